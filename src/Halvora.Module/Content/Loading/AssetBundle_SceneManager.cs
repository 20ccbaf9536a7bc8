using Halvora.Module.Tools.Showroom;

namespace Halvora.Module.Content.Loading;

/// <summary>Opens a floor plan: from the cache or the server, then in place of the current scene, behind the transition.</summary>
public sealed class AssetBundle_SceneManager : Singleton<AssetBundle_SceneManager>
{
    private const float BusySeconds = 2;

    private static readonly string Requester = typeof(AssetBundle_SceneManager).FullName!;

    /// <summary>A load has just been accepted, and further ones are dropped.</summary>
    public bool gettingAB { get; private set; }

    /// <summary>Fill the design context first. A load that is still under way after two seconds gives way to this one.</summary>
    public void loadFloorplanScene(string? uid, string? fileUrl, string? in_crc, string? in_hash) =>
        loadFloorplanScene(new BundleSource(uid, fileUrl, in_crc, in_hash));

    /// <inheritdoc cref="loadFloorplanScene(string?, string?, string?, string?)"/>
    public void loadFloorplanScene(BundleSource source)
    {
        if (gettingAB)
            return;
        Abandon();
        gettingAB = true;
        CallAfter(BusySeconds, resetGettingAB);
        StartRoutine(GetAssetBundle(source));
    }

    /// <summary>Opens a scene that is built into the app as a new design.</summary>
    public void loadFloorplanScene(string sceneName)
    {
        CoordinateManager.Instance.BeginNewDesign("floorplan", variantId: null);
        StartRoutine(Enter(() => SceneManager.Load(sceneName)));
    }

    /// <summary>A routine that brings a plain scene bundle into the engine's own cache ahead of its use.</summary>
    public IEnumerator checkSceneAssetbundle(int tryCount, string sceneRef, string? in_crc, string? in_hash)
    {
        var key = BundleCache.ParseKey(in_hash, in_crc);
        Log.Debug(key is null ? "Caching Not Available" : "Caching Available");
        var request = HttpRequest.Get(sceneRef).WithHeader("Authorization", URLManager.StaticServerSecret);
        for (; ; tryCount++)
        {
            var fetching = BundleCache.Fetch(request, key);
            yield return fetching;
            fetching.Value?.Unload(destroyObjects: false);
            if (fetching.Error is null)
                yield break;
            Log.Error(fetching.Error.Message);
            yield return Wait.Seconds(0.5f);
            yield return RetryPrompt.Ask(
                tryCount,
                key is null
                    ? "Opps, something goes wrong, check your internet and TRY AGAIN?"
                    : LoadingUI.SomethingWentWrong
            );
        }
    }

    public void resetGettingAB() => gettingAB = false;

    /// <summary>Gives up the load that is under way, if any.</summary>
    public void Abandon()
    {
        StopAllRoutines();
        CancelCalls();
        resetGettingAB();
    }

    private IEnumerator GetAssetBundle(BundleSource source)
    {
        Log.Debug("AssetBundle Scene Ref : " + Secrets.Redact(source.Link ?? ""));
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        var path = source.PathIn(CacheFolder.FloorPlans);
        var copy = new CachedCopy(CacheFolder.FloorPlans, path, source.Crc, source.Hash);
        LoadingUI.Instance.progressBarUpdate(0, "Preparing FloorPlan . . .");
        yield return copy.Open(() => Fetch(source.Link, path));
        if (copy.TakeScene() is { } scene)
        {
            yield return Enter(() => SceneManager.Load(scene));
            resetGettingAB();
            FlutterMessenger.Instance.TestingAdditive = true;
            yield break;
        }
        // A file that opens but holds no scene would only come the same again.
        CachedBundle.Discard(path);
        resetGettingAB();
        RetryPrompt.GiveUpDamaged();
    }

    /// <summary>A routine that ends when the file is in the cache; the downloader asks the user after each failure.</summary>
    private static IEnumerator Fetch(string? link, string path)
    {
        yield return AssetBundle_DynamicFloorplan.instance.downloadFile_IE(link, path);
        LoadingUI.Instance.progressBarUpdate(0, "Preparing FloorPlan . . .");
    }

    private static IEnumerator Enter(Func<Operation> loadScene)
    {
        var transition = SceneLoader.instance;
        transition.loadSceneAnim(orientation_LanPot: false);
        yield return transition.Load(loadScene, "Preparing your house...");
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
        transition.unloadSceneAnim();
        VR_TempSaveFile.instance.isLoadFinish = true;
        Live<Util_VRShowroomTools>.Instance?.isLoadFinish = true;
        if (VR_FilePref.instance != null)
            VR_UI_MainManager.instance?.CheckHouseStatus();
    }
}
