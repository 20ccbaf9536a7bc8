/*
 * Follows a user's names and phone number from the sign-up to the profile page, its edit form and
 * a later sign-in, then checks the messages of the profile and password forms. Each journey works
 * the pages as a user would and compares three sources: the text on screen, the requests the
 * backend received and the page in front. Shown and Messages read the current values off the
 * pages, while the Empty verb clears a field and leaves it ready for the Type that follows.
 */
namespace Halvora.Journeys;

public sealed class ProfileJourneys
{
    /// <summary>
    /// Names the phone field in the sign-up form, as "First name" names another; the number typed
    /// into it is a separate value.
    /// </summary>
    private const string Phone = "+60 12 345 6789";

    [Journey]
    public void The_names_typed_at_the_sign_up_show_on_the_profile_whose_edit_page_changes_them_at_once()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Create an account", within: "MainPage");
        app.WaitForPage(MenuState.SignupPage).SignUpFirstStep("nur@example.com");
        // Typed in lower case on purpose: "nur" and "aziz" are expected back as "Nur Aziz".
        app.Fill("First name", "nur", within: "SignupPage")
            .Fill("Last name", "aziz", within: "SignupPage")
            .Fill(Phone, "60123456789", within: "SignupPage")
            .Tap("Create account")
            .WaitForPage(MenuState.VerifyEmailPage);
        app.OpenLink(app.LinkInLastMail()).Sees("Your e-mail address is verified.");
        app.Back().WaitForPage(MenuState.UnitPage);

        // The names come from the sign-up's own reply, before any later sign-in.
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Sees("Nur Aziz");
        app.Tap("Profile").WaitForPage(MenuState.ProfilePage).Shot("profile-page");
        Assert.Equal(("Nur", "Aziz", "60123456789"), Shown(app));

        // Each field is checked as the sign-up checks it, and nothing is sent while one is wrong.
        app.Tap("Edit profile").WaitForPage(MenuState.EditProfilePage).Shot("edit-profile");
        // The message must come from pressing Save with one field empty, and the next line proves
        // that the press sent no request.
        app.Empty("Last name").Tap("Save", within: "EditProfileForm").Sees("This field is required");
        Assert.Empty(app.Backend.Requests("/profile"));
        // Type has no field name because Empty leaves the cursor in the field it cleared, so the
        // order Empty, then Type, matters.
        app.Type("Aziz-Rahman").SeesNo("This field is required").Empty("First name").Type("Nurul").Sees("Nurul");

        // A refusal keeps the page and what was typed.
        app.Backend.Break("/profile", Fault.Refusal, times: 1);
        app.Tap("Save", within: "EditProfileForm").Sees(BackendSpy.RefusalMessage);
        Assert.Equal(nameof(MenuState.EditProfilePage), PageManager.instance!.FrontPage!.Name);

        // The refusal was set for one time only, so this second press sends the same text, without
        // retyping, and succeeds.
        app.Tap("Save", within: "EditProfileForm").Sees("Your profile has been saved.");
        app.WaitForPage(MenuState.ProfilePage).Shot("profile-edited");
        Assert.Equal(("Nurul", "Aziz-Rahman", "60123456789"), Shown(app));
        app.Back().WaitForPage(MenuState.AccountPage).Sees("Nurul Aziz-Rahman");

        // The backend kept them: the next sign-in brings them back.
        app.Tap("Sign out").WaitForPage(MenuState.UnitPage);
        // After signing out the same Account button leads to the login page instead of the account
        // page.
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage).SignIn("nur@example.com", "123456");
        // Without this wait the next tap could still find a guest and open the login page again.
        app.WaitFor(() => !AccountManager.Instance.isGuest, App.Patience, "the sign-in");
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Sees("Nurul Aziz-Rahman");
    }

    [Journey]
    public void The_account_forms_say_what_is_wrong_as_each_field_is_typed_and_save_through_the_backend()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).WaitForPage(MenuState.UnitPage);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage);

        // Each field of the profile says so the moment it is rubbed out, before anything is saved.
        app.Tap("Profile")
            .WaitForPage(MenuState.ProfilePage)
            .Tap("Edit profile")
            .WaitForPage(MenuState.EditProfilePage);
        // Checking first that the message is absent shows that clearing the field brought it up.
        app.SeesNo("This field is required").Empty("Last name").Sees("This field is required");
        app.Shot("edit-profile-typed").Type("Rahman-Ali").SeesNo("This field is required");
        app.Tap("Field", within: "Phone").Type("60199998888").Empty("First name").Sees("This field is required");
        app.Type("Aina Sofea")
            .Sees("Aina Sofea")
            .Tap("Save", within: "EditProfileForm")
            .Sees("Your profile has been saved.");
        app.WaitForPage(MenuState.ProfilePage);
        // Takes the latest profile request, which is the save just made.
        var saved = app.Backend.Requests("/profile")[^1];
        Assert.Equal(("PUT", 200), (saved.Method, saved.Status));
        Assert.Equal(("Aina Sofea", "60199998888"), (saved.Json.Text("first_name"), saved.Json.Text("phone")));
        Assert.Equal(("Aina Sofea", "60199998888"), (Shown(app).Item1, Shown(app).Item3));

        // The new password says it is short; its confirmation says only whether it matches, also as the new one changes.
        app.Back().WaitForPage(MenuState.AccountPage).Tap("Change password").WaitForPage(MenuState.ChangePasswordPage);
        app.Fill("At least 6 characters", "abc", within: "ChangePasswordPage")
            .Sees("Require at least 6 characters")
            .Fill("The same again", "abc", within: "ChangePasswordPage");
        // Both fields hold "abc": three characters are too few for the new password, yet the two
        // match, so the confirmation shows nothing.
        Assert.Equal(("<b>ERROR</b> Require at least 6 characters", null), Messages(app));
        app.Tap("Change password", within: "ChangePasswordForm");
        Assert.Empty(app.Backend.Requests("/auth/changepassword"));
        // Typing adds to what is there, giving "abcdef": six characters clear the first message,
        // while the confirmation still holds "abc" and no longer matches, although nobody touched
        // it.
        app.Tap("Field", within: "New password").Type("def").Sees("Password mismatch");
        Assert.Equal((null, RichText_ValidateInputField.Mismatch), Messages(app));
        app.Tap("Field", within: "Confirm new password").Type("def").SeesNo("Password mismatch");
        app.Fill("Your password now", "not-the-password", within: "ChangePasswordPage");
        // Both new fields are now in order, so the press gets as far as the current password, and
        // the refusal leaves the page in front.
        app.Tap("Change password", within: "ChangePasswordForm").Sees("Your current password is not right.");
        Assert.Equal(nameof(MenuState.ChangePasswordPage), PageManager.instance!.FrontPage!.Name);
    }

    /// <summary>What shows under the new password and under its confirmation, where anything does.</summary>
    private static (string?, string?) Messages(App app) =>
        (Message(app, "New password"), Message(app, "Confirm new password"));

    /// <summary>
    /// Gives null when the field has no such child or text, and also when the text is hidden, so
    /// words in a hidden message do not count as shown.
    /// </summary>
    private static string? Message(App app, string field) =>
        app.Find(field).Transform.FindDeep("Message")?.Get<Text>() is { SceneObject.ActiveInHierarchy: true } text
            ? text.Value
            : null;

    /// <summary>
    /// Reads the labels of the profile view itself, so that view must be open when this is called.
    /// The order is first name, last name, phone.
    /// </summary>
    private static (string, string, string) Shown(App app)
    {
        var profile = app.Find("ProfileView").Require<ProfilePage>();
        return (profile.FirstName.Value, profile.LastName.Value, profile.MobileNumber.Value);
    }
}

internal static class ProfileVerbs
{
    extension(App app)
    {
        /// <summary>Taps the edit page's field with that label and rubs out what it holds.</summary>
        public App Empty(string label)
        {
            // End puts the cursor behind the last character, so that the backspaces reach the
            // whole text.
            app.Tap("Field", within: label).Type("").Key(Key.End, 0);
            // Thirty presses are a fixed upper limit: "aziz" needs four and the rest find nothing
            // to delete, but a text longer than thirty would keep its beginning.
            for (var i = 0; i < 30; i++)
                app.Key(Key.Backspace, 0);
            return app;
        }
    }
}
