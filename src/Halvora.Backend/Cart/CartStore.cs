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
                new Choice(row.GetString(0), row.GetString(1), row.GetInt32(2)),
                row.GetString(3),
                row.GetString(4)
            )
        );

    /// <summary>What is in the cart already has its quantity raised.</summary>
    public void Add(User user, List<CartLine> lines) =>
        database.Atomically(() => lines.Sum(line => Insert(user, line)));

    /// <summary>A show unit is bought once, so its lines take the place of those chosen for it before.</summary>
    public void ReplacePackage(User user, string packageId, List<CartLine> lines) =>
        database.Atomically(() =>
        {
            database.Execute($"DELETE FROM cart_items WHERE user_id = {user.Id} AND package_id = {packageId}");
            return lines.Sum(line => Insert(user, line with { PackageId = packageId }));
        });

    private int Insert(User user, CartLine line) =>
        database.Execute(
            $"""
            INSERT INTO cart_items VALUES ({user.Id}, {line.PackageId}, {line.Choice.ProductId}, {line.Choice.VariantId},
                {line.Choice.Quantity}, {line.RecommendedBy})
            ON CONFLICT DO UPDATE SET quantity = quantity + excluded.quantity, recommended_by = excluded.recommended_by
            """
        );
}
