/*
 * Stores favourites as pairs of user and product id in one table, which the constructor creates
 * only when it is absent, so that several instances can work on one database.
 */
namespace Halvora.Backend.Catalogue;

/// <summary>The products that each user has marked with a heart.</summary>
internal sealed class Favourites
{
    private readonly Database database;

    public Favourites(Database database)
    {
        this.database = database;
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS favourites (user_id TEXT, product_id TEXT, PRIMARY KEY (user_id, product_id))"
        );
    }

    /// <summary>Product ids, the oldest first.</summary>
    public List<string> Of(User user) =>
        database.Texts($"SELECT product_id FROM favourites WHERE user_id = {user.Id} ORDER BY rowid");

    /// <summary>
    /// Adding a pair again is ignored by the primary key and keeps its place in the list; one
    /// removed and added anew goes to the end.
    /// </summary>
    public void Add(User user, string productId) =>
        database.Execute($"INSERT OR IGNORE INTO favourites VALUES ({user.Id}, {productId})");

    public void Remove(User user, string productId) =>
        database.Execute($"DELETE FROM favourites WHERE user_id = {user.Id} AND product_id = {productId}");
}
