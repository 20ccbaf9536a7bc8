namespace Halvora.Module.Generic.Builder.Older;

/// <summary>
/// The room models of the older builder menus, which ship in the streaming folder with their shapes and sizes, and the
/// built-in scene that shows each of them.
/// </summary>
public static class OlderRooms
{
    /// <summary>The bundle in the streaming folder, and its scene.</summary>
    public const string File = "OlderRoomModels";

    /// <summary>The scene that shows one size of a shape.</summary>
    public static string SceneName(string shape, string size) => $"Older room: {shape}, {size}";

    /// <summary>The scenes of the rooms in the bundle, one for each size of each shape; the bundle holds no others.</summary>
    public static IReadOnlyList<string> Scenes { get; } =
    [
        .. ((string[])["Rectangle", "L-Shape"]).SelectMany(shape =>
            ((string[])["Small", "Medium", "Large"]).Select(size => SceneName(shape, size))
        ),
    ];

    /// <summary>The models' scene roots, the door and window templates, and the menu of shapes with its pictures.</summary>
    public static (IReadOnlyList<SceneObject> Roots, IReadOnlyList<SceneObject> Templates, GenericFP_Menu Menu) Read()
    {
        GenericScenes.RegisterBundleTypes();
        var path = Path.Combine(Application.StreamingFolder, File);
        using var stream = System.IO.File.OpenRead(path);
        var content = Bundle.Read(stream) ?? throw new InvalidDataException($"{path} is no bundle.");
        var roots = content.Scenes[0].Roots;
        var menu = roots.Select(root => root.Get<GenericFP_Menu>()).OfType<GenericFP_Menu>().First();
        foreach (var shape in menu.objectList)
            shape.Shape ??= ShapePicture(shape.ID);
        return (roots, content.Templates, menu);
    }

    /// <summary>A shape's plain and chosen pictures: an outline of it, dark, then in the accent.</summary>
    public static SceneObject ShapePicture(string shape)
    {
        Sprite icon = shape.Contains('L') ? Icons.AlphaLBoxOutline : Icons.VectorSquare;
        var picture = Ui.Icon(icon, 120, Theme.Ink).Named(shape);
        picture.SceneObject.AddChild(Ui.Icon(icon, 120, Theme.Accent).SceneObject);
        return picture.SceneObject;
    }

    /// <summary>The camera and the sun of a scene that shows room models, which bring their own floors.</summary>
    public static IEnumerable<SceneObject> Stage() =>
        DeveloperStage
            .Build(new Vector3(-0.4f, 10, -9.4f), new Vector3(-0.4f, 0, 0.4f))
            .Where(root => root.Name != "Floor");

    /// <summary>The scene of one room model: the room alone on a floor, to look at and turn.</summary>
    public static IEnumerable<SceneObject> View(string scene)
    {
        foreach (var root in OlderRooms.Stage())
            yield return root;
        var (roots, _, menu) = Read();
        var size = menu.objectList.SelectMany(shape => shape.objects).First(size => size.scene == scene);
        var model = size.Model!;
        model.Transform.SetParent(null);
        model.Tag = "Untagged";
        model.SetActive(true);
        var turntable = new SceneObject("MainRotate");
        turntable.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        turntable.Add(new BoxCollider { Size = new Vector3(60, 0.1f, 60) });
        turntable.Add(new RotateXY { rotTarget = model.Transform });
        yield return model;
        yield return turntable;
        foreach (var root in roots)
            root.Destroy();
        yield return DeveloperSceneLayout.OverStage<OlderRoomView>(
            scene,
            view =>
                [
                    DeveloperSceneLayout.Section(
                        size.Shape + ", " + size.Name,
                        Ui.Label(size.Dimension, Theme.Body),
                        Ui.Label("Drag the room to turn it.", Theme.Detail)
                    ),
                ]
        );
    }
}

/// <summary>The page over the scene of one room model of the older menus.</summary>
public sealed class OlderRoomView : Component;
