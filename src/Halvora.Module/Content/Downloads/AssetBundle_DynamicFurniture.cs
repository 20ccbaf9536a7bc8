namespace Halvora.Module.Content.Downloads;

/// <summary>Brings single furniture files into the cache: a product's model or one of its colour options.</summary>
public sealed class AssetBundle_DynamicFurniture : Component
{
    /// <summary>Raised once for every request, with the file's uid; for a cached file, within the call.</summary>
    public event Action<string, fileStatus>? downloadCompleteAct_FileDataStatusReport;

    public static AssetBundle_DynamicFurniture instance => Live<AssetBundle_DynamicFurniture>.Instance!;

    private static CacheFolder Folder => CacheFolder.Furniture;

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

    protected override void Awake()
    {
        if (Live<AssetBundle_DynamicFurniture>.Claim(this, keepAcrossLoads: true))
            Folder.Sweep();
    }

    private static fileStatus Conclude(Download download, ProductDetails product)
    {
        if (download.Succeeded)
            return fileStatus.DOWNLOADED;
        LoadingUI.Instance.ToggleFastLoading(false, "Download Failed");
        if (download.StatusCode != 404)
        {
            ToastCanvas.Error(download.Error);
            return fileStatus.ERROR;
        }
        // A set that is placed part by part has no model of its own to miss.
        if (product.isWholeSet || product.setItems.Count == 0)
            ToastCanvas.Error("Furniture coming soon");
        return fileStatus.NOTEXIST;
    }
}
