using System.Globalization;

namespace Halvora.Module.Pages.Widgets;

/// <summary>Notes which way its scroll view last reached an end.</summary>
public sealed class ScrollDirection : Component
{
    private const float Near = 0.00001f;

    public ScrollView? m_scrollRect;
    public DirectionScrolled m_directionScrolled = DirectionScrolled.UP;

    [Transient]
    private Action<float>? listener;

    public enum DirectionScrolled
    {
        UP,
        DOWN,
        LEFT,
        RIGHT,
    }

    /// <summary>The position is the normalised (x, y) of the view; an axis that does not scroll reads 0.</summary>
    public void Direction(Vector2 position)
    {
        var vertical = m_scrollRect is { IsHorizontal: false };
        if (Is(position, 1, 1))
            m_directionScrolled = DirectionScrolled.DOWN;
        else if (Is(position, 1, 0) && m_scrollRect is not null)
            m_directionScrolled = vertical ? DirectionScrolled.UP : DirectionScrolled.LEFT;
        else if (Is(position, 0, 0))
            m_directionScrolled = DirectionScrolled.RIGHT;
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "{0}", position));
    }

    // Only its own listener comes and goes with it.
    protected override void OnEnable()
    {
        m_scrollRect ??= Get<ScrollView>();
        if (m_scrollRect is null || listener is not null)
            return;
        listener = Moved;
        m_scrollRect.Scrolled.Add(listener);
    }

    protected override void OnDisable()
    {
        if (listener is not null)
            m_scrollRect?.Scrolled.Remove(listener);
        listener = null;
    }

    private static bool Is(Vector2 position, float x, float y) =>
        MathF.Abs(position.X - x) < Near && MathF.Abs(position.Y - y) < Near;

    private void Moved(float along) =>
        Direction(m_scrollRect is { IsHorizontal: true } ? new Vector2(along, 0) : new Vector2(0, along));
}
