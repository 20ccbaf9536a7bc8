using System.Runtime.CompilerServices;

namespace Halvora.Rendering.Gpu;

/// <summary>The graphics device's copies of one kind of asset. It never keeps an asset alive.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private const int IdleSweepsAllowed = 30;

    private readonly ConditionalWeakTable<TAsset, Entry> byAsset = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public bool Holds(TAsset asset) => byAsset.TryGetValue(asset, out _);

    public TCopy Get(TAsset asset)
    {
        if (!byAsset.TryGetValue(asset, out var entry))
        {
            entry = new Entry(new WeakReference<TAsset>(asset), upload(asset));
            byAsset.Add(asset, entry);
            entries.Add(entry);
        }
        entry.IdleSweeps = 0;
        return entry.Copy;
    }

    /// <summary>Says that the asset is still wanted, though perhaps out of sight.</summary>
    public void Keep(TAsset? asset)
    {
        if (asset is not null && byAsset.TryGetValue(asset, out var entry))
            entry.IdleSweeps = 0;
    }

    /// <summary>Frees the copies of assets that are destroyed, collected or long unwanted.</summary>
    public void Sweep()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Asset.TryGetTarget(out var asset))
            {
                if (!asset.IsDestroyed && entry.IdleSweeps++ < IdleSweepsAllowed)
                    continue;
                byAsset.Remove(asset);
            }
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public int IdleSweeps { get; set; }
    }
}
