namespace Halvora.Engine.Ui;

/// <summary>
/// Keeps a floating object that lies over everything, such as a passing message, clear of the modals beneath it: it
/// moves up or down from its place, as little as it can, until it covers nothing of what they show, or else none of
/// their controls, and goes back once they close. A modal is a canvas whose own background catches every press that
/// reaches it, such as a dialog over its scrim. It keeps clear of the bars marked <see cref="KeptClear"/> as well.
/// </summary>
public sealed class ClearOfModals : Component
{
    /// <summary>The room kept between the object and what it keeps clear of, and from the screen's edges, in units.</summary>
    public float Gap = 16;

    private const float Faint = 0.05f;

    private float home;

    protected override void Start() => home = this.RectTransform.AnchoredPosition.Y;

    protected override void LateUpdate()
    {
        var rect = this.RectTransform;
        var system = World.Current.Get<InterfaceSystem>();
        var shown = system.Survey();
        var box = rect.ScreenRect;
        var scale = rect.Size.Y > 0 ? box.Height / rect.Size.Y : 0;
        if (scale <= 0)
            return;
        var homeBottom = box.Min.Y + (home - rect.AnchoredPosition.Y) * scale;
        var modals = Modals(shown, Canvas.Above(rect) ?? Get<Canvas>());
        var bars = Bars(shown, box);
        var bottom =
            modals.Count == 0 && bars.Count == 0
                ? homeBottom
                : Nearest(homeBottom, box, scale, [.. bars, .. Covered(shown, modals, box, controlsOnly: false)])
                    ?? Nearest(homeBottom, box, scale, [.. bars, .. Covered(shown, modals, box, controlsOnly: true)])
                    ?? homeBottom;
        var y = rect.AnchoredPosition.Y + (bottom - box.Min.Y) / scale;
        if (MathF.Abs(y - rect.AnchoredPosition.Y) > 0.5f)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }

    /// <summary>The canvases, outermost or inside others, that show a background of their own which catches presses.</summary>
    private static List<Canvas> Modals(List<Shown> shown, Canvas? own)
    {
        var root = own;
        while (root is not null && Canvas.Above(root.Transform) is { } outer)
            root = outer;
        var modals = new List<Canvas>();
        foreach (var seen in shown)
            if (
                seen is { BlocksPointer: true, Alpha: > Faint }
                && seen.Graphic.Get<Canvas>() is { } canvas
                && (root is null || !canvas.Transform.IsChildOf(root.Transform))
            )
                modals.Add(canvas);
        return modals;
    }

    /// <summary>The heights, in screen pixels, that what the modals show takes up across the object's width.</summary>
    private static List<(float Low, float High)> Covered(
        List<Shown> shown,
        List<Canvas> modals,
        Rect box,
        bool controlsOnly
    )
    {
        var taken = new List<(float, float)>();
        foreach (var seen in shown)
        {
            var graphic = seen.Graphic;
            if (seen.Alpha <= Faint || modals.Find(modal => graphic.Transform.IsChildOf(modal.Transform)) is not { } of)
                continue;
            if (graphic.SceneObject == of.SceneObject)
                continue;
            if (controlsOnly && graphic.GetInParent<Selectable>() is null)
                continue;
            Take(taken, seen, box);
        }
        return taken;
    }

    /// <summary>The heights, in screen pixels, that the marked bars take up across the object's width.</summary>
    private static List<(float Low, float High)> Bars(List<Shown> shown, Rect box)
    {
        var taken = new List<(float, float)>();
        foreach (var seen in shown)
            if (seen.Alpha > Faint && seen.Graphic.GetInParent<KeptClear>() is not null)
                Take(taken, seen, box);
        return taken;
    }

    private static void Take(List<(float, float)> taken, Shown seen, Rect box)
    {
        var part = seen.Clip.Cut(seen.Graphic.RectTransform.ScreenRect);
        if (part.Width >= 1 && part.Height >= 1 && part.Max.X > box.Min.X && part.Min.X < box.Max.X)
            taken.Add((part.Min.Y, part.Max.Y));
    }

    /// <summary>The bottom nearest to <paramref name="homeBottom"/> at which the object meets none of them, if any.</summary>
    private float? Nearest(float homeBottom, Rect box, float scale, List<(float Low, float High)> taken)
    {
        var (gap, height) = (Gap * scale, box.Height);
        var (lowest, highest) = (gap, Screen.Height - gap - height);
        bool Fits(float bottom) =>
            bottom >= lowest - 0.5f
            && bottom <= highest + 0.5f
            && !taken.Exists(part => part.Low < bottom + height + gap && part.High > bottom - gap);
        if (Fits(homeBottom) || taken.Count == 0)
            return homeBottom;
        return taken
            .SelectMany(part => (float[])[part.High + gap, part.Low - gap - height])
            .Where(Fits)
            .Select(bottom => (float?)bottom)
            .OrderBy(bottom => MathF.Abs(bottom!.Value - homeBottom))
            .FirstOrDefault();
    }
}
