using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>A flight of oak treads between white strings, and the rim of the well that it rises through.</summary>
internal static class Stairs
{
    private const float Half = Stair.Width / 2;
    private const float StringWidth = 0.05f;
    private const float Tread = 0.035f;

    public static IEnumerable<Piece> Flight(Stair stair)
    {
        (float, float) between = (StringWidth - Half, Half - StringWidth);
        for (var step = 0; step < Stair.Risers; step++)
        {
            var (z, top) = (step * Stair.Going, (step + 1) * Stair.Rise);
            var isLanding = step == Stair.Risers - 1;
            yield return Piece.Box(Palette.Trim, between, (top - Stair.Rise, top - Tread), (z - 0.02f, z), 0, 0.3f);
            yield return Piece.Box(
                Palette.Oak,
                between,
                (top - Tread, top),
                (z - 0.045f, isLanding ? z : z + Stair.Going),
                0.008f,
                0.3f
            );
            // An inlaid line, so that the steps can be told apart on the way down.
            yield return Piece.Box(Palette.Walnut, between, (top, top + 0.001f), (z - 0.028f, z - 0.012f), 0, 1);
        }
        foreach (var side in (int[])[-1, 1])
            yield return new Piece(
                Palette.Trim,
                Sloping(StringWidth, 0.06f, -0.3f, cell: 0.25f).At(side * (Half - StringWidth / 2), 0, 0)
            );
        yield return new Piece(Palette.Trim, Sloping(Stair.Width - 2 * StringWidth, -0.26f, -0.28f, cell: 0.25f));
        yield return new Piece(Palette.Solid, Sloping(Stair.Width, 0, -0.3f, float.MaxValue));
        var rail = stair.OpenSide * (Half - 0.04f);
        foreach (
            var piece in Railings.Balustrade(
                new(rail, 0.04f, -Stair.Going),
                new(rail, Home.StoreyHeight, Stair.Length - 0.04f)
            )
        )
            yield return piece;
    }

    /// <summary>The slab's edge along one side of a stairwell, as seen from inside the well.</summary>
    public static IEnumerable<Piece> Rim(float length, bool isHead) =>
        [
            Piece.Box(
                Palette.Trim,
                (0, length),
                (-Home.SlabDepth - 0.004f, isHead ? -0.04f : 0.004f),
                (-0.008f, 0.075f)
            ),
            .. isHead ? [] : Railings.Balustrade(new(0.035f, 0, 0.04f), new(length - 0.035f, 0, 0.04f)),
        ];

    /// <summary>A board that rises with the flight, between two heights above the line of its nosings.</summary>
    private static Shape Sloping(float width, float top, float bottom, float cell) =>
        Boxes
            .Between(new(-width / 2, bottom, -Stair.Going), new(width / 2, top, Stair.Length), cell: cell)
            .Bent(point => point + Vector3.Up * (point.Z + Stair.Going) * (Stair.Rise / Stair.Going));
}
