using System.Globalization;
using System.Net.Mail;

namespace Halvora.Backend.Accounts;

/// <summary>Sign-in, sign-up, guests, token refresh and account status.</summary>
internal sealed class AccountRoutes(AccountStore accounts, TokenStore tokens, SignInGuard guard) : IRoutes
{
    private const int MinPasswordLength = 6;

    /// <summary>How long a refresh token still works once used: the module may have sent another request with it.</summary>
    private static readonly TimeSpan RefreshGrace = TimeSpan.FromSeconds(10);

    // No mail is sent from this machine, so every address counts as verified.
    private const string Verified = "active";

    public void Map(RouteTable routes)
    {
        routes.App.Post("/auth/signin", SignIn, Access.Anyone);
        routes.App.Post("/auth/signup", SignUp, Access.Anyone);
        routes.App.Post("/auth/guest", SignInGuest, Access.Anyone);
        routes.App.Post("/auth/login/refresh", Refresh, Access.Anyone);
        routes.App.Post("/auth/signout", SignOut);
        routes.App.Get("/auth/check/{id}", CheckStatus);
    }

    private Reply SignIn(Call call)
    {
        var (email, password) = (call.Required("email", Caps.Email), call.Required("password", Caps.Password));
        return Session(guard.Admit(call, email, () => accounts.SignIn(email, password)));
    }

    private Reply SignUp(Call call)
    {
        var (email, password) = (call.Required("email_", Caps.Email), call.Required("password_", Caps.Password));
        if (!MailAddress.TryCreate(email, out var address) || address.Address != email)
            throw Refusal.Invalid("That is not an e-mail address.");
        if (password.Length < MinPasswordLength)
            throw Refusal.Invalid($"The password needs at least {MinPasswordLength} characters.");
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
        return accounts.Register(user, password)
            ? Session(user)
            : throw Refusal.Invalid("There is already an account with this e-mail address.");
    }

    private object SignInGuest(Call call)
    {
        var device = call.Required("device_id", Caps.DeviceId);
        if (accounts.FindGuest(device) is null)
            guard.NewGuest(call);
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
        var userId =
            tokens.Spend(call.Query("refresh_token"), RefreshGrace)
            ?? throw Refusal.Unauthorized("Your session has ended. Please sign in again.");
        var (token, expires) = tokens.Issue(userId, TokenKind.Access);
        return new Reply(
            new
            {
                status = true,
                token,
                refresh_token = tokens.Issue(userId, TokenKind.Refresh).Token,
                expired_date = Format(expires),
            }
        );
    }

    /// <summary>Ends all of the user's sessions, on every device.</summary>
    private Reply SignOut(Call call)
    {
        tokens.RevokeAll(call.User.Id);
        return Reply.Ok(null, "You have signed out.");
    }

    private static string CheckStatus(Call call) =>
        call.Route("id") == call.User.Id ? Verified : throw Refusal.Forbidden("That is not your account.");

    /// <summary>The user's fields lie at the top level of this reply, not under "data".</summary>
    private Reply Session(User user)
    {
        var (token, expires) = tokens.Issue(user.Id, TokenKind.Access);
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
                refresh_token = tokens.Issue(user.Id, TokenKind.Refresh).Token,
                expired_date = Format(expires),
                flag = Verified,
                user_permission = user.Permission,
            }
        );
    }

    // "Sat, 26 Dec 2026 18:00:00 GMT": unlike the ISO form, JSON readers leave it a text.
    private static string Format(DateTimeOffset moment) => moment.ToString("R", CultureInfo.InvariantCulture);
}
