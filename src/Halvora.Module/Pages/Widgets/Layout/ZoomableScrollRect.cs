namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>Zooms a grid's square cells with the mouse wheel, or a pinch, between its least and greatest size.</summary>
public sealed class ZoomableScrollRect : Component
{
    // The wheel's axis moves by a tenth for each notch.
    private const float AxisPerNotch = 0.1f;

    public float ZoomSpeed = 10;
    public float maxZoom = 4096;
    public float minZoom = 1024;
    public GridGroup? grid;

    /// <summary>The cell side after a turn of <paramref name="wheel"/> over a frame of <paramref name="seconds"/>.</summary>
    public float Zoomed(float side, float wheel, float seconds) =>
        Math.Clamp(side * (1 + wheel * ZoomSpeed * seconds), minZoom, maxZoom);

    protected override void Update()
    {
        var wheel = World.Current.Get<InputSystem>().WheelTurned * AxisPerNotch;
        if (grid is null || wheel == 0)
            return;
        var side = Zoomed(grid.CellSize.X, wheel, Time.Delta);
        grid.CellSize = new Vector2(side);
    }
}
