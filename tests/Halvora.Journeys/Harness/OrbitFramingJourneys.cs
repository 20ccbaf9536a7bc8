/*
 * Turns the camera with a sideways drag, then starts the framing check, backs off, closes in and
 * returns to the orbit. After the drag, the camera is judged by its distance to the framed block,
 * read once at the start. The taps must keep their order, as each builds on where the last left
 * the camera.
 */
using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Harness;

public sealed class OrbitFramingJourneys
{
    [Journey]
    public void The_orbit_turns_round_its_block_and_its_framing_check_holds_backs_off_and_closes_in()
    {
        using var app = App.OpenPicker().OpenStaffScene(OrbitFramingHarness.Name);
        var camera = Camera.Main!.Transform;
        var block = app.Find("Framed block").Transform.Position;
        var centre = app.PointOf(block) + new Vector2(0, -200);
        var before = camera.Position;
        app.Drag(centre, centre + new Vector2(150, 0)).Wait(1);
        Assert.True(Vector3.Distance(before, camera.Position) > 0.5f, "the drag turned the camera");
        app.Shot("harness-orbit");

        app.Tap("Start framing check").Wait(0.5f);
        Assert.Equal(OrbitStatus.Holding, camera.Require<Orbit>().adjustingStatus);
        Assert.Equal(5, Vector3.Distance(camera.Position, block), 1);
        app.Tap("Back off").Wait(0.5f);
        // Kept as the mark for the next tap, which has to bring the camera more than a metre
        // nearer than this.
        var away = Vector3.Distance(camera.Position, block);
        Assert.True(away > 6, $"{away} m");
        app.Tap("Close in").Wait(0.25f);
        Assert.True(Vector3.Distance(camera.Position, block) < away - 1);
        app.Tap("Orbit again").Wait(1);
        // The tenth of a metre at each end lets a camera that rests on a zoom limit pass.
        Assert.InRange(
            Vector3.Distance(camera.Position, block),
            OrbitFramingBench.NearestZoom - 0.1f,
            OrbitFramingBench.FarthestZoom + 0.1f
        );
        app.BackToPicker();
    }
}
