/*
 * A run starts in TestFur, which asks for each entry's record. A record that arrives leads through
 * requestDownloadFile to one routine per wanted file, which takes the file from the cache or
 * downloads it, then opens it in loadSingle and places its models in loadAssetBundle_IE. Records
 * and files finish in no fixed order, so recordsLeft and filesLeft count what is outstanding, and
 * Release, called at each end, acts only when both are down to zero. Update is apart from this and
 * only watches the cube.
 */
using System.Text;

namespace Halvora.Module.Tools.Testing;

/// <summary>
/// Proves product bundles end to end: fetches each test entry's record, downloads its main and colour files into the
/// furniture cache, opens each plainly or through the cipher and stands its models in the scene.
/// </summary>
public sealed class EmptySceneScript : Component
{
    /// <summary>A cached file of this many bytes or fewer counts as absent.</summary>
    public const int LeastBytes = 1000;

    public SceneObject? objects;
    public List<FloorplanFurniture> testfurs = [];
    /// <summary>
    /// Bundles opened and gone through in this run; a file that would not open is not counted.
    /// </summary>
    public int Count;
    public List<requestMsg> downloadRequestData = [];

    /// <summary>
    /// The next free place in the row, carried on from bundle to bundle so that models of different
    /// files do not stand on one spot.
    /// </summary>
    [Transient]
    private int stood;

    /// <summary>
    /// Set once in TestFur and lowered by each record's reply or failure.
    /// </summary>
    [Transient]
    private int recordsLeft;

    /// <summary>
    /// Raised for a product's files before they are requested, and lowered once per file: by a
    /// failed download, or at the end of loadSingle.
    /// </summary>
    [Transient]
    private int filesLeft;

    private static string password => ModuleSettings.Current.BundlePassPhrase;

    /// <summary>The contact number that <see cref="CopyText"/> copies, from the settings.</summary>
    public static string ContactNumber => ModuleSettings.Current.ContactNumber;

    /// <summary>
    /// The cache check, the download and the opening share this one path. An empty crc or hash is
    /// replaced by the settings' fallback, for the name only; the cipher is not given the fallback
    /// hash.
    /// </summary>
    public static string furnitureFilePath_CRCHASH(string? m_uid, string? m_crc, string? m_hash) =>
        Application.PersistentFolder
        + "/AB/FURNITURE/"
        + FileNameManager.getEnFileName(
            m_uid,
            string.IsNullOrEmpty(m_crc) ? ModuleSettings.Current.FallbackCrc : m_crc,
            string.IsNullOrEmpty(m_hash) ? ModuleSettings.Current.FallbackHash : m_hash
        )
        + ".halvora";

    /// <summary>
    /// The bound is strict: a file of 1000 bytes is fetched again, one of 1001 is used. Only the
    /// size is tested, not the content.
    /// </summary>
    public static bool checkFileExist(string filePath) =>
        new FileInfo(filePath) is { Exists: true, Length: > LeastBytes };

    public void CopyText() => CopyToClipboard(ContactNumber);

    public void CopyToClipboard(string s)
    {
        Application.Platform.Clipboard = s;
        ToastCanvas.Notice("Copied " + s);
    }

    /// <summary>Back to the menu scene; in a staff run, the picker.</summary>
    public IEnumerator loadScene()
    {
        yield return null;
        // Waits, a frame at a time, until the menu scene's name is known.
        while (string.IsNullOrEmpty(URLManager.menuScene_Name))
            yield return null;
        Log.Debug("Go to Menu : " + URLManager.menuScene_Name);
        var load = SceneManager.Load(URLManager.menuScene_Name);
        Live<Data_SaveLoad>.Instance?.coordinate = null;
        yield return load;
    }

    public void GoToMenu() => StartRoutine(loadScene());

    public void TestFur()
    {
        // The counters are set before the first request, so an early reply finds the full number
        // outstanding. With three entries recordsLeft starts at 3, and one quick failure leaves 2,
        // which holds Release back.
        Count = 0;
        (stood, recordsLeft, filesLeft) = (0, testfurs.Count, 0);
        foreach (var testfur in testfurs)
            GetData(testfur);
    }

    public void GetData(FloorplanFurniture testfur) =>
        WebRequestManager.Instance.GetRequestTest(
            testfur,
            URLManager.GetSingleProduct().With(testfur.furniture_id ?? ""),
            GetSingleProductCompletedTest,
            failure =>
            {
                WebRequestManager.Instance.ExtractErrorMessage(failure);
                // A failed record counts as finished too; otherwise the run would never reach zero
                // and its bundles would stay loaded.
                recordsLeft--;
                Release();
            }
        );

    public void GetSingleProductCompletedTest(string resp, FloorplanFurniture testfur)
    {
        Log.Debug("Get Singel Data : " + resp);
        recordsLeft--;
        // A reply without product data starts no files, yet still goes on to Release, as it may be
        // the last one awaited.
        if (new Reply(resp).Data?.ToObject<ProductDetails>() is { } details)
            requestDownloadFile(testfur, new FurnitureAB_Data(details));
        Release();
    }

    public void requestDownloadFile(FloorplanFurniture testfur, FurnitureAB_Data inputData)
    {
        Log.Debug(inputData.uid);
        // All of the product's files are counted before the first is requested, so one that ends
        // early cannot bring the count to zero while others wait. The status test must stay the
        // same as the one in Request, or filesLeft would not come back to zero.
        filesLeft += inputData.Files.Count(file => file.mStatus == fileStatus.UNKNOWN);
        Request(inputData.mainFileData, requestMsg.MainFile);
        for (var i = 0; i < inputData.allVariantFileData.Count; i++)
            Request(inputData.allVariantFileData[i], i);

        // The index tells the main file, marked by requestMsg.MainFile, from a colour file, which
        // carries its place in allVariantFileData.
        void Request(eachFileData file, int index)
        {
            if (file.mStatus != fileStatus.UNKNOWN)
                return;
            downloadRequestData.Add(new requestMsg(file.uid, inputData.uid, index));
            downloadNow_byURL(file.fileURL ?? "", file.uid, file.crc, file.hash, inputData.mProductDetails);
        }
    }

    public void downloadNow_byURL(string m_url, string m_uid, string? m_crc, string? m_hash, ProductDetails details) =>
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header => StartRoutine(downloadFilebyURL(m_url, m_uid, m_crc, m_hash, header, details)));

    public IEnumerator downloadFilebyURL(
        string m_url,
        string m_uid,
        string? m_crc,
        string? m_hash,
        Dictionary<string, string> header,
        ProductDetails details
    )
    {
        var path = furnitureFilePath_CRCHASH(m_uid, m_crc, m_hash);
        // A missing crc or hash is told to the user but does not stop the file.
        if (string.IsNullOrEmpty(m_crc))
            ToastCanvas.Error(m_uid + "crc is null");
        if (string.IsNullOrEmpty(m_hash))
            ToastCanvas.Error(m_uid + "hash is null");
        // A cached file needs no request. Here and after a download filesLeft is not touched,
        // since loadSingle lowers it.
        if (checkFileExist(path))
        {
            yield return Load(m_uid, details, path);
            yield break;
        }
        var request = new HttpRequest(HttpMethod.Get, m_url) { SaveTo = path };
        foreach (var (name, value) in header)
            request = request.WithHeader(name, value);
        var call = request.Send();
        yield return call;
        if (call.Response.IsSuccess)
        {
            yield return Load(m_uid, details, path);
            yield break;
        }
        // What a broken download left behind must go, as more than 1000 bytes of it would pass
        // checkFileExist in the next run.
        CachedBundle.Discard(path);
        LoadingUI.Instance.ToggleFastLoading(false, "Download Failed");
        Log.Error(m_uid + " Download Error : " + call.Response.Error);
        filesLeft--;
        Release();
    }

    /// <summary>Each file opens with its own id and hash, so that a colour file's records load with it.</summary>
    private IEnumerator Load(string fileUid, ProductDetails details, string path)
    {
        // The main file is known by having the product's own id. It is passed on with an empty
        // varUID, while a colour file keeps its id and takes the hash of the first option with
        // that id.
        var isMain = fileUid == details.uniId;
        var hash = isMain ? details.hash : VariantOf(details, fileUid)?.hash;
        yield return loadSingle(details.uniId ?? "", isMain ? "" : fileUid, path, hash ?? "");
    }

    private static variantOption? VariantOf(ProductDetails details, string id) =>
        details.variants.SelectMany(group => group.options ?? []).FirstOrDefault(option => option?.id == id);

    public IEnumerator loadSingle(string uid, string varUID, string thePath, string hash)
    {
        Log.Debug("Trying to load : " + varUID + "  " + thePath);
        yield return null;
        var file = File.OpenRead(thePath);
        try
        {
            // The plain opening is tried first, and only when it yields no bundle is the same file
            // read through the cipher. The file therefore has to stay open across both attempts
            // and is closed in the finally.
            var plain = Bundle.OpenAsync(file);
            yield return plain;
            if (plain.Value is { } bundle)
                yield return loadAssetBundle_IE(uid, varUID, bundle);
            else
            {
                var cipher = new SeekableAesStream(file, password, Encoding.UTF8.GetBytes(hash));
                var deciphered = Bundle.OpenAsync(cipher);
                yield return deciphered;
                if (deciphered.Value is { } opened)
                    yield return loadAssetBundle_IE(uid, varUID, opened);
                else
                    ToastCanvas.Error("Furniture N/A");
                cipher.Flush();
                cipher.Dispose();
            }
        }
        finally
        {
            file.Dispose();
        }
        yield return null;
        Log.Debug("Ending to load : " + varUID + "  " + thePath);
        // Reached whether or not a bundle came out of the file, so a damaged file still lets the
        // run end.
        filesLeft--;
        Release();
    }

    public IEnumerator loadAssetBundle_IE(string uid, string varUID, Bundle inputAB)
    {
        Log.Debug("Start Load IE");
        if (varUID != "")
            Log.Debug($"Variant records : {inputAB.Templates.Count(t => t.Get<FurnitureM_VariantRecord>() != null)}");
        yield return null;
        // A template with a variant record holds colour data and is not a model, so it is left out
        // of the row.
        foreach (var template in inputAB.Templates.Where(t => t.Get<FurnitureM_VariantRecord>() == null))
        {
            // With three entries the first model takes place 0 of 3 and the next 1 of 3. The lower
            // bound of 1 keeps the row's length from being zero when the list is empty.
            var copy = template.Instantiate(
                DeveloperStage.InRow(stood++, Math.Max(1, testfurs.Count)),
                Quaternion.Identity
            );
            copy.Get<FurnitureM_Main>()?.shaderCleanUp();
        }
        foreach (var material in inputAB.Materials)
        {
            Log.Debug("New Mat Name : " + material.Name);
            Log.Debug("XXXX Shader Name : " + material.ShaderName);
            if (material.ShaderName == AssetBundle_ShaderManager.litShader && material.Blend == BlendMode.Opaque)
            {
                Log.Debug("XXXXX Set Shader");
                material.ShaderName = AssetBundle_ShaderManager.litShader;
            }
        }
        Count += 1;
        Log.Debug("END Load IE");
    }

    protected override void Update()
    {
        // Once the cube is off, this returns at once, so nothing in this script switches it on
        // again.
        if (objects == null || !objects.ActiveSelf)
            return;
        var renderer = objects.Get<MeshRenderer>();
        objects.SetActive(renderer != null && renderer.IsVisible);
    }

    // The run's bundles are let go once its last file has been through loading, whichever file that was.
    private void Release()
    {
        // Both counts are needed: between a record's arrival and its last file, recordsLeft may be
        // zero while files are still loading. The bundles are unloaded without their objects
        // because the placed models remain in the scene.
        if (recordsLeft > 0 || filesLeft > 0)
            return;
        Log.Debug("Release the test run's bundles");
        Bundle.UnloadAll(destroyObjects: false);
        GC.Collect();
    }
}
