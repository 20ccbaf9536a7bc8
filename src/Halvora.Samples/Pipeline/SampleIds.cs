using System.Globalization;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Halvora.Samples.Pipeline;

/// <summary>Ids and checksums that are the same on every run, so that steps and saved designs can refer to them.</summary>
public static class SampleIds
{
    /// <summary>A record id of 24 hex digits for a name such as "product/oak-table".</summary>
    public static string Of(string name) => Convert.ToHexStringLower(Digest(name), 0, 12);

    /// <summary>A surface or slot id of 24 Base64 characters.</summary>
    public static string Base64(string name) => Convert.ToBase64String(Digest(name), 0, 16);

    /// <summary>A seed for <see cref="Random"/>; a text's own hash code differs from run to run.</summary>
    public static int Seed(string name) => BitConverter.ToInt32(Digest(name)) & int.MaxValue;

    public static string Crc(ReadOnlySpan<byte> bytes) =>
        Crc32.HashToUInt32(bytes).ToString(CultureInfo.InvariantCulture);

    /// <summary>32 hex digits. The path counts too, so that two equal files do not share a name in the cache.</summary>
    public static string Hash(string path, ReadOnlySpan<byte> bytes) => new BakeKey(path).Add(bytes).Digest;

    private static byte[] Digest(string name) => SHA256.HashData(Encoding.UTF8.GetBytes(name));
}
