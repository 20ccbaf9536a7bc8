/*
 * Makes a list's request fail in a chosen way and reads how the page explains it, for the menu's
 * units and homes and for a signed-in shopper's orders. The fault has to be in place before the
 * request goes out, so the menu journey sets it right after the launch and the order journey just
 * before the tap on the list. The menu journey ends with a check that its retry button can be seen
 * whole.
 */
using Halvora.Journeys.Soundness;

namespace Halvora.Journeys;

/// <summary>A menu's list that did not come says why, and blames the connection only when it is to blame.</summary>
public sealed class MenuReplyJourneys
{
    private const string Connection = "Check your connection";

    /// <summary>
    /// The reply is a string and not a Fault because "NoField" is no fault: it stands for an answer
    /// that arrives without the field the list is read from.
    /// </summary>
    [Journey]
    [InlineData("units", nameof(Fault.ServerError), BackendSpy.RefusalMessage)]
    [InlineData("units", nameof(Fault.Refusal), BackendSpy.RefusalMessage)]
    [InlineData("units", "NoField", RequestTrouble.Unreadable)]
    [InlineData("units", nameof(Fault.Gone), RequestTrouble.Unreachable)]
    [InlineData("homes", nameof(Fault.ServerError), BackendSpy.RefusalMessage)]
    [InlineData("homes", nameof(Fault.Refusal), BackendSpy.RefusalMessage)]
    [InlineData("homes", "NoField", RequestTrouble.Unreadable)]
    [InlineData("homes", nameof(Fault.Gone), RequestTrouble.Unreachable)]
    public void A_list_that_did_not_come_says_why(string list, string reply, string words)
    {
        var isClient = list == "units";
        using var app = App.Launch(isClient ? MenuVerbs.Client : MenuVerbs.AppMenu);
        var route = isClient ? "/property/developer/project/types" : "/property/developers";
        // "NoField" does not parse as a Fault, so it takes the second branch, where the route
        // answers with an empty object. The request itself succeeds there and only the reading of
        // it fails.
        if (Enum.TryParse<Fault>(reply, out var fault))
            app.Backend.Break(route, fault);
        else
            app.Backend.Script(route, new { });

        if (!isClient)
            app.WaitForPage(MenuState.MainPage).Tap("Look around");
        app.WaitForPage(MenuState.UnitPage)
            .Sees(isClient ? "The units could not be fetched" : "The homes could not be fetched");
        app.Sees(words).Shot($"{list}-{reply}");
        if (words != RequestTrouble.Unreachable)
            app.SeesNo(Connection);
        TryAgainIsClearOfTheBanner(app);
    }

    /// <summary>The floating cashback banner at the page's foot may not lie over any part of the failure's button.</summary>
    private static void TryAgainIsClearOfTheBanner(App app)
    {
        var banner = app.Find("FloatingCashbackBanner");
        app.WaitFor(() => banner.ActiveInHierarchy, what: "the cashback banner").Settle();
        // Several objects can match the words, such as a button and its label, and some may be
        // hidden. Keeping the ones with a visible area, going up to their Button and dropping
        // repeats must leave exactly one; Single throws otherwise.
        var button = ControlFinder
            .Matching("Try again")
            .Where(found => found.ActiveInHierarchy && Sight.Shown(found) is { Width: >= 1, Height: >= 1 })
            .Select(found => found.GetInParent<Button>())
            .OfType<Button>()
            .Distinct()
            .Single();
        var (pill, control) = (InterfaceProbe.VisibleRect(banner)!.Value, InterfaceProbe.VisibleRect(button)!.Value);
        Assert.False(pill.Overlaps(control), $"The cashback banner {pill} lies over \"Try again\" {control}.");
    }

    [Journey]
    [InlineData(nameof(Fault.Gone), RequestTrouble.Unreachable)]
    [InlineData(nameof(Fault.ServerError), BackendSpy.RefusalMessage)]
    public void An_account_list_whose_request_failed_says_why(string reply, string words)
    {
        using var app = Road.AppSignedIn.Start();
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage);
        // Parse throws on a name that is not a Fault, so the rows here can hold fault names only.
        app.Backend.Break("/app/order", Enum.Parse<Fault>(reply));

        // A count of 0 would pass the failure off as an account without orders.
        app.Tap("My orders").Sees(words).Settle().SeesNo("My orders (0)");
    }
}
