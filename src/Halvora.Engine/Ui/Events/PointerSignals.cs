namespace Halvora.Engine.Ui.Events;

/// <summary>Lets a layout wire pressing, releasing and hovering, as for a button that is held down.</summary>
public sealed class PointerSignals : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    public Signal Down { get; } = new();

    public Signal Up { get; } = new();

    public Signal Entered { get; } = new();

    public Signal Exited { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Down.Raise();

    public void OnPointerUp(PointerEvent pointer) => Up.Raise();

    public void OnPointerEnter(PointerEvent pointer) => Entered.Raise();

    public void OnPointerExit(PointerEvent pointer) => Exited.Raise();
}
