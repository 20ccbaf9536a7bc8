/*
 * Composes finished chairs, sofas and tables into single pieces, giving each part an offset in
 * metres and, where it should not face straight ahead, a turn in degrees.
 */
using static Halvora.Samples.Furniture.Looks;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Sets that are placed part by part, grouped for their pictures.</summary>
internal static class Sets
{
    /// <summary>
    /// The chairs mirror each other about x = 0, with opposite turns.
    /// </summary>
    public static Piece ReadingCorner() =>
        new Piece()
            .Add(Chairs.Lounge(Walnut), new(0.68f, 0, 0), -14)
            .Add(Chairs.Lounge(Walnut), new(-0.68f, 0, 0), 14)
            .Add(Tables.Tripod(0.24f, 0.5f), new(0, 0, 0.1f), chosen: Walnut);

    public static Piece LivingRoom() =>
        new Piece()
            .Add(Sofas.Slim(1.56f, 2, Oak, Rust), new(0.4f, 0, -0.55f))
            .Add(Sofas.Slim(0.86f, 1, Oak), new(-1, 0, 0.2f), 50, Mustard)
            .Add(Tables.Coffee(), new(0.45f, 0, 0.6f), chosen: Oak);
}
