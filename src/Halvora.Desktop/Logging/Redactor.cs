using System.Text.RegularExpressions;

namespace Halvora.Desktop.Logging;

/// <summary>The last guard before a log file: takes out the settings' secrets and any value whose key names one.</summary>
public sealed partial class Redactor(IEnumerable<string> secrets)
{
    private const string Mask = "***";

    private readonly string[] known = [.. secrets.Where(secret => secret.Length > 0)];

    public string Redact(string text) =>
        known.Aggregate(KeyedSecret().Replace(text, "${key}" + Mask), (line, secret) => line.Replace(secret, Mask));

    [GeneratedRegex(
        """(?<key>(token|password_?|signature)"\s*:\s*")([^"\\]|\\.)*|(?<key>(token|password|signature)=)[^&\s"\\]*""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex KeyedSecret();
}
