/*
 * Follows the links of account mails into the app by two ways: as an argument of a restart, and
 * through a second start that hands its link to the window already open. A journey first causes a
 * mail, by a sign-up or a request for a reset, and then reads the link from the last mail, so the
 * mail must be sent before the link is used. Run starts the second program while the first still
 * holds the data folder. After a hand-over the journeys sleep in real time and then step the app
 * on until the page opens.
 */
namespace Halvora.Journeys;

/// <summary>The links of the account mails, given on the command line as a person gives them.</summary>
public sealed class AccountLinkJourneys
{
    private const string Address = "new.member@example.com";
    private const string Password = "first-password";

    [Journey]
    public void A_new_account_signs_up_is_verified_by_the_link_on_the_command_line_and_signs_in_again()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Create an account", within: "MainPage");
        app.WaitForPage(MenuState.SignupPage)
            .Fill(AccountVerbs.Email, Address, within: "SignupPage")
            .Fill("At least 6 characters", Password, within: "SignupPage")
            .Fill("The same again", Password, within: "SignupPage")
            .Tap("Agree")
            .Tap("Continue")
            .Fill("First name", "Nur", within: "SignupPage")
            .Fill("Last name", "Aziz", within: "SignupPage")
            .Fill("+60 12 345 6789", "60123456789", within: "SignupPage")
            .Tap("Create account");
        app.WaitForPage(MenuState.VerifyEmailPage).Sees("Inactive User Account");

        // Signed in but not verified: the tabs are open to browse, and what needs a verified account asks again.
        app.BackAfterTyping().WaitForPage(MenuState.UnitPage);
        Assert.False(AccountManager.Instance.isGuest);
        // Being signed in and being verified are separate states, and this account has only the
        // first until its link is opened.
        Assert.False(AccountManager.Instance.isVerifiedUser);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("Sofas & Armchairs (11)");
        // The tap leads to the verification page instead of marking the product, and the check
        // below shows that no favourite was sent.
        app.TapOnCell("Vesper Velvet Sofa", "Favourite").WaitForPage(MenuState.VerifyEmailPage);
        Assert.Empty(app.Backend.Requests("/addlist/addfavourite"));

        // The next start finds the account inactive and says so; the link, given with it, comes after and answers it.
        var verify = app.LinkInLastMail();
        // Only the link is changed in the setup; the rest, with the stored sign-in, carries over
        // to the new start.
        app.Restart(setup => setup with { Link = verify }).Sees("Your e-mail address is verified.", seconds: 60);
        app.WaitForPage(MenuState.UnitPage).Shot("verified-by-link");
        Assert.True(AccountManager.Instance.isVerifiedUser);
        // The page must be gone from the way back too, or Back would return to a question that is
        // already answered.
        Assert.DoesNotContain(PageManager.instance!.BackPages, page => page.Name == nameof(MenuState.VerifyEmailPage));

        // The link is taken out of the setup, so this start relies on the stored account alone.
        app.Restart(setup => setup with { Link = null }).WaitForPage(MenuState.UnitPage);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("Sign out");
        app.WaitForPage(MenuState.UnitPage).Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);
        app.SignIn(Address, Password).WaitForPage(MenuState.UnitPage);
        // Not a guest, and verified: the account stays verified through a sign-out and a sign-in
        // by password, not just in the run that opened the link.
        Assert.Equal((false, true), (AccountManager.Instance.isGuest, AccountManager.Instance.isVerifiedUser));
    }

    [Journey]
    [InlineData(Edition.App)]
    [InlineData(Edition.Client)]
    public void A_reset_link_opens_the_new_password_page_over_what_a_stored_sign_in_opens(Edition edition)
    {
        using var app = App.Launch(new AppSetup { Edition = edition });
        // The App edition starts on the main page and the Client edition on the units, so the way
        // to the sign-in differs. From there on both take the same steps.
        if (edition == Edition.App)
            app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage");
        else
            app.WaitForPage(MenuState.UnitPage).Tap("Account", within: "AppTopBar");
        app.WaitForPage(MenuState.LoginPage).Tap("Forgot password?").WaitForPage(MenuState.ForgotPasswordPage);
        app.Fill(AccountVerbs.Email, AccountVerbs.Shopper, within: "ForgotPasswordPage").Tap("Send the link");
        // Asking for a link leaves the old password working. Signing in with it stores an account,
        // which the restart will then want to open.
        app.WaitForPage(MenuState.LoginPage)
            .SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword)
            .WaitForPage(MenuState.UnitPage);

        app.Restart(setup => setup with { Link = app.LinkInLastMail() })
            .WaitForPage(MenuState.SetNewPasswordPage)
            .Wait(2);
        // The two seconds before this give the stored sign-in time to open its own page. The
        // link's page must still be in front after that.
        Assert.Equal(nameof(MenuState.SetNewPasswordPage), PageManager.instance!.FrontPage!.Name);
        // The edition is part of the name, giving reset-link-app and reset-link-client, so the two
        // cases do not overwrite each other's picture.
        app.Shot($"reset-link-{edition}".ToLowerInvariant());
        app.Fill("At least 6 characters", "brand-new", within: "SetNewPasswordPage")
            .Fill("The same again", "brand-new", within: "SetNewPasswordPage")
            .Tap("Set password")
            .Sees("Your new password is set.");
        app.WaitForPage(MenuState.LoginPage).SignIn(AccountVerbs.Shopper, "brand-new").WaitForPage(MenuState.UnitPage);
    }

    [Journey]
    public void A_link_given_to_a_second_start_on_the_same_data_folder_opens_in_the_window_already_open()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").AskForResetLink(AccountVerbs.Shopper);

        // The first app stays open on the same data folder, so this start can only pass its link
        // on and end, with exit code 0.
        var (handed, said) = Run(app, "--edition", "app", "--link", app.LinkInLastMail());
        Assert.Equal(0, handed);
        Assert.Contains("the link was handed to it", said);
        // The open program looks for handed links twice a second of real time, which the stepped clock can outrun.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        app.WaitForPage(MenuState.SetNewPasswordPage);

        // Without a link there is nothing to hand over, so the second start ends with exit code 1
        // and says why.
        var (refused, why) = Run(app, "--edition", "app");
        Assert.Equal(1, refused);
        Assert.Contains("already open", why);
    }

    [Journey]
    public void Back_from_the_sign_in_that_follows_a_sent_link_leaves_it_and_the_link_then_opens_at_once()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").AskForResetLink(AccountVerbs.Shopper);

        // The sign-in came back in place of the page that asked for the link: Back leaves it.
        app.Back().WaitForPage(MenuState.MainPage, seconds: 5);
        // The change of page must be over before the link is handed in, so that the link meets a
        // menu at rest.
        Assert.False(PageManager.instance!.IsAnimating);

        var (handed, _) = Run(app, "--edition", "app", "--link", app.LinkInLastMail());
        Assert.Equal(0, handed);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        // The short limit is what checks "at once": a link held back for longer than five seconds
        // fails here.
        app.WaitForPage(MenuState.SetNewPasswordPage, seconds: 5).Shot("reset-link-after-back");
    }

    [Journey]
    public void A_link_handed_over_while_a_room_gives_way_to_the_menu_opens_once_the_menu_is_there()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").AskForResetLink(AccountVerbs.Shopper);
        app.Back().WaitForPage(MenuState.MainPage).Tap("Look around", within: "MainPage");
        app.WaitForPage(MenuState.UnitPage).Send(MenuVerbs.CardMessage(Sample.Furnished)).WaitForRoom();

        // The stepped clock stands still while the second start hands its link over, behind the transition.
        app.LeaveRoom();
        // Makes sure the transition still covers the screen when the link arrives. If it were
        // over, this would only repeat the plain hand-over.
        Assert.True(SceneLoader.instance.IsShown);
        var (handed, _) = Run(app, "--edition", "app", "--link", app.LinkInLastMail());
        Assert.Equal(0, handed);
        Thread.Sleep(TimeSpan.FromSeconds(1));

        // Waiting steps the clock again, which lets the menu arrive first and the link open on it.
        app.WaitForPage(MenuState.SetNewPasswordPage).Shot("reset-link-after-a-room");
    }

    /// <summary>Starts the real program on the app's data folder, and gives its exit code and what it printed.</summary>
    private static (int Code, string Said) Run(App app, params string[] arguments) =>
        Programs.RunDesktop(app.DataFolder, arguments);
}
