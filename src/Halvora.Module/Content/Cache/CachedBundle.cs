using System.Globalization;
using System.Text;

namespace Halvora.Module.Content.Cache;

/// <summary>Opens the files of the cache, which do not say whether they are enciphered.</summary>
public static class CachedBundle
{
    /// <summary>
    /// Reads the file off the main thread, as it is or else through the cipher salted with its record's hash, and checks
    /// what it read against the record's CRC. Resolves to null when neither gives a bundle, or the bundle fails its
    /// CRC, after telling <paramref name="refused"/> what is wrong with the file; the file is then deleted, so that the
    /// next try downloads it again.
    /// </summary>
    public static Pending<Bundle?> Open(string path, string? crc, string? hash, Action<string>? refused = null)
    {
        var password = ModuleSettings.Current.BundlePassPhrase;
        var sum = ChecksumOf(crc);
        return Bundle
            .OpenAsync(() => Read(path, password, hash ?? "", sum), refused)
            .Then(bundle =>
            {
                if (bundle is not null)
                    return;
                Log.Error("Failed to load AssetBundle!");
                Discard(path);
            });
    }

    /// <summary>
    /// Opens the file as <see cref="Open"/> does and takes out its first scene, closing the bundle as it opens: what
    /// unloads every bundle before the screen is ready for the scene, such as a scene that is being left, cannot take
    /// the scene away. Resolves to null when the file gives no bundle, or one without a scene.
    /// </summary>
    public static Pending<BundleScene?> OpenScene(string path, string? crc, string? hash)
    {
        var scene = new Pending<BundleScene?>();
        var opening = Open(path, crc, hash);
        opening.Finally(() => scene.Resolve(FirstSceneOf(opening.Value)));
        return scene;
    }

    public static void Discard(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>
    /// The CRC-32 that a record gives for the plain bundle, or null when it gives none: a CRC of 0 is what a build
    /// writes that did not work one out, and a fallback name is no number.
    /// </summary>
    private static uint? ChecksumOf(string? crc) =>
        uint.TryParse(crc, NumberStyles.None, CultureInfo.InvariantCulture, out var sum) && sum != 0 ? sum : null;

    internal static BundleScene? FirstSceneOf(Bundle? bundle)
    {
        if (bundle is { SceneNames: [var first, ..] })
            return bundle.TakeScene(first);
        bundle?.Unload(destroyObjects: true);
        return null;
    }

    /// <summary>What is wrong with a file that is plainly some glTF is what its maker must hear, not the cipher's failure.</summary>
    private static BundleContent Read(string path, string password, string hash, uint? crc)
    {
        using var file = File.OpenRead(path);
        var read = new ChecksumReader(file);
        if (Bundle.Read(read, out var plainly) is { } plain)
            return Checked(plain, read, crc);
        if (file.Length == 0 || IsGltf(file, textToo: false))
            throw new InvalidDataException(plainly);
        // An enciphered file may well start with "{" too, so a text glTF is told apart only once deciphering fails.
        using var deciphered = new SeekableAesStream(file, password, Encoding.UTF8.GetBytes(hash));
        var readDeciphered = new ChecksumReader(deciphered);
        return Bundle.Read(readDeciphered, out var enciphered) is { } opened ? Checked(opened, readDeciphered, crc)
            : IsGltf(deciphered, textToo: false) ? throw new InvalidDataException(enciphered)
            : IsGltf(file, textToo: true) ? throw new InvalidDataException(plainly)
            : throw new InvalidDataException(plainly + " Nor is it one enciphered for this program.");
    }

    /// <summary>Bytes changed on the device can still make a bundle, of a broken model; only the CRC tells.</summary>
    private static BundleContent Checked(BundleContent content, ChecksumReader read, uint? crc)
    {
        if (crc is not { } expected)
            return content;
        var sum = read.Sum();
        if (sum == expected)
            return content;
        throw new InvalidDataException($"It is damaged: its CRC-32 is {sum}, where its record gives {expected}.");
    }

    private static bool IsGltf(Stream stream, bool textToo)
    {
        Span<byte> start = stackalloc byte[4];
        stream.Position = 0;
        var read = start[..stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)];
        return read.StartsWith("glTF"u8) || textToo && read.TrimStart(" \t\r\n"u8).StartsWith("{"u8);
    }
}
