using System.Globalization;

namespace Halvora.Backend.Accounts;

/// <summary>
/// Makes guessing passwords slow, for any one account and from any one client, and limits the accounts that a client
/// makes and the mails that the backend sends.
/// </summary>
internal sealed class SignInGuard(TimeProvider clock, KnownClients known)
{
    private readonly Throttle accounts = new(clock, allowed: 5, TimeSpan.FromSeconds(30), TimeSpan.FromMinutes(15));

    /// <summary>Failed sign-ins to an account from one client, which a client that it knows waits for instead.</summary>
    private readonly Throttle pairs = new(clock, allowed: 5, TimeSpan.FromSeconds(30), TimeSpan.FromMinutes(15));
    private readonly Throttle clients = new(clock, allowed: 20, TimeSpan.FromSeconds(30), TimeSpan.FromMinutes(15));
    private readonly Throttle accountsMade = new(clock, allowed: 10, TimeSpan.FromMinutes(1), TimeSpan.FromHours(1));
    private readonly Throttle guestsMade = new(
        clock,
        allowed: Caps.GuestsAnHour,
        TimeSpan.FromHours(1),
        TimeSpan.FromHours(1)
    );
    private readonly Throttle mailTo = new(clock, allowed: 3, TimeSpan.FromMinutes(1), TimeSpan.FromHours(1));
    private readonly Throttle mailFrom = new(clock, allowed: 10, TimeSpan.FromMinutes(1), TimeSpan.FromHours(1));

    /// <summary>The user whose password <paramref name="check"/> accepts; refused while either side must wait.</summary>
    public User Admit(Call call, string email, Func<User?> check) =>
        Admit(call, email, check, Refusal.Unauthorized("The e-mail address or the password is wrong."));

    /// <summary>The same, refusing a wrong password with <paramref name="wrong"/>.</summary>
    public User Admit(Call call, string email, Func<User?> check, Refusal wrong)
    {
        var (account, client) = (Addresses.Key(email), ClientOf(call));
        var pair = $"{client} {account}";
        // While the account waits, a client that has signed in to it before waits only for its own failures there.
        var locked = accounts.Wait(account) > TimeSpan.Zero;
        var accountWait = locked && known.Knows(account, client) ? pairs.Wait(pair) : accounts.Wait(account);
        WaitFor(Max(accountWait, clients.Wait(client)), "There have been too many failed sign-ins. Please try again");
        if (check() is { } user)
        {
            pairs.Forgive(pair);
            // Others' guesses go on counting while they keep the account waiting.
            if (!locked)
                accounts.Forgive(account);
            known.Remember(account, client, clock.GetUtcNow());
            return user;
        }
        accounts.Strike(account);
        pairs.Strike(pair);
        clients.Strike(client);
        throw wrong;
    }

    /// <summary>Counts a new guest or member against its client, refusing while the client must wait.</summary>
    public void NewAccount(Call call)
    {
        var client = ClientOf(call);
        WaitFor(accountsMade.Wait(client), "Too many accounts have been made from here. Please try again");
        accountsMade.Strike(client);
    }

    /// <summary>
    /// Counts a new guest against its client, as a new account and as a guest: a client makes a few guests, then one an
    /// hour, since a guest needs no address of its own and each may keep designs.
    /// </summary>
    public void NewGuest(Call call)
    {
        var client = ClientOf(call);
        WaitFor(
            Max(accountsMade.Wait(client), guestsMade.Wait(client)),
            "Too many accounts have been made from here. Please try again"
        );
        accountsMade.Strike(client);
        guestsMade.Strike(client);
    }

    /// <summary>Counts a mail to an address, asked for by a client; refuses while either must wait.</summary>
    public void Mail(Call call, string address)
    {
        var (to, client) = (Addresses.Key(address), ClientOf(call));
        WaitFor(
            Max(mailTo.Wait(to), mailFrom.Wait(client)),
            "We have sent you several mails already. Please try again"
        );
        mailTo.Strike(to);
        mailFrom.Strike(client);
    }

    /// <summary>
    /// Counts a mail to a new account's address, which says false rather than refuse while the address must wait; its
    /// client is counted by the accounts it makes.
    /// </summary>
    public bool MayMail(string address)
    {
        var to = Addresses.Key(address);
        if (mailTo.Wait(to) > TimeSpan.Zero)
            return false;
        mailTo.Strike(to);
        return true;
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
