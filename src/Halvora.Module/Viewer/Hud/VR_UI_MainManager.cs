namespace Halvora.Module.Viewer.Hud;

/// <summary>
/// The walk-through's HUD: shows the panels of each mode and the buttons that the open design allows. Each switch sets
/// every panel that it names, so the last one called wins.
/// </summary>
public sealed class VR_UI_MainManager : Component
{
    public SceneObject canvas_CharacterControl = null!;
    public SceneObject canvas_FurnitureAction = null!;
    public SceneObject canvas_Painting = null!;
    public SceneObject canvas_FloorplanNavi = null!;
    public SceneObject canvas_Menu = null!;
    public SceneObject canvas_Remarks = null!;
    public SceneObject canvas_Help = null!;
    public SceneObject canvas_ConHint = null!;

    /// <summary>A show unit's panel; its direct children are sub-panels.</summary>
    public SceneObject canvas_FPE = null!;

    /// <summary>Its direct children are the actions that only make sense while walking.</summary>
    public SceneObject? MainButton;

    public SceneObject? AddFurniture;
    public SceneObject? EditBtn;
    public SceneObject? EditableExitButton;
    public SceneObject? NonEditableExitButton;
    public SceneObject? Quote;
    public SceneObject? ResetButton;
    public SceneObject? RemarkButton;

    /// <summary>The actions of a kit design, or of a show unit that is only being viewed.</summary>
    public SceneObject? ActionButtons;

    /// <summary>Whichever of the two exit buttons this design uses.</summary>
    public SceneObject? ExitButton;

    public SceneObject? helpModeObj_VRkit;
    public SceneObject? helpModeObj;

    /// <summary>This is the HUD of the maker's own edition.</summary>
    public bool isHalvora;

    public Color DefaultColor;
    public Color DefaultTextColor;
    public Color PrimaryTextColor;

    /// <summary>The three prefixes are font tags, which callers close.</summary>
    public string DefaultText = "";

    public string DefaultHightLightText = "";
    public string DefaultSemiHightLightText = "";
    public SceneObject? RemoveFurnitureToast;

    /// <summary>The save button, which shows a warning sign while the last save failed.</summary>
    public Button? SaveButton;

    /// <summary>The removed-furniture notice's words.</summary>
    public Text? RemoveFurnitureText;
    public SceneObject? Disclaminer;
    public SceneObject? FailedSaveObject;
    public SceneObject? resetWarning;
    public SceneObject? ComfirmExit;
    public SceneObject? savePanel;
    public SceneObject? savePanelfromCheckOut;

    /// <summary>The step help that help mode opened last.</summary>
    public VR_UI_HelpManager? help;

    public CartBadges? Badges;
    public bool isTop;

    /// <summary>The mark in the middle of the walker's view.</summary>
    public SceneObject? FirstTarget;

    public SceneObject? Minimap;

    /// <summary>Zone mode: the room is a show unit.</summary>
    public bool isFPE;

    private bool hasSubscribed;

    public static VR_UI_MainManager? instance => Live<VR_UI_MainManager>.Instance;

    /// <summary>True until every manager that the HUD works with exists.</summary>
    public bool instanceChecking { get; private set; } = true;

    /// <summary>A popup is up, so touches must not reach the room.</summary>
    public bool IsPopupShown =>
        IsShown(Disclaminer)
        || IsShown(FailedSaveObject)
        || IsShown(ComfirmExit)
        || IsShown(savePanel)
        || IsShown(resetWarning)
        || IsShown(savePanelfromCheckOut);

    private static CoordinateManager Design => CoordinateManager.Instance;

    private static bool IsSingleRoomDesign => Design.currentVrType is "gen_room" or "my_room";

    private static bool IsSingleRoomScene => SceneManager.ActiveScene.Name is "GenericRoom" or "Show_In_My_Room";

    private static bool IsEditing => VR_FilePref.instance?.EditMode() ?? Design.isEditing;

    public void UI_POV()
    {
        FloorMaterialLoader.instance?.unloadAB();
        VR_HelpManager.instance?.SetCounting(true);
        Log.Debug("UI_POV");
        Show(canvas_CharacterControl, canvas_FurnitureAction, canvas_ConHint, canvas_Menu);
        Hide(canvas_Painting, canvas_Help, helpModeObj, helpModeObj_VRkit);
        canvas_Remarks.SetActive(!Design.isLock && !isFPE);
        help.OrNone()?.OpenExit(false);
        EnterView(top: false);
        CheckHouseStatus();
        KeepClearWhilePlacing();
        if (!isFPE)
            return;
        ActionButtons?.SetActive(!IsEditing);
        UI_FPECanvasController.instance?.POVMenu();
    }

    public void UI_TOP()
    {
        Log.Debug("UI_TOP");
        VR_HelpManager.instance?.SetCounting(false);
        Show(canvas_FurnitureAction, canvas_Menu, ExitButton);
        Hide(canvas_CharacterControl, canvas_Painting, canvas_Remarks, canvas_Help, canvas_ConHint);
        Hide(helpModeObj, helpModeObj_VRkit);
        EnterView(top: true);
        ApplyKitRule();
        KeepClearWhilePlacing();
        if (!isFPE)
            return;
        Hide(ActionButtons);
        UI_FPECanvasController.instance?.BEVMenu();
    }

    public void UI_Painting()
    {
        FloorMaterialLoader.instance?.initAB();
        KeepOnlyWalkingControlsAnd(canvas_Painting);
        canvas_Painting.Get<UI_Paint_Manager>()?.startPaintingMode();
        VR_HelpManager.instance?.startPaintingTutorial();
    }

    public void UI_ScreenShoot() => KeepOnlyWalkingControlsAnd(null);

    public void EnterRemarksMode() => KeepOnlyWalkingControlsAnd(canvas_Remarks);

    public void onHelpMode()
    {
        Hide(canvas_CharacterControl, canvas_FurnitureAction, canvas_Menu, canvas_FloorplanNavi);
        Hide(canvas_Painting, canvas_Remarks);
        Show(canvas_Help);
        PaintManager.instance?.paintingMode = false;
        if (Design.isVRPro)
            Log.Debug("IS VR kit");
        helpModeObj_VRkit?.SetActive(Design.isVRPro);
        helpModeObj?.SetActive(!Design.isVRPro);
        help = (Design.isVRPro ? helpModeObj_VRkit : helpModeObj)?.Get<VR_UI_HelpManager>();
        help?.OpenExit(true);
        VR_HelpManager.instance?.hideAll();
    }

    public void OpenVRShop() =>
        Hide(canvas_CharacterControl, canvas_FurnitureAction, canvas_FloorplanNavi, canvas_Remarks, ExitButton);

    public void CloseVRShop()
    {
        if (isTop)
        {
            UI_TOP();
        }
        else
        {
            if (FurnitureC_MovementManager.instance?.currentFurniture == null)
                Show(canvas_Remarks);
            Show(canvas_CharacterControl, canvas_FurnitureAction);
        }
        canvas_FloorplanNavi.SetActive(!IsSingleRoomScene);
        Show(ExitButton);
        KeepClearWhilePlacing();
    }

    public void selectFurniture(FurnitureC_Movement item) => startSetPlacement();

    public void startSetPlacement() => Hide(canvas_FloorplanNavi, canvas_Remarks, ExitButton);

    public void unselectFurniture()
    {
        Show(ExitButton);
        canvas_FloorplanNavi.SetActive(!IsSingleRoomScene);
        if (IsSingleRoomScene || !isTop)
            Show(canvas_Remarks);
    }

    public void FPEselectZone() => Hide(canvas_FloorplanNavi, ExitButton);

    public void FPEUnselectZone() => Show(canvas_FloorplanNavi, ExitButton);

    /// <summary>Chooses the buttons from whether the design is locked, being edited, a show unit or a kit's.</summary>
    public void CheckHouseStatus()
    {
        var editing = !Design.isLock && IsEditing;
        ExitButton = editing ? EditableExitButton : NonEditableExitButton;
        EditableExitButton?.SetActive(editing);
        NonEditableExitButton?.SetActive(!editing);
        if (!editing)
            Hide(canvas_Remarks);

        var viewing = !Design.isLock && !editing;
        if (isFPE)
            ChooseShowUnitButtons(editing, viewing);
        else
            ChooseDesignButtons(editing, viewing);
    }

    /// <summary>Enters zone mode, for good, with every sub-panel closed.</summary>
    public void activateFPE()
    {
        isFPE = true;
        Show(canvas_FPE);
        canvas_FPE.SetChildrenActive(false);
    }

    /// <summary>Whether the first-visit disclaimer is due.</summary>
    public bool OpenDisclaminer() => !IsSingleRoomDesign && !Preferences.HasKey("Disclaminer");

    public void CheckRemoveFurniture() => RemoveFurnitureToast?.SetActive(!string.IsNullOrEmpty(Design.specialNotice));

    /// <summary>Marks the save button until a save succeeds, so that a failure is not forgotten once its toast is gone.</summary>
    public void MarkUnsaved(bool isUnsaved) =>
        SaveButton?.Icon?.Sprite = isUnsaved ? Icons.ContentSaveAlertOutline : Icons.ContentSaveOutline;

    /// <summary>
    /// Says on the removed-furniture notice what of the saved design is missing from the room, below what the notice
    /// says already while it shows.
    /// </summary>
    public void Tell(string words)
    {
        var isShown = RemoveFurnitureToast is { ActiveSelf: true } && RemoveFurnitureText is { Value.Length: > 0 };
        RemoveFurnitureText?.Value = isShown ? RemoveFurnitureText!.Value + "\n" + words : words;
        RemoveFurnitureToast?.SetActive(true);
    }

    public static string UnreadText(int count) =>
        count == 1
            ? "This design could not be read whole: 1 damaged entry was left out."
            : $"This design could not be read whole: {count} damaged entries were left out.";

    public static string UnplacedText(int count) =>
        count == 1
            ? "1 piece of furniture could not be shown. It stays in your design."
            : $"{count} pieces of furniture could not be shown. They stay in your design.";

    /// <summary>Asks the backend how much is in the cart, and shows it on the badges.</summary>
    public void CheckOutCount() => Badges?.Refresh();

    /// <summary>Leaves without saving, and throws the temporary save away.</summary>
    public void backToMenu() => StartRoutine(Leave());

    protected override void Awake() => Live<VR_UI_MainManager>.ClaimOrLeave(this);

    protected override void Start()
    {
        if (!isFPE)
            Hide(Quote);
        canvas_FloorplanNavi.SetActive(!IsSingleRoomDesign);
    }

    // Polled here and not in a routine, which would end for good when the room builder puts the HUD away for a while.
    protected override void Update()
    {
        instanceChecking = instanceChecking && !CompanionsExist();
        if (
            !hasSubscribed
            && FurnitureManagerController.instance != null
            && FurnitureC_MovementManager.instance != null
        )
            BeginWalking();
    }

    protected override void OnDestroy()
    {
        FurnitureManagerController.instance?.switchToPOV_Event -= UI_POV;
        FurnitureManagerController.instance?.switchToTop_Event -= UI_TOP;
        FurnitureC_MovementManager.instance?.SelectFurnitureEvent -= selectFurniture;
        FurnitureC_MovementManager.instance?.UnselectFurnitureEvent -= unselectFurniture;
        FurnitureSet_Display.instance?.startSetPlacementEvent -= startSetPlacement;
    }

    private static bool CompanionsExist() =>
        FurnitureManagerController.instance != null
        && FurnitureC_MovementManager.instance != null
        && FurnitureSet_Display.instance != null
        && VR_FilePref.instance != null
        && VR_HelpManager.instance != null
        && FloorMaterialLoader.instance != null;

    private static bool IsShown(SceneObject? panel) => panel is { ActiveInHierarchy: true };

    private static void Show(params SceneObject?[] panels) => panels.SetActive(true);

    private static void Hide(params SceneObject?[] panels) => panels.SetActive(false);

    private static IEnumerator Leave()
    {
        VR_FilePref.instance?.DeleteTempSaveFile();
        Data_SaveLoad.instance?.coordinate = null;
        Log.Debug($"Back to Menu : {URLManager.menuScene_Name}");
        FloorMaterialLoader.instance?.reset();
        yield return null;
        SceneLoader.instance?.BackToMenuUnsaved();
    }

    private void BeginWalking()
    {
        hasSubscribed = true;
        FurnitureManagerController.instance?.switchToPOV_Event += UI_POV;
        FurnitureManagerController.instance?.switchToTop_Event += UI_TOP;
        FurnitureC_MovementManager.instance?.SelectFurnitureEvent += selectFurniture;
        FurnitureC_MovementManager.instance?.UnselectFurnitureEvent += unselectFurniture;
        FurnitureSet_Display.instance?.startSetPlacementEvent += startSetPlacement;
        if (!isFPE)
            Show(ResetButton);
        RemarkButton?.SetActive(!isFPE);
        UI_POV();
    }

    private void EnterView(bool top)
    {
        isTop = top;
        MainButton?.SetChildrenActive(!top);
        FirstTarget?.SetActive(!top);
        canvas_FloorplanNavi.SetActive(!IsSingleRoomDesign);
        if (!isHalvora && FurnitureManager.instance is { EachFloorMinimap: [] })
            Hide(Minimap);
    }

    // Saving or changing floors would leave the item in hand wherever it happens to be.
    private void KeepClearWhilePlacing()
    {
        if (FurnitureC_MovementManager.instance is { Selected: not null } or { isSet: true })
            startSetPlacement();
    }

    private void KeepOnlyWalkingControlsAnd(SceneObject? canvas)
    {
        Show(canvas_CharacterControl);
        Hide(canvas_FurnitureAction, canvas_Menu, canvas_FloorplanNavi, helpModeObj, helpModeObj_VRkit, ExitButton);
        canvas_Painting.SetActive(canvas == canvas_Painting);
        canvas_Remarks.SetActive(canvas == canvas_Remarks);
    }

    private void ChooseDesignButtons(bool editing, bool viewing)
    {
        EditBtn?.SetActive(viewing);
        AddFurniture?.SetActive(editing);
        MainButton?.SetActive(editing);
        ApplyKitRule();
    }

    private void ChooseShowUnitButtons(bool editing, bool viewing)
    {
        // A kit that is only viewed has its own customise and photo buttons.
        var hasKitActions = viewing && Design.isVRPro;
        if (viewing && !hasKitActions)
            Show(EditBtn);
        MainButton?.SetActive(viewing && !hasKitActions);
        ResetButton?.SetActive(editing);
        if (editing)
            Show(canvas_FPE);
        else
            activateFPE();
    }

    private void ApplyKitRule()
    {
        if (isFPE || !Design.isVRPro)
            return;
        Show(ActionButtons);
        Hide(AddFurniture, MainButton, EditBtn);
    }
}
