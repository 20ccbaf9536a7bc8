namespace Halvora.Samples.Textures;

/// <summary>Stone cut into tiles and laid with grout.</summary>
public static class Tiles
{
    /// <summary>
    /// Rectangles, so many across and down a square of <paramref name="metres"/>. Staggered, they lie like bricks,
    /// which takes an even number of rows. <paramref name="variety"/> is how much they differ in shade.
    /// </summary>
    public static Tiling Grid(
        Stone stone,
        Color grout,
        float metres = 1.2f,
        int columns = 2,
        int rows = 2,
        bool staggered = false,
        float variety = 0.03f,
        float joint = 0.004f,
        int side = 512
    ) =>
        Tiling.Paint(
            side,
            metres,
            (u, v) =>
            {
                var row = (int)(v * rows);
                var x = Scalars.Repeat(u * columns + (staggered ? row % 2 * 0.5f : 0), columns);
                var (s, t) = (x % 1, v * rows - row);
                var toEdge = MathF.Min(MathF.Min(s, 1 - s) / columns, MathF.Min(t, 1 - t) / rows);
                var face = Face(stone, s / columns, t / rows, (int)x + row * columns, variety);
                return Color.Lerp(grout, face, (toEdge - joint / 2 / metres) * side + 0.5f);
            }
        );

    /// <summary>Hexagons, seven across a square of <paramref name="metres"/>.</summary>
    public static Tiling Hexagons(Stone stone, Color grout, float metres = 1, float variety = 0.08f, int side = 512)
    {
        const int columns = 7;
        const int rowPairs = 4;
        var cell = new Vector2(1, MathF.Sqrt(3));
        return Tiling.Paint(
            side,
            metres,
            (u, v) =>
            {
                var at = new Vector2(u * columns, v * rowPairs);
                var (even, odd) = (Vector2.Round(at), Vector2.Round(at - new Vector2(0.5f)) + new Vector2(0.5f));
                var centre = ((at - even) * cell).Length() < ((at - odd) * cell).Length() ? even : odd;
                var offset = Vector2.Abs((at - centre) * cell);
                var toEdge = (0.5f - MathF.Max(offset.X, Vector2.Dot(offset, cell / 2))) / columns;
                var tile = (int)(centre.X * 2) % (2 * columns) * 31 + (int)(centre.Y * 2) % (2 * rowPairs);
                return Color.Lerp(grout, Face(stone, u, v, tile, variety), toEdge * side - 0.6f);
            }
        );
    }

    private static Color Face(Stone stone, float u, float v, int tile, float variety) =>
        stone(u + Noise.Hash(tile, 1), v + Noise.Hash(tile, 2)).Shaded((Noise.Hash(tile, 3) - 0.5f) * 2 * variety);
}
