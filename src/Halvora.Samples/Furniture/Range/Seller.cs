using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Furniture.Range;

/// <summary>A merchant of the sample shop, with the style that it is known for.</summary>
public sealed record Seller(
    string Name,
    string Brand,
    string Style,
    string Colour,
    int CommissionPercent,
    Offer? Offer = null
)
{
    public static readonly Seller Norvik = new(
        "Norvik Living",
        "Norvik",
        "Scandinavian",
        "#5E7A8A",
        5,
        new("Spend RM3,000, get RM150 off", 3000, 150)
    );
    public static readonly Seller Rimba = new("Rimba & Rotan", "Rimba", "Tropical", "#5F7A4E", 8);
    public static readonly Seller Merano = new(
        "Casa Merano",
        "Merano",
        "Contemporary",
        "#A8613F",
        10,
        new("Free delivery over RM1,500", 1500, 0)
    );
    public static readonly Seller Forge = new("Foundry Lane", "Foundry", "Industrial", "#3A3C3F", 0);
    public static readonly Seller Sinar = new("Sinar Studio", "Sinar", "Minimalist", "#C2932F", 6);

    public static IReadOnlyList<Seller> All { get; } = [Norvik, Rimba, Merano, Forge, Sinar];

    public string Id => SampleIds.Of("seller/" + Name);

    public string StyleId => SampleIds.Of("style/" + Style);
}

/// <summary>What a seller gives for spending <paramref name="Above"/> ringgit or more on its products.</summary>
public sealed record Offer(string Message, int Above, int Discount);
