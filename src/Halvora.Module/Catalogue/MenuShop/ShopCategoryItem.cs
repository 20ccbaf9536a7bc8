/*
 * Shows one category and reports its id when pressed. Setup fills the row and fetches its picture;
 * FixedUpdate keeps comparing the row's label with ShopMenu's CurrentCategoryString, so the
 * highlight follows the menu without being told of a change.
 */
namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>A row of the menu shop's category page. The row of the listing shown is bold and gold.</summary>
public sealed class ShopCategoryItem : Component
{
    private static readonly Color Chosen = new(218 / 255f, 158 / 255f, 41 / 255f, 1);
    private static readonly Color Plain = new(60 / 255f, 60 / 255f, 60 / 255f, 1);

    public Text text = null!;
    public Image icon = null!;
    public string cat_uniID = "";

    [Transient]
    private Action<string>? callback;

    public void Setup(string catName, Category category, Action<string>? callback)
    {
        _ = catName;
        text.Value = category.title ?? "";
        cat_uniID = category.id ?? "";
        this.callback = callback;
        // Stands in until the picture arrives, and stays if none does.
        icon.Sprite = LoadingUI.Instance.defaultLoading;
        if (string.IsNullOrEmpty(category.image))
        {
            icon.SceneObject.SetActive(false);
            return;
        }
        WebRequestManager
            .Instance.GetImageRequest(category.image)
            .Then(picture =>
            {
                // The picture can arrive after the row is gone, so the row is checked first.
                if (!IsDestroyed && picture is not null)
                    icon.Sprite = new Sprite(picture);
            });
    }

    /// <summary>
    /// A category without an id stands for the whole catalogue, which the menu knows as "all".
    /// </summary>
    public void Clicked() => callback?.Invoke(cat_uniID == "" ? ShopMenu.AllListing : cat_uniID);

    protected override void FixedUpdate()
    {
        if (ShopMenu.instance is not { } menu)
            return;
        var label = text.Value.ToLowerInvariant();
        var current = menu.CurrentCategoryString.ToLowerInvariant();
        // While all products are listed the menu's text is "All" or still empty, so a row labelled
        // "All Furniture" lights up although the two texts differ.
        var on = label == current || (current is "all" or "" && label.StartsWith("all", StringComparison.Ordinal));
        text.Weight = on ? FontWeight.Bold : FontWeight.Regular;
        text.Color = on ? Chosen : Plain;
    }
}
