/*
 * Builds the bubble canvas and fills a VR_HelpManager with its templates, tips and tutorial
 * messages, then adds the hint strip that VR_HintManagement drives. The templates stay inactive
 * under the canvas, and the manager clones them when it first needs each one. Template is also
 * used by StepHelpLayout, which shows the bubbles it gets back directly instead of cloning them.
 */
namespace Halvora.Module.Viewer.Help;

/// <summary>
/// The idle tips and the two one-time tutorials: a canvas over the HUD and under every panel and dialog, the
/// drag-to-look overlay, and one bubble template for each side of a control.
/// </summary>
internal static class IdleHelpLayout
{
    /// <summary>Above the hints, below the sheets and pages.</summary>
    public const int BubbleOrder = 45;

    private const float BubbleWidth = 520;
    private const float ArrowSize = 64;
    /// <summary>
    /// The arrow is 64 units in size and reaches 40 beyond the bubble's edge, so the remaining 24
    /// overlap the body and leave no gap between them.
    /// </summary>
    private const float ArrowReach = 40;
    private const float ArrowInset = 12;

    /// <summary>Builds the help and returns its canvas, which a photo must not show.</summary>
    public static SceneObject AddTo(HudParts hud, ScreenshotLayout.Targets screenshot, SceneNode paintModes)
    {
        var help = hud.Manager(new VR_HelpManager { Input_Joystick = hud.Joystick });
        help.TopLeft = Template("Bubble_TopLeft", Align.TopLeft);
        help.MidLeft = Template("Bubble_MidLeft", Align.Left);
        help.BottomLeft = Template("Bubble_BottomLeft", Align.BottomLeft);
        help.TopRight = Template("Bubble_TopRight", Align.TopRight);
        help.MidRight = Template("Bubble_MidRight", Align.Right);
        help.BottomRight = Template("Bubble_BottomRight", Align.BottomRight);
        help.mCanvas = Ui.Canvas(
            "Canvas_Bubbles",
            BubbleOrder,
            DragToLook(),
            help.TopLeft.SceneObject,
            help.MidLeft.SceneObject,
            help.BottomLeft.SceneObject,
            help.TopRight.SceneObject,
            help.MidRight.SceneObject,
            help.BottomRight.SceneObject
        );
        // The canvas starts hidden; VR_HelpManager activates it when it has something to show.
        hud.Root.Containing(help.mCanvas.Hidden());
        // VR_HelpManager searches these two holders for modal canvases when it starts, and shows
        // no idle tip while one of them is open.
        help.Dialogs = [hud.Dialogs, hud.Panels];

        // The order is the priority, and the first entry must stay the drag-to-look one, since
        // VR_HelpManager treats index 0 as the overlay. Each key is also the name under which
        // Preferences remembers that the tip was seen, so a changed key makes its tip appear
        // again.
        help.mainModule_bubbleMsg_List =
        [
            Tip("tipDragToLook", null, "Drag anywhere to look around."),
            Tip("tipWalk", hud.Joystick, "Drag the stick, or use the arrow keys, to walk."),
            Tip("tipFurnish", hud.Furnish, "Add furniture to the room from the shop."),
            Tip("PaintMode", hud.Paint, "Paint the walls, floor and ceiling."),
            Tip("tipPhoto", hud.Photo, "Take a photo of what you see."),
            Tip("tipBag", hud.Bag, "See everything in this room, with its price."),
            Tip("tipTopView", hud.ViewToggle, "See the whole floor from above."),
            Tip("tipMinimap", hud.Minimap, "The plan shows where you are. Open it to see it large."),
            Tip("tipHelp", hud.Help, "See what every button does."),
        ];
        // Shown one after another in this order. The keys are empty because the whole tutorial is
        // remembered under ScreenshotTutorialKey, not tip by tip.
        help.screenshot_bubbleMsg_List =
        [
            Tip("", screenshot.Framing, "Choose a portrait or a landscape photo."),
            Tip("", screenshot.Height, "Raise or lower the camera."),
            Tip("", screenshot.Zoom, "Zoom in or out by changing the lens."),
            Tip("", screenshot.Shutter, "Take the photo. It goes into your album."),
        ];
        help.painting_bubbleMsg_List = Tip(
            "",
            paintModes,
            "Choose what to paint, then pick a colour and select a surface."
        );
        // Clear of the question that painting asks above its modes.
        help.painting_bubbleMsg_List.nudge = new Vector2(0, 72);

        var hints = hud.Manager<VR_HintManagement>();
        hud.Main.canvas_ConHint.Containing(
            hints.theHintObj = Ui.Row(hints.theHintUIText = Ui.Label(Theme.Caption).Tinted(Theme.Surface))
                .Named("HintStrip")
                .Padding(Theme.LargeGap, 12)
                .Frosted(Image.Round, Theme.DarkFrost)
                .Anchor(Align.Top, 0, HudLayout.BelowTopRow)
                .LetsPointerThrough()
                .Hidden()
        );
        return help.mCanvas;
    }

    /// <summary>
    /// A null target leaves targetRT null. VR_HelpManager.Show does nothing for such a message, so
    /// only the drag-to-look entry, which is shown another way, can do without one.
    /// </summary>
    private static bubbleMassage Tip(string key, SceneNode? target, string text) =>
        new()
        {
            remark = key,
            keyString = key,
            mainMsg = text,
            targetRT = target?.RectTransform,
        };

    /// <summary>
    /// VR_HelpManager finds this overlay by name among the canvas's children, so it must keep
    /// DragToLookName and stay directly under the canvas.
    /// </summary>
    private static SceneObject DragToLook() =>
        Ui.Column(
                Ui.Icon(Icons.GestureSwipeHorizontal, 96, Theme.Surface),
                Ui.Label("Drag anywhere to look around", Theme.Strong).Tinted(Theme.Surface).OneLine()
            )
            .Named(VR_HelpManager.DragToLookName)
            .Spacing(Theme.Gap)
            .Padding(Theme.Margin, Theme.LargeGap)
            .Frosted(Theme.Radius, Theme.DarkFrost)
            .Anchor(Align.Centre)
            .LetsPointerThrough()
            .Hidden();

    /// <summary>
    /// A bubble for a target on the given side of the screen: below one at the top, above one at the bottom, and beside
    /// one at the left or right. Its pivot faces the target, and its arrow sits on that edge, near the target's side.
    /// </summary>
    public static UI_HelpBubble Template(string name, Align side, string action = "Got it")
    {
        // UI_HelpBubble multiplies the ratios by the target's size, starting at its centre. For
        // TopLeft, a target 100 wide and 80 high centred at (60, 900) gives (60 - 50, 900 - 40) =
        // (10, 860), its lower left corner, from which the bubble hangs down. The last case serves
        // Align.Right.
        var (xRatio, yRatio, arrow) = side switch
        {
            Align.TopLeft => (-0.5f, -0.5f, Icons.MenuUp),
            Align.TopRight => (0.5f, -0.5f, Icons.MenuUp),
            Align.BottomLeft => (-0.5f, 0.5f, Icons.MenuDown),
            Align.BottomRight => (0.5f, 0.5f, Icons.MenuDown),
            Align.Left => (0.5f, 0f, Icons.MenuLeft),
            _ => (-0.5f, 0f, Icons.MenuRight),
        };
        var bubble = Ui.For<UI_HelpBubble>(it =>
            Ui.Pressable(
                    it.Bubble = Ui.Column(
                            it.theText = Ui.Label(Theme.Body).Tinted(Theme.Surface),
                            it.ActionText = Ui.Label(action, Theme.Caption with { Weight = FontWeight.Bold })
                                .Tinted(Theme.Accent)
                        )
                        .Named("Body")
                        .Spacing(Theme.SmallGap)
                        .Padding(Theme.LargeGap, Theme.Gap)
                        .Width(BubbleWidth)
                        .Frosted(Theme.Radius, Theme.DarkFrost),
                    action
                )
                .OnClick(it, static b => b.buttonClick())
        );
        bubble.SceneObject.Named(name).Containing(Arrow(side, arrow));
        bubble.RectTransform.Pivot = side.Point;
        (bubble.xOffset_ratio, bubble.yOffset_ratio) = (xRatio, yRatio);
        // Inactive until used: VR_HelpManager activates its clone, and setUp switches on the body
        // and its parent.
        bubble.SceneObject.SetActive(false);
        return bubble;
    }

    private static Image Arrow(Align pivot, Sprite arrow)
    {
        var icon = Ui.Icon(arrow, ArrowSize, Theme.DarkFrost.WithAlpha(1)).LetsPointerThrough();
        // Anchor offsets run inwards from the chosen edge, so a negative one pushes the arrow out
        // towards the target. At the corners the X inset keeps it 12 units in from the bubble's
        // side.
        var (x, y) = pivot switch
        {
            Align.Left or Align.Right => (-ArrowReach, 0f),
            _ => (ArrowInset, -ArrowReach),
        };
        return icon.Anchor(pivot, x, y);
    }
}
