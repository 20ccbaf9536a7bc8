/*
 * Exercises the furniture authoring scene, where a door measures its opening and the tools run
 * from buttons. The door comes first, then the bench's parts, the materials, the spawner and the
 * list of walls. Most checks read the components directly, since the buttons' effects are on
 * objects and not in words.
 */
using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Harness;

public sealed class FurnitureAuthoringJourneys
{
    [Journey]
    public void The_door_fitter_frames_its_opening_and_the_authoring_tools_run_by_hand()
    {
        using var app = App.OpenPicker().OpenStaffScene(FurnitureAuthoringHarness.Name);
        var door = app.Find("door_harness.1").Require<FP_DoorInfor>();
        app.Wait(1.5f).Shot("harness-furniture-authoring");
        Assert.False(door.noThickness);
        Assert.Equal(0.15f, door.detectedThickness, 2);
        // The distances to the two sides add up to the width of the opening, 0.9, wherever between
        // them the door measures from; the next line does the same for a height of 2.1.
        Assert.Equal(0.9f, door.leftDistance + door.rightDistance, 2);
        Assert.Equal(2.1f, door.upDistance + door.downDistance, 2);
        Assert.True(door.borderObj!.ActiveInHierarchy);
        Assert.NotEmpty(door.allMyMesh);
        app.Tap("Its meshes on or off");
        Assert.All(door.allMyMesh, mesh => Assert.False(mesh.Enabled));
        app.Tap("Its meshes on or off");
        Assert.All(door.allMyMesh, mesh => Assert.True(mesh.Enabled));
        // The frame must sit within 0.02 of x = 0.6, and on the floor.
        Assert.InRange(door.borderObj.Transform.Position.X, 0.58f, 0.62f);
        Assert.Equal(0, door.borderObj.Transform.Position.Y, 2);

        app.Tap("Hide as a room does");
        Assert.False(door.SceneObject.ActiveSelf);
        app.Tap("Show the door").Tap("Measure again");
        // Measuring again must leave a frame that shows, even after the door was hidden and shown,
        // so the field is read afresh.
        Assert.True(door.borderObj!.ActiveInHierarchy);

        var model = app.Find("Bench").Require<FurnitureM_Main>();
        // Empty before the refresh, which proves that the part found below was added by it.
        Assert.Empty(model.fullList_Trans);
        app.Tap("Refresh model");
        Assert.Contains(model.fullList_Trans, part => part!.Name == "Bench" + FurnitureAuthoring.colKeyWord);
        app.Tap("Seat takes things");
        Assert.Contains(model.fullList_Collider, part => part.SceneObject.Name.Contains(FurnitureAuthoring.upKeyWord));
        app.Tap("Invalid box");
        Assert.NotNull(model.InvalidCollisionBox);

        var tile = app.Find("Swapped tile").Require<MeshRenderer>();
        Assert.Equal(Wall_Infor.wallMatName, tile.SharedMaterial!.Name);
        var pulsing = app.Find("Pulsing block").Require<MeshRenderer>();
        // Kept from before the wait, to compare with the colour 0.3 seconds later.
        var colour = pulsing.OwnMaterial().Color;
        app.Wait(0.3f);
        Assert.NotEqual(colour, pulsing.OwnMaterial().Color);

        var spawnButton = "Spawn a stool";
        app.Tap(spawnButton).Tap(spawnButton).Tap(spawnButton).Step(1);
        var stools = SceneManager.Objects().Where(found => found.Name.StartsWith("Stool")).ToList();
        // One stool stands in the scene from the start and three are spawned. The first found is
        // taken as that one and skipped below, as it need not lie in the spawn area.
        Assert.Equal(4, stools.Count);
        var area = app.Find("Spawn area").Require<BoxCollider>().Bounds;
        foreach (var copy in stools.Skip(1))
            Assert.InRange(copy.Transform.Position.X, area.Min.X, area.Max.X);
        // Pairs each stool with those after it, so four stools give 3 + 2 + 1 = 6 pairs and none
        // is compared with itself.
        foreach (var (first, second) in stools.SelectMany((a, i) => stools.Skip(i + 1).Select(b => (a, b))))
            Assert.False(
                first.Require<MeshRenderer>().Bounds.Intersects(second.Require<MeshRenderer>().Bounds),
                $"{first} on {second}"
            );

        app.Tap("List the walls");
        // The order counts here as well as the names.
        Assert.Equal(
            ["left_wall", "right_wall", "lintel"],
            app.Find("Wall list")
                .Require<Halvora.Module.Tools.Authoring.FPE_DataCollectionPaint>()
                .paintDataList.Select(p => p.wallId)
        );
        app.BackToPicker();
    }
}
