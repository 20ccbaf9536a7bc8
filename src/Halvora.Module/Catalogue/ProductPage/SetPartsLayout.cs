/*
 * Builds the row of pictures and the list of parts for a set, and assigns each piece to a field of
 * the SetParts it is given. SetParts.isSet later fills both areas by copying the hidden templates,
 * or hides them. The templates stand beside SetContent and SSetContent, not in them, because isSet
 * clears the children of those two before it copies.
 */
namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>The two areas that the product page shows for a set.</summary>
internal static class SetPartsLayout
{
    private const float PictureSize = 128;

    /// <summary>The whole set, which equals its parts added up.</summary>
    public static SceneObject Row(SetParts parts) =>
        parts.SetView = Ui.ScrollRow(
                parts.SetViewSet = Picture().Labelled("Whole set").OnClick(parts, static it => it.ClickSetPhotoList()),
                Sign(Icons.Equal),
                parts.SetContent = Ui.Row().Transform,
                parts.SetSeperate = Picture().Hidden(),
                parts.SetPlus = Sign(Icons.Plus).Hidden()
            )
            .Named("SetRow")
            .SceneObject;

    /// <summary>
    /// The bar under the grid shows the part that SetParts.Select chose last; its button is hidden
    /// when that part is not on sale by itself.
    /// </summary>
    public static SceneObject List(SetParts parts) =>
        parts.SSetView = Ui.Column(
                Ui.Label("IN THIS SET", Theme.Body with { Size = 28, Weight = FontWeight.Medium }),
                parts.SSetContent = Ui.Grid(2).Spacing(12).Transform,
                parts.SSetPrefab = Entry().Hidden(),
                Ui.Row(
                        parts.SSetThumbnail = Ui.RemotePicture().Size(Theme.TouchSize),
                        parts.SSetname = Ui.Label(Theme.Strong with { Size = 28 }).Lines(2).Grow(),
                        parts.BuySeperateBtn = Ui.Button("Buy separately", Theme.Dark)
                            .OnClick(parts, static it => it.ClickBuySeperate())
                    )
                    .Padding(12)
                    .Background(Theme.AccentTint, Theme.Radius)
            )
            .Named("SetParts")
            .Spacing(12);

    /// <summary>
    /// SetParts.PictureOf looks for the RemoteImage on the button's first child, so what Framed
    /// returns must keep it there.
    /// </summary>
    private static Button Picture() => ProductPageLayout.Framed(Ui.RemotePicture(), PictureSize);

    private static SceneObject Sign(Sprite icon) => Ui.Icon(icon, 36, Theme.Muted).SceneObject;

    private static UI_SeperateInfo Entry() =>
        Ui.For<UI_SeperateInfo>(part =>
            part.Entry = Ui.Pressable(
                CatalogueParts.Tile(
                    Ui.Row(
                            part.Thumbnail = Ui.RemotePicture().Named("Thumbnail").Size(Theme.TouchSize),
                            part.Title = Ui.Label(Theme.Detail).Tinted(Theme.Ink).Lines(2).Grow()
                        )
                        .Padding(12)
                )
            )
        );
}
