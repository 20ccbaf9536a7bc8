namespace Halvora.Journeys.Driver;

/// <summary>The ways in which a route can be made to fail.</summary>
public enum Fault
{
    Forbidden = 403,
    NotFound = 404,
    ServerError = 500,

    /// <summary>HTTP 200 with "status" false and the message <see cref="BackendSpy.RefusalMessage"/>.</summary>
    Refusal = 1,

    /// <summary>HTTP 200 with bytes that are neither JSON nor a bundle.</summary>
    Garbage,

    /// <summary>No answer, until the caller gives up or the route is mended.</summary>
    Stall,

    /// <summary>The route does its work, but only half of its reply arrives.</summary>
    Cut,

    /// <summary>The connection is dropped before the route is reached, as when the backend is gone.</summary>
    Gone,
}
