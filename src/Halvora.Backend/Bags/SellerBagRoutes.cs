namespace Halvora.Backend.Bags;

/// <summary>Prices what stands in a design, seller by seller.</summary>
internal sealed class SellerBagRoutes(Database database, Records records) : IRoutes
{
    private readonly QuoteStore quotes = new(database);

    public void Map(RouteTable routes)
    {
        routes.App.Get("/v2/shoppingBag/sellable", call => Price(call, kit: null));
        routes.App.Get("/shopping_bag/vr/{id}", call => Price(call, KitOf(call)));
    }

    private static object Group(SellerGroup group) =>
        new
        {
            distributor = group.Name,
            sellerPackage = QuoteStore.IdOf(group),
            thresholdDiscount = group.ThresholdDiscount,
            totalPrice = Money.Shown(group.Total),
            products = group.Lines.ConvertAll(Line),
        };

    private static JsonObject Line(PricedLine line)
    {
        var item = line.Describe();
        item["discountPrice"] = Money.Shown(line.Amount);
        foreach (var key in (string[])["discount", "discountType", "referralCommission"])
            item[key] = line.Product.Text(key);
        return item;
    }

    private JsonObject KitOf(Call call) =>
        records.Find("kits", "uniId", call.Route("id")) ?? throw Refusal.NotFound("This kit is no longer available.");

    private object Price(Call call, JsonObject? kit)
    {
        var lines = PricedLine.Merged(records, call.Body.Objects("fileneed").Select(Choice.From));
        var groups = SellerGroup.Of(records, lines.Where(line => line.IsSelling));
        quotes.Replace(call.User, groups);

        var total = Money.Shown(groups.Sum(group => group.Total));
        var kitProducts = kit.Texts("productIds").ToList();
        return new
        {
            isValidDesignPackage = kit is not null
                && kitProducts.All(id => lines.Any(line => line.Choice.ProductId == id)),
            sellableProduct = new { products = groups.ConvertAll(Group), totalPrice = total },
            displayOnlyProduct = lines.Where(line => !line.IsSelling).Select(Line).ToList(),
            vrkitProductIds = kitProducts,
            totalEstimatedPrice = total,
        };
    }
}
