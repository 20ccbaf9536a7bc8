/*
 * Builds the object tree of the product page in two shapes: AddTo puts the wide one among the
 * HUD's panels, and MenuPage returns the upright one for the menu. Both put the page's components
 * on a root, then let small builders make the labels, buttons and pictures and assign them to
 * those components' fields as the tree grows. The components therefore have to exist before the
 * builders run. No product is read here: UI_FurnitureIndividualInfo, SetParts and UI_DragHandle
 * fill and switch the pieces later, through the fields set here.
 */
namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>The product page: photos at the left, and at the right what is said about the product over its buttons.</summary>
internal static class ProductPageLayout
{
    private const float Margin = 48;
    private const float SwatchSize = 132;

    public static void AddTo(HudParts hud, VRShop shop)
    {
        var root = Ui.Group("ProductPage");
        // Container and page share one object, so SetParts.ClickBuySeperate can get from the page
        // to the container and reopen it on the chosen part.
        var (container, page) = (root.Add<UI_VR_IndividualShopPage>(), root.Add<UI_FurnitureIndividualInfo>());
        // These three come before the sheet, because the builders below read page.Actions,
        // page.Facts and page.Parts at once: Heart, for one, passes page.Actions to its click
        // handler while it is being built.
        page.Actions = root.Add<ProductActions>();
        page.Facts = root.Add<ProductFacts>();
        page.Parts = root.Add(new SetParts { Page = page });
        container.Sheet = Ui.Row(Photos(container, page), Words(page, shop))
            .Named("Sheet")
            .Stretched()
            .Spacing(0)
            .Fill()
            .Background(Theme.Paper)
            .Hidden();
        // The spinner lies beside the sheet and not inside it, so it can show while the sheet is
        // still hidden.
        container.Waiting = Ui.Stack(Ui.Spinner()).Size(144).Frosted().Anchor(Align.Centre).Hidden();
        // It opens from the shop and from the bags, so it lies over every sheet.
        hud.Panels.Containing(
            Ui.Canvas("Canvas_ProductPage", HudOrder.ProductPage, root.Containing(container.Sheet), container.Waiting)
        );
    }

    /// <summary>
    /// The menu shop's product page, upright: photos over what is said about the product, and the cart button. It
    /// offers no placing, since the menu has no room.
    /// </summary>
    public static SceneObject MenuPage()
    {
        // Made first, since the back button's click handler takes it as its target.
        var menuPage = new MenuProductPage();
        // Kept in a local because it is used twice: the frame gets it as its BackButton, and the
        // photo area below gives it its place over the gallery.
        var back = Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Secondary).OnClick(menuPage, static it => it.Back());
        // nameof turns the enum member's own name into the title, "ShopItemIndividualPage", so
        // renaming that member changes the title too.
        var frame = new Page { PageTitle = nameof(MenuState.ShopItemIndividualPage), BackButton = back };
        // With placesInRoom false, ReadData and Revisit switch AddToVR off each time, whatever
        // inVR says.
        var page = new UI_FurnitureIndividualInfo { placesInRoom = false };
        // This root gets no UI_VR_IndividualShopPage. SetParts.ClickBuySeperate goes by that and
        // opens a part through MenuProductPage instead.
        var root = Ui.Node("Product").Fill();
        root.Add(page);
        // As in AddTo, these have to be set before the heart, the cart button and the text areas
        // are built from them.
        page.Actions = root.Add<ProductActions>();
        page.Facts = root.Add<ProductFacts>();
        page.Parts = root.Add(new SetParts { Page = page });
        page.AddToCart = Ui.Button("Add to cart", Theme.Primary, Icons.CartPlus)
            .OnClick(page.Actions, static it => it.AddToWishList())
            .SceneObject;
        // An empty node takes the place of the placing button, because the page calls
        // AddToVR.SetActive without a null check and would throw if the field stayed unset.
        page.AddToVR = Ui.Node("NoPlacing").Hidden();
        // The sale and the display-only areas are both in the column, and ReadData leaves one of
        // them active, going by isSelling. The cart bar stands after the divider and outside both
        // scroll views, so it does not scroll away with the text.
        menuPage.Sheet = Ui.Column(
                Ui.Node(
                        "Photos",
                        page.PhotoList = Gallery(),
                        back.Anchor(Align.TopLeft, Theme.LargeGap, Theme.LargeGap),
                        page.FavoriteBtnIndi = Heart(page)
                    )
                    .Height(820),
                SetPartsLayout.Row(page.Parts),
                page.FurnitureForSale = ForSale(page).Named("ForSale").Padding(Margin).Spacing(Theme.LargeGap),
                page.DisplayFurniture = DisplayOnly(page),
                Ui.Divider(),
                // What the cart button brings, a toast at the foot of the screen, stands above it.
                Ui.Row(page.Purchase = Ui.Stack(page.AddToCart).Grow(), page.AddToVR)
                    .Named("CartBar")
                    .Padding(Margin, Theme.LargeGap, Margin, Theme.Margin)
                    .MinSize(height: 144)
                    .KeptClear()
            )
            .Named("Sheet")
            .Spacing(0)
            .Padding(0, 0, 0, 0)
            .Fill()
            .Hidden();
        menuPage.Waiting = Ui.Stack(Ui.Spinner()).Named("Waiting").Size(144).Anchor(Align.Centre).Hidden();
        return PageKit
            .Frame(frame, shownAtLoad: false, root.Containing(menuPage.Sheet), menuPage.Waiting)
            .With(menuPage);
    }

    /// <summary>
    /// The photo area grows while the row of set parts does not, so the gallery gets the height
    /// that is left. SetParts.isSet hides that row for a product that is not a set on sale. Photos
    /// runs before Words, but both only need page.Parts to be there.
    /// </summary>
    private static SceneObject Photos(UI_VR_IndividualShopPage container, UI_FurnitureIndividualInfo page) =>
        Ui.Column(
                Ui.Node(
                        "Photos",
                        page.PhotoList = Gallery(),
                        Ui.IconButton(Icons.ArrowLeft, "Close product", Theme.Secondary)
                            .Anchor(Align.TopLeft, Theme.LargeGap, Theme.LargeGap)
                            .OnClick(container, static it => it.Back()),
                        page.FavoriteBtnIndi = Heart(page)
                    )
                    .Grow(),
                SetPartsLayout.Row(page.Parts)
            )
            .Padding(Theme.Margin, Theme.Margin, 0, Theme.Margin)
            .Grow();

    /// <summary>
    /// Makes a new gallery on each call and wires its fields from within. Faded goes with the
    /// canvas groups that UI_DragHandle fades: one on the picture for turning photos, one on
    /// LoadingImage for uncovering the gallery after a load. The label starts with the "0/0" that
    /// ShowPlace also writes for an empty list, and the arrows pass -1 and 1 to Turn, which ignores
    /// a step past either end.
    /// </summary>
    private static UI_DragHandle Gallery() =>
        Ui.For<UI_DragHandle>(gallery =>
            Ui.Group(
                    "Gallery",
                    gallery.Image = Ui.RawPicture().Rounded(0).Fill().Faded(),
                    gallery.NoImage = Ui.EmptyState(Icons.ImageOffOutline, "No photo yet")
                        .Anchor(Align.Centre)
                        .Hidden(),
                    gallery.Previous = Ui.IconButton(Icons.ChevronLeft, "Previous photo", Theme.Secondary)
                        .Anchor(Align.BottomLeft, Theme.LargeGap, Theme.LargeGap)
                        .OnClick(gallery, static it => it.Turn(-1))
                        .SceneObject,
                    gallery.Next = Ui.IconButton(Icons.ChevronRight, "Next photo", Theme.Secondary)
                        .Anchor(Align.BottomRight, Theme.LargeGap, Theme.LargeGap)
                        .OnClick(gallery, static it => it.Turn(1))
                        .SceneObject,
                    Ui.Badge(gallery.SelectedImageNum = Ui.Label("0/0"), Theme.Surface)
                        .Padding(Theme.LargeGap, Theme.SmallGap)
                        .Anchor(Align.Bottom, 0, Margin),
                    gallery.LoadingImage = Ui.Group("LoadingImage", Ui.Spinner().Anchor(Align.Centre))
                        .Background(Theme.Well)
                        .Faded()
                        .Require<CanvasGroup>()
                )
                .Background(Theme.Well, Theme.LargeRadius)
                .Masked()
        );

    /// <summary>
    /// Puts both text areas over one row of buttons. ReadData shows the first for a product on sale
    /// and the second for any other, so both fields must be set before a product is read.
    /// </summary>
    private static SceneObject Words(UI_FurnitureIndividualInfo page, VRShop shop) =>
        Ui.Column(
                page.FurnitureForSale = ForSale(page).Named("ForSale").Padding(Margin).Spacing(Theme.LargeGap),
                page.DisplayFurniture = DisplayOnly(page),
                Ui.Divider(),
                Buttons(page, shop)
            )
            .Spacing(0)
            .Grow();

    /// <summary>
    /// Needs page.Actions to be set. The caller stores the result in FavoriteBtnIndi, whose IsOn
    /// the page sets from the saved favourites when a product is read and when the marks change.
    /// </summary>
    private static GenericButton Heart(UI_FurnitureIndividualInfo page) =>
        CatalogueParts.Heart(
            Ui.IconButton(Icons.HeartOutline, "Favourite", Theme.Secondary)
                .Anchor(Align.TopRight, Theme.LargeGap, Theme.LargeGap)
                .OnClick(page.Actions, static it => it.FavouriteClick())
        );

    /// <summary>
    /// Starts hidden, unlike ForSale. For a product that is not on sale, ReadData writes the title
    /// into SubNameD and the description, or "" if there is none, into Description.
    /// </summary>
    private static ScrollView DisplayOnly(UI_FurnitureIndividualInfo page) =>
        Ui.ScrollList(
                Ui.Label("For display only", Theme.Strong).Tinted(Theme.AccentInk),
                page.SubNameD = Ui.Label(Theme.Display with { Size = 56 }),
                page.Description = Ui.Label()
            )
            .Named("ForDisplay")
            .Padding(Margin)
            .Hidden();

    /// <summary>
    /// ReadOffer hides what the product lacks. For the commission, seller status, assembly and SKU
    /// texts it hides the parent as well, so each of these needs a wrapper of its own; placed
    /// straight in a column, an empty one would take its neighbours with it. TagPrefabS is the
    /// hidden chip that AddTag copies, and it stands beside TagListS because ReadTags clears that
    /// list's children.
    /// </summary>
    private static ScrollView ForSale(UI_FurnitureIndividualInfo page) =>
        Ui.ScrollList(
            Ui.Column(
                    page.ItemNameS = Ui.Label(Theme.Strong).Tinted(Theme.AccentInk),
                    page.SubNameS = Ui.Label(Theme.Display with { Size = 56 }),
                    page.SellerNameS = Ui.Label(Theme.Body).Tinted(Theme.Muted)
                )
                .Spacing(4),
            Ui.Column(
                    page.OfferPriceS = Ui.Label(Theme.Title with { Size = 48 }),
                    page.NormalPriceS = Ui.Label(),
                    Ui.Badge(page.ICTagTxtS = Ui.Label()).AlignSelf(Align.Left)
                )
                .Spacing(4),
            Ui.Column(
                    Perk(Icons.TagOutline, page.SellerStatusS = Ui.Label()),
                    Perk(Icons.WrenchOutline, page.AssemblyS = Ui.Label())
                )
                .Spacing(Theme.SmallGap),
            page.Colours = Colours(page),
            SetPartsLayout.List(page.Parts),
            page.TagListS = Ui.Wrap().Named("Tags").Spacing(12).Transform,
            page.TagPrefabS = Ui.Chip("").Also(chip => chip.DimsWhenDisabled = false).Hidden(),
            Ui.Divider(),
            Facts(page.Facts),
            // The line ends in blank ones, which the row does not make room for.
            Ui.Node("Sku", page.MerchantSKU = Ui.Label().Tinted(Theme.Muted).Dock(Align.Top)).Height(48)
        );

    /// <summary>
    /// The row is the parent that gets hidden when the words are empty, which takes the icon away
    /// along with them.
    /// </summary>
    private static SceneObject Perk(Sprite icon, Text words) =>
        Ui.Row(Ui.Icon(icon, 36, Theme.Success), words.Styled(Theme.Body with { Size = 28 }).Grow()).Spacing(12);

    /// <summary>
    /// The hidden swatch in colours.Colors stands next to ColorContent, not in it. Its Button is
    /// the frame built around its own Picture, so both fields point into the same swatch.
    /// </summary>
    private static ColourOptions Colours(UI_FurnitureIndividualInfo page) =>
        Ui.For<ColourOptions>(colours =>
        {
            colours.Page = page;
            return Ui.Column(
                    Ui.Row(
                            colours.title = Ui.Label(Theme.Body with { Size = 28 }).OneLine(),
                            colours.Colortxt = Ui.Label(Theme.Strong with { Size = 28 }).OneLine()
                        )
                        .Spacing(Theme.SmallGap),
                    colours.ColorContent = Ui.Wrap().Transform,
                    colours.Colors = Ui.For<UI_FurnitureVariant>(swatch =>
                            swatch.Button = Framed(swatch.Picture = Ui.RemotePicture(), SwatchSize)
                        )
                        .Hidden()
                )
                .Named("Colours");
        });

    /// <summary>A picture to press, with a frame that shows when it is the chosen one.</summary>
    public static Button Framed(RemoteImage picture, float size) =>
        Ui.Pressable(CatalogueParts.Tile(Ui.Node("Frame", picture.Fill(8)).Size(size)));

    /// <summary>
    /// The Title and Details labels are kept in no field, only named, so they can be reached just
    /// through the row in facts.infos. Check ProductFacts before changing their names or order.
    /// </summary>
    private static SceneObject Facts(ProductFacts facts) =>
        Ui.Column(
                facts.FullInfoS = Ui.Label(Theme.Body with { Size = 12 }),
                facts.infoParent = Ui.Column().Spacing(Theme.SmallGap).Transform,
                facts.infos = Ui.Row(
                        Ui.Label(Theme.Detail).Named("Title").Width(290),
                        Ui.Label(Theme.Detail).Tinted(Theme.Ink).Named("Details").Grow()
                    )
                    .Aligned(Align.TopLeft)
                    .Padding(Theme.LargeGap, Theme.Gap)
                    .Background(Theme.Surface, Theme.SmallRadius)
                    .Hidden()
            )
            .Named("Facts")
            .Spacing(0);

    private static SceneObject Buttons(UI_FurnitureIndividualInfo page, VRShop shop)
    {
        var cart = CartCount();
        // The same cart object is handed to the shop's CheckOutButton and placed in the row below.
        shop.CheckOutButton.Add(cart);
        page.AddToCart = Ui.Button("Add to cart", Theme.Secondary, Icons.CartPlus)
            .OnClick(page.Actions, static it => it.AddToWishList())
            .SceneObject;
        page.AddToVR = Ui.Button("Place in room", Theme.Primary, Icons.SofaOutline)
            .OnClick(page.Actions, static it => it.AddToVRSpawn())
            .SceneObject;
        // Two switches decide on the cart button: whoever opens the page sets AddToCart, and
        // ReadData sets the Purchase stack around it, so it shows only when both are on. AddToVR
        // stands outside that stack, so a display-only product can still be placed.
        return Ui.Row(cart, Ui.Spacer(), page.Purchase = Ui.Stack(page.AddToCart), page.AddToVR)
            .Padding(Margin, Theme.LargeGap, Margin, Theme.Margin)
            .MinSize(height: 144);
    }

    private static SceneObject CartCount()
    {
        // Held in a local because it goes both into the stack and to CartIndicator, which gets it
        // as its cartCounter. It starts hidden.
        var badge = Ui.Badge(Ui.Label()).Anchor(Align.TopRight).Hidden();
        return Ui.Stack(Ui.Icon(Icons.CartOutline, 52, Theme.Muted), badge)
            .Named("CartCount")
            .Size(Theme.TouchSize)
            .With(new CartIndicator { cartCounter = badge });
    }
}
