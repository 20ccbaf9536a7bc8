using Newtonsoft.Json.Linq;

namespace Halvora.Journeys.Driver;

/// <summary>A request that reached the backend.</summary>
/// <param name="Url">The path and the query, as sent.</param>
/// <param name="Time">When it arrived, in seconds on the world's clock.</param>
public sealed record SeenRequest(string Method, string Url, string Authorization, byte[] Bytes, double Time)
{
    /// <summary>The HTTP status of the reply; 0 while there is none.</summary>
    public int Status { get; set; }

    /// <summary>Whether the backend's own route took the request, rather than a fault standing in for it.</summary>
    public bool ReachedRoute { get; set; }

    public string Body => System.Text.Encoding.UTF8.GetString(Bytes);

    public JObject Json => JObject.Parse(Body);

    /// <summary>Whether "METHOD /path?query" holds the text, such as "/addlist/favourite" or "POST /app/cart".</summary>
    public bool Matches(string route) => $"{Method} {Url}".Contains(route, StringComparison.Ordinal);

    public override string ToString() => $"{Method} {Url.Split('?')[0]} {Status}";
}
