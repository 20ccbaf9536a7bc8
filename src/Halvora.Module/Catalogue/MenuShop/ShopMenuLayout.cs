/*
 * Builds the scene objects of the menu's shop: the shop page, the category, sort and filter pages
 * that open from it, the product page and the search page. Build makes the shop page first,
 * because the three sub pages bind their close handlers to the ShopMenu component attached to it.
 * The private builders fill that component's fields while they create the controls, so layout and
 * wiring happen in the same expressions. Click handlers are static lambdas that are given their
 * target as an argument, so they capture nothing.
 */
using Halvora.Module.Catalogue.Menu;
using Halvora.Module.Pages.Shopping;

namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>The menu's shop tab and the pages it opens: categories, sort and filter.</summary>
internal static class ShopMenuLayout
{
    /// <summary>
    /// The side margin of the header, tabs, chips, search strip and both grids. They share it so
    /// that their edges line up.
    /// </summary>
    private const float Edge = PageKit.Edge;

    /// <summary>The sort keys that the sort page offers, and what it calls them.</summary>
    private static readonly (string Key, string Label)[] Sorts =
    [
        ("", "Recommended"),
        ("price_asc", "Price: low to high"),
        ("price_desc", "Price: high to low"),
        ("best_selling", "Best selling"),
    ];

    /// <summary>
    /// The collection expression builds all six pages as soon as this is called, not when the
    /// result is enumerated. Each call makes a new set of pages with a new ShopMenu.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Kept in a local so that the sub pages below all get the same ShopMenu. Calling ShopPage
        // again would give them a menu whose controls are not in the returned scene.
        var shop = ShopPage();
        return
        [
            shop,
            CategoryPage(shop.Require<ShopMenu>()),
            SortPage(shop.Require<ShopMenu>()),
            FilterPage(shop.Require<ShopMenu>()),
            ProductPageLayout.MenuPage(),
            SearchPageLayout.Build(),
        ];
    }

    /// <summary>
    /// Creates the menu component by hand, lets the builders fill it, and attaches it with With at
    /// the end. Build depends on that last step, as it looks the component up on the returned
    /// object.
    /// </summary>
    private static SceneObject ShopPage()
    {
        // Has to exist before the tree does, because the arguments below assign its fields as they
        // are evaluated.
        var menu = new ShopMenu();
        var page = new Page
        {
            PageTitle = nameof(MenuState.ShopPage),
            showAppTop = true,
            showAppBottom = true,
            showSmallBanner = true,
        };
        // The column stacks the header, tabs, chips and search strip, and Listing grows into the
        // height that is left. Inside Listing the two grids and the notices share one area. The
        // insets keep the container between the top and bottom app bars. The chip template is a
        // sibling of the container, so it takes no place in the column.
        return PageKit
            .Frame(
                page,
                shownAtLoad: false,
                menu.pageContainer = Ui.Node(
                        "pageContainer",
                        Ui.Column(
                                Header(menu),
                                Tabs(menu),
                                menu.FilterResult = Chips(menu),
                                menu.SearchResult = SearchStrip(menu),
                                Ui.Node("Listing", [menu.shopGrid = Grid(), ResultGrid(), .. Notices(menu)])
                                    .Grow()
                                    .Masked()
                            )
                            .Spacing(Theme.Gap)
                            .Padding(0, Theme.Gap, 0, 0)
                            .Fill()
                    )
                    .Fill(new Insets(0, AppBarsLayout.TopHeight, 0, AppBarsLayout.BottomHeight)),
                menu.FilterTagPrefab = Chip()
            )
            .With(menu);
    }

    /// <summary>
    /// Puts the category button above the search bar and stores both in the menu. The category
    /// label gets no text here, so it has to be set at run time.
    /// </summary>
    private static SceneObject Header(ShopMenu menu)
    {
        var bar = Bar(out var search);
        // Both fields start on the same Search component, so a change made through one shows
        // through the other until one of them is reassigned.
        menu.search = menu.NormalSearch = search;
        menu.CurrentCategory = Ui.Label(Theme.Title).OneLine();
        // The label grows to take the free width, which pushes the arrow to the right end of the
        // button. The fixed text "Categories" is passed to the button apart from the changing
        // label.
        menu.CategoryButton = Ui.Pressable(
                Ui.Row(menu.CurrentCategory.Grow(), Ui.Icon(Icons.ChevronDown, 44, Theme.Muted))
                    .Spacing(Theme.SmallGap),
                "Categories"
            )
            .OnClick(menu, static it => it.CategoryClick())
            .SceneObject;
        return Ui.Column(menu.CategoryButton, bar).Spacing(Theme.Gap).Padding(Edge, 0);
    }

    /// <summary>
    /// Returns the scene object for the layout and hands the component out separately, because
    /// Header stores it in the menu.
    /// </summary>
    private static SceneObject Bar(out Search search)
    {
        // The builder lambda works on its own parameter, since C# does not let a lambda use an out
        // parameter. The caller's variable is set only once Ui.For returns.
        search = Ui.For<Search>(it =>
        {
            var bar = CatalogueParts.KeywordBar(ShopMenu.EverywhereHint, out it.searchBar);
            // The changed text is ignored here: OnValueChangeIE takes no argument, so the
            // component has to read the field itself through searchBar, which must be assigned
            // first.
            it.searchBar.OnChange(it, static (s, _) => s.OnValueChangeIE());
            it.ClearButton = CatalogueParts.ClearButton().OnClick(it, static s => s.DropKeyword()).Hidden().SceneObject;
            // The bar as a whole calls callFlutterNow, while the clear button inside it has a
            // handler of its own that drops the keyword.
            return bar.Grow().OnClick(it, static s => s.callFlutterNow()).Containing(it.ClearButton);
        });
        return search.SceneObject;
    }

    /// <summary>
    /// Each tab passes a lambda that stores its state component and gold label in the right pair of
    /// menu fields. The Sort tab, for example, fills SortBtn and SortGoldLabel. A new tab needs its
    /// own pair of fields and its own click handler.
    /// </summary>
    private static SceneObject Tabs(ShopMenu menu) =>
        Ui.Row(
                Tab("Best buy", Icons.TagOutline, menu, static (m, b, g) => (m.BestBuyBtn, m.BestBuyGoldLabel) = (b, g))
                    .OnClick(menu, static it => it.BestBuyClick()),
                Tab("Filter", Icons.FilterVariant, menu, static (m, b, g) => (m.FilterBtn, m.FilterGoldLabel) = (b, g))
                    .OnClick(menu, static it => it.FilterClick()),
                Tab("Sort", Icons.SortVariant, menu, static (m, b, g) => (m.SortBtn, m.SortGoldLabel) = (b, g))
                    .OnClick(menu, static it => it.SortClick())
            )
            .Evenly()
            .Padding(Edge, 0);

    /// <summary>
    /// Makes one tab and returns the button, so that the caller can add the click. The two other
    /// results, the state component and the gold label, leave through the keep callback.
    /// </summary>
    private static Button Tab(
        string text,
        Sprite icon,
        ShopMenu menu,
        Action<ShopMenu, GenericButton, SceneObject> keep
    )
    {
        var picture = Ui.Icon(icon, 40);
        var label = Ui.Label(text, Theme.Strong).OneLine();
        // The bar under the tab's text, hidden until the menu shows it. Its name is made from the
        // text, so "Sort" gives "SortGoldLabel"; changing a tab's text renames this node too.
        var goldLabel = Ui.Box(Theme.Accent, 3).Height(6).Named($"{text}GoldLabel").Hidden().SceneObject;
        var button = Ui.Pressable(
                Ui.Column(Ui.Row(picture, label).Spacing(Theme.SmallGap).Centred(), goldLabel)
                    .Spacing(Theme.SmallGap)
                    .Padding(Theme.Gap, Theme.SmallGap),
                text
            )
            .Grow();
        // Sits on the button's own scene object and refers to the very picture and label laid out
        // above, so it can recolour both. It starts OFF, with one colour pair for ON and one for
        // OFF.
        var state = button.SceneObject.Add(
            new GenericButton
            {
                currentBtnState = ButtonState.OFF,
                ButtonImage = picture,
                ChangeSpriteColor = true,
                OnSpriteColor = Theme.AccentInk,
                OffSpriteColor = Theme.Ink,
                ButtonLabel = label,
                ChangeTextColor = true,
                OnTextColor = Theme.AccentInk,
                OffTextColor = Theme.Ink,
            }
        );
        keep(menu, state, goldLabel);
        return button;
    }

    /// <summary>
    /// Builds the strip for the filter chips. The outer row is what is hidden, so showing the strip
    /// means showing FilterResult, not the scroll row within it.
    /// </summary>
    private static SceneObject Chips(ShopMenu menu)
    {
        menu.KeywordScroll = Ui.ScrollRow().Named("KeywordScroll").Height(88);
        // The parent is the scroll row's content, not the scroll row, so that whatever is added to
        // it scrolls. The spacing is set on the content for the same reason.
        menu.KeywordParent = menu.KeywordScroll.Content.SceneObject;
        menu.KeywordParent.Spacing(Theme.SmallGap);
        return Ui.Row(menu.KeywordScroll.SceneObject.Grow()).Named("FilterResult").Padding(Edge, 0).Hidden();
    }

    /// <summary>
    /// The label has no text and the row no children at this point. The whole strip stays hidden
    /// until there is a search to describe.
    /// </summary>
    private static SceneObject SearchStrip(ShopMenu menu) =>
        Ui.Column(
                menu.SearchResultLabel = Ui.Label(Theme.Title).OneLine(),
                menu.SearchResultParent = Ui.Row().Named("SearchResultParent").Spacing(Theme.SmallGap)
            )
            .Named("SearchResult")
            .Spacing(Theme.SmallGap)
            .Padding(Edge, 0)
            .Hidden();

    /// <summary>
    /// The shop's main product grid, which the caller stores as shopGrid. It fills Listing, as the
    /// result grid does, so it starts hidden and only one of them should be shown at a time.
    /// </summary>
    private static ShopGridIncrementalFetch Grid()
    {
        var grid = Ui.VirtualGrid<ShopGridIncrementalFetch>(ProductCellLayout.Build(), 2, ProductCellLayout.Height);
        // The bottom inset leaves the room that the floating cashback promotion takes, so that the
        // last row can be scrolled clear of it. The result grid uses the same insets.
        grid.Padding = new Insets(Edge, 0, Edge, CashbackPromotionLayout.FloatingRoom);
        grid.preFetchedItemsCount = 8;
        return grid.Named("Products").Fill().Hidden();
    }

    /// <summary>Where the top bar's field lists what it finds as it is typed.</summary>
    private static VRShopGrid ResultGrid()
    {
        // No ShopMenu field is set for this grid, unlike shopGrid, so nothing in the menu's own
        // fields leads to it.
        var grid = Ui.VirtualGrid<VRShopGrid>(VRShopCellLayout.Build(), 2, VRShopCellLayout.Height);
        grid.Padding = new Insets(Edge, 0, Edge, CashbackPromotionLayout.FloatingRoom);
        return grid.Named("SearchResults").Fill().Hidden();
    }

    /// <summary>
    /// Creates the three messages that can stand in for the listing, stores each in the menu, and
    /// returns them for ShopPage to spread into Listing after the grids.
    /// </summary>
    private static SceneNode[] Notices(ShopMenu menu)
    {
        menu.EmptySearch = CatalogueParts.NoSearchFound().Named("EmptySearch");
        // Takes a Text found below the notice, so NoSearchFound has to contain one; the null check
        // is suppressed here.
        menu.EmptySearchResultText = menu.EmptySearch.GetInChildren<Text>()!;
        var text = Ui.Label("<link>Reset the filter</link> or <link>change it</link> to see more.", Theme.Body)
            .Centred();
        // The component is added to the object that carries the text and is given that same text,
        // whose two link spans it has to tell apart.
        menu.EmptyFilterText = text.SceneObject.Add(new HyperlinkText { pRichText = text });
        // The whole panel is pressable and passes its click to the HyperlinkText, which is why
        // that component must be created before this button.
        menu.EmptyFilter = Ui.Pressable(
                Ui.Column(
                        Ui.Icon(Icons.FilterOffOutline, 96, Theme.Faint),
                        Ui.Label("Nothing matches", Theme.Heading).Centred(),
                        text
                    )
                    .Spacing(Theme.Gap)
                    .Centred(),
                "EmptyFilter"
            )
            .OnClick(menu.EmptyFilterText, static it => it.Click())
            .SceneObject.Named("EmptyFilter")
            .Width(800)
            .Anchor(Align.Centre)
            .Hidden();
        menu.Unreachable = PageKit
            .Failure(ShopMenu.NotLoaded, PageKit.TryAgain().OnClick(menu, static it => it.TryAgain()))
            .Named("Unreachable")
            .Anchor(Align.Centre)
            .SceneObject;
        return [menu.EmptySearch, menu.EmptyFilter, menu.Unreachable];
    }

    /// <summary>A filter's chip: the first label names it, the button on its first child's first child removes it.</summary>
    private static SceneObject Chip() =>
        Ui.Row(
                Ui.Row(
                        Ui.IconButton(Icons.Close, "Remove filter", Theme.Plain, 56),
                        Ui.Label(Theme.Detail with { Color = Theme.AccentInk }).OneLine()
                    )
                    .Spacing(4)
                    .Padding(Theme.SmallGap, 0, Theme.Gap, 0)
                    .Background(Theme.AccentTint, Image.Round)
            )
            .Named("FilterTag")
            .Hidden();

    // Leaving the categories lists what was shown, or everything.
    private static SceneObject CategoryPage(ShopMenu menu) =>
        PageKit.SubPage(
            MenuState.CategoryPage,
            "Categories",
            menu,
            static it => it.CloseCategory(),
            Ui.For<MenuCategoryList>(list =>
                Ui.Column(list.Rows = Ui.Column().Named("Rows").Spacing(0), list.Waiting = Spinner())
                    .Spacing(0)
                    .SceneObject
            ).SceneObject
        );

    /// <summary>
    /// Makes a new node on each call, because the category and filter pages each keep one in their
    /// own Waiting field. The fixed height reserves its place in the column.
    /// </summary>
    private static SceneObject Spinner() => Ui.Stack(Ui.Spinner()).Named("Waiting").Height(160);

    /// <summary>
    /// Makes one row for each entry of Sorts, in that order. "Price: low to high" gets a SortChoice
    /// with the key "price_asc", and a click hands that key to ShopMenu. With has to come before
    /// Also, which looks up the SortChoice that With attached. A further order needs only a new
    /// entry in Sorts.
    /// </summary>
    private static SceneObject SortPage(ShopMenu menu) =>
        PageKit.SubPage(
            MenuState.SortPage,
            "Sort by",
            menu,
            static it => it.CloseSort(),
            [
                .. Sorts.Select(sort =>
                    Row(sort.Label, Icons.SortVariant)
                        .With(new SortChoice { Key = sort.Key })
                        .Also(row => row.Require<Button>().OnClick(row.Require<SortChoice>(), static it => it.Choose()))
                ),
            ]
        );

    /// <summary>A row of a menu page that leads somewhere.</summary>
    public static SceneObject Row(string text, Sprite icon) =>
        Ui.Pressable(
                Ui.Row(
                        Ui.Icon(icon, 40, Theme.Muted),
                        Ui.Label(text, Theme.Body).OneLine().Grow(),
                        Ui.Icon(Icons.ChevronRight, 40, Theme.Faint)
                    )
                    .Spacing(Theme.LargeGap)
                    .Padding(Theme.Gap, Theme.LargeGap),
                text
            )
            .SceneObject.Named(text);

    // Leaving the sort or the filter page without a choice turns its tab off again.
    private static SceneObject FilterPage(ShopMenu menu) =>
        PageKit.SubPage(
            MenuState.FilterPage,
            "Filter",
            menu,
            static it => it.CloseFilter(),
            Ui.For<MenuFilterPage>(page =>
                Ui.Column(
                        Ui.Label("Budget", Theme.Heading),
                        Ui.Row(
                                Budget("From", out page.Minimum),
                                Ui.Label("to", Theme.Body).Tinted(Theme.Muted),
                                Budget("Up to", out page.Maximum)
                            )
                            .Spacing(Theme.LargeGap)
                            .Centred(),
                        Ui.Label("Style", Theme.Heading),
                        page.Styles = Ui.Wrap().Named("Styles").Spacing(Theme.SmallGap),
                        Ui.Label("Room", Theme.Heading),
                        page.Rooms = Ui.Wrap().Named("Rooms").Spacing(Theme.SmallGap),
                        page.Waiting = Spinner(),
                        Ui.Row(
                                Ui.Button("Reset", Theme.Secondary).OnClick(page, static it => it.Reset()),
                                Ui.Button("Show products").OnClick(page, static it => it.Confirm())
                            )
                            .Evenly()
                            .Spacing(Theme.Gap)
                    )
                    .Spacing(Theme.LargeGap)
                    .SceneObject
            ).SceneObject
        );

    /// <summary>
    /// Builds a captioned wheel and hands the spinner out, so the filter page keeps "From" as
    /// Minimum and "Up to" as Maximum. The title is both the caption and the name of the wheel's
    /// node.
    /// </summary>
    private static SceneObject Budget(string title, out LoopSpinner spinner)
    {
        // With loops off, the wheel stops at its first and last value instead of running round.
        // The spinner is not a node itself, so its View is what goes into the column.
        spinner = WidgetKit.LoopWheel(300, 96, rows: 3, loops: false);
        return Ui.Column(Ui.Label(title, Theme.Caption).Centred(), spinner.View.Named(title))
            .Spacing(Theme.SmallGap)
            .Padding(Theme.Gap)
            .Background(Theme.Surface, Theme.Radius)
            .Border(Theme.Line);
    }
}
