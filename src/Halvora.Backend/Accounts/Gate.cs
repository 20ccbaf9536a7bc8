using System.Security.Cryptography;
using System.Text;

namespace Halvora.Backend.Accounts;

/// <summary>Checks a request's "Authorization" header, which holds the bare token or the static secret.</summary>
internal sealed class Gate(BackendOptions options, TokenStore tokens, AccountStore accounts)
{
    /// <summary>The user whose token came with the request, null when it needed none; refuses with 401.</summary>
    public User? Admit(HttpRequest request, Access access)
    {
        var authorization = request.Headers.Authorization.ToString();
        if (access == Access.Anyone || (access.HasFlag(Access.Secret) && IsSecret(authorization)))
            return null;
        return access.HasFlag(Access.Token)
            ? UserOf(authorization)
            : throw Refusal.Unauthorized("Please sign in again.");
    }

    /// <summary>An upload carries the static secret as its "Authorization", and the user's token here.</summary>
    public const string UserTokenHeader = "X-User-Token";

    /// <summary>The user whose token an upload carries beside the static secret; refuses with 401.</summary>
    public User Uploader(HttpRequest request) => UserOf(request.Headers[UserTokenHeader].ToString());

    /// <summary>The user whose access token this is; refuses with 401.</summary>
    public User UserOf(string token) =>
        accounts.Find(tokens.OwnerOf(token, TokenKind.Access)) ?? throw Refusal.Unauthorized("Please sign in again.");

    private bool IsSecret(string value) =>
        value.Length > 0
        && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(value),
            Encoding.UTF8.GetBytes(options.StaticSecret)
        );
}
