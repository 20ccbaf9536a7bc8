/*
 * Serves models of set parts in two ways that share downloadedFurniture. getGameObj hands over a
 * held model at once, or fetches it under the loading overlay and then calls back. getReady only
 * queues a part; checkWaitList, called by the timer in Update and after each part that ends,
 * fetches the head of the list without an overlay. readyDownloading lets one queued download run
 * at a time, and the head leaves the list only when ready_doneDownload or DropHead settles it.
 * Both ways try a failed fetch again without its cache key, and raise downloadedEvent on success.
 */
namespace Halvora.Module.Content.Downloads;

/// <summary>
/// Fetches the bundles of set parts through the engine's bundle cache and keeps each part's model by uid: from a wait
/// list drained one download at a time, or for a caller that waits for it.
/// </summary>
public sealed class FurnitureDownloader : Component
{
    public const string Requester = "FurnitureDownloader";

    public Dictionary<string, SceneObject> downloadedFurniture = [];
    public int dictionaryCount;
    /// <summary>
    /// The head stays in place while it downloads, so getReady still finds it here and does not
    /// queue it twice.
    /// </summary>
    public Queue<bundleData> waitList = new();
    public float timeCount_waitlistcheck;
    public float timeLimit_waitlistcheck = 4;
    /// <summary>
    /// Closed from the moment checkWaitList picks the head until that part is stored or dropped, or
    /// no token comes. Downloads for a waiting caller ignore it.
    /// </summary>
    public bool readyDownloading;

    public static FurnitureDownloader? instance => Live<FurnitureDownloader>.Instance;

    public event Action<string>? downloadedEvent;

    public bool checkAvailable(string uid) => downloadedFurniture.ContainsKey(uid);

    /// <summary>
    /// The callback runs before this returns when the model is held, and some frames later when it
    /// must be fetched, so callers cannot rely on either order.
    /// </summary>
    public void getGameObj(Action<SceneObject, bundleData> theCompHandlr, bundleData inputData)
    {
        if (downloadedFurniture.TryGetValue(inputData.uid, out var held))
        {
            Log.Debug("Get Downloaded");
            theCompHandlr(held, inputData);
            return;
        }
        Log.Debug("Donwload New");
        DownloadSingle_UWR(theCompHandlr, inputData);
    }

    public void DownloadSingle_UWR(Action<SceneObject, bundleData> theCompHandlr, bundleData inputData) =>
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header => StartRoutine(downloadUWR_IE(theCompHandlr, inputData, header)));

    public void getReady(bundleData input)
    {
        if (checkAvailable(input.uid) || waitList.Contains(input))
            return;
        // Starts nothing by itself: with the list idle, the part waits for the next timer turn, up
        // to timeLimit_waitlistcheck seconds.
        waitList.Enqueue(input);
    }

    public void downloadComplete(string uidUpdate) => downloadedEvent?.Invoke(uidUpdate);

    public void ready_doneDownload(string uid, SceneObject newObj)
    {
        // Keeps the first model if getGameObj stored the same uid in the meantime.
        downloadedFurniture.TryAdd(uid, newObj);
        readyDownloading = false;
        if (waitList.Count > 0)
            waitList.Dequeue();
        // Needs the flag cleared and the head removed first; otherwise it would return at once, or
        // fetch the same part again. Listeners are told last, when the next part has already been
        // asked for.
        checkWaitList();
        downloadComplete(uid);
    }

    protected override void Awake() => Live<FurnitureDownloader>.Claim(this);

    protected override void Update()
    {
        timeCount_waitlistcheck += Time.Delta;
        if (timeCount_waitlistcheck <= timeLimit_waitlistcheck)
            return;
        timeCount_waitlistcheck = 0;
        checkWaitList();
    }

    private void checkWaitList()
    {
        dictionaryCount = downloadedFurniture.Count;
        if (waitList.Count == 0 || readyDownloading)
            return;
        // Set before the token is asked for, since the answer may take several frames, in which
        // the timer could start the same head again.
        readyDownloading = true;
        var head = waitList.Peek();
        // If no token comes, the flag opens again and the head keeps its place, so a later timer
        // turn tries it once more.
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header => StartRoutine(downloadUWR_IE(head, header)))
            .Catch(_ => readyDownloading = false);
    }

    private IEnumerator downloadUWR_IE(
        Action<SceneObject, bundleData> theCompHandlr,
        bundleData inputData,
        Dictionary<string, string> header
    )
    {
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        yield return null;
        var fetch = Fetch(inputData, header, out var url);
        yield return null;
        while (!fetch.IsDone)
        {
            LoadingUI.Instance.Loading(fetch, fetch.Progress, "Preparing your Furniture . . .");
            yield return null;
        }
        // A bundle that arrives without a template falls through as a failure, just like one that
        // did not arrive.
        if (fetch.Value is { } bundle && bundle.Templates.FirstOrDefault() is { } model)
        {
            theCompHandlr(model, inputData);
            downloadedFurniture.TryAdd(inputData.uid, model);
            downloadComplete(inputData.uid);
            // Lets go of the bundle but keeps its objects, because the model just handed out and
            // stored comes from it.
            bundle.Unload(destroyObjects: false);
        }
        else if (fetch.Error is not null && BundleCache.ParseKey(inputData.hash, inputData.crc) is not null)
        {
            Log.Debug("Bundle Download Error, try to download without HASH");
            // Only a fetch whose hash and CRC gave a key is repeated, with both left blank. The
            // caller's callback goes along, so the second run delivers the model.
            yield return downloadUWR_IE(theCompHandlr, Uncached(inputData), header);
        }
        else
            Log.Error("Bundle Not Exist ? " + fetch.Error?.Message);
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
        Log.Debug("URL: " + Secrets.Redact(url));
    }

    /// <summary>
    /// The wait list's variant: it shows no overlay and calls nobody back, but must end in
    /// ready_doneDownload or DropHead, or the list would stand still.
    /// </summary>
    private IEnumerator downloadUWR_IE(bundleData inputData, Dictionary<string, string> header)
    {
        readyDownloading = true;
        yield return null;
        var fetch = Fetch(inputData, header, out var url);
        yield return null;
        yield return fetch;
        if (fetch.Value is { } bundle && bundle.Templates.FirstOrDefault() is { } model)
        {
            ready_doneDownload(inputData.uid, model);
            bundle.Unload(destroyObjects: false);
        }
        else if (fetch.Error is not null && BundleCache.ParseKey(inputData.hash, inputData.crc) is not null)
        {
            // The second run settles the list itself, so this one stops right after it; a second
            // removal here would take out the next part.
            yield return downloadUWR_IE(Uncached(inputData), header);
            yield break;
        }
        else
            DropHead(inputData, fetch.Error?.Message);
        Log.Debug("URL: " + Secrets.Redact(url));
    }

    // A failed part leaves the list, so that the parts after it still come.
    private void DropHead(bundleData failed, string? error)
    {
        Log.Error($"Bundle Not Exist ? {failed.uid} is dropped from the wait list: {error}");
        readyDownloading = false;
        // Checked because the list is public and may have been emptied while the part was on its
        // way.
        if (waitList.Count > 0)
            waitList.Dequeue();
        checkWaitList();
    }

    /// <summary>
    /// The address is built from the uid alone; the url field of the data is not used. It is handed
    /// back so that the callers can log it redacted. Without a key from hash and CRC, the request
    /// still goes out, with a null key.
    /// </summary>
    private static Pending<Bundle> Fetch(bundleData data, Dictionary<string, string> header, out string url)
    {
        url = URLManager.DownloadSingleRoute.With(data.uid);
        var request = HttpRequest.Get(url);
        foreach (var (name, value) in header)
            request = request.WithHeader(name, value);
        var key = BundleCache.ParseKey(data.hash, data.crc);
        if (key is null)
            Log.Debug("Caching Not Available : Download it anyway");
        return BundleCache.Fetch(request, key);
    }

    /// <summary>
    /// Makes a copy instead of blanking the given data, which the wait list may still hold. The uid
    /// stays, so the model is stored under the same name.
    /// </summary>
    private static bundleData Uncached(bundleData data) =>
        new()
        {
            uid = data.uid,
            type = data.type,
            url = data.url,
            crc = "",
            hash = "",
        };
}
