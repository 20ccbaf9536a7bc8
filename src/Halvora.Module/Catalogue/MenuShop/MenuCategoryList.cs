namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>Fills the category page with a row for each of the shop's categories, once they are there.</summary>
public sealed class MenuCategoryList : Component
{
    public SceneObject Rows = null!;
    public SceneObject Waiting = null!;

    protected override void OnEnable()
    {
        if (Rows.Transform.ChildCount == 0)
            StartRoutine(Fill());
    }

    private IEnumerator Fill()
    {
        Waiting.SetActive(true);
        yield return Wait.Until(() => DataContainer.Instance.CategoryRdy);
        Waiting.SetActive(false);
        foreach (var category in DataContainer.Instance.allCategory)
        {
            var row = Rows.AddChild(ShopMenuRows.Category());
            row.Require<ShopCategoryItem>().Setup(category.title ?? "", category, Choose);
        }
    }

    private static void Choose(string id) => ShopMenu.instance?.CategoryClickedCallback(id);
}
