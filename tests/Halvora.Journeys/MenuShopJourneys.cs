namespace Halvora.Journeys;

public sealed class MenuShopJourneys
{
    [Journey]
    public void The_shop_tab_lists_a_category_sorted_and_filtered()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Shot("menu-shop-categories");
        Assert.Single(
            app.Backend.Requests(),
            request => request.Url.EndsWith("/category/getallcategory", StringComparison.Ordinal)
        );
        var all = Sample.Records("products").Count(product => $"{product["whereToShow"]}".Contains("shop"));
        app.Sees($"All ({all})");

        app.Tap("Sofas*", within: "CategoryPage").WaitForPage(MenuState.ShopPage);
        app.WaitForRequest("filtername?limit=1600&page=1&category=");
        app.WaitFor(() => app.Find("Products").ActiveInHierarchy).Settle().Shot("menu-shop-sofas");

        app.Tap("Sort", within: "ShopPage").WaitForPage(MenuState.SortPage).Tap("Price: low to high");
        app.WaitForPage(MenuState.ShopPage);
        app.WaitForRequest("sort=price_asc");

        app.Tap("Filter", within: "ShopPage").WaitForPage(MenuState.FilterPage).Settle().Shot("menu-shop-filter");
        app.Tap("Show products").WaitForPage(MenuState.ShopPage);
    }
}
