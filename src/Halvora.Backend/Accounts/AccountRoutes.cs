using System.Globalization;
using System.Net.Mail;

namespace Halvora.Backend.Accounts;

/// <summary>Sign-in, sign-up, guests, token refresh and account status.</summary>
internal sealed class AccountRoutes(AccountStore accounts, TokenStore tokens) : IRoutes
{
    private const int MinPasswordLength = 6;

    // No mail is sent from this machine, so every address counts as verified.
    private const string Verified = "active";

    public void Map(RouteTable routes)
    {
        routes.App.Post("/auth/signin", SignIn, Access.Anyone);
        routes.App.Post("/auth/signup", SignUp, Access.Anyone);
        routes.App.Post("/auth/guest", SignInGuest, Access.Anyone);
        routes.App.Post("/auth/login/refresh", Refresh, Access.Anyone);
        routes.App.Get("/auth/check/{id}", CheckStatus);
    }

    private Reply SignIn(Call call) =>
        Session(
            accounts.SignIn(call.Required("email"), call.Required("password"))
                ?? throw Refusal.Unauthorized("The e-mail address or the password is wrong.")
        );

    private Reply SignUp(Call call)
    {
        var (email, password) = (call.Required("email_"), call.Required("password_"));
        if (!MailAddress.TryCreate(email, out var address) || address.Address != email)
            throw Refusal.Invalid("That is not an e-mail address.");
        if (password.Length < MinPasswordLength)
            throw Refusal.Invalid($"The password needs at least {MinPasswordLength} characters.");
        var user = new User(Ids.New(), email, call.Required("fir_name"), call.Required("sec_name"))
        {
            Phone = call.Body.Text("phone_number_"),
            Gender = call.Body.Number("gender_") == 0 ? "male" : "female",
        };
        return accounts.Register(user, password)
            ? Session(user)
            : throw Refusal.Invalid("There is already an account with this e-mail address.");
    }

    private object SignInGuest(Call call)
    {
        var (token, expires) = tokens.Issue(accounts.GuestOf(call.Required("device_id")).Id, TokenKind.Access);
        return new
        {
            expired_date = Format(expires),
            access_token = token,
            login_method = "guest",
        };
    }

    // The old refresh token stays good until it expires: the host and the module each hold a copy of it.
    private Reply Refresh(Call call)
    {
        var userId =
            tokens.OwnerOf(call.Query("refresh_token"), TokenKind.Refresh)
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
