namespace Halvora.Samples.Pipeline;

/// <summary>
/// Keeps slow results (light maps, product pictures, textures) by the hash of what they were made from. Runs and
/// processes share it, and no two of them bake the same thing. Deleting it only costs time.
/// </summary>
public sealed class BakeCache(string folder)
{
    private static readonly TimeSpan KeepUnusedFor = TimeSpan.FromDays(7);

    /// <summary>The user's scratch folder for sample content: HALVORA_CACHE, or one in the temporary folder.</summary>
    public static string SharedRoot { get; } =
        Environment.GetEnvironmentVariable("HALVORA_CACHE") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(Path.GetTempPath(), $"halvora-{Environment.UserName}");

    public static BakeCache Shared { get; } = new(Path.Combine(SharedRoot, "bakes"));

    /// <summary>The bytes kept under <paramref name="key"/>, baked now if nobody has yet.</summary>
    public byte[] Get(BakeKey key, Func<byte[]> bake)
    {
        var path = Path.Combine(folder, key.Digest);
        if (TryRead(path) is { } kept)
            return kept;
        using var turn = FileLock.Take(path + ".lock");
        if (TryRead(path) is { } bakedMeanwhile)
            return bakedMeanwhile;
        var bytes = bake();
        AtomicFile.WriteBytes(path, bytes);
        return bytes;
    }

    /// <summary>A picture kept as the PNG or JPEG that <paramref name="bake"/> gives; a bundle stores that file as it is.</summary>
    public Texture GetTexture(BakeKey key, Func<byte[]> bake) =>
        Texture.Decode(Get(key, bake)) ?? throw new InvalidDataException("The baked bytes are not a picture.");

    /// <summary>Deletes what nothing has asked for in a long time.</summary>
    public void Trim()
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
        {
            if (file.Exists && DateTime.UtcNow - file.LastWriteTimeUtc > KeepUnusedFor)
                file.Delete();
        }
    }

    private static byte[]? TryRead(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
