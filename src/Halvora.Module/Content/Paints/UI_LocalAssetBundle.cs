/*
 * Materials are looked up by name in one bundle, opened when the component is enabled or by a
 * request that finds it closed. A cached material is applied within the call; a miss starts a
 * routine that opens the bundle if need be, finds the material, makes room, caches it and applies
 * it. The cache is a dictionary plus a list of its names, and the two must change together.
 */
namespace Halvora.Module.Content.Paints;

/// <summary>
/// Serves floor and wall materials from the plain bundle that ships with the app, keeping the last few in a small
/// cache, and puts one on a surface and the surfaces linked to it.
/// </summary>
public sealed class UI_LocalAssetBundle : Component
{
    public const string BundlePath = "/Android/floormaterial_holder";
    public const string Requester = "Loading Material";

    /// <summary>From this many cached materials on, the oldest five are let go.</summary>
    public const int MostCached = 7;

    private const int Evicted = 5;

    public Dictionary<string, Material?> matDictionary = [];
    /// <summary>
    /// Names in the order they were cached. A hit does not move a name back, so eviction goes by
    /// age, not by last use.
    /// </summary>
    public List<string> materialList = [];
    public Bundle? mAB;
    public bool loadingAB;

    public static UI_LocalAssetBundle? instance => Live<UI_LocalAssetBundle>.Instance;

    public void initAB()
    {
        if (mAB is null)
            StartRoutine(loadAB());
    }

    public IEnumerator loadAB()
    {
        // OnEnable and a request can overlap here. The later caller waits, then finds the bundle
        // open and skips a second opening, or tries again itself if the first attempt failed.
        while (loadingAB)
            yield return null;
        loadingAB = true;
        if (mAB is not null)
            yield return null;
        else
        {
            LoadingUI.Instance.ToggleFastLoading(true, Requester);
            yield return null;
            var opening = Bundle.OpenAsync(Application.StreamingFolder + BundlePath);
            yield return opening;
            mAB = opening.Value;
            Log.Debug(mAB is null ? "Failed to load AssetBundle!" : "DoneLoading");
        }
        loadingAB = false;
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
    }

    public void GetMaterialByName(MeshRenderer mMesh, string name)
    {
        Log.Debug("Get Material By Name");
        if (matDictionary.ContainsKey(name))
            ApplyMaterial(mMesh, name);
        else
            StartRoutine(TakeMaterial(mMesh, name));
    }

    public void ApplyMaterial(MeshRenderer mMesh, string matName)
    {
        // A name that is not cached gives null and would strip the surface, so the callers here
        // make sure of the entry first.
        var material = matDictionary.GetValueOrDefault(matName);
        mMesh.SharedMaterial = material;
        if (mMesh.Get<Wall_Infor>() is not { } surface)
            return;
        foreach (var child in surface.linkedChild)
            if (child.OrNone()?.mMesh is { } linked)
                linked.SharedMaterial = material;
    }

    public void Check()
    {
        if (matDictionary.Count < MostCached)
            return;
        // With seven cached, five go and two stay, and the caller's new one makes three. The copy
        // is needed because the loop removes from the list it reads.
        foreach (var oldest in materialList.Take(Evicted).ToList())
        {
            matDictionary.Remove(oldest);
            materialList.Remove(oldest);
        }
    }

    protected override void Awake()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        Live<UI_LocalAssetBundle>.Claim(this);
        matDictionary.Clear();
    }

    protected override void OnEnable() => initAB();

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        mAB?.Unload(destroyObjects: true);
        Log.Debug("Unload Material Assets Bundle");
    }

    private IEnumerator TakeMaterial(MeshRenderer mMesh, string name)
    {
        if (!matDictionary.ContainsKey(name))
        {
            if (mAB is null)
            {
                Log.Debug("init AB");
                yield return loadAB();
                if (mAB is null)
                    yield break;
            }
            Log.Debug("Trying to get :" + name + "mAB name : " + BundlePath);
            var material = mAB.FindMaterial(name);
            Log.Debug("Loaded : " + material?.Name);
            yield return null;
            // Room is made before the new name goes in, so that it cannot be among those evicted.
            Check();
            // A name that the bundle lacks is not kept: there is nothing to put on the surface.
            if (material is null)
                yield break;
            // Another request for the same name may have cached it during the waits above; a
            // second add would list the name twice.
            if (!matDictionary.ContainsKey(name))
            {
                matDictionary[name] = material;
                materialList.Add(name);
            }
        }
        ApplyMaterial(mMesh, name);
    }
}
