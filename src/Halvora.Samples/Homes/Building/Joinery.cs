using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>Frames, panels and handles, shared by doors, windows and cabinets. All face -z.</summary>
internal static class Joinery
{
    /// <summary>Four bars just inside a rectangle.</summary>
    public static IEnumerable<Piece> Frame(Finish finish, Rect area, float bar, (float, float) z, float cell = 0.3f) =>
        [
            Piece.Box(finish, (area.X, area.X + bar), (area.Y, area.Max.Y), z, 0, cell),
            Piece.Box(finish, (area.Max.X - bar, area.Max.X), (area.Y, area.Max.Y), z, 0, cell),
            Piece.Box(finish, (area.X + bar, area.Max.X - bar), (area.Y, area.Y + bar), z, 0, cell),
            Piece.Box(finish, (area.X + bar, area.Max.X - bar), (area.Max.Y - bar, area.Max.Y), z, 0, cell),
        ];

    public static Piece Board(Finish finish, Rect area, (float, float) z, float bevel = 0.003f, float cell = 0.22f) =>
        Piece.Box(finish, (area.X, area.Max.X), (area.Y, area.Max.Y), z, bevel, cell);

    public static Piece Glass(Finish finish, Rect area, float z) =>
        new(finish, new Facet(new(0, 0, z), Vector3.Right, Vector3.Up).Fill(area));

    /// <summary>A cabinet's door or drawer front: a frame round a sunken panel, on a carcass whose face is at z.</summary>
    public static IEnumerable<Piece> FramedFront(Finish finish, Rect area, float z, Finish? panel = null)
    {
        var leaf = area.Grown(-0.002f);
        var bar = MathF.Min(0.055f, leaf.Height / 4);
        return
        [
            .. Frame(finish, leaf, bar, (z - 0.02f, z), cell: 0.4f),
            Board(panel ?? finish, leaf.Grown(-bar - 0.003f), (z - 0.009f, z), 0),
        ];
    }

    public static Piece FlatFront(Finish finish, Rect area, float z) =>
        Board(finish, area.Grown(-0.002f), (z - 0.02f, z));

    /// <summary>A bar on two posts, from the middle of a front whose face is at z.</summary>
    public static Piece Handle(Finish finish, Vector2 middle, float z, float length, bool upright)
    {
        var post = Solids.Rod(new(length * 0.36f, 0, 0), new(length * 0.36f, 0, -0.026f), 0.004f, sides: 5);
        var bar = Solids.Rod(new(-length / 2, 0, -0.028f), new(length / 2, 0, -0.028f), 0.006f, sides: 6);
        return new(finish, (bar + post.PairedInX()).Turned(z: upright ? 90 : 0).At(middle.X, middle.Y, z));
    }
}
