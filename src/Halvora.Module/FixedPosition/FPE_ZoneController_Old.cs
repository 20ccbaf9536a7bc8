/*
 * Switches a zone between its furniture choices, fetching a choice's products once and toggling
 * the spawned objects after that. SpawnFurniture sets currentIndex and starts SpawnFurnitures,
 * which either shows the cached objects or runs the chain from readyFurnitureOption through the
 * product request to WaitAndInstantiate_UWR. The steps share currentIndex, optionsObject and
 * isReady, so the index has to be set before a routine starts. activateCurrentObj is where a
 * fetched, cached or empty choice becomes visible and its paints begin.
 */
namespace Halvora.Module.FixedPosition;

/// <summary>
/// The earlier zone controller: it fetches and spawns one choice of its zone when that choice is picked, shows it with
/// its paints and keeps it for the next time, and answers the chosen product.
/// </summary>
public sealed class FPE_ZoneController_Old : Component, IColliderPointerListener
{
    public ZoneData mZoneData = new();
    public UI_FPEZoneButton? uiButton;

    [Transient]
    private readonly filesneed f = new();

    /// <summary>
    /// Spawned objects by choice, keyed by the index as text, so choice 2 is under "2". A key that
    /// is present means the choice needs no new fetch; entries last until ResetAll.
    /// </summary>
    public Dictionary<string, List<SceneObject>> optionsObject = [];
    public List<FurnitureM_Main> currentFurnitureList = [];
    public Material? material;
    public Texture? Active;
    public Texture? InActive;
    public Texture? uiActive;
    public Texture? uiInActive;
    public int currentIndex = -1;
    public Transform? FurnitureParent;
    /// <summary>
    /// Lowered when a choice is picked and raised once it is shown, or once its fetch has ended
    /// without result. SpawnFurnitures waits on it, so a new way out of the loading chain must
    /// raise it too.
    /// </summary>
    public bool isReady;
    public UI_FPEZoneButton? mUIButton;
    public FPE_ZoneParentController? parent;

    private List<ZoneOption> Options => mZoneData.zoneOptions ?? [];

    /// <summary>
    /// Null for an index outside the list: with three choices, 0 to 2 give an option, while -1 and
    /// 3 give null. Callers test this instead of checking the range themselves.
    /// </summary>
    private ZoneOption? Current => currentIndex >= 0 && currentIndex < Options.Count ? Options[currentIndex] : null;

    private static UI_FPESwapableUI? Carousel => UI_FPESwapableUI.instance;

    public void SpawnFurniture(int index)
    {
        Log.Debug("Spawn Fur : " + index);
        isReady = false;
        HideAll();
        currentIndex = index;
        if (index < 0)
            clearSelection();
        else if (Current is { optionFurnitures.Count: 0 })
            activateCurrentObj();
        else if (Current != null)
            StartRoutine(SpawnFurnitures());
    }

    /// <summary>
    /// Unlike SpawnFurniture, leaves the objects of the choice numbered keep as they are while the
    /// new one loads, and calls readyPainting on the new choice's surfaces at once instead of
    /// waiting for the furniture.
    /// </summary>
    public void SetUpSpawnFurniture(int index, int keep)
    {
        isReady = false;
        foreach (var (key, objects) in optionsObject)
            if (key != $"{keep}")
                foreach (var item in objects)
                    item.OrNone()?.SetActive(false);
        currentIndex = index;
        if (Current is { optionFurnitures.Count: 0 })
            isReady = true;
        else if (Current != null)
            StartRoutine(SpawnFurnitures());
        foreach (var paint in Current?.optionPainting ?? [])
            FPE_ZoneController.SurfaceOf(paint)?.readyPainting(paint.uid ?? FPE_ZoneController.NoChoice);
    }

    public IEnumerator SpawnFurnitures()
    {
        // A cached choice raises isReady within this call, so the wait below ends at once;
        // otherwise the fetch runs as its own routine and the blocker closes when that raises the
        // flag.
        if (optionsObject.ContainsKey($"{currentIndex}"))
            activateCurrentObj();
        else
            StartRoutine(readyFurnitureOption(currentIndex));
        yield return Wait.Until(() => isReady);
        Carousel?.OpenBlocker(false);
    }

    public IEnumerator readyFurnitureOption(int position)
    {
        yield return null;
        var option = Options[position];
        f.fileneed = [.. option.optionFurnitures.Select(furniture => furniture.furniture_id ?? "")];
        if (f.fileneed.Count > 0)
            yield return requestItemsHash_AndSpawn(Json.Write(f), option.optionFurnitures);
        else
            activateCurrentObj();
    }

    public IEnumerator requestItemsHash_AndSpawn(string body, List<FloorplanFurniture> furniture)
    {
        var sending = FPE_ZoneController.ProductRequest(body);
        yield return sending;
        var response = sending.Value!;
        if (response.Outcome == HttpOutcome.Replied && response.StatusCode is 200 or 304)
        {
            yield return WaitAndInstantiate_UWR(furniture, response.Text);
            yield break;
        }
        Log.Error("Request finish with error" + (response.Error is { } error ? error : "No exception"));
        // Nothing is coming: whoever waits for the choice is let go, and the user is told.
        ToastCanvas.Error("Some furniture of this show unit could not be fetched.");
        isReady = true;
        Carousel?.OpenBlocker(false);
    }

    public IEnumerator WaitAndInstantiate_UWR(List<FloorplanFurniture> furniture, string reply)
    {
        var products = new Reply(reply).Data.As<List<Product>>("AllProduct") ?? [];
        // Follows the furniture records, not the reply: records A, A, B with products B, A give A,
        // A, B. A record without a matching product adds nothing.
        List<Product> wanted =
        [
            .. furniture.SelectMany(record => products.Where(product => product.uniId == record.furniture_id)),
        ];
        yield return Wait.Until(() => Live<FurnitureABLoader>.Instance != null);
        var loader = FurnitureABLoader.instance;
        yield return loader.readyMultipleFile(wanted, isProgress: false, downloadOnly: false);
        yield return Wait.While(() => loader.downloadingMultipleFile);
        List<SceneObject> spawned = [];
        foreach (var record in furniture)
        {
            // A product that did not come is passed over.
            if (loader.productDic.GetValueOrDefault(record.furniture_id ?? "") is { } entry)
                FPE_ZoneController.Spawn(record, entry, furniture.Count, spawned, null);
            else
                Log.Warning("Not in the registry: " + record.furniture_id);
        }
        // An empty result is not cached, so picking the choice again repeats the request.
        if (spawned.Count > 0)
        {
            optionsObject[$"{currentIndex}"] = spawned;
            activateCurrentObj();
        }
        isReady = true;
    }

    public void activateCurrentObj()
    {
        Log.Debug("XXX Activate Current obj : " + currentIndex);
        foreach (var paint in Current?.optionPainting ?? [])
            FPE_ZoneController.SurfaceOf(paint)?.startPainting(paint.uid ?? FPE_ZoneController.NoChoice);
        currentFurnitureList.Clear();
        foreach (var item in optionsObject.GetValueOrDefault($"{currentIndex}") ?? [])
            item.OrNone()?.SetActive(true);
        isReady = true;
        Carousel?.OpenBlocker(false);
    }

    /// <summary>
    /// Paint is reset for the surfaces of all choices, not just the current one, because
    /// currentIndex is already -1 by then and Current is null.
    /// </summary>
    public void clearSelection()
    {
        currentIndex = -1;
        HideAll();
        currentFurnitureList.Clear();
        foreach (var paint in Options.SelectMany(option => option.optionPainting))
            FPE_ZoneController.SurfaceOf(paint)?.resetPaint_noTrace();
    }

    public void DefaultFurniture()
    {
        clearSelection();
        Carousel?.OpenBlocker(false);
    }

    /// <summary>
    /// Keeps two cases apart: NoChoice when nothing is selected, and an empty string when the
    /// selected option names no product.
    /// </summary>
    public string selectedProductUID() => Current is { } option ? option.productUid ?? "" : FPE_ZoneController.NoChoice;

    /// <summary>
    /// Destroys the spawned objects and empties the cache but leaves currentIndex alone, so the
    /// same product is still reported, and the next pick of a choice with furniture fetches it
    /// again.
    /// </summary>
    public void ResetAll()
    {
        foreach (var item in optionsObject.Values.SelectMany(objects => objects))
            item.OrNone()?.Destroy();
        foreach (var model in currentFurnitureList)
            model.OrNone()?.SceneObject.Destroy();
        optionsObject.Clear();
        currentFurnitureList.Clear();
    }

    public void SetUpAgain() => ResetAll();

    public void OnColliderPress() => Log.Debug("Mouse Down");

    private void HideAll()
    {
        foreach (var item in optionsObject.Values.SelectMany(objects => objects))
            item.OrNone()?.SetActive(false);
    }
}
