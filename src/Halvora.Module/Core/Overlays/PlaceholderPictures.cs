using SkiaSharp;

namespace Halvora.Module.Core.Overlays;

/// <summary>What stands in for pictures that have not arrived or that the user does not have.</summary>
internal static class PlaceholderPictures
{
    private static readonly SKColor Paper = new(0xEE, 0xEA, 0xE3);
    private static readonly SKColor Ink = new(0xC9, 0xC2, 0xB6);

    /// <summary>Plain, so that it can be stretched or tiled into a slot of any shape.</summary>
    public static Texture Loading() => Texture.Draw(8, 8, canvas => canvas.Clear(Paper));

    public static Texture Cover() => Texture.Draw(8, 8, canvas => canvas.Clear(Ink));

    public static Texture Avatar() =>
        Texture.Draw(
            128,
            128,
            canvas =>
            {
                using var ink = new SKPaint { Color = Ink, IsAntialias = true };
                canvas.Clear(Paper);
                canvas.DrawCircle(64, 50, 24, ink);
                canvas.DrawOval(64, 124, 46, 42, ink);
            }
        );
}
