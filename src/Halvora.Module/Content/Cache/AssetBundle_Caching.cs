namespace Halvora.Module.Content.Cache;

/// <summary>The button that empties the engine's own download cache, which lies apart from the module's.</summary>
public sealed class AssetBundle_Caching : Component
{
    public void CleanAssetBundleCache()
    {
        try
        {
            BundleCache.Clear();
            Log.Debug("Successfully cleaned the cache.");
        }
        catch (IOException)
        {
            Log.Debug("Cache is being used.");
        }
    }
}
