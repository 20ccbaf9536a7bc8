namespace Halvora.Module.Viewer.Help;

/// <summary>
/// Help mode: a dimmed layer with copies of the HUD's controls where the real ones stand, which explain themselves one
/// by one. One copy is for designs, one for kits, whose action bar differs.
/// </summary>
internal static class StepHelpLayout
{
    /// <summary>
    /// The same top as the row of the minimap; the floor buttons and the kit button are placed from
    /// it too.
    /// </summary>
    private const float MinimapTop = HudLayout.BelowTopRow;
    private const float BubbleGap = 25;
    private const float PointerSize = 120;

    public static void AddTo(HudParts hud)
    {
        var main = hud.Main;
        main.canvas_Help.Containing(
            main.helpModeObj = Build(hud, "HelpMode", kit: false),
            main.helpModeObj_VRkit = Build(hud, "HelpMode_VRkit", kit: true)
        );
        // The HUD's real help button is the way in; the main manager decides what onHelpMode
        // shows.
        hud.Help.OnClick(main, static it => it.onHelpMode());
    }

    private static SceneObject Build(HudParts hud, string name, bool kit)
    {
        // Created before the controls because each HelpCopy needs a reference to it, but attached
        // to the root only at the end, when its fields and lists are filled.
        var help = new VR_UI_HelpManager();
        var steps = new List<(string Remark, SceneNode Target, string Message, Align Side)>();
        // Returns the control it was given, so that a call can sit inside the layout expression
        // and be styled afterwards. The recorded step holds the same control, so its bubble still
        // has the right target after later sizing and anchoring.
        SceneNode Copy(string remark, SceneNode control, string message, Align side)
        {
            control.SceneObject.Add(new HelpCopy { Help = help, Remark = remark });
            // A control that is not a Button still becomes a step with a bubble, but pressing it
            // does nothing here.
            if (control is Button button)
                button.OnClick(control.SceneObject.Require<HelpCopy>(), static copy => copy.Press());
            steps.Add((remark, control, message, side));
            return control;
        }

        // Where a control is left out, Copy is not called either, so no step is left pointing at
        // nothing. A design has 14 steps, or 13 in the Bespoke edition, which has no Bag; a kit
        // has no Save, Furnish or Paint but gains Kit, which makes 12, or 11.
        var exits = Ui.Row(
            Copy(
                "Exit",
                Ui.Button("Exit", Theme.Glass, Icons.ArrowLeft),
                "Leave the design when you are done.",
                Align.TopLeft
            ),
            kit
                ? null
                : Copy(
                    "Save",
                    Ui.Button("Save", Theme.Glass, Icons.ContentSaveOutline),
                    "Save the design to keep your changes.",
                    Align.TopLeft
                )
        );
        var tools = Ui.Row(
            Copy(
                "Settings",
                Ui.IconButton(Icons.TuneVariant, "Settings"),
                "Set how fast you walk and look.",
                Align.TopRight
            ),
            Copy("Cart", Ui.IconButton(Icons.CartOutline, "Cart"), "Open your cart.", Align.TopRight)
        );
        var toggle = Copy(
            "TopView",
            Ui.Button("Top view", Theme.Glass, Icons.CubeOutline),
            "See the whole floor from above, then walk again.",
            Align.TopLeft
        );
        var minimap = Ui.Group(
            "Fake_Minimap",
            Copy(
                    "MiniMap",
                    Ui.Pressable(Ui.Stack(Ui.Icon(Icons.MapOutline, 96, Theme.Muted)).Size(352, 280), "Minimap"),
                    "The plan shows where you stand. Open it to see it large.",
                    Align.Left
                )
                .Frosted(Theme.Radius + 4)
                .Anchor(Align.TopLeft, Theme.Margin, MinimapTop)
        );
        // The column starts one gap to the right of the minimap copy: 352 in the offset is that
        // copy's width and must change with it.
        var directory = Ui.Group(
            "Fake_DirectoryMain",
            Ui.Column(
                    Copy(
                        "Floor",
                        Ui.Button("G", Theme.Glass).Padding(0).Size(Theme.TouchSize),
                        "This is the floor you are on.",
                        Align.Left
                    ),
                    Copy(
                        "Directory",
                        Ui.IconButton(Icons.Stairs, "Floors"),
                        "Go straight to another floor.",
                        Align.Left
                    )
                )
                .Spacing(8)
                .Anchor(Align.TopLeft, Theme.Margin + 352 + Theme.Gap, MinimapTop)
        );
        // The sides follow where the buttons sit in the bar: the left ones open their bubbles from
        // the lower left, the others from the lower right, so that a bubble extends towards the
        // middle of the screen.
        var bar = Ui.Row(
                kit
                    ? null
                    : Copy(
                        "Furnish",
                        Ui.ToolButton(Icons.SofaOutline, "Furnish", Theme.Primary),
                        "Add furniture from the shop.",
                        Align.BottomLeft
                    ),
                kit
                    ? null
                    : Copy(
                        "Paint",
                        Ui.ToolButton(Icons.FormatPaint, "Paint"),
                        "Paint the walls, floor and ceiling.",
                        Align.BottomLeft
                    ),
                Copy(
                    "Photo",
                    Ui.ToolButton(Icons.CameraOutline, "Photo"),
                    "Take photos for your album.",
                    Align.BottomRight
                ),
                hud.Edition == HudEdition.Bespoke
                    ? null
                    : Copy(
                        "Bag",
                        Ui.ToolButton(Icons.ShoppingOutline, "Bag"),
                        "See everything in the room, with its price.",
                        Align.BottomRight
                    ),
                Copy(
                    "FreeQuote",
                    Ui.ToolButton(Icons.FileDocumentOutline, "Free quote"),
                    "Ask for a free quote.",
                    Align.BottomRight
                )
            )
            .Named("FakeActionBar")
            .Spacing(0)
            .Padding(12)
            .Frosted()
            .Anchor(Align.Bottom, 0, Theme.Margin);
        // Recorded after the bar, so its step follows Free quote; moving this block above the bar
        // would change the order of the steps.
        var walk = Copy(
            "Walk",
            Ui.Pressable(Ui.Stack(Ui.Icon(Icons.Walk, 52, Theme.Ink)).Size(ControlKit.JoystickSize), "Joystick")
                .Frosted(Image.Round),
            "Drag the stick, or use the arrow keys, to walk. Drag anywhere else to look.",
            Align.BottomLeft
        );
        var kitInfo = kit
            ? Copy(
                "Kit",
                Ui.Button("About this kit", Theme.Glass, Icons.StarOutline).Width(352),
                "Read about the kit, its designer and its services.",
                Align.Left
            )
            : null;
        // Places the button one gap below the minimap copy, which is 280 high. For a design
        // kitInfo is null and nothing is placed.
        kitInfo?.Anchor(Align.TopLeft, Theme.Margin, MinimapTop + 280 + Theme.Gap);

        // Later children lie over earlier ones: the scrim comes first to dim only what is behind
        // the copies, and the centre panel follows the blocker so that its buttons can still be
        // pressed.
        var root = Ui.Group(
            name,
            Ui.Box(Theme.Scrim).Fill(),
            exits.Anchor(Align.TopLeft, Theme.Margin, Theme.Margin),
            toggle.Anchor(Align.Top, 0, Theme.Margin),
            tools.Anchor(Align.TopRight, Theme.Margin, Theme.Margin),
            minimap,
            directory,
            kitInfo,
            bar,
            walk.Anchor(Align.BottomLeft, 64, 56),
            // The first tap only starts the tour, wherever it lands, but on the panel's own buttons: Skip skips at once.
            help.arrowPointerBlocker = Ui.Blocker("PointerBlocker"),
            Centre(help)
        );
        // Runs after the root is built, so the bubbles are added over the copies, the blocker and
        // the panel. Bubbles and HelpManager get one entry each per step and so share their
        // indexes.
        foreach (var (remark, target, message, side) in steps)
        {
            var bubble = IdleHelpLayout.Template($"Bubble_{remark}", side, "Next");
            // The ratios from Template bring the bubble to the target's edge, and this gap moves
            // it 25 units further off. Below a control at the top, centred at Y 1000 and 80 high,
            // that gives 1000 - 25 - 40 = 935.
            if (side is Align.Left or Align.Right)
                bubble.m_xOffset = side == Align.Left ? BubbleGap : -BubbleGap;
            else
                bubble.m_yOffset = side is Align.TopLeft or Align.TopRight ? -BubbleGap : BubbleGap;
            // The bubble starts fully transparent, besides being inactive from Template, so
            // whoever shows it must raise its opacity as well.
            root.Containing(bubble.SceneObject.Faded(0));
            help.Bubbles.Add(bubble.SceneObject);
            // The remark equals the one in the control's HelpCopy, which passes it to
            // PressCallBubble when pressed; the two come from the same step and must stay equal.
            help.HelpManager.Add(
                new BubbleHelp
                {
                    Bubble = bubble.Transform,
                    Messsage = message,
                    target = target.SceneObject.Transform,
                    remark = remark,
                }
            );
        }
        return root.Add(help).SceneObject.Hidden();
    }

    /// <summary>
    /// Fills the manager's message, pointer and button fields while building the panel, which
    /// stands at the right edge despite its name. Skip is the only button visible at first; the
    /// other two start hidden.
    /// </summary>
    private static SceneObject Centre(VR_UI_HelpManager help) =>
        Ui.Column(
                help.MainMessage = Ui.Label(Theme.Title).Tinted(Theme.Surface).Centred(),
                // The pointer goes at the first tap; its place stays, so that the buttons do not move under the finger.
                Ui.Node(
                        "PointerPlace",
                        help.arrowPointer = Ui.Icon(Icons.GestureTap, PointerSize, Theme.Accent).Anchor(Align.Centre)
                    )
                    .Size(PointerSize)
                    .AlignSelf(Align.Centre),
                Ui.Row(
                    // The back key skips the tour, then leaves help.
                    help.SkipBtn = Ui.Button("Skip", Theme.Secondary)
                        .With(new WayBack())
                        .OnClick(help, static it => it.Skip())
                        .SceneObject,
                    help.StudyAgianBtn = Ui.Button("Study again", Theme.Secondary)
                        .OnClick(help, static it => it.TryAgain())
                        .SceneObject.Hidden(),
                    help.GetStartedBtn = Ui.Button("Get started", Theme.Primary)
                        .With(new WayBack())
                        .OnClick(static () => VR_UI_MainManager.instance?.UI_POV())
                        .SceneObject.Hidden()
                )
            )
            .Named("HelpCentre")
            .Spacing(Theme.LargeGap)
            .Padding(Theme.Margin)
            .Width(720)
            .Frosted(Theme.LargeRadius, Theme.DarkFrost)
            .Anchor(Align.Right, Theme.Margin, 0);
}
