/*
 * Builds two panels from the same parts: a backdrop, the tabs of BagLayout, and the pages behind
 * them. AddTo makes both, adds them hidden to the HUD's panels and gives each a button among the
 * developer tools. KitBag ties its parts to a UI_ShoppingBagVRKit and a ShoppingBag_NonPackage on
 * one root, with hidden templates that KitSellerGroups clones for a seller. BagTabs ties its parts
 * to a UI_ShoppingBagBareID, whose first two tabs share a page. In both, the tabs must be built
 * before the pages, which find their tab by its place in the list.
 */
namespace Halvora.Module.Bags;

/// <summary>
/// The room's two older bags, sheets along the right edge like the bag: the kit bag, priced by plain ids, and the bag
/// tabs of a bare unit. Developers open them from the settings.
/// </summary>
internal static class OlderBagLayout
{
    private const float Width = 900;
    private const float PictureSize = 144;
    private const string BagNote = "BagNote";

    public static void AddTo(HudParts hud)
    {
        // The kit bag's component is needed for its button below. Of the tabs' panel only the root
        // is, so what BagTabs returns is dropped.
        var kit = KitBag(out var kitRoot);
        BagTabs(out var tabsRoot);
        hud.Panels.Containing(kitRoot.Hidden(), tabsRoot.Hidden());
        // The panel is shown first, so that the listing starts on an object that is awake.
        hud.DeveloperTools.Containing(
            Ui.Button("Older bag", Theme.Secondary, Icons.ShoppingOutline)
                .OnClickHide(hud.SettingsPanel)
                .OnClickShow(kitRoot)
                .OnClick(kit, static it => it.getExistProducts()),
            Ui.Button("Bag tabs", Theme.Secondary, Icons.StorefrontOutline)
                .OnClickHide(hud.SettingsPanel)
                .OnClickShow(tabsRoot)
        );
        hud.DeveloperTools.SetActive(true);
    }

    private static UI_ShoppingBagVRKit KitBag(out SceneObject root)
    {
        // The icons are set at once because SellerHeader reads OnToggle while the template is
        // being built.
        var bag = new UI_ShoppingBagVRKit { OnToggle = Icons.CheckboxMarked, OffToggle = Icons.CheckboxBlankOutline };
        var package = new ShoppingBag_NonPackage();
        // The root is made before its contents, since the backdrop, the header and the footer need
        // it as the object to hide.
        root = Ui.Group("OlderShoppingBag").With(bag).With(package);
        // Arguments run from left to right: Tabs fills bag.buttonlist, and then the pages read
        // entries 0 to 2. The entries follow the order of the Counted arguments, so a tab that
        // moves needs its page's index changed as well. The first page is left showing and the
        // other two start hidden. The templates at the end are hidden too, so a copy has to be
        // switched on by the code that clones it.
        root.Containing(
            Backdrop(root),
            Ui.Column(
                    KitHeader(bag, root),
                    BagLayout.Tabs(
                        bag,
                        out bag.buttonlist,
                        Counted(UI_ShoppingBagVRKit.ByHalvora, "By Halvora", isPriced: true),
                        Counted(UI_ShoppingBagVRKit.ByOther, "By others", isPriced: true),
                        Counted(UI_ShoppingBagVRKit.DisplayOnly, "Display only", isPriced: false)
                    ),
                    Ui.Node(
                            "KitBagPages",
                            Page(
                                bag.buttonlist[0],
                                "HalvoraItems",
                                out bag.HalvoraListPanel,
                                Empty("Nothing by Halvora", "Pieces that Halvora makes itself would be listed here.")
                            ),
                            Page(
                                    bag.buttonlist[1],
                                    "OtherSellers",
                                    out bag.OtherListPanel,
                                    Empty("No other sellers", "Furnish the room, and what you place is listed here.")
                                )
                                .Hidden(),
                            Page(
                                    bag.buttonlist[2],
                                    "KitDisplayItems",
                                    out bag.DisplayListPanel,
                                    Empty("Nothing on display", "Pieces that are shown but not sold would be here.")
                                )
                                .Hidden()
                        )
                        .Grow(),
                    KitFooter(bag, package, root)
                )
                .Spacing(0)
                .Width(Width)
                .Dock(Align.Right)
                .Background(Theme.Paper)
                .Masked(),
            bag.OtherSeller = SellerHeader(bag).Hidden(),
            bag.OtherItemList = SellerPanel().Hidden(),
            bag.OtherItem = Row().Hidden(),
            bag.DisplayOnlyItemInfoPrefab = BagLayout.DisplayRow().Hidden()
        );
        // Priced as nothing until the first reply, so that every tab's title keeps its place.
        foreach (var tab in bag.buttonlist.Where(tab => tab.Price.SceneObject.ActiveSelf))
            tab.Price.Value = "RM0.00";
        return bag;

        // The three tabs open through the same OpenDisplayPanel and show a count. isPriced says
        // whether a tab shows a price, and with it whether the loop above gives it "RM0.00".
        static BagTab<UI_ShoppingBagVRKit> Counted(string name, string title, bool isPriced) =>
            new(name, title, static it => it.OpenDisplayPanel(), isPriced, IsCounted: true);
    }

    // The bag's own button brings out a word on what the bag holds, for a few seconds.
    private static SceneObject KitHeader(UI_ShoppingBagVRKit bag, SceneObject root)
    {
        var button = new ShoppingBagButton();
        var bagButton = Ui.IconButton(Icons.ShoppingOutline, "About this bag", Theme.Soft)
            .Named("ShoppingBagButton")
            .With(button)
            .OnClick(button, static it => it.onShoppingBag());
        bag.ShoppingBagIcon = bagButton.Icon;
        // The note has to stay inside this column: the animator sits on the column, and Reveal
        // gets the note by its name, BagNote. It starts hidden and fully faded, as the "hidden"
        // state leaves it.
        var top = Ui.Column(
                BagLayout.Header(
                    "Kit bag",
                    "Estimated total",
                    "KitEstimatedTotal",
                    root,
                    out bag.totalEstPrice,
                    out bag.LoadingImage,
                    [bagButton],
                    bareTotal: true
                ),
                Ui.Stack(
                        Ui.Row(
                                Ui.Icon(Icons.InformationVariant, 36, Theme.AccentInk),
                                Ui.Label(
                                        "The design's pieces, priced by each seller. Tap a seller to fold its pieces.",
                                        Theme.Detail with
                                        {
                                            Color = Theme.AccentInk,
                                        }
                                    )
                                    .Grow()
                            )
                            .Spacing(12)
                            .Padding(Theme.Gap, 12)
                            .Background(Theme.AccentTint, Theme.SmallRadius)
                    )
                    .Named(BagNote)
                    .Padding(Theme.Margin, 0, Theme.Margin, Theme.LargeGap)
                    .Faded(0)
                    .Hidden()
            )
            .Spacing(0);
        bag.LoadingImage.SetActive(false);
        // Two states of 0.25 seconds, chosen by the OnFlag bool: true plays "shown", false
        // "hidden". Both use the same Reveal with t turned round, so a quarter of the way through,
        // "shown" passes 0.25 and "hidden" 0.75.
        button.m_animator = top.Add<Animator>()
            .WithState("shown", 0.25f, static (it, t) => BagLayout.Reveal(it, BagNote, t))
            .WithState("hidden", 0.25f, static (it, t) => BagLayout.Reveal(it, BagNote, 1 - t))
            .WithBool(ShoppingBagButton.OnFlag, "shown", "hidden");
        return top;
    }

    /// <summary>
    /// The button's handlers are added in the order hide, then list, so the kit bag is put away
    /// before VR_FilePref is asked for the existing products. With no VR_FilePref instance, the bag
    /// just closes. grabPackageBtn takes the button's object, not the button.
    /// </summary>
    private static SceneObject KitFooter(UI_ShoppingBagVRKit bag, ShoppingBag_NonPackage package, SceneObject root) =>
        Ui.Row(
                Ui.Icon(Icons.CartOutline, 40, Theme.Muted),
                bag.AddToCartQty = Ui.Label("add design to wishlist (0)", Theme.Strong).Named("KitCount").Grow(),
                package.grabPackageBtn = Ui.Button("Whole package", Theme.Primary, Icons.CartPlus)
                    .OnClickHide(root)
                    .OnClick(static () => VR_FilePref.instance?.getExistProducts())
                    .SceneObject
            )
            .Named("KitBagFooter")
            .Spacing(Theme.Gap)
            .Padding(Theme.Margin, Theme.LargeGap)
            .Background(Theme.Surface)
            .Border(Theme.Line);

    /// <summary>
    /// KitSellerGroups finds the toggle and the title by the names given here, not through fields,
    /// so header.Title stays unset. Both sides take the names from the same constants; a name
    /// changed on one side alone would leave the title blank and the toggle without its handler.
    /// The toggle starts with the OnToggle icon and the price in InColour, so a new seller shows as
    /// taken in.
    /// </summary>
    private static UI_VRParentItem SellerHeader(UI_ShoppingBagVRKit bag) =>
        Ui.For<UI_VRParentItem>(header =>
        {
            header.Tick = BagLayout.Expander("Show items");
            var toggle = Ui.IconButton(bag.OnToggle, "Take in or out", Theme.Soft)
                .Named(UI_ShoppingBagVRKit.GroupToggle);
            return Ui.Row(
                    toggle,
                    Ui.Label(Theme.Heading with { Size = 30 }).Lines(2).Grow().Named(UI_ShoppingBagVRKit.SellerTitle),
                    header.Price = Ui.Label(Theme.Price).Tinted(UI_ShoppingBagVRKit.InColour).Named("SellerTotal"),
                    header.Tick
                )
                .Named("KitSellerHeader")
                .Spacing(Theme.Gap)
                .Padding(8, 12, 12, 12)
                .Background(Theme.Well, Theme.SmallRadius);
        });

    // The wet works close the group; with no word on them the line stays away.
    private static UI_VRParentItem SellerPanel() =>
        Ui.For<UI_VRParentItem>(panel =>
            Ui.Column(
                    panel.ItemList = Ui.Column().Named("Rows").Spacing(Theme.Gap),
                    panel.Line = Ui.Divider().Hidden().SceneObject,
                    panel.WebWorks = Ui.Row(
                            Ui.Icon(Icons.HammerWrench, 36, Theme.AccentInk),
                            Ui.Label("Wet works", Theme.Strong).Grow(),
                            panel.WebWorksTxt = Ui.Label(Theme.Price).Named("WetWorkPrice")
                        )
                        .Named("WetWork")
                        .Spacing(12)
                        .Padding(Theme.Gap, 4)
                        .Hidden()
                )
                .Named("KitSellerItems")
                .Spacing(Theme.Gap)
                .Padding(0, Theme.Gap, 0, Theme.LargeGap)
        );

    private static UI_VRItemInfo Row() =>
        Ui.For<UI_VRItemInfo>(row =>
        {
            // ItemRow fills row.Color among other fields, so it has to run before the colour's
            // line is switched off below. That is why the built row is held here and returned
            // last.
            var shown = BagLayout.ItemRow(
                row,
                PictureSize,
                forSale: true,
                named: false,
                Ui.Column(
                        row.InfoButton = Ui.IconButton(Icons.InformationVariant, "Details", Theme.Soft)
                            .OnClick(row, static it => it.OpenDetails()),
                        row.AddToCart = Ui.IconButton(Icons.CartPlus, "Add to cart", Theme.Primary)
                            .OnClick(row, static it => it.AddToWishList())
                    )
                    .Spacing(Theme.Gap)
                    .Aligned(Align.Right)
            );
            // This bag shows no colours.
            row.Color!.Transform.Parent!.SceneObject.SetActive(false);
            return shown;
        });

    private static UI_ShoppingBagBareID BagTabs(out SceneObject root)
    {
        var panel = new UI_ShoppingBagBareID();
        root = Ui.Group("BagTabsPanel").With(panel);
        // One scroll list holds the sellers of the first two tabs, in a column for each. A
        // column's name is its tab's name with "Sellers" added, so the two must change together.
        var sellers = Ui.ScrollList(
            Ui.Column().Named(UI_ShoppingBagBareID.Favourite + "Sellers"),
            Ui.Column().Named(UI_ShoppingBagBareID.NonFavourite + "Sellers")
        );
        // The panel gets the list's content, which is the parent of the two columns, not the
        // scroll list around it.
        panel.SellerPanel = sellers.Content.SceneObject;
        var noSellers = Empty("No sellers here yet", "");
        // The empty view's last text is its hint, which says which list is empty.
        panel.NoItemText = noSellers.GetAllInChildren<Text>()[^1];
        // As in KitBag, Tabs must come before the pages: SharedPage takes entries 0 and 1, and
        // Page takes entry 2. The order of the Counted arguments decides which tab gets which
        // page.
        root.Containing(
            Backdrop(root),
            Ui.Column(
                    TabsHeader(panel, root),
                    BagLayout.Tabs(
                        panel,
                        out panel.shoppingbuttons,
                        Counted(UI_ShoppingBagBareID.Favourite, "Favourites", static it => it.OpenFavouritePanel()),
                        Counted(UI_ShoppingBagBareID.NonFavourite, "Others", static it => it.OpenFavouritePanel()),
                        Counted(UI_ShoppingBagBareID.DisplayOnly, "Display only", static it => it.OpenDisplayPanel())
                    ),
                    Ui.Node(
                            "BagTabPages",
                            SharedPage(panel.shoppingbuttons, sellers.Padding(Theme.Margin, 0).SceneObject, noSellers),
                            Page(
                                    panel.shoppingbuttons[2],
                                    "TabDisplayItems",
                                    out panel.ItemPanel,
                                    Empty("Nothing on display", "Pieces that are shown but not sold would be here.")
                                )
                                .Hidden()
                        )
                        .Grow()
                )
                .Spacing(0)
                .Width(Width)
                .Dock(Align.Right)
                .Background(Theme.Paper)
                .Masked(),
            panel.DisplayOnlyItemInfoPrefab = BagLayout.DisplayRow().Hidden()
        );
        return panel;

        // The action is an argument here because the seller tabs and the display tab open
        // differently. No tab of this panel has a price, so there is no starting total to write as
        // in KitBag.
        static BagTab<UI_ShoppingBagBareID> Counted(string name, string title, Action<UI_ShoppingBagBareID> open) =>
            new(name, title, open, IsPriced: false, IsCounted: true);
    }

    /// <summary>
    /// Budget is the whole line and GetBudget its amount, which reads "Not set" until another text
    /// is put there. The close button hides the root and clears nothing, so the panel comes back
    /// with what it held.
    /// </summary>
    private static SceneObject TabsHeader(UI_ShoppingBagBareID panel, SceneObject root) =>
        Ui.Row(
                Ui.Column(
                        Ui.Label("Bag tabs", Theme.Title),
                        panel.Budget = Ui.Row(
                            Ui.Label("Budget", Theme.Detail),
                            panel.GetBudget = Ui.Label("Not set", Theme.Price).Named("Budget")
                        )
                    )
                    .Spacing(4)
                    .Grow(),
                Ui.IconButton(Icons.Close, "Close bag tabs", Theme.Soft).OnClickHide(root)
            )
            .Spacing(Theme.LargeGap)
            .Padding(Theme.Margin, Theme.LargeGap);

    /// <summary>The page of the two seller tabs, which share it: the lists, and one empty view for both.</summary>
    private static SceneObject SharedPage(List<UIShoppingBagButton> tabs, SceneObject lists, SceneObject empty)
    {
        var page = Ui.Column(lists, empty).Named("SellerPage").Spacing(0).Fill();
        // Both tabs get the same three objects, so switching off one tab's page switches off the
        // other's as well. Code that changes tabs has to close the old page before it opens the
        // new one. Take(2) leaves the third tab to Page.
        foreach (var tab in tabs.Take(2))
            (tab.GotItem, tab.NoItem, tab.OpenPanel) = (lists, empty, page);
        return page;
    }

    /// <summary>
    /// Makes one tab's page and ties it to that tab. The content handed back is the inside of the
    /// scroll list, where rows belong, while GotItem is the list itself, padding included, so
    /// hiding it hides the rows too. With "HalvoraItems" as listName, the list bears that name and
    /// the page is "HalvoraItemsPage". The page is returned showing, and the caller hides it if
    /// another tab is to be open first.
    /// </summary>
    private static SceneObject Page(
        UIShoppingBagButton tab,
        string listName,
        out SceneObject content,
        SceneObject empty
    )
    {
        var list = Ui.ScrollList();
        content = list.Content.SceneObject.Spacing(Theme.Gap);
        tab.GotItem = list.Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin).Named(listName).SceneObject;
        tab.NoItem = empty;
        return tab.OpenPanel = Ui.Column(tab.GotItem, tab.NoItem).Named(listName + "Page").Spacing(0).Fill();
    }

    /// <summary>
    /// The hint may be empty, as it is for the seller tabs, whose text is set later. It must stay
    /// the last text of the view, because BagTabs picks it by that place.
    /// </summary>
    private static SceneObject Empty(string title, string hint) =>
        Ui.EmptyState(Icons.ShoppingOutline, title, hint).Named("NoItem").Width(760).Centred().Anchor(Align.Centre);

    /// <summary>
    /// Dims what lies behind the bag and closes the bag when the pointer is released on it. Callers
    /// put it first under the root, so that the sheet lies over it and a release on the sheet does
    /// not reach it. It hides the root, not itself, and so is back when the bag is next shown.
    /// </summary>
    private static SceneObject Backdrop(SceneObject root)
    {
        var backdrop = Ui.Box(Theme.Scrim.WithAlpha(0.25f)).Named("BagBackdrop").Fill();
        backdrop.SceneObject.Add<PointerSignals>().Up.Wire(root, static it => it.SetActive(false));
        return backdrop.SceneObject;
    }
}
