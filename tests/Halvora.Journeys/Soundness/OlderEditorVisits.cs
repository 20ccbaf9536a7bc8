using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Soundness;

/// <summary>A visit to the older editor's room from the staff scene picker: open, furnish, save and open again.</summary>
public static class OlderEditorVisits
{
    private const string SaveRoute = "/floorplan/save/" + LegacyRoom.Name;

    public static readonly (string Name, Func<App, App> Step)[] Steps =
    [
        ("open", Enter),
        ("kit", Kit),
        ("save", Save),
        ("reopen", app => OpensWhole(Reopen(Enter(app)))),
    ];

    /// <summary>
    /// A design that the backend said it saved opens again, after a restart, with every piece that was sent.
    /// </summary>
    public static void KeepsWhatWasSaved(App app)
    {
        if (LastSaved(app) is null)
            return;
        app.Backend.Mend();
        OpensWhole(Reopen(Enter(app.Restart())));
        app.GetsOut(Road.Staff);
    }

    /// <summary>The last save that the backend itself took: a refusal or garbage in its place also comes with 200.</summary>
    private static SeenRequest? LastSaved(App app) =>
        app.Backend.Requests(SaveRoute).LastOrDefault(request => request.Status == 200 && request.ReachedRoute);

    /// <summary>The kit's location design, every piece of it in the room.</summary>
    private static App Kit(App app)
    {
        var kit = Sample.Records("kitDesigns").Single(kit => (string?)kit["id"] == SaveLoad.FallbackKitId);
        var pieces = kit["location"]!.Count();
        return app.Tap("Kit")
            .Wait(3)
            .Settle()
            .WaitFor(() => PiecesInTheRoom() == pieces, 30, $"the kit's {pieces} pieces");
    }

    /// <summary>The newest design, which the list shows first.</summary>
    private static App Reopen(App app) => app.Tap("Designs").Settle().Tap("LegacyRoom *").Wait(3).Settle();

    /// <summary>Every piece of the design saved last is back in the room.</summary>
    private static App OpensWhole(App app)
    {
        if (LastSaved(app) is not { } saved)
            return app;
        var pieces = saved.Json["FloorplanFurnitures"]?.Children().Count() ?? 0;
        return app.WaitFor(() => PiecesInTheRoom() == pieces, 30, $"the {pieces} pieces of the saved design");
    }

    private static int PiecesInTheRoom() => SceneManager.FindComponents<FurnitureInfo>().Count;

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
