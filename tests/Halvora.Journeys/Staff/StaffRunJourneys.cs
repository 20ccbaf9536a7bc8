/*
 * Drives a staff run from the scene picker into the staff scenes and back, then reads what the run
 * left behind: the log's error lines, the requests the backend received and the files in the data
 * folder. Scenes are visited in sequence within one app, so an error logged in an early scene
 * still fails the check at the end of its journey. The last journey checks layout instead: at
 * several places it calls CoversNothing, which compares the inspect button's rectangle with those
 * of the visible controls and texts.
 */
using Halvora.Module.Tools.Authoring;
using Halvora.Module.Tools.Showroom;

namespace Halvora.Journeys.Staff;

/// <summary>A staff run as staff use it, whose log holds no error that they did not cause.</summary>
public sealed class StaffRunJourneys
{
    /// <summary>The staff tools' own scenes, which each open from the picker and go back to it by "Menu".</summary>
    private static readonly string[] StaffScenes =
    [
        ShowUnitAuthoringScene.Name,
        PublishProductsScene.Name,
        PublishGenericsScene.Name,
        BundleTestsScene.Name,
        VariantTestsScene.Name,
        FurnitureTestsScene.Name,
        MaterialTestsScene.Name,
        BakedShowroomScene.Name,
        EmptyScene.Name,
        OddmentsScene.Name,
        MyRoomTestScene.Name,
        ShowroomToolLayout.SceneName,
    ];

    [Journey]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Opening_every_staff_scene_on_a_new_data_folder_logs_no_error(int width, int height)
    {
        using var app = App.OpenPicker(new AppSetup { Screen = (width, height) }).Shot($"staff-picker-{width}");
        // The second's wait gives errors that come shortly after a scene opens time to reach the
        // log before the scene is left.
        foreach (var scene in StaffScenes)
            app.OpenStaffScene(scene).Wait(1).Shot($"staff-{scene}-{width}").BackToPicker();

        Assert.Empty(app.ErrorLines);
        // No scene of the tools stands on a unit, so none asks for one's description.
        Assert.Empty(app.Backend.Requests("/floorplan/coordinate"));
    }

    [Journey]
    public void Saving_outside_a_design_and_trying_my_room_and_the_baked_showroom_log_no_error()
    {
        using var app = App.OpenPicker().OpenStaffScene(ShowroomToolLayout.SceneName);
        // No design is open in this scene, so Save has to answer with a message and write nothing;
        // the missing file is checked at the end.
        app.Tap("Showroom tools").Tap("Save", within: "ShowroomStrip").Settle();
        Assert.Equal("Open a design to save it", Util_VRShowroomTools.instance!.message);

        app.BackToPicker().OpenStaffScene(MyRoomTestScene.Name).Tap("Local").WaitForRoom();
        app.Tap("Done").Settle();
        // The mode is read before Exit is tapped, because it decides which button confirms
        // leaving: "EXIT VR" while editing, "Leave" otherwise.
        var isEditing = CoordinateManager.Instance.isEditing;
        app.Tap("Exit", within: "Exits").Tap(isEditing ? "EXIT VR" : "Leave").WaitForPicker();

        app.OpenStaffScene(BakedShowroomScene.Name).Tap("Two bundles");
        // The loader component's disappearance marks the end of loading; the two seconds after it
        // let late errors show up.
        app.WaitFor(() => SceneManager.FindComponent<LoadMultipleScene>() is null, 60, "the showroom").Wait(2);

        Assert.Empty(app.ErrorLines);
        // The query is cut off first, so that "/vrkit/design/?a=1" is judged as "/vrkit/design/",
        // a path whose last part was left empty.
        Assert.DoesNotContain(app.Backend.Requests("/vrkit"), request => request.Url.Split('?')[0].EndsWith('/'));
        Assert.False(File.Exists(Path.Combine(app.DataFolder, "module", Util_VRShowroomTools.FileName)));
    }

    [Journey]
    public void The_inspect_button_covers_no_control_of_the_picker_a_staff_scene_a_room_or_a_sheet_over_it()
    {
        using var app = App.OpenPicker();
        CoversNothing(app, "the picker");
        app.OpenStaffScene(PublishProductsScene.Name);
        CoversNothing(app, "a staff scene");
        app.BackToPicker().OpenStaffSceneByMenu();
        app.WaitForCards().EnterCard(Sample.Apartment);
        CoversNothing(app, "a room");
        app.OpenShop();
        CoversNothing(app, "the room's shop");
        app.Inspect();
        Assert.Contains("userPermission:", app.Find("DesignContext").Require<Text>().Value);
    }

    private static void CoversNothing(App app, string where)
    {
        // The button looks for its place twice a second.
        app.Wait(1);
        var inspector = InspectorVerbs.Inspector;
        var button = inspector.Opener.RectTransform.ScreenRect;
        // Shapes that fill nine tenths of the screen or more count as backdrops and are left out,
        // as they would overlap the button wherever it stood. At 1280 by 720 the limit is 829,440
        // square pixels: a full-screen sheet is skipped, a 1280 by 600 panel is still checked.
        var screen = Screen.Width * Screen.Height;
        var covered = InterfaceProbe
            .VisibleControls()
            .Select(control => control.RectTransform)
            .Concat(InterfaceProbe.VisibleTexts().Select(text => text.RectTransform))
            .Where(shown => !shown.IsChildOf(inspector.Transform))
            .Where(shown => shown.ScreenRect is var box && box.Width * box.Height < screen * 0.9f)
            .Where(shown => shown.ScreenRect.Overlaps(button))
            .Select(shown => shown.SceneObject.Path)
            .ToList();
        Assert.True(covered.Count == 0, $"In {where} the button covers {string.Join(", ", covered)}");
    }
}
