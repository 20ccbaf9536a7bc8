namespace Halvora.Backend.Accounts;

/// <summary>
/// The clients that have signed in to each account, by their address: the devices that an account's owner uses. While
/// failed sign-ins make the account wait, these wait only for their own, so that nobody elsewhere keeps the owner out.
/// </summary>
internal sealed class KnownClients
{
    /// <summary>How many clients an account keeps, the last to sign in first.</summary>
    private const int MostEach = 20;

    private readonly Database database;

    public KnownClients(Database database)
    {
        this.database = database;
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS known_clients (
                account TEXT NOT NULL, client TEXT NOT NULL, seen INTEGER NOT NULL, PRIMARY KEY (account, client))
            """
        );
    }

    public bool Knows(string account, string client) =>
        database.Texts($"SELECT client FROM known_clients WHERE account = {account} AND client = {client}").Count > 0;

    public void Remember(string account, string client, DateTimeOffset now) =>
        database.Atomically(() =>
        {
            database.Execute(
                $"REPLACE INTO known_clients VALUES ({account}, {client}, {now.ToUnixTimeMilliseconds()})"
            );
            return database.Execute(
                $"""
                DELETE FROM known_clients WHERE account = {account} AND client NOT IN (
                    SELECT client FROM known_clients WHERE account = {account} ORDER BY seen DESC LIMIT {MostEach})
                """
            );
        });
}
