namespace Halvora.Journeys;

/// <summary>How a person chooses a show unit's furniture.</summary>
public static class ShowUnitVerbs
{
    public static AppSetup Edition { get; } = new() { Edition = Module.Edition.ShowUnit };

    extension(App app)
    {
        /// <summary>From the designer's furnished view to the zones, and waits until every zone stands.</summary>
        public App Customise() =>
            app.Tap("Customise", within: "ActionButtons")
                .WaitForRoom()
                .WaitFor(() => FPE_GeneralManager.instance is { isZoneReady: true }, 120, "the zones to be ready")
                .Settle();
    }
}
