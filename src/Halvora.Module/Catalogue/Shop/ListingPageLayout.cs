/*
 * Builds the listing page once and hands its parts to the objects that drive them later:
 * ShopListing gets the grid, search bars, hide bar and notices, VRSelectedTab the header texts,
 * and VRShop the page's rectangle. Those objects must exist before Build runs, which
 * ShopLayout.AddTo sees to. The page starts hidden; VRShop.SlideIn shows it, and ShopListing.Begin
 * picks the search row that is visible.
 */
namespace Halvora.Module.Catalogue.Shop;

/// <summary>The page with the product grid, whose search bar floats over the first row.</summary>
internal static class ListingPageLayout
{
    public static SceneObject Build(VRShop shop)
    {
        var listing = shop.Listing;
        // Comes first because the hide bar and the scroll wiring below both read
        // listing.grid.View.
        listing.grid = Grid();
        var filter = FilterLayout.Build(shop);
        // ShopListing.Begin shows one row and hides the other through each search's parent, so a
        // Search must stay a direct child of its row. The filter shares the normal row and
        // disappears with it while the props row is shown.
        var bars = Ui.Stack(
                Ui.Row(listing.NormalSearch = Bar(shop), filter).Named("NormalSearch"),
                Ui.Row(listing.PropsSearch = Bar(shop)).Named("PropsSearch").Hidden()
            )
            .Named("SearchBars")
            .Padding(Theme.Margin, 0, Theme.Margin, Theme.Gap)
            .Background(Theme.Paper)
            .Dock(Align.Top);
        listing.hidebar = bars.Add(new UI_AutoHideBar { SearchBar = bars.RectTransform, bar = listing.grid.View });
        listing.grid.View.Scrolled.Wire(listing.hidebar, static (bar, value) => bar.Change(value));
        var page = Ui.Page(
                "ProductListing",
                Header(shop, shop.selectedTab),
                Ui.Node("Body", listing.grid.Fill(), bars).Grow().Masked(),
                listing.NoSearchFound = CatalogueParts.NoSearchFound(),
                listing.NoFilterFound = CatalogueParts.Notice(
                    "NoFilterFound",
                    Icons.FilterOffOutline,
                    "Nothing matches",
                    "Try fewer filters or a wider price range."
                ),
                filter.FilteringPanel
            )
            .Spacing(0)
            .Hidden();
        // The slides work on this rectangle: SlideIn activates it and moves it to x 0, SlideOut
        // deactivates it and sends it to Screen.Width.
        shop.ProductListingTab = page.RectTransform;
        return page;
    }

    // The search's summary takes the band where the other pages have their tabs, so the search bar below stands
    // where the first page's did: a second search is tapped where the first one was.
    private static SceneObject Header(VRShop shop, VRSelectedTab header) =>
        Ui.Column(
                ShopLayout.Header(
                    header.BackBtn = Ui.IconButton(Icons.ArrowLeft, "Back to categories", Theme.Soft)
                        .OnClick(shop, static it => it.BackToCategories()),
                    Ui.Column(
                            header.TabTitle = Ui.Label(Theme.Title).OneLine(),
                            header.SubTitle = Ui.Label(Theme.Detail).Hidden(),
                            header.PropsAndDecorTitle = Ui.Label(
                                    "Finishing touches for your design, not for sale",
                                    Theme.Detail
                                )
                                .Hidden()
                                .SceneObject
                        )
                        .Aligned(Align.Left)
                        .Spacing(4)
                        .Grow()
                ),
                Ui.Row(CatalogueParts.Summary(header.Serach_FilterTxt = Ui.Label()))
                    .Named("SummaryBand")
                    .Height(CatalogueParts.BarRoom)
                    .Padding(Theme.Margin, 0)
            )
            .Spacing(0);

    private static ShopGridIncrementalFetch Grid()
    {
        // Three columns match the three blanks that ShopListing.ShowBehindBlanks puts first, so
        // the blanks fill exactly one row under the floating bars. Change one number and the other
        // must follow, or the first products no longer start on a row of their own.
        var grid = Ui.VirtualGrid<ShopGridIncrementalFetch>(ProductCellLayout.Build(), 3, ProductCellLayout.Height);
        grid.Padding = new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin);
        (grid.HeadRoom, grid.preFetchedItemsCount) = (CatalogueParts.BarRoom, 12);
        return grid.Named("Products");
    }

    /// <summary>
    /// Makes a separate Search per call, so the two bars keep their own state; ShopListing.Begin
    /// gives both their category and clears both.
    /// </summary>
    private static Search Bar(VRShop shop) =>
        Ui.For<Search>(search =>
        {
            var bar = CatalogueParts.KeywordBar("Search furniture", out search.searchBar);
            search.Shop = shop;
            // Needs searchBar, which the out argument above has just assigned.
            search.searchBar.OnChange(search, static (it, _) => it.OnValueChangeIE());
            search.ClearButton = CatalogueParts
                .ClearButton()
                .OnClick(search, static it => it.DropKeyword())
                .Hidden()
                .SceneObject;
            return bar.Grow().OnClick(search, static it => it.callFlutterNow()).Containing(search.ClearButton);
        });
}
