/*
 * Prices the stored cart lines afresh from the catalogue and shapes them for the reply. Of splits
 * loose lines from packages, makes a SellerGroup for each seller and each package, and adds the
 * merchant's services. Priced must run before Item, since it fills the recommenders that Item
 * reads.
 */
using Halvora.Backend.Bags;

namespace Halvora.Backend.Cart;

/// <summary>A cart as clients read it: loose products under their sellers, packages under the merchant.</summary>
internal sealed class CartView(Records records)
{
    private readonly Merchant merchant = new(records);
    /// <summary>
    /// PricedLine compares by reference, so the same product bought loose and in a package keeps a
    /// recommender for each.
    /// </summary>
    private readonly Dictionary<PricedLine, string> recommenders = [];

    public object Of(List<CartLine> lines)
    {
        var packages = lines.Where(line => line.PackageId != "").GroupBy(line => line.PackageId).ToList();
        // Packages skip SellerGroup.Of, and so carry no seller's threshold offer.
        List<SellerGroup> groups =
        [
            .. SellerGroup.Of(records, Priced(lines.Where(line => line.PackageId == ""))),
            .. packages.Select(package => new SellerGroup(merchant.Id, merchant.Name, Priced(package))),
        ];
        // The services repeat for each package: two packages with three services give six entries,
        // which also add six to the item count.
        var services = packages.SelectMany(_ => merchant.Services).Select(Service).ToList();
        return new
        {
            cartItemCount = groups.Sum(group => group.Lines.Sum(line => line.Choice.Quantity)) + services.Count,
            products = groups.ConvertAll(Group),
            services,
        };
    }

    private List<PricedLine> Priced(IEnumerable<CartLine> lines)
    {
        List<PricedLine> known = [];
        foreach (var line in lines)
        {
            // A product gone from the catalogue is left out of the view, while its row stays in
            // the cart.
            if (PricedLine.Of(records, line.Choice) is not { } priced)
                continue;
            recommenders[priced] = line.RecommendedBy;
            known.Add(priced);
        }
        return known;
    }

    /// <summary>
    /// "totPurchase" is before all discounts and "netTotal" after them: two at 100, sold at 80,
    /// with a rebate of 10, give 200 and 150.
    /// </summary>
    private object Group(SellerGroup group) =>
        new
        {
            seller = group.Name,
            sellerId = group.Id,
            thresholdDiscount = group.ThresholdDiscount,
            qty = group.Lines.Sum(line => line.Choice.Quantity),
            productCount = group.Lines.Count,
            totPurchase = group.Lines.Sum(line => line.ListAmount),
            netTotal = group.Total,
            items = group.Lines.ConvertAll(Item),
        };

    private object Item(PricedLine line) =>
        new
        {
            uniId = line.Choice.ProductId,
            title = line.ColourName == "" ? line.Title : $"{line.Title}, {line.ColourName}",
            thumbnail = line.Thumbnail,
            retail_price = line.ListPrice,
            single_price = line.Price,
            discount = line.Product.Number("maxDiscountPrice"),
            discountPrice = Money.Raw(line.Price),
            discountType = line.Product.Text("discountType"),
            qty = line.Choice.Quantity,
            recommendBy = recommenders[line],
            isChecked = true,
        };

    private object Service(JsonObject service) =>
        new
        {
            serviceId = service.Text("id"),
            works = new[] { service.Pick("id", "title") },
            thumbnail = service.Text("thumbnail"),
            provideBy = merchant.Name,
            price = service.Number("discountedPrice"),
        };
}
