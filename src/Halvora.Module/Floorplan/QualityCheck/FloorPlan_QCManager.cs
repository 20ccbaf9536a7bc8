namespace Halvora.Module.Floorplan.QualityCheck;

/// <summary>Test paints for checking a floor plan that was opened on its own, without the app's scene loader.</summary>
public sealed class FloorPlan_QCManager : Component
{
    private static readonly string[] TestColours =
    [
        "#FA8072",
        "#FFFF00",
        "#81FF65",
        "#659DFF",
        "#AC57B8",
        "#83E8E9",
        "#DCC897",
        "#39319C",
        "#9B9997",
    ];

    public SceneObject? controlPanel;
    public SceneObject? cameraObj;

    /// <summary>
    /// Whether the open scene is a floor plan that the scene picker opened on its own. The state is the picker's road's
    /// alone: whatever opens next, the app's way or beside it, has no panel, and the picker's next opening has it again.
    /// </summary>
    public static bool isQC => BareUnitLoader.OpenedOnItsOwn(SceneManager.ActiveScene);

    public void randomPaintEverything()
    {
        var seed = DateTime.Now.Millisecond;
        Log.Debug($"PaintIt : {seed}");
        var random = new Random(seed);
        ForEachSurface((surface, _) => surface.paintIt_notrace(TestColour(random.Next(TestColours.Length))));
    }

    public void paintByLayer() => ForEachSurface((surface, layer) => surface.paintIt_notrace(TestColour(layer)));

    public void paintAllBrick()
    {
        var brick = new ColorData
        {
            productCode = "Brick Grey",
            colorCode = "NONE",
            materialName = "flr_qcUsed",
        };
        ForEachSurface((surface, _) => surface.paintIt_notrace(brick));
    }

    public void resetAll() => ForEachSurface((surface, _) => surface.resetPaint_noTrace());

    protected override void Start()
    {
        var isOwn = BareUnitLoader.OpenedOnItsOwn(SceneObject.Scene);
        controlPanel?.SetActive(isOwn);
        cameraObj?.SetActive(isOwn);
        if (!isOwn)
            SceneObject.Destroy();
    }

    private static ColorData TestColour(int index) =>
        new()
        {
            colorCode = TestColours[index],
            productCode = TestColours[index],
            color = Color.Hex(TestColours[index]),
        };

    /// <summary>Walls are layer 0, ceilings 1 and floors 2.</summary>
    private static void ForEachSurface(Action<Wall_Infor, int> visit)
    {
        if (FloorPlan_Manager.instance is not { } plan)
            return;
        foreach (var (layer, parts) in new[] { plan.List_Wall, plan.List_Ceiling, plan.List_Floor }.Index())
        foreach (var surface in FloorPlan_Manager.SurfacesOf(parts))
            visit(surface, layer);
    }
}
