namespace Halvora.Module.Core.Host;

/// <summary>The bridge to the host app: takes its messages, sends ours, and hands the screen back.</summary>
public sealed class FlutterMessenger : Singleton<FlutterMessenger>
{
    /// <summary>
    /// The deepest padding taken from the host, in points: no phone's notch or bar comes near it, and a larger one
    /// would push the controls off the screen.
    /// </summary>
    public const float MostPadding = 200;

    public string userRole = "";
    public string userID = "";

    public float viewPaddingTop = 44;
    public float viewPaddingBottom = 34;
    public float viewPaddingLeft;
    public float viewPaddingRight;
    public const string DefaultBackTo = "INSPIRES";

    public bool isExit;

    // Set while the host is asked to sign its user in, whose session then ends any guest sign-in.
    private bool awaitsHostSignIn;

    /// <summary>Makes the next leaving a checkout, which returns to the host's page <see cref="backToMsg"/>.</summary>
    public bool isCheckOut;
    public string backToMsg = DefaultBackTo;

    /// <summary>The frame rate that the bridge holds.</summary>
    public int target = 30;

    /// <summary>True once a keyword was delivered; further ones are ignored until <see cref="resetSearch"/>.</summary>
    public bool justSearch;
    public bool TestingAdditive;

    private bool sceneLoadedFirstTime = true;
    private Routine? leaving;
    private Routine? awaitingDownloads;

    public delegate void SaveHandler(string title);

    public delegate void SearchHandler(string keyword);

    public event SaveHandler? receivedProjectName;

    public event SearchHandler? receivedSearchKeyword;

    /// <summary>Whether a message of the developer's edition waits for its downloads before it is acted on.</summary>
    public bool AwaitsDownloads => awaitingDownloads is { IsDone: false };

    public void OnFlutterMessage(string json)
    {
        if (Take(json, "##### ENV TYPE : ") is { } message)
            Act(message);
    }

    /// <summary>The developer's edition: every plan of its kits is downloaded before the message is acted on.</summary>
    public void OnFlutterMessageDevBeSpoke(string json)
    {
        if (Take(json, "5555 : ") is not { } message)
            return;
        if (DevBeSpoke_DownloadFile.instance is { } downloads)
            awaitingDownloads = StartRoutine(ActOnceDownloaded(downloads, message));
        else
            Log.Debug($"No download screen here: {message.Text("type")} is not acted on.");
    }

    /// <summary>
    /// Asks the host for a text in its title dialog. Only the newest request is answered, once; cancel gives "". The
    /// host asks for a remark with the same message, so only the module's own dialog can word it as one.
    /// </summary>
    public void AskForTitle(string? preset, Action<string> answered, bool forRemark = false)
    {
        if (!URLManager.isFlutter)
        {
            if (forRemark)
                AskHere(preset, answered, static (dialog, text, done) => dialog.AskForRemark(text, done));
            else
                AskHere(preset, answered, static (dialog, text, done) => dialog.AskForTitle(text, done));
            return;
        }
        resetProjectName();
        receivedProjectName += Once;
        Post(new ShowAlertDialogMessage(preset is "" ? null : preset, "SAVE"));

        void Once(string title)
        {
            receivedProjectName -= Once;
            answered(title);
        }
    }

    /// <summary>
    /// Like <see cref="AskForTitle"/>, in the host's search dialog. Every search asks the host with the same message, so
    /// only the module's own dialog can name the search, by <paramref name="heading"/>.
    /// </summary>
    public void AskForKeyword(
        string? preset,
        Action<string> answered,
        string heading = FakeFlutterMessenger.SearchHeading
    )
    {
        if (!URLManager.isFlutter)
        {
            AskHere(preset, answered, (dialog, text, done) => dialog.AskForKeyword(text, done, heading));
            return;
        }
        resetSearch();
        receivedSearchKeyword += keyword => answered(keyword);
        Post(new ShowAlertDialogMessage(preset is "" ? null : preset, "SEARCH"));
    }

    public void resetProjectName() => receivedProjectName = null;

    public void resetSearch()
    {
        justSearch = false;
        receivedSearchKeyword = null;
    }

    public void Post(FlutterMessage message) => PostMessageToFlutter(Json.Write(message));

    public void PostMessageToFlutter(string json)
    {
        Log.Debug("Message to Flutter : " + json);
        try
        {
            VexoUtils.onVexoMessage(json);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }

    public void firebaseEvent(string eventName, string? jsonParam) =>
        Post(new FireEvent(eventName, jsonParam, "FIREBASEEVENT"));

    /// <summary>Without a host, the module's own sign-in opens over the view.</summary>
    public void flutter_logIn()
    {
        if (URLManager.isFlutter)
        {
            awaitsHostSignIn = true;
            Post(new CloseVexo("Log In", "LOGIN"));
        }
        else
            AccountManager.Instance.ForceLogin(null, isVR: true);
    }

    /// <summary>Sends nothing: the host hears of a checkout when the module is left with <see cref="isCheckOut"/> set.</summary>
    public void flutter_checkOut() { }

    // The development loads: what the host's messages open, for developers to start without one.
    public void loadGenericCall() => DevelopmentLoads.WithToken(static () => HostLoadRequests.Instance.loadGeneric());

    public void testMyRoom() =>
        DevelopmentLoads.WithToken(static () => HostLoadRequests.Instance.loadMyRoom(DevelopmentLoads.MyRoomProduct));

    public void testVRBasic() =>
        DevelopmentLoads.WithToken(static () => HostLoadRequests.Instance.loadVRBASIC(DevelopmentLoads.BasicDesign));

    /// <summary>Opens one of the fixed kit designs, by its place in the list.</summary>
    public void testVRPro(int kit) =>
        DevelopmentLoads.WithToken(() =>
            HostLoadRequests.Instance.loadVRPro(DevelopmentLoads.KitDesigns[kit % DevelopmentLoads.KitDesigns.Length])
        );

    public void testSampleScene() => DevelopmentLoads.WithToken(loadSampleScene);

    public void loadSampleScene() => StartRoutine(DevelopmentLoads.SampleScene());

    public void loadMYPROJECT(string uid) => StartRoutine(DevelopmentLoads.MyProject(uid));

    public void loadAdditiveScene() => StartRoutine(DevelopmentLoads.AdditiveScene(this));

    /// <summary>Frees what the visit loaded and, a frame later, gives the screen back.</summary>
    public void backToFlutter()
    {
        isExit = true;
        if (leaving is not { IsDone: false })
            leaving = StartRoutine(Leave());
    }

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    protected override void Update() => Application.TargetFrameRate = target;

    /// <summary>Applies a message's environment, paddings and sign-in; gives it back when its type is to be acted on.</summary>
    private JObject? Take(string json, string environmentLog)
    {
        var message = Json.Parse(json);
        // What cannot be parsed cannot be searched for tokens either, so it stays out of the log.
        Log.Debug(
            "##### FLUTTER Message from flutter : "
                + (message is null ? "(not a JSON object)" : Secrets.Redact(Json.Write(message)))
        );
        if (message is null)
            return null;
        Log.Debug($"#### Vexo isExit : {isExit}");
        ApplyEnvironment(message, environmentLog);
        ApplyPaddings(message);
        return ApplySignIn(message) ? message : null;
    }

    private IEnumerator ActOnceDownloaded(DevBeSpoke_DownloadFile downloads, JObject message)
    {
        downloads.call_DownloadAll();
        // A screen that was left (its cancel goes back to the menu) gives the request up.
        yield return Wait.Until(() => downloads.IsDestroyed || downloads.doneDownload);
        if (downloads.IsDestroyed)
            Log.Debug($"The download screen was left: {message.Text("type")} is not acted on.");
        else
            Act(message);
    }

    /// <summary>Where no host answers, the module's own dialog asks; without one in the scene the answer is "".</summary>
    private static void AskHere(
        string? preset,
        Action<string> answered,
        Action<FakeFlutterMessenger, string?, Action<string>> ask
    )
    {
        if (FakeFlutterMessenger.Instance is { } dialog)
            ask(dialog, preset is "" ? null : preset, answered);
        else
        {
            Log.Error("Nothing here can ask for a text.");
            answered("");
        }
    }

    private static void ApplyEnvironment(JObject message, string logged)
    {
        if (message.Text("httpEnvironment") is not { } name)
            return;
        Log.Debug(logged + name);
        URLManager.envType = name switch
        {
            "PRODUCTION" => enviromentType.PROD,
            "DEVELOPMENT" => enviromentType.DEV,
            "UAT" => enviromentType.UAT,
            _ => URLManager.envType,
        };
    }

    private static bool BringsTokens(JObject message) =>
        message.Has("expired_date") || message.Has("access_token") || message.Has("refresh_token");

    private static bool TakeTokens(JObject message) =>
        TokenManager.Instance.Initialize(
            message.Text("expired_date"),
            message.Text("access_token"),
            message.Text("refresh_token")
        );

    private void ApplyPaddings(JObject message)
    {
        if (!message.Has(nameof(viewPaddingTop)))
            return;
        viewPaddingTop = Read(nameof(viewPaddingTop));
        viewPaddingBottom = Read(nameof(viewPaddingBottom));
        viewPaddingLeft = Read(nameof(viewPaddingLeft));
        viewPaddingRight = Read(nameof(viewPaddingRight));

        float Read(string key)
        {
            Log.Debug($"### Updated Padding > {key}  :  {message.Text(key)}");
            return Math.Clamp(message.Number(key), 0, MostPadding);
        }
    }

    /// <summary>False when the message names a user whose tokens cannot be taken.</summary>
    private bool ApplySignIn(JObject message)
    {
        if (!message.Has("id"))
            return true;
        userID = message.Text("id") ?? "";
        userRole = message.Text("user_permission") ?? "";
        Preferences.SetString("id", userID);
        Preferences.SetString("user_permission", userRole);
        Log.Debug("####### USER PERMISSION: " + userRole);
        if (!TakeTokens(message))
            return false;
        // The user asked the host to sign in: the guest sign-in that came before is over.
        if (awaitsHostSignIn)
            Preferences.DeleteKey(StoredSignIn.Method);
        awaitsHostSignIn = false;
        return true;
    }

    private void Act(JObject message)
    {
        var type = message.Text("type");
        switch (type)
        {
            case "LOADBAREUNIT":
                HostLoadRequests.Instance.loadBareUnit(Text("uid"), Text("_3d"), Text("crc"), Text("hash"));
                break;
            case "LOADVRBASIC" or "VRSHARE" or "LOADMYPROJECT":
                Log.Debug(type);
                HostLoadRequests.Instance.loadVRBASIC(Text("uid"));
                break;
            case "LOADVRPRO":
                Log.Debug(type);
                HostLoadRequests.Instance.loadVRPro(Text("uid"));
                break;
            case "SHOWINMYROOM":
                Log.Debug("SHOW IN MY ROOM");
                HostLoadRequests.Instance.loadMyRoom(Text("uid"));
                break;
            case "LOADGENERIC":
                HostLoadRequests.Instance.loadGeneric();
                break;
            case "LOADDEMO":
                Log.Debug(type);
                // The host sends the demo its tokens; in the editions that sign in by themselves none come, and the
                // sign-in that the module has stands.
                if ((!URLManager.isFlutter && !BringsTokens(message)) || TakeTokens(message))
                    HostLoadRequests.Instance.loadDemo();
                break;
            case "SEARCH_KEYWORD" when !justSearch:
                // Set first, so that a listener which asks again at once is not locked out.
                justSearch = true;
                receivedSearchKeyword?.Invoke(Text("data"));
                break;
            case "SAVE_TITLE":
                receivedProjectName?.Invoke(Text("data"));
                break;
        }

        string Text(string key) => message.Text(key) ?? "";
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        // The start scene's own load is no return, whichever scene the run starts in.
        if (sceneLoadedFirstTime)
        {
            sceneLoadedFirstTime = false;
            return;
        }
        if (scene.Name != HostedMenuScene.Name)
            return;
        Log.Debug("OnSceneLoaded");
        FurnitureABLoader.instance.optimiseProduct();
        backToFlutter();
    }

    private IEnumerator Leave()
    {
        HostLoadRequests.AbandonOpening();
        Live<CoordinateManager>.Instance?.ResetCoordinateManager();
        Bundle.UnloadAll(destroyObjects: false);
        GC.Collect();
        yield return null;
        FlutterMessage farewell = isCheckOut
            ? new CheckOutMessage(backToMsg, "CHECKOUT")
            : new CloseVexo("Close Vexo", "CLOSE_VEXO");
        // The page to go back to belongs to this checkout; the next design starts from the default.
        (isCheckOut, backToMsg) = (false, DefaultBackTo);
        Post(farewell);
    }
}
