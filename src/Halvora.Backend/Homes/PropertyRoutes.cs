/*
 * Answers the menus' three levels of browsing from the record collections, each level filtered by
 * the id of the one above. Records go out only through Pick with a fixed key list, so a new field
 * of a record stays unseen by clients until its key is added there.
 */
namespace Halvora.Backend.Homes;

/// <summary>The property lists that the menus browse: developers, a developer's projects, a project's unit types.</summary>
internal sealed class PropertyRoutes(Records records) : IRoutes
{
    public const string Developers = "developers";
    public const string Projects = "projects";
    public const string ProjectTypes = "projectTypes";

    private static readonly string[] DeveloperKeys = ["id", "title", "thumbnail", "company_url"];
    private static readonly string[] ProjectKeys = ["id", "title", "thumbnail", "buildingType"];
    private static readonly string[] TypeKeys = ["id", "title", "thumbnail", "buildingType", "unitSize", "variants"];

    public void Map(RouteTable routes)
    {
        routes.App.Get("/property/developers", _ => records[Developers].Select(record => record.Pick(DeveloperKeys)));
        routes.App.Get(
            "/property/developer/projects/all",
            call => new { projects = Of(Projects, "developerId", call.Query("id"), ProjectKeys) }
        );
        routes.App.Get(
            "/property/developer/project/types",
            call => new { projectTypes = Of(ProjectTypes, "projectId", call.Query("id"), TypeKeys) }
        );
    }

    /// <summary>
    /// An empty id matches nothing; otherwise a request without one would list the records that
    /// lack the key. The query is lazy and filters only when the result is enumerated.
    /// </summary>
    private IEnumerable<JsonObject> Of(string collection, string key, string id, string[] keys) =>
        records[collection].Where(record => id != "" && record.Text(key) == id).Select(record => record.Pick(keys));
}
