namespace Halvora.Module.FixedPosition;

/// <summary>
/// Turns a show unit's record into live zones: one controller for each marker, sorted by the kind of zone, each with
/// its marker on screen, and the button of the unit's services. It then has every zone load its choices.
/// </summary>
public sealed class FPE_GeneralManager : Component
{
    private const string Preparing = "Preparing Furniture";

    public FixedPositionData? FPE_Data;
    public FPE_ZoneController zoneButtonPrefab = null!;
    public FPE_ZoneParentController zoneParentPrefab = null!;
    public FPE_ServiceController serviceButtonPrefab = null!;
    public Transform ButtonParent = null!;
    public Transform FurnitureParent = null!;
    public string? currentFPE_uid;
    public List<FPE_ZoneController> allZone = [];
    public List<FPE_ZoneController> furnitureZoneList = [];
    public List<FPE_ZoneController> wallZoneList = [];
    public List<FPE_ZoneController> ceilingZoneList = [];
    public List<FPE_ZoneController> floorZoneList = [];
    public List<zoneFurnitureInfo> allMyFurniture = [];
    public bool isZoneReady;
    public int tryCount;
    public List<savedZone> zone = [];
    public List<string> ProductsUid = [];

    /// <summary>The unit that developers set up by hand.</summary>
    public string testFPEUID = "";

    /// <summary>The piece that developers spawn by hand.</summary>
    public FloorplanFurniture testfur = new();

    public filesneed f = new();

    // Counts the requests, so that the reply to one that was overtaken is dropped.
    private int requestCount;

    private bool isOfferingRetry;
    private Routine? restoring;

    public static FPE_GeneralManager? instance => Live<FPE_GeneralManager>.Instance;

    private static CoordinateManager Context => CoordinateManager.Instance;

    private static UI_FPECanvasController? Canvas => UI_FPECanvasController.instance;

    private static bool IsEditing => VR_FilePref.instance?.EditMode() ?? Context.isEditing;

    /// <summary>The saved choices are still being put back. A unit that is only viewed builds no zones to take them.</summary>
    public bool IsRestoring => restoring is { IsDone: false } && (FPE_Data is null || IsEditing);

    /// <summary>Clears the zones and fetches the unit's record, to build its zones when the design is being edited.</summary>
    public void requestFPEData()
    {
        LoadingUI.Instance.ToggleFastLoading(true, Preparing);
        isZoneReady = false;
        StopAllRoutines();
        ClearZones();
        if (Canvas is { } canvas)
        {
            canvas.menu.SceneObject.SetActive(true);
            canvas.swapableUI.SceneObject.SetActive(false);
            canvas.ResetMenu();
        }
        (Context.isFPE, Context.isVRPro) = (true, false);
        Fetch(requestFPEData_Complete);
    }

    public void requestFPEData_Complete(FixedPositionData record)
    {
        FPE_Data = record;
        Context.variantID = record.floorPlanId;
        Context.vrkitID = record.vrProId;
        if (IsEditing)
            setupZoneController();
        else
            LoadingUI.Instance.ToggleFastLoading(false, Preparing);
    }

    /// <summary>Builds a parent for each zone and a controller for each of its markers, then readies them.</summary>
    public void setupZoneController()
    {
        ClearLists();
        UI_FPEZoneButtom_Manager.instance?.deleteAll();
        Canvas?.menu.SceneObject.SetActive(true);
        foreach (var (index, zoneData) in (FPE_Data?.furnitureZones ?? []).Index())
            SetUpZone(zoneData, index);
        OlderZoneStrip.Beside(FPE_Data, furnitureZoneList.FirstOrDefault());
        if (FPE_Data?.workIncludeds is { Count: > 0 })
            SpawnService();
        StartRoutine(zoneReady());
    }

    /// <summary>Fetches the record for the service button alone, for a unit that is only being viewed.</summary>
    public void VRProMode()
    {
        LoadingUI.Instance.ToggleFastLoading(true, "Preparing Data");
        ClearLists();
        allMyFurniture.Clear();
        currentFPE_uid = Context.fpeId;
        Fetch(record =>
        {
            FPE_Data = record;
            if (record.workIncludeds is { Count: > 0 })
                SpawnService();
            OlderZoneStrip.Beside(record, current: null);
            LoadingUI.Instance.ToggleFastLoading(false, "Preparing Data");
        });
    }

    /// <summary>Fetches the record and only keeps it.</summary>
    public void GetFixedDataOnly()
    {
        LoadingUI.Instance.ToggleFastLoading(true, "Preparing Data");
        ClearLists();
        allMyFurniture.Clear();
        Fetch(record =>
        {
            FPE_Data = record;
            LoadingUI.Instance.ToggleFastLoading(false, "Preparing Data");
        });
    }

    /// <summary>Sets the developers' unit up for editing.</summary>
    public void testFPESetUP()
    {
        currentFPE_uid = testFPEUID;
        Context.isEditing = true;
        requestFPEData();
    }

    /// <summary>Spawns the developers' piece where its record says, through the same request road as a design's.</summary>
    public void TestFur() => StartRoutine(SpawnTestPiece());

    /// <summary>Rebuilds the unit and puts back the choices of a saved design.</summary>
    public void loadData(List<savedZone> savedZones, string uid)
    {
        isZoneReady = false;
        currentFPE_uid = Context.fpeId = uid;
        // A saved design can finish loading before the room asks for zone mode.
        if (VR_UI_MainManager.instance is { isFPE: false } hud)
            hud.activateFPE();
        zone = savedZones;
        requestFPEData();
        restoring = StartRoutine(Restore());
    }

    /// <summary>Lists what is chosen in every zone, one line for each zone, for the bag to price.</summary>
    public void getMyFurniture()
    {
        allMyFurniture.Clear();
        AddChosen(furnitureZoneList);
        foreach (var fixedZone in OnePerZone(allZone.Where(zone => zone.fixedOption)))
            if (fixedZone.mZoneData.zoneOptions is [var first, ..] && !string.IsNullOrEmpty(first.productUid))
                allMyFurniture.Add(
                    new zoneFurnitureInfo
                    {
                        roomId = fixedZone.mZoneData.roomId,
                        productUid = first.productUid,
                        variantId = first.optionFurnitures is [var only] ? OrNull(only.optionId) : null,
                    }
                );
        AddChosen(wallZoneList);
        AddChosen(floorZoneList);
        AddChosen(ceilingZoneList);
        foreach (var bare in SceneManager.FindComponents<FurnitureM_BareUnit>())
            allMyFurniture.Add(
                new zoneFurnitureInfo
                {
                    roomId = bare.roomId,
                    productUid = bare.productId,
                    variantId = OrNull(bare.variantId),
                }
            );
    }

    public void GetProductUid()
    {
        foreach (var zoneData in FPE_Data?.furnitureZones ?? [])
        foreach (var option in zoneData.zoneOptions ?? [])
        foreach (var furniture in option.optionFurnitures)
            if (furniture.furniture_id is { } id && !ProductsUid.Contains(id))
                ProductsUid.Add(id);
    }

    public bool CheckAllState() => allZone.Exists(zone => zone.CheckFurState());

    public void ChangeAreaZoneState(string AreaID, string status)
    {
        foreach (var controller in allZone.Where(zone => zone.mZoneData.areaId == AreaID))
            controller.ChangeState(status);
    }

    public void DestroyAll()
    {
        foreach (var controller in furnitureZoneList.Concat(wallZoneList).Concat(floorZoneList).Concat(ceilingZoneList))
        {
            foreach (var model in controller.currentFurnitureList)
                model.OrNone()?.DestroyComponent();
            controller.SceneObject.Destroy();
        }
    }

    protected override void Awake() => Live<FPE_GeneralManager>.Claim(this);

    protected override void Start()
    {
        Live<FPE_GeneralManager>.Instance = this;
        if (Context.isVRPro && VR_UI_MainManager.instance is { isFPE: true } && !IsEditing)
            VRProMode();
    }

    protected override void Update()
    {
        if (!Context.isEditing || isZoneReady || Application.IsOnline)
        {
            isOfferingRetry = false;
            return;
        }
        StopAllRoutines();
        // The box is set up once for each loss, so that its buttons keep working.
        if (isOfferingRetry)
            return;
        isOfferingRetry = true;
        if (tryCount > 2)
        {
            Log.Debug("Download Failed");
            LoadingUI.Instance.SetUpRetry(LoadingUI.ConnectionLost, null, null, true, false, false);
            tryCount = 0;
            return;
        }
        tryCount++;
        LoadingUI.Instance.SetUpRetry(
            LoadingUI.SomethingWentWrong,
            static () => VRLoader.instance.GetEactVRDesign_EditMode(),
            static () => LoadingUI.Instance.CloseVexo(),
            false,
            true,
            false
        );
    }

    private static string? OrNull(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private static IEnumerable<FPE_ZoneController> OnePerZone(IEnumerable<FPE_ZoneController> controllers) =>
        controllers.DistinctBy(controller => controller.parent);

    /// <summary>The first zone that gets furniture markers of its own, as the zones are built from the record.</summary>
    public static ZoneData? FirstFurnitureZone(FixedPositionData? record) =>
        record?.furnitureZones?.Where(zone => !IsSkipped(zone)).FirstOrDefault(zone => IsFurnitureKind(zone.zoneType));

    // A zone of several choices without markers has nothing to show them on.
    private static bool IsSkipped(ZoneData zone) =>
        (zone.zoneButtons?.Count ?? 0) == 0 && (zone.zoneOptions?.Count ?? 0) >= 2;

    private static bool IsFurnitureKind(string? zoneType)
    {
        var type = (zoneType ?? "").ToLowerInvariant();
        return !type.Contains("wall") && !type.Contains("celing") && !type.Contains("floor");
    }

    private static List<FPE_ZoneController> ListOf(string? zoneType, FPE_GeneralManager unit)
    {
        var type = (zoneType ?? "").ToLowerInvariant();
        if (type.Contains("wall"))
            return unit.wallZoneList;
        if (type.Contains("celing"))
            return unit.ceilingZoneList;
        return type.Contains("floor") ? unit.floorZoneList : unit.furnitureZoneList;
    }

    // One line for each zone: the markers of a zone share its choice, and a fixed zone is listed on its own.
    private void AddChosen(List<FPE_ZoneController> controllers)
    {
        foreach (var controller in OnePerZone(controllers.Where(zone => !zone.fixedOption)))
        {
            var product = controller.selectedProductUID();
            if (product == FPE_ZoneController.NoChoice)
                continue;
            var variant = controller.selectedVariantID();
            allMyFurniture.Add(
                new zoneFurnitureInfo
                {
                    roomId = controller.mZoneData.roomId,
                    productUid = product,
                    variantId = variant == FPE_ZoneController.NoChoice ? null : OrNull(variant),
                }
            );
        }
    }

    private void Fetch(Action<FixedPositionData> take)
    {
        var request = ++requestCount;
        WebRequestManager.Instance.GetRequest(
            URLManager.GetFixedPosition + currentFPE_uid,
            text =>
            {
                if (request != requestCount)
                    return;
                if (new Reply(text).Data.As<FixedPositionData>() is { } record)
                    take(record);
                else
                    OfferRetry(request);
            },
            failure =>
            {
                WebRequestManager.Instance.ExtractErrorMessage(failure);
                if (request == requestCount)
                    OfferRetry(request);
            }
        );
    }

    // A unit that cannot be fetched would otherwise leave the overlay up for good.
    private void OfferRetry(int request)
    {
        LoadingUI.Instance.ToggleFastLoading(false, Preparing);
        LoadingUI.Instance.SetUpRetry(
            "This show unit could not be opened. Please try again.",
            () =>
            {
                if (request != requestCount || IsDestroyed)
                    return;
                // Fetching again stops everything under way, the putting back of saved choices with it.
                var wasRestoring = restoring is { IsDone: false };
                requestFPEData();
                if (wasRestoring)
                    restoring = StartRoutine(Restore());
            },
            static () => LoadingUI.Instance.CloseVexo(),
            false,
            true,
            false
        );
    }

    private void ClearZones()
    {
        foreach (var controller in allZone)
            controller.OrNone()?.ResetAll();
        // The parents, the markers and the service button go with the controllers, so no old zone is left about.
        foreach (var child in ButtonParent.Children.ToList())
            child.SceneObject.Destroy();
        UI_FPEZoneButtom_Manager.instance?.deleteAll();
        ClearLists();
        allMyFurniture.Clear();
    }

    private void ClearLists()
    {
        allZone.Clear();
        furnitureZoneList.Clear();
        wallZoneList.Clear();
        ceilingZoneList.Clear();
        floorZoneList.Clear();
    }

    private void SetUpZone(ZoneData zoneData, int index)
    {
        if (IsSkipped(zoneData))
            return;
        var (buttons, options) = (zoneData.zoneButtons ?? [], zoneData.zoneOptions?.Count ?? 0);
        var zoneParent = zoneParentPrefab.Instantiate(ButtonParent);
        zoneParent.mZoneData = zoneData;
        zoneParent.SceneObject.SetActive(true);
        zoneParent.SceneObject.Name = "Zone_Parent" + index;
        if (options < 2)
            AddController(zoneData, zoneParent, index, Vector3.Zero, isFixed: true, activate: buttons.Count > 0);
        else
            foreach (var button in buttons)
                AddController(zoneData, zoneParent, index, button.Position, isFixed: false, activate: true);
    }

    private void AddController(
        ZoneData zoneData,
        FPE_ZoneParentController zoneParent,
        int index,
        Vector3 position,
        bool isFixed,
        bool activate
    )
    {
        var controller = zoneButtonPrefab.Instantiate(zoneParent.Transform);
        controller.Transform.Position = position;
        (controller.mZoneData, controller.fixedOption, controller.parent) = (zoneData, isFixed, zoneParent);
        controller.SceneObject.Name = "Zone" + index;
        if (activate)
            controller.SceneObject.SetActive(true);
        else
            controller.Get<Collider>()?.Enabled = false;
        ListOf(zoneData.zoneType, this).Add(controller);
        allZone.Add(controller);
        zoneParent.zonebuttons.Add(controller);
        UI_FPEZoneButtom_Manager.instance?.spawnUI_Button(controller);
    }

    private void SpawnService()
    {
        var service = serviceButtonPrefab.Instantiate();
        service.Transform.Position = FPE_Data!.serviceButtonData?.Position ?? Vector3.Zero;
        (service.data, service.btnInfo) = (FPE_Data.workIncludeds ?? [], FPE_Data.serviceButtonData);
        service.SceneObject.Name = "Service";
        service.Transform.SetParent(ButtonParent);
        service.SceneObject.SetActive(true);
        UI_FPEZoneButtom_Manager.instance?.spawnServiceMarker(service);
    }

    private IEnumerator SpawnTestPiece()
    {
        yield return null;
        f = new filesneed { fileneed = [testfur.furniture_id ?? ""] };
        yield return DesignRestore.requestItemsHash_AndSpawn([testfur]);
    }

    private IEnumerator zoneReady()
    {
        var downloader = FPE_AssetDownloader.instance;
        downloader?.initDownload();
        yield return null;
        isZoneReady = false;
        foreach (var controller in allZone)
        {
            controller.startDetection();
            controller.readyDownloadAllFile();
        }
        downloader?.startDownload();
        while (downloader is { DownloadingQueue.Count: > 0 })
        {
            yield return null;
            var done = downloader.totalReq - downloader.DownloadingQueue.Count;
            if (done > 3)
                LoadingUI.Instance.progressBarUpdate((float)done / downloader.totalReq, "Downloading");
            else
                LoadingUI.Instance.progressBarUpdate(0, "Initializing");
        }
        downloader?.endDownload();
        var finished = 0;
        foreach (var (index, controller) in allZone.ToList().Index())
        {
            controller.switchToReady();
            yield return Wait.While(() => controller.isDownloadingAll);
            yield return Wait.While(() => controller.isDownloading);
            yield return Wait.While(() => controller.isLoading);
            finished++;
            LoadingUI.Instance.progressBarUpdate(
                (float)index / allZone.Count,
                finished > 2 ? "Preparing Furniture" : "Preparing"
            );
        }
        isZoneReady = true;
        Canvas?.ResetMenu();
        Canvas?.Check();
        LoadingUI.Instance.ToggleFastLoading(false, Preparing);
    }

    private IEnumerator Restore()
    {
        yield return Wait.Until(() => isZoneReady);
        foreach (var controller in allZone.ToList())
        {
            var saved = zone.Find(entry => entry.zoneId == controller.mZoneData.zoneId);
            // A choice that the unit no longer offers leaves the zone as it is.
            if (saved is null || !int.TryParse(saved.zoneOptionId, out var choice) || !controller.Offers(choice))
                continue;
            controller.LoadOneOnly(saved.zoneOptionId!);
            yield return Wait.While(() => controller.isLoading);
            controller.DisplayCurrentObj(choice);
        }
    }
}
