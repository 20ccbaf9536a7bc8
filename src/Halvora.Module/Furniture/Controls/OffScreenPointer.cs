namespace Halvora.Module.Furniture.Controls;

/// <summary>Points from the screen's edge at the current item while that is out of view.</summary>
public sealed class OffScreenPointer : Component
{
    private const float EdgePixels = 30;
    private const float LeastAhead = 0.5f;

    /// <summary>The height of the joystick and the bars, in canvas units.</summary>
    private const float ControlsHeight = 360;

    /// <summary>Holds the arrow and the icon.</summary>
    public SceneObject Cursor = null!;

    /// <summary>Points left until it is turned.</summary>
    public Transform Arrow = null!;

    /// <summary>Stays upright, and is moved to <see cref="IconPosition"/>, which turns with the arrow.</summary>
    public Transform Icon = null!;
    public Transform IconPosition = null!;

    protected override void LateUpdate()
    {
        if (FurnitureC_MovementManager.instance?.currentFurniture is not { } item || Camera.Main is not { } camera)
        {
            Cursor.SetActive(false);
            return;
        }
        var bounds = item.m_Main.getCurrentBounds();
        var isInView = UI_FurnitureSelection.RendererBoundsInScreenSpace(bounds, camera)?.Overlaps(camera.PixelRect);
        Cursor.SetActive(isInView != true);
        if (isInView == true)
            return;
        if (camera.Transform.InverseTransformPoint(bounds.Center).Z > LeastAhead)
            Aim(bounds.Center, camera);
        Icon.Position = IconPosition.Position;
    }

    private void Aim(Vector3 place, Camera camera)
    {
        var local = camera.Transform.InverseTransformPoint(place);
        Arrow.LocalEulerAngles = new Vector3(0, 0, -float.RadiansToDegrees(MathF.Atan2(local.X, local.Y)) - 90);
        var edge = new Vector2(EdgePixels);
        var lowest = edge with { Y = ControlsHeight * Canvas.ScaleFactor };
        Arrow.Position = new Vector3(Vector2.Clamp(camera.WorldToScreenPoint(place).XY, lowest, Screen.Size - edge), 0);
    }
}
