using Halvora.Backend.Catalogue;

namespace Halvora.Backend.Cart;

/// <summary>Shows the cart by seller, and takes single products into it.</summary>
internal sealed class CartRoutes(Database database, Records records) : IRoutes
{
    private const int MostAtOnce = 999;

    private readonly CartStore carts = new(database);

    public void Map(RouteTable routes)
    {
        routes.App.Get("/cart", Show);
        routes.App.Post("/cart/product", Add);
    }

    private static object SellerGroup(IEnumerable<Entry> entries) =>
        new
        {
            seller = entries.First().Product.Text("seller"),
            sellerId = entries.First().Product.Text("sellerId"),
            qty = entries.Sum(entry => entry.Line.Quantity),
            productCount = entries.Count(),
            totPurchase = entries.Sum(entry => entry.Line.Quantity * entry.Product.Number("retail_price")),
            netTotal = entries.Sum(entry => entry.Line.Quantity * ProductQuery.PriceOf(entry.Product)),
            items = entries.Select(Item).ToList(),
        };

    private static object Item(Entry entry) =>
        new
        {
            uniId = entry.Line.ProductId,
            title = entry.Product.Text("title"),
            thumbnail = entry.Product.Texts("thumbnail").FirstOrDefault(""),
            retail_price = entry.Product.Number("retail_price"),
            single_price = ProductQuery.PriceOf(entry.Product),
            discount = entry.Product.Number("maxDiscountPrice"),
            discountPrice = entry.Product.Text("discountPrice"),
            discountType = entry.Product.Text("discountType"),
            qty = entry.Line.Quantity,
            recommendBy = entry.Line.RecommendedBy,
            isChecked = true,
        };

    private object Show(Call call)
    {
        List<Entry> entries =
        [
            .. from line in carts.Of(call.User)
            let product = records.Product(line.ProductId)
            where product is not null
            select new Entry(line, product),
        ];
        return new
        {
            cartItemCount = entries.Sum(entry => entry.Line.Quantity),
            products = entries.GroupBy(entry => entry.Product.Text("sellerId")).Select(SellerGroup).ToList(),
            services = Array.Empty<object>(),
        };
    }

    private Reply Add(Call call)
    {
        var (id, quantity) = (call.Query("id"), call.QueryNumber("quantity") ?? 1);
        if (quantity is < 1 or > MostAtOnce || !decimal.IsInteger(quantity))
            throw Refusal.Declined($"The quantity must be between 1 and {MostAtOnce}.");
        if (!records.Product(id).Flag("isSelling"))
            throw Refusal.Declined("This product is not for sale.");
        carts.Add(call.User, new CartLine(id, (int)quantity, call.Query("recommend_by")));
        return Reply.Ok(null, "Added to your cart");
    }

    private sealed record Entry(CartLine Line, JsonObject Product);
}
