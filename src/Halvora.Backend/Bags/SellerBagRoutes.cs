namespace Halvora.Backend.Bags;

/// <summary>Prices what stands in a design, seller by seller.</summary>
internal sealed class SellerBagRoutes(Database database, Records records) : IRoutes
{
    /// <summary>The building work that a bag comes with: one record for each kit, and one for a unit of no kit.</summary>
    public const string WetWorks = "wetWorks";

    /// <summary>The key of the wet-work record of a unit that is not a kit.</summary>
    public const string BareUnit = "bare";

    private readonly QuoteStore quotes = new(database);

    public void Map(RouteTable routes)
    {
        routes.App.Get("/v2/shoppingBag/sellable", call => Price(call, kit: null));
        routes.App.Get("/shopping_bag/", call => Price(call, kit: null));
        routes.App.Get("/shopping_bag/vr/{id}", call => Price(call, KitOf(call)));
    }

    private static object Group(SellerGroup group) =>
        new
        {
            distributor = group.Name,
            sellerPackage = QuoteStore.IdOf(group),
            thresholdDiscount = group.ThresholdDiscount,
            totalPrice = Money.Raw(group.Total),
            products = group.Lines.ConvertAll(Line),
        };

    private static JsonObject Line(PricedLine line)
    {
        var item = line.Describe();
        item["discountPrice"] = Money.Raw(line.Amount);
        foreach (var key in (string[])["discount", "discountType", "referralCommission"])
            item[key] = line.Product.Text(key);
        return item;
    }

    private JsonObject KitOf(Call call) =>
        records.Find("kits", "uniId", call.Route("id")) ?? throw Refusal.NotFound("This kit is no longer available.");

    private object Price(Call call, JsonObject? kit)
    {
        var lines = PricedLine.Merged(records, Asked(call.Body));
        var groups = SellerGroup.Of(records, lines.Where(line => line.IsSelling));
        quotes.Replace(call.User, groups);

        var total = Money.Raw(groups.Sum(group => group.Total));
        var kitProducts = kit.Texts("productIds").ToList();
        var shown = groups.ConvertAll(Group);
        return new
        {
            isValidDesignPackage = kit is not null
                && kitProducts.All(id => lines.Any(line => line.Choice.ProductId == id)),
            sellableProduct = new { products = shown, totalPrice = total },
            displayOnlyProduct = lines.Where(line => !line.IsSelling).Select(Line).ToList(),
            vrkitProductIds = kitProducts,
            totalEstimatedPrice = total,
            // The older kit bag reads the same sellers as made by others than the app's maker, which sells nothing.
            byID = shown,
            additionalProductByHalvora = new { products = Array.Empty<object>() },
            additionalProductByID = new { products = Array.Empty<object>() },
            wetWork = records[WetWorks]
                .Where(work => work.Text("scope") == (kit is null ? BareUnit : kit.Text("uniId")))
                .Select(work => new { price = work.Number("price") }),
            totalPriceByHalvora = Money.Raw(0),
            totalPriceByID = total,
        };
    }

    /// <summary>
    /// The products asked for: items with an id and a colour, or, from the older bag, plain ids, which it sends under
    /// "products".
    /// </summary>
    private static IEnumerable<Choice> Asked(JsonNode? body) =>
        from key in (string[])["fileneed", "products"]
        from item in body.Field(key) as JsonArray ?? []
        select item switch
        {
            JsonObject chosen => Choice.From(chosen),
            JsonValue id => new Choice(id.ToString()),
            _ => null,
        } into choice
        where choice is not null
        select choice;
}
