/*
 * Makes the pieces of two barriers, each with unseen solids for collision beside what is drawn.
 * Balcony works in the coordinates of its edge, with x from 0 to the length, and leaves placing to
 * the caller. Balustrade works between two given points, which may differ in height, so it serves
 * level floors and stairs alike.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>What keeps people from falling off balconies and stairs.</summary>
internal static class Railings
{
    private const float Height = 1;

    /// <summary>Glass between posts, with the edges of the slabs below and above, along an edge of that length.</summary>
    public static IEnumerable<Piece> Balcony(float length)
    {
        const float kerb = 0.08f;
        // An edge of 3 m gets three bays and so four posts. The length must be above zero, as the
        // posts' places are divided by this count.
        var bays = (int)MathF.Ceiling(length / 1.2f);
        yield return Piece.Box(Palette.Facade, (0, length + 0.1f), (-Home.SlabDepth, kerb), (0, 0.1f), cell: 0.5f);
        yield return Piece.Box(
            Palette.Charcoal,
            (-0.025f, length + 0.075f),
            (Height + 0.06f, Height + 0.1f),
            (0.025f, 0.075f),
            cell: 1
        );
        // The obstacle is as tall as the room, not the rail, so nothing passes over the top.
        yield return Piece.Obstacle((0, length), (0, Home.RoomHeight), (0, 0.1f));
        for (var bay = 0; bay <= bays; bay++)
        {
            var x = float.Lerp(0.02f, length - 0.02f, (float)bay / bays);
            yield return Piece.Box(
                Palette.Charcoal,
                (x - 0.018f, x + 0.018f),
                (kerb, Height + 0.06f),
                (0.032f, 0.068f),
                cell: 1
            );
            // There is one pane fewer than posts. Each starts 35 mm from a post's centre, which
            // leaves 17 mm clear of its side.
            if (bay < bays)
                yield return Joinery.Glass(
                    Palette.Screen,
                    Areas.Area(x + 0.035f, 0.14f, x + (length - 0.04f) / bays - 0.035f, Height),
                    0.05f
                );
        }
    }

    /// <summary>Slim balusters under an oak handrail, between two points on the floor or on a stair's string.</summary>
    public static IEnumerable<Piece> Balustrade(Vector3 from, Vector3 to)
    {
        var rise = Vector3.Up * (Height - 0.06f);
        // Measured on plan, so balusters on a slope are as far apart, seen from above, as on the
        // level. A metre gives eight gaps and seven balusters, as the end posts stand at both
        // ends.
        var count = (int)MathF.Round(Vector2.Distance(from.XZ, to.XZ) / 0.125f);
        for (var i = 1; i < count; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / count);
            yield return new Piece(Palette.Charcoal, Solids.Rod(foot, foot + rise, 0.008f, sides: 5));
        }
        yield return new Piece(Palette.Oak, Boxes.Beam(from + rise, to + rise, 0.05f, 0.05f, 0.01f));
        foreach (var end in (Vector3[])[from, to])
            yield return new Piece(Palette.Oak, Boxes.Box(0.07f, Height + 0.06f, 0.07f, 0.006f).At(end));
        // Two solid beams, at half height and at the handrail, follow the slope and stand in for
        // the balusters in collisions.
        foreach (var share in (float[])[0.5f, 1])
            yield return new Piece(Palette.Solid, Boxes.Beam(from + rise * share, to + rise * share, 0.05f, 0.05f));
    }
}
