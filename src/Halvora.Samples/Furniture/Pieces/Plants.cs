/*
 * Builds each potted plant by starting from Potted, which makes the pot and its soil, and then
 * adding stems and leaves in a loop. A leaf is shaped at the origin as a Blade or a Coin, then
 * posed and placed by chained moves, with a multiple of GoldenAngle as its turn about the upright
 * axis. The order of those moves matters, since a turn made after a move swings the leaf round the
 * axis as well. Chance varies leaves by their index. Sprig makes no pot: it adds to a piece that
 * the caller passes in.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>House plants, each in a pot of the chosen colour.</summary>
internal static class Plants
{
    /// <summary>
    /// Degrees between one leaf and the next. Multiples of it do not soon line up: 0, 137.5, 275,
    /// then 412.5, which is 52.5.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    public static Piece Fig()
    {
        var trunk = Curves.Spline(
            8,
            new Vector3(0, 0.3f, 0),
            new(0.025f, 0.7f, 0.01f),
            new(-0.02f, 1.05f, 0),
            new(0.01f, 1.4f, -0.01f)
        );
        var plant = Potted(0.18f, 0.36f).Add(Bark, Tube(trunk, along => 0.016f - along * 0.009f, 6));
        for (var i = 0; i < 34; i++)
        {
            // The rise runs from 0 at the lowest leaf to 1 at the last, where i is 33.
            var (rise, size) = (i / 33f, 0.26f + Chance(i) * 0.09f);
            var leaf = Blade(size, size * 0.66f, droop: 0.3f, widest: 0.62f)
                .At(0, 0, 0.03f)
                .Turned(-8 - rise * 52 - Chance(i, 1) * 22, i * GoldenAngle, Chance(i, 2) * 40 - 20);
            // Leaves sit on trunk points 7 to 24, so the lower trunk stays bare and the spline
            // must yield at least 25 points.
            plant.Add(i % 3 == 2 ? YoungLeaf : Leaf, leaf.At(trunk[7 + (int)(rise * 17)]));
        }
        return plant.Filling(Box(0.46f, 1.6f, 0.46f));
    }

    public static Piece Snake()
    {
        var plant = Potted(0.13f, 0.25f);
        for (var i = 0; i < 15; i++)
        {
            // The first turn stands the blade almost upright, from -88 degrees at i = 0 to -75.4
            // at i = 14, and the second twists it about the vertical.
            var leaf = Blade(0.68f - i * 0.02f - Chance(i) * 0.08f, 0.075f, droop: 0.03f, widest: 0.5f)
                .Turned(-88 + i * 0.9f, 0, 0)
                .Turned(y: Chance(i, 1) * 70 - 35);
            // The foot is at 0.19, hidden below the soil at 0.22. Moving outwards before turning
            // spreads the leaves round the pot's axis.
            plant.Add(
                i % 3 == 0 ? YoungLeaf : Leaf,
                leaf.At(0, 0.19f, 0.015f + i * 0.0045f).Turned(y: i * GoldenAngle)
            );
        }
        return plant;
    }

    public static Piece Palm()
    {
        var plant = Potted(0.18f, 0.33f);
        for (var i = 0; i < 10; i++)
        {
            var (reach, top) = (0.2f + i * 0.028f, 1.5f - i * 0.068f);
            var rib = Curves.Spline(
                6,
                new Vector3(0, 0.28f, 0.03f),
                new(0, top * 0.6f, reach * 0.2f),
                new(0, top * 0.9f, reach * 0.55f),
                new(0, top, reach * 1.1f)
            );
            // Leaflets sit on rib points 7 to 18 and are longest at 11. They are mirrored while
            // still facing +z, and only then aligned with the rib, so both halves keep the same
            // angle to it.
            var leaflets = Enumerable
                .Range(7, 12)
                .Select(at =>
                    Blade(0.25f - MathF.Abs(at - 11) * 0.014f, 0.032f, droop: 0.35f, widest: 0.4f, segments: 3)
                        .Turned(y: 78 - (at - 7) * 5.5f)
                        .PairedInX()
                        .Turned(Quaternion.LookRotation(rib[at] - rib[at - 1]))
                        .At(rib[at])
                );
            // The rib lies in the plane x = 0 until now. It and its leaflets must get the same
            // turn, or they come apart.
            plant.Add(YoungLeaf, Tube([.. rib.Where((_, at) => at % 2 == 0)], 0.004f, 4).Turned(y: i * GoldenAngle));
            plant.Add(i % 2 == 0 ? YoungLeaf : Leaf, Shape.Join(leaflets).Turned(y: i * GoldenAngle));
        }
        return plant.Filling(Box(0.5f, 1.5f, 0.5f));
    }

    /// <summary>Round leaves on thin stalks, small enough for a desk.</summary>
    public static Piece Pilea()
    {
        var plant = Potted(0.07f, 0.115f);
        for (var i = 0; i < 22; i++)
        {
            // The square root spreads the leaves evenly over a disc instead of crowding its
            // middle: 0.015 out at i = 0, about 0.107 at i = 21.
            var tip = new Vector3(0, 0.28f - i * 0.006f, 0.015f + MathF.Sqrt(i) * 0.02f);
            plant.Add(
                YoungLeaf,
                Tube([new(0, 0.09f, 0), tip * new Vector3(0, 0.85f, 0.4f), tip], 0.0015f, 3).Turned(y: i * GoldenAngle)
            );
            plant.Add(
                i % 2 == 0 ? YoungLeaf : Leaf,
                Coin(0.024f + Chance(i) * 0.01f).Turned(x: 15 + i * 2).At(tip).Turned(y: i * GoldenAngle)
            );
        }
        return plant;
    }

    /// <summary>Adds a leaning stem with pairs of round, grey leaves.</summary>
    public static void Sprig(Piece piece, Vector3 root, float yaw, float length, float lean)
    {
        // A parabola: the sideways part grows with the square of i, so the stem leaves the root
        // upright and ends at height length, lean * length to the side.
        Vector3[] stem = [.. Enumerable.Range(0, 8).Select(i => new Vector3(0, i / 7f, lean * i * i / 49) * length)];
        piece.Add(Bark, Tube(stem, 0.0018f, 4).Turned(y: yaw).At(root));
        for (var i = 2; i < stem.Length; i++)
            piece.Add(
                GreyLeaf,
                Coin(0.024f - i * 0.0013f)
                    .At(0, 0, 0.02f)
                    .Turned(x: -42)
                    .Around(2)
                    .Turned(y: i * 80)
                    .At(stem[i])
                    .Turned(y: yaw)
                    .At(root)
            );
    }

    private static Piece Potted(float radius, float height) =>
        new Piece()
            .Add(
                Ornaments
                    .Turned(
                        new(radius * 0.66f, 0),
                        new(radius * 0.92f, height * 0.35f),
                        new(radius, height * 0.78f),
                        new(radius, height)
                    )
                    .CrossGrained()
            )
            .Add(Soil, Flat(Curves.Ellipse(radius * 0.92f, radius * 0.92f, 14)).At(0, height * 0.88f, 0));

    /// <summary>A leaf that grows along +z, folded a little about its rib.</summary>
    private static Shape Blade(float length, float width, float droop, float widest, int segments = 7) =>
        Sheet(
            segments,
            2,
            (along, across) =>
            {
                // The exponent maps along = widest to 0.5, where the sine peaks. For widest 0.62
                // it is about 1.45. widest must lie strictly between 0 and 1. Max stops a tiny
                // negative sine from turning into NaN in the next power.
                var swell = MathF.Max(0, float.SinPi(MathF.Pow(along, MathF.Log(0.5f) / MathF.Log(widest))));
                var x = (across - 0.5f) * width * (0.06f + 0.94f * MathF.Pow(swell, 0.6f));
                // The edges rise with their distance from the rib, and the tip ends droop * length
                // below the base.
                return new(x, MathF.Abs(x) * 0.4f - droop * length * along * along, along * length);
            }
        );

    private static Shape Coin(float radius) => Flat(Curves.Ellipse(radius, radius, 9));

    private static float Chance(int leaf, int trait = 0) => Textures.Noise.Hash(leaf, trait, 41);
}
