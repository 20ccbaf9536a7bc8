namespace Halvora.Module.Catalogue.Menu;

/// <summary>A cell of the menu's result grid: the picture, then the name, seller and price once it has loaded.</summary>
internal static class VRShopCellLayout
{
    public const float Height = 480;

    public static SceneObject Build()
    {
        var action = new VRFurnitureItem();
        return Ui.For<VRFurnitureItemCell>(cell =>
        {
            cell.iconRemoteImageBehaviour = Ui.RemotePicture().Rounded(18).Height(292);
            cell.overlayImage = Ui.Box(Theme.Well, 18).Named("OverlayImage").Fill();
            cell.iconRemoteImageBehaviour.Containing(cell.overlayImage);
            return Ui.Node(
                    "ResultCell",
                    Ui.Pressable(
                            CatalogueParts.Tile(
                                Ui.Column(
                                        cell.iconRemoteImageBehaviour,
                                        cell.productName = Ui.Label(Theme.Strong with { Size = 25 }).Lines(2),
                                        cell.sellername = Ui.Label(Theme.Detail with { Size = 24 }).OneLine().Hidden(),
                                        cell.productPrice = Ui.Label(Theme.Price with { Size = 30 }).Lines(2)
                                    )
                                    .Spacing(Theme.SmallGap)
                                    .Padding(8, 8, 8, Theme.Gap)
                                    .Fill()
                            )
                        )
                        .OnClick(action, static it => it.Click())
                        .SceneObject.Named("Views")
                        .Fill(new Insets(Theme.SmallGap, Theme.SmallGap, Theme.SmallGap, Theme.SmallGap))
                )
                .With(action);
        }).SceneObject;
    }
}
