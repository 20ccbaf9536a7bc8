using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Furniture.Retail;

/// <summary>
/// Publishes the retail-detail pieces for the benchmark, enciphered as the shop's own bundles are, and a list of them.
/// No shop lists them.
/// </summary>
public sealed class RetailStep : SampleStep
{
    public const int Count = 5;
    public const string Folder = "bench/retail";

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
        var list = published.Select(entry => new
        {
            name = entry.Name,
            file = entry.Bundle.Link,
            crc = entry.Bundle.Crc,
            hash = entry.Bundle.Hash,
            size = entry.Bundle.Size,
        });
        output.File(
            $"{Folder}/pieces.json",
            System.Text.Encoding.UTF8.GetBytes(Newtonsoft.Json.JsonConvert.SerializeObject(list))
        );
    }
}
