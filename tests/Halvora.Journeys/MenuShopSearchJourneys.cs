namespace Halvora.Journeys;

public sealed class MenuShopSearchJourneys
{
    [Journey]
    public void The_shop_page_has_one_search_field_which_says_that_it_looks_in_the_category_shown()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.SkipWalkthrough().Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("Sofas*");
        app.WaitForPage(MenuState.ShopPage).Tap("Close", within: "CashbackOverlay").Settle();
        app.SeesNo("Search furniture").Sees("Search in Sofas & Armchairs").Shot("shop-search-in-category");

        app.Tap("SearchBar", within: "ShopPage").Sees("Search in Sofas & Armchairs").Type("lamp").Tap("confirm");
        app.Sees("0 search result(s) for").Sees("No results in Sofas & Armchairs").Settle();
        app.Shot("shop-search-none-in-category");

        // All of the shop has the lamps.
        app.Tap("Remove filter", within: "SearchResult").Tap("Categories").WaitForPage(MenuState.CategoryPage);
        app.Tap("All*", within: "CategoryPage").WaitForPage(MenuState.ShopPage).Sees("Search the shop");
        app.Tap("SearchBar", within: "ShopPage").Type("lamp").Tap("confirm");
        app.Sees("search result(s) for").SeesNo("0 search result(s) for").SeesNo("No results");

        // Elsewhere the top bar's field is back.
        app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage).Sees("Search furniture");
    }
}
