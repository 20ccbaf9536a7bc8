namespace Halvora.Module.Generic.Builder;

/// <summary>Turns its target about the vertical while the finger drags across this object's collider.</summary>
public sealed class RotateXY : Component, IColliderPointerListener
{
    /// <summary>Nothing reads it.</summary>
    public Vector3 direction;

    /// <summary>Degrees for each unit of the pointer's sideways axis.</summary>
    public float speed = 5;

    /// <summary>This object's own, unless set.</summary>
    public Transform? rotTarget;

    /// <summary>Screen pixels to one unit of the sideways axis.</summary>
    private const float PixelsPerAxisUnit = 20;

    public void OnColliderDrag()
    {
        if (Touches.Count == 2 || Touches.IsOverInterface || IsOnStrip(Touches.Position))
            return;
        rotateUpdate();
    }

    public void rotateUpdate()
    {
        rotTarget ??= Transform;
        var turn = Touches.Delta.X / PixelsPerAxisUnit * speed;
        rotTarget.Rotate(new Vector3(0, rotTarget.SceneObject.Name.Contains("Camera") ? turn : -turn, 0));
    }

    private bool IsOnStrip(Vector2 pointer)
    {
        var driver = IRoomBuilder.Current;
        if (WalledItem_PlacementManager.instance is { } placement)
        {
            if (!placement.running || !Enabled)
                return true;
            return placement.UIBlocker?.isOnTheRight(pointer.X) == true
                || driver?.BottomStrip?.isUnderHeight(pointer.Y) == true
                || driver?.SideStrip?.isOnTheLeft(pointer.X) == true;
        }
        return driver?.SideStrip?.isOnTheLeft(pointer.X) == true
            || driver?.BottomStrip?.isUnderHeight(pointer.Y) == true;
    }
}
