/*
 * Runs a restore as a routine on an object made for it, from a document that is either fetched or
 * handed over. Begin creates the object, Awake replaces a restore still under way and queues the
 * hold on the scene loader, and Run plays the steps and destroys the object, whose OnDestroy ends
 * the hold. An ordinary design gets its furniture, then its modules, then its set count; a show
 * unit gets its saved zones instead.
 */
namespace Halvora.Module.Designs.Opening;

/// <summary>
/// Rebuilds a design in the room that has just loaded. It lies in that room's scene and holds the transition for as
/// long as it exists, so the room is never shown half furnished and the hold ends however the restore does.
/// </summary>
public sealed class DesignRestore : Component
{
    private const string Requester = nameof(Data_SaveLoad);

    public static DesignRestore? Running => Live<DesignRestore>.Instance;

    private static CoordinateManager Context => CoordinateManager.Instance;

    /// <summary>Fetches the saved design afresh and restores it.</summary>
    public static void FromBackend(string? id) => Begin(FetchAndRestore(id));

    public static void FromDocument(SceneDataModel document) => Begin(Rebuild(document));

    protected override void Awake()
    {
        // The earlier restore has to go at once: both hold under the same requester name, so if
        // its OnDestroy ran later, it could end the hold that is queued below.
        Running?.SceneObject.DestroyImmediate();
        Live<DesignRestore>.Instance = this;
        SceneLoader.instance.sceneloadingQueue(Requester);
    }

    /// <summary>
    /// Asks for the live loader, which may already be gone when the scene is torn down.
    /// </summary>
    protected override void OnDestroy() => Live<SceneLoader>.Instance?.sceneloadingEndQueue(Requester);

    private static void Begin(IEnumerator steps)
    {
        var restore = SceneObject.Create(nameof(DesignRestore)).Add<DesignRestore>();
        restore.StartRoutine(restore.Run(steps));
    }

    private static IEnumerator FetchAndRestore(string? id)
    {
        // Filled in by the callback, so the steps after the fetch rely on Fetch calling back
        // before it finishes.
        SceneDataModel document = null!;
        var damaged = 0;
        yield return SavedDesign.Fetch(
            id,
            (record, fetched, skipped) =>
            {
                SavedDesign.TakeIdentity(record);
                SavedDesign.TakeContent(document = fetched);
                damaged = skipped;
            }
        );
        // Set before the branch that reads it, because ForgetDesign resets the flag to false.
        Context.isFPE = URLManager.isFPE;
        yield return Context.isFPE ? loadingFPE(document) : Rebuild(document);
        if (damaged > 0)
            VR_UI_MainManager.instance?.Tell(VR_UI_MainManager.UnreadText(damaged));
        Context.recheckPermission();
    }

    private static IEnumerator Rebuild(SceneDataModel document)
    {
        // With an empty list Spawn never runs, so the furniture parents are not cleared either.
        if (document.FloorplanFurnitures.Count > 0)
            yield return requestItemsHash_AndSpawn(document.FloorplanFurnitures);
        if (document.FloorplanModules.Count > 0)
            yield return WaitAndPaint(document.FloorplanModules);
        FurnitureSpawner.instance?.SetCount = document.setTotalCount;
    }

    internal static IEnumerator requestItemsHash_AndSpawn(List<FloorplanFurniture> items)
    {
        var body = Json.Write(new filesneed { fileneed = [.. items.Select(item => item.furniture_id ?? "")] });
        Log.Debug("requestItemsHash_AndSpawn : " + body);
        List<Product>? products = null;
        // A reply counts only if its AllProduct list can be read, which is why products is taken
        // as non-null afterwards.
        yield return RetryPrompt.Insist(
            HttpRequest.Get(URLManager.GetProductByIDs).WithJson(body) with
            {
                ConnectTimeout = 2,
            },
            data => (products = data.As<List<Product>>("AllProduct")) is not null
        );
        products!.RemoveAll(product => !items.Exists(item => item.furniture_id == product?.uniId));
        yield return FurnitureABLoader.instance.readyMultipleFile(products, isProgress: true, downloadOnly: false);
        // Spawn needs the room's managers, and the files may be ready before these are.
        yield return Wait.Until(() => FurnitureManager.instance != null && FurnitureManagerController.instance != null);
        // A product that is no longer sold stays in the design, as one whose file failed to download does.
        yield return new FurnitureRestore(FurnitureManager.instance!).Spawn(items);
        // Spawn fills Unplaced, so the count is right only after it has finished.
        if (VR_FilePref.instance is { Unplaced.Count: > 0 } room)
            VR_UI_MainManager.instance?.Tell(VR_UI_MainManager.UnplacedText(room.Unplaced.Count));
    }

    internal static IEnumerator WaitAndPaint(List<FloorplanModule> modules)
    {
        // The first two must exist, but the painting library holds this up only if it is present
        // and not ready; a room without one goes on.
        yield return Wait.Until(() =>
            FloorPlan_Manager.instance != null
            && FloorMaterialLoader.instance != null
            && PaintingLibary.instance is not { ready: false }
        );
        Log.Debug("Finish load Painting Libary");
        FloorPlan_Manager.instance!.loadFPModule(modules);
        ModuleRestore.Restore(modules);
        yield return Wait.While(() => FloorMaterialLoader.instance is { streaming: true });
    }

    private static IEnumerator loadingFPE(SceneDataModel document)
    {
        // Without saved zones the show unit stays as it loaded, and fpeId is left alone.
        if (document.savedZones.Count == 0)
            yield break;
        Context.fpeId = document.fpeId;
        yield return Wait.Until(() => FPE_GeneralManager.instance != null);
        FPE_GeneralManager.instance!.loadData(document.savedZones, document.fpeId ?? "");
        yield return Wait.While(() => FPE_GeneralManager.instance is { IsRestoring: true });
    }

    private IEnumerator Run(IEnumerator steps)
    {
        // Waits for all the steps; destroying the object earlier would stop them and release the
        // hold.
        yield return StartRoutine(steps);
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
        SceneObject.Destroy();
    }
}
