/*
 * Plays the older tutorial as a newcomer would and checks that no state of it leaks into the
 * ordinary editor. Progress is read from the shared Tutorial_ObjectiveManager, whose Head goes
 * through welcome, look, move, add, startMove and confirm, and is null at the end. Each step is
 * passed by doing what it asks, so the actions cannot be reordered. KeepsClear compares a step's
 * words with its control while that step is showing. The helpers of LegacyRoadJourneys then show
 * that normal editing works afterwards.
 */
using Halvora.Journeys.Staff;
using Halvora.Module.Legacy.Tutorial;

namespace Halvora.Journeys;

/// <summary>The older tutorial: looking, walking, adding the prepared piece, moving it and confirming its place.</summary>
public sealed class LegacyTutorialJourneys
{
    [Journey]
    public void The_older_tutorial_walks_through_looking_walking_adding_and_placing_a_piece()
    {
        using var app = App.OpenPicker()
            .OpenStaffScene(LegacyTutorialScene.Name)
            .WaitFor(() => Tutorial_ObjectiveManager.instance?.Head == "welcome", 30, "the tutorial")
            .Settle();
        var tutorial = Tutorial_ObjectiveManager.instance!;
        app.Sees("Welcome to your room").Shot("legacy-tutorial-start");

        app.Tap("Start").Settle().Sees("Drag on the right of the screen to look around.").Shot("legacy-tutorial-look");
        Assert.Equal("look", tutorial.Head);
        var middle = Screen.Size / 2;
        app.Press(middle).MoveTo(middle + new Vector2(300, 0), 1).Release().Settle();
        Assert.Equal("move", tutorial.Head);
        app.Sees("Use the stick at the bottom left to walk.");
        // Has to run while "move" is the current step, because KeepsClear demands that both the
        // words and the control are showing.
        KeepsClear(tutorial.msg_HowToMove!, tutorial.joyStick!);

        var stick = SceneManager.FindComponent<Joystick>()!.RectTransform.ScreenRect.Center;
        // The stick is held off its centre for 0.8 before the release, so that there is a real
        // walk for the step to notice.
        app.Press(stick).MoveTo(stick + new Vector2(0, -60), 0.2f).Wait(0.8f).Release().Settle();
        Assert.Equal("add", tutorial.Head);
        app.Sees("Tap Add a piece to choose some furniture.").Shot("legacy-tutorial-add");
        KeepsClear(tutorial.msg_HowToAdd!, tutorial.addFurnitureButton!);

        // Looking away from where the prepared chair waits, towards the stairs.
        app.Press(middle).MoveTo(middle + new Vector2(-500, 0), 1).Release().Settle();
        app.Tap("Add a piece").Wait(1.5f).Shot("legacy-tutorial-shop");
        var photo = SceneManager.FindComponent<FurnitureItem>()!.FurnitureIcon!.Texture;
        // A texture alone proves little, since the loading picture is one too; the photo must
        // differ from it.
        Assert.True(photo != null && photo != LoadingUI.Instance.defaultLoadingTex, "The chair's photo did not come.");
        var shop = SceneManager.FindComponent<VRShop_Tutorial>()!;
        // An anchored X of 0 is the shop's place when fully open, so this fails if the panel
        // stopped part of the way in.
        Assert.Equal(0, shop.VRShopRect!.AnchoredPosition.X, 1);
        app.Tap("Classic Orla Dining Chair").Wait(1).Settle();
        Assert.Equal("startMove", tutorial.Head);
        // The step asks for the ring's Move, and the ring is what shows.
        Assert.Equal(0, AppManager.instance!.currentMode);
        Assert.NotNull(FurnitureMovement.instance!.selectedFurniture);
        var seen = Camera.Main!.WorldToScreenPoint(FurnitureMovement.instance.selectedFurniture!.Transform.Position);
        // Z must be above 0 because a point behind the camera can still project to X and Y within
        // the screen.
        Assert.True(
            seen.Z > 0 && seen.X > 0 && seen.X < Screen.Width && seen.Y > 0 && seen.Y < Screen.Height,
            $"The chair arrived out of sight, at {seen} on the screen."
        );
        Assert.False(tutorial.btn_confirmPlacement!.Interactable, "Yes is open before its step.");
        app.Sees("Tap Move on the ring to carry it.").Sees("Move").SeesNo("No").Shot("legacy-tutorial-moving");
        KeepsClear(tutorial.msg_startMove!, tutorial.btn_startMove!.SceneObject);

        // Taken while the chair is still selected: Yes clears the selection, and the same chair is
        // picked up again after the tutorial.
        var chair = FurnitureMovement.instance.selectedFurniture!.Transform.GetInParent<FurnitureInfo>()!;
        app.Tap("Move").Settle();
        // Tapping Move is enough to reach "confirm"; no drag is needed before Yes opens.
        Assert.Equal("confirm", tutorial.Head);
        Assert.True(tutorial.btn_confirmPlacement.Interactable);
        app.Sees("Drag it where you like, then tap Yes.").Shot("legacy-tutorial-confirm");
        KeepsClear(tutorial.msg_confirmPlacement!, tutorial.btn_confirmPlacement.SceneObject);
        app.Tap("Yes").Settle().Sees(LegacyTutorialScene.FinishedTitle).Shot("legacy-tutorial-done");
        app.Tap("Keep exploring").Settle().SeesNo(LegacyTutorialScene.FinishedTitle).Sees("Add");
        Assert.Null(tutorial.Head);
        // Searches only the last 40 log lines, so it must stay close to the end of the tutorial.
        Assert.Contains(World.Current.RecentLog.Last(40), line => line.Contains(Tutorial_ObjectiveManager.AllDone));

        // The room is the user's now: what the steps held back works again, and the tutorial's own parts are gone.
        app.SeesNo("Skip").SeesNo("Add a piece").SeesNo("Drag it where you like, then tap Yes.");
        LegacyRoadJourneys.Select(app, chair).Tap("Move").Settle();
        // The mode was 0 while the ring waited for a choice; after Move it is 2, the carrying that
        // the next drag relies on.
        Assert.Equal(2, AppManager.instance.currentMode);
        LegacyRoadJourneys.MoveSelected(app, chair, new Vector2(-160, 60));
        app.Tap("Yes").Settle().Shot("legacy-tutorial-after");
        Assert.Null(FurnitureMovement.instance.selectedFurniture);
        LegacyRoadJourneys.PlaceTakeAndMove(app, "tutorial");
    }

    /// <summary>
    /// Measures the camera's pitch in a fresh room, tips the view in the tutorial, and expects the
    /// first pitch again on return.
    /// </summary>
    [Journey]
    public void The_older_room_opens_level_after_the_tutorial_was_left_with_the_view_tipped()
    {
        using var app = App.OpenPicker().OpenStaffScene(LegacyRoom.Name).Settle();
        // Euler angles run from 0 to 360, so a slight upward tilt may read as 350. DeltaAngle
        // turns that into -10, which keeps values on either side of zero comparable.
        var level = Scalars.DeltaAngle(0, Camera.Main!.Transform.EulerAngles.X);
        app.Tap("Exit")
            .Tap("Leave")
            .WaitForPicker()
            .OpenStaffScene(LegacyTutorialScene.Name)
            .WaitFor(() => Tutorial_ObjectiveManager.instance?.Head == "welcome", 30, "the tutorial")
            .Tap("Start")
            .Settle();
        var middle = Screen.Size / 2;
        app.Press(middle).MoveTo(middle + new Vector2(300, 200), 1).Release().Settle();
        // Proves that the drag really tipped the view; otherwise the last check would pass without
        // testing anything.
        Assert.NotEqual(level, Scalars.DeltaAngle(0, Camera.Main!.Transform.EulerAngles.X), 1);

        app.Tap("Skip").WaitForPicker().OpenStaffScene(LegacyRoom.Name).Settle();
        Assert.Equal(level, Scalars.DeltaAngle(0, Camera.Main!.Transform.EulerAngles.X), 1);
    }

    /// <summary>The instruction that shows does not lie over the control that it asks for.</summary>
    private static void KeepsClear(SceneObject instruction, SceneObject control)
    {
        // Comes before the overlap check, since words or a control that are hidden would prove
        // nothing by lying apart.
        Assert.True(
            instruction.ActiveInHierarchy && control.ActiveInHierarchy,
            "The step's words or control do not show."
        );
        var (words, asked) = (instruction.RectTransform.ScreenRect, control.RectTransform.ScreenRect);
        Assert.False(words.Overlaps(asked), $"{instruction.Name} at {words} lies over {control.Name} at {asked}.");
    }
}
