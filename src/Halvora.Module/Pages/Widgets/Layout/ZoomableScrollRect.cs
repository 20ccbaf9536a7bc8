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

    /// <summary>
    /// The cell side after a turn of <paramref name="wheel"/> over a frame of <paramref name="seconds"/>, and a pinch
    /// that spread the fingers by <paramref name="spread"/> (their distance over what it was a frame ago): the tiles
    /// follow the fingers.
    /// </summary>
    public float Zoomed(float side, float wheel, float seconds, float spread = 1) =>
        Math.Clamp(side * (1 + wheel * ZoomSpeed * seconds) * spread, minZoom, maxZoom);

    protected override void Update()
    {
        var wheel = World.Current.Get<InputSystem>().WheelTurned * AxisPerNotch;
        var spread = Touches.Spread;
        if (grid is null || (wheel == 0 && spread == 1))
            return;
        var side = Zoomed(grid.CellSize.X, wheel, Time.Delta, spread);
        grid.CellSize = new Vector2(side);
    }
}
