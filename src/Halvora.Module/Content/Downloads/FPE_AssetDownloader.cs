/*
 * Drains a queue of furniture files into the cache. A caller empties it with initDownload, fills
 * it through inputQueue and lets it run with startDownload. Update then starts a routine whenever
 * fewer than two are running, and a further one each time the interval has passed. The routines
 * share downloadingCount, which Update reads, and stretch or shrink the interval by the time they
 * took. endDownload only stops new starts; routines already running go on to their end.
 */
namespace Halvora.Module.Content.Downloads;

/// <summary>
/// Fetches a show unit's furniture files into the furniture cache before its zones are built. At least two downloads
/// run while files wait, and one more starts every interval, which follows the time that downloads take.
/// </summary>
public sealed class FPE_AssetDownloader : Component
{
    private const float PollSeconds = 0.5f;

    public Queue<fpe_downloadData> DownloadingQueue = new();
    /// <summary>
    /// Uids queued since initDownload. They stay here after leaving the queue, so a piece that is
    /// placed several times is fetched once per round.
    /// </summary>
    public List<string> addedList = [];
    public bool startDownloading;
    public int totalReq;
    public int downloadingCount;
    public float downloadCount_ttl;
    public float downloadCount_intervalChecking = 0.2f;

    public static FPE_AssetDownloader? instance => Live<FPE_AssetDownloader>.Instance;

    public void initDownload()
    {
        DownloadingQueue.Clear();
        addedList.Clear();
    }

    public void inputQueue(FloorplanFurniture inputFurData)
    {
        // A missing id becomes empty text, which inputEnqueue turns away.
        var uid = inputFurData.furniture_id ?? "";
        if (URLManager.isAndroid)
            inputEnqueue(uid, inputFurData.file, inputFurData.crc, inputFurData.hash);
        else
            inputEnqueue(uid, inputFurData.iOSfile, inputFurData.iOSCRC, inputFurData.iOSHash);
    }

    public void inputEnqueue(string uid, string? fileURL, string? crc, string? hash)
    {
        if (
            string.IsNullOrEmpty(uid)
            || string.IsNullOrEmpty(fileURL)
            || string.IsNullOrEmpty(crc)
            || string.IsNullOrEmpty(hash)
            || addedList.Contains(uid)
        )
            return;
        DownloadingQueue.Enqueue(new fpe_downloadData(uid, fileURL, crc, hash));
        addedList.Add(uid);
    }

    public void startDownload()
    {
        startDownloading = true;
        // The size of the round at its start; it does not shrink as the queue drains.
        totalReq = DownloadingQueue.Count;
    }

    public void endDownload() => startDownloading = false;

    public void requestDownloadFile()
    {
        if (DownloadingQueue.TryDequeue(out var next))
            StartRoutine(downloadFilebyURL(next));
    }

    protected override void Start() => Live<FPE_AssetDownloader>.Instance = this;

    protected override void Update()
    {
        if (!startDownloading || DownloadingQueue.Count == 0)
            return;
        downloadCount_ttl += Time.Delta;
        if (downloadingCount <= 1)
        {
            Log.Debug("NO MORE DOWNLOADING");
            requestDownloadFile();
        }
        if (downloadCount_ttl > downloadCount_intervalChecking)
        {
            Log.Debug("downloadCount_intervalChecking : " + downloadCount_intervalChecking);
            // Can follow the request above in the same frame. If that one took the last entry,
            // TryDequeue finds nothing and no routine starts.
            requestDownloadFile();
            downloadCount_ttl = 0;
        }
    }

    private IEnumerator downloadFilebyURL(fpe_downloadData file)
    {
        // Each way out below lowers this again. An exit that forgot to would make Update believe a
        // download was still running and hold back the next.
        downloadingCount++;
        var furniture = AssetBundle_DynamicFurniture.instance;
        var path = furniture.furnitureFilePath_CRCHASH(file.uid, file.crc, file.hash);
        if (furniture.checkFileExist(path))
        {
            Log.Debug("FPE_ASSET >>>>> Downloaded Before : " + file.uid);
            yield return null;
            downloadingCount--;
            yield break;
        }
        Log.Debug("FPE Asset >>>> UWR Start: " + file.uid);
        var download = Download.Start(file.fileURL, CacheFolder.Furniture, path);
        var elapsed = 0f;
        while (!download.IsDone)
        {
            Log.Debug("Downloading : " + file.uid);
            yield return Wait.Seconds(PollSeconds);
            // Counts whole polls, so a download of 1.2 seconds is taken as 1.5.
            elapsed += PollSeconds;
        }
        // A running average in which the old interval weighs two thirds: from 0.2, a download of
        // 1.5 seconds gives (0.4 + 1.5) / 3, about 0.63. Failed downloads count as well, while
        // files found in the cache returned earlier and do not.
        downloadCount_intervalChecking = (2 * downloadCount_intervalChecking + elapsed) / 3;
        Log.Debug("Download File Time: " + elapsed);
        if (!download.Succeeded)
        {
            Log.Debug($"FPE_ASSET >>>>>  {file.uid} Download Error : {download.Error}");
            ToastCanvas.Error(download.StatusCode == 404 ? "Furniture coming soon" : download.Error);
            downloadingCount--;
            yield break;
        }
        Log.Debug("FPE_ASSET >>>>> Download Done : " + file.uid);
        yield return null;
        downloadingCount--;
    }
}
