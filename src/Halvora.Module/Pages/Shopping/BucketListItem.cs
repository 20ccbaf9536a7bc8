/*
 * Fills one row of a shopping list from its model and tells the page around it when the row is
 * ticked. Setup comes first: Changed passes on the id of the model kept there, or an empty string
 * when it has none.
 */
using System.Globalization;

namespace Halvora.Module.Pages.Shopping;

/// <summary>A shopping list's row: its number, when it was made, and up to five of its pictures.</summary>
public sealed class BucketListItem : Component
{
    public const string template =
        "List" + Style.MontserratSemiBold + "<color=#3C3C3C> {0}</color>\n<size=32></font>Created on {1}";

    public Toggle SelectToggle = null!;
    public Text BucketListID = null!;
    public RemoteImage[] ImageItem = [];
    public SceneObject additional = null!;

    [Transient]
    public ShoppingListDataModel data = new();

    [Transient]
    public List<Item> items = [];

    public void Setup(ShoppingListDataModel model)
    {
        data = model;
        SelectToggle.SetSilently(false);
        BucketListID.Value = string.Format(
            CultureInfo.InvariantCulture,
            template,
            model.id,
            PageFetch.Local(model.createdTime, PageFetch.DateTime12)
        );
        items = [.. (model.products ?? []).SelectMany(group => group.items ?? [])];
        // Five items or fewer all show; from six on, four show and the label counts the rest, so 7
        // items give four pictures and "+3".
        var shown = items.Count <= 5 ? items.Count : 4;
        // Slots at or past the shown count are switched off, which also keeps items from being
        // read beyond its end.
        for (var slot = 0; slot < ImageItem.Length; slot++)
        {
            ImageItem[slot].SceneObject.SetActive(slot < shown);
            if (slot < shown)
                ImageItem[slot].Load(items[slot].thumbnail);
        }
        additional.SetActive(items.Count > 5);
        additional.GetInChildren<Text>()?.Value = $"+{items.Count - 4}";
    }

    public void Changed(bool on) => SceneObject.GetInParent<ShoppingListPage>()?.UpdateDeleteList(on, data.id ?? "");

    public void Click() { }
}
