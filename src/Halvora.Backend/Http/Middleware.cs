using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;

namespace Halvora.Backend.Http;

/// <summary>What happens to every request before it finds its route.</summary>
internal static partial class Middleware
{
    /// <summary>Logs method, path and status. The query is left out: it can hold a token.</summary>
    public static IApplicationBuilder UseRequestLog(this IApplicationBuilder app, BackendOptions options) =>
        app.Use(
            async (http, next) =>
            {
                var (method, path) = (http.Request.Method, http.Request.Path.ToUriComponent());
                try
                {
                    await next(http);
                }
                finally
                {
                    options.Logger.LogInformation("{Method} {Path} {Status}", method, path, http.Response.StatusCode);
                }
            }
        );

    /// <summary>
    /// Answers only requests addressed to one of <paramref name="hosts"/>, so that a web page cannot reach the backend
    /// under a name of its own that it has pointed at this machine. Every reply tells browsers not to guess its type.
    /// </summary>
    public static IApplicationBuilder UseOwnHosts(this IApplicationBuilder app, IReadOnlyCollection<string> hosts) =>
        app.Use(
            async (http, next) =>
            {
                http.Response.Headers.XContentTypeOptions = "nosniff";
                if (hosts.Contains(http.Request.Host.Value ?? "", StringComparer.OrdinalIgnoreCase))
                {
                    await next(http);
                    return;
                }
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
                http.Response.ContentType = "application/json; charset=utf-8";
                await http.Response.WriteAsync("""{"status":false,"message":"Unknown host.","err":"Unknown host."}""");
            }
        );

    /// <summary>The module writes some routes with a doubled slash.</summary>
    public static IApplicationBuilder UseSingleSlashes(this IApplicationBuilder app) =>
        app.Use(
            (http, next) =>
            {
                http.Request.Path = new PathString(Slashes().Replace(http.Request.Path.Value ?? "", "/"));
                return next(http);
            }
        );

    [GeneratedRegex("//+")]
    private static partial Regex Slashes();
}
