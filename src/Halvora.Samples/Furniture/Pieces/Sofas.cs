/*
 * Builds sofas in two ways. Slim, Block, Tailored and Chaise describe their proportions in a Cut
 * and hand it to Upholstered, which makes arms, back, base, cushions and pillows; they then add
 * their own legs to the piece it returns. Channelled shares none of that and lays out its own rows
 * of upright channels. Parts are sized to run slightly into each other, so changing one measure
 * can open a gap elsewhere.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Sofas, and the armchairs that match them.</summary>
internal static class Sofas
{
    private const float Depth = 0.9f;
    private const float SeatHeight = 0.44f;
    /// <summary>
    /// Thickness of a seat cushion. It is taken off SeatHeight to find the deck beneath, at 0.29.
    /// </summary>
    private const float Cushioning = 0.15f;

    /// <summary>Narrow arms, loose cushions and tall wooden legs.</summary>
    public static Piece Slim(float width, int seats, Look legs, params Look[] pillows) =>
        Upholstered(width, seats, new Cut(Arm: 0.12f, ArmTop: 0.61f, Clearance: 0.16f, Radius: 0.045f), pillows)
            .Add(legs, Legs.Tapered(width - 0.2f, Depth - 0.22f, 0.17f, 0.027f));

    /// <summary>Low and deep, with arms wide enough to sit on.</summary>
    public static Piece Block(float width, int seats, params Look[] pillows) =>
        Upholstered(width, seats, new Cut(Arm: 0.26f, ArmTop: 0.56f, Clearance: 0.03f, Radius: 0.09f), pillows)
            .Add(Gap, Legs.Square(width - 0.25f, Depth - 0.25f, 0.05f, 0.07f));

    /// <summary>Square-cut, on a steel frame.</summary>
    public static Piece Tailored(float width, int seats, params Look[] pillows) =>
        Upholstered(width, seats, new Cut(Arm: 0.15f, ArmTop: 0.64f, Clearance: 0.17f, Radius: 0.028f), pillows)
            .Add(Steel, Legs.Square(width - 0.1f, Depth - 0.12f, 0.17f, 0.025f))
            .Add(Steel, Legs.Rails(width - 0.1f, Depth - 0.12f, 0.145f, 0.03f, 0.025f));

    /// <summary>Three seats, the last drawn out into a chaise.</summary>
    public static Piece Chaise(float width, params Look[] pillows)
    {
        const float reach = 0.62f;
        var cut = new Cut(Arm: 0.18f, ArmTop: 0.6f, Clearance: 0.09f, Radius: 0.055f, Chaise: reach);
        // Must agree with the seat width that Upholstered works out for three seats. The last seat
        // is then centred at x = seat, which is where the foot, its legs and the bearing box go.
        var seat = (width - 2 * cut.Arm) / 3;
        // Runs from 0.09 up to 0.3, just into the cushion above. In z it begins inside the sofa's
        // base and ends 0.03 short of the cushion's front edge.
        var foot = Rounded(seat, SeatHeight - Cushioning - 0.08f, reach + 0.1f, 0.03f)
            .At(seat, 0.09f, Depth / 2 + reach / 2 - 0.08f);
        return Upholstered(width, 3, cut, pillows)
            .Add(foot)
            .Add(Walnut, Legs.Tapered(width - 0.2f, Depth - 0.2f, 0.1f, 0.03f, 0))
            .Add(
                Walnut,
                Cylinder(0.018f, 0.1f, 0.03f, 10)
                    .At(seat / 2 - 0.08f, 0, 0)
                    .PairedInX()
                    .At(seat, 0, Depth / 2 + reach - 0.12f)
            )
            .Bearing(Box(seat, SeatHeight + 0.01f, reach).At(seat, 0, Depth / 2 + reach / 2));
    }

    /// <summary>Stitched into upright channels that wrap round a single seat cushion.</summary>
    public static Piece Channelled(float width)
    {
        // Rounds to whole channels and then stretches the pitch to fit: a width of 1.5 gives 9
        // channels of about 0.167.
        var channels = (int)MathF.Round(width / 0.17f);
        var pitch = width / channels;
        // Each channel is 0.012 wider than the pitch, so neighbours overlap and leave no slit
        // between them.
        var back = Rounded(pitch + 0.012f, 0.6f, 0.16f, 0.045f, cell: 0.3f)
            .Row(channels, new(pitch, 0, 0))
            .At(0, 0.17f, -0.34f);
        var arms = Rounded(0.15f, 0.5f, 0.18f, 0.045f, cell: 0.3f)
            .Row(4, new(0, 0, 0.168f))
            .At(width / 2 - 0.075f, 0.17f, 0.07f);
        // Slightly wider than the space between the arms, so 0.005 tucks in on each side. Its top
        // at 0.45 is also where the bolsters rest, as 0.535 less their radius of 0.085.
        var seat = Cushion(width - 0.29f, 0.17f, 0.69f, 0.05f, 0.03f).At(0, 0.28f, 0.075f);
        return new Piece()
            .Add(back, arms.PairedInX(), seat, Rounded(width - 0.2f, 0.12f, 0.7f, 0.025f).At(0, 0.17f, 0.05f))
            .Add(Brass, Legs.Tapered(width - 0.18f, 0.64f, 0.18f, 0.016f))
            .Add(
                Ivory,
                Tube([.. Enumerable.Range(0, 9).Select(i => new Vector3(0, 0, i * 0.055f))], Bolster, 12)
                    .At(width / 2 - 0.24f, 0.535f, -0.2f)
                    .PairedInX()
            );

        // Only the very ends are thinner, which softens the rim of the roll.
        static float Bolster(float along) => along is < 0.01f or > 0.99f ? 0.065f : 0.085f;
    }

    private static Piece Upholstered(float width, int seats, Cut cut, Look[] pillows)
    {
        var inner = width - 2 * cut.Arm;
        var deck = SeatHeight - Cushioning;
        // The arm starts at Clearance, so its height is the difference and its top lands on
        // ArmTop.
        var arm = Cushion(cut.Arm, cut.ArmTop - cut.Clearance, Depth - 0.02f, cut.Radius, 0.008f)
            .At((width - cut.Arm) / 2, cut.Clearance, 0);
        // The extra 0.06 of width sinks 0.03 into each arm and hides the seam.
        var back = Rounded(inner + 0.06f, 0.72f - cut.Clearance, 0.14f, MathF.Min(cut.Radius, 0.045f), cell: 0.45f)
            .At(0, cut.Clearance, 0.08f - Depth / 2);
        var sofa = new Piece()
            .Add(arm.PairedInX(), back)
            .Add(
                Rounded(inner + 0.06f, deck + 0.01f - cut.Clearance, Depth - 0.08f, 0.025f, cell: 0.45f)
                    .At(0, cut.Clearance, 0.01f)
            )
            .Bearing(Box(inner, SeatHeight + 0.01f, Depth))
            .Filling(arm, arm.Scaled(-1, 1, 1), Box(inner, 0.85f, 0.3f).At(0, 0, 0.15f - Depth / 2));
        for (var i = 0; i < seats; i++)
        {
            // Centres of equal seats about x = 0. With three seats and an inner width of 1.5 they
            // are -0.5, 0 and 0.5.
            var (x, seat) = (inner * ((i + 0.5f) / seats - 0.5f), inner / seats);
            // Only the last seat, the one furthest towards +x, is drawn out.
            var extra = i == seats - 1 ? cut.Chaise : 0;
            var soft = MathF.Max(cut.Radius * 0.8f, 0.04f);
            // Moving forwards by half the extra length keeps the rear edge at z = -0.27. Only the
            // front moves, from 0.45 to 1.07 for an extra 0.62.
            sofa.Add(Cushion(seat, Cushioning, 0.72f + extra, soft, 0.028f).At(x, deck, 0.09f + extra / 2));
            sofa.Add(
                Cushion(seat - 0.005f, 0.43f, 0.15f, 0.06f, 0.045f).Turned(x: -13).At(x, SeatHeight - 0.01f, -0.19f)
            );
        }
        foreach (var (i, pillow) in pillows.Index())
        {
            // Pillows alternate between the two ends, and each further pair sits a step inwards.
            // The third is at +x again, 0.36 in size, 0.24 nearer the middle and 0.07 further
            // forward.
            var (side, inwards) = (i % 2 == 0 ? 1 : -1, i / 2);
            var size = 0.44f - inwards * 0.08f;
            sofa.Add(
                pillow,
                Pillow(size, size, 0.16f)
                    .Turned(-24, -side * 22)
                    .At(side * (inner / 2 - 0.22f - inwards * 0.24f), SeatHeight, 0.07f + inwards * 0.07f)
            );
        }
        return sofa;
    }

    /// <summary>
    /// ArmTop and Clearance are both heights above the floor, so ArmTop must be the greater. Chaise
    /// is the length added to the last seat.
    /// </summary>
    private sealed record Cut(float Arm, float ArmTop, float Clearance, float Radius, float Chaise = 0);
}
