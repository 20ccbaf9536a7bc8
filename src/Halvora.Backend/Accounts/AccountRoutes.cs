/*
 * Answers the account calls under /auth. Map ties each path to a handler, which reads its fields
 * from the call, asks the guard where passwords, new accounts or mails are involved, and then
 * works on the account and token stores. A handler refuses by throwing a Refusal, so whatever
 * follows a check relies on it having passed. Mailed links work in two halves: one handler issues
 * a token of a given kind and mails it, and a later call consumes that token to learn whose
 * account it is. The class keeps no changing state of its own.
 */
using System.Globalization;
using System.Net.Mail;
using System.Text;

namespace Halvora.Backend.Accounts;

/// <summary>Sign-in, sign-up, guests, token refresh and account status.</summary>
internal sealed class AccountRoutes(AccountStore accounts, TokenStore tokens, SignInGuard guard, Mailbox mail) : IRoutes
{
    /// <summary>
    /// Checked only where a password is chosen, not at sign-in, so raising it does not shut out
    /// accounts with a shorter one.
    /// </summary>
    private const int MinPasswordLength = 6;

    /// <summary>How long a refresh token still works once used: the module may have sent another request with it.</summary>
    private static readonly TimeSpan RefreshGrace = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Both words go to the client as they stand, in a session's flag and as the answer of the
    /// status check, so changing them changes what clients must understand.
    /// </summary>
    private const string Verified = "active";
    private const string Unverified = "inactive";

    /// <summary>
    /// Handlers that read call.User or call.Member are mapped without Access.Anyone; keep it so
    /// when adding a route. The open ones take their proof, if they need one, from a password or
    /// token in the call itself.
    /// </summary>
    public void Map(RouteTable routes)
    {
        routes.App.Post("/auth/signin", SignIn, Access.Anyone);
        routes.App.Post("/auth/signup", SignUp, Access.Anyone);
        routes.App.Post("/auth/guest", SignInGuest, Access.Anyone);
        routes.App.Post("/auth/login/refresh", Refresh, Access.Anyone);
        routes.App.Post("/auth/signout", SignOut);
        routes.App.Get("/auth/check/{id}", CheckStatus);
        routes.App.Put("/auth/changepassword", ChangePassword);
        routes.App.Put("/auth/forgotpassword", ForgotPassword, Access.Anyone);
        routes.App.Put("/auth/change_bind_password", SetPassword, Access.Anyone);
        routes.App.Post("/auth/activate/resend", ResendActivation);
        routes.App.Get("/auth/activate", Activate, Access.Anyone);
    }

    private Reply SignIn(Call call)
    {
        var (email, password) = (call.Required("email", Caps.Email), call.Required("password", Caps.Password));
        // The store gives null for an unknown address and for a wrong password alike, so the guard
        // cannot tell the two apart.
        return Session(guard.Admit(call, email, () => accounts.SignIn(email, password)));
    }

    private Reply SignUp(Call call)
    {
        var (given, password) = (call.Required("email_", Caps.Email), call.Required("password_", Caps.Password));
        if (Addresses.Flaw(given) is { } flaw)
            throw Refusal.Invalid(flaw);
        // Form KC folds look-alike compatibility characters, so full-width letters become plain
        // ones, and the folded text is what gets checked, stored and mailed.
        var email = given.Normalize(NormalizationForm.FormKC);
        if (!MailAddress.TryCreate(email, out var address) || address.Address != email)
            throw Refusal.Invalid("That is not an e-mail address.");
        CheckLength(password);
        // A gender_ of 0 is stored as male, 1 or another number as female.
        var user = new User(
            Ids.New(),
            email,
            call.Required("fir_name", Caps.Name),
            call.Required("sec_name", Caps.Name)
        )
        {
            Phone = call.Optional("phone_number_", Caps.Phone),
            Gender = call.Body.Number("gender_") == 0 ? "male" : "female",
        };
        // Comes after the checks of the input, so a malformed request never reaches this guard,
        // while one for a taken address does.
        guard.NewAccount(call);
        if (!accounts.SignUp(user, password))
            throw Refusal.Invalid("There is already an account with this e-mail address.");
        // The account stands either way; while the address has had its share of mails, the user asks again later.
        if (guard.MayMail(email))
            MailActivation(user);
        // The new member is signed in at once, with the flag still "inactive" until the mailed
        // link is opened.
        return Session(user);
    }

    private Reply ChangePassword(Call call)
    {
        var user = call.Member;
        var (password, current) = (
            call.Required("password_", Caps.Password),
            call.Required("current_password", Caps.Password)
        );
        // The function returns null when the current password is wrong, and the last argument is
        // the refusal for that case. Nothing is changed before this has passed.
        guard.Admit(
            call,
            user.Email!,
            () => accounts.HasPassword(user, current) ? user : null,
            Refusal.Invalid("Your current password is not right.")
        );
        CheckLength(password);
        NewPassword(user.Id, password);
        // Whoever knew the old password is signed out, everywhere but here.
        tokens.EndOtherSessions(user.Id, call.Request.Headers.Authorization.ToString());
        return Reply.Ok(null, "Your password has been changed.");
    }

    // The same answer for any address, so that nobody learns from it who has an account.
    private Reply ForgotPassword(Call call)
    {
        var asked = call.CappedQuery("email", Caps.Email);
        guard.Mail(call, asked);
        // The inner email is the stored address, which may be written differently from the one
        // asked for, since the store also matches normalised forms. The mail goes to the stored
        // one.
        if (accounts.FindByEmail(asked) is { Email: { } email } user)
        {
            // Earlier reset links end here, so only the newest mail works.
            tokens.Revoke(user.Id, TokenKind.Reset);
            var link = Mailbox.Link("reset", tokens.Issue(user.Id, TokenKind.Reset).Token);
            mail.Send(email, "Set a new password", $"Open this link to choose a new password for Halvora:\n{link}");
        }
        return Reply.Ok(
            null,
            "If there is an account with this address, we have mailed it a link to set a new password."
        );
    }

    /// <summary>The reset link's token comes as the authorisation, and works once.</summary>
    private Reply SetPassword(Call call)
    {
        var password = call.Required("password_", Caps.Password);
        // Checked before the token is consumed, so a password that is too short does not use up
        // the link.
        CheckLength(password);
        var userId =
            tokens.Consume(call.Request.Headers.Authorization.ToString(), TokenKind.Reset)
            ?? throw Refusal.Unauthorized("This link has expired. Please ask for a new one.");
        NewPassword(userId, password);
        // Whoever knew the old password is signed out everywhere.
        tokens.EndSessions(userId);
        // Whoever opened the link knows the address: it is verified as well.
        accounts.Activate(userId);
        return Reply.Ok(null, "Your new password is set. Please sign in.");
    }

    private Reply ResendActivation(Call call)
    {
        var user = call.Member;
        if (accounts.IsActive(user))
            return Reply.Ok(null, "Your e-mail address is verified already.");
        // Its result is not read, so it can hold back the mail only by throwing; sign-up asks
        // MayMail instead, and goes on without the mail.
        guard.Mail(call, user.Email!);
        MailActivation(user);
        return Reply.Ok(null, "Please check your email.");
    }

    private Reply Activate(Call call)
    {
        var userId =
            tokens.Consume(call.Query("token"), TokenKind.Activation)
            ?? throw Refusal.Invalid("This link has expired or was used already.");
        accounts.Activate(userId);
        return Reply.Ok(null, "Your e-mail address is verified.");
    }

    /// <summary>Sets the password, and ends every link that was mailed to set one.</summary>
    private void NewPassword(string userId, string password)
    {
        accounts.SetPassword(userId, password);
        tokens.Revoke(userId, TokenKind.Reset);
    }

    /// <summary>
    /// The user must have an address, so never pass a guest. Callers ask the guard first, as
    /// nothing here limits the mails.
    /// </summary>
    private void MailActivation(User user)
    {
        tokens.Revoke(user.Id, TokenKind.Activation);
        var link = Mailbox.Link("verify", tokens.Issue(user.Id, TokenKind.Activation).Token);
        mail.Send(user.Email!, "Verify your e-mail address", $"Open this link to verify your Halvora account:\n{link}");
    }

    private static void CheckLength(string password)
    {
        // Length counts UTF-16 units, so most emoji count as two: three of them pass.
        if (password.Length < MinPasswordLength)
            throw Refusal.Invalid($"The password needs at least {MinPasswordLength} characters.");
    }

    private object SignInGuest(Call call)
    {
        var device = call.Required("device_id", Caps.DeviceId);
        // Only a device without a guest goes through the guard. GuestOf ignores an insert for a
        // device already stored, so two first calls at once end with the same guest.
        if (accounts.FindGuest(device) is null)
            guard.NewGuest(call);
        // A guest gets no refresh token, and calls this again with the same device for a new
        // access token.
        var (token, expires) = tokens.Issue(accounts.GuestOf(device).Id, TokenKind.Access);
        return new
        {
            expired_date = Format(expires),
            access_token = token,
            login_method = "guest",
        };
    }

    /// <summary>A refresh token works once: the reply brings the next one.</summary>
    private Reply Refresh(Call call)
    {
        var next =
            tokens.Renew(call.Query("refresh_token"), RefreshGrace)
            ?? throw Refusal.Unauthorized("Your session has ended. Please sign in again.");
        // The access token is named token here, but access_token in the sign-in replies.
        return new Reply(
            new
            {
                status = true,
                token = next.Token,
                refresh_token = next.RefreshToken,
                expired_date = Format(next.Expires),
            }
        );
    }

    /// <summary>Ends all of the user's sessions, on every device.</summary>
    private Reply SignOut(Call call)
    {
        tokens.EndSessions(call.User.Id);
        return Reply.Ok(null, "You have signed out.");
    }

    private string CheckStatus(Call call) =>
        call.Route("id") == call.User.Id ? Flag(call.User) : throw Refusal.Forbidden("That is not your account.");

    /// <summary>
    /// A guest has no address to verify and so counts as verified. For members the store is asked
    /// each time, so the flag turns as soon as the link is opened.
    /// </summary>
    private string Flag(User user) => user.IsGuest || accounts.IsActive(user) ? Verified : Unverified;

    /// <summary>The user's fields lie at the top level of this reply, not under "data".</summary>
    private Reply Session(User user)
    {
        var (token, expires, refresh) = tokens.Open(user.Id);
        return new Reply(
            new
            {
                status = true,
                id = user.Id,
                email = user.Email,
                username = user.Name,
                first_name = user.FirstName,
                last_name = user.LastName,
                phone = user.Phone,
                gender = user.Gender,
                login_method = "email",
                profile_picture = "",
                cover = "",
                access_token = token,
                refresh_token = refresh,
                expired_date = Format(expires),
                flag = Flag(user),
                user_permission = user.Permission,
            }
        );
    }

    // "Sat, 26 Dec 2026 18:00:00 GMT": unlike the ISO form, JSON readers leave it a text.
    private static string Format(DateTimeOffset moment) => moment.ToString("R", CultureInfo.InvariantCulture);
}
