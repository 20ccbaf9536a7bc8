/*
 * Checks what the bespoke edition lays over a room: the camera bar, the cinematic camera and the
 * ticker with the unit's name. Each journey enters a sample with the edition set and works the bar
 * as a person would. The states are then read from the live canvas and camera, and the layout from
 * the rectangles on the screen.
 */
namespace Halvora.Journeys;

public sealed class BespokeJourneys
{
    [Journey]
    public void The_bespoke_edition_opens_a_kit_with_its_camera_bar_cinematic_camera_and_name_ticker()
    {
        using var app = App.Enter(Sample.Kit, new AppSetup { Edition = Edition.Bespoke });
        app.Sees(UI_DevBeSpokeCanvas.WalkLabel).Sees(UI_DevBeSpokeCanvas.CinematicName).Shot("bespoke-kit");
        // One "Walk" on the screen: the view toggle's, beside the top view.
        Assert.Single(Sight.Texts(), text => text == "Walk");
        // The edition must also choose its own platform name and call its own routes; one request
        // under "/bespoke/" is enough for that.
        Assert.Equal("developerBespoke_MFP", URLManager.mfpName);
        Assert.Contains(
            app.Backend.Requests(),
            request => request.Url.StartsWith("/bespoke/", StringComparison.Ordinal)
        );
        var ticker = app.Find("SceneNameTab").GetInChildren<Text>()!;
        // The unit's own name, as the rest of the program writes it, not the name of its scene.
        Assert.Equal("Modern Heritage ( Seri Lumina Residences Type A )", ticker.Value);
        // The ticker keeps to the right with the unit's facts, clear of the middle of the view.
        Assert.True(
            app.Find("SceneNameTab").RectTransform.ScreenRect.Min.X > Screen.Width / 2f,
            "The name ticker lies over the middle of the view."
        );

        app.Tap(UI_DevBeSpokeCanvas.CinematicName, within: "BespokeBar").Wait(2);
        Assert.False(UI_DevBeSpokeCanvas.instance!.isWalk);
        Assert.True(FlyCamera.instance!.CinematicCameras!.SceneObject.ActiveInHierarchy);
        app.Shot("bespoke-cinematic");

        // Tapped within the bar, because the view toggle has a "Walk" of its own on the same
        // screen.
        app.Tap(UI_DevBeSpokeCanvas.WalkName, within: "BespokeBar");
        Assert.True(UI_DevBeSpokeCanvas.instance!.isWalk);
    }

    [Journey]
    public void The_screen_stays_awake_through_a_walk_and_the_cinematic_tour()
    {
        using var app = App.Enter(Sample.Kit, new AppSetup { Edition = Edition.Bespoke });
        // One push forward and then five seconds without input, so the screen has to be kept on by
        // the app and not by touches. The tour below is left alone for longer, 20 seconds.
        app.Key(Key.Up, 1).Wait(5);
        Assert.True(Application.Platform.KeepsScreenOn, "The screen may dim through a walk.");
        app.Tap(UI_DevBeSpokeCanvas.CinematicName, within: "BespokeBar").Wait(20);
        Assert.True(Application.Platform.KeepsScreenOn, "The screen may dim through the cinematic tour.");
    }

    /// <summary>
    /// Both sizes have the same 16:9 shape, so they show whether the bars keep apart at two scales,
    /// not at two proportions.
    /// </summary>
    [Journey]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_selected_pieces_bar_and_the_camera_bar_cover_neither_other(int width, int height)
    {
        using var app = App.Enter(
            Sample.Apartment,
            new AppSetup { Edition = Edition.Bespoke, Screen = (width, height) }
        );
        Assert.Equal(
            "Seri Lumina Residences Type A ( Two bedrooms )",
            app.Find("SceneNameTab").GetInChildren<Text>()!.Value
        );
        app.Place("Milo Deep Sofa");
        app.Sees("Done").Sees(UI_DevBeSpokeCanvas.WalkLabel).Shot($"bespoke-selected-{width}");

        // A bar that is not visible has no rectangle, and Value then throws. A hidden bar
        // therefore fails the journey and does not pass as one that overlaps nothing.
        var edit = InterfaceProbe.VisibleRect(app.Find("SelectedBar"))!.Value;
        var camera = InterfaceProbe.VisibleRect(app.Find("BespokeBar"))!.Value;
        Assert.False(edit.Overlaps(camera), $"The selected piece's bar {edit} and the camera bar {camera} overlap.");
        // The strip and the ticker are the second pair that could collide while a piece is
        // selected.
        var colours = InterfaceProbe.VisibleRect(app.Find("ColourStrip"))!.Value;
        var ticker = InterfaceProbe.VisibleRect(app.Find("SceneNameTab"))!.Value;
        Assert.False(colours.Overlaps(ticker), $"The colour strip {colours} lies over the name ticker {ticker}.");
    }
}
