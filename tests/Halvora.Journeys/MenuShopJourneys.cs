/*
 * Walks the menu's shop tab through its categories, listing, sort, filter, keyword search and
 * product page, and through a backend that fails or finds nothing. Journeys reach the listing
 * through the category page and then wait for the Products grid, for words on the page or for a
 * request whose URL carries the expected query. Requests tell what was asked for, the screen what
 * came of it. Faults and scripted answers set without a count stay until Mend is called, so the
 * order of Break or Script, tap and Mend matters.
 */
namespace Halvora.Journeys;

public sealed class MenuShopJourneys
{
    [Journey]
    public void The_shop_tab_lists_a_category_sorted_and_filtered()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Shot("menu-shop-categories");
        // The test is on the URL's end, so a longer route that begins the same way, such as the
        // one ending in "/vr", is not counted.
        Assert.Single(
            app.Backend.Requests(),
            request => request.Url.EndsWith("/category/getallcategory", StringComparison.Ordinal)
        );
        // The expected number is worked out from the sample data: products whose whereToShow
        // contains "shop" and whose isSelling is true. A missing isSelling becomes null, which
        // does not equal true, so such a product is left out.
        var all = Sample
            .Records("products")
            .Count(product => $"{product["whereToShow"]}".Contains("shop") && (bool?)product["isSelling"] == true);
        app.Sees($"All ({all})");

        app.Tap("Sofas*", within: "CategoryPage").WaitForPage(MenuState.ShopPage);
        app.WaitForRequest("filtername?limit=1600&page=1&category=");
        app.WaitFor(() => app.Find("Products").ActiveInHierarchy).Settle().Shot("menu-shop-sofas");

        // A cell opens the product's own page, which offers the cart but no placing: the menu has no room.
        app.Tap("Views", within: "Products").WaitForPage(MenuState.ShopItemIndividualPage);
        app.WaitFor(() => app.Find("ShopItemIndividualPage/Product/Sheet").ActiveInHierarchy).Settle();
        app.Sees("Add to cart").SeesNo("Place in room").Shot("menu-shop-product");
        // The tags search the room's shop, which the menu has not.
        var shown = app.Find("ShopItemIndividualPage").GetAllInChildren<Transform>();
        Assert.DoesNotContain(shown, part => part.SceneObject.Name == "Tags");
        app.Back().WaitForPage(MenuState.ShopPage);

        // The disc on a cell's picture opens the same page.
        app.Tap("Details", within: "Products").WaitForPage(MenuState.ShopItemIndividualPage);
        app.Back().WaitForPage(MenuState.ShopPage);

        // A choice on the sort page returns to the shop by itself, whereas the filter page below
        // needs "Show products".
        app.Tap("Sort", within: "ShopPage").WaitForPage(MenuState.SortPage).Tap("Price: low to high");
        app.WaitForPage(MenuState.ShopPage);
        app.WaitForRequest("sort=price_asc");

        app.Tap("Filter", within: "ShopPage").WaitForPage(MenuState.FilterPage).Settle().Shot("menu-shop-filter");
        app.Tap("Show products").WaitForPage(MenuState.ShopPage);
    }

    [Journey]
    public void The_lighting_grid_shows_each_lamp_whole_and_the_shops_banner_leaves_the_top_bar_free()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage);
        app.Tap("Lighting*", within: "CategoryPage").WaitForPage(MenuState.ShopPage);
        var overlay = app.Find("CashbackOverlay");
        var cells = app.WaitFor(() => app.Find("Products").ActiveInHierarchy && overlay.ActiveInHierarchy)
            .Find("Products");
        // All is true of an empty list, so without the count the wait would end before any cell
        // had been made. The pictures are gathered again at each try, since cells and textures
        // come in over time.
        app.WaitFor(
            () => Pictures(cells).Count > 0 && Pictures(cells).All(picture => picture.Texture is not null),
            what: "the lamps' pictures"
        );
        app.Settle().Shot("menu-shop-lighting");

        var banner = overlay.RectTransform.ScreenRect;
        // Gathers the visible controls and texts of the app's bars whose rectangles meet the
        // banner's. The banner's own parts are left out, as they would overlap it by nature.
        var covered = InterfaceProbe
            .VisibleControls()
            .Select(control => control.RectTransform)
            .Concat(InterfaceProbe.VisibleTexts().Select(text => text.RectTransform))
            .Where(shown => shown.IsChildOf(app.Find("AppBars").Transform) && !shown.IsChildOf(overlay.Transform))
            .Where(shown => shown.ScreenRect.Overlaps(banner))
            .Select(shown => shown.SceneObject.Path)
            .ToList();
        // The paths are collected first so that a failure names each covered part.
        Assert.True(covered.Count == 0, $"The shop's banner at {banner} covers {string.Join(", ", covered)}");

        // A picture shown to cover its frame loses what sticks out of the frame's shape.
        var cut = Pictures(cells)
            .Where(picture =>
                picture.Fit == ImageFit.Cover && picture.Texture is { } texture && Differ(texture, picture)
            )
            .Select(picture => picture.Url)
            .ToList();
        Assert.True(cut.Count == 0, $"These pictures are cut: {string.Join(", ", cut)}");
    }

    /// <summary>
    /// Cells whose picture is inactive are passed over. The list is a snapshot, so a caller that
    /// waits has to call this again.
    /// </summary>
    private static List<RemoteImage> Pictures(SceneObject cells) =>
        [
            .. cells
                .GetAllInChildren<ShopProductItem>()
                .Select(cell => cell.img)
                .Where(picture => picture.SceneObject.ActiveInHierarchy),
        ];

    /// <summary>
    /// Compares width divided by height of the texture and of its frame. An 800 by 600 texture in a
    /// 200 by 200 frame gives 1.33 against 1, which counts as different; a 400 by 400 one in a 200
    /// by 198 frame gives 1 against 1.01, which is within the 0.02 allowed for rounding. The cast
    /// to float keeps the texture's division from being cut to a whole number.
    /// </summary>
    private static bool Differ(Texture texture, RemoteImage picture)
    {
        var frame = picture.RectTransform.ScreenRect;
        return MathF.Abs((float)texture.Width / texture.Height - frame.Width / frame.Height) > 0.02f;
    }

    [Journey]
    public void A_shop_that_cannot_reach_the_backend_says_so_on_its_page_and_offers_to_try_again()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        // This first start gets past the welcome page with a backend that answers. The restart
        // then opens on the unit page directly.
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        // The next start is given a backend that is not there.
        app.Restart(setup => setup with { Backend = "http://127.0.0.1:9" });
        app.WaitForPage(MenuState.UnitPage).Tap("Shop", within: "AppBottomBar");
        app.Sees(ShopMenu.NotLoaded, seconds: 60).Sees("Try again").Shot("menu-shop-unreachable");
        // The raw text of the network error must not reach the page.
        Assert.False(app.Shows("Connection refused"));
        // Nothing is listed, so nothing says that all products are.
        Assert.False(app.Shows(DataContainer.CategoriesFailed));
        app.Sees(DataContainer.CategoriesNorProductsLoaded);

        // The backend is still away, so another try has to end in the same message.
        app.Tap("Try again").Sees(ShopMenu.NotLoaded);
    }

    [Journey]
    public void A_shop_whose_listing_failed_lists_on_try_again()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        // Both the categories and the products are broken. If only the categories failed, the page
        // would list products and show the CategoriesFailed text instead.
        app.Backend.Break("/category/getallcategory", Fault.Cut).Break("filtername", Fault.Cut);
        app.Tap("Shop", within: "AppBottomBar").Sees(ShopMenu.NotLoaded);
        Assert.False(app.Shows(DataContainer.CategoriesFailed));
        app.Sees(DataContainer.CategoriesNorProductsLoaded);

        // The faults carry no count, so they have to be lifted before the tap or the retry would
        // fail as well.
        app.Backend.Mend();
        app.Tap("Try again").WaitForPage(MenuState.CategoryPage).Tap("Sofas*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage).WaitFor(() => app.Find("Products").ActiveInHierarchy);
        app.SeesNo(ShopMenu.NotLoaded);
    }

    [Journey]
    public void A_keyword_lists_at_once_and_goes_with_the_next_listing_and_an_empty_filter_offers_a_reset()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("All*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage);

        // The keyword lists the products at once, not only with the next listing that someone asks for.
        app.Tap("SearchBar", within: "ShopPage").Type("sofa").Tap("confirm");
        // WaitForRequest hands back the request it matched. That its URL has no sort shows that
        // the keyword was sent by itself, before the sort further down.
        Assert.DoesNotContain("sort=", app.WaitForRequest("search=sofa").Url);
        app.Sees("search result(s) for").Settle().Shot("menu-shop-keyword-at-once");
        // The strip takes the place of the category's label, and no part of the label's press stays without it.
        Assert.False(ShowsCategoriesPress());

        app.Tap("Sort", within: "ShopPage").WaitForPage(MenuState.SortPage).Tap("Price: high to low");
        app.WaitForPage(MenuState.ShopPage);
        var listing = app.WaitForRequest("sort=price_desc");
        // The sorted listing must carry the keyword on.
        Assert.Contains("search=sofa", listing.Url);
        var strip = app.Sees("search result(s) for").Find("SearchResult");
        // The new listing has to replace the strip of the one before it, so one keyword leaves one
        // strip and not two.
        app.WaitFor(() => app.Find("SearchResultParent").Transform.ChildCount == 1);
        app.Settle().Shot("menu-shop-keyword");

        // Listings without a keyword were already requested before the search. They have to be
        // forgotten, or the wait below would end at once on an old one.
        app.Backend.Forget();
        app.Tap("Remove filter", within: "SearchResult");
        app.WaitFor(() => app.Backend.Requests("filtername").Any(request => !request.Url.Contains("search=")));
        // The strip was looked up while it was shown, and this same object must now go inactive as
        // the category's label returns.
        app.WaitFor(() => !strip.ActiveInHierarchy).Sees("All (");
        Assert.True(ShowsCategoriesPress());

        // A keyword that finds nothing says so under the strip, which still names it.
        app.Tap("SearchBar", within: "ShopPage").Type("zzyzx").Tap("confirm");
        app.Sees("0 search result(s) for").Sees("No results found").Settle().Shot("menu-shop-keyword-none");
        // Single returns the one chip it finds, so this line checks both that there is only one
        // and what it says.
        Assert.Equal("zzyzx", Assert.Single(app.Chips("SearchResultParent")));
        Assert.False(ShowsCategoriesPress());
        app.Tap("Remove filter", within: "SearchResult").Sees("All (");

        // From here the listing answers with no products whatever is asked, until Mend. The style
        // chosen below therefore does not need to be one that nothing matches.
        app.Backend.Script(
            "/inventory/product/filtername",
            new { AllProduct = Array.Empty<object>(), hasMore = false }
        );
        app.Tap("Filter", within: "ShopPage").WaitForPage(MenuState.FilterPage).Tap("Scandinavian", within: "Styles");
        app.Tap("Show products");
        var empty = app.WaitForPage(MenuState.ShopPage).Find("EmptyFilter");
        app.Settle().Shot("menu-shop-empty-filter");
        app.TapLink("change it", within: "EmptyFilter").WaitForPage(MenuState.FilterPage);
        // The script still holds, so showing the products again must bring back the same notice.
        app.Tap("Show products").WaitForPage(MenuState.ShopPage).WaitFor(() => empty.ActiveInHierarchy);
        // Mended before the reset, so that the reset's own listing gets real products.
        app.Backend.Mend();
        app.TapLink("Reset the filter", within: "EmptyFilter");
        app.WaitFor(() => !empty.ActiveInHierarchy).Find("Products");
        app.Sees("All (");
    }

    [Journey]
    public void A_search_over_an_empty_filter_shows_only_its_own_results_or_its_own_empty_state()
    {
        using var app = App.Launch(MenuVerbs.Client);
        // The wheel itself is kept, because it is turned and read below.
        var upTo = FilterChairs(app).Maximum;
        // Less than the cheapest chair.
        app.Wheel(-1, Sight.Shown(upTo.View).Center).Settle();
        // One notch down moves the upper price from its start to the lowest amount, which the
        // listing then sends as max=200.
        Assert.Equal("RM200.00", app.MiddleOf(upTo));
        app.Tap("Show products").WaitForPage(MenuState.ShopPage).WaitForRequest("max=200");
        app.Sees("Nothing matches").Tap("Close", within: "CashbackOverlay");

        // The page's one search field: the shop bar, which searches the category shown.
        app.Tap("SearchBar", within: "ShopPage").Type("chair").Tap("confirm").Sees("search result(s) for").Settle();
        app.SeesNo("Nothing matches").SeesNo("No results in Chairs").Shot("menu-shop-search-over-empty-filter");
        // "qxz" finds nothing. The page must then show the search's own message, which names the
        // category, and not the filter's.
        app.Tap("SearchBar", within: "ShopPage").Type("qxz").Tap("confirm").Sees("No results in Chairs").Settle();
        app.SeesNo("Nothing matches").Shot("menu-shop-nothing-found-over-empty-filter");
    }

    [Journey]
    public void Another_category_after_an_empty_filter_shows_its_products_without_the_empty_filter_notice()
    {
        using var app = App.Launch(MenuVerbs.Client);
        var upTo = FilterChairs(app).Maximum;
        app.Wheel(-1, Sight.Shown(upTo.View).Center).Settle();
        app.Tap("Show products").WaitForPage(MenuState.ShopPage).WaitForRequest("max=200");
        app.Sees("Nothing matches").Tap("Close", within: "CashbackOverlay");

        // Taking another category must drop the notice along with the filter that caused it.
        app.Tap("Categories", within: "ShopPage")
            .WaitForPage(MenuState.CategoryPage)
            .Tap("Sofas*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage).Sees("Sofas").Settle().Shot("menu-shop-category-after-empty-filter");
        app.SeesNo("Nothing matches", 0.1f).SeesNo("No results", 0.1f);
        // An absent notice is not enough, since an empty page has none either: there must be cells
        // too.
        Assert.NotEmpty(app.Find("Products").GetAllInChildren<ShopProductItem>());
    }

    [Journey]
    public void Erasing_the_shop_keyword_lists_again_what_the_filter_holds()
    {
        using var app = App.Launch(MenuVerbs.Client);
        var page = FilterChairs(app);
        // The two wheels turn separately: one notch puts the lower price at RM200, three put the
        // upper one at RM700.
        app.Wheel(-1, Sight.Shown(page.Minimum.View).Center).Wheel(-3, Sight.Shown(page.Maximum.View).Center).Settle();
        Assert.Equal(("RM200.00", "RM700.00"), (app.MiddleOf(page.Minimum), app.MiddleOf(page.Maximum)));
        app.Tap("Show products").WaitForPage(MenuState.ShopPage).WaitForRequest("max=700");
        // The count and the chip noted here are what must come back once the keyword is erased.
        app.Sees("Chairs (4)").Sees("RM200 to RM700").Tap("Close", within: "CashbackOverlay");

        app.Tap("SearchBar", within: "ShopPage").Type("chair").Tap("confirm").Sees("search result(s) for").Settle();
        // Without its keyword the listing is the filter's again, under the filter's chip.
        app.Tap("Clear search").Sees("Chairs (4)").Settle().Shot("menu-shop-keyword-erased-over-a-filter");
        // Axis Office Chair is not among the four that the filter leaves, so seeing it would mean
        // that the keyword's results were still listed.
        app.Sees("RM200 to RM700").SeesNo("chair").SeesNo("Axis Office Chair");
    }

    /// <summary>From the menu's first page to the filter of the shop's chairs.</summary>
    private static MenuFilterPage FilterChairs(App app)
    {
        // Expects an app just launched as the client, which opens on the unit page; the app menu
        // would open on its welcome page first.
        app.WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar")
            .WaitForPage(MenuState.CategoryPage)
            .Tap("Chairs*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage).Tap("Filter", within: "ShopPage").WaitForPage(MenuState.FilterPage);
        // The page returned stays usable after the filter closes, so callers can read its price
        // wheels later on.
        return app.Find("FilterPage").GetInChildren<MenuFilterPage>(includeInactive: true)!;
    }

    /// <summary>
    /// Looks at every visible graphic and not just the label, so a leftover background or icon of
    /// the press counts too. A graphic outside any Selectable gives null, which is not equal to the
    /// label.
    /// </summary>
    private static bool ShowsCategoriesPress() =>
        InterfaceProbe.VisibleGraphics().Any(part => part.GetInParent<Selectable>()?.AccessibleLabel == "Categories");

    [Journey]
    public void The_search_page_suggests_titles_and_a_pick_lists_its_matches_in_the_shop()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage);
        app.Tap("What are you looking for?").Type("sofa");
        // The typed word is itself sent as a search, which brings the suggestions.
        app.WaitForRequest("search=sofa");
        app.Sees("alva 3-seater sofa").Settle().Shot("menu-search-suggestions");

        app.Tap("alva 3-seater sofa").WaitForPage(MenuState.ShopPage);
        // A pick searches for the whole suggested title, its spaces escaped as %20, and no longer
        // for the letters typed.
        app.WaitForRequest("search=alva%203-seater%20sofa&show=shop");
        var results = app.Find("SearchResults");
        app.WaitFor(() => results.ActiveInHierarchy).Sees("Alva 3-Seater Sofa").Settle().Shot("menu-search-results");
        // The shop's own grid must be switched off itself, which ActiveSelf tells apart from
        // merely lying under a hidden parent. Being inactive, it is found only with
        // includeInactive.
        Assert.False(
            app.Find("ShopPage").GetInChildren<ShopGridIncrementalFetch>(includeInactive: true)!.SceneObject.ActiveSelf
        );
    }
}
