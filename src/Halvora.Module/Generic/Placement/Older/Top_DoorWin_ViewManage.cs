/*
 * Switches the older door and window placement between a top view and a 3D view. TopView,
 * ThreeDView and OnEnable all go through Show, which changes the walls, cameras, buttons and ray
 * casting components together. Show works on what FindWall has put in Wall and FloorPlan, so
 * FindWall has to run first, as it does in OnEnable.
 */
namespace Halvora.Module.Generic.Placement.Older;

/// <summary>The older placement's switch between a top view, with the room's thick walls shown, and a 3D view without.</summary>
public sealed class Top_DoorWin_ViewManage : Component
{
    public List<SceneObject> Wall = [];
    public SceneObject? TopViewButton;
    public SceneObject? ThreeDViewButton;
    public SceneObject? TopViewCamera;
    public SceneObject? ThreeDViewCamera;
    public SceneObject? FloorPlan;
    public bool isTopViewing;

    public static Top_DoorWin_ViewManage? instance => Live<Top_DoorWin_ViewManage>.Instance;

    public void FindWall()
    {
        // With no builder or room at hand, the floor plan found earlier is kept and searched
        // again.
        FloorPlan = IRoomBuilder.Current?.Room ?? FloorPlan;
        Wall.Clear();
        if (FloorPlan == null)
            return;
        var children = FloorPlan.Transform.Children.Select(child => child.SceneObject).ToList();
        // Names are compared in lower case, so "Thick_Wall_1" counts; outside walls stand in when
        // no child has a thick one.
        var thick = children.Where(child => child.Name.ToLowerInvariant().Contains("thick_wall")).ToList();
        Wall.AddRange(
            thick.Count > 0 ? thick : children.Where(c => c.Name.ToLowerInvariant().Contains("outside_wall"))
        );
    }

    public void TopView() => Show(top: true);

    public void ThreeDView() => Show(top: false);

    protected override void Awake() => Live<Top_DoorWin_ViewManage>.Claim(this);

    protected override void OnEnable()
    {
        FindWall();
        Show(isTopViewing);
    }

    protected override void OnDestroy()
    {
        if (Live<Top_DoorWin_ViewManage>.Instance == this)
            Live<Top_DoorWin_ViewManage>.Instance = null;
    }

    private void Show(bool top)
    {
        isTopViewing = top;
        TopViewButton ??= OlderPlacementPanels.Named(nameof(TopViewButton));
        ThreeDViewButton ??= OlderPlacementPanels.Named(nameof(ThreeDViewButton));
        foreach (var wall in Wall)
            wall.SetActive(top);
        TopViewCamera?.SetActive(top);
        ThreeDViewCamera?.SetActive(!top);
        // Each button leads to the other view, so the one for the view now shown is hidden.
        ThreeDViewButton?.SetActive(top);
        TopViewButton?.SetActive(!top);
        if (Top_WalledItem_MidPointRaycast.Instance is { } midpoint)
            midpoint.Enabled = top;
        if (FloorPlan == null)
            return;
        foreach (var current in FloorPlan.GetAllInChildren<WalledItem_Iso_ThreeDRayCast>(includeInactive: true))
            current.Enabled = !top;
        // Going to the 3D view leaves the room's rotation as it is.
        if (top)
            FloorPlan.Transform.Rotation = Quaternion.Identity;
    }
}
