/*
 * Builds the sheet, its tab pages, the contact popup and the row templates, and hands the pieces
 * to one UI_ShoppingBagFPE as they are made. AddTo makes that component and its root, runs the
 * builders in order and adds the hidden root to the HUD's panels. The tab buttons must exist
 * before the pages are tied to them. The templates stay hidden in the root, and MerchantRooms
 * clones those of the rooms and services and fills the copies with the priced package.
 */
namespace Halvora.Module.Bags;

/// <summary>A show unit's bag: a sheet along the right edge with the package's total, two tabs, the cart and the contact.</summary>
internal static class MerchantBagLayout
{
    private const float Width = 900;
    private const float PictureSize = 128;
    private const float ContactTop = 140;

    /// <summary>How far the contact popup slides up as it opens.</summary>
    private const float ContactRise = 80;

    public static SceneObject AddTo(HudParts hud)
    {
        var bag = new UI_ShoppingBagFPE();
        var root = Ui.Group("MerchantBag").With(bag);
        var backdrop = Ui.Box(Theme.Scrim.WithAlpha(0.25f)).Named("BagBackdrop").Fill();
        backdrop.SceneObject.Add<PointerSignals>().Up.Wire(root, static it => it.SetActive(false));
        // C# evaluates arguments from left to right, and this call relies on it: Tabs fills
        // bag.buttonlist before AvailablePage and DisplayPage read entries 0 and 1. Building a
        // page above this call would read the list too early. The backdrop comes first, so that
        // the sheet lies over it.
        root.Containing(
            backdrop,
            Ui.Column(
                    Header(bag, root),
                    BagLayout.Tabs(bag, static it => it.OpenDisplayPanel(), out bag.buttonlist),
                    Ui.Stack(AvailablePage(bag), DisplayPage(bag)).Grow(),
                    Footer(hud, bag)
                )
                .Spacing(0)
                .Width(Width)
                .Dock(Align.Right)
                .Background(Theme.Paper)
                .Masked(),
            Contact(bag),
            bag.BuyableSeller = RoomHeader().Hidden(),
            bag.BuyableItemListPanel = RoomPanel().Hidden(),
            bag.BuyableItem = Row(forSale: true).Hidden(),
            bag.DisplayOnlyItemInfoPrefab = Row(forSale: false).Hidden(),
            bag.ServiceTitle = ServicesTitle().Hidden(),
            bag.ServiceItemListPanel = Ui.Column().Named("PackageServices").Spacing(Theme.SmallGap).Hidden(),
            bag.ServiceItem = ServiceRow().Hidden()
        );
        hud.Panels.Containing(root.Hidden());
        return root;
    }

    /// <summary>
    /// The root is still empty when it is passed in, but the header gets the object itself, so what
    /// is added later is hidden with it. The total's label and the loading picture come back
    /// through the out arguments, straight into the bag's fields.
    /// </summary>
    private static SceneObject Header(UI_ShoppingBagFPE bag, SceneObject root) =>
        BagLayout.Header(
            "Your package",
            "Package total",
            "PackageTotal",
            root,
            out bag.totalEstPrice,
            out bag.LoadingImage,
            [
                Ui.IconButton(Icons.PhoneOutline, "Contact the merchant", Theme.Soft)
                    .OnClick(bag, static it => it.OpenPhoneNumber()),
            ]
        );

    /// <summary>
    /// Entry 0 is the tab that is open at first, so its page is not hidden as DisplayPage's is.
    /// Rooms go into BuyableParent, the content inside the scroll list, while GotItem is the whole
    /// list, beside NoItem on the same page.
    /// </summary>
    private static SceneObject AvailablePage(UI_ShoppingBagFPE bag)
    {
        var tab = bag.buttonlist[0];
        var list = Ui.ScrollList();
        bag.BuyableParent = list
            .Content.SceneObject.Spacing(Theme.SmallGap)
            .Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin)
            .Transform;
        tab.GotItem = list.Fill().Named("Rooms").SceneObject;
        tab.NoItem = Empty(
            "Nothing chosen yet",
            "Choose furniture in the zones, and the package is priced here room by room."
        );
        return tab.OpenPanel = Ui.Group("AvailablePage", tab.GotItem, tab.NoItem);
    }

    private static SceneObject DisplayPage(UI_ShoppingBagFPE bag)
    {
        var tab = bag.buttonlist[1];
        var list = Ui.ScrollList();
        bag.DisplayParent = list
            .Content.SceneObject.Spacing(Theme.Gap)
            .Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin)
            .Transform;
        tab.GotItem = list.Fill().Named("DisplayItems").SceneObject;
        tab.NoItem = Empty("Nothing on display", "Pieces that are shown but not sold would be listed here.");
        return tab.OpenPanel = Ui.Group("DisplayPage", tab.GotItem, tab.NoItem).Hidden();
    }

    private static SceneObject Empty(string title, string hint) =>
        Ui.Column(Ui.EmptyState(Icons.ShoppingOutline, title, hint), Ui.Node("Button"))
            .Named("NoItem")
            .Width(760)
            .Centred()
            .Anchor(Align.Centre);

    private static SceneObject Footer(HudParts hud, UI_ShoppingBagFPE bag)
    {
        var addAll = Ui.Button("", Theme.Dark, Icons.CartPlus).OnClick(bag, static it => it.AddAllToCart());
        bag.AddToCartQty = addAll.Label!.Lines(2);
        // The count starts at 0 and the button disabled, so a tap does nothing before the bag has
        // been filled. The break in the text needs the two lines allowed above.
        addAll.Label!.Value = "add all to \nwishlist (0)";
        addAll.Interactable = false;
        bag.AddToCartBtn = [addAll];
        // The show unit's canvas picks the checkout menu: a kit design's or a design's.
        var toCheckout = Ui.Button("Check out", Theme.Primary, Icons.CartArrowRight)
            .With(new HostOnly())
            .OnClick(static () => UI_FPECanvasController.instance?.CheckOutOnVRPRo());
        bag.CheckOutButton = toCheckout.SceneObject.Hidden();
        return Ui.Row(addAll.Grow(), toCheckout)
            .Named("BagActions")
            .Spacing(Theme.Gap)
            .Padding(Theme.Margin, Theme.LargeGap)
            .Background(Theme.Surface)
            .Border(Theme.Line);
    }

    // Over the sheet's header: the merchant's number to copy or to call, and the note that it was copied.
    private static SceneObject Contact(UI_ShoppingBagFPE bag)
    {
        // The number's label starts empty and has to be filled before the popup is shown.
        var popup = Ui.Column(
                Ui.Label("Talk to the merchant", Theme.Heading),
                bag.copyNumberText = Ui.Label("", Theme.Title).Named("MerchantNumber"),
                Ui.Row(
                    Ui.Button("Copy number", Theme.Secondary, Icons.ContentCopy)
                        .OnClick(bag, static it => it.CopyText()),
                    Ui.Button("Call", Theme.Primary, Icons.Phone).OnClick(bag, static it => it.callNumber())
                )
            )
            .Named("ContactPopup")
            .Spacing(Theme.Gap)
            .Padding(Theme.Margin)
            .Background(Theme.Surface, Theme.Radius)
            .Shadow()
            .Anchor(Align.TopRight)
            .Faded();
        bag.copyNumber = popup.Require<CanvasGroup>();
        // The component slides the popup up from this point as it opens, to just under the header's buttons.
        var place = Ui.Node("ContactPlace", popup.Hidden())
            .Size(0)
            .Anchor(Align.TopRight, Theme.Margin, ContactTop + ContactRise);
        // The notice stands beside the popup's place, not in it, so it does not move with the
        // popup. It lies at 140, the height where the popup ends: that one starts at 140 + 80 =
        // 220 and rises by 80.
        var notice = Ui.Row(Ui.Icon(Icons.Check, 40, Theme.Success), Ui.Label("Number copied", Theme.Strong))
            .Named("CopiedNotice")
            .Padding(Theme.LargeGap, Theme.Gap)
            .Background(Theme.Surface, Image.Round)
            .Shadow()
            .Anchor(Align.TopRight, Theme.Margin, ContactTop)
            .Faded();
        bag.copyTextNotice = notice.Require<CanvasGroup>();
        return Ui.Group("Contact", place, notice.Hidden());
    }

    /// <summary>
    /// Ui.For passes the new component in, so that its fields can be set to the parts while they
    /// are built. The growing row around the title takes the free width and keeps the price and the
    /// expander at the right edge. The title inside has a width of its own, which AddRoom measures
    /// and caps at 530.
    /// </summary>
    private static UI_VRParentItem RoomHeader() =>
        Ui.For<UI_VRParentItem>(header =>
        {
            header.Tick = BagLayout.Expander("Show items");
            return Ui.Row(
                    Ui.Icon(Icons.SofaOutline, 40, Theme.AccentInk),
                    Ui.Row(header.Title = Ui.Label(Theme.Heading with { Size = 30 }).Lines(2)).Grow(),
                    header.Price = Ui.Label(Theme.Strong).OneLine(),
                    header.Tick
                )
                .Named("RoomHeader")
                .Spacing(Theme.Gap)
                .Padding(Theme.LargeGap, 12, 12, 12)
                .Background(Theme.Well, Theme.SmallRadius);
        });

    /// <summary>
    /// Price holds the room's total here, and TotalPrice what the room saves. No ItemList is set,
    /// so AddRoom puts the rows straight into this column, after these three lines, and Close then
    /// moves the lines below them. Each amount must stay a direct child of its line, since Close
    /// moves and hides the label's parent.
    /// </summary>
    private static UI_VRParentItem RoomPanel() =>
        Ui.For<UI_VRParentItem>(panel =>
            Ui.Column(
                    panel.TotalLine = Ui.Divider().SceneObject,
                    Ui.Row(
                            Ui.Label("Room total", Theme.Strong).Grow(),
                            panel.Price = Ui.Label(Theme.Price).Named("RoomTotal")
                        )
                        .Padding(Theme.Gap, 4),
                    Ui.Row(
                            Ui.Label("You save", Theme.Detail with { Color = Theme.Success }).Grow(),
                            panel.TotalPrice = Ui.Label(Theme.Strong with { Color = Theme.Success }).Named("RoomSaving")
                        )
                        .Padding(Theme.Gap, 4)
                )
                .Named("RoomItems")
                .Spacing(Theme.Gap)
                .Padding(0, Theme.Gap, 0, Theme.LargeGap)
        );

    /// <summary>
    /// Gives two templates: with forSale true the one that FillRoomItem fills with a name and
    /// prices, with false the one for FillDisplayOnly, which sets neither.
    /// </summary>
    private static UI_VRItemInfo Row(bool forSale) =>
        Ui.For<UI_VRItemInfo>(row =>
            BagLayout.ItemRow(
                row,
                PictureSize,
                forSale,
                named: forSale,
                row.InfoButton = Ui.IconButton(Icons.InformationVariant, "Details", Theme.Soft)
                    .OnClick(row, static it => it.OpenDetails())
            )
        );

    /// <summary>
    /// The fold button is kept in OpenPanel, where AddServices looks for it to wire both it and its
    /// first child. The quantity's label is hidden, so the line shows its text and the services'
    /// total.
    /// </summary>
    private static UI_FPEItemInfo ServicesTitle() =>
        Ui.For<UI_FPEItemInfo>(title =>
        {
            title.OpenPanel = BagLayout.Expander("Show services");
            return Ui.Row(
                    Ui.Icon(Icons.HammerWrench, 40, Theme.AccentInk),
                    title.title = Ui.Label("Package services", Theme.Heading with { Size = 30 }).Grow(),
                    title.qty = Ui.Label("", Theme.Detail).Hidden(),
                    title.price = Ui.Label(Theme.Price).OneLine(),
                    title.OpenPanel
                )
                .Named("ServicesTitle")
                .Spacing(Theme.Gap)
                .Padding(Theme.LargeGap, 12, 12, 12)
                .Background(Theme.AccentTint, Theme.SmallRadius);
        });

    /// <summary>
    /// Cloned for each service and filled by the row's own Setup. The title takes the free width
    /// and may run to two lines, which leaves the quantity and the price their place.
    /// </summary>
    private static UI_FPEItemInfo ServiceRow() =>
        Ui.For<UI_FPEItemInfo>(row =>
            Ui.Row(
                    row.Icon = Ui.RemotePicture().Size(72).Rounded(Theme.SmallRadius),
                    row.title = Ui.Label(Theme.Body).Lines(2).Grow(),
                    row.qty = Ui.Label(Theme.Detail).OneLine(),
                    row.price = Ui.Label(Theme.Strong).OneLine()
                )
                .Named("PackageService")
                .Spacing(Theme.Gap)
                .Padding(12)
                .Background(Theme.Surface, Theme.SmallRadius)
        );
}
