/*
 * Projects the walker through the minimap camera after the frame's updates, and moves and turns
 * the arrow only when the result has changed.
 */
namespace Halvora.Module.Viewer.Navigation;

/// <summary>The arrow on the minimap: where the walker stands and which way it faces.</summary>
public sealed class MinimapMarker : Component
{
    /// <summary>
    /// NaN equals nothing, so the first pose is always applied.
    /// </summary>
    private Vector3 shown = new(float.NaN);

    protected override void LateUpdate()
    {
        if (
            FurnitureManager.instance is not { PlayerObj.Transform: var walker } floors
            || floors.MinimapCam?.Get<Camera>() is not { } camera
        )
            return;
        // A walker outside the camera's view is held at the picture's edge.
        var place = Vector2.Clamp(camera.WorldToViewportPoint(walker.Position).XY, Vector2.Zero, Vector2.One);
        var pose = new Vector3(place, walker.EulerAngles.Y - camera.Transform.EulerAngles.Y);
        if (pose == shown)
            return;
        shown = pose;
        var arrow = this.RectTransform;
        arrow.AnchorMin = arrow.AnchorMax = place;
        // A walker at 90 degrees under a camera at 0 gives -90, a clockwise turn.
        arrow.LocalEulerAngles = new Vector3(0, 0, -pose.Z);
    }
}
