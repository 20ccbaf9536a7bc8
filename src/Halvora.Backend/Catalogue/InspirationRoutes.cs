namespace Halvora.Backend.Catalogue;

/// <summary>Designers' rooms for the shop's inspire tab. There is one selection, whichever id is asked for.</summary>
internal sealed class InspirationRoutes(Records records) : IRoutes
{
    public void Map(RouteTable routes)
    {
        routes.App.Get("/userProject/inspire/{id}", _ => records["inspirations"]);
        routes.App.Get("/userProject/inspire/design/{id}", Furniture);
    }

    private object Furniture(Call call) =>
        new { location = records.Find("designs", "uniId", call.Route("id")).Objects("FloorplanFurnitures").ToList() };
}
