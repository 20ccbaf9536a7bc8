namespace Halvora.Module.Viewer.Navigation;

/// <summary>The HUD's navigation corner: the floor's plan, with the directory and the unit's name sliding out beside it.</summary>
public sealed class Minimap : Component
{
    private const float FoldSeconds = 0.25f;
    private const float SlideSeconds = 0.5f;
    private const float SlideBeyondMap = 150;
    private const float DismissDelay = 0.1f;
    private const float FullyShown = 0.9f;
    private const string ReminderState = "UnpublishReminder";

    public RectTransform minimapRect = null!;

    /// <summary>True means collapsed.</summary>
    public bool showMinimap;

    public Vector3 ShowMiniMapScale = Vector3.One;
    public Vector3 HideMiniMapScale;
    public RawImage minimapRaw = null!;
    public Text floor = null!;

    /// <summary>The small button that stands for the collapsed minimap.</summary>
    public CanvasGroup MiniMapBtn = null!;

    /// <summary>The floor directory's panel.</summary>
    public CanvasGroup DirectoryBtn = null!;

    public SceneObject? Arrow;
    public SceneObject? BaseUnitFP;
    public SceneObject? VRKitUnitFP;

    /// <summary>Opens the kit's panel; shown only for a kit.</summary>
    public SceneObject? KitButton;

    public SceneObject Profile = null!;
    public SceneObject MiniMapProfile = null!;

    /// <summary>The floor label, which opens the directory.</summary>
    public SceneObject FloorUI = null!;

    public SceneObject? DirectoryMain;
    public Animator UnpublishReminder = null!;
    public Animator MiniMapUnpublishReminder = null!;
    public CanvasGroup SceneInfo = null!;
    public Text BelowInfo = null!;

    private bool ReminderBefore;
    private int labelledFloor = -1;

    public static Minimap? minimap => Live<Minimap>.Instance;

    /// <summary>Null until the backend has answered.</summary>
    public SceneData? info { get; private set; }

    private static CoordinateManager Design => CoordinateManager.Instance;

    private static bool MayOpenProfile => VR_FilePref.instance?.OpenProfile() ?? false;

    public void ToggleMinimap() => ToggleMinimap(!showMinimap);

    public void ToggleMinimap(bool hide)
    {
        showMinimap = hide;
        if (hide)
            MiniMapBtn.SceneObject.SetActive(true);
        MiniMapBtn.TweenAlpha(hide ? 1 : 0, FoldSeconds);
        minimapRect
            .TweenScale(hide ? HideMiniMapScale : ShowMiniMapScale, FoldSeconds)
            .OnComplete(() => MiniMapBtn.SceneObject.SetActive(hide));
        if (MayOpenProfile && !ReminderBefore)
            return;
        UnpublishReminder.SceneObject.SetActive(false);
        MiniMapUnpublishReminder.SceneObject.SetActive(false);
    }

    /// <summary>Opens the floor directory, or closes it.</summary>
    public void OpenFloor()
    {
        if (DirectoryBtn.SceneObject.ActiveSelf)
        {
            CloseDirectory();
            return;
        }
        SlideOut(DirectoryBtn);
        Arrow?.SetActive(true);
    }

    public void CloseDirectory()
    {
        SlideAway(DirectoryBtn);
        Arrow?.SetActive(false);
    }

    /// <summary>Opens the information panel, or closes it. The panel does not wait for its text.</summary>
    public void OpenFPInfo()
    {
        if (info is null)
            WebRequestManager.Instance.GetRequest(FloorplanDetails.RouteFor(Design), GetSceneInfoComplete);
        ToggleMinimap(hide: false);
        if (SceneInfo.SceneObject.ActiveInHierarchy)
            SlideAway(SceneInfo);
        else
            SlideOut(SceneInfo);
    }

    /// <summary>Opens the kit's panel for a kit, and the enlarged plan for any other design.</summary>
    public void OpenFloorPlan()
    {
        VRKitUnitFP?.SetActive(Design.isVRPro);
        BaseUnitFP?.SetActive(!Design.isVRPro);
        if (Design.isVRPro)
            VR_HelpManager.instance?.SetCounting(false);
    }

    /// <summary>Says, once in a scene, that the design just saved is not published.</summary>
    public void OpenUnpublishReminder()
    {
        if (ReminderBefore || !(Profile.ActiveInHierarchy || MiniMapProfile.ActiveInHierarchy))
            return;
        var bubble = MiniMapBtn.SceneObject.ActiveInHierarchy ? MiniMapUnpublishReminder : UnpublishReminder;
        bubble.SceneObject.SetActive(true);
        bubble.Play(ReminderState);
        ReminderBefore = true;
    }

    protected override void Awake() => Live<Minimap>.Claim(this);

    protected override void Start()
    {
        var isSingleRoom = Design.currentVrType.Contains("room", StringComparison.OrdinalIgnoreCase);
        if (isSingleRoom || WalledItem_PlacementManager.instance != null)
            SceneObject.Destroy();
        else
            StartRoutine(loadFloorplanDetails());
    }

    protected override void Update()
    {
        LabelFloor(FurnitureManager.instance?.currentFloor ?? 0);
        if (Touches.Began)
            CallAfter(DismissDelay, Check);
        if (Get<GenericButton>() is { } switched)
            FloorUI.SetActive(switched.IsOn);
    }

    private static void SlideAway(CanvasGroup panel)
    {
        panel.RectTransform.TweenAnchoredX(0, SlideSeconds).OnComplete(() => panel.SceneObject.SetActive(false));
        panel.TweenAlpha(0, SlideSeconds);
    }

    private void SlideOut(CanvasGroup panel)
    {
        panel.SceneObject.SetActive(true);
        panel.RectTransform.TweenAnchoredX(minimapRect.Width + SlideBeyondMap, SlideSeconds);
        panel.TweenAlpha(1, SlideSeconds);
    }

    private IEnumerator loadFloorplanDetails()
    {
        yield return Wait.Until(() => FurnitureManager.instance != null);
        var floors = FurnitureManager.instance!;
        if (floors.EachFloorMinimap.Length == 0)
        {
            SceneObject.SetActive(false);
            yield break;
        }
        minimapRaw.Texture = floors.MinimapCam?.Get<Camera>()?.Target;
        KitButton?.SetActive(Design.isVRPro);
        if (VR_UI_MainManager.instance is { isHalvora: false })
            Get<GenericButton>()?.IsOn = floors.EachFloorPlayerSpawnPoint.Length > 1;

        // Who owns the design is known once the walk-through's other components have started.
        yield return null;
        Profile.SetActive(MayOpenProfile);
        MiniMapProfile.SetActive(MayOpenProfile);
    }

    private void LabelFloor(int current)
    {
        if (current == labelledFloor)
            return;
        labelledFloor = current;
        floor.Value = current == 0 ? "G" : $"{current}";
    }

    /// <summary>Any tap closes a side panel that is fully out; one still on its way out stays.</summary>
    private void Check()
    {
        // A floor button must not slide away from under the finger that is still pressing it.
        if (
            Touches.IsDown
            && DirectoryBtn.Alpha >= FullyShown
            && DirectoryBtn.RectTransform.ContainsScreenPoint(Touches.Position)
        )
            CallAfter(DismissDelay, Check);
        else if (DirectoryBtn.Alpha >= FullyShown)
            CloseDirectory();
        if (SceneInfo.Alpha >= FullyShown)
            SlideAway(SceneInfo);
    }

    private void GetSceneInfoComplete(string resp)
    {
        if (
            this == null
            || new Reply(resp) is not { Succeeded: true } reply
            || reply.Data.As<SceneData>() is not { } unit
        )
            return;
        info = unit;
        BelowInfo.Value = UnitCaption.Of(unit, Design.currentVrType, VR_UI_MainManager.instance is { isFPE: true });
    }
}
