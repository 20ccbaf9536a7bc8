namespace Halvora.Backend.Catalogue;

/// <summary>The "products" collection, whose records have the shape of the product page's reply.</summary>
internal static class ProductRecords
{
    private const string Collection = "products";

    private static readonly string[] SummaryKeys =
    [
        "uniId",
        "title",
        "retail_price",
        "seller",
        "crc",
        "hash",
        "discountPrice",
        "discount",
        "discountType",
        "whereToShow",
        "referralCommission",
        "brand",
    ];

    extension(Records records)
    {
        public IReadOnlyList<JsonObject> Products => records[Collection];

        /// <summary>The products that may be listed in that place; the in-room shop unless another is named.</summary>
        public IEnumerable<JsonObject> ProductsShownIn(string place = "") =>
            records.Products.Where(product =>
                product.Text("whereToShow") is var places
                && (places == "" || places.Split(',').Contains(place == "" ? "vr" : place))
            );

        public JsonObject? Product(string id) => records.Find(Collection, "uniId", id);
    }

    /// <summary>The short form that lists carry, with one picture.</summary>
    public static JsonObject Summary(JsonObject product)
    {
        var summary = product.Pick(SummaryKeys);
        summary["thumbnail"] = product.Texts("thumbnail").FirstOrDefault("");
        summary["show3D"] = product.Flag("show3D");
        return summary;
    }

    /// <summary>Short forms in groups, one for each category.</summary>
    public static object ByCategory(IEnumerable<JsonObject> products) =>
        products
            .GroupBy(product => product.Text("categoryTitle"))
            .Select(group => new { category = group.Key, products = group.Select(Summary).ToList() })
            .ToList();
}
