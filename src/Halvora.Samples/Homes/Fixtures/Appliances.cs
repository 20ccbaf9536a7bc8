/*
 * Models the oven, hob, hood, sink and fridge as pieces for a kitchen run, with the wall at z = 0
 * and the room towards -z. Oven and Fridge fill a rectangle seen from the front, in x and y, while
 * Sink takes its bowl as a rectangle seen from above, whose y is depth. Small parts are modelled
 * once about the origin, mirrored, and only then moved into place.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Fixtures;

/// <summary>The kitchen's machines and its sink.</summary>
internal static class Appliances
{
    public static IEnumerable<Piece> Oven(Rect area, float z)
    {
        // The top 0.11 of the area is the control panel and the rest is the door; both are cut at
        // the same height, so together they fill the area.
        var door = Areas.Area(area.X, area.Y, area.Max.X, area.Max.Y - 0.11f);
        var controls = Areas.Area(area.X, door.Max.Y, area.Max.X, area.Max.Y);
        // One knob at 0.19 from the middle, mirrored to make two. Mirroring has to come before the
        // move to the oven's centre, as it works about x = 0.
        var knob = Solids.Rod(new(0.19f, 0, 0), new(0.19f, 0, -0.022f), 0.018f, sides: 10).PairedInX();
        return
        [
            Joinery.FlatFront(Palette.Charcoal, door, z),
            Joinery.Board(Palette.Black, door.Grown(-0.08f), (z - 0.022f, z)),
            Joinery.FlatFront(Palette.Steel, controls, z),
            Joinery.Board(
                Palette.Black,
                new(area.Center.X - 0.07f, controls.Y + 0.035f, 0.14f, 0.04f),
                (z - 0.022f, z)
            ),
            new(Palette.Black, knob.At(area.Center.X, controls.Center.Y, z - 0.02f)),
            Joinery.Handle(
                Palette.Steel,
                new(area.Center.X, door.Max.Y - 0.04f),
                z - 0.02f,
                area.Width - 0.12f,
                upright: false
            ),
        ];
    }

    public static IEnumerable<Piece> Hob(float middle, float height)
    {
        // A flat ring 5 mm wide, set in one quarter of the hob and mirrored in x and then z to
        // make four. It lies 1 mm above the top of the glass, which ends at height + 0.006.
        var ring = Solids.Lathe([new(0.085f, 0), new(0.08f, 0.0006f)], 20).At(0.135f, 0, 0.115f);
        return
        [
            Piece.Box(Palette.Black, (middle - 0.28f, middle + 0.28f), (height, height + 0.006f), (-0.56f, -0.07f)),
            new(Palette.Plinth, ring.PairedInX().PairedInZ().At(middle, height + 0.007f, -0.31f)),
        ];
    }

    /// <summary>
    /// Runs from x = 0 to the width, not about a middle. The dark panel hangs 4 mm below the
    /// canopy, and the flue goes on from the canopy's top at 1.66 up to the ceiling.
    /// </summary>
    public static IEnumerable<Piece> Hood(float width) =>
        [
            Piece.Box(Palette.Steel, (0.01f, width - 0.01f), (1.6f, 1.66f), (-0.48f, -0.008f), 0.005f),
            Piece.Box(Palette.Charcoal, (0.06f, width - 0.06f), (1.596f, 1.6f), (-0.43f, -0.06f)),
            Piece.Box(
                Palette.Steel,
                (width / 2 - 0.13f, width / 2 + 0.13f),
                (1.66f, Home.RoomHeight),
                (-0.26f, -0.008f),
                0.005f
            ),
        ];

    public static IEnumerable<Piece> Sink(Rect bowl, float height)
    {
        // The tap stands between bowl and wall, and its reach of 0.2 brings the spout to z =
        // -0.275, so the bowl has to lie under that.
        Vector3 foot = new(bowl.Center.X, height, -0.075f);
        // The box is 0.18 deep and rises 2 cm above the worktop on purpose, so that its lid can be
        // told from the sides by height.
        var inside = Boxes.Between(
            new(bowl.X + 0.002f, height - 0.18f, bowl.Y + 0.002f),
            new(bowl.Max.X - 0.002f, height + 0.02f, bowl.Max.Y - 0.002f),
            0.015f,
            0.12f
        );
        // Drops each triangle with a corner at or above height + 0.01, which takes off the lid at
        // height + 0.02. Only the indices change; the positions stay, so the remaining indices
        // still fit.
        var open = inside with
        {
            Indices =
            [
                .. inside
                    .Indices.Chunk(3)
                    .Where(t => t.All(i => inside.Positions[i].Y < height + 0.01f))
                    .SelectMany(t => t),
            ],
        };
        // The open box is turned inside out, to be seen from within. The rim is framed upright in
        // x and y, then tipped by 90 degrees to lie flat around the bowl and raised to the
        // worktop.
        return
        [
            new(Palette.Ceramic, open.Flipped()),
            .. Joinery
                .Frame(Palette.Ceramic, bowl.Grown(0.02f), 0.024f, (-0.008f, 0))
                .Select(rim => rim with { Shape = rim.Shape.Turned(x: 90).At(0, height, 0) }),
            new(
                Palette.Steel,
                Solids.Cylinder(0.035f, 0.003f, sides: 12).At(bowl.Center.X, height - 0.18f, bowl.Center.Y)
            ),
            new(Palette.Brass, Tap(0.32f, 0.2f).At(foot)),
        ];
    }

    /// <summary>A swan-necked mixer that stands on the origin and reaches towards -z.</summary>
    public static Shape Tap(float height, float reach) =>
        Solids.Cylinder(0.022f, 0.07f, sides: 10)
        + Solids.Tube(
            Curves.Bends(
                reach * 0.45f,
                default,
                new(0, height, 0),
                new(0, height, -reach),
                new(0, height - reach * 0.6f, -reach)
            ),
            0.011f
        )
        + Solids.Rod(new(0, 0.045f, 0), new(0.075f, 0.065f, 0), 0.006f, sides: 6);

    /// <summary>
    /// The door heights are fixed apart from the upper door's top, which follows the area. The
    /// upper handle, 0.5 long about 1.05, ends at 1.3, so the area must be taller than that. Both
    /// handles sit near the left edge, on the doors' fronts 6 cm before the body.
    /// </summary>
    public static IEnumerable<Piece> Fridge(Rect area, float z) =>
        [
            Joinery.Board(Palette.Charcoal, area, (z, -0.02f), cell: 1),
            Joinery.Board(Palette.Steel, Areas.Area(area.X, 0.05f, area.Max.X, 0.68f), (z - 0.06f, z), 0.012f),
            Joinery.Board(Palette.Steel, Areas.Area(area.X, 0.69f, area.Max.X, area.Max.Y), (z - 0.06f, z), 0.012f),
            Joinery.Handle(Palette.Charcoal, new(area.X + 0.06f, 1.05f), z - 0.06f, 0.5f, upright: true),
            Joinery.Handle(Palette.Charcoal, new(area.X + 0.06f, 0.48f), z - 0.06f, 0.28f, upright: true),
        ];
}
