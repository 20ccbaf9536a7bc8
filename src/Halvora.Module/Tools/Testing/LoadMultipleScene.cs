namespace Halvora.Module.Tools.Testing;

/// <summary>
/// Opens a showroom baked ahead, from bundle files on the device: whole, or as a furniture scene and a floor-plan scene
/// together. The view is locked, landscape, and the baked furniture moves under each floor's furniture parent.
/// </summary>
public sealed class LoadMultipleScene : Component
{
    /// <summary>The showroom files' base name.</summary>
    public const string BaseName = "B";

    public const string BakedParent = "Bake_FurnitureParent";

    private const string Showroom = "Loading SHOWROOM";
    private const string VrPro = "Loading VRPRO";

    public string SceneName = "";
    public SceneObject persistButton = null!;
    public SceneObject streamButton = null!;

    [Transient]
    public Scene? scene;

    private static string Streaming => Application.StreamingFolder;

    private static string Persistent => Application.PersistentFolder;

    public void loadBake()
    {
        Begin(Showroom);
        StartRoutine(FloorPlanFirst(Streaming + "/" + BaseName + "_floorplan"));
        SetDesignContext("floorplan");
    }

    public void loadStreaming() => TwoBundles(Streaming);

    public void loadPresistent() => TwoBundles(Persistent);

    public void loadStreaming_Single() => OneBundle(Streaming);

    public void loadPresistent_Single() => OneBundle(Persistent);

    public void loadFurniture()
    {
        Begin(Showroom);
        StartRoutine(Finish(AdditiveFurniture(Streaming + "/" + BaseName + "_furniture"), Showroom));
    }

    public void loadBake(string filePath)
    {
        Begin(Showroom);
        StartRoutine(Finish(OpenAsOnly(filePath, "Preparing VRPro . . ."), Showroom));
    }

    protected override void Start()
    {
        var persistent = Persistent + "/" + BaseName;
        Log.Debug(persistent);
        streamButton.SetActive(true);
        persistButton.SetActive(File.Exists(persistent));
    }

    private static void SetDesignContext(string vrType)
    {
        var context = CoordinateManager.Instance;
        // A scene of no kit and no plan, whatever the picker opened before it.
        context.ForgetDesign();
        (context.isVRPro, context.isEditing, context.isLock, context.currentVrType) = (true, false, true, vrType);
    }

    private static void LockLandscape() => Screen.Orientation = ScreenOrientation.LandscapeLeft;

    // The loader outlives the loads that replace its own scene, until its routine ends.
    private void Begin(string requester)
    {
        SceneObject.KeepAcrossLoads();
        LoadingUI.Instance.ToggleFastLoading(true, requester);
    }

    private void TwoBundles(string root)
    {
        SetDesignContext("vrpro");
        Begin(VrPro);
        StartRoutine(Finish(TwoBundleRoutine(root), VrPro));
    }

    private void OneBundle(string root)
    {
        SetDesignContext("vrpro");
        Begin(VrPro);
        StartRoutine(Finish(OpenAsOnly(root + "/" + BaseName, "Preparing Furniture . . ."), VrPro));
    }

    /// <summary>Runs a routine, then takes its overlay down, whether it got through or not, and lets the loader go.</summary>
    private IEnumerator Finish(IEnumerator work, string requester)
    {
        yield return work;
        LoadingUI.Instance.ToggleFastLoading(false, requester);
        yield return null;
        SceneObject.Destroy();
    }

    private IEnumerator FloorPlanFirst(string path)
    {
        var opened = Bundle.OpenAsync(path);
        yield return opened;
        if (opened.Value is not { } bundle)
        {
            Log.Debug("Failed to load AssetBundle!");
            LoadingUI.Instance.ToggleFastLoading(false, Showroom);
            SceneObject.Destroy();
            yield break;
        }
        yield return Load(bundle, LoadMode.Single, "Preparing VRPro . . .");
        bundle.Unload(destroyObjects: false);
        LoadingUI.Instance.ToggleFastLoading(false, Showroom);
        yield return Finish(AdditiveFurniture(Streaming + "/" + BaseName + "_furniture"), Showroom);
    }

    private IEnumerator AdditiveFurniture(string path)
    {
        GC.Collect();
        yield return null;
        LoadingUI.Instance.ToggleFastLoading(true, Showroom);
        var opened = Bundle.OpenAsync(path);
        yield return opened;
        if (opened.Value is not { } bundle)
        {
            Log.Debug("Failed to load AssetBundle!");
            yield break;
        }
        LockLandscape();
        yield return Load(bundle, LoadMode.Additive, "Preparing Furniture . . .");
        bundle.Unload(destroyObjects: false);
        yield return Wait.Frames(3);
        yield return Reparent();
        GC.Collect();
    }

    private IEnumerator TwoBundleRoutine(string root)
    {
        LockLandscape();
        yield return Step(root + "/" + BaseName + "_furniture", LoadMode.Single, remember: true);
        yield return Step(root + "/" + BaseName + "_floorplan", LoadMode.Additive, remember: false);
        // Without its furniture scene there is nothing to move.
        if (scene is null)
            yield break;
        yield return null;
        yield return Reparent();
    }

    /// <summary>Opens a bundle and loads its first scene; a bundle that does not open is logged, and the step ends.</summary>
    private IEnumerator Step(string path, LoadMode mode, bool remember, string text = "Preparing Furniture . . .")
    {
        var opened = Bundle.OpenAsync(path);
        yield return opened;
        if (opened.Value is not { } bundle)
        {
            Log.Debug("Failed to load AssetBundle!");
            yield break;
        }
        yield return Load(bundle, mode, text, remember);
        bundle.Unload(destroyObjects: false);
    }

    private IEnumerator OpenAsOnly(string path, string text)
    {
        LockLandscape();
        yield return Step(path, LoadMode.Single, remember: true, text);
    }

    /// <summary>Loads the bundle's first scene and, unless told not to, remembers it.</summary>
    private IEnumerator Load(Bundle bundle, LoadMode mode, string text, bool remember = true)
    {
        var name = bundle.SceneNames[0];
        var load = bundle.LoadScene(name, mode);
        while (!load.IsDone)
        {
            LoadingUI.Instance.Loading(load, load.Progress, text);
            yield return null;
        }
        LoadingUI.Instance.Loading(load, 1, text);
        if (!remember)
            yield break;
        SceneName = name;
        scene = SceneManager.LoadedScenes.LastOrDefault(loaded => loaded.Name == name);
    }

    private IEnumerator Reparent()
    {
        var roots = scene?.Roots.ToList() ?? [];
        yield return null;
        if (roots.Count == 0)
            yield break;
        while (FurnitureManager.instance is null)
            yield return null;
        foreach (var baked in roots.Where(root => root.Name == BakedParent))
        foreach (var floor in FurnitureManager.instance.EachFloorFurnitureParent)
        foreach (var child in baked.Transform.Children.ToList())
            if (floor.Name.Contains(child.Name))
                child.SetParent(floor);
    }
}
