using System.Security.Cryptography;
using System.Text;

namespace Halvora.Backend.Accounts;

/// <summary>Random tokens that expire. Only their hashes are stored.</summary>
internal sealed class TokenStore
{
    private readonly Database database;
    private readonly BackendOptions options;

    public TokenStore(Database database, BackendOptions options)
    {
        (this.database, this.options) = (database, options);
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, kind INTEGER, user_id TEXT, expires INTEGER)"
        );
        database.Execute($"DELETE FROM tokens WHERE expires <= {Now}");
    }

    private long Now => options.Clock.GetUtcNow().ToUnixTimeSeconds();

    public (string Token, DateTimeOffset Expires) Issue(string userId, TokenKind kind)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var lifetime = kind switch
        {
            TokenKind.Access => options.TokenLifetime,
            TokenKind.Refresh => options.RefreshTokenLifetime,
            _ => options.LinkLifetime,
        };
        var expires = options.Clock.GetUtcNow() + lifetime;
        database.Execute($"INSERT INTO tokens VALUES ({Hash(token)}, {kind}, {userId}, {expires.ToUnixTimeSeconds()})");
        return (token, expires);
    }

    /// <summary>
    /// The owner of a live refresh token, which is then good only for <paramref name="grace"/> more, for requests that
    /// set out with it before its replacement arrived.
    /// </summary>
    public string? Spend(string refreshToken, TimeSpan grace) =>
        database.Atomically(() =>
        {
            var owner = OwnerOf(refreshToken, TokenKind.Refresh);
            var until = (options.Clock.GetUtcNow() + grace).ToUnixTimeSeconds();
            database.Execute(
                $"""
                UPDATE tokens SET expires = MIN(expires, {until})
                WHERE hash = {Hash(refreshToken)} AND kind = {TokenKind.Refresh}
                """
            );
            return owner;
        });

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

    /// <summary>Like <see cref="OwnerOf"/>, for a token that works once: it is gone afterwards.</summary>
    public string? Consume(string token, TokenKind kind)
    {
        var owner = OwnerOf(token, kind);
        if (owner is not null)
            database.Execute($"DELETE FROM tokens WHERE hash = {Hash(token)}");
        return owner;
    }

    /// <summary>Ends every token of that kind that the user holds, as a new link or password does.</summary>
    public void Revoke(string userId, TokenKind kind) =>
        database.Execute($"DELETE FROM tokens WHERE user_id = {userId} AND kind = {kind}");

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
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
