/*
 * Remembers where and when a touch began, if it began on this object or one below it, and judges
 * the stroke when the touch ends. It reads the touch state in Update and handles no pointer
 * events, so it takes none from other components.
 */
namespace Halvora.Engine.Ui.Events;

/// <summary>Notices quick strokes that begin on its rectangle. It only watches, so lists and buttons work as ever.</summary>
public sealed class SwipeDetector : Component
{
    [Transient]
    private (Vector2 Position, float Time)? press;

    /// <summary>In canvas units.</summary>
    public float MinDistance { get; set; } = 80;

    public float MaxSeconds { get; set; } = 1;

    public Signal<SwipeDirection> Swiped { get; } = new();

    /// <summary>
    /// Forgets the press, so a touch that ends after the component is enabled again raises nothing.
    /// </summary>
    protected override void OnDisable() => press = null;

    protected override void Update()
    {
        // A touch that begins elsewhere clears the press, so its end is ignored.
        if (Touches.Began)
            press = EventSystem.Hovered?.Transform.IsChildOf(Transform) == true ? (Touches.Position, Time.Now) : null;
        if (!Touches.Ended || press is not var (start, time))
            return;
        press = null;
        // Pixels become canvas units, so the distance needed is the same at any scale factor.
        var travel = (Touches.Position - start) / Canvas.ScaleFactor;
        if (travel.Length() >= MinDistance && Time.Now - time <= MaxSeconds)
            Swiped.Raise(DirectionOf(travel));
    }

    private static SwipeDirection DirectionOf(Vector2 travel)
    {
        // A tie counts as vertical. Positive y is up, so a travel of (30, -90) is Down.
        if (MathF.Abs(travel.X) > MathF.Abs(travel.Y))
            return travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }
}

public enum SwipeDirection
{
    Left,
    Right,
    Up,
    Down,
}
