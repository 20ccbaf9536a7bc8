using Halvora.Backend.Bags;

namespace Halvora.Backend.Cart;

/// <summary>A choice in a user's cart. <paramref name="PackageId"/> names the show unit that it came with, if any.</summary>
internal sealed record CartLine(Choice Choice, string RecommendedBy, string PackageId = "");

/// <summary>Each user's cart: one line for each product in each colour, and again within each package.</summary>
internal sealed class CartStore
{
    private readonly Database database;

    public CartStore(Database database)
    {
        this.database = database;
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS cart_items (
                user_id TEXT, package_id TEXT, product_id TEXT, variant_id TEXT, quantity INTEGER NOT NULL,
                recommended_by TEXT NOT NULL, PRIMARY KEY (user_id, package_id, product_id, variant_id))
            """
        );
    }

    /// <summary>The oldest line first.</summary>
    public List<CartLine> Of(User user) =>
        database.Query(
            $"""
            SELECT product_id, variant_id, quantity, recommended_by, package_id FROM cart_items
            WHERE user_id = {user.Id} ORDER BY rowid
            """,
            row => new CartLine(
                new Choice(row.GetString(0), row.GetString(1), (int)Math.Clamp(row.GetInt64(2), 1, Caps.Quantity)),
                row.GetString(3),
                row.GetString(4)
            )
        );

    /// <summary>What is in the cart already has its quantity raised, up to the most that one line holds.</summary>
    public void Add(User user, List<CartLine> lines) =>
        database.Atomically(() => Fits(user, lines.Sum(line => Insert(user, line))));

    /// <summary>A show unit is bought once, so its lines take the place of those chosen for it before.</summary>
    public void ReplacePackage(User user, string packageId, List<CartLine> lines) =>
        database.Atomically(() =>
        {
            database.Execute($"DELETE FROM cart_items WHERE user_id = {user.Id} AND package_id = {packageId}");
            return Fits(user, lines.Sum(line => Insert(user, line with { PackageId = packageId })));
        });

    private int Fits(User user, int changed) =>
        database.Query($"SELECT COUNT(*) FROM cart_items WHERE user_id = {user.Id}", row => row.GetInt32(0))[0]
        > Caps.CartLines
            ? throw Refusal.Declined($"Your cart is full: it holds at most {Caps.CartLines} products.")
            : changed;

    private int Insert(User user, CartLine line) =>
        database.Execute(
            $"""
            INSERT INTO cart_items VALUES ({user.Id}, {line.PackageId}, {line.Choice.ProductId}, {line.Choice.VariantId},
                MIN({line.Choice.Quantity}, {Caps.Quantity}), {line.RecommendedBy})
            ON CONFLICT DO UPDATE SET quantity = MIN(quantity + excluded.quantity, {Caps.Quantity}),
                recommended_by = excluded.recommended_by
            """
        );
}
