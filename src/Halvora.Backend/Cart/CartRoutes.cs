/*
 * Reads the cart and fills it in four ways, which differ in where the colour and quantity come
 * from: the request itself, or the bag that QuoteStore kept when it was last priced. Each way
 * builds a list of CartLine and passes it through ForSale, which checks the whole list against the
 * catalogue before CartStore writes any of it. A seller package or a bag's colours can therefore
 * be found only after the user has had a bag priced.
 */
using Halvora.Backend.Bags;

namespace Halvora.Backend.Cart;

/// <summary>Takes products, a seller's share of a bag, a whole bag or a show unit into the cart: all of it or none.</summary>
internal sealed class CartRoutes(Database database, Records records) : IRoutes
{
    private readonly CartStore carts = new(database);
    private readonly QuoteStore quotes = new(database);

    public void Map(RouteTable routes)
    {
        routes.App.Get("/cart", call => new CartView(records).Of(carts.Of(call.User)));
        routes.App.Post("/cart/product", AddProduct);
        routes.App.Post("/cart/products", AddBag);
        routes.App.Post("/cart/seller_package", AddSellerPackage);
        routes.BespokeV2.Post("/cart/package", AddShowUnit);
    }

    /// <summary>
    /// No quantity means one. Fractions such as 2.5 are refused, so the cast loses nothing.
    /// </summary>
    private static int Quantity(decimal? asked) =>
        (asked ?? 1) is >= 1 and <= Caps.Quantity and var quantity && decimal.IsInteger(quantity)
            ? (int)quantity
            : throw Refusal.Declined($"The quantity must be between 1 and {Caps.Quantity}.");

    // A single product names its colour, or none for its own; a colour that it does not come in is dropped.
    private Reply AddProduct(Call call)
    {
        var asked = new Choice(
            call.Query("id"),
            call.CappedQuery("variant_id"),
            Quantity(call.QueryNumber("quantity"))
        );
        return Add(call, [new(asked, call.CappedQuery("recommend_by"))]);
    }

    // A whole bag names no colours either, but it is the bag just priced, so each line takes the colour it was priced in.
    private Reply AddBag(Call call)
    {
        var quoted = quotes.All(call.User);
        List<CartLine> lines = [];
        foreach (var item in call.Body.Objects("cartlist"))
        {
            var asked = new Choice(item.Text("id"), Quantity: Quantity(item.Number("quantity")));
            var choice = InQuotedColour(quoted, asked);
            // Each quoted line is used up once matched. If the bag held two of a product in red
            // and two in blue, the first item takes red and the second blue; without this both
            // would take red.
            quoted.Remove(choice);
            lines.Add(new(choice, Call.Capped("recommendBy", item.Text("recommendBy"), Caps.Text)));
        }
        return Add(call, lines);
    }

    /// <summary>
    /// Blanking the colour leaves product and quantity to compare, by the record's value equality.
    /// An item that matches no quoted line goes on without a colour.
    /// </summary>
    private static Choice InQuotedColour(List<Choice> quoted, Choice asked) =>
        quoted.Find(line => line with { VariantId = "" } == asked) ?? asked;

    private Reply AddSellerPackage(Call call)
    {
        var times = Quantity(call.QueryNumber("quantity"));
        if (quotes.Package(call.User, call.Query("id")) is not { Count: > 0 } package)
            throw Refusal.Declined("Your bag has changed. Please open it again.");
        // The product is taken as a long, so that it cannot overflow before it is cut to the cap.
        return Add(
            call,
            package.ConvertAll(choice => new CartLine(
                choice with
                {
                    Quantity = (int)Math.Min((long)choice.Quantity * times, Caps.Quantity),
                },
                call.CappedQuery("recommend_by")
            ))
        );
    }

    private Reply AddShowUnit(Call call)
    {
        var recommender = call.Optional("recommendedBy");
        var lines = call.Body.Objects("cartlist").Select(item => new CartLine(Choice.From(item), recommender));
        // ForSale runs before the store is called, so a refused package leaves the earlier one for
        // this unit in place.
        carts.ReplacePackage(call.User, call.Required("vrId"), ForSale([.. lines]));
        return Reply.Ok(null, "The package is in your cart");
    }

    private Reply Add(Call call, List<CartLine> lines)
    {
        carts.Add(call.User, ForSale(lines));
        return Reply.Ok(null, "Added to your cart");
    }

    /// <summary>
    /// One unsellable line refuses the whole list. The catalogue's version of the choice replaces
    /// the one asked for, so an unknown colour is dropped before it can become part of a cart row's
    /// key.
    /// </summary>
    private List<CartLine> ForSale(List<CartLine> lines) =>
        lines.Count == 0
            ? throw Refusal.Declined("There is nothing to add.")
            : lines.ConvertAll(line =>
                PricedLine.Of(records, line.Choice) is { IsSelling: true } priced
                    ? line with
                    {
                        Choice = priced.Choice,
                    }
                    : throw Refusal.Declined("This product is not for sale.")
            );
}
