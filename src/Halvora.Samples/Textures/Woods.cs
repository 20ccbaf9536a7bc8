/*
 * Paints repeating pictures of wood out of noise. Veneer takes its colour straight from Grain.
 * Planks and Herringbone first work out which board a point is on, where it lies along and across
 * that board, and how many pixels away the nearest joint is; Board then shifts and shades the
 * grain by the board's number and darkens it at the joint.
 */
namespace Halvora.Samples.Textures;

/// <summary>A kind of wood, by the colours of its early and late growth.</summary>
public sealed record Timber(Color Light, Color Dark)
{
    public Timber(string light, string dark)
        : this(Color.Hex(light), Color.Hex(dark)) { }

    public static Timber Oak { get; } = new("#D8B98D", "#B08A5C");
    public static Timber Ash { get; } = new("#E6D6BC", "#C5AE8A");
    public static Timber Walnut { get; } = new("#8A6244", "#573A27");
    public static Timber Teak { get; } = new("#B9854F", "#855630");
    public static Timber Smoked { get; } = new("#A39585", "#73665A");
    public static Timber Ebonised { get; } = new("#3A3735", "#232120");
}

/// <summary>Wood, with its grain along u.</summary>
public static class Woods
{
    /// <summary>An unbroken veneer, for furniture and doors.</summary>
    public static Tiling Veneer(Timber timber, int side = 256) =>
        Tiling.Paint(side, 0.7f, (u, v) => Grain(timber, u, v, 0));

    /// <summary>Staggered floorboards, 1.8 m by 15 cm.</summary>
    public static Tiling Planks(Timber timber, int side = 512)
    {
        const int rows = 12;
        return Tiling.Paint(
            side,
            1.8f,
            (u, v) =>
            {
                var row = (int)(v * rows);
                // Each row starts 5/12 of a board further on, with a little chance added, so that
                // end joints don't line up. A board is as long as the picture.
                var along = Scalars.Repeat(u + row * 5 / 12f + Noise.Hash(row) * 0.1f, 1);
                var joint = MathF.Min(ToEdge(along), ToEdge(v * rows - row) / rows) * side;
                return Board(timber, along, v * 1.5f, row, joint);
            }
        );
    }

    /// <summary>Parquet blocks laid in a herringbone.</summary>
    public static Tiling Herringbone(Timber timber, int side = 512)
    {
        const int length = 5;
        const int cells = 2 * length;
        return Tiling.Paint(
            side,
            1.4f,
            (u, v) =>
            {
                // Turned an eighth, the blocks lie on a square grid, where every row steps on by one cell.
                var (x, y) = ((u + v) * cells, (v - u) * cells);
                var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
                // Along a row, steps 0 to 4 lie in a block along x and 5 to 9 in blocks along y.
                // In column 7, row 0, the step is 7: the third cell of a block that starts at row
                // -2.
                var step = Noise.Wrap(column - row, cells);
                var (along, across, first, second) =
                    step < length
                        ? (step + x - column, y - row, column - step, row)
                        : (cells - 1 - step + y - row, x - column, column, row - (cells - 1 - step));
                // Moving one whole picture changes the sum or the difference of the start cell by
                // 20, so wrapping both at 20 gives a block cut by the edge one number.
                var block = Noise.Wrap(first + second, 2 * cells) * 41 + Noise.Wrap(first - second, 2 * cells);
                // A cell's side is the picture's over 10 times the root of 2, about 36 pixels of
                // 512.
                var joint = MathF.Min(ToEdge(along / length) * length, ToEdge(across)) * side / cells / 1.41f;
                return Board(timber, along * 0.08f, across * 0.09f, block, joint);
            }
        );
    }

    private static Color Board(Timber timber, float u, float v, int board, float pixelsToJoint) =>
        Grain(timber, u + Noise.Hash(board, 1), v + Noise.Hash(board, 2), board)
            .Shaded((Noise.Hash(board, 3) - 0.5f) * 0.11f - 0.24f * (1 - Scalars.SmoothStep(0, 1.2f, pixelsToJoint)));

    private static Color Grain(Timber timber, float u, float v, int seed)
    {
        var wander = Noise.Clouds(u, v, 2, 5, 2, seed);
        // A whole number of rings, 22, lets the grain meet itself where v wraps.
        var ring = Scalars.Repeat(v * 22 + wander * 2.6f, 1);
        // Darkens slowly through the ring, then falls back to nothing over its last quarter.
        var lateWood = ring * ring * Scalars.SmoothStep(1, 0.75f, ring);
        var streak = Noise.Clouds(u, v + wander * 0.02f, 2, 14, 3, seed + 7);
        var pores = Noise.Smooth(u, v + wander * 0.02f, 14, 150, seed + 11);
        return Color.Lerp(timber.Light, timber.Dark, 0.3f + lateWood * 0.42f + streak * 0.3f + pores * 0.13f);
    }

    private static float ToEdge(float fraction) => MathF.Min(fraction, 1 - fraction);
}
