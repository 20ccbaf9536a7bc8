/*
 * Creates the shop's components on the VRShop object, then builds the sheet whose parts those
 * components hold and drive. AddTo is the entry: Sheet stacks the header, four tab pages, the
 * listing page and the close button, and Tab registers each page in shop.ListButton. From then on
 * a tap on a tab goes to VRShop.BrowseShop, which finds the page by name and slides it in. The
 * sheet and its pages start hidden.
 */
namespace Halvora.Module.Catalogue.Shop;

/// <summary>The shop's sheet along the right edge: its title, its tabs and their pages.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Tab positions are measured from the sheet's middle, so the rest position is minus half the
    /// width: -2 * -525.98 = 1051.96. A change to TabRestX therefore resizes the sheet too, and a
    /// resting page still starts at its left edge.
    /// </summary>
    public const float Width = -2 * VRShop.TabRestX;
    /// <summary>
    /// Also sets the close button's offset from the top, which centres it vertically in the header.
    /// </summary>
    public const float HeaderHeight = 144;

    /// <summary>
    /// The top inset of a tab's page, which keeps it below the title and the tab strip.
    /// </summary>
    private const float TabsBottom = HeaderHeight + CatalogueParts.BarRoom;

    public static void AddTo(HudParts hud)
    {
        var shop = hud.Manager<VRShop>();
        // Must precede the listing, whose initialiser takes this reference as it is at that
        // moment. All four components must exist before Sheet runs, because the layouts read them
        // and fill their fields.
        shop.selectedTab = shop.SceneObject.Add<VRSelectedTab>();
        shop.Categories = shop.SceneObject.Add<CategoryList>();
        shop.Listing = shop.SceneObject.Add(new ShopListing { selectedTab = shop.selectedTab });
        shop.Lists = shop.SceneObject.Add(new ShopLists { Shop = shop });
        hud.Furnish.OnClick(shop, static it => it.Open());
        hud.Panels.Containing(
            shop.theBlackArea = Ui.Box(Theme.Scrim.WithAlpha(0.25f)).Named("ShopBackdrop").Fill().Hidden(),
            Ui.Node("ShopSide", shop.VRShopRect = Sheet(shop).RectTransform).Width(Width).Dock(Align.Right)
        );
        shop.theBlackArea.SceneObject.Add<PointerSignals>().Up.Wire(shop, static it => it.Close());
        ProductPageLayout.AddTo(hud, shop);
    }

    /// <summary>The row at the top of a page, which leaves the corner to the sheet's close button.</summary>
    public static SceneObject Header(params IEnumerable<SceneNode?> children) =>
        Ui.Row(children).Spacing(Theme.LargeGap).Height(HeaderHeight).Padding(Theme.Margin, 0, 200, 0);

    private static SceneObject Sheet(VRShop shop)
    {
        var tabs = Ui.Row().Named("Tabs").Evenly().Spacing(0).Background(Theme.Ink, Image.Round);
        var lists = new ListTabsLayout(shop.Lists);
        // Arguments are evaluated left to right: the strip goes in empty and each Tab call then
        // adds its button, so the order of these calls is the order of the strip and of
        // ListButton.
        var sheet = Ui.Node(
            "Shop",
            shop.SelectedList = Ui.Column(
                    Header(shop.selectedTab.InitialTitle = Ui.Label(Theme.Heading).Lines(2)),
                    Ui.Stack(tabs).Padding(Theme.Margin, 0)
                )
                .Named("SelectedList")
                .Spacing(0)
                .Dock(Align.Top),
            Tab(shop, tabs, VRShop.CategoryStatus, CategoryPageLayout.Build(shop)),
            Tab(shop, tabs, VRShop.FavouriteStatus, lists.Favourites()),
            Tab(shop, tabs, VRShop.DeletedStatus, lists.Deleted()),
            Tab(shop, tabs, VRShop.InspireStatus, lists.Inspiration()),
            ListingPageLayout.Build(shop),
            shop.Listing.Busy = Ui.Spinner(48).Anchor(Align.TopRight, 140, 48).Hidden().SceneObject,
            Ui.IconButton(Icons.Close, "Close shop", Theme.Soft)
                .Anchor(Align.TopRight, Theme.Margin, (HeaderHeight - Theme.TouchSize) / 2)
                .OnClick(shop, static it => it.Close())
                .With(new WayBack { IsOuter = true }),
            lists.SearchBlocker
        );
        // The mask clips pages that slide away: a tab's page leaves to x 800, beyond the sheet's
        // right edge at 525.98.
        return sheet.Fill().Background(Theme.Paper).Masked().Hidden();
    }

    /// <summary>Adds a tab's button to the strip, and returns its page.</summary>
    private static RectTransform Tab(VRShop shop, SceneObject strip, string name, TabPage page)
    {
        // The name is at once the visible label and the key that BrowseShop compares with status,
        // so rewording a status constant changes what users read.
        var tab = new SelectionButton
        {
            name = name,
            Title = Ui.Label(name, Theme.Strong with { Size = 26 }).OneLine().Centred(),
            SelectedImage = Ui.Box(Theme.Surface.WithAlpha(0.14f), Image.Round).Fill(6).SceneObject,
            TabSwipeOut = page.Root.Named(name + "Page").Fill(new Insets(0, TabsBottom, 0, 0)).Hidden().RectTransform,
            SearchButton = page.Search,
        };
        // With the pivot on the left edge, the x given to a slide places that edge; a centred
        // pivot would leave a resting page half outside the sheet.
        tab.TabSwipeOut.Pivot = Align.Left.Point;
        // BrowseShop and ShowListing reach pages through this list alone, so a page left out of it
        // would be neither shown nor put away.
        shop.ListButton.Add(tab);
        strip.Containing(
            Ui.Pressable(Ui.Stack(tab.SelectedImage, tab.Title).Named(name).Height(Theme.TouchSize), name)
                .Rounded()
                .OnClick(tab, static it => VRShop.instance?.BrowseShop(it.name))
        );
        return tab.TabSwipeOut;
    }
}

/// <summary>A tab's page and the search control on it.</summary>
internal readonly record struct TabPage(SceneObject Root, SceneObject Search);
