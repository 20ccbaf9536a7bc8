namespace Halvora.Module.Tools.Publishing;

/// <summary>What differs between the twin pipelines of a phone platform: routes, folders, fields and logs.</summary>
public sealed record PublishingPlatform(
    string Name,
    Func<string> DownloadRoute,
    Func<string> UploadRoute,
    string DownloadFolder,
    string NormalFolder,
    string EncryptedFolder,
    string ResultLog,
    string RecordLog,
    bool UnloadsFirst
)
{
    public static readonly PublishingPlatform Android = new(
        "Android",
        static () => URLManager.DownloadSingleRoute_Android,
        static () => URLManager.uploadProductFile_android,
        "/download/ADownloaded/",
        "/download/ANormal/",
        "/download/AEncryted",
        "/download/encrypt.txt",
        "Get Singel Data : ",
        UnloadsFirst: true
    );

    public static readonly PublishingPlatform Ios = new(
        "iOS",
        static () => URLManager.DownloadSingleRoute_iOS,
        static () => URLManager.uploadProductFile_ios,
        "/download/IDownloaded/",
        "/download/INormal/",
        "/download/IEncryted",
        "/download/encryptIOS.txt",
        "Get Single Data : ",
        UnloadsFirst: false
    );

    /// <summary>The product's hash for this platform: the cipher's salt.</summary>
    public string? HashOf(ProductDetails product) => this == Android ? product.hash : product.iOSHash;

    /// <summary>A folder or file of the persistent data folder.</summary>
    public static string Persistent(string path) => Application.PersistentFolder + path;
}
