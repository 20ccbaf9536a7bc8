using System.Text.RegularExpressions;

namespace Halvora.Module.Core.Backend;

/// <summary>Keeps tokens and passwords out of the log.</summary>
public static partial class Secrets
{
    /// <summary>A JSON text or an address with the values of its secret keys blanked out.</summary>
    public static string Redact(string? text) => InQuery().Replace(InJson().Replace(text ?? "", "$1\"***\""), "$1***");

    [GeneratedRegex(
        """("\w*(?:token|password_?|secret|authorization)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|\[[^\]]*\]?|\{[^}]*\}?|[^,}\s]+)""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex InJson();

    [GeneratedRegex("""([?&]\w*(?:token|password|secret|signature|sig)=)[^&\s"|]*""", RegexOptions.IgnoreCase)]
    private static partial Regex InQuery();
}
