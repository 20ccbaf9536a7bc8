using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Halvora.Backend.Content;

namespace Halvora.Backend.Catalogue;

/// <summary>Product listings, what they can be filtered by, and the checksums that their entries lack.</summary>
internal sealed class ListingRoutes(Records records) : IRoutes
{
    /// <summary>How many different listings are kept, so that queries of every kind cannot fill the memory.</summary>
    private const int KeptListings = 256;

    // The products stay as they were read for as long as the backend runs, and so do a listing's matches and order
    // and each product's entry: they are made once and shared by the requests.
    private readonly ConcurrentDictionary<string, List<JsonObject>> listings = new();
    private readonly ConditionalWeakTable<JsonObject, JsonObject> entries = [];

    public void Map(RouteTable routes)
    {
        routes.App.Get("/inventory/product", Listing);
        routes.App.Get("/inventory/product/filtername", Listing);
        routes.App.Get("/inventory/crc_hash", Checksums);
        routes.App.Get("/inventory/shop_filter/price", PriceRange);
        routes.App.Get("/inventory/shop_filter/style", call => InUse(call, "styles", "style"));
        routes.App.Get("/inventory/shop_filter/seller", call => InUse(call, "sellers", "sellerId"));
        routes.App.Get("/inventory/shop_filter/color_family", _ => records["colours"]);
    }

    private JsonObject Entry(JsonObject product) => entries.GetValue(product, NewEntry);

    private static JsonObject NewEntry(JsonObject product)
    {
        var entry = ProductRecords.Summary(product);
        entry.Remove("crc");
        entry.Remove("hash");
        entry["soldUnits"] = product.Text("soldUnits");
        entry["rating"] = product.Text("totalRating");
        entry["isSelling"] = product.Flag("isSelling");
        return entry;
    }

    private static int Count(Call call, string key, int least) =>
        (int)Math.Clamp(call.QueryNumber(key) ?? least, least, int.MaxValue);

    private object Listing(Call call)
    {
        var matches = Matches(call);
        var limit = Count(call, "limit", 0) is > 0 and var given ? given : matches.Count;
        var skipped = (int)Math.Min((Count(call, "page", 1) - 1L) * limit, matches.Count);
        return new
        {
            AllProduct = matches.Skip(skipped).Take(limit).Select(Entry).ToList(),
            hasMore = matches.Count - skipped > limit,
            totalResult = matches.Count,
        };
    }

    private List<JsonObject> Matches(Call call)
    {
        var query = new ProductQuery(call);
        if (listings.TryGetValue(query.Key, out var kept))
            return kept;
        var matches = query.Run(records);
        if (listings.Count < KeptListings)
            listings.TryAdd(query.Key, matches);
        return matches;
    }

    private object Checksums(Call call) =>
        call.Query("ids")
            .Split(',')
            .Select(id => records.Product(id))
            .OfType<JsonObject>()
            .Select(product => product.Pick("uniId", BundleKeys.Stored.Crc, BundleKeys.Stored.Hash))
            .ToList();

    private object PriceRange(Call call)
    {
        var prices = OnSale(call).Select(ProductQuery.PriceOf).DefaultIfEmpty().ToList();
        return new { min = Math.Floor(prices.Min()), max = Math.Ceiling(prices.Max()) };
    }

    /// <summary>Only options that some product on sale has, so that none leads to an empty list by itself.</summary>
    private List<JsonObject> InUse(Call call, string collection, string productKey)
    {
        var used = OnSale(call).Select(product => product.Text(productKey)).ToHashSet();
        return [.. records[collection].Where(option => used.Contains(option.Text("id")))];
    }

    private IEnumerable<JsonObject> OnSale(Call call) =>
        new ProductQuery(call).Run(records).Where(product => product.Flag("isSelling"));
}
