namespace Halvora.Module;

/// <summary>The module as its host sees it: start it in the current world, then exchange JSON texts with it.</summary>
public sealed class ModuleRunner
{
    private readonly Jobs jobs = World.Current.Jobs;
    private readonly Queue<(string Json, bool AfterDownloads)> early = new();
    private readonly Queue<Action> waiting = new();
    private bool isMenuLoaded;

    private ModuleRunner() { }

    /// <summary>
    /// Installs the module's content and loads its start scene in the next frame. <paramref name="toHost"/> is called
    /// on the world's thread with every message that the module sends.
    /// </summary>
    public static ModuleRunner Start(ModuleSettings settings, Action<string> toHost)
    {
        ModuleSettings.Current = settings;
        VexoUtils.Connect(toHost);
        BuiltInContent.Install();
        var runner = new ModuleRunner();
        SceneManager.SceneLoaded += runner.OnFirstScene;
        SceneManager.Load(URLManager.menuScene_Name);
        return runner;
    }

    /// <summary>
    /// Hands over a host message, from any thread; it arrives at the start of the next frame. What is sent before the
    /// first frame arrives before any manager has started, so the first requests already carry its tokens.
    /// </summary>
    public void Send(string json) => jobs.Post(() => Deliver((json, false)));

    /// <summary>
    /// Like <see cref="Send"/>, through the developer's edition's entry: the message is acted on once every plan of
    /// the developer's kits is downloaded.
    /// </summary>
    public void SendAfterDownloads(string json) => jobs.Post(() => Deliver((json, true)));

    /// <summary>
    /// Leads into the tutorial room, which no host message opens. Like a message it arrives at the start of a frame,
    /// and waits for the start scene.
    /// </summary>
    public void OpenTutorial() => jobs.Post(() => Deliver(StartTutorial));

    /// <summary>Opens the scene picker of a staff run, which the host's "Staff scenes" card leads to.</summary>
    public void OpenStaffScenes() => jobs.Post(() => Deliver(static () => SceneManager.Load(BareUnitScene.Name)));

    /// <summary>Opens a link of the account mails, as the phone would hand it to the app, once the menu is there.</summary>
    public void OpenLink(string link) => jobs.Post(() => Deliver(() => AccountLinks.Open(link)));

    private static void StartTutorial()
    {
        var panel = Tutorial_BlackPanel.instance ?? StartPanelLayout.Build().Spawn().Require<Tutorial_BlackPanel>();
        panel.StartRoutine(panel.loadTutorial_IE());
    }

    private void Deliver(Action action)
    {
        if (isMenuLoaded)
            action();
        else
            waiting.Enqueue(action);
    }

    private void Deliver((string Json, bool AfterDownloads) message)
    {
        if (!isMenuLoaded)
            early.Enqueue(message);
        else if (message.AfterDownloads)
            FlutterMessenger.Instance.OnFlutterMessageDevBeSpoke(message.Json);
        else
            FlutterMessenger.Instance.OnFlutterMessage(message.Json);
    }

    private void OnFirstScene(Scene scene, LoadMode mode)
    {
        SceneManager.SceneLoaded -= OnFirstScene;
        isMenuLoaded = true;
        while (early.TryDequeue(out var message))
            Log.Guard(message, Deliver);
        while (waiting.TryDequeue(out var action))
            action();
    }
}
