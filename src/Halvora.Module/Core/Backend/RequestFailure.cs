namespace Halvora.Module.Core.Backend;

/// <summary>Why a backend request gave no reply to work with.</summary>
public sealed class RequestFailure(string url, HttpResponse response) : Exception(response.Error)
{
    public string Url { get; } = url;

    /// <summary>The HTTP status, or 0 when the server did not answer.</summary>
    public int StatusCode => response.StatusCode;

    public bool TimedOut => response.Outcome == HttpOutcome.TimedOut;

    /// <summary>What the server sent with its error status, if anything.</summary>
    public string Text => response.Text;
}
