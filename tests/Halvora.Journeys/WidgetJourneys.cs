/*
 * Works the controls of the staff widgets scene by tap, drag, wheel and pinch, and checks what
 * they show, report and log. Each test opens the scene anew through WidgetVerbs.OpenWidgets and
 * then taps the section it needs, since a part can be worked only while its section shows. Many
 * steps depend on time: waits are chosen to fall just before or just after a glide, a timer or a
 * notice ends. Changing a wait can therefore turn a check into one that proves nothing.
 */
namespace Halvora.Journeys;

public sealed class WidgetJourneys
{
    /// <summary>
    /// Width of one swatch in canvas units; a strip at rest stands at a whole multiple of it.
    /// </summary>
    private const float Cell = 200;

    [Journey]
    public void The_wheels_bring_a_tapped_entry_to_the_middle_and_report_the_option_let_go_on()
    {
        using var app = WidgetVerbs.OpenWidgets();
        app.Sees("Picked: Living room").Shot("widgets-wheels");
        Assert.Equal(1, app.Reports("Picked: Living room"));

        app.Tap("Kitchen", within: "RoomWheel").Wait(0.5f);
        // Half a second after the tap the wheel has not reported yet. The report comes within the
        // next 0.7 seconds, and the further second shows that it comes only once.
        Assert.Equal(0, app.Reports("Picked: Kitchen"));
        app.Wait(0.7f).Sees("Picked: Kitchen");
        app.Wait(1);
        Assert.Equal(1, app.Reports("Picked: Kitchen"));
        Assert.Equal("Kitchen", app.MiddleOf(app.Part<LoopSpinner>("RoomWheel")));

        // Upwards past the first entry: the rows go round, and the wheel snaps to an entry.
        app.DragBy("RoomWheel", new Vector2(0, -2.2f * 96), seconds: 0.8f).Wait(1);
        Assert.Equal("Dining room", app.MiddleOf(app.Part<LoopSpinner>("RoomWheel")));
        app.Sees("Picked: Dining room");

        app.Reveal("FinishWheel");
        var wheel = app.Part<ScrollSnap_Y>("FinishWheel");
        Assert.Equal(7, wheel.LayoutElementCount());
        // Two rows and 14 units, so the third option, with index 2, is the one let go on.
        app.DragBy("FinishWheel", new Vector2(0, 2 * 96 + 14), seconds: 0.6f);
        Assert.True(wheel.isLerping, $"The option is reported before the glide ends.");
        // With no time allowed, the report has to be there already, while the wheel still glides.
        app.Sees("Chosen: Ash", seconds: 0).Wait(0.5f).Shot("widgets-wheel-chosen");
        Assert.Equal(2, wheel.cellIndex);
        Assert.Equal(1, app.Reports("Chosen: Ash"));
    }

    /// <summary>
    /// A drag that goes more than about 10 units past a cell moves on to the next one. With cells
    /// of 200, 404 is two cells and 4 units and stays at 2, while 430 is two cells and 30 units and
    /// goes on to 3.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(11, 1)]
    [InlineData(430, 3)]
    [InlineData(404, 2)]
    public void A_swatch_strip_snaps_by_how_far_it_was_dragged(float units, int cells)
    {
        using var app = WidgetVerbs.OpenWidgets();
        app.Tap("Strips");
        var strip = app.Part<ScrollSnap_X>("SwatchStrip");
        // Out and back, so that even a short drag starts as one, and slowly, so that only the distance counts.
        app.DragBy("SwatchStrip", new Vector2(-(units + 40), 0), seconds: 1, back: 40).Wait(0.5f);

        // Checks the index by hand so that a failure also prints where the strip stands and
        // whether it still moves.
        Assert.True(
            cells == strip.cellIndex,
            $"{strip.cellIndex} {strip.content!.AnchoredPosition} {strip.isLerping} {strip.Enabled} {strip.IsActiveAndEnabled}"
        );
        // The content moves left as the index grows, so cell 3 rests at -600.
        Assert.Equal(-cells * Cell, strip.content!.AnchoredPosition.X, 0.01f);
        app.Sees($"Swatch {cells + 1} of 12");
    }

    [Journey]
    public void The_offers_banner_moves_on_every_two_seconds_while_it_shows()
    {
        using var app = WidgetVerbs.OpenWidgets();
        app.Tap("Strips");
        var banner = app.Part<ScrollSnap_X>("AdsBanner");
        // 1.5 seconds is short of the two-second interval; one more second takes the banner past
        // it.
        app.Wait(1.5f);
        Assert.Equal(0, banner.CurrentIndex);
        app.Wait(1).Shot("widgets-banner");
        Assert.Equal(1, banner.CurrentIndex);

        // Away and back: the wait starts again from the beginning.
        app.Tap("Wheels").Wait(3).Tap("Strips").Wait(1.5f);
        Assert.Equal(1, banner.CurrentIndex);
        // 4.5 seconds after its return the banner has moved twice, from 1 to 3. Two seconds later
        // it moves again and starts over at 0, so it has four pages.
        app.Wait(3);
        Assert.Equal(3, banner.CurrentIndex);
        app.Wait(2);
        Assert.Equal(0, banner.CurrentIndex);
    }

    [Journey]
    public void The_controls_step_notify_log_and_upload()
    {
        using var app = WidgetVerbs.OpenWidgets();
        var sounds = app.Part<AudioSource>("AudioCollection");
        app.Tap("Controls");
        var more = app.Locate("More");
        // The taps follow each other so closely that both sounds are still playing, and the second
        // does not cut off the first.
        app.TapAt(more).TapAt(more);
        Assert.Equal(2, sounds.Playing);
        app.TapAt(more).TapAt(more).TapAt(more);
        var stepper = app.Part<Stepper>("Stepper");
        // After five taps in all the stepper is at its top, where the button for more is switched
        // off.
        Assert.Equal((5, false), (stepper.value, stepper.AddBtn.Interactable));
        app.Tap("Less");
        Assert.Equal(4, stepper.value);

        // Hidden with its section and shown again, the button still steps, and still sounds.
        app.Tap("Wheels").Tap("Controls").Wait(1);
        app.Tap("Less");
        Assert.Equal((3, 1), (stepper.value, sounds.Playing));

        // Small parts: a look that switches, a bar sized by another, a holder that goes with its last chip, a slide.
        app.Reveal("SmallParts").Tap("FavouriteHeart");
        Assert.Equal(Sprite.Of(Icons.Heart), app.Part<ButtonSpriteSwitcher>("FavouriteHeart").buttonImage!.Sprite);
        app.Tap("Gift wrap").Step(2);
        Assert.Equal(Theme.AccentTint, app.Part<Toggle>("Gift wrap").Background!.Color);
        Assert.Equal(300, app.Find("HalfBar").RectTransform.Width, 0.5f);
        // Two of the three chips go and the holder has to stay; only the third takes it away.
        app.Tap("Oak").Tap("Walnut").Wait(0.5f);
        Assert.NotNull(SceneManager.Find("ChipHolder"));
        app.Tap("Ash").Wait(0.5f);
        Assert.Null(SceneManager.Find("ChipHolder"));
        app.Tap("Slide out").Wait(0.5f);
        Assert.Null(SceneManager.Find("SlidingPanel"));
        app.Tap("Slide in").Wait(0.5f).Shot("widgets-small-parts");
        Assert.Equal(0, app.Find("SlidingPanel").RectTransform.AnchoredPosition.X, 0.5f);

        app.Reveal("Show a notice")
            .Tap("Show a notice")
            .Sees("Notis ini hilang sendiri", seconds: 0)
            .Wait(2)
            .Shot("widgets-notice");
        // The notice still shows after two seconds and is gone 1.5 seconds later, so its life must
        // end between the two.
        app.Sees("Notis ini hilang sendiri", seconds: 0).Wait(1.5f);
        Assert.False(app.Find("NoticeCanvas").Transform.GetChild(0).SceneObject.ActiveSelf);

        app.Tap("Report an error");
        // The whole log line is compared, so the prefix has to match what the scene logs letter
        // for letter.
        Assert.Contains("### ERROR COLLECOTR : " + WidgetsBench.TestError, app.LogLines);

        app.Reveal("MissingText").Sees("Selamat pagi, selamat pulang");
        Assert.Equal("", app.Part<Text>("MissingText").Value);

        app.Reveal("UploadRow").Tap("Upload a picture").Sees("Uploading").Sees("Done").Shot("widgets-uploaded");
        // Single throws unless the backend got exactly one upload.
        var upload = app.Backend.Requests("/upload/image/VR").Single();
        Assert.Equal(1, app.Part<UploadProgressPrefabItem>("UploadRow").progressBar.FillAmount);
        Assert.Contains(app.LogLines, line => line.StartsWith("Upload Response : ", StringComparison.Ordinal));
        // The size shows that a real picture was sent and not just an empty form.
        Assert.True(upload.Bytes.Length > 10_000, $"The backend got {upload.Bytes.Length} bytes.");
    }

    [Journey]
    public void The_zoom_grid_keeps_its_tiles_between_1024_and_4096_by_wheel_and_pinch()
    {
        using var app = WidgetVerbs.OpenWidgets();
        app.Tap("Zoom");
        var tile = app.Find("Tile 1").RectTransform;
        var area = app.Locate("ZoomArea");
        app.Wheel(3, area).Settle();
        // The lower bound is one above the smallest size, so tiles that did not grow at all fail
        // here.
        Assert.InRange(tile.Width, 1025, 4096);
        // 80 notches in and 120 out both go past the range, so the width has to stop at its
        // bounds.
        app.Wheel(80, area).Settle().Shot("widgets-zoomed");
        Assert.Equal(4096, tile.Width, 0.5f);
        app.Wheel(-120, area).Settle();
        Assert.Equal(1024, tile.Width, 0.5f);

        // Two fingers: the tiles grow as the fingers spread, and keep to the same bounds.
        app.Pinch(area, 200, 600).Settle();
        // The fingers spread from 200 to 600, which is three times: 1024 becomes 3072.
        Assert.Equal(3 * 1024, tile.Width, 1);
        // Four times 3072 would be 12288, so the upper bound holds it at 4096. The next pinch, to
        // an eighth, would give 512 and ends at 1024.
        app.Pinch(area, 200, 800).Settle();
        Assert.Equal(4096, tile.Width, 0.5f);
        app.Pinch(area, 800, 100).Settle();
        Assert.Equal(1024, tile.Width, 0.5f);
    }

    [Journey]
    public void The_screen_turns_and_one_orientation_always_stays_allowed()
    {
        using var app = WidgetVerbs.OpenWidgets();
        app.Tap("Screen").Tap("Portrait", within: "Wrap");
        app.WaitFor(() => Screen.Height > Screen.Width).Settle().Shot("widgets-portrait");
        app.Tap("Landscape left", within: "Wrap");
        app.WaitFor(() => Screen.Width > Screen.Height).Settle();

        foreach (var way in new[] { "Landscape left", "Landscape right", "Portrait" })
            app.Tap(way, within: "ToggleList");
        Assert.False(Screen.IsAllowed(ScreenOrientation.Portrait));
        // With the other three switched off, a tap on the last one must leave it on, or no
        // orientation would be left to turn to.
        app.Tap("Upside down", within: "ToggleList");
        Assert.True(app.Part<Test_ScreenOrientation>("ScreenSection/Card").upsideDownPotrait.IsOn);
        Assert.True(Screen.IsAllowed(ScreenOrientation.PortraitUpsideDown));
        app.Sees("Allowed: PortraitUpsideDown").Shot("widgets-orientations");

        // Auto-rotation may now only stand the screen on its head.
        app.Tap("Auto-rotate", within: "Wrap");
        // The screen was left in landscape above, so standing upright proves that it has turned.
        app.WaitFor(() => Screen.Height > Screen.Width);
    }

    [Journey]
    public void The_view_keeps_to_16_by_9_and_its_quads_scroll_their_pictures()
    {
        using var app = WidgetVerbs.OpenWidgets(new AppSetup { Screen = (1600, 720) });
        var viewport = Camera.Main!.Viewport;
        // At a height of 720, 16 by 9 is 1280 wide. That is 0.8 of 1600, and the rest is split
        // into 0.1 on each side.
        Assert.Equal(0.1f, viewport.X, 0.0001f);
        Assert.Equal(0.8f, viewport.Width, 0.0001f);
        Assert.Equal((0f, 1f), (viewport.Y, viewport.Height));

        app.Tap("View").Tap("Show the 3D view").Wait(0.5f).Shot("widgets-view");
        var (shared, sharer, own) = (Quad(app, "SharedQuad"), Quad(app, "SharerQuad"), Quad(app, "OwnQuad"));
        var before = (shared.SharedMaterial!.TextureOffset, own.SharedMaterial!.TextureOffset);
        app.Wait(1);
        // Two quads share one material and so scroll together, while the third has a material of
        // its own and leaves theirs alone.
        Assert.Same(shared.SharedMaterial, sharer.SharedMaterial);
        Assert.NotSame(shared.SharedMaterial, own.SharedMaterial);
        Assert.NotEqual(before, (shared.SharedMaterial.TextureOffset, own.SharedMaterial.TextureOffset));
        // The offset wraps round within 0 and 1 and does not grow without end.
        Assert.InRange(shared.SharedMaterial.TextureOffset.Y, 0, 1);
        app.Tap("Back to the widgets").Sees("Wheels");

        static MeshRenderer Quad(App app, string name) => app.Part<MeshRenderer>(name);
    }

    [Journey]
    public void A_scroll_direction_label_follows_the_list_also_after_its_section_was_away()
    {
        using var app = WidgetVerbs.OpenWidgets();
        app.Tap("Strips").Wheel(-8, app.Locate("Offers")).Sees("Last end reached: UP");
        var list = app.Locate("Line 2");
        app.Wheel(-20, list).Settle().Sees("Last end reached: RIGHT");
        // Takes the list back to its start, so that the last "RIGHT" has to be reached anew after
        // the section was hidden.
        app.Wheel(20, list).Settle();
        app.Wheel(20, app.Locate("Scroll direction")).Tap("Wheels").Tap("Strips").Wheel(-8, app.Locate("Offers"));
        app.Wheel(-20, app.Locate("Line 2")).Settle().Sees("Last end reached: RIGHT");
    }
}
