/*
 * Turns a shown graphic into a record of everything its painting depends on, then paints from that
 * record. Of works out the placement, flips it from y up to y down, snaps upright boxes to whole
 * pixels and cuts the result to the clip. Paint replays it on the brush's canvas. Since strokes
 * are compared by value, whatever alters the pixels has to be among the fields, as the graphic's
 * own version is.
 */
using SkiaSharp;

namespace Halvora.Engine.Ui.Drawing;

/// <summary>
/// One graphic as it is to be painted, in pixels from the top left. Two equal strokes paint the same pixels, which is
/// how the painter knows what has changed.
/// </summary>
internal readonly record struct Stroke(
    Graphic Graphic,
    (int, int) Version,
    SKMatrix Matrix,
    SKSize Size,
    float Scale,
    float Alpha,
    SKRectI Bounds,
    SKRect RoundedClip,
    float ClipRadius
)
{
    /// <summary>Up to this many pixels a box keeps its size as it moves; a longer one keeps to its neighbours' edges.</summary>
    private const float SteadyLength = 200;

    public SKRect Box => Matrix.MapRect(SKRect.Create(Size));

    /// <summary>Null for a graphic that would leave no mark.</summary>
    public static Stroke? Of(in Shown shown, int screenHeight)
    {
        var graphic = shown.Graphic;
        if (shown.Alpha <= 0 || graphic.IsBlank)
            return null;
        var rect = graphic.RectTransform;
        var world = rect.LocalToWorld;
        // The images of the local x axis and of the downward y axis, with y negated for a screen
        // that counts from the top. Their lengths are the scale on each axis.
        var (right, down) = (new Vector2(world.M11, -world.M12), new Vector2(-world.M21, world.M22));
        var size = rect.Size * new Vector2(right.Length(), down.Length());
        // Written as a negation so that a NaN size is turned away too.
        if (!(size.X > 0 && size.Y > 0))
            return null;

        var corner = rect.TransformPoint(new Vector3(rect.Rect.X, rect.Rect.Max.Y, 0)).XY;
        corner.Y = screenHeight - corner.Y;
        // The size already holds the scale, so the axes are normalized below; otherwise the matrix
        // would apply it twice.
        var scale = MathF.Min(right.Length(), down.Length());
        (right, down) = (right.Normalized, down.Normalized);
        // Only an upright box is snapped; a turned or mirrored one keeps its exact place.
        if (right.Approximately(Vector2.UnitX) && down.Approximately(Vector2.UnitY))
        {
            (right, down) = (Vector2.UnitX, Vector2.UnitY);
            (corner.X, size.X) = Snap(corner.X, size.X);
            (corner.Y, size.Y) = Snap(corner.Y, size.Y);
        }

        var matrix = new SKMatrix(right.X, down.X, corner.X, right.Y, down.Y, corner.Y, 0, 0, 1);
        // Room for what the graphic draws outside its rectangle, plus one pixel.
        var reach = graphic.Overhang * scale + 1;
        var bounds = SKRect.Inflate(matrix.MapRect(SKRect.Create(size.X, size.Y)), reach, reach);
        var visible = SKRectI.Ceiling(SKRect.Intersect(bounds, FromTop(shown.Clip.Box, screenHeight)), outwards: true);
        return visible.Width <= 0 || visible.Height <= 0
            ? null
            : new Stroke(
                graphic,
                graphic.Version,
                matrix,
                new SKSize(size.X, size.Y),
                scale,
                shown.Alpha,
                visible,
                FromTop(shown.Clip.Rounded, screenHeight),
                shown.Clip.Radius
            );
    }

    public void Paint(Brush brush)
    {
        var canvas = brush.Canvas;
        var depth = canvas.Save();
        canvas.ClipRect(Bounds);
        // Bounds that stay a full radius inside the rounded clip cannot touch its corners, so the
        // costlier clip is skipped. Both clips are in screen pixels and must come before the
        // matrix.
        if (ClipRadius > 0 && !SKRect.Inflate(RoundedClip, -ClipRadius, -ClipRadius).Contains(Bounds))
            brush.ClipRounded(RoundedClip, ClipRadius);
        canvas.Concat(Matrix);
        (brush.Box, brush.Scale, brush.Alpha) = (SKRect.Create(Size), Scale, Alpha);
        Graphic.Draw(brush);
        canvas.RestoreToCount(depth);
    }

    private static SKRect FromTop(Rect rect, int screenHeight) =>
        SKRect.Create(rect.X, screenHeight - rect.Max.Y, rect.Width, rect.Height);

    private static (float Start, float Length) Snap(float start, float length)
    {
        // Rounding both edges lets boxes that share an edge still meet: 10.4 with length 300.3
        // runs from 10 to 311.
        if (length > SteadyLength)
            return (MathF.Round(start), MathF.Round(start + length) - MathF.Round(start));
        // The length is rounded alone, to at least one pixel, and then centred on the old middle:
        // 10.4 with length 20.4 becomes 11 with length 20.
        var steady = MathF.Max(1, MathF.Round(length));
        return (MathF.Round(start + (length - steady) / 2), steady);
    }
}
