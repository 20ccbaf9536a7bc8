/*
 * Registers the older editor's scenes and resources, and builds its whole controller as one tree
 * for LegacyRoom.Controller. Build first makes the components, then the controls, storing most of
 * them in fields of the one UIManager, and last gathers them into canvases under one holder.
 * Buttons act on a component handed to their helper, or reach UIManager and SaveLoad through the
 * static instance at the time of the tap. Order matters: a node must exist before a helper that
 * refers to it, and the controls canvas before the painting is added to it.
 */
using Halvora.Module.Floorplan.Doors.Snap;

namespace Halvora.Module.Legacy;

/// <summary>
/// The older controller model: the walker and its camera, the older HUD with its panels, the ring and edit bar, the
/// selection frame, the saver with its quit panel, and the lists of designs and furniture.
/// </summary>
internal static class LegacyHudLayout
{
    private const float EyeHeight = 1.5f;
    private const float BodyHeight = 1.8f;
    /// <summary>
    /// Also the height to which the Stack note rises above its button, and the base of the strip
    /// that InputManager takes as its uiBlocker.
    /// </summary>
    private const float BarHeight = 128;
    private const float RingButton = 96;
    private const int ControlsOrder = 20;
    private const int PanelsOrder = 60;

    public static void Register()
    {
        LegacyRoom.RegisterBundleTypes();
        StudioScene.Register();
        Tutorial.LegacyTutorialScene.Register();
        DoorSnapTestScene.Register();
        Generic.Placement.Older.OlderDoorWindowScene.Register();
        BuiltInTemplate.Register(LegacyRoom.Template, static (_, _) => { });
        Resources.Register(LegacyRoom.Controller, static () => Build());
        Resources.Register(FurnitureInfo.ShadowResource, static () => Primitives.Quad("FurnitureShadow"));
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("LegacyController");
        var (player, walker) = Walker(root);
        var hud = root.Add(new UIManager());
        root.Add(new AppManager());
        root.Add(new FurnitureManagerController());
        var input = root.AddChild(new SceneObject("InputManager")).Add(new InputManager { PlayerInput = walker });
        input.SceneObject.Add(new FurnitureMovement { input = walker });
        var actions = root.AddChild(new SceneObject("FurnitureTransformUI")).Add(new FurnitureTransformUI());

        var saverHolder = root.AddChild(new SceneObject("Canvases"));
        var saver = saverHolder.AddChild(new SceneObject("SaveLoad")).Add(new SaveLoad());
        var shop = root.AddChild(new SceneObject("LegacyShop")).Add(new LegacyShop());
        var designs = root.AddChild(new SceneObject("LegacyDesigns")).Add(new LegacyDesigns());

        var stick = Ui.Joystick().Anchor(Align.BottomLeft, 64, 56);
        var look = Ui.LookPad();
        walker.Joystick = stick;
        walker.LookPad = look;
        hud.Input_Joystick = stick.SceneObject;
        hud.Input_LookPad = look.SceneObject;

        // The strip covers the bar and a margin above and below it, 128 plus two margins, because
        // the bar is anchored one margin up from the edge. It takes no touches itself;
        // InputManager holds its screenSpaceToMousePosition instead.
        var blocker = Ui.Node("ActionBlocker")
            .Height(BarHeight + 2 * Theme.Margin)
            .Dock(Align.Bottom)
            .LetsPointerThrough();
        var strip = blocker.SceneObject.Add(new screenSpaceToMousePosition());
        input.uiBlocker = strip;
        hud.actionBlocker = blocker.SceneObject;

        var eyes = root.AddChild(new SceneObject("LegacyEyes")).Add(new LegacyEyes());
        // The bar and the eyes refer to each other: the bar's last button needs the eyes, and the
        // eyes need the bar to hide it. So the eyes come first, and the bar is stored in both
        // places.
        hud.PlayerActionButtons = eyes.Bar = ActionBar(shop, designs, eyes);
        hud.TopLeftPanel = Ui.Row(
                Ui.IconButton(Icons.ExitToApp, "Exit", Theme.Glass)
                    .With(new WayBack { IsLast = true })
                    .OnClick(static () => SaveLoad.instance?.OnQuitClicked()),
                Ui.IconButton(Icons.HelpCircleOutline, "Help", Theme.Glass)
                    .OnClick(static () => UIManager.instance?.inforButtonCall())
            )
            .Spacing(Theme.Gap)
            .Named("TopLeftPanel")
            .Anchor(Align.TopLeft, Theme.Margin, Theme.Margin);
        // The hint follows the bar and the corner buttons, so both must already be set on the HUD;
        // earlier they would be passed as null.
        var hold = HoldHint(hud.PlayerActionButtons, hud.TopLeftPanel);
        hud.DirectoryButtons = Ui.Column(
                Ui.Button("Floor 2", Theme.Glass).OnClick(static () => UIManager.instance?.GoToDirectory(2)),
                Ui.Button("Floor 1", Theme.Glass).OnClick(static () => UIManager.instance?.GoToDirectory(1))
            )
            .Named("DirectoryButtons")
            .Spacing(Theme.Gap)
            .Anchor(Align.Left, Theme.Margin, 0);
        // One Text in three places: the HUD's Selected_TitleText, the pill at the top, and the
        // ring's selectedFurniture. Whatever sets it through one is seen in all.
        var title = Ui.Label(Theme.Strong).OneLine().Verbatim();
        hud.Selected_TitleText = title;
        hud.Selected_Furn_Title = Pill("SelectedTitle", title).Anchor(Align.Top, 0, Theme.Margin);
        hud.Selected_Furn_ActButtons = Ring(actions, hud, title);
        // Takes the same place at the bottom as the walking bar and the edit bar, so it has to be
        // shown in their stead, not with them.
        hud.Selected_Furn_TransConfirmation = Ui.Row(
                Ui.Button("No", Theme.Secondary, Icons.Close).OnClick(static () => UIManager.instance?.No()),
                Ui.Button("Yes", Theme.Primary, Icons.Check).OnClick(static () => UIManager.instance?.Yes())
            )
            .Named("MoveConfirmation")
            .Spacing(Theme.Gap)
            .Padding(12)
            .Frosted()
            .Anchor(Align.Bottom, 0, Theme.Margin);
        hud.InvalidPlacementError = Pill(
                "InvalidPlacement",
                Ui.Label("It can't go there. Move it somewhere free.", Theme.Strong).Tinted(Theme.Surface)
            )
            .Anchor(Align.Top, 0, 144);

        var views = LegacyViewsLayout.AddTo(root, hud, player, shop);

        // Later children lie over earlier ones: the look pad is at the back, and the stick and
        // buttons above it take their own touches first.
        var controls = Ui.Canvas(
            "Canvas_LegacyControls",
            ControlsOrder,
            [
                look,
                Frame(),
                blocker,
                stick,
                hud.PlayerActionButtons,
                hud.TopLeftPanel,
                hold,
                hud.DirectoryButtons,
                hud.Selected_Furn_Title,
                hud.Selected_Furn_ActButtons,
                hud.Selected_Furn_TransConfirmation,
                hud.InvalidPlacementError.Hidden(),
                .. views.Controls,
            ]
        );
        // Must follow the canvas, to which it appends its own nodes, and so they lie over the
        // walking controls.
        LegacyPaintLayout.AddTo(root, hud, controls);
        saverHolder.AddChild(controls);

        hud.CatalogueDetailsUI = Details();
        hud.ChangesQuitMsg = QuitPanel(saver);
        hud.VRKitQuitMsg = KitQuitPanel();
        saverHolder.AddChild(hud.CatalogueDetailsUI.Hidden());
        saverHolder.AddChild(hud.ChangesQuitMsg.Hidden());
        saverHolder.AddChild(hud.VRKitQuitMsg.Hidden());
        saverHolder.AddChild(DesignList(saver, designs));
        saverHolder.AddChild(ShopList(shop));
        // A canvas of its own, so that the button that brings the controls back does not depend on
        // the controls canvas being shown.
        saverHolder.AddChild(Ui.Canvas("Canvas_LegacyHidden", ControlsOrder, ShowControls(eyes)));
        saverHolder.AddChild(LegacyHelpLayout.Build(hud));
        foreach (var panel in views.Panels)
            saverHolder.AddChild(panel);
        return root;
    }

    private static (SceneObject Player, FirstPersonController Walker) Walker(SceneObject root)
    {
        var player = root.AddChild(
            new SceneObject("Player") { Tag = FurnitureManager.PlayerTag, Layer = Layers.IgnoreRaycast }
        );
        var head = player.AddChild(new SceneObject("PlayerHead"));
        // Heights are measured from the floor, but the player's origin is SpawnHeight above it, so
        // that is taken off here and from the capsule's centre. Were it 1, the head would be 0.5
        // above the origin and the centre 0.1 below, which puts the capsule's foot at -1, on the
        // floor.
        head.Transform.LocalPosition = Vector3.Up * (EyeHeight - RoomScene.SpawnHeight);
        head.Transform.LocalEulerAngles = new Vector3(12, 0, 0);
        head.AddChild(new SceneObject(Camera.MainTag) { Tag = Camera.MainTag })
            .Add(new Camera { CullingMask = ~Layers.Mask(Layers.Minimap) });
        // Furniture and the selected piece are left out of the mask, so the walker passes through
        // pieces and cannot be shut in by one that is put down around it.
        player.Add(
            new CapsuleWalker
            {
                Height = BodyHeight,
                Radius = 0.22f,
                Center = Vector3.Up * (BodyHeight / 2 - RoomScene.SpawnHeight),
                Mask =
                    Layers.DefaultCastMask & ~Layers.Mask(Layers.Minimap, Layers.Furniture, Layers.SelectedFurniture),
            }
        );
        return (player, player.Add(new FirstPersonController { Head = head.Transform, WalkSpeed = 1.6f }));
    }

    private static SceneObject ActionBar(LegacyShop shop, LegacyDesigns designs, LegacyEyes eyes) =>
        Ui.Row(
                Ui.ToolButton(Icons.SofaOutline, "Add", Theme.Plain).OnClick(shop, static s => s.Open()),
                Ui.ToolButton(Icons.FormatPaint, "Paint", Theme.Plain)
                    .OnClick(static () => UIManager.instance?.painting_modeSelection()),
                Ui.ToolButton(Icons.FolderOpenOutline, "Designs", Theme.Plain).OnClick(designs, static d => d.Open()),
                Ui.ToolButton(Icons.Broom, "Clear unit", Theme.Plain)
                    .OnClick(static () => SaveLoad.instance?.resetBareUnit()),
                Ui.ToolButton(Icons.PackageVariant, "Kit", Theme.Plain)
                    .OnClick(static () => SaveLoad.instance?.GrabVRkitPackage()),
                Ui.ToolButton(Icons.EyeOffOutline, "Hide controls", Theme.Plain).OnClick(eyes, static e => e.Off())
            )
            .Named("PlayerActionButtons")
            .Spacing(0)
            .Padding(12)
            .Frosted()
            .Anchor(Align.Bottom, 0, Theme.Margin);

    /// <summary>
    /// Starts hidden in the place of the walking bar. LegacyEyes.Off hides the bar and shows this,
    /// and On hides it again.
    /// </summary>
    private static SceneObject ShowControls(LegacyEyes eyes) =>
        eyes.ShowButton = Ui.Button("Show controls", Theme.DarkGlass, Icons.EyeOutline)
            .OnClick(eyes, static e => e.On())
            .Named("ShowControls")
            .Anchor(Align.Bottom, 0, Theme.Margin)
            .SceneObject.Hidden();

    /// <summary>The ring over a catcher that takes the release wherever it is, and the edit bar beneath.</summary>
    private static SceneObject Ring(FurnitureTransformUI actions, UIManager hud, Text title)
    {
        var handler = new RadialMenuButtonHandler { furnitureTransformUI = actions };
        (Sprite Icon, string Text)[] items =
        [
            (Icons.CursorMove, "Move"),
            (Icons.TrashCanOutline, "Delete"),
            (Icons.RotateRight, "Rotate"),
            (Icons.SwapHorizontal, "Replace"),
            (Icons.InformationOutline, "Info"),
            (Icons.Close, "Cancel"),
        ];
        // The piece's title is the one at the top of the screen; the band keeps the ring clear of it and of the edit bar.
        var ring = new RadialMenu
        {
            radius = 140,
            selectedFurniture = title,
            minY = 0.42f,
            maxY = 0.62f,
        };
        var circle = Ui.Node("Ring").Size(0).Anchor(Align.BottomLeft).With(ring);
        // The place in items is the action: Run receives the place plus one, so Move is 1, Delete
        // 2 and Cancel 6. ring.buttons is filled in the same order, its entry 0 being index 1.
        // Reordering the items changes what a tap does.
        foreach (var (index, (icon, text)) in items.Index())
        {
            var label = Pill("Label", Ui.Label(text, Theme.Strong).Tinted(Theme.Surface))
                .Anchor(Align.Top, 0, -64)
                .Hidden();
            // A tap on a button is its click; a finger that slides onto it and lifts there reaches the catcher.
            var button = Ui.IconButton(icon, text, Theme.Glass).Size(RingButton).Anchor(Align.Centre);
            var radial = button.SceneObject.Add(
                new RadialButton
                {
                    button = button,
                    TextComponent = label,
                    index = index + 1,
                }
            );
            button.OnClick(radial, static chosen => RadialMenuButtonHandler.instance?.Run(chosen.index));
            button.Containing(label);
            circle.Containing(button);
            ring.buttons.Add(button.RectTransform);
        }
        // One tap runs both handlers: the piece's Stack, then the HUD's startStacking.
        var stack = Ui.ToolButton(Icons.LayersOutline, "Stack", Theme.Plain)
            .OnClick(actions, static a => a.Stack())
            .OnClick(static () => UIManager.instance?.startStacking());
        // Only the button is given to the HUD, so stacking can be taken away while Duplicate stays
        // in the bar.
        hud.stackingButton = stack.SceneObject;
        var bar = Ui.Row(
                stack,
                Ui.ToolButton(Icons.ContentCopy, "Duplicate", Theme.Plain).OnClick(actions, static a => a.Duplicate())
            )
            .Named("EditBar")
            .Spacing(0)
            .Padding(12)
            .Frosted()
            .Anchor(Align.Bottom, 0, Theme.Margin);
        // Starts at the button's foot and moves between 0 and 128, the bar's height, which brings
        // it out above the bar.
        var note = Pill("StackNote", Ui.Label("Stack puts it on a table or a shelf", Theme.Strong))
            .Anchor(Align.Bottom, 0, 0);
        // It rides on the button, so it is there exactly when stacking is.
        var popup = Ui.Node("StackInfo", note)
            .Fill()
            .LetsPointerThrough()
            .With(
                new HelpInfor
                {
                    InforRect = note.RectTransform,
                    targetButton = stack,
                    showY_infor = BarHeight,
                    hideY_infor = 0,
                }
            );
        stack.Containing(popup);
        // The catcher holds the ring and the edit bar together, so the HUD can show and hide them
        // as one through Selected_Furn_ActButtons.
        return Ui.Blocker("Selected_Furn_ActButtons").With(handler).Containing(circle, bar).SceneObject.Hidden();
    }

    /// <summary>The hint of how to select, beside the corner buttons while they and the walking bar show.</summary>
    private static SceneObject HoldHint(SceneObject bar, SceneObject corner)
    {
        // Starts 720 to the left of the screen's edge, the same as hideX_infor, so it does not
        // jump when it first slides in.
        var hint = Pill("HoldHint", Ui.Label("Hold a piece still to select it", Theme.Strong))
            .Anchor(Align.TopLeft, -720, Theme.Margin + 8);
        // The shown place is past the corner panel: its margin, two buttons with a gap between
        // them, and one more gap. With a margin of 24, buttons of 96 and gaps of 16, say, that is
        // 24 + 192 + 32 = 248. ShownWith sits on this outer node and switches the pill inside it,
        // so it is not itself switched off with what it hides.
        return Ui.Node("HoldInfo", hint)
            .Fill()
            .LetsPointerThrough()
            .With(
                new HelpInfor_Hori
                {
                    InforRect = hint.RectTransform,
                    showX_infor = Theme.Margin + 2 * Theme.TouchSize + 2 * Theme.Gap,
                    hideX_infor = -720,
                }
            )
            .With(new ShownWith { Leaders = [bar, corner], Follower = hint });
    }

    /// <summary>
    /// Each bracket is both a child of the frame and a field of the indicator, so all four must be
    /// assigned here. The frame takes no touches, so a piece inside it can still be reached.
    /// </summary>
    private static SceneObject Frame() =>
        Ui.Group<UISelectionIndicator>(
                "SelectionFrame",
                frame =>
                    [
                        frame.topleft = PlacementLayout.Bracket(Align.TopLeft, Align.Top, Align.Left),
                        frame.topright = PlacementLayout.Bracket(Align.TopRight, Align.Top, Align.Right),
                        frame.bottomleft = PlacementLayout.Bracket(Align.BottomLeft, Align.Bottom, Align.Left),
                        frame.bottomright = PlacementLayout.Bracket(Align.BottomRight, Align.Bottom, Align.Right),
                    ]
            )
            .LetsPointerThrough();

    /// <summary>
    /// Tints the label itself and lets touches through, so a hint or title does not take a tap
    /// meant for what is beneath it.
    /// </summary>
    private static SceneObject Pill(string name, Text label) =>
        Ui.Row(label.Tinted(Theme.Surface))
            .Named(name)
            .Padding(Theme.Margin, Theme.Gap)
            .Frosted(Image.Round, Theme.DarkFrost)
            .LetsPointerThrough();

    /// <summary>
    /// Close only deactivates the modal. LegacyDetails fills its texts in OnEnable, so opening it
    /// again reads the piece selected then.
    /// </summary>
    private static SceneObject Details() =>
        Ui.Modal<LegacyDetails>(
            "CatalogueDetails",
            details =>
                Ui.Card(
                        width: 760,
                        details.Title = Ui.Label(Theme.Title),
                        details.Price = Ui.Label(Theme.Price),
                        Ui.Button("Close", Theme.Secondary).OnClick(details, static d => d.SceneObject.SetActive(false))
                    )
                    .Padding(Theme.Margin)
                    .Spacing(Theme.Gap)
                    .Anchor(Align.Centre)
        );

    private static SceneObject QuitPanel(SaveLoad saver)
    {
        var field = Ui.Field("Name your design");
        // Save hands this field back to the saver, and the null-forgiving mark there rests on its
        // being set here first.
        saver.ProjectName = field;
        return Ui.Modal(
            "QuitPanel",
            Ui.Card(
                    width: 860,
                    Ui.Label("Save your design?", Theme.Title),
                    Ui.Label("Give it a name to find it again in My designs.", Theme.Detail),
                    field,
                    Ui.Row(
                            Ui.Button("Close", Theme.Plain).OnClick(saver, static s => s.CloseQuit()),
                            Ui.Button("Leave", Theme.Secondary).OnClick(static () => UIManager.instance?.GoToMenu()),
                            Ui.Button("Save", Theme.Primary)
                                .OnClick(saver, static s => s.GoToEditableVR(s.ProjectName!))
                        )
                        .Spacing(Theme.Gap)
                )
                .Padding(Theme.Margin)
                .Spacing(Theme.Gap)
                .Anchor(Align.Centre)
        );
    }

    /// <summary>
    /// Has no name field and no Save: from here a kit can only be left or gone back to.
    /// </summary>
    private static SceneObject KitQuitPanel() =>
        Ui.Modal(
            "KitQuitPanel",
            Ui.Card(
                    width: 760,
                    Ui.Label("Leave this kit?", Theme.Title),
                    Ui.Row(
                            Ui.Button("Close", Theme.Plain).OnClick(static () => SaveLoad.instance?.CloseQuit()),
                            Ui.Button("Leave", Theme.Primary).OnClick(static () => UIManager.instance?.GoToMenu())
                        )
                        .Spacing(Theme.Gap)
                )
                .Padding(Theme.Margin)
                .Spacing(Theme.Gap)
                .Anchor(Align.Centre)
        );

    private static SceneObject DesignList(SaveLoad saver, LegacyDesigns designs)
    {
        // The saver fills the list: LegacyDesigns.Show passes it the designs, and it has the cell
        // as DesignPrefab and the content as designParent. A cell's tap looks up LegacyDesigns in
        // the scene to close the list, so that handler needs no reference to it.
        var list = Ui.ScrollList();
        var cell = Ui.For<DesignItem>(item =>
                Ui.Button("", Theme.Secondary, Icons.FolderOpenOutline)
                    .Also(button => item.designname = button.Label)
                    .OnClick(item, static i => i.Clicked())
                    .OnClick(static () => SceneManager.FindComponent<LegacyDesigns>()?.Close())
            )
            .SceneObject.Hidden();
        (saver.DesignPrefab, saver.designParent) = (cell, list.Content);
        // Stays hidden until a reply has come with no design for this scene, so a slow or failed
        // list does not look empty.
        var empty = Ui.EmptyState(Icons.FolderOpenOutline, "No designs yet", "Save this room to see it here.").Hidden();
        designs.Empty = empty;
        var close = Ui.IconButton(Icons.Close, "Close", Theme.Plain).OnClick(designs, static d => d.Close());
        // The cell lies in the sheet beside the list, not in its content, so emptying the content
        // leaves the cell alone.
        var panel = Ui.Modal("Designs", Sheet("Designs", close, list, empty, cell).Height(760).Anchor(Align.Centre));
        designs.Panel = panel;
        return panel.Hidden();
    }

    private static SceneObject ShopList(LegacyShop shop)
    {
        // As with the designs, the hidden cell is only a pattern; the shop takes it and the grid's
        // content as ItemPrefab and itemParent.
        var grid = Ui.ScrollGrid(columns: 2);
        var cell = Ui.For<FurnitureItem>(item =>
                Ui.Pressable(
                        Ui.Card(
                            item.FurnitureIcon = Ui.RawPicture().Aspect(1),
                            // Two lines of title and one of price.
                            item.FurnitureInfo = Ui.Label(Theme.Strong).Lines(3)
                        )
                    )
                    .OnClick(item, static i => i.Clicked())
            )
            .SceneObject.Hidden();
        (shop.ItemPrefab, shop.itemParent) = (cell, grid.Content);
        var empty = Ui.EmptyState(Icons.SofaOutline, "Nothing to add").Hidden();
        shop.Empty = empty;
        var close = Ui.IconButton(Icons.Close, "Close", Theme.Plain).OnClick(shop, static s => s.Close());
        var panel = Ui.Canvas(
            "Canvas_LegacyShop",
            PanelsOrder,
            Sheet("Furniture", close, grid, empty, cell).Dock(Align.Right, Theme.Margin)
        );
        shop.Panel = panel;
        return panel.Hidden();
    }

    /// <summary>A titled list with its way out, its empty state and the hidden cell that it is filled from.</summary>
    private static SceneObject Sheet(string title, Button close, SceneNode list, SceneNode empty, SceneNode cell) =>
        Ui.Panel(Ui.Row(Ui.Label(title, Theme.Title).Grow(), close), list, empty, cell)
            .Width(900)
            .Padding(Theme.Margin)
            .Spacing(Theme.Gap);
}
