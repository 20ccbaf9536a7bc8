namespace Halvora.Backend;

/// <summary>
/// How many connections the backend holds and for how long, so that no client can use up its files or its memory by
/// opening connections and leaving them idle or half-sent. A connection over a limit is closed at once.
/// </summary>
public sealed record ConnectionLimits
{
    /// <summary>Connections at once, from everybody: well below the files that the process may open.</summary>
    public int Total { get; init; } = 4000;

    /// <summary>Connections at once from one address; the local machine is one address too.</summary>
    public int PerClient { get; init; } = 500;

    /// <summary>How long a request's headers may take to arrive, the first request's counted from the connection.</summary>
    public TimeSpan Headers { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection may wait between requests.</summary>
    public TimeSpan Idle { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>The slowest that a body may arrive, after a moment's grace.</summary>
    public double BodyBytesPerSecond { get; init; } = 1024;
}
