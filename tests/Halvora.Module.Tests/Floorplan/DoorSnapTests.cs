/*
 * Checks the door snapping point in an authored test scene, where it measures an opening and then
 * builds a door into it. Both tests take the point from a freshly spawned scene and measure once
 * in the doorway, which gives them good values or a standing door to compare with after something
 * goes wrong.
 */
using Halvora.Module.Floorplan.Doors.Snap;

namespace Halvora.Module.Tests.Floorplan;

public sealed class DoorSnapTests : ModuleTest
{
    private DoorSnapingPoint Spawned()
    {
        StartModule();
        foreach (var root in DoorSnapTestScene.Author())
            root.Spawn();
        Step();
        return SceneManager.FindComponent<DoorSnapingPoint>()!;
    }

    [Fact]
    public void A_missed_lintel_or_jamb_clears_the_floor_and_the_other_jamb_and_a_sweep_without_a_wall_ends()
    {
        var point = Spawned();
        point.CUBE_calculateDimension();
        // Real distances are needed first; otherwise the zeros below would not show that old
        // values are cleared.
        Assert.True(point.downDistance > 0 && point.leftDistance > 0);

        // Out in the open: no lintel above, no jamb beside, no wall faces to find.
        point.Transform.Position = new Vector3(0, 1, 3);
        Step();
        point.CUBE_calculateDimension();

        Assert.Equal((0f, 0f, 0f, 0f), (point.upDistance, point.downDistance, point.rightDistance, point.leftDistance));
        Assert.Equal(Vector3.Zero, point.downHitPoint);
        // With no wall to find, the sweep must still end, or the point would go on checking.
        Assert.False(point.thicknessChecking);
        Assert.Equal(0, point.detectedThickness);
        Assert.Contains(World.Current.RecentLog.Last(20), line => line.Contains("no wall thickness"));
    }

    [Fact]
    public void A_door_model_without_a_leaf_or_a_size_is_refused_and_the_current_door_stays()
    {
        var point = Spawned();
        point.CUBE_calculateDimension();
        point.createNewDoor();
        var door = point.currentDoorObj!;

        var leafless = SceneObject.Create("Leafless");
        var empty = SceneObject.Create("Empty");
        // This model has a leaf but no mesh to give it a size, while the one before lacks the
        // leaf.
        empty.AddChild(new SceneObject(DoorSnapingPoint.LeafName));
        foreach (var model in new SceneObject?[] { leafless, empty, null })
        {
            point.doorprefab = model;
            point.createNewDoor();
            Assert.Same(door, point.currentDoorObj);
            // The point could still refer to a door that was destroyed, so both the reference and
            // the object are checked.
            Assert.False(door.IsDestroyed);
        }
    }
}
