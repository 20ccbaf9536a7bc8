/*
 * Drives the door snap tool through one long run in its staff test scene, where a step builds on
 * the state that the last one left: measure, fit a door, open and shut it, turn and mirror the
 * snap point, swap, refit, delete. After a tap the scene settles, and the asserts then read the
 * components themselves, so moving a step changes what later asserts compare. Turn and
 * VectorComparer keep wrapped angles and small rounding from failing a right result.
 */
using Halvora.Journeys.Staff;
using Halvora.Module.Floorplan.Doors.Snap;

namespace Halvora.Journeys;

/// <summary>The door snap tool: measuring an opening, fitting, opening, turning and swapping its door.</summary>
public sealed class DoorSnapJourneys
{
    [Journey]
    public void The_snap_point_measures_its_opening_and_fits_turns_and_swaps_doors()
    {
        using var app = App.OpenPicker().OpenStaffScene(DoorSnapTestScene.Name).Wait(1);
        var point = SceneManager.FindComponent<DoorSnapingPoint>()!;
        Assert.False(point.ReferenceDoor!.ActiveSelf, "The reference door shows.");
        app.Shot("doorsnap-start");

        app.Tap("Measure (cube)").Settle();
        Assert.Equal(DoorSnapTestScene.SnapOpeningX, point.Transform.Position.X, 2);
        Assert.Equal(0, point.Transform.Position.Z, 2);
        Assert.Equal(0.2f, point.detectedThickness, 2);
        var box = point.selectionCollider!.Transform.WorldScale;
        // One distance is measured over the whole vector, so the errors of the three axes together
        // must stay within 0.01.
        Assert.Equal(new Vector3(0.9f, 2.1f, 0.2f), box, new VectorComparer(0.01f));
        Assert.Contains(World.Current.RecentLog.Last(50), line => line.Contains("Up Kenal Lintel_0"));

        app.Tap("New door").Settle().Shot("doorsnap-door");
        // This reference is kept past the swap below, which must destroy this very object and put
        // another in its place.
        var door = point.currentDoorObj!;
        Assert.Equal(0, DoorSnapingPoint.RenderedBounds(door).Min.Y, 2);
        Assert.Equal(0.9f, DoorSnapingPoint.RenderedBounds(door).Size.X, 2);
        Assert.Equal(2.1f, DoorSnapingPoint.RenderedBounds(door).Size.Y, 2);

        app.Tap("Open").Settle().Shot("doorsnap-open");
        // A quarter turn backwards reads as 270 here, whether the engine reports it as -90 or as
        // 270.
        Assert.Equal(270, Turn(point.theDooooor!.Transform.LocalEulerAngles.Y), 1);
        Assert.True(point.selectionCollider.Require<Collider>().IsTrigger);
        app.Tap("Open").Settle();
        Assert.Equal(0, Turn(point.theDooooor.Transform.LocalEulerAngles.Y), 1);
        Assert.False(point.selectionCollider.Require<Collider>().IsTrigger);

        var heading = point.Transform.EulerAngles.Y;
        app.Tap("Flip").Settle();
        Assert.Equal(Turn(heading + 180), Turn(point.Transform.EulerAngles.Y), 1);
        app.Tap("Switch side").Settle();
        Assert.True(point.Transform.LocalScale.Z < 0);
        app.Tap("Swap").Settle().Shot("doorsnap-swapped");
        Assert.NotSame(door, point.currentDoorObj);
        Assert.True(door.IsDestroyed);
        // The snap point's own Z scale is still negative from the side switch, so this looks at
        // the new door's local scale alone.
        Assert.True(point.currentDoorObj!.Transform.LocalScale.Z > 0, "A mirrored snap point left the door mirrored.");

        // The test model takes the door's place, fitted the same; a refit leaves it so.
        var swapped = point.currentDoorObj;
        app.Tap("Test door").Settle();
        Assert.True(swapped.IsDestroyed);
        Assert.Same(point.testObj, point.doorprefab);
        app.Tap("Refit").Settle();
        Assert.Equal(0.9f, DoorSnapingPoint.RenderedBounds(point.currentDoorObj!).Size.X, 2);
        Assert.Equal(0, DoorSnapingPoint.RenderedBounds(point.currentDoorObj!).Min.Y, 2);

        app.Tap("Delete").Settle();
        Assert.Null(point.currentDoorObj);
        app.Tap("Snap to wall").Settle();
        // The opening is 0.9 wide, so the point has moved half of that, 0.45, from the centre that
        // was measured to the edge.
        Assert.Equal(DoorSnapTestScene.SnapOpeningX - 0.45f, point.Transform.Position.X, 2);

        var simple = SceneManager.FindComponent<SimpleDoorInfo>()!;
        Assert.Equal(0.9f, simple.width, 2);
        Assert.Equal(2.1f, simple.height, 2);
        // A height of 2.1 over a base of 1.95 gives a ratio of about 1.08.
        Assert.Equal(2.1f, simple.theScaleRatio_Y * 1.95f, 1);
    }

    /// <summary>
    /// Brings an angle into 0 up to 360. The remainder keeps the sign of its input, so 360 is added
    /// and wrapped again: -90 gives 270, and 450 gives 90.
    /// </summary>
    private static float Turn(float degrees) => (degrees % 360 + 360) % 360;

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal but could hash apart, so they all share one
        /// hash and Equals decides.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
