/*
 * Follows people through the sign-up, sign-in and password forms of the whole app, and checks both
 * the screen and what reached the backend. A journey launches the app at its menu, then taps,
 * fills and waits for pages in a chain, since a page has to be reached before its fields can be
 * found. The last request to an address shows what a form really sent. SignUp and
 * SignedInAsTheShopper hold the steps and checks that several journeys share.
 */
namespace Halvora.Journeys;

/// <summary>The account forms as a person types into them.</summary>
public sealed class AccountFormJourneys
{
    [Journey]
    public void The_sign_up_form_keeps_what_was_typed_on_its_second_step_and_takes_a_phone_as_written()
    {
        // Differs from the text by which the field is found in its hyphen alone, so seeing it
        // proves that the typed number is there and not the hint.
        const string Phone = "+60 12-345 6789";
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Create an account", within: "MainPage");
        app.WaitForPage(MenuState.SignupPage).SignUpFirstStep("kept@example.com").Sees("Step 2 of 2");
        app.Fill("First name", "Nur", within: "SignupPage")
            .Fill("Last name", "Aziz", within: "SignupPage")
            .Fill("+60 12 345 6789", Phone, within: "SignupPage");

        // Goes back and forward again without filling anything in, so whatever the second step
        // shows now was kept from before.
        app.Tap("Back", within: "FormPart02").Sees("Step 1 of 2").Tap("Continue").Sees("Step 2 of 2");
        app.Sees("Nur").Sees("Aziz").Sees(Phone).Shot("signup-step-two-again");
        app.Tap("Create account").WaitForPage(MenuState.VerifyEmailPage);

        var sent = app.Backend.Requests("/auth/signup")[^1].Json;
        Assert.Equal(
            ("Nur", "Aziz", Phone),
            (sent.Text("fir_name"), sent.Text("sec_name"), sent.Text("phone_number_"))
        );
    }

    [Journey]
    public void Each_new_sign_up_starts_empty_at_its_first_step()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Create an account", within: "MainPage");
        SignUp(app, "first@example.com", "Female");
        // Leaves the verification page without finishing and then signs out, so that the second
        // sign-up runs in the same app, where old entries could linger.
        app.WaitForPage(MenuState.VerifyEmailPage).BackAfterTyping().WaitForPage(MenuState.UnitPage);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("Sign out");
        app.WaitForPage(MenuState.UnitPage).Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);

        app.Tap("Create an account", within: "LoginPage").WaitForPage(MenuState.SignupPage);
        app.Sees("Step 1 of 2").SeesNo("first@example.com").SeesNo("Nur").Shot("signup-again");
        // Nothing chosen this time: the first sign-up's "Female" is not kept either.
        SignUp(app, "second@example.com");
        app.WaitForPage(MenuState.VerifyEmailPage);

        var second = app.Backend.Requests("/auth/signup")[^1].Json;
        // The gender is 0 when none was chosen. A leftover "Female" would arrive as 1.
        Assert.Equal(
            ("second@example.com", "Nur", 0),
            (second.Text("email_"), second.Text("fir_name"), second["gender_"]!.Value<int>())
        );
    }

    [Journey]
    public void The_chosen_gender_stays_chosen_when_it_is_tapped_again()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Create an account", within: "MainPage");
        app.WaitForPage(MenuState.SignupPage).SignUpFirstStep("gender@example.com");
        var form = app.Find("SignupPage").GetInChildren<EmailSignUpScript>()!;

        app.Tap("Male");
        Assert.Equal((true, false), (form.Male.IsOn, form.Female.IsOn));
        // The second tap on the same choice must neither clear it nor go back to the other.
        app.Tap("Female").Tap("Female").Shot("signup-gender-chosen");
        Assert.Equal((false, true), (form.Male.IsOn, form.Female.IsOn));

        app.Fill("First name", "Nur", within: "SignupPage")
            .Fill("Last name", "Aziz", within: "SignupPage")
            .Fill("+60 12 345 6789", "60123456789", within: "SignupPage")
            .Tap("Create account")
            .WaitForPage(MenuState.VerifyEmailPage);
        Assert.Equal(1, app.Backend.Requests("/auth/signup")[^1].Json["gender_"]!.Value<int>());
    }

    /// <summary>
    /// Fills both steps and sends the form, starting from its first step. Without a gender the
    /// choice is left untouched. It does not wait for the result, so the caller has to wait for the
    /// page it expects.
    /// </summary>
    private static void SignUp(App app, string address, string? gender = null)
    {
        app.SignUpFirstStep(address)
            .Fill("First name", "Nur", within: "SignupPage")
            .Fill("Last name", "Aziz", within: "SignupPage")
            .Fill("+60 12 345 6789", "60123456789", within: "SignupPage");
        if (gender is not null)
            app.Tap(gender);
        app.Tap("Create account");
    }

    [Journey]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Refusal)]
    public void A_new_account_whose_check_fails_is_told_so_and_stays_unverified(Fault fault)
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Create an account", within: "MainPage");
        app.WaitForPage(MenuState.SignupPage).SignUpFirstStep("unchecked@example.com");
        app.Fill("First name", "Nur", within: "SignupPage")
            .Fill("Last name", "Aziz", within: "SignupPage")
            .Fill("+60 12 345 6789", "60123456789", within: "SignupPage");
        // Broken just before the form is sent, and for the check alone: the account is made, but
        // whether it is verified cannot be learned.
        app.Backend.Break("/auth/check/", fault);

        app.Tap("Create account").Sees(AccountManager.StatusNotChecked).Shot("signup-check-failed");
        app.WaitForPage(MenuState.UnitPage);
        // A failed check must not pass for a verified one, neither in the running app nor in the
        // stored preferences.
        Assert.False(AccountManager.Instance.isVerifiedUser);
        Assert.Equal("inactive", Preferences.GetString("flag"));
    }

    [Journey]
    public void What_is_typed_on_the_keys_lands_in_its_field_though_the_next_is_tapped_at_once()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);

        // The keys are not followed by a step of their own, so the tap on the password comes at
        // once, and the address must still be complete.
        app.Tap(AccountVerbs.Email, within: "LoginPage").TypeOnKeys(AccountVerbs.Shopper);
        app.Tap("Your password", within: "LoginPage").TypeOnKeys(AccountVerbs.ShopperPassword).Step();
        app.Sees(AccountVerbs.Shopper).Shot("typed-on-keys");
        app.Tap("Sign in", within: "LoginForm").WaitForPage(MenuState.UnitPage);

        SignedInAsTheShopper(app);
    }

    [Journey]
    public void Tab_goes_on_to_the_next_field_so_that_the_password_is_not_typed_into_the_address()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);

        app.Tap(AccountVerbs.Email, within: "LoginPage").TypeOnKeys(AccountVerbs.Shopper).Key(Key.Tab);
        // The password would be readable on screen had it gone into the address field, so not
        // seeing it shows that Tab moved the keyboard.
        app.TypeOnKeys(AccountVerbs.ShopperPassword).Step().SeesNo(AccountVerbs.ShopperPassword);
        app.Key(Key.Enter).WaitForPage(MenuState.UnitPage);

        SignedInAsTheShopper(app);
    }

    [Journey]
    public void Enter_sends_the_reset_link_and_sets_the_new_password_as_their_buttons_do()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);
        app.Tap("Forgot password?").WaitForPage(MenuState.ForgotPasswordPage);
        // No button is tapped: Enter alone must send the mail and lead back to the sign-in page.
        app.Fill(AccountVerbs.Email, AccountVerbs.Shopper, within: "ForgotPasswordPage").Key(Key.Enter);
        app.WaitForPage(MenuState.LoginPage);

        // Starts the app again from the link in the mail just sent, which opens the page for the
        // new password.
        app.Restart(setup => setup with { Link = app.LinkInLastMail() }).WaitForPage(MenuState.SetNewPasswordPage);
        app.Fill("At least 6 characters", "brand-new", within: "SetNewPasswordPage").Key(Key.Tab);
        // Typed without tapping the second field, so it relies on Tab having moved there. Signing
        // in with the new password afterwards proves that the backend took it.
        app.Type("brand-new").Key(Key.Enter).Sees("Your new password is set.");
        app.WaitForPage(MenuState.LoginPage).SignIn(AccountVerbs.Shopper, "brand-new").WaitForPage(MenuState.UnitPage);
    }

    [Journey]
    public void Enter_signs_in_from_either_field_of_the_sign_in_form()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);

        // Enter with the password missing goes to the password.
        app.Fill(AccountVerbs.Email, AccountVerbs.Shopper, within: "LoginPage").Key(Key.Enter);
        // Typed with no tap in between, so the text lands in the password field only if the first
        // Enter moved the keyboard there.
        app.Type(AccountVerbs.ShopperPassword).Key(Key.Enter).WaitForPage(MenuState.UnitPage);

        Assert.False(AccountManager.Instance.isGuest);
        // One request in total, so the Enter without a password sent nothing.
        Assert.Single(app.Backend.Requests("/auth/signin"));

        // The profile shows the account that signed in.
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("Profile");
        app.WaitForPage(MenuState.ProfilePage).Sees(AccountVerbs.Shopper);
    }

    /// <summary>The last sign-in sent the shopper's address and password, each from its own field.</summary>
    private static void SignedInAsTheShopper(App app)
    {
        // Takes the latest request, so call this after the sign-in has led to its next page.
        var signIn = app.Backend.Requests("/auth/signin")[^1].Json;
        Assert.Equal(
            (AccountVerbs.Shopper, AccountVerbs.ShopperPassword),
            (signIn.Text("email"), signIn.Text("password"))
        );
    }
}
