namespace Halvora.Module.Core.Accounts;

/// <summary>Keeps the user's tokens, and renews an expired one before a request gets to use it.</summary>
public sealed class TokenManager : Singleton<TokenManager>
{
    private const string Requester = "Halvora.Production.TokenManager";

    private string userToken = "";

    /// <summary>The renewal under way. All who ask meanwhile share it, since a refresh token may work only once.</summary>
    private Pending<bool>? renewal;

    /// <summary>The sign-in continuation asks for a token itself, so a refusal may start it only once.</summary>
    private bool hasHandedOver;

    /// <summary>How many sign-ins the backend has refused to renew in this run; what waited on one can tell why it failed.</summary>
    public int EndedSignIns { get; private set; }

    /// <summary>When the access token expires, in local time.</summary>
    public DateTime ExpiredDate { get; private set; }

    /// <summary>Takes the host's tokens. False, with nothing changed, when the expiry is not a time or there is no token.</summary>
    public bool Initialize(string? expired_date, string? access_token, string? refresh_token)
    {
        if (StoredSignIn.ParseTime(expired_date) is not { } expiry)
        {
            Log.Error("The host's sign-in has no readable expiry and was not taken.");
            return false;
        }
        // Taking it would throw away the token in use, and nothing could be asked of the backend until the host signed in again.
        if (string.IsNullOrEmpty(access_token))
        {
            Log.Error("The host's sign-in has no access token and was not taken.");
            return false;
        }
        ExpiredDate = expiry;
        Preferences.SetString(StoredSignIn.Expiry, expired_date);
        Store(access_token, refresh_token);
        return true;
    }

    /// <summary>Reloads what a sign-in has stored.</summary>
    public void Initialize()
    {
        ExpiredDate = StoredSignIn.ParseTime(Preferences.GetString(StoredSignIn.Expiry)) ?? ExpiredDate;
        userToken = Preferences.GetString(StoredSignIn.AccessToken, userToken);
    }

    /// <summary>
    /// Has the backend revoke the user's tokens, on every device, and forgets them here. Resolves with whether the
    /// backend did; either way nobody is signed in afterwards, and the caller goes on to the signed-out state.
    /// </summary>
    public Pending<bool> SignOut()
    {
        var done = new Pending<bool>();
        new HttpRequest(HttpMethod.Post, URLManager.SignOutRoute) { Timeout = URLManager.GlobalTimeout }
            .SendAuthorised()
            .Then(response =>
            {
                Forget();
                done.Resolve(response.IsSuccess && new Reply(response.Text).Succeeded);
            });
        return done;
    }

    /// <summary>What a request says that cannot be made because nobody has signed in, not even as a guest.</summary>
    public const string NotSignedIn = "Please sign in, or look around as a guest, first.";

    public bool isTokenNull() => userToken.Length == 0;

    /// <summary>Somebody has signed in on this device, as a member or as a guest, and not signed out since.</summary>
    public static bool HasSignedIn =>
        Preferences.HasKey(StoredSignIn.AccessToken) || Preferences.HasKey(StoredSignIn.RefreshToken);

    public string getUserToken() => userToken;

    /// <summary>The request header: at once while the token is valid, else after its renewal, or rejected with it.</summary>
    public Pending<Dictionary<string, string>> GetAccessToken(bool needJson)
    {
        if (ExpiredDate > DateTime.Now)
            return Pending<Dictionary<string, string>>.Resolved(Header(needJson));
        var header = new Pending<Dictionary<string, string>>();
        Renew().Then(_ => header.Resolve(Header(needJson))).Catch(header.Reject);
        return header;
    }

    /// <summary>
    /// The header in place of <paramref name="refused"/>, a token that the backend refused before it expired here: it is
    /// renewed as an expired one is, unless another has come meanwhile. A renewal refused too ends the sign-in.
    /// </summary>
    public Pending<Dictionary<string, string>> GetAccessTokenInPlaceOf(string refused, bool needJson)
    {
        if (refused == userToken)
            ExpiredDate = default;
        return GetAccessToken(needJson);
    }

    private Dictionary<string, string> Header(bool needJson)
    {
        var header = new Dictionary<string, string> { ["Authorization"] = userToken };
        if (needJson)
            header["Content-type"] = "application/json";
        return header;
    }

    private void Store(string? accessToken, string? refreshToken)
    {
        userToken = accessToken ?? "";
        hasHandedOver = false;
        Preferences.SetString(StoredSignIn.RefreshToken, refreshToken);
        Preferences.SetString(StoredSignIn.AccessToken, userToken);
    }

    private void Forget()
    {
        (userToken, ExpiredDate, renewal) = ("", default, null);
        foreach (var key in (string[])[StoredSignIn.AccessToken, StoredSignIn.RefreshToken, StoredSignIn.Expiry])
            Preferences.DeleteKey(key);
    }

    private Pending<bool> Renew()
    {
        if (renewal is { IsDone: false })
            return renewal;
        var started = renewal = new Pending<bool>();
        if (GuestLogin.instance?.SigningIn is { IsDone: false } signingIn)
            AwaitGuest(signingIn, started);
        else if (!HasSignedIn)
            // Nobody has signed in, not even as a guest: there is nothing to renew, and the person is told what to do.
            started.Reject(new InvalidOperationException(NotSignedIn));
        else
            StartRoutine(StoredSignIn.IsGuest ? GuestLogin.Instance.GuestRefreshSession(started) : Refresh(started));
        return started;
    }

    /// <summary>A guest sign-in under way brings a fresh token, which a refresh without a stored one could not.</summary>
    private static void AwaitGuest(Pending<bool> signingIn, Pending<bool> outcome) =>
        signingIn.Then(isSignedIn =>
        {
            if (isSignedIn)
                outcome.Resolve(true);
            else
                outcome.Reject(new InvalidOperationException("The guest sign-in did not succeed."));
        });

    private IEnumerator Refresh(Pending<bool> outcome)
    {
        var refreshToken = Preferences.GetString(StoredSignIn.RefreshToken);
        var call = new HttpRequest(HttpMethod.Post, URLManager.RefreshTokenRoute.With(refreshToken))
        {
            Timeout = URLManager.GlobalTimeout,
        }.Send();
        yield return call;

        // The host may have signed somebody in meanwhile; its tokens then stand.
        var isSuperseded = Preferences.GetString(StoredSignIn.RefreshToken) != refreshToken;
        LoadingUI.Instance.Toggle(false, Requester);
        if (isSuperseded || call.Response.IsSuccess && TryAccept(new Reply(call.Response.Text), refreshToken))
            outcome.Resolve(true);
        else
            GiveUp(outcome, call.Response);
    }

    /// <summary>
    /// The backend answered and said no: the refresh token was ended by a sign-out or a new password, or has lapsed. A
    /// server error or no answer may go better next time.
    /// </summary>
    private static bool IsRefusal(HttpResponse response) =>
        response.Outcome == HttpOutcome.Replied
        && (response.StatusCode is >= 400 and < 500 || response.IsSuccess && new Reply(response.Text).Refused);

    private bool TryAccept(Reply reply, string refreshToken)
    {
        if (!reply.Succeeded || reply.Body.Text("token") is not { Length: > 0 } token)
            return false;
        if (StoredSignIn.ParseTime(reply.Body.Text("expired_date")) is { } expiry)
        {
            ExpiredDate = expiry;
            StoredSignIn.StoreExpiry(expiry);
        }
        Store(token, reply.Body.Text("refresh_token") ?? refreshToken);
        return true;
    }

    private void GiveUp(Pending<bool> outcome, HttpResponse response)
    {
        var wasAnswered = response.Outcome == HttpOutcome.Replied;
        if (IsRefusal(response))
        {
            // Not a failure of the connection: the backend will not renew this sign-in again, however often asked.
            Log.Error($"The backend refused to renew the sign-in ({response.StatusCode}).");
            Forget();
            EndedSignIns++;
            outcome.Reject(new InvalidOperationException(AccountManager.Instance.EndSignIn()));
            return;
        }
        var reason = wasAnswered ? "The sign-in could not be renewed." : "Request finish with error" + response.Error;
        Log.Error(reason);
        outcome.Reject(new InvalidOperationException(reason));
        if (!wasAnswered || response.IsSuccess || hasHandedOver || !Preferences.HasKey(StoredSignIn.AccessToken))
            return;
        hasHandedOver = true;
        AccountManager.Instance.ContinueAfterSignIn(isLoggedOut: false);
    }
}
