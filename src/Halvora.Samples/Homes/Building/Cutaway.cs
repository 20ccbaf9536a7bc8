using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>
/// What makes the top view a doll's house while the walls are see-through: a plinth, the walls cut off at the skirting,
/// and a backing for the outer walls that shows only on the far side. It all lies inside walls and slabs, unseen on foot.
/// </summary>
internal static class Cutaway
{
    private const float Recess = 0.003f;
    private const float HalfAPartition = 0.06f;
    private const float CutHeight = Mouldings.SkirtingHeight - 0.015f;
    private const float ThroughAWall = StoreyPlan.OuterWall + 0.05f;

    public static void Build(Site site)
    {
        var (plan, name) = (site.Plan, PartNames.Section(site.Token));
        var cut = Facet.Level(site.FloorHeight + CutHeight);
        site.Add(name, new Piece(Palette.Section, cut.Fill(plan.WallCells)));
        foreach (var edge in plan.Edges.Where(edge => edge.IsWall))
        {
            var bottom = edge.Room is null or { Use: RoomUse.Stairwell } ? -Home.SlabDepth : 0;
            Add(Palette.Plinth, edge, Areas.Area(0, bottom, edge.Length, CutHeight));
            if (edge.Room is { IsIndoors: true } && BacksOntoOutside(plan, edge))
                Add(
                    Palette.Backing,
                    edge,
                    Areas.Area(
                        -Overlap(plan, edge, -ThroughAWall),
                        CutHeight,
                        edge.Length + Overlap(plan, edge, edge.Length + ThroughAWall),
                        Home.RoomHeight
                    )
                );
        }

        void Add(Finish finish, Edge edge, Rect face)
        {
            var facet = Facet.Upright(edge.Start.Moved(0, Recess), site.FloorHeight);
            site.Add(name, new Piece(finish, facet.Fill(Shell.AroundHoles(plan, edge, face))));
        }
    }

    /// <summary>Where a partition ends a wall, the backing runs on to meet that of the next room.</summary>
    private static float Overlap(StoreyPlan plan, Edge edge, float along) =>
        plan.RoomAt(edge.Start.ToPlan(along, -Recess)) is { IsIndoors: true } next && next != edge.Room
            ? HalfAPartition
            : 0;

    private static bool BacksOntoOutside(StoreyPlan plan, Edge edge) =>
        edge.Length > 2 * ThroughAWall
        && ((float[])[ThroughAWall, edge.Length / 2, edge.Length - ThroughAWall])
            .Select(along => edge.Start.ToPlan(along, ThroughAWall))
            .All(behind => !plan.IsWall(behind) && plan.RoomAt(behind) is not { IsIndoors: true });
}
