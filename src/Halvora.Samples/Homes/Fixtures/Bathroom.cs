/*
 * Builds bathroom fixtures out of pieces set about a spot on the wall: x runs along the wall from
 * the fixture's middle, y up from the floor, and z is 0 at the wall and negative into the room. A
 * public factory pairs the spot with the pieces from a private method, which mixes lathed, boxed
 * and tubed solids with a palette finish. Vanity, toilet and shower also give an obstacle, a plain
 * box kept in step by hand with the visible shape. Sizes are literals that depend on each other,
 * so a change to one part usually means changing its neighbours.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Fixtures;

/// <summary>Sanitary ware, each by its middle on the wall.</summary>
public static class Bathroom
{
    /// <summary>
    /// Halves the width because the pieces are laid out about the middle: 0.8 gives a cabinet from
    /// -0.4 to 0.4.
    /// </summary>
    public static Fixture Vanity(Spot at, float width = 0.8f) => new(at, VanityPieces(width / 2));

    public static Fixture Toilet(Spot at) => new(at, ToiletPieces());

    /// <summary>A tray in a corner, with a glass screen on the side that has no wall: -1 left, 1 right.</summary>
    public static Fixture Shower(Spot at, int screenSide, float depth = 1.2f) =>
        new(at, ShowerPieces(screenSide, depth));

    /// <summary>
    /// Has no obstacle among its pieces, unlike the other fixtures here.
    /// </summary>
    public static Fixture TowelRail(Spot at) => new(at, TowelRailPieces());

    private static IEnumerable<Piece> VanityPieces(float half)
    {
        const float top = 0.8f;
        // The profile, as radius and height, climbs the outside to the rim at about 0.118 and
        // comes back down the inside to the axis at 0.018, so turning it gives a hollow bowl with
        // a floor.
        var basin = Solids.Lathe(
            Curves.Spline(
                2,
                new Vector2(0.09f, 0),
                new(0.155f, 0.04f),
                new(0.175f, 0.115f),
                new(0.165f, 0.118f),
                new(0.14f, 0.05f),
                new(0.07f, 0.022f),
                new(0, 0.018f)
            ),
            24
        );
        // Stops 0.025 short of the top, where the ceramic slab begins.
        yield return Piece.Box(Palette.Oak, (-half, half), (0.32f, top - 0.025f), (-0.45f, 0));
        yield return Piece.Box(
            Palette.Ceramic,
            (-half - 0.005f, half + 0.005f),
            (top - 0.025f, top),
            (-0.48f, 0),
            cell: 0.07f
        );
        // Two drawer fronts of 0.227 each: the lower ends at 0.547, just short of the next at
        // 0.548, and the upper ends at 0.775, the underside of the slab.
        foreach (var bottom in (float[])[0.32f, 0.548f])
        {
            yield return Joinery.FlatFront(Palette.Oak, new(-half, bottom, 2 * half, 0.227f), -0.45f);
            yield return Joinery.Handle(Palette.Black, new(0, bottom + 0.17f), -0.47f, 0.24f, upright: false);
        }
        // Scaled before it is moved, so the offset is not stretched. The rim's radius of 0.175
        // becomes about 0.22 across and 0.17 deep, which keeps the bowl on the slab and in front
        // of the tap.
        yield return new(Palette.Ceramic, basin.Scaled(1.25f, 1, 0.95f).At(0, top, -0.28f));
        yield return new(Palette.Black, Appliances.Tap(0.27f, 0.15f).At(0, top, -0.06f));
        yield return new(Palette.Black, Solids.Disc(0.36f, 0.025f, sides: 40).Turned(x: -90).At(0, 1.55f, 0));
        // Smaller in radius than the black disc by 0.012 and deeper by 0.003, so it shows in front
        // with a black rim round it.
        yield return new(Palette.Mirror, Solids.Disc(0.348f, 0.028f, 0.001f, 40).Turned(x: -90).At(0, 1.55f, 0));
        yield return Piece.Obstacle((-half, half), (0, top), (-0.48f, 0));
    }

    private static IEnumerable<Piece> ToiletPieces()
    {
        var pan = Solids.Lathe(
            Curves.Spline(2, new Vector2(0.125f, 0), new(0.125f, 0.14f), new(0.165f, 0.29f), new(0.18f, 0.4f)),
            24
        );
        var lid = Solids.Lathe(
            [
                new(0.17f, 0),
                new(0.186f, 0.006f),
                new(0.186f, 0.03f),
                new(0.17f, 0.042f),
                new(0.1f, 0.048f),
                new(0, 0.05f),
            ],
            24
        );
        // Pan and lid are stretched together while still about the axis, then moved. The lid's
        // radius of 0.186 becomes 0.251, so the front reaches -0.681, which is where the obstacle
        // below ends.
        yield return new(Palette.Ceramic, (pan + lid.At(0, 0.402f, 0)).Scaled(1, 1, 1.35f).At(0, 0, -0.43f));
        yield return new(Palette.Ceramic, Boxes.Rounded(0.25f, 0.4f, 0.36f, 0.03f, 0.15f).At(0, 0, -0.18f));
        yield return new(Palette.Ceramic, Boxes.Rounded(0.38f, 0.39f, 0.18f, 0.03f, 0.15f).At(0, 0.39f, -0.09f));
        // Starts at 0.775, a little inside the cistern that ends at 0.78, so no gap shows. Its top
        // at 0.81 is where the steel button stands.
        yield return new(Palette.Ceramic, Boxes.Rounded(0.39f, 0.035f, 0.19f, 0.014f).At(0, 0.775f, -0.095f));
        yield return new(Palette.Steel, Solids.Cylinder(0.025f, 0.005f, sides: 12).At(0, 0.81f, -0.095f));
        yield return Piece.Obstacle((-0.19f, 0.19f), (0, 0.8f), (-0.68f, 0));
    }

    private static IEnumerable<Piece> ShowerPieces(int screenSide, float depth)
    {
        const float half = 0.45f;
        // The screen stands 0.02 inside the tray's edge: -1 gives x = -0.43 and 1 gives 0.43.
        var x = screenSide * (half - 0.02f);
        var riser = Solids.Tube(
            Curves.Bends(
                0.06f,
                new(0, 1.05f, -0.05f),
                new(0, 2.18f, -0.05f),
                new(0, 2.18f, -0.42f),
                new(0, 2.1f, -0.42f)
            ),
            0.011f
        );
        // A bar across the riser's foot, with a stub back to the wall at x = 0.07. The pairing
        // applies to the stub alone, giving its twin at -0.07.
        var mixer =
            Solids.Rod(new(-0.14f, 1.05f, -0.05f), new(0.14f, 1.05f, -0.05f), 0.022f, sides: 10)
            + Solids.Rod(new(0.07f, 1.05f, 0), new(0.07f, 1.05f, -0.05f), 0.02f).PairedInX();
        yield return Piece.Box(Palette.Ceramic, (-half, half), (0, 0.04f), (-depth, 0), 0.012f);
        yield return new(Palette.Steel, Solids.Cylinder(0.05f, 0.003f).At(0, 0.04f, -0.25f));
        yield return new(Palette.Black, riser + mixer + Solids.Cylinder(0.12f, 0.012f, sides: 20).At(0, 2.09f, -0.42f));
        // Drawn flat with x as its length, and 0.2 shorter than the tray to leave a way in: a
        // depth of 1.2 gives a screen 1.0 long.
        var screen = Areas.Area(0, 0.04f, depth - 0.2f, 2.05f);
        foreach (
            var piece in Joinery
                .Frame(Palette.Black, screen, 0.018f, (-0.01f, 0.01f), 1)
                .Append(Joinery.Glass(Palette.Screen, screen, 0))
        )
            yield return piece.Turned(90).Moved(x, 0, 0);
        // Covers the screen alone, not the tray. It repeats by hand where the turn by 90 and the
        // move put the screen, from the wall to its own length into the room.
        yield return Piece.Obstacle((x - 0.01f, x + 0.01f), (0, 2.05f), (-screen.Width, 0));
    }

    private static IEnumerable<Piece> TowelRailPieces() =>
        [
            new(
                Palette.Black,
                Solids.Tube(
                    Curves.Bends(
                        0.02f,
                        new(-0.3f, 1.25f, 0),
                        new(-0.3f, 1.25f, -0.07f),
                        new(0.3f, 1.25f, -0.07f),
                        new(0.3f, 1.25f, 0)
                    ),
                    0.008f
                )
            ),
            new(Palette.Towelling, Boxes.Rounded(0.42f, 0.58f, 0.04f, 0.019f, 0.15f).At(0, 0.69f, -0.07f)),
        ];
}
