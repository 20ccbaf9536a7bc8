/*
 * Takes a choice from its key to hidden furniture in the room. Load first runs DownloadOneOnly_IE,
 * which asks for the products, shares the reply through requestedData and has FurnitureABLoader
 * ready the files; it then starts itself again, finds the reply and goes on to LoadAndInstantiate,
 * which puts the spawned objects into optionsObject for all markers. Keys are optionIndex texts in
 * both dictionaries. Routines wait for each other by polling isDownloading and isLoading, single
 * flags for the whole controller, so the loops here take one choice at a time.
 */
namespace Halvora.Module.FixedPosition;

/// <summary>
/// One marker's place of a show unit's zone. It fetches, downloads and spawns the zone's choices, hidden until shown;
/// the controllers of one zone share all that they cache, so a choice is spawned once for all its markers.
/// </summary>
public sealed partial class FPE_ZoneController : Component
{
    /// <summary>The index of the zone's own look, with none of its choices.</summary>
    public const string DefaultIndex = "-1";

    public ZoneData mZoneData = new();
    public UI_FPEZoneButton? uiButton;
    /// <summary>
    /// Spawned objects by optionIndex. A key is present just when at least one object was spawned,
    /// and the markers of a zone hold the same list instance, so a change to it shows in all of
    /// them.
    /// </summary>
    public Dictionary<string, List<SceneObject>> optionsObject = [];
    public List<FurnitureM_Main> currentFurnitureList = [];
    public Material? material;
    public Texture? Active;
    public Texture? InActive;
    /// <summary>
    /// A list position, or -1 for the zone's own look. It starts at 0, which is the first choice
    /// and not the own look.
    /// </summary>
    public int currentIndex;
    public bool fixedOption;
    public UI_FPEZoneButton? mUIButton;
    public FPE_ZoneParentController? parent;
    public bool isDownloadingAll;
    public bool isDownloading;
    public bool isLoading;
    public bool isAllLoaded;
    public List<FPE_ZoneController> ClosedFriend = [];
    public List<FPE_ZoneController> NormalFriend = [];
    public bool stateUpdating;
    public State currentState;
    public Dictionary<string, ProductDetails> productDict = [];
    /// <summary>
    /// Product replies by optionIndex. The presence of a key marks the choice as fetched, and Load
    /// then skips the download.
    /// </summary>
    public Dictionary<string, string> requestedData = [];

    private filesneed f = new();
    private bool downloadOnly;
    private Transform? player;
    private float distance = 10;

    public enum State
    {
        None,
        Ready,
        Display,
    }

    /// <summary>
    /// A zone without options gives a new empty list on each read, so callers can loop freely, but
    /// anything added to that list is lost.
    /// </summary>
    private List<ZoneOption> Options => mZoneData.zoneOptions ?? [];

    /// <summary>This controller and those of the other markers of its zone.</summary>
    private IEnumerable<FPE_ZoneController> Siblings => parent?.zonebuttons is { Count: > 0 } all ? all : [this];

    /// <summary>Whether the zone has a choice at that position, or it is the zone's own look.</summary>
    public bool Offers(int index) => index == -1 || (index >= 0 && index < Options.Count);

    /// <summary>Queues every file of every choice with the show unit's downloader.</summary>
    public void readyDownloadAllFile()
    {
        foreach (var furniture in Options.SelectMany(option => option.optionFurnitures))
            FPE_AssetDownloader.instance?.inputQueue(furniture);
    }

    /// <summary>
    /// The state changes at once while the loading goes on over later frames; isAllLoaded tells
    /// when it has ended.
    /// </summary>
    public void switchToReady()
    {
        isAllLoaded = false;
        StartRoutine(LoadAllOption());
        currentState = State.Ready;
    }

    /// <summary>Loads a choice and keeps it hidden.</summary>
    public void LoadOneOnly(string index) => StartRoutine(LoadOne(index));

    public void DownloadOneOnly(string index)
    {
        downloadOnly = true;
        StartRoutine(DownloadOneOnly_IE(index));
    }

    public void DownloadAll() => StartRoutine(DownloadAllOptions());

    /// <summary>Forgets the choices, their objects and the products that only they brought in.</summary>
    public void ResetAll()
    {
        // The objects are destroyed before optionsObject is cleared, as the dictionary is what
        // leads to them here.
        foreach (var objects in optionsObject.Values)
        foreach (var spawned in objects)
            spawned.OrNone()?.Destroy();
        var registry = Live<FurnitureABLoader>.Instance?.productDic;
        foreach (var furniture in Options.SelectMany(option => option.optionFurnitures))
            registry?.Remove(furniture.furniture_id ?? "");
        optionsObject.Clear();
        // The replies must go together with the registry entries: with a reply still held, Load
        // would skip the download, and LoadAndInstantiate would find no product to spawn.
        requestedData.Clear();
        isAllLoaded = false;
    }

    public void updateProductDict(ProductDetails details)
    {
        // The first record for an id stays, and a later one is ignored, as is a record without an
        // id.
        if (details.uniId is { } id)
            productDict.TryAdd(id, details);
    }

    public IEnumerator LoadAllOption()
    {
        isAllLoaded = false;
        // The loop runs over a copy, because it pauses between choices and a change to the zone's
        // list meanwhile would make the enumeration throw.
        foreach (var option in Options.ToList())
        {
            if (option.optionIndex is not { } key || optionsObject.ContainsKey(key))
                continue;
            StartRoutine(LoadOne(key));
            // This counts on Load having raised isLoading before the first test. Without the wait,
            // loads would overlap, and the first to finish would lower the flag for the others.
            yield return Wait.While(() => isLoading);
        }
        yield return loadCurrentOne_IE();
        // True means that each choice was tried, not that each is there: one whose fetch failed
        // has no entry in optionsObject, yet the flag goes up.
        isAllLoaded = true;
    }

    public IEnumerator LoadOne(string key) => Load(key, card: null);

    /// <summary>The earlier carousel's load of every choice, which counts them on the carousel's blocker.</summary>
    public void LoadAll_UI() => StartRoutine(LoadAllOption_UI());

    private IEnumerator LoadAllOption_UI()
    {
        isAllLoaded = false;
        var options = Options.ToList();
        var label = UI_FPESwapableUI.instance?.BlockerText;
        label?.Value = $"Downloading File... (0/{options.Count})";
        foreach (var (position, option) in options.Index())
        {
            if (option.optionIndex is not { } key || optionsObject.ContainsKey(key))
                continue;
            // The number is the position in the whole list, skipped choices included: with four
            // choices and the first two loaded already, the text goes from 0/4 straight to 3/4.
            if (UI_FPESwapableUI.instance is { SceneObject.ActiveInHierarchy: true })
                label?.Value = $"Downloading File... ({position + 1}/{options.Count})";
            StartRoutine(LoadOne(key));
            yield return Wait.While(() => isLoading);
        }
        label?.Value = $"Downloading File... ({options.Count}/{options.Count})";
        isAllLoaded = true;
    }

    public IEnumerator LoadOne_Lazy(string key, UI_FPESwapFuniture card) => Load(key, card);

    protected override void Start()
    {
        if (Get<MeshRenderer>() is not { } body)
            return;
        // Each marker gets its own copy, so the highlight set by selected() changes no other
        // object that uses the same material.
        if (material != null)
            body.SharedMaterial = material.Copy();
        material = body.SharedMaterial;
        // The mesh is not drawn, but its material stays in use: canbeSelected compares the texture
        // on it with Active.
        body.Enabled = false;
    }

    private IEnumerator loadCurrentOne_IE()
    {
        // With the own look current the key is "-1": Load ends at once and DisplayCurrentObj
        // restores the default look.
        StartRoutine(LoadOne($"{currentIndex}"));
        yield return Wait.While(() => isDownloading);
        yield return Wait.While(() => isLoading);
        DisplayCurrentObj(currentIndex);
    }

    private IEnumerator DownloadAllOptions()
    {
        isDownloadingAll = true;
        foreach (var option in Options.ToList())
        {
            // Choices already fetched are passed over, so a second run asks just for those that
            // failed or are new.
            if (option.optionIndex is not { } key || requestedData.ContainsKey(key))
                continue;
            downloadOnly = true;
            StartRoutine(DownloadOneOnly_IE(key));
            yield return Wait.While(() => isDownloading);
        }
        isDownloadingAll = false;
    }

    /// <summary>
    /// Runs in two passes for a choice not yet fetched: for "2", the first downloads and starts
    /// Load("2") again, and the second finds the reply and spawns. With a card the caller's wait
    /// covers both passes; without one the first pass can end while the second still works, so
    /// callers must watch isLoading.
    /// </summary>
    private IEnumerator Load(string key, UI_FPESwapFuniture? card)
    {
        if (key == DefaultIndex || OptionAt(key) is not { } option)
        {
            // A key that names no choice has nothing to wait for.
            isLoading = false;
            MarkIfAllLoaded();
            yield break;
        }
        isLoading = true;
        if (!requestedData.ContainsKey(key))
        {
            yield return StartRoutine(DownloadOneOnly_IE(key));
            yield return Wait.While(() => isDownloading);
            // A failed fetch leaves no reply. Stopping here keeps Load from starting itself over
            // and over, and lowering isLoading releases those who wait on it.
            if (!requestedData.ContainsKey(key))
            {
                isLoading = false;
                yield break;
            }
            var again = StartRoutine(Load(key, card));
            if (card != null)
                yield return again;
            MarkIfAllLoaded();
            yield break;
        }
        if (optionsObject.ContainsKey(key))
        {
            Log.Debug("No use");
            isLoading = false;
        }
        else
        {
            var spawning = StartRoutine(LoadAndInstantiate(option.optionFurnitures, key));
            if (card != null)
                yield return spawning;
            yield return Wait.While(() => isLoading);
        }
        MarkIfAllLoaded();
    }

    private void MarkIfAllLoaded()
    {
        // Choices without spawned objects have no entry, so with one choice of paints among four
        // the count stops at 3 and this does not raise the flag; LoadAllOption raises it by
        // itself.
        if (optionsObject.Count == Options.Count)
            isAllLoaded = true;
    }

    private ZoneOption? OptionAt(string key) => Options.Find(option => option.optionIndex == key);

    private IEnumerator DownloadOneOnly_IE(string key)
    {
        // Stays up through both the request and the file downloads. Load relies on that, since the
        // reply is shared before the files have arrived.
        isDownloading = true;
        if (Options.FindIndex(option => option.optionIndex == key) is var position and >= 0)
            yield return readyFurnitureOptions(position);
        // Whatever the fetch came to, nothing more is coming for it.
        isDownloading = false;
    }

    private IEnumerator readyFurnitureOptions(int position)
    {
        yield return null;
        var option = Options[position];
        var key = option.optionIndex ?? "";
        // A reply already held is used again to ready the files, without another request.
        if (requestedData.TryGetValue(key, out var cached))
        {
            yield return WaitAndDownloadFile(option.optionFurnitures, cached);
            yield break;
        }
        f.fileneed = [.. option.optionFurnitures.Select(furniture => furniture.furniture_id ?? "")];
        if (f.fileneed.Count == 0)
        {
            // A choice of paints alone has no furniture to fetch, and counts as fetched.
            Log.Debug("No File");
            Share(key, "");
            yield break;
        }
        yield return requestItemsHash_AndDownloadFile(Json.Write(f), option.optionFurnitures, key);
    }

    private IEnumerator requestItemsHash_AndDownloadFile(string body, List<FloorplanFurniture> furniture, string key)
    {
        var sending = ProductRequest(body);
        yield return sending;
        var response = sending.Value!;
        // The pattern covers both codes, so a 304 also needs a real reply, and its text is used
        // just as that of a 200.
        if (response.Outcome == HttpOutcome.Replied && response.StatusCode is 200 or 304)
        {
            Share(key, response.Text);
            yield return WaitAndDownloadFile(furniture, response.Text);
            yield break;
        }
        // Nothing is shared after a failure, so Load gives up this time and a later call asks
        // again.
        Log.Error("Request finish with error" + (response.Error is { } error ? error : "No exception"));
        ToastCanvas.Error("Some furniture of this show unit could not be fetched.");
    }

    /// <summary>Asks for the products of a choice, by their ids.</summary>
    internal static Pending<HttpResponse> ProductRequest(string body)
    {
        Log.Debug("requestItemsHash_AndSpawn : " + body);
        return (
            HttpRequest.Get(URLManager.GetProductByIDs).WithJson(body) with
            {
                ConnectTimeout = 2,
            }
        ).SendAuthorised();
    }

    private void Share(string key, string reply)
    {
        // Sharing spares the other markers the same request; where a marker has a reply already,
        // that one stays.
        foreach (var sibling in Siblings)
            sibling.requestedData.TryAdd(key, reply);
    }

    private IEnumerator WaitAndDownloadFile(List<FloorplanFurniture> furniture, string reply)
    {
        var products = reply == "" ? [] : new Reply(reply).Data.As<List<Product>>("AllProduct");
        if (products is null)
        {
            Log.Error("The furniture of a choice came back unreadable.");
            yield break;
        }
        // The list follows the furniture records: two chairs with one id put their product in
        // twice, and a record whose id is not in the reply adds nothing.
        List<Product> wanted =
        [
            .. furniture.SelectMany(record => products.Where(product => product.uniId == record.furniture_id)),
        ];
        yield return Wait.Until(() => Live<FurnitureABLoader>.Instance != null);
        yield return FurnitureABLoader.instance.readyMultipleFile(wanted, isProgress: false, downloadOnly);
        // The loader's own flag is waited on as well, so that spawning does not begin while it
        // still reports files under way.
        yield return Wait.While(() => FurnitureABLoader.instance.downloadingMultipleFile);
    }

    private IEnumerator LoadAndInstantiate(List<FloorplanFurniture> furniture, string key)
    {
        yield return Wait.Until(() => Live<FurnitureABLoader>.Instance != null);
        List<SceneObject> spawned = [];
        foreach (var record in furniture)
        {
            Log.Debug(record.furniture_id ?? "");
            // A record whose product is not registered is passed over and the rest still spawn:
            // three records with one missing give two objects.
            if (FurnitureABLoader.instance.productDic.GetValueOrDefault(record.furniture_id ?? "") is { } entry)
                Spawn(record, entry, furniture.Count, spawned, FPE_GeneralManager.instance?.FurnitureParent);
        }
        // An empty result is not stored, which is how displayIE tells that a choice has nothing to
        // wait for, and a later Load can try again.
        if (spawned.Count > 0)
        {
            foreach (var sibling in Siblings)
                sibling.optionsObject[key] = spawned;
            Log.Debug("Finish Spawn");
        }
        // Lowered even when nothing was spawned, or the routines that wait on isLoading would
        // never go on.
        isLoading = false;
    }

    /// <summary>Makes one record's furniture, hidden, at its fixed pose under the parent given.</summary>
    internal static void Spawn(
        FloorplanFurniture record,
        FurnitureAB_Data entry,
        int count,
        List<SceneObject> spawned,
        Transform? under
    )
    {
        Log.Debug(">>>>>>>Reference Count : " + count);
        Log.Debug(">>>>>>>>>>>> Start Spawning : " + entry.uid);
        Log.Debug(entry.isMainOnly ? $"{entry.nameToPrefab.Count}" : "is not main only");
        // Without a model nothing joins the spawned list, so the caller sees the failure just as a
        // shorter list.
        if (entry.Model is not { } template)
        {
            Log.Debug("xxxxx Something wrong with the Assets : " + entry.uid);
            Log.Debug(">>>>> End Spawn");
            return;
        }
        Log.Debug(">>>>> ChoosenOne");
        var item = template.Instantiate(under);
        // Kept inactive until displayReadyObj activates it, so loading several choices does not
        // show them all at once.
        item.SetActive(false);
        item.Name = item.Name.Replace("(Clone)", "");
        if (item.Get<FurnitureM_Main>() is { } model)
        {
            var product = entry.mProductDetails.GetProduct();
            model.theFurnitureData().setUid(record.furniture_id ?? "");
            model.theFurnitureData().updateProductInfo(product, product);
            model.isSet = record.isSet;
            if (!string.IsNullOrEmpty(record.setId))
            {
                Log.Debug("Set Count : " + record.setCount);
                (model.SetID, model.SetName) = (record.setId, record.setCount ?? "");
            }
            (model.addedBy, model.sceneDataIndex) = (record.addedBy, record.sceneDataIndex_Me);
            model.sceneDataIndex_Parent = record.sceneDataIndex_Parent;
            // Colours are set up just for entries with more than the main model, and init() comes
            // before a colour is chosen; without an optionId none is picked here.
            if (!entry.isMainOnly)
            {
                Log.Debug("is not main only");
                var colours = item.GetOrAdd<FurnitureC_VariantControl>();
                colours.init();
                if (!string.IsNullOrEmpty(record.optionId))
                    colours.chooseColorByUID(record.optionId);
            }
            // Two rotations are kept apart: Rotation turns the model's inner transform, while
            // BaseRotation turns the whole object below.
            model.myRotTransform.OrNone()?.LocalEulerAngles = record.Rotation;
        }
        // The position is in world space and does not depend on the parent, whereas scale and
        // angles are relative to it.
        item.Transform.Position = record.BasePosition;
        item.Transform.LocalScale = Vector3.One;
        item.Transform.LocalEulerAngles = record.BaseRotation;
        spawned.Add(item);
        Log.Debug(">>>>> End Spawn");
    }
}
