/*
 * Takes the user from a room shape to a size and hands the chosen model to door and window
 * placement, or rebuilds a saved room instead. Start runs Starting, which picks between the two by
 * the load-back flag. For a new room it fills both shape rows; PressNextScene moves on to the
 * sizes, the shape buttons call Show, and NextScene stores the model on view in Model, which
 * placement reads through IRoomBuilder. For a saved room it waits for the data, then loadGPData
 * poses the model and later removes the builder. Panels and button templates must be filled in
 * before Start.
 */
namespace Halvora.Module.Generic.Builder.Older;

/// <summary>
/// The older room builder: the shapes and sizes are the room models laid out in its scene. A shape, then a size whose
/// model shows and can be turned; confirming hands the model to door and window placement. A saved room is rebuilt.
/// </summary>
public sealed class GenericFP_Menu_Display2 : Component, IRoomBuilder
{
    /// <summary>
    /// About (255, 165, 0) in bytes, since 0.647 × 255 is roughly 165. ShowOlderSecond gives it to
    /// the caption of the lit shape.
    /// </summary>
    public static readonly Color ChosenCaption = new(1, 0.647f, 0, 1);

    public GenericFP_Menu objectlist = null!;
    public SceneObject ParentButton = null!;
    public SceneObject ParentButton2 = null!;
    public Transform ParentPanel2 = null!;
    public Transform ChildPanel2 = null!;
    public SceneObject ConfirmPanel = null!;
    public SceneObject? AssistButton;
    public Transform ParentPanel = null!;
    public SceneObject FirstPanel = null!;
    public SceneObject SecondPanel = null!;
    public SceneObject? Model;
    public SceneObject? LightSource;
    public RotateXY? MainRotate;

    /// <summary>What holds the room models.</summary>
    public SceneObject? Allgeneric;
    public screenSpaceToMousePosition? SideBlock;
    public screenSpaceToMousePosition? BelowUIBlocker;
    public bool isLoadingB;
    public CanvasGroup? Loading;
    /// <summary>
    /// First-row buttons in the order of the shape list. PressNextScene takes the first whose IsOn
    /// is set, so a press turns the whole row off before lighting its own button.
    /// </summary>
    public List<GenericFP_Menu_ParentButton> FloorPlanList = [];
    public List<GenericFP_Menu_ParentButton> FloorPlanList2 = [];

    /// <summary>The door and window templates, found again by their object names.</summary>
    public List<SceneObject> doorWind = [];
    /// <summary>
    /// Set when PressNextScene moves to the sizes; switching shape in the second row through
    /// DestroyChildButton does not change it.
    /// </summary>
    public string SelectedPlane = "";

    public static GenericFP_Menu_Display2? Instance => Live<GenericFP_Menu_Display2>.Instance;

    SceneObject? IRoomBuilder.Room => Model;
    IEnumerable<SceneObject> IRoomBuilder.DoorWindowTemplates => doorWind;
    SceneObject? IRoomBuilder.Light => LightSource;
    SceneObject? IRoomBuilder.Assist => AssistButton;
    SceneObject? IRoomBuilder.Confirm => ConfirmPanel;
    SceneObject? IRoomBuilder.Turntable => MainRotate?.SceneObject;
    SceneObject? IRoomBuilder.Models => Allgeneric;
    screenSpaceToMousePosition? IRoomBuilder.SideStrip => SideBlock;
    screenSpaceToMousePosition? IRoomBuilder.BottomStrip => BelowUIBlocker;

    protected override void Awake()
    {
        // When the claim is refused this builder destroys itself, so the buttons, which reach
        // their driver through Instance, keep to one.
        if (!Live<GenericFP_Menu_Display2>.ClaimOrLeave(this))
            SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        // A refused duplicate passes through here too as it is destroyed; without this test it
        // would clear the live builder's Instance.
        if (Live<GenericFP_Menu_Display2>.Instance == this)
            Live<GenericFP_Menu_Display2>.Instance = null;
    }

    protected override void Start() => StartRoutine(Starting());

    public void ObjectDisplaying()
    {
        // Row and list are emptied together, so a second call neither doubles the buttons nor
        // leaves destroyed ones in the list.
        GenericScenes.DestroyChildren(ParentPanel);
        FloorPlanList.Clear();
        foreach (var shape in objectlist.objectList)
        {
            var button = MakeShapeButton(ParentButton, ParentPanel, shape);
            button.LabelTxt.Value = shape.ID;
            button.ShowOlderFirst(false);
            FloorPlanList.Add(button);
        }
        // One shape starts lit so that PressNextScene has something to take; with an empty shape
        // list none is lit and that method returns at once.
        FloorPlanList.FirstOrDefault()?.ShowOlderFirst(true);
    }

    public void ObjectDisplaying2()
    {
        GenericScenes.DestroyChildren(ParentPanel2);
        FloorPlanList2.Clear();
        foreach (var shape in objectlist.objectList)
        {
            var button = MakeShapeButton(ParentButton2, ParentPanel2, shape);
            button.ShowOlderSecond(false);
            FloorPlanList2.Add(button);
        }
    }

    public void PressNextScene()
    {
        if (FloorPlanList.FirstOrDefault(shape => shape.IsOn) is not { } chosen)
            return;
        SelectedPlane = chosen.SceneObject.Name;
        FirstPanel.SetActive(false);
        SecondPanel.SetActive(true);
        // DisplayChild only adds buttons, so the sizes listed on an earlier visit have to go
        // first.
        GenericScenes.DestroyChildren(ChildPanel2);
        chosen.DisplayChild();
        // The two rows hold separate buttons for the same shape, matched by the object name that
        // MakeShapeButton sets from the ID. Two shapes sharing an ID would both light up.
        foreach (var shape in FloorPlanList2)
            shape.ShowOlderSecond(shape.SceneObject.Name == SelectedPlane);
    }

    /// <summary>From the sizes back to the shapes.</summary>
    public void BackToShapes()
    {
        SecondPanel.SetActive(false);
        FirstPanel.SetActive(true);
    }

    /// <summary>Shows a size's room model alone, for turning.</summary>
    public void Show(ModelList? size)
    {
        // Hiding comes before the null test, so a missing size, or one without a model, does not
        // leave the previous model on view.
        foreach (var model in SceneManager.FindAllWithTag("Clone"))
            model.SetActive(false);
        if (size?.Model is not { } shown)
            return;
        shown.SetActive(true);
        MainRotate?.rotTarget = shown.Transform;
    }

    public void NextScene()
    {
        // Show has hidden the other tagged models, so the tag leads to the size on view. It is
        // stored before placement starts, because Room and PlaceDoorWindow read Model.
        Model = SceneManager.FindWithTag("Clone");
        if (Model == null)
        {
            ToastCanvas.Error("This size cannot be shown. Please choose another.");
            return;
        }
        FadeCoverOut(1);
        CallAfter(1, CloseLoading);
        WalledItem_Starter.instance?.Starting();
        ConfirmPanel.SetActive(false);
        AssistButton?.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void PlaceDoorWindow() => VR_GenericRoomManage.ReadyForPlacement(Model);

    public void HomeScene()
    {
        GenericMenuLoader.instance?.loadData(false);
        SceneObject.Destroy();
    }

    public void CloseLoading() => VR_GenericRoomManage.CloseCover(Loading);

    public void FadeCoverOut(float seconds, float alpha = 0) =>
        VR_GenericRoomManage.FadeCoverOut(Loading, seconds, alpha);

    public void CloseIsLoad()
    {
        CloseLoading();
        MainRotate?.SceneObject.Destroy();
        AssistButton?.Destroy();
        SceneObject.Destroy();
    }

    /// <summary>The first loaded object of that name, inactive ones included.</summary>
    public static SceneObject? FindInActiveObjectByName(string name) =>
        SceneManager.Objects(includeInactive: true).FirstOrDefault(found => found.Name == name);

    /// <summary>
    /// Rebuilds the saved room from the builder's own room models, so that another object of the same name is never
    /// taken for it, and puts the walker at its start when there is one.
    /// </summary>
    public void loadGPData()
    {
        var record = CoordinateManager.Instance.GenericRoomData;
        var model = objectlist.Models.FirstOrDefault(room => room.Name == record.objName);
        if (model == null)
        {
            Log.Error($"The saved room '{record.objName}' is not among the builder's rooms.");
            LoadingUI.Instance.ToggleFastLoading(false, "Loading GROOM");
            RetryPrompt.GiveUp("This room can no longer be opened.");
            return;
        }
        Model = model;
        // The callback finds the template for a saved door or window by its id, and gives null
        // when no template bears that name.
        SavedRoomRebuild.Pose(model, record, entry => doorWind.FirstOrDefault(item => item.Name == entry.id));
        SavedRoomRebuild.Open(model, SceneManager.FindWithTag("Player"));
        FadeCoverOut(2);
        // The delay equals the fade's two seconds, so the builder and its turntable stay until the
        // fade has had its time.
        CallAfter(2, CloseIsLoad);
    }

    private IEnumerator Starting()
    {
        isLoadingB = CoordinateManager.Instance.isGenRoomLoadBack;
        if (!isLoadingB)
        {
            ObjectDisplaying();
            ObjectDisplaying2();
            FadeCoverOut(1, 0.3f);
            GenericMenuLoader.LockLandscape();
            yield break;
        }
        WalledItem_Starter.instance?.SceneObject.Destroy();
        // The layout hangs the picker screens under this object, and a rebuild has no use for
        // them.
        GenericScenes.DestroyChildren(Transform);
        yield return Wait.Until(() => FurnitureManager.instance?.mfpObj != null);
        // loadGPData looks the room up by this name, so running it before the name arrives could
        // end in the give-up prompt.
        yield return Wait.Until(() => !string.IsNullOrEmpty(CoordinateManager.Instance.GenericRoomData.objName));
        loadGPData();
        GenericMenuLoader.LockLandscape();
    }

    /// <summary>
    /// The shape's own picture becomes the plain look and its first child's the chosen one; a
    /// missing shape, child or image leaves that sprite null.
    /// </summary>
    private static GenericFP_Menu_ParentButton MakeShapeButton(
        SceneObject template,
        Transform row,
        GenericFP_Object shape
    )
    {
        var button = template.Instantiate(row).Require<GenericFP_Menu_ParentButton>();
        // The layout keeps the templates hidden, so each copy has to be switched on.
        button.SceneObject.SetActive(true);
        button.SceneObject.Name = button.ShapeName = shape.ID;
        button.GetChild = shape.objects;
        (button.Off, button.On) = (
            shape.Shape?.Get<Image>()?.Sprite,
            shape.Shape?.Transform.Children.FirstOrDefault()?.SceneObject.Get<Image>()?.Sprite
        );
        return button;
    }
}
