/*
 * Furnishes sample homes and asks the physics which colliders overlap, then checks the showroom
 * made from an arrangement. Walls get mesh colliders, and boxes named "Clear space" fill the
 * doorways and the walker's start, so a blocked door turns up like any other clash. Each item's
 * boxes are then cast into the world, and MayTouch drops the pairs that are allowed. Home and
 * furniture must both be spawned before the cast.
 */
using Halvora.Module.Floorplan;
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Interiors;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Tests.Goods;

public sealed class InteriorTests
{
    private static readonly Interior[] Interiors = [SunlitApartment.Interior, HeritageApartment.Interior];

    [Theory]
    [InlineData("furnished")]
    [InlineData("kit")]
    public void Nothing_touches_a_wall_a_fixture_or_another_item_or_stands_in_a_doorway(string key)
    {
        using var world = new World(new());
        var interior = Interiors.Single(interior => interior.Key == key);
        var home = new HomeBuilder(interior.Home, BakeCache.Shared).Model();
        // Floors get no collider here, since furniture standing on them would count as a clash.
        foreach (
            var surface in home.GetAllInChildren<Wall_Infor>()
                .Where(surface => !surface.SceneObject.Name.EndsWith("floor"))
        )
            surface.SceneObject.Add<MeshCollider>();
        AddClearSpaces(home, interior.Home.Storeys[0]);
        home.Spawn();
        var furniture = new Arrangement(interior.Rooms, BakeCache.Shared);
        furniture.Root.Spawn();

        // The query is lazy and runs when the clashes are joined below. OverlapBox takes half the
        // size, hence the division.
        var clashes =
            from entry in furniture.Entries
            from part in entry.Item.fullList_Collider
            let box = part.Require<BoxCollider>()
            from other in Cast.OverlapBox(
                part.Transform.TransformPoint(box.Center),
                box.Size / 2,
                part.Transform.Rotation
            )
            where !MayTouch(part, other)
            select $"{entry.Placement.Article.Title} at {entry.Placement.Point} / {other.SceneObject.Name}";

        // Guards against an arrangement that passes because there is little in it to clash.
        Assert.True(furniture.Entries.Count >= 40);
        Assert.Equal("", string.Join('\n', clashes.Distinct()));
    }

    [Fact]
    public void A_showroom_marks_each_piece_once_and_holds_nothing_editable()
    {
        var furniture = new Arrangement(HeritageApartment.Interior.Rooms, BakeCache.Shared);
        var showroom = furniture.ToShowroom("kit");
        var markers = showroom.GetAllInChildren<FurnitureM_VRPro>().DistinctBy(marker => marker.id);

        // The sequences are compared in order, so the markers must follow the arrangement's
        // entries.
        Assert.Equal(
            furniture.Entries.Select(entry => (entry.Placement.Article.Id, entry.OptionId)),
            markers.Select(marker => (marker.productId, marker.variantId))
        );
        Assert.Empty(showroom.GetAllInChildren<FurnitureM_Main>(includeInactive: true));
        Assert.Empty(showroom.GetAllInChildren<FurniturePart>(includeInactive: true));
    }

    /// <summary>
    /// The cast also meets the item's own colliders, which checkIsFamily lets through. A carpet may
    /// lie under furniture and in a clear space, but not touch another carpet or a wall.
    /// </summary>
    private static bool MayTouch(FurnitureM_Collider part, Collider other) =>
        other.Get<FurnitureM_Collider>() is { } theirs
            ? part.checkIsFamily(theirs) || part.m_Main.isCarpet != theirs.m_Main.isCarpet
            : part.m_Main.isCarpet && other.SceneObject.Name == "Clear space";

    /// <summary>Where the walker starts, and a stride to either side of each door.</summary>
    private static void AddClearSpaces(SceneObject home, Storey storey)
    {
        Add(storey.Spawn, 0.6f, 0.6f);
        foreach (var door in storey.Openings.Where(opening => !opening.IsGlazed))
            Add(door.At, door.Width, 1.6f);
        // Only one half of a sliding door is kept clear: for a door 2 m wide the box is centred
        // 0.5 m along and reaches from 0.1 to 0.9 m.
        foreach (var door in storey.Openings.Where(opening => opening.Kind == OpeningKind.SlidingDoor))
            Add(door.At.Moved(door.Width / 4, 0), 0.8f, 1.6f);

        void Add(Spot spot, float width, float depth)
        {
            // Centred at 0.9 m and 1.8 m high, the box stands on the floor, and what hangs above
            // 1.8 m does not block it.
            var space = home.AddChild(new SceneObject("Clear space"));
            (space.Transform.Position, space.Transform.EulerAngles) = (
                new(spot.X, 0.9f, spot.Z),
                new(0, spot.Heading, 0)
            );
            space.Add(new BoxCollider { Size = new(width, 1.8f, depth) });
        }
    }
}
