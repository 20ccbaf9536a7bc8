/*
 * Serves a user's favourites, stored as bare product ids by Favourites, and the products flagged
 * for adding to a design. Both lists are joined with the product records on each request and
 * grouped by category.
 */
namespace Halvora.Backend.Catalogue;

/// <summary>A user's favourites, and the products suggested for adding to a design.</summary>
internal sealed class FavouriteRoutes(Database database, Records records) : IRoutes
{
    private readonly Favourites favourites = new(database);

    public void Map(RouteTable routes)
    {
        routes.App.Get("/addlist/favourite", List);
        routes.App.Post("/addlist/addfavourite", Add);
        routes.App.Put("/addlist/removefavouritelist", Remove);
        routes.App.Get(
            "/add_to_design",
            _ => ProductRecords.ByCategory(records.Products.Where(product => product.Flag("addToDesign")))
        );
    }

    /// <summary>
    /// An id whose product is no longer in the records is dropped from the reply, though its row
    /// stays stored. Groups come in the order of their oldest favourite.
    /// </summary>
    private object List(Call call) =>
        ProductRecords.ByCategory(favourites.Of(call.User).Select(id => records.Product(id)).OfType<JsonObject>());

    private Reply Add(Call call)
    {
        var id = call.Query("productId");
        if (records.Product(id) is null)
            throw Refusal.Declined("This product is no longer available.");
        favourites.Add(call.Member, id);
        return Reply.Ok(null, "Added to your favourites, under Furnish in any room");
    }

    private Reply Remove(Call call)
    {
        // Empty parts are dropped: "a,,b" names two products, while "," names none and is
        // declined.
        var ids = call.Query("ids").Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (ids.Length == 0)
            throw Refusal.Declined("No product was named.");
        foreach (var id in ids)
            favourites.Remove(call.Member, id);
        return Reply.Ok(null, "Removed from your favourites");
    }
}
