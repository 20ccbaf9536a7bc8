/*
 * Opens the baked showroom from saved bundles, once for each of the two loading buttons, and
 * checks where the furniture lands and how the app is left. The scene is visited twice, because
 * its button depends on a saved bundle that the first visit does not have.
 */
namespace Halvora.Journeys.Staff;

public sealed class ShowroomJourneys
{
    [Journey]
    [InlineData("Two bundles")]
    [InlineData("Floor plan, then furniture")]
    public void The_baked_showroom_opens_locked_in_landscape_with_its_furniture_under_the_floors_parent(string button)
    {
        using var app = App.OpenPicker().OpenStaffScene(BakedShowroomScene.Name);
        Assert.False(SceneManager.FindComponent<LoadMultipleScene>()!.persistButton.ActiveSelf);
        File.Copy(
            Path.Combine(Sample.ContentFolder, "streaming", LoadMultipleScene.BaseName),
            Path.Combine(app.DataFolder, "module", LoadMultipleScene.BaseName)
        );
        // The scene is reopened after the copy so that it starts with the saved file in place.
        app.BackToPicker().OpenStaffScene(BakedShowroomScene.Name).Sees("Two saved bundles").Shot("baked-showroom");
        app.Tap(button);
        // The loader's disappearance is the sign that loading has ended.
        app.WaitFor(() => SceneManager.FindComponent<LoadMultipleScene>() is null, 60, "the loader to finish").Settle();

        var floor = FurnitureManager.instance!.EachFloorFurnitureParent[0];
        Assert.Contains(floor.Children, child => child.Name == "Furniture 0");
        Assert.Contains("Loading : Preparing Furniture . . .", app.LogLines);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);
        Assert.True(CoordinateManager.Instance.isLock);
        Assert.False(LoadingUI.Instance.isLoading());
    }
}
