/*
 * Puts glowing rectangles at a storey's glazed openings and under its ceilings, and draws a
 * downlight at each ceiling glow. Build fills site.Windows first, then compares the floor of each
 * indoor area with the glass in its walls to find the output its lamps must give. AddLamps shares
 * that output over a grid of lamps and adds each to site.Lamps, with Downlight's discs at the same
 * point.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>Lets daylight in at a storey's windows, and gives every room the downlights that make up for what it lacks.</summary>
internal static class Lighting
{
    private const float LampSpacing = 2;
    private const float GlowSize = 0.3f;

    // Light output for each square metre of floor.
    private const float Wanted = 1.35f;
    private const float LeastFromLamps = 0.3f;
    private const float LeastForWork = 1.1f;

    private static readonly Vector3 Daylight = new(4.42f, 4.54f, 4.5f);
    private static readonly Vector3 LampColour = new(1.06f, 1, 0.93f);

    /// <summary>A morning sun, low enough to reach in under a balcony.</summary>
    public static Vector3 TowardsSun { get; } = Vector3.Normalize(new(0.42f, 0.66f, 0.85f));

    public static void Build(Site site)
    {
        var plan = site.Plan;
        var glazed = plan.Storey.Openings.Where(opening => opening.IsGlazed).ToList();
        foreach (var window in glazed)
        {
            // The glow lies on the wall's outer face, a wall's depth out from the opening, so its
            // light comes in through the hole.
            var outerFace = Facet.Upright(window.At.Moved(0, plan.DepthAt(window.At)), site.FloorHeight);
            site.Windows.Add(
                outerFace.Glow(Areas.Area(-window.Width / 2, window.Sill, window.Width / 2, window.Head), Daylight)
            );
        }
        foreach (var room in plan.Storey.Rooms.Where(room => room.IsIndoors))
        foreach (var area in room.Areas)
        {
            // A window's point lies on the area's boundary, so the area grows by a centimetre to
            // be sure of containing it.
            var glass = glazed
                .Where(window => area.Grown(0.01f).Contains(window.At.Point))
                .Sum(window => window.Width * (window.Head - window.Sill));
            var size = area.Width * area.Height;
            var least = room.Use is RoomUse.Kitchen or RoomUse.Bathroom ? LeastForWork : LeastFromLamps;
            // For 12 square metres with 2 of glass, 16.2 is wanted and daylight gives 9.08, which
            // leaves 7.12. A living space keeps that, being above its least of 3.6, but a kitchen
            // takes its own least, 13.2.
            AddLamps(site, area, MathF.Max(least * size, Wanted * size - Daylight.Y * glass));
        }
    }

    private static void AddLamps(Site site, Rect area, float output)
    {
        // An area of 4.4 by 3.2 gets two lamps each way. The lower limit of one gives a narrow
        // area its lamp and keeps the divisions below from dividing by zero.
        var counts = Vector2.Max(Vector2.One, Vector2.Round(area.Size / LampSpacing));
        // Radiance is output for each unit of glowing surface, so more lamps or larger ones are
        // each dimmer for the same total.
        var radiance = LampColour * output / (counts.X * counts.Y * GlowSize * GlowSize);
        var ceiling = Facet.Level(site.CeilingHeight - 0.02f).Reversed;
        for (var row = 0; row < counts.Y; row++)
        for (var column = 0; column < counts.X; column++)
        {
            // Lamps stand at the middles of equal grid cells, half a cell from the walls.
            var at = area.Min + area.Size * new Vector2(column + 0.5f, row + 0.5f) / counts;
            if (!site.HasCeilingAt(at))
                continue;
            site.Lamps.Add(ceiling.Glow(new Rect(at.X, at.Y, 0, 0).Grown(GlowSize / 2), radiance));
            site.Add(PartNames.CeilingTrim, Spot.North(at.X, at.Y), Downlight());
        }
    }

    /// <summary>
    /// The smaller, bright disc hangs 3 mm below the larger one, which shows round it as a rim
    /// without the two surfaces coinciding.
    /// </summary>
    private static IEnumerable<Piece> Downlight() =>
        [
            new(
                Palette.Plinth,
                Solids.Flat(Curves.Ellipse(0.06f, 0.06f, 16)).Flipped().At(0, Home.RoomHeight - 0.003f, 0)
            ),
            new(
                Palette.Lamp,
                Solids.Flat(Curves.Ellipse(0.047f, 0.047f, 16)).Flipped().At(0, Home.RoomHeight - 0.006f, 0)
            ),
        ];
}
