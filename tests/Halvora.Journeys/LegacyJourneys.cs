/*
 * Drives the older room editor, its studio and its help mode through their on-screen controls,
 * then checks live scene objects, the words on the screen and the requests that reach the backend.
 * Each journey opens an App of its own, most through OpenRoom, and its steps build on one another,
 * so their order matters. Pieces are found by scene name with Piece, and selection is read from
 * the shared FurnitureMovement.instance. A save that succeeds ends at the picker, so a journey
 * that goes on must call Enter again and look its pieces up afresh.
 */
using Halvora.Journeys.Staff;
using Halvora.Module.Legacy.Studio;

namespace Halvora.Journeys;

/// <summary>The older editor in its own room: holding pieces to select them, the ring, moving, removing and saving.</summary>
public sealed class LegacyJourneys
{
    private const string Chair = "Classic Orla Dining Chair";
    /// <summary>
    /// Doubles as the sign of plain walking: it shows on entry and must be gone while a piece is
    /// selected, in the top view and while the controls are hidden.
    /// </summary>
    private const string HoldHint = "Hold a piece still to select it";

    private static App OpenRoom() => Enter(App.OpenPicker());

    /// <summary>
    /// Kept apart from OpenRoom because a journey that has saved comes back to the picker with the
    /// same App. It waits for both singletons since the journeys dereference them straight away.
    /// </summary>
    private static App Enter(App app) =>
        app.OpenStaffScene(LegacyRoom.Name)
            .WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls")
            .Settle();

    /// <summary>Opens the quit panel and taps Save; a staff run is signed in as staff, so it saves at once.</summary>
    private static App TapSave(App app) => app.Tap("Exit").Sees("Save your design?").Tap("Save").Settle();

    /// <summary>
    /// Matches the whole name, so a "(Clone)" made by adding or duplicating is not found here.
    /// First throws when no piece has the name.
    /// </summary>
    private static FurnitureInfo Piece(string name) =>
        SceneManager.FindComponents<FurnitureInfo>().First(piece => piece.SceneObject.Name == name);

    /// <summary>
    /// The selection may sit on a transform below the piece's root, so it climbs to the owning
    /// FurnitureInfo before comparing. With nothing selected the left side is null and the answer
    /// is false.
    /// </summary>
    private static bool IsSelected(FurnitureInfo piece) =>
        FurnitureMovement.instance?.selectedFurniture?.Transform.GetInParent<FurnitureInfo>() == piece;

    /// <summary>
    /// One visit from selecting to saving. The chair is chosen, turned, moved and let go before the
    /// vase is deleted, and the save at the end must reflect the deletion.
    /// </summary>
    [Journey]
    public void A_held_piece_is_selected_turned_moved_and_removed_and_the_room_is_saved()
    {
        using var app = OpenRoom();
        app.Sees("Add").Sees(HoldHint).Shot("legacy-walking");
        var chair = Piece("Legacy_orla-dining-chair_1");
        var on = app.PointOn(chair.mainMesh!);

        // The limit for a hold lies between the two presses: 0.2 must not select and 0.7 must.
        // Moving it past either number breaks this pair.
        app.Hold(on, 0.2f).Settle();
        Assert.False(IsSelected(chair), "A short tap selected the chair.");
        app.Press(on).Wait(0.7f).Release().Settle();
        Assert.True(IsSelected(chair), "Holding the chair did not select it.");
        app.Sees(Chair).Shot("legacy-selected");
        // Sees would be content with two copies of the title; Single demands exactly one text with
        // these words.
        Assert.Single(Sight.Texts(), words => words == Chair);
        app.SeesNo(HoldHint);

        // A button's name shows while the pointer is on it, clear of the piece's title.
        app.MoveTo(app.Locate("Rotate")).Settle().Shot("legacy-ring-label");
        // The pointer rests on Rotate, so the button with index 3 is expected to be the one
        // showing its name. Single also fails if two ring buttons share that index.
        var name = SceneManager.FindComponents<RadialButton>().Single(button => button.index == 3).TextComponent!;
        Assert.True(name.ActiveInHierarchy, "The ring button's name did not show.");
        Assert.False(
            name.RectTransform.ScreenRect.Overlaps(UIManager.instance!.Selected_Furn_Title!.RectTransform.ScreenRect),
            "The button's name lies on the title."
        );
        // Read before the tap, as the turn is measured against it. Both sides are taken modulo
        // 360: from 330 the tap must give 375 % 360 = 15.
        var yaw = chair.theRotTransform!.LocalEulerAngles.Y;
        app.Tap("Rotate").Settle();
        Assert.Equal((yaw + 45) % 360, chair.theRotTransform.LocalEulerAngles.Y % 360, 1);

        app.Tap("Move").Settle();
        var before = chair.Transform.Position;
        // The point is worked out again because the chair has turned since, and the old one may no
        // longer lie on its mesh.
        on = app.PointOn(chair.mainMesh!);
        app.Press(on).MoveTo(on + new Vector2(150, -40), 1).Release().Wait(0.5f);
        Assert.True(Vector3.Distance(before, chair.Transform.Position) > 0.2f, "The chair did not move.");
        app.SeesNo(HoldHint).Shot("legacy-moved");
        app.Tap("Yes").Settle();
        Assert.False(IsSelected(chair), "Yes left the chair selected.");

        var vase = Piece("Legacy_botol-vase_3");
        app.Press(app.PointOn(vase.mainMesh!)).Wait(0.7f).Release().Settle();
        app.Tap("Delete").Settle();
        // The reference taken before the deletion is still held, so its IsDestroyed flag can be
        // asked without a new search.
        Assert.True(vase.IsDestroyed, "Delete left the vase in the room.");

        // Opens the panel and closes it first, to show that looking at it does not leave the room;
        // TapSave then opens it again.
        app.Tap("Exit").Sees("Save your design?").Shot("legacy-quit").Tap("Close");
        var saved = TapSave(app).WaitForRequest("/floorplan/save/LegacyRoom");
        var pieces = JObject.Parse(saved.Body)["FloorplanFurnitures"]!.Children<JObject>().ToList();
        Assert.Equal(5, pieces.Count);
        // The "self" numbers must run from 0 without a gap, in list order: 0, 1, 2, 3, 4 for five
        // pieces. A record's "parent" refers to these numbers, so a hole left by the deleted vase
        // could point a stacked piece at the wrong carrier.
        Assert.Equal(Enumerable.Range(0, pieces.Count), pieces.Select(piece => (int)piece["self"]!));
        app.WaitForRequest("/upload/image/VR");
        // The staff account's designs are those of the room's own list.
        Enter(app.WaitForPicker()).Tap("Designs");
        // The space after the name is part of the match: the entry must carry something more than
        // the bare room name.
        app.WaitFor(() => Sight.Texts().Any(words => words.StartsWith("LegacyRoom ")), 30, "the saved design");
        app.Shot("legacy-my-designs");
    }

    [Journey]
    public void The_top_view_the_photos_and_the_kit_panel_open_from_the_corner_and_lead_back_to_walking()
    {
        using var app = OpenRoom();
        var hud = UIManager.instance!;
        app.Tap("Top view").Settle().Sees("Walk").SeesNo(HoldHint).Shot("legacy-top-view");
        // The camera mode and the HUD's own isTopView flag are held in two places, so both are
        // checked.
        Assert.Equal(CameraMode.TOP, FurnitureManagerController.instance!.currentCamMode);
        Assert.True(hud.isTopView);
        Assert.False(hud.Input_Joystick!.ActiveSelf);
        app.Tap("Walk").Settle();
        Assert.Equal(CameraMode.FP, FurnitureManagerController.instance!.currentCamMode);
        Assert.True(hud.Input_Joystick!.ActiveSelf);
        app.SeesNo("Walk");

        app.Tap("Take photos").Settle().SeesNo("Add").Shot("legacy-photos");
        app.Tap("Take photo").Settle().Sees(InteriorDesignerScreenshoot.SavedMessage);
        // Single needs an album that held no PNG before this journey; a picture left from
        // elsewhere would make the count wrong.
        Assert.Single(Directory.GetFiles(InteriorDesignerScreenshoot.AlbumPath, "*.png"));
        app.Tap("Done").Sees("Done taking photos?").Shot("legacy-photos-done");
        // The question takes the photo screen's place while it is open. Keep shooting must bring
        // that screen back, and only Back to walking leaves it for good.
        Assert.False(hud.proScreenUIObj!.ActiveSelf);
        app.Tap("Keep shooting").Settle();
        Assert.True(hud.proScreenUIObj.ActiveSelf);
        app.Tap("Done").Tap("Back to walking").Settle().Sees("Add");
        Assert.False(hud.proScreenUIObj.ActiveSelf);

        app.Tap("Edit kit").Sees("Make this kit your own").Shot("legacy-kit-edit");
        app.Tap("Add furniture").Settle().Sees("Furniture").SeesNo("Make this kit your own");
    }

    /// <summary>
    /// Runs once for each way of hiding and restoring the interface. Both must return to the top
    /// view they started from, not to the walking layout.
    /// </summary>
    [Journey]
    [InlineData("controls")]
    [InlineData("photos")]
    public void The_walking_controls_stay_off_the_top_view_when_the_controls_or_the_photos_give_it_back(string road)
    {
        using var app = OpenRoom();
        var corner = UIManager.instance!.TopLeftPanel!;
        app.Tap("Top view").Settle().Sees("Walk");
        // Only "controls" takes the first way; any other value goes through the photos. The result
        // is discarded because the taps act on the same app used below.
        _ =
            road == "controls"
                ? app.Tap("Hide controls").Tap("Show controls")
                : app.Tap("Take photos").Settle().Tap("Done").Tap("Back to walking");
        app.Settle().Sees("Walk").SeesNo(HoldHint).Shot($"legacy-top-view-after-{road}");
        Assert.Equal(CameraMode.TOP, FurnitureManagerController.instance!.currentCamMode);
        // ActiveInHierarchy also counts the parents, so the corner passes as hidden whether it or
        // something above it is switched off.
        Assert.False(corner.ActiveInHierarchy, "Exit and Help came back over the top view.");

        app.Tap("Walk").Settle().Sees(HoldHint);
        Assert.True(corner.ActiveInHierarchy, "Exit and Help stayed away from walking.");
    }

    /// <summary>
    /// Follows one parent link through its whole life: made by stacking, left out of a copy,
    /// written in the save and rebuilt when the design is opened.
    /// </summary>
    [Journey]
    public void A_stacked_piece_travels_with_its_carrier_and_a_saved_room_opens_again_from_its_designs()
    {
        using var app = OpenRoom();
        var (vase, table) = (Piece("Legacy_botol-vase_3"), Piece("Legacy_fjord-dining-table_0"));
        app.Press(app.PointOn(vase.mainMesh!)).Wait(0.7f).Release().Settle().Shot("legacy-vase-selected");
        app.Tap("Stack").Settle().Sees("Tap a table or a shelf to stack it on");
        app.TapAt(app.PointOn(table.mainMesh!)).Settle();
        // The vase hangs on the table's turning part, not on its root, and so turns with it as
        // well as moving with it.
        Assert.Equal(table.theRotTransform, vase.Transform.Parent);
        app.Shot("legacy-stacked").Tap("Yes").Settle();

        app.Press(app.PointOn(table.mainMesh!)).Wait(0.7f).Release().Settle().Tap("Duplicate").Settle();
        var copy = SceneManager
            .FindComponents<FurnitureInfo>()
            .Single(piece => piece.SceneObject.Name.Contains("(Clone)"));
        // The search through the children may return the copy itself, which is why it is excluded.
        // Anything else found would be the stacked vase, copied along with the table.
        Assert.DoesNotContain(copy.GetAllInChildren<FurnitureInfo>(), piece => piece != copy);
        app.Shot("legacy-duplicated").Tap("Yes").Settle();

        var saved = TapSave(app).WaitForRequest("/floorplan/save/LegacyRoom").Json;
        var pieces = saved["FloorplanFurnitures"]!.Children<JObject>().ToList();
        // Single is a check too: a second record with the vase's id would mean that duplicating
        // the table had doubled the vase.
        var vaseRecord = pieces.Single(piece => (string?)piece["furniture_id"] == vase.uniId);
        // First, not Single, because the table and its duplicate can share a furniture_id. The
        // comparison below therefore needs the original to be saved ahead of its copy.
        var tableRecord = pieces.First(piece => (string?)piece["furniture_id"] == table.uniId);
        Assert.Equal((int)tableRecord["self"]!, (int)vaseRecord["parent"]!);
        Enter(app.WaitForPicker());
        // Empties the room, so that the pieces counted after opening the design can only have come
        // from it. The vase and table variables belong to the room already left; only their uniId
        // is used from here on.
        app.Tap("Clear unit").Settle();
        Assert.Empty(SceneManager.FindComponents<FurnitureInfo>());
        app.Tap("Designs").Settle().Shot("legacy-designs").Tap("LegacyRoom *").Wait(3).Settle();
        var restored = SceneManager.FindComponents<FurnitureInfo>();
        Assert.Equal(pieces.Count, restored.Count);
        var stacked = restored.Single(piece => piece.uniId == vase.uniId);
        // Two steps up: the vase's parent is the table's turning part, and the parent of that
        // holds the table's FurnitureInfo. A vase restored loose on the floor breaks the chain and
        // gives null.
        Assert.Equal(table.uniId, stacked.Transform.Parent?.Parent?.Get<FurnitureInfo>()?.uniId);
        app.Shot("legacy-reopened");

        app.Tap("Kit").Wait(3).Settle();
        // The exact count shows that the kit replaces the opened design: pieces left over from it
        // would push the number above 3.
        Assert.Equal(3, SceneManager.FindComponents<FurnitureInfo>().Count);
    }

    [Journey]
    public void A_piece_dropped_where_it_collides_walks_back_and_twins_snap_side_by_side()
    {
        using var app = OpenRoom();
        var (chair, twin, table) = (
            Piece("Legacy_orla-dining-chair_2"),
            Piece("Legacy_orla-dining-chair_1"),
            Piece("Legacy_fjord-dining-table_0")
        );
        var on = app.PointOn(chair.mainMesh!);
        // The press slips 6 along the screen before it rests. Though it then lasts the full 0.7,
        // it must not select, since a hold has to be still from the start.
        app.Press(on).MoveTo(on + new Vector2(6, 0), 0.01f).Wait(0.7f).Release().Settle();
        Assert.Null(FurnitureMovement.instance!.selectedFurniture);

        app.Press(on).Wait(0.7f).Release().Settle().Tap("Move").Settle();
        // The pointer stays down after this line. The red box is checked in the middle of the
        // drag, and only the release further down sends the chair back.
        app.Press(app.PointOn(chair.mainMesh!)).MoveTo(app.PointOn(table.mainMesh!), 1).Shot("legacy-colliding");
        Assert.True(chair.InvalidCollisionBox!.ActiveInHierarchy, "No red box over the table.");
        app.Release().Wait(1);
        Assert.False(chair.isNotValidPosition(), "The chair stayed in the table.");

        app.Press(app.PointOn(chair.mainMesh!)).MoveTo(app.PointOn(twin.mainMesh!), 1).Release().Wait(0.5f);
        // A snapped chair becomes a child of its twin's turning part, so the parent tells a real
        // snap from a mere landing nearby.
        Assert.Equal(twin.theRotTransform, chair.Transform.Parent);
        // The twin's own parent is where loose pieces hang. No must undo the snap by putting the
        // chair back there.
        var floor = twin.Transform.Parent;
        app.Shot("legacy-snapped").Tap("No").Settle();
        Assert.Equal(floor, chair.Transform.Parent);
        // No took back the move but did not end the selection; Cancel is what clears it.
        app.Tap("Cancel").Settle();
        Assert.Null(FurnitureMovement.instance.selectedFurniture);

        app.Press(app.PointOn(table.mainMesh!)).Wait(0.7f).Release().Settle().Tap("Info");
        app.Sees("Classic Fjord Dining Table").Shot("legacy-info").Tap("Close").Settle();
        // A release away from the ring's buttons ends the selection.
        app.TapAt(new Vector2(Screen.Width * 0.92f, Screen.Height * 0.6f)).Settle();
        Assert.Null(FurnitureMovement.instance.selectedFurniture);

        app.Tap("Add").Settle().Shot("legacy-add").Tap("Classic Botol Vase*").Wait(2).Settle();
        // Nothing is duplicated in this journey, so the only "(Clone)" is the vase just added.
        var added = SceneManager
            .FindComponents<FurnitureInfo>()
            .Single(piece => piece.SceneObject.Name.Contains("(Clone)"));
        Assert.True(added.MainCollision!.firstSpawn);
        // The text must match the log letter for letter, so a change to that message has to be
        // made here too.
        Assert.Contains(app.LogLines, line => line.EndsWith("Loading : Laoding . . . 100%"));
        // For a piece not yet confirmed, No removes it altogether, while for the chair above,
        // already in the room, it only undid the move.
        app.Shot("legacy-added").Tap("No").Settle();
        Assert.True(added.IsDestroyed, "No left the new vase in the room.");

        app.Tap("Hide controls").Sees("Show controls").SeesNo(HoldHint).Shot("legacy-controls-hidden");
        Assert.False(UIManager.instance!.PlayerActionButtons!.ActiveInHierarchy, "The empty bar stayed.");
        // This same hold selected the table earlier. With the controls hidden it must do nothing.
        app.Press(app.PointOn(table.mainMesh!)).Wait(0.7f).Release().Settle();
        Assert.Null(FurnitureMovement.instance.selectedFurniture);
        app.Tap("Show controls").Sees("Add");
    }

    /// <summary>
    /// Each case starts with one good save, then fails a single request in a different way. The
    /// counts below therefore include that first save.
    /// </summary>
    [Journey]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.Stall)]
    [InlineData(Fault.Garbage)]
    public void A_save_that_fails_says_so_and_gives_the_room_back(Fault fault)
    {
        using var app = OpenRoom();
        TapSave(app).WaitForRequest("/upload/image/VR");
        Enter(app.WaitForPicker());
        // Broken only after the good save and for one request, so the last save of the journey
        // gets through again.
        app.Backend.Break("/floorplan/save", fault, times: 1);
        app.Tap("Exit").Tap("Save");
        // A second tap while the first save is under way stores nothing twice.
        if (fault == Fault.Stall)
            app.Tap("Save");
        // Allows 90 where the other waits allow 30, which leaves time for the stalled request to
        // be given up.
        app.WaitFor(() => ToastCanvas.instance?.SelectedToast != null, 90, "a toast");
        // Two requests: the good save and the failed one. A third would mean that the second tap
        // on Save had been sent as well.
        Assert.Equal(2, app.Backend.Requests("/floorplan/save").Count);
        if (fault == Fault.Refusal)
            app.Sees(BackendSpy.RefusalMessage);
        Assert.Equal(0, AppManager.instance!.currentMode);
        // Still the one picture from the first save, so the failed save uploaded none.
        Assert.Single(app.Backend.Requests("/upload/image/VR"));
        app.Shot($"legacy-save-{fault}".ToLowerInvariant());

        app.Tap("Close").Settle();
        Assert.Equal(0, AppManager.instance.currentMode);
        // The second picture is the proof that this save went through, as the failed one added
        // nothing to the count.
        app.Tap("Exit").Tap("Save").WaitForRequest("/upload/image/VR", count: 2);
        app.WaitForPicker();
    }

    [Journey]
    public void Walls_are_painted_from_a_series_of_the_bottom_panel()
    {
        using var app = OpenRoom();
        app.Tap("Paint").Sees("You are now in edit mode").Tap("Walls").Wait(1.5f).Shot("legacy-paint-panel");
        app.Tap("Calm Naturals").Settle().Shot("legacy-palette");
        Assert.Equal("Calm Naturals", PaintManager.instance!.currentColorData?.seriesName);
        app.Sees("Wall | Paint").Sees("Calm Naturals");
        var panel = UIManager.instance!.colorSelectionPanel!.Get<UI_ColorPanel>()!;
        var swatches = panel.btnObjList.Select(button => button.RectTransform.ScreenRect).ToList();
        // The first two swatches share a column, the second below the first: the palette fills
        // downwards, then across. Screen Y grows upwards, so the lower one has the smaller Y.
        Assert.Equal(swatches[0].X, swatches[1].X, 1);
        Assert.True(swatches[1].Y < swatches[0].Y, "The palette is not two rows.");
        // No band of the series cards is left between the header and the palette.
        var header = panel.currentColorName!.RectTransform.ScreenRect;
        // Measures from the header's lower edge to the top of the first swatch: edges at 400 and
        // 350 leave 50, which passes.
        Assert.True(header.Y - swatches[0].Max.Y < 60, "A band is left above the palette.");
        // Two rows: an arrow steps two of the palette's columns.
        Assert.Equal(1f / (swatches.Count / 2), panel.oneRow, 4);

        // Looks for a wall that can be tapped: its centre in front of the camera (Z above 0),
        // between the screen's sides, and in the upper 40 per cent, above the panel at the bottom.
        var wall = SceneManager
            .FindComponents<Wall_Infor>()
            .Where(surface => surface.SceneObject.Layer == Layers.Wall)
            .Select(surface =>
                (surface, point: Camera.Main!.WorldToScreenPoint(surface.Get<Collider>()!.Bounds.Center))
            )
            .First(seen =>
                seen.point.Z > 0
                && seen.point.Y > Screen.Height * 0.6f
                && seen.point.X > 0
                && seen.point.X < Screen.Width
            )
            .surface;
        app.TapObject(wall.SceneObject.Name).Settle().Shot("legacy-painted");
        // No swatch was tapped, so the wall must take the colour that opening the series had
        // already made current.
        Assert.Equal(PaintManager.instance.currentColorData?.productCode, wall.mColorData.productCode);

        app.Tap("Brands").Wait(2.5f).Shot("legacy-wheels").Tap("Confirm").Wait(1).Shot("legacy-wheels-chosen");
        var wheels = panel.m_dualSpinner!;
        // The first wheel's answer must appear as the brand and the second one's as the series;
        // comparing them as a pair also catches a swap.
        Assert.Equal((wheels.theAnswerA, wheels.theAnswerB), (panel.ui_brandText!.Value, panel.ui_seriesText!.Value));
        app.Sees(wheels.theAnswerB);
        app.Tap("Back").Wait(1).Tap("Walls").Wait(1.5f).Sees("Greys").Shot("legacy-paint-again");
        app.Tap("Back").Wait(1).Tap("Done").Settle().Tap("Paint").Sees("You are now in edit mode");
    }

    /// <summary>
    /// Turning and zooming come first, so that Reset has a changed view to put right before the
    /// framing is measured.
    /// </summary>
    [Journey]
    public void The_studio_turns_zooms_and_frames_its_piece()
    {
        using var app = App.OpenPicker().OpenStaffScene(StudioScene.Name);
        var rig = SceneManager.FindComponent<StudioMain>()!;
        // It opens framed: the framing has set the zoom's limits about the distance that it found.
        app.WaitFor(() => rig.adjustingStatus == 0 && rig.minDistance > 0, 30, "the framing at the start");
        app.Wait(1).Shot("studio-start");

        var yaw = rig.Transform.EulerAngles.Y;
        var centre = Screen.Size / 2 + new Vector2(-200, 0);
        app.Drag(centre, centre + new Vector2(200, 0), 0.5f).Wait(0.5f);
        Assert.NotEqual(yaw, rig.Transform.EulerAngles.Y, 1);
        // The framing ends at the nearest it allows, so the wheel first takes the camera back.
        var distance = rig.desiredDistance;
        app.MoveTo(centre).Wheel(-3).Wait(0.5f);
        Assert.True(rig.desiredDistance > distance, "The wheel did not take the camera back.");
        // The baseline is taken again after zooming out, so the next check measures only the
        // wheel's way in.
        distance = rig.desiredDistance;
        app.Wheel(3).Wait(0.5f);
        Assert.True(rig.desiredDistance < distance, "The wheel did not bring the camera closer.");

        app.Tap("Reset").Wait(0.3f);
        // Catches the framing while it runs. Without this, the wait below could pass at once on a
        // status still 0 from before the tap.
        Assert.NotEqual(0, rig.adjustingStatus);
        app.WaitFor(() => rig.adjustingStatus == 0, 30, "the framing").Wait(1).Shot("studio-framed");
        // The limits are 0.7 and 1.3 times the distance found. For a distance of 10 they are 7 and
        // 13, and 0.7 * 13 / 1.3 gives 7 again.
        Assert.Equal(0.7f * rig.maxDistance / 1.3f, rig.minDistance, 2);
        // Framed, it stands as near as the wheel lets it come; the controls stand beside it, and it shows its front.
        var aim = SceneManager.FindComponent<StudioCam>()!;
        var piece = aim.targetObject!.Transform;
        Assert.Equal(rig.minDistance, rig.desiredDistance, 2);
        // The dot product is positive when the camera stands on the side the piece faces, and
        // negative behind it.
        Assert.True(Vector3.Dot(aim.Transform.Position - piece.Position, piece.Forward) > 0, "It shows the back.");
        ControlsAreClearOf(aim);
    }

    /// <summary>Neither the hint nor the buttons lie over the box that holds the piece on the screen.</summary>
    private static void ControlsAreClearOf(StudioCam aim)
    {
        var box = aim.targetObject!.getCurrentBound();
        // Projects all eight corners of the box and keeps the smallest and largest X and Y. The
        // rectangle is at least as large as the piece's outline, so the check errs on the strict
        // side.
        var corners = Enumerable.Range(0, 8).Select(corner => aim.theCam!.WorldToScreenPoint(box.Corner(corner)).XY);
        var piece = Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var hint = SceneManager
            .FindComponents<Text>()
            .First(text => text.Value.StartsWith("Drag to turn", StringComparison.Ordinal));
        foreach (var control in (SceneNode[])[hint, SceneManager.Find("Bar")!])
        {
            // Value throws when there is no visible rectangle, so a hidden control fails here and
            // does not pass as clear.
            var shown = InterfaceProbe.VisibleRect(control)!.Value;
            Assert.False(
                shown.Overlaps(piece),
                $"{control.SceneObject.Name} at {shown} lies over the piece at {piece}."
            );
        }
    }

    [Journey]
    public void Help_mode_explains_each_control_and_ends_with_a_choice()
    {
        using var app = OpenRoom();
        app.Tap("Help").Sees(VR_HelpModeManager.Headline).Shot("legacy-help");
        app.Tap("Paint").Sees("Paint the walls, floors and ceilings.").Shot("legacy-help-tip");
        // Seven taps lead from the Paint tip to the closing words. The number depends on how many
        // tips follow, so adding or removing one changes it.
        for (var tip = 0; tip < 7; tip++)
            app.Tap("Got it");
        app.Sees(VR_HelpModeManager.Finished).Shot("legacy-help-done");

        app.Tap("Study again").Wait(1.5f).Sees("Add a piece to the room, then move it where you like.");
        app.Tap("Skip").Settle().Sees("Designs");
        // The key records that help was finished, yet the Help button must still open it again.
        Assert.True(Preferences.HasKey(VR_HelpModeManager.DoneKey));
        app.Tap("Help").Sees(VR_HelpModeManager.Headline);
    }
}
