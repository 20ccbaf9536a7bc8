/*
 * Walks the app through signing in, lists that fail after a sign-in, and the life of a new account
 * from sign-up to password reset. A journey launches its own App, finds buttons and fields by the
 * text they show, waits for a page before it acts on it, and checks both the screen and the
 * requests that app.Backend recorded. Steps build on each other: faults, mails, links and
 * passwords from one step decide what the next one meets. Account and page state is read straight
 * from the app's singletons, so those checks belong after the wait that lets the state settle.
 */
namespace Halvora.Journeys;

public sealed class AccountJourneys
{
    [Journey]
    public void The_sample_user_signs_in_and_the_next_start_resumes_it()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);

        // A reply that is no JSON is told, and the overlay goes.
        app.Backend.Break("/auth/signin", Fault.Garbage, times: 1);
        // The credentials are right, so only the broken reply can cause this message. The fault is
        // set for one reply, which leaves the later sign-ins to be judged on their passwords.
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).Sees("Something went wrong. Please try again.");
        Assert.False(LoadingUI.Instance.isLoading());
        app.BackAfterTyping().WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage");

        app.WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, "not-the-password").Sees("The e-mail address or the password is wrong.");
        app.Shot("login-refused");
        // An error stays long enough to be read after a glance back from the keyboard.
        Assert.True(app.Wait(2).Shows("The e-mail address or the password is wrong."));
        // A refused sign-in must leave the person on the sign-in page and open nothing over it.
        Assert.Equal(nameof(MenuState.LoginPage), PageManager.instance!.FrontPage!.Name);

        app.BackAfterTyping().WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage");
        app.WaitForPage(MenuState.LoginPage).SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword);
        app.WaitForPage(MenuState.UnitPage).Shot("signed-in-house-tab");
        Assert.False(AccountManager.Instance.isGuest);

        // The sign-ins above are in the request history, so it is emptied before the restart.
        // Otherwise the empty checks below would count them.
        app.ForgetHistory().Restart().WaitForPage(MenuState.UnitPage);
        Assert.False(AccountManager.Instance.isGuest);
        // Neither a sign-in nor a guest request is sent, so the account can only come from what
        // the app kept between the two starts.
        Assert.Empty(app.Backend.Requests("/auth/signin"));
        Assert.Empty(app.Backend.Requests("/auth/guest"));
    }

    [Journey]
    [InlineData(Fault.ServerError, "GET /app/cart", "GET /app/addlist/favourite", "Your favourites and cart could not")]
    [InlineData(Fault.Refusal, "GET /app/cart", "GET /app/cart", "Your cart could not")]
    public void Lists_that_fail_to_come_after_a_sign_in_are_told_once(
        Fault fault,
        string one,
        string other,
        string told
    )
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);
        // The faults are set after the launch and before the sign-in, so they hit the lists
        // fetched for the account and not those of the start.
        app.Backend.Break(one, fault).Break(other, fault);

        // The launch may have logged toasts already, so only the growth from here on counts.
        var before = Toasts(app);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).Sees(told).Shot("sign-in-lists-failed");
        // The three seconds give a second toast time to come. Without them the count below could
        // be right merely because it was taken early.
        app.WaitForPage(MenuState.UnitPage).Wait(3);
        Assert.False(AccountManager.Instance.isGuest);
        // With two lists failing, a count of 4 before must become 5, not 6.
        Assert.Equal(before + 1, Toasts(app));
    }

    [Journey]
    public void A_new_account_is_made_in_two_steps_verified_by_its_link_and_can_change_and_reset_its_password()
    {
        const string Address = "new.member@example.com";
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Create an account", within: "MainPage");
        app.WaitForPage(MenuState.SignupPage).Tap("Continue").Sees("Invalid email address");
        // Five characters are one short of the limit, so this tests its edge.
        app.Fill(AccountVerbs.Email, Address, within: "SignupPage")
            .Fill("At least 6 characters", "12345", within: "SignupPage")
            .Tap("Continue")
            .Sees("Require at least 6 characters");
        // The field that is wrong gets the keys, with its text chosen.
        app.Type("123456").Fill("The same again", "123456", within: "SignupPage").Tap("Continue");
        app.Sees("Please ensure that you have read and agreed to the Terms & Policy").Shot("signup-terms");
        // The notice has to be closed before Agree can be tapped. Step two is then sent empty, to
        // show that its fields are required.
        app.Tap("OK")
            .Tap("Agree")
            .Tap("Continue")
            .Sees("Step 2 of 2")
            .Tap("Create account")
            .Sees("This field is required");
        app.Fill("First name", "Nur", within: "SignupPage")
            .Fill("Last name", "Aziz", within: "SignupPage")
            .Fill("+60 12 345 6789", "60123456789", within: "SignupPage")
            .Tap("Female")
            .Shot("signup-step-two");
        // A reply of 200 that says no makes no account.
        app.Backend.Break("/auth/signup", Fault.Refusal, times: 1);
        // The form stays filled after the refusal, so the second tap below sends it again without
        // any typing.
        app.Tap("Create account").Sees(BackendSpy.RefusalMessage);
        Assert.Equal(nameof(MenuState.SignupPage), PageManager.instance!.FrontPage!.Name);
        Assert.False(LoadingUI.Instance.isLoading());
        app.Tap("Create account").WaitForPage(MenuState.VerifyEmailPage).Shot("verify-email");
        // Until the address is verified the account is inactive, and says so, in the menu and over a room.
        app.Tap("Send the e-mail again").Sees("Please check your email.");
        // One mail came from the sign-up and one from asking again.
        Assert.Equal(2, app.Mails().Count);
        app.Back().WaitForPage(MenuState.UnitPage).Send(MenuVerbs.CardMessage(Sample.Furnished)).WaitForRoom();
        app.OpenShop().Tap("SearchBar", within: "Shop").Type("sofa").Tap("search", within: "FakeFlutterPanel");
        app.Sees("search result(s)").Tap("Favourite");
        app.WaitFor(() => AccountManager.Instance.VerifyEmail!.ActiveInHierarchy).Shot("verify-over-room");
        app.Tap("Send the e-mail again", within: "VerifyEmail").Sees("Please check your email.");
        Assert.Equal(3, app.Mails().Count);
        // The favourite is stopped in the app itself: no request for it reaches the backend.
        Assert.Empty(app.Backend.Requests("/addlist/addfavourite"));
        app.Tap("Close", within: "VerifyEmail").Tap("Close shop").Tap("Exit", within: "Exits");
        // The button that leaves a room has another label while the room is being edited.
        app.Tap(CoordinateManager.Instance.isEditing ? "EXIT VR" : "Leave").WaitForPage(MenuState.VerifyEmailPage);
        // The refused try also sent a sign-up request, so the last one is read.
        var signUp = app.Backend.Requests("/auth/signup")[^1];
        Assert.Equal(1, signUp.Json["gender_"]!.Value<int>());
        Assert.Equal("inactive", Preferences.GetString("flag"));
        Assert.Contains("halvora://verify?token=", app.LinkInLastMail());
        // A fourth mail in a minute is refused, and the page says why rather than nothing.
        app.Tap("Send the e-mail again").Sees("We have sent you several mails already");
        Assert.Equal(3, app.Mails().Count);

        // The verification link works once.
        var verify = app.LinkInLastMail();
        app.OpenLink(verify).Sees("Your e-mail address is verified.");
        app.OpenLink(verify).Sees("This link has expired or was used already.");
        // The menu asked again on the way back from the room; it is now answered.
        app.Back().WaitForPage(MenuState.UnitPage);

        // The account page: the password can be changed once the checks pass.
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Shot("account-page");
        app.Tap("Profile").WaitForPage(MenuState.ProfilePage).Sees(Address).Shot("profile-page");
        var profile = app.Find("ProfileView").Require<ProfilePage>();
        // The choice of Female at sign-up must come back from the account as the second toggle,
        // with the first one off.
        Assert.Equal((false, true), (profile.MaleToggle.IsOn, profile.FemaleToggle.IsOn));
        app.Back().WaitForPage(MenuState.AccountPage);
        app.Tap("Change password").WaitForPage(MenuState.ChangePasswordPage);
        app.Fill("Your password now", "123456", within: "ChangePasswordPage")
            .Fill("At least 6 characters", "abc", within: "ChangePasswordPage")
            .Sees("Require at least 6 characters");
        // Here typing adds to the field: "abc" and "def" make "abcdef". The repeat differs in its
        // last letter only.
        app.Type("def").Fill("The same again", "abcdeX", within: "ChangePasswordPage").Sees("Password mismatch");
        app.Shot("change-password-mismatch");
        // Backspace takes the X away and "f" completes "abcdef", so the message must go while
        // typing, before the button is tapped.
        app.Key(Key.Backspace)
            .Type("f")
            .SeesNo("Password mismatch")
            .Tap("Change password", within: "ChangePasswordForm");
        app.Sees("Your password has been changed.").WaitForPage(MenuState.AccountPage);
        var change = app.Backend.Requests("/auth/changepassword")[^1].Json;
        Assert.Equal(("abcdef", "123456"), (change.Text("password_"), change.Text("current_password")));

        // Signing out leaves a guest on the house tab, who must sign in to see the account.
        app.Tap("Sign out").WaitForPage(MenuState.UnitPage);
        Assert.True(AccountManager.Instance.isGuest);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);

        // A forgotten password: a link by mail, then a new password, then the sign-in.
        app.Tap("Forgot password?").WaitForPage(MenuState.ForgotPasswordPage).Tap("Send the link");
        app.Sees("Invalid email address");
        app.Fill(AccountVerbs.Email, Address, within: "ForgotPasswordPage").Tap("Send the link");
        // The address has had three mails in a row, the sign-up's among them: the fourth waits a minute.
        app.Sees("We have sent you several mails already");
        // Moves the backend's time on instead of waiting, so that the same tap is now accepted.
        app.Backend.SkipTime(TimeSpan.FromMinutes(1));
        app.Tap("Send the link").WaitForPage(MenuState.LoginPage);
        Assert.Contains("halvora://reset?token=", app.LinkInLastMail());
        app.OpenLink(app.LinkInLastMail()).WaitForPage(MenuState.SetNewPasswordPage);
        // Cuts the link's fixed beginning off and keeps the token for the log check at the end.
        var resetToken = app.LinkInLastMail()["halvora://reset?token=".Length..];
        app.Fill("At least 6 characters", "brand-new", within: "SetNewPasswordPage")
            .Fill("The same again", "brand-nex", within: "SetNewPasswordPage")
            .Tap("Set password")
            .Sees("Passwords are different!")
            .Shot("set-new-password-different");
        // No field is named, so the text goes to the one that has the keys. It must replace
        // "brand-nex", since adding to it would leave the two passwords different.
        app.Type("brand-new").Tap("Set password").Sees("Your new password is set.");
        app.WaitForPage(MenuState.LoginPage).SignIn(Address, "brand-new").WaitForPage(MenuState.UnitPage);
        Assert.False(AccountManager.Instance.isGuest);
        // Both links give power over the account, so neither the reset token nor the end of the
        // verification link may be written to the log.
        Assert.DoesNotContain(app.LogLines, line => line.Contains(resetToken) || line.Contains(verify[24..]));
    }

    /// <summary>
    /// Counts over the whole log so far, so callers compare two counts instead of expecting a fixed
    /// number.
    /// </summary>
    private static int Toasts(App app) => app.LogLines.Count(line => line.EndsWith(" Toast", StringComparison.Ordinal));
}
