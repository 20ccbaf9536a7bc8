/*
 * Builds loose books from boxes, with sizes and cloths worked out from each book's index, and in
 * Row from a seed as well. Both methods return a new Piece, empty when the count is 0.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Books to dress shelves and tables with.</summary>
internal static class Books
{
    /// <summary>Lying one on another, the largest lowest.</summary>
    public static Piece Pile(int count)
    {
        var pile = new Piece();
        for (var i = 0; i < count; i++)
        {
            // Turns alternate between -3 and 6. Widths stay positive up to 12 books; a thirteenth
            // would come to -0.004.
            var (width, depth, turn) = (0.26f - i * 0.022f, 0.19f - i * 0.014f, i % 2 * 9 - 3);
            var cover =
                Box(width, 0.003f, depth, 0.001f).Row(2, new(0, 0.025f, 0)).At(0, 0.0125f, 0)
                + Box(width, 0.028f, 0.004f, 0.001f).At(0, 0, depth / 2);
            pile.Add(BookCloths[(i + 1) % BookCloths.Length], cover.Turned(y: turn).At(0, i * 0.028f, 0));
            // The pages fill 0.002 to 0.026 of the 0.028 height, running slightly into both boards
            // so that no gap shows.
            pile.Add(
                Paper,
                Box(width - 0.008f, 0.024f, depth - 0.006f, 0.001f).Turned(y: turn).At(0, i * 0.028f + 0.002f, 0)
            );
        }
        return pile;
    }

    /// <summary>Standing side by side, spines forward, centred on the origin.</summary>
    public static Piece Row(int count, int seed)
    {
        // Half of an average thickness of 0.032 per book, so the row is centred for typical
        // hashes.
        var (row, x) = (new Piece(), -count * 0.016f);
        for (var i = 0; i < count; i++)
        {
            var (thickness, height) = (
                0.022f + Textures.Noise.Hash(i, seed) * 0.02f,
                0.19f + Textures.Noise.Hash(i, seed, 1) * 0.07f
            );
            // Scaling by 6 before wrapping at 4 cloths lets 4 and 5 land on the first two again,
            // favouring them.
            var cloth = BookCloths[(int)(Textures.Noise.Hash(i, seed, 2) * 6) % BookCloths.Length];
            row.Add(cloth, Box(thickness, height, height * 0.7f, 0.002f).At(x + thickness / 2, 0, 0));
            x += thickness;
        }
        return row;
    }
}
