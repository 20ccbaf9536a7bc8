using System.Globalization;

namespace Halvora.Backend.Accounts;

/// <summary>Makes guessing passwords slow, for any one account and from any one client, and limits new guests.</summary>
internal sealed class SignInGuard(TimeProvider clock)
{
    private readonly Throttle accounts = new(clock, allowed: 5, TimeSpan.FromSeconds(30), TimeSpan.FromMinutes(15));
    private readonly Throttle clients = new(clock, allowed: 20, TimeSpan.FromSeconds(30), TimeSpan.FromMinutes(15));
    private readonly Throttle guests = new(clock, allowed: 10, TimeSpan.FromMinutes(1), TimeSpan.FromHours(1));

    /// <summary>The user whose password <paramref name="check"/> accepts; refused while either side must wait.</summary>
    public User Admit(Call call, string email, Func<User?> check)
    {
        var (account, client) = (email.ToLowerInvariant(), ClientOf(call));
        WaitFor(
            Max(accounts.Wait(account), clients.Wait(client)),
            "There have been too many failed sign-ins. Please try again"
        );
        if (check() is { } user)
        {
            accounts.Forgive(account);
            return user;
        }
        accounts.Strike(account);
        clients.Strike(client);
        throw Refusal.Unauthorized("The e-mail address or the password is wrong.");
    }

    /// <summary>Counts a new guest against its client, refusing while the client must wait.</summary>
    public void NewGuest(Call call)
    {
        var client = ClientOf(call);
        WaitFor(guests.Wait(client), "Too many guests have been made from here. Please try again");
        guests.Strike(client);
    }

    private static string ClientOf(Call call) => call.Request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "";

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static void WaitFor(TimeSpan wait, string message)
    {
        if (wait <= TimeSpan.Zero)
            return;
        var later =
            wait.TotalSeconds < 90
                ? $"{Math.Ceiling(wait.TotalSeconds).ToString(CultureInfo.InvariantCulture)} seconds"
                : $"{Math.Ceiling(wait.TotalMinutes).ToString(CultureInfo.InvariantCulture)} minutes";
        throw new Refusal(StatusCodes.Status429TooManyRequests, $"{message} in {later}.");
    }
}
