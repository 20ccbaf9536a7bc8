using System.Text;

namespace Halvora.Module.Tools.Publishing;

/// <summary>
/// Maintains the generic records of the material kind: lists them, reads each bundle's CRC and hash from its build
/// manifest, posts the records back with both platforms' paths, and uploads the bundle files as they are.
/// </summary>
public sealed class AssetBundle_GenericUpdate : Component
{
    /// <summary>The product of the upload, download and open tests.</summary>
    public const string TestProductId = "5f3f6dc273c80200451ae315";

    /// <summary>The salt that the open test deciphers with.</summary>
    public const string TestHash = "5f3f6dc2a1e04b9c8d7e6f5a4b3c2d1e";

    public const string NotAvailable = "NOT AVAILABLE KEY";

    public string userToken = "";
    public List<get_genericDataModel> allData = [];
    public Dictionary<string, string> idByTitle = [];
    public string testTitle = "";
    public Text? theProgressText;

    [Transient]
    private Pending<string?>? signIn;

    private static string password => ModuleSettings.Current.BundlePassPhrase;

    /// <summary>Where the download test writes: the persistent folder, since the streaming one is read-only on a phone.</summary>
    public static string ResultPath => Application.PersistentFolder + "/download/theresult";

    public void tryGetAll() => StartRoutine(getAllGenericData());

    public void tryGetByTitle() => Log.Debug("Result : " + getUIDbyTitle(testTitle));

    public string getUIDbyTitle(string inputTitle) => idByTitle.GetValueOrDefault(inputTitle, NotAvailable);

    public void readAllManifest_Android() => ReadAllManifests(android: true);

    public void readAllManifest_IOS() => ReadAllManifests(android: false);

    public void tryUpload_Android() => StartRoutine(uploadAllMat(android: true));

    public void tryUpload_IOS() => StartRoutine(uploadAllMat(android: false));

    public void updloadIOS(string fileName) => StartRoutine(StartUploadMatAB(fileName, android: false));

    public void startUploadProduct() => StartRoutine(testUploadProduct(TestProductId));

    public void callDownload() => StartRoutine(downloadFile_noAction(TestProductId));

    public void startLoadResult() => StartRoutine(loadObj());

    protected override void Start() => signIn = StaffSignIn.SignIn().Then(token => userToken = token ?? "");

    private HttpRequest Authorised(HttpRequest request) => request.WithHeader("Authorization", userToken);

    private IEnumerator SignedIn()
    {
        while (signIn is { IsDone: false })
            yield return null;
    }

    private IEnumerator getAllGenericData()
    {
        idByTitle.Clear();
        allData.Clear();
        yield return SignedIn();
        Log.Debug(URLManager.genericInfo);
        var call = Authorised(HttpRequest.Get(URLManager.genericInfo))
            .WithHeader("Content-type", "Application/json")
            .Send();
        yield return call;
        if (!call.Response.IsSuccess)
        {
            Log.Debug($"Error: {call.Response.Error}");
            yield break;
        }
        Log.Debug("Success");
        allData = new Reply(call.Response.Text).Data?.ToObject<List<get_genericDataModel>>() ?? [];
        foreach (var record in allData.Where(r => r.title != "" && get_genericDataModel.HasBundle(r.iOSCRC)))
        {
            Log.Debug(record.title + "  " + record.id);
            // A title met again keeps its first id, and the rest of the listing is still indexed.
            if (!idByTitle.TryAdd(record.title, record.id))
                Log.Error($"The title {record.title} is listed twice; {idByTitle[record.title]} keeps it.");
        }
        Say($"{allData.Count} records listed");
    }

    private void ReadAllManifests(bool android)
    {
        for (var i = 0; i < allData.Count; i++)
        {
            var record = allData[i];
            if (record.IsMaterial && get_genericDataModel.HasBundle(android ? record.crc : record.iOSCRC))
                readManifest(i, record.title, android);
        }
        fixedAllMaterialURL();
    }

    private void readManifest(int i, string targetFilename, bool android)
    {
        if (!StaffFiles.IsPlainName(targetFilename))
        {
            Log.Error("Not a plain file name : " + targetFilename);
            return;
        }
        var path = Application.StreamingFolder + (android ? "/android/" : "/ios/") + targetFilename + ".manifest";
        Log.Debug("manifest read : " + path);
        if (!File.Exists(path))
        {
            Log.Debug(targetFilename + "  Manifest Not exist");
            return;
        }
        var (crc, hash) = ManifestReader.Read(File.ReadLines(path));
        var record = allData[i];
        if (crc is null)
            Log.Debug(targetFilename + "  Failed CRC");
        else if (android)
            record.crc = crc;
        else
            record.iOSCRC = crc;
        if (hash is null)
            Log.Debug(targetFilename + "  Failed Hash");
        else if (android)
            record.hash = hash;
        else
            record.iOSHash = hash;
    }

    private void fixedAllMaterialURL()
    {
        foreach (var record in allData.Where(r => r.IsMaterial && get_genericDataModel.HasBundle(r.iOSCRC)))
            fixedBrokenURL(record);
    }

    private void fixedBrokenURL(get_genericDataModel inputData) =>
        postGenericData(
            inputData.id,
            new post_genericDataModel(
                inputData.title,
                "generic_3d/" + inputData.title,
                inputData.crc,
                inputData.hash,
                "generic_3d/" + inputData.title,
                inputData.iOSCRC,
                inputData.iOSHash
            )
        );

    private void postGenericData(string uid, post_genericDataModel inputDataModel)
    {
        Log.Debug("Update : " + uid);
        var request = new HttpRequest(HttpMethod.Post, URLManager.genericInfo + "/" + Routes.Escape(uid))
        {
            ConnectTimeout = URLManager.GlobalTimeout,
        };
        Authorised(request.WithJson(Json.Write(inputDataModel)))
            .Send()
            .Then(response =>
            {
                if (response.Outcome == HttpOutcome.Replied)
                    Log.Debug(
                        inputDataModel.title + (response.IsSuccess ? " is Fixed \n" : " is Error \n") + response.Text
                    );
                else if (response.Outcome == HttpOutcome.Failed)
                    Log.Debug("Request finish with error" + (response.Error ?? "No exception"));
            });
    }

    private IEnumerator uploadAllMat(bool android)
    {
        foreach (
            var record in allData
                .Where(r => r.IsMaterial && get_genericDataModel.HasBundle(android ? r.crc : r.iOSCRC))
                .ToList()
        )
            yield return StartUploadMatAB(record.title, android);
        Say("Done Upload");
    }

    private IEnumerator StartUploadMatAB(string targetFilename, bool android)
    {
        if (!StaffFiles.IsPlainName(targetFilename))
        {
            Log.Error("Not a plain file name : " + targetFilename);
            yield break;
        }
        var path = Application.StreamingFolder + (android ? "/android/01en/" : "/ios/01en/") + targetFilename;
        var route = android ? URLManager.uploadGenericFile_android : URLManager.uploadGenericFile_ios;
        yield return Upload(path, targetFilename, route, "generic3d", targetFilename + " Not Exist");
    }

    private IEnumerator testUploadProduct(string targetFilename)
    {
        var path = Application.StreamingFolder + "/ios/" + targetFilename;
        yield return Upload(
            path,
            targetFilename,
            URLManager.uploadProductFile_android,
            "product3D",
            path + " Not Exist"
        );
    }

    private IEnumerator Upload(string path, string name, string route, string part, string missing)
    {
        if (!File.Exists(path))
        {
            Log.Debug(missing);
            yield break;
        }
        yield return null;
        yield return SignedIn();
        var ended = new Pending<HttpResponse>();
        yield return StaffUpload.Run(route, part, name, File.ReadAllBytes(path), userToken, theProgressText, ended);
        var response = ended.Value!;
        if (response.Outcome == HttpOutcome.Replied)
        {
            Say("Received: " + response.Text);
            Log.Debug("Received: " + response.Text);
        }
        else
        {
            Say("Error : " + response.Error);
            Log.Debug("Error: " + response.Error);
        }
    }

    private IEnumerator downloadFile_noAction(string uid)
    {
        yield return SignedIn();
        var call = Authorised(
                new HttpRequest(HttpMethod.Get, URLManager.DownloadSingleRoute_Android.With(uid))
                {
                    SaveTo = ResultPath,
                }
            )
            .Send();
        yield return call;
        Log.Debug(
            call.Response.IsSuccess
                ? "Success download: " + ResultPath
                : uid + " Download Error : " + call.Response.Error
        );
    }

    private IEnumerator loadObj()
    {
        if (!File.Exists(ResultPath))
        {
            Log.Debug("Error");
            yield break;
        }
        using var file = File.OpenRead(ResultPath);
        Log.Debug("1");
        var plain = Bundle.OpenAsync(file);
        yield return plain;
        var bundle = plain.Value;
        if (bundle is null)
        {
            using var cipher = new SeekableAesStream(file, password, Encoding.UTF8.GetBytes(TestHash));
            var deciphered = Bundle.OpenAsync(cipher);
            yield return deciphered;
            bundle = deciphered.Value;
        }
        if (bundle is null)
        {
            Log.Debug("Error");
            yield break;
        }
        Log.Debug($"Opened {bundle.Templates.Count} objects");
        bundle.Unload(destroyObjects: false);
    }

    private void Say(string text)
    {
        if (theProgressText != null)
            theProgressText.Value = text;
    }
}
