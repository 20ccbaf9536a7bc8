/*
 * Adds the painted surfaces of a storey to the site, each piece with a chart that maps it into the
 * light map. Build lays floors and ceilings, then the walls of each room, then the outside faces,
 * which are the wall edges without a room. Face makes a wall with its openings cut out by
 * AroundHoles, and AddWall also lines glazed openings with Reveals. Tints differ by kind of
 * surface and go into the charts, not the finishes.
 */
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>Builds a storey's floors, ceilings and wall faces: the surfaces that are painted and carry the light map.</summary>
internal static class Shell
{
    /// <summary>
    /// The outside is charted at six times the spacing, so it takes a thirty-sixth of the texels
    /// for the same area.
    /// </summary>
    private const float Texel = 0.05f;
    private const float OutsideTexel = 0.3f;

    // Walls run a little into the floor and the ceiling, so that no crack opens between them.
    private const float Overrun = 0.004f;

    // Unpainted walls are pure white; this much warmth sets them off from the woodwork.
    private static readonly Vector3 WallTint = new(0.95f, 0.925f, 0.875f);
    /// <summary>
    /// Values above 1 brighten the baked light instead of dimming it.
    /// </summary>
    private static readonly Vector3 CeilingTint = new(1.07f, 1.07f, 1.07f);
    private static readonly Vector3 FloorTint = new(0.92f, 0.93f, 0.95f);

    public static void Build(Site site)
    {
        AddFloorsAndCeilings(site);
        foreach (var room in site.Plan.Storey.Rooms)
        foreach (var (index, edge) in site.Plan.Edges.Where(edge => edge.IsWall && edge.Room == room).Index())
            AddWall(site, site.NameOf(room, $"wall.{index + 1}"), edge, room);
        foreach (var edge in site.Plan.Edges.Where(edge => edge is { IsWall: true, Room: null }))
        {
            // Reaches down past the floor by the slab's depth, so the slab's edge is covered too.
            var face = Areas.Area(0, -Home.SlabDepth, edge.Length, Home.RoomHeight);
            site.Add(PartNames.Outside, Face(site, edge, face, Palette.Facade, OutsideTexel));
        }
    }

    /// <summary>
    /// A hole that starts at the floor is stretched down to the bottom of the face. Otherwise a
    /// wall that starts at -0.004 would keep a 4 mm strip across each doorway.
    /// </summary>
    public static IEnumerable<Rect> AroundHoles(StoreyPlan plan, Edge edge, Rect face) =>
        face.Without([
            .. plan.HolesIn(edge)
                .Select(cut =>
                    cut.Hole.Y > 0 ? cut.Hole : Areas.Area(cut.Hole.X, face.Y, cut.Hole.Max.X, cut.Hole.Max.Y)
                ),
        ]);

    private static void AddFloorsAndCeilings(Site site)
    {
        var plan = site.Plan;
        var (floor, ceiling) = (Facet.Level(site.FloorHeight), Facet.Level(site.CeilingHeight).Reversed);
        // One chart covers the whole footprint, and the floors of all rooms share it, so light
        // runs on unbroken from room to room. Ceilings do the same with theirs.
        var floorLight = floor.Chart(plan.Footprint, Texel, FloorTint);
        var ceilingLight = ceiling.Chart(plan.Footprint, Texel, CeilingTint);
        foreach (var room in plan.Storey.Rooms)
        {
            // Floor and ceiling are chosen separately, because the cells a room has underfoot need
            // not be those with a ceiling over them.
            var under = plan.Cells.Where(cell => plan.FloorAt(cell.Center) == room);
            var over = plan.Cells.Where(cell => room.Contains(cell.Center) && site.HasCeilingAt(cell.Center));
            if (room.Use != RoomUse.Stairwell)
                site.Add(site.NameOf(room, "floor"), new Piece(room.Floor, floor.Fill(under), floorLight));
            site.Add(site.NameOf(room, "ceiling"), new Piece(Palette.Ceiling, ceiling.Fill(over), ceilingLight));
        }
    }

    private static void AddWall(Site site, string name, Edge edge, Room room)
    {
        var finish = room.Use == RoomUse.Bathroom ? Palette.MarbleTiles : Palette.Plaster;
        // Walls of a stairwell go on down through the slab, stopping 4 mm short of its underside,
        // because no floor hides them there. Other walls end 4 mm below the floor.
        var bottom = room.Use == RoomUse.Stairwell ? Overrun - Home.SlabDepth : -Overrun;
        site.Add(name, Face(site, edge, Areas.Area(0, bottom, edge.Length, Home.RoomHeight + Overrun), finish, Texel));
        foreach (var (opening, _) in site.Plan.HolesIn(edge))
        {
            // Both sides of a wall can see the same opening, so only the edge that faces the same
            // way lines it, and the lining is made once.
            if (!opening.IsGlazed || opening.At.Facing != edge.Start.Facing)
                continue;
            foreach (var (facet, area) in Reveals(opening, site.Plan.DepthAt(opening.At), site.FloorHeight))
                site.Add(name, new Piece(finish, facet.Fill(area), facet.Chart(area, Texel, TintOf(finish))));
        }
    }

    private static Piece Face(Site site, Edge edge, Rect face, Finish finish, float texel)
    {
        var facet = Facet.Upright(edge.Start, site.FloorHeight);
        // In an ordinary room the chart leaves out the overrun, which is hidden in floor and
        // ceiling. Stairwells and outside faces are seen beyond the room's height, so their chart
        // covers the whole face.
        var lit = edge.Room?.Use is null or RoomUse.Stairwell ? face : new Rect(0, 0, edge.Length, Home.RoomHeight);
        return new Piece(
            finish,
            facet.Fill(AroundHoles(site.Plan, edge, face)),
            facet.Chart(lit, texel, TintOf(finish))
        );
    }

    /// <summary>
    /// Any finish but Plaster gets the near-neutral tint, tiles and facade alike.
    /// </summary>
    private static Vector3 TintOf(Finish wall) => wall == Palette.Plaster ? WallTint : new(1.12f, 1.11f, 1.1f);

    /// <summary>The two sides and the top of the hole that an opening makes in its wall.</summary>
    private static (Facet, Rect)[] Reveals(Opening opening, float depth, float floorHeight)
    {
        var (at, half) = (opening.At, opening.Width / 2);
        // For the sides, x runs through the wall from 0 to its depth and y from sill to head.
        var side = Areas.Area(0, opening.Sill, depth, opening.Head);
        // A plan's second axis is the world's z, so these directions lie level.
        var (right, ahead) = (new Vector3(at.Right.X, 0, at.Right.Y), new Vector3(at.Ahead.X, 0, at.Ahead.Y));
        return
        [
            (new Facet(at.ToWorld(new(-half, floorHeight, 0)), ahead, Vector3.Up), side),
            (new Facet(at.ToWorld(new(half, floorHeight, 0)), ahead, Vector3.Up).Reversed, side),
            (
                new Facet(at.ToWorld(new(0, floorHeight + opening.Head, 0)), right, ahead).Reversed,
                Areas.Area(-half, 0, half, depth)
            ),
        ];
    }
}
