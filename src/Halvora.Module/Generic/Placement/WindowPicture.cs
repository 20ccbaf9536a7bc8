using SkiaSharp;

namespace Halvora.Module.Generic.Placement;

/// <summary>
/// A window's picture drawn to scale on a stretch of wall: its width, its height and how high it sits above the floor,
/// so that a wide window shows wide and a high one high. Drawn in white, for the image to tint.
/// </summary>
internal static class WindowPicture
{
    private const int Side = 96;
    private const float Inset = 8;
    private const float Stroke = 6;

    /// <summary>The wall the picture spans, in metres, up to a little under the ceiling.</summary>
    private const float WallMetres = 2.4f;

    /// <summary>About how wide one pane is; wider windows get more of them.</summary>
    private const float PaneMetres = 0.75f;

    public static Sprite Draw(float width, float height, float sill) =>
        Texture.Draw(Side, Side, canvas => Paint(canvas, width, height, sill));

    private static void Paint(SKCanvas canvas, float width, float height, float sill)
    {
        var scale = (Side - 2 * Inset) / WallMetres;
        var floor = Side - Inset;
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        using var faint = new SKPaint
        {
            Color = new SKColor(255, 255, 255, 110),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 3,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(Inset, floor, Side - Inset, floor, faint);

        var (w, h) = (MathF.Min(width * scale, Side - 2 * Inset), height * scale);
        var bottom = MathF.Max(floor - sill * scale, h + Inset);
        var frame = SKRect.Create((Side - w) / 2, bottom - h, w, h);
        canvas.DrawRoundRect(frame, 2, 2, ink);
        var panes = Math.Max(1, (int)MathF.Round(width / PaneMetres));
        for (var pane = 1; pane < panes; pane++)
        {
            var x = frame.Left + frame.Width * pane / panes;
            canvas.DrawLine(x, frame.Top, x, frame.Bottom, ink);
        }
        canvas.DrawLine(frame.Left - 4, frame.Bottom + 4, frame.Right + 4, frame.Bottom + 4, ink);
    }
}
