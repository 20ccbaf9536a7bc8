using PlatformFile = (string? Link, string? Crc, string? Hash);

namespace Halvora.Module.Content.Downloads;

/// <summary>Where a bundle comes from, and the three texts that name it in the cache.</summary>
public sealed record BundleSource(string? Uid, string? Link, string? Crc, string? Hash)
{
    /// <summary>Records name every bundle twice; this picks the running platform's.</summary>
    public static BundleSource ForPlatform(string? uid, PlatformFile android, PlatformFile other)
    {
        var (link, crc, hash) = URLManager.isAndroid ? android : other;
        return new BundleSource(uid, link, crc, hash);
    }

    public string PathIn(CacheFolder folder) => folder.PathOf(Uid, Crc, Hash);

    public string FileNameIn(CacheFolder folder) => folder.FileNameOf(Uid, Crc, Hash);
}
