/*
 * Rebuilds a saved floorplan room through the older builder. The test sets up a menu with one room
 * model, a door model and a saved record in the shared CoordinateManager, then calls loadGPData
 * once and inspects the scene. The records must be in place before that call, since the builder
 * takes the room's name, pose and doors from them.
 */
using Halvora.Module.Generic.Builder.Older;

namespace Halvora.Module.Tests.Generic;

public sealed class OlderRoomBuilderTests : ModuleTest
{
    private const string Saved = "4 m x 5 m";

    // Another object of the saved room's name, loaded first, must not be taken for the room; with no walker about the
    // rebuild still ends, and a walker there goes to the room's start.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_room_is_rebuilt_from_the_builders_own_models_with_or_without_a_walker(bool withPlayer)
    {
        StartModule();
        var decoy = SceneObject.Create(Saved);
        // The decoy and the real room are both inactive and share a name, so only membership in
        // the menu's list tells them apart.
        decoy.SetActive(false);
        var models = SceneObject.Create("GenericRoomParent");
        var room = models.AddChild(new SceneObject(Saved));
        var spawn = room.AddChild(new SceneObject("SpawnPoint"));
        spawn.Transform.LocalPosition = new Vector3(1, 0, 1);
        room.Add(new GenericFP_PrefabScripts { SpawnPoint = spawn });
        room.SetActive(false);
        // Without a walker the variable is null, and both the tagging below and the last check are
        // skipped.
        var player = withPlayer ? SceneObject.Create("Player") : null;
        player?.Tag = "Player";
        var menu = models.Add(new GenericFP_Menu());
        menu.objectList = [new GenericFP_Object { ID = "Rectangle", objects = [new ModelList { Model = room }] }];
        var door = new SceneObject("door-1");
        var builder = new GenericFP_Menu_Display2 { objectlist = menu, doorWind = [door] };
        SceneObject.Create("Builder").Add(builder);
        var design = CoordinateManager.Instance;
        design.GenericRoomData = new genericFloorplanData
        {
            objName = Saved,
            position = new Vector3(3, 0, -2),
            rotation = new Vector3(0, 90, 0),
        };
        design.DWRecord =
        [
            new GenericFP_Furniture
            {
                id = "door-1",
                posX = 3,
                posY = 1,
                posZ = 0.5f,
            },
        ];

        builder.loadGPData();

        // The listed model itself becomes the room, not a copy. It is switched on, moved to the
        // saved position and taken out of its parent.
        Assert.Same(room, builder.Model);
        Assert.True(room.ActiveSelf);
        Assert.Equal(new Vector3(3, 0, -2), room.Transform.Position);
        Assert.Null(room.Transform.Parent);
        Assert.False(decoy.ActiveSelf);
        Assert.Equal(Vector3.Zero, decoy.Transform.Position);
        // Matched by the start of the name, so a suffix on the placed door does no harm, and
        // Single also rules out a door placed twice.
        Assert.Single(room.Transform.Children, part => part.Name.StartsWith("door-1", StringComparison.Ordinal));
        // The start point is local to the room, so its world position is read only now, after the
        // room has been moved; the walker must follow that and not the old place.
        if (player != null)
            Assert.Equal(spawn.Transform.Position, player.Transform.Position);
    }
}
