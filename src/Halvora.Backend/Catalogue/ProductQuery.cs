namespace Halvora.Backend.Catalogue;

/// <summary>Reads a listing's query: which products it asks for, and in which order.</summary>
internal sealed class ProductQuery(Call call)
{
    private static readonly string[] SearchedKeys =
    [
        "title",
        "brand",
        "seller",
        "subCategoryTitle",
        "styleTitle",
        "colour",
        "material",
    ];

    /// <summary>Where a product shows that only a listing of its own category lists, for the staff tools.</summary>
    private const string StaffPlace = "staff";

    /// <summary>Every query key that chooses or orders the products of a listing.</summary>
    private static readonly string[] Keys =
    [
        "search",
        "category",
        "sub_category",
        "subCategory",
        "sellable",
        "style",
        "room",
        "seller_id",
        "color",
        "min",
        "max",
        "show",
        "sort",
    ];

    private readonly string[] words = call.Query("search").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The same for two queries that list the same products in the same order.</summary>
    public string Key => string.Join('\n', Keys.Select(call.Query));

    public static decimal PriceOf(JsonObject product) => product.Number("discountPrice");

    public List<JsonObject> Run(Records records) => [.. Sorted(Matching(records))];

    private static bool Holds(JsonObject product, string key, string word) =>
        product.Text(key).Contains(word, StringComparison.OrdinalIgnoreCase);

    private IEnumerable<JsonObject> Matching(Records records)
    {
        var (min, max) = (call.QueryNumber("min") ?? 0, call.QueryNumber("max") ?? decimal.MaxValue);
        Func<JsonObject, bool>[] tests =
        [
            OneOf("category", product => [product.Text("category")]),
            OneOf("sub_category", product => [product.Text("subCategory")]),
            OneOf("subCategory", product => [product.Text("subCategory")]),
            OneOf("sellable", product => [product.Flag("isSelling") ? "1" : "0"]),
            OneOf("style", product => [product.Text("style")]),
            OneOf("room", product => [product.Text("room")]),
            OneOf("seller_id", product => [product.Text("sellerId")]),
            OneOf("color", product => ColoursOf(product, records)),
            product => PriceOf(product) >= min && PriceOf(product) <= max,
            product => words.All(word => SearchedKeys.Any(key => Holds(product, key, word))),
        ];
        var staffOnly = records.Products.Where(product =>
            product.Text("whereToShow") == StaffPlace && tests[0](product) && call.Query("category") != ""
        );
        return records
            .ProductsShownIn(call.Query("show"))
            .Concat(staffOnly)
            .Where(product => tests.All(test => test(product)));
    }

    /// <summary>A product answers to the names of its own colours and of their families.</summary>
    private static IEnumerable<string> ColoursOf(JsonObject product, Records records) =>
        product
            .Text("colour")
            .Split(',', StringSplitOptions.TrimEntries)
            .Concat(product.Texts("colourIds").Select(id => records.Find("colours", "id", id).Text("title")));

    private Func<JsonObject, bool> OneOf(string key, Func<JsonObject, IEnumerable<string>> valuesOf)
    {
        var wanted = call.Query(key)
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        return product => wanted.Count == 0 || wanted.Overlaps(valuesOf(product));
    }

    // The sorts are stable, so that the pages of one listing never overlap.
    private IEnumerable<JsonObject> Sorted(IEnumerable<JsonObject> products) =>
        call.Query("sort") switch
        {
            "" => products.OrderByDescending(product => words.Count(word => Holds(product, "title", word))),
            "price_asc" => products.OrderBy(PriceOf),
            "price_desc" => products.OrderByDescending(PriceOf),
            "best_selling" => products.OrderByDescending(product => product.Number("soldUnits")),
            _ => throw Refusal.Invalid("There is no such sort order."),
        };
}
