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
}
