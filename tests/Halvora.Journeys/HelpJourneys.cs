namespace Halvora.Journeys;

public sealed class HelpJourneys
{
    private const string DragToLook = "Drag anywhere to look around";
    private const string WalkTip = "Drag the stick, or use the arrow keys, to walk.";
    private const string FurnishTip = "Add furniture to the room from the shop.";
    private const string PaintTip = "Paint the walls, floor and ceiling.";
    private const string PaintingTutorial = "Choose what to paint, then pick a colour and select a surface.";

    /// <summary>The idle count grows by a hundredth a frame, so the longest wait for a tip is 100 seconds.</summary>
    private const float TipWait = 110;

    private static List<UI_HelpBubble> ShownBubbles() =>
        [.. SceneManager.FindComponents<UI_HelpBubble>().Where(bubble => bubble.SceneObject.ActiveInHierarchy)];

    private static float Gap(Rect a, Rect b) =>
        MathF.Max(MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X), MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));

    [Journey]
    public void An_idle_user_gets_one_tip_at_a_time_beside_its_control_each_once_and_none_over_a_dialog()
    {
        using var app = App.Start().TapCard(Sample.Apartment).WaitForScene();
        // The welcome notice holds the tips back however long it stays up, and the count starts afresh once it is closed.
        app.Sees("Welcome home", 60).Wait(30 + TipWait).Shot("idle-welcome");
        Assert.False(VR_HelpManager.instance!.mCanvas.ActiveInHierarchy, "A tip shows under the welcome notice.");
        app.Tap("Got it").Wait(TipWait / 3).SeesNo(DragToLook, 0.1f);
        app.Sees(DragToLook, TipWait).Shot("idle-drag-to-look");
        app.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(120, 0)).SeesNo(DragToLook);

        app.Sees(WalkTip, TipWait).Shot("idle-walk-tip");
        var bubble = Assert.Single(ShownBubbles());
        var joystick = SceneManager.FindComponent<Joystick>()!.RectTransform.ScreenRect;
        Assert.InRange(Gap(bubble.RectTransform.ScreenRect, joystick), 0, 40);
        app.Tap("Got it").SeesNo(WalkTip);

        // A dialog holds the tips back, and the next comes once it is closed.
        app.Tap("Settings").Wait(TipWait).SeesNo(FurnishTip, 0.1f);
        Assert.Empty(ShownBubbles());
        app.Tap("Done").Sees(FurnishTip, TipWait).Shot("idle-furnish-tip");
        Assert.Single(ShownBubbles());

        // Seen tips stay seen: the next visit goes on with the next one.
        app.Restart().EnterCard(Sample.Apartment);
        app.Sees(PaintTip, 30 + TipWait).SeesNo(DragToLook, 0.1f).SeesNo(WalkTip, 0.1f);
    }

    [Journey]
    public void The_painting_tutorial_shows_once()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Tap("Paint").Sees(PaintingTutorial).Shot("painting-tutorial");
        var bubble = Assert.Single(ShownBubbles()).RectTransform.ScreenRect;
        // It keeps clear of the question above the modes, so it stands a little further off.
        Assert.InRange(Gap(bubble, app.Find("PaintModes").RectTransform.ScreenRect), 0, 80);
        app.Tap("Wall").SeesNo(PaintingTutorial);
        app.Tap("Done").Tap("Paint").Sees("Wall").SeesNo(PaintingTutorial, 1);
    }

    [Journey]
    public void One_tap_on_Skip_ends_help_while_the_pointer_shows_every_time()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Tap("Help").Sees("how it works!").Shot("help-pointer");
        app.Tap("Skip").Sees("Congratulation!").SeesNo("Leave the design when you are done.", 1);
        Assert.False(
            app.Find("PointerPlace").Transform.GetChild(0).SceneObject.ActiveSelf,
            "The pointer outlived Skip."
        );

        // Again after going through it once more, with the press held for a while, as a slow finger does.
        app.Tap("Study again").Sees("how it works!");
        app.Press(app.Locate("Skip")).Wait(0.3f).Release().Sees("Congratulation!");
        Assert.Empty(ShownBubbles());

        // And once the tour runs: the first tap elsewhere starts it, and Skip still takes one tap.
        app.Tap("Study again").TapAt(Screen.Size / 2).Sees("Leave the design when you are done.");
        app.Tap("Skip").Sees("Congratulation!");
    }

    [Journey]
    [InlineData(Sample.Apartment, "Save the design to keep your changes.")]
    [InlineData(Sample.Kit, "Read about the kit, its designer and its services.")]
    public void Help_explains_every_control_to_the_end_and_can_be_skipped_and_repeated(string card, string ownStep)
    {
        using var app = App.Enter(card);
        app.Tap("Help").Sees("how it works!").Shot($"help-{card}-start");
        app.TapAt(Screen.Size / 2).Sees("Leave the design when you are done.").Shot($"help-{card}-first");
        app.Sees(ownStep, 80).Wait(0.6f).Shot($"help-{card}-own");
        app.Sees("Congratulation!", 80).Shot($"help-{card}-done");
        Assert.Empty(ShownBubbles());

        app.Tap("Study again").Sees("how it works!").TapAt(Screen.Size / 2).Sees("Leave the design when you are done.");
        app.Tap("Bag", within: "HelpMode*").Sees("See everything in the room, with its price.");
        app.Tap("Skip").Sees("Congratulation!").Tap("Get started").Sees("Bag").SeesNo("Congratulation!");

        // Help opens again where it was left.
        app.Tap("Help").Sees("Congratulation!").Tap("Get started");
    }
}
