using System.Globalization;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Finishes;

/// <summary>A paint or a fitting: it is priced in the bag, but has no model to place and is not in the shop's lists.</summary>
/// <param name="Price">In ringgit.</param>
internal sealed record TradeProduct(string Uid, string Title, Seller Seller, int Price, string Description)
{
    public int DiscountPercent { get; init; }

    /// <summary>The record, once its picture has been published where the module looks for it by the uid.</summary>
    public object Publish(SampleOutput output, string category, byte[] png)
    {
        var discounted = Price * (100m - DiscountPercent) / 100;
        return new
        {
            uniId = Uid,
            title = Title,
            displayName = Title,
            description = Description,
            categoryTitle = category,
            seller = Seller.Name,
            sellerId = Seller.Id,
            sellerImage = ShopRecords.LogoLink(Seller),
            brand = Seller.Brand,
            isSelling = true,
            whereToShow = "app",
            productType = "single",
            retail_price = Price.ToString("0.00", CultureInfo.InvariantCulture),
            discountPrice = discounted.ToString("0.00", CultureInfo.InvariantCulture),
            discount = DiscountPercent > 0 ? $"{DiscountPercent}" : "",
            discountType = DiscountPercent > 0 ? "%" : "",
            minPrice = Price,
            maxPrice = Price,
            minDiscountPrice = DiscountPercent,
            maxDiscountPrice = DiscountPercent,
            minDiscountedPrice = discounted,
            maxDiscountedPrice = discounted,
            referralCommission = "IC 0%",
            condition = "New",
            thumbnail = new[] { output.File($"product-images/{Uid}.png", png) },
        };
    }
}
