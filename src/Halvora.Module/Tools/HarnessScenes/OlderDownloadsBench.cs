/*
 * Drives the furniture downloader from buttons and shows what comes back in text labels.
 * Operations on products go through WithRecords, which fetches the two product records on first
 * use, keeps them in fields and then runs the work; downloads that need a header also go through
 * WithToken. While the bench is enabled it listens to the downloader's two completion events and
 * lists what they report. PrefetchPlan is separate: it fetches its own record and loads a scene
 * bundle. The labels must be assigned before a button is pressed.
 */
namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>Runs by hand the furniture downloader's older operations, which fetch by a product's record alone.</summary>
public sealed class OlderDownloadsBench : Component
{
    /// <summary>A product of the sample backend with colours.</summary>
    public const string SofaId = Core.Host.DevelopmentLoads.MyRoomProduct;

    /// <summary>A second product of the sample backend, for the download of a list.</summary>
    public const string SecondId = "cd1e6ae78d41a8e516a9882d";

    public Text RecordText = null!;
    public Text FilesText = null!;
    public Text CallbackText = null!;
    public Text PrefetchText = null!;

    /// <summary>
    /// These stay null until WithRecords has had both replies. The null-forgiving marks elsewhere
    /// in the class hold only inside work that WithRecords runs.
    /// </summary>
    public Product? Sofa;
    public Product? Second;
    public variantOption? Colour;

    /// <summary>
    /// Paths and uids are added for as long as the bench lives and are not cleared between
    /// downloads, so the label shows the whole run in order of arrival.
    /// </summary>
    [Transient]
    private readonly List<string> pathsIn = [];

    [Transient]
    private readonly List<string> uidsIn = [];

    [Transient]
    private int prefetches;

    private static AssetBundle_DynamicFurniture Furniture => AssetBundle_DynamicFurniture.instance;

    /// <summary>
    /// The lambda reads Sofa when it runs, not when it is made, so it sees the record that
    /// WithRecords may have fetched in between.
    /// </summary>
    public void DownloadMain() => WithRecords(() => Furniture.downloadMainNow(Sofa!));

    /// <summary>
    /// The order of nesting matters: the records come first, then the header, and only then does
    /// the routine start.
    /// </summary>
    public void DownloadQuietly() =>
        WithRecords(() => WithToken(header => Furniture.downloadFile_noAction(Sofa!, header)));

    public void DownloadBoth() =>
        WithRecords(() => WithToken(header => Furniture.downloadMultiple_IE([Sofa!, Second!], header)));

    public void DownloadColour() => WithRecords(() => Furniture.downloadNow_Variant(Colour!));

    public void CheckFiles() => WithRecords(ShowFiles);

    /// <summary>The demo room's scene, which is kept plain, into the engine's cache.</summary>
    public void PrefetchPlan()
    {
        PrefetchText.Value = "Fetching the record…";
        WebRequestManager.Instance.GetRequest(
            $"{URLManager.getGenericDetails}/{AssetBundle_StaticGenericData.tutorial_uid}",
            response =>
            {
                // The reply can arrive after the scene has gone, so the bench checks that it still
                // exists before it touches a label or starts a routine.
                if (IsDestroyed || new Reply(response).Data?.As<GenericData>() is not { } record)
                    return;
                PrefetchText.Value = "Pre-fetching…";
                StartRoutine(Prefetch(record));
            },
            failure => PrefetchText.OrNone()?.Value = "The record did not come: " + failure.Message
        );
    }

    public void EmptyFolder()
    {
        // The folder is emptied first, so that the report shows the state afterwards. If the
        // records are not there yet, the report waits for them but the deletion does not.
        Furniture.DeleteFolder();
        WithRecords(ShowFiles);
    }

    protected override void OnEnable()
    {
        // OnDisable removes the same two handlers. Without that pairing, enabling the bench again
        // would list each completion twice.
        Furniture.downloadCompleteAct_FilePath += PathIn;
        Furniture.downloadCompleteAct_uid += UidIn;
    }

    // The downloader outlives this scene.
    protected override void OnDisable()
    {
        Furniture.downloadCompleteAct_FilePath -= PathIn;
        Furniture.downloadCompleteAct_uid -= UidIn;
    }

    private void PathIn(string path)
    {
        pathsIn.Add(path);
        ShowCallbacks();
    }

    private void UidIn(string uid)
    {
        uidsIn.Add(uid);
        ShowCallbacks();
    }

    private void ShowCallbacks()
    {
        // Shows only the folder and the extension, to keep the line short: "a/b/sofa.bin" becomes
        // "b/….bin".
        var paths = pathsIn.Select(path =>
            $"{Path.GetFileName(Path.GetDirectoryName(path))}/…{Path.GetExtension(path)}"
        );
        CallbackText.Value = $"Paths in: {string.Join(", ", paths)}. Uids in: {string.Join(", ", uidsIn)}";
    }

    private void ShowFiles()
    {
        var furniture = Furniture;
        // Counts the lines that are not empty, so a line break at the end adds nothing: "A\nB\n"
        // gives 2.
        var missing = furniture.FurnitureComingSoonMessage.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
        // The colour file is looked up on the disk here, at the path the downloader names; the
        // other answers come from the downloader's own checks.
        FilesText.Value =
            $"Main file: {YesNo(furniture.checkFileExist(Sofa!))}, over 50 bytes: {YesNo(furniture.checkFileExist_Variant(Sofa!))}, "
            + $"listed: {YesNo(furniture.checkDownloadedFileList(Sofa!.uniId))}. "
            + $"Colour file: {YesNo(File.Exists(furniture.variantFilePath(Colour!)))}. Coming soon: {missing}. "
            + $"Named {furniture.furnitureFileName(Sofa)} and {furniture.variantFileName(Colour!)}";
    }

    private static string YesNo(bool yes) => yes ? "yes" : "no";

    private IEnumerator Prefetch(GenericData record)
    {
        // Link, checksum and hash must come from the same platform's set, so they are chosen
        // together. Anything but Android takes the iOS set.
        var (link, crc, hash) = URLManager.isAndroid
            ? (record.file, record.crc, record.hash)
            : (record.iOSfile, record.iOSCRC, record.iOSHash);
        yield return AssetBundle_SceneManager.Instance.checkSceneAssetbundle(0, link ?? "", crc, hash);
        // Runs only once the load routine has ended, so the number counts finished runs. The name
        // is the link's last segment without its query: "a/b/room.bin?v=2" gives "room.bin".
        PrefetchText.Value = $"{++prefetches} pre-fetched: {(link ?? "").Split('?')[0].Split('/')[^1]}";
    }

    /// <summary>
    /// The download is passed as a function because its header exists only once the token request
    /// has answered.
    /// </summary>
    private void WithToken(Func<Dictionary<string, string>, IEnumerator> download) =>
        TokenManager.Instance.GetAccessToken(needJson: false).Then(header => StartRoutine(download(header)));

    /// <summary>Fetches the two products' records once, then does the work.</summary>
    private void WithRecords(Action work)
    {
        // Second is set last, so when both are present the whole fetch has succeeded and the work
        // runs at once, without a request.
        if (Sofa is not null && Second is not null)
        {
            work();
            return;
        }
        RecordText.Value = "Fetching the records…";
        // The two requests run one after the other, and the work runs only after the second. If
        // either fails the work is dropped, and the next press starts again from the first record.
        Fetch(
            SofaId,
            sofa =>
            {
                (Sofa, Colour) = (
                    sofa.GetProduct(),
                    sofa.variants.SelectMany(group => group.options ?? [])
                        .FirstOrDefault(option => option?.file is not null)
                );
                // Sofa and Colour are already set here, which the text written after the second
                // reply needs. Colour is the first option, across the variant groups, that has a
                // file.
                Fetch(
                    SecondId,
                    second =>
                    {
                        Second = second.GetProduct();
                        RecordText.Value = $"{Sofa.title} in {Colour?.title}, and {Second.title}";
                        work();
                    }
                );
            }
        );
    }

    /// <summary>
    /// Calls back only when the reply could be read and the bench still exists. Otherwise the chain
    /// in WithRecords ends here, and a failed request is reported in RecordText if that label is
    /// still there.
    /// </summary>
    private void Fetch(string uid, Action<ProductDetails> then) =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uid),
            response =>
            {
                if (new Reply(response).ReadOrToast(out ProductDetails? details) && !IsDestroyed)
                    then(details);
            },
            failure => RecordText.OrNone()?.Value = "The record did not come: " + failure.Message
        );
}
