using System.Security.Cryptography;
using System.Text;

namespace Halvora.Backend.Storage;

/// <summary>Record ids: 24 hex digits.</summary>
internal static class Ids
{
    private const int Length = 24;

    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    /// <summary>The id that the sample generator gives a name, such as "user/shopper".</summary>
    public static string Of(string name) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..Length];

    public static bool IsValid(string id) => id.Length == Length && id.All(char.IsAsciiHexDigit);
}
