/*
 * Builds a stage on which three ways of changing a surface's material can be tried by hand. Build
 * yields the scene's roots one after another: the stage, the downloader, two floor tiles, two
 * cubes and last the panel, whose buttons need the objects made before it. The paint buttons act
 * on the first tile, the numbered ones on the swatch cube's AssignMatTest, and the queue button on
 * the holder cube's MaterialQueueTest, which repaints that cube when the downloader reports a key
 * with materials.
 */
namespace Halvora.Module.Tools.Harnesses;

/// <summary>The staff scene of the material harnesses: the app's own floor materials, numbered materials and queued material bundles.</summary>
public static class MaterialTestsScene
{
    public const string Name = "MaterialTests";

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in DeveloperStage.Build(new Vector3(0.3f, 2.2f, -3.6f), new Vector3(0.3f, 0, 0.6f)))
            yield return root;
        // Made ahead of the holder cube because MaterialQueueTest subscribes in OnEnable, and only
        // if a downloader instance exists by then.
        var downloader = new SceneObject("MaterialDownloader").Add<MaterialDownloader>();
        yield return downloader.SceneObject;

        // The tiles are 1 wide and stand 1.1 apart on x, which leaves a gap of 0.1 between them.
        var (floor, linked) = (
            Tile("Test floor", new Vector3(-0.2f, 0.01f, 0.6f)),
            Tile("Linked floor", new Vector3(0.9f, 0.01f, 0.6f))
        );
        // The link is set one way: the first tile lists the second as its child, not the reverse.
        floor.Require<Wall_Infor>().linkedChild = [linked.Require<Wall_Infor>()];
        yield return floor;
        yield return linked;
        var swatch = Block("Swatch cube", new Vector3(-0.4f, 0.2f, -0.4f));
        var assigner = swatch.Add(
            new AssignMatTest
            {
                floorTest = swatch.Require<MeshRenderer>(),
                materialTest = [Swatch("Clay", "#B5654A"), Swatch("Moss", "#6B7B4B"), Swatch("Slate", "#4F5B66")],
            }
        );
        yield return swatch;
        var holderCube = Block("Holder cube", new Vector3(0.9f, 0.2f, -0.4f));
        var queue = holderCube.Add(new MaterialQueueTest { Target = holderCube.Require<MeshRenderer>() });
        yield return holderCube;

        // The label for the numbered materials is stored in assigner.idTxt by the same expression
        // that places it in the panel, so both hold one object.
        yield return DeveloperSceneLayout.OverStage<UI_LocalAssetBundle>(
            Name,
            _ =>
                [
                    DeveloperSceneLayout.Section(
                        "Floor materials",
                        Ui.Wrap([.. LocalMaterials().Select(name => PaintButton(name, floor.Require<MeshRenderer>()))])
                    ),
                    DeveloperSceneLayout.Section(
                        "Numbered materials",
                        assigner.idTxt = Ui.Label("None yet", Theme.Detail),
                        Ui.Wrap([.. assigner.materialTest.Select((_, slot) => AssignButton(slot, assigner))])
                    ),
                    DeveloperSceneLayout.Section(
                        "Material bundles",
                        Ui.Button("Queue", icon: Icons.TrayArrowDown).OnClick(queue, static q => q.Queue())
                    ),
                ]
        );
    }

    /// <summary>The names of the materials in the app's own floor bundle.</summary>
    private static IEnumerable<string> LocalMaterials()
    {
        var path = Application.StreamingFolder + UI_LocalAssetBundle.BundlePath;
        if (!File.Exists(path))
            return [];
        using var file = File.OpenRead(path);
        // ToList takes the names while the file is still open; a lazy query would run after the
        // using had closed it.
        return Bundle.Read(file)?.Materials.Select(material => material.Name).ToList() ?? [];
    }

    private static Button PaintButton(string name, MeshRenderer surface)
    {
        var button = Ui.Chip(name);
        var paint = button.SceneObject.Add(new LocalMaterialButton { MaterialName = name, Surface = surface });
        return button.OnClick(paint, static b => b.Paint());
    }

    /// <summary>
    /// The slot is an index into materialTest, so three materials give Material 0 to Material 2.
    /// MaterialName and Surface stay unset, so this component serves Assign and not Paint.
    /// </summary>
    private static Button AssignButton(int slot, AssignMatTest assigner)
    {
        var button = Ui.Chip($"Material {slot}");
        var assign = button.SceneObject.Add(new LocalMaterialButton { Slot = slot, Assigner = assigner });
        return button.OnClick(assign, static b => b.Assign());
    }

    private static SceneObject Tile(string name, Vector3 at)
    {
        var tile = new SceneObject(name);
        tile.Transform.Position = at;
        var renderer = tile.Add(
            // Unpainted, a mid tone that stands clear of the pale floor in the sun.
            new MeshRenderer { Mesh = Mesh.Box(new Vector3(1, 0.02f, 1)), SharedMaterial = Swatch(name, "#9C9385") }
        );
        tile.Add(new Wall_Infor { type = "Floor", mMesh = renderer });
        return tile;
    }

    private static SceneObject Block(string name, Vector3 at)
    {
        var block = new SceneObject(name);
        block.Transform.Position = at;
        block.Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(0.4f)), SharedMaterial = Swatch(name, "#857C70") });
        return block;
    }

    private static Material Swatch(string name, string colour) => new() { Name = name, Color = Color.Hex(colour) };
}
