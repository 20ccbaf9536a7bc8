using System.Globalization;

namespace Halvora.Module.Content.Legacy;

/// <summary>
/// The older editor's downloader of product models: each bundle through the engine's cache (or plainly, without a
/// usable key), its first template handed to the room's registry, while <see cref="DownloadingAsset"/> says a run is on.
/// </summary>
public sealed class ZipManager : Singleton<ZipManager>
{
    private const string Requester = "Halvora.Production.ZipManager";

    // The cached form's finishing text has always read so; the overlay shows it as it stands.
    private const string CachedFinish = "Laoding . . . 100%";
    private const string PlainFinish = "Loading . . . 100%";

    public string pathToSave = "";
    public Image? UnzipProgressImage;
    public Text? UnzipProgressText;
    public string AssetBundlesFolder = "DownloadedAssets";
    public bool DownloadingAsset;

    // Runs may overlap; the flag clears only when the last of them ends.
    private int runs;

    /// <summary>Fetches the bundles of the products, in order, and registers their models.</summary>
    public void DownloadMultiple(List<Product> info)
    {
        Begin();
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header => StartRoutine(downloadMUL_UWR_IE(info, header)))
            .Catch(failure =>
            {
                Log.Debug("Download header failed : " + failure.Message);
                End();
            });
    }

    /// <summary>Fetches one product's bundle, registers its model and hands the model on.</summary>
    public void DownloadSingle_UWR(Action<SceneObject, Product> theCompHandlr, Product info)
    {
        Begin();
        LoadingUI.Instance.Toggle(true, Requester);
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header => StartRoutine(downloadUWR_IE(theCompHandlr, info, header)))
            .Catch(failure =>
            {
                Log.Debug("Download header failed : " + failure.Message);
                LoadingUI.Instance.Toggle(false, Requester);
                ToastCanvas.Error(failure.Message);
                End();
            });
    }

    public void Zip_ExtractProgress(long transferred, long total)
    {
        if (total <= 0)
            return;
        var fraction = (float)transferred / total;
        UnzipProgressImage?.FillAmount = fraction;
        UnzipProgressText?.Value = (fraction * 100).ToString("F2", CultureInfo.InvariantCulture);
    }

    protected override void Start() => pathToSave = Application.PersistentFolder + "/";

    private static string LinkOf(Product product) =>
        URLManager.DownloadSingleRoute + Uri.EscapeDataString(product.uniId);

    private void Begin()
    {
        runs++;
        DownloadingAsset = true;
    }

    private void End()
    {
        runs = Math.Max(0, runs - 1);
        DownloadingAsset = runs > 0;
    }

    private IEnumerator downloadMUL_UWR_IE(List<Product> info, Dictionary<string, string> header)
    {
        var retry = new List<Product>();
        yield return null;
        foreach (var product in info)
        {
            var key = BundleCache.ParseKey(product.hash, product.crc);
            if (key is null)
                Log.Debug("Caching Not Available : Download it anyway " + product.uniId);
            var fetch = Fetch(product, header, key);
            if (key is not null)
                SceneLoader.instance?.sceneloadingQueue(SceneObject.Name);
            yield return fetch;
            if (key is not null)
                SceneLoader.instance?.sceneloadingEndQueue(SceneObject.Name);
            if (fetch.Value is { } bundle)
            {
                Register(bundle, product);
                yield return null;
            }
            else if (key is not null && fetch.Error is InvalidDataException)
            {
                Log.Debug("Bundle Download Error, try to download without HASH LATER");
                retry.Add(new Product { uniId = product.uniId });
            }
            else
                // One product that fails leaves the others to be fetched.
                Log.Debug((fetch.Error?.Message ?? "Bundle Not Exist ?") + " " + LinkOf(product));
        }
        yield return null;
        foreach (var product in retry)
        {
            var fetch = Fetch(product, header, key: null);
            yield return fetch;
            if (fetch.Value is { } bundle)
            {
                Register(bundle, product);
                yield return null;
            }
            else
                Log.Debug(fetch.Error?.Message ?? "Bundle Not Exist ?");
        }
        End();
    }

    private IEnumerator downloadUWR_IE(
        Action<SceneObject, Product> theCompHandlr,
        Product info,
        Dictionary<string, string> header
    )
    {
        Log.Debug("Download Call : " + info.uniId);
        var key = BundleCache.ParseKey(info.hash, info.crc);
        if (key is null)
            Log.Debug("Caching Not Available : Download it anyway");
        var fetch = Fetch(info, header, key);
        yield return Report(fetch, key is null ? PlainFinish : CachedFinish);
        if (fetch.Value is null && key is not null)
        {
            Log.Debug("Bundle Download Error, try to download without HASH");
            fetch = Fetch(info, header, key: null);
            yield return Report(fetch, PlainFinish);
        }
        LoadingUI.Instance.Toggle(false, Requester);
        if (fetch.Value is not { } bundle || bundle.Templates.FirstOrDefault() is not { } template)
        {
            Log.Debug("Download failed : " + (fetch.Error?.Message ?? "no bundle") + " " + LinkOf(info));
            ToastCanvas.Error("This item could not be downloaded. Please try again.");
            End();
            yield break;
        }
        Register(bundle, info);
        theCompHandlr(template, info);
        Log.Debug("Bundle Complete");
        Log.Debug(key is null ? "Done2" : "Done");
        Log.Debug("URL: " + LinkOf(info));
        End();
    }

    /// <summary>Shows the transfer's progress on the loading overlay every frame until it is done.</summary>
    private static IEnumerator Report(Pending<Bundle> fetch, string finish)
    {
        while (!fetch.IsDone)
        {
            LoadingUI.Instance.Loading(fetch, fetch.Progress, finish);
            yield return null;
        }
    }

    private static Pending<Bundle> Fetch(Product product, Dictionary<string, string> header, BundleCache.Key? key) =>
        BundleCache.Fetch(HttpRequest.Get(LinkOf(product)) with { Headers = header }, key);

    private static void Register(Bundle bundle, Product product)
    {
        if (bundle.Templates.FirstOrDefault() is not { } template)
            return;
        // Without a room to keep it there is nothing to register it with.
        FurnitureManagerController.instance?.addNewObj(
            new FurnitureObj_Data
            {
                uid = product.uniId,
                mObj = template,
                mProductDetails = new ProductDetails(),
                mProduct = product,
            }
        );
    }
}
