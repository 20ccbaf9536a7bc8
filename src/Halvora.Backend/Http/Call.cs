using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Net.Http.Headers;

namespace Halvora.Backend.Http;

/// <summary>One request, as a route sees it.</summary>
internal sealed class Call(HttpRequest request, User? user, string bodyText, FileLinks links)
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private JsonNode? body;

    public HttpRequest Request => request;

    /// <summary>Whose token came with the request: a member's or a guest's.</summary>
    public User User => user ?? throw Refusal.Unauthorized("Please sign in again.");

    /// <summary>The user, who must not be a guest.</summary>
    public User Member => User.IsGuest ? throw Refusal.Declined("Please sign in first.") : User;

    /// <summary>
    /// The user, who must hold the staff role: only staff publish what every user then reads. What they publish keeps
    /// links to our files, so in their body each text that is wholly one of our addresses becomes the stored link
    /// "{files}/path", which readers get signed anew.
    /// </summary>
    public User Staff
    {
        get
        {
            var staff = Roles.AsStaff(User);
            if (!publishes)
            {
                publishes = true;
                if (body is not null)
                    body = Walk(body, links.Folded);
            }
            return staff;
        }
    }

    /// <summary>Whether the body is staff's, whose addresses of our files become stored links.</summary>
    private bool publishes;

    /// <summary>
    /// The JSON body. Its texts are kept as they were written; only staff's links to our files are taken back to the
    /// form in which they are stored.
    /// </summary>
    public JsonNode Json => body ??= publishes ? Walk(Parse(), links.Folded) : Parse();

    public JsonObject Body => Json as JsonObject ?? throw Refusal.Invalid("The request must be a JSON object.");

    /// <summary>A {name} of the route's pattern.</summary>
    public string Route(string name) => request.RouteValues[name] as string ?? "";

    /// <summary>The last value given for a query key, or "".</summary>
    public string Query(string name) => request.Query[name].LastOrDefault() ?? "";

    public decimal? QueryNumber(string name) =>
        Query(name) is not { Length: > 0 } text ? null
        : decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : throw Refusal.Invalid($"'{name}' must be a number.");

    /// <summary>A whole number of the query, <paramref name="fallback"/> when it is missing; refused outside the range.</summary>
    public int QueryWhole(string name, int fallback, int least, int most) =>
        QueryNumber(name) is not { } number ? fallback
        : decimal.IsInteger(number) && number >= least && number <= most ? (int)number
        : throw Refusal.Invalid($"'{name}' must be a whole number from {least} to {most}.");

    /// <summary>A text of the body that must be there, and be no longer than <paramref name="most"/>.</summary>
    public string Required(string key, int most = Caps.Text) =>
        Optional(key, most) is { Length: > 0 } text ? text : throw Refusal.Invalid($"'{key}' is missing.");

    /// <summary>A text of the body, "" when it is missing, refused when it is longer than <paramref name="most"/>.</summary>
    public string Optional(string key, int most = Caps.Text) => Capped(key, Body.Text(key), most);

    /// <summary>The last value given for a query key, or "", refused when it is longer than <paramref name="most"/>.</summary>
    public string CappedQuery(string name, int most = Caps.Text) => Capped(name, Query(name), most);

    public static string Capped(string name, string text, int most) =>
        text.Length <= most ? text : throw Refusal.Invalid($"'{name}' is too long: at most {most} characters.");

    /// <summary>A file of a multipart form.</summary>
    public IFormFile? Upload(string field) => request.HttpContext.Features.Get<IFormFeature>()?.Form?.Files[field];

    private JsonNode Parse()
    {
        if (!IsJson(request.ContentType))
            throw new Refusal(StatusCodes.Status415UnsupportedMediaType, "The request must be sent as JSON.");
        try
        {
            var parsed =
                JsonNode.Parse(bodyText, documentOptions: Strict) ?? throw Refusal.Invalid("The request is empty.");
            return NeedsReading(bodyText) ? Walk(parsed, FileLinks.KeepApart) : parsed;
        }
        // A text with half of a surrogate pair parses, and fails only when it is read.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw Refusal.Invalid("The request is not valid JSON.");
        }
    }

    // A form that a web page posts to another site can only be plain text, a URL-encoded form or multipart; the
    // charset, if any, is the only parameter that a JSON body may carry.
    private static bool IsJson(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var type)
        && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)
        && type.Parameters.All(parameter => parameter.Name.Equals("charset", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Whether a body may hold what looks like a stored link or an escape, which can be half of a surrogate pair.
    /// Other bodies read as they parsed, and need no walk through every text.
    /// </summary>
    private static bool NeedsReading(string text) =>
        text.Contains("{files", StringComparison.Ordinal) || text.Contains("\\u", StringComparison.Ordinal);

    /// <summary>
    /// Reads every name and text once, so that what cannot be read fails here and not in a route, and changes each
    /// text by <paramref name="change"/>.
    /// </summary>
    private static JsonNode Walk(JsonNode node, Func<string, string> change)
    {
        switch (node)
        {
            case JsonObject fields:
                foreach (var key in fields.Select(field => field.Key).ToList())
                    if (fields[key] is { } value && Walk(value, change) is var newValue && newValue != value)
                        fields[key] = newValue;
                break;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                    if (items[i] is { } item && Walk(item, change) is var newItem && newItem != item)
                        items[i] = newItem;
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                var text = value.GetValue<string>();
                return change(text) is var changed && changed != text ? JsonValue.Create(changed) : node;
        }
        return node;
    }
}
