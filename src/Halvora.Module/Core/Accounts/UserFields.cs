namespace Halvora.Module.Core.Accounts;

/// <summary>Keeps the user's fields of a sign-in or sign-up reply in the preferences.</summary>
internal static class UserFields
{
    /// <summary>The fields of a sign-in, in the order they are stored.</summary>
    public static readonly string[] SignIn =
    [
        "access_token",
        "refresh_token",
        "email",
        "username",
        "phone",
        "gender",
        "profile_picture",
        "flag",
        "user_permission",
        "cover",
        "login_method",
        "id",
        "first_name",
        "last_name",
    ];

    /// <summary>Stores each of <paramref name="keys"/> that the reply holds, and the expiry a little early.</summary>
    public static void Store(JObject reply, IEnumerable<string> keys)
    {
        if (StoredSignIn.ParseTime(reply.Text(StoredSignIn.Expiry)) is { } expiry)
            StoredSignIn.StoreExpiry(expiry);
        foreach (var key in keys)
            if (reply.Text(key) is { } value)
                Preferences.SetString(key, value);
    }
}
