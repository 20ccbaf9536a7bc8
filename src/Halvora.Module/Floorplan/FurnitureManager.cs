namespace Halvora.Module.Floorplan;

/// <summary>Keeps the room's floors: brings the walker and its interface in, and knows which floor it is on.</summary>
public sealed class FurnitureManager : Component
{
    public const string PlayerTag = "Player";

    private const float HeightChangeWorthTesting = 0.5f;

    public Transform? MinimapCam;
    public Transform[] EachFloorPlayerSpawnPoint = [];
    public Transform[] EachFloorFurnitureParent = [];

    /// <summary>Empty for a room without a minimap.</summary>
    public Transform?[] EachFloorMinimap = [];

    public float[] yPosFloor = [];
    public float[] yPosCeiling = [];

    /// <summary>The camera that shows the room until the walker arrives.</summary>
    public SceneObject? displayCamObj;

    /// <summary>The controller model: the walker, its camera and the walk-through's interface.</summary>
    public SceneObject? mfpObj;

    public SceneObject? PlayerObj;

    /// <summary>The controller model to bring in, when a room wants another than the edition's.</summary>
    public string? mfpName;

    private int currentSpawnpoint;
    private float preY;

    public static FurnitureManager? instance => Live<FurnitureManager>.Instance;

    /// <summary>The floor that the walker stands on; 0 is the ground floor.</summary>
    public int currentFloor
    {
        get
        {
            checkCurrentFloor();
            return currentFloor_noCheck;
        }
    }

    public int currentFloor_noCheck { get; private set; }

    public void checkCurrentFloor()
    {
        if (PlayerObj == null)
            return;
        var height = PlayerObj.Transform.Position.Y;
        if (MathF.Abs(preY - height) <= HeightChangeWorthTesting)
            return;
        var floor = EachFloorPlayerSpawnPoint.Length - 1;
        while (floor >= 0 && height <= yPosFloor[floor])
            floor--;
        if (floor < 0 || floor == currentFloor_noCheck)
            return;
        updateCurrentFloor(floor);
        preY = height;
    }

    /// <summary>Makes the edition's controller model and stands the walker on the ground floor's spawn point.</summary>
    public void instantiateMFP()
    {
        mfpObj = Spawn(mfpName ?? URLManager.mfpName);
        if (URLManager.isFPE)
            Spawn(ControllerResources.ShowUnitServices);
        PlayerObj = SceneManager.FindWithTag(PlayerTag);
        currentSpawnpoint = 1;
        preY = PlayerObj?.Transform.Position.Y ?? 0;
        MovePlayerTo(0);
        ShowMinimapOf(0);
    }

    /// <summary>Stands the walker on a floor's spawn point, facing its way. An unknown floor leaves it where it is.</summary>
    public void MovePlayerTo(int floor)
    {
        if (PlayerObj == null || EachFloorPlayerSpawnPoint.ElementAtOrDefault(floor).OrNone() is not { } spawn)
            return;
        PlayerObj.Transform.Position = spawn.Position;
        PlayerObj.Transform.Rotation = spawn.Rotation;
    }

    public void nextSpawnpoint_QConly()
    {
        if (PlayerObj != null)
            MovePlayerTo(currentSpawnpoint++);
        if (currentSpawnpoint >= EachFloorPlayerSpawnPoint.Length)
            currentSpawnpoint = 0;
    }

    /// <summary>For authors: measures each floor's heights from its spawn point, and settles the point on the floor.</summary>
    public void SetupFurnitureSpawnLocation()
    {
        yPosFloor = new float[EachFloorPlayerSpawnPoint.Length];
        yPosCeiling = new float[EachFloorPlayerSpawnPoint.Length];
        foreach (var (floor, spawn) in EachFloorPlayerSpawnPoint.Index())
        {
            if (MeasureHeight(spawn, Vector3.Down, Layers.Floor) is { } floorHeight)
            {
                yPosFloor[floor] = floorHeight;
                spawn.Position = spawn.Position with { Y = floorHeight + RoomScene.SpawnHeight };
            }
            yPosCeiling[floor] = MeasureHeight(spawn, Vector3.Up, Layers.Ceiling) ?? 0;
        }
        if (displayCamObj == null && EachFloorPlayerSpawnPoint is [var first, ..])
            displayCamObj = first.SceneObject.AddChild(new SceneObject("Temporary Camera").Add<Camera>().SceneObject);
    }

    protected override void Start()
    {
        Live<FurnitureManager>.Instance = this;
        if (!SceneManager.ActiveScene.Name.Contains("tutorial", StringComparison.OrdinalIgnoreCase))
            StartRoutine(createMFP());
    }

    protected override void Update() => checkCurrentFloor();

    private static SceneObject? Spawn(string resource) => Resources.Load<SceneObject>(resource)?.Instantiate();

    private static float? MeasureHeight(Transform spawn, Vector3 direction, int layer)
    {
        if (!Cast.Ray(new Ray(spawn.Position, direction), out var hit))
            return null;
        if (hit.Layer == layer)
            return hit.Point.Y;
        Log.Error($"Adjust the position of {spawn.Name}");
        return null;
    }

    private IEnumerator createMFP()
    {
        // The model sorts itself meanwhile, so the walker has a floor to stand on.
        yield return Wait.Frames(3);
        var startsInBuilder = WalledItem_Starter.instance != null;
        if (!startsInBuilder)
        {
            Log.Debug("Instantiate");
            instantiateMFP();
        }
        if (IRoomBuilder.Current != null && CoordinateManager.Instance is { isGenRoomLoadBack: false })
        {
            yield return Wait.Frames(2);
            if (startsInBuilder)
                yield return HandOverToBuilder();
        }
        yield return null;
        displayCamObj.OrNone()?.Destroy();

        yield return Wait.Until(() => FloorMaterialLoader.instance != null);
        yield return Wait.Until(() => VR_UI_MainManager.instance is { instanceChecking: false });
        Log.Debug("XXX Got UI");
        // Only the show-unit edition has the zone manager to wait for.
        if (URLManager.isFPE && CoordinateManager.Instance is { isFPE: true } design)
            yield return StartShowUnit(design);
    }

    private IEnumerator HandOverToBuilder()
    {
        yield return Wait.Until(() => WalledItem_PlacementManager.instance != null);
        yield return null;
        instantiateMFP();
        var builder = WalledItem_PlacementManager.instance!;
        builder.MFPOBJ = mfpObj;
        builder.initializedFloorplan();
        builder.enterPlacementMode();
    }

    private static IEnumerator StartShowUnit(CoordinateManager design)
    {
        yield return Wait.Until(() => FPE_GeneralManager.instance != null);
        Log.Debug("XXX Got FPE_GeneralManager");
        var zones = FPE_GeneralManager.instance!;
        zones.currentFPE_uid = design.fpeId;
        if (design.isNew)
            zones.requestFPEData();
        VR_UI_MainManager.instance?.activateFPE();
    }

    private void updateCurrentFloor(int inputFloor)
    {
        Log.Debug($"Current floor : {inputFloor}");
        currentFloor_noCheck = inputFloor;
        ShowMinimapOf(inputFloor);
        MinimapCam?.Position = MinimapCam.Position with { Y = yPosCeiling[inputFloor] };
    }

    private void ShowMinimapOf(int shown)
    {
        foreach (var (floor, minimap) in EachFloorMinimap.Index())
            minimap.OrNone()?.SceneObject.SetActive(floor == shown);
    }
}
