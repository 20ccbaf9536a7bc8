using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Furniture.Range;

/// <summary>One product of the sample shop.</summary>
/// <param name="Price">In ringgit; 0 for a prop, which can be placed but not bought.</param>
/// <param name="Colours">With two or more, the shopper chooses; the first is the default.</param>
public sealed record Article(
    string Title,
    Aisle Aisle,
    Seller Seller,
    int Price,
    Func<Piece> Form,
    Look[] Colours,
    string Description
)
{
    public string Key => Title.ToLowerInvariant().Replace(' ', '-');

    public string Id => SampleIds.Of("product/" + Key);

    public bool IsSelling => Price > 0;

    public int DiscountPercent { get; init; }

    /// <summary>What every colour but the first costs on top.</summary>
    public int ColourSurcharge { get; init; }

    /// <summary>From how many angles it is photographed, up to three.</summary>
    public int Angles { get; init; } = 1;

    /// <summary>Offered first, as something to add to a design.</summary>
    public bool IsSuggested { get; init; }

    /// <summary>The products that a set holds, by title.</summary>
    public (string Title, int Quantity)[] Parts { get; init; } = [];

    /// <summary>Its bundle is a plain model, as a modelling tool exports it, which the app makes a template of.</summary>
    public bool IsPlainModel { get; init; }

    /// <summary>A set that is placed as one item, not part by part.</summary>
    public bool IsWholeSet { get; init; }

    public string OptionId(Look colour) => SampleIds.Of($"product/{Key}/{colour.Name}");

    public int PriceIn(Look colour) => Price + (colour == Colours[0] ? 0 : ColourSurcharge);
}
