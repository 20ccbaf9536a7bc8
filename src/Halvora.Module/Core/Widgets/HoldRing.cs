namespace Halvora.Module.Core.Widgets;

/// <summary>A ring that follows the pointer and shows how far a press-and-hold has got.</summary>
public abstract class HoldRing : Component
{
    public Image mImage = null!;

    protected bool loading;

    // The world space of the interface is the screen, in pixels.
    protected void FollowPointer() => Transform.Position = new Vector3(Touches.Position, 0);
}
