using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Furniture.Range;

/// <summary>A merchant of the sample shop, with the style that it is known for.</summary>
public sealed record Seller(
    string Name,
    string Brand,
    string Style,
    string Colour,
    int CommissionPercent,
    string Offer = ""
)
{
    public static readonly Seller Norvik = new(
        "Norvik Living",
        "Norvik",
        "Scandinavian",
        "#5E7A8A",
        5,
        "Spend RM3,000, get RM150 off"
    );
    public static readonly Seller Rimba = new("Rimba & Rotan", "Rimba", "Tropical", "#5F7A4E", 8);
    public static readonly Seller Merano = new(
        "Casa Merano",
        "Merano",
        "Contemporary",
        "#A8613F",
        10,
        "Free delivery over RM1,500"
    );
    public static readonly Seller Forge = new("Foundry Lane", "Foundry", "Industrial", "#3A3C3F", 0);
    public static readonly Seller Sinar = new("Sinar Studio", "Sinar", "Minimalist", "#C2932F", 6);

    public static IReadOnlyList<Seller> All { get; } = [Norvik, Rimba, Merano, Forge, Sinar];

    public string Id => SampleIds.Of("seller/" + Name);

    public string StyleId => SampleIds.Of("style/" + Style);
}
