namespace Halvora.Module.Catalogue.Shop;

/// <summary>One tab of a panel: its label, its mark, its page and that page's search control.</summary>
public sealed class SelectionButton
{
    public string name = "";
    public Text Title = null!;
    public SceneObject SelectedImage = null!;
    public RectTransform TabSwipeOut = null!;
    public SceneObject SearchButton = null!;
}
