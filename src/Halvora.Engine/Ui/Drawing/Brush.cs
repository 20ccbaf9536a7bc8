/*
 * Draws the boxes, shadows, icons and pictures that graphics are made of onto a Skia canvas.
 * Canvas, Box, Scale and Alpha are state that must be set for a graphic before it draws. The
 * drawing methods share one paint, which Paint resets, and Convert multiplies the group opacity
 * into their colours, so callers must not do so themselves. Radii and widths are expected in
 * pixels, already multiplied by Scale. Shadow and Icon restore the canvas, while the clipping
 * methods leave their clip in force.
 */
using SkiaSharp;

namespace Halvora.Engine.Ui.Drawing;

/// <summary>What a graphic paints with: a canvas in pixels, y down, with the origin at the graphic's top left.</summary>
internal sealed class Brush : IDisposable
{
    /// <summary>How far a shadow reaches, as a multiple of its spread.</summary>
    public const float ShadowReach = 1.8f;

    private static readonly Color ShadowColor = new(0.12f, 0.09f, 0.05f, 0.2f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    /// <summary>
    /// Scratch shape that Shadow and ClipRounded set anew before use.
    /// </summary>
    private readonly SKRoundRect rounded = new();
    private readonly ScaledPictures pictures = new();

    /// <summary>
    /// Owned by the painter's surface and replaced when that is resized, so Dispose leaves it
    /// alone.
    /// </summary>
    public SKCanvas Canvas { get; set; } = null!;

    public SKRect Box { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; set; }

    /// <summary>The opacity of the groups above, which every colour is multiplied by.</summary>
    public float Alpha { get; set; }

    /// <summary>The shared paint, reset to a plain colour.</summary>
    public SKPaint Paint(Color color)
    {
        // Drops the shader, filters and stroke of the last use; a paint returned earlier is this
        // same object and changes with it.
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = Convert(color);
        return paint;
    }

    public void Fill(SKRect box, float radius, Color color, Color? bottom = null)
    {
        if (bottom is { } end)
        {
            using var shade = SKShader.CreateLinearGradient(
                new(0, box.Top),
                new(0, box.Bottom),
                [Convert(color), Convert(end)],
                SKShaderTileMode.Clamp
            );
            // The gradient's stops already carry Alpha, and the paint's own opacity would multiply
            // them again: at 0.5 the box would come out at 0.25. Opaque white leaves them as they
            // are.
            Paint(color).Color = SKColors.White;
            paint.Shader = shade;
            Canvas.DrawRoundRect(box, radius, radius, paint);
        }
        else if (color.A > 0)
            Canvas.DrawRoundRect(box, radius, radius, Paint(color));
    }

    public void Outline(SKRect box, float radius, float width, Color color)
    {
        Paint(color).IsStroke = true;
        paint.StrokeWidth = width;
        // A stroke is centred on its path, so the path moves in by half the width to stay inside
        // the box. With width 4 and radius 10 it runs 2 pixels in with radius 8.
        var inner = MathF.Max(0, radius - width / 2);
        Canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), inner, inner, paint);
    }

    /// <summary>Only around the box, so that it does not darken a translucent one.</summary>
    public void Shadow(SKRect box, float radius, float spread, float strength)
    {
        // Spread 8 gives a sigma of 4 and a shift of 2 pixels down; ShadowReach allows 14.4, which
        // is the shift plus 3.1 sigma. Changing either divisor means changing that constant too.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2, respectCTM: false);
        Paint(ShadowColor.WithAlpha(ShadowColor.A * strength)).MaskFilter = blur;
        Canvas.Save();
        // Half a pixel smaller than the box, so the shadow runs just under its edge. The clip is
        // set before the box is shifted, as it must follow the unshifted one.
        rounded.SetRect(SKRect.Inflate(box, -0.5f, -0.5f), radius, radius);
        Canvas.ClipRoundRect(rounded, SKClipOperation.Difference);
        box.Offset(0, MathF.Round(spread / 4));
        Canvas.DrawRoundRect(box, radius, radius, paint);
        Canvas.Restore();
    }

    public void Icon(SKPath outline, SKRect box, Color color)
    {
        var side = MathF.Min(box.Width, box.Height);
        Canvas.Save();
        // Centres a square on the shorter side: in a box of 40 by 20 at the origin, the icon is 20
        // wide and starts at 10.
        Canvas.Translate(box.MidX - side / 2, box.MidY - side / 2);
        Canvas.Scale(side / Sprite.IconSide);
        Canvas.DrawPath(outline, Paint(color));
        Canvas.Restore();
    }

    public void Picture(Texture texture, ImageFit fit, float radius, Color tint)
    {
        var place = PlaceOf(texture, fit);
        var image = pictures.Get(texture, (int)place.Width, (int)place.Height);
        var tiling = fit == ImageFit.Tile ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        // Stretches the image from whatever size it came in to the size of its place.
        var onto = SKMatrix.CreateScaleTranslation(
            place.Width / image.Width,
            place.Height / image.Height,
            place.Left,
            place.Top
        );
        using var shader = image.ToShader(tiling, tiling, Smooth, onto);
        using var filter =
            tint.WithAlpha(1) == Color.White
                ? null
                : SKColorFilter.CreateBlendMode(Convert(tint).WithAlpha(255), SKBlendMode.Modulate);
        // Opacity goes in through the paint alone, which is why the tint filter above is made
        // opaque.
        Paint(Color.White.WithAlpha(tint.A)).Shader = shader;
        paint.ColorFilter = filter;
        // Contain draws only the picture's own place, so the corners are rounded there and
        // clamping does not smear its edges over the spare room.
        Canvas.DrawRoundRect(fit == ImageFit.Contain ? place : Box, radius, radius, paint);
    }

    public void ClipRounded(SKRect box, float radius)
    {
        // Holds until the canvas is restored to an earlier save.
        rounded.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    /// <summary>Clips to a share of the full turn, clockwise from the top.</summary>
    public void ClipToSector(float share)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Box.MidX, Box.MidY);
        // The oval is three times the size of Box, so the arc passes outside its corners and only
        // the two straight edges cut. A share of 0.25 sweeps 90 degrees, leaving the top right
        // quarter.
        builder.ArcTo(SKRect.Inflate(Box, Box.Width, Box.Height), -90, 360 * share, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        Canvas.ClipPath(sector, antialias: true);
    }

    public void Dispose()
    {
        paint.Dispose();
        rounded.Dispose();
        pictures.Dispose();
    }

    private SKColor Convert(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A * Alpha));

    /// <summary>Where the whole picture (or its first tile) lies, on whole pixels.</summary>
    private SKRect PlaceOf(Texture texture, ImageFit fit)
    {
        var (own, room) = (new Vector2(texture.Width, texture.Height), new Vector2(Box.Width, Box.Height));
        var ratio = room / own;
        // A texture of 200 by 100 in a room of 100 by 100 has ratios 0.5 and 1: Contain gives 100
        // by 50 at (0, 25), Cover 200 by 100 at (-50, 0).
        var size = fit switch
        {
            ImageFit.Contain => own * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => own * MathF.Max(ratio.X, ratio.Y),
            ImageFit.Tile => own * Scale,
            _ => room,
        };
        // At least one pixel each way, so that Picture never asks for an image without area.
        size = Vector2.Max(Vector2.One, Vector2.Round(size));
        var corner = fit == ImageFit.Tile ? Vector2.Zero : Vector2.Round((room - size) / 2);
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }
}
