/*
 * Follows the access token through its life: renewal at start, sign-in by host message, guest or
 * social account, refusal and sign-out. Most tests script the answers and start the module,
 * passing Past where the stored token should already be expired. The requests the server heard
 * then show which token was used, and Preferences shows what was stored. The favourites request
 * serves as the probe for a request that has to wait for a valid token. Several tests end by
 * checking that the loading overlay was released.
 */
using System.Globalization;

namespace Halvora.Module.Tests.Core;

public sealed class SignInTests : ModuleTest
{
    private const string Refresh = "/app/auth/login/refresh";
    private const string Guest = "/app/auth/guest";
    private const string Favourites = "/app/addlist/favourite";
    private const string SignOut = "/app/auth/signout";

    [Fact]
    public void An_expired_token_is_renewed_first_and_its_expiry_reads_back_in_any_culture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // Scripted before StartModule, because the renewal is sent during the start.
        Server.Answer(
            Refresh,
            200,
            """{"status":true,"token":"second-token","refresh_token":"second-refresh","expired_date":"2999-02-03T12:00:00Z"}"""
        );
        StartModule(Past);

        // The stored refresh token holds a slash, a plus and an ampersand; unescaped, the
        // ampersand would cut it short in the query.
        Assert.Equal(Refresh + "?refresh_token=re%2Ffresh%2B1%26x", Assert.Single(Server.Heard(Refresh)).Target);
        // A single request with the new token shows that the favourites waited for the renewal and
        // were not first tried with the old one.
        Assert.Equal("second-token", Assert.Single(Server.Heard(Favourites)).Token);
        Assert.Equal("second-refresh", Preferences.GetString("refresh_token"));
        Assert.Equal(new DateTime(2999, 2, 3, 12, 0, 0), TokenManager.Instance.ExpiredDate.ToUniversalTime());
        // Initialize reads the stored expiry back and sets it five minutes early, so 12:00 becomes
        // 11:55 and a token counts as expired before it really is.
        TokenManager.Instance.Initialize();
        Assert.Equal(new DateTime(2999, 2, 3, 11, 55, 0), TokenManager.Instance.ExpiredDate.ToUniversalTime());
        // Neither the tokens nor the refresh token may be logged; the pattern covers the latter
        // both raw and escaped.
        Assert.DoesNotMatch("first-token|second-|fresh(\\+|%2B)1", string.Join('\n', LogLines));
    }

    /// <summary>
    /// The rows are a missing token, an empty one, and a good token whose expiry cannot be read.
    /// The last must be turned down whole, so other-token may not replace the one in use.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"user-1","expired_date":"2999-01-01T00:00:00Z","refresh_token":"r"}""")]
    [InlineData("""{"id":"user-1","expired_date":"2999-01-01T00:00:00Z","access_token":"","refresh_token":"r"}""")]
    [InlineData("""{"id":"user-1","expired_date":"soon","access_token":"other-token"}""")]
    public void A_sign_in_without_a_token_or_an_expiry_keeps_the_one_in_use(string message)
    {
        StartModule();
        FromHost(message);

        Assert.Equal("first-token", TokenManager.Instance.getUserToken());
        Assert.Equal("first-token", Preferences.GetString("access_token"));
    }

    /// <summary>
    /// A refusal (a 4xx, or a reply that says no) ends the sign-in: it is not asked again. What may pass (a server
    /// error, a reply that cannot be read) hands over to the sign-in continuation once, and is asked again later.
    /// </summary>
    [Theory]
    [InlineData(401, """{"status":false}""", 1, true)]
    [InlineData(200, """{"status":false}""", 1, true)]
    [InlineData(200, "garbage", 1, false)]
    [InlineData(500, "", 2, false)]
    public void A_refused_renewal_fails_the_waiting_requests_and_a_refusal_ends_the_sign_in(
        int status,
        string body,
        int refreshes,
        bool ends
    )
    {
        Server.Answer(Refresh, status, body);
        StartModule(Past);
        // Leaves time for the later retry: after a 500 the renewal has been asked twice by now,
        // after an unreadable reply once.
        Pass(2);
        Assert.Equal(refreshes, Server.Heard(Refresh).Count);
        Assert.Equal(!ends, TokenManager.HasSignedIn);

        var failures = new List<RequestFailure>();
        // Sent while no valid token is at hand. It must fail through its error callback without
        // reaching /thing, or its caller would wait forever with the overlay up.
        WebRequestManager.Instance.PostRequest(
            Server.Address + "/thing",
            _ => Assert.Fail(),
            failures.Add,
            "{}",
            showLoading: true
        );
        Pass(2);

        Assert.Single(failures);
        // After a passing trouble the new request sets off one more renewal, so the 500 row goes
        // from 2 to 3. After a refusal the count stays at 1.
        Assert.Equal(ends ? refreshes : refreshes + 1, Server.Heard(Refresh).Count);
        Assert.Empty(Server.Heard("/thing").Concat(Server.Heard(Favourites)));
        Assert.False(LoadingUI.Instance.isLoading());
    }

    /// <summary>
    /// Outcome tells whether the backend confirmed the sign-out; the local token and its stored
    /// keys go in all three rows.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":true}""", true)]
    [InlineData(500, "", false)]
    [InlineData(ScriptedServer.HangUp, "", false)]
    public void Signing_out_revokes_the_token_at_the_backend_and_forgets_it_either_way(
        int status,
        string body,
        bool revoked
    )
    {
        StartModule();
        Server.Answer(SignOut, status, body);
        var outcome = TokenManager.Instance.SignOut();
        Settle();

        // The request must still carry the token it revokes, so the token has to be taken before
        // it is forgotten.
        Assert.Equal(("POST", "first-token"), (Server.Heard(SignOut)[0].Method, Server.Heard(SignOut)[0].Token));
        Assert.Equal(revoked, outcome.Value);
        Assert.True(TokenManager.Instance.isTokenNull());
        Assert.DoesNotContain(
            (string[])["access_token", "refresh_token", "expired_date"],
            key => Preferences.HasKey(key)
        );
    }

    [Fact]
    public void An_expired_guest_waits_for_the_renewed_token()
    {
        // Capitalised here and lower case in the next test; both spellings must lead to the guest
        // renewal.
        Preferences.SetString("login_method", "Guest");
        // Three dollar signs make three braces the mark for an inserted value, so the JSON's own
        // closing braces stay literal.
        Server.Answer(
            Guest,
            200,
            $$$"""{"status":true,"data":{"access_token":"guest-token","login_method":"guest","expired_date":"{{{Future}}}"}}"""
        );
        StartModule(Past, new ModuleSettings { PushToken = "push-token-1" });

        var device = Json.Parse(Assert.Single(Server.Heard(Guest)).Body);
        Assert.Equal(
            ("push-token-1", "android", Application.DeviceId),
            (device.Text("fcmToken"), device.Text("platform"), device.Text("device_id"))
        );
        Assert.Equal("guest-token", Assert.Single(Server.Heard(Favourites)).Token);
        Assert.False(LoadingUI.Instance.isLoading());
    }

    [Fact]
    public void A_guest_whose_renewal_is_refused_loses_the_token_and_is_asked_to_sign_in()
    {
        Preferences.SetString("login_method", "guest");
        Server.Answer(Guest, 403, """{"status":false}""");
        StartModule(Past);

        // With the old token expired and its renewal refused there is nothing left to use, so it
        // is removed and the sign-in page opens.
        Assert.False(Preferences.HasKey("access_token"));
        Assert.Equal("LoginPage", PageManager.instance!.FrontPage?.Name);
        Assert.False(LoadingUI.Instance.isLoading());
    }

    [Theory]
    [InlineData(403, """{"status":false,"message":"No guests today"}""", "No guests today")]
    [InlineData(200, """{"status":false,"message":"No guests today"}""", "No guests today")]
    [InlineData(200, "garbage", "Something went wrong. Please try again.")]
    [InlineData(ScriptedServer.HangUp, "", "Network connection failed!")]
    public void A_failed_guest_sign_in_says_so_and_keeps_what_was_stored(int status, string body, string toast)
    {
        // The stored token is still valid here, so a failed guest sign-in must leave it alone,
        // unlike the refused renewal of an expired one.
        StartModule();
        Server.Answer(Guest, status, body);
        GuestLogin.Instance.Login(isLoggedOut: false);
        Settle();

        Assert.Equal(toast, Toast);
        Assert.Equal("first-token", Preferences.GetString("access_token"));
        Assert.False(LoadingUI.Instance.isLoading());
    }

    /// <summary>
    /// "active" runs the action and "Inactive" opens the verification prompt. When the check gives
    /// no usable answer, neither happens: the account's state is unknown, so the user is not told
    /// to verify.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":true,"data":"active"}""", "active", true, false)]
    [InlineData(200, """{"status":true,"data":"Inactive"}""", "Inactive", false, true)]
    [InlineData(200, """{"status":true,"data":{}}""", "INACTIVE", false, false)]
    [InlineData(500, "", "INACTIVE", false, false)]
    public void A_guarded_action_runs_only_once_the_backend_calls_the_account_verified(
        int status,
        string body,
        string flag,
        bool runs,
        bool asksToVerify
    )
    {
        StartModule();
        var (account, ran) = (AccountManager.Instance, false);
        account.ContinueAfterSignIn(isLoggedOut: false);
        Settle();
        // Written in capitals so that a stored "Inactive" from the reply can be told from this
        // starting value.
        Preferences.SetString("flag", "INACTIVE");
        Server.Answer("/app/auth/check/user-1", status, body);

        account.WhenVerified(() => ran = true, isVR: true);
        Settle();

        Assert.Equal(
            (flag, runs, asksToVerify),
            (Preferences.GetString("flag"), ran, account.VerifyEmail!.ActiveInHierarchy)
        );
        Assert.False(LoadingUI.Instance.isLoading());
    }

    [Fact]
    public void A_social_sign_in_releases_the_action_that_waited_for_it()
    {
        StartModule();
        var ran = false;
        Server.Answer(
            "/social",
            200,
            Json.Write(
                new
                {
                    status = true,
                    access_token = "social-token",
                    username = "mei",
                    expired_date = Future,
                }
            )
        );
        // Holds the action back until a sign-in succeeds; the second that follows shows that it
        // does not run on its own.
        AccountManager.Instance.ForceLogin(() => ran = true, isVR: false);
        Pass(1);
        Assert.False(ran);

        SocialSignIn.LoginRequest([], "outside", Server.Address + "/social?access_token=");
        // The sign-in page's slide out takes half a second.
        Pass(0.6f);

        // The last favourites request is the one to check, as the start already made one with the
        // earlier token.
        Assert.Equal(
            (true, "mei", "social-token"),
            (ran, AccountManager.Instance.username, Server.Heard(Favourites)[^1].Token)
        );
        Assert.Null(PageManager.instance!.FrontPage);
    }
}
