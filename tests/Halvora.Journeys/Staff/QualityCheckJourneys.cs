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
}
