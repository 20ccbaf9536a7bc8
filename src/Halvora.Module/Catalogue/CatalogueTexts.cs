using System.Globalization;

namespace Halvora.Module.Catalogue;

/// <summary>The rich texts that cells, rows and the product page share.</summary>
internal static class CatalogueTexts
{
    private const string NoCommission = "IC 0%";

    /// <summary>The HUD's font tags, which callers close.</summary>
    public static string Regular => VR_UI_MainManager.instance?.DefaultText ?? "";

    /// <inheritdoc cref="Regular"/>
    public static string Medium => VR_UI_MainManager.instance?.DefaultSemiHightLightText ?? "";

    /// <inheritdoc cref="Regular"/>
    public static string Highlight => VR_UI_MainManager.instance?.DefaultHightLightText ?? "";

    /// <summary>A listing cell's price, in ink; an amount that is not a number is shown as it came.</summary>
    public static string ListingPrice(string? amount) =>
        decimal.TryParse(amount ?? "0", NumberStyles.Number, CultureInfo.InvariantCulture, out var number)
            ? "<#4F4F4F>" + Style.PriceFormat(number)
            : $"<#4F4F4F>{amount}</color>";

    /// <summary>The normal price struck out and the discount in red, or "" without a discount.</summary>
    public static string Struck(string? price, string? discount) =>
        IsDiscount(discount) ? $"<s><#828282>{Style.PriceFormat(price)}</s></color><#EB5757> {discount}</color>" : "";

    /// <summary>Whether a discount label says anything: not empty, and not an amount of nought.</summary>
    public static bool IsDiscount(string? discount) =>
        !string.IsNullOrWhiteSpace(discount)
        && !(
            decimal.TryParse(discount, NumberStyles.Number, CultureInfo.InvariantCulture, out var amount) && amount == 0
        );

    /// <summary>
    /// The words of a discount: a bare amount with its type ("20" and "%" give "20% OFF", "50" and "RM" give
    /// "RM50 OFF"), a label that says it all already ("20% OFF") as it stands, or "" without a discount.
    /// </summary>
    public static string DiscountWords(string? discount, string? discountType)
    {
        if (!IsDiscount(discount))
            return "";
        var amount = discount!.Trim();
        if (!decimal.TryParse(amount, NumberStyles.Number, CultureInfo.InvariantCulture, out _))
            return amount;
        var percent = discountType is "%" or "percentage" || string.IsNullOrEmpty(discountType);
        return (percent ? amount + "%" : discountType + amount) + " OFF";
    }

    /// <summary>What a person typed, with nothing left in it that could be read as a tag.</summary>
    public static string Typed(string words) => words.Replace('<', '‹').Replace('>', '›');

    /// <summary>A commission worth a tag, or "".</summary>
    public static string Commission(string? commission) => commission is null or NoCommission ? "" : commission;

    /// <summary>The commission, where the open design is a designer's.</summary>
    public static string DesignersCommission(string? commission) =>
        VR_FilePref.instance?.OpenComission() == true ? Commission(commission) : "";

    extension(Text label)
    {
        /// <summary>Sets the words, and hides the label when there are none.</summary>
        public void ShowIfAny(string? words)
        {
            label.Value = words ?? "";
            label.SceneObject.SetActive(!string.IsNullOrEmpty(words));
        }

        /// <summary>Sets the words, and hides the badge or row around the label when there are none.</summary>
        public void ShowWithParentIfAny(string? words)
        {
            label.Value = words ?? "";
            label.SceneObject.Parent?.SetActive(!string.IsNullOrEmpty(words));
        }
    }
}
