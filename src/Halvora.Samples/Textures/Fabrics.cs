namespace Halvora.Samples.Textures;

/// <summary>Cloth and hide in near white, to be dyed by a material's colour.</summary>
public static class Fabrics
{
    /// <summary>A plain weave with slubs in both threads.</summary>
    public static Tiling Linen { get; } =
        Undyed(
            0.3f,
            (u, v) => 0.035f * (Noise.Smooth(u, v, 12, 64) + Noise.Smooth(u, v, 64, 12, 1)) + Fleck(u, v, 0.035f)
        );

    /// <summary>Small woollen loops.</summary>
    public static Tiling Boucle { get; } =
        Undyed(0.25f, (u, v) => 0.2f * MathF.Min(Noise.Cells(u, v, 30).Depth, 0.5f) - 0.05f + Fleck(u, v, 0.02f));

    /// <summary>A pile brushed this way and that.</summary>
    public static Tiling Velvet { get; } =
        Undyed(0.6f, (u, v) => 0.06f * Noise.Clouds(u, v, 4, 6) + Fleck(u, v, 0.012f));

    public static Tiling Leather { get; } =
        Undyed(
            0.45f,
            (u, v) => 0.06f * Noise.Clouds(u, v, 3, 3) + 0.06f * MathF.Min(Noise.Cells(u, v, 44).Depth, 0.4f)
        );

    /// <summary>Cane or seagrass, woven over and under.</summary>
    public static Tiling Wicker { get; } =
        Undyed(
            0.16f,
            (u, v) =>
            {
                var strand = (int)(v * 16);
                var over = MathF.Abs(float.SinPi(u * 6 + strand * 0.5f)) * float.SinPi(v * 16 - strand);
                return 0.3f * MathF.Sqrt(MathF.Abs(over)) - 0.25f + 0.05f * Noise.Hash(strand);
            }
        );

    private static Tiling Undyed(float metres, Func<float, float, float> relief) =>
        Tiling.Paint(128, metres, (u, v) => Shades.Grey(0.93f + relief(u, v)));

    private static float Fleck(float u, float v, float strength) => strength * Noise.Smooth(u, v, 96, 96, 5);
}
