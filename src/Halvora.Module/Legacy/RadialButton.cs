namespace Halvora.Module.Legacy;

/// <summary>One button of the ring: names itself while the finger is on it, and tells the ring's handler.</summary>
public sealed class RadialButton : Component, IPointerHoverHandler, IPointerDownHandler
{
    public Button? button;
    public SceneObject? TextComponent;

    /// <summary>The action the handler runs for this button.</summary>
    public int index;

    public void OnPointerEnter(PointerEvent pointer)
    {
        TextComponent?.SetActive(true);
        RadialMenuButtonHandler.instance?.SelectThis(index, pressed: Touches.IsDown);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        DisableTextObject();
        RadialMenuButtonHandler.instance?.Unselect();
    }

    public void OnPointerDown(PointerEvent pointer) =>
        RadialMenuButtonHandler.instance?.SelectThis(index, pressed: true);

    public void DisableTextObject() => TextComponent?.SetActive(false);
}
