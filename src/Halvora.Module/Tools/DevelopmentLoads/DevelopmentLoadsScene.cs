/*
 * Yields the hosted menu scene's roots and then one canvas whose buttons run the methods of a
 * DevelopmentLoadsPage. The canvas helper passes the page to the layout callback, which wires the
 * buttons to it and stores the id field in it, so the page finds its input without searching the
 * scene.
 */
namespace Halvora.Module.Tools.DevelopmentLoads;

/// <summary>The developer page that opens what the host's load messages open, one button to a load.</summary>
public static class DevelopmentLoadsScene
{
    public const string Name = "DevelopmentLoads";

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in HostedMenuScene.Build())
            yield return root;
        // ProjectId is assigned while the last section is being laid out, and MyProject reads it
        // on a click; the field has to stay in this callback, or the page would hold null there.
        yield return DeveloperSceneLayout.Canvas<DevelopmentLoadsPage>(
            "Development loads",
            page =>
                [
                    DeveloperSceneLayout.Section(
                        "Host requests",
                        Load(page, "Generic menu", static it => it.Generic()),
                        Load(page, "My room", static it => it.MyRoom()),
                        Load(page, "Basic design", static it => it.BasicDesign())
                    ),
                    DeveloperSceneLayout.Section(
                        "Kit designs",
                        Load(page, "Kit design 1", static it => it.KitDesign1()),
                        Load(page, "Kit design 2", static it => it.KitDesign2()),
                        Load(page, "Kit design 3", static it => it.KitDesign3()),
                        Load(page, "Kit design 4", static it => it.KitDesign4())
                    ),
                    DeveloperSceneLayout.Section(
                        "Built-in scenes",
                        Load(page, "Sample scene", static it => it.SampleScene()),
                        Load(page, "Additive scene", static it => it.AdditiveScene())
                    ),
                    DeveloperSceneLayout.Section(
                        "My project",
                        page.ProjectId = Ui.Field("Design id (24 hex digits)"),
                        Load(page, "Open my project", static it => it.MyProject())
                    ),
                ]
        );
    }

    /// <summary>
    /// The page travels beside the action, so the callers' lambdas can be static and capture
    /// nothing.
    /// </summary>
    private static Button Load(DevelopmentLoadsPage page, string text, Action<DevelopmentLoadsPage> run) =>
        Ui.Button(text, Theme.Secondary).OnClick(page, run);
}
