namespace Halvora.Desktop.Inspector;

/// <summary>
/// Where the inspector's button may stand without covering the screen's own controls: the middle of the right edge,
/// which the rooms leave open, or failing that a little above or below it, then the left edge, then the top.
/// </summary>
internal static class OpenerPlaces
{
    /// <summary>Shares of the screen's height, up or down from the middle.</summary>
    private static readonly float[] Heights = [0, -0.12f, 0.12f, -0.24f, 0.24f];

    /// <summary>A graphic of nearly the whole screen is a backdrop or a shade, which the button may stand on.</summary>
    private const float BackdropShare = 0.9f;

    public static (Align Place, float X, float Y) Choose(RectTransform opener, RectTransform canvas, Transform own)
    {
        var busy = Busy(canvas, own);
        foreach (var place in Candidates(canvas))
            if (!busy.Any(box => box.Overlaps(ScreenRect(place, opener, canvas))))
                return place;
        return (Align.Right, Theme.Gap, 0);
    }

    private static IEnumerable<(Align Place, float X, float Y)> Candidates(RectTransform canvas)
    {
        var height = canvas.Rect.Height;
        foreach (var side in (Align[])[Align.Right, Align.Left])
        foreach (var share in Heights)
            yield return (side, Theme.Gap, share * height);
        yield return (Align.Top, 0, Theme.Gap);
    }

    /// <summary>The boxes of what shows of the screens, in pixels, leaving out the inspector's own.</summary>
    private static List<Rect> Busy(RectTransform canvas, Transform own)
    {
        var screen = canvas.ScreenRect;
        var largest = screen.Width * screen.Height * BackdropShare;
        return
        [
            .. InterfaceProbe
                .VisibleGraphics()
                .Where(graphic => !graphic.Transform.IsChildOf(own))
                .Select(graphic => graphic.RectTransform.ScreenRect)
                .Where(box => box.Width * box.Height < largest),
        ];
    }

    /// <summary>Where the button would stand, in pixels, anchored as <see cref="Placing"/> anchors it.</summary>
    private static Rect ScreenRect((Align Place, float X, float Y) place, RectTransform opener, RectTransform canvas)
    {
        var screen = canvas.ScreenRect;
        var scale = screen.Width / MathF.Max(1, canvas.Rect.Width);
        var size = opener.Size * scale;
        var point = place.Place.Point;
        var anchor = screen.Min + point * screen.Size;
        var offset = new Vector2(point.X == 1 ? -place.X : place.X, point.Y == 1 ? -place.Y : place.Y) * scale;
        var min = anchor + offset - point * size;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
