namespace Halvora.Module.Furniture.Controls;

/// <summary>Draws four corner brackets round the current item.</summary>
public sealed class UI_FurnitureSelection : Component
{
    /// <summary>A bracket's size when the item fills the screen.</summary>
    private const float scaleFactor = 200;
    private const float SmallestBracket = 24;

    /// <summary>Smaller than this, a bracket no longer reads as a corner.</summary>
    private const float TiniestBracket = 8;

    public RectTransform topleft = null!;
    public RectTransform topright = null!;
    public RectTransform bottomleft = null!;
    public RectTransform bottomright = null!;

    /// <summary>The selected item's bar, which the frame lies behind.</summary>
    public RectTransform? Bar;

    /// <summary>The screen rectangle round a box, or null when the box's middle is behind the camera.</summary>
    public static Rect? RendererBoundsInScreenSpace(Bounds box, Camera camera)
    {
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        if (Vector3.Dot(box.Center - eye, forward) <= 0)
            return null;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < 8; i++)
        {
            // A corner behind the camera would be projected to the opposite side.
            var behind = MathF.Max(0, camera.NearClip - Vector3.Dot(box.Corner(i) - eye, forward));
            var corner = camera.WorldToScreenPoint(box.Corner(i) + forward * behind).XY;
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        return Rect.FromMinMax(min, max);
    }

    protected override void LateUpdate()
    {
        var frame =
            FurnitureC_MovementManager.instance?.currentFurniture is { } item && Camera.Main is { } camera
                ? WideEnough(AboveBar(OnScreen(RendererBoundsInScreenSpace(item.m_Main.getCurrentBounds(), camera))))
                : null;
        if (topleft.SceneObject.ActiveSelf != frame.HasValue)
            SceneObject.SetChildrenActive(frame.HasValue);
        if (frame is not { Min: var min, Max: var max })
            return;
        var share = Vector2.Min((max - min) / Screen.Size, Vector2.One);
        // Corners that meet would read as one on its own: each keeps to half the frame's narrower side.
        var size = MathF.Min(
            MathF.Max(scaleFactor * (share.X + share.Y) / 2, SmallestBracket),
            NarrowerSide(frame) / 2
        );
        Place(topleft, min.X, max.Y, size);
        Place(topright, max.X, max.Y, size);
        Place(bottomleft, min.X, min.Y, size);
        Place(bottomright, max.X, min.Y, size);
    }

    // An item larger than the view, or partly out of it, is framed where it shows: corners past the screen's edges
    // would leave one or two of them floating on their own. One wholly out of view has the off-screen pointer instead.
    private static Rect? OnScreen(Rect? frame)
    {
        if (frame is not { } whole || !whole.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)))
            return null;
        return Rect.FromMinMax(Vector2.Max(whole.Min, Vector2.Zero), Vector2.Min(whole.Max, Screen.Size));
    }

    private static float NarrowerSide(Rect? frame) => frame is { } shown ? MathF.Min(shown.Width, shown.Height) : 0;

    // Too little of the item shows for four corners apart, such as a sliver at the screen's edge or above the bar.
    private static Rect? WideEnough(Rect? frame) => NarrowerSide(frame) >= 2 * TiniestBracket ? frame : null;

    // The frame lies behind the bar: corners under it would be hidden, so the frame ends at the bar's top.
    private Rect? AboveBar(Rect? frame)
    {
        if (frame is not { } shown || Bar is not { SceneObject.ActiveInHierarchy: true } bar)
            return frame;
        var covered = bar.ScreenRect;
        if (!shown.Overlaps(covered))
            return frame;
        return shown.Max.Y > covered.Max.Y ? Rect.FromMinMax(new Vector2(shown.Min.X, covered.Max.Y), shown.Max) : null;
    }

    private static void Place(RectTransform bracket, float x, float y, float size)
    {
        (bracket.Width, bracket.Height) = (size, size);
        bracket.Position = new Vector3(x, y, 0);
    }
}
