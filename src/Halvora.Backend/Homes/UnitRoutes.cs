/*
 * Looks up one floor plan by id for both routes, and declines the request when there is none.
 */
namespace Halvora.Backend.Homes;

/// <summary>What the walk-through asks about the unit that it shows: its description and its top-view cameras.</summary>
internal sealed class UnitRoutes(Records records) : IRoutes
{
    private static readonly string[] DescriptionKeys =
    [
        "title",
        "subTitle",
        "bedroom",
        "bathroom",
        "builtUpArea",
        "propertyProjectTitle",
        "propertyProjectTypeTitle",
        "isGround",
    ];

    public void Map(RouteTable routes)
    {
        routes.App.Get("/floorplan/coordinate", call => Unit(call.Query("variantId")).Pick(DescriptionKeys));
        // The cameras are cloned because a JsonNode can have only one parent and these belong to
        // the stored record. A plan without cameras gives an empty array.
        routes.App.Get(
            "/property/developer/variant/camera/{id}",
            call => Unit(call.Route("id"))["cameras"]?.DeepClone() ?? new JsonArray()
        );
    }

    private JsonObject Unit(string id) =>
        records.Find("floorplans", "id", id) ?? throw Refusal.Declined("This floor plan is no longer available.");
}
