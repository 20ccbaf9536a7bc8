namespace Halvora.Module.Core.Overlays;

/// <summary>The parts of one kind of toast.</summary>
public sealed class ToastView : Component
{
    public Image Panel = null!;
    public Image Icon = null!;
    public Text Message = null!;

    internal void Fill(Color background, Color textColor, Sprite? icon, string? text)
    {
        Panel.Color = background;
        Message.Color = textColor;
        Message.Value = text;
        Icon.Sprite = icon;
        // A drawn icon is inked like the text; a picture keeps its own colours.
        Icon.Color = icon?.Texture is null ? textColor : Color.White;
        Icon.SceneObject.SetActive(icon is not null);
    }
}
