namespace Halvora.Backend.ShowUnits;

/// <summary>The show units: where each zone's options stand, and the work that comes with the unit.</summary>
internal sealed class FixedPositionRoutes(Records records) : IRoutes
{
    public void Map(RouteTable routes) => routes.BespokeV2.Get("/coordinate/fixedPosition/{id}", Unit);

    private JsonObject Unit(Call call) =>
        records.Find("fixedPositions", "uid", call.Route("id"))
        ?? throw Refusal.NotFound("This show unit is no longer available.");
}
