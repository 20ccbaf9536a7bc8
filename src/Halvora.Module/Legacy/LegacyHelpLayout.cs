/*
 * Builds the help canvas once, hidden, and leaves it with the HUD as helpModeObj. One table gives
 * both the copied buttons and their tips, and a copy knows its tip only by position: tapping it
 * calls manualView with that index on the shared VR_HelpModeManager. Skip and Get started both end
 * in doneHelpMode, while Study again calls studyAgain. LegacyHudLayout.Build calls this after the
 * HUD's own controls are made.
 */
namespace Halvora.Module.Legacy;

/// <summary>The older help mode of the older room: copies of its controls over a scrim, each explained by a bubble.</summary>
internal static class LegacyHelpLayout
{
    private const int HelpOrder = 80;
    private const float ButtonsTop = 260;

    /// <summary>
    /// Same buttons, icons and order as LegacyHudLayout.ActionBar, and the row of copies takes the
    /// same anchor and padding, so each copy lies over its control. Nothing links the two: a button
    /// changed there must be changed here by hand.
    /// </summary>
    private static readonly (Sprite Icon, string Text, string Tip)[] Bar =
    [
        (Icons.SofaOutline, "Add", "Add a piece to the room, then move it where you like."),
        (Icons.FormatPaint, "Paint", "Paint the walls, floors and ceilings."),
        (Icons.FolderOpenOutline, "Designs", "Open a design that you saved in this room."),
        (Icons.Broom, "Clear unit", "Take every piece out of the room."),
        (Icons.PackageVariant, "Kit", "Furnish the room with a designer's kit."),
        (Icons.EyeOffOutline, "Hide controls", "Hide the controls for a clear view."),
    ];

    public static SceneObject Build(UIManager hud)
    {
        var help = new VR_HelpModeManager();
        // ToList makes the buttons once. The copies are read twice, for the tips and for the row,
        // and a lazy Select would build a second set, leaving the tips aimed at buttons that are
        // not on the canvas.
        var copies = Bar.Select((item, index) => Copy(help, item.Icon, item.Text, index)).ToList();
        // Exit follows the six of the table, so its index is 6, the place of its tip at the end of
        // bubbleMsg_List.
        var exit = Copy(help, Icons.ExitToApp, "Exit", Bar.Length);
        help.bubbleMsg_List =
        [
            .. Bar.Zip(copies).Select(pair => Tip(pair.Second, pair.First.Text, pair.First.Tip)),
            Tip(exit, "Exit", "Save your design, or leave the room."),
        ];
        (help.TopLeft, help.TopRight) = (Bubble("TopLeft", Align.TopLeft), Bubble("TopRight", Align.TopRight));
        (help.MidLeft, help.MidRight) = (Bubble("MidLeft", Align.Left), Bubble("MidRight", Align.Right));
        (help.BottomLeft, help.BottomRight) = (
            Bubble("BottomLeft", Align.BottomLeft),
            Bubble("BottomRight", Align.BottomRight)
        );
        // The bubbles are made before this, since they go in as children, last in the group and
        // over the copies.
        var canvas = Ui.Canvas(
            "Canvas_HelpMode",
            HelpOrder,
            Ui.Group(
                    "HelpMode",
                    help.mainMsg = Ui.Label(VR_HelpModeManager.Headline, Theme.Heading)
                        .Tinted(Theme.Surface)
                        .Centred()
                        .Anchor(Align.Top, 0, 120),
                    Ui.Row(exit).Padding(12).Frosted().Anchor(Align.TopLeft, Theme.Margin, Theme.Margin),
                    Ui.Row(copies).Spacing(0).Padding(12).Frosted().Anchor(Align.Bottom, 0, Theme.Margin),
                    Ui.Row(
                            help.SkipBtn = Ui.Button("Skip", Theme.Glass)
                                .OnClick(help, static h => h.doneHelpMode())
                                .SceneObject,
                            help.StudyAgainBtn = Ui.Button("Study again", Theme.Glass)
                                .OnClick(help, static h => h.studyAgain())
                                .SceneObject,
                            help.GetStartButton = Ui.Button("Get started", Theme.Primary)
                                .OnClick(help, static h => h.doneHelpMode())
                                .SceneObject
                        )
                        .Spacing(Theme.Gap)
                        // Under the headline, away from the edges, where corner and side buttons go.
                        .Anchor(Align.Top, 0, ButtonsTop),
                    help.TopLeft.SceneObject,
                    help.TopRight.SceneObject,
                    help.MidLeft.SceneObject,
                    help.MidRight.SceneObject,
                    help.BottomLeft.SceneObject,
                    help.BottomRight.SceneObject
                )
                .Background(Theme.Scrim)
                .With(help)
        );
        help.mCanvas = canvas;
        hud.helpModeObj = canvas;
        return canvas.Hidden();
    }

    /// <summary>An inert copy of a control, which shows its tip.</summary>
    private static Button Copy(VR_HelpModeManager help, Sprite icon, string text, int index)
    {
        var button = Ui.ToolButton(icon, text, Theme.Plain);
        // The click handler is static and captures nothing, so the manager and the index travel on
        // this component.
        var copy = button.SceneObject.Add(new HelpModeCopy { help = help, index = index });
        return button.OnClick(copy, static c => c.help?.manualView(c.index));
    }

    private static bubbleMassage Tip(Button target, string remark, string message) =>
        new()
        {
            targetRT = target.RectTransform,
            remark = remark,
            mainMsg = message,
        };

    private static UI_HelpBubble Bubble(string name, Align side) => IdleHelpLayout.Template("Bubble_" + name, side);
}
