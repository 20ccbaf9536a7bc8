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
            // The newest design opens with every piece that it was sent with, unless the kill took its reply.
            if (sent.Count > 0 && sent[^1].Status == 200)
            {
                var pieces = sent[^1].Json["FloorplanFurnitures"]?.Children().Count() ?? 0;
                app.Tap(Designs()[^1].SceneObject).Wait(3).Settle();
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
