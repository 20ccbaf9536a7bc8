/*
 * Turns the furnished room into a design document, posts it as JSON and, once the backend returns
 * an id, takes the picture and leaves the scene. GetSaveData is the gate: it turns away guests and
 * inactive accounts, then has the document built from the room or, for a kit, from lists filled
 * beforehand. Both ways meet in SaveCoordinateRequest, and a good reply runs through OnSaved,
 * TakeVRScreenshoot and OnFininshUpload, with isSaving held until that last step. Collect must
 * fill and number theFullList before Record reads a piece, because the records refer to each other
 * by those numbers.
 */
using System.Globalization;

namespace Halvora.Module.Legacy;

/// <summary>
/// The older editor's saver: stores the room's surfaces and legacy pieces (or a kit's fetched lists) as a design on the
/// backend, uploads its picture and goes back; and restores a saved design into the room (see the loading half).
/// </summary>
public sealed partial class SaveLoad : Component
{
    private const string Requester = "Halvora.Production.SaveLoad";
    private const float ConnectSeconds = 2;

    public SceneObject? LoadingScreen;
    public SceneObject? DesignPrefab;
    public Transform? designParent;
    public bool sceneChange;
    public InputField? ProjectName;
    public SceneObject? _404Message;
    public SceneObject? LoadingText;
    public SceneObject? _304Message;
    public SceneObject? ChooseDesign;

    [Transient]
    public Canvas[] allCanvas = [];

    /// <summary>
    /// GetSaveData_VRkit copies this list as it stands and never looks at the room, so it has to be
    /// filled before a kit is saved.
    /// </summary>
    [Transient]
    public List<FloorplanFurniture> vrkit_floorplanFurnniture = [];

    [Transient]
    public List<FloorplanModule> vrkit_floorplanModule = [];

    public bool getVRkitDesignData_ready;

    /// <summary>
    /// Order matters here: a piece's place in the list becomes its sceneDataIndex, and a carrier
    /// comes before what is stacked on it.
    /// </summary>
    [Transient]
    public List<FurnitureInfo> theFullList = [];

    public string currentVariantID = "";
    /// <summary>
    /// Set by both save paths before the request, since SaveCoordinateRequest picks its route from
    /// it.
    /// </summary>
    public bool SaveAs;
    public bool getting;
    public bool isError;

    [Transient]
    public filesneed f = new();

    public string saveID = "";

    // A second tap on Save while one is under way would store the design twice.
    private bool isSaving;

    public static SaveLoad? instance => Live<SaveLoad>.Instance;

    private static CoordinateManager Context => CoordinateManager.Instance;

    /// <summary>
    /// Write-only; the value is dropped when there is no AppManager.
    /// </summary>
    private static int Mode
    {
        set => AppManager.instance?.currentMode = value;
    }

    /// <summary>
    /// The given field replaces ProjectName before the save starts, because Document reads the
    /// title from there.
    /// </summary>
    public void GoToEditableVR(InputField projectName)
    {
        Log.Debug("Edit Now");
        ProjectName = projectName;
        GetSaveData(false);
    }

    public void GetSaveData(bool saveAs)
    {
        if (isSaving)
            return;
        // The host signs the user in and hands the tokens over; one who has none, or only a guest's, is a guest.
        var account = AccountManager.Instance;
        if (StoredSignIn.IsGuest || !Preferences.HasKey(StoredSignIn.AccessToken))
        {
            account.ForceLogin(null, true);
            return;
        }
        // Tested only after the guest check, so an inactive account is refreshed instead of being
        // sent to sign in. Neither branch resumes the save.
        if (StoredSignIn.Is("flag", "inactive"))
        {
            account.RefreshUserAccountStatus(null, true);
            return;
        }
        // True as long as no "FirstEdit" preference is stored; the key's value is not looked at.
        Context.pushVRfeedback = !Preferences.HasKey("FirstEdit");
        if (Context.isVRPro)
            GetSaveData_VRkit(saveAs);
        else
            GetSaveData_Normal(saveAs);
    }

    public void GetSaveData_VRkit(bool saveAs)
    {
        SaveAs = saveAs;
        var document = Document();
        document.floorPlanId = Context.VRProject.id;
        // In a kit the variant id goes here and the project's id is the floor plan; in a normal
        // save the variant id itself serves as floorPlanId.
        document.vrkitId = Context.variantID;
        document.FloorplanModules = [.. vrkit_floorplanModule];
        document.FloorplanFurnitures = [.. vrkit_floorplanFurnniture];
        Log.Debug(
            $"{document.floorPlanId} {document.vrkitId} {document.FloorplanFurnitures.Count} {document.FloorplanModules.Count}"
        );
        SaveCoordinateRequest(Json.Write(document));
    }

    public void GetSaveData_Normal(bool saveAs)
    {
        SaveAs = saveAs;
        var document = Document();
        document.floorPlanId = FloorPlanId();
        document.FloorplanModules = Modules();
        // Has to run before the records are made: snapping moves the pieces in the room itself,
        // and Record then reads the moved positions and the fresh indices.
        Collect(snap: true);
        document.FloorplanFurnitures = [.. theFullList.Select(Record)];
        SaveCoordinateRequest(Json.Write(document));
    }

    public void getChild(FurnitureInfo theFurInfo) => checkChild(theFurInfo);

    /// <summary>
    /// Walks depth first. If A carries B and C stands beside A, the list becomes A, B, C with
    /// indices 0, 1, 2. A piece whose uid is not 24 characters long is left out together with
    /// everything stacked on it, so no record points to a carrier that was skipped.
    /// </summary>
    public void checkChild(FurnitureInfo theFurInfo)
    {
        if (theFurInfo.getUid().Length != 24)
        {
            Log.Debug("Invalid ID : " + theFurInfo.SceneObject.Name);
            return;
        }
        theFullList.Add(theFurInfo);
        theFurInfo.getChildren();
        // Iterates over a copy, so a change to myChildFur during the recursion cannot break the
        // loop.
        foreach (var stacked in theFurInfo.myChildFur.ToList())
            checkChild(stacked);
    }

    public void SaveCoordinateRequest(string json)
    {
        var route = (SaveAs ? URLManager.SaveAsCoordinateRoute : URLManager.SaveCoordinateRoute).With(
            SceneManager.ActiveScene.Name
        );
        Log.Debug($"CALL : {Secrets.Redact(route)} \n {json} ");
        isSaving = true;
        Request(HttpMethod.Post, route, json).Send().Then(OnSaved);
    }

    public void OnQuitClicked()
    {
        VR_HelpManager.instance?.hideAll();
        if (Context.isVRPro)
        {
            UIManager.instance?.VRKitQuitMsg?.SetActive(true);
            UIManager.instance?.VRKitQuitMsg?.Transform.SetAsLastSibling();
            return;
        }
        Mode = 4;
        if (ProjectName != null)
        {
            // A design that already has a title keeps it; otherwise the suggestion is the scene's
            // name and today's long date in the user's culture.
            ProjectName.Value = Context.coordinate?.Text("title") is { Length: > 0 } title
                ? title
                : $"{SceneManager.ActiveScene.Name} {DateTime.Now.ToString("D", CultureInfo.CurrentCulture)}";
            // Locked only until activateAndSelect runs 0.1 seconds later, which unlocks the field
            // and focuses it.
            ProjectName.Interactable = false;
        }
        CallAfter(0.1f, activateAndSelect);
        UIManager.instance?.ChangesQuitMsg?.SetActive(true);
    }

    public void activateAndSelect()
    {
        if (ProjectName == null)
            return;
        ProjectName.Interactable = true;
        ProjectName.SceneObject.SetActive(true);
        ProjectName.Focus();
    }

    /// <summary>Closes the quit panel and gives the room its touches back.</summary>
    public void CloseQuit()
    {
        UIManager.instance?.ChangesQuitMsg?.SetActive(false);
        UIManager.instance?.VRKitQuitMsg?.SetActive(false);
        Mode = 0;
    }

    /// <summary>
    /// Asks for the design's record first, because the floor plan's URL, crc and hash needed to
    /// load the scene come from that reply.
    /// </summary>
    public void GoToVR(string id)
    {
        Log.Debug("XXXXXXXX Abandon function -->Get LoadingFloorplan ID : " + id);
        WebRequestManager.Instance.GetRequest_NoLoading(
            URLManager.GetCoordinateByID.With(id),
            reply =>
            {
                LoadingUI.Instance.Toggle(true, Requester);
                Log.Debug("#####" + reply);
                if (new Reply(reply).Data?["floorplan"] is JObject plan)
                    AssetBundle_SceneManager.Instance.loadFloorplanScene(
                        id,
                        plan.Text("floorPlanUrl"),
                        plan.Text("crc"),
                        plan.Text("hash")
                    );
            }
        );
    }

    /// <summary>For developers: the room as an indented file under the data folder.</summary>
    public void getJsonData()
    {
        var document = new SceneDataModel { FloorplanModules = Modules() };
        // Without snapping the pieces stay where they are, but their sceneDataIndex and addedBy
        // are still rewritten.
        Collect(snap: false);
        document.FloorplanFurnitures = [.. theFullList.Select(Record)];
        saveJsonData(document);
    }

    public void saveJsonData(SceneDataModel saveData)
    {
        var folder = Path.Combine(Application.PersistentFolder, "Build", "VRSceneData");
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            Log.Debug(folder);
        }
        // Only the two lists are exported; title, designer and remarks stay out. The file is named
        // after the active scene, so exports of one scene share a path.
        var export = new JObject
        {
            ["FloorplanFurnitures"] = JArray.FromObject(saveData.FloorplanFurnitures),
            ["FloorplanModules"] = JArray.FromObject(saveData.FloorplanModules),
        };
        AtomicFile.WriteText(
            Path.Combine(folder, SceneManager.ActiveScene.Name + ".json"),
            export.ToString(Formatting.Indented)
        );
    }

    protected override void Awake()
    {
        // The first instance to wake keeps the role; a later one returns here and its allCanvas
        // stays empty.
        if (Live<SaveLoad>.Instance != null)
            return;
        Live<SaveLoad>.Instance = this;
        // Starts from the parent so that canvases beside this object are found too; at the root it
        // searches from the object itself.
        allCanvas = [.. (SceneObject.Parent ?? SceneObject).GetAllInChildren<Canvas>(true)];
    }

    private SceneDataModel Document() =>
        new()
        {
            title = ProjectName?.Value,
            designerId = Context.originatedBy is { Length: > 0 } designer ? designer : null,
            remarks = [.. RemarkManager.instance?.userRemark ?? []],
        };

    /// <summary>
    /// The variant in the context wins over the one recorded in the loaded design; null when
    /// neither has any text.
    /// </summary>
    private static string? FloorPlanId()
    {
        if (Context.variantID is { Length: > 0 } variant)
            return variant;
        if (Context.coordinate?.Text("variantId") is { Length: > 0 } recorded)
            return recorded;
        Log.Error("Unhandle exception");
        return null;
    }

    private static List<FloorplanModule> Modules() =>
        [
            .. SceneManager
                .FindComponents<Wall_Infor>()
                .Where(surface => surface.IsActiveAndEnabled)
                .Select(surface => new FloorplanModule
                {
                    id = surface.id,
                    prod_code = surface.mColorData.productCode,
                    uid = surface.mColorData.uid,
                }),
        ];

    /// <summary>
    /// Rebuilds theFullList from the direct children of each floor parent, with checkChild adding
    /// the stacked pieces, then numbers the result. With snap it also moves pieces onto their
    /// surface.
    /// </summary>
    private void Collect(bool snap)
    {
        theFullList.Clear();
        foreach (var floor in FurnitureManager.instance?.EachFloorFurnitureParent ?? [])
        foreach (var child in floor.Children)
        {
            if (child.Get<FurnitureInfo>() is { } piece)
                getChild(piece);
            else
                Log.Error("Not a legacy piece under " + floor.Name);
        }
        Log.Debug("All Furniture Count : " + theFullList.Count);
        // The design's originator, when known, is credited with the pieces in preference to the
        // stored user id.
        var signedIn = Context.originatedBy is { Length: > 0 } designer ? designer : Preferences.GetString("id");
        foreach (var (index, piece) in theFullList.Index())
        {
            piece.sceneDataIndex = index;
            piece.addedBy = signedIn;
            if (snap && piece.Get<FurnitureController>() is { } controller)
            {
                // Ceiling is tested first, so a piece marked for both surfaces goes to the
                // ceiling; one marked for neither keeps its position.
                if (piece.Has(FurnitureInfo.Surface.CEILING))
                    piece.Transform.Position = controller.getCeilNormalPoint();
                else if (piece.Has(FurnitureInfo.Surface.FLOOR))
                    piece.Transform.Position = controller.getMyNormalPoint();
            }
        }
    }

    private static FloorplanFurniture Record(FurnitureInfo piece)
    {
        var (position, turn) = (piece.Transform.Position, piece.Transform.LocalEulerAngles);
        var yaw = piece.theRotTransform?.LocalEulerAngles ?? Vector3.Zero;
        // A stacked piece sits two levels below its carrier, hence the double Parent. With no
        // carrier there the parent index is -1, which cannot clash with a real index as those
        // start at 0.
        var carrier = piece.Transform.Parent?.Parent?.Get<FurnitureInfo>();
        return new FloorplanFurniture
        {
            furniture_id = piece.getUid(),
            sceneDataIndex_Me = piece.sceneDataIndex,
            sceneDataIndex_Parent = carrier?.sceneDataIndex ?? -1,
        }.Posed(position, turn, yaw);
    }

    private void OnSaved(HttpResponse response)
    {
        var reply = new Reply(response.Text);
        // Both a success status and a non-empty id are required, as the picture is stored under
        // that id. isSaving stays set on this path until the upload ends.
        if (response.IsSuccess && reply.Data?.Text("id") is { Length: > 0 } id)
        {
            Log.Debug("Success Save Coordinate \n" + response.Text);
            StartRoutine(TakeVRScreenshoot(id));
            return;
        }
        // Released so that the user can try again; the canvases, mode and title field are then
        // restored for that. The toast prefers the backend's message, then the transport error,
        // then a general text.
        isSaving = false;
        Log.Debug("Not Success Save Coordinate \n" + response.Text);
        // A reply that never came, or came without the design's id, did not save anything either.
        ToastCanvas.Error(reply.Message ?? response.Error ?? LoadingUI.SomethingWentWrong);
        foreach (var canvas in allCanvas)
            canvas.Enabled = true;
        Mode = 0;
        ProjectName?.Focus();
    }

    public IEnumerator TakeVRScreenshoot(string filename)
    {
        Log.Debug("Start Take VR Screenshoot File Name :  " + filename);
        // Kept before the wait because OnFininshUpload takes no argument and reads the id from
        // this field.
        saveID = filename;
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        // The picture leaves the interface out; a failed upload is logged, and the design stays saved without it.
        yield return DesignThumbnail.TakeVRScreenshoot(filename);
        OnFininshUpload();
    }

    private void OnFininshUpload()
    {
        // The guard and the canvases are restored before the paths split: a normal save returns to
        // the menu, while a kit reopens the design just saved.
        isSaving = false;
        foreach (var canvas in allCanvas)
            canvas.Enabled = true;
        if (!Context.isVRPro)
        {
            SceneLoader.instance?.backToMenu_fromEdit();
            return;
        }
        if (saveID.Length == 0)
        {
            Log.Error("SaveID null");
            LoadingUI.Instance.Toggle(false, Requester);
            return;
        }
        GoToVR(saveID);
    }
}
