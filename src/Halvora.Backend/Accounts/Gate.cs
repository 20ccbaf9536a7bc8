using System.Security.Cryptography;
using System.Text;

namespace Halvora.Backend.Accounts;

/// <summary>Checks a request's "Authorization" header, which holds the bare token or the static secret.</summary>
internal sealed class Gate(BackendOptions options, TokenStore tokens, AccountStore accounts)
{
    /// <summary>Where an upload carries the user's token, beside the static secret as its "Authorization".</summary>
    public const string UserTokenHeader = "X-User-Token";

    /// <summary>
    /// The user whose token came with the request, null when it needed none; refuses with 401, and a user who is not
    /// staff with 403 where the route is for staff.
    /// </summary>
    public User? Admit(HttpRequest request, Access access)
    {
        var authorization = request.Headers.Authorization.ToString();
        if (access.HasFlag(Access.Upload))
        {
            if (!IsSecret(authorization))
                throw Refusal.Unauthorized("Please sign in again.");
            var uploader = UserOf(request.Headers[UserTokenHeader].ToString());
            return access.HasFlag(Access.Staff) ? Roles.AsStaff(uploader) : uploader;
        }
        if (access == Access.Anyone || (access.HasFlag(Access.Secret) && IsSecret(authorization)))
            return null;
        return access.HasFlag(Access.Token)
            ? UserOf(authorization)
            : throw Refusal.Unauthorized("Please sign in again.");
    }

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
