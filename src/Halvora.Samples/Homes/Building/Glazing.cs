/*
 * Builds the frames, panes, handles and obstacles of a glazed opening, in a space with x = 0 at
 * its middle and z running from the room's face to depth outside. Build measures the hole and
 * picks Window or SlidingDoor, which divide it into equal panels and have Sash make each one. A
 * window's obstacle fills its hole, while a sliding door's leaves the open part free.
 */
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>Windows and sliding doors in slim aluminium frames, set towards the outside of the wall.</summary>
internal static class Glazing
{
    private const float FrameBar = 0.035f;
    private const float SashBar = 0.035f;
    private const float LongCell = 0.6f;

    public static IEnumerable<Piece> Build(Opening opening, float depth)
    {
        var hole = Areas.Area(-opening.Width / 2, opening.Sill, opening.Width / 2, opening.Head);
        return opening.Kind == OpeningKind.Window ? Window(hole, depth) : SlidingDoor(hole, depth);
    }

    private static IEnumerable<Piece> Window(Rect hole, float depth)
    {
        var z = depth - 0.06f;
        var inner = hole.Grown(-FrameBar);
        // Rounds to the nearest count, so 1.8 m gives 2 sashes; the minimum of 1 keeps a very
        // narrow window from dividing by zero below.
        var sashes = Math.Max(1, (int)MathF.Round(hole.Width / 0.75f));
        var width = inner.Width / sashes;
        return
        [
            .. Joinery.Frame(Palette.Charcoal, hole, FrameBar, (z - 0.03f, z + 0.04f), LongCell),
            .. Enumerable
                .Range(0, sashes)
                .SelectMany(i => Sash(inner with { X = inner.X + i * width, Width = width }, z)),
            Joinery.Handle(
                Palette.Steel,
                new(inner.X + width - SashBar / 2, inner.Center.Y),
                z - 0.018f,
                0.11f,
                upright: true
            ),
            Piece.Box(Palette.Trim, (hole.X, hole.Max.X), (hole.Y - 0.022f, hole.Y + 0.008f), (0, depth + 0.02f)),
            Piece.Box(
                Palette.Trim,
                (hole.X - 0.04f, hole.Max.X + 0.04f),
                (hole.Y - 0.022f, hole.Y + 0.008f),
                (-0.035f, 0.003f)
            ),
            Piece.Obstacle((hole.X, hole.Max.X), (hole.Y, hole.Max.Y), (z - 0.03f, z + 0.03f)),
        ];
    }

    private static IEnumerable<Piece> SlidingDoor(Rect hole, float depth)
    {
        var z = depth - 0.06f;
        // The bottom bar is sunk so that only 8 mm of it stands above the floor as a threshold.
        var frame = Areas.Area(hole.X, 0.008f - FrameBar, hole.Max.X, hole.Max.Y);
        var inner = frame.Grown(-FrameBar);
        // At least 2, since one leaf stands open over its fixed neighbour.
        var leaves = Math.Max(2, (int)(hole.Width / 0.95f));
        var leaf = inner with { Width = inner.Width / leaves };
        // The last leaf, slid back over the one before it but for 7 cm. A 2.4 m door has two 1.165
        // m leaves; the open one ends at x = 0.07, leaving 1.095 m clear up to the frame. It runs
        // nearer the room than the fixed leaves, 9 mm clear of them.
        var open = leaf with { X = inner.Max.X - 2 * leaf.Width + 0.07f };
        return
        [
            .. Joinery.Frame(Palette.Charcoal, frame, FrameBar, (z - 0.06f, z + 0.04f), LongCell),
            .. Enumerable
                .Range(0, leaves - 1)
                .SelectMany(i => Sash(leaf with { X = leaf.X + i * leaf.Width }, z + 0.01f)),
            .. Sash(open, z - 0.035f),
            Joinery.Handle(Palette.Steel, new(open.Max.X - SashBar / 2, 1.05f), z - 0.053f, 0.3f, upright: true),
            Piece.Obstacle((hole.X, open.Max.X), (0, hole.Max.Y), (z - 0.055f, z + 0.03f)),
        ];
    }

    private static IEnumerable<Piece> Sash(Rect area, float z) =>
        [
            .. Joinery.Frame(Palette.Charcoal, area, SashBar, (z - 0.018f, z + 0.018f), LongCell),
            Joinery.Glass(Palette.Pane, area.Grown(-SashBar), z),
        ];
}
