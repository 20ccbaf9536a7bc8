/*
 * Switches panels by situation: a public method names the panels it wants, and activateObj turns
 * those on and the rest of allUIObj off. While isTopView is set, the top view's own rules are laid
 * over each result, so the flag has to be right before a situation is chosen. Painting state, help
 * bubbles and input blocking are changed beside the panels by the methods that need it. Yes and No
 * pass the placement answer to listeners held in the current world, and the per-frame methods run
 * the invalid-placement message and hide the editing-only controls.
 */
namespace Halvora.Module.Viewer.Hud;

/// <summary>
/// The older HUD, which works beside <see cref="VR_UI_MainManager"/>: in each situation it shows exactly the panels
/// named for it. A panel that the layout leaves unset is skipped.
/// </summary>
public sealed class UIManager : Component
{
    /// <summary>
    /// Present once the edit-mode toast has been shown; backToWalking deletes it, so the next entry
    /// into painting shows the toast again.
    /// </summary>
    private const string EditNoticeKey = "EDITPAINT";

    /// <summary>Covers the screen while the walker jumps to another floor.</summary>
    public Image? FadeImage;

    public SceneObject? InvalidPlacementError;
    public SceneObject? CatalogueDetailsUI;
    public SceneObject? VRkitEditPanel;
    public SceneObject? TopLeftPanel;
    public SceneObject? TopRightPanel;
    public SceneObject? backFromTopPanel;
    public SceneObject? addRemarkButton;
    public SceneObject? Minimap;
    public SceneObject? actionBlocker;
    public SceneObject? PlayerActionButtons;
    public SceneObject? DirectoryButtons;
    public SceneObject? Selected_Furn_ActButtons;
    public SceneObject? Selected_Furn_Title;
    public SceneObject? Selected_Furn_TransConfirmation;
    public SceneObject? Selected_Furn_StackingConfirmation;
    public Text? Selected_TitleText;
    public SceneObject? Input_Joystick;
    public SceneObject? Input_LookPad;
    public SceneObject? sceneNameTabObj;
    public SceneObject? paint_ModeSelectionPanel;
    public SceneObject? colorSelectionPanel;
    public SceneObject? paint_undoButton;
    public SceneObject? stackingButton;
    public SceneObject? proScreenUIObj;
    public SceneObject? proScreenUI_ExitPanel;
    public SceneObject? helpModeObj;
    public SceneObject? helpModeObj_VRkit;
    public SceneObject? backToWalkingBtnObj;
    public SceneObject? exitBtnObj;
    public SceneObject? cartUIObj;
    public SceneObject? fittingMenuObj;
    public SceneObject? shoppingActionPanel;
    public SceneObject? shoppingBagButton;
    public SceneObject? freequoteButton;

    /// <summary>Hidden for as long as the design is not being edited.</summary>
    public List<SceneObject> DisableUI_Non_editable = [];

    /// <summary>
    /// Setting this alone moves no panel; it takes effect at the next activateObj, while setTopView
    /// also applies it at once.
    /// </summary>
    public bool isTopView;

    /// <summary>
    /// Seconds for which the invalid-placement message still shows; 0 means hidden.
    /// </summary>
    private float msgLifetime;

    /// <summary>The placement panel's yes. Whoever listens is of this world, so the listeners are kept in it.</summary>
    public static event Action? ConfirmClick
    {
        // The world is looked up at the moment of the call, so a listener must be removed while
        // the world it was added in is current.
        add => World.Current.Get<Placement>().Confirm += value;
        remove => World.Current.Get<Placement>().Confirm -= value;
    }

    /// <summary>The placement panel's no.</summary>
    public static event Action? CancelClicked
    {
        add => World.Current.Get<Placement>().Cancel += value;
        remove => World.Current.Get<Placement>().Cancel -= value;
    }

    /// <summary>The quit panel of a design, which the older saver shows.</summary>
    public SceneObject? ChangesQuitMsg;

    /// <summary>The quit panel of a kit design.</summary>
    public SceneObject? VRKitQuitMsg;

    public static UIManager? instance => Live<UIManager>.Instance;

    private static CoordinateManager Design => CoordinateManager.Instance;

    /// <summary>What every situation but the full-screen ones keeps on show.</summary>
    private SceneObject?[] Surroundings =>
        [actionBlocker, Minimap, Input_Joystick, Input_LookPad, sceneNameTabObj, TopLeftPanel, exitBtnObj];

    /// <summary>
    /// The panels that activateObj governs. One missing here is neither shown nor hidden by it,
    /// even when a situation names it; backFromTopPanel, addRemarkButton and stackingButton are
    /// such panels and are switched by their own methods. The array is built on each read, so
    /// panels assigned later are included.
    /// </summary>
    private SceneObject?[] allUIObj =>
        [
            .. Surroundings,
            PlayerActionButtons,
            DirectoryButtons,
            Selected_Furn_ActButtons,
            Selected_Furn_Title,
            Selected_Furn_TransConfirmation,
            Selected_Furn_StackingConfirmation,
            backToWalkingBtnObj,
            TopRightPanel,
            paint_ModeSelectionPanel,
            colorSelectionPanel,
            proScreenUIObj,
            proScreenUI_ExitPanel,
            paint_undoButton,
            shoppingActionPanel,
            shoppingBagButton,
            freequoteButton,
            helpModeObj,
            helpModeObj_VRkit,
            cartUIObj,
            fittingMenuObj,
        ];

    /// <summary>
    /// Only tells the listeners; with none, the delegate is null and nothing happens. The
    /// confirmation panel stays up until another situation is chosen.
    /// </summary>
    public void Yes() => World.Current.Get<Placement>().Confirm?.Invoke();

    public void No() => World.Current.Get<Placement>().Cancel?.Invoke();

    /// <summary>Takes the panels anew and starts from walking.</summary>
    public void resetUI()
    {
        // Cleared first, because backToWalking would otherwise have the top view's hiding applied
        // to the walking panels.
        isTopView = false;
        backToWalking();
    }

    public void inforButtonCall()
    {
        Log.Debug("inforButtonCall");
        onHelpMode();
    }

    /// <summary>Ends paint mode and shows the walking panels, or help mode on the first visit after the tutorial.</summary>
    public void backToWalking()
    {
        Design.actionCounter++;
        Preferences.DeleteKey(EditNoticeKey);
        if (Design.isEditing)
            addRemarkButton?.SetActive(true);
        if (!Preferences.HasKey("doneVRHelpMode") && Preferences.HasKey("GameplayTutorial"))
        {
            // Help mode stops painting itself, so returning before StopPainting does not leave
            // paint mode on.
            onHelpMode();
            return;
        }
        StopPainting();
        // The quote button is for kit designs only. The null passed otherwise matches no assigned
        // panel, so the button is turned off.
        activateObj([
            .. Surroundings,
            PlayerActionButtons,
            DirectoryButtons,
            TopRightPanel,
            cartUIObj,
            shoppingActionPanel,
            fittingMenuObj,
            shoppingBagButton,
            Design.isVRPro ? freequoteButton : null,
        ]);
    }

    public void selectedFurnitureUI(string title)
    {
        Selected_TitleText?.Value = title;
        activateObj([.. Surroundings, Selected_Furn_ActButtons, Selected_Furn_Title, TopRightPanel]);
    }

    public void stackingUI(bool stacking) => stackingButton?.SetActive(stacking);

    public void startMoving()
    {
        activateObj([.. Surroundings, Selected_Furn_TransConfirmation]);
        HideBubbles();
    }

    public void startStacking()
    {
        activateObj([.. Surroundings, Selected_Furn_StackingConfirmation, Selected_Furn_Title]);
        HideBubbles();
    }

    /// <summary>
    /// Sets the time rather than adding to it, so repeated failures restart the one second and do
    /// not pile up.
    /// </summary>
    public void inValidPlacement() => msgLifetime = 1;

    public void onHelpMode()
    {
        StopPainting();
        activateObj(Design.isVRPro ? helpModeObj_VRkit : helpModeObj);
        HideBubbles();
    }

    public void setTopView(bool top)
    {
        HideBubbles();
        // Must come before backToWalking, whose activateObj reads it: leaving with the flag still
        // set would hide the joystick, look pad and exit again.
        isTopView = top;
        backFromTopPanel?.SetActive(top);
        exitBtnObj?.SetActive(!top);
        if (!top)
        {
            backToWalking();
            return;
        }
        // Entering does not go through activateObj, so panels of the present situation that the
        // top view has no rule for stay as they are.
        ApplyTopView();
        TopRightPanel?.SetActive(true);
    }

    public void enterScreenShotMode() => activateObj(Input_Joystick, Input_LookPad, proScreenUIObj);

    public void exitScreenShotModePanel() => activateObj(proScreenUI_ExitPanel);

    public void eyesOff()
    {
        activateObj(Input_Joystick, TopLeftPanel, exitBtnObj, TopRightPanel, PlayerActionButtons, actionBlocker);
        // The row itself stays active and only its children go. Choosing another situation
        // restores neither them nor the input, so eyesOff needs a matching eyesOn.
        PlayerActionButtons?.SetChildrenActive(false);
        InputManager.instance?.stopInput = true;
    }

    public void eyesOn()
    {
        PlayerActionButtons?.SetChildrenActive(true);
        backToWalking();
        InputManager.instance?.stopInput = false;
    }

    public void painting_modeSelection()
    {
        HideBubbles();
        VR_HelpManager.instance?.actionComplete("PaintMode");
        activateObj(paint_ModeSelectionPanel, Input_LookPad, TopLeftPanel, sceneNameTabObj, backToWalkingBtnObj);
        // The toast appears on the first entry only; going back and forth between surface kinds
        // stays quiet until backToWalking deletes the key.
        if (Preferences.HasKey(EditNoticeKey))
            return;
        ToastCanvas.Success("You are now in edit mode");
        Preferences.SetString(EditNoticeKey, "edit");
    }

    /// <summary>Shows the colour choice for one kind of surface, and slides its panel up once that kind is painted.</summary>
    public void painting_Enter(string paintingType)
    {
        // The panel's object is activated here, ahead of the routine that fills its brand list and
        // slides it up.
        activateObj(colorSelectionPanel, Input_LookPad, paint_undoButton);
        StartRoutine(ChooseColour(paintingType));
    }

    /// <summary>
    /// An empty list turns off all of allUIObj, though in the top view the minimap is put back on
    /// afterwards.
    /// </summary>
    public void offAll() => activateObj();

    public void vrEditCall()
    {
        VRkitEditPanel?.SetActive(true);
        HideBubbles();
    }

    /// <summary>Here the ground floor is 1.</summary>
    public void GoToDirectory(int floor) => FurnitureManagerController.instance?.Elevator(floor);

    public void GoToMenu()
    {
        // A kit design leaves the feedback flag untouched; for others it becomes true only when
        // the "FirstEdit" key is absent.
        if (!Design.isVRPro)
            Design.pushVRfeedback = !Preferences.HasKey("FirstEdit");
        Live<FloorPlan_Manager>.Instance = null;
        SceneLoader.instance?.backToMenu();
    }

    public void FadeFromWhite(float seconds)
    {
        if (FadeImage is not { } veil)
            return;
        // Last among its siblings, the veil is drawn over them; the tween then takes its alpha
        // from 1 to 0.
        veil.Transform.SetAsLastSibling();
        Tween.To(veil, "fade", () => 1, alpha => veil.Color = Color.White.WithAlpha(alpha), 0, seconds);
    }

    /// <summary>
    /// The first instance to wake keeps the place; a later one does not replace it.
    /// </summary>
    protected override void Awake() => Live<UIManager>.Instance ??= this;

    protected override void Update()
    {
        // Shown before the time is reduced, so even a frame longer than a second displays the
        // message once. With frames of 0.25 s, a lifetime of 1 shows it for four updates and the
        // fifth hides it.
        InvalidPlacementError?.SetActive(msgLifetime > 0);
        msgLifetime = MathF.Max(0, msgLifetime - Time.Delta);
    }

    protected override void FixedUpdate()
    {
        // Repeated at each fixed step, so a control that other code turns on is hidden again. It
        // only hides: the start of editing does not bring the controls back from here.
        if (DisableUI_Non_editable.Count > 0 && !Design.isEditing)
            DisableUI_Non_editable.SetActive(false);
    }

    private static void HideBubbles() => VR_HelpManager.instance?.hideAll();

    private IEnumerator ChooseColour(string paintingType)
    {
        yield return Wait.Frames(3);
        var panel = colorSelectionPanel?.Get<UI_ColorPanel>();
        panel?.updateBrandDropdown(paintingType);
        // Paint mode starts here and not on entering the mode selection, so a surface kind has
        // been chosen by the time it is on.
        PaintManager.instance?.paintingMode = true;
        PaintManager.instance?.paintingLayer = paintingType;
        yield return Wait.Seconds(0.5f);
        panel?.showPanel();
    }

    private void StopPainting()
    {
        actionBlocker?.Get<screenSpaceToMousePosition>()?.setUp();
        PaintManager.instance?.paintingMode = false;
    }

    private void activateObj(params SceneObject?[] shown)
    {
        // Unset panels are skipped. For startMoving, the surroundings and the move confirmation
        // come on while the action row, the top right panel and the others go off.
        foreach (var panel in allUIObj)
            panel?.SetActive(shown.Contains(panel));
        // Runs after the loop so that the top view has the last word: of the surroundings, only
        // the action blocker, the minimap and the scene name tab then remain.
        if (isTopView)
            ApplyTopView();
    }

    // Whatever situation shows next, the top view keeps off what entering it put away, the corner's Exit and Help
    // (and the hint that comes with them) among them, until it is left.
    private void ApplyTopView()
    {
        // The minimap is forced on even if the situation left it out, as help mode does.
        // TopRightPanel is not set here, so each situation decides on it.
        Minimap?.SetActive(true);
        Input_LookPad?.SetActive(false);
        Input_Joystick?.SetActive(false);
        TopLeftPanel?.SetActive(false);
        exitBtnObj?.SetActive(false);
        addRemarkButton?.SetActive(false);
    }

    /// <summary>
    /// One instance belongs to each world, so listeners from one world are not called by a yes or
    /// no given in another.
    /// </summary>
    private sealed class Placement : WorldSystem
    {
        public Action? Confirm;
        public Action? Cancel;
    }
}
