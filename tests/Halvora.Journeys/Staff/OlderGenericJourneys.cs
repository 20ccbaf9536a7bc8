/*
 * Drives the older generic menu and the older builder screens through the staff picker, in four
 * journeys that start their own app and share no state. A journey opens a developer scene, taps
 * through it as a user would, and then reads the module's singletons, scene objects or recorded
 * backend requests to prove the outcome. The menu journey ends in a room twice, so it must leave
 * the first room before it can open the menu again. The private helpers at the end read the shown
 * room, check the design that was opened and walk back to the picker.
 */
using Halvora.Module.Generic.Builder.Older;
using Halvora.Module.Generic.Older;

namespace Halvora.Journeys.Staff;

/// <summary>The older generic menus, each in its developer scene.</summary>
public sealed class OlderGenericJourneys
{
    [Journey]
    public void The_older_generic_menu_toasts_a_failed_list_and_opens_a_condominium_and_a_terrace_house()
    {
        using var app = App.OpenPicker();
        // With times: 1 the fault is spent on the first request, so the same scene can load its
        // list when it is opened again below. It has to be set before the scene opens, because
        // opening is what sends the request.
        app.Backend.Break("/property/developer/project/types", Fault.ServerError, times: 1);
        app.OpenStaffScene(OlderGenericMenuScene.Name)
            .Sees(GenericMenu_HFP.ListFailed)
            .Wait(0.5f)
            .Shot("older-generic-failed");
        Assert.False(GenericMenu_HFP.instance!.unitInfoCompleted);

        app.BackToPicker().OpenStaffScene(OlderGenericMenuScene.Name);
        app.WaitFor(() => GenericMenu_HFP.instance is { unitInfoCompleted: true }, App.Patience, "the units");
        // The failed request is recorded as well, so the last one is taken: it is the request that
        // filled the menu, and its address must end with the generic project.
        Assert.EndsWith(
            GenericMenu_HFP.GenericProject,
            app.Backend.Requests("/property/developer/project/types")[^1].Url
        );
        app.Shot("older-generic-menu");
        app.Tap("Next").Sees("Type B").Settle().Shot("older-generic-condominiums");
        app.Tap("Open").WaitForRoom();
        AssertOpened("condominium");

        // The menu is reached from the picker, so the condominium room is left first; the reopened
        // scene then has to load its units again before a tap can find them.
        Leave(app);
        app.OpenStaffScene(OlderGenericMenuScene.Name);
        app.WaitFor(() => GenericMenu_HFP.instance is { unitInfoCompleted: true }, App.Patience, "the units");
        app.Tap("Terrace house").Tap("Next").Sees("Type E").Tap("Open").WaitForRoom();
        AssertOpened("terrace");
    }

    [Journey]
    public void The_older_room_builder_picks_a_shape_and_a_size_turns_the_room_and_hands_it_to_door_placement()
    {
        using var app = App.OpenPicker().OpenStaffScene(OlderBuilderScenes.Builder);
        app.Sees("Choose the shape of your room").Wait(1.2f).Shot("older-builder-shapes");
        app.Tap("L-Shape").Tap("Next").Sees("Choose a size").Tap("Large").Wait(0.5f).Shot("older-builder-sizes");
        // The built room is found by its tag, and Single also fails if the room of an earlier size
        // were still standing beside the Large one.
        var model = Assert.Single(SceneManager.FindAllWithTag("Clone"));
        Assert.Equal("6 m x 7 m", model.Name);
        // The drag starts on the model's own screen position and runs 240 pixels sideways. The
        // turn is compared at one decimal, so a rotation about Y that rounds to 0.0 counts as no
        // turn.
        var middle = app.PointOf(model.Transform.Position);
        app.Drag(middle, middle + new Vector2(240, 0));
        Assert.NotEqual(0, model.Transform.EulerAngles.Y, 1);

        app.Tap("Add doors and windows").Sees("Windows").Wait(1.5f).Shot("older-builder-placement");
        // Same compares references: door placement must receive the very object that was turned,
        // not a rebuilt copy that would lose the rotation.
        Assert.Same(model, GenericFP_Menu_Display2.Instance!.Model);
        Assert.True(WalledItem_PlacementManager.instance is { running: true });
        Assert.Contains(
            WalledItem_PlacementManager.instance!.WallToHide,
            part => part.Transform.Parent == model.Transform
        );
    }

    [Journey]
    public void A_size_of_the_older_shape_list_opens_its_scene_behind_the_loading_panel()
    {
        using var app = App.OpenPicker().OpenStaffScene(OlderBuilderScenes.ShapeList);
        app.Sees("3 m x 4 m").Shot("older-shape-list");
        app.Tap("L-Shape").Tap("Medium", within: "Sizes").Sees("5 m x 6 m");
        // The panel is looked up before Next is tapped, and checked straight after the tap, while
        // the scene change is still under way.
        var panel = app.Find("LoadingSceneControl").Transform.Find("LoadingScreen")!.SceneObject;
        app.Tap("Next");
        Assert.True(panel.ActiveSelf);
        var scene = OlderRooms.SceneName("L-Shape", "Medium");
        app.WaitFor(() => SceneManager.ActiveScene.Name == scene, App.Patience, scene).Settle();
        Assert.NotNull(SceneManager.Find("5 m x 6 m"));
        app.Shot("older-room-scene").BackToPicker();
    }

    [Journey]
    public void A_swipe_right_or_left_changes_the_room_of_the_swipe_viewer_and_Next_opens_its_scene()
    {
        using var app = App.OpenPicker().OpenStaffScene(OlderBuilderScenes.Swipe);
        app.Tap("Rectangle").Settle();
        Assert.Equal("3 m x 4 m", ShownRoom());
        var middle = new Vector2(Screen.Width * 0.6f, Screen.Height * 0.5f);
        app.Press(middle).MoveTo(middle + new Vector2(300, 0), 0.4f).Shot("swipe-line").Release().Settle();
        Assert.Equal("4 m x 5 m", ShownRoom());
        // From 3 m x 4 m the right swipe led to 4 m x 5 m; two left swipes go back past the first
        // room and round to 5 m x 6.5 m. That is the Large rectangle, whose scene Next must open.
        app.Drag(middle, middle - new Vector2(300, 0), 0.4f).Settle();
        app.Drag(middle, middle - new Vector2(300, 0), 0.4f).Settle();
        Assert.Equal("5 m x 6.5 m", ShownRoom());
        app.Shot("swipe-viewer");

        app.Tap("Next");
        var scene = OlderRooms.SceneName("Rectangle", "Large");
        app.WaitFor(() => SceneManager.ActiveScene.Name == scene, App.Patience, scene).Settle();
    }

    /// <summary>
    /// Single makes this a check too: it fails when no room is shown, or when the room swiped away
    /// has not gone yet, which is why callers settle first.
    /// </summary>
    private static SceneObject Shown() => Assert.Single(SceneManager.FindAllWithTag("Clone"));

    private static string ShownRoom() => Shown().Name.Replace("(Clone)", "");

    private static void AssertOpened(string key)
    {
        var design = CoordinateManager.Instance;
        Assert.Equal("gen_house", design.currentVrType);
        Assert.True(design is { isNew: true, isEditing: true, isLock: false, isVRPro: false, roomId: "" });
        // The expected id is looked up in the sample floor plans by key, so the check follows the
        // sample data and holds no fixed id.
        var plan = Sample.Records("floorplans").First(record => (string?)record["key"] == key);
        Assert.Equal((string?)plan["id"], design.variantID);
    }

    private static void Leave(App app)
    {
        // The flag chooses the label of the confirming button, so it is read while the room is
        // still open, before Exit is tapped.
        var isEditing = CoordinateManager.Instance.isEditing;
        app.Tap("Exit", within: "Exits").Tap(isEditing ? "EXIT VR" : "Leave").WaitForPicker();
    }
}
