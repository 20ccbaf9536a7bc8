/*
 * Builds the object tree of one product cell and hands its parts to the ShopProductItem that later
 * fills them. Build lays a picture, two alternative bodies and a details disc over each other;
 * Offer is the body for goods on sale and Prop the one for display pieces. The picture and the
 * column of words are also open to other layouts, and share one height so that they meet without
 * overlapping. Only structure and handlers are set here, while the product's own values come with
 * ShopProductItem.Setup.
 */
namespace Halvora.Module.Catalogue.Grid;

/// <summary>A cell of the product grid: a tap places the product, and the two discs on its picture do the rest.</summary>
internal static class ProductCellLayout
{
    public const float Height = 520;

    /// <summary>
    /// The picture starts 8 from the top and is 292 - 8 = 284 high, so it ends at 292; Words starts
    /// at 292 + 10 = 302. Changing this moves both together, and what the words gain or lose comes
    /// out of Height.
    /// </summary>
    private const float PictureHeight = 292;
    private const int Stars = 5;

    public static readonly TextStyle Name = Theme.Strong with { Size = 25 };
    public static readonly TextStyle Small = Theme.Detail with { Size = 24 };

    public static ShopProductItem Build()
    {
        // Made before the tree because the tap handlers below need it, and attached to the cell at
        // the end, where VRFurItemUpdate looks it up to give it the product.
        var action = new VRFurnitureItem();
        // Views is the pressable inside the outer node, not the node itself. Hiding it for a blank
        // takes the picture, the words and the tap target away, while the cell keeps its place in
        // the grid.
        return Ui.For<ShopProductItem>(cell =>
            Ui.Node(
                    "ProductCell",
                    cell.Views = Ui.Pressable(
                            CatalogueParts.Tile(
                                Ui.Group(
                                    "Views",
                                    Picture(cell),
                                    cell.FurnitureInfo = Offer(cell),
                                    cell.PropsInfo = Prop(cell),
                                    CatalogueParts
                                        .Disc(Icons.InformationVariant, "Details")
                                        .Anchor(Align.TopLeft, 2, 2)
                                        .OnClick(action, static it => it.inforClick())
                                )
                            )
                        )
                        .OnClick(action, static it => it.Click())
                        .SceneObject
                )
                .With(action)
        );
    }

    private static RemoteImage Picture(ShopProductItem cell)
    {
        // The cover is stored before Loaded is wired, since OnPictureLoaded fades that very image.
        cell.img = Picture(out cell.OverlayImage);
        cell.img.Loaded.Wire(cell, static it => it.OnPictureLoaded());
        return cell.img.Containing(Ui.Badge(cell.ICTagTxt = Ui.Label()).Anchor(Align.BottomLeft, 8, 8).Hidden());
    }

    /// <summary>
    /// A product cell's picture along its top, under the cover that fades once it has come. It shows whole: a tall
    /// lamp keeps its shade and a wide sofa its arms.
    /// </summary>
    public static RemoteImage Picture(out Image cover)
    {
        var picture = Ui.RemotePicture()
            .Rounded(18)
            .Fitted(ImageFit.Contain)
            .Height(PictureHeight - 8)
            .Dock(Align.Top, 8);
        return picture.Containing(cover = Ui.Box(Theme.Well, 18).Named("OverlayImage").Fill());
    }

    private static SceneObject Offer(ShopProductItem cell)
    {
        cell.ReviewStar = 4;
        // The stars get a row of their own within the row that also holds the sold count.
        // ShopProductItem.ShowOffer relies on this nesting: the parent of the first star hides the
        // stars alone, and the parent of SoldQuantity hides both.
        cell.ReviewStarList = [.. Enumerable.Range(0, Stars).Select(_ => Ui.Icon(Icons.Star, 24))];
        return Ui.Group(
            "FurnitureInfo",
            Words(
                cell.productName = Ui.Label(Theme.Caption).Tinted(Theme.AccentInk).OneLine(),
                cell.productSubName = Ui.Label(Name).OneLine(),
                cell.SellerName = Ui.Label(Small).OneLine(),
                cell.productPrice = Ui.Label(Theme.Price with { Size = 30 }).OneLine(),
                cell.productOfferPrice = Ui.Label(Small).OneLine(),
                Ui.Spacer(),
                Ui.Row(Ui.Row(cell.ReviewStarList).Spacing(0), cell.SoldQuantity = Ui.Label(Small).OneLine())
                    .Spacing(Theme.SmallGap)
            ),
            cell.FavouriteF = Heart(cell)
        );
    }

    /// <summary>
    /// Starts hidden; Setup shows either this body or the offer. Each body has its own heart, and
    /// FavBtn picks the one that belongs to the visible body.
    /// </summary>
    private static SceneObject Prop(ShopProductItem cell) =>
        Ui.Group(
                "PropsInfo",
                Words(
                        cell.propsSubName = Ui.Label(Theme.Strong).Lines(3).Centred(),
                        Ui.Label("For display only", Small)
                    )
                    .Centred()
                    .Spacing(Theme.SmallGap),
                cell.FavouriteP = Heart(cell)
            )
            .Hidden();

    /// <summary>A product cell's lines of words, under its picture.</summary>
    public static SceneObject Words(params IEnumerable<SceneNode?> lines) =>
        Ui.Column(lines).Spacing(1).Fill(new Insets(Theme.Gap, PictureHeight + 10, 10, 12));

    /// <summary>
    /// The handler is given the cell and not a product, so a cell that has been bound again toggles
    /// the product it shows at the time of the tap.
    /// </summary>
    private static GenericButton Heart(ShopProductItem cell) =>
        CatalogueParts.Heart(
            CatalogueParts
                .Disc(Icons.HeartOutline, "Favourite")
                .Anchor(Align.TopRight, 2, 2)
                .OnClick(cell, static it => it.FavouriteClick())
        );
}
