/*
 * Sweeps two profiles along the walls of trimmed rooms, skirting at the floor and cornice at the
 * ceiling. Build gathers the gaps for each wall edge, doorways for the skirting and open wells for
 * the cornice. Along cuts the edge into runs between those gaps and gives a mitre only to a run
 * that reaches a corner. Sweep then makes each run's shape, strip by strip up the profile, in the
 * edge's own coordinates, where the room is towards -z.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>Runs skirtings and cornices along a storey's walls, mitred at the corners.</summary>
internal static class Mouldings
{
    public const float SkirtingHeight = 0.11f;

    /// <summary>
    /// Vertices come at least this often along a run, since the trim may carry its light in them.
    /// </summary>
    private const float LightSpacing = 0.35f;

    // Each point is a distance out from the wall and a height, from the bottom up.
    private static readonly Vector2[] Skirting =
    [
        new(0.016f, 0),
        new(0.016f, 0.082f),
        new(0.009f, 0.092f),
        new(0.009f, 0.104f),
        new(0, SkirtingHeight),
    ];
    /// <summary>
    /// Heights count down from the ceiling; Build lifts the finished pieces by the room's height.
    /// </summary>
    private static readonly Vector2[] Cornice =
    [
        new(0, -0.085f),
        new(0.012f, -0.085f),
        new(0.012f, -0.068f),
        new(0.028f, -0.034f),
        new(0.062f, -0.014f),
        new(0.075f, -0.014f),
        new(0.075f, 0),
    ];

    public static void Build(Site site)
    {
        foreach (var edge in site.Plan.Edges)
        {
            if (edge is not { IsWall: true, Room: { IsTrimmed: true } room })
                continue;
            // Only holes that reach the floor break the skirting. Unglazed ones are widened by the
            // reach of their architrave, so the skirting stops at its outer side.
            var doorways = site
                .Plan.HolesIn(edge)
                .Where(cut => cut.Hole.Y == 0)
                .Select(cut => cut.Hole.Grown(cut.Opening.IsGlazed ? 0 : Doors.ArchitraveReach));
            // Turning into the wall's coordinates can swap the corners, hence Spanning. The slight
            // growth makes a well that only touches the wall line span y = 0 and so break the
            // cornice.
            var wells = site.OpenAbove.Select(area =>
                Areas.Spanning(edge.Start.FromPlan(area.Min), edge.Start.FromPlan(area.Max)).Grown(0.002f)
            );
            if (room.Use != RoomUse.Stairwell)
                site.Add(site.NameOf(room, "skirt"), edge.Start, Along(edge, Skirting, doorways));
            site.Add(
                PartNames.CeilingTrim,
                edge.Start,
                Along(edge, Cornice, wells).Select(piece => piece.Moved(0, Home.RoomHeight, 0))
            );
        }
    }

    /// <param name="gaps">Those that span y = 0 interrupt the run.</param>
    private static IEnumerable<Piece> Along(Edge edge, Vector2[] profile, IEnumerable<Rect> gaps) =>
        from run in new Rect(0, 0, edge.Length, 0.001f).Without([.. gaps])
        where run.Width > 0.01f
        let left = run.X < 0.001f ? edge.Corners.Left : (int?)null
        let right = run.Max.X > edge.Length - 0.001f ? edge.Corners.Right : (int?)null
        select new Piece(Palette.Trim, Sweep(profile, run.X, run.Max.X, left, right));

    /// <summary>An end without a mitre stops short of its corner, and is closed.</summary>
    private static Shape Sweep(Vector2[] profile, float from, float to, int? leftMitre, int? rightMitre)
    {
        var writer = new ShapeWriter();
        // A run of 1 m gets three steps. Along drops runs of a centimetre or less, so there is at
        // least one.
        var steps = (int)MathF.Ceiling((to - from) / LightSpacing);
        foreach (var (low, high) in profile.Zip(profile[1..]))
        {
            // This points away from the wall only while the profile is listed from the bottom up:
            // the upright first strip of the skirting gives -z.
            var normal = Vector3.Normalize(new(0, low.X - high.X, low.Y - high.Y));
            writer.Grid(steps, 1, (step, upper) => Vertex(upper == 0 ? low : high, (float)step / steps, normal));
            if (leftMitre is null)
                Cap(low, high, from, Vector3.Left);
            if (rightMitre is null)
                Cap(low, high, to, Vector3.Right);
        }
        return writer.ToShape();

        int Vertex(Vector2 at, float along, Vector3 normal)
        {
            // The end shifts in proportion to the distance from the wall, which makes the slant.
            // With a left mitre of -1, a point 16 mm out starts 16 mm further in, while a point on
            // the wall does not move.
            var x = float.Lerp(from - (leftMitre ?? 0) * at.X, to + (rightMitre ?? 0) * at.X, along);
            return writer.Vertex(new(x, at.Y, -at.X), normal, new(x, at.X - at.Y));
        }

        // Fills the end between one strip of the profile and the wall. The var pattern always
        // matches and merely names the chosen point, so the 0 is never used.
        void Cap(Vector2 low, Vector2 high, float x, Vector3 normal) =>
            writer.Grid(
                1,
                1,
                (outer, upper) =>
                    (upper == 0 ? low : high) is var at ? writer.Vertex(new(x, at.Y, -at.X * outer), normal, at) : 0
            );
    }
}
