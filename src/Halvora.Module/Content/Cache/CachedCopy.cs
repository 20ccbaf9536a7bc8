namespace Halvora.Module.Content.Cache;

/// <summary>
/// One file of the cache on its way to being opened. It is fetched when the cache lacks it, and fetched once more when
/// the copy fails its CRC or cannot be read: a cache file can be cut short or changed on the device, and that is no
/// fault of the connection. Only a second bad copy is reported, as a damaged file.
/// </summary>
public sealed class CachedCopy(CacheFolder folder, string path, string? crc, string? hash)
{
    /// <summary>What the user hears when the server's copy is damaged too.</summary>
    public const string Damaged = "The file for this arrived damaged, so it cannot be opened. Please try again later.";

    /// <summary>The opened bundle, or null.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>Two copies in a row were bad. A fetch that failed is its fetcher's to report, and is not this.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>What is wrong with the last bad copy, in sentences.</summary>
    public string Problem { get; private set; } = "";

    /// <summary>The size of the last copy opened, in bytes, measured before a bad copy is dropped.</summary>
    public long Size { get; private set; }

    public string Path => path;

    /// <summary>
    /// A routine that ends with <see cref="Bundle"/> set, or null. <paramref name="fetch"/> is a routine that brings the
    /// file into the cache, as the loader always does it, telling the user of its own failures.
    /// </summary>
    public IEnumerator Open(Func<IEnumerator> fetch)
    {
        for (var copy = 1; ; copy++)
        {
            if (!folder.Holds(path))
                yield return fetch();
            if (!folder.Holds(path))
                yield break;
            Size = new FileInfo(path) is { Exists: true } file ? file.Length : 0;
            var opening = CachedBundle.Open(path, crc, hash, said => Problem = said);
            yield return opening;
            if ((Bundle = opening.Value) is not null)
                yield break;
            if (copy > 1)
            {
                IsDamaged = true;
                Log.Error($"The copy fetched again of {path} is damaged too: {Problem}");
                yield break;
            }
            Log.Warning($"The cached copy of {path} could not be used, and is fetched again: {Problem}");
        }
    }

    /// <summary>Takes out the first scene and closes the bundle; null when there is none.</summary>
    public BundleScene? TakeScene() => CachedBundle.FirstSceneOf(Bundle);
}
