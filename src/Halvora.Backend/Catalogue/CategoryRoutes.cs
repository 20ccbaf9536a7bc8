namespace Halvora.Backend.Catalogue;

/// <summary>The shop's category tree, with the number of products in each title.</summary>
internal sealed class CategoryRoutes(Records records) : IRoutes
{
    public void Map(RouteTable routes)
    {
        routes.App.Get("/category/getallcategory/vr", _ => new { categories = Tree("vr") });
        routes.App.Get("/category/getallcategory", _ => new { categories = Tree("shop") });
    }

    private List<object> Tree(string place)
    {
        var all = new
        {
            id = "",
            title = $"All ({AllListed(place)})",
            image = "",
            subCateArray = Array.Empty<object>(),
        };
        return
        [
            all,
            .. records["categories"]
                .Where(category => category.Text("id") != "")
                .Select(category => Branch(category, place)),
        ];
    }

    private object Branch(JsonObject category, string place) =>
        new
        {
            id = category.Text("id"),
            title = CountedTitle(category, "category", place),
            image = category.Text("image"),
            subCateArray = category
                .Objects("subCateArray")
                .Select(sub => new { id = sub.Text("id"), title = CountedTitle(sub, "subCategory", place) })
                .ToList(),
        };

    /// <summary>
    /// How many products the listing behind "All" holds: the menu's lists only what is on sale, the room's everything
    /// that may stand in it. A category's listing holds all of its products in both.
    /// </summary>
    private int AllListed(string place) =>
        records.ProductsShownIn(place).Count(product => place != "shop" || product.Flag("isSelling"));

    private string CountedTitle(JsonObject category, string productKey, string place)
    {
        var count = records.ProductsShownIn(place).Count(product => product.Text(productKey) == category.Text("id"));
        return $"{category.Text("title").Split(" (")[0]} ({count})";
    }
}
