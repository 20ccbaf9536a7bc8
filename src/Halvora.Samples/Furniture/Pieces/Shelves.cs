/*
 * Builds shelving out of plain boxes and then sets books and ornaments on the boards. Bookcase and
 * Etagere work out the upper face of each board they dress and pass it to Dress, which picks the
 * objects from the shelf number alone. Wall is fixed to a wall and places its few objects itself.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Open shelving, dressed as a shop would show it.</summary>
internal static class Shelves
{
    public static Piece Bookcase(float width, int shelves)
    {
        const float pitch = 0.345f;
        // The last 0.022 is the thickness of the top board: five shelves give 1.747.
        var height = shelves * pitch + 0.022f;
        var piece = new Piece()
            .Add(
                Box(0.022f, height, 0.32f).At(width / 2 - 0.011f, 0.1f, 0).PairedInX(),
                Box(width - 0.02f, height - 0.01f, 0.008f).At(0, 0.105f, -0.15f)
            )
            .Add(Legs.Tapered(width - 0.12f, 0.2f, 0.1f, 0.02f, 0.1f));
        // One board more than there are shelves, as the last closes the top.
        for (var i = 0; i <= shelves; i++)
            piece.Add(Box(width - 0.04f, 0.022f, 0.316f).At(0, 0.1f + i * pitch, 0));
        // The start of 0.122 is the lowest board's base at 0.1 plus its thickness, so things rest
        // on the wood.
        for (var i = 0; i < shelves; i++)
            Dress(piece, width, 0.122f + i * pitch, i);
        return piece.Bearing(onSidesToo: true);
    }

    /// <summary>Boards between two steel ladders.</summary>
    public static Piece Etagere(float width)
    {
        var piece = new Piece().Add(
            Steel,
            Legs.Square(width, 0.32f, 1.7f, 0.02f),
            Box(0.02f, 0.02f, 0.32f).At(width / 2, 1.68f, 0).PairedInX()
        );
        for (var i = 0; i < 4; i++)
        {
            var y = 0.14f + i * 0.41f;
            piece
                .Add(Box(width + 0.08f, 0.028f, 0.3f).At(0, y, 0))
                .Add(Steel, Box(0.018f, 0.018f, 0.32f).At(width / 2, y - 0.018f, 0).PairedInX());
            Dress(piece, width, y + 0.028f, i + 1);
        }
        return piece;
    }

    /// <summary>One board on two brackets, with its middle left free.</summary>
    public static Piece Wall(float width)
    {
        // Half the depth forwards, so that the back edge lies at z = 0, against the wall.
        var board = Box(width, 0.026f, 0.22f, 0.005f).At(0, 0, 0.11f);
        var bracket =
            Tube([new(0, 0, 0.19f), new(0, -0.15f, 0.008f)], 0.006f, 6)
            + Box(0.02f, 0.17f, 0.005f).At(0, -0.17f, 0.003f);
        return new Piece(Mounting.Wall)
            .Add(board)
            .Add(Brass, bracket.At(width / 2 - 0.12f, 0, 0).PairedInX())
            .Add(Books.Row(5, 3), new(width / 2 - 0.14f, 0.026f, 0.11f))
            .Add(Ornaments.Bottle(0.2f), new(0.12f - width / 2, 0.026f, 0.11f), chosen: Sand)
            .Bearing(board);
    }

    /// <summary>
    /// Books and ornament swap sides from shelf to shelf. Even shelves have their books at +x, and
    /// the ornament takes the mirrored place. The ornaments repeat after four shelves while the
    /// shorter book row comes every third, so the pairing repeats only after twelve.
    /// </summary>
    private static void Dress(Piece piece, float width, float y, int shelf)
    {
        var side = (shelf % 2 == 0 ? 1 : -1) * (width / 2 - 0.2f);
        piece.Add(Books.Row(shelf % 3 == 1 ? 6 : 8, shelf), new(side, y, 0.03f));
        var (ornament, look) = (shelf % 4) switch
        {
            0 => (Ornaments.Basket(0.11f, 0.19f), Cane),
            1 => (Ornaments.Bottle(0.24f), Terracotta),
            2 => (Books.Pile(2), Paper),
            _ => (Ornaments.Moon(0.19f), Porcelain),
        };
        piece.Add(ornament, new(-side, y, 0.02f), chosen: look);
    }
}
