namespace Halvora.Engine.Ui.Events;

/// <summary>The state of the pointer on the current world's interface.</summary>
public static class EventSystem
{
    /// <summary>How far, in canvas units, a press must move to become a drag.</summary>
    public const float DragThreshold = 14;

    /// <summary>The control that was pressed last; a press anywhere else clears it.</summary>
    public static SceneObject? CurrentSelected
    {
        get => Router.Selected.OrNone();
        set => Router.Selected = value;
    }

    /// <summary>What the pointer is over in this frame, the look pad included.</summary>
    public static SceneObject? Hovered => Router.Hovered.OrNone();

    public static bool IsDragging => Router.IsDragging;

    internal static PointerRouter Router => World.Current.Get<InterfaceSystem>().Pointer;
}
