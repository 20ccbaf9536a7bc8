using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvora.Journeys;

public sealed partial class MenuShopStateJourneys
{
    [Journey]
    public void The_shop_shows_one_search_at_a_time_and_its_counts_and_prices_agree()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);

        // The shop tab opens on its categories, a page of its own that says what it is.
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Sees("Kategori");
        app.Shot("shop-state-categories");

        // The categories count what their listings show.
        var all = app.CountOf("All");
        var props = app.CountOf("Props & Decor");
        app.Tap("Props & Decor*", within: "CategoryPage").WaitForPage(MenuState.ShopPage);
        app.WaitFor(() => app.Shows($"Props & Decor ({props})")).Settle();
        Assert.Equal(props, app.Cells());
        app.Tap("Close", within: "CashbackOverlay");

        // A keyword from the shop bar goes with the next listing, here a sort of all products. While it is set, its
        // strip stands in the header's place, so the categories are chosen before it.
        app.Tap("Categories", within: "ShopPage")
            .WaitForPage(MenuState.CategoryPage)
            .Tap("All*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage).Sees($"All ({all})");
        app.Tap("SearchBar", within: "ShopPage").Type("spindle").Tap("confirm").Settle();
        app.Tap("Sort", within: "ShopPage").WaitForPage(MenuState.SortPage).Tap("Recommended");
        app.WaitForPage(MenuState.ShopPage).Sees("search result(s) for").Settle().Shot("shop-state-keyword");
        Assert.Equal("spindle", Assert.Single(app.Chips("SearchResultParent")));
        app.PricesAreOneForm();

        // Dropping the keyword lists everything that the categories' "All" counts; so does leaving the categories.
        app.Tap("Remove filter", within: "SearchResult").Sees($"All ({all})");
        Assert.Equal(all, app.Cells());
        app.Tap("Categories", within: "ShopPage").WaitForPage(MenuState.CategoryPage);
        app.Back().WaitForPage(MenuState.ShopPage).Sees($"All ({all})");

        // A budget chosen with the mouse wheel is chosen, as a tap would choose it.
        app.Tap("Filter", within: "ShopPage").WaitForPage(MenuState.FilterPage).Shot("shop-state-filter");
        var upTo = app.Find("FilterPage").GetInChildren<MenuFilterPage>(includeInactive: true)!.Maximum;
        app.SeesNo("RM10000").Wheel(-2, Sight.Shown(upTo.View).Center).Settle().Shot("shop-state-wheeled");
        var chosen = app.MiddleOf(upTo);
        Assert.NotEqual("Any", chosen);
        app.Tap("Show products").WaitForPage(MenuState.ShopPage);
        var filtered = app.WaitForRequest("max=");
        Assert.Contains("max=" + chosen.Replace("RM", "").Replace(",", "").Replace(".00", ""), filtered.Url);
        app.Tap("Filter", within: "ShopPage").WaitForPage(MenuState.FilterPage).Shot("shop-state-filter-again");
        Assert.Equal(chosen, app.MiddleOf(upTo));
        app.Back().WaitForPage(MenuState.ShopPage);
        Assert.False(app.Find("ShopPage").GetInChildren<ShopMenu>()!.FilterBtn.IsOn);

        // A pick on the search page takes the place of whatever was searched before.
        app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage);
        app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage).Shot("shop-state-search-page");
        app.Tap("What are you looking for?").Type("milo").Sees("milo deep sofa").SeesNo("Find a piece by its name");
        app.Shot("shop-state-suggestions");
        app.Tap("milo deep sofa").WaitForPage(MenuState.ShopPage).Sees("milo deep sofa (1)").Settle();
        app.SeesNo("spindle").SeesNo("search result(s) for").SeesNo("OFF").Shot("shop-state-picked");
        app.PricesAreOneForm();

        // Its product page, and back to the same results.
        app.Tap("Milo Deep Sofa*", within: "SearchResults").WaitForPage(MenuState.ShopItemIndividualPage);
        app.Sees("Add to cart").Settle().PricesAreOneForm().Shot("shop-state-product");
        app.Back().WaitForPage(MenuState.ShopPage).Sees("milo deep sofa (1)");

        // The top bar's search lists a pick of the search page (the shop's own page has only its own field); a
        // discount shows only where there is one, and once.
        app.Tap("Remove filter", within: "ShopPage").SeesNo("milo deep sofa");
        app.PickOnTheSearchPage("alva", "alva 3-seater sofa").Sees("20% OFF").SeesNo("OFF OFF").Settle();
        app.Shot("shop-state-top-bar").PricesAreOneForm();

        // A keyword from the shop bar then takes the top bar's place at once, in the listing still filtered.
        app.Tap("SearchBar", within: "ShopPage").Type("spindle").Tap("confirm");
        app.Sees("search result(s) for")
            .SeesNo("alva")
            .Sees("No results found")
            .Settle()
            .Shot("shop-state-keyword-again");
        Assert.Equal("spindle", Assert.Single(app.Chips("SearchResultParent")));
        Assert.False(
            app.Find("ShopPage")
                .GetInChildren<Module.Catalogue.Menu.VRShopGrid>(includeInactive: true)!
                .SceneObject.ActiveSelf
        );

        // Nothing found says so.
        app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage);
        app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage);
        app.Tap("What are you looking for?").Type("zzq").Sees("Nothing found").Shot("shop-state-nothing-found");
    }

    [Journey]
    public void The_top_bar_field_shows_the_search_of_the_tab_in_front()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("All*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage).Tap("Close", within: "CashbackOverlay");

        // The shop's page has one search field, its own; the top bar's stands aside there, and its search lists a
        // pick of the search page, the second in place of the first.
        app.SeesNo("Search furniture").Sees("Search the shop");
        app.PickOnTheSearchPage("alva", "alva 3-seater sofa").Sees("alva 3-seater sofa (1)").Settle();
        app.PickOnTheSearchPage("alva", "alva 2-seater sofa").Sees("alva 2-seater sofa (1)").Settle();
        app.Shot("top-bar-second-search");

        // The other tabs keep no search of the shop's.
        foreach (var tab in (string[])["Homes", "Pros", "Inspire"])
        {
            app.Tap(tab, within: "AppBottomBar").Settle();
            Assert.Equal("", app.TopBarField());
            app.Sees("Search furniture");
        }
        app.Shot("top-bar-other-tab");

        // Back on the shop, the field says what the shop shows: its categories, then all of its products.
        app.Tap("Shop", within: "AppBottomBar")
            .WaitForPage(MenuState.CategoryPage)
            .Tap("All*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage).Sees("All (").SeesNo("alva arm").Settle().Shot("top-bar-shop-again");
        Assert.Equal("", app.TopBarField());
    }

    [Journey]
    public void Categories_that_did_not_come_are_asked_for_again_on_the_next_visit()
    {
        using var app = App.Launch(MenuVerbs.Client);
        // The room's categories have come by now; the shop's own are asked for when it first opens.
        app.WaitForPage(MenuState.UnitPage).Backend.Break("/category/getallcategory", Fault.ServerError, times: 1);

        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.ShopPage);
        app.Sees(DataContainer.CategoriesFailed).Sees("All (").Shot("shop-state-no-categories");

        app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Sees("Props & Decor (");
        Assert.Equal(2, app.Backend.Requests("/category/getallcategory").Count(asked => !asked.Url.EndsWith("/vr")));
    }

    [Journey]
    public void The_floating_cashback_banner_leaves_the_last_row_of_a_listing_readable()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        // An even count fills the last row, whose right-hand card ends under the banner's corner.
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("Storage*");
        app.WaitForPage(MenuState.ShopPage).Tap("Close", within: "CashbackOverlay");

        app.EndIsClearOfTheBanner("Products").Shot("shop-state-listing-end");
    }
}

/// <summary>What a person reads off the menu shop.</summary>
internal static partial class MenuShopReading
{
    extension(App app)
    {
        /// <summary>The number in brackets after a list's name, as a row or the header shows it.</summary>
        public int CountOf(string name)
        {
            var pattern = new Regex("^" + Regex.Escape(name) + @" \((\d+)\)$");
            var match = Sight.Texts().Select(text => pattern.Match(text)).First(found => found.Success);
            return int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        /// <summary>How many products the shop's grid holds, as it scrolls through them all.</summary>
        public int Cells() => app.Find("ShopPage").GetInChildren<ShopGridIncrementalFetch>()!.Data.Count;

        /// <summary>Scrolls a list to its end, where no words of it may lie under the floating cashback banner.</summary>
        public App EndIsClearOfTheBanner(string list)
        {
            var banner = app.Find("FloatingCashbackBanner");
            app.WaitFor(() => banner.ActiveInHierarchy).Wheel(-60, app.Locate(list)).Settle();
            var pill = InterfaceProbe.VisibleRect(banner)!.Value;
            Assert.DoesNotContain(
                app.Find(list).GetAllInChildren<Text>(),
                text => InterfaceProbe.VisibleRect(text) is { } words && words.Overlaps(pill)
            );
            return app;
        }

        /// <summary>Goes to the search page from the house tab, types there and picks a suggestion.</summary>
        public App PickOnTheSearchPage(string typed, string suggestion)
        {
            app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage);
            app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage);
            return app.Tap("What are you looking for?").Type(typed).Tap(suggestion).WaitForPage(MenuState.ShopPage);
        }

        /// <summary>What the top bar's search field holds.</summary>
        public string TopBarField() => app.Find("AppTopBar").GetInChildren<SearchVR>()!.getKeywords();

        public List<string> Chips(string strip) => [.. app.Find(strip).GetAllInChildren<Text>().Select(Sight.Words)];

        /// <summary>Every price on screen is written one way: "RM", thousands separated, two decimals.</summary>
        public App PricesAreOneForm()
        {
            // A price stands alone, or with a count, a discount or another price; a seller's offer is in words.
            var prices = Sight
                .Texts()
                .Where(text => !Words().IsMatch(text))
                .SelectMany(text => Price().Matches(text))
                .Select(match => match.Value.TrimEnd('.', ','))
                .ToList();
            Assert.NotEmpty(prices);
            Assert.All(prices, price => Assert.Matches(OnePrice(), price));
            return app;
        }
    }

    [GeneratedRegex("[a-wyz]")]
    private static partial Regex Words();

    [GeneratedRegex(@"RM ?[\d.,]+")]
    private static partial Regex Price();

    [GeneratedRegex(@"^RM(0|[1-9]\d{0,2}(,\d{3})*)\.\d\d$")]
    private static partial Regex OnePrice();
}
