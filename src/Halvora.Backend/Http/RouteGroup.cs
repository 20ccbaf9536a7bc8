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

    public void Post(string pattern, Func<Call, object?> handler, Access access = Access.Token) =>
        Map(HttpMethods.Post, pattern, handler, access);

    public void Put(string pattern, Func<Call, object?> handler, Access access = Access.Token) =>
        Map(HttpMethods.Put, pattern, handler, access);

    public void Delete(string pattern, Func<Call, object?> handler, Access access = Access.Token) =>
        Map(HttpMethods.Delete, pattern, handler, access);

    private void Map(string method, string pattern, Func<Call, object?> handler, Access access)
    {
        foreach (var basePath in basePaths)
            endpoints.MapMethods(basePath + pattern, [method], dispatcher.Serve(access, handler));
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
}
