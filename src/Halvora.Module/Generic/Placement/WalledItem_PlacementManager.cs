/*
 * Holds the state of the door and window stage: the armed template, the dragged item, the selected
 * item, the open category panel and the block that dialogs put on presses. Items reach it through
 * the static instance, which Awake sets: a long press calls seletecThisForMove, a double tap
 * hardSelectThis. Arming or moving turns the room's rotators off, and backToIdle turns them on
 * again and makes the dragged item the selected one. Update refreshes the pointer ray and the look
 * of the finish control, and drops the selection when a press lands outside the windows' layer.
 */
namespace Halvora.Module.Generic.Placement;

/// <summary>
/// The second stage of the room builder: doors and windows are armed from the spawn menu, put on the walls, moved,
/// duplicated and removed; finishing, which needs a window, turns the room to the light and hands it to the walker.
/// </summary>
public sealed class WalledItem_PlacementManager : Component
{
    /// <summary>
    /// SPAWNING means a template is armed, SELECTING that an item already stuck to a wall is being
    /// moved, NONE that nothing is in hand. Only in NONE does a press in the room clear the
    /// selection.
    /// </summary>
    public enum WI_state
    {
        SPAWNING = 0,
        SELECTING = 1,
        NONE = 2,
    }

    public const string PlaceIt = "Place it on an blank wall!";

    public static readonly Color FinishReady = new(1, 0.647f, 0, 1);
    public static readonly Color FinishGrey = new(0.51f, 0.51f, 0.51f, 1);

    /// <summary>
    /// While false, items ignore releases and exits, and a press on them does no more than record
    /// their pose.
    /// </summary>
    public bool running = true;
    public WI_state currentState = WI_state.NONE;
    /// <summary>
    /// WalledItem_Starter assigns it once Instantiate has returned the canvas, hence the null
    /// checks wherever it is used.
    /// </summary>
    public SceneObject? theCamera;
    public SceneObject controlUI = null!;
    public SceneObject UI_spawnMenu = null!;
    public SceneObject Instruction = null!;
    public Text InstructionLabel = null!;
    public SceneObject Door_Window_SpawnPanel = null!;
    public SceneObject EnterPlacement = null!;
    public SceneObject ExitPlacement = null!;
    public SceneObject NoWindowWarning = null!;
    /// <summary>
    /// The category panel that counts as open, or null for none. CutOff may put a panel here before
    /// it is shown.
    /// </summary>
    public SceneObject? door_Window_Panel;
    /// <summary>
    /// The category asked for while the SuddenCutOff question is open; CutOffConfirm moves it into
    /// door_Window_Panel and CutOffCancel drops it.
    /// </summary>
    public SceneObject? door_Window_Paneltemp;
    public SceneObject SuddenCutOff = null!;
    public Image ConfirmBtn = null!;
    public Image Arrow = null!;

    /// <summary>Says, beside the grey finish control, what it waits for.</summary>
    public SceneObject? FinishHint;

    public const string FinishHintText = "Add a window to finish.";
    public SceneObject SelectedActive = null!;
    public SceneObject OutOfHouse = null!;
    public SceneObject Overlap = null!;
    /// <summary>
    /// Set while a dialog or warning is up. Presses then neither start on an item nor clear the
    /// selection, so whatever closes the dialog has to release it, as Close does.
    /// </summary>
    public bool isBlock;
    /// <summary>
    /// The pose of the item pressed last. The item writes both values at each press, before it
    /// looks at running or isBlock.
    /// </summary>
    public Vector3 initialpos;
    public Vector3 initialrot;
    public SceneObject? selected_SpawningDW;
    public SceneObject? dragging_DW_Item;
    /// <summary>
    /// Each item compares itself with this every frame to show or hide its SelectedCube, so setting
    /// the field is enough to move the mark.
    /// </summary>
    public SceneObject? hardSelected_DW;
    public List<SceneObject> WallToHide = [];
    public SceneObject? MFPOBJ;
    public RayHit hit;
    public Ray ray;
    public screenSpaceToMousePosition? UIBlocker;
    public List<Top_WalledItem_Start> WindDoorList = [];
    /// <summary>
    /// Name of the tab that ShowTabs lights; it is matched against the tab's Name.
    /// </summary>
    public string Namer = "";

    /// <summary>The marker and ring over whichever item is pressed.</summary>
    public SceneObject? ItemMarker;
    public Image? ItemRing;

    /// <summary>The template of one entry of a category's panel.</summary>
    public SceneObject EntryTemplate = null!;

    public static WalledItem_PlacementManager? instance => Live<WalledItem_PlacementManager>.Instance;

    private static IRoomBuilder? Builder => IRoomBuilder.Current;

    protected override void Awake()
    {
        Live<WalledItem_PlacementManager>.Instance = this;
        currentState = WI_state.NONE;
        controlUI.SetActive(false);
        Instruction.SetActive(false);
        door_Window_Panel = null;
        // Reads the templates from the current room builder, which must be in place by now;
        // without one the tabs are filled with nothing.
        FillCategories();
    }

    protected override void Start()
    {
        SelectedActive.SetActive(false);
        if (FurnitureManager.instance?.mfpObj is { } rig)
        {
            MFPOBJ = rig;
            initializedFloorplan();
        }
    }

    public void initializedFloorplan()
    {
        // Reuses the camera's pivot if it has one, so that a second call does not add another.
        if (theCamera?.Get<CameraRotatebase>() is not { } pivot)
            pivot = theCamera?.Add<CameraRotatebase>();
        pivot?.check_createdBase();
        // Emptied before the builder places doors and windows, so that setWallActive no longer
        // touches entries gathered earlier.
        WallToHide.Clear();
        Builder?.PlaceDoorWindow();
        HideNavigation();
    }

    /// <summary>
    /// Resets what is shown but leaves currentState, the selection and the armed template as they
    /// are.
    /// </summary>
    public void enterPlacementMode()
    {
        Log.Debug("Enter Placement Mode");
        running = true;
        OnRotateXY();
        setWallActive(false);
        theCamera?.SetActive(true);
        EnterPlacement.SetActive(true);
        controlUI.SetActive(false);
        Instruction.SetActive(false);
        Door_Window_SpawnPanel.SetActive(true);
        MFPOBJ?.SetActive(false);
    }

    /// <summary>
    /// Arms a template, or a placed item when it comes from btn_DuplicateSelected. The rotators
    /// stay off until OnRotateXY is called, as backToIdle does.
    /// </summary>
    public void seletecThisForSpawn(SceneObject template)
    {
        Log.Debug("Spawn : " + template.Name);
        selected_SpawningDW = template;
        currentState = WI_state.SPAWNING;
        // The strip being active is also how CutOff knows that a template is armed, so it must be
        // shown and hidden together with that state.
        Instruction.SetActive(true);
        InstructionLabel.Value = PlaceIt;
        WarningIcon?.SetActive(false);
        RebuildInstruction();
        offRotateXY();
        hardSelectCancel();
    }

    /// <summary>Moves the highlight under the armed entry.</summary>
    public void HighlightEntry(SceneObject entry)
    {
        SelectedActive.SetActive(true);
        var target = SelectedActive.Transform.Position with { X = entry.Transform.Position.X };
        SelectedActive.Transform.TweenPosition(target, 0.25f);
    }

    public void seletecThisForMove(SceneObject item)
    {
        // Only an item that already sticks to a wall switches to SELECTING; for a loose one the
        // current state is kept.
        if (item.Get<WalledItem_ItemMain>() is { isStick: true })
            currentState = WI_state.SELECTING;
        dragging_DW_Item = item;
        item.Get<WalledItem_CollisionDetection>()?.Clear();
        offRotateXY();
        hardSelectCancel();
        if (currentState != WI_state.SPAWNING && door_Window_Panel != null)
        {
            door_Window_Panel.SetActive(false);
            door_Window_Panel = null;
        }
    }

    public void hardSelectThis(SceneObject item)
    {
        // While the change of category is still being asked about, a double tap selects nothing
        // and clears what was selected.
        if (SuddenCutOff.ActiveSelf)
        {
            hardSelected_DW = null;
            return;
        }
        ClosePanel();
        hardSelected_DW = item;
        controlUI.SetActive(true);
    }

    public void hardSelectCancel()
    {
        hardSelected_DW = null;
        controlUI.SetActive(false);
    }

    public void backToIdle()
    {
        currentState = WI_state.NONE;
        // Must come before the next line, which forgets the dragged item. If nothing was dragged,
        // the selection ends up null.
        hardSelected_DW = dragging_DW_Item;
        dragging_DW_Item = null;
        if (ClosePanel())
            SelectedActive.SetActive(false);
        UI_spawnMenu.SetActive(true);
        controlUI.SetActive(true);
        Instruction.SetActive(false);
        OnRotateXY();
    }

    public void OnRotateXY() => SetRotators(true);

    public void offRotateXY() => SetRotators(false);

    public void btn_RemoveSelected()
    {
        hardSelected_DW?.Destroy();
        hardSelected_DW = null;
        controlUI.SetActive(false);
    }

    public void btn_DuplicateSelected()
    {
        if (hardSelected_DW is not { } selected)
            return;
        seletecThisForSpawn(selected);
        controlUI.SetActive(false);
    }

    public void setWallActive(bool shown)
    {
        foreach (var part in WallToHide)
            part.OrNone()?.SetActive(shown);
    }

    public void CutOff(SceneObject panel, string name)
    {
        // Stored before any question is asked, because CutOffConfirm takes no name and lights the
        // tab through ShowTabs.
        Namer = name;
        var armed = Instruction.ActiveSelf;
        if (door_Window_Panel == panel)
            return;
        if (armed)
        {
            SuddenCutOff.SetActive(true);
            isBlock = true;
            door_Window_Paneltemp = panel;
            // With no panel open, as after duplicating an item, the requested panel takes the slot
            // without being shown. CutOffCancel recognises it by its being inactive and empties
            // the slot again.
            door_Window_Panel ??= panel;
            return;
        }
        door_Window_Panel?.SetActive(false);
        // Has to be read before the slot is overwritten. Selecting an item closes the panel, so
        // only the case without an open panel has a selection to cancel.
        var wasOpen = door_Window_Panel != null;
        door_Window_Panel = panel;
        panel.SetActive(true);
        if (wasOpen)
            currentState = WI_state.NONE;
        else
            hardSelectCancel();
        ShowTabs();
    }

    public void CutOffConfirm()
    {
        hardSelected_DW = null;
        currentState = WI_state.NONE;
        // The old panel is hidden before the waiting one is shown. When CutOff put the same panel
        // in both places, this order leaves it visible.
        door_Window_Panel?.SetActive(false);
        SuddenCutOff.SetActive(false);
        door_Window_Panel = door_Window_Paneltemp;
        door_Window_Paneltemp = null;
        door_Window_Panel?.SetActive(true);
        Instruction.SetActive(false);
        SelectedActive.SetActive(false);
        isBlock = false;
        ShowTabs();
    }

    /// <summary>Declines the switch of category: the armed type stays, and no panel counts as open that does not show.</summary>
    public void CutOffCancel()
    {
        Close(SuddenCutOff);
        door_Window_Paneltemp = null;
        if (door_Window_Panel is { ActiveSelf: false })
            door_Window_Panel = null;
    }

    /// <summary>
    /// Ends a drag as backToIdle does, but also puts all tabs to rest, restarts the help count and
    /// leaves controlUI as it is.
    /// </summary>
    public void ExitPlacementPanel()
    {
        currentState = WI_state.NONE;
        hardSelected_DW = dragging_DW_Item;
        dragging_DW_Item = null;
        if (ClosePanel())
            SelectedActive.SetActive(false);
        ShowTabsOff();
        UI_spawnMenu.SetActive(true);
        Instruction.SetActive(false);
        OnRotateXY();
        VR_HelpManager.instance?.SetCounting(true);
    }

    public void CheckWindow()
    {
        (HasWindow ? ExitPlacement : NoWindowWarning).SetActive(true);
        // Holds for both outcomes, the exit dialog and the warning, until the block is released.
        isBlock = true;
    }

    /// <summary>
    /// Puts the opacity back to 1 so that a panel that was faded out is visible when next shown.
    /// Unlike Close, it leaves isBlock alone.
    /// </summary>
    public void CloseWarning(SceneObject panel)
    {
        panel.SetActive(false);
        panel.Get<CanvasGroup>()?.Alpha = 1;
    }

    /// <summary>Closes a dialog or warning, which lets presses reach the room again.</summary>
    public void Close(SceneObject panel)
    {
        CloseWarning(panel);
        OffIsBlock();
    }

    public void OnIsBlock() => isBlock = true;

    public void OffIsBlock() => isBlock = false;

    public void exitPlacementMode() => PlacementExit.Finish(this);

    public void BackScene() => PlacementExit.Back(this);

    /// <summary>Shows a refusal in the instruction strip, with its warning icon.</summary>
    public void Warn(string text)
    {
        InstructionLabel.Value = text;
        WarningIcon?.SetActive(true);
        RebuildInstruction();
    }

    /// <summary>
    /// Lays out the strip's parent, or the strip itself if it has none; needed after the text or
    /// the icon changes.
    /// </summary>
    public void RebuildInstruction() => (Instruction.Transform.Parent?.SceneObject ?? Instruction).RebuildLayout();

    /// <summary>Every tab to its resting look.</summary>
    public void ShowTabsOff()
    {
        foreach (var tab in WindDoorList)
            tab.Show(false);
    }

    /// <summary>
    /// Inactive children are searched too, since enterPlacementMode switches the whole rig off.
    /// </summary>
    public void HideNavigation() =>
        MFPOBJ?.GetInChildren<VR_UI_MainManager>(includeInactive: true)?.canvas_FloorplanNavi.SetActive(false);

    /// <summary>
    /// Searches the scene by tag at each read, so a window counts as soon as it is placed and stops
    /// counting once it is gone. Update reads it once per frame and reuses the answer.
    /// </summary>
    public bool HasWindow => SceneManager.FindAllWithTag("Window").Count > 0;

    protected override void Update()
    {
        if (Camera.Main is { } camera)
            ray = camera.ScreenPointToRay(Touches.Position);
        // A press that starts over the interface is left out, otherwise using the controls would
        // cancel the selection they act on.
        if (currentState == WI_state.NONE && Touches.Began && !isBlock && !Touches.IsOverInterface)
            PressInRoom();
        var ready = HasWindow;
        ConfirmBtn.Color = ready ? FinishReady : FinishGrey;
        Arrow.Color = ready ? new Color(0, 0, 0, 1) : new Color(1, 1, 1, 0.5f);
        FinishHint?.SetActive(!ready);
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so that a manager registered later is not wiped
        // out when this one goes.
        if (Live<WalledItem_PlacementManager>.Instance == this)
            Live<WalledItem_PlacementManager>.Instance = null;
    }

    /// <summary>
    /// Found by its name in the strip; if the object is renamed, the icon silently stops showing.
    /// </summary>
    private SceneObject? WarningIcon => Instruction.Transform.FindDeep("Warning Icon")?.SceneObject;

    private void PressInRoom()
    {
        if (UIBlocker?.isOnTheRight(Touches.Position.X) == true)
        {
            Log.Debug("Click");
            return;
        }
        // A miss and a hit on another layer both cancel; a hit on the window layer keeps the
        // selection.
        if (!Cast.Ray(ray, out hit) || hit.Layer != Layers.Window)
            hardSelectCancel();
    }

    private void ShowTabs()
    {
        foreach (var tab in WindDoorList)
            tab.Show(tab.Name == Namer);
    }

    /// <summary>Hides and forgets the open category panel; says whether there was one.</summary>
    private bool ClosePanel()
    {
        if (door_Window_Panel == null)
            return false;
        door_Window_Panel.SetActive(false);
        door_Window_Panel = null;
        return true;
    }

    private static void SetRotators(bool enabled)
    {
        // Covers only direct children of the room that carry a RotateXY, and does nothing when
        // there is no builder or room.
        foreach (var part in Builder?.Room?.Transform.Children ?? [])
            part.SceneObject.Get<RotateXY>()?.Enabled = enabled;
    }

    // The scene's templates are not known to the canvas, which is shared by every visit.
    private void FillCategories()
    {
        foreach (var tab in WindDoorList)
            tab.Fill(
                EntryTemplate,
                Builder?.DoorWindowTemplates.Where(template => template.Tag == tab.TemplateTag) ?? []
            );
    }
}
