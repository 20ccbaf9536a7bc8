/*
 * Turns a product or one of its options into the offer line and the struck normal line. Both Of
 * overloads work out the prices and the discount text, then join them through Lines.
 */
using System.Globalization;

namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>The product page's two price lines, as rich text. An empty one is not shown.</summary>
public readonly record struct PriceTexts(string Offer, string Normal)
{
    private const string OfferEnd = "<indent=80%><size=36></color>";

    public static PriceTexts Of(ProductDetails product)
    {
        if (product is { minDiscountedPrice: 0, maxDiscountedPrice: 0 })
            return new("", "");
        // Types without "single" use the record's own price and discount texts; the others are
        // worked out from the minimum and maximum.
        if (product.productType?.Contains("single", StringComparison.OrdinalIgnoreCase) != true)
            return Lines(Style.PriceFormat(product.discountPrice), product.retail_price, product.discount);
        // Differing offer prices make a range everywhere: discounts of 10 and 30 give "10% - 30%
        // OFF". Otherwise only the maximum is used.
        var isRange = product.minDiscountedPrice != product.maxDiscountedPrice;
        var percent = (isRange ? General(product.minDiscountPrice) + "% - " : "") + General(product.maxDiscountPrice);
        return Lines(
            Span(product.minDiscountedPrice, product.maxDiscountedPrice),
            Span(product.minPrice, product.maxPrice),
            string.IsNullOrEmpty(product.discount) ? "" : percent + "% OFF"
        );

        string Span(float from, float to) => isRange ? $"{Price(from)} - {Price(to)}" : Price(to);
    }

    /// <summary>
    /// A price of 100 offered at 75 gives "25% OFF". Equal prices, or a price of zero, give no
    /// discount text.
    /// </summary>
    public static PriceTexts Of(variantOption option)
    {
        var isReduced = option.price > 0 && option.price != option.discountedPrice;
        var percent = ((1 - option.discountedPrice / option.price) * 100).ToString("F0", CultureInfo.InvariantCulture);
        return Lines(Price(option.discountedPrice), Price(option.price), isReduced ? percent + "% OFF" : "");
    }

    /// <param name="offer">Drawn already; the normal price is drawn by the struck line.</param>
    private static PriceTexts Lines(string offer, string? normal, string? discount) =>
        new(offer + OfferEnd, CatalogueTexts.Struck(normal, discount));

    /// <summary>
    /// Decimal rounding takes a midpoint to the even digit, so 2.125 becomes 2.12.
    /// </summary>
    private static string Price(float amount) => Style.PriceFormat(Math.Round((decimal)amount, 2));

    private static string General(float amount) => amount.ToString("G7", CultureInfo.InvariantCulture);
}
