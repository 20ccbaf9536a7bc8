/*
 * Draws textures in code, so the widgets scene needs no image files for its swatches, tiles and
 * scrolling surface.
 */
using SkiaSharp;

namespace Halvora.Module.Scenes.Developer;

/// <summary>Pictures that the widgets scene draws for itself: coloured tiles and a striped surface.</summary>
internal static class WidgetPictures
{
    private static readonly string[] Hues =
    [
        "#DA9E29",
        "#3F8557",
        "#4E6E9A",
        "#C9453B",
        "#8A6BB0",
        "#2B2926",
        "#B08D57",
    ];

    public static Texture Tile(int number, int side = 256) =>
        Texture.Draw(
            side,
            side,
            canvas =>
            {
                // Numbers past the last hue wrap round: 7 gives the first again, 8 the second. A
                // negative number would give a negative index and throw.
                canvas.Clear(SKColor.Parse(Hues[number % Hues.Length]));
                using var light = new SKPaint { Color = new SKColor(255, 255, 255, 48), IsAntialias = true };
                // Lightens every other eighth: at side 256, bands 32 wide at x 0, 64, 128 and 192.
                // Dividing by 8f keeps fractions for sides that 8 doesn't divide.
                for (var i = 0; i < 8; i += 2)
                    canvas.DrawRect(i * side / 8f, 0, side / 8f, side, light);
                using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawCircle(side / 2f, side / 2f, side / 5f, ink);
            }
        );

    public static Texture Stripes() =>
        Texture.Draw(
            128,
            128,
            canvas =>
            {
                canvas.Clear(SKColor.Parse("#FAF0DA"));
                using var band = new SKPaint { Color = SKColor.Parse("#DA9E29") };
                // Bands cover y 0..12, 32..44, 64..76 and 96..108, leaving gaps of 20.
                for (var y = 0; y < 128; y += 32)
                    canvas.DrawRect(0, y, 128, 12, band);
                using var dot = new SKPaint { Color = SKColor.Parse("#2B2926"), IsAntialias = true };
                // Spans y 14..30, inside the first gap. The bands look the same all along x, so
                // only this dot can show sideways movement.
                canvas.DrawCircle(32, 22, 8, dot);
            }
        );
}
