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
            app.Tap("Sign in", within: "LoginForm").WaitForRequest("/auth/signin", tries);
            app.Sees(Wrong).SeesNo(Wrong);
        }
        app.Tap("Sign in", within: "LoginForm").Sees("too many failed sign-ins").Shot("sign-in-backs-off");
        Assert.Equal(429, app.Backend.Requests("/auth/signin")[^1].Status);

        app.Backend.SkipTime(TimeSpan.FromSeconds(31));
        app.Tap("•••••").Type("").Key(Key.End, 0);
        for (var i = 0; i < 20; i++)
            app.Key(Key.Backspace);
        app.Type("sample-shopper").Tap("Sign in", within: "LoginForm");
        app.WaitFor(() => !AccountManager.Instance.isGuest, App.Patience, "the sign-in");
        var member = app.Backend.Requests("/auth/signin")[^1];
        Assert.Equal(200, member.Status);

        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("Sign out");
        var signOut = app.WaitForRequest("/auth/signout");
        app.WaitForRequest("/auth/guest", count: 2);
        app.WaitFor(() => AccountManager.Instance.isGuest, App.Patience, "a guest again");
        Assert.Equal(200, signOut.Status);
        Assert.NotEqual(app.Backend.Requests("/auth/guest")[0].Authorization, signOut.Authorization);

        // Back on the units, the row of kits reads from its first card again.
        app.WaitForPage(MenuState.UnitPage).Step(5);
        var kits = app.Find("footer").Require<Halvora.Module.Pages.Kestrane.UnitKitsFooter>().Strip;
        Assert.Equal(0, kits.NormalizedPosition, 0.01f);
        app.Shot("client-kits-after-sign-out");
        var row = kits.RectTransform.ScreenRect.Center;
        for (var drags = 0; drags < 15 && !app.Shows("Design your own"); drags++)
            app.Drag(row, row + new Vector2(-600, 0), 0.4f);
        app.Step(30).Sees("Design your own").Shot("client-kits-to-the-end");
    }
}
