/*
 * Builds the scene of the account pages in code. Each body method makes a page component, lays out
 * its controls and keeps in the component's fields those that its handlers read later; Build then
 * wraps the bodies as sub-pages, each under the MenuState by which it is pushed. The assignments
 * sit inside the argument lists, so a field is null until its part of the tree has been built, and
 * whatever reads one must run afterwards, as the Also steps do. Most input rules are not set here
 * but by the components when they are enabled; the change-password form is an exception.
 */
namespace Halvora.Module.Pages.Account;

/// <summary>The menu's account pages: signing in and up, the passwords, the verification and the profile.</summary>
internal static class AccountPagesLayout
{
    /// <summary>
    /// The collection is filled on the call, not while it is walked, so one call builds all nine
    /// pages and a second call would build a second set. The pages lead to one another by these
    /// states: the account page pushes ProfilePage and ChangePasswordPage, and the profile pushes
    /// EditProfilePage. Login and sign-up are passed isVR false here because they are pages of the
    /// menu, not panels in the 3D view.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        [
            PageKit.SubPage(MenuState.LoginPage, "Sign in", LoginBody(isVR: false)),
            PageKit.SubPage(MenuState.SignupPage, "Create an account", SignUpBody(isVR: false)),
            PageKit.SubPage(MenuState.ForgotPasswordPage, "Forgot password", ForgotBody()),
            PageKit.SubPage(MenuState.SetNewPasswordPage, "New password", SetNewBody()),
            PageKit.SubPage(MenuState.VerifyEmailPage, "Verify your e-mail", VerifyBody()),
            PageKit.SubPage(MenuState.AccountPage, "Account", AccountBody()),
            PageKit.SubPage(MenuState.ProfilePage, "Profile", ProfileBody()),
            PageKit.SubPage(MenuState.EditProfilePage, "Edit profile", EditProfileBody()),
            PageKit.SubPage(MenuState.ChangePasswordPage, "Change password", ChangePasswordBody()),
        ];

    /// <summary>
    /// Serves both the menu page and the 3D panel; only isVR differs, and LoginForm reads it at
    /// each press. With true, "Create an account" hides this form and activates AccountManager's
    /// SignUp panel; with false it goes to SignupPage through PageManager. The Also step adds the
    /// EmailSignInScript to the form's own scene object and must stay, since Submit sends the
    /// request through form.SignIn.
    /// </summary>
    public static LoginForm LoginBody(bool isVR) =>
        Ui.For<LoginForm>(form =>
                Ui.Column(
                        PageKit.Lead("Your designs, favourites and cart are kept with your account."),
                        form.EmailInput = FieldLayout.Material("E-mail", "name@example.com"),
                        form.PasswordInput = FieldLayout.Material("Password", "Your password", FieldContent.Password),
                        Ui.Button("Forgot password?", Theme.Link)
                            .OnClick(form, static it => it.ForgotPassword())
                            .AlignSelf(Align.Right),
                        Ui.Button("Sign in").OnClick(form, static it => it.Submit()),
                        Ui.Row(
                                Ui.Label("New here?", Theme.Body).Tinted(Theme.Muted),
                                Ui.Button("Create an account", Theme.Link)
                                    .OnClick(form, static it => it.CreateAccount())
                            )
                            .Centred()
                    )
                    .Spacing(Theme.LargeGap)
                    .Named("LoginForm")
            )
            .Also(form =>
            {
                (form.isVR, form.SignIn) = (isVR, form.SceneObject.Add<EmailSignInScript>());
                // Enter in either field signs in, or goes to the field that still needs something.
                form.EmailInput.Field.OnSubmit(form, static (it, _) => it.Submit());
                // Submit checks the e-mail first, so Enter here can move the focus back up. With a
                // valid password under a malformed address the cursor lands in the e-mail field
                // and nothing is sent; with both valid the sign-in request goes out.
                form.PasswordInput.Field.OnSubmit(form, static (it, _) => it.Submit());
            });

    /// <summary>
    /// Both steps are built at once as two columns of one form, the second hidden, so what was
    /// typed in step 1 stays in its fields while step 2 is filled in. The columns are kept in
    /// FormPart01 and FormPart02 and the buttons only call the form, which decides what shows next.
    /// The checkbox has no text of its own: Terms supplies the words beside it and, as a side
    /// effect, sets form.hyperlink. Male starts on, so the gender radios begin with a choice made.
    /// </summary>
    public static EmailSignUpScript SignUpBody(bool isVR) =>
        Ui.For<EmailSignUpScript>(form =>
                Ui.Column(
                        form.FormPart01 = Ui.Column(
                                PageKit.Lead("Step 1 of 2: how you will sign in."),
                                form.SignupEmail = FieldLayout.Material("E-mail", "name@example.com"),
                                form.SignupPassword = FieldLayout.Material(
                                    "Password",
                                    "At least 6 characters",
                                    FieldContent.Password
                                ),
                                form.SignupConfirmPassword = FieldLayout.Material(
                                    "Confirm password",
                                    "The same again",
                                    FieldContent.Password
                                ),
                                Ui.Row(form.termToggle = Ui.Checkbox("").Named("Agree"), Terms(form).Grow()),
                                Ui.Button("Continue").OnClick(form, static it => it.RegisterPart01())
                            )
                            .Named("FormPart01")
                            .Spacing(Theme.LargeGap),
                        form.FormPart02 = Ui.Column(
                                PageKit.Lead("Step 2 of 2: about you."),
                                form.SignupFirstName = FieldLayout.Material("First name", "First name"),
                                form.SignupLastName = FieldLayout.Material("Last name", "Last name"),
                                form.SignupPhoneNumber = FieldLayout.Material(
                                    "Phone",
                                    "+60 12 345 6789",
                                    FieldContent.Phone
                                ),
                                Ui.Label("Gender", Theme.Strong),
                                Ui.Row(form.Male = Ui.Radio("Male", isOn: true), form.Female = Ui.Radio("Female"))
                                    .Spacing(Theme.Margin)
                                    .With(new ToggleGroup()),
                                Ui.Row(
                                    Ui.Button("Back", Theme.Secondary).OnClick(form, static it => it.Back()),
                                    Ui.Button("Create account").OnClick(form, static it => it.RegisterPart02())
                                )
                            )
                            .Named("FormPart02")
                            .Spacing(Theme.LargeGap)
                            .Hidden()
                    )
                    .Named("SignUpForm")
            )
            .Also(form => form.isVR = isVR);

    /// <summary>
    /// Enter is hooked in Also because EmailInput is assigned only while the column is being built.
    /// Button and key both call ResetPassword, which sends nothing for an invalid address and puts
    /// the cursor back in the field.
    /// </summary>
    public static ForgetPasswordPage ForgotBody() =>
        Ui.For<ForgetPasswordPage>(page =>
                Ui.Column(
                        PageKit.Lead(
                            "Type the address of your account and we will mail you a link to set a new password."
                        ),
                        page.EmailInput = FieldLayout.Material("E-mail", "name@example.com"),
                        Ui.Button("Send the link").OnClick(page, static it => it.ResetPassword())
                    )
                    .Spacing(Theme.LargeGap)
                    .Named("ForgotForm")
            )
            // As in the sign-in, Enter in the last field does what the form's button does.
            .Also(page => page.EmailInput.Field.OnSubmit(page, static (it, _) => it.ResetPassword()));

    /// <summary>
    /// No control is kept in the page, because VerifyEmailPage reads no input: its button only
    /// posts the request for another mail and shows the answer as a toast. Nothing here watches for
    /// the verification itself, so the user stays on this page until they leave it and sign in
    /// again.
    /// </summary>
    public static VerifyEmailPage VerifyBody() =>
        Ui.For<VerifyEmailPage>(page =>
            Ui.Column(
                    DialogLayout.Emblem(Icons.EmailAlertOutline),
                    Ui.Label("Inactive User Account", Theme.Title).Centred(),
                    PageKit
                        .Lead("Please verify your e-mail address: open the link that we mailed you, then try again.")
                        .Centred(),
                    Ui.Button("Send the e-mail again", Theme.Secondary).OnClick(page, static it => it.ResendEmail())
                )
                .Spacing(Theme.LargeGap)
                .Named("VerifyForm")
        );

    /// <summary>
    /// The form shows no sign of the reset token, which SetPassword needs: it must reach the page
    /// through Setup before the button is pressed. The "At least 6 characters" hint is plain text,
    /// while the rule is Validators.Password, set in the page's OnEnable, so a new minimum has to
    /// be changed in both. Enter is hooked on the second field only, as the last one to fill in.
    /// </summary>
    private static SetNewPasswordPage SetNewBody() =>
        Ui.For<SetNewPasswordPage>(page =>
                Ui.Column(
                        PageKit.Lead("Choose the password that you will sign in with from now on."),
                        page.Password = FieldLayout.Material(
                            "New password",
                            "At least 6 characters",
                            FieldContent.Password
                        ),
                        page.ConfirmPassword = FieldLayout.Material(
                            "Confirm password",
                            "The same again",
                            FieldContent.Password
                        ),
                        Ui.Button("Set password").OnClick(page, static it => it.SetPassword())
                    )
                    .Spacing(Theme.LargeGap)
                    .Named("SetNewForm")
            )
            .Also(page => page.ConfirmPassword.Field.OnSubmit(page, static (it, _) => it.SetPassword()));

    /// <summary>
    /// Made without Ui.For, since FieldLayout.Checked returns the row to lay out and hands the
    /// input field back through an out parameter. The rows must go into the column as they are
    /// returned: ChangePasswordPage looks for each field's validator among its parents and throws
    /// if there is none.
    /// </summary>
    private static SceneObject ChangePasswordBody()
    {
        var page = new ChangePasswordPage();
        // A minimum of 1 asks only that something is typed. Whether it is the right password is
        // for the backend to say, and the length rule for new passwords is not applied to the
        // present one.
        var current = FieldLayout.Checked("Current password", "Your password now", out page.curPass, least: 1);
        // The limit comes from Validators.PasswordLength but the hint spells out its number, so
        // the two have to be kept in step by hand.
        var fresh = FieldLayout.Checked(
            "New password",
            "At least 6 characters",
            out page.newPass,
            least: Validators.PasswordLength
        );
        // Has to come after the new password's row, because sameAs takes the value that
        // page.newPass has at this moment, and before that row it is still null. The length alone
        // would let through two different passwords that are both long enough; sameAs is what
        // stops them.
        var confirm = FieldLayout.Checked(
            "Confirm new password",
            "The same again",
            out page.conNewPass,
            least: Validators.PasswordLength,
            sameAs: page.newPass
        );
        // The page is attached last, when its three fields are set, as its OnEnable empties them
        // and resets their validators.
        return Ui.Column(
                current,
                fresh,
                confirm,
                Ui.Button("Change password").OnClick(page, static it => it.ChangePassword())
            )
            .Named("ChangePasswordForm")
            .Spacing(Theme.LargeGap)
            .With(page);
    }

    /// <summary>
    /// The three labels are built without text and filled by ShowAccount. A first name "Mei" and
    /// last name "Tan" give "Mei Tan" and the initial "M"; with no name stored the username takes
    /// its place, and with neither the circle shows "?". The name and address are held to one line,
    /// so a long one does not make the card taller.
    /// </summary>
    private static AccountPageView AccountBody() =>
        Ui.For<AccountPageView>(view =>
            Ui.Column(
                    Ui.Row(
                            Ui.Stack(view.Initial = Ui.Label(Theme.Title).Tinted(Theme.AccentInk).Verbatim().Centred())
                                .Size(120)
                                .Background(Theme.AccentTint, Image.Round),
                            Ui.Column(
                                    view.Name = Ui.Label(Theme.Heading).Verbatim().OneLine(),
                                    view.Email = Ui.Label(Theme.Detail).Verbatim().OneLine()
                                )
                                .Spacing(4)
                                .Grow()
                        )
                        .Spacing(Theme.LargeGap)
                        .Padding(Theme.Margin)
                        .Background(Theme.Surface, Theme.Radius),
                    Ui.Column(
                            Ui.MenuItem("Profile", Icons.AccountOutline).OnClick(view, static it => it.OpenProfile()),
                            Ui.Divider(),
                            Ui.MenuItem("Change password", Icons.LockOutline)
                                .OnClick(view, static it => it.OpenChangePassword())
                        )
                        .Spacing(0)
                        .Padding(Theme.Gap)
                        .Background(Theme.Surface, Theme.Radius),
                    Shopping.ShoppingPagesLayout.Links(),
                    Ui.Button("Sign out", Theme.Secondary, Icons.Logout).OnClick(view, static it => it.SignOut())
                )
                .Spacing(Theme.LargeGap)
                .Named("AccountView")
        );

    /// <summary>
    /// Everything here is for reading: the radios are disabled, and changes go through the "Edit
    /// profile" button to a page of its own. Unlike the sign-up's radios these have no ToggleGroup,
    /// so both can be off when the stored gender is neither male nor female. The fields are filled
    /// by InitializeUserProfile.
    /// </summary>
    private static ProfilePage ProfileBody() =>
        Ui.For<ProfilePage>(page =>
            Ui.Column(
                    Ui.Label("E-mail", Theme.Strong),
                    page.Email = FieldLayout.Shown("E-mail", Icons.EmailOutline),
                    Ui.Label("Phone", Theme.Strong),
                    page.MobileNumber = FieldLayout.Shown("Phone", Icons.PhoneOutline),
                    Ui.Label("First name", Theme.Strong),
                    page.FirstName = FieldLayout.Shown("First name", Icons.AccountOutline),
                    Ui.Label("Last name", Theme.Strong),
                    page.LastName = FieldLayout.Shown("Last name", Icons.AccountOutline),
                    Ui.Label("Gender", Theme.Strong),
                    Ui.Row(
                            page.MaleToggle = Ui.Radio("Male").Disabled(),
                            page.FemaleToggle = Ui.Radio("Female").Disabled()
                        )
                        .Spacing(Theme.Margin),
                    Ui.Button("Edit profile", Theme.Secondary, Icons.AccountEditOutline)
                        .OnClick(page, static it => it.EditProfile())
                )
                .Spacing(Theme.Gap)
                .Named("ProfileView")
        );

    // The terms and the policy have no page to open here, so their names are words, not links.
    private static SceneObject Terms(EmailSignUpScript form) =>
        Ui.For<HyperlinkText>(link =>
                Ui.Stack(link.pRichText = Ui.Label("I have read and agree to the Terms & Policy", Theme.Body))
                    .Named("Terms")
            )
            .Also(link => form.hyperlink = link)
            .SceneObject;

    /// <summary>
    /// Offers only the names and the phone, the three values that SaveProfile sends; e-mail and
    /// gender are shown on the profile but cannot be changed here. The page's OnEnable sets the
    /// rules and fills in the stored values, so the fields are built empty.
    /// </summary>
    private static EditProfilePage EditProfileBody() =>
        Ui.For<EditProfilePage>(page =>
            Ui.Column(
                    PageKit.Lead("Your name and phone as the shop and its deliveries use them."),
                    page.FirstName = FieldLayout.Material("First name", "First name"),
                    page.LastName = FieldLayout.Material("Last name", "Last name"),
                    page.Phone = FieldLayout.Material("Phone", "+60 12 345 6789", FieldContent.Phone),
                    Ui.Button("Save", Theme.Primary, Icons.ContentSaveOutline)
                        .OnClick(page, static it => it.SaveProfile())
                )
                .Spacing(Theme.LargeGap)
                .Named("EditProfileForm")
        );
}
