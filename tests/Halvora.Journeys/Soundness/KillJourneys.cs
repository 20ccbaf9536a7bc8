using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Soundness;

/// <summary>Kills at random moments of editing and saving: the work last kept is offered back, and the next start works.</summary>
public sealed class KillJourneys
{
    /// <summary>Fewer remarks than a design may hold; then the work goes on in a new design.</summary>
    private const int RemarksEach = 15;
    private const string Offer = "Pick up where you left off?";

    [Journey]
    public void A_kill_at_any_moment_keeps_the_last_autosaved_work()
    {
        var random = new Random(Soak.Seed);
        var kills = Soak.Count(brief: 3, full: 200);
        var (offered, fromBackend) = (0, 0);
        using var app = App.Enter(Sample.Apartment).SaveAs("Kept 0");
        for (var kill = 1; kill <= kills; kill++)
        {
            var title = $"Kept {kill / RemarksEach}";
            if (kill % RemarksEach == 0)
                app.Leave().EnterCard(Sample.Apartment).SaveAs(title);
            app.Tap("Add remark").Answer($"Note {kill}");
            if (random.Next(2) == 0)
                app.Wait(random.Next(3)).Tap("Save", within: "Exits");
            app.Step(random.Next(40));

            var kept = KeptRemarks(app);
            app.KillAndRestart().TapCard(title).WaitForScene();
            var isOffered = app.TryWaitFor(() => app.Shows(Offer), seconds: 5);
            if (kept.Autosaved && !isOffered)
                throw app.Failure($"Kill {kill}: the autosaved work was not offered back.");
            if (isOffered)
                app.Tap("Restore");
            app.WaitForRoom().Save();
            (offered, fromBackend) = isOffered ? (offered + 1, fromBackend) : (offered, fromBackend + 1);

            var now = Remarks(app.SavedDocument);
            Assert.True(
                kept.Remarks.All(now.Contains),
                $"Kill {kill}: lost {string.Join(", ", kept.Remarks.Except(now))}"
            );
        }
        app.LogsNoSecret();
        Soak.Report($"kills: {kills}, {offered} offered back, {fromBackend} kept by the backend");
    }

    [Journey]
    public void A_kill_in_the_client_menu_or_its_room_keeps_the_last_autosaved_work()
    {
        var random = new Random(Soak.Seed);
        var kills = Soak.Count(brief: 3, full: 100);
        var offered = 0;
        using var app = SignInToClient(App.Launch(MenuVerbs.Client));
        OpenClientUnit(app);
        for (var kill = 1; kill <= kills; kill++)
        {
            app.Tap("Add remark").Answer($"Note {kill}");
            if (random.Next(2) == 0)
                app.Wait(random.Next(3)).Tap("Save", within: "Exits");
            // A third of the kills come in the menu, after leaving the room.
            if (random.Next(3) == 0)
                LeaveForTheMenu(app, random);
            app.Step(random.Next(40));

            var kept = KeptRemarks(app);
            app.KillAndRestart();
            // The sign-in is kept: the menu comes back without signing in again.
            var signIns = app.Backend.Requests("/auth/").Count;
            OpenClientUnit(app, restoring: true);
            var isOffered = app.TryWaitFor(() => app.Shows(Offer), seconds: 5);
            if (kept.Autosaved && !isOffered)
                throw app.Failure($"Kill {kill}: the autosaved work was not offered back.");
            if (isOffered)
                app.Tap("Restore");
            app.WaitForRoom();
            SaveNamed(app);
            offered += isOffered ? 1 : 0;
            Assert.Equal(signIns, app.Backend.Requests("/auth/").Count);

            // What was saved rather than autosaved stays with the backend's design, which the menus do not list.
            var now = Remarks(app.SavedDocument);
            Assert.True(
                !kept.Autosaved || kept.Remarks.All(now.Contains),
                $"Kill {kill}: lost {string.Join(", ", kept.Remarks.Except(now))}"
            );
        }
        app.LogsNoSecret();
        Soak.Report(
            $"kills in the client menu and its room: {kills}, {offered} offered back, {kills - offered} saved to the backend or left unsaved"
        );
    }

    /// <summary>
    /// Kills on the app menu's own pages, mid sign-up, mid sign-in or mid-search: a sign-in that the user saw comes
    /// back without signing in again, and an account that the backend made can be signed in to.
    /// </summary>
    [Journey]
    public void A_kill_on_the_menus_pages_keeps_the_sign_in_and_every_account_made()
    {
        var random = new Random(Soak.Seed);
        var kills = Soak.Count(brief: 3, full: 100);
        var (kept, made, cutOff) = (0, 0, 0);
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage);
        for (var kill = 1; kill <= kills; kill++)
        {
            var email = $"kill{kill}@example.com";
            switch (random.Next(3))
            {
                case 0:
                    MidSignUp(app, random, email);
                    break;
                case 1:
                    MidSignIn(app, random);
                    break;
                default:
                    MidSearch(app, random);
                    break;
            }
            app.Step(random.Next(40));

            var shownAs = AccountManager.Instance.isGuest ? null : Preferences.GetString("email");
            var signIns = app.Backend.Requests("/auth/signin").Count;
            app.KillAndRestart();
            app.WaitFor(
                () => PageManager.instance?.FrontPage is not null && !AccountManager.Instance.IsSettling,
                App.Patience,
                "the menu"
            );
            if (shownAs is not null)
            {
                app.WaitFor(() => MenuVisits.IsSignedInAs(shownAs), App.Patience, $"the sign-in of {shownAs} kept");
                Assert.Equal(signIns, app.Backend.Requests("/auth/signin").Count);
                kept++;
            }
            app.GetsOut(Road.AppSignedOut);
            // An account that the kill cut off before its reply is there all the same.
            if (app.Mails().Exists(mail => mail.Contains($"To: {email}\n", StringComparison.Ordinal)))
            {
                made++;
                if (MenuVisits.IsSignedInAs(email))
                    continue;
                cutOff++;
                MenuVisits.SignInAgain(app, email, MenuVisits.NewPassword).GetsOut(Road.AppSignedOut);
            }
        }
        app.LogsNoSecret();
        Soak.Report(
            $"kills on the menu's pages: {kills}, {kept} sign-ins kept, {made} accounts made and signed in to, "
                + $"{cutOff} of them cut off before their reply"
        );
    }

    [Journey]
    public void A_kill_in_the_older_editor_keeps_every_design_it_saved()
    {
        var random = new Random(Soak.Seed);
        var kills = Soak.Count(brief: 3, full: 100);
        var saves = 0;
        using var app = EnterOlderRoom(App.OpenPicker());
        for (var kill = 1; kill <= kills; kill++)
        {
            app.Tap(random.Next(2) == 0 ? "Kit" : "Clear unit").Wait(random.Next(4));
            // The first save waits for its answer, so that at least one kill has a design to find again.
            if (kill == 1 || random.Next(2) == 0)
                SaveOlderRoom(app);
            if (kill == 1)
                app.WaitFor(() => app.Backend.Requests(OlderSave).Exists(request => request.Status == 200));
            app.Step(random.Next(40));

            var sent = app.Backend.Requests(OlderSave);
            var confirmed = sent.Count(request => request.Status == 200);
            saves += confirmed;
            app.KillAndRestart();
            EnterOlderRoom(app).Tap("Designs").Settle();
            app.WaitFor(() => Designs().Count >= confirmed, what: $"the {confirmed} saved designs listed");
            // The newest design, which the list shows first, opens with every piece that it was sent with, unless the
            // kill took its reply.
            if (sent.Count > 0 && sent[^1].Status == 200)
            {
                var pieces = sent[^1].Json["FloorplanFurnitures"]?.Children().Count() ?? 0;
                app.Tap(Designs()[0].SceneObject).Wait(3).Settle();
                app.WaitFor(
                    () => SceneManager.FindComponents<FurnitureInfo>().Count == pieces,
                    what: $"the {pieces} pieces of the design saved last"
                );
            }
            if (SceneManager.FindComponent<LegacyDesigns>() is { Panel.ActiveInHierarchy: true })
                app.Tap("Close", within: "Designs").Settle();
            app.ForgetHistory();
        }
        app.LogsNoSecret();
        Soak.Report($"kills in the older editor: {kills}, {saves} saves kept");

        static List<DesignItem> Designs() =>
            [.. SceneManager.FindComponents<DesignItem>().Where(item => item.SceneObject.ActiveInHierarchy)];
    }

    private const string OlderSave = "/floorplan/save/" + LegacyRoom.Name;

    /// <summary>Leaves the room without saving and goes on in the menu: a tab, or the account's page.</summary>
    private static void LeaveForTheMenu(App app, Random random)
    {
        // A save of a new design may have asked for its name.
        if (FakeFlutterMessenger.IsAsking && FakeFlutterMessenger.Instance is { } dialog)
            app.Tap(dialog.cancelButton.SceneObject).Wait(1);
        app.Tap("Exit", within: "Exits").Wait(1);
        app.Tap(Sight.Texts().Contains("EXIT VR") ? "EXIT VR" : "Leave").WaitForPage(MenuState.UnitPage);
        if (random.Next(2) == 0)
            app.Tap("Account", within: "AppTopBar").Step(random.Next(20));
        else
            app.Tap("Search", within: "AppTopBar").Step(random.Next(20));
    }

    /// <summary>Signed out, on the menu's first page or a tab: makes an account, stopping at a random point of it.</summary>
    private static void MidSignUp(App app, Random random, string email)
    {
        SignOut(app);
        if (MenuVisits.Front() == nameof(MenuState.MainPage))
            app.Tap("Create an account", within: "MainPage");
        else
            app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage).Tap("Create an account");
        var stop = random.Next(4);
        app.WaitForPage(MenuState.SignupPage).Fill(AccountVerbs.Email, email, within: "SignupPage");
        if (stop == 0)
            return;
        app.Fill("At least 6 characters", MenuVisits.NewPassword, within: "SignupPage")
            .Fill("The same again", MenuVisits.NewPassword, within: "SignupPage")
            .Tap("Agree")
            .Tap("Continue")
            .Sees("Step 2 of 2");
        if (stop == 1)
            return;
        app.Fill("First name", "Nur", within: "SignupPage")
            .Fill("Last name", "Aziz", within: "SignupPage")
            .Fill("+60 12 345 6789", "60123456789", within: "SignupPage")
            .Tap("Female");
        if (stop == 3)
            app.Tap("Create account");
    }

    /// <summary>Signs the sample shopper in, stopping at a random point of it.</summary>
    private static void MidSignIn(App app, Random random)
    {
        SignOut(app);
        if (MenuVisits.Front() == nameof(MenuState.MainPage))
            app.Tap("Sign in", within: "MainPage");
        else
            app.Tap("Account", within: "AppTopBar");
        var stop = random.Next(3);
        app.WaitForPage(MenuState.LoginPage).Fill(AccountVerbs.Email, AccountVerbs.Shopper, within: "LoginPage");
        if (stop == 0)
            return;
        app.Fill("Your password", AccountVerbs.ShopperPassword, within: "LoginPage");
        if (stop == 2)
            app.Tap("Sign in", within: "LoginForm");
    }

    /// <summary>Types the start of a search on the search page, from a tab, and sometimes taps a suggestion.</summary>
    private static void MidSearch(App app, Random random)
    {
        if (MenuVisits.Front() == nameof(MenuState.MainPage))
            app.Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage).Tap("What are you looking for?");
        app.Type("sofa"[..random.Next(1, 5)]).Step(random.Next(20));
        if (random.Next(2) == 1)
            return;
        static string? Suggestion() =>
            Sight.Texts().FirstOrDefault(text => text.EndsWith(" sofa", StringComparison.OrdinalIgnoreCase));
        if (app.TryWaitFor(() => Suggestion() is not null, seconds: 10))
            app.Step(5).Tap(Suggestion()!);
    }

    /// <summary>Signs out from the account's page, if signed in, and comes back to a first page of the menu.</summary>
    private static void SignOut(App app)
    {
        if (AccountManager.Instance.isGuest)
            return;
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("Sign out");
        app.WaitFor(() => AccountManager.Instance.isGuest, App.Patience, "the sign-out").GetsOut(Road.AppSignedOut);
    }

    /// <summary>Saves the design, naming it first when it has no name yet.</summary>
    private static void SaveNamed(App app)
    {
        app.Tap("Save", within: "Exits");
        if (app.TryWaitFor(() => FakeFlutterMessenger.IsAsking, seconds: 1))
            app.Answer("Kept");
        app.Sees("Saved as").SeesNo("Saved as");
    }

    /// <summary>Signs the sample user in from the client's account button, and comes back to the unit page.</summary>
    private static App SignInToClient(App app)
    {
        app.WaitForPage(MenuState.UnitPage).Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword)
            .WaitFor(() => !AccountManager.Instance.isGuest, App.Patience, "the sign-in");
        for (
            var presses = 0;
            presses < 3 && PageManager.instance?.FrontPage?.Name != nameof(MenuState.UnitPage);
            presses++
        )
            app.Back().Wait(1);
        return app;
    }

    /// <summary>The client's unit page, then its second unit type's unit.</summary>
    private static App OpenClientUnit(App app, bool restoring = false)
    {
        app.WaitForPage(MenuState.UnitPage);
        var page = PageManager.instance!.SceneObject.GetInChildren<Halvora.Module.Pages.Kestrane.UnitPage>()!;
        app.WaitFor(() => page.unitInfoCompleted);
        var type = app.Find("UnitTypes").GetAllInChildren<Halvora.Module.Pages.Kestrane.UnitItem>().ToList()[1];
        app.Tap(type.SceneObject).Step(30).Tap("Open unit", within: "VariantCollection");
        return restoring ? app.WaitForScene() : app.WaitForRoom();
    }

    private static App EnterOlderRoom(App app) =>
        app.OpenStaffScene(LegacyRoom.Name)
            .WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls")
            .Settle();

    /// <summary>Exit, Save, and back into the room; a staff run starts as a guest, who is asked to sign in first.</summary>
    private static void SaveOlderRoom(App app)
    {
        app.Tap("Exit").Sees("Save your design?").Tap("Save").Settle();
        if (Sight.Texts().Contains("Sign in to continue"))
            app.Tap("Sign in").Tap("OK").Settle().Tap("Save");
    }

    /// <summary>What a restart must bring back: the autosave if there is one, or else the last save that the backend took.</summary>
    private static (bool Autosaved, List<string> Remarks) KeptRemarks(App app)
    {
        if (TemporarySave.Exists && JsonOrNull(File.ReadAllText(TemporarySave.FilePath)) is { } autosaved)
            return (true, Remarks(autosaved));
        var saved = app.Backend.Requests("/floorplan/save").LastOrDefault(request => request.Status == 200);
        return (false, saved is null ? [] : Remarks(saved.Json));
    }

    private static List<string> Remarks(JObject design) =>
        [.. (design["remarks"] as JArray ?? []).Select(remark => (string?)remark?["message"] ?? "")];

    private static JObject? JsonOrNull(string text)
    {
        try
        {
            return JObject.Parse(text);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
