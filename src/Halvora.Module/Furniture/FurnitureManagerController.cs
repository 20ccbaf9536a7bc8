/*
 * Moves one room between its two camera modes and keeps floor visibility in step with them.
 * SwitchToTopView hides the other floors' furniture and stores the walker's position in
 * camHistory, which SwitchToFPMode puts back as it shows every floor again. Both raise their event
 * last, once currentCamMode and the scene have changed. The placed items are found under the floor
 * parents that FurnitureManager holds, so its instance must exist before a switch, a jump or a
 * listing.
 */
namespace Halvora.Module.Furniture;

/// <summary>Switches the room between walking and the top view, jumps between floors, and lists what is placed.</summary>
public sealed class FurnitureManagerController : Component
{
    private const string ExteriorWallName = "exterior_wall";

    public bool FadeWhileTeleporting;

    /// <summary>The piece that a replacement in the older editor stands in for, until it is confirmed or undone.</summary>
    public SceneObject? previousFurniture;
    public float FadingTime = 1;

    private readonly StairRule stairs = new();
    private SceneObject? Player;

    public event Action? switchToTop_Event;

    public event Action? switchToPOV_Event;

    public static FurnitureManagerController? instance => Live<FurnitureManagerController>.Instance;

    public CameraMode currentCamMode { get; private set; }

    /// <summary>Where the walker stood when the top view was last entered.</summary>
    public SwitchCameraHistory camHistory { get; private set; }

    /// <summary>What <see cref="getAllFurniture"/> last found; every item comes before those stacked on it.</summary>
    public List<FurnitureM_Main> allMyFurniture { get; } = [];

    /// <summary>The product records that this room has seen.</summary>
    public ProductCache Products { get; } = new();

    private static FurnitureManager Floors => FurnitureManager.instance!;

    public void SwitchToTopView()
    {
        var floor = Floors.currentFloor;
        ShowFurnitureOf(floor);
        // Without a tagged player the default position is stored, and the switch still goes
        // through.
        camHistory = new SwitchCameraHistory(Player?.Transform.Position ?? default, floor);
        currentCamMode = CameraMode.TOP;
        CameraRig()?.SwitchToTop();
        if (FloorPlan_Manager.instance is { } plan)
        {
            stairs.Apply(plan.List_Stair, floor);
            ExteriorWalls(plan).SetActive(false);
        }
        switchToTop_Event?.Invoke();
    }

    public void SwitchToFPMode()
    {
        ShowFurnitureOf(floor: null);
        currentCamMode = CameraMode.FP;
        Log.Debug("Switch to FP : FirstPersonView");
        CameraRig()?.FirstPersonView();
        Player?.Transform.Position = camHistory.playerPos;
        if (FloorPlan_Manager.instance is { } plan)
        {
            plan.List_Stair.SetActive(true);
            ExteriorWalls(plan).SetActive(true);
        }
        switchToPOV_Event?.Invoke();
    }

    /// <summary>Jumps to a floor, in either view. Here the ground floor is 1.</summary>
    public void Elevator(int whichFloor)
    {
        Log.Debug($"Elevator to floor {whichFloor}");
        // Callers count floors from 1 and the floor parents from 0: Elevator(2) moves to index 1,
        // and in the top view only index 1 then stays visible. Walking needs no such filter, since
        // SwitchToFPMode shows all floors.
        var floor = whichFloor - 1;
        Floors.MovePlayerTo(floor);
        if (currentCamMode == CameraMode.TOP)
        {
            CameraRig()?.TopViewChangeDirectory(floor);
            ShowFurnitureOf(floor);
        }
        if (FadeWhileTeleporting)
            UIManager.instance?.FadeFromWhite(FadingTime);
    }

    public void getAllFurniture()
    {
        // The same list object is refilled, so whoever holds it sees its contents change.
        allMyFurniture.Clear();
        foreach (var placed in PlacedRoots())
        {
            if (placed.Get<FurnitureM_Main>() is { } item)
                ListWithStack(item);
            else
                Log.Error($"'{placed.Name}' under {placed.Parent?.Name} is not furniture.");
        }
    }

    public void deleteAllFurniture()
    {
        // Stacked items sit below their carrier's rotation transform, so they go with the root.
        foreach (var placed in PlacedRoots())
            placed.SceneObject.Destroy();
    }

    public void addNewObj(FurnitureObj_Data inputData) => Products.addNewObj(inputData);

    /// <summary>
    /// FurnitureM_Data passes its fetched record in here marked READY; a later lookup that returns
    /// such a record spares the request.
    /// </summary>
    public void updateNewDetails(ProductDetails inputData) => Products.updateNewDetails(inputData);

    /// <inheritdoc cref="ProductCache.DetailsOf"/>
    public void getProductDetails_whenReady(string uid, Action<ProductDetails> detailsGetter) =>
        detailsGetter(Products.DetailsOf(uid));

    protected override void Awake()
    {
        // An instance that fails to claim the slot stops here, and neither looks up the player nor
        // starts the routine.
        if (!Live<FurnitureManagerController>.ClaimOrLeave(this))
            return;
        Player = SceneManager.FindWithTag(FurnitureManager.PlayerTag);
        StartRoutine(StartWalking());
    }

    private static IEnumerator StartWalking()
    {
        yield return null;
        yield return Wait.Until(() => UIManager.instance != null);
        UIManager.instance!.backToWalking();
    }

    /// <summary>
    /// Logs and returns null when there is no rig; callers use a null-conditional call, so the rest
    /// of their switch still runs.
    /// </summary>
    private static FlyCamera_C? CameraRig()
    {
        if (FlyCamera_C.instance == null)
            Log.Error("Top view not setup in this scene");
        return FlyCamera_C.instance;
    }

    /// <summary>Null shows the furniture of every floor.</summary>
    private static void ShowFurnitureOf(int? floor)
    {
        foreach (var (index, parent) in Floors.EachFloorFurnitureParent.Index())
            parent.SceneObject.SetActive(floor is null || index == floor);
    }

    private static IEnumerable<Transform> PlacedRoots() =>
        Floors.EachFloorFurnitureParent.SelectMany(parent => parent.Children);

    /// <summary>
    /// Takes direct children of the plan with exactly this name. Without a plan model the sequence
    /// is empty.
    /// </summary>
    private static IEnumerable<SceneObject> ExteriorWalls(FloorPlan_Manager plan) =>
        (plan.mFloorPlan.OrNone()?.Transform.Children ?? [])
            .Where(part => part.Name == ExteriorWallName)
            .Select(part => part.SceneObject);

    private void ListWithStack(FurnitureM_Main item)
    {
        allMyFurniture.Add(item);
        // Brings myChildFur up to date before the loop reads it. A table with a vase that carries
        // a flower is listed as table, vase, flower.
        item.getChildren();
        foreach (var stacked in item.myChildFur)
            ListWithStack(stacked);
    }
}
