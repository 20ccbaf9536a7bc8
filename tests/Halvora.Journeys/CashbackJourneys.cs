namespace Halvora.Journeys;

public sealed class CashbackJourneys
{
    [Journey]
    public void An_account_that_the_host_signed_in_redeems_and_the_banner_gives_the_conditions_room_as_they_scroll()
    {
        // The stand-in host signs its user in for the cards; the app's menu then resumes that sign-in, which names
        // the account but stores no account status.
        using var app = App.Start();
        app.Restart(setup => setup with { Edition = Edition.App }).SkipWalkthrough();
        app.WaitFor(() => !AccountManager.Instance.isGuest, App.Patience, "the host's sign-in");

        var floating = app.Find("FloatingCashbackBanner");
        app.WaitFor(() => floating.ActiveInHierarchy).Tap("Cashback banner");
        app.WaitForPage(MenuState.CashbackFullInfo).Settle();
        var banner = app.Find("CashbackFullInfo/BannerImage").RectTransform;
        var conditions = app.Find("CashbackFullInfo/Scroll/ENG");
        Assert.Equal(1, banner.LocalScale.Y);
        // The conditions speak the page's language, under their own heading.
        app.Sees("Terms and conditions")
            .Sees("Buy furniture that you placed in a walk-through, and get up to 10% of its price back.");
        app.SeesNo("Beli perabot yang anda letakkan dalam lawatan maya, dan dapatkan sehingga 10% harganya kembali.");
        app.Shot("cashback-conditions");

        app.Wheel(-3, Sight.Shown(conditions.RectTransform).Center).Wait(0.5f).Shot("cashback-conditions-scrolled");
        Assert.Equal(0, banner.LocalScale.Y, 0.01f);
        app.Wheel(10, Sight.Shown(conditions.RectTransform).Center).Wait(0.5f);
        Assert.Equal(1, banner.LocalScale.Y, 0.01f);

        app.Tap("Redeem now").WaitForPage(MenuState.RedeemCashback).Shot("cashback-redeem-host-account");
        Assert.Single(app.Backend.Requests("/auth/check/"));
    }
}
