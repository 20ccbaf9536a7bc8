using Halvora.Journeys.Staff;

namespace Halvora.Journeys;

/// <summary>What a developer does in the widgets scene.</summary>
public static class WidgetVerbs
{
    /// <summary>A staff run, in the widgets scene that the picker opens.</summary>
    public static App OpenWidgets(AppSetup? setup = null) =>
        App.OpenPicker(setup).OpenStaffScene(WidgetsScene.Name).Settle();

    extension(App app)
    {
        public T Part<T>(string name)
            where T : Component => app.Find(name).Get<T>()!;
    }
}
