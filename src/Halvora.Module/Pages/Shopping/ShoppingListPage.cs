/*
 * Shows the member's shopping lists as rows with toggles and deletes the chosen ones in one
 * request. Each enable fetches through PageFetch.Run, which hands a good reply to
 * CreateShoppingList to rebuild the rows. UpdateDeleteList keeps the chosen ids in
 * selectedShoppingList, which decides whether the delete button can be pressed and what Delete
 * sends. A finished delete empties that selection and fetches the lists again.
 */
using System.Globalization;

namespace Halvora.Module.Pages.Shopping;

/// <summary>A member's shopping lists: one row each, chosen with their toggles and deleted together.</summary>
public sealed class ShoppingListPage : Component
{
    public Text PageTitle = null!;
    public SceneObject ShoppinglistParent = null!;
    public SceneObject EmptyStateObject = null!;
    public Toggle SelectAllToggle = null!;
    public Text ToggleLabel = null!;
    public Button DeleteButton = null!;

    [Transient]
    public List<ShoppingListDataModel> shoppingList = [];

    [Transient]
    public List<string> selectedShoppingList = [];

    private string Requester => GetType().Name;

    protected override void OnEnable() => RecreateShoppingList();

    public void RecreateShoppingList() =>
        StartRoutine(PageFetch.Run(Requester, URLManager.Wishlist, CreateShoppingList));

    public void CreateShoppingList(string resp)
    {
        ShoppinglistParent.Transform.ClearChildren();
        // Set silently, because the toggle's change handler is SelectAll, which would act on the
        // rows.
        SelectAllToggle.SetSilently(false);
        // The rows are made anew and unselected, so nothing chosen before may stay chosen.
        selectedShoppingList.Clear();
        shoppingList = new Reply(resp).Data?.ToObject<List<ShoppingListDataModel>>() ?? [];
        var count = shoppingList.Count;
        PageTitle.Value = string.Format(CultureInfo.InvariantCulture, "My Shopping List ({0})", count);
        EmptyStateObject.SetActive(count == 0);
        DeleteButton.SceneObject.SetActive(count > 0);
        SelectAllToggle.SceneObject.SetActive(count > 0);
        ToggleLabel.SceneObject.SetActive(count > 0);
        ToggleLabel.Value = $"Select All ({count})";
        foreach (var list in shoppingList)
            ShoppinglistParent.AddChild(ShoppingPagesLayout.BucketRow()).Require<BucketListItem>().Setup(list);
    }

    public void UpdateDeleteList(bool add, string id)
    {
        // An id is held at most once, since the count is compared with the number of lists below.
        // With three lists, adding the third id makes 3 == 3 and the label turns to "Deselect All
        // (3)".
        if (add && !selectedShoppingList.Contains(id))
            selectedShoppingList.Add(id);
        else if (!add)
            selectedShoppingList.Remove(id);
        ShowAllSelected(selectedShoppingList.Count == shoppingList.Count);
    }

    /// <summary>
    /// Decides from the rows, not from the header toggle's new value: with two of three rows on,
    /// all three go on; with three on, all go off. It touches toggles only; ids enter the selection
    /// through UpdateDeleteList.
    /// </summary>
    public void SelectAll()
    {
        var rows = ShoppinglistParent.GetAllInChildren<BucketListItem>();
        var allOn = rows.All(row => row.SelectToggle.IsOn);
        foreach (var row in rows)
            row.SelectToggle.IsOn = !allOn;
        ShowAllSelected(!allOn);
    }

    private void ShowAllSelected(bool all)
    {
        ToggleLabel.Value = $"{(all ? "Deselect" : "Select")} All ({shoppingList.Count})";
        SelectAllToggle.SetSilently(all);
    }

    protected override void FixedUpdate() => DeleteButton.Interactable = selectedShoppingList.Count > 0;

    public void DeleteSelectedShoppingCart() =>
        PageManager.instance?.ShowBottomModalSheet(
            0.25f,
            "Confirm delete of the selected Shopping List?",
            "yes",
            "no",
            Delete,
            null
        );

    private void Delete()
    {
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        // Each id is escaped before the join, so a comma in the query only ever parts two ids: "a
        // b" and "c" give "a%20b,c".
        var ids = string.Join(",", selectedShoppingList.Select(Uri.EscapeDataString));
        WebRequestManager.Instance.DeleteRequest(
            $"{URLManager.DeleteMultipleWishlist}?ids={ids}",
            DeleteComplete,
            failure => PageFetch.Failed(Requester, failure),
            showLoading: false
        );
    }

    public void DeleteComplete(string resp)
    {
        _ = resp;
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
        // Cleared here as well as in CreateShoppingList, which does not run if the reload fails;
        // the deleted ids would otherwise stay chosen.
        selectedShoppingList.Clear();
        RecreateShoppingList();
    }
}
