/*
 * Checks that the development page's buttons open the right design and leave CoordinateManager in
 * the right mode. Each journey taps a button, waits for the room, and compares the backend's
 * recorded requests and the shared context with what that button stands for. The context outlives
 * a room, which is why one journey goes from a kit design to an ordinary one.
 */
namespace Halvora.Journeys.Staff;

public sealed class DevelopmentLoadJourneys
{
    [Journey]
    public void The_development_page_opens_the_sample_unit_and_a_fixed_design_without_a_host()
    {
        using var app = App.OpenPicker();
        app.OpenStaffScene(DevelopmentLoadsScene.Name).Shot("development-loads");

        app.Tap("Sample scene").WaitForRoom();
        Assert.Equal(SampleUnitScene.Name, SceneManager.ActiveScene.Name);
        Assert.True(CoordinateManager.Instance.isNew);

        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForPicker();
        app.OpenStaffScene(DevelopmentLoadsScene.Name).Tap("Basic design").WaitForRoom();
        Assert.NotEmpty(app.Backend.Requests($"/floorplan/getbyid/{DevelopmentLoads.BasicDesign}"));
    }

    /// <summary>Each opens its own design, read-only, as the host's kit message does.</summary>
    [Journey]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_kit_design_button_opens_its_kit_design(int kit)
    {
        using var app = App.OpenPicker();
        app.OpenStaffScene(DevelopmentLoadsScene.Name).Tap($"Kit design {kit}").WaitForRoom();

        // Buttons count from 1 and the array from 0, so kit 4 reads KitDesigns[3].
        var design = DevelopmentLoads.KitDesigns[kit - 1];
        Assert.NotEmpty(app.Backend.Requests($"/vrkit/design/{design}"));
        // No other kit design may be asked for. All passes on an empty list, so the NotEmpty check
        // before it is needed.
        Assert.All(app.Backend.Requests("/vrkit/design/"), request => Assert.Contains(design, request.Url));
        Assert.True(CoordinateManager.Instance.isVRPro);
        Assert.Equal(design, CoordinateManager.Instance.coordinateID);
        app.Shot($"kit-design-{kit}");
    }

    [Journey]
    public void Opening_my_project_after_a_kit_design_takes_the_context_out_of_kit_mode_at_once()
    {
        using var app = App.OpenPicker();
        app.OpenStaffScene(DevelopmentLoadsScene.Name).Tap("Kit design 1").WaitForRoom();
        // Makes sure the flag is set to begin with, or finding it false at the end would prove
        // nothing.
        Assert.True(CoordinateManager.Instance.isVRPro);
        app.Tap("Exit", within: "Exits").Tap("Leave").WaitForPicker();

        // While the design is on its way, nothing may take the context for a kit design's.
        var route = $"/floorplan/getbyid/{DevelopmentLoads.BasicDesign}";
        // Stalled before the button is tapped, so that the journey can look at the context while
        // the request is still unanswered.
        app.Backend.Break(route, Fault.Stall);
        app.OpenStaffScene(DevelopmentLoadsScene.Name)
            .Tap("Design id (24 hex digits)")
            .Type(DevelopmentLoads.BasicDesign);
        // Waits for the request and not for the room, which can't open while the design is held
        // back.
        app.Tap("Open my project").WaitFor(() => app.Backend.Requests(route).Count == 1, what: "the design's request");
        Assert.False(CoordinateManager.Instance.isVRPro);
    }
}
