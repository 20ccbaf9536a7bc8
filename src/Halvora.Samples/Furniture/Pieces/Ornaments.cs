/*
 * Makes vases, a bowl and other small objects, standing on y = 0. Turned is the shared way to make
 * a vessel and also shapes lamp bases: it takes the outer wall from the bottom up and works out
 * the lip and a shallow inside by itself. Bottle and Moon give it proportions for a height of 1
 * and scale the result, so girth grows with height. Posy starts from a finished Bottle and adds
 * the stems to that same piece.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Vases and the small things that make a room look lived in.</summary>
internal static class Ornaments
{
    /// <summary>An open vessel whose outside runs smoothly through (radius, height) points.</summary>
    public static Shape Turned(params Vector2[] wall)
    {
        // Needs at least two points, as the inside is found from the last two. Its floor lies 80%
        // of the way down from the lip to the point before: for the bottle, 1 - 0.8 * 0.26 = 0.79.
        var (lip, below) = (wall[^1], Vector2.Lerp(wall[^1], wall[^2], 0.8f));
        // The wall's thickness is 12% of the lip's radius, taken off sideways.
        var inside = new Vector2(lip.X * 0.12f, 0);
        // The profile runs up the outside, over the lip, a little way down the inside and back to
        // the axis, which closes the vessel with a floor.
        return Lathe([Vector2.Zero, .. Curves.Spline(3, wall), lip - inside, below - inside, below with { X = 0 }], 22);
    }

    public static Piece Bottle(float height) =>
        new Piece().Add(
            Turned(new(0.14f, 0), new(0.24f, 0.22f), new(0.21f, 0.52f), new(0.08f, 0.74f), new(0.085f, 1))
                .Scaled(height)
        );

    public static Piece Moon(float height) =>
        new Piece().Add(
            Turned(
                    new(0.22f, 0),
                    new(0.41f, 0.17f),
                    new(0.49f, 0.45f),
                    new(0.41f, 0.73f),
                    new(0.22f, 0.9f),
                    new(0.21f, 1)
                )
                .Scaled(height)
        );

    /// <summary>
    /// Both ends of the handle lie within the wall of the body, at 0.045 in the neck and 0.1 at the
    /// shoulder, so the open ends of the tube do not show.
    /// </summary>
    public static Piece Amphora() =>
        new Piece()
            .Add(Turned(new(0.055f, 0), new(0.1f, 0.1f), new(0.11f, 0.19f), new(0.045f, 0.28f), new(0.06f, 0.35f)))
            .Add(
                Tube(
                        Curves.Spline(
                            3,
                            new Vector3(0.045f, 0.31f, 0),
                            new(0.1f, 0.315f, 0),
                            new(0.122f, 0.27f, 0),
                            new(0.1f, 0.2f, 0)
                        ),
                        0.009f,
                        6
                    )
                    .PairedInX()
            );

    public static Piece Basket(float radius, float height) =>
        new Piece().Add(
            Turned(new(radius * 0.82f, 0), new(radius, height * 0.45f), new(radius * 0.95f, height)).CrossGrained()
        );

    /// <summary>A vase holding a few stems of eucalyptus.</summary>
    public static Piece Posy()
    {
        var piece = Bottle(0.24f);
        // Stems start inside the neck, below the bottle's top at 0.24. The fourth argument repeats
        // after three stems and the lean after two, so no two of the five are alike.
        for (var i = 0; i < 5; i++)
            Plants.Sprig(piece, new(0, 0.2f, 0), i * 137, 0.26f + i % 3 * 0.05f, lean: 0.25f + i % 2 * 0.25f);
        // A plain box stands for the room taken up, wide enough for the bottle's 0.115, while
        // leaves may reach past it.
        return piece.Filling(Box(0.13f, 0.5f, 0.13f));
    }

    public static Piece FruitBowl()
    {
        var fruit = Sphere(0.038f);
        // Five fruits fit in the ring almost touching: their centres are 2 * 0.066 * sin 36 =
        // 0.0776 apart, against a diameter of 0.076.
        return new Piece()
            .Add(
                Lathe(
                    [
                        Vector2.Zero,
                        new(0.06f, 0),
                        new(0.115f, 0.03f),
                        new(0.15f, 0.08f),
                        new(0.144f, 0.08f),
                        new(0.11f, 0.036f),
                        new(0, 0.012f),
                    ],
                    24
                )
            )
            .Add(Trimming("Orange", "#E8902C", 0.45f), fruit.At(0.066f, 0.064f, 0).Around(5))
            .Add(Trimming("Lime", "#A9B843", 0.4f), fruit.Scaled(0.92f).At(0.03f, 0.112f, 0).Around(2));
    }

    public static Piece Candlesticks()
    {
        var piece = new Piece();
        // Each stick, candle and wick is stacked from the stick's height, so one number moves all
        // three. It must exceed 0.045, or the shaft's upper point falls below its lower one.
        foreach (
            var (x, z, tall) in ((float, float, float)[])
                [(-0.075f, 0, 0.1f), (0, -0.03f, 0.19f), (0.075f, 0.01f, 0.14f)]
        )
            piece
                .Add(
                    Lathe(
                            [
                                Vector2.Zero,
                                new(0.034f, 0),
                                new(0.03f, 0.008f),
                                new(0.006f, 0.02f),
                                new(0.006f, tall - 0.025f),
                                new(0.016f, tall - 0.015f),
                                new(0.016f, tall),
                                new(0, tall),
                            ],
                            14
                        )
                        .At(x, 0, z)
                )
                .Add(Paper, Cylinder(0.01f, 0.16f, 0.006f, 10).At(x, tall, z))
                .Add(Gap, Cylinder(0.001f, 0.012f, sides: 4).At(x, tall + 0.16f, z));
        return piece;
    }

    public static Piece Cushion() => new Piece().Add(Pillow(0.45f, 0.45f, 0.16f).Turned(x: -16).At(0, 0, 0.06f));

    /// <summary>
    /// The picture stands 1 mm in front of the panel, whose surface is at 0.014. The mirrored rods
    /// end at a height equal to their radius, so all four feet rest on the ground.
    /// </summary>
    public static Piece Television() =>
        new Piece()
            .Add(Box(1.23f, 0.71f, 0.028f, 0.004f).At(0, 0.06f, 0))
            .Add(Rod(new(0.42f, 0.075f, 0), new(0.46f, 0.007f, 0.11f), 0.007f).PairedInZ().PairedInX())
            .Add(Prints.Screen, Frames.Canvas(1.21f, 0.685f).At(0, 0.418f, 0.015f));

    public static Piece Laptop()
    {
        // One key is repeated into 4 rows of 13. The steps are 4 mm larger than a key, which
        // leaves the gaps.
        var keys = Flat(Curves.RoundedRectangle(0.017f, 0.016f, 0.002f, 1))
            .Row(13, new(0.021f, 0, 0))
            .Row(4, new(0, 0, 0.02f));
        // The lid's layers are ordered from back to front, with surfaces at 0.0025 for the shell,
        // 0.0033 for the bezel and 0.004 for the screen; closer values would let them cut into
        // each other.
        return new Piece()
            .Add(
                Extrusion(Curves.RoundedRectangle(0.31f, 0.215f, 0.012f, 2), 0.01f, 0.002f),
                Lid(Box(0.31f, 0.205f, 0.005f, 0.002f))
            )
            .Add(Steel, keys.At(0, 0.0112f, -0.04f), Lid(Box(0.3f, 0.195f, 0.001f, 0.0003f).At(0, 0.005f, 0.0028f)))
            .Add(Prints.Screen, Lid(Frames.Canvas(0.29f, 0.18f).At(0, 0.105f, 0.004f)));

        // Tilts a part about its lower edge and then sets that edge at the rear of the base, 2 mm
        // below its top. Parts of the lid are therefore laid out upright from y = 0 and must all
        // pass through here to stay aligned.
        static Shape Lid(Shape flat) => flat.Turned(x: -16).At(0, 0.008f, -0.105f);
    }
}
