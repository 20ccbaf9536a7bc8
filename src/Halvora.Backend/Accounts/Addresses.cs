using System.Globalization;
using System.Text;

namespace Halvora.Backend.Accounts;

/// <summary>
/// E-mail addresses as accounts are told apart by: in Unicode's compatibility form and in lower case, so that a
/// full-width "ｓ" or the ligature "ﬀ" is the "s" or "ff" it looks like. A new account's address holds no invisible
/// character and no letters of two scripts in its name or its domain, so that it cannot pass for another's.
/// </summary>
internal static class Addresses
{
    /// <summary>What two addresses that are one have alike.</summary>
    public static string Key(string address) =>
        address.Normalize(NormalizationForm.FormKC).ToLowerInvariant().Normalize(NormalizationForm.FormKC);

    /// <summary>What makes the address unfit for a new account, or null when nothing does.</summary>
    public static string? Flaw(string address)
    {
        if (address.EnumerateRunes().Any(IsInvisible))
            return "An e-mail address cannot hold invisible characters.";
        var normal = address.Normalize(NormalizationForm.FormKC);
        return normal.Split('@').Any(part => !IsOneScript(part))
            ? "An e-mail address cannot mix the letters of different alphabets."
            : null;
    }

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Format
                or UnicodeCategory.Control
                or UnicodeCategory.SpaceSeparator
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
        // Fillers and blanks that count as letters or symbols.
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x180E;

    /// <summary>The scripts that a name may mix, as Chinese, Japanese and Korean are written.</summary>
    private static readonly Script[][] Mixes =
    [
        [Script.Latin, Script.Han, Script.Kana],
        [Script.Latin, Script.Han, Script.Hangul],
        [Script.Latin, Script.Han, Script.Bopomofo],
    ];

    private static bool IsOneScript(string part)
    {
        var scripts = part.EnumerateRunes().Where(Rune.IsLetter).Select(ScriptOf).ToHashSet();
        return scripts.Count <= 1 || Mixes.Any(scripts.IsSubsetOf);
    }

    private static Script ScriptOf(Rune rune) =>
        rune.Value switch
        {
            < 0x0250 or (>= 0x1E00 and < 0x1F00) or (>= 0x2C60 and < 0x2C80) or (>= 0xA720 and < 0xA800) =>
                Script.Latin,
            (>= 0x0250 and < 0x02B0) or (>= 0x1D00 and < 0x1DC0) or (>= 0xAB30 and < 0xAB70) => Script.Latin,
            (>= 0x0370 and < 0x0400) or (>= 0x1F00 and < 0x2000) => Script.Greek,
            (>= 0x0400 and < 0x0530)
            or (>= 0x1C80 and < 0x1C90)
            or (>= 0x2DE0 and < 0x2E00)
            or (>= 0xA640 and < 0xA6A0) => Script.Cyrillic,
            (>= 0x3040 and < 0x3100) or (>= 0x31F0 and < 0x3200) => Script.Kana,
            (>= 0x1100 and < 0x1200) or (>= 0x3130 and < 0x3190) or (>= 0xAC00 and < 0xD7B0) => Script.Hangul,
            (>= 0x3100 and < 0x3130) or (>= 0x31A0 and < 0x31C0) => Script.Bopomofo,
            (>= 0x3400 and < 0x4DC0) or (>= 0x4E00 and < 0xA000) or (>= 0xF900 and < 0xFB00) or >= 0x20000 =>
                Script.Han,
            // Any other script, told apart by the block of its letters.
            _ => (Script)(0x100 + (rune.Value >> 7)),
        };

    private enum Script
    {
        Latin,
        Greek,
        Cyrillic,
        Kana,
        Hangul,
        Bopomofo,
        Han,
    }
}
