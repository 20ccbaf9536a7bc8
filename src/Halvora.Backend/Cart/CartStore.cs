namespace Halvora.Backend.Cart;

/// <summary>So many of one product in a user's cart.</summary>
internal sealed record CartLine(string ProductId, int Quantity, string RecommendedBy);

/// <summary>Each user's cart: one line for each product.</summary>
internal sealed class CartStore
{
    private readonly Database database;

    public CartStore(Database database)
    {
        this.database = database;
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS cart_lines (
                user_id TEXT, product_id TEXT, quantity INTEGER NOT NULL, recommended_by TEXT NOT NULL,
                PRIMARY KEY (user_id, product_id))
            """
        );
    }

    /// <summary>The oldest line first.</summary>
    public List<CartLine> Of(User user) =>
        database.Query(
            $"SELECT product_id, quantity, recommended_by FROM cart_lines WHERE user_id = {user.Id} ORDER BY rowid",
            row => new CartLine(row.GetString(0), row.GetInt32(1), row.GetString(2))
        );

    /// <summary>A product that is in the cart already has its quantity raised.</summary>
    public void Add(User user, CartLine line) =>
        database.Execute(
            $"""
            INSERT INTO cart_lines VALUES ({user.Id}, {line.ProductId}, {line.Quantity}, {line.RecommendedBy})
            ON CONFLICT DO UPDATE SET quantity = quantity + excluded.quantity, recommended_by = excluded.recommended_by
            """
        );
}
