namespace Halvora.Samples.Textures;

/// <summary>A stone's colour at each (u, v), repeating from 0 to 1.</summary>
public delegate Color Stone(float u, float v);

/// <summary>Stone and plaster, to be used whole as a <see cref="Slab"/> or cut into <see cref="Tiles"/>.</summary>
public static class Stones
{
    public static Tiling Slab(Stone stone, float metres = 1, int side = 256) =>
        Tiling.Paint(side, metres, stone.Invoke);

    public static Stone Marble(Color ground, Color vein) =>
        (u, v) =>
        {
            var drift = Noise.Clouds(u, v, 3, 3, 5);
            var bold = Vein(u + v * 2 + drift * 0.55f, 0.035f) * (0.45f + 0.4f * Noise.Smooth(u, v, 4, 4, 9));
            var fine = Vein(u * 3 + v * 2 + Noise.Clouds(u, v, 4, 4, 4, 20) * 0.9f, 0.03f) * 0.22f;
            return Color.Lerp(ground, vein, bold + fine + 0.07f + drift * 0.1f);
        };

    /// <summary>Cloudy and faintly speckled: concrete, limestone, plaster or matt porcelain.</summary>
    public static Stone Mottled(Color colour, float strength = 0.05f) =>
        (u, v) => colour.Shaded(strength * (Noise.Clouds(u, v, 4, 4, 5) + 0.4f * Noise.Smooth(u, v, 170, 170, 8)));

    /// <summary>Laid down in bands, as travertine and slate are.</summary>
    public static Stone Banded(Color colour, float strength = 0.08f) =>
        (u, v) =>
            colour.Shaded(
                strength * Noise.Clouds(u, v + Noise.Smooth(u, v, 4, 4, 5) * 0.015f, 2, 18, 4)
                    - strength * Scalars.SmoothStep(0.7f, 1, Noise.Smooth(u, v, 40, 140, 3))
            );

    public static Stone Terrazzo(Color ground, params Color[] chips) =>
        (u, v) => Chips(Chips(ground, u, v, 70, 0.3f, chips), u, v, 26, 0.26f, chips);

    private static Color Chips(Color under, float u, float v, int count, float gap, Color[] chips)
    {
        var (id, depth) = Noise.Cells(u, v, count, count);
        var chip = (int)(id * chips.Length * 2);
        return chip < chips.Length
            ? Color.Lerp(under, chips[chip], Scalars.SmoothStep(gap, gap + 0.08f, depth))
            : under;
    }

    private static float Vein(float phase, float width) =>
        MathF.Exp(-MathF.Abs(Scalars.Repeat(phase, 1) - 0.5f) / width);
}
