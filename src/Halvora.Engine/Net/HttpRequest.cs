using System.Text;

namespace Halvora.Engine.Net;

/// <summary>A request to send. Any method may carry a body, GET too.</summary>
public sealed record HttpRequest(HttpMethod Method, string Url)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[]? Body { get; init; }

    /// <summary>Sent as a multipart form in place of the body.</summary>
    public IReadOnlyList<FormPart>? Form { get; init; }

    /// <summary>Real seconds allowed for making a new connection.</summary>
    public float ConnectTimeout { get; init; } = 20;

    /// <summary>Seconds on the world's clock allowed for the whole exchange.</summary>
    public float Timeout { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds on the world's clock allowed without a byte arriving, so that every request ends.</summary>
    public float StallTimeout { get; init; } = 45;

    /// <summary>A file to put a successful reply's body in. It appears only once the body is complete.</summary>
    public string? SaveTo { get; init; }

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url);

    public HttpRequest WithHeader(string name, string value) =>
        this with
        {
            Headers = new Dictionary<string, string>(Headers) { [name] = value },
        };

    public HttpRequest WithText(string body) => this with { Body = Encoding.UTF8.GetBytes(body) };

    public HttpRequest WithJson(string body) => WithText(body).WithHeader("Content-Type", "application/json");

    /// <summary>Starts the exchange. It never throws: whatever goes wrong ends up in the response.</summary>
    public HttpCall Send() => World.Current.Get<HttpSystem>().Start(this);
}

/// <summary>A field of a multipart form; with a file name, a file.</summary>
public sealed record FormPart(string Name, byte[] Content, string? FileName = null, string? ContentType = null)
{
    public static FormPart Text(string name, string value) => new(name, Encoding.UTF8.GetBytes(value));
}
