/*
 * Runs a chain of routines in which the downloaded file decides the next step. A file that opens
 * as it is gets enciphered, uploaded and downloaded again; one that opens only through the cipher,
 * and holds a template, ends the chain as complete. The upload buttons join the chain at the
 * upload. Every run first passes TryBegin, then Run waits for the staff sign-in and clears the
 * running flag afterwards. Outcomes go through WriteFile into resultStr, which Each reads after
 * each product, so products must run one at a time.
 */
using System.Text;

namespace Halvora.Module.Tools.Publishing;

/// <summary>
/// Publishes product bundles: downloads a product's file, enciphers it when it is still plain, uploads it and downloads
/// it again to prove that it opens, writing one outcome line per product to the platform's result log. Its buttons
/// call the batches; code calls <see cref="Publish"/>.
/// </summary>
public sealed class AssetBundle_DownloadUpload : Component
{
    /// <summary>How many times one run uploads a product before it gives up on it.</summary>
    public const int MostUploads = 2;

    public Text? theProgressText;
    public string CatuidD = "";
    public string Selectedpath = "";
    public List<AllProuductDataModel> AllmPro_Details = [];
    public string[] UIDList = [];
    public string userToken = "";
    /// <summary>
    /// Cleared before a product starts and set by WriteFile once its outcome line is written.
    /// </summary>
    public bool isDone;
    public string resultStr = "";

    /// <summary>The field that the single-product and upload buttons read.</summary>
    public InputField uidField = null!;

    /// <summary>
    /// Started in Start; Run holds work back until it is done, because the downloads and uploads
    /// send userToken.
    /// </summary>
    [Transient]
    private Pending<string?>? signIn;

    /// <summary>
    /// Taken by TryBegin and released by Run, so a routine started without TryBegin would get past
    /// the one-run rule.
    /// </summary>
    [Transient]
    private bool isRunning;

    public static AssetBundle_DownloadUpload? instance => Live<AssetBundle_DownloadUpload>.Instance;

    private static string Password => ModuleSettings.Current.BundlePassPhrase;

    /// <summary>
    /// Publishes these products one after another on one platform, as the buttons do, and resolves to their outcome
    /// lines; to null when a run is under way already.
    /// </summary>
    public Pending<List<string>?> Publish(IEnumerable<string> uids, PublishingPlatform platform)
    {
        var lines = new Pending<List<string>?>();
        if (!TryBegin())
        {
            // Resolved at once, so a refused caller does not wait for the other run.
            lines.Resolve(null);
            return lines;
        }
        // The list is copied here, so later changes to the caller's collection do not reach the
        // run.
        StartRoutine(Batch(uids.ToList(), platform, lines));
        return lines;
    }

    public void callCategoryDownload() => StartBatch(CategoryBatch(PublishingPlatform.Android));

    public void callIOSCategoryDownload() => StartBatch(CategoryBatch(PublishingPlatform.Ios));

    public void StartReadFile() => StartBatch(ListBatch(PublishingPlatform.Android));

    public void StartReadIOSFile() => StartBatch(ListBatch(PublishingPlatform.Ios));

    public void callSingleDownload(InputField text) => Single(text.Value, PublishingPlatform.Android);

    public void callIOSSingleDownload(InputField text) => Single(text.Value, PublishingPlatform.Ios);

    public void startUploadProduct(InputField uid) => UploadOnly(uid.Value, PublishingPlatform.Android);

    public void startUploadIOSProduct(InputField uid) => UploadOnly(uid.Value, PublishingPlatform.Ios);

    /// <summary>Kept for the scene's layout: it does nothing.</summary>
    public void UploadFile() { }

    protected override void Awake() => Live<AssetBundle_DownloadUpload>.Claim(this);

    protected override void Start()
    {
        signIn = StaffSignIn.SignIn().Then(token => userToken = token ?? "");
        TokenManager.Instance.GetAccessToken(needJson: false).Then(_ => Log.Debug("Login"));
        foreach (var platform in (PublishingPlatform[])[PublishingPlatform.Android, PublishingPlatform.Ios])
            CreateFolders(platform);
    }

    private static void CreateFolders(PublishingPlatform platform)
    {
        // CreateDirectory leaves an existing folder alone, so this can run in Start and again
        // before each download.
        foreach (var folder in (string[])[platform.DownloadFolder, platform.NormalFolder, platform.EncryptedFolder])
            Directory.CreateDirectory(PublishingPlatform.Persistent(folder));
    }

    private void Single(string uid, PublishingPlatform platform)
    {
        isDone = false;
        // An empty uid, or one with a space in it, starts no run and writes no outcome line.
        if (uid.Length == 0 || uid.Contains(' '))
            return;
        StartBatch(Each([uid], platform, null));
    }

    private void UploadOnly(string uid, PublishingPlatform platform)
    {
        if (uid.Length == 0 || uid.Contains(' '))
            return;
        // Uploads what already lies in the enciphered folder. The count starts at 0, and the
        // download that follows the upload carries 1.
        StartBatch(Run(UploadProduct(uid, platform, uploads: 0, null), null));
    }

    private void StartBatch(IEnumerator batch)
    {
        if (TryBegin())
            StartRoutine(Run(batch, null));
    }

    /// <summary>One run at a time: a second would share the outcome line and the flag that the first waits on.</summary>
    private bool TryBegin()
    {
        if (isRunning)
        {
            Log.Debug("A publishing run is under way; this one is refused.");
            Say("A run is under way");
            return false;
        }
        isRunning = true;
        return true;
    }

    private IEnumerator Run(IEnumerator work, Action? ended)
    {
        try
        {
            // The flag is already taken during this wait, so a second request is refused and not
            // queued.
            while (signIn is { IsDone: false })
                yield return null;
            yield return work;
        }
        finally
        {
            // Stands in a finally so that a failure in this routine does not leave the flag set
            // and block later runs.
            isRunning = false;
            ended?.Invoke();
        }
    }

    private IEnumerator Batch(List<string> uids, PublishingPlatform platform, Pending<List<string>?> lines)
    {
        var written = new List<string>();
        yield return Run(Each(uids, platform, written), null);
        // Resolved after Run has released the flag, so a caller that reacts by publishing again is
        // not refused.
        lines.Resolve(written);
    }

    private IEnumerator CategoryBatch(PublishingPlatform platform)
    {
        yield return TokenManager.Instance.GetAccessToken(needJson: false);
        var listing = new Pending<string?>();
        // The failure callback resolves the listing too, with null; without it the wait below
        // would not end. The batch then stops with no outcome line.
        WebRequestManager.Instance.GetRequest(
            URLManager.GetFilterSearch + "category=" + Routes.Escape(CatuidD) + "&limit= 1000&page=1",
            listing.Resolve,
            _ => listing.Resolve(null)
        );
        yield return listing;
        if (listing.Value is not { } text)
            yield break;
        Log.Debug("Get Category Data : " + text);
        // A reply without an AllProduct list gives an empty one, and the batch has nothing to
        // publish.
        AllmPro_Details = new Reply(text).Data?["AllProduct"]?.ToObject<List<AllProuductDataModel>>() ?? [];
        yield return Each(
            AllmPro_Details.Select(product => product.uniId ?? "").Where(uid => uid != ""),
            platform,
            null
        );
    }

    private IEnumerator ListBatch(PublishingPlatform platform)
    {
        // A missing file runs nothing: running the last list again would publish what was not asked for.
        if (!File.Exists(Selectedpath))
        {
            Log.Debug("No list file at " + Selectedpath);
            yield break;
        }
        UIDList = File.ReadAllLines(Selectedpath);
        Log.Debug($"{UIDList.Length}");
        yield return Each(UIDList, platform, null);
    }

    private IEnumerator Each(IEnumerable<string> uids, PublishingPlatform platform, List<string>? written)
    {
        // ToList runs a lazy query once, before the first download, so the set of products is
        // fixed for the whole batch.
        foreach (var uid in uids.ToList())
        {
            isDone = false;
            yield return downloadFile_noAction(uid, platform, uploads: 0);
            // Whatever the outcome, the last line written for the product is taken, so the list
            // keeps the order of the uids. The button batches pass null and rely on the result log
            // alone.
            written?.Add(resultStr);
        }
    }

    /// <summary>Downloads the product's file; the record, the check, the cipher and the upload follow from there.</summary>
    private IEnumerator downloadFile_noAction(string uid, PublishingPlatform platform, int uploads)
    {
        // Platforms with this flag drop all open bundles before each download; for the others
        // loadObj unloads a plain bundle as soon as it has opened.
        if (platform.UnloadsFirst)
            Bundle.UnloadAll(destroyObjects: true);
        resultStr = "";
        CreateFolders(platform);
        // The uid becomes part of a local path, so it is checked before anything is saved under
        // it.
        if (!StaffFiles.IsPlainName(uid))
        {
            WriteFile(platform, "Not a plain file name  |" + uid);
            yield break;
        }
        var path = PublishingPlatform.Persistent(platform.DownloadFolder) + uid;
        var download = new HttpRequest(HttpMethod.Get, platform.DownloadRoute().With(uid)) { SaveTo = path }
            .WithHeader("Authorization", userToken)
            .Send();
        yield return download;
        if (!download.Response.IsSuccess)
        {
            var error = download.Response.Error ?? $"HTTP {download.Response.StatusCode}";
            Log.Debug(uid + " Download Error : " + error);
            // Without an error text the status code stands in: a 500 is logged as "HTTP 500",
            // while a 404 becomes "HTTP 404" and so falls under "Not Found".
            WriteFile(platform, error.Contains("404") ? "Not Found  |" + uid : error + "  |" + uid);
            yield break;
        }
        Log.Debug("Success download: " + path);
        yield return TokenManager.Instance.GetAccessToken(needJson: false);
        // Turns the two callbacks into something the routine can wait for. On failure the line is
        // written first and null ends the product's chain.
        var record = new Pending<string?>();
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uid),
            record.Resolve,
            failure =>
            {
                WriteFile(platform, failure.Message + "  |" + uid);
                record.Resolve(null);
            }
        );
        yield return record;
        if (record.Value is { } text)
            yield return GetSingleProductCompleted(text, uid, platform, uploads);
    }

    private IEnumerator GetSingleProductCompleted(string resp, string uid, PublishingPlatform platform, int uploads)
    {
        Log.Debug(platform.RecordLog + resp);
        if (new Reply(resp).Data?.ToObject<ProductDetails>() is not { } product)
        {
            WriteFile(platform, "No Record  |" + uid);
            yield break;
        }
        // The hash is needed both to decipher and to encipher, so a product without one stops
        // before its file is opened.
        if (string.IsNullOrEmpty(platform.HashOf(product)))
        {
            WriteFile(platform, "No Hash  |" + product.uniId + " | " + product.title);
            yield break;
        }
        // The record's own uniId names the copies made from here on, so it is checked as the
        // requested uid was.
        if (!StaffFiles.IsPlainName(product.uniId))
        {
            WriteFile(platform, "Not a plain file name  |" + product.uniId);
            yield break;
        }
        yield return loadObj(uid, product, platform, uploads);
    }

    private IEnumerator loadObj(string uid, ProductDetails product, PublishingPlatform platform, int uploads)
    {
        var (id, hash) = (product.uniId!, platform.HashOf(product)!);
        var path = PublishingPlatform.Persistent(platform.DownloadFolder) + uid;
        var file = File.OpenRead(path);
        // Tried without the cipher first: success means that the server still holds a plain file,
        // failure that the file needs deciphering or is broken.
        var plain = Bundle.OpenAsync(file);
        yield return plain;
        if (plain.Value is { } opened)
        {
            // The handle is let go before the upload, because the download that follows saves into
            // the same folder again.
            file.Dispose();
            Log.Debug("Unlock");
            if (!platform.UnloadsFirst)
                opened.Unload(destroyObjects: true);
            File.Copy(path, PublishingPlatform.Persistent(platform.NormalFolder) + id, overwrite: true);
            // Reached with 0 and 1, the product is uploaded; with 2 the file has come back plain
            // after two uploads, and the product is given up.
            if (uploads >= MostUploads)
            {
                WriteFile(platform, "Upload Failed  |" + id);
                yield break;
            }
            yield return BuildEncrypt(hash, id, platform, uploads);
            yield break;
        }
        Log.Debug("Lock");
        using (file)
        {
            // Reads the same open file through the cipher, with the pass phrase and the product's
            // hash. If the bundle still does not open, the file counts as invalid.
            var cipher = new SeekableAesStream(file, Password, Encoding.UTF8.GetBytes(hash));
            var deciphered = Bundle.OpenAsync(cipher);
            yield return deciphered;
            cipher.Dispose();
            if (deciphered.Value is not { } bundle)
            {
                Log.Debug("Error");
                WriteFile(platform, "Invalid File  |" + id + " | " + product.title);
                yield break;
            }
            if (bundle.Templates.Count == 0)
            {
                bundle.Unload(destroyObjects: true);
                WriteFile(platform, "Empty Bundle  |" + id + " | " + product.title);
                yield break;
            }
            // Making an object from the first template goes a step further than opening the
            // bundle. "Complete" is written only after it, so a product already enciphered on the
            // server completes without an upload.
            bundle.Templates[0].Instantiate();
            WriteFile(platform, "Complete  |" + id + " | " + product.title);
            // Unlike the empty case, objects are kept here, so the instance just made outlives its
            // bundle.
            bundle.Unload(destroyObjects: false);
        }
    }

    private IEnumerator BuildEncrypt(string hash, string name, PublishingPlatform platform, int uploads)
    {
        Log.Debug(" Hash : " + hash);
        var bytes = File.ReadAllBytes(PublishingPlatform.Persistent(platform.DownloadFolder) + name);
        // Created anew, so that a shorter file leaves nothing of an earlier one behind.
        using (var target = File.Create(PublishingPlatform.Persistent(platform.EncryptedFolder) + "/" + name))
        using (var cipher = new SeekableAesStream(target, Password, Encoding.UTF8.GetBytes(hash)))
            cipher.Write(bytes, 0, bytes.Length);
        // Both streams are closed by now, the cipher before the file beneath it, so the upload
        // reads a finished file.
        yield return UploadProduct(name, platform, uploads, null);
    }

    private IEnumerator UploadProduct(string targetFilename, PublishingPlatform platform, int uploads, object? _)
    {
        // Checked here as well, because the upload buttons arrive without passing the checks of
        // the download.
        if (!StaffFiles.IsPlainName(targetFilename))
        {
            WriteFile(platform, "Not a plain file name  |" + targetFilename);
            yield break;
        }
        var path = PublishingPlatform.Persistent(platform.EncryptedFolder) + "/" + targetFilename;
        if (!File.Exists(path))
        {
            WriteFile(platform, "Upload File Not Exist  |" + targetFilename);
            yield break;
        }
        var length = new FileInfo(path).Length;
        yield return null;
        // A file of 0 or 1 byte is not sent and ends the product as a failed upload.
        if (length < 2)
        {
            WriteFile(platform, "Upload Failed  |" + targetFilename);
            yield break;
        }
        var ended = new Pending<HttpResponse>();
        yield return StaffUpload.Run(
            platform.UploadRoute(),
            "product3D",
            targetFilename,
            File.ReadAllBytes(path),
            userToken,
            theProgressText,
            ended
        );
        // Relies on StaffUpload.Run having resolved the response by the time it ends.
        var response = ended.Value!;
        if (response.IsSuccess)
        {
            Say("Complete");
            Log.Debug("Complete");
        }
        else
        {
            var error = StaffUpload.ErrorOf(response);
            Say("Error : " + error);
            Log.Debug("Error: " + error);
        }
        // Runs after a failed upload too: the outcome depends on what the server returns, not on
        // the upload's reply. If that is still a plain file, loadObj uploads again until the count
        // reaches MostUploads.
        yield return downloadFile_noAction(targetFilename, platform, uploads + 1);
    }

    /// <summary>
    /// Outcome lines are written here and nowhere else. The flag is set last, so code that waits on
    /// isDone finds resultStr already filled.
    /// </summary>
    private void WriteFile(PublishingPlatform platform, string line)
    {
        resultStr = line;
        StaffFiles.AppendLine(PublishingPlatform.Persistent(platform.ResultLog), line);
        Log.Debug(line);
        isDone = true;
    }

    private void Say(string text)
    {
        if (theProgressText != null)
            theProgressText.Value = text;
    }
}
