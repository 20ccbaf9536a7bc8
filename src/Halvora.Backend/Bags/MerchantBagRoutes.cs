/*
 * Turns the choices made for a show unit into a priced bag, and answers with a merchant's public
 * details. Price looks each item up through PricedLine and splits the lines by whether they sell.
 * Selling lines are grouped by Room and count towards the totals, together with the merchant's
 * services; display-only lines are merged and listed with their own amounts, but add nothing to
 * the bag's total. Nothing is stored here: the reply is worked out from the request body and the
 * records each time.
 */
namespace Halvora.Backend.Bags;

/// <summary>Prices a show unit's choices room by room, and says who sells them.</summary>
internal sealed class MerchantBagRoutes(Records records) : IRoutes
{
    private readonly Merchant merchant = new(records);

    public void Map(RouteTable routes)
    {
        routes.BespokeV2.Post("/shoppingBag/byRoom", Price);
        routes.BespokeV2.Get("/companyProfile/{id}", Profile);
    }

    /// <summary>
    /// Writes into the record it is given and returns that same one, so that calls can be nested.
    /// </summary>
    private static JsonObject WithTotals(JsonObject record, decimal original, decimal discounted)
    {
        record["totalOriginalPrice"] = Money.Raw(original);
        record["totalDiscountedPrice"] = Money.Raw(discounted);
        return record;
    }

    private static JsonObject WithRawTotals(JsonObject record, decimal original, decimal discounted)
    {
        record["rawTotalOriginalPrice"] = Money.Raw(original);
        record["rawTotalDiscountedPrice"] = Money.Raw(discounted);
        return WithTotals(record, original, discounted);
    }

    private static JsonObject Line(PricedLine line)
    {
        // The totals are for the whole quantity: a prop asked for three times, listed at 100 and
        // sold at 80, gets 300.00 and 240.00 beside a "qty" of 3.
        var item = WithRawTotals(line.Describe(), line.ListAmount, line.Amount);
        item["category"] = line.Product.Text("categoryTitle");
        item["discountRate"] = line.Product.Text("discount");
        return item;
    }

    private static JsonObject Service(JsonObject service)
    {
        var item = service.Pick("title", "thumbnail");
        (item["uniId"], item["qty"]) = (service.Text("id"), 1);
        return WithTotals(item, service.Number("price"), service.Number("discountedPrice"));
    }

    private JsonObject Profile(Call call) =>
        records.Find("companies", "id", call.Route("id"))?.Pick("id", "displayName", "owner", "isBespoke")
        ?? throw Refusal.NotFound("This merchant is not known.");

    // Like items keep a line each: the package goes into the cart line by line, and those lines carry no quantity.
    private JsonObject Price(Call call)
    {
        // Items whose product the catalogue lacks drop out here. A lookup gives an empty sequence
        // for a missing key, so a bag with only props, or with nothing at all, needs no special
        // case below.
        var chosen = (
            from item in call.Body.Objects("products").Concat(call.Body.Objects("fileneed"))
            let line = PricedLine.Of(records, Choice.From(item))
            where line is not null
            select (RoomId: item.Text("roomId"), Line: line)
        ).ToLookup(entry => entry.Line.IsSelling);
        var sold = chosen[true].ToList();
        var props = PricedLine.Merged(records, chosen[false].Select(entry => entry.Line.Choice));
        // Services come only with something to sell, so a bag of props alone totals 0.00.
        List<JsonObject> services = sold.Count > 0 ? [.. merchant.Services] : [];
        var (servicesBefore, servicesAfter) = (
            services.Sum(service => service.Number("price")),
            services.Sum(service => service.Number("discountedPrice"))
        );
        var bag = new JsonObject
        {
            ["isValidDesignPackage"] = sold.Count > 0,
            ["sellableProducts"] = new JsonArray([.. sold.GroupBy(it => it.RoomId, it => it.Line).Select(Room)]),
            ["displayOnlyProducts"] = new JsonArray([.. props.Select(Line)]),
            ["packageServices"] = WithTotals(
                new() { ["items"] = new JsonArray([.. services.Select(Service)]) },
                servicesBefore,
                servicesAfter
            ),
            ["workIncludeds"] = new JsonObject { ["items"] = WorkIncluded(call.Body.Text("vrId")) },
            ["merchantName"] = merchant.Name,
            ["merchantContact"] = merchant.Phone,
            ["merchantAddress"] = merchant.Address,
        };
        // With one line listed at 1000 and sold at 800, and services of 200 reduced to 150, the
        // bag reads 1200.00 and 950.00.
        return WithTotals(
            bag,
            servicesBefore + sold.Sum(entry => entry.Line.ListAmount),
            servicesAfter + sold.Sum(entry => entry.Line.Amount)
        );
    }

    private JsonObject Room(IGrouping<string, PricedLine> lines)
    {
        // An id that matches no room still gets its own group, titled "Other rooms", so two
        // unknown ids give two groups of that title.
        var known = records.Find("rooms", "id", lines.Key);
        var room = new JsonObject
        {
            ["roomId"] = lines.Key,
            ["roomTitle"] = known?.Text("title") ?? "Other rooms",
            ["thumbnail"] = known.Text("thumbnail"),
            ["items"] = new JsonArray([.. lines.Select(Line)]),
        };
        return WithRawTotals(room, lines.Sum(line => line.ListAmount), lines.Sum(line => line.Amount));
    }

    /// <summary>The building work that the unit offers. It is bought on its own, and so is not in the total.</summary>
    private JsonArray WorkIncluded(string designOrKitId)
    {
        // The id may be a design's own or that of its kit; the design's own is tried first.
        var design =
            records.Find("kitDesigns", "id", designOrKitId) ?? records.Find("kitDesigns", "kitId", designOrKitId);
        var unit = design is null ? null : records.Find("fixedPositions", "id", design.Text("fixedPositionId"));
        // A JSON node can have only one parent, so the records' own nodes must be copied before
        // they go into a new array.
        return new([.. unit.Objects("workIncludeds").Select(work => work.Copy())]);
    }
}
