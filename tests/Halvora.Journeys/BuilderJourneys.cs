/*
 * Drives the room builder as a person would, by taps, presses, drags and the wheel, and checks
 * what then stands in the scene. A journey starts an App, opens the builder or the generic menu
 * and reaches placement, mostly through BuildMediumRoom, whose room is 4 wide and 5 deep around
 * the origin. Places are given as points in that room, and PointOf turns them into screen points
 * for the gestures. Steps within a journey build on each other: the positions and counts asserted
 * later follow from the edits before them.
 */
namespace Halvora.Journeys;

public sealed class BuilderJourneys
{
    private const string North = "fp_gf_room_wall.1";

    [Journey]
    public void A_room_is_built_with_doors_and_windows_turned_to_the_light_furnished_saved_and_reopened()
    {
        using var app = App.Start().Shot("builder-cards").OpenCard(Sample.Builder);
        app.BuildMediumRoom().Shot("builder-placement");
        Assert.Equal(3, VR_GenericRoomManage.Instance!.ChildPanel.Children.Count);

        // Going back discards what was put up; the next confirm starts placement afresh.
        app.Put("Doors", "Door", new Vector3(2, 1, -1)).Tap("Back").Sees("Choose a size");
        Assert.Empty(app.Placed("Door"));
        app.Tap("Add doors and windows").Sees("Windows").Wait(1.5f);

        // The grey Finish says what it waits for, and tapping it says it again.
        app.Sees(WalledItem_PlacementManager.FinishHintText).Tap("Finish").Sees("Add a window first").Tap("OK");
        // Points on the north wall run from x -2 to 2, at z 2.5, which is half the depth of 5.
        app.Put("Windows", "Window", BuilderVerbs.NorthWall(-0.5f)).Shot("builder-window");
        app.SeesNo(WalledItem_PlacementManager.FinishHintText);
        Assert.Single(app.Placed("Window"));

        // The corner is at x 2, only 0.5 from this point, so the wide window does not fit and the
        // drop is refused. The type stays armed after a refusal, so its panel is closed before the
        // next Put.
        app.Put("Windows", "Wide window", BuilderVerbs.NorthWall(1.5f))
            .Sees(WalledItem_Iso_ThreeDRayCast.OutOfRoom)
            .Shot("builder-corner-refused");
        app.Tap("Close Windows");
        // 0.1 is 0.6 away from the window at -0.5, too near for two windows side by side. The
        // count of one below shows that neither refused drop left anything on the wall.
        app.Put("Windows", "Window", BuilderVerbs.NorthWall(0.1f)).Sees(WalledItem_Iso_ThreeDRayCast.Overlapping);
        app.Tap("Close Windows");
        Assert.Single(app.Placed("Window"));

        // The press is held for half a second before the finger moves, as in BuilderVerbs.Move,
        // but Release comes separately, so the picture shows the window in mid-drag.
        app.Press(app.PointOf(BuilderVerbs.NorthWall(-0.5f)))
            .Wait(0.5f)
            .MoveTo(app.PointOf(BuilderVerbs.NorthWall(0.8f)));
        app.Shot("builder-moving").Release().Wait(0.5f);
        // The last argument is a tolerance: any x from 0.75 to 0.85 passes.
        Assert.Equal(0.8f, app.Placed("Window")[0].Transform.Position.X, 0.05f);

        // The copy waits to be placed, as an armed type does, and the next tap on the wall puts it
        // down, here 1.9 from the window it was made from.
        app.Select(BuilderVerbs.NorthWall(0.8f)).Tap("Duplicate").Sees(WalledItem_PlacementManager.PlaceIt);
        app.TapAt(app.PointOf(BuilderVerbs.NorthWall(-1.1f))).Wait(0.5f);
        Assert.Equal(2, app.Placed("Window").Count);
        app.TapAt(app.PointOf(new Vector3(0, 0, 0))).Select(BuilderVerbs.NorthWall(-1.1f)).Tap("Remove");
        Assert.Single(app.Placed("Window"));

        app.Put("Doors", "Door", new Vector3(2, 1, -1)).Shot("builder-door");
        Assert.Single(app.Placed("Door"));

        // The transform is live and moves with the camera, so the distance is stored as a number
        // before the wheel turns.
        var camera = Camera.Main!.Transform;
        var distance = Vector3.Distance(camera.Position, Vector3.Zero);
        app.Wheel(3, at: Screen.Size / 2).Wait(1);
        Assert.True(
            Vector3.Distance(camera.Position, Vector3.Zero) < distance - 1,
            "A pinch did not bring the room nearer."
        );

        // The transform is live while heading is a number taken before the drag, so comparing the
        // two afterwards tells whether the drag turned the model.
        var room = VR_GenericRoomManage.Instance!.Model!.Transform;
        var heading = room.EulerAngles.Y;
        app.Drag(app.PointOf(new Vector3(0, 0, -1.5f)), app.PointOf(new Vector3(1.5f, 0, -1.5f)));
        // The whole number 1 is a count of decimals to round to, not a tolerance like the 0.05f
        // above.
        Assert.NotEqual(heading, room.EulerAngles.Y, 1);

        // Once the question is up, the second tap has to name the dialog, because the button that
        // opened it has the same label.
        app.Tap("Finish").Sees("Finish your room?").Tap("Finish", within: "ExitPlacement").WaitForRoom();
        app.Shot("builder-finished");
        var record = CoordinateManager.Instance.GenericRoomData;
        Assert.Equal("4 m x 5 m", record.objName);
        Assert.Equal(record.objName, TemporarySave.Read()?.genRoomType);
        // The drag turned the model on show, yet the record holds no turn.
        Assert.Equal(0, record.rotation.Y, 1);
        // Parsing and printing again evens out white space, but the order of the keys still
        // counts. Single also requires that the event was sent just once.
        Assert.Equal(
            """{"layout_type":"4 m x 5 m","shape":"Rectangle","size":"215"}""",
            JObject.Parse(Assert.Single(app.Events("create_generic"))).ToString(Formatting.None)
        );

        app.WalkTo(0.5f, 0.5f);
        app.Paint("Sage Green", North);
        app.Place("Alva 3-Seater Sofa");
        app.Done();
        app.Tap("Save").Tap("Bedroom").Tap("Confirm", within: "RoomType").Answer("Study nook").Sees("Saved as");
        var saved = app.SavedDocument;
        Assert.Equal("gen_room", (string?)saved["vrType"]);
        Assert.Equal("4 m x 5 m", (string?)saved["genRoomType"]);
        // One door and the one window that is left make two.
        Assert.Equal(2, ((JArray)saved["_GFPModules"]!).Count);
        // Read before Reopen, because Placed searches the scene as it is at the time of the call.
        var window = app.Placed("Window")[0].Transform.Position;

        app.Reopen("Study nook").Shot("builder-reopened");
        var reopened = SceneManager.FindWithTag("Clone")!.Transform;
        Assert.Equal(record.position, reopened.Position);
        Assert.Equal(record.rotation.Y, reopened.EulerAngles.Y, 1);
        Assert.Equal(window, Assert.Single(app.Placed("Window")).Transform.Position);
        Assert.Single(app.Placed("Door"));
        Assert.Null(app.Placed("Window")[0].Get<WalledItem_ItemMain>());
        Assert.Single(app.Items("Alva 3-Seater Sofa"));
    }

    /// <summary>
    /// Zooms in by steps and compares the right edge of the whole model on the screen with the left
    /// edge of the Add panel, since a room that grows with the zoom could slide beneath it.
    /// </summary>
    [Journey]
    public void The_room_stays_clear_of_the_add_panel_while_doors_and_windows_go_in_however_near_it_is_zoomed()
    {
        using var app = App.Start().OpenCard(Sample.Builder);
        app.Tap("Build a room").Tap("Next").Sees("Choose the shape of your room").Tap("L-Shape").Tap("Next");
        app.Tap("Large").Tap("Add doors and windows").Sees("Windows").Wait(1.5f);
        var panel = SceneManager.FindComponent<WalledItem_PlacementManager>()!.Door_Window_SpawnPanel;
        // The turns add up: the room is measured unzoomed, then after 3 notches, then after 6.
        foreach (var notches in (int[])[0, 3, 3])
        {
            app.Wheel(notches, at: Screen.Size / 2).Wait(1);
            // Joins the bounds of the model's meshes into one box. Aggregate has no seed, so a
            // model without a renderer throws here instead of passing.
            var room = VR_GenericRoomManage
                .Instance!.Model!.GetAllInChildren<MeshRenderer>()
                .Select(renderer => renderer.Bounds)
                .Aggregate((all, next) => all.Including(next));
            var shown = UI_FurnitureSelection.RendererBoundsInScreenSpace(room, Camera.Main!)!.Value;
            Assert.True(
                shown.Max.X < panel.RectTransform.ScreenRect.Min.X,
                $"The room's right wall goes under the Add panel ({shown.Max.X} past {panel.RectTransform.ScreenRect.Min.X})."
            );
        }
        app.Shot("builder-zoomed-beside-the-panel");
    }

    /// <summary>
    /// The door follows the finger after each other edit: a window added, moved, removed and duplicated, a round the
    /// corner, a second door. A type left armed by a refused drop takes presses on the walls for itself until its
    /// panel is closed; then the door follows again.
    /// </summary>
    [Journey]
    public void The_door_follows_the_drag_after_every_other_edit_until_finish()
    {
        using var app = App.Start().OpenCard(Sample.Builder);
        app.BuildMediumRoom().Put("Doors", "Door", new Vector3(2, 1, -1));
        // The same object is held through the whole journey, so the second door added later cannot
        // be taken for it.
        var door = Assert.Single(app.Placed("Door"));
        // Height is left out of the distance by giving the door's position the target's Y: a door
        // at (2, 1.2, 0.05) counts as 0.05 from (2, 1, 0) and passes.
        void Follows(Vector3 to, string after)
        {
            DragDoor(app, door, to);
            Assert.True(
                Vector3.Distance(door.Transform.Position with { Y = to.Y }, to) < 0.1f,
                $"The door stayed after {after}."
            );
        }

        Follows(new Vector3(2, 1, 0), "being put up");
        Follows(new Vector3(1, 1, 2.5f), "going round a corner");
        app.Put("Windows", "Window", BuilderVerbs.NorthWall(-1f));
        Follows(new Vector3(2, 1, 0), "a window was added");
        app.Move(BuilderVerbs.NorthWall(-1f), BuilderVerbs.NorthWall(-0.2f));
        Follows(new Vector3(2, 1, -1), "the window was moved");
        app.Select(BuilderVerbs.NorthWall(-0.2f)).Tap("Duplicate");
        app.TapAt(app.PointOf(BuilderVerbs.NorthWall(1.2f))).Wait(0.5f);
        Follows(new Vector3(2, 1, 0.5f), "the window was duplicated");
        app.Select(BuilderVerbs.NorthWall(1.2f)).Tap("Remove");
        Follows(new Vector3(2, 1, -1), "a window was removed");
        app.Put("Doors", "Door", new Vector3(-2, 1, 0));
        Follows(new Vector3(2, 1, 0.5f), "a second door was added");

        app.Put("Windows", "Wide window", BuilderVerbs.NorthWall(1.5f)).Sees(WalledItem_Iso_ThreeDRayCast.OutOfRoom);
        // DragDoor is called by itself here, since Follows would demand that the door move.
        DragDoor(app, door, new Vector3(2, 1, 0));
        // 0.5 is where the step with the second door left it. The same drag succeeds below, once
        // the panel is closed.
        Assert.Equal(0.5f, door.Transform.Position.Z, 0.1f);
        app.Tap("Close Windows");
        Follows(new Vector3(2, 1, 0), "the armed window was put away");
        Assert.Single(app.Placed("Window"));
    }

    /// <summary>Holds the door until it is picked up and drags it, as a finger does, to a place on a wall.</summary>
    private static void DragDoor(App app, SceneObject door, Vector3 to)
    {
        // Read once, before the press: the door moves during the drag, and a path measured from
        // its changing place would shift with it.
        var from = door.Transform.Position;
        app.Press(app.PointOf(from)).Wait(0.5f);
        // Dividing by 6f gives fractions, where whole numbers would stay at 0 until the last step;
        // step 6 gives 1 and ends on the target. The path is straight even round a corner: from
        // (2, 1, 0) to (1, 1, 2.5), step 3 is (1.5, 1, 1.25), inside the room and not on a wall.
        for (var step = 1; step <= 6; step++)
            app.MoveTo(app.PointOf(Vector3.Lerp(from, to, step / 6f)), 0.05f);
        app.Release().Wait(0.5f);
    }

    /// <summary>
    /// Save is not tapped, so Resume depends on what was already stored when the app was killed.
    /// </summary>
    [Journey]
    public void A_built_room_that_was_never_saved_is_rebuilt_from_the_generic_menu()
    {
        using var app = App.Open(Sample.Generic);
        app.BuildMediumRoom().Put("Windows", "Window", BuilderVerbs.NorthWall(0));
        app.Tap("Finish").Tap("Finish", within: "ExitPlacement").WaitForRoom();
        var window = app.Placed("Window")[0].Transform.Position;

        app.KillAndRestart().OpenCard(Sample.Generic).Tap("Resume").WaitForRoom().Shot("builder-recovered");

        Assert.Equal("4 m x 5 m", SceneManager.FindWithTag("Clone")?.Name);
        Assert.Equal(window, Assert.Single(app.Placed("Window")).Transform.Position);
    }

    [Journey]
    public void Each_windows_picture_is_drawn_to_scale_a_wide_one_wide_and_a_high_one_high_on_the_wall()
    {
        using var app = App.Start().OpenCard(Sample.Builder);
        app.BuildMediumRoom().Tap("Windows").Settle().Shot("builder-window-pictures");
        // The filter leaves out the first letter so that both "Window" and "Wide window" match. A
        // title that occurs twice throws in ToDictionary.
        var pictures = SceneManager
            .FindComponents<SpawnEntry>()
            .Where(entry => entry.Title.Value.Contains("indow"))
            .ToDictionary(entry => entry.Title.Value, entry => Drawn(entry.Picture.Sprite!.Texture!));

        var (plain, wide, high) = (pictures["Window"], pictures["Wide window"], pictures["High window"]);
        // A picture 60 wide and 40 high passes, as 60 is more than 52.
        Assert.True(wide.Width > wide.Height * 1.3f, $"wide window drawn {wide}");
        Assert.True(wide.Width > plain.Width && plain.Width > high.Width);
        // Texture rows run from the top: the high window's frame ends well above the others'.
        Assert.True(high.Bottom < plain.Bottom && high.Bottom < wide.Bottom, $"high window drawn {high}");
    }

    /// <summary>The box around a picture's solid strokes, leaving out the faint line of the floor.</summary>
    private static (int Width, int Height, int Bottom) Drawn(Texture picture)
    {
        // Alpha above 0.8 counts as solid. Without such a pixel the list is empty, and Min throws
        // below.
        var solid = (
            from y in Enumerable.Range(0, picture.Height)
            from x in Enumerable.Range(0, picture.Width)
            where picture.GetPixel(x, y).A > 0.8f
            select (x, y)
        ).ToList();
        var (left, right) = (solid.Min(p => p.x), solid.Max(p => p.x));
        var (top, bottom) = (solid.Min(p => p.y), solid.Max(p => p.y));
        // Width and height are differences of pixel indexes, one less than the number of pixels:
        // columns 10 to 49 give 39. Bottom is a row index, not a size.
        return (right - left, bottom - top, bottom);
    }
}
