#pragma warning disable CS8981 // The scenes know this component by its lower-case name.
namespace Halvora.Module.Tools.Harnesses;

/// <summary>Points an on-screen arrow at a target while the target is off screen.</summary>
public sealed class followcursor : Component
{
    private const float Edge = 100;

    public MeshRenderer Cube = null!;
    public SceneObject Cursor = null!;
    public RectTransform Arrow = null!;
    public Transform? Icon;
    public Transform? IconPosition;

    [Transient]
    private bool? wasVisible;

    protected override void Update()
    {
        if (Cube.IsVisible || Camera.Main is not { } camera)
        {
            Cursor.SetActive(false);
            Say(visible: true, 0);
            return;
        }
        Cursor.SetActive(true);
        var local = camera.Transform.InverseTransformPoint(Cube.Transform.Position);
        var angle = -MathF.Atan2(local.X, local.Y) * 57.29578f - 90;
        Arrow.LocalRotation = Quaternion.AngleAxis(angle, Vector3.Forward);
        var screen = camera.WorldToScreenPoint(Cube.Transform.Position);
        // Within the camera's own part of the screen, which the panels beside a stage leave open.
        var view = camera.PixelRect;
        Arrow.Position = new Vector3(
            Math.Clamp(screen.X, view.Min.X + Edge, MathF.Max(view.Min.X + Edge, view.Max.X - Edge)),
            Math.Clamp(screen.Y, view.Min.Y + Edge, MathF.Max(view.Min.Y + Edge, view.Max.Y - Edge)),
            Arrow.Position.Z
        );
        Say(visible: false, angle);
        if (Icon is not null && IconPosition is not null)
            Icon.Position = camera.Transform.InverseTransformPoint(IconPosition.Position);
    }

    // The log hears of a change, not of every frame.
    private void Say(bool visible, float angle)
    {
        if (wasVisible == visible)
            return;
        wasVisible = visible;
        Log.Debug(visible ? "Visible" : $"{angle}");
    }
}
