using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Halvora.Backend.Http;

/// <summary>
/// Routes under one base path. What a handler returns becomes the envelope's "data", unless it is a <see cref="Reply"/>
/// or an <see cref="IResult"/>; it refuses by throwing a <see cref="Refusal"/>.
/// </summary>
internal sealed class RouteGroup(IEndpointRouteBuilder endpoints, Dispatcher dispatcher, string[] basePaths)
{
    public void Get(string pattern, Func<Call, object?> handler, Access access = Access.Token) =>
        Map(HttpMethods.Get, pattern, handler, access);

    /// <param name="body">The most bytes of a JSON body that the route reads.</param>
    /// <param name="upload">
    /// The most bytes of a multipart body that the route reads, for a route that takes an upload; any other refuses
    /// such a body before reading it.
    /// </param>
    public void Post(
        string pattern,
        Func<Call, object?> handler,
        Access access = Access.Token,
        int body = Caps.JsonBody,
        int upload = 0
    ) => Map(HttpMethods.Post, pattern, handler, access, body, upload);

    public void Put(string pattern, Func<Call, object?> handler, Access access = Access.Token) =>
        Map(HttpMethods.Put, pattern, handler, access);

    public void Delete(string pattern, Func<Call, object?> handler, Access access = Access.Token) =>
        Map(HttpMethods.Delete, pattern, handler, access);

    private void Map(
        string method,
        string pattern,
        Func<Call, object?> handler,
        Access access,
        int body = Caps.JsonBody,
        int upload = 0
    )
    {
        foreach (var basePath in basePaths)
            endpoints.MapMethods(basePath + pattern, [method], dispatcher.Serve(access, handler, body, upload));
    }
}

/// <summary>What a route wants in the "Authorization" header.</summary>
[Flags]
internal enum Access
{
    Anyone = 0,

    /// <summary>A user's or guest's access token.</summary>
    Token = 1,

    /// <summary>The static server's secret.</summary>
    Secret = 2,

    /// <summary>
    /// An upload that a user makes: the static server's secret, and the user's access token as "X-User-Token", both
    /// checked before the body is read.
    /// </summary>
    Upload = 4,

    /// <summary>With <see cref="Upload"/>: the user must hold the staff role.</summary>
    Staff = 8,
}
