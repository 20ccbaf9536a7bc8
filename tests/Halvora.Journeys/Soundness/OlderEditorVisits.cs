using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Soundness;

/// <summary>A visit to the older editor's room from the staff scene picker: open, furnish, save and open again.</summary>
public static class OlderEditorVisits
{
    private const string SaveRoute = "/floorplan/save/" + LegacyRoom.Name;

    public static readonly (string Name, Func<App, App> Step)[] Steps =
    [
        ("open", Enter),
        ("kit", app => app.Tap("Kit").Wait(3).Settle()),
        ("save", Save),
        ("reopen", app => Enter(app).Tap("Designs").Settle().Tap("LegacyRoom *").Wait(3).Settle()),
    ];

    /// <summary>
    /// A design that the backend said it saved opens again, after a restart, with every piece that was sent.
    /// </summary>
    public static void KeepsWhatWasSaved(App app)
    {
        var saved = app.Backend.Requests(SaveRoute).LastOrDefault(request => request.Status == 200);
        if (saved is null)
            return;
        var pieces = saved.Json["FloorplanFurnitures"]?.Children().Count() ?? 0;
        app.Backend.Mend();
        Enter(app.Restart()).Tap("Designs").Settle().Tap("LegacyRoom *").Wait(3).Settle();
        app.WaitFor(
            () => SceneManager.FindComponents<FurnitureInfo>().Count == pieces,
            what: $"the {pieces} pieces of the saved design"
        );
        app.GetsOut(Road.Staff);
    }

    private static App Enter(App app) =>
        app.OpenStaffScene(LegacyRoom.Name)
            .WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls")
            .Settle();

    /// <summary>Exit, Save; a staff run starts as a guest, who is asked to sign in first.</summary>
    private static App Save(App app)
    {
        app.Tap("Exit").Sees("Save your design?").Tap("Save").Settle();
        if (Sight.Texts().Contains("Sign in to continue"))
            app.Tap("Sign in").Tap("OK").Settle().Tap("Save");
        app.WaitForRequest(SaveRoute);
        return app.WaitForPicker();
    }
}
