using System.Globalization;
using System.IO.Hashing;

namespace Halvora.Engine.Bundles;

/// <summary>The engine's own download cache: a bundle is kept under its hash and checked against its CRC-32.</summary>
public static class BundleCache
{
    private static string Folder => Path.Combine(Application.PersistentFolder, "BundleCache");

    /// <summary>The key for a record's texts, or null unless they are 32 hexadecimal digits, not all 0, and a number.</summary>
    public static Key? ParseKey(string? hash, string? crc) =>
        UInt128.TryParse(hash, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        && bits != 0
        && uint.TryParse(crc, NumberStyles.None, CultureInfo.InvariantCulture, out var sum)
            ? new Key(bits, sum)
            : null;

    /// <summary>
    /// Opens the cached copy or downloads it; without a key, always downloads and keeps nothing. Rejected when the
    /// transfer fails, the CRC differs or the bytes are no plain bundle.
    /// </summary>
    public static Pending<Bundle> Fetch(HttpRequest request, Key? key)
    {
        var result = new Pending<Bundle>();
        var path = Path.Combine(Folder, key is null ? $"{Guid.NewGuid():N}" : $"{key.Hash:x32}-{key.Crc}");
        if (File.Exists(path))
            Open(path, key, result);
        else
            (request with { SaveTo = path })
                .Send()
                .Then(response =>
                {
                    if (response.IsSuccess)
                        Open(path, key, result);
                    else
                        result.Reject(
                            new HttpRequestException(
                                response.Error,
                                null,
                                (System.Net.HttpStatusCode)response.StatusCode
                            )
                        );
                });
        return result;
    }

    public static void Clear()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private static void Open(string path, Key? key, Pending<Bundle> result) =>
        World
            .Current.Jobs.Run(() => ReadChecked(path, key))
            .Catch(result.Reject)
            .Then(bytes => Bundle.OpenAsync(new MemoryStream(bytes)).Then(Finish(path, key, result)));

    private static byte[] ReadChecked(string path, Key? key)
    {
        var bytes = File.ReadAllBytes(path);
        if (key is null || Crc32.HashToUInt32(bytes) == key.Crc)
            return bytes;
        File.Delete(path);
        throw new InvalidDataException("The bundle does not match its CRC.");
    }

    private static Action<Bundle?> Finish(string path, Key? key, Pending<Bundle> result) =>
        bundle =>
        {
            if (bundle is null || key is null)
                File.Delete(path);
            if (bundle is null)
                result.Reject(new InvalidDataException("The download is no bundle."));
            else
                result.Resolve(bundle);
        };

    public sealed record Key(UInt128 Hash, uint Crc);
}
