/*
 * Plays sign-in and sign-out through the account pages and checks both the page the person lands
 * on and the status the backend gave. Time is moved on the backend's clock, so waits and expiries
 * need no real delay. The same outcome is reached in different ways: signing out, a renewal
 * refused after a month, and a sign-out on another device all leave the app as a guest. The last
 * journey covers a failed start, where going back must still lead to a usable menu.
 */
namespace Halvora.Journeys;

/// <summary>Signing in and out of the client edition's own account pages, against the backend's guards.</summary>
public sealed class SignOutJourneys
{
    private const string Wrong = "The e-mail address or the password is wrong.";

    [Journey]
    public void Wrong_passwords_make_the_account_wait_and_signing_out_ends_its_session()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);
        app.Tap("name@example.com").Type("aina@example.com").Tap("Your password").Type("guess");
        for (var tries = 1; tries <= 5; tries++)
        {
            // Waits for as many sign-in requests as there were tries, so an earlier answer cannot
            // stand in for this one.
            app.Tap("Sign in", within: "LoginForm").WaitForRequest("/auth/signin", tries);
            // The message must also go away again, otherwise the next round would find the old one
            // and pass without a new refusal.
            app.Sees(Wrong).SeesNo(Wrong);
        }
        // The sixth try in a row is turned down with status 429, whatever the password.
        app.Tap("Sign in", within: "LoginForm").Sees("too many failed sign-ins").Shot("sign-in-backs-off");
        Assert.Equal(429, app.Backend.Requests("/auth/signin")[^1].Status);

        // Moves the backend's clock past the wait, so that the right password is accepted again.
        app.Backend.SkipTime(TimeSpan.FromSeconds(31));
        // The five letters of "guess" now show as five dots, by which the field is found. The
        // cursor goes to the end and 20 backspaces are more than enough to empty it; leftover
        // letters would spoil the password typed next.
        app.Tap("•••••").Type("").Key(Key.End, 0);
        for (var i = 0; i < 20; i++)
            app.Key(Key.Backspace);
        app.Type("sample-shopper").Tap("Sign in", within: "LoginForm");
        app.WaitFor(() => !AccountManager.Instance.isGuest, App.Patience, "the sign-in");
        var member = app.Backend.Requests("/auth/signin")[^1];
        Assert.Equal(200, member.Status);

        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("Sign out");
        var signOut = app.WaitForRequest("/auth/signout");
        // The first guest session was made at the start, so the second request is the one that
        // follows signing out.
        app.WaitForRequest("/auth/guest", count: 2);
        app.WaitFor(() => AccountManager.Instance.isGuest, App.Patience, "a guest again");
        Assert.Equal(200, signOut.Status);
        // The sign-out must not carry the authorization of the first guest request, since it is
        // the member's session that has to end.
        Assert.NotEqual(app.Backend.Requests("/auth/guest")[0].Authorization, signOut.Authorization);

        // Back on the units, the row of kits reads from its first card again.
        app.WaitForPage(MenuState.UnitPage).Step(5);
        var kits = app.Find("footer").Require<Halvora.Module.Pages.Kestrane.UnitKitsFooter>().Strip;
        Assert.Equal(0, kits.NormalizedPosition, 0.01f);
        app.Shot("client-kits-after-sign-out");
        var row = kits.RectTransform.ScreenRect.Center;
        // Stops as soon as the last card shows and after 15 drags at most; if it was not reached
        // by then, the check that follows fails.
        for (var drags = 0; drags < 15 && !app.Shows("Design your own"); drags++)
            app.Drag(row, row + new Vector2(-600, 0), 0.4f);
        app.Step(30).Sees("Design your own").Shot("client-kits-to-the-end");
    }

    [Journey]
    [InlineData(Edition.Client)]
    [InlineData(Edition.App)]
    public void A_sign_in_that_can_no_longer_be_renewed_is_dropped_and_a_link_given_at_that_start_still_opens(
        Edition edition
    )
    {
        var (home, name) = edition == Edition.Client ? (MenuState.UnitPage, "client") : (MenuState.MainPage, "app");
        using var app = App.Launch(new AppSetup { Edition = edition });
        // The backend's clock runs 13 hours behind the device's: on the device its tokens have expired when they
        // come, and are renewed before each use.
        app.Backend.SkipTime(TimeSpan.FromHours(-13));
        if (edition == Edition.Client)
            app.WaitForPage(home).Tap("Account", within: "AppTopBar");
        else
            app.WaitForPage(home).Tap("Sign in", within: "MainPage");
        // The reset link is asked for before signing in, so that its mail is there to be opened at
        // the restart.
        app.AskForResetLink(AccountVerbs.Shopper).SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword);
        app.WaitForPage(MenuState.UnitPage);
        Assert.False(AccountManager.Instance.isGuest);

        // A month later the sign-in has lapsed at the backend, and the next start cannot renew it.
        app.Backend.SkipTime(TimeSpan.FromDays(31));
        // Starts the app anew with the same setup apart from the link, as if the person had tapped
        // it in the mail.
        app.Restart(setup => setup with { Link = app.LinkInLastMail() });
        app.Sees(AccountManager.SignInEndedInMenu, seconds: 60).Shot($"{name}-sign-in-ended");
        app.WaitForPage(MenuState.SetNewPasswordPage).SeesNo("check your internet connection");
        Assert.True(AccountManager.Instance.isGuest);
        // Refused once, and not asked again.
        Assert.Equal(401, app.Backend.Requests("/auth/login/refresh")[^1].Status);
        // Earlier renewals succeeded, as the tokens had to be renewed all along, so only the
        // refused ones are counted. A second refusal would mean the dead sign-in was tried again.
        Assert.Single(app.Backend.Requests("/auth/login/refresh"), refresh => refresh.Status == 401);

        // Under the link's page the way to sign in again waits: the client's sign-in over its units, the app's first
        // page, whence the person may also look around as a guest.
        if (edition == Edition.Client)
        {
            // Two pages lie beneath the link's page: going back once gives the sign-in, going back
            // again the units, which must have loaded for a guest.
            app.Back().WaitForPage(MenuState.LoginPage).Shot("client-sign-in-again");
            app.Back().WaitForPage(home).Sees("Type A").SeesNo("could not be fetched");
            app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);
        }
        else
        {
            app.Back().WaitForPage(home).Shot("app-sign-in-again");
            app.Tap("Look around").WaitForPage(MenuState.UnitPage).SeesNo("could not be fetched");
        }
    }

    [Journey]
    public void A_sign_in_ended_on_another_device_ends_here_at_the_next_request_and_may_be_made_again()
    {
        using var app = App.Launch(new AppSetup { Edition = Edition.App });
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage");
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).WaitForPage(MenuState.UnitPage);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage);

        // On another device the shopper signs in and signs out, which ends the sign-in on every device; here its
        // time has not run out.
        using (var phone = new HttpClient { Timeout = TimeSpan.FromSeconds(10) })
        {
            var signIn = phone
                .PostAsync(
                    URLManager.EmailLoginRoute,
                    new StringContent(
                        EmailSignInScript.Body(AccountVerbs.Shopper, AccountVerbs.ShopperPassword),
                        System.Text.Encoding.UTF8,
                        "application/json"
                    )
                )
                .Result;
            var token = $"{JObject.Parse(signIn.Content.ReadAsStringAsync().Result)["access_token"]}";
            using var signOut = new HttpRequestMessage(HttpMethod.Post, URLManager.SignOutRoute);
            // The token is sent just as it came, without a scheme before it, and so is added
            // without header validation.
            signOut.Headers.TryAddWithoutValidation("Authorization", token);
            Assert.True(phone.Send(signOut).IsSuccessStatusCode);
        }

        // Opening the orders sends the request by which the app finds out that its sign-in has
        // ended.
        app.Tap("My orders").WaitForRequest("/app/order");
        app.Sees(AccountManager.SignInEndedInMenu).Shot("app-sign-in-ended-elsewhere");
        app.WaitForPage(MenuState.MainPage).SeesNo("No orders yet");
        Assert.True(AccountManager.Instance.isGuest);
        // The app tried to renew the sign-in and was refused; that refusal is what makes it a
        // guest.
        Assert.Equal(401, app.Backend.Requests("/auth/login/refresh")[^1].Status);

        app.Tap("Sign in", within: "MainPage").SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword);
        app.WaitForPage(MenuState.UnitPage).Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage);
        app.Tap("My orders").WaitForPage(MenuState.MyOrderPage);
        // The log also holds the earlier, failed round of orders, so the latest request is the one
        // that must succeed.
        app.WaitFor(() => app.Backend.Requests("/app/order")[^1].Status == 200, App.Patience, "the orders");
    }

    [Journey]
    public void Go_back_on_the_start_panel_of_a_menu_uncovers_the_menu()
    {
        using var app = App.Launch(MenuVerbs.Client);
        // Broken right after launch, so that the start itself fails and its panel comes up.
        app.Backend.Break("/commons/generic", Fault.ServerError);
        app.Sees("check your internet connection", seconds: 60).Shot("client-start-failed");

        // The backend is still broken here: going back has to uncover the menu without a
        // successful retry.
        app.Tap("Go Back").WaitForPage(MenuState.UnitPage).SeesNo("check your internet connection");
        app.Backend.Mend();
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);
    }
}
