/*
 * Drives the menu from its first start: the guest sign-in, the tabs, the ways back, and a room
 * opened from the menu with no host around it. Each journey launches its own App and disposes of
 * it at the end, so none relies on another. Taps are followed by waits for a page state or for
 * words, and the checks then read the screen, the scene's objects, the requests that reached the
 * backend and the messages the app sent out. The room journeys share one way in: past the welcome
 * page to the unit page, then a card's message.
 */
namespace Halvora.Journeys;

public sealed class MenuJourneys
{
    [Journey]
    public void The_client_signs_in_as_a_guest_once_and_opens_the_unit_page()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage).Shot("client-unit-page");
        Assert.Single(app.Backend.Requests("/auth/guest"));
        Assert.True(app.Find("AppBottomBar").ActiveInHierarchy);

        // The first start has already made one guest request. The record has to be rid of it
        // before the second start, or the empty list below could not show that the guest session
        // was kept.
        app.ForgetHistory().Restart();
        app.WaitForPage(MenuState.UnitPage);
        Assert.Empty(app.Backend.Requests("/auth/guest"));
    }

    /// <summary>
    /// The two rows swap the same pair of texts, so each fault is checked for its own message and
    /// against the message of the other.
    /// </summary>
    [Journey]
    [InlineData(Fault.ServerError, BackendSpy.RefusalMessage, "Check your connection")]
    [InlineData(Fault.Gone, "Check your connection", BackendSpy.RefusalMessage)]
    public void A_failed_guest_sign_in_says_so_and_tries_again_when_asked(Fault fault, string told, string notTold)
    {
        using var app = App.Launch(MenuVerbs.Client);
        // Only one request is broken. The first fails, the one after "Try again" gets through, and
        // together they make the count of 2 at the end.
        app.Backend.Break("/auth/guest", fault, times: 1);
        // The backend's answer is told in its words; no answer at all, as a connection that failed.
        app.Sees("Try again", seconds: 60).Sees(told).SeesNo(notTold).Shot($"client-guest-failed-{fault}");
        // A failure has to end the loading state too, not only put its words on the page.
        Assert.False(LoadingUI.Instance.isLoading());

        app.Tap("Try again").WaitForPage(MenuState.UnitPage);
        Assert.Equal(2, app.Backend.Requests("/auth/guest").Count);
    }

    [Journey]
    public void The_app_welcomes_somebody_new_and_its_tabs_switch_pages()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Shot("app-main-page");
        app.Tap("Look around").WaitForPage(MenuState.UnitPage).Shot("app-house-tab");
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage);
        // The category page's own back button leads to the shop page beneath it, not to the tab
        // that was open before.
        app.Tap("Back", within: "CategoryPage").WaitForPage(MenuState.ShopPage).Shot("app-shop-tab");
        // The shop's first listing brings the cashback banner over the top bar, until it is closed.
        app.Tap("Close", within: "CashbackOverlay");
        app.Tap("Home", within: "AppTopBar").WaitForPage(MenuState.HomePage);
        // The banners rest on a whole one, the one that the strip counts as shown, though the page turned its lists.
        var banners = app.Find("AdsBanner").Require<Halvora.Module.Pages.Widgets.Lists.ScrollSnap_X>();
        // While the strip glides, its content lies between two banners, so the position is
        // compared only once the glide is over.
        app.WaitFor(() => !banners.isLerping).Shot("app-home-page");
        // The content moves left by one cell width for each banner passed: with cells 300 wide and
        // cell index 2 it must stand at -600.
        Assert.Equal(-banners.cellIndex * banners.cellSize.X, banners.content!.AnchoredPosition.X, 1);
        // Single fails on no lit tab as well as on two, so a page opened from the top bar must
        // still leave exactly one tab lit.
        Assert.Single(app.Find("AppBottomBar").GetAllInChildren<GenericButton>(), tab => tab.IsOn);

        // The back key presses the front page's back button; a field that has the keys only gives them up.
        app.Tap("Account", within: "AppTopBar")
            .WaitForPage(MenuState.LoginPage)
            .Tap(AccountVerbs.Email, within: "LoginPage");
        // The tap on the email field gave it the keys, so this first press only takes them away.
        // The steps after it leave time for a wrong page change to show before the front page is
        // read; the second press then leaves the page.
        app.Back().Step(10);
        Assert.Equal(nameof(MenuState.LoginPage), PageManager.instance!.FrontPage!.Name);
        app.Back().WaitForPage(MenuState.HomePage);
    }

    [Journey]
    public void The_tabs_that_have_nothing_yet_say_so_in_the_same_place()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);

        // A guest has no ideabook, and nobody has inspiration or professionals yet.
        var middles = new List<float>();
        foreach (
            var (tab, page, words) in (ReadOnlySpan<(string, MenuState, string)>)
                [
                    ("Inspire", MenuState.InspirePage, "Ideas are on their way"),
                    ("Ideabook", MenuState.IdeabookPage, "Your ideabook is empty"),
                    ("Pros", MenuState.ProsPage, "No professionals yet"),
                ]
        )
        {
            app.Tap(tab, within: "AppBottomBar").WaitForPage(page).Sees(words).Settle().Shot($"empty-{tab}");
            // The title is found by its exact words among all objects of the scene. Objects
            // without a Text give null, which the pattern drops together with disabled texts, and
            // the activity check leaves out pages that are not shown.
            var title = SceneManager
                .Objects()
                .Select(found => found.Get<Text>())
                .First(text =>
                    text is { Enabled: true } && text.SceneObject.ActiveInHierarchy && Sight.Words(text) == words
                )!;
            middles.Add(((RectTransform)title.Transform).ScreenRect.Center.Y);
        }
        // The first tab's title is the measure for the others: if its centre is at 400, each must
        // lie between 398 and 402.
        Assert.All(middles, middle => Assert.InRange(middle, middles[0] - 2, middles[0] + 2));
    }

    [Journey]
    public void Back_from_the_search_page_gives_the_tab_its_own_top_bar_and_search_again()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        // The second round proves that the top bar which came back after the first still opens the
        // search page.
        for (var visit = 0; visit < 2; visit++)
        {
            app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage);
            app.BackAfterTyping().WaitForPage(MenuState.UnitPage);
            // The search page belongs to no bottom tab, so the house tab must still be the chosen
            // one after the return.
            Assert.Equal(AppBottomBarState.HOUSE, AppBottomBar.instance!.appBottomBarState);
        }
    }

    [Journey]
    public void Without_a_host_a_design_asks_for_its_title_and_the_shop_for_its_keyword_in_the_modules_dialog()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        // The room is entered by the message a card sends, not by a tap on a card, so the journey
        // does not depend on which cards the unit page lists.
        app.Send(MenuVerbs.CardMessage(Sample.Furnished)).WaitForRoom();

        // A guest who saves is asked to sign in over the view, and stays in the room.
        app.Tap("Save", within: "Exits").WaitFor(() => app.Find("Login").ActiveInHierarchy).Shot("in-view-sign-in");
        // A refusal is told over the form, clear of its fields and buttons.
        app.Backend.Break("/auth/signin", Fault.ServerError, times: 1);
        app.Fill(AccountVerbs.Email, AccountVerbs.Shopper, within: "Login")
            .Fill("Your password", AccountVerbs.ShopperPassword, within: "Login")
            .Tap("Sign in", within: "LoginForm")
            .Sees(BackendSpy.RefusalMessage)
            .ToastIsClearOf("Login")
            .Shot("in-view-sign-in-refused");
        // The form keeps what was typed through the refusal, so a second press is enough. Only one
        // sign-in was broken, and this one succeeds: the form must close and the account must stop
        // being a guest's.
        app.Tap("Sign in", within: "LoginForm")
            .WaitFor(() => !AccountManager.Instance.Login!.ActiveInHierarchy && !AccountManager.Instance.isGuest);

        app.Tap("Save", within: "Exits").Sees("Name your design").Shot("save-dialog");
        app.Tap("Cancel", within: "FakeFlutterPanel").SeesNo("Name your design");
        // A cancelled dialog must not have sent a save. This has to be checked before the real
        // save further down.
        Assert.Empty(app.Backend.Requests("/floorplan/save"));

        app.OpenShop().Tap("SearchBar", within: "Shop").Sees("Type here");
        app.Type("sofa").Tap("search", within: "FakeFlutterPanel").Sees("search result(s) for \"sofa\"");

        app.Tap("Close shop").Tap("Save", within: "Exits").Sees("Name your design").Type("Green room").Tap("confirm");
        // The save is recognised by the typed title in the request's body, which shows that the
        // dialog's text reached the backend.
        app.WaitFor(() => app.Backend.Requests("/floorplan").Any(request => request.Body.Contains("Green room")));
        // Nothing here lists designs, so the message says where it went.
        app.Sees("Saved as “Green room” with your account. This menu has no list of designs to open it from.");
        app.Shot("saved-without-host");
        // The remark is asked for in the same panel as the design's title, so the earlier question
        // must be gone from it.
        app.Tap("Add remark").Sees("Your remark").SeesNo("Name your design").Shot("remark-dialog");
        app.ToastIsClearOf("FakeFlutterPanel");
        app.Type("Sofa by the window").Tap("Add Remark", within: "FakeFlutterPanel").Sees("Remark added");

        // Leaving returns to the menu; no host was asked for a text or a sign-in.
        var isEditing = CoordinateManager.Instance.isEditing;
        // The leave dialog words its button by the editing state, so the state is read while still
        // in the room and picks the label to tap: "EXIT VR" when editing, otherwise "Leave".
        app.Tap("Exit", within: "Exits").Tap(isEditing ? "EXIT VR" : "Leave").WaitForPage(MenuState.UnitPage);
        Assert.DoesNotContain(app.Messages, message => message.Type is "SAVE" or "SEARCH" or "LOGIN" or "CLOSE_VEXO");
    }

    [Journey]
    public void Without_a_host_the_keyword_dialog_names_the_search_that_asks()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Send(MenuVerbs.CardMessage(Sample.Furnished)).WaitForRoom().OpenShop();

        // The panel has to be closed at the end of each round. Left open, its "Type here" would
        // satisfy the next round's check before the next dialog had come.
        foreach (var (tab, asks) in Searches)
        {
            app.Tap(tab, within: "Tabs").Tap("SearchBar", within: tab + "Page").Sees("Type here");
            Assert.Contains(asks, app.Find("FakeFlutterPanel").GetAllInChildren<Text>().Select(Sight.Words));
            app.Shot("keyword-dialog-" + tab).Tap("Cancel", within: "FakeFlutterPanel").SeesNo("Type here");
        }
    }

    [Journey]
    public void Without_a_host_Enter_finishes_the_search_dialog_as_in_the_hosts_own()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Send(MenuVerbs.CardMessage(Sample.Furnished)).WaitForRoom().OpenShop();

        // Enter stands in for the tap on the dialog's "search" button: it must both start the
        // search and close the dialog.
        app.Tap("SearchBar", within: "Shop").Sees("Type here").Type("sofa").Key(Key.Enter);
        app.Sees("search result(s) for \"sofa\"").SeesNo("Type here").Shot("search-by-enter");
    }

    /// <summary>
    /// Tab serves twice, as the label to tap and as the start of the page's object name: "Inspire"
    /// leads to "InspirePage". A new row needs a name that fits both.
    /// </summary>
    private static readonly (string Tab, string Asks)[] Searches =
    [
        ("Inspire", "Search designs and designers"),
        ("myFavourite", "Search your favourites"),
        ("Deleted", "Search deleted furniture"),
    ];
}
