using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Halvora.Backend.Http;

/// <summary>One request, as a route sees it.</summary>
internal sealed class Call(HttpRequest request, User? user, string bodyText)
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private JsonNode? body;

    public HttpRequest Request => request;

    /// <summary>Whose token came with the request: a member's or a guest's.</summary>
    public User User => user ?? throw Refusal.Unauthorized("Please sign in again.");

    /// <summary>The user, who must not be a guest.</summary>
    public User Member => User.IsGuest ? throw Refusal.Declined("Please sign in first.") : User;

    /// <summary>The JSON body. Links to our own files are back in the form "{files}/path", fit for storing.</summary>
    public JsonNode Json => body ??= Parse();

    public JsonObject Body => Json as JsonObject ?? throw Refusal.Invalid("The request must be a JSON object.");

    /// <summary>A {name} of the route's pattern.</summary>
    public string Route(string name) => request.RouteValues[name] as string ?? "";

    /// <summary>The last value given for a query key, or "".</summary>
    public string Query(string name) => request.Query[name].LastOrDefault() ?? "";

    public decimal? QueryNumber(string name) =>
        Query(name) is not { Length: > 0 } text ? null
        : decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : throw Refusal.Invalid($"'{name}' must be a number.");

    /// <summary>A text of the body that must be there.</summary>
    public string Required(string key) =>
        Body.Text(key) is { Length: > 0 } text ? text : throw Refusal.Invalid($"'{key}' is missing.");

    /// <summary>A file of a multipart form.</summary>
    public IFormFile? Upload(string field) => request.HttpContext.Features.Get<IFormFeature>()?.Form?.Files[field];

    private JsonNode Parse()
    {
        try
        {
            return JsonNode.Parse(bodyText, documentOptions: Strict) ?? throw Refusal.Invalid("The request is empty.");
        }
        catch (JsonException)
        {
            throw Refusal.Invalid("The request is not valid JSON.");
        }
    }
}
