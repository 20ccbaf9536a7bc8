using System.Security.Cryptography;
using System.Text;

namespace Halvora.Backend.Accounts;

/// <summary>Random tokens that expire. Only their hashes are stored.</summary>
internal sealed class TokenStore
{
    private readonly Database database;
    private readonly BackendOptions options;

    /// <summary>By the hash of each refresh token spent lately, the pair that replaced it.</summary>
    private readonly Dictionary<string, Spent> spent = [];

    public TokenStore(Database database, BackendOptions options)
    {
        (this.database, this.options) = (database, options);
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, kind INTEGER, user_id TEXT, expires INTEGER)"
        );
        // A session is a sign-in and the tokens that renew it; tokens of older runs have none.
        if (!database.Texts($"SELECT name FROM pragma_table_info('tokens')").Contains("session"))
            database.Execute($"ALTER TABLE tokens ADD COLUMN session TEXT");
        database.Execute($"DELETE FROM tokens WHERE expires <= {Now}");
    }

    private long Now => options.Clock.GetUtcNow().ToUnixTimeSeconds();

    public (string Token, DateTimeOffset Expires) Issue(string userId, TokenKind kind, string? session = null)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var lifetime = kind switch
        {
            TokenKind.Access => options.TokenLifetime,
            TokenKind.Refresh => options.RefreshTokenLifetime,
            _ => options.LinkLifetime,
        };
        var expires = options.Clock.GetUtcNow() + lifetime;
        database.Execute(
            $"INSERT INTO tokens VALUES ({Hash(token)}, {kind}, {userId}, {expires.ToUnixTimeSeconds()}, {session})"
        );
        return (token, expires);
    }

    /// <summary>The access and refresh token of a new session of the user.</summary>
    public TokenPair Open(string userId) => PairOf(userId, Ids.New());

    /// <summary>
    /// Spends a live refresh token on the next pair of its session. For <paramref name="grace"/> after, the same token
    /// gets the same pair again, for requests that set out with it before that pair arrived; null when it is no good.
    /// </summary>
    public TokenPair? Renew(string refreshToken, TimeSpan grace) =>
        database.Atomically(() =>
        {
            var hash = Hash(refreshToken);
            foreach (var (old, _) in spent.Where(entry => entry.Value.Until <= options.Clock.GetUtcNow()).ToList())
                spent.Remove(old);
            if (spent.TryGetValue(hash, out var earlier))
                return OwnerOf(earlier.Next.Token, TokenKind.Access) is null ? null : earlier.Next;
            var (owner, session) = database
                .Query(
                    $"""
                    SELECT user_id, session FROM tokens
                    WHERE hash = {hash} AND kind = {TokenKind.Refresh} AND expires > {Now}
                    """,
                    row => (row.GetString(0), row.IsDBNull(1) ? Ids.New() : row.GetString(1))
                )
                .FirstOrDefault();
            if (owner is null)
                return null;
            database.Execute($"DELETE FROM tokens WHERE hash = {hash}");
            var next = PairOf(owner, session);
            spent[hash] = new Spent(next, options.Clock.GetUtcNow() + grace);
            return next;
        });

    /// <summary>Ends every session of the user but the one that <paramref name="accessToken"/> belongs to.</summary>
    public void EndOtherSessions(string userId, string accessToken)
    {
        var session = database
            .Texts($"SELECT session FROM tokens WHERE hash = {Hash(accessToken)} AND session IS NOT NULL")
            .FirstOrDefault();
        database.Execute(
            $"""
            DELETE FROM tokens WHERE user_id = {userId} AND kind IN ({TokenKind.Access}, {TokenKind.Refresh})
            AND (session IS NULL OR session <> {session ?? ""})
            """
        );
    }

    /// <summary>Ends every session of the user: all access and refresh tokens.</summary>
    public void EndSessions(string userId) =>
        database.Execute(
            $"DELETE FROM tokens WHERE user_id = {userId} AND kind IN ({TokenKind.Access}, {TokenKind.Refresh})"
        );

    /// <summary>The id of the user that a live token belongs to, or null.</summary>
    public string? OwnerOf(string token, TokenKind kind) =>
        database
            .Texts($"SELECT user_id FROM tokens WHERE hash = {Hash(token)} AND kind = {kind} AND expires > {Now}")
            .FirstOrDefault();

    /// <summary>
    /// Like <see cref="OwnerOf"/>, for a token that works once: it is gone afterwards. Finding and deleting it are one
    /// statement, so that of two requests with the same token only one gets its owner.
    /// </summary>
    public string? Consume(string token, TokenKind kind) =>
        database.Atomically(() =>
            database
                .Texts(
                    $"""
                    DELETE FROM tokens WHERE hash = {Hash(token)} AND kind = {kind} AND expires > {Now}
                    RETURNING user_id
                    """
                )
                .FirstOrDefault()
        );

    /// <summary>Ends every token of that kind that the user holds, as a new link or password does.</summary>
    public void Revoke(string userId, TokenKind kind) =>
        database.Execute($"DELETE FROM tokens WHERE user_id = {userId} AND kind = {kind}");

    private TokenPair PairOf(string userId, string session)
    {
        var (access, expires) = Issue(userId, TokenKind.Access, session);
        return new TokenPair(access, expires, Issue(userId, TokenKind.Refresh, session).Token);
    }

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private sealed record Spent(TokenPair Next, DateTimeOffset Until);
}

internal enum TokenKind
{
    Access,
    Refresh,

    /// <summary>The link that verifies an account's address.</summary>
    Activation,

    /// <summary>The link that sets a forgotten password.</summary>
    Reset,
}
