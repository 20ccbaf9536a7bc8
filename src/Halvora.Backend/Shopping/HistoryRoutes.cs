/*
 * Serves a user's past lists, orders and offers from collections that it only reads. The handlers
 * reach records through Own, so another user's record gets the same answer as one that does not
 * exist. Deleting a wishlist leaves its record alone: DeleteWishlists adds a row to the
 * deleted_wishlists table, and Wishlists leaves out the lists that have one.
 */
namespace Halvora.Backend.Shopping;

/// <summary>
/// A member's shopping history: the lists kept from carts, orders, cashback requests and ideas books. Each user sees
/// only their own records; a deleted list stays deleted.
/// </summary>
internal sealed class HistoryRoutes : IRoutes
{
    private readonly Database database;
    private readonly Records records;

    public HistoryRoutes(Database database, Records records)
    {
        (this.database, this.records) = (database, records);
        // Done at construction, so the table is there before a handler can query it. The key over
        // both columns is what lets a repeated deletion be ignored.
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS deleted_wishlists (user_id TEXT, list_id TEXT, PRIMARY KEY (user_id, list_id))"
        );
    }

    public void Map(RouteTable routes)
    {
        routes.App.Get("/cart/wishlist/", Wishlists);
        routes.App.Delete("/cart/wishlists", DeleteWishlists);
        routes.App.Get("/order", call => Own(call, "orders").Select(Summary).ToList());
        routes.App.Get("/order/{id}", call => WithoutOwner(One(call, "orders", "id")));
        routes.App.Get("/order_address", call => Own(call, "order_addresses").Select(WithoutOwner).ToList());
        routes.App.Get("/offer_request/", Offers);
        routes.App.Get("/offer_request/{id}", Offer);
        routes.App.Get(
            "/ideasBook/getall",
            call => new
            {
                ideas_book = Own(call, "ideas_books")
                    .Select(book => new { id = book.Text("id"), title = book.Text("title") })
                    .ToList(),
            }
        );
    }

    /// <summary>
    /// Filters while the caller enumerates, and yields the shared records themselves, so a handler
    /// must copy one before it changes anything.
    /// </summary>
    private IEnumerable<JsonObject> Own(Call call, string collection) =>
        records[collection].Where(record => record.Text("owner") == call.User.Id);

    /// <summary>
    /// The key names the record's field, but the value sought comes from the route's "id", so a
    /// pattern that leads here needs an {id}.
    /// </summary>
    private JsonObject One(Call call, string collection, string key) =>
        Own(call, collection).FirstOrDefault(record => record.Text(key) == call.Route("id"))
        ?? throw Refusal.NotFound("There is no such record.");

    private List<JsonObject> Wishlists(Call call)
    {
        var deleted = database
            .Texts($"SELECT list_id FROM deleted_wishlists WHERE user_id = {call.User.Id}")
            .ToHashSet(StringComparer.Ordinal);
        return [.. Own(call, "wishlists").Where(list => !deleted.Contains(list.Text("id"))).Select(WithoutOwner)];
    }

    private Reply DeleteWishlists(Call call)
    {
        // "a, ,b" gives "a" and "b". A repeated id stays in the list: "a,a" counts as two in the
        // message below, and its second insert is ignored.
        var ids = call.Query("ids").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (ids.Length == 0)
            throw Refusal.Declined("No shopping list was named.");
        var own = Own(call, "wishlists").Select(list => list.Text("id")).ToHashSet(StringComparer.Ordinal);
        // Every id is checked before the first row is written, so one unknown id means that
        // nothing is deleted. A list deleted earlier still counts as the user's own, and deleting
        // it again succeeds.
        if (!ids.All(own.Contains))
            throw Refusal.NotFound("There is no such shopping list.");
        foreach (var id in ids)
            database.Execute($"INSERT OR IGNORE INTO deleted_wishlists VALUES ({call.User.Id}, {id})");
        return Reply.Ok(null, ids.Length == 1 ? "The shopping list is deleted" : "The shopping lists are deleted");
    }

    private static JsonObject WithoutOwner(JsonObject record)
    {
        var copy = record.Copy();
        copy.Remove("owner");
        return copy;
    }

    /// <summary>
    /// The thumbnail is that of the first item, even when it is empty and a later item has one; an
    /// order without items gets "".
    /// </summary>
    private static object Summary(JsonObject order) =>
        new
        {
            id = order.Text("id"),
            orderNumber = order.Text("orderNumber"),
            status = order.Text("status"),
            createdAt = order.Text("createdAt"),
            itemCount = order.Objects("items").Count(),
            thumbnail = order.Objects("items").Select(item => item.Text("thumbnail")).FirstOrDefault(""),
        };

    private List<object> Offers(Call call) =>
        [
            .. Own(call, "offer_requests")
                .Select(offer => new
                {
                    id = offer.Text("id"),
                    requestId = offer.Text("requestId"),
                    createdAt = offer.Text("createdAt"),
                    status = offer.Text("status"),
                    rejectedDate = offer.Text("rejectedDate"),
                    paidDate = offer.Text("paidDate"),
                }),
        ];

    /// <summary>
    /// The date sent as updateAt is paidDate once that has a text, and createdAt until then.
    /// </summary>
    private object Offer(Call call)
    {
        var offer = One(call, "offer_requests", "id");
        return new
        {
            _id = offer.Text("id"),
            status = offer.Text("status"),
            updateAt = offer.Text(offer.Text("paidDate") is { Length: > 0 } ? "paidDate" : "createdAt"),
            paymentProof = offer["paymentProof"]?.DeepClone(),
            bankName = "",
            fullName = "",
            bankAccountNumber = "",
        };
    }
}
