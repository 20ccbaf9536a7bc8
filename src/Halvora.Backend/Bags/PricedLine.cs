using Halvora.Backend.Catalogue;

namespace Halvora.Backend.Bags;

/// <summary>So many of one product in one colour. An empty <paramref name="VariantId"/> is the default colour.</summary>
internal sealed record Choice(string ProductId, string VariantId = "", int Quantity = 1)
{
    public static Choice From(JsonObject item) => new(item.Text("id"), item.Text("variantId"));
}

/// <summary>A choice with what the catalogue says about it. Bags and the cart take all their prices from here.</summary>
internal sealed class PricedLine
{
    private readonly JsonObject? colour;

    private PricedLine(JsonObject product, Choice choice)
    {
        Product = product;
        // A set is asked for in the colour of one of its parts. That colour is not the set's, whose parts may differ,
        // so a set is named only by a colour of its own, and priced as the set.
        colour = OptionOf(product, choice.VariantId);
        Choice = choice with { VariantId = colour.Text("id") };
    }

    public JsonObject Product { get; }

    /// <summary>What was asked for, less a colour that the product does not come in.</summary>
    public Choice Choice { get; }

    public bool IsSelling => Product.Flag("isSelling");

    public string SellerId => Product.Text("sellerId");

    public string Title => Product.Text("title");

    public string ColourName => colour.Text("title");

    public string Thumbnail =>
        colour.Text("thumbnail") is { Length: > 0 } picture ? picture : Product.Texts("thumbnail").FirstOrDefault("");

    /// <summary>For one, before its discount.</summary>
    public decimal ListPrice => colour?.Number("price") ?? Product.Number("retail_price");

    /// <summary>For one, after its discount.</summary>
    public decimal Price => colour?.Number("discountedPrice") ?? ProductQuery.PriceOf(Product);

    public decimal ListAmount => Choice.Quantity * ListPrice;

    public decimal Amount => Choice.Quantity * Price;

    /// <summary>Null for a product that the catalogue does not have.</summary>
    public static PricedLine? Of(Records records, Choice choice) =>
        records.Product(choice.ProductId) is { } product ? new(product, choice) : null;

    /// <summary>One line for each product and colour, in the order first met.</summary>
    public static List<PricedLine> Merged(Records records, IEnumerable<Choice> choices) =>
        [
            .. from choice in choices
            let line = Of(records, choice)
            where line is not null
            group line by (line.Choice.ProductId, line.Choice.VariantId) into alike
            let first = alike.First()
            select new PricedLine(
                first.Product,
                first.Choice with
                {
                    Quantity = alike.Sum(line => line.Choice.Quantity),
                }
            ),
        ];

    /// <summary>The keys that the lines of both kinds of bag have.</summary>
    public JsonObject Describe() =>
        new()
        {
            ["isDisplayOnly"] = !IsSelling,
            ["uniId"] = Choice.ProductId,
            ["title"] = Title,
            ["brand"] = Product.Text("brand"),
            ["thumbnail"] = Thumbnail,
            ["variantId"] = Choice.VariantId,
            ["variant"] = colour is null
                ? null
                : new JsonObject
                {
                    ["title"] = "Colour",
                    ["presetTitle"] = ColourName,
                    ["thumbnail"] = colour.Text("thumbnail"),
                },
            ["singlePrice"] = Money.Raw(Price),
            ["retail_price"] = Money.Raw(ListAmount),
            ["qty"] = Choice.Quantity,
        };

    private static JsonObject? OptionOf(JsonObject? product, string id) =>
        product
            .Objects("variants")
            .SelectMany(variant => variant.Objects("options"))
            .FirstOrDefault(option => option.Text("id") == id);
}
