using System.Text.Json;

namespace Halvora.Backend.Bags;

/// <summary>The bag that each user had priced last, as one package for each seller, until it goes into the cart.</summary>
internal sealed class QuoteStore
{
    private readonly Database database;

    public QuoteStore(Database database)
    {
        this.database = database;
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS seller_packages (
                user_id TEXT, id TEXT, choices TEXT NOT NULL, PRIMARY KEY (user_id, id))
            """
        );
    }

    /// <summary>The id follows from the contents, so that an outdated one can never buy something else.</summary>
    public static string IdOf(SellerGroup group) => Ids.Of(Contents(group));

    public void Replace(User user, List<SellerGroup> groups) =>
        database.Atomically(() =>
        {
            database.Execute($"DELETE FROM seller_packages WHERE user_id = {user.Id}");
            return groups.Sum(group =>
                database.Execute($"INSERT INTO seller_packages VALUES ({user.Id}, {IdOf(group)}, {Contents(group)})")
            );
        });

    public List<Choice> Package(User user, string id) =>
        Read($"SELECT choices FROM seller_packages WHERE user_id = {user.Id} AND id = {id}");

    public List<Choice> All(User user) =>
        Read($"SELECT choices FROM seller_packages WHERE user_id = {user.Id} ORDER BY rowid");

    private static string Contents(SellerGroup group) =>
        JsonSerializer.Serialize(group.Lines.Select(line => line.Choice));

    private List<Choice> Read(FormattableString sql) =>
        [.. database.Texts(sql).SelectMany(json => JsonSerializer.Deserialize<List<Choice>>(json)!)];
}
