namespace Halvora.Journeys.Staff;

/// <summary>The test paints of a floor plan that staff open from the picker, and that the app's own way in leaves out.</summary>
public sealed class QualityCheckJourneys
{
    private const string Wall = "fp_gf_living_wall.1";

    private static (string Product, Material? Look) Paint(App app)
    {
        var wall = app.Find(Wall).Require<Wall_Infor>();
        return (wall.mColorData.productCode ?? "", wall.mMesh!.SharedMaterial);
    }

    [Journey]
    public void The_sample_unit_opened_from_the_picker_takes_test_paints_and_the_app_way_in_has_none()
    {
        using var app = App.OpenPicker();
        app.OpenStaffScene(SampleUnitScene.Name).Tap("Got it").Sees("Random colours").Shot("quality-check");
        var first = Paint(app);

        app.Tap("Colour by layer").Settle().Shot("quality-check-by-layer");
        Assert.NotEqual(first, Paint(app));
        app.Tap("Brick").Settle();
        Assert.Equal("Brick Grey", Paint(app).Product);
        app.Tap("Reset all").Settle();
        Assert.Equal(first, Paint(app));
        app.Tap("Random colours").Tap("Next floor").Settle();
        // The test paints are no edit of the user's.
        Assert.False(PaintManager.instance!.CanUndo, "A test paint went into the paint history.");

        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForPicker();
        app.OpenStaffScene(DevelopmentLoadsScene.Name).Tap("Sample scene").WaitForRoom();
        app.SeesNo("Random colours");
    }

    /// <summary>
    /// The picker opens the development loads as it opens the unit; the unit that those loads then put beside the page,
    /// or a room beside it, is theirs, and comes without the panel, as it does the second time the picker opens it.
    /// </summary>
    [Journey]
    public void Only_the_unit_that_the_picker_opened_itself_has_the_panel_each_time()
    {
        using var app = App.OpenPicker();
        app.OpenStaffScene(DevelopmentLoadsScene.Name).Tap("Basic design").WaitForRoom();
        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForPicker();
        app.OpenStaffScene(DevelopmentLoadsScene.Name).Tap("Additive scene").Settle();
        Assert.NotNull(SceneManager.Find("fp_gf_living_wall.1"));
        app.SeesNo("Random colours").Shot("additive-unit");

        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForPicker();
        app.OpenStaffScene(SampleUnitScene.Name).Sees("Random colours");
        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForPicker();
        app.OpenStaffScene(SampleUnitScene.Name).Sees("Random colours").Shot("quality-check-again");
    }
}
