/*
 * Assembles the on-screen controls for placing furniture and wires them to the components that run
 * them. AddTo creates the managers first, then builds the visible parts, storing each in its
 * manager's field as it goes, because the managers' LateUpdate methods use those fields without a
 * null check. Most parts start hidden, and the managers show them as the selection changes. Taps
 * on the bar travel the other way: Action sends the button's id to FurnitureC_MovementManager. The
 * colour strip and the set panel are added last by their own layouts.
 */
namespace Halvora.Module.Furniture.Controls;

/// <summary>What the HUD has for placing furniture: the editor, the selected item's bar, and the marks on the room.</summary>
internal static class PlacementLayout
{
    private const float BarHeight = 128;
    private const float BracketThickness = 6;

    public static void AddTo(HudParts hud)
    {
        // The editor is created before the managers that listen to it. UI_FA_ButtonsManager and
        // UI_FA_UImanager subscribe in OnEnable through a null-conditional access, so with no
        // editor instance at that moment they would miss its events without any error.
        var editor = hud.Manager(new FurnitureC_MovementManager { Walker = hud.Walker }).With(new FurnitureActions());
        var buttons = editor.button = hud.Manager<UI_FA_ButtonsManager>();
        var (bars, stacking) = (hud.Manager<UI_FA_UImanager>(), hud.Manager<UI_FA_STACK>());
        hud.Manager<FurnitureSpawner>();
        // Hangs on the player, not among the HUD's managers. The head's local position is copied
        // once, so the walker must already have a head, and later movement of the head within its
        // parent is not followed.
        hud.Player.AddChild(new SceneObject("WallSpawner").With(new FurnitureC_WallSpawner())).Transform.LocalPosition =
            hud.Walker.Head!.LocalPosition;

        bars.ui_mainAction = hud.ActionBar;
        var frame = SelectionFrame();
        hud.Main.canvas_FurnitureAction.Containing(
            frame,
            // The hint stands under the item's name, clear of the bottom toasts, which may still tell of the
            // place that stacking is to mend.
            Ui.Column(
                    buttons.Title = Pill("ItemName", Ui.Label(Theme.Strong).OneLine().Verbatim()),
                    stacking.Hint = Pill("StackHint", Ui.Label("Tap the surface to put it on"))
                )
                .Named("ItemPills")
                .Centred()
                .Spacing(Theme.Gap)
                .Anchor(Align.Top, 0, HudLayout.BelowTopRow),
            bars.ui_selectedActionButtons = SelectedBar(buttons, stacking).Hidden(),
            Pointer(),
            HoldRingLayout.Build<UI_LoadingCircle_Observe>()
        );
        // The frame marks the item in the room, so it lies behind every bar of the canvas, those added before it too.
        frame.Transform.SetAsFirstSibling();
        // Has to follow the Containing call above, which is where ui_selectedActionButtons gets
        // its value. Without a bar, UI_FurnitureSelection would not cut the frame off at the bar's
        // top, and the lower brackets could end up behind it.
        frame.Require<UI_FurnitureSelection>().Bar = bars.ui_selectedActionButtons.RectTransform;
        hud.Panels.Containing(editor.DragingBlocker = Ui.Blocker("DragingBlocker").Hidden());
        ColourStripLayout.AddTo(hud);
        SetPanelLayout.AddTo(hud);
    }

    /// <summary>A bar in the place of the main one.</summary>
    public static SceneObject Bar(string name, params IEnumerable<SceneNode?> items) =>
        Ui.Row(items).Named(name).Spacing(0).Padding(12).Frosted().Anchor(Align.Bottom, 0, Theme.Margin);

    /// <summary>A button that sends that action to the editor.</summary>
    public static Button Action(Sprite icon, string text, string actionId, ButtonStyle? style = null) =>
        Ui.ToolButton(icon, text, style)
            .Named("Button_CR_" + actionId)
            .OnClick(actionId, static id => FurnitureC_MovementManager.instance?.button_ActionInput(id));

    /// <summary>
    /// Fills fields of both managers while it builds the bar. Undo and Redo are kept as buttons
    /// because they stay visible and only change whether they can be pressed; Stack, Duplicate and
    /// Reset are kept as scene objects because they are shown or hidden as a whole. Rotate, Info,
    /// Remove and Done need no reference, as they are there whenever the bar is. The ring is a
    /// child of the Stack button, so it disappears along with it.
    /// </summary>
    private static SceneObject SelectedBar(UI_FA_ButtonsManager buttons, UI_FA_STACK stacking) =>
        Bar(
            "SelectedBar",
            buttons.Undo = Action(Icons.Undo, "Undo", "UNDO"),
            buttons.Redo = Action(Icons.Redo, "Redo", "REDO"),
            Ui.Stack(Ui.VerticalDivider().Height(64)).Padding(Theme.SmallGap, 0),
            Action(Icons.RotateRight, "Rotate", "ROTATE"),
            buttons.theStackButton = Action(Icons.LayersOutline, "Stack", "STACK")
                .Containing(stacking.theRing = StackRing())
                .SceneObject,
            buttons.theDuplicateButton = Action(Icons.ContentCopy, "Duplicate", "DUPLICATE").SceneObject,
            buttons.theResetButton = Action(Icons.Restore, "Reset", "RESET").SceneObject,
            Action(Icons.InformationOutline, "Info", "INFO"),
            Action(Icons.TrashCanOutline, "Remove", "REMOVE"),
            Action(Icons.Check, "Done", "DONE", Theme.Primary)
        );

    /// <summary>
    /// A clear box, so that only the border shows over the button's icon and text. UI_FA_STACK
    /// switches it on while stacking mode lasts.
    /// </summary>
    private static SceneObject StackRing() =>
        Ui.Box(Color.Clear, Theme.Radius).Named("StackRing").Border(Theme.Accent, 5).Fill().SceneObject.Hidden();

    /// <summary>
    /// Returns the pill and not its label, so that hiding it takes the background away too.
    /// UI_FA_ButtonsManager finds the name's label by searching the pill's children for a Text, so
    /// a second text placed before it would receive the name instead. Touches pass through to what
    /// lies beneath.
    /// </summary>
    private static SceneObject Pill(string name, Text label) =>
        Ui.Row(label.Tinted(Theme.Surface))
            .Named(name)
            .Padding(Theme.Margin, Theme.Gap)
            .MaxSize(width: 720)
            .Frosted(Image.Round, Theme.DarkFrost)
            .LetsPointerThrough()
            .Hidden();

    /// <summary>
    /// The group itself stays active and only its brackets are hidden, since its component's
    /// LateUpdate must keep running to bring them back. That method reads the state of topleft
    /// alone and switches the children together, so the four brackets must start out alike. Touches
    /// pass through, as the frame lies over the item.
    /// </summary>
    private static SceneObject SelectionFrame() =>
        Ui.Group<UI_FurnitureSelection>(
                "SelectionFrame",
                frame =>
                    [
                        frame.topleft = Bracket(Align.TopLeft, Align.Top, Align.Left),
                        frame.topright = Bracket(Align.TopRight, Align.Top, Align.Right),
                        frame.bottomleft = Bracket(Align.BottomLeft, Align.Bottom, Align.Left),
                        frame.bottomright = Bracket(Align.BottomRight, Align.Bottom, Align.Right),
                    ]
            )
            .LetsPointerThrough();

    /// <summary>One corner of a frame around a selected item; the frame's component places and sizes it.</summary>
    public static RectTransform Bracket(Align corner, Align across, Align upright) =>
        Ui.Node(
                "Bracket",
                Ui.Box(Theme.Accent, Image.Round).Height(BracketThickness).Dock(across),
                Ui.Box(Theme.Accent, Image.Round).Width(BracketThickness).Dock(upright)
            )
            .Anchor(Align.BottomLeft)
            .Pivot(corner)
            .Hidden()
            .RectTransform;

    /// <summary>
    /// Only Cursor is hidden, so the component on the outer group keeps updating. IconPosition sits
    /// 64 units to the right of the arrow's centre, opposite to where the unturned arrow points, so
    /// the icon trails behind the tip. For an item directly to the right, Aim gets 90 degrees from
    /// Atan2 and turns the arrow by -90 - 90 = -180: it points right, and the icon swings to its
    /// left, towards the middle of the screen.
    /// </summary>
    private static SceneObject Pointer() =>
        Ui.Group<OffScreenPointer>(
                "OffScreenPointer",
                pointer =>
                    [
                        pointer.Cursor = Ui.Group(
                                "Cursor",
                                pointer.Arrow = Ui.Icon(Icons.MenuLeft, 112, Theme.Accent)
                                    .Named("Arrow")
                                    .Anchor(Align.Left)
                                    .Pivot(Align.Centre)
                                    .Containing(
                                        pointer.IconPosition = Ui.Node("IconPosition")
                                            .Anchor(Align.Centre, 64)
                                            .Transform
                                    )
                                    .Transform,
                                pointer.Icon = Ui.Stack(Ui.Icon(Icons.SofaOutline))
                                    .Named("Icon")
                                    .Size(Theme.TouchSize)
                                    .Background(Theme.Accent, Image.Round)
                                    .Shadow()
                                    .Anchor(Align.Centre)
                                    .Transform
                            )
                            .Hidden(),
                    ]
            )
            .LetsPointerThrough();
}
