using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Furniture.Retail;

/// <summary>
/// Publishes the retail-detail pieces for the benchmark, enciphered as the shop's own bundles are, and their records,
/// which no shop lists.
/// </summary>
public sealed class RetailStep : SampleStep
{
    public const int Count = 5;
    public const string Folder = "bench/retail";

    /// <summary>Listed nowhere: the backend lists a product only in the places that this names.</summary>
    public const string Place = "bench";

    public static string IdOf(int variant) => SampleIds.Of($"retail/chair-{variant + 1}");

    public override string Title => "Making the benchmark's furniture";

    public override float Weight => 2;

    public override void Run(SampleOutput output)
    {
        var published = output.Map(
            Enumerable.Range(0, Count),
            variant =>
            {
                var piece = new RetailPiece(variant);
                var bytes = output.Bakes.Get(
                    new BakeKey("retail").Add(variant).Code("Furniture/Retail/"),
                    piece.PlainBundle
                );
                return (
                    piece.Name,
                    Bundle: output.Bundle($"{Folder}/chair-{variant + 1}.glb", bytes, enciphered: true)
                );
            }
        );
        output.Records("products", published.Select((entry, variant) => Record(variant, entry.Name, entry.Bundle)));
    }

    /// <summary>A prop's record: it can be placed but not bought, and it has no colours.</summary>
    private static object Record(int variant, string name, PublishedBundle file) =>
        new
        {
            uniId = IdOf(variant),
            key = $"retail-chair-{variant + 1}",
            title = name,
            displayName = name,
            description = "A lounge chair in the detail of a retailer's own model, for measuring the renderer.",
            categoryTitle = "Benchmark",
            seller = Seller.All[0].Name,
            sellerId = Seller.All[0].Id,
            brand = Seller.All[0].Brand,
            isSelling = false,
            got3d = true,
            show3D = true,
            whereToShow = Place,
            productType = "single",
            retail_price = "0.00",
            discountPrice = "0.00",
            minPrice = 0,
            maxPrice = 0,
            referralCommission = "IC 0%",
            condition = "New",
            thumbnail = Array.Empty<string>(),
            file = file.Link,
            crc = file.Crc,
            hash = file.Hash,
            variants = Array.Empty<object>(),
            setItems = Array.Empty<object>(),
        };
}
