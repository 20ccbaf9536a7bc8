namespace Halvora.Engine.Ui;

/// <summary>
/// The transform of an interface object: a rectangle, in canvas units with y up, hung on anchors in its parent's
/// rectangle. Under a canvas its world position is in screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point that the position means and that the rectangle turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Resolve();
        }
    }

    /// <summary>The size beyond the anchors' own span. Changing an axis stops it fitting the content.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (value.X != sizeDelta.X)
                FixSizeDelta(0, value.X);
            if (value.Y != sizeDelta.Y)
                FixSizeDelta(1, value.Y);
        }
    }

    /// <summary>The bottom-left corner's distance from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's distance from <see cref="AnchorMax"/>; negative is inwards.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size { get; private set; }

    /// <summary>Setting it stops the width fitting the content.</summary>
    public float Width
    {
        get => Size.X;
        set => FixSizeDelta(0, value - AnchorSpan.X);
    }

    /// <summary>Setting it stops the height fitting the content.</summary>
    public float Height
    {
        get => Size.Y;
        set => FixSizeDelta(1, value - AnchorSpan.Y);
    }

    /// <summary>The size fitter: the width follows the content, unless the anchors stretch it.</summary>
    public bool FitsWidth
    {
        get;
        set
        {
            field = value;
            MarkLayoutChanged();
        }
    } = true;

    /// <summary>The size fitter: the height follows the content, unless the anchors stretch it.</summary>
    public bool FitsHeight
    {
        get;
        set
        {
            field = value;
            MarkLayoutChanged();
        }
    } = true;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot.X * Size.X, -pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The upright box around the rectangle, in screen pixels from the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var box = new Bounds(new Vector3(Rect.Center, 0), new Vector3(Size, 0)).Transformed(LocalToWorld);
            return Rect.FromMinMax(box.Min.XY, box.Max.XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            if (IsScreen)
                return;
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The size that was asked for, which a layout group may have overruled.</summary>
    internal Vector2 AskedSize { get; private set; }

    /// <summary>True for the rectangle of a root canvas, which is the screen whatever it hangs under.</summary>
    [field: Transient]
    internal bool IsScreen { get; private set; }

    /// <summary>True for a cell whose grid gives it its size, so that it does not fit its content.</summary>
    internal bool IsPlacedByOwner { get; set; }

    [field: Transient]
    internal bool NeedsLayout { get; set; } = true;

    [field: Transient]
    internal float? MeasuredWidth { get; set; }

    [field: Transient]
    internal (float ForWidth, float Height)? MeasuredHeight { get; set; }

    private protected override bool IgnoresParentPose => IsScreen;

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(new Vector3(screenPoint, 0)).XY;

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * pivot;
    }

    /// <summary>Lays this rectangle out now, with all around it, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        MarkLayoutChanged();
        LayoutPass.RunThrough(this);
    }

    /// <summary>Says that the content wants another size.</summary>
    public void MarkLayoutChanged()
    {
        for (var at = this; at is not null; at = at.Parent as RectTransform)
            (at.NeedsLayout, at.MeasuredWidth, at.MeasuredHeight) = (true, null, null);
    }

    /// <summary>For a layout group: puts the top-left corner so far right of and below the parent's.</summary>
    internal void Place(Vector2 corner, Vector2 size)
    {
        anchorMin = anchorMax = Vector2.UnitY;
        anchoredPosition = new Vector2(corner.X + pivot.X * size.X, -corner.Y - (1 - pivot.Y) * size.Y);
        sizeDelta = size;
        Resolve();
    }

    internal void FitSizeDelta(int axis, float value)
    {
        sizeDelta[axis] = value;
        Resolve();
    }

    internal void CoverScreen(Vector2 pixels, float scale, Insets clear = default)
    {
        if (!IsScreen)
            Invalidate();
        IsScreen = true;
        LocalScale = new Vector3(scale);
        var size = Vector2.Max(Vector2.Zero, pixels / scale - new Vector2(clear.Horizontal, clear.Vertical));
        base.LocalPosition = new Vector3((new Vector2(clear.Left, clear.Bottom) + size * pivot) * scale, 0);
        sizeDelta = size;
        Resize(sizeDelta);
    }

    protected override void OnParentChanged()
    {
        if (IsScreen && Canvas.Above(this) is not null)
        {
            (IsScreen, LocalScale) = (false, Vector3.One);
            sizeDelta = AskedSize;
        }
        Resolve();
    }

    protected override void OnChildrenChanged() => MarkLayoutChanged();

    private void FixSizeDelta(int axis, float value)
    {
        AskedSize = AskedSize.WithElement(axis, value);
        _ = axis == 0 ? FitsWidth = false : FitsHeight = false;
        FitSizeDelta(axis, value);
    }

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        Resolve();
        ResolveChildren();
        MarkLayoutChanged();
    }

    private void Resolve()
    {
        if (IsScreen)
            return;
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        Resize(AnchorSpan + sizeDelta);
    }

    private void Resize(Vector2 size)
    {
        if (size == Size)
            return;
        Size = size;
        for (var at = this; at is not null; at = at.Parent as RectTransform)
            at.NeedsLayout = true;
        ResolveChildren();
    }

    private void ResolveChildren()
    {
        foreach (var child in ChildList)
            (child as RectTransform)?.Resolve();
    }
}
