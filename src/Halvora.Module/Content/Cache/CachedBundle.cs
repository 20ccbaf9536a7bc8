using System.Text;

namespace Halvora.Module.Content.Cache;

/// <summary>Opens the files of the cache, which do not say whether they are enciphered.</summary>
public static class CachedBundle
{
    /// <summary>
    /// Reads the file off the main thread, as it is or else through the cipher salted with its record's hash. Resolves
    /// to null when neither gives a bundle; the file is then deleted, so that the next try downloads it again.
    /// </summary>
    public static Pending<Bundle?> Open(string path, string? hash)
    {
        var password = ModuleSettings.Current.BundlePassPhrase;
        return Bundle
            .OpenAsync(() => Read(path, password, hash ?? ""))
            .Then(bundle =>
            {
                if (bundle is not null)
                    return;
                Log.Error("Failed to load AssetBundle!");
                Discard(path);
            });
    }

    public static void Discard(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    private static BundleContent Read(string path, string password, string hash)
    {
        using var file = File.OpenRead(path);
        if (Bundle.Read(file) is { } plain)
            return plain;
        using var deciphered = new SeekableAesStream(file, password, Encoding.UTF8.GetBytes(hash));
        return Bundle.Read(deciphered) ?? throw new InvalidDataException("It opens neither plainly nor deciphered.");
    }
}
