/*
 * Checks the models made for the room builder: the rooms themselves, and the doors and windows
 * that can be set into their walls. Rooms are run one by one by index, each modelled through the
 * shared bake cache. The walled items are checked together, since their ids must differ from one
 * another.
 */
using Halvora.Module.Generic.Builder;
using Halvora.Module.Generic.Placement;
using Halvora.Samples.Homes;
using Halvora.Samples.Homes.Generic;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Tests.Homes;

public sealed class BuilderRoomTests
{
    public static TheoryData<int> Rooms => [.. Enumerable.Range(0, BuilderRoom.All.Count)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_wall_of_a_room_can_be_turned_to_the_light_and_the_walker_starts_inside(int index)
    {
        var room = BuilderRoom.All[index];
        var model = BuilderStep.Model(room, BakeCache.Shared);
        var prepared = model.Require<GenericFP_PrefabScripts>();

        var walls = model.Transform.Children.Where(part => part.SceneObject.Layer == Layers.Wall).ToList();
        // Flattens the walls held by the sides in LightChaser, to be compared with the children on
        // the wall layer.
        var sides = prepared.LightChaser.SelectMany(side => side.Wall.Select(wall => wall.Transform)).ToList();
        // Both lists are sorted by name because their order does not matter; a wall that is left
        // out, or listed under two sides, still makes them differ.
        Assert.Equal(walls.OrderBy(wall => wall.Name), sides.OrderBy(wall => wall.Name));
        Assert.Equal(room.Shape == BuilderRoom.Rectangle ? 4 : 6, walls.Count);
        Assert.All(walls, wall => Assert.Contains("wall", wall.Name));
        Assert.Equal("Clone", model.Tag);
        Assert.Equal(room.Dimension, model.Name);

        var floor = model
            .Transform.Children.Single(part => part.Name.EndsWith("_floor"))
            .SceneObject.Get<MeshRenderer>()!
            .Bounds;
        var spawn = prepared.SpawnPoint!.Transform.Position;
        // Only X and Z are compared, so this proves that the spawn point is within the floor's
        // bounding box, not at what height it is.
        Assert.InRange(spawn.X, floor.Min.X, floor.Max.X);
        Assert.InRange(spawn.Z, floor.Min.Z, floor.Max.Z);
    }

    [Fact]
    public void Doors_and_windows_carry_the_parts_that_a_finished_room_switches_on()
    {
        var templates = WalledItems.Templates();

        Assert.Distinct(templates.Select(item => item.Require<WalledItem_Record>().UID));
        foreach (var item in templates)
        {
            Assert.NotEqual(Layers.Wall, item.Layer);
            Assert.NotEqual(Layers.Window, item.Layer);
            Assert.True(item.Require<Collider>().IsTrigger);
            Assert.NotNull(item.Get<RigidBody>());
            Assert.True(item.Transform.Position.Y > 0, $"{item.Name} hangs at the floor.");
            if (item.Tag == "Door")
            {
                // A door ends here; the glow, pane and interior checked below are asked of windows
                // alone.
                Assert.True(WalledItemParts.IsDoor(item));
                continue;
            }
            Assert.Equal("Window", item.Tag);
            var glow = WalledItemParts.Part(item, WalledItemParts.Glow)!;
            Assert.Equal(2, glow.Transform.Children.Count);
            // The glow's renderers and the pane's collider must start disabled, though the parts
            // themselves must already be there.
            Assert.All(glow.GetAllInChildren<MeshRenderer>(), renderer => Assert.False(renderer.Enabled));
            Assert.False(WalledItemParts.Part(item, WalledItemParts.Pane)!.Require<Collider>().Enabled);
            Assert.NotNull(WalledItemParts.Part(item, WalledItemParts.Interior));
        }
    }
}
