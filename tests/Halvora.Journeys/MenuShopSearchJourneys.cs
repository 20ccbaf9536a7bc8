/*
 * Checks how the shop's own search field and the separate search page divide the work. The first
 * journey searches for the same word in one category and then in the whole shop, so that the
 * field's hint and the empty message can be seen to follow the category. The second picks a
 * suggestion on the search page and compares its result cell with a cell of the normal listing.
 */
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

        // Lamps are not in this category, so the same word that finds nothing here finds products
        // in the whole shop below.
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

    [Journey]
    public void A_pick_of_the_search_page_lists_in_cells_like_the_shops_own()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.SkipWalkthrough().Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage);
        app.Tap("What are you looking for?").Type("alva").Tap("alva 3-seater sofa").WaitForPage(MenuState.ShopPage);
        app.Sees("alva 3-seater sofa (1)").Settle().Shot("search-result-cell");
        // Measured before the pick is removed, because the shop's own listing then takes the place
        // of these results.
        var result = Picture(app, "SearchResults");
        var words = app.Find("SearchResults").GetAllInChildren<Text>().Select(Sight.Words).ToList();
        Assert.Contains("Norvik", words);
        Assert.Contains("by Norvik Living", words);
        // Price and discount are one text, so they are compared as one string.
        Assert.Contains("RM3,299.00 20% OFF", words);

        app.Tap("Remove filter", within: "ShopPage").Sees("All (").Settle();
        var listed = Picture(app, "Products");
        // Only the sizes are compared, as the two grids need not begin at the same place.
        Assert.Equal(listed.Size, result.Size);
    }

    /// <summary>
    /// Takes the screen rectangle of the first active picture in the named grid. First throws when
    /// there is none, so the grid must have settled before the call.
    /// </summary>
    private static Rect Picture(App app, string grid) =>
        app.Find(grid)
            .GetAllInChildren<RemoteImage>()
            .First(picture => picture.SceneObject.ActiveInHierarchy)
            .RectTransform.ScreenRect;
}
