namespace Halvora.Module.Tools.Showroom;

/// <summary>
/// The staff's showroom save: writes the design being edited to a file of its own, and rebuilds it from there with a
/// placeholder box for each piece, named after its product, at its pose on its floor.
/// </summary>
public sealed class Util_VRShowroomTools : Component
{
    public const string FileName = "AB/VRProSave.txt";

    public string path = "";
    public string load = "";
    public bool isLoadFinish;
    public SceneObject? Prefab;
    public bool FinishLoadFur;
    public ProductDetails? singleProductInfo;

    /// <summary>What the last operation came to, for staff to read.</summary>
    public string message = "";

    /// <summary>The strip's four buttons, folded away behind its own until staff want them.</summary>
    public SceneObject? Tools;

    /// <summary>The strip itself, which shows over the rooms and its own scene only.</summary>
    public SceneObject? Strip;

    private bool productFailed;

    public static Util_VRShowroomTools? instance => Live<Util_VRShowroomTools>.Instance;

    private static CoordinateManager Context => CoordinateManager.Instance;

    public void ToggleStrip() => Tools?.SetActive(!Tools.ActiveSelf);

    public void CreateSaveFile()
    {
        if (Live<Data_SaveLoad>.Instance is not { } saver || !DesignDocument.NamesFloorPlan)
        {
            Say("Open a design to save it");
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteText(path, saver.saveTempFileData());
        Say("Saved to " + FileName);
    }

    public void CheckSaveFile()
    {
        if (!File.Exists(path))
        {
            Say("No File");
            return;
        }
        var id = Json.Parse(File.ReadAllText(path))?["CoordinateID"];
        if (JtokenIsNullOrEmpty(id))
            return;
        WebRequestManager.Instance.GetRequest_NoLoading(
            URLManager.GetCoordinateByID.With((string?)id),
            CheckFile,
            ErrorFileLoad
        );
    }

    public void DeleteTempSaveFile()
    {
        if (File.Exists(path))
            File.Delete(path);
        Say("Deleted");
    }

    /// <summary>The file stays until the design it holds has been rebuilt.</summary>
    public void ReadTempSaveFile()
    {
        CheckSaveFile();
        load = File.Exists(path) ? File.ReadAllText(path) : "";
        if (Json.Parse(load) is not { } json)
            return;
        Log.Debug("###################" + load);
        LoadScene(json);
    }

    public void LoadScene(JObject json)
    {
        isLoadFinish = false;
        var document = Json.Read<SceneDataModel>(json.ToString(Formatting.None));
        if (document is null || !IsRestorable(document))
        {
            Say($"Nothing to restore for \"{document?.vrType}\"");
            return;
        }
        StopAllRoutines();
        StartRoutine(Restore(document));
    }

    public IEnumerator SpawnFurniture()
    {
        FinishLoadFur = false;
        yield return Wait.Until(() => isLoadFinish);
        yield return null;
        yield return null;
        var items = Json.Read<SceneDataModel>(load)?.FloorplanFurnitures ?? [];
        var room = FurnitureManager.instance;
        if (room is not null && items.Count > 0)
            foreach (var parent in room.EachFloorFurnitureParent)
            foreach (var child in parent.Children.ToList())
                child.SceneObject.Destroy();
        foreach (var item in items)
        {
            if (room is null || FloorOf(item.basePos_y, room.yPosFloor, room.yPosCeiling) is not { } floor)
                continue;
            (singleProductInfo, productFailed) = (null, false);
            WebRequestManager.Instance.GetRequest(
                URLManager.GetSingleProduct().With(item.furniture_id),
                GetSingleProductVRCompleted,
                GetSingleProductVROnError
            );
            yield return Wait.Until(() => singleProductInfo is not null || productFailed);
            if (singleProductInfo is not { } product)
            {
                Log.Warning($"Showroom piece {item.furniture_id} left out: its product did not arrive");
                continue;
            }
            Place(item, product, room.EachFloorFurnitureParent[floor]);
        }
        yield return null;
        SceneLoader.instance.sceneloadingEndQueue(SceneObject.Name);
        yield return null;
        FinishLoadFur = true;
        isLoadFinish = false;
        StartRoutine(PaintIt());
    }

    public IEnumerator PaintIt()
    {
        yield return Wait.Until(() => FinishLoadFur);
        var saved = Json.Parse(load);
        Context.remarks = saved?["remarks"]?.ToObject<List<Remark>>() ?? [];
        var modules = saved?["FloorplanModules"]?.ToObject<List<FloorplanModule>>() ?? [];
        FinishLoadFur = false;
        yield return DesignRestore.WaitAndPaint(modules);
        if (File.Exists(path))
            File.Delete(path);
        Say("Restored");
    }

    public void GetSingleProductVRCompleted(string reply)
    {
        if (new Reply(reply).ReadOrToast(out ProductDetails? product))
            singleProductInfo = product;
        else
            productFailed = true;
    }

    public void GetSingleProductVROnError(RequestFailure failure)
    {
        productFailed = true;
        WebRequestManager.Instance.ExtractErrorMessage(failure);
    }

    public void CheckFile(string reply) => Say("Got File and Coordinate");

    /// <summary>Only a design that the backend no longer has lets the file go; a failed line keeps it.</summary>
    public void ErrorFileLoad(RequestFailure failure)
    {
        Say("No Coordinate");
        if (failure.StatusCode == 404 && File.Exists(path))
            File.Delete(path);
    }

    public bool JtokenIsNullOrEmpty(JToken? token) => IsNullOrEmpty(token);

    public static bool IsNullOrEmpty(JToken? token) =>
        token is null
        || token.Type == JTokenType.Null
        || (token.Type == JTokenType.Array && !token.HasValues)
        || (token.Type == JTokenType.Object && !token.HasValues)
        || (token.Type == JTokenType.String && (string?)token == "");

    /// <summary>
    /// The floor that a piece at height <paramref name="y"/> stands on: below the middle between a ceiling and the next
    /// floor up, or on the top floor from its lower ceiling up; null when none.
    /// </summary>
    public static int? FloorOf(float y, float[] floor, float[] ceiling)
    {
        var count = ceiling.Length;
        for (var k = 0; k < count; k++)
        {
            var isLast = k == count - 1;
            if (count < 2 && k == 0)
                return 0;
            if (!isLast && k + 1 < floor.Length && y < (ceiling[k] + floor[k + 1]) * 0.5f)
                return k;
            if (isLast && y >= ceiling[count - 2])
                return k;
        }
        return count == 0 ? 0 : null;
    }

    protected override void Awake()
    {
        if (!Live<Util_VRShowroomTools>.Claim(this, keepAcrossLoads: true))
            SceneObject.Destroy();
    }

    protected override void Start() => path = Path.Combine(Application.PersistentFolder, FileName);

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    /// <summary>The build's other scenes, menus and staff screens, hold no design, and their controls lie where it would.</summary>
    private void OnSceneLoaded(Scene scene, LoadMode mode) =>
        Strip?.SetActive(scene.Name == ShowroomToolLayout.SceneName || SceneManager.BuildIndexOf(scene.Name) < 0);

    private static bool IsRestorable(SceneDataModel document) =>
        !string.IsNullOrEmpty(document.title) || SavedDesign.IsKnownKind(document.vrType);

    private IEnumerator Restore(SceneDataModel document)
    {
        LoadingUI.Instance.ToggleFastLoading(true, "Load Temporary Save File");
        Context.SetMode(editable: true, isNew: string.IsNullOrEmpty(document.title), isKitDesign: false);
        Context.variantID = document.floorPlanId;
        SavedDesign.TakeContent(document);
        StartRoutine(SpawnFurniture());
        yield return VR_TempSaveFile.OpenScene(document);
        // The pieces come from the file as boxes, so the room must not fetch the design's own furniture as well.
        Live<Data_SaveLoad>.Instance?.coordinate = null;
        ShowInMyRoom_Manage.instance?.isLoadingB = true;
    }

    private void Place(FloorplanFurniture item, ProductDetails product, Transform parent)
    {
        var placed = Prefab!.Instantiate(parent);
        placed.SetActive(true);
        placed.Name = product.title ?? item.furniture_id ?? "Piece";
        var record = placed.Require<Util_furnitureData>();
        var data = record.theFurnitureData();
        data.setUid(item.furniture_id ?? "");
        var summary = product.GetProduct();
        data.updateProductInfo(summary, summary);
        record.isSet = item.isSet;
        if (!string.IsNullOrEmpty(item.setId))
            (record.SetID, record.SetName) = (item.setId, item.setCount ?? "-1");
        record.addedBy = item.addedBy;
        (record.sceneDataIndex, record.sceneDataIndex_Parent) = (item.sceneDataIndex_Me, item.sceneDataIndex_Parent);
        placed.Transform.Position = item.BasePosition;
        placed.Transform.LocalScale = Vector3.One;
        placed.Transform.LocalEulerAngles = item.BaseRotation;
    }

    private void Say(string text)
    {
        message = text;
        Log.Debug(text);
    }
}
