using System.Globalization;

namespace Halvora.Module.Core;

/// <summary>The colours, rich-text tags and text forms that screens share.</summary>
public static class Style
{
    public const string MontserratRegular = "<font=\"MontserratAlternates-Regular SDF\">";
    public const string MontserratSemiBold = "<font=\"MontserratAlternates-SemiBold SDF\">";
    public const string MontserratBold = "<font=\"MontserratAlternates-Bold SDF\">";
    public const string MontserratMedium = "<font=\"MontserratAlternates-Medium SDF\">";
    public const string MontserratLight = "<font=\"MontserratAlternates-Light SDF\">";
    public const string KanitLight = "<font=\"Kanit-Light SDF\">";
    public const string KanitMedium = "<font=\"Kanit-Medium SDF\">";
    public const string KanitBold = "<font=\"Kanit-Bold SDF\">";
    public const string KanitSemiBold = "<font=\"Kanit-SemiBold SDF\">";
    public const string KanitRegular = "<font=\"Kanit-Regular SDF\">";
    public const string font_size = "<size={0}></size>";
    public const string shop_category_count = "<font=\"MontserratAlternates-Regular SDF\"> <color=#898989>";
    public const string shop_item = "<size=36><color=#DA9E29>";
    public const string statistic_style_open = "<b><font=\"MontserratAlternates-Bold SDF\"><color=#3C3C3C>";
    public const string statistic_style_close = "</b></font></color>";
    public const string icn_arrow = "<sprite=\"icn_arrow_down\" index=0>";
    public const string icn_tick = "<sprite=\"icn_tick\" index=0>";
    public const string icn_room = "<sprite=\"icn_room\" index=0>";
    public const string goldColor = "#DA9E29";
    public const string snackbarOKColor = "#DA9E29";
    public const string snackbarErrorColor = "#DA9E29";
    public const string IndentTwoPercent = "<indent=5%>";
    public const string portfolio_permission = "<sprite=\"icn_common\" index=1 color=#3C3C3C><indent=1.5em>";
    public const string portfolio_location = "<sprite=\"icn_common\" index=0 color=#3C3C3C><indent=1.5em>";
    public const string portfolio_company =
        "<sprite=\"icn_common\" index=2 color=#3C3C3C><indent=1.5em><color=#DA9E29><link>{0}</link>";

    /// <summary>The colour of a text such as "#DA9E29", or white when it is none.</summary>
    public static Color ParseColor(string? hexCode) => Color.TryParse(hexCode, out var color) ? color : Color.White;

    /// <summary>1234.5 as "RM1,234.50": every price that the module draws goes through here.</summary>
    public static string PriceFormat(double value) => PriceFormat((decimal)value);

    /// <inheritdoc cref="PriceFormat(double)"/>
    public static string PriceFormat(decimal value) => "RM" + AmountFormat(value);

    /// <summary>
    /// A price as the backend wrote it ("3299.00"; "3,299.00" is read too), drawn as "RM3,299.00". A text that is no
    /// number stands as it is after "RM", and an empty one gives "" so that a missing price shows nothing.
    /// </summary>
    public static string PriceFormat(string? text) => AmountFormat(text) is { Length: > 0 } amount ? "RM" + amount : "";

    /// <summary>The amount of a price without its currency, for a label that has "RM" beside it: "1,234.50".</summary>
    public static string AmountFormat(decimal value) => value.ToString("#,#0.00", CultureInfo.InvariantCulture);

    /// <inheritdoc cref="PriceFormat(string)"/>
    public static string AmountFormat(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";
        var bare = text.Trim();
        if (bare.StartsWith("RM", StringComparison.OrdinalIgnoreCase))
            bare = bare[2..].TrimStart();
        return decimal.TryParse(bare, NumberStyles.Number, CultureInfo.InvariantCulture, out var value)
            ? AmountFormat(value)
            : bare;
    }

    /// <summary>Capitalises the first letter and each one that follows a blank.</summary>
    public static string UppercaseWords(string? text) =>
        string.Join(' ', (text ?? "").Split(' ').Select(UppercaseFirst));

    public static string UppercaseFirst(string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];
}
