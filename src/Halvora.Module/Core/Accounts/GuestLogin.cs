namespace Halvora.Module.Core.Accounts;

/// <summary>Gets a token for somebody who has not signed in, by registering the device as a guest.</summary>
public sealed class GuestLogin : Singleton<GuestLogin>
{
    private const string Requester = "Halvora.Production.GuestLogin";
    private const string RefreshRequester = Requester + " Refresh";

    private enum Outcome
    {
        /// <summary>The stored sign-in is good to use.</summary>
        SignedIn,
        Refused,
        NoAnswer,
    }

    /// <summary>The guest sign-in under way, if any; a request that needs a token waits for it.</summary>
    public Pending<bool>? SigningIn { get; private set; }

    /// <summary>
    /// Why the backend would not sign the device in as a guest the last time it was asked (it limits how many guests
    /// an address makes), or null when it did, or when no answer came.
    /// </summary>
    public string? Refusal { get; private set; }

    /// <summary>Signs the device in as a guest; settles true once the token is stored, false when it was not.</summary>
    public Pending<bool> Login(bool isLoggedOut)
    {
        var signedIn = SigningIn = new Pending<bool>();
        LoadingUI.Instance.Toggle(true, Requester);
        Register()
            .Then(response =>
            {
                var outcome = Take(response);
                Refusal = outcome == Outcome.Refused ? new Reply(response.Text).ErrorText : null;
                if (outcome == Outcome.SignedIn)
                {
                    AccountManager.Instance.isGuest = true;
                    AccountManager.Instance.ContinueAfterSignIn(isLoggedOut);
                    signedIn.Resolve(true);
                    return;
                }
                LoadingUI.Instance.Toggle(false, Requester);
                Explain(response);
                signedIn.Resolve(false);
            });
        return signedIn;
    }

    /// <summary>Renews the guest's token, and settles <paramref name="renewed"/> once the token keeper has it or cannot.</summary>
    public IEnumerator GuestRefreshSession(Pending<bool>? renewed = null)
    {
        LoadingUI.Instance.Toggle(true, RefreshRequester);
        var call = Register();
        yield return call;
        LoadingUI.Instance.Toggle(false, RefreshRequester);

        var outcome = Take(call.Response);
        if (outcome == Outcome.SignedIn)
        {
            TokenManager.Instance.Initialize();
            renewed?.Resolve(true);
            yield break;
        }
        renewed?.Reject(new InvalidOperationException("The guest sign-in could not be renewed."));
        if (outcome == Outcome.Refused && PageManager.instance is { } navigator)
            navigator.Relogin();
        else if (outcome == Outcome.Refused)
            Explain(call.Response);
        else
            Explain(call.Response);
    }

    private static HttpCall Register() =>
        new HttpRequest(HttpMethod.Post, URLManager.GuestLoginRoute) { ConnectTimeout = URLManager.GlobalTimeout }
            .WithJson(DeviceRecord.ToJson())
            .Send();

    /// <summary>Stores the sign-in that the response brings, if it brings one.</summary>
    private static Outcome Take(HttpResponse response)
    {
        var reply = new Reply(response.Text);
        if (reply.Refused)
            return Outcome.Refused;
        if (!response.IsSuccess)
            return reply.Succeeded ? Outcome.SignedIn : Outcome.NoAnswer;
        if (reply.Data.As<GuestUserData>() is not { access_token.Length: > 0 } guest)
            return Outcome.NoAnswer;

        if (StoredSignIn.ParseTime(guest.expired_date) is { } expiry)
            StoredSignIn.StoreExpiry(expiry);
        Preferences.SetString(StoredSignIn.AccessToken, guest.access_token);
        Preferences.SetString(StoredSignIn.Method, guest.login_method);
        return Outcome.SignedIn;
    }

    private static void Explain(HttpResponse response)
    {
        if (response.Outcome == HttpOutcome.Replied)
        {
            ToastCanvas.Error(new Reply(response.Text).ErrorText);
            return;
        }
        Log.Error("Request finish with error" + response.Error);
        ToastCanvas.Error("Network connection failed!");
    }

    private sealed record GuestUserData(string? expired_date, string? access_token, string? login_method);
}
