namespace Halvora.Module.Viewer.Cameras;

/// <summary>Dresses the room for walking or for the top view, and hands the screen to the matching camera.</summary>
public sealed class FlyCamera_C : Component
{
    private const float TurningPixels = 4;

    public CapsuleWalker Player = null!;
    public SceneObject PlayerCamera = null!;
    public SceneObject? LookPad;

    private readonly StairRule stairs = new();

    /// <summary>Set once the room has been sorted and is shown in first person.</summary>
    public static FlyCamera_C? instance => Live<FlyCamera_C>.Instance;

    /// <summary>In this frame a finger is turning the top view.</summary>
    public bool RotatingFloorplan =>
        VR_UI_MainManager.instance is { isTop: true } && Touches.Delta.Length() > TurningPixels;

    public void FirstPersonView()
    {
        Log.Debug("FirstPersonView");
        FlyCamera.instance?.UseTopCamera(null);
        Dress(top: false);
        if (FloorPlan_Manager.instance is not { } plan)
            return;
        plan.List_Exterior.SetActive(true);
        plan.ShowEveryFloor();
    }

    /// <summary>Shows the floor that the walker stands on from above.</summary>
    public void SwitchToTop()
    {
        Log.Debug("SwitchToTop");
        var floor = FurnitureManager.instance?.currentFloor ?? 0;
        Dress(top: true);
        FlyCamera.instance?.UseTopCamera(floor);
        if (FloorPlan_Manager.instance is not { } plan)
            return;
        plan.activateFloorObjects_BEV(floor);
        stairs.Apply(plan.List_Stair, floor);
        plan.List_Exterior.SetActive(false);
    }

    /// <summary>Move the walker to that floor first: it is the walker's floor that is shown.</summary>
    public void TopViewChangeDirectory(int whichFloor)
    {
        Log.Debug($"Change current floor : {whichFloor}");
        SwitchToTop();
    }

    protected override void Start() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        yield return Wait.Until(() => FloorPlan_Manager.instance != null && FlyCamera.instance != null);
        Live<FlyCamera_C>.Instance = this;
        FirstPersonView();

        yield return Wait.Until(() => Scene_ConfigManager.instance is { doneChecking: true });
        Log.Debug("Start Setting Camera Here");
        if (CoordinateManager.Instance.isVRPro)
            yield break;
        var settings = Scene_ConfigManager.instance!.mData!.cameraConfigDatas;
        foreach (var (camera, floor) in FlyCamera.instance!.TopViewCameras.Zip(settings))
            camera.Get<Orbit>()?.setData(floor);
    }

    private void Dress(bool top)
    {
        Player.Enabled = !top;
        LookPad?.SetActive(!top);
        PlayerCamera.Tag = Camera.MainTag;
        PlayerCamera.SetActive(!top);
        VR_UI_MainManager.instance?.isTop = top;
        StandardShaderUtils.SetSeeThrough(FlyCamera.instance?.WallMaterial, top);
        if (FloorPlan_Manager.instance is not { } plan)
            return;
        plan.allWallTrans(top);
        foreach (var ceiling in plan.List_Ceiling)
            ceiling.Get<MeshRenderer>()?.Enabled = !top;
    }
}
