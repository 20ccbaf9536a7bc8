/*
 * Builds the rows that are made while the menu shop runs, each with its component already wired.
 */
namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>The rows that the menu shop's pages make at run time.</summary>
internal static class ShopMenuRows
{
    /// <summary>
    /// Ui.For passes the new ShopCategoryItem in, so its icon and text fields are set during the
    /// build. Both are still blank, and whoever asks for the row fills them.
    /// </summary>
    public static SceneObject Category() =>
        Ui.For<ShopCategoryItem>(row =>
                Ui.Pressable(
                        Ui.Row(
                                row.icon = Ui.Picture().Size(72).Rounded(Theme.SmallRadius),
                                row.text = Ui.Label(Theme.Body).OneLine().Grow(),
                                Ui.Icon(Icons.ChevronRight, 40, Theme.Faint)
                            )
                            .Spacing(Theme.LargeGap)
                            .Padding(Theme.Gap, Theme.Gap),
                        "Category"
                    )
                    .OnClick(row, static it => it.Clicked())
                    .SceneObject
            )
            .SceneObject.Named("ShopCategoryItem");
}
