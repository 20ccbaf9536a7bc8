/*
 * Fetches the categories if the shared DataContainer lacks them, then builds a row for each from a
 * template. Fill starts the routine and can be called again, as the retry button does; isWaiting
 * keeps a second fetch from starting meanwhile.
 */
namespace Halvora.Module.Catalogue.Shop;

/// <summary>Fills the shop's category page, once the categories are there.</summary>
public sealed class CategoryList : Component
{
    public VRShopCategoryItem VRShopCategoryItem = null!;
    public Transform VRShopCategoryParent = null!;

    /// <summary>Offers another try when the categories could not be fetched.</summary>
    public SceneObject Unavailable = null!;

    private bool isWaiting;

    private static DataContainer Cache => DataContainer.Instance;

    public void Fill()
    {
        if (!isWaiting)
            StartRoutine(Ready());
    }

    protected override void OnDestroy()
    {
        // Destroyed while waiting, the routine would not get to switch the loading display off, so
        // it is done here.
        if (isWaiting)
            LoadingUI.instance?.ToggleFastLoading(false, nameof(VRShop));
    }

    private IEnumerator Ready()
    {
        if (!Cache.CategoryRdy_VR || Cache.allCategory_VR.Count == 0)
        {
            SetWaiting(true);
            yield return Cache.GetAllCategory_VR();
            SetWaiting(false);
        }
        Unavailable.SetActive(Cache.allCategory_VR.Count == 0);
        // Rows already matching the number of categories are kept.
        if (VRShopCategoryParent.ChildCount != Cache.allCategory_VR.Count)
            BuildRows();
    }

    private void SetWaiting(bool waiting)
    {
        isWaiting = waiting;
        LoadingUI.Instance.ToggleFastLoading(waiting, nameof(VRShop));
    }

    private void BuildRows()
    {
        VRShopCategoryParent.ClearChildren();
        // Index at which the new rows begin; the props category is moved to the second place among
        // them.
        var first = VRShopCategoryParent.ChildCount;
        foreach (var category in Cache.allCategory_VR)
        {
            var row = VRShopCategoryItem.Instantiate(VRShopCategoryParent);
            if (VRShopCategoryItem.IsProps(category.title))
                row.Transform.SiblingIndex = first + 1;
            row.Setup(category.title ?? "", category, Require<VRShop>().VRCategoryClickedCallback);
        }
    }
}
