/*
 * Restores a saved design or a kit into the room in two steps: fetch the records, then place the
 * pieces and apply the floor modules. OnSceneLoaded starts from what Context names. A design goes
 * through GetCoordinateRequest and TakeDesign straight into the room. A kit is fetched by
 * GetDesignData_VR and kept in the vrkit_ lists until GrabVRkitPackage places it, with
 * getVRkitDesignData_ready and kitMissing telling the two halves how the fetch ended. Both ways
 * meet in WaitAndInstantiate_UWR for the furniture and WaitAndPaint for the modules.
 */
using System.Text.RegularExpressions;

namespace Halvora.Module.Legacy;

/// <summary>The loading half of the older saver: restores a saved design, or a kit's location design, into the room.</summary>
public sealed partial class SaveLoad
{
    /// <summary>The sample kit whose location design stands in when the context names none.</summary>
    public const string FallbackKitId = "5f3c2a1b9d8e7f6a5b4c3d2e";

    /// <summary>
    /// Counts the first fetch too: failures one and two ask again, the third gives up.
    /// </summary>
    private const int KitTries = 3;

    /// <summary>
    /// The restore now running, kept so that Spawn can stop it before starting another.
    /// </summary>
    [Transient]
    private Routine? spawning;

    /// <summary>
    /// Failed fetches of currentVariantID so far. It goes back to 0 for a different id, or when
    /// GrabbingKit asks afresh.
    /// </summary>
    private int kitTries;

    // The kit did not come in its tries: the room stays as it is, and the next Kit asks again.
    private bool kitMissing;

    // The room brings the saver in a few frames after it has loaded.
    private bool hasSeenLoad;

    /// <summary>A backend id: only such a text may become part of a path.</summary>
    public static bool IsRecordId(string? id) => id is not null && RecordId().IsMatch(id);

    /// <summary>
    /// Runs from the SceneLoaded event or, if that came before this component was listening, from
    /// Start. A kit named by the context is fetched here but not placed.
    /// </summary>
    public void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        hasSeenLoad = true;
        Log.Debug("On Scene Loaded");
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        LoadingScreen?.SetActive(false);
        if (Context.coordinate is { } record)
            DesignItemCliked(record);
        else
        {
            Log.Debug("Normal Load");
            LoadingUI.instance?.Toggle(false, Requester);
        }
        var kit = Context.isVRPro ? Context.variantID : Context.vrkitID;
        Log.Debug((Context.isVRPro ? "##### is VRkit : " : "##### is not VRkit : ") + kit);
        if (!string.IsNullOrEmpty(kit))
            GetDesignData_VR(kit);
    }

    public void DesignItemCliked(JToken token)
    {
        var id = token.Text("uniId") ?? "";
        Log.Debug("##### Design Item Click : " + id);
        Context.coordinate = token;
        GetCoordinateRequest(id);
    }

    /// <summary>Lists the saved furniture whose model files are missing; nothing more.</summary>
    public void DesignItemCliked(List<FloorplanFurniture> furList)
    {
        // An id that is not a record id counts as missing without a look at the disk, so it never
        // reaches a path. Records without an id are skipped.
        f = new filesneed();
        foreach (var item in furList)
            if (item.furniture_id is { } id && !(IsRecordId(id) && File.Exists(LegacyFile(id))))
                f.fileneed.Add(id);
    }

    public void GetCoordinateRequest(string coordinateID)
    {
        Log.Debug("#### Get Coordinate Request : " + coordinateID);
        WebRequestManager.Instance.GetRequest_NoLoading(
            URLManager.GetCoordinateByID.With(coordinateID),
            TakeDesign,
            failure => ToastCanvas.Error(failure.Message)
        );
    }

    /// <summary>
    /// After a good reply the loading screen stays up, and WaitAndInstantiate_UWR takes it away
    /// when the last piece is done. After a failure it is taken away here and the room is left as
    /// it was.
    /// </summary>
    public void requestItemsHash_AndSpawn(string input_data, List<FloorplanFurniture> reference)
    {
        ProductRequest(input_data)
            .Send()
            .Then(response =>
            {
                if (response.StatusCode is 200 or 304 && response.Outcome == HttpOutcome.Replied)
                {
                    Spawn(reference, response.Text);
                    return;
                }
                if (response.StatusCode == 404)
                    _404Message?.SetActive(true);
                Log.Debug("Request finish with error" + response.Error);
                // Saving now would store the room without what could not be fetched.
                ToastCanvas.Error(new Reply(response.Text).Message ?? response.Error ?? LoadingUI.SomethingWentWrong);
                LoadingUI.Instance.Toggle(false, Requester);
            });
    }

    /// <summary>Asks for the records of the products whose ids the body lists.</summary>
    public static HttpRequest ProductRequest(string input_data) =>
        Request(HttpMethod.Get, URLManager.GetProductByIDs, input_data);

    /// <summary>A JSON request with the stored sign-in, which gives up on a backend that does not answer at once.</summary>
    private static HttpRequest Request(HttpMethod method, string url, string json) =>
        new HttpRequest(method, url) with
        {
            ConnectTimeout = ConnectSeconds,
            Timeout = URLManager.GlobalTimeout,
            Headers = new Dictionary<string, string>
            {
                ["Content-Type"] = "application/json",
                ["Authorization"] = Preferences.GetString(StoredSignIn.AccessToken),
            },
            Body = System.Text.Encoding.UTF8.GetBytes(json),
        };

    public void GetDesignData_VR(string theVariantID)
    {
        // A retry comes in with the same id and must keep its count, or a kit that never arrives
        // would be asked for without end.
        if (currentVariantID != theVariantID)
            kitTries = 0;
        // The old kit's lists and flags are cleared before the request goes out, so that nobody
        // takes the previous kit for this one while the reply is on its way.
        currentVariantID = theVariantID;
        vrkit_floorplanFurnniture.Clear();
        vrkit_floorplanModule.Clear();
        Log.Debug("##### Get Design Data VR : " + theVariantID);
        (getVRkitDesignData_ready, kitMissing) = (false, false);
        WebRequestManager.Instance.GetRequest(
            URLManager.GetVRKit_LocationDesign.With(theVariantID),
            GetDesignData_VR_Complete,
            GetDesignData_VR_Error
        );
    }

    public void GetDesignData_VR_Complete(string resp)
    {
        var reply = new Reply(resp);
        // A refusal, or a reply that cannot be read, is no kit: it goes the way of a failed fetch.
        if (!reply.Succeeded || reply.Data?["location"] is not JArray)
        {
            ToastCanvas.Error(reply.ErrorText);
            TryKitAgain();
            return;
        }
        var data = reply.Data;
        vrkit_floorplanFurnniture = data.As<List<FloorplanFurniture>>("location") ?? [];
        vrkit_floorplanModule = data.As<List<FloorplanModule>>("design") ?? [];
        Log.Debug("##### VR Furniture : " + vrkit_floorplanFurnniture.Count);
        Log.Debug("##### VR Floor Module : " + vrkit_floorplanModule.Count);
        // Set after both lists are filled, because it releases the wait in GrabbingKit, which goes
        // on to read them.
        getVRkitDesignData_ready = true;
    }

    public void GetDesignData_VR_Error(RequestFailure obj)
    {
        WebRequestManager.Instance.ExtractErrorMessage(obj.Message);
        TryKitAgain();
    }

    /// <summary>
    /// Giving up also sets the ready flag, since GrabbingKit waits on it without a time limit.
    /// kitMissing is what tells this end from a success.
    /// </summary>
    private void TryKitAgain()
    {
        if (++kitTries < KitTries)
            GetDesignData_VR(currentVariantID);
        else
            // It is not coming: the package has nothing to wait for.
            (getVRkitDesignData_ready, kitMissing) = (true, true);
    }

    public void GrabVRkitPackage() => StartRoutine(GrabbingKit());

    /// <summary>
    /// Expects the kit lists to be filled. The room is emptied first, then furniture and floor
    /// modules are restored side by side. A kit without furniture makes no request, so the loading
    /// screen is taken away here.
    /// </summary>
    public void grabIt()
    {
        ResetRoom();
        LoadingUI.Instance.Toggle(true, Requester);
        DesignItemCliked(vrkit_floorplanFurnniture);
        var ids = AllIds(vrkit_floorplanFurnniture);
        if (ids.Count > 0)
            requestItemsHash_AndSpawn(Json.Write(new filesneed { fileneed = ids }), vrkit_floorplanFurnniture);
        else
            LoadingUI.Instance.Toggle(false, Requester);
        StartRoutine(WaitAndPaint(vrkit_floorplanModule));
    }

    public void resetBareUnit()
    {
        Log.Debug("Clear Unit");
        ResetRoom();
    }

    public void ChooseDesignTemplate(JArray array)
    {
        Log.Debug("Design Template");
        if (designParent == null || DesignPrefab == null)
            return;
        // Works on a copy of the children, because destroying a cell changes the list being
        // walked.
        foreach (var cell in designParent.Children.ToList())
            cell.SceneObject.DestroyImmediate();
        foreach (var element in array)
        {
            var cell = DesignPrefab.Instantiate(designParent);
            cell.SetActive(true);
            cell.Transform.LocalPosition = Vector3.Zero;
            cell.Transform.LocalScale = Vector3.One;
            cell.Transform.LocalRotation = Quaternion.Identity;
            cell.Get<DesignItem>()?.Setup(element, static token => instance?.DesignItemCliked(token));
        }
    }

    /// <summary>
    /// Places the records one at a time, handing control back between them so that a large design
    /// does not freeze the view. Spawn is the way in, as it stops a restore that is still running.
    /// </summary>
    public IEnumerator WaitAndInstantiate_UWR(List<FloorplanFurniture> reference, string allProductResp)
    {
        Log.Debug("WaitAndInstantiate");
        var products = new Reply(allProductResp).Data.As<List<Product>>("AllProduct") ?? [];
        // One entry for each record with a matching product: records A, A, B with products A and B
        // give A, A, B. A record whose product is not in the reply adds nothing.
        var downloads = reference
            .SelectMany(record => products.Where(product => product.uniId == record.furniture_id))
            .ToList();
        ZipManager.Instance.DownloadMultiple(downloads);
        // Clears what stood on the floors before anything new is placed, including pieces left by
        // a restore that Spawn stopped halfway.
        EmptyFloors();
        yield return Wait.While(() => ZipManager.Instance.DownloadingAsset);
        var started = Time.Now;
        var stacked = new List<FurnitureInfo>();
        var placed = new Dictionary<int, FurnitureInfo>();
        var records = new Dictionary<int, FloorplanFurniture>();
        var missing = 0;
        foreach (var record in reference)
        {
            if (Place(record) is not { } piece)
                missing++;
            else
            {
                // Two records of one index: the first keeps it.
                if (placed.TryAdd(piece.sceneDataIndex, piece))
                    records[piece.sceneDataIndex] = record;
                // A parent index of -1 means the piece stands on the floor; any other value names
                // the sceneDataIndex of the piece that carries it.
                if (record.sceneDataIndex_Parent != -1)
                    stacked.Add(piece);
            }
            yield return null;
            // Repeated after each record because a carrier may come later than what it carries. If
            // record 0 has parent 2, piece 0 first stands at its saved place and moves onto piece
            // 2 once that is placed.
            foreach (var piece2 in stacked)
                Restack(piece2, placed, records);
            yield return null;
        }
        LoadingUI.Instance.Toggle(false, Requester);
        // A piece whose model did not come is left out of the room; the user must know that the room is not whole.
        if (missing > 0)
            ToastCanvas.Error(MissingText(missing));
        Log.Debug("  Process Time :  " + (Time.Now - started));
    }

    /// <summary>What the user is told of saved pieces that could not be put in the room.</summary>
    public static string MissingText(int count) =>
        count == 1
            ? "1 piece could not be loaded, so it is left out of the room."
            : $"{count} pieces could not be loaded, so they are left out of the room.";

    /// <summary>
    /// Needs the floor plan manager and a painting library that reports ready, which may come after
    /// the design's reply. The waits have no time limit, so without them the modules are never
    /// applied.
    /// </summary>
    public IEnumerator WaitAndPaint(List<FloorplanModule> modList)
    {
        yield return Wait.Until(() => FloorPlan_Manager.instance != null);
        yield return Wait.Until(() => PaintingLibary.instance != null);
        yield return Wait.Until(() => PaintingLibary.instance?.ready == true);
        FloorPlan_Manager.instance?.loadFPModule(modList);
    }

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void Start()
    {
        if (!hasSeenLoad)
            OnSceneLoaded(SceneManager.ActiveScene, LoadMode.Single);
    }

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    /// <summary>
    /// Gives up the shared slot if this saver holds it, and leaves another saver's claim alone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (Live<SaveLoad>.Instance == this)
            Live<SaveLoad>.Instance = null;
    }

    [GeneratedRegex("^[0-9a-fA-F]{24}$")]
    private static partial Regex RecordId();

    /// <summary>
    /// The id becomes part of a path, so callers check it with IsRecordId first.
    /// </summary>
    private string LegacyFile(string id) =>
        Path.Combine(Application.PersistentFolder, ZipManager.Instance.AssetBundlesFolder, id);

    /// <summary>Every record's product: a file kept from earlier is no model the room could place.</summary>
    private List<string> AllIds(List<FloorplanFurniture> records)
    {
        var ids = new List<string>();
        // Keeps order and duplicates, and a record without an id adds an empty text, so the result
        // has as many entries as there are records. A file on disk changes the log and not the
        // list.
        foreach (var id in records.Select(record => record.furniture_id ?? ""))
        {
            if (IsRecordId(id) && File.Exists(LegacyFile(id)))
                Log.Debug("File Exist" + LegacyFile(id));
            ids.Add(id);
        }
        return ids;
    }

    private void TakeDesign(string text)
    {
        Log.Debug("Get Coordinate Completed\n" + text);
        // A refused or unreadable design restores nothing: the room and its remarks stay as they are.
        var reply = new Reply(text);
        if (!reply.Succeeded || reply.Data?["floorplan"] is not JObject plan)
        {
            ToastCanvas.Error(reply.ErrorText);
            return;
        }
        var records = plan.As<List<FloorplanFurniture>>("FloorplanFurnitures") ?? [];
        var ids = AllIds(records);
        f = new filesneed { fileneed = ids };
        // A design without furniture skips the request but still goes through Spawn, which empties
        // the floors and takes the loading screen away.
        if (ids.Count > 0)
            requestItemsHash_AndSpawn(Json.Write(f), records);
        else
            Spawn(records, "{}");
        StartRoutine(WaitAndPaint(plan.As<List<FloorplanModule>>("FloorplanModules") ?? []));
        if (RemarkManager.instance is { } remarks)
        {
            remarks.userRemark.Clear();
            remarks.userRemark.AddRange(plan.As<List<Remark>>("remarks") ?? []);
        }
        // The saved design decides which kit the context names from here on. Its kit is fetched
        // for later use, not placed over the design.
        Context.originatedBy = plan.Text("designerId") ?? "";
        Context.vrkitID = plan.Text("vrkitId") ?? "";
        Log.Debug("#### Get Coordinate Request VR: " + Context.vrkitID);
        if (Context.vrkitID.Length > 0)
            GetDesignData_VR(Context.vrkitID);
    }

    /// <summary>One restore at a time: a second would place every piece twice.</summary>
    private void Spawn(List<FloorplanFurniture> records, string products)
    {
        // Stopping the old restore comes first; the new one then clears whatever pieces it had
        // already placed.
        spawning?.Stop();
        spawning = StartRoutine(WaitAndInstantiate_UWR(records, products));
    }

    private IEnumerator GrabbingKit()
    {
        Log.Debug("Is VR kit ready : " + getVRkitDesignData_ready);
        Log.Debug("Coordinate Manager : " + Context.isVRPro);
        Log.Debug("Coordinate Manager Variant ID : " + Context.variantID);
        Log.Debug("Coordinate Manager VR kit ID: " + Context.vrkitID);
        // Also fetches after an earlier give-up, when the ready flag is set but there is no kit.
        if (!getVRkitDesignData_ready || kitMissing)
        {
            var id = Context.isVRPro ? Context.variantID : Context.vrkitID;
            // Has to be reset here, because GetDesignData_VR keeps the count when the id is the
            // same as before.
            kitTries = 0;
            GetDesignData_VR(string.IsNullOrEmpty(id) ? FallbackKitId : id);
            yield return Wait.Until(() => getVRkitDesignData_ready);
        }
        // The user has been told; emptying the room for a kit that is not there would only lose what stands in it.
        if (!kitMissing)
            grabIt();
    }

    private static void ResetRoom()
    {
        PaintManager.instance?.resetAllPainting();
        EmptyFloors();
        FloorPlan_Manager.instance?.resetAllFittings();
    }

    private static void EmptyFloors()
    {
        // The selection is dropped before the pieces are destroyed, so that it does not go on
        // pointing at one that is gone.
        FurnitureMovement.instance?.FurnitureDeselect();
        foreach (var floor in FurnitureManager.instance?.EachFloorFurnitureParent ?? [])
        foreach (var child in floor.Children.ToList())
            child.SceneObject.DestroyImmediate();
    }

    /// <summary>The floors, bottom first, on which a piece saved at height <paramref name="y"/> may stand.</summary>
    public static IEnumerable<int> FloorsTaking(float y, IReadOnlyList<float> ceilings, IReadOnlyList<float> floors)
    {
        // With ceilings 2.8 and 5.8 and floors 0 and 3, floor 0 takes heights below 2.9 and floor
        // 1 those from 2.8 up, so 1.0 gives floor 0, 4.0 gives floor 1 and 2.85 gives both. A
        // single floor takes any height. With two or more ceilings, floors needs at least as many
        // entries.
        var n = ceilings.Count;
        for (var i = 0; i < n; i++)
        {
            var chosen =
                i == 0 ? n < 2 || y < (ceilings[0] + floors[1]) / 2
                : i < n - 1 ? y < (ceilings[i] + floors[i + 1]) / 2
                : y >= ceilings[n - 2];
            if (chosen)
                yield return i;
        }
    }

    /// <summary>
    /// Gives null when the managers are not there, no floor takes the height, the model is not
    /// valid or Put fails; the caller counts each null as a missing piece. The first floor that
    /// takes the height is used.
    /// </summary>
    private static FurnitureInfo? Place(FloorplanFurniture record)
    {
        if (FurnitureManager.instance is not { } floors || FurnitureManagerController.instance is not { } registry)
            return null;
        var n = Math.Min(floors.yPosCeiling.Length, floors.EachFloorFurnitureParent.Length);
        foreach (var i in FloorsTaking(record.basePos_y, floors.yPosCeiling[..n], floors.yPosFloor))
        {
            var model = registry.Products.GetFurnitureObj_Data(record.furniture_id ?? "");
            if (!model.isObjValid())
                continue;
            return Put(record, model, floors.EachFloorFurnitureParent[i]);
        }
        return null;
    }

    private static FurnitureInfo? Put(FloorplanFurniture record, FurnitureObj_Data model, Transform floor)
    {
        var made = model.mObj!.Instantiate();
        made.SetActive(true);
        if (made.Get<FurnitureInfo>() is not { } piece)
        {
            made.DestroyImmediate();
            return null;
        }
        piece.setUid(record.furniture_id ?? "");
        piece.updateProduct(model.mProduct);
        piece.addedBy = record.addedBy ?? "";
        piece.sceneDataIndex = record.sceneDataIndex_Me;
        piece.sceneDataIndex_Parent = record.sceneDataIndex_Parent;
        piece.lastCheck();
        // A stacked piece gets its pose from Restack, which knows whether its carrier has come.
        if (record.sceneDataIndex_Parent == -1)
            Pose(piece, record);
        piece.Transform.SetParent(floor);
        // A ceiling piece ends at the point its controller finds, which replaces the saved
        // position, so this must come after Pose.
        if (piece.Has(FurnitureInfo.Surface.CEILING) && piece.Get<FurnitureController>() is { } controller)
            piece.Transform.Position = controller.getCeilNormalPoint();
        return piece;
    }

    /// <summary>
    /// The base rotation goes to the piece itself and its own turn to theRotTransform, the part
    /// that stacked pieces hang from.
    /// </summary>
    private static void Pose(FurnitureInfo piece, FloorplanFurniture record)
    {
        piece.Transform.Position = record.BasePosition;
        piece.Transform.LocalScale = Vector3.One;
        piece.Transform.LocalEulerAngles = record.BaseRotation;
        piece.theRotTransform?.LocalEulerAngles = record.Rotation;
        piece.Get<FurnitureController>()?.getMyPlacementSurface();
    }

    /// <summary>
    /// Runs many times for the same piece, so it must give the same result when the piece already
    /// stands on its carrier.
    /// </summary>
    private static void Restack(
        FurnitureInfo piece,
        Dictionary<int, FurnitureInfo> placed,
        Dictionary<int, FloorplanFurniture> records
    )
    {
        if (!records.TryGetValue(piece.sceneDataIndex, out var record))
            return;
        // A carrier that did not come leaves the piece where it was saved, on its own floor.
        if (
            !placed.TryGetValue(piece.sceneDataIndex_Parent, out var carrier)
            || carrier.theRotTransform is not { } rot
            || rot.IsChildOf(piece.Transform)
        )
        {
            // The IsChildOf test above refuses loops: if A is on B and B names A, B stays on its
            // floor. A piece that already hangs from another is not posed again here.
            if (piece.Transform.Parent?.Get<FurnitureInfo>() == null)
                Pose(piece, record);
            return;
        }
        piece.Transform.SetParent(rot);
        if (carrier.MainCollision is { } family)
            piece.GetInChildren<FurnitureCollision>(true)?.joinTo(family);
        // The pose is set after the change of parent, so that the saved values have the last word
        // over anything the move did to the transform.
        Pose(piece, record);
        piece.setUid(record.furniture_id ?? "");
        piece.sceneDataIndex = record.sceneDataIndex_Me;
        piece.sceneDataIndex_Parent = record.sceneDataIndex_Parent;
    }
}
