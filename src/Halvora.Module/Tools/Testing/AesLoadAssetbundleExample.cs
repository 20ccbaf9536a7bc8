/*
 * Two separate paths run here. downloadToDataPath asks TokenManager for the request header and
 * saves the fixed product's file under dataPath(); testLoad reads a different file, from the
 * streaming folder, through a cipher stream and stands its templates in a row. Only the second
 * fills the fields bundle and fileStream, which unLoad lets go together and which OnDestroy falls
 * back on for the stream.
 */
using System.Text;

namespace Halvora.Module.Tools.Testing;

/// <summary>Downloads one fixed product's bundle with the user's header, and opens one fixed enciphered bundle file.</summary>
public sealed class AesLoadAssetbundleExample : Component
{
    public const string TestUid = "5eff4e4cec6d280f5133a684";
    public const string TestFile = "/ebd225_chair_main";

    /// <summary>The salt of <see cref="TestFile"/>.</summary>
    public const string TestHash = "ebd2254c3f9e61a0b7d5c8e24f16a93b";

    public Bundle? bundle;

    [Transient]
    public FileStream? fileStream;

    public static string dataPath() => Application.PersistentFolder + "/AB/";

    public void downloadToDataPath()
    {
        Log.Debug("Current Datapath: " + dataPath());
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header =>
            {
                // Only the header names are logged, so the token itself stays out of the log.
                foreach (var name in header.Keys)
                    Log.Debug("Get Access Token : " + name);
                StartRoutine(downloadFile(TestUid, header));
            });
    }

    public IEnumerator downloadFile(string uid, Dictionary<string, string> header)
    {
        // The uid alone names the file, so downloading the same product again goes to the same
        // path.
        var path = dataPath() + uid;
        var request = new HttpRequest(HttpMethod.Get, URLManager.DownloadSingleRoute.With(uid)) { SaveTo = path };
        foreach (var (name, value) in header)
            request = request.WithHeader(name, value);
        var call = request.Send();
        yield return call;
        if (call.Response.IsSuccess)
            Log.Debug(path);
        else
            Log.Error(call.Response.Error);
    }

    public void testLoad() => StartRoutine(loadFromFile(TestUid, TestHash));

    public IEnumerator loadFromFile(string uid, string hash)
    {
        Log.Debug("Try to load file : " + uid);
        var path = Application.StreamingFolder + TestFile;
        if (!File.Exists(path))
        {
            Log.Error("There is no file at " + path);
            yield break;
        }
        // Kept in a field and not in a using, so that unLoad or OnDestroy can close it after this
        // routine has ended.
        fileStream = File.OpenRead(path);
        Log.Debug("The hash " + hash);
        // The UTF-8 bytes of the hash text serve as the salt, not the bytes its hex digits stand
        // for. OpenNow returns before the using ends, so the cipher is still open while the bundle
        // is being opened.
        using (
            var cipher = new SeekableAesStream(
                fileStream,
                ModuleSettings.Current.BundlePassPhrase,
                Encoding.UTF8.GetBytes(hash)
            )
        )
            bundle = Bundle.OpenNow(cipher);
        yield return null;
        if (bundle is null)
        {
            Log.Error("The test bundle did not open.");
            yield break;
        }
        var templates = bundle.Templates.ToList();
        Log.Debug($"{templates.Count + bundle.Materials.Count + bundle.Textures.Count}");
        for (var i = 0; i < templates.Count; i++)
            templates[i].Instantiate(DeveloperStage.InRow(i, templates.Count), Quaternion.Identity);
    }

    public void unLoad()
    {
        // The bundle goes before the stream it was opened over. Both fields are then null, so a
        // second call does nothing.
        bundle?.Unload(destroyObjects: true);
        bundle = null;
        fileStream?.Dispose();
        fileStream = null;
    }

    protected override void OnDestroy() => fileStream?.Dispose();
}
