namespace Halvora.Engine.Ui.Layout;

/// <summary>Measures and arranges the rectangles that have changed: widths first, then the heights they lead to.</summary>
public static class LayoutPass
{
    /// <summary>The width that the object is fixed to or that its content would like.</summary>
    public static float PreferredWidth(RectTransform rect) =>
        rect.MeasuredWidth ??= Limit(rect, 0, rect.FitsWidth ? Content(rect)?.MeasureWidth() ?? 0 : rect.AskedSize.X);

    /// <summary>The height that the object is fixed to or that its content needs at that width.</summary>
    public static float PreferredHeight(RectTransform rect, float width)
    {
        if (rect.MeasuredHeight is var (forWidth, known) && forWidth == width)
            return known;
        var height =
            !rect.FitsHeight ? rect.AskedSize.Y
            : rect.Get<LayoutElement>() is { AspectRatio: > 0 and var ratio } ? width / ratio
            : Content(rect)?.MeasureHeight(width) ?? 0;
        height = Limit(rect, 1, height);
        rect.MeasuredHeight = (width, height);
        return height;
    }

    internal static float Limit(RectTransform rect, int axis, float size) =>
        rect.Get<LayoutElement>() is { } element
            ? MathF.Max(element.MinSize[axis], MathF.Min(element.MaxSize[axis], size))
            : size;

    internal static void Run(RectTransform rect)
    {
        if (!rect.NeedsLayout)
            return;
        var group = rect.Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        group?.Arrange();
        foreach (var child in rect.ChildList)
        {
            if (child is not RectTransform inner || !child.SceneObject.ActiveSelf)
                continue;
            if (group is null || !LayoutGroup.Arranges(inner))
                Fit(inner);
            Run(inner);
        }
        rect.NeedsLayout = false;
    }

    /// <summary>Lays out from the top of the tree down to <paramref name="rect"/>, also through hidden objects.</summary>
    internal static void RunThrough(RectTransform rect)
    {
        var parent = rect.Parent as RectTransform;
        if (parent is not null)
            RunThrough(parent);
        if (parent is null || !rect.SceneObject.ActiveSelf)
            Fit(rect);
        Run(rect);
    }

    private static void Fit(RectTransform rect)
    {
        if (rect.IsScreen || rect.IsPlacedByOwner)
            return;
        if (rect.FitsWidth && rect.AnchorMin.X == rect.AnchorMax.X)
            rect.FitSizeDelta(0, PreferredWidth(rect));
        if (rect.FitsHeight && rect.AnchorMin.Y == rect.AnchorMax.Y)
            rect.FitSizeDelta(1, PreferredHeight(rect, rect.Width));
    }

    private static IMeasurable? Content(RectTransform rect) =>
        rect.Get<IMeasurable>() is { } content and not Component { Enabled: false } ? content : null;
}
