/*
 * Builds tables from a top placed by its underside, so that its thickness is taken off the wanted
 * height, and a base of legs, frames or a turned body. Bearing is told what can carry things, with
 * the top passed in where it is held in a variable, and Filling gets the shapes of the base on
 * some tables. DiningSet combines Dining with four chairs and then gives boxes for the whole
 * group.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Tables and desks. Things can stand on all of them.</summary>
internal static class Tables
{
    /// <summary>
    /// Height of the upper face, shared by Dining, Trestle and DiningSet. Desk sets its own, at
    /// 0.76.
    /// </summary>
    private const float DiningHeight = 0.75f;

    public static Piece Dining(float width, float depth)
    {
        var top = Extrusion(Curves.RoundedRectangle(width, depth, 0.07f), 0.03f, 0.008f).At(0, DiningHeight - 0.03f, 0);
        // Spacing of the legs, kept inside the edge of the top. The legs and the rails must use
        // the same pair of values to meet.
        var (across, along) = (width - 0.22f, depth - 0.2f);
        return new Piece()
            .Add(
                top,
                Legs.Tapered(across, along, DiningHeight - 0.03f, 0.036f, 0.06f),
                Legs.Rails(across, along, 0.655f, 0.066f, 0.022f)
            )
            .Bearing(top)
            .Filling(Legs.Corners(across + 0.04f, along + 0.04f, 0.72f, 0.08f));
    }

    /// <summary>A thick slab on two steel frames.</summary>
    public static Piece Trestle(float width, float depth)
    {
        var top = Box(width, 0.045f, depth, 0.006f).At(0, DiningHeight - 0.045f, 0);
        // Two uprights joined by bars at 0.34 and 0.68. The upper bar ends at 0.705, level with
        // the uprights and with the underside of the top.
        var frame =
            Box(0.07f, 0.705f, 0.025f).At(0, 0, depth / 2 - 0.09f).PairedInZ()
            + Box(0.07f, 0.025f, depth - 0.18f).Row(2, new(0, 0.68f, 0)).At(0, 0.34f, 0);
        // Kept as two shapes instead of one mirrored pair, so that Filling receives each end by
        // itself.
        Shape[] frames = [frame.At(width / 2 - 0.16f, 0, 0), frame.At(0.16f - width / 2, 0, 0)];
        return new Piece().Add(top).Add(Steel, frames).Bearing(top).Filling(frames);
    }

    /// <summary>A round top on a reeded column.</summary>
    public static Piece Pedestal(float radius, float height, Look wood)
    {
        var top = Disc(radius, 0.028f, 0.008f, 48).At(0, height - 0.028f, 0);
        // Low tables get a much stouter column. A radius of 0.4 gives 0.25 below a height of 0.5,
        // and 0.158 from there up.
        var girth = 0.07f + radius * (height < 0.5f ? 0.45f : 0.22f);
        // The reeds are 0.034 across, and 185 for each metre of girth sets them about that far
        // apart, so they just touch. A girth of 0.158 gives 29. The cast rounds down, which leaves
        // a hair of space and no overlap.
        var column =
            Cylinder(girth, height - 0.028f)
            + Cylinder(0.017f, height - 0.028f, sides: 6).At(0, 0, girth).Around((int)(girth * 185));
        return new Piece().Add(top).Add(wood, column).Bearing(top).Filling(column);
    }

    /// <summary>An oval top over a shelf.</summary>
    public static Piece Coffee() =>
        new Piece()
            .Add(Extrusion(Curves.RoundedRectangle(1.1f, 0.56f, 0.27f, 8), 0.026f, 0.008f).At(0, 0.384f, 0))
            .Add(Legs.Tapered(0.68f, 0.32f, 0.39f, 0.023f, 0.14f))
            .Add(Cane, Box(0.72f, 0.008f, 0.36f, 0.001f).At(0, 0.172f, 0))
            .Add(Legs.Rails(0.74f, 0.38f, 0.162f, 0.022f, 0.022f))
            .Bearing();

    /// <summary>A glass top and a stone shelf in a metal frame.</summary>
    public static Piece Glazed(float width, float depth, float height) =>
        new Piece()
            .Add(
                Legs.Square(width, depth, height, 0.018f),
                Legs.Rails(width, depth, height - 0.018f, 0.018f, 0.017f),
                Legs.Rails(width, depth, 0.1f, 0.018f, 0.017f)
            )
            .Add(Marble, Box(width - 0.016f, 0.016f, depth - 0.016f).At(0, 0.106f, 0))
            .Add(Glass, Box(width - 0.016f, 0.008f, depth - 0.016f, 0.001f, cell: 2).At(0, height - 0.009f, 0))
            .Bearing();

    /// <summary>
    /// The legs are 0.002 taller than the underside of the top, so they end inside it and no gap
    /// shows.
    /// </summary>
    public static Piece Tripod(float radius, float height) =>
        new Piece()
            .Add(
                Disc(radius, 0.022f, 0.007f).At(0, height - 0.022f, 0),
                Legs.Tripod(radius * 0.9f, radius * 0.5f, height - 0.02f, 0.018f)
            )
            .Bearing();

    /// <summary>A wooden top on a base that is narrow at the waist.</summary>
    public static Piece Hourglass() =>
        new Piece()
            .Add(
                Lathe(
                    [
                        Vector2.Zero,
                        .. Curves.Spline(
                            3,
                            new Vector2(0.17f, 0),
                            new(0.155f, 0.08f),
                            new(0.1f, 0.22f),
                            new(0.12f, 0.34f),
                            new(0.15f, 0.43f)
                        ),
                    ],
                    28
                )
            )
            .Add(Teak, Disc(0.235f, 0.024f, 0.007f).At(0, 0.426f, 0))
            .Bearing();

    /// <summary>Shallow drawers under the top; a console when it is narrow.</summary>
    public static Piece Desk(float width, float depth, Look fronts)
    {
        // The case below reaches 0.74, a little into this top at 0.738.
        var top = Extrusion(Curves.RoundedRectangle(width, depth, 0.03f, 3), 0.022f, 0.006f).At(0, 0.738f, 0);
        // One of a mirrored pair. The inner edge comes to x = 0.0045 whatever the width, which
        // leaves a slit of 0.009 between the drawers. The face stands at depth / 2 - 0.021, and
        // the knob uses that same z, so the two must change together.
        var drawer = Box(width / 2 - 0.075f, 0.082f, 0.018f).At(width / 4 - 0.033f, 0.65f, depth / 2 - 0.03f);
        return new Piece()
            .Add(
                top,
                Box(width - 0.08f, 0.1f, depth - 0.06f).At(0, 0.64f, 0),
                Legs.Tapered(width - 0.16f, depth - 0.14f, 0.65f, 0.026f, 0.07f)
            )
            .Add(fronts, drawer.PairedInX())
            .Add(Brass, Cabinets.Knob.At(width / 4 - 0.033f, 0.69f, depth / 2 - 0.021f).PairedInX())
            .Bearing(top + drawer)
            .Filling(Legs.Corners(width - 0.12f, depth - 0.1f, 0.64f, 0.07f));
    }

    /// <summary>A table with a chair at each place, as one piece.</summary>
    public static Piece DiningSet()
    {
        // The seats face each other across the long sides, so the pair at +z is turned by 180
        // degrees.
        var set = new Piece().Add(Dining(1.4f, 0.8f), Vector3.Zero);
        foreach (var x in (float[])[-0.29f, 0.29f])
            set.Add(Chairs.Spindle(), new(x, 0, -0.46f)).Add(Chairs.Spindle(), new(x, 0, 0.46f), 180);
        // The bearing box covers the table alone. The filling box reaches 0.32 beyond each long
        // side, where the chairs stand, and stops 0.01 below the table top.
        return set.Bearing(Box(1.4f, DiningHeight, 0.8f)).Filling(Box(1.04f, 0.74f, 1.44f));
    }
}
