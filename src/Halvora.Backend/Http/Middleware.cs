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
