/*
 * Carries a unit's description, with defaults that stand when no reply fills them, and builds the
 * request route from the design's type and ids.
 */
namespace Halvora.Module.Floorplan;

/// <summary>The backend's description of the unit on show.</summary>
public sealed class FloorplanDetails
{
    public string title = "";
    public string subTitle = "";
    public int bedroom = 2;
    public int bathroom = 1;
    public string builtUpArea = "";
    public string propertyProjectTitle = "";
    public string propertyProjectTypeTitle = "";
    public bool isGround;

    /// <summary>Where to ask for the description of that design's unit.</summary>
    public static string RouteFor(CoordinateManager design)
    {
        var unit = "vrType={0}&variantId={1}";
        var room = unit + "&variantTypeId={2}" + (string.IsNullOrEmpty(design.roomId) ? "" : "&roomId={3}");
        // A "my_room" design without a roomId sends vrType, variantId and variantTypeId only,
        // while "floorplan" stops at variantId. A type not listed gives null, and so the bare
        // route without a query.
        var query = design.currentVrType switch
        {
            "floorplan" or "gen_house" => unit,
            "my_room" or "gen_room" => room,
            _ => null,
        };
        return query is null
            ? URLManager.GetFloorplanDetails
            : (URLManager.GetFloorplanDetails + query).With(
                design.currentVrType,
                design.variantID,
                design.variantTypeId,
                design.roomId
            );
    }
}
