namespace Halvora.Module.Content.Downloads;

/// <summary>Brings single furniture files into the cache: a product's model or one of its colour options.</summary>
public sealed class AssetBundle_DynamicFurniture : Component
{
    /// <summary>Raised once for every request, with the file's uid; for a cached file, within the call.</summary>
    public event Action<string, fileStatus>? downloadCompleteAct_FileDataStatusReport;

    /// <summary>Raised by the older downloads with the path of a file that is in.</summary>
    public event Action<string>? downloadCompleteAct_FilePath;

    /// <summary>Raised by the older downloads with the uid of a file that is in.</summary>
    public event Action<string>? downloadCompleteAct_uid;

    /// <summary>The uids that the older downloads found missing on the server, a line each.</summary>
    public string FurnitureComingSoonMessage = "";

    /// <summary>Said of a product whose model the server sent whole but empty.</summary>
    public const string EmptyModel = "The model is empty and could not be read.";

    /// <summary>The older files of the folder, and the uids that the older downloads brought in.</summary>
    public List<string> downloadedFiles = [];

    /// <summary>The paths that the last folder scan found.</summary>
    public List<string> fileInfo = [];

    public static AssetBundle_DynamicFurniture instance => Live<AssetBundle_DynamicFurniture>.Instance!;

    private static CacheFolder Folder => CacheFolder.Furniture;

    /// <summary>The older downloads' models: beside the current ones, named without the fallback texts.</summary>
    private static readonly CacheFolder OlderFiles = new("FURNITURE", ".ab", 2);

    private static readonly CacheFolder VariantFiles = new("VARIANTS", ".ab", 2);

    /// <summary>An older file smaller than this is taken for a failed download.</summary>
    private const int LeastOlderBytes = 11;

    private const string Finishing = "Preparing Furniture . . .";

    /// <summary>Makes one attempt, and tells the user if it fails. <paramref name="details"/> is the file's product.</summary>
    public Pending<fileStatus> downloadNow_byURL(
        string? m_url,
        string m_uid,
        string? m_crc,
        string? m_hash,
        ProductDetails details
    )
    {
        var outcome = new Pending<fileStatus>().Then(status =>
            downloadCompleteAct_FileDataStatusReport?.Invoke(m_uid, status)
        );
        var path = furnitureFilePath_CRCHASH(m_uid, m_crc, m_hash);
        if (checkFileExist(path))
            outcome.Resolve(fileStatus.DOWNLOADED);
        else
            Download.Start(m_url, Folder, path).Then(download => outcome.Resolve(Conclude(download, details)));
        return outcome;
    }

    public string furnitureFilePath_CRCHASH(string m_uid, string? m_crc, string? m_hash)
    {
        if (m_crc is null)
            ToastCanvas.Error(m_uid + "crc is null");
        if (m_hash is null)
            ToastCanvas.Error(m_uid + "hash is null");
        var settings = ModuleSettings.Current;
        return Folder.PathOf(m_uid, m_crc ?? settings.FallbackCrc, m_hash ?? settings.FallbackHash);
    }

    public bool checkFileExist(string filePath) => Folder.Holds(filePath);

    /// <summary>Deletes the older files too small to be whole, and lists those that stay.</summary>
    public void getCurrentFiles()
    {
        downloadedFiles.Clear();
        Directory.CreateDirectory(Folder.FullPath);
        fileInfo = [.. Folder.Files.Select(file => file.FullName)];
        Log.Debug("Furniture files : " + fileInfo.Count);
        // A download's draft is left to the download.
        var older = Folder.Files.Where(file =>
            file.Name.ToLowerInvariant().Contains(".ab") && file.Extension != ".part"
        );
        foreach (var file in older)
        {
            if (file.Length < LeastOlderBytes)
                file.Delete();
            else
                downloadedFiles.Add(file.Name);
        }
    }

    // The older operations, which fetch a product's model or a colour by its record alone.

    public string furnitureFilePath(string? uid, string? crc, string? hash) => OlderFiles.PathOf(uid, crc, hash);

    public string furnitureFilePath(Product gData) => furnitureFilePath(gData.uniId, gData.crc, gData.hash);

    public string furnitureFileName(Product gData) => OlderFiles.FileNameOf(gData.uniId, gData.crc, gData.hash);

    public string variantFilePath(variantOption vData) =>
        VariantFiles.PathOf(vData.id, VariantCrc(vData), VariantHash(vData));

    public string variantFileName(variantOption vData) =>
        VariantFiles.FileNameOf(vData.id, VariantCrc(vData), VariantHash(vData));

    public bool checkFileExist(Product gData) => OlderFiles.Holds(furnitureFilePath(gData));

    public bool checkFileExist_Variant(Product gData) =>
        new FileInfo(furnitureFilePath(gData)) is { Exists: true, Length: > 50 };

    public bool checkDownloadedFileList(string uid) => downloadedFiles.Contains(uid);

    /// <summary>In percent: 0 before the request and after a failure, 100 once it is in.</summary>
    public float request_progress(Download? req) =>
        req switch
        {
            null => 0,
            { IsDone: true } => req.Succeeded ? 100 : 0,
            _ => req.Progress * 100,
        };

    /// <summary>Empties the furniture folder, current files and older ones alike.</summary>
    public void DeleteFolder()
    {
        CacheFolder.Delete(Folder.Name);
        Directory.CreateDirectory(Folder.FullPath);
        getCurrentFiles();
    }

    public void downloadMainNow(Product pData) => WithToken(header => downloadMainFile(pData, header));

    public IEnumerator downloadMainFile(Product pData, Dictionary<string, string> header) =>
        FetchMain(
            pData,
            header,
            closeOnFailure: true,
            path =>
            {
                downloadCompleteAct_FilePath?.Invoke(path);
                downloadCompleteAct_uid?.Invoke(pData.uniId);
            }
        );

    public IEnumerator downloadFile_noAction(Product pData, Dictionary<string, string> header) =>
        FetchMain(pData, header, closeOnFailure: false, completed: null);

    public IEnumerator downloadMultiple_IE(List<Product> productList, Dictionary<string, string> header)
    {
        foreach (var product in productList)
            yield return FetchMain(
                product,
                header,
                closeOnFailure: true,
                _ => downloadCompleteAct_uid?.Invoke(product.uniId)
            );
    }

    public void downloadNow_Variant(variantOption vData) => WithToken(header => downloadFile_Variant(vData, header));

    public IEnumerator downloadFile_Variant(variantOption vData, Dictionary<string, string> header)
    {
        var uid = vData.id ?? "";
        return FetchOlder(
            URLManager.isAndroid ? vData.file : vData.iOSfile,
            VariantFiles,
            variantFilePath(vData),
            uid,
            vData.title,
            "downloadFile_Variant: " + vData.productUID,
            header,
            closeOnFailure: true,
            path =>
            {
                downloadCompleteAct_FilePath?.Invoke(path);
                downloadCompleteAct_uid?.Invoke(uid);
            }
        );
    }

    protected override void Awake()
    {
        if (!Live<AssetBundle_DynamicFurniture>.Claim(this, keepAcrossLoads: true))
            return;
        Folder.Sweep();
        getCurrentFiles();
    }

    private IEnumerator FetchMain(
        Product product,
        Dictionary<string, string> header,
        bool closeOnFailure,
        Action<string>? completed
    ) =>
        FetchOlder(
            URLManager.DownloadSingleRoute.With(product.uniId),
            OlderFiles,
            furnitureFilePath(product),
            product.uniId,
            product.title,
            product.uniId,
            header,
            closeOnFailure,
            completed
        );

    private static string? VariantCrc(variantOption option) => URLManager.isAndroid ? option.crc : option.iOSCRC;

    private static string? VariantHash(variantOption option) => URLManager.isAndroid ? option.hash : option.iOSHash;

    private void WithToken(Func<Dictionary<string, string>, IEnumerator> download) =>
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header => StartRoutine(download(header)))
            .Catch(failure => Log.Debug("Download header failed : " + failure.Message));

    /// <summary>What the older downloads share: a file already in is not fetched again, and counts as done.</summary>
    private IEnumerator FetchOlder(
        string? link,
        CacheFolder folder,
        string path,
        string uid,
        string? title,
        string missingNote,
        Dictionary<string, string> header,
        bool closeOnFailure,
        Action<string>? completed
    )
    {
        if (folder.Holds(path))
            Log.Debug("File Downloaded already");
        else
        {
            var download = Download.Start(link, folder, path, header);
            var shown = new Operation();
            while (!download.IsDone)
            {
                shown.Progress = download.Progress;
                LoadingUI.Instance.Loading(shown, shown.Progress, Finishing);
                yield return null;
            }
            if (!download.Succeeded)
            {
                if (download.StatusCode == 404 || download.Error?.Contains("404") == true)
                {
                    Log.Debug("XXXXX " + link + " XXX");
                    ToastCanvas.Error("Furniture coming soon");
                    FurnitureComingSoonMessage += missingNote + "\n";
                }
                if (closeOnFailure)
                    LoadingUI.Instance.ToggleFastLoading(false, "Download Failed");
                Log.Debug(title + " Download Error : " + download.Error);
                yield break;
            }
        }
        if (!downloadedFiles.Contains(uid))
            downloadedFiles.Add(uid);
        completed?.Invoke(path);
    }

    private fileStatus Conclude(Download download, ProductDetails product)
    {
        if (download.Succeeded)
            return fileStatus.DOWNLOADED;
        LoadingUI.Instance.ToggleFastLoading(false, "Download Failed");
        // Served whole, but too small to hold a model.
        if (download.TooSmall is { } bytes)
        {
            Log.Warning(FurnitureABLoader.Unreadable(product, bytes, bytes == 0 ? "empty" : "too small to be a model"));
            ToastCanvas.Error(bytes == 0 ? EmptyModel : "The model is too small to be read.");
            return fileStatus.ERROR;
        }
        if (download.StatusCode != 404)
        {
            ToastCanvas.Error(download.Error);
            return fileStatus.ERROR;
        }
        // A set that is placed part by part has no model of its own to miss.
        if (product.HasModelOfItsOwn())
        {
            ToastCanvas.Error("Furniture coming soon");
            FurnitureComingSoonMessage += product.uniId + "\n";
        }
        return fileStatus.NOTEXIST;
    }
}
