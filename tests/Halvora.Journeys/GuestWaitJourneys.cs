namespace Halvora.Journeys;

/// <summary>A guest sign-in that the backend refuses, where other devices at the same address made their guests first.</summary>
public sealed class GuestWaitJourneys
{
    private const string Wait = "Too many accounts have been made from here";
    private const string Connection = "Check your connection";

    [Journey]
    public void At_the_client_start_a_refused_guest_says_why_and_offers_an_account_or_to_try_again()
    {
        using var served = ServedWithItsGuestsMade();
        using var app = App.Launch(MenuVerbs.Client with { Backend = served.Address });
        app.Sees(Wait, seconds: 60).SeesNo(Connection).Shot("client-guest-refused");

        // Trying again asks again, and is refused again.
        app.Tap("Try again").WaitFor(() => GuestSignIns(app) == 2).Sees(Wait).Sees("Sign in").SeesNo(Connection);

        // Back from the sign-in asks for a guest again, which says how long the wait still is.
        app.Tap("Sign in").WaitForPage(MenuState.LoginPage).Shot("client-sign-in-instead");
        app.Back().WaitFor(() => GuestSignIns(app) == 3).Sees("Try again").Sees(Wait).Shot("client-back-from-sign-in");
        app.Tap("Sign in").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).WaitForPage(MenuState.UnitPage);
        app.Sees("Type A", seconds: 30).SeesNo(Wait).Shot("client-signed-in-instead");
        Assert.False(AccountManager.Instance.isGuest);
    }

    [Journey]
    public void In_the_app_a_refused_guest_says_why_and_after_a_sign_out_leaves_the_first_page_to_choose_from()
    {
        using var served = ServedWithItsGuestsMade();
        using var app = App.Launch(MenuVerbs.AppMenu with { Backend = served.Address });
        app.WaitForPage(MenuState.MainPage).Tap("Look around").Sees(Wait).SeesNo(Connection);
        // The refusal's toast keeps clear of the first page's ways in, so that one can be taken at once.
        app.WaitForPage(MenuState.MainPage).Step(2).ToastIsClearOf("WaysIn").Shot("app-look-around-refused");

        app.Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).WaitForPage(MenuState.UnitPage);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("Sign out");
        // No guest follows the sign-out: the account's pages go, and the first page offers the ways in.
        app.Sees(Wait).WaitForPage(MenuState.MainPage).SeesNo("Aina Rahman").SeesNo(Connection);
        app.Shot("app-signed-out-without-a-guest");
        app.Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);
    }

    /// <summary>The guest sign-ins asked so far; the backend that the app is given is not the journey's to watch.</summary>
    private static int GuestSignIns(App app) =>
        app.LogLines.Count(line => line.EndsWith("Halvora.Production.GuestLogin  True", StringComparison.Ordinal));

    /// <summary>A backend for other machines, at whose address five other devices have looked around as guests.</summary>
    private static ServedBackend ServedWithItsGuestsMade()
    {
        var served = ServedBackend.Serve();
        for (var device = 0; device < 5; device++)
        {
            using var other = App.Launch(MenuVerbs.Client with { Backend = served.Address });
            other.WaitForPage(MenuState.UnitPage);
        }
        return served;
    }
}
