/*
 * Builds the bag's sheet as a tree of UI objects and hands the parts that change later to the
 * components that work on them, such as UI_ShoppingBagBare, UIShoppingBagButton and
 * FreeQuoteButton. AddTo puts header, tab strip, pages and footer together, hides the result and
 * stores it in VR_FilePref, where OpenShop and BagSheet find it. The strip has to be built before
 * the pages, which take their tabs from the list it fills. The class keeps no state besides
 * constants; what happens after building goes through the click, pointer and animator callbacks
 * wired here. Header, Tabs, ItemRow and Reveal take their target as an argument, so they are not
 * bound to this one bag.
 */
namespace Halvora.Module.Bags;

/// <summary>The room's bag: a sheet along the right edge with the estimated total, two tabs and the cart's buttons.</summary>
internal static class BagLayout
{
    /// <summary>Two tabs fill the strip, which is as wide as the list below it.</summary>
    public const float TabWidth = (Width - 2 * Theme.Margin - 2 * TabInset) / 2;
    public const float TabHeight = 92;
    /// <summary>
    /// Serves as the tab's title, its object's name and its ButtonName at once, so a change of
    /// wording also changes what the tab is known by.
    /// </summary>
    public const string AvailableName = "Available For Sale";
    public const string DisplayName = "Display Only";

    /// <summary>
    /// The sheet's full width; the tab widths are worked out from it, so the strip follows when it
    /// changes.
    /// </summary>
    private const float Width = 900;
    /// <summary>
    /// The rim of the strip around its tabs. It is taken off twice, left and right, so 12 of the
    /// strip's width is not shared among the tabs.
    /// </summary>
    private const float TabInset = 6;
    private const float PictureSize = 144;
    /// <summary>
    /// Names the offer's object and is also what Reveal searches for; the two must stay equal, or
    /// the search finds nothing and the animation fails.
    /// </summary>
    private const string QuoteOffer = "QuoteOffer";

    /// <summary>
    /// Needs the HUD's panels, its main part and a VR_FilePref under its root to exist already. The
    /// bag component and the root are made first because the parts below wire their callbacks to
    /// them.
    /// </summary>
    public static void AddTo(HudParts hud)
    {
        var bag = new UI_ShoppingBagBare();
        var root = Ui.Group("ShoppingBag").With(bag);
        var backdrop = Ui.Box(Theme.Scrim.WithAlpha(0.25f)).Named("BagBackdrop").Fill();
        // Letting go anywhere on the dimmed area closes the bag, in the same way as the header's
        // close button: the root is switched off, not destroyed. The root is passed along because
        // a static lambda cannot capture it.
        backdrop.SceneObject.Add<PointerSignals>().Up.Wire(root, static it => it.SetActive(false));
        // Made ahead of the tree because FreeQuote wires its buttons to it, while the component
        // itself is attached to the sheet's column further down.
        var freeQuote = new FreeQuoteButton();
        // The order of the arguments matters. C# evaluates them from left to right, so Tabs has
        // filled bag.buttonlist by the time AvailablePage reads entry 0 and DisplayPage entry 1;
        // with the pages first, the list would not be set yet.
        root.Containing(
            backdrop,
            Ui.Column(
                    Header(bag, root),
                    Tabs(bag, static it => it.OpenDisplayPanel(), out bag.buttonlist),
                    Ui.Node("BagPages", AvailablePage(bag), DisplayPage(bag)).Grow(),
                    Footer(hud, bag, FreeQuote(freeQuote))
                )
                .Spacing(0)
                .Width(Width)
                .Dock(Align.Right)
                .Background(Theme.Paper)
                .Masked()
                .With(freeQuote),
            bag.BuyableSeller = SellerHeader().Hidden(),
            bag.BuyableItemListPanel = SellerPanel().Hidden(),
            bag.BuyableItem = Row(forSale: true).Hidden(),
            bag.DisplayOnlyItemInfoPrefab = Row(forSale: false).Hidden()
        );
        // The bag joins the panels switched off, so building it shows nothing.
        hud.Panels.Containing(root.Hidden());
        // The root itself is stored, not the sheet inside it, because BagSheet judges by its
        // active state whether a bag is open. Without a VR_FilePref below the HUD's root this line
        // throws.
        hud.Root.GetInChildren<VR_FilePref>()!.BareShoppingBag = root;
    }

    /// <summary>
    /// No extra actions and no bare total: the header takes the wider spacing, and the amount
    /// starts as RM0.00 in one label, so a new total has to be written with its currency.
    /// </summary>
    private static SceneObject Header(UI_ShoppingBagBare bag, SceneObject root) =>
        Header("Your bag", "Estimated total", "EstimatedTotal", root, out bag.totalEstPrice, out bag.LoadingImage, []);

    /// <summary>
    /// A bag's title and total, its spinner, the given buttons and a close button. A bare total is the amount alone,
    /// after a label of its own with the currency.
    /// </summary>
    public static SceneObject Header(
        string title,
        string totalLabel,
        string totalName,
        SceneObject root,
        out Text total,
        out SceneObject spinner,
        SceneNode[] actions,
        bool bareTotal = false
    ) =>
        Ui.Row([
                Ui.Column(
                        Ui.Label(title, Theme.Title),
                        Ui.Row(
                            Ui.Label(totalLabel, Theme.Detail),
                            Ui.Row(
                                    bareTotal ? Ui.Label("RM", Theme.Price) : null,
                                    total = Ui.Label(bareTotal ? "0.00" : "RM0.00", Theme.Price).Named(totalName)
                                )
                                .Spacing(0)
                        )
                    )
                    .Spacing(4)
                    .Grow(),
                spinner = Ui.Spinner(56).Named("BagLoading").SceneObject,
                .. actions,
                Ui.IconButton(Icons.Close, "Close bag", Theme.Soft).OnClick(root, static it => it.SetActive(false)),
            ])
            .Spacing(actions.Length == 0 ? Theme.LargeGap : Theme.Gap)
            .Padding(Theme.Margin, Theme.LargeGap);

    /// <summary>The strip of the two tabs, what can be bought and what is only shown; a press calls open.</summary>
    public static SceneObject Tabs<T>(T bag, Action<T> open, out List<UIShoppingBagButton> tabs)
        where T : class =>
        Tabs(
            bag,
            out tabs,
            new BagTab<T>(AvailableName, AvailableName, open, IsPriced: true),
            new BagTab<T>(DisplayName, DisplayName, open, IsPriced: false)
        );

    /// <summary>A strip of tabs that share its width. A tab with a count shows it beside its title.</summary>
    public static SceneObject Tabs<T>(T bag, out List<UIShoppingBagButton> tabs, params BagTab<T>[] faces)
        where T : class
    {
        // Takes the outer margins and the strip's rim off the sheet's width, then divides by the
        // number of tabs. With two faces this equals TabWidth; with three, each tab gets a third
        // of the same space.
        var width = (Width - 2 * Theme.Margin - 2 * TabInset) / faces.Length;
        // The list keeps the order of the faces, and the pages rely on it: the two-tab overload
        // puts what is for sale at 0 and what is only shown at 1.
        tabs = [.. faces.Select(face => Tab(bag, face, width))];
        // Tab returns the component and not its object, so the tab's outer object is reached as
        // the parent of its highlight box. Wrapping Selected in another container would break
        // this.
        var strip = Ui.Row([.. tabs.Select(tab => tab.Selected.Parent!)])
            .Named("BagTabs")
            .Spacing(0)
            .Padding(TabInset)
            .Background(Theme.Ink, Image.Round);
        return Ui.Stack(strip).Aligned(Align.Left).Padding(Theme.Margin, 0, Theme.Margin, Theme.LargeGap);
    }

    // The pressed tab is known by its object's name, which holds the tab's name.
    private static UIShoppingBagButton Tab<T>(T bag, BagTab<T> face, float width)
        where T : class
    {
        var tab = new UIShoppingBagButton { ButtonName = face.Name };
        var heading = Ui.Label(face.Title, Theme.Strong with { Size = 26 }).OneLine();
        tab.title = heading;
        // Only a counted tab gets a quantity label; for the others tab.quantity is not set here,
        // so code that writes counts must allow for that.
        SceneNode titleLine = face.IsCounted
            ? Ui.Row(heading, tab.quantity = Ui.Label("(0)", Theme.Strong with { Size = 26 }).OneLine())
                .Spacing(8)
                .Centred()
            : heading.Centred();
        // The highlight fills the tab but for an inset of 4, and the text lies over it. The text
        // lets the pointer through, so a press on the words still reaches the tab.
        var rect = Ui.Stack(
                tab.Selected = Ui.Box(Theme.Surface.WithAlpha(0.14f), Image.Round).Fill(4).SceneObject,
                Ui.Column(titleLine, tab.Price = Ui.Label("", Theme.Caption).OneLine().Centred())
                    .Spacing(0)
                    .Centred()
                    .LetsPointerThrough()
            )
            .Named(face.Name)
            .Size(width, TabHeight);
        tab.Button = Ui.Pressable(rect, face.Title).Rounded().OnClick(bag, face.Open);
        // The pressable's own background is made clear so that the highlight alone marks a tab;
        // otherwise it would colour the tab whether selected or not.
        tab.Button.Background!.Color = Color.Clear;
        // Only what is for sale has a price; an empty line would push the other tab's name off centre.
        tab.Price.SceneObject.SetActive(face.IsPriced);
        return tab;
    }

    /// <summary>
    /// Sets GotItem and NoItem before calling Page, which reads both from the tab. This page is
    /// left visible, so it is the one in view when the bag is first shown.
    /// </summary>
    private static SceneObject AvailablePage(UI_ShoppingBagBare bag)
    {
        var tab = bag.buttonlist[0];
        var list = Ui.ScrollList();
        // The groups get no spacing from the list because a seller's panel brings its own gaps as
        // padding above and below.
        bag.BuyableListPanel = list.Content.SceneObject.Spacing(0);
        tab.GotItem = list.Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin).Named("SellerGroups").SceneObject;
        tab.NoItem = Empty("Nothing to buy yet", "Furnish the room, and what you place is listed here by seller.");
        return tab.OpenPanel = Page("AvailablePage", tab);
    }

    /// <summary>
    /// Built like the page of what is for sale, but from the second tab and with a gap between its
    /// rows. It starts hidden, since both pages fill the same area and would otherwise overlap.
    /// </summary>
    private static SceneObject DisplayPage(UI_ShoppingBagBare bag)
    {
        var tab = bag.buttonlist[1];
        var list = Ui.ScrollList();
        bag.DisplayListPanel = list.Content.SceneObject.Spacing(Theme.Gap);
        tab.GotItem = list.Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin).Named("DisplayItems").SceneObject;
        tab.NoItem = Empty("Nothing on display", "Pieces that are shown but not sold would be listed here.");
        return tab.OpenPanel = Page("DisplayPage", tab).Hidden();
    }

    // The list takes the page's height, and scrolls within it; the empty view floats in the middle.
    private static SceneObject Page(string name, UIShoppingBagButton tab) =>
        Ui.Column(tab.GotItem, tab.NoItem).Named(name).Spacing(0).Fill();

    /// <summary>
    /// The same view serves both pages with different words. It is not hidden here, and neither is
    /// the list beside it, so a page holds both until one is switched off.
    /// </summary>
    private static SceneObject Empty(string title, string hint) =>
        Ui.Column(
                Ui.EmptyState(Icons.ShoppingOutline, title, hint),
                Ui.Button("Furnish the room", Theme.Primary, Icons.SofaOutline)
                    .Named("Button")
                    .OnClick(static () => OpenShop())
            )
            .Named("NoItem")
            .Width(760)
            .Centred()
            .Anchor(Align.Centre);

    /// <summary>
    /// The bag goes away before the shop opens, because both take the right side of the screen. If
    /// either instance is missing, its step is skipped without an error.
    /// </summary>
    private static void OpenShop()
    {
        VR_FilePref.instance?.BareShoppingBag?.SetActive(false);
        VRShop.instance?.Open();
    }

    // The cart's buttons and the free quote share one footer along the sheet's bottom.
    private static SceneObject Footer(HudParts hud, UI_ShoppingBagBare bag, SceneObject freeQuote)
    {
        var checkout = new CheckOutBtn();
        // Built without words, which are set just below through the label that the bag also keeps.
        var addAll = Ui.Button("", Theme.Dark, Icons.CartPlus)
            .Named("AddAll")
            .OnClick(bag, static it => it.AddAllToCart());
        // This label holds the whole phrase and not just the number, so whoever updates the count
        // must write the words again too.
        bag.AddToCartQty = addAll.Label!;
        addAll.Label!.Value = "add all to wishlist (0)";
        // The count starts at 0, so there is nothing to add and the button takes no presses until
        // it is enabled.
        addAll.Interactable = false;
        bag.AddToCartBtn = [addAll];
        // A press has two effects: it calls checkout and shows the save panel. The panel is read
        // from hud.Main while the footer is built, not at the press, so it must have been set by
        // then.
        var toCheckout = Ui.Button("Check out", Theme.Primary, Icons.CartArrowRight)
            .With(checkout)
            .With(new HostOnly())
            .OnClick(checkout, static it => it.checkout())
            .OnClickShow(hud.Main.savePanelfromCheckOut!);
        // Hidden at first, which leaves the row to the add-all button, as that one grows.
        bag.CheckOutButton = toCheckout.SceneObject.Hidden();
        return Ui.Column(
                Ui.Row(addAll.Grow(), toCheckout.Width(300))
                    .Named("BagActions")
                    .Spacing(Theme.Gap)
                    .Padding(Theme.Margin, Theme.LargeGap, Theme.Margin, 0),
                freeQuote
            )
            .Named("BagFooter")
            .Spacing(0)
            .Background(Theme.Surface)
            .Border(Theme.Line);
    }

    // The offer comes out beside the button for a few seconds; while it is away it takes no taps.
    private static SceneObject FreeQuote(FreeQuoteButton quote)
    {
        // Starts both faded out and switched off, the same condition in which the hidden state's
        // animation ends, so nothing jumps before the first press.
        var offer = Ui.Row(
                Ui.Label("Want it made and fitted?", Theme.Detail).Grow(),
                Ui.Button("Send request", Theme.Secondary).OnClick(quote, static it => it.freequoteCall())
            )
            .Named(QuoteOffer)
            .Spacing(Theme.Gap)
            .Faded(0)
            .Grow()
            .Hidden();
        quote.freeQ_profileImage = Ui.RawPicture().Size(72).Rounded(Image.Round);
        // With a clear backdrop, the icon stacked beneath stays visible as long as there is no
        // picture to cover it.
        quote.freeQ_profileImage.Backdrop = Color.Clear;
        // The row's height is the touch size plus its padding of 12 above and 12 below, so the
        // button inside keeps the full touch size.
        var row = Ui.Row(
                Ui.Pressable(
                        Ui.Row(
                                Ui.Stack(Ui.Icon(Icons.AccountTieOutline, 44, Theme.Muted), quote.freeQ_profileImage)
                                    .Size(72)
                                    .Background(Theme.Well, Image.Round),
                                Ui.Label("Free quote", Theme.Strong)
                            )
                            .Named("FreeQuoteButton")
                            .Spacing(Theme.Gap)
                            .Padding(8, 8, Theme.LargeGap, 8),
                        "Free quote"
                    )
                    .Rounded()
                    .OnClick(quote, static it => it.onFreeQuote()),
                offer
            )
            .Named("FreeQuote")
            .With(new HostOnly())
            .Spacing(Theme.LargeGap)
            .Height(Theme.TouchSize + 2 * 12)
            .Padding(Theme.Margin, 12);
        // Both states run the same fade in opposite directions. A quarter of the way through,
        // "shown" gives Reveal 0.25 and "hidden" gives it 0.75; at its end "hidden" passes 0,
        // which switches the offer off.
        quote.m_animator = row.Add<Animator>()
            .WithState("shown", 0.25f, static (it, t) => Reveal(it, QuoteOffer, t))
            .WithState("hidden", 0.25f, static (it, t) => Reveal(it, QuoteOffer, 1 - t))
            .WithBool(FreeQuoteButton.OnFlag, "shown", "hidden");
        return row;
    }

    /// <summary>Brings out the named part of a row, as far as <paramref name="shown"/> says; at 0 it takes no taps.</summary>
    public static void Reveal(SceneObject row, string part, float shown)
    {
        // The part must be a child of the row under exactly this name and carry a CanvasGroup; a
        // name that is not found throws here.
        var offer = row.Transform.Find(part)!.SceneObject;
        // Anything above 0 keeps the part active, so 0.25 shows it at a quarter of its opacity,
        // and only 0 itself takes it out of the row.
        offer.SetActive(shown > 0);
        offer.Require<CanvasGroup>().Alpha = shown;
    }

    /// <summary>The chevron that opens and closes a group's list, its arrow turned to match.</summary>
    public static Button Expander(string label)
    {
        var button = Ui.IconButton(Icons.ChevronDown, label, Theme.Soft);
        // The toggle starts OFF, whose sprite is the downward chevron that the button was built
        // with, so picture and state agree before the first press.
        button.SceneObject.Add(
            new GenericButton
            {
                currentBtnState = ButtonState.OFF,
                ButtonImage = button.Icon,
                ToggleOnOffSprite = true,
                OnSprite = Icons.ChevronUp,
                OffSprite = Icons.ChevronDown,
            }
        );
        return button;
    }

    /// <summary>
    /// The seller component is created before the row because the add button calls it, and is
    /// attached to the finished row at the end.
    /// </summary>
    private static UI_VRParentItem SellerHeader() =>
        Ui.For<UI_VRParentItem>(header =>
        {
            var seller = new ShoppingBag_Seller();
            header.Tick = Expander("Show items");
            return Ui.Row(
                    Ui.Icon(Icons.StorefrontOutline, 40, Theme.AccentInk),
                    header.Title = Ui.Label(Theme.Heading with { Size = 30 }).Lines(2).Grow(),
                    seller.addToCartBtn = Ui.Button("Add package", Theme.Secondary, Icons.CartPlus)
                        .OnClick(seller, static it => it.sellerAddToCart())
                        .SceneObject,
                    header.Tick
                )
                .Named("SellerHeader")
                .Spacing(Theme.Gap)
                .Padding(Theme.LargeGap, 12, 12, 12)
                .Background(Theme.Well, Theme.SmallRadius)
                .With(seller);
        });

    /// <summary>
    /// Built with no item rows, only the status strip, a divider and the total. The strip and its
    /// text are kept separately, so the words can change without touching the strip, and the strip
    /// can be hidden whole.
    /// </summary>
    private static UI_VRParentItem SellerPanel() =>
        Ui.For<UI_VRParentItem>(panel =>
            Ui.Column(
                    panel.SellerStatus = Ui.Row(
                            Ui.Icon(Icons.TagOutline, 36, Theme.AccentInk),
                            panel.SellerStatustext = Ui.Label(Theme.Detail with { Color = Theme.AccentInk }).Grow()
                        )
                        .Named("SellerStatus")
                        .Spacing(12)
                        .Padding(Theme.Gap, 12)
                        .Background(Theme.AccentTint, Theme.SmallRadius),
                    panel.TotalLine = Ui.Divider().SceneObject,
                    Ui.Row(
                            Ui.Label("Seller total", Theme.Strong).Grow(),
                            panel.TotalPrice = Ui.Label(Theme.Price).Named("SellerTotal")
                        )
                        .Padding(Theme.Gap, 4)
                )
                .Named("SellerItems")
                .Spacing(Theme.Gap)
                .Padding(0, Theme.Gap, 0, Theme.LargeGap)
        );

    /// <summary>The row of an item that is only on show.</summary>
    public static UI_VRItemInfo DisplayRow() => Row(forSale: false);

    /// <summary>
    /// A row that is not for sale has no badge, cart button or price labels: ICTag, AddToCart,
    /// OffPrice and NormalPrice are not set here, so code that fills both kinds of row must check
    /// before using them.
    /// </summary>
    private static UI_VRItemInfo Row(bool forSale) =>
        Ui.For<UI_VRItemInfo>(row =>
            ItemRow(
                row,
                PictureSize,
                forSale,
                named: true,
                Ui.Column(
                        forSale ? Ui.Badge(row.ICTag = Ui.Label(), Theme.AccentTint) : null,
                        row.InfoButton = Ui.IconButton(Icons.InformationVariant, "Details", Theme.Soft)
                            .OnClick(row, static it => it.OpenDetails()),
                        forSale
                            ? row.AddToCart = Ui.IconButton(Icons.CartPlus, "Add to cart", Theme.Primary)
                                .OnClick(row, static it => it.AddToWishList())
                            : null
                    )
                    .Spacing(Theme.Gap)
                    .Aligned(Align.Right)
            )
        );

    /// <summary>A bag's row of one item: its picture, name, colour, price and quantity, then its actions.</summary>
    public static SceneObject ItemRow(
        UI_VRItemInfo row,
        float pictureSize,
        bool forSale,
        bool named,
        SceneNode actions
    ) =>
        CatalogueParts.Tile(
            Ui.Row(
                    row.Thumnail = Ui.RemotePicture().Size(pictureSize),
                    Ui.Column(
                            named ? row.ItemName = Ui.Label(Theme.Caption).Tinted(Theme.AccentInk).OneLine() : null,
                            row.SubName = Ui.Label(Theme.Strong).Lines(2),
                            Ui.Row(
                                    row.ColorCircle = Ui.RemotePicture().Size(32).Rounded(Image.Round),
                                    row.Color = Ui.Label(Theme.Detail).OneLine()
                                )
                                .Spacing(8),
                            forSale
                                ? Ui.Row(
                                    row.OffPrice = Ui.Label(Theme.Price with { Size = 30 }),
                                    row.NormalPrice = Ui.Label(Theme.Detail).OneLine()
                                )
                                : null,
                            row.quantity = Ui.Label(Theme.Detail).Named("Quantity")
                        )
                        .Spacing(4)
                        .Grow(),
                    actions
                )
                .Spacing(Theme.LargeGap)
                .Padding(8, 8, Theme.LargeGap, 8)
        );
}

/// <summary>One tab of a bag's strip: its object's name, the words it shows and what a press calls.</summary>
internal sealed record BagTab<T>(string Name, string Title, Action<T> Open, bool IsPriced, bool IsCounted = false);
