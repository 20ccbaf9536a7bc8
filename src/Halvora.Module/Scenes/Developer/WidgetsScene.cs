/*
 * Yields the scene's objects one after another and ties the page's bench to the bar and the
 * notice, which are built apart from it. That is done before the page is yielded, so whoever
 * receives it gets a bench with those fields set.
 */
namespace Halvora.Module.Scenes.Developer;

/// <summary>The developers' scene that shows the menus' widgets working, one section at a time.</summary>
public static class WidgetsScene
{
    public const string Name = "Widgets";

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject(nameof(ErrorCollector)).Add<ErrorCollector>().SceneObject;
        yield return WidgetKit.Sounds();
        yield return WidgetsViewLayout.Camera();
        foreach (var quad in WidgetsViewLayout.Quads())
            yield return quad;
        var page = WidgetsLayout.Build();
        var (bar, notice) = (WidgetsLayout.ViewBar(), WidgetsLayout.Notice());
        // The page's first child is what gets switched off, not its root, so the bench on the root
        // stays active and can bring the page back.
        var bench = page.Get<WidgetsBench>()!;
        (bench.Page, bench.ViewBar, bench.Notice) = (
            page.Transform.GetChild(0).SceneObject,
            bar,
            notice.Transform.GetChild(0).SceneObject
        );
        yield return page;
        yield return bar;
        yield return notice;
    }
}
