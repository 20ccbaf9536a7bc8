/*
 * Builds a scene with one block and an orbit camera aimed at it, plus buttons that set the
 * camera's framing states. The block is made first because the camera, the stage and the bench all
 * refer to its transform. The buttons call an OrbitFramingBench, which changes the shared Orbit
 * and reports its state.
 */
namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>The harness of the orbit camera: drag to turn it round a block, and run its framing check by hand.</summary>
public static class OrbitFramingHarness
{
    public const string Name = "Harness: orbit and framing";

    public static IEnumerable<SceneObject> Build()
    {
        var block = HarnessProps.Block("Framed block", new(0, 0.5f, 0), new(1), Theme.Accent);
        // The limits are the bench's constants, the same ones its OrbitAgain puts back.
        var orbit = new Orbit
        {
            target = block.Transform,
            minDistance = OrbitFramingBench.NearestZoom,
            maxDistance = OrbitFramingBench.FarthestZoom,
        };
        // The orbit goes on the stage's own camera, found by name. Without a root called "Main
        // Camera" the bench would hold an Orbit that sits on no object.
        foreach (var root in DeveloperStage.Build(new Vector3(0, 6, -8), block.Transform.Position))
            yield return root.Name == "Main Camera" ? root.With(orbit) : root;
        yield return block;
        yield return DeveloperSceneLayout.OverStage<OrbitFramingBench>(
            Name,
            bench =>
            {
                (bench.Orbit, bench.Target) = (orbit, block.Transform);
                return
                [
                    DeveloperSceneLayout.Section(
                        "Orbit",
                        HarnessProps.Names("Orbit", "Drag the view to turn round the block; the wheel zooms."),
                        bench.StatusText = Ui.Label(Theme.Detail).Named("Orbit status"),
                        Ui.Wrap(
                            Ui.Chip("Start framing check", Icons.CropFree).OnClick(bench, static b => b.StartCheck()),
                            Ui.Chip("Back off", Icons.ArrowExpandAll).OnClick(bench, static b => b.BackOff()),
                            Ui.Chip("Close in", Icons.ArrowCollapseAll).OnClick(bench, static b => b.CloseIn()),
                            Ui.Chip("Orbit again", Icons.Rotate3dVariant).OnClick(bench, static b => b.OrbitAgain())
                        )
                    ),
                ];
            }
        );
    }
}
