using System.Text.RegularExpressions;

namespace Halvora.Desktop.Logging;

/// <summary>
/// The last guard before a log file: takes out the settings' secrets, the tokens of this run's sessions, and any value
/// whose key names one.
/// </summary>
public sealed partial class Redactor(IEnumerable<string> secrets)
{
    private const string Mask = "***";

    // Replaced whole, since the loggers read it on other threads.
    private volatile string[] known = [.. secrets.Where(secret => secret.Length > 0)];

    public string Redact(string text) =>
        known.Aggregate(KeyedSecret().Replace(text, "${key}" + Mask), (line, secret) => line.Replace(secret, Mask));

    /// <summary>Also takes out this value wherever it appears, such as a token under a key that does not say so.</summary>
    public void Hide(string secret)
    {
        if (secret.Length > 0 && !known.Contains(secret))
            known = [.. known, secret];
    }

    [GeneratedRegex(
        """(?<key>(token|password_?|signature)"\s*:\s*")([^"\\]|\\.)*|(?<key>(token|password|signature)=)[^&\s"\\]*""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex KeyedSecret();
}
