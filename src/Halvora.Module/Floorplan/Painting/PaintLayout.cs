/*
 * Fills the painting canvas and connects its controls. AddTo creates the UI_Paint_Manager first,
 * and the helpers store their buttons and panels in it while the tree is being built. The mode
 * buttons pass a kind of surface to that component, undo and redo go to PaintManager, and the
 * HUD's Paint button opens the screen through the main UI.
 */
namespace Halvora.Module.Floorplan.Painting;

/// <summary>The screen of paint mode: its tools at the top left, the kinds of surface below, the picker at the right.</summary>
internal static class PaintLayout
{
    public static void AddTo(HudParts hud)
    {
        // The screen component is made up front because the pieces below write themselves into its
        // fields and their handlers take it as their target.
        var (painter, screen) = (hud.Manager<PaintManager>(), new UI_Paint_Manager());
        // An otherwise empty strip along the bottom, as high as the margin. The painter receives
        // its component as uiBottomBlocker, next to the one that the picker supplies for the
        // sheet.
        var bottomEdge = Ui.Node("BottomEdge").Height(Theme.Margin).Dock(Align.Bottom);
        painter.uiBottomBlocker = bottomEdge.Add<screenSpaceToMousePosition>();

        // The canvas starts out shown, so that its component wakes; that then hides it.
        hud.Main.canvas_Painting.Hidden(false)
            .With(screen)
            .Containing(
                hud.AtSide(Ui.Row(screen.exitPainting = Done(hud, screen).SceneObject, History()), Align.TopLeft),
                screen.topToast = hud.AtSide(
                    Hint("Tap a surface to paint it. Hold to restore it."),
                    Align.TopLeft,
                    y: Theme.Margin + Theme.TouchSize + Theme.Gap
                ),
                screen.Toast = Hint("What would you like to change?")
                    .Anchor(Align.Bottom, 0, HudLayout.AboveBottomRow)
                    .Faded()
                    .Hidden(),
                Ui.Node("ModeDock", screen.paint_ModeSelectionPanel = Modes(screen))
                    .Size(0)
                    .Anchor(Align.Bottom, -UI_Paint_Manager.RestingX, Theme.Margin),
                screen.UISideColorPanel = ColourPickerLayout.Build(painter).Hidden(),
                bottomEdge
            );
        hud.Paint.OnClick(hud.Main, static main => main.UI_Painting());
    }

    /// <summary>
    /// Leaving concerns three objects, so one press carries three handlers: the paint screen exits,
    /// the older UI goes back to walking, and the main UI returns to its own view.
    /// </summary>
    private static Button Done(HudParts hud, UI_Paint_Manager screen) =>
        Ui.Button("Done", Theme.Primary, Icons.Check)
            .OnClick(screen, static it => it.ExitPainting())
            .OnClick(hud.Older, static it => it.backToWalking())
            .OnClick(hud.Main, static it => it.UI_POV());

    /// <summary>
    /// Undo and redo look up PaintManager.instance at the moment of the press and do nothing while
    /// there is none. Reset goes through the tools' ResetWarning and does not call the painter from
    /// here.
    /// </summary>
    private static PaintingActionBtnManager History() =>
        Ui.For<PaintingActionBtnManager>(tools =>
            Ui.Row(
                    // One frosted pill for the two, which stands out from a bright wall even while both are disabled.
                    Ui.Row(
                            tools.UndoButton = Ui.IconButton(Icons.Undo, "Undo", Theme.Plain)
                                .OnClick(static () => PaintManager.instance?.undo()),
                            tools.RedoButton = Ui.IconButton(Icons.Redo, "Redo", Theme.Plain)
                                .OnClick(static () => PaintManager.instance?.redo())
                        )
                        .Named("UndoRedo")
                        .Spacing(0)
                        .Frosted(Image.Round),
                    Ui.Stack(
                        tools.ResetButton = Ui.Button("Reset all", Theme.Glass, Icons.Restore)
                            .OnClick(tools, static it => it.ResetWarning())
                    )
                )
                .Named("PaintHistory")
        );

    /// <summary>
    /// The row's offset of RestingX cancels the dock's offset of minus RestingX, so it rests at the
    /// middle of the screen while its own position reads RestingX. Changing one of the two alone
    /// would shift it sideways.
    /// </summary>
    private static SceneObject Modes(UI_Paint_Manager screen) =>
        Ui.Row(
                Mode(screen, Icons.Wall, "Wall").OnClick(screen, static it => it.painting_Enter("Wall")),
                Mode(screen, Icons.FloorPlan, "Floor").OnClick(screen, static it => it.painting_Enter("Floor")),
                Mode(screen, Icons.CeilingLightOutline, "Ceiling")
                    .OnClick(screen, static it => it.painting_Enter("Ceiling"))
            )
            .Named("PaintModes")
            .Spacing(Theme.SmallGap)
            .Padding(12)
            .Frosted()
            .Anchor(Align.Bottom, UI_Paint_Manager.RestingX);

    /// <summary>
    /// Adds each button's state to the screen's ToggleState as it is made. The calls in Modes run
    /// from left to right, so the states go in as Wall, Floor, Ceiling, and moving a button there
    /// changes that order.
    /// </summary>
    private static Button Mode(UI_Paint_Manager screen, Sprite icon, string kind)
    {
        var button = Ui.ToolButton(icon, kind);
        // The state recolours the button's background: accent when on, and clear when off, so that
        // the frosted row shows through.
        var state = new GenericButton
        {
            ButtonImage = button.Background,
            ChangeSpriteColor = true,
            OnSpriteColor = Theme.Accent,
            OffSpriteColor = Color.Clear,
        };
        screen.ToggleState.Add(state);
        return button.With(state);
    }

    /// <summary>
    /// Used for both messages. Pointers pass through the pill, so a tap on it still reaches the
    /// surface behind.
    /// </summary>
    private static SceneObject Hint(string text) =>
        Ui.Row(Ui.Label(text, Theme.Caption).Tinted(Theme.Surface))
            .Named("PaintHint")
            .Padding(Theme.LargeGap, 12)
            .Frosted(Image.Round, Theme.DarkFrost)
            .LetsPointerThrough();
}
