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
