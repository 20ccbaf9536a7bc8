namespace Halvora.Module.Content.Loading;

/// <summary>
/// What the host's load messages start. Each request waits until the start panel has made the module ready and then
/// hands over to its loader. Only the newest is kept waiting, and none outlasts the visit.
/// </summary>
public sealed class HostLoadRequests : Singleton<HostLoadRequests>
{
    private Routine? opening;

    /// <summary>Whether a request of the host is on its way to opening something.</summary>
    public static bool IsOpening => instance?.opening is { IsDone: false };

    /// <summary>Stops whatever is on its way to opening a design, so that it cannot burst into a later visit.</summary>
    public static void AbandonOpening()
    {
        instance?.StopAllRoutines();
        AssetBundle_SceneManager.instance?.Abandon();
        Live<VRLoader>.Instance?.StopAllRoutines();
        Live<VR_TempSaveFile>.Instance?.Abandon();
    }

    public void loadBareUnit(string uid, string _3d, string crc, string hash) =>
        WhenReady(() =>
        {
            CoordinateManager.Instance.BeginNewDesign("floorplan", uid);
            AssetBundle_SceneManager.Instance.loadFloorplanScene(uid, _3d, crc, hash);
        });

    public void loadVRBASIC(string uid) => AfterDownloads(() => VRLoader.instance.loadVRBasic(uid));

    public void loadVRPro(string uid)
    {
        FlutterMessenger.Instance.TestingAdditive = false;
        AfterDownloads(() => VRLoader.instance.GetEactVRDesign(uid));
    }

    public void loadMyRoom(string uid) =>
        WhenReady(() => OrBackToHost(GenericShowInMyRoomLoader.instance)?.LoadMyRoom_Variant(uid));

    public void loadGeneric() => WhenReady(() => OrBackToHost(GenericMenuLoader.instance)?.loadData(false));

    /// <summary>
    /// The demo needs only its own file, so it does not wait for the other start-up data; but asking for its record
    /// takes a sign-in, which in the editions that sign in by themselves may still be to come.
    /// </summary>
    public void loadDemo() => Begin(static panel => AfterSignIn(panel.loadData));

    /// <summary>The loader, or else null with the screen handed back, which would otherwise stay blank.</summary>
    private static T? OrBackToHost<T>(T? loader)
        where T : class
    {
        if (loader is null)
        {
            Log.Warning($"Nothing here opens what the host asked for ({typeof(T).Name}); the screen goes back to it.");
            LoadingUI.Instance.CloseVexo();
        }
        return loader;
    }

    private static IEnumerator AfterStartUp(Tutorial_BlackPanel panel, Action open)
    {
        // Nobody is signed in on the app menu's first page until the person signs in or looks around there, which the
        // start panel would cover while it waited for that sign-in.
        yield return Wait.While(static () => TokenManager.Instance.isTokenNull() && AwaitsChoiceOfSignIn);
        panel.startCor();
        yield return Wait.Until(() => panel.loadComplete);
        open();
    }

    private static bool AwaitsChoiceOfSignIn =>
        PageManager.instance is { Kestrane: false } navigator
        && navigator.MenuCollection.ContainsKey(MenuState.MainPage);

    private static IEnumerator AfterSignIn(Func<IEnumerator> open)
    {
        yield return Wait.While(TokenManager.Instance.isTokenNull);
        yield return open();
    }

    private void WhenReady(Action open) => Begin(panel => AfterStartUp(panel, open));

    /// <summary>In the developer's edition a design opens only once every plan of its kits is here.</summary>
    private void AfterDownloads(Action open) =>
        Begin(panel =>
            DevBeSpoke_DownloadFile.instance is { } downloads
                ? AfterDownloads(downloads, panel, open)
                : AfterStartUp(panel, open)
        );

    private static IEnumerator AfterDownloads(DevBeSpoke_DownloadFile downloads, Tutorial_BlackPanel panel, Action open)
    {
        downloads.call_DownloadAll();
        yield return Wait.Until(() => downloads.doneDownload);
        yield return AfterStartUp(panel, open);
    }

    private void Begin(Func<Tutorial_BlackPanel, IEnumerator> request)
    {
        // The scene loader would drop it, and by then it would have changed the context of the design that is loading.
        if (AssetBundle_SceneManager.Instance.gettingAB)
            return;
        AbandonOpening();
        SceneLoader.instance.StayInScene();
        LoadingUI.Instance.CloseRetryBox();
        LoadingUI.Instance.InputBlock(false);
        // A room has no start panel, and a message may arrive while one is open.
        var panel = Tutorial_BlackPanel.instance ?? StartPanelLayout.Build().Spawn().Require<Tutorial_BlackPanel>();
        VR_FilePref.instance?.Retire();
        CoordinateManager.Instance.ForgetDesign();
        opening = StartRoutine(request(panel));
    }
}
