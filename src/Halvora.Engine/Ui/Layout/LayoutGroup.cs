namespace Halvora.Engine.Ui.Layout;

/// <summary>Sizes and places its object's active children, except those that ignore layout.</summary>
public abstract class LayoutGroup : InterfaceComponent, IMeasurable
{
    [Transient]
    private readonly List<RectTransform> members = [];

    public Insets Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the children go when they do not fill the group.</summary>
    public Align Alignment
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Children that fit their content are stretched: across a row or column, both ways in a stack.</summary>
    public bool Stretches
    {
        get;
        set => Relayout(ref field, value);
    }

    public float MeasureWidth() => ContentWidth(Gather()) + Padding.Horizontal;

    public float MeasureHeight(float width) => ContentHeight(Gather(), Inner(width)) + Padding.Vertical;

    internal static bool Arranges(RectTransform child) => child.Get<LayoutElement>() is not { IgnoreLayout: true };

    internal void Arrange()
    {
        var size = this.RectTransform.Size;
        Arrange(Gather(), new Vector2(Inner(size.X), MathF.Max(0, size.Y - Padding.Vertical)));
    }

    protected abstract float ContentWidth(List<RectTransform> children);

    protected abstract float ContentHeight(List<RectTransform> children, float width);

    /// <summary>Places the children in <paramref name="room"/>, the size inside the padding.</summary>
    protected abstract void Arrange(List<RectTransform> children, Vector2 room);

    protected void Place(RectTransform child, Vector2 corner, Vector2 size) =>
        child.Place(corner + new Vector2(Padding.Left, Padding.Top), size);

    protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    protected Vector2 PlaceOf(RectTransform child) => (child.Get<LayoutElement>()?.Alignment ?? Alignment).FromTopLeft;

    /// <summary>The width of a child that has <paramref name="room"/> to itself.</summary>
    protected float WidthIn(RectTransform child, float room) =>
        SizeIn(child, 0, child.FitsWidth, LayoutPass.PreferredWidth(child), room);

    protected float HeightIn(RectTransform child, float width, float room) =>
        SizeIn(child, 1, child.FitsHeight, LayoutPass.PreferredHeight(child, width), room);

    protected static float Widest(List<RectTransform> children)
    {
        var widest = 0f;
        foreach (var child in children)
            widest = MathF.Max(widest, LayoutPass.PreferredWidth(child));
        return widest;
    }

    protected float Tallest(List<RectTransform> children, float width)
    {
        var tallest = 0f;
        foreach (var child in children)
            tallest = MathF.Max(tallest, LayoutPass.PreferredHeight(child, WidthIn(child, width)));
        return tallest;
    }

    // Something without content of its own, such as a rule, is always stretched.
    private float SizeIn(RectTransform child, int axis, bool fits, float preferred, float room)
    {
        if (!fits)
            return preferred;
        var stretched = preferred == 0 || (Stretches && child.Get<LayoutElement>()?.Alignment is null);
        return LayoutPass.Limit(child, axis, stretched ? room : MathF.Min(preferred, room));
    }

    private float Inner(float width) => MathF.Max(0, width - Padding.Horizontal);

    private List<RectTransform> Gather()
    {
        members.Clear();
        foreach (var child in Transform.ChildList)
            if (child is RectTransform rect && child.SceneObject.ActiveSelf && Arranges(rect))
                members.Add(rect);
        return members;
    }
}
