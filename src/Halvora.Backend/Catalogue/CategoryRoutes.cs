namespace Halvora.Backend.Catalogue;

/// <summary>The shop's category tree, with the number of products in each title.</summary>
internal sealed class CategoryRoutes(Records records) : IRoutes
{
    public void Map(RouteTable routes) =>
        routes.App.Get("/category/getallcategory/vr", _ => new { categories = Tree() });

    private List<object> Tree()
    {
        var all = new
        {
            id = "",
            title = $"All ({records.ProductsShownIn().Count()})",
            image = "",
            subCateArray = Array.Empty<object>(),
        };
        return [all, .. records["categories"].Where(category => category.Text("id") != "").Select(Branch)];
    }

    private object Branch(JsonObject category) =>
        new
        {
            id = category.Text("id"),
            title = CountedTitle(category, "category"),
            image = category.Text("image"),
            subCateArray = category
                .Objects("subCateArray")
                .Select(sub => new { id = sub.Text("id"), title = CountedTitle(sub, "subCategory") })
                .ToList(),
        };

    private string CountedTitle(JsonObject category, string productKey)
    {
        var count = records.ProductsShownIn().Count(product => product.Text(productKey) == category.Text("id"));
        return $"{category.Text("title").Split(" (")[0]} ({count})";
    }
}
