using SkiaSharp;

namespace Halvora.Module.Core.Overlays;

/// <summary>What stands in for pictures that have not arrived or that the user does not have.</summary>
internal static class PlaceholderPictures
{
    private static readonly SKColor Paper = new(0xEE, 0xEA, 0xE3);
    private static readonly SKColor Ink = new(0xC9, 0xC2, 0xB6);
    private static readonly SKColor Tint = new(0xFA, 0xF0, 0xDA);
    private static readonly SKColor Plan = new(0x9A, 0x6A, 0x0B);

    /// <summary>Plain, so that it can be stretched or tiled into a slot of any shape.</summary>
    public static Texture Loading() => Texture.Draw(8, 8, canvas => canvas.Clear(Paper));

    public static Texture Cover() => Texture.Draw(8, 8, canvas => canvas.Clear(Ink));

    /// <summary>The unit's own plan, to design oneself: a floor plan being drawn, on the accent's tint.</summary>
    public static Texture OwnDesign() =>
        Texture.Draw(
            560,
            400,
            canvas =>
            {
                using var wall = new SKPaint
                {
                    Color = Plan,
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 10,
                };
                using var pencil = new SKPaint { Color = Plan, IsAntialias = true };
                canvas.Clear(Tint);
                canvas.DrawRect(150, 90, 260, 220, wall);
                canvas.DrawLine(280, 90, 280, 220, wall);
                canvas.DrawLine(280, 220, 410, 220, wall);
                canvas.DrawLine(150, 200, 230, 200, wall);
                // A pencil across the corner of the plan.
                canvas.Save();
                canvas.RotateDegrees(-40, 400, 290);
                canvas.DrawRoundRect(330, 270, 150, 40, 8, 8, pencil);
                canvas.DrawRoundRect(300, 280, 26, 20, 6, 6, pencil);
                canvas.Restore();
            }
        );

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
