/*
 * Fills one category row and its sub-rows, and turns a tap on either into a choice of scope. Setup
 * must run first, since it stores the id and callback that Clicked relies on. Clicked and
 * SubClicked each build a ShopScope and meet in Choose, which resets the listing, calls back with
 * the id and reports the choice.
 */
namespace Halvora.Module.Catalogue.Shop;

/// <summary>A row of the shop's category page, which unfolds into its sub-categories.</summary>
public sealed class VRShopCategoryItem : Component
{
    public Text text = null!;
    public Text quantity = null!;
    public SceneObject? Line;
    public RemoteImage icon = null!;
    public GenericButton ListDownButton = null!;
    public SceneObject SubItemContent = null!;

    /// <summary>The template of a sub-row: a label, whose first child is the button.</summary>
    public Text SubItem = null!;

    /// <summary>
    /// Empty stands for all categories, and gives an empty clause in Clicked.
    /// </summary>
    private string cat_ID = "";

    [Transient]
    private CategoryItemClicked? categoryItemClickedCallback;

    public delegate void CategoryItemClicked(string type);

    /// <summary>
    /// Tests the start only, so it holds with or without a count: "Props &amp; Decor (12)" and
    /// "Props &amp; Decor " both pass, and null gives false.
    /// </summary>
    public static bool IsProps(string? title) =>
        title?.StartsWith("props & decor", StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>
    /// Call it once per row, because sub-rows are appended and earlier ones are not removed here.
    /// </summary>
    public void Setup(string catName, Category Qty, CategoryItemClicked _callback)
    {
        (categoryItemClickedCallback, cat_ID) = (_callback, Qty.id ?? "");
        SceneObject.SetActive(true);
        // "Sofas (24)" becomes the name "Sofas " and the quantity "(24)"; without a bracket the
        // quantity is empty.
        var pieces = catName.Split('(');
        text.Value = pieces[0];
        quantity.Value = pieces.Length > 1 ? "(" + pieces[1] : "";
        if (IsProps(catName) && VR_UI_MainManager.instance is { } hud)
            text.Color = hud.DefaultColor;
        icon.SceneObject.SetActive(!string.IsNullOrEmpty(Qty.image));
        icon.Load(Qty.image);
        ListDownButton.SceneObject.SetActive(Qty.subCateArray.Count > 0);
        foreach (var sub in Qty.subCateArray)
            AddSubRow(sub.id ?? "", IsProps(catName), sub.title ?? "");
    }

    public void Clicked()
    {
        var clause = cat_ID == "" ? "" : "category=".With(cat_ID);
        Choose(cat_ID, text.Value, new ShopScope(clause, clause, IsProps(text.Value)));
    }

    public void SubClicked(string ID, bool isProp, string name) =>
        Choose(ID, name, new ShopScope("sub_category=".With(ID), "subCategory=".With(ID), isProp));

    public void ClickListDown()
    {
        // The content's own active state is the only record of being unfolded; the line and the
        // button follow it.
        var opens = !SubItemContent.ActiveSelf;
        SubItemContent.SetActive(opens);
        Line?.SetActive(opens);
        ListDownButton.IsOn = opens;
    }

    /// <summary>
    /// The parent decides isProp, as a sub-category's own title need not carry the props prefix.
    /// </summary>
    private void AddSubRow(string id, bool isProp, string title)
    {
        var row = SubItem.SceneObject.Instantiate(SubItemContent.Transform).Named(id).Hidden(false);
        row.Require<Text>().Value = " •  " + title;
        // Relies on the template's first child being the button; another child put before it
        // breaks the lookup.
        var button = row.Transform.GetChild(0).Named(title).Require<Button>();
        button.Clicked.Add(() => SubClicked(id, isProp, title));
    }

    private void Choose(string id, string name, ShopScope scope)
    {
        // Begin has to come before the callback: it cancels the awaited answer, so afterwards it
        // would drop a request that the callback had just started, as
        // VRShop.VRCategoryClickedCallback does.
        VRShop.instance?.Listing.Begin(scope);
        categoryItemClickedCallback?.Invoke(id);
        Analytics.Send("select_product_category", new { category_id = id, category_name = name });
    }
}
