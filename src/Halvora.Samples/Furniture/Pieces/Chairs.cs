/*
 * Builds seats, each as a new Piece to which shapes are added, with a Look where the part should
 * differ from the piece's own. Sizes are in metres, y = 0 is the floor and the back of a chair
 * lies towards -z. Spindle, Padded and Woven pass their finished piece through Dining, which marks
 * the room they take up so that they fit under a table. Many offsets are worked out from the slope
 * of a neighbouring part, so moving a leg or a back usually means moving what is fixed to it.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Chairs, stools and benches.</summary>
internal static class Chairs
{
    /// <summary>
    /// Top of the seat for the chairs that go through Dining. Their seats and most legs are
    /// measured down from it, but the rear posts in Padded, the hoop in Woven and the rails in
    /// Spindle have fixed heights and do not follow a change.
    /// </summary>
    private const float SeatHeight = 0.45f;

    /// <summary>An armchair whose back curls round into its arms.</summary>
    public static Piece Tub(Look legs) =>
        new Piece()
            .Add(
                Rounded(1.5f, 0.56f, 0.12f, 0.055f, cell: 0.12f)
                    .Bent(p => p with { Y = p.Y * (1 - 0.42f * p.X * p.X) })
                    .Curved(0.34f)
                    .At(0, 0.19f, 0)
            )
            .Add(Puck(0.345f, 0.12f, 0.025f).At(0, 0.19f, 0.01f), Puck(0.325f, 0.15f, 0.06f).At(0, 0.3f, 0.045f))
            .Add(legs, Legs.Tapered(0.44f, 0.42f, 0.2f, 0.024f, 0.2f));

    /// <summary>Two cushions slung in an open wooden frame.</summary>
    public static Piece Lounge(Look wood)
    {
        // One side is drawn about x = 0 and only later moved out to 0.32 and mirrored. It holds
        // the front leg, the raked rear leg, the rail that joins them and the armrest on top.
        var side = Shape.Join(
            Beam(new(0, 0, 0.36f), new(0, 0.55f, 0.27f), 0.032f, 0.05f, 0.008f),
            Beam(new(0, 0, -0.42f), new(0, 0.52f, -0.2f), 0.032f, 0.05f, 0.008f),
            Beam(new(0, 0.24f, -0.3f), new(0, 0.29f, 0.31f), 0.028f, 0.05f),
            Rounded(0.065f, 0.028f, 0.68f, 0.012f).Turned(x: -3).At(0, 0.525f, 0.01f)
        );
        // Five slats reach from -0.27 to 0.27 at their centres, and the top rail starts 2 cm below
        // their ends so that it grips them.
        var back = Box(0.03f, 0.56f, 0.025f).Row(5, new(0.135f, 0, 0)) + Box(0.6f, 0.045f, 0.03f).At(0, 0.54f, 0);
        // The frame's back and the back cushion share a tilt of -19 degrees, the seat board and
        // its cushion one of -5. Each pair has to be changed together, or the cushion cuts into
        // the wood or floats off it.
        return new Piece()
            .Add(wood, side.At(0.32f, 0.004f, 0).PairedInX(), back.Turned(x: -19).At(0, 0.23f, -0.27f))
            .Add(wood, Box(0.62f, 0.035f, 0.58f).Turned(x: -5).At(0, 0.25f, 0.02f))
            .Add(Cushion(0.59f, 0.12f, 0.58f, 0.046f, 0.025f).Turned(x: -5).At(0, 0.295f, 0.05f))
            .Add(Cushion(0.57f, 0.48f, 0.11f, 0.046f, 0.03f).Turned(x: -19).At(0, 0.38f, -0.235f));
    }

    /// <summary>A solid seat with a bowed top rail on spindles.</summary>
    public static Piece Spindle()
    {
        // The bend fans the spindles out as they rise: the outermost stands at 0.165 * 0.9 = 0.149
        // at the foot and at 0.165 * 1.104 = 0.182 at the top.
        var spindles = Cylinder(0.008f, 0.34f, sides: 6)
            .Row(6, new(0.066f, 0, 0))
            .Bent(p => p with { X = p.X * (0.9f + p.Y * 0.6f) });
        // Curving wraps the flat back round an upright axis, and the shift by the same 0.42 brings
        // its middle back to z = 0. The later tilt then turns it about its own foot. Padded and
        // Office do the same with their own radii.
        var back = (spindles + Box(0.45f, 0.06f, 0.02f, 0.006f, cell: 0.06f).At(0, 0.32f, 0))
            .Curved(0.42f)
            .At(0, 0, 0.42f);
        // The ends of the lower rails follow from the splay of the legs. At a height of 0.2 a leg
        // has moved out by (0.43 - 0.2) * 0.13 = 0.03, from 0.15 to 0.18 in x and from 0.14 to
        // 0.17 in z.
        return Dining(
            new Piece()
                .Add(
                    Extrusion(Curves.RoundedRectangle(0.44f, 0.42f, 0.11f), 0.03f, 0.008f).At(0, SeatHeight - 0.03f, 0)
                )
                .Add(
                    Legs.Tapered(0.3f, 0.28f, SeatHeight - 0.02f, 0.018f, 0.13f),
                    back.Turned(x: -10).At(0, SeatHeight - 0.01f, -0.18f)
                )
                .Add(
                    Rod(new(0.18f, 0.2f, -0.17f), new(0.18f, 0.2f, 0.17f), 0.008f).PairedInX(),
                    Rod(new(-0.18f, 0.2f, 0), new(0.18f, 0.2f, 0), 0.008f)
                )
        );
    }

    /// <summary>A padded seat and a curved, padded back on thin legs.</summary>
    public static Piece Padded(Look legs) =>
        Dining(
            new Piece()
                .Add(Cushion(0.46f, 0.075f, 0.44f, 0.035f, 0.012f).At(0, SeatHeight - 0.06f, 0.01f))
                .Add(
                    Rounded(0.52f, 0.27f, 0.045f, 0.022f, cell: 0.08f)
                        .Bent(p => p with { Y = 0.135f + (p.Y - 0.135f) * (1 - 4 * p.X * p.X) })
                        .Curved(0.36f)
                        .At(0, 0, 0.36f)
                        .Turned(x: -9)
                        .At(0, 0.54f, -0.22f)
                )
                .Add(legs, Legs.Tapered(0.35f, 0.33f, SeatHeight - 0.05f, 0.016f, 0.1f))
                .Add(legs, Rod(new(0.16f, 0.39f, -0.18f), new(0.16f, 0.68f, -0.235f), 0.012f).PairedInX())
        );

    /// <summary>A steam-bent frame with a woven seat and back.</summary>
    public static Piece Woven()
    {
        // A single bent tube makes both rear legs and the frame of the back: up from one foot,
        // across the top at 0.83 and down to the other.
        var hoop = Curves.Bends(
            0.11f,
            new(0.2f, 0, -0.25f),
            new(0.2f, 0.44f, -0.19f),
            new(0.2f, 0.83f, -0.27f),
            new(-0.2f, 0.83f, -0.27f),
            new(-0.2f, 0.44f, -0.19f),
            new(-0.2f, 0, -0.25f)
        );
        // The panel lies in the plane of the hoop above the seat, which runs back 0.08 over a rise
        // of 0.39, or 11.6 degrees. At a height of 0.705 that gives z = -0.19 - 0.08 * 0.265 /
        // 0.39 = -0.244.
        var weave = Plate(Curves.RoundedRectangle(0.39f, 0.23f, 0.06f), 0.008f, 0.001f)
            .Turned(x: -11.6f)
            .At(0, 0.705f, -0.244f);
        // Just two straight legs are added, at the front, since the hoop stands on the floor
        // behind.
        return Dining(
            new Piece()
                .Add(
                    Tube(hoop, 0.016f).At(0, 0.002f, 0),
                    Rod(new(-0.2f, 0.595f, -0.222f), new(0.2f, 0.595f, -0.222f), 0.012f)
                )
                .Add(Cylinder(0.012f, SeatHeight - 0.02f, 0.018f, 10).At(0.185f, 0, 0.175f).PairedInX())
                .Add(
                    Extrusion(Curves.RoundedRectangle(0.45f, 0.43f, 0.07f), 0.04f, 0.008f).At(0, SeatHeight - 0.04f, 0)
                )
                .Add(
                    Cane,
                    weave,
                    Extrusion(Curves.RoundedRectangle(0.37f, 0.35f, 0.05f), 0.006f, 0.002f)
                        .At(0, SeatHeight - 0.002f, 0)
                )
        );
    }

    /// <summary>
    /// The foot ring has to meet the splayed legs: at 0.24 they stand 0.11 + 0.39 * 0.12 = 0.157
    /// out in x and in z, which is 0.22 from the axis.
    /// </summary>
    public static Piece BarStool() =>
        new Piece()
            .Add(Puck(0.185f, 0.06f, 0.025f).At(0, 0.62f, 0))
            .Add(Rounded(0.42f, 0.09f, 0.03f, 0.014f, cell: 0.06f).Curved(0.19f).At(0, 0.77f, 0))
            .Add(Steel, Legs.Tapered(0.22f, 0.22f, 0.63f, 0.013f, 0.12f), Hoop(0.22f, 0.008f).At(0, 0.24f, 0))
            .Add(Steel, Rod(new(0.1f, 0.63f, -0.15f), new(0.11f, 0.82f, -0.178f), 0.008f).PairedInX());

    public static Piece Office()
    {
        // Spoke and castor are both drawn once along +z and repeated with Around(5), so each
        // castor ends up beneath the tip of a spoke.
        var spoke = Rod(new(0, 0.12f, 0), new(0, 0.075f, 0.3f), 0.02f, 0.012f);
        // The wheel lies on its side, centred on the spoke, with its axle at a height equal to its
        // radius of 0.028, so it just touches the floor.
        var castor =
            Cylinder(0.028f, 0.04f, sides: 10).Turned(z: 90).At(0.02f, 0.028f, 0.29f)
            + Cylinder(0.008f, 0.04f, sides: 6).At(0, 0.04f, 0.29f);
        // Starts beneath the cushion, goes out to the side, up, and then forward to carry the arm
        // pad, which is placed at the same x of 0.28.
        var arm = Tube(
            Curves.Bends(
                0.05f,
                new(0.15f, 0.42f, -0.05f),
                new(0.28f, 0.42f, -0.05f),
                new(0.28f, 0.645f, -0.08f),
                new(0.28f, 0.645f, 0.12f)
            ),
            0.011f
        );
        // The three back pads are 0.16 tall but 0.148 apart, so they overlap by 12 mm. They are
        // joined before the curve and the tilt so that they follow one common arc.
        return new Piece()
            .Add(Cushion(0.49f, 0.075f, 0.47f, 0.035f, 0.015f).At(0, 0.43f, 0.02f))
            .Add(
                Shape
                    .Join(
                        Enumerable
                            .Range(0, 3)
                            .Select(row =>
                                Rounded(0.47f - row * 0.015f, 0.16f, 0.06f, 0.028f, cell: 0.11f).At(0, row * 0.148f, 0)
                            )
                    )
                    .Curved(0.7f)
                    .At(0, 0, 0.7f)
                    .Turned(x: -9)
                    .At(0, 0.53f, -0.22f)
            )
            .Add(Aluminium, spoke.Around(5), Cylinder(0.018f, 0.3f).At(0, 0.13f, 0), arm.PairedInX())
            .Add(
                Steel,
                castor.Around(5),
                Cylinder(0.03f, 0.17f).At(0, 0.09f, 0),
                Rounded(0.05f, 0.02f, 0.22f, 0.009f).At(0.28f, 0.652f, 0.04f).PairedInX()
            )
            .Add(
                Steel,
                Tube(Curves.Bends(0.07f, new(0, 0.415f, 0), new(0, 0.415f, -0.25f), new(0, 0.76f, -0.3f)), 0.018f)
            );
    }

    /// <summary>
    /// Sixteen pads on a radius of 0.23 sit about 0.09 apart and are 0.115 wide, so neighbours
    /// press into each other and leave no slits. The puck and the disc close the hollow above and
    /// below.
    /// </summary>
    public static Piece Pouf() =>
        new Piece()
            .Add(
                Rounded(0.115f, 0.25f, 0.09f, 0.04f).At(0, 0.1f, 0.23f).Around(16),
                Puck(0.28f, 0.09f, 0.04f).At(0, 0.325f, 0),
                Disc(0.24f, 0.02f, sides: 16).At(0, 0.11f, 0)
            )
            .Add(Oak, Legs.Tapered(0.26f, 0.26f, 0.12f, 0.024f, 0.25f))
            .Bearing();

    /// <summary>
    /// The board and the legs end inside each other and the cushion. The width must be well over
    /// 0.16, which is what the legs take off it.
    /// </summary>
    public static Piece Bench(float width, Look wood) =>
        new Piece()
            .Add(Cushion(width, 0.09f, 0.38f, 0.035f, 0.012f).At(0, 0.37f, 0))
            .Add(
                wood,
                Legs.Tapered(width - 0.16f, 0.26f, 0.37f, 0.022f, 0.09f),
                Box(width - 0.04f, 0.035f, 0.35f).At(0, 0.34f, 0)
            )
            .Bearing();

    /// <summary>A round pad with a slightly domed top and its cloth laid flat across it.</summary>
    private static Shape Puck(float radius, float height, float edge) =>
        Lathe(
                [
                    Vector2.Zero,
                    .. Curves.Arc(new(radius - edge, edge), edge, -90, 0, 3),
                    .. Curves.Arc(new(radius - edge, height - edge), edge, 0, 85, 3),
                    new(0, height + edge / 5),
                ],
                24
            )
            .Mapped((p, _) => p.XZ * (1 + (height - p.Y) / radius));

    /// <summary>
    /// Turns a full circle round the axis to make a ring. The thickness is the radius of the tube,
    /// not its diameter, and must stay below the ring's radius or the circle crosses the axis.
    /// </summary>
    private static Shape Hoop(float radius, float thickness) =>
        Lathe(Curves.Arc(new(radius, 0), thickness, -180, 180, 8), 24);

    /// <summary>Leaves the room above the seat free for a table's top.</summary>
    private static Piece Dining(Piece chair)
    {
        // Read from the finished chair, so parts added after Dining would not be counted.
        var (min, max) = (chair.Bounds.Min, chair.Bounds.Max);
        // Two boxes stand in for the chair: the whole footprint up to 0.48, and the rearmost 13 cm
        // at full height for the back.
        return chair.Filling(
            Between(min, max with { Y = SeatHeight + 0.03f }),
            Between(min, max with { Z = min.Z + 0.13f })
        );
    }
}
