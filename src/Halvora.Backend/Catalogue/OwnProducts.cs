using System.Buffers.Binary;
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
        "productType",
        "retail_price",
        "discountPrice",
        "discount",
        "discountType",
        "minPrice",
        "maxPrice",
        "minDiscountPrice",
        "maxDiscountPrice",
        "minDiscountedPrice",
        "maxDiscountedPrice",
        "thresholdDiscount",
        "referralCommission",
        "thumbnail",
        "file",
        "crc",
        "hash",
        "variants",
        "setItems",
        "colour",
        "colourIds",
        "material",
        "condition",
        "styleTitle",
        "weight",
        "dimensionsText",
        "overallDimensions",
        "partsDimensions",
        "productWarrantyType",
        "productWarrantyPeriod",
        "assembly",
        "installation",
        "assemblyServices",
        "boxItems",
        "soldUnits",
        "totalRating",
    ];

    /// <summary>What a modelling tool's text glTF becomes a binary one by.</summary>
    public const string Conversion = "npx gltf-pipeline -i model.gltf -o model.glb";

    /// <summary>
    /// Logs each own product that lacks a shown key, with the keys it lacks, and each whose model is missing or
    /// plainly no binary glTF.
    /// </summary>
    /// <param name="files">Where the files of the content and then the data folder's own lie.</param>
    public static void Check(
        string collection,
        IReadOnlyList<JsonObject> own,
        IReadOnlyList<string> files,
        ILogger logger
    )
    {
        if (collection != Collection)
            return;
        foreach (var (index, product) in own.Index())
        {
            var name = product.Text("uniId") is { Length: > 0 } id ? id : $"number {index + 1}";
            var missing = ShownKeys.Where(key => !product.ContainsKey(key)).ToList();
            if (missing.Count > 0)
                logger.LogWarning(
                    "Own product {Product} (\"{Title}\") in records/products.json lacks {Keys}: the shop shows them",
                    name,
                    product.Text("title"),
                    string.Join(", ", missing)
                );
            if (product.Text("file") is { Length: > 0 } link && FaultOf(link, files) is { } fault)
                logger.LogWarning(
                    "Own product {Product} (\"{Title}\"): its model {File} {Fault}",
                    name,
                    product.Text("title"),
                    link,
                    fault
                );
        }
    }

    /// <summary>What is wrong with the model that a link names, as far as its first bytes tell; null when nothing.</summary>
    private static string? FaultOf(string link, IReadOnlyList<string> files)
    {
        const string Prefix = "{files}/";
        if (!link.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var relative = link[Prefix.Length..];
        var path = files.Select(folder => Path.Combine(folder, relative)).FirstOrDefault(File.Exists);
        if (path is null)
            return $"is not in backend/files/: there is no {relative} there.";
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[12];
        var start = header[..file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false)];
        if (start.IsEmpty)
            return "is empty.";
        if (start.TrimStart(" \t\r\n\uFEFF"u8).StartsWith("{"u8))
            return "is a text glTF (.gltf): it starts with \"{\", and only a binary glTF (.glb) is read. Convert it with: "
                + Conversion;
        if (!start.StartsWith("glTF"u8))
            return "is not a binary glTF: it does not start with \"glTF\".";
        if (start.Length < header.Length)
            return $"is cut short: it holds {start.Length} bytes, less than a binary glTF's header.";
        var length = BinaryPrimitives.ReadUInt32LittleEndian(header[8..]);
        return length > file.Length
            ? $"is cut short: it holds {file.Length} of the {length} bytes that its header gives."
            : null;
    }
}
