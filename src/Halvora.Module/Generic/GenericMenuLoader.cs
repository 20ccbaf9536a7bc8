/*
 * Fetches the menu's record, finds or waits for its bundle file, then opens the bundle and loads
 * the scene in it. loadData sends the request and getGROOMDataComplete either starts loadAB at
 * once or subscribes loadFileFromPath to the downloads, which starts it later. The record kept in
 * mGenericMenuData decides which downloaded path is accepted. Failures go to the base class's
 * Fail, whose retry box comes back through loadData. Going back to the start menu is a separate
 * routine.
 */
namespace Halvora.Module.Generic;

/// <summary>Opens the generic menu, a scene that comes in a bundle of its own, and takes the user back from it.</summary>
public sealed class GenericMenuLoader : GenericLoader
{
    private const string RecordRequester = "Loading GROOM";
    private const string MenuRequester = "Loading GMENU";
    private const string BackRequester = "Back To Menu";

    /// <summary>The menu's record, which the start-up downloads fetch too.</summary>
    public string genericMenuUID = AssetBundle_StaticGenericData.genericmenu_uid;

    public GenericData? mGenericMenuData;

    public static GenericMenuLoader? instance => Live<GenericMenuLoader>.Instance;

    /// <summary>
    /// BackRequester is left out because backToMenu_IE turns that one off itself.
    /// </summary>
    protected override IEnumerable<string> Requesters => [RecordRequester, MenuRequester];

    protected override bool WatchesConnection => URLManager.isHalvora;

    /// <summary>
    /// Stopping the routines and dropping the subscription first keeps an earlier attempt from
    /// opening the menu alongside this one.
    /// </summary>
    public void loadData(bool retry)
    {
        Begin(retry);
        StopAllRoutines();
        AssetBundle_StaticGenericData.instance.downloadCompleteAct_FilePath -= loadFileFromPath;
        WebRequestManager.Instance.GetRequest(GenericData.RouteOf(genericMenuUID), getGROOMDataComplete, ErrorLoad);
    }

    public void getGROOMDataComplete(string reply)
    {
        LoadingUI.Instance.ToggleFastLoading(true, RecordRequester);
        Log.Debug(Secrets.Redact(reply));
        mGenericMenuData = new Reply(reply).Data.As<GenericData>();
        // A reply that holds no record ends the load here, before the cache is asked about it.
        if (mGenericMenuData is null)
        {
            Fail();
            return;
        }
        var cache = AssetBundle_StaticGenericData.instance;
        if (cache.checkFileExist(mGenericMenuData))
        {
            StartRoutine(loadAB(cache.genericFilePath(mGenericMenuData)));
            return;
        }
        // The start-up downloads bring the menu's file. A file that went since, being unreadable, needs a new pass.
        cache.downloadCompleteAct_FilePath -= loadFileFromPath;
        // Subscribed before a pass is started, so a file that arrives early is not missed.
        // Removing the handler first keeps it from being attached twice.
        cache.downloadCompleteAct_FilePath += loadFileFromPath;
        if (!cache.IsPassing)
            cache.loadAllGenericData();
    }

    public void ErrorLoad(RequestFailure error)
    {
        WebRequestManager.Instance.ExtractErrorMessage(error.Text);
        Fail();
    }

    /// <summary>
    /// Other records' files are reported here too, so a path that is not the menu's is ignored and
    /// the wait goes on. The match unsubscribes first, so that a later report cannot open the menu
    /// again.
    /// </summary>
    public void loadFileFromPath(string path)
    {
        Log.Debug("Load File Path : " + path);
        var cache = AssetBundle_StaticGenericData.instance;
        if (mGenericMenuData is null || path != cache.genericFilePath(mGenericMenuData))
            return;
        cache.downloadCompleteAct_FilePath -= loadFileFromPath;
        StartRoutine(loadAB(path));
    }

    public IEnumerator loadAB(string filePath)
    {
        Log.Debug("File Path : " + filePath);
        var design = CoordinateManager.Instance;
        // Forgetting comes before the new values are set, so that it cannot undo them.
        design.ForgetDesign();
        design.currentVrType = "gen_room";
        (design.isLock, design.isEditing, design.isVRPro, design.isNew, design.roomId) = (false, true, false, true, "");
        yield return null;

        LoadingUI.Instance.ToggleFastLoading(true, MenuRequester);
        // Checked again after the frame's pause, as the record or the file may have gone in the
        // meantime.
        if (mGenericMenuData is not { } record || !File.Exists(filePath))
        {
            Fail();
            yield break;
        }
        var cache = AssetBundle_StaticGenericData.instance;
        var copy = cache.CopyOf(record);
        yield return cache.Open(copy, record);
        LoadingUI.Instance.progressBarUpdate(0, "Loading . . .");
        // Without a scene the load fails; IsDamaged chooses between giving up and offering a
        // retry.
        if (copy.TakeScene() is not { } scene)
        {
            Fail(copy.IsDamaged);
            yield break;
        }
        yield return loadAB_Scene(scene);
    }

    public void backToMenu() => StartRoutine(backToMenu_IE());

    public IEnumerator backToMenu_IE()
    {
        var overlay = LoadingUI.Instance;
        overlay.ToggleFastLoading(true, BackRequester);
        Log.Debug("Back to Menu : " + URLManager.menuScene_Name);
        FloorMaterialLoader.instance?.reset();
        var load = SceneManager.Load(URLManager.menuScene_Name);
        Data_SaveLoad.instance.coordinate = null;
        while (!load.IsDone)
        {
            overlay.Loading(load, load.Progress, "Backing to Menu. . .");
            yield return null;
        }
        overlay.ToggleFastLoading(false, BackRequester);
    }

    /// <summary>
    /// Raises tryCount by one: failures at counts 0, 1 and 2 offer another try, and a failure of
    /// the third retry gives up.
    /// </summary>
    protected override void Retry() => loadData(true);

    /// <summary>
    /// Kept across loads because loadAB and backToMenu_IE are still running while the scene is
    /// replaced.
    /// </summary>
    protected override void Awake() => Live<GenericMenuLoader>.Claim(this, keepAcrossLoads: true);

    /// <summary>
    /// The cache may already be gone at shutdown, so it is looked up as something that can be
    /// missing.
    /// </summary>
    protected override void OnDestroy()
    {
        if (Live<AssetBundle_StaticGenericData>.Instance is { } cache)
            cache.downloadCompleteAct_FilePath -= loadFileFromPath;
    }

    private static IEnumerator loadAB_Scene(BundleScene scene)
    {
        var load = SceneManager.Load(scene);
        LockLandscape();
        while (!load.IsDone)
        {
            LoadingUI.Instance.Loading(load, load.Progress, "Choose your Floorplan . . .");
            yield return null;
        }
    }

    /// <summary>The generic scenes are made for a landscape screen.</summary>
    public static void LockLandscape() => Screen.Orientation = ScreenOrientation.LandscapeLeft;
}
