/*
 * Sorts the direct children of a floor-plan model into lists by the kind that ModuleKind reads
 * from their names, and indexes surfaces by id and floor-bound parts by floor. Start runs
 * refreshModule, which sorts and then sets up the doors, and only afterwards publishes instance,
 * so whoever finds the instance comes after the first sort. The floor switching, wall transparency
 * and design loading all work on those shared lists. The room collections are filled by a separate
 * pass, readyModule, which the sort does not call.
 */
namespace Halvora.Module.Floorplan;

/// <summary>Sorts the parts of the room's floor-plan model by name, and serves them by kind, floor and surface id.</summary>
public sealed class FloorPlan_Manager : Component
{
    /// <summary>
    /// Must be set before the sort: 2 makes lists for floors 0 and 1, and a part that names only a
    /// higher floor joins neither.
    /// </summary>
    public int floorCount;
    public SceneObject? mFloorPlan;
    public FlyCamera? mFlyCamera;
    public Material? WallMat;
    public FP_DoorInfor_Manager? mDoorManager;

    public List<SceneObject> List_Wall = [];
    public List<SceneObject> List_Floor = [];
    public List<SceneObject> List_Ceiling = [];
    public List<SceneObject> List_Skirt = [];
    public List<SceneObject> List_Glass = [];
    public List<SceneObject> List_Window = [];
    public List<SceneObject> List_Door = [];
    public List<SceneObject> List_Paint = [];
    public List<SceneObject> List_Stair = [];
    public List<SceneObject> List_Other = [];
    public List<SceneObject> List_Fitting = [];
    public List<SceneObject> List_Minimap = [];
    public List<SceneObject> List_Exterior = [];
    public List<SceneObject> List_HideBEV = [];
    public List<SceneObject> List_ShowBEV = [];

    /// <summary>
    /// The wall materials now switched to see-through, kept for OnDestroy to restore. Empty while
    /// the walls are solid; an entry is null for a wall without a mesh.
    /// </summary>
    private List<Material?> seeThrough = [];

    /// <summary>Set once the first sort is done.</summary>
    public static FloorPlan_Manager? instance => Live<FloorPlan_Manager>.Instance;

    [field: Transient]
    public OrderedDictionary<string, List<SceneObject>> ModuleCollection { get; private set; } = [];

    [field: Transient]
    public OrderedDictionary<string, Wall_Infor> allWallInforCollection { get; } = [];

    /// <summary>For each floor, the parts that the top view shows with it.</summary>
    [field: Transient]
    public List<FP_SingleFloorObject> FloorObjects_BEV { get; } = [];

    [field: Transient]
    public List<moduleData> fullModuleData { get; } = [];

    [field: Transient]
    public OrderedDictionary<string, List<Wall_Infor?>> roomCollection { get; } = [];

    /// <summary>Sorts the model again; call it after replacing <see cref="mFloorPlan"/>.</summary>
    public void refreshModule()
    {
        Log.Debug("Refresh Module");
        // A material set beforehand wins over the loaded one. This comes before the sort, which
        // hands WallMat to the fly camera.
        WallMat ??= Resources.Load<Material>(Wall_Infor.wallMatName);
        if (mFloorPlan != null && mFlyCamera != null)
            setUpAllModule(mFloorPlan, mFlyCamera);
        else
            Log.Error("didn't set up properly");
        refreshDoorManager();
    }

    /// <summary>A part that names several floors shows only with the highest of them.</summary>
    public void activateFloorObjects_BEV(int inputFloor)
    {
        Log.Debug($"Activate Item of : {inputFloor}");
        // The lists run in ascending floor order and the last call wins. A part named
        // "wall_fp_0f_1f" is in lists 0 and 1: for input 0, list 0 shows it and list 1 hides it
        // again; for input 1 it ends up shown.
        foreach (var floor in FloorObjects_BEV)
            floor.DirectoryObject.SetActive(floor.Directory == inputFloor);
        mDoorManager.OrNone()?.activateRelatedFloor(inputFloor);
    }

    public void ShowEveryFloor()
    {
        foreach (var floor in FloorObjects_BEV)
            floor.DirectoryObject.SetActive(true);
    }

    /// <summary>Makes the walls see-through for the top view, or solid again.</summary>
    public void allWallTrans(bool isTrue)
    {
        foreach (var wall in SurfacesOf(List_Wall))
            wall.shaderTransparence(isTrue);
        // Read after the switch above, so it records the materials that the walls wear once they
        // are see-through.
        seeThrough = isTrue ? [.. SurfacesOf(List_Wall).Select(wall => wall.mMesh?.SharedMaterial)] : [];
        List_HideBEV.SetActive(!isTrue);
        List_ShowBEV.SetActive(isTrue);
    }

    /// <summary>Repaints the surfaces of a saved design. Fitting choices are restored by the design's restore.</summary>
    public void loadFPModule(IEnumerable<FloorplanModule> inputList)
    {
        foreach (var module in inputList)
        {
            if (string.IsNullOrWhiteSpace(module.prod_code) || module.prod_code.Contains("FIT_"))
                continue;
            // The null test comes first because a dictionary lookup throws on a null key. An
            // unknown id is only logged, so the remaining surfaces are still painted.
            if (module.id is null || !allWallInforCollection.TryGetValue(module.id, out var surface))
                Log.Warning($"The design paints a surface that this floor plan lacks: {module.id}");
            else if (PaintingLibary.instance.OrNone()?.GetColorData(module.prod_code) is { } finish)
                surface.paintIt(finish);
            else
            {
                // Also reached when there is no live PaintingLibary, because the null result fails
                // the pattern above.
                Log.Warning($"The design uses a finish that the catalogue lacks: {module.prod_code}");
                surface.HoldUnshown(module.prod_code, module.uid);
            }
        }
    }

    /// <summary>Fittings stay as they are when a design is reset.</summary>
    public void resetAllFittings() => Log.Debug("Reset Fittings");

    /// <summary>Reads the parts named "fp_floor_room_type.index" and groups their surfaces by room.</summary>
    public void readyModule()
    {
        // Both collections are emptied first, so calling this again does not list parts twice.
        // Without a model they stay empty.
        fullModuleData.Clear();
        roomCollection.Clear();
        foreach (var part in mFloorPlan?.Transform.Children ?? [])
        {
            if (moduleData.Parse(part.SceneObject) is not { } module)
                continue;
            fullModuleData.Add(module);
            // Does nothing when the room is already known, so the surfaces gathered for it so far
            // are kept.
            roomCollection.TryAdd(module.room, []);
            roomCollection[module.room].Add(module.theWallInfo);
        }
    }

    /// <summary>
    /// Parts that are gone or have no Wall_Infor give null, which OfType drops. The query is lazy:
    /// it reads the list when enumerated, not when called.
    /// </summary>
    public static IEnumerable<Wall_Infor> SurfacesOf(IEnumerable<SceneObject> parts) =>
        parts.Select(part => part.OrNone()?.Get<Wall_Infor>()).OfType<Wall_Infor>();

    protected override void Start()
    {
        refreshModule();
        Live<FloorPlan_Manager>.Instance = this;
    }

    // Tiles and wallpapers are shared with later rooms, so leaving from the top view must not leave them see-through.
    protected override void OnDestroy()
    {
        foreach (var material in seeThrough)
            StandardShaderUtils.SetSeeThrough(material, false);
    }

    private void setUpAllModule(SceneObject model, FlyCamera cameras)
    {
        // The floor lists have to exist before the loop, since objSetUP adds parts to them.
        ResetCollections();
        cameras.WallMaterial = WallMat;
        foreach (var part in model.Transform.Children)
            objSetUP(ModuleKind.Of(part.Name), part.SceneObject);
        cameras.turnoffMiniMap();
        // Waits for the whole loop, because a floor may come before its skirting among the
        // children.
        linkingSkirtSetUp();
    }

    private void ResetCollections()
    {
        // The keys must cover each ModuleKind name, since objSetUP indexes by it and a missing key
        // would throw. "EnvCollider" and "Other" share one list, so a part named "table", which
        // matches no word, is found under both.
        ModuleCollection = new()
        {
            ["Wall"] = List_Wall,
            ["Floor"] = List_Floor,
            ["Ceiling"] = List_Ceiling,
            ["Skirt"] = List_Skirt,
            ["Glass"] = List_Glass,
            ["Door"] = List_Door,
            ["Window"] = List_Window,
            ["Paintable"] = List_Paint,
            ["Stair"] = List_Stair,
            ["EnvCollider"] = List_Other,
            ["Minimap"] = List_Minimap,
            ["Other"] = List_Other,
            ["Fitting"] = List_Fitting,
            ["Exterior"] = List_Exterior,
            ["HideBEV"] = List_HideBEV,
            ["ShowBEV"] = List_ShowBEV,
        };

        // A scene may list objects for the top view that are not parts of the model, so those two lists are kept.
        foreach (var parts in ModuleCollection.Values.Where(parts => parts != List_HideBEV && parts != List_ShowBEV))
            parts.Clear();
        allWallInforCollection.Clear();
        FloorObjects_BEV.Clear();
        FloorObjects_BEV.AddRange(Enumerable.Range(0, floorCount).Select(floor => new FP_SingleFloorObject(floor, [])));
    }

    private void objSetUP(ModuleKind kind, SceneObject part)
    {
        if (kind.IsSurface)
            PrepareSurface(kind, part);
        else if (kind == ModuleKind.Door)
            PrepareDoor(part);

        part.Layer = Layers.NumberOf(kind.Name);
        ModuleCollection[kind.Name].Add(part);
        // With two floors, "wall_fp_1f" joins list 1 only. "ceiling_1f" joins none, as ceilings
        // belong to no floor, so switching floors leaves it alone.
        foreach (var floor in FloorObjects_BEV)
            if (kind.BelongsToAFloor && ModuleKind.NamesFloor(part.Name, floor.Directory))
                floor.DirectoryObject.Add(part);
    }

    private void PrepareSurface(ModuleKind kind, SceneObject part)
    {
        // Reuses a component that is already there, so sorting the same model again does not stack
        // a second one.
        var surface = part.GetOrAdd<Wall_Infor>();
        surface.initial(kind.Name);
        part.GetOrAdd<MeshCollider>();
        // The first surface keeps the id. A later one with the same id stays in its kind's list,
        // but loadFPModule cannot reach it.
        if (!allWallInforCollection.TryAdd(surface.id, surface))
            Log.Warning($"Same GUID detected {part.Name}");
    }

    private static void PrepareDoor(SceneObject door)
    {
        // A door that carries FP_DoorInfor is hidden here, and one without it is shown. Renderer
        // and collider are switched on in both cases.
        door.SetActive(door.Get<FP_DoorInfor>() == null);
        door.Get<MeshRenderer>()?.Enabled = true;
        door.Get<MeshCollider>()?.Enabled = true;
    }

    private void linkingSkirtSetUp()
    {
        // Pairs skirtings with floors by what is left of the name: "skirt1f_a" and "floor1f_a"
        // both become "1f_a". Replace is case-sensitive, unlike the sorting by kind, so both names
        // need the lower-case word.
        var skirtings = SurfacesOf(List_Skirt).ToLookup(skirting => skirting.SceneObject.Name.Replace("skirt", ""));
        foreach (var floor in SurfacesOf(List_Floor))
        {
            // Union keeps links that were there already and adds none twice, so a repeated sort is
            // harmless. A floor with no matching skirting gets an empty group from the lookup.
            floor.linkedChild = [.. floor.linkedChild.Union(skirtings[floor.SceneObject.Name.Replace("floor", "")])];
            floor.refreshLinkingChild();
        }
    }

    private void refreshDoorManager()
    {
        // Prefers the manager already held, then one found in the scene, and creates one only when
        // both are lacking.
        mDoorManager =
            mDoorManager.OrNone()
            ?? SceneManager.FindComponent<FP_DoorInfor_Manager>()
            ?? SceneObject.Create(nameof(FP_DoorInfor_Manager)).Add<FP_DoorInfor_Manager>();
        mDoorManager.getAllDoorInforForce(floorCount);
    }
}
