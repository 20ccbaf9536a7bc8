namespace Halvora.Backend.Content;

/// <summary>Replies name every bundle twice, once for each phone platform; here one file serves both.</summary>
internal sealed record BundleKeys(string Link, string Crc, string Hash)
{
    /// <summary>The keys under which the catalogue's records name their bundle.</summary>
    public static readonly BundleKeys Stored = new("file", "crc", "hash");

    public static readonly BundleKeys Ios = new("iOSfile", "iOSCRC", "iOSHash");

    /// <summary>Names the bundle of <paramref name="source"/> in <paramref name="reply"/>, under these keys.</summary>
    public JsonObject Fill(JsonObject reply, JsonObject? source, BundleKeys? sourceKeys = null)
    {
        var from = sourceKeys ?? Stored;
        reply[Link] = source?[from.Link]?.DeepClone();
        reply[Crc] = source?[from.Crc]?.DeepClone();
        reply[Hash] = source?[from.Hash]?.DeepClone();
        return reply;
    }
}
