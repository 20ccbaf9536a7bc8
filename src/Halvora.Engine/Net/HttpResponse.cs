using System.Text;

namespace Halvora.Engine.Net;

/// <summary>How an exchange ended. The status code is 0 unless a whole reply arrived.</summary>
public sealed record HttpResponse(HttpOutcome Outcome, int StatusCode, byte[] Body, string? Error)
{
    /// <summary>A whole reply with a status below 400 (of 2xx for a download to a file), which names no error.</summary>
    public bool IsSuccess => Outcome == HttpOutcome.Replied && StatusCode < 400 && Error is null;

    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpResponse Failure(HttpOutcome outcome, string error) => new(outcome, 0, [], error);
}

public enum HttpOutcome
{
    /// <summary>The server answered, with whatever status.</summary>
    Replied,

    /// <summary>No connection, a cut transfer, or a file that could not be written.</summary>
    Failed,
    TimedOut,
    Aborted,
}
