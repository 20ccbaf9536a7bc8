namespace Halvora.Module.Content.Cache;

/// <summary>The client edition's buttons that empty the cache.</summary>
public sealed class AssetBundleFileCleaner : Component
{
    public SceneObject? theButton;

    public void CleanABFile()
    {
        DeleteFile(CacheFolder.Furniture.Name);
        DeleteFile(CacheFolder.FloorPlans.Name);
    }

    /// <summary>
    /// Also forgets the sign-in and every setting: the next start is like the first, on the same device, which the
    /// backend knows as the guest it made before.
    /// </summary>
    public void CleanEverything()
    {
        CleanABFile();
        Preferences.DeleteAll();
        Preferences.Save();
        BundleCache.Clear();
    }

    /// <summary>Deletes the cache's folder of that name.</summary>
    public void DeleteFile(string FileName)
    {
        CacheFolder.Delete(FileName);
        FurnitureABLoader.instance?.cleanUpData();
    }

    protected override void Start() => theButton?.SetActive(URLManager.isQRN);
}
