namespace Halvora.Module.Scenes.Developer;

/// <summary>The developers' scene that shows the menus' widgets working, one section at a time.</summary>
public static class WidgetsScene
{
    public const string Name = "Widgets";

    public static void Register() => SceneManager.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject(nameof(ErrorCollector)).Add<ErrorCollector>().SceneObject;
        yield return WidgetKit.Sounds();
        yield return WidgetsViewLayout.Camera();
        foreach (var quad in WidgetsViewLayout.Quads())
            yield return quad;
        yield return WidgetsLayout.Build();
    }
}
