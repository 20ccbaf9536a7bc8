/*
 * Works in rounds, and takes its progress from the cache each time instead of keeping a tally.
 * call_DownloadAll asks for the list, getResp_DownloadAll keeps the entries that have a link, and
 * initUI either offers the download or goes straight to the end. downloadNow enters
 * downloadDoneCheck, which recounts, starts the first missing plan and is called again through
 * downloadCompleteAct_FilePath when a plan finishes, until none is missing and downloadComplete
 * closes the screen. downloadFailed breaks the round and leaves Retry, which resumes at the first
 * plan still missing.
 */
namespace Halvora.Module.Content.Downloads;

/// <summary>
/// The developer's edition's download screen: it counts which plans of the developer's kits are cached, fetches the
/// missing ones one after another along a bar, and says when all are here.
/// </summary>
public sealed class DevBeSpoke_DownloadFile : Component
{
    public List<fileDetail_Data> fileDataList = [];
    /// <summary>
    /// True from downloadComplete until the next initUI. Meanwhile a lost connection no longer
    /// counts as a failure, and late progress reports leave the full bar alone.
    /// </summary>
    public bool doneDownload;
    public SceneObject totalFileSizeObj = null!;
    public Text totalFileSizeText = null!;
    public int downloadedFileCount;
    /// <summary>
    /// Position in fileDataList of the first plan that is not cached, or -1 when there is none. It
    /// holds only for the list as it stood at the last UI_refreshDownloadCount.
    /// </summary>
    public int havenDownloadIndex;
    public SceneObject progressBarObj = null!;
    public Text progressBarText = null!;
    public Image progressBar_Fill = null!;
    public string color_progressBar_normal = "#DA9E29";
    public string color_progressBar_failed = "#EB5757";
    public string color_progressBar_complete = "#6FCF97";
    public SceneObject retryBtnObj_InitCALL = null!;
    public SceneObject downloadBtnObj = null!;
    public SceneObject retryBtnObj = null!;
    public SceneObject initialInfor = null!;
    public SceneObject downloadingInfor = null!;
    public SceneObject FailedInfor = null!;
    public SceneObject CompletedInfor = null!;

    /// <summary>The whole screen, which fades out when everything is here.</summary>
    public CanvasGroup screen = null!;

    private Routine? downloading;
    /// <summary>
    /// Cache path of the plan last started here, by which downloadDoneCheck tells its own
    /// completion from those of other flows. StopDownloading empties it.
    /// </summary>
    private string downloadingPath = "";

    public static DevBeSpoke_DownloadFile? instance => Live<DevBeSpoke_DownloadFile>.Instance;

    /// <summary>
    /// ShowPanel and emptyState hide only what is listed here, so a further information panel must
    /// join this list.
    /// </summary>
    private SceneObject[] Panels => [initialInfor, downloadingInfor, FailedInfor, CompletedInfor];

    public void call_DownloadAll()
    {
        Show(true);
        retryBtnObj.SetActive(false);
        downloadBtnObj.SetActive(false);
        Log.Debug(URLManager.DownloadFile);
        WebRequestManager.Instance.GetRequest_NoLoading(
            URLManager.DownloadFile,
            getResp_DownloadAll,
            getResp_ErrorHandle
        );
    }

    public void getResp_DownloadAll(string resp)
    {
        Log.Debug(resp);
        fileDataList = new Reply(resp).Data?["data"]?.ToObject<List<fileDetail_Data>>() ?? [];
        Log.Debug($"{fileDataList.Count}");
        foreach (var missing in fileDataList.Where(entry => string.IsNullOrEmpty(entry.Link)))
            Log.Debug("No File For Download" + missing._id);
        // Must come before initUI: an entry without a link could not be fetched, so it would stay
        // the first missing plan and hold up those behind it. It would also swell the total on
        // screen.
        fileDataList.RemoveAll(entry => string.IsNullOrEmpty(entry.Link));
        initUI();
    }

    public void getResp_ErrorHandle(RequestFailure failure)
    {
        ShowPanel(FailedInfor);
        retryBtnObj.SetActive(false);
        downloadBtnObj.SetActive(false);
        // Without a list there is nothing for downloadNow to work on, so the button offered here
        // is the one that asks for the list again.
        retryBtnObj_InitCALL.SetActive(true);
    }

    public void initUI()
    {
        doneDownload = false;
        retryBtnObj_InitCALL.SetActive(false);
        totalFileSizeObj.SetActive(true);
        progressBarObj.SetActive(false);
        UI_refreshDownloadCount();
        if (havenDownloadIndex >= 0)
        {
            // With 10 plans listed and 7 cached, this reads "3 of 10 floor plans to download".
            totalFileSizeText.Value =
                $"{fileDataList.Count - downloadedFileCount} of {fileDataList.Count} floor plans to download";
            ShowPanel(initialInfor);
            retryBtnObj.SetActive(false);
            downloadBtnObj.SetActive(true);
            return;
        }
        totalFileSizeObj.SetActive(false);
        progressBarObj.SetActive(true);
        progressBar_Fill.Color = ParseColor(color_progressBar_complete);
        downloadComplete();
    }

    public void UI_refreshDownloadCount()
    {
        (downloadedFileCount, havenDownloadIndex) = (0, -1);
        // The scan goes on past the first gap, so that cached plans behind it count too. With the
        // second of three plans missing, the count is 2 and the index 1.
        var plans = AssetBundle_DynamicFloorplan.instance;
        foreach (var (index, entry) in fileDataList.Index())
        {
            if (plans.checkFileExist(entry._id, entry.Crc, entry.Hash))
                downloadedFileCount++;
            else if (havenDownloadIndex < 0)
                havenDownloadIndex = index;
        }
    }

    public void downloadNow()
    {
        totalFileSizeObj.SetActive(false);
        progressBarObj.SetActive(true);
        progressBar_Fill.Color = ParseColor(color_progressBar_normal);
        // The empty path matches no transfer that is under way, so a tap during one leaves it
        // running; otherwise this starts the first missing plan.
        downloadDoneCheck("");
    }

    public void downloadDoneCheck(string donePath)
    {
        // Lets go of the finished routine before the check below. Without this, a routine that
        // reports its file before it ends itself would still count as under way, and the next plan
        // would not start.
        if (donePath == downloadingPath)
            downloading = null;
        totalFileSizeObj.SetActive(false);
        progressBarObj.SetActive(true);
        progressBar_Fill.Color = ParseColor(color_progressBar_normal);
        ShowPanel(downloadingInfor);
        retryBtnObj.SetActive(false);
        downloadBtnObj.SetActive(false);
        UI_refreshDownloadCount();
        ShowCount(downloadedFileCount);
        Log.Debug($"{havenDownloadIndex}");
        if (havenDownloadIndex < 0)
        {
            downloadComplete();
            return;
        }
        // One file at a time: a completion that another flow raised while one is on its way starts nothing more.
        if (downloading is { IsDone: false })
            return;
        var entry = fileDataList[havenDownloadIndex];
        var plans = AssetBundle_DynamicFloorplan.instance;
        // Takes the same id, CRC and hash as the cache check and the download, so that the path
        // reported on completion can match.
        downloadingPath = plans.floorplanFilePath(entry._id, entry.Crc, entry.Hash);
        downloading = plans.downloadFile(entry._id, entry.Link, entry.Crc, entry.Hash);
    }

    public void downloadComplete()
    {
        ShowCount(fileDataList.Count);
        progressBar_Fill.FillAmount = 1;
        progressBar_Fill.Color = ParseColor(color_progressBar_complete);
        ShowPanel(CompletedInfor);
        doneDownload = true;
        // The message stands for one second, then CloseDownloadFile fades for another, so the
        // screen goes about two seconds after the last plan.
        CallAfter(1, CloseDownloadFile);
    }

    /// <summary>Once faded, the screen goes, so that it no longer takes the taps meant for what lies under it.</summary>
    public void CloseDownloadFile()
    {
        screen.TweenAlpha(0, 1);
        CallAfter(1, () => Show(false));
    }

    public void downloadFailed()
    {
        // Comes first, because a routine left in place would make the next downloadDoneCheck
        // return early, and Retry would start nothing.
        StopDownloading();
        ShowPanel(FailedInfor);
        progressBarObj.SetActive(true);
        // Takes the broken plan's part off the bar again: 3 of 8 plans puts it back to 0.375.
        ShowCount(downloadedFileCount);
        progressBar_Fill.Color = ParseColor(color_progressBar_failed);
        retryBtnObj.SetActive(true);
        downloadBtnObj.SetActive(false);
    }

    /// <summary>
    /// The input is the part of the current plan that has arrived, from 0 to 1, and weighs as one
    /// plan among all. Half a plan on top of 3 cached out of 8 gives 0.5/8 + 3/8 = 0.4375.
    /// </summary>
    public void progressBarUpdate(float inputValue) =>
        progressBar_Fill.FillAmount = Share(inputValue) + Share(downloadedFileCount);

    /// <summary>What a plan's download reports while this screen waits for it.</summary>
    public void ShowFileProgress(float inputValue)
    {
        if (!doneDownload && progressBarObj.ActiveInHierarchy)
            progressBarUpdate(inputValue);
    }

    /// <summary>Going back gives up the design that the host asked for, which would otherwise open later anyway.</summary>
    public void cancelDownload()
    {
        StopAllRoutines();
        StopDownloading();
        HostLoadRequests.AbandonOpening();
        // Runs on the overlay instead of on this component, so that the way back does not depend
        // on this screen outliving the scene change.
        LoadingUI.Instance.StartRoutine(backToMenu_IE());
    }

    public IEnumerator backToMenu_IE()
    {
        downloadBtnObj.SetActive(false);
        retryBtnObj.SetActive(false);
        const string requester = "Back To Menu";
        var overlay = LoadingUI.Instance;
        overlay.ToggleFastLoading(true, requester);
        Log.Debug("Back to Menu : " + URLManager.menuScene_Name);
        FloorMaterialLoader.instance?.reset();
        var load = SceneManager.Load(URLManager.menuScene_Name);
        Live<Data_SaveLoad>.Instance?.coordinate = null;
        while (!load.IsDone)
        {
            overlay.Loading(load, load.Progress, "Backing to Menu. . .");
            yield return null;
        }
        overlay.ToggleFastLoading(false, requester);
    }

    /// <summary>
    /// Text that is no colour gives white instead of an error.
    /// </summary>
    public static Color ParseColor(string hexCode) => Color.TryParse(hexCode, out var color) ? color : Color.White;

    protected override void Start()
    {
        emptyState();
        Live<DevBeSpoke_DownloadFile>.Claim(this);
        AssetBundle_DynamicFloorplan.instance.downloadCompleteAct_FilePath += downloadDoneCheck;
    }

    protected override void OnDestroy()
    {
        // Asks for the plans through Live, since they may already be gone at teardown; then there
        // is nothing to unsubscribe from.
        if (Live<AssetBundle_DynamicFloorplan>.Instance is { } plans)
            plans.downloadCompleteAct_FilePath -= downloadDoneCheck;
    }

    protected override void Update()
    {
        // Checked each frame. The visible bar limits it to a started download, and the failure
        // panel, which downloadFailed shows, keeps it from firing again on the next frame.
        if (!Application.IsOnline && !doneDownload && progressBarObj.ActiveSelf && !FailedInfor.ActiveSelf)
            downloadFailed();
    }

    private void emptyState()
    {
        totalFileSizeObj.SetActive(false);
        foreach (var panel in Panels)
            panel.SetActive(false);
        retryBtnObj.SetActive(false);
        downloadBtnObj.SetActive(false);
        Show(false);
    }

    private void Show(bool shown)
    {
        // The closing fade leaves the alpha at 0, so without this a second visit would show
        // nothing.
        screen.Alpha = 1;
        screen.SceneObject.SetActive(shown);
    }

    private void ShowPanel(SceneObject shown)
    {
        foreach (var panel in Panels)
            panel.SetActive(panel == shown);
    }

    private void ShowCount(int first)
    {
        progressBarText.Value = $"{first}/{fileDataList.Count} Files";
        progressBar_Fill.FillAmount = Share(first);
    }

    /// <summary>
    /// An empty list counts as complete, which fills the bar and avoids a division by zero.
    /// </summary>
    private float Share(float count) => fileDataList.Count == 0 ? 1 : count / fileDataList.Count;

    private void StopDownloading()
    {
        downloading?.Stop();
        (downloading, downloadingPath) = (null, "");
        LoadingUI.Instance.CloseRetryBox();
    }
}
