namespace Halvora.Module.Core.Accounts;

/// <summary>Signs in with a token from an outside provider.</summary>
public static class SocialSignIn
{
    private static readonly string[] UserKeys =
    [
        StoredSignIn.AccessToken,
        StoredSignIn.RefreshToken,
        "email",
        "username",
        "gender",
        "profile_picture",
        "flag",
        "user_permission",
        "cover",
        StoredSignIn.Method,
        "id",
        "first_name",
        "last_name",
        "phone",
    ];

    /// <summary><paramref name="url"/> is the provider's sign-in route, which ends where the token goes.</summary>
    public static void LoginRequest(Dictionary<string, string> input_data, string access_token, string url) =>
        new HttpRequest(HttpMethod.Post, url.With(access_token)) { ConnectTimeout = URLManager.GlobalTimeout }
            .WithJson(Json.Write(input_data))
            .Send()
            .Then(response =>
            {
                var reply = new Reply(response.Text);
                if (response.StatusCode == 200 && reply.Succeeded)
                    LoginCallback(reply.Body);
                else
                    Log.Error(reply.Message ?? "Request finish with error" + response.Error);
            });

    private static void LoginCallback(JObject? user)
    {
        if (StoredSignIn.ParseTime(user.Text(StoredSignIn.Expiry)) is { } expiry)
            StoredSignIn.StoreExpiry(expiry);
        foreach (var key in UserKeys)
            if (user.Text(key) is { } value)
                Preferences.SetString(key, value);
        AccountManager.Instance.ContinueAfterSignIn(isLoggedOut: false);
        PageManager.instance?.Pop();
    }
}
