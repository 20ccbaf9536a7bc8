using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Halvora.Backend.Files;

/// <summary>
/// Turns stored links, "{files}/path", into addresses and back. A picture's address is plain and lasts; any other
/// file's is signed and expires.
/// </summary>
internal sealed partial class FileLinks
{
    public const string Stored = "{files}/";
    public const string BasePath = "/files/";

    private const string KeySetting = "link-key";

    private readonly string address;
    private readonly BackendOptions options;
    private readonly byte[] key;

    public FileLinks(string address, Database database, BackendOptions options)
    {
        (this.address, this.options) = (address, options);
        var keyText = database.Setting(KeySetting) ?? RandomNumberGenerator.GetHexString(64);
        database.SetSetting(KeySetting, keyText);
        key = Convert.FromHexString(keyText);
    }

    public static bool IsPicture(string path) => Path.GetExtension(path) is ".png" or ".jpg" or ".jpeg";

    /// <summary>What anyone may fetch by a lasting address: pictures, and the catalogue's files under "public/".</summary>
    public static bool IsPublic(string path) => IsPicture(path) || path.StartsWith("public/", StringComparison.Ordinal);

    /// <summary>
    /// Replaces the stored links in a JSON text by addresses, and gives back the texts that users wrote as they wrote
    /// them.
    /// </summary>
    public string Expand(string json) =>
        Written()
            .Replace(
                StoredLink().Replace(json, link => AddressOf(link.Groups["path"].Value)),
                text => text.Value.Remove(text.Groups["braces"].Index - text.Index, 1)
            );

    /// <summary>
    /// Keeps what only looks like a stored link in a text that a client sent apart from them, with one more brace, so
    /// that it comes back as it was written.
    /// </summary>
    public static string KeepApart(string text) =>
        Written().Replace(text, found => found.Value.Insert(found.Groups["braces"].Index - found.Index, "}"));

    /// <summary>
    /// The stored link of a text that is wholly the address of one of our files, also one of an earlier run, as staff
    /// send back the links of what they publish; any other text as it is.
    /// </summary>
    public string Folded(string text) =>
        OurAddress(text) is { Success: true } link ? Stored + Unescape(link.Groups["path"].Value) : text;

    /// <summary>
    /// The stored link of an address that this backend gave out, expired or not: a picture's or a public file's, or one
    /// that it signed. Null for any other, so that nobody gets a signed link to a file by naming it.
    /// </summary>
    public string? Renewable(string address)
    {
        if (OurAddress(address) is not { Success: true } link)
            return null;
        var path = Uri.UnescapeDataString(link.Groups["path"].Value);
        var signed =
            long.TryParse(link.Groups["expires"].Value, out var expires)
            && CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(link.Groups["signature"].Value),
                Encoding.UTF8.GetBytes(Sign(path, expires))
            );
        return IsPublic(path) || signed ? Stored + path : null;
    }

    private Match OurAddress(string text) =>
        text.StartsWith(address + BasePath, StringComparison.Ordinal)
            ? OwnAddress().Match(text, address.Length)
            : LocalAddress().Match(text);

    public bool IsLive(string path, string expires, string signature) =>
        long.TryParse(expires, out var moment)
        && moment > options.Clock.GetUtcNow().ToUnixTimeSeconds()
        && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(signature),
            Encoding.UTF8.GetBytes(Sign(path, moment))
        );

    private string AddressOf(string path)
    {
        var plain = address + BasePath + string.Join('/', path.Split('/').Select(Uri.EscapeDataString));
        if (IsPublic(path))
            return plain;
        var expires = (options.Clock.GetUtcNow() + options.LinkLifetime).ToUnixTimeSeconds();
        return $"{plain}?expires={expires}&signature={Sign(path, expires)}";
    }

    // Only blanks: anything else that was escaped could end the JSON text that the link stands in.
    private static string Unescape(string path) => path.Replace("%20", " ");

    private string Sign(string path, long expires) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{expires}/{path}")), 0, 16);

    [GeneratedRegex("""\{files\}/(?<path>[^"\\?]*)""")]
    private static partial Regex StoredLink();

    /// <summary>"{files}/" as a user may write it, or as it is kept then: with one or more closing braces.</summary>
    [GeneratedRegex("""\{files(?<braces>\}+)/""")]
    private static partial Regex Written();

    /// <summary>An address of ours, after its scheme, host and port: a whole text, with no blank in it.</summary>
    [GeneratedRegex("""\G/files/(?<path>[^"\\?\s]*)(\?expires=(?<expires>\d+)&signature=(?<signature>[0-9a-f]+))?\z""")]
    private static partial Regex OwnAddress();

    /// <summary>The same, of the loopback address at any port: the local backend takes another port at each run.</summary>
    [GeneratedRegex(
        """\Ahttp://127\.0\.0\.1:\d+/files/(?<path>[^"\\?\s]*)(\?expires=(?<expires>\d+)&signature=(?<signature>[0-9a-f]+))?\z"""
    )]
    private static partial Regex LocalAddress();
}
