/*
 * Turns the backend's cart reply into priced lines and seller rebates for the checkout page.
 * HostApp.ShowCart passes the reply's data to Cart.From, which flattens the items of all sellers
 * and appends the services; totals are computed from those lines on each read.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Halvora.Desktop.Host;

/// <summary>The user's cart as the checkout page shows it.</summary>
internal sealed record Cart(IReadOnlyList<CartLine> Lines, IReadOnlyList<CartRebate> Rebates)
{
    /// <summary>
    /// Two items at 150 and a service at 80, with a rebate of 30, give 300 + 80 - 30 = 350.
    /// </summary>
    public decimal Total => Lines.Sum(line => line.Amount) - Rebates.Sum(rebate => rebate.Amount);

    public int Count => Lines.Sum(line => line.Quantity);

    /// <summary>
    /// The invariant culture fixes the separators on every machine: 1234.5 gives RM1,234.50 and 0
    /// gives RM0.00.
    /// </summary>
    public static string Format(decimal amount) => "RM" + amount.ToString("#,#0.00", CultureInfo.InvariantCulture);

    public static Cart From(JToken? data)
    {
        var products =
            from seller in data.Field("products").Objects()
            from item in seller["items"].Objects()
            select CartLine.FromItem(item, seller.Text("seller"));
        // A seller has at most one rebate, and one of zero is left out.
        var rebates =
            from seller in data.Field("products").Objects()
            let amount = seller.Field("thresholdDiscount").Amount("discount")
            where amount > 0
            select new CartRebate(seller.Text("seller"), amount);
        return new Cart([.. products, .. data.Field("services").Objects().Select(CartLine.FromService)], [.. rebates]);
    }
}

/// <summary>A product or service in the cart; <paramref name="Price"/> is for one, after any discount.</summary>
internal sealed record CartLine(string Title, string Seller, string Picture, int Quantity, decimal Price)
{
    public decimal Amount => Quantity * Price;

    /// <summary>
    /// The cast drops any fraction of the quantity.
    /// </summary>
    public static CartLine FromItem(JObject item, string seller) =>
        new(item.Text("title"), seller, item.Text("thumbnail"), (int)item.Amount("qty"), item.Amount("single_price"));

    /// <summary>
    /// A service is named by the titles of its works. Its quantity of 1 makes Amount equal the
    /// price and adds one to Count.
    /// </summary>
    public static CartLine FromService(JObject service) =>
        new(
            string.Join(", ", service["works"].Objects().Select(work => work.Text("title"))),
            service.Text("provideBy"),
            service.Text("thumbnail"),
            1,
            service.Amount("price")
        );
}

/// <summary>What a seller takes off for spending enough on its products.</summary>
internal sealed record CartRebate(string Seller, decimal Amount);
