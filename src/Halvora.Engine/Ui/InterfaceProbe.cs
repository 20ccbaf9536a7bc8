namespace Halvora.Engine.Ui;

/// <summary>Reads the screen as a person sees it, for whatever drives or describes the interface.</summary>
public static class InterfaceProbe
{
    private const float FaintestSeen = 0.05f;

    /// <summary>The texts that show, back to front. One may still lie behind something else.</summary>
    public static List<Text> VisibleTexts() =>
        [.. VisibleGraphics().OfType<Text>().Where(text => !string.IsNullOrWhiteSpace(text.PlainText))];

    /// <summary>The controls of which some part shows, back to front, disabled ones included.</summary>
    public static List<Selectable> VisibleControls() =>
        [.. VisibleGraphics().Select(graphic => graphic.GetInParent<Selectable>()).OfType<Selectable>().Distinct()];

    /// <summary>The graphics that are on screen and neither masked away nor faded out, back to front.</summary>
    public static List<Graphic> VisibleGraphics() => [.. Visible().Select(seen => seen.Graphic)];

    /// <summary>The box, in screen pixels, around what shows at and below an object; null when nothing does.</summary>
    public static Rect? VisibleRect(SceneNode node)
    {
        var root = node.SceneObject.Transform;
        Rect? all = null;
        foreach (var (graphic, box) in Visible().Where(seen => seen.Graphic.Transform.IsChildOf(root)))
        {
            if (graphic.Transform == root)
                return box;
            all = all is { } sum ? Rect.FromMinMax(Vector2.Min(sum.Min, box.Min), Vector2.Max(sum.Max, box.Max)) : box;
        }
        return all;
    }

    /// <summary>The object that a press at that screen point would land on; events go up from there.</summary>
    public static SceneObject? HitTest(Vector2 point) =>
        World.Current.Get<InterfaceSystem>().HitTest(point)?.SceneObject;

    /// <summary>
    /// Whether a press at the middle of the object would land on it, rather than on what lies over it, or off the
    /// screen: a marker that follows something in the room shows only where it can be pressed.
    /// </summary>
    public static bool Reaches(SceneNode node) =>
        HitTest(node.RectTransform.ScreenRect.Center)?.Transform.IsChildOf(node.SceneObject.Transform) == true;

    private static List<(Graphic Graphic, Rect Box)> Visible() =>
        [
            .. World
                .Current.Get<InterfaceSystem>()
                .Survey()
                .Where(shown => shown.Alpha > FaintestSeen)
                .Select(shown => (shown.Graphic, Box: shown.Clip.Cut(shown.Graphic.RectTransform.ScreenRect)))
                .Where(seen => seen.Box is { Width: >= 1, Height: >= 1 }),
        ];
}
