namespace Halvora.Module.Furniture.Editing;

/// <summary>
/// Turns touches on the room into furniture editing: a hold selects an item, or opens its page where nothing may be
/// edited, and a press on the selected item drags it.
/// </summary>
public sealed class FurnitureC_MovementManager : Component
{
    private const float holdingTimeLimit = 0.6f;
    private const float RestlessPixels = 4;

    /// <summary>A set is being placed part by part, and holds select nothing.</summary>
    public bool isSet;

    /// <summary>The next tap says what the selected item is to stand on.</summary>
    public bool isStacking;

    /// <summary>Seconds for which the room ignores the pointer.</summary>
    public float inputTimePause;

    /// <summary>Strips along the bottom and the right that take no touches. Controls themselves never pass one on.</summary>
    public screenSpaceToMousePosition? uiBlocker;
    public screenSpaceToMousePosition? SideuiBlocker;

    public UI_FA_ButtonsManager button = null!;

    /// <summary>Keeps a drag from the controls and cameras behind it.</summary>
    public SceneObject DragingBlocker = null!;

    public FirstPersonController Walker = null!;

    [Transient]
    private FurnitureDrag? drag;

    /// <summary>The press began on furniture, and may yet become a hold.</summary>
    private bool startHitFurniture;
    private float holdingTimeCount;

    public event Action? HitDownCurrentFurnitureEvent;

    public event Action? HitUpFurnitureEvent;

    public event Action<FurnitureC_Movement>? SelectFurnitureEvent;

    public event Action? UnselectFurnitureEvent;

    /// <summary>Follows <see cref="SelectFurnitureEvent"/>, with whether the item can be stacked.</summary>
    public event Action<bool>? isStackingEvent;

    /// <summary>How far a hold has got; above 1 it is complete.</summary>
    public event Action<float>? holdingEvent;

    public static FurnitureC_MovementManager? instance => Live<FurnitureC_MovementManager>.Instance;

    /// <summary>The selected item or, where nothing may be edited, the one whose page a hold opened.</summary>
    public FurnitureC_Movement? currentFurniture
    {
        get => field.OrNone();
        set;
    }

    /// <summary>The current item, if it is being edited.</summary>
    public FurnitureC_Movement? Selected => currentFurniture is { IsSelected: true } item ? item : null;

    [field: Transient]
    public UndoList History { get; } = new();

    public FurnitureActions Actions => SceneObject.GetOrAdd<FurnitureActions>();

    private static CoordinateManager Design => CoordinateManager.Instance;

    private static bool MayEdit => VR_FilePref.instance?.EditMode() == true && !Design.isLock;

    public void button_ActionInput(string inputActionID) => Actions.Run(inputActionID);

    public void selectFurniture(SceneObject inputGameObj)
    {
        PutDown();
        var item = inputGameObj.GetOrAdd<FurnitureC_Movement>();
        FurnitureC_VariantControl.Of(item).activateUI();
        currentFurniture = item;
        item.setLayer_select(true);

        // Places remembered from an earlier selection may lie on items that have since moved or gone.
        item.resetState();
        SelectFurnitureEvent?.Invoke(item);
        isStackingEvent?.Invoke(item.isStackable());
        History.Push(item.GetRotPosNow());
    }

    public void unselectFurniture()
    {
        PutDown();
        UnselectFurnitureEvent?.Invoke();
    }

    /// <summary>Lets go of the current item without telling the interface, as between the parts of a set.</summary>
    public void PutDown()
    {
        EndPress();
        currentFurniture?.setLayer_select(false);
        (currentFurniture, isStacking) = (null, false);
        History.Clear();
        FurnitureC_VariantControlUI.instance?.noVariant();
    }

    /// <summary>Whether a touch may reach the furniture: no panel, dialog or joystick has a better claim to it.</summary>
    public bool isRunning() =>
        VR_Tutorial_Manager.tutorial is not { isFreeze: true }
        && !IsOnAStrip(Touches.Position)
        && VR_FilePref.instance is not { noInternet: true }
        && !Walker.IsBusy
        && !IsAPanelShown();

    protected override void Awake() => Live<FurnitureC_MovementManager>.Claim(this);

    protected override void OnDisable() => EndPress();

    protected override void Update()
    {
        if (Design.isFPE || Camera.Main is not { } camera)
            return;
        if (inputTimePause > 0)
            inputTimePause -= Time.Delta;
        else if (Touches.Current is not null)
            ReadPointer(camera);
        if (!Touches.IsDown)
            EndPress();
        Selected?.UpdateValidPoint();
    }

    // The remarks' list and visit card leave the room's edit bar hidden, so a piece selected under them could be
    // neither put down nor left.
    private static bool IsAPanelShown() =>
        VRShop.instance is { shopIsOn: true }
        || VR_UI_MainManager.instance is { canvas_Painting.ActiveSelf: true } or { IsPopupShown: true }
        || RemarkManager.instance is { IsOpen: true }
        || UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { isOnView: true }
        || UI_UniversalWarningBox.warning is { WarningBox.ActiveInHierarchy: true }
        || LoadingUI.instance is { IsBlocking: true };

    private static void ShowProductPage(string productId)
    {
        var page = UI_FurnitureIndividualInfo.FurnitureIndividualInfo;
        page?.isOnView = true;
        UI_VR_IndividualShopPage.setup?.Setup(productId);
        page?.AddToCart?.SetActive(VR_FilePref.instance?.canAddToWishlist() == true);
    }

    private static void CompleteHold(FurnitureMarker marker)
    {
        VR_HintManagement.instance?.completeCondition("holdForInfo");
        UI_FurnitureIndividualInfo.FurnitureIndividualInfo?.inVR = true;
        ShowProductPage(marker.productId);
        UI_FPECanvasController.instance?.CloseInstruction();
    }

    private static Collider? UnderPointer(Camera camera, bool selectedOnly = false)
    {
        var mask = Layers.Mask(Layers.SelectedFurniture);
        if (!selectedOnly)
            mask |=
                Layers.Mask(Layers.Furniture) | (VR_UI_MainManager.instance is { isTop: true } ? 0 : 1 << Layers.Wall);
        return PlainModelBody.Pressed(camera.ScreenPointToRay(Touches.Position), mask);
    }

    private bool IsOnAStrip(Vector2 pointer) =>
        (uiBlocker != null && (uiBlocker.isUnderHeight(pointer.Y) || uiBlocker.isBlocking))
        || (SideuiBlocker != null && SideuiBlocker.isOnTheRight(pointer.X));

    private void ReadPointer(Camera camera)
    {
        if (isRunning())
        {
            if (Touches.Began && !Touches.IsOverInterface)
                clickDown(camera);
            else if (drag is not null)
                drag.FollowPointer(camera);
            else if (startHitFurniture && Touches.IsDown && !isSet)
                clickHold(camera);
            if (Touches.Delta.Length() > RestlessPixels)
                holdingTimeCount = 0;
        }
        if (Touches.Ended && !isStacking)
            clickUp();
    }

    private void clickDown(Camera camera)
    {
        if (isStacking)
        {
            stackingUpdate(camera);
            return;
        }
        Log.Debug(Design.isVRPro ? "VRPro Click Down" : "Click Down");
        var item = UnderPointer(camera, selectedOnly: Selected is { m_Main.isCollide: true })
            ?.Get<FurnitureM_Collider>()
            ?.m_Main;
        startHitFurniture = Design.isVRPro || item != null;
        if (Selected is not { } selected || item != selected.m_Main)
            return;
        HitDownCurrentFurnitureEvent?.Invoke();
        initDragging(selected, camera);
    }

    private void stackingUpdate(Camera camera)
    {
        if (Selected is not { } item)
            return;
        item.RememberIfValid();
        if (!FurnitureStacking.TryPut(item, camera.ScreenPointToRay(Touches.Position)))
            return;
        isStacking = false;
        item.m_Main.Rest();
        initDragging(item, camera);
    }

    private void clickHold(Camera camera)
    {
        var under = UnderPointer(camera);
        var marker = Design.isVRPro
            ? under?.Get<FurnitureM_VRPro>() ?? (FurnitureMarker?)under?.Get<FurnitureM_VRProSub>()
            : null;
        var item = Design.isVRPro ? null : under?.Get<FurnitureM_Collider>()?.m_Main;
        if (marker == null && item == null)
            (holdingTimeCount, startHitFurniture) = (0, false);
        else if (item == null || item != Selected?.m_Main)
            holdingTimeCount += Time.Delta;
        holdingEvent?.Invoke(holdingTimeCount / holdingTimeLimit);
        if (holdingTimeCount <= holdingTimeLimit)
            return;
        EndPress();
        if (marker != null)
            CompleteHold(marker);
        else
            CompleteHold(item!, camera);
    }

    private void CompleteHold(FurnitureM_Main item, Camera camera)
    {
        HitDownCurrentFurnitureEvent?.Invoke();
        var mover = item.SceneObject.GetOrAdd<FurnitureC_Movement>();
        if (!MayEdit)
        {
            currentFurniture = mover;
            ShowProductPage(item.theFurnitureData().getUid());
            return;
        }
        VR_HintManagement.instance?.completeCondition("dragToMove");
        VR_HintManagement.instance?.completeCondition("holdForInfo");
        selectFurniture(item.SceneObject);
        VR_FilePref.instance?.CreateTempSaveFile();
        initDragging(mover, camera);
    }

    private void clickUp()
    {
        HitUpFurnitureEvent?.Invoke();

        // An item that was left alone must not jump about because the user has walked out of sight of it.
        if (Selected is { } item && (History.IsMove(item.GetRotPosNow()) || item.Collides()))
            item.checkValidPos();
    }

    private void initDragging(FurnitureC_Movement item, Camera camera)
    {
        drag = new FurnitureDrag(item, camera);
        DragingBlocker.SetActive(true);

        // The look pad has had this press since it began, so covering it is not enough.
        Walker.CanLook = false;
    }

    private void EndPress()
    {
        (startHitFurniture, holdingTimeCount) = (false, 0);
        if (drag is null)
            return;
        drag = null;
        DragingBlocker.SetActive(false);
        Walker.CanLook = true;
    }
}
