namespace Halvora.Journeys;

/// <summary>What a developer does in the widgets scene.</summary>
public static class WidgetVerbs
{
    extension(App app)
    {
        public App OpenWidgets()
        {
            SceneManager.Load(WidgetsScene.Name);
            return app.WaitFor(() => SceneManager.ActiveScene.Name == WidgetsScene.Name).Settle();
        }

        public T Part<T>(string name)
            where T : Component => app.Find(name).Get<T>()!;
    }
}
