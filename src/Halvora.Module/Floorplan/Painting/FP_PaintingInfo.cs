namespace Halvora.Module.Floorplan.Painting;

/// <summary>
/// Paints one surface with a paint product of a show unit's choice: a colour tints it, a material comes as a bundle
/// that is downloaded once. It keeps the surface's first material for a reset, and no history.
/// </summary>
public sealed class FP_PaintingInfo : Component
{
    public const string None = "NONE";

    /// <summary>The paint cache: a file of one byte or less is no bundle.</summary>
    public static readonly CacheFolder Folder = new("PAINTING", ".ab", 2);

    /// <summary>The product that the surface shows, or is about to show once its material arrives.</summary>
    public string currentProdUID = None;

    public ProductDetails mProductDetails = new();
    public ProductAttributes mProductAtt = new();
    public string wallMatName = Wall_Infor.wallMatName;
    public MeshRenderer? mMesh;
    public string mId = "";
    public List<FP_PaintingInfo?> linkedChild = [];
    public Material? oriMat;
    public Material? wallMat;

    // What is on the surface in fact; a paint that fails to arrive falls back to it.
    private string shownProdUID = None;

    /// <summary>Puts the product on the surface; "NONE" resets it.</summary>
    public void startPainting(string uid)
    {
        Log.Debug($"{SceneObject.Name}  {mId} >>> {uid}");
        if (uid == currentProdUID)
            return;
        if (uid == None)
        {
            resetPaint_noTrace();
            return;
        }
        currentProdUID = uid;
        Fetch(uid, paint => paintCurrentDetails(paint));
    }

    /// <summary>Fetches a product and, for a material that is not cached, its bundle, without putting it on.</summary>
    public void readyPainting(string uid)
    {
        if (uid == None)
            return;
        Fetch(
            uid,
            paint =>
            {
                if (paint.IsMaterial && !Folder.Holds(PathOf(paint.Details)))
                    StartRoutine(downloadFile(paint.Details, apply: false));
            }
        );
    }

    public void resetPaint_noTrace()
    {
        Log.Debug("Reset");
        currentProdUID = shownProdUID = None;
        mMesh?.SharedMaterial = oriMat;
        mMesh?.OwnMaterial().Color = Color.White;
        foreach (var child in linkedChild)
            child.OrNone()?.resetPaint_noTrace();
    }

    public void paintMaterial(Material material)
    {
        mMesh?.SharedMaterial = material;
        foreach (var child in linkedChild)
            child.OrNone()?.paintMaterial(material);
    }

    public void paintIt(string uid)
    {
        if (uid != currentProdUID)
            startPainting(uid);
    }

    protected override void Start()
    {
        wallMat = Resources.Load<Material>(wallMatName);
        mMesh ??= Get<MeshRenderer>();
        if (mMesh != null)
            oriMat = mMesh.SharedMaterial;
        Directory.CreateDirectory(Folder.FullPath);
    }

    /// <summary>Reads the attributes of a product reply: a later one of a kind overrides an earlier.</summary>
    public static ProductAttributes AttributesOf(JToken? attributes)
    {
        var read = new ProductAttributes { colorCode = "" };
        foreach (var element in attributes as JArray ?? [])
        {
            if (element.Text("colorCode") is { } colour)
                read.colorCode = colour;
            else if (element.Text("surfaces") is { } surfaces)
                read.surfaces = surfaces;
            else if (element.Text("series") is { } series)
                read.series = series;
        }
        return read;
    }

    private static string PathOf(ProductDetails details) =>
        URLManager.isAndroid
            ? Folder.PathOf(details.uniId, details.crc, details.hash)
            : Folder.PathOf(details.uniId, details.iOSCRC, details.iOSHash);

    private static string? HashOf(ProductDetails details) => URLManager.isAndroid ? details.hash : details.iOSHash;

    private static string? CrcOf(ProductDetails details) => URLManager.isAndroid ? details.crc : details.iOSCRC;

    // Each request keeps its own record, so a prefetch cannot change what an apply puts on.
    private void Fetch(string uid, Action<Paint> take) =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetEachProduct_V2.With(uid),
            text =>
            {
                if (IsDestroyed)
                    return;
                var reply = new Reply(text);
                if (
                    reply.Data.As<ProductDetails>() is not { } details
                    || reply.Data?["productAttributes"] is not JArray list
                )
                {
                    Forget(uid);
                    return;
                }
                take(new Paint(details, AttributesOf(list)));
            },
            failure =>
            {
                WebRequestManager.Instance.ExtractErrorMessage(failure.Text);
                Forget(uid);
            },
            showLoading: true
        );

    // A paint that never got onto the surface is not the surface's paint.
    private void Forget(string uid)
    {
        if (currentProdUID == uid)
            currentProdUID = shownProdUID;
    }

    private void paintCurrentDetails(Paint paint)
    {
        (mProductDetails, mProductAtt) = (paint.Details, paint.Attributes);
        var uid = paint.Details.uniId ?? "";
        if (uid != currentProdUID)
            return;
        if (!paint.IsMaterial)
        {
            Tint(paint.Attributes.colorCode, uid);
            return;
        }
        StartRoutine(loadSingle(paint.Details));
    }

    private void Tint(string code, string uid)
    {
        if (!Color.TryParse("#" + code, out var colour))
        {
            Forget(uid);
            return;
        }
        mMesh?.SharedMaterial = oriMat?.Name == wallMatName ? oriMat : wallMat;
        mMesh?.OwnMaterial().Color = colour;
        shownProdUID = uid;
    }

    /// <summary>A routine that brings the paint's file into the cache, or tells the user why it could not.</summary>
    private IEnumerator downloadFile(ProductDetails details, bool apply)
    {
        var (uid, path) = (details.uniId ?? "", PathOf(details));
        var download = Download.Start(URLManager.DownloadSingleRoute_V2 + uid, Folder, path);
        while (!download.IsDone)
        {
            LoadingUI.Instance.progressBarUpdate(download.Progress, "Preparing Furniture . . .");
            yield return null;
        }
        if (download.Succeeded)
            yield break;
        Log.Error($"{URLManager.DownloadSingleRoute_V2 + uid} : {download.Error}");
        ToastCanvas.Error(download.StatusCode == 404 ? "Paint coming soon" : download.Error);
        LoadingUI.Instance.ToggleFastLoading(false, "Download Failed");
        if (apply)
            Forget(uid);
    }

    // The bundle is this surface's own: it is closed once its material is taken, and nobody else's is touched.
    private IEnumerator loadSingle(ProductDetails details)
    {
        var uid = details.uniId ?? "";
        yield return null;
        var copy = new CachedCopy(Folder, PathOf(details), CrcOf(details), HashOf(details));
        yield return copy.Open(() => downloadFile(details, apply: true));
        if (copy.Bundle is not { } bundle)
        {
            // A download that failed has said so already.
            if (copy.IsDamaged)
                ToastCanvas.Error("Painting N/A");
            Forget(uid);
            yield break;
        }
        var material = bundle.Materials.FirstOrDefault();
        bundle.Unload(destroyObjects: false);
        if (uid != currentProdUID)
            yield break;
        if (material is null)
        {
            Log.Debug("Not Material Get");
            Forget(uid);
            yield break;
        }
        paintMaterial(material);
        shownProdUID = uid;
    }

    /// <summary>A product record with what its attributes say.</summary>
    private sealed record Paint(ProductDetails Details, ProductAttributes Attributes)
    {
        public bool IsMaterial => Attributes.colorCode == None;
    }
}
