/*
 * Builds the base paths once for the application and hands them to each class that implements
 * IRoutes, which hangs its own handlers on them. MapAll is the way in, as the constructor is
 * private: it makes the table first, then finds the feature classes by reflection, so a new one
 * needs no entry here.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;

namespace Halvora.Backend.Http;

/// <summary>The base paths that a feature hangs its routes on.</summary>
internal sealed class RouteTable
{
    private RouteTable(WebApplication app)
    {
        var dispatcher = ActivatorUtilities.CreateInstance<Dispatcher>(app.Services);
        Root = new RouteGroup(app, dispatcher, [""]);
        App = new RouteGroup(app, dispatcher, ["/app", "/bespoke"]);
        BespokeV2 = new RouteGroup(app, dispatcher, ["/bespoke/v2"]);
        Upload = new RouteGroup(app, dispatcher, ["/app_upload"]);
        // Catches what no feature answers. Routing ranks a catch-all below more specific patterns,
        // so it may be mapped before them.
        app.Map("{**path}", dispatcher.Serve(Access.Anyone, _ => throw Refusal.NotFound("There is no such route.")));
    }

    public RouteGroup Root { get; }

    /// <summary>"/app", and "/bespoke", where the bespoke editions look for the same routes.</summary>
    public RouteGroup App { get; }

    public RouteGroup BespokeV2 { get; }

    public RouteGroup Upload { get; }

    public static void MapAll(WebApplication app)
    {
        var table = new RouteTable(app);
        var features = typeof(IRoutes)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRoutes)));
        foreach (var feature in features)
            ((IRoutes)ActivatorUtilities.CreateInstance(app.Services, feature)).Map(table);
    }
}
