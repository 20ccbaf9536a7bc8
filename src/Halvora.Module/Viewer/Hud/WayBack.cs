namespace Halvora.Module.Viewer.Hud;

/// <summary>
/// Marks a control that the back key presses while it shows, where its words do not say that it leads back; the
/// room's exit is marked as the last way, which the key takes only when nothing else over the room offers one.
/// </summary>
public sealed class WayBack : Component
{
    public bool IsLast;

    /// <summary>
    /// A panel's own close, drawn over the pages within the panel: the key takes a way back of the page that shows
    /// within it first, and the close only when that page offers none.
    /// </summary>
    public bool IsOuter;
}
