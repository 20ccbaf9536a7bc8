/*
 * Builds the placement canvas in code and wires it to its WalledItem_PlacementManager. Build makes
 * the canvas and adds the component that handles touches and zoom; Children makes the controls and
 * stores them in the manager's fields while the tree is being put together. Category,
 * FinishControl, Entry, Notice and Dialog each make one kind of piece for Children. Clicks go to
 * methods of the manager, except on the category tabs, which go through their own
 * Top_WalledItem_Start. The panels of types start without entries, which Top_WalledItem_Start.Fill
 * adds.
 */
namespace Halvora.Module.Generic.Placement;

/// <summary>
/// The interface of door and window placement: the categories on the right, their types along the bottom, the
/// instruction strip, the selection's controls and the dialogs. It is made already in placement state.
/// </summary>
internal static class PlacementCanvasLayout
{
    public const string Resource = "Canvas_GenericFloorplan";

    /// <summary>
    /// The width kept free on the right, margin included: the panel itself is StripWidth less one
    /// margin wide. What is centred on the screen is moved left by half of it, 150, to sit in the
    /// middle of the remaining space.
    /// </summary>
    private const float StripWidth = 300;

    public static void Register() => Resources.Register(Resource, static () => Build());

    private static SceneObject Build()
    {
        var canvas = Ui.Canvas<WalledItem_PlacementManager>(Resource, 15, Children);
        // Both distances start equal, so the easing in orbit_LateUpdate has no gap to close at the
        // start, as long as StartDistance lies within the zoom limits.
        canvas.Add(
            new WalledItem_Iso_ThreeDRayCast
            {
                targetOffset = BuilderView.PlacementTargetOffset,
                currentDistance = BuilderView.StartDistance,
                desiredDistance = BuilderView.StartDistance,
            }
        );
        return canvas;
    }

    /// <summary>
    /// Assigns manager fields inside the expressions that build the tree, so a control moved or
    /// removed here must keep its assignment, or the manager is left without it.
    /// </summary>
    private static IEnumerable<SceneNode?> Children(WalledItem_PlacementManager manager)
    {
        // The categories are made before the tree, because their tabs go into the spawn panel on
        // the right while their panels are placed separately along the bottom.
        var (doors, doorPanel) = Category(manager, "Doors", "Door", Icons.DoorOpen);
        var (windows, windowPanel) = Category(manager, "Windows", "Window", Icons.WindowClosedVariant);
        manager.WindDoorList = [doors, windows];
        // Pieces that depend on the state start out of sight: notices, dialogs and the selection's
        // controls are hidden, the marker has zero scale and the ring a fill of 0. The entry
        // template is hidden too and is only copied; Fill switches each copy on.
        return
        [
            manager.EnterPlacement = Ui.Group(
                "EnterPlacement",
                Ui.Button("Back", Theme.Secondary, Icons.ArrowLeft)
                    .OnClick(manager, static it => it.BackScene())
                    .Anchor(Align.TopLeft, Theme.Margin, Theme.Margin),
                manager.Instruction = Ui.Row(
                        Ui.Icon(Icons.AlertCircleOutline, color: Theme.Danger).Named("Warning Icon"),
                        manager.InstructionLabel = Ui.Label(Theme.Strong).OneLine()
                    )
                    .Spacing(Theme.SmallGap)
                    .Padding(Theme.LargeGap, Theme.Gap)
                    .Frosted(Image.Round)
                    .Anchor(Align.Top, -StripWidth / 2, Theme.Margin)
                    .Hidden(),
                manager.Door_Window_SpawnPanel = Ui.Panel(
                        Ui.Label("Add", Theme.Heading),
                        manager.UI_spawnMenu = Ui.Column(doors.Tab, windows.Tab).Spacing(Theme.Gap),
                        Ui.Spacer(),
                        // Finish stays grey until there is a window; this says so before anyone has to ask.
                        manager.FinishHint = Ui.Label(WalledItem_PlacementManager.FinishHintText, Theme.Detail)
                            .Lines(2)
                            .SceneObject,
                        FinishControl(manager)
                    )
                    .Spacing(Theme.Gap)
                    .Width(StripWidth - Theme.Margin)
                    .Dock(Align.Right, Theme.Margin)
                    .With(manager.UIBlocker = new screenSpaceToMousePosition { x_offset = Theme.Margin }),
                doorPanel,
                windowPanel,
                manager.SelectedActive = Ui.Box(Theme.Accent, Image.Round)
                    .Size(120, 8)
                    .Anchor(Align.BottomLeft, 0, Theme.Margin + 12)
                    .Pivot(Align.Bottom)
                    .Hidden()
                    .SceneObject,
                manager.controlUI = Ui.Row(
                        Ui.Button("Duplicate", Theme.Secondary, Icons.ContentCopy)
                            .OnClick(manager, static it => it.btn_DuplicateSelected()),
                        Ui.Button("Remove", Theme.Destructive, Icons.TrashCanOutline)
                            .OnClick(manager, static it => it.btn_RemoveSelected())
                    )
                    .Spacing(Theme.Gap)
                    .Padding(Theme.Gap)
                    .Frosted(Image.Round)
                    .Anchor(Align.Bottom, -StripWidth / 2, Theme.Margin)
                    .Hidden(),
                manager.ItemMarker = Ui.Icon(Icons.MapMarker, 72, Theme.Accent)
                    .Anchor(Align.BottomLeft)
                    .Pivot(Align.Bottom)
                    .Also(marker => marker.Transform.LocalScale = Vector3.Zero)
                    .SceneObject,
                manager.ItemRing = Ui.Ring(64, Theme.Accent)
                    .Anchor(Align.BottomLeft)
                    .Pivot(Align.Centre)
                    .Also(ring => ring.FillAmount = 0)
            ),
            manager.OutOfHouse = Notice("The door or window would reach past the corner, so it went back."),
            manager.Overlap = Notice("The door or window would overlap another one, so it went back."),
            manager.ExitPlacement = Dialog(
                "ExitPlacement",
                "Finish your room?",
                "Next you can walk through it, paint it and furnish it.",
                Ui.Button("Not yet", Theme.Secondary).OnClick(manager, static it => it.Close(it.ExitPlacement)),
                Ui.Button("Finish", Theme.Primary).OnClick(manager, static it => it.exitPlacementMode())
            ),
            manager.NoWindowWarning = Dialog(
                "NoWindowWarning",
                "Add a window first",
                "A room needs at least one window to let the daylight in.",
                Ui.Button("OK", Theme.Primary).OnClick(manager, static it => it.Close(it.NoWindowWarning))
            ),
            manager.SuddenCutOff = Dialog(
                "SuddenCutOff",
                "Switch to another kind?",
                "The one that you picked will be put away.",
                Ui.Button("Stay", Theme.Secondary).OnClick(manager, static it => it.CutOffCancel()),
                Ui.Button("Switch", Theme.Primary).OnClick(manager, static it => it.CutOffConfirm())
            ),
            manager.EntryTemplate = Entry().Hidden().SceneObject,
        ];
    }

    /// <summary>
    /// Makes a tab and its hidden panel as a pair. The tag tells which templates the category
    /// offers, while the name labels the tab, names the panel and is what the tab passes to the
    /// manager's CutOff.
    /// </summary>
    private static (Top_WalledItem_Start Tab, SceneObject Panel) Category(
        WalledItem_PlacementManager manager,
        string name,
        string tag,
        Icons icon
    )
    {
        // Kept in a local because it is needed twice: the row goes into the panel, and its content
        // becomes the parent of the entries that Fill makes.
        var entries = Ui.ScrollRow().Height(196);
        var panel = Ui.Panel(
                Ui.Row(
                    entries.Grow(),
                    Ui.IconButton(Icons.Close, "Close " + name, Theme.Plain)
                        .OnClick(manager, static it => it.ExitPlacementPanel())
                )
            )
            .Named(name + " Panel")
            .Dock(Align.Bottom, new Insets(Theme.Margin, Theme.Margin, StripWidth + Theme.Margin, Theme.Margin))
            .Hidden();
        // The component gets the panel and the content here because OpenCloseButton and Fill use
        // them without a null check.
        var tab = Ui.For<Top_WalledItem_Start>(category =>
        {
            (category.Name, category.TemplateTag, category.ButtonSet, category.Entries) = (
                name,
                tag,
                panel,
                entries.Content
            );
            // The button is stored as well as returned, since Show marks the chosen category
            // through Tab.
            return category.Tab = Ui.ToolButton(icon, name).OnClick(category, static it => it.OpenCloseButton());
        });
        return (tab, panel);
    }

    /// <summary>
    /// Makes the Finish control and gives the manager its background image and arrow. It starts in
    /// FinishGrey, and the manager needs both references to change its look later.
    /// </summary>
    private static SceneObject FinishControl(WalledItem_PlacementManager manager)
    {
        var arrow = Ui.Icon(Icons.ArrowRight);
        var face = Ui.Row(Ui.Label("Finish", Theme.Strong).Tinted(Theme.Ink).Grow(), arrow)
            .Padding(Theme.LargeGap, 0)
            .Height(Theme.TouchSize)
            .Background(WalledItem_PlacementManager.FinishGrey, Image.Round);
        (manager.ConfirmBtn, manager.Arrow) = (face.Require<Image>(), arrow);
        // Grey is only a colour and does not block the press: a click runs CheckWindow in either
        // case. Leaving placement takes a second click, on the Finish button of the ExitPlacement
        // dialog.
        return Ui.Pressable(face, "Finish").OnClick(manager, static it => it.CheckWindow()).SceneObject;
    }

    /// <summary>
    /// Makes the pattern for one type in a category panel. Picture and title are empty until Fill
    /// sets them from a template. The large button and the plus button both end in PressToSpawn
    /// with the same index, so either one arms the type.
    /// </summary>
    private static SpawnEntry Entry() =>
        Ui.For<SpawnEntry>(entry =>
            Ui.Row(
                    entry.spawnBtn = Ui.Pressable(
                        Ui.Column(
                                entry.Picture = Ui.Icon(null, 72, Theme.Ink),
                                entry.Title = Ui.Label(Theme.Caption).OneLine().Verbatim()
                            )
                            .Centred()
                            .Spacing(4)
                            .Padding(Theme.Gap)
                            .MinSize(200, 150)
                            .Background(Theme.Surface, Theme.Radius)
                    ),
                    entry.ExtendBtn = Ui.IconButton(Icons.Plus, "Add", Theme.Primary, size: Theme.TouchSize)
                )
                .Spacing(Theme.SmallGap)
        );

    /// <summary>
    /// Makes a hidden notice, set 112 lower than the instruction strip so that the two do not cover
    /// each other. WalledItem_Iso_ThreeDRayCast shows it when a drop is refused and hides it after
    /// a second.
    /// </summary>
    private static SceneObject Notice(string text) =>
        Ui.Row(Ui.Icon(Icons.AlertCircleOutline, color: Theme.Danger), Ui.Label(text, Theme.Strong).OneLine())
            .Spacing(Theme.SmallGap)
            .Padding(Theme.LargeGap, Theme.Gap)
            .Frosted(Image.Round)
            .Anchor(Align.Top, -StripWidth / 2, Theme.Margin + 112)
            .With(new CanvasGroup())
            .Hidden();

    /// <summary>
    /// Makes a hidden dialog whose buttons stand in the order given. The callers attach the clicks,
    /// so a dialog closes only if one of its buttons' handlers sees to it.
    /// </summary>
    private static SceneObject Dialog(string name, string title, string text, params Button[] buttons) =>
        Ui.Modal(
                name,
                Ui.Card(
                    width: 880,
                    Ui.Label(title, Theme.Title),
                    Ui.Label(text, Theme.Body),
                    Ui.Row(buttons).Spacing(Theme.Gap)
                )
            )
            .Hidden();
}
