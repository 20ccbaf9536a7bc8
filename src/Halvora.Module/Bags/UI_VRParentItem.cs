namespace Halvora.Module.Bags;

/// <summary>A group's header, or the panel of its items, in the bags, the shop's lists and the colour picker.</summary>
public sealed class UI_VRParentItem : Component
{
    /// <summary>The line for wet works.</summary>
    public SceneObject? WebWorks;
    public Text? WebWorksTxt;

    /// <summary>Folds and unfolds the list. Its icon is <see cref="Open"/> or <see cref="Off"/>.</summary>
    public Button? Tick;
    public Text? Price;

    /// <summary>Shown while the list is folded.</summary>
    public SceneObject? Line;
    public SceneObject? SellerStatus;
    public Text? SellerStatustext;
    public SceneObject? TotalLine;
    public Text? TotalPrice;
    public Text? Title;
    public Sprite? Open;
    public Sprite? Off;
    public SceneObject? ItemList;

    /// <summary>The template of a row.</summary>
    public SceneObject? Item;

    public void OpenOffItem()
    {
        var opens = ItemList is { ActiveSelf: false };
        Get<Image>()?.Enabled = opens;
        ItemList?.SetActive(opens);
        Line?.SetActive(!opens);
        Tick?.Icon?.Sprite = opens ? Open : Off;
    }
}
