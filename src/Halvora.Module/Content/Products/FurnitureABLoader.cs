namespace Halvora.Module.Content.Products;

/// <summary>
/// The registry of furniture models: fetches a product's record and files and opens them, one product at a time. Every
/// request is answered. A product whose record could not be fetched then has no entry in <see cref="productDic"/>, and
/// one whose file failed or holds no model has no <see cref="FurnitureAB_Data.Model"/>; the user has been told of each,
/// and is told again each time such a product is asked for, since it is opened again.
/// </summary>
public sealed class FurnitureABLoader : Component
{
    private const int TrimAbove = 70;

    /// <summary>Said of a product whose model was served but could not be read.</summary>
    public const string Unavailable = "Furniture N/A";

    /// <summary>Said of a product whose file opens but holds nothing that can stand in a room.</summary>
    public const string NoModel = "This piece cannot be placed in your room just now. Please choose another.";

    private readonly HashSet<string> awaitedRecords = [];
    private readonly HashSet<eachFileData> awaitedFiles = [];
    private readonly HashSet<string> wantToQueue = [];
    private readonly Queue<FurnitureAB_Data> loadAllFilesQueue = new();
    private Routine? opening;
    private int runs;

    /// <summary>Raised with a product's uid once it has been opened.</summary>
    public event Action<string>? fileLoadedCall;

    /// <summary>Raised with a product's uid once each of its files has an outcome.</summary>
    public event Action<string>? fileDownloadedCall;

    public static FurnitureABLoader instance => Live<FurnitureABLoader>.Instance!;

    public OrderedDictionary<string, FurnitureAB_Data> productDic { get; } = [];

    public bool downloadingMultipleFile => runs > 0;

    /// <summary>Has a product downloaded and, if asked, opened. For one that already is, the event comes within the call.</summary>
    public void readyProductDetails(string uid, bool loadIt)
    {
        if (loadIt)
            wantToQueue.Add(uid);
        if (!productDic.TryGetValue(uid, out var entry))
            RequestRecord(uid);
        else if (!entry.allDownloaded)
            requestDownloadFile(entry);
        else if (loadIt)
            loadAllEnqueue(entry);
        else
            fileDownloadedCall?.Invoke(uid);
    }

    /// <summary>Opens a product and resolves to its entry, or to null when its record could not be fetched.</summary>
    public Pending<FurnitureAB_Data?> Load(string uid) => Request(uid, loadIt: true);

    /// <summary>Readies many products; <paramref name="isProgress"/> drives the loading overlay's bar.</summary>
    public Routine readyMultipleFile(List<Product> prodList, bool isProgress, bool downloadOnly) =>
        StartRoutine(multipleFile_IE(prodList, isProgress, downloadOnly));

    /// <summary>Enters a record, or refreshes its entry, and requests its files.</summary>
    public void updateNewDetails(ProductDetails inputData)
    {
        var uid = inputData.uniId ?? "";
        if (productDic.TryGetValue(uid, out var entry))
            entry.readyDetails(inputData);
        else
            productDic[uid] = entry = new FurnitureAB_Data(inputData);
        requestDownloadFile(entry);
    }

    /// <summary>Lets go of about one product in four, once there are many.</summary>
    public void optimiseProduct()
    {
        Log.Debug("+++  Product Count : " + productDic.Count);
        if (productDic.Count <= TrimAbove)
            return;
        foreach (var uid in productDic.Keys.Where((_, index) => index > 0 && index % 4 == 0).ToList())
            productDic.Remove(uid);
    }

    public void cleanUpData() => productDic.Clear();

    protected override void Awake() => Live<FurnitureABLoader>.Claim(this, keepAcrossLoads: true);

    private IEnumerator loadAllFiles(FurnitureAB_Data entry)
    {
        // The files open side by side; each bad copy is fetched once more before it counts as unreadable.
        var files = entry
            .Files.Take(entry.isMainOnly ? 1 : int.MaxValue)
            .Where(file => file.mStatus == fileStatus.DOWNLOADED)
            .Select(file => (File: file, Copy: CopyOf(file)))
            .Select(one => (one.File, one.Copy, Opening: StartRoutine(one.Copy.Open(() => Refetch(entry, one.File)))))
            .ToList();
        foreach (var (file, copy, opening) in files)
        {
            yield return opening;
            if (copy.Bundle is { } bundle)
                entry.Take(bundle, file);
            else
            {
                if (copy.IsDamaged)
                    Log.Warning(Unreadable(entry.mProductDetails, copy.Size, copy.Problem));
                Log.Debug($"{entry.uid}{Unavailable}    Variant : {VariantOf(entry, file)} File Path :{PathOf(file)}");
                ToastCanvas.Error(Unavailable);
                // Its file is gone: it is fetched again when next asked for.
                file.mStatus = fileStatus.UNKNOWN;
            }
            copy.Bundle?.Unload(destroyObjects: false);
            if (file != entry.mainFileData || copy.Bundle is null || entry.Model is not null)
                continue;
            Log.Warning(
                Unreadable(entry.mProductDetails, copy.Size, "It holds no meshes, so there is nothing to place.")
            );
            ToastCanvas.Error(NoModel, Duration.VERY_LONG_LONG);
        }
        // One with nothing to place is opened again when next asked for, so that the user hears why each time.
        entry.allLoaded = entry.Model is not null;
    }

    /// <summary>What the log says of a product whose model was served but could not be read.</summary>
    /// <param name="why">What is wrong with the file, in sentences.</param>
    public static string Unreadable(ProductDetails product, long bytes, string why) =>
        $"The model of {product.uniId} (\"{product.title}\") could not be read ({bytes} bytes): {why}";

    private static CachedCopy CopyOf(eachFileData file) =>
        new(CacheFolder.Furniture, PathOf(file), file.crc, file.hash);

    /// <summary>A routine that downloads a file again, whose copy in the cache could not be used.</summary>
    private static IEnumerator Refetch(FurnitureAB_Data entry, eachFileData file)
    {
        var download = AssetBundle_DynamicFurniture.instance.downloadNow_byURL(
            file.fileURL,
            file.uid ?? "",
            file.crc,
            file.hash,
            entry.mProductDetails
        );
        yield return download;
        file.mStatus = download.Value;
    }

    private static string PathOf(eachFileData file) =>
        AssetBundle_DynamicFurniture.instance.furnitureFilePath_CRCHASH(file.uid, file.crc, file.hash);

    private static string VariantOf(FurnitureAB_Data entry, eachFileData file) =>
        file == entry.mainFileData ? "" : file.uid ?? "";

    /// <summary>During a restore the transition lies over the loading overlay.</summary>
    private static void ShowProgress(float share)
    {
        LoadingUI.Instance.progressBarUpdate(share);
        SceneLoader.instance.progressBarUpdate(share);
    }

    /// <summary>One listener's fault must not keep the others, or the queue, waiting.</summary>
    private static void Raise(Action<string>? listeners, string uid)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(uid, listener);
    }

    private Pending<FurnitureAB_Data?> Request(string uid, bool loadIt)
    {
        var result = new Pending<FurnitureAB_Data?>();
        if (loadIt)
            fileLoadedCall += Hear;
        else
            fileDownloadedCall += Hear;
        readyProductDetails(uid, loadIt);
        return result;

        void Hear(string done)
        {
            if (done != uid)
                return;
            fileLoadedCall -= Hear;
            fileDownloadedCall -= Hear;
            result.Resolve(productDic.GetValueOrDefault(uid));
        }
    }

    private IEnumerator multipleFile_IE(List<Product> products, bool isProgress, bool downloadOnly)
    {
        runs++;
        var waiting = products
            .Select(product => product.uniId ?? "")
            .Distinct()
            .Select(uid => Request(uid, !downloadOnly))
            .ToList();
        while (waiting.Exists(request => !request.IsDone))
        {
            yield return null;
            waiting.RemoveAll(request => request.IsDone);
            if (isProgress)
                ShowProgress(1 - (float)waiting.Count / products.Count);
        }
        runs--;
    }

    private void RequestRecord(string uid)
    {
        if (!awaitedRecords.Add(uid))
            return;
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uid),
            text => TakeRecord(uid, new Reply(text).Data.As<ProductDetails>()),
            _ => TakeRecord(uid, null)
        );
    }

    private void TakeRecord(string uid, ProductDetails? details)
    {
        awaitedRecords.Remove(uid);
        if (details?.uniId == uid)
        {
            updateNewDetails(details);
            return;
        }
        ToastCanvas.Error(Unavailable);
        Raise(fileDownloadedCall, uid);
        if (wantToQueue.Remove(uid))
            Raise(fileLoadedCall, uid);
    }

    private void requestDownloadFile(FurnitureAB_Data entry)
    {
        Log.Debug("Request Download" + entry.uid);
        foreach (var file in entry.Files.Where(file => file.mStatus == fileStatus.UNKNOWN && awaitedFiles.Add(file)))
            AssetBundle_DynamicFurniture
                .instance.downloadNow_byURL(file.fileURL, file.uid, file.crc, file.hash, entry.mProductDetails)
                .Then(status => downloadCompleteAct(entry, file, status));
    }

    private void downloadCompleteAct(FurnitureAB_Data entry, eachFileData file, fileStatus status)
    {
        awaitedFiles.Remove(file);
        file.mStatus = status;
        if (!entry.allDownloaded)
            return;
        Raise(fileDownloadedCall, entry.uid);
        loadAllEnqueue(entry);
    }

    private void loadAllEnqueue(FurnitureAB_Data entry)
    {
        if (!wantToQueue.Remove(entry.uid))
            return;
        if (entry.allLoaded)
        {
            Raise(fileLoadedCall, entry.uid);
            return;
        }
        if (loadAllFilesQueue.Contains(entry))
            return;
        Log.Debug("Load All Enqueue : " + entry.uid);
        loadAllFilesQueue.Enqueue(entry);
        if (opening is not { IsDone: false })
            opening = StartRoutine(checkLoadAllFiles());
    }

    private IEnumerator checkLoadAllFiles()
    {
        // Waiting first keeps a listener that asks for more from starting a second opener.
        yield return null;
        while (loadAllFilesQueue.TryPeek(out var entry))
        {
            yield return loadAllFiles(entry);
            loadAllFilesQueue.Dequeue();
            Raise(fileLoadedCall, entry.uid);
        }
    }
}
