namespace Halvora.Module.Scenes;

/// <summary>The bare room of a developer scene that shows models: a camera, a sun and a floor to stand them on.</summary>
public static class DeveloperStage
{
    /// <summary>How far apart the models that a test stands in a row are, in metres.</summary>
    public const float RowSpacing = 0.9f;

    public static IEnumerable<SceneObject> Build(Vector3 eye, Vector3 target)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = eye;
        camera.Transform.Rotation = Quaternion.LookRotation(target - eye);
        camera.Add(new Camera { Clear = ClearMode.Color, BackgroundColor = Theme.Well });
        yield return camera;

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50, 30, 0);
        sun.Add(new Light { Kind = LightKind.Sun, Intensity = 1.1f });
        yield return sun;

        var floor = new SceneObject("Floor");
        floor.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Box(new Vector3(30, 0.02f, 30), new Vector3(0, -0.01f, 0)),
                SharedMaterial = new Material { Name = "Floor", Color = Color.Hex("#E8E2D6") },
            }
        );
        floor.Add(new BoxCollider { Size = new Vector3(30, 0.02f, 30), Center = new Vector3(0, -0.01f, 0) });
        yield return floor;
    }

    /// <summary>Where the <paramref name="index"/>th of a row of models stands, the row centred on the origin.</summary>
    public static Vector3 InRow(int index, int count) => new((index - (count - 1) / 2f) * RowSpacing, 0, 0);
}
