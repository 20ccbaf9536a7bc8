/*
 * Downloads a floor plan to the cache path made from its uid, CRC and hash, repeating until it
 * succeeds. downloadFile runs downloadFile_IE as a routine, which polls the download frame by
 * frame and shows its progress. A 403 or 404 goes through AskToRefresh and then requestRefresh,
 * which obtains a new link; other failures lead to a retry prompt with the same link. downloadFile
 * does not look for an existing file itself; checkFileExist does that.
 */
namespace Halvora.Module.Content.Downloads;

/// <summary>Brings floor-plan files into the cache, renewing expired links and asking the user after each failure.</summary>
public sealed class AssetBundle_DynamicFloorplan : Component
{
    private const string TryAgain = "Oops, something goes wrong, check your internet and TRY AGAIN?";

    /// <summary>Raised with the file's path after every download that succeeded.</summary>
    public event Action<string>? downloadCompleteAct_FilePath;

    public static AssetBundle_DynamicFloorplan instance => Live<AssetBundle_DynamicFloorplan>.Instance!;

    private static CacheFolder Folder => CacheFolder.FloorPlans;

    public string floorplanFilePath(string? sceneRef, string? crc, string? hash) => Folder.PathOf(sceneRef, crc, hash);

    public string floorplanFileName(string? sceneRef, string? crc, string? hash) =>
        Folder.FileNameOf(sceneRef, crc, hash);

    public bool checkFileExist(string? sceneRef, string? crc, string? hash) =>
        Folder.Holds(floorplanFilePath(sceneRef, crc, hash));

    /// <summary>
    /// Pass the same three values here as to checkFileExist: they make up the file name, so a
    /// different CRC or hash points to another file.
    /// </summary>
    public Routine downloadFile(string? uid, string? fileUrl, string? crc, string? hash) =>
        StartRoutine(downloadFile_IE(fileUrl, floorplanFilePath(uid, crc, hash)));

    /// <summary>A routine that ends when the file has arrived, and never if the user gives up.</summary>
    public IEnumerator downloadFile_IE(string? fileUrl, string filePath)
    {
        for (var tryCount = 0; ; tryCount++)
        {
            var download = Download.Start(fileUrl, Folder, filePath);
            while (!download.IsDone)
            {
                // Yielding before the update lets the bar also show the progress reached in the
                // frame where the download ends.
                yield return null;
                LoadingUI.Instance.progressBarUpdate(download.Progress);
                DevBeSpoke_DownloadFile.instance?.ShowFileProgress(download.Progress);
            }
            if (download.Succeeded)
                break;
            if (download.StatusCode is 403 or 404)
            {
                Log.Debug("URL problem : " + download.Error);
                yield return AskToRefresh();
                // The callback overwrites fileUrl, so the next pass downloads from the new link.
                yield return requestRefresh(fileUrl, newUrl => fileUrl = newUrl);
                // The loop's increment turns -1 into 0, so a renewed link starts with a fresh
                // count.
                tryCount = -1;
                continue;
            }
            yield return Wait.Seconds(0.5f);
            yield return RetryPrompt.Ask(tryCount, TryAgain);
        }
        downloadCompleteAct_FilePath?.Invoke(filePath);
    }

    protected override void Awake()
    {
        // Only a component whose claim succeeds sweeps. Drafts written to within the last hour
        // survive it.
        if (Live<AssetBundle_DynamicFloorplan>.Claim(this, keepAcrossLoads: true))
            Folder.Sweep();
    }

    private static Pending<bool> AskToRefresh()
    {
        // Resolved only by the retry callback, so the waiting routine stays here until the user
        // agrees.
        var answer = new Pending<bool>();
        LoadingUI.Instance.SetUpRetry(
            LoadingUI.SomethingWentWrong,
            () => answer.Resolve(true),
            null,
            BackToFlutter: false,
            Chance: true,
            Error403: true
        );
        return answer;
    }

    private static IEnumerator requestRefresh(string? url, Action<string> refreshed)
    {
        var request = HttpRequest.Get(URLManager.RefreshURL).WithJson(Json.Write(new { url })) with
        {
            ConnectTimeout = 2,
        };
        for (var tryCount = 0; ; tryCount++)
        {
            Log.Debug("Try to refresh");
            var sent = request.SendAuthorised();
            yield return sent;
            // A successful reply with a missing or empty newUrl counts as a failure and leads to
            // the prompt.
            if (sent.Value!.IsSuccess && Json.Parse(sent.Value.Text).Text("newUrl") is { Length: > 0 } newUrl)
            {
                refreshed(newUrl);
                yield break;
            }
            Log.Error("Request finish with error" + sent.Value.Error);
            yield return RetryPrompt.Ask(tryCount);
        }
    }
}
