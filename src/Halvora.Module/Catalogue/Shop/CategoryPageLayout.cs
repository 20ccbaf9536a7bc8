/*
 * Builds the shop's category page and gives its parts to the CategoryList that fills it. Build
 * lays out the search bar, the design button, the scroll list, a hidden row template and the
 * message for a failed load. CategoryList later copies the template into the list, so what Row
 * sets up is what the copies start from.
 */
namespace Halvora.Module.Catalogue.Shop;

/// <summary>The shop's first page: the search over everything, and a row for each category.</summary>
internal static class CategoryPageLayout
{
    public static TabPage Build(VRShop shop)
    {
        var list = Ui.ScrollList().Named("Categories").Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin).Spacing(12);
        // CategoryList adds its rows to the list's content, so that they scroll with it.
        shop.Categories.VRShopCategoryParent = list.Content;
        // The bar works as a button here: a press goes to ClickSearch on the shop.
        var search = CatalogueParts
            .KeywordBar("Search all furniture", out _)
            .Grow()
            .OnClick(shop, static it => it.ClickSearch());
        // The template and the failure message are stored on shop.Categories as they are placed in
        // the page. Both start hidden: the template is there to be copied, and CategoryList shows
        // the message when no categories came. Its button calls Fill, which tries the fetch again.
        var page = Ui.Column(
            Ui.Row(
                    search,
                    Ui.Button("Design Furniture", Theme.Secondary, Icons.StarOutline)
                        .OnClick(shop, static it => it.CreateAddDesignCatalogue())
                )
                .Padding(Theme.Margin, 0),
            list,
            shop.Categories.VRShopCategoryItem = Row().Hidden(),
            shop.Categories.Unavailable = Ui.EmptyState(Icons.CloudOffOutline, "The categories could not be loaded")
                .Containing(Ui.Button("Try again", Theme.Secondary).OnClick(shop.Categories, static it => it.Fill()))
                .Anchor(Align.Centre)
                .Hidden()
        );
        return new TabPage(page, search.SceneObject);
    }

    /// <summary>
    /// Sub-category parts start hidden too: the divider, the column for the entries, and SubItem, a
    /// label with a pressable inside. The click handlers are static and receive the row as their
    /// argument, so they capture nothing from this method.
    /// </summary>
    private static VRShopCategoryItem Row() =>
        Ui.For<VRShopCategoryItem>(row =>
            CatalogueParts.Tile(
                Ui.Column(
                        Ui.Pressable(
                                Ui.Row(
                                        Ui.Stack(
                                                Ui.Icon(Icons.ViewGridOutline, 52, Theme.AccentInk),
                                                row.icon = Ui.RemotePicture()
                                            )
                                            .Size(112)
                                            .Background(Theme.AccentTint, Theme.SmallRadius),
                                        Ui.Row(
                                                row.text = Ui.Label(Theme.Strong).OneLine(),
                                                row.quantity = Ui.Label(Theme.Detail)
                                            )
                                            .Spacing(Theme.SmallGap)
                                            .Grow(),
                                        row.ListDownButton = Expander(row)
                                    )
                                    .Spacing(Theme.LargeGap)
                                    .Padding(8, 8, Theme.Gap, 8)
                            )
                            .Rounded(Theme.Radius)
                            .OnClick(row, static it => it.Clicked()),
                        row.Line = Ui.Divider().Hidden().SceneObject,
                        row.SubItemContent = Ui.Column().Spacing(0).Padding(128, 8, Theme.Gap, 8).Hidden(),
                        row.SubItem = Ui.Label(Theme.Body)
                            .Aligned(Align.Left)
                            .Height(Theme.TouchSize)
                            .Containing(Ui.Pressable(Ui.Group("Button")))
                            .Hidden()
                    )
                    .Named("CategoryRow")
                    .Spacing(0)
            )
        );

    private static GenericButton Expander(VRShopCategoryItem row)
    {
        // The arrow is a control of its own inside the pressable row, so it calls ClickListDown
        // where the rest of the row calls Clicked.
        var button = Ui.IconButton(Icons.ChevronDown, "Sub-categories", Theme.Plain)
            .OnClick(row, static it => it.ClickListDown());
        // GenericButton goes on the arrow's own object and is given its icon to switch. It starts
        // OFF, matching the down chevron the button is built with and the closed sub-category
        // column; ON has the up chevron.
        return button.SceneObject.Add(
            new GenericButton
            {
                currentBtnState = ButtonState.OFF,
                ButtonImage = button.Icon,
                ToggleOnOffSprite = true,
                OnSprite = Icons.ChevronUp,
                OffSprite = Icons.ChevronDown,
            }
        );
    }
}
