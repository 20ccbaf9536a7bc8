/*
 * Shows one part's title, picture and remaining count, and hands itself to the live
 * FurnitureSet_ChildPanel when pressed. The panel lowers the count in PressDone, not at the press.
 */
namespace Halvora.Module.Furniture.Sets;

/// <summary>One part of a set, and how many of it are still to be placed.</summary>
public sealed class FurnitureSet_ChildButton : Component
{
    public setItemsData singleitem = new();
    public RemoteImage itemImage = null!;
    public Text Title = null!;
    public Text Quantity = null!;

    /// <summary>
    /// Setting it also updates the label and the button: going from 1 to 0 shows 0 and stops
    /// further presses.
    /// </summary>
    public int quantitynum
    {
        get;
        set
        {
            field = value;
            Quantity.Value = $"{value}";
            Require<Button>().Interactable = value > 0;
        }
    }

    public void updateData(setItemsData inputData)
    {
        (singleitem, quantitynum, Title.Value) = (inputData, inputData.quantity, inputData.title ?? "");
        itemImage.Placeholder = LoadingUI.Instance.defaultLoading;
        itemImage.Load(inputData.thumbnail);
    }

    public void press() => FurnitureSet_ChildPanel.ChildButtonControl?.Take(this);
}
