namespace Halvora.Module.Core.Backend;

/// <summary>
/// Why a request brought nothing to show, in words for the user. Only a request that reached no server is the
/// connection's fault; a server that refused, failed or answered in a shape of no use says so in its own words.
/// </summary>
public sealed record RequestTrouble(string Words, bool IsConnection)
{
    public const string Unreachable = "We could not reach Halvora. Check your connection and try again.";
    public const string TooSlow = "Halvora took too long to answer. Please try again in a moment.";
    public const string Unreadable = "Halvora's answer could not be read. Please try again later.";
    public const string RefusedSilently = "Halvora turned this down without saying why. Please try again later.";

    /// <summary>No trouble at all.</summary>
    public static readonly RequestTrouble None = new("", IsConnection: false);

    /// <summary>A request that ended without a reply to read: no server, no answer in time, an error status.</summary>
    public static RequestTrouble Of(RequestFailure failure) =>
        failure switch
        {
            { TimedOut: true } => new(TooSlow, IsConnection: true),
            { StatusCode: 0 } => new(Unreachable, IsConnection: true),
            _ when new Reply(failure.Text).Message is { Length: > 0 } message => new(message, IsConnection: false),
            _ => new($"Halvora could not answer just now (error {failure.StatusCode}). Please try again later.", false),
        };

    /// <summary>A reply that came but will not do: a refusal, with a reason or without, or another shape.</summary>
    public static RequestTrouble Of(Reply reply) =>
        reply switch
        {
            { Refused: true, Message: { Length: > 0 } message } => new(message, IsConnection: false),
            { Refused: true } => new(RefusedSilently, IsConnection: false),
            _ => new(Unreadable, IsConnection: false),
        };

    public void Toast() => ToastCanvas.Error(Words);
}
