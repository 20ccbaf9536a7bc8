namespace Halvora.Module.Bags;

/// <summary>
/// The bag's tab panel of a bare unit: the sellers the user favours, the others, and what is only on display. Nothing
/// fills its lists yet, so each tab shows how many it holds and, when none, says so.
/// </summary>
public sealed class UI_ShoppingBagBareID : Component
{
    public const string Favourite = "myFavourite";
    public const string NonFavourite = "NonFavourite";
    public const string DisplayOnly = "DisplayOnly";

    /// <summary>Marks the tabs of the two seller lists.</summary>
    private const string FavouriteMark = "Favourite";
    private const string NoneFavoured = "This VR house design don’t have any\nadded favourite items";
    private const string NoneOther = "This VR house design don’t have any\nadded non favourite items";

    public List<ShopDistributor> Favoritesellers = [];
    public List<ShopDistributor> NonFavoritesellers = [];
    public List<ShoppingBagProduct> DisplayOnlyItem = [];
    public List<UIShoppingBagButton> shoppingbuttons = [];
    public SceneObject Budget = null!;
    public Text GetBudget = null!;
    public Text NoItemText = null!;

    /// <summary>One child for each seller list, named so that it contains its tab's name.</summary>
    public SceneObject SellerPanel = null!;

    /// <summary>Where the display-only rows go.</summary>
    public SceneObject ItemPanel = null!;
    public UI_VRItemInfo DisplayOnlyItemInfoPrefab = null!;

    private static Color Chosen => VR_UI_MainManager.instance?.DefaultTextColor ?? Theme.Accent;

    public void ReadDisplayOnly(ShoppingBagDataModel data) =>
        UI_VRItemInfo.ShowDisplayOnly(DisplayOnlyItem, ItemPanel, DisplayOnlyItemInfoPrefab, data.displayOnlyProduct);

    public void OpenPanel(SceneObject Panel) => Panel.SetActive(!Panel.ActiveSelf);

    /// <summary>Shows the seller list of the tapped tab, and hides the other.</summary>
    public void OpenFavouritePanel()
    {
        var tapped = EventSystem.CurrentSelected?.Name ?? "";
        if (tapped.Length == 0)
            return;
        foreach (var tab in shoppingbuttons)
        {
            if (tab.ButtonName == DisplayOnly)
                tab.PutBack();
            else if (tab.ButtonName.Contains(FavouriteMark, StringComparison.Ordinal))
                tab.Unmark();
        }
        ShowSellers(tapped);
    }

    public void OpenDisplayPanel()
    {
        foreach (var tab in shoppingbuttons)
            tab.PutBack();
        if (shoppingbuttons.Find(tab => tab.ButtonName == DisplayOnly) is { } display)
            display.Choose(Chosen, isEmpty: DisplayOnlyItem.Count == 0);
    }

    public void GetBudgetPrice(string budget) => GetBudget.Value = budget;

    protected override void OnEnable()
    {
        BagSheet.StepAside();
        foreach (var tab in shoppingbuttons)
        {
            tab.quantity?.Value = $"({ListOf(tab.ButtonName)})";
            tab.PutBack();
        }
        ShowSellers(NonFavourite);
    }

    protected override void OnDisable() => BagSheet.StepBack();

    private int ListOf(string tab) =>
        tab switch
        {
            Favourite => Favoritesellers.Count,
            NonFavourite => NonFavoritesellers.Count,
            _ => DisplayOnlyItem.Count,
        };

    /// <summary>Shows the seller list whose name holds the tab's, and marks that tab, or says that it has none.</summary>
    private void ShowSellers(string name)
    {
        foreach (var list in SellerPanel.Transform.Children)
            list.SceneObject.SetActive(list.SceneObject.Name.Contains(name, StringComparison.Ordinal));
        if (shoppingbuttons.Find(tab => tab.ButtonName == name) is not { } tab)
            return;
        tab.Choose(Chosen, isEmpty: tab.quantity?.Value == "(0)");
        NoItemText.Value = name == Favourite ? NoneFavoured : NoneOther;
    }
}
