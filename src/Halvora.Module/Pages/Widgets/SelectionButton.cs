namespace Halvora.Module.Pages.Widgets;

/// <summary>One tab of the in-room shop's tab bar: its labels, its marker, its panel and its search button.</summary>
public sealed class SelectionButton
{
    public string name = "";
    public Text? Title;
    public Text? Quantity;
    public SceneObject? SelectedImage;
    public RectTransform? TabSwipeOut;
    public SceneObject? SearchButton;
}
