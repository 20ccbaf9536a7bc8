/*
 * Draws a 1280 by 480 texture with Skia in a single callback, back to front: the gradient, two
 * translucent discs, then the icon, each over the last.
 */
using SkiaSharp;

namespace Halvora.Module.Pages.Widgets;

/// <summary>The offers' pictures, drawn rather than shipped: a soft gradient of the offer's colour and its icon, large.</summary>
internal static class BannerPictures
{
    public const int Width = 1280;
    public const int Height = 480;

    public static Texture Draw(Color colour, Icons icon) =>
        Texture.Draw(
            Width,
            Height,
            canvas =>
            {
                // A channel of 0.4 becomes 0.55 in the light corner and 0.32 in the deep one.
                var (light, deep) = (
                    Skia(Color.Lerp(colour, Color.White, 0.25f)),
                    Skia(Color.Lerp(colour, Color.Black, 0.2f))
                );
                using var wash = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(
                        new(0, 0),
                        new(Width, Height),
                        [light, deep],
                        SKShaderTileMode.Clamp
                    ),
                };
                canvas.DrawRect(0, 0, Width, Height, wash);
                using var ring = new SKPaint { Color = new SKColor(255, 255, 255, 28), IsAntialias = true };
                // Both discs are filled, so the inner one shows brighter where they overlap; this
                // one's radius of 297.6 runs past the top, bottom and right edges.
                canvas.DrawCircle(Width * 0.82f, Height * 0.5f, Height * 0.62f, ring);
                canvas.DrawCircle(Width * 0.82f, Height * 0.5f, Height * 0.42f, ring);
                using var outline = SKPath.ParseSvgPathData(IconData.GetData(icon));
                var side = Height * 0.5f;
                // Moving before scaling keeps the offset in pixels: a 24-unit icon becomes 240
                // wide, centred on the discs.
                canvas.Translate(Width * 0.82f - side / 2, Height * 0.5f - side / 2);
                canvas.Scale(side / 24);
                using var ink = new SKPaint { Color = new SKColor(255, 255, 255, 235), IsAntialias = true };
                canvas.DrawPath(outline, ink);
            }
        );

    /// <summary>
    /// Expects channels from 0 to 1; the cast truncates, so 0.5 gives 127, and alpha is dropped.
    /// </summary>
    private static SKColor Skia(Color colour) =>
        new((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255);
}
