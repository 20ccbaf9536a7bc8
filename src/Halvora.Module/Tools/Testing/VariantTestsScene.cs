/*
 * Builds the staff scene for trying out colour variants: first the stage's roots, then an object
 * that carries the loader, then a canvas laid over the stage. The canvas's buttons drive two
 * separate components, the loader made here and the tester that OverStage supplies. The tester's
 * button, button column and report label are assigned while the layout is built.
 */
namespace Halvora.Module.Tools.Testing;

/// <summary>The staff scene of the colour-variant tester and loader.</summary>
public static class VariantTestsScene
{
    public const string Name = "VariantTests";

    /// <summary>The model that the loader steps the variants through.</summary>
    public const string LoaderModel = "orla-dining-chair_main";

    /// <summary>
    /// As an iterator, this builds nothing until it is enumerated, and enumerating it again would
    /// make a second stage and loader.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in DeveloperStage.Build(new Vector3(0.3f, 1.5f, -4.4f), new Vector3(0.3f, 0.5f, 0)))
            yield return root;
        // Add hands back the component, which both loader buttons receive as their argument. The
        // model's name is set before the component joins its object.
        var loader = new SceneObject("VariantLoader").Add(new FurnitureM_VariantLoader { prefabName = LoaderModel });
        // The loader's object is no part of the canvas, so it has to be returned as a root of its
        // own to be in the scene.
        yield return loader.SceneObject;
        // The hidden "Variant" button is itself a child of the column given as btnContent, so code
        // that walks or clears that column's children meets it too.
        yield return DeveloperSceneLayout.OverStage<FurnitureM_VariantTester>(
            Name,
            tester =>
                [
                    DeveloperSceneLayout.Section(
                        "Loader",
                        Ui.Label(FurnitureM_VariantLoader.Folder.TrimStart('/'), Theme.Detail),
                        Ui.Button("Load the folder", Theme.Secondary, Icons.FolderOutline)
                            .OnClick(loader, static l => l.tryLoad()),
                        Ui.Button("Next", Theme.Secondary, Icons.SkipNext)
                            .OnClick(loader, static l => l.switchColorBasedOnData())
                    ),
                    DeveloperSceneLayout.Section(
                        "Tester",
                        Ui.Button("Load the streaming bundles", icon: Icons.FolderOpenOutline)
                            .OnClick(tester, static t => t.loadIt()),
                        Ui.Column(
                                tester.btnObj = Ui.Pressable(
                                        Ui.Column(Ui.Label("Variant", Theme.Body).Verbatim())
                                            .Padding(Theme.LargeGap, Theme.Gap)
                                            .Background(Theme.Well, Theme.SmallRadius)
                                    )
                                    .Hidden()
                            )
                            .Named("Variants")
                            .Also(column => tester.btnContent = column.Transform),
                        // The report names every material found, which can run long.
                        Ui.Scroll(
                                Ui.Column(tester.mainReport = Ui.Label("Nothing loaded yet", Theme.Detail).Verbatim())
                            )
                            .Height(360)
                    ),
                ]
        );
    }
}
