namespace Halvora.Module.Scenes;

/// <summary>The bare room of a developer scene that shows models: a camera, a sun and a floor to stand them on.</summary>
public static class DeveloperStage
{
    /// <summary>How far apart the models that a test stands in a row are, in metres.</summary>
    public const float RowSpacing = 0.9f;

    public static IEnumerable<SceneObject> Build(Vector3 eye, Vector3 target)
    {
        var floor = Floor();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = eye;
        camera.Transform.Rotation = Quaternion.LookRotation(target - eye);
        var view = camera.Add(new Camera { Clear = ClearMode.Color, BackgroundColor = Theme.Well });
        camera.Add(new StageFrame { Eye = view, Scenery = [floor] });
        yield return camera;
        yield return Backdrop();

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50, 30, 0);
        sun.Add(new Light { Kind = LightKind.Sun, Intensity = 1.1f });
        yield return sun;
        yield return floor;
    }

    private static SceneObject Floor()
    {
        var floor = new SceneObject("Floor");
        floor.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Box(new Vector3(30, 0.02f, 30), new Vector3(0, -0.01f, 0)),
                SharedMaterial = new Material { Name = "Floor", Color = Color.Hex("#E8E2D6") },
            }
        );
        floor.Add(new BoxCollider { Size = new Vector3(30, 0.02f, 30), Center = new Vector3(0, -0.01f, 0) });
        return floor;
    }

    /// <summary>Draws the stage's colour behind the panels, where the camera, kept to the open between them, does not.</summary>
    private static SceneObject Backdrop()
    {
        var backdrop = new SceneObject("Backdrop");
        backdrop.Add(
            new Camera
            {
                Clear = ClearMode.Color,
                BackgroundColor = Theme.Well,
                CullingMask = 0,
                Depth = -1,
            }
        );
        return backdrop;
    }

    /// <summary>Where the <paramref name="index"/>th of a row of models stands, the row centred on the origin.</summary>
    public static Vector3 InRow(int index, int count) => new((index - (count - 1) / 2f) * RowSpacing, 0, 0);
}
