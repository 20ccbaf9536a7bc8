/*
 * Builds one hinged door in its opening's own space: x = 0 is the middle, y = 0 the floor, and z
 * runs from 0 to depth through the wall. Build models the leaf at its hinges, swings it into
 * place, and surrounds it with linings, architraves and obstacles. Arch gives linings, architraves
 * and the stop their common three-bar form.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>Hinged doors with their linings and architraves.</summary>
internal static class Doors
{
    /// <summary>How far the architrave reaches beyond the opening.</summary>
    public const float ArchitraveReach = 0.06f;

    private const float Lining = 0.022f;
    private const float Thickness = 0.04f;
    private const float OpenDegrees = 88;

    public static IEnumerable<Piece> Build(Opening door, float depth)
    {
        var (half, head) = (door.Width / 2, door.Head);
        var isShut = door.Kind == OpeningKind.FrontDoor;
        // The leaf keeps 2 mm clear of the lining on either side: a shut 0.9 m door has a 0.852 m
        // leaf from x = -0.426 to 0.426, between linings at ±0.428. Mirroring comes last because
        // it flips about the opening's middle, which takes the hinges to the other side.
        var leaf = Leaf(
                isShut ? Palette.Walnut : Palette.Trim,
                door.Width - 2 * Lining - 0.004f,
                head - Lining - 0.003f
            )
            .Select(piece =>
                piece.Turned(isShut ? 0 : OpenDegrees).Moved(Lining + 0.002f - half, 0, isShut ? 0.01f : -0.004f)
            )
            .Select(piece => door.Hinge < 0 ? piece : piece with { Shape = piece.Shape.Scaled(-1, 1, 1) });
        return
        [
            .. Arch(half - Lining, head - Lining, Lining, (0, depth)),
            .. Architrave(half, head),
            .. Architrave(half, head).Select(piece => piece.Turned(180).Moved(0, 0, depth)),
            .. leaf,
            Piece.Obstacle((-half, Lining - half), (0, head), (0, depth)),
            Piece.Obstacle((half - Lining, half), (0, head), (0, depth)),
            // The stop behind a shut leaf also keeps the daylight out of the gap round it.
            .. isShut ? Arch(half - Lining - 0.015f, head - Lining - 0.015f, 0.015f, (0.051f, 0.08f)) : [],
        ];
    }

    /// <summary>
    /// The flat band ends at half + 0.04, where the thicker outer one takes over up to half + 0.06,
    /// so ArchitraveReach stays the true outer edge.
    /// </summary>
    private static IEnumerable<Piece> Architrave(float half, float head) =>
        [
            .. Arch(half - 0.014f, head - 0.014f, ArchitraveReach - 0.006f, (-0.014f, 0)),
            .. Arch(half + ArchitraveReach - 0.02f, head + ArchitraveReach - 0.02f, 0.02f, (-0.024f, 0)),
        ];

    /// <summary>Two uprights and a head round a clear width and height.</summary>
    private static IEnumerable<Piece> Arch(float half, float height, float bar, (float, float) z) =>
        [
            Piece.Box(Palette.Trim, (-half - bar, -half), (0, height), z, 0, 0.36f),
            Piece.Box(Palette.Trim, (half, half + bar), (0, height), z, 0, 0.36f),
            Piece.Box(Palette.Trim, (-half - bar, half + bar), (height, height + bar), z, 0, 0.36f),
        ];

    /// <summary>A two-panelled leaf that reaches right from its hinges at the origin.</summary>
    private static IEnumerable<Piece> Leaf(Finish finish, float width, float height)
    {
        const float stile = 0.115f;
        (float Bottom, float Top)[] rails = [(0.003f, 0.21f), (0.86f, 1.02f), (height - stile, height)];
        yield return Piece.Box(finish, (0, stile), (0.003f, height), (0, Thickness), 0, 0.3f);
        yield return Piece.Box(finish, (width - stile, width), (0.003f, height), (0, Thickness), 0, 0.3f);
        foreach (var rail in rails)
            yield return Piece.Box(finish, (stile, width - stile), rail, (0, Thickness), 0, 0.3f);
        // Pairing each rail with the next gives two panels: for a height of 2.075, from 0.21 to
        // 0.86 and from 1.02 to 1.96.
        foreach (var (below, above) in rails.Zip(rails[1..]))
        {
            var panel = Areas.Area(stile, below.Top, width - stile, above.Bottom);
            foreach (var groove in Joinery.Frame(finish, panel, 0.035f, (0.014f, Thickness - 0.014f)))
                yield return groove;
            yield return Joinery.Board(finish, panel.Grown(-0.035f), (0.004f, Thickness - 0.004f), 0.01f);
        }
        yield return new Piece(Palette.Black, Lever().PairedInZ().At(width - 0.062f, 1, Thickness / 2));
        // Yielded with the leaf, so Build turns and mirrors it too and it blocks only where the
        // leaf stands.
        yield return Piece.Obstacle((0, width), (0, height), (0, Thickness));
    }

    /// <summary>
    /// Measured from the leaf's mid-plane: z = 0.02 is half of Thickness, so the two must change
    /// together.
    /// </summary>
    private static Shape Lever() =>
        Solids.Rod(new(0, 0, 0.02f), new(0, 0, 0.028f), 0.026f, sides: 12)
        + Solids.Tube(Curves.Bends(0.012f, new(0, 0, 0.028f), new(0, 0, 0.066f), new(-0.125f, 0, 0.066f)), 0.009f, 6);
}
