using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>
/// What makes the top view a doll's house while the walls are see-through: a plinth, the walls cut off at the skirting,
/// and a backing for the outer walls that shows only on the far side. It all lies inside walls and slabs, unseen on foot.
/// </summary>
internal static class Cutaway
{
    private const float Recess = 0.006f;
    private const float HalfAPartition = 0.06f;

    public static void Build(Site site)
    {
        var (plan, name) = (site.Plan, PartNames.Section(site.Token));
        var cut = Facet.Level(site.FloorHeight + Mouldings.SkirtingHeight);
        site.Add(name, new Piece(Palette.Section, cut.Fill(plan.WallCells)));
        foreach (var edge in plan.Edges.Where(edge => edge.IsWall))
        {
            var bottom = edge.Room is null or { Use: RoomUse.Stairwell } ? -Home.SlabDepth : 0;
            Add(Palette.Plinth, edge, Areas.Area(0, bottom, edge.Length, Mouldings.SkirtingHeight));
            if (edge.Room is { IsIndoors: true } && BacksOntoOutside(plan, edge))
                Add(
                    Palette.Backing,
                    edge,
                    Areas.Area(-HalfAPartition, Mouldings.SkirtingHeight, edge.Length + HalfAPartition, Home.RoomHeight)
                );
        }

        void Add(Finish finish, Edge edge, Rect face)
        {
            var facet = Facet.Upright(edge.Start.Moved(0, Recess), site.FloorHeight);
            site.Add(name, new Piece(finish, facet.Fill(Shell.AroundHoles(plan, edge, face))));
        }
    }

    private static bool BacksOntoOutside(StoreyPlan plan, Edge edge) =>
        edge.Length > StoreyPlan.OuterWall
        && ((float[])[0.1f, 0.5f, 0.9f])
            .Select(share => edge.Start.ToPlan(edge.Length * share, StoreyPlan.OuterWall + 0.05f))
            .All(behind => !plan.IsWall(behind) && plan.RoomAt(behind) is not { IsIndoors: true });
}
