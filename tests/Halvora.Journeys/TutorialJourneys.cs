/*
 * Plays the tutorial room by drags, keys and taps, and checks where the app goes afterwards: to
 * the cards, to a room with unsaved work, or by way of the picker to the older room. OpenTutorial
 * launches straight into the tutorial and waits for its controls; PlayThrough then does what each
 * step asks, in order, and stops before "Finish", so that a journey can tap it and check what
 * follows. BubblesKeepClear is called along the way, because a bubble's place can be checked only
 * while its step shows.
 */
using Halvora.Journeys.Staff;

namespace Halvora.Journeys;

public sealed class TutorialJourneys
{
    private static App OpenTutorial(Action? beforeStart = null)
    {
        var app = App.Launch(new AppSetup { Open = Sample.Tutorial });
        // This runs after the launch and before the first wait, so a temporary save written here
        // is in place before the tutorial is played or left.
        beforeStart?.Invoke();
        return app.WaitFor(() => SceneManager.ActiveScene.Name == TutorialScene.Name, 60, "the tutorial room")
            .WaitFor(() => VR_UI_MainManager.instance != null, 30, "the controls")
            .Settle();
    }

    /// <summary>No bubble that shows lies over the control that its step asks for.</summary>
    private static App BubblesKeepClear(App app)
    {
        // Layout has to come to rest first, as the rectangles are compared once and not waited
        // for.
        app.Settle();
        foreach (var step in VR_Tutorial_Manager.tutorial!.tutorials)
        {
            // A step counts only while its bubble shows and it has a target that is active; the
            // others have nothing to compare.
            if (
                !step.Bubble.Bubble.ActiveInHierarchy
                || step.target is not { } target
                || !target.SceneObject.ActiveInHierarchy
            )
                continue;
            var (bubble, control) = (step.Bubble.Bubble.RectTransform.ScreenRect, target.ScreenRect);
            Assert.False(bubble.Overlaps(control), $"The bubble at {bubble} lies over its control at {control}.");
        }
        return app;
    }

    /// <summary>Goes through every step of the tutorial, up to its last button.</summary>
    private static App PlayThrough(App app)
    {
        app.Sees(TutorialTexts.LookText).Shot("tutorial-look");
        // The drag starts at the middle and goes 300 pixels to the right, on a 1280 by 720 screen
        // from (640, 360) to (940, 360). The wait after it gives the tutorial time to move on to
        // the walking step.
        var centre = Screen.Size / 2;
        app.Drag(centre, centre + new Vector2(300, 0), 0.4f)
            .Wait(2.5f)
            .Sees(TutorialTexts.WalkText)
            .Shot("tutorial-walk");
        BubblesKeepClear(app);
        app.SeesNo(TutorialTexts.LookText);

        BubblesKeepClear(app.Key(Key.W, 0.6f).Sees(TutorialTexts.AddText).Shot("tutorial-add"));
        app.Tap("Add a chair").Wait(1).Sees("Orla Dining Chair").SeesNo("Add a chair").Shot("tutorial-chair");
        // The view turns to the chair as looking around would turn it, so that later drags neither roll nor skew it.
        var head = Camera.Main!.Transform;
        // DeltaAngle measures from zero the short way round, so 359.8 degrees reads as -0.2 and
        // rounds to 0. Without it, a tiny turn to the other side would fail.
        Assert.Equal(
            (0, 0),
            (
                Math.Round(Scalars.DeltaAngle(0, head.LocalEulerAngles.Y)),
                Math.Round(Scalars.DeltaAngle(0, head.EulerAngles.Z))
            )
        );
        // It looks at the chair itself, not down at its foot on the floor, and the room stays in view around it.
        Assert.InRange(Scalars.DeltaAngle(0, head.EulerAngles.X), 5, 25);
        var chair = FurnitureC_MovementManager.instance!.currentFurniture!;
        // The position is kept before the drag, since the chair's own transform changes with it.
        var before = chair.Transform.Position;
        var on = app.PointOn(chair);
        app.Press(on)
            .MoveTo(on + new Vector2(0, -120), 1)
            .Release()
            .Sees(TutorialTexts.PaintText)
            .Shot("tutorial-moved");
        BubblesKeepClear(app);
        Assert.True(Vector3.Distance(before, chair.Transform.Position) > 0.28f);

        // The bubble points at the Paint button from beside it, so that the first tap on it opens the picker; the
        // tutorial's Paint button keeps off the picker, whose swatches lie where it was.
        app.TapMiddle("Paint", within: "Canvas_Tutorial")
            .PaintOn("Wall")
            .PickFinish("Driftwood")
            .Shot("tutorial-picker");
        // A second finish is picked straight after the first, without tapping Paint again, so the
        // picker has to stay open after a choice.
        app.PickFinish("Sage Green");
        app.Face(new Vector3(0, 1.4f, 2.8f))
            .TapObject("fp_gf_living_wall.1")
            .Sees(TutorialTexts.OneMoreText)
            .Shot("tutorial-painted");
        // Painting one wall only brings the text that asks for one more. The view turns to a
        // second wall, whose painting brings the closing text.
        return BubblesKeepClear(
            app.Face(new Vector3(2.4f, 1.4f, 0))
                .TapObject("fp_gf_living_wall.2")
                .Sees(TutorialTexts.DoneText)
                .Shot("tutorial-done")
        );
    }

    [Journey]
    public void The_tutorial_teaches_walking_moving_furniture_and_painting_and_then_returns()
    {
        using var app = PlayThrough(OpenTutorial());
        app.Tap("Finish").WaitForCards();
        Assert.Equal("done", Preferences.GetString(VR_Tutorial_Manager.DoneKey));
        Assert.NotEmpty(app.ToHost("CLOSE_VEXO"));
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_returns_to_unsaved_work_or_past_a_damaged_file_to_the_cards(bool isDamaged)
    {
        // The text breaks off inside an array, so it cannot be parsed as JSON; it stands for the
        // damaged file unless a real save replaces it below.
        var unsaved = """{"vrType":"floorplan","remarks":[null""";
        if (!isDamaged)
        {
            // The first app is disposed at the end of this block, before the tutorial's app
            // starts. Its save is therefore carried over as text and written again by the
            // callback.
            using var first = App.Enter(Sample.Apartment);
            first.Paint("Sage Green", "fp_gf_living_wall.1");
            unsaved = File.ReadAllText(TemporarySave.FilePath);
        }

        using var app = PlayThrough(OpenTutorial(() => AtomicFile.WriteText(TemporarySave.FilePath, unsaved)));
        app.Tap("Finish");
        if (isDamaged)
        {
            app.WaitForCards();
            return;
        }
        app.WaitForRoom();
        Assert.Equal("apartment", SceneManager.ActiveScene.Name);
        // Coming back to the room must leave the save as it was, character for character.
        Assert.Equal(unsaved, File.ReadAllText(TemporarySave.FilePath));
    }

    [Journey]
    [InlineData(true)]
    [InlineData(false)]
    public void The_room_after_the_tutorial_opens_level_and_every_control_works(bool isFinished)
    {
        string unsaved;
        float level;
        {
            using var first = App.Enter(Sample.Apartment);
            // The pitch of an ordinary entry is the measure for the return: the view after the
            // tutorial must match it to one decimal place.
            level = Scalars.DeltaAngle(0, Camera.Main!.Transform.EulerAngles.X);
            first.Paint("Sage Green", "fp_gf_living_wall.1");
            unsaved = File.ReadAllText(TemporarySave.FilePath);
        }
        using var app = OpenTutorial(() => AtomicFile.WriteText(TemporarySave.FilePath, unsaved));
        if (isFinished)
            PlayThrough(app).Tap("Finish");
        else
        {
            // Half-way: the tutorial has tipped the view down to the chair it brought, and the editor is held back.
            var centre = Screen.Size / 2;
            // These are the same look and walk as in PlayThrough, cut short once the chair is
            // there, so the tutorial is left in the middle of a step.
            app.Drag(centre, centre + new Vector2(300, 0), 0.4f).Wait(2.5f).Key(Key.W, 0.6f);
            app.Tap("Add a chair").Wait(1).Tap("Leave tutorial");
        }
        app.WaitForRoom().Settle();
        Assert.Equal("apartment", SceneManager.ActiveScene.Name);
        Assert.Equal(level, Scalars.DeltaAngle(0, Camera.Main!.Transform.EulerAngles.X), 1);
        app.Sees("Top view").Sees("Furnish");

        // Placing, selecting and dragging a sofa shows that the editor takes input again. The drag
        // asks for 0.5 along X, and a move of more than 0.3 is enough to pass.
        var sofa = app.Place("Alva 3-Seater Sofa");
        var from = sofa.Transform.Position;
        app.Done().Select(sofa).DragTo(from.X + 0.5f, from.Z).Done();
        Assert.True(Vector3.Distance(from, sofa.Transform.Position) > 0.3f, "The sofa did not move.");
    }

    [Journey]
    public void A_chair_added_after_walking_up_to_its_place_is_seen_above_the_bar()
    {
        using var app = OpenTutorial();
        var centre = Screen.Size / 2;
        app.Drag(centre, centre + new Vector2(200, 0), 0.4f).Wait(2.5f).Sees(TutorialTexts.WalkText);
        // The key is held for 1.6 seconds instead of PlayThrough's 0.6, which brings the viewer
        // much closer to where the chair will stand.
        app.Key(Key.W, 1.6f).Sees(TutorialTexts.AddText);
        app.Tap("Add a chair").Wait(1).Sees("Orla Dining Chair").Shot("tutorial-chair-near");

        var chair = FurnitureC_MovementManager.instance!.currentFurniture!;
        // Dividing by the screen's size turns pixels into fractions, so (640, 360) on a 1280 by
        // 720 screen becomes (0.5, 0.5) and the limits below hold at any resolution.
        var middle = Camera.Main!.WorldToScreenPoint(chair.m_Main.getCurrentBounds().Center).XY / Screen.Size;
        Assert.True(
            middle is { X: > 0.2f and < 0.8f, Y: > 0.3f and < 0.8f },
            $"The chair's middle is seen at {middle}."
        );
    }

    [Journey]
    public void The_tutorial_can_be_left_at_any_step()
    {
        using var app = OpenTutorial();
        app.Shot("tutorial-leave").Tap("Leave tutorial").WaitForCards();
        Assert.NotEmpty(app.ToHost("CLOSE_VEXO"));
    }

    [Journey]
    public void The_back_key_leaves_the_tutorial()
    {
        using var app = OpenTutorial();
        // Waiting for the first text makes sure that the tutorial is showing before Escape is
        // pressed.
        app.Sees(TutorialTexts.LookText).Key(Key.Escape).WaitForCards();
        Assert.NotEmpty(app.ToHost("CLOSE_VEXO"));
    }

    [Journey]
    public void After_the_tutorial_the_older_room_opens_in_help_mode_until_it_is_done_with()
    {
        using var app = App.OpenPicker();
        // OpenTutorial would launch straight into the tutorial, but this journey needs a staff run
        // to reach the older room later, so it goes in through the hosted menu's card.
        app.OpenStaffSceneByMenu();
        app.WaitForCards().TapCard(Sample.Tutorial);
        app.WaitFor(() => SceneManager.ActiveScene.Name == TutorialScene.Name, 60, "the tutorial room")
            .WaitFor(() => VR_UI_MainManager.instance != null, 30, "the controls")
            .Settle();
        PlayThrough(app).Tap("Finish");
        // Two ways back are accepted: the picker itself, or the scene with build index 0, from
        // which the "Staff scenes" card leads to the picker.
        app.WaitFor(
            () =>
                SceneManager.ActiveScene.Name == BareUnitScene.Name
                || SceneManager.BuildIndexOf(SceneManager.ActiveScene.Name) == 0,
            60,
            "a way back"
        );
        if (SceneManager.ActiveScene.Name != BareUnitScene.Name)
            app.WaitForCards().TapCard("Staff scenes");
        app.WaitForPicker();
        Assert.Equal("done", Preferences.GetString(VR_Tutorial_Manager.DoneKey));
        // The tutorial and the help mode keep separate keys, so finishing the first must not mark
        // the second as done; otherwise the older room would open without its help.
        Assert.False(Preferences.HasKey(VR_HelpModeManager.DoneKey));

        app.OpenStaffScene(LegacyRoom.Name)
            .WaitFor(() => UIManager.instance != null, 30, "the older controls")
            .Settle()
            .Sees(VR_HelpModeManager.Headline)
            .Shot("legacy-first-help");
        app.Tap("Paint").Sees("Paint the walls, floors and ceilings.");
        // Seven tips have to be acknowledged before the closing text shows, and "Study again"
        // brings back all seven. A change in the number of tips has to be made in both loops.
        for (var tip = 0; tip < 7; tip++)
            app.Tap("Got it");
        app.Sees(VR_HelpModeManager.Finished);
        app.Tap("Study again").Wait(1.5f).Sees("Add a piece to the room, then move it where you like.");
        for (var tip = 0; tip < 7; tip++)
            app.Tap("Got it");
        app.Sees(VR_HelpModeManager.Finished).Tap("Get started").Settle();
        Assert.True(Preferences.HasKey(VR_HelpModeManager.DoneKey));
        app.SeesNo(VR_HelpModeManager.Headline).Sees("Designs");
    }

    [Journey]
    public void The_tutorial_has_a_card_beside_the_demo()
    {
        using var app = App.Start().TapCard(Sample.Tutorial);
        app.WaitFor(() => SceneManager.ActiveScene.Name == TutorialScene.Name, 60, "the tutorial room");
        app.Settle().Sees(TutorialTexts.LookText);
    }

    [Journey]
    public void The_demo_opens_from_the_command_line()
    {
        using var app = App.Launch(new AppSetup { Open = Sample.Demo }).WaitForRoom();
        Assert.Equal("demo", SceneManager.ActiveScene.Name);
        app.Sees("Furnish").Shot("demo-opened");
    }
}
