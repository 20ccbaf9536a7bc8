namespace Halvora.Module.Designs.Saving;

/// <summary>Saves the open design to the backend, and has a saved one restored when its room has loaded.</summary>
public sealed class Data_SaveLoad : Component
{
    private const string Requester = nameof(Data_SaveLoad);
    private const string NotSaved = "Your design could not be saved. Please check your connection and try again.";
    private const string NoChoices = "There are no show-unit choices to save here, so your design is kept as it was.";

    /// <summary>The record of the saved design that the next room is to be furnished from.</summary>
    public JToken? coordinate;

    /// <summary>The open design's title, once it has one.</summary>
    public string? projectName;

    /// <summary>The next save makes a new design in place of replacing the one of that title.</summary>
    public bool isSaveAs;
    public bool afterSave_screenshoot;
    public bool afterSave_backToMenu;

    private SceneDataModel gathered = new();
    private Routine? saving;

    public static Data_SaveLoad instance => Live<Data_SaveLoad>.Instance!;

    /// <summary>The products removed from this room, by category.</summary>
    public List<FavouriteProduct> DeletedItems { get; } = [];

    private static CoordinateManager Context => CoordinateManager.Instance;

    private static string AnalyticsEvent =>
        Context.currentVrType switch
        {
            "gen_room" or "my_room" => "save_generic_room",
            "gen_house" => "save_generic_house",
            _ => "save_property_house",
        };

    public void SetArray(JToken data)
    {
        coordinate = data;
        projectName = data.Text("title") ?? projectName;
    }

    public void GetCoordinateRequest(string? coordinateID)
    {
        Log.Debug("#### Get Coordinate Request : " + coordinateID);
        DesignRestore.FromBackend(coordinateID);
    }

    public void DeleteProduct(string? inputCategory, Product proInfo)
    {
        var group = DeletedItems.Find(known => known.category == inputCategory);
        if (group is null)
            DeletedItems.Add(new FavouriteProduct { category = inputCategory, products = [proInfo] });
        else if (!group.products.Exists(product => product.title == proInfo.title))
            group.products.Add(proInfo);
    }

    /// <summary>Takes down what is in the room, for the next save.</summary>
    public void readySaveData() => gathered = DesignDocument.Gather();

    /// <summary>The design as the temporary save holds it: with the id under which it was last saved.</summary>
    public string saveTempFileData()
    {
        var document = DesignDocument.Complete(DesignDocument.Gather(), projectName);
        document.CoordinateID = Context.coordinateID ?? "";
        return Json.Write(document);
    }

    /// <summary>Takes down the room and saves it with these three switches; see <see cref="saveCurrentData"/>.</summary>
    public Pending<bool> Save(string? title, bool asNew, bool withThumbnail, bool thenLeave)
    {
        (isSaveAs, afterSave_screenshoot, afterSave_backToMenu) = (asNew, withThumbnail, thenLeave);
        readySaveData();
        return saveCurrentData(title);
    }

    /// <summary>
    /// Posts what <see cref="readySaveData"/> took down. Resolves to whether the backend has stored it; if not, the
    /// user has been told and nothing has changed.
    /// </summary>
    public Pending<bool> saveCurrentData(string? title)
    {
        var document = DesignDocument.Complete(gathered, title);
        document.fpeId = Context.fpeId;
        // The backend replaces only the design that the save names; without a name, it makes a new one.
        document.CoordinateID = isSaveAs ? "" : Context.coordinateID ?? "";
        var json = Json.Write(document);
        var route = isSaveAs ? URLManager.SaveAsCoordinateRoute : URLManager.SaveCoordinateRoute;
        var stored = Send(new Posting(route.With(SceneManager.ActiveScene.Name), json, document, IdKey: "id"));
        Analytics.Send(AnalyticsEvent, json);
        return stored.Then(succeeded => isSaveAs |= succeeded);
    }

    /// <summary>Has the backend copy a design that someone shared, as it is stored there, into the user's own.</summary>
    public Pending<bool> SaveFromShared(string? vrID, string input_projectName)
    {
        var body = Json.Write(new ShareDataModel { title = input_projectName });
        var copy = new SceneDataModel { title = input_projectName, remarks = [.. Context.remarks] };
        return Send(new Posting(URLManager.ShareCoordinateRoute.With(vrID), body, copy, "uniId") { HasRoom = false });
    }

    protected override void Awake() => Live<Data_SaveLoad>.Claim(this, keepAcrossLoads: true);

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    private static bool IsStored(HttpResponse response, Reply reply)
    {
        if (response.IsSuccess && reply.Succeeded)
            return true;
        Log.Error("Request finish with error" + response.Error);
        ToastCanvas.Failure(reply is { Refused: true, Message: { } why } ? why : NotSaved);
        return false;
    }

    /// <summary>The backend gives remarks their ids, and new ones in a copy; edits must reach the design now open.</summary>
    private static void AdoptRemarkIds(List<Remark> sent, IReadOnlyList<JToken> stored)
    {
        foreach (var (remark, answer) in sent.Zip(stored))
        {
            var isSame = answer.Text("message") == remark.message;
            (remark.id, remark.coordinateId) = (isSame ? answer.Text("id") : null, Context.coordinateID);
        }
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (MenuSceneNames.IsMenu(scene.Name))
            return;
        DeletedItems.Clear();
        if (coordinate is null)
            LoadingUI.instance?.ToggleFastLoading(false, Requester);
        else
            GetCoordinateRequest(coordinate.Text("uniId"));
    }

    private Pending<bool> Send(Posting posting)
    {
        var stored = new Pending<bool>();
        var room = VR_FilePref.instance;
        LoadingUI.Instance.InputBlock(false);
        if (room is not { IsComplete: true })
            stored.Resolve(false);
        else if (posting.HasRoom && room.HoldsNoZones)
        {
            ToastCanvas.Error(NoChoices, Duration.VERY_LONG_LONG);
            stored.Resolve(false);
        }
        else
            saving = StartRoutine(SaveCoordinateRequest(posting, room, saving, stored));
        return stored;
    }

    private IEnumerator SaveCoordinateRequest(Posting posting, VR_FilePref room, Routine? earlier, Pending<bool> stored)
    {
        var (withThumbnail, thenLeave) = (afterSave_screenshoot, afterSave_backToMenu);
        if (posting.HasRoom)
            room.CreateTempSaveFile();
        var (revision, edits) = (room.Revision, room.Edits);
        // A save that overtook an earlier one would be overwritten by it.
        if (earlier is not null)
            yield return earlier;
        if (withThumbnail)
            LoadingUI.Instance.ToggleFastLoading(true, Requester);
        var sent = posting.Request.SendAuthorised();
        yield return sent;
        var reply = new Reply(sent.Value!.Text);
        var isStored = IsStored(sent.Value, reply);
        if (isStored && room.IsComplete)
        {
            var id = reply.Data.Text(posting.IdKey);
            MarkSaved(id, reply.Data, posting.Document);
            room.SettleTempSaveFile(posting.HasRoom ? revision : 0);
            if (posting.HasRoom)
                room.KeepSaved(edits);
            if (withThumbnail && id is not null)
                yield return DesignThumbnail.TakeVRScreenshoot(id);
        }
        if (withThumbnail && room.IsComplete)
            LoadingUI.Instance.ToggleFastLoading(false, Requester);
        if (isStored && room.IsComplete)
            Conclude(thenLeave);
        VR_UI_MainManager.instance?.MarkUnsaved(!isStored);
        stored.Resolve(isStored);
    }

    private void MarkSaved(string? id, JToken? answer, SceneDataModel document)
    {
        Context.SetMode(editable: true, isNew: false, Context.isVRPro);
        // The backend numbers a title that is taken.
        projectName = answer.Text("title") ?? document.title;
        if (id is not null && id != Context.coordinate.Text("uniId"))
            (Context.coordinateID, Context.coordinate) = (id, new JObject { ["uniId"] = id });
        AdoptRemarkIds(document.remarks, answer.Items("remarks"));
    }

    private void Conclude(bool leave)
    {
        // The host lists the designs; the menus of their own have no such list, so the message says where it went.
        var hasList = URLManager.isFlutter;
        if (leave)
            SceneLoader.instance.backToMenu_fromEdit();
        if (!leave || !hasList)
            ToastCanvas.Success(
                hasList
                    ? $"Saved as “{projectName}”"
                    : $"Saved as “{projectName}” with your account. This menu has no list of designs to open it from.",
                Duration.VERY_LONG
            );
    }

    /// <summary>One request that stores a design, and the key of the reply that names it.</summary>
    private sealed record Posting(string Url, string Body, SceneDataModel Document, string IdKey)
    {
        /// <summary>False when the body does not carry what is in the room.</summary>
        public bool HasRoom { get; init; } = true;

        public HttpRequest Request =>
            new HttpRequest(HttpMethod.Post, Url) { ConnectTimeout = 2, Timeout = URLManager.GlobalTimeout }.WithJson(
                Body
            );
    }
}
