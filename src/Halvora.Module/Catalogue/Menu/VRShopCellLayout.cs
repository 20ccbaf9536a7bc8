/*
 * Builds the node tree of one result cell and, in the same expression, hands its picture and
 * labels to the fields of VRFurnitureItemCell. That component later fills them in Show and once
 * the picture has loaded, so a label left unassigned here would fail there.
 */
namespace Halvora.Module.Catalogue.Menu;

/// <summary>
/// A cell of the menu's result grid, drawn as the shop's product cells are: the picture, then the brand, name, seller
/// and price once it has loaded.
/// </summary>
internal static class VRShopCellLayout
{
    /// <summary>
    /// Taken from the shop's product cell, so that a change of height there carries over to this
    /// grid.
    /// </summary>
    public const float Height = Grid.ProductCellLayout.Height;

    public static SceneObject Build()
    {
        // Made before the tree because it is used twice: the press calls it, and the root node
        // carries it, where the cell looks it up to store its product.
        var action = new VRFurnitureItem();
        return Ui.For<VRFurnitureItemCell>(cell =>
        {
            // The overlay that comes out here is what the cell fades away when the picture has
            // loaded.
            cell.iconRemoteImageBehaviour = Grid.ProductCellLayout.Picture(out cell.overlayImage);
            return Ui.Node(
                    "ResultCell",
                    Ui.Pressable(
                            CatalogueParts.Tile(
                                Ui.Group(
                                    "Views",
                                    cell.iconRemoteImageBehaviour,
                                    Grid.ProductCellLayout.Words(
                                        cell.brandName = Ui.Label(Theme.Caption).Tinted(Theme.AccentInk).OneLine(),
                                        cell.productName = Ui.Label(Grid.ProductCellLayout.Name).OneLine(),
                                        cell.sellername = Ui.Label(Grid.ProductCellLayout.Small).OneLine(),
                                        cell.productPrice = Ui.Label(Theme.Price with { Size = 30 }).OneLine(),
                                        cell.offerPrice = Ui.Label(Grid.ProductCellLayout.Small).OneLine()
                                    )
                                )
                            )
                        )
                        .OnClick(action, static it => it.Click())
                        .SceneObject.Named("Views")
                )
                .With(action);
        }).SceneObject;
    }
}
