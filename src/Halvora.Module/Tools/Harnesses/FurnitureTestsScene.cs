namespace Halvora.Module.Tools.Harnesses;

/// <summary>
/// The staff scene of the furniture harnesses: set parts fetched and held, the surfaces a model may stand on, the
/// stacking block, child renaming, a gloss slider and an arrow that finds a cube off screen.
/// </summary>
public static class FurnitureTestsScene
{
    public const string Name = "FurnitureTests";

    /// <summary>The bundle in the streaming folder whose model the surface harness reports on.</summary>
    public const string ModelFile = "StaffVariantChair";

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in DeveloperStage.Build(new Vector3(0.3f, 1.5f, -4.4f), new Vector3(0.3f, 0.8f, 0)))
            yield return root;
        var downloader = new SceneObject("FurnitureDownloader").Add<FurnitureDownloader>();
        var sets = new SceneObject("FurnitureSet_Tester").Add<FurnitureSet_Tester>();
        yield return downloader.SceneObject;
        yield return sets.SceneObject;

        yield return Surface("Shelf_s_up", new Vector3(0.6f, 0.7f, 0.4f), new Vector3(0.8f, 0.04f, 0.5f));
        yield return Surface("Panel_s_side", new Vector3(1.3f, 1.0f, 0.8f), new Vector3(0.04f, 1.2f, 0.8f));
        yield return Surface("Canopy_s_down", new Vector3(0.4f, 2.1f, 0.2f), new Vector3(1.2f, 0.04f, 0.8f));
        var model = ModelUnderTest();
        if (model is not null)
            yield return model.SceneObject;
        var block = Cube("Test block", new Vector3(0, -5, 0), 0.2f, Theme.Accent);
        var stacking = block.Add(new FurnitureTester_StackingItem { myMesh = [block.Require<MeshRenderer>()] });
        yield return block;
        var renamer = new SceneObject("Chair_CR_A").Add<ChildRenamer>();
        renamer.SceneObject.AddChild(new SceneObject("Leg"));
        renamer.SceneObject.AddChild(new SceneObject("Seat_CR_B"));
        yield return renamer.SceneObject;
        var gloss = Cube("Gloss cube", new Vector3(-0.2f, 0.15f, -0.6f), 0.3f, Theme.Ink);
        yield return gloss;
        var swinging = Cube("Swinging cube", new Vector3(0.3f, 0.6f, 0.5f), 0.3f, Theme.Success);
        swinging.Add(new Swinging { Centre = new Vector3(0.3f, 0.6f, 0.5f) });
        yield return swinging;

        Test_MaterialChecking checker = null!;
        var glossChecker = gloss.Add(new Test_MaterialChecking { targetRenderer = gloss.Require<MeshRenderer>() });
        var arrow = Ui.Icon(Icons.ArrowRightBold, 88, Theme.Danger).Named("Arrow").Anchor(Align.BottomLeft);
        var cursor = Ui.Group("Cursor", arrow).LetsPointerThrough().Hidden();
        yield return Ui.Canvas("Pointer", 20, cursor)
            .With(
                new followcursor
                {
                    Cube = swinging.Require<MeshRenderer>(),
                    Cursor = cursor,
                    Arrow = arrow.RectTransform,
                }
            );
        yield return DeveloperSceneLayout.OverStage<FurnitureTester>(
            Name,
            tester =>
            {
                (tester.theCube, tester.theFurMain, checker) = (stacking, model, glossChecker);
                return
                [
                    DeveloperSceneLayout.Section(
                        "Sets",
                        Ui.Row(
                            Ui.Button("Try", icon: Icons.PlayCircleOutline).OnClick(sets, static s => s.tryRead()),
                            Ui.Button("Stand parts", Theme.Secondary).OnClick(sets, static s => s.standParts())
                        )
                    ),
                    DeveloperSceneLayout.Section("Surfaces", tester.theMsg = Ui.Label(Theme.Detail).Verbatim()),
                    DeveloperSceneLayout.Section(
                        "Rename",
                        Ui.Label("Chair_CR_A: Leg, Seat_CR_B", Theme.Detail),
                        Ui.Button("Rename", Theme.Secondary, Icons.RenameOutline)
                            .OnClick(renamer, static r => r.renameChild())
                    ),
                    DeveloperSceneLayout.Section(
                        "Gloss",
                        checker.matText = Ui.Label(Theme.Detail),
                        checker.indexInputField = Ui.Field("Slot")
                            .OnSubmit(checker, static (c, text) => c.indexValueCheck(text)),
                        checker.targetSlider = Ui.Slider().OnChange(checker, static (c, value) => c.sliderSet(value)),
                        checker.targetInputField = Ui.Field("Gloss")
                            .OnSubmit(checker, static (c, text) => c.input_endEdit(text))
                    ),
                ];
            }
        );
    }

    private static SceneObject Surface(string name, Vector3 at, Vector3 size)
    {
        var surface = Cube(name, at, 1, Color.Hex("#C9BBA4"));
        surface.Require<MeshRenderer>().Mesh = Mesh.Box(size);
        surface.Require<BoxCollider>().Size = size;
        return surface;
    }

    private static SceneObject Cube(string name, Vector3 at, float side, Color colour)
    {
        var cube = new SceneObject(name);
        cube.Transform.Position = at;
        cube.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Box(new Vector3(side)),
                SharedMaterial = new Material { Name = name, Color = colour },
            }
        );
        if (!name.Contains("block") && !name.Contains("Swinging"))
            cube.Add(new BoxCollider { Size = new Vector3(side) });
        return cube;
    }

    private static FurnitureM_Main? ModelUnderTest()
    {
        var path = Path.Combine(Application.StreamingFolder, ModelFile);
        if (!File.Exists(path))
            return null;
        using var file = File.OpenRead(path);
        var template = Bundle
            .Read(file)
            ?.Templates.Select(t => t.Get<FurnitureM_Main>())
            .OfType<FurnitureM_Main>()
            .FirstOrDefault();
        if (template is null)
            return null;
        template.Transform.Position = new Vector3(-0.7f, 0, 0.6f);
        return template;
    }
}
