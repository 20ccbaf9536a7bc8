using Halvora.Backend.Catalogue;

namespace Halvora.Backend.ShowUnits;

/// <summary>A paint as a product, with the attributes that say how to put it on a surface.</summary>
internal sealed class PaintProductRoutes(Records records) : IRoutes
{
    public void Map(RouteTable routes) => routes.BespokeV2.Get("/product/{id}", Paint);

    // A colour is a code without its "#"; "NONE" says that the paint is a material, which comes as a bundle.
    private JsonObject Paint(Call call)
    {
        var id = call.Route("id");
        var product = records.Product(id)?.Copy() ?? throw Refusal.NotFound("This paint is no longer available.");
        var paint = records.Find("paints", "uid", id);
        var colour = paint.Text("colorCode") is { Length: > 0 } code ? code.TrimStart('#') : "NONE";
        product["productAttributes"] = new JsonArray(
            new JsonObject { ["colorCode"] = colour },
            new JsonObject { ["series"] = paint.Text("seriesName") }
        );
        return product;
    }
}
