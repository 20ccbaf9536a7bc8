using Microsoft.Extensions.Logging;

namespace Halvora.Backend.Catalogue;

/// <summary>
/// Products that a retailer adds in the data folder's own records. Each that lacks a key which the shop or the product
/// page shows is named in the log, once a run, so that a record copied from a sample and left half-changed is found.
/// </summary>
internal static class OwnProducts
{
    public const string Collection = "products";

    /// <summary>What the shop, the product page and the bag show or need of a product, or list and search it by.</summary>
    public static readonly string[] ShownKeys =
    [
        "uniId",
        "title",
        "description",
        "category",
        "categoryTitle",
        "subCategory",
        "subCategoryTitle",
        "seller",
        "sellerId",
        "brand",
        "mechantSKU",
        "isSelling",
        "whereToShow",
        "retail_price",
        "discountPrice",
        "minPrice",
        "maxPrice",
        "thumbnail",
        "file",
        "crc",
        "hash",
        "variants",
        "colour",
        "colourIds",
        "material",
        "dimensionsText",
        "overallDimensions",
        "boxItems",
        "soldUnits",
        "totalRating",
    ];

    /// <summary>Logs each own product that lacks a shown key, with the keys it lacks.</summary>
    public static void Check(string collection, IReadOnlyList<JsonObject> own, ILogger logger)
    {
        if (collection != Collection)
            return;
        foreach (var (index, product) in own.Index())
        {
            var missing = ShownKeys.Where(key => !product.ContainsKey(key)).ToList();
            if (missing.Count == 0)
                continue;
            var name = product.Text("uniId") is { Length: > 0 } id ? id : $"number {index + 1}";
            logger.LogWarning(
                "Own product {Product} (\"{Title}\") in records/products.json lacks {Keys}: the shop shows them",
                name,
                product.Text("title"),
                string.Join(", ", missing)
            );
        }
    }
}
