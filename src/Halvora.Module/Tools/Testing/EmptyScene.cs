/*
 * Sets up the stage, a cube and the panel that drives EmptySceneScript. The script gets the cube
 * and the list of test entries while the panel is being made, so both are in place before a button
 * can be pressed. Pressing Test starts a run over that list, and the other buttons call the
 * script's clipboard and menu methods.
 */
namespace Halvora.Module.Tools.Testing;

/// <summary>The staff scene that fetches, downloads, opens and stands the test products' bundles.</summary>
public static class EmptyScene
{
    public const string Name = "EmptyScene";

    /// <summary>The scene's test entries: the plain staff product, one in three colours, and one with a damaged file.</summary>
    public static readonly string[] TestProducts =
    [
        "d63d0cd3b519d0957b408610",
        "1d4591846fbad6e42866fab7",
        "6815416c0fcb79d276cf312d",
    ];

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in DeveloperStage.Build(new Vector3(0.3f, 1.5f, -4.4f), new Vector3(0.3f, 0.5f, 0)))
            yield return root;
        var cube = new SceneObject("Visibility cube");
        cube.Transform.Position = new Vector3(1.2f, 0.25f, 1.5f);
        // EmptySceneScript.Update looks for this renderer on the cube itself, so it must not move
        // to a child object.
        cube.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Box(new Vector3(0.5f)),
                SharedMaterial = new Material { Name = "Cube", Color = Theme.Accent },
            }
        );
        yield return cube;
        yield return DeveloperSceneLayout.OverStage<EmptySceneScript>(
            Name,
            script =>
            {
                // From here on the script may switch the cube off, once its renderer is no longer
                // visible.
                script.objects = cube;
                // Only the id is filled in, since that is what GetData needs to ask for the
                // product's record. The number of entries also sets the length of the row in which
                // the models stand.
                script.testfurs = [.. TestProducts.Select(id => new FloorplanFurniture { furniture_id = id })];
                return
                [
                    DeveloperSceneLayout.Section(
                        "Test furniture",
                        Ui.Label($"{TestProducts.Length} products: plain, three colours, a damaged file", Theme.Detail),
                        Ui.Button("Test", icon: Icons.PlayCircleOutline).OnClick(script, static s => s.TestFur())
                    ),
                    DeveloperSceneLayout.Section(
                        "Tools",
                        Ui.Button("Copy", Theme.Secondary, Icons.ContentCopy).OnClick(script, static s => s.CopyText()),
                        Ui.Button("Back to the menu", Theme.Secondary, Icons.Home)
                            .OnClick(script, static s => s.GoToMenu())
                    ),
                ];
            }
        );
    }
}
