namespace Halvora.Engine.Ui.Walking;

/// <summary>The unseen area that is dragged to look about. The room behind it still counts as touched.</summary>
public sealed class LookPad : Component, IDragHandler, ISeeThrough
{
    private const float DegreesPerUnit = 0.1f;

    [Transient]
    private (int Frame, Vector2 Units) latest;

    /// <summary>At 1, a drag across the whole screen is about half a turn.</summary>
    public float Sensitivity { get; set; } = 1;

    /// <summary>This frame's drag, in canvas units.</summary>
    public Vector2 Drag => latest.Frame == Time.FrameCount ? latest.Units : Vector2.Zero;

    /// <summary>This frame's turn in degrees, to the right and upwards.</summary>
    public Vector2 Turn => Drag * DegreesPerUnit * Sensitivity;

    public void OnDrag(PointerEvent pointer) => latest = (Time.FrameCount, pointer.Delta / Canvas.ScaleFactor);
}
