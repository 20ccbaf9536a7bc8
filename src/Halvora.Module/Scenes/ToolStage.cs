namespace Halvora.Module.Scenes;

/// <summary>The plain parts that the tool scenes are built of: a camera, a sun, and drawn boxes with or without a body.</summary>
public static class ToolStage
{
    public static SceneObject Eye(string name, Vector3 position, Quaternion rotation)
    {
        var eye = new SceneObject(name) { Tag = Camera.MainTag };
        (eye.Transform.Position, eye.Transform.Rotation) = (position, rotation);
        eye.Add(
            new Camera
            {
                Clear = ClearMode.Color,
                BackgroundColor = Theme.Well,
                FieldOfView = 50,
            }
        );
        return eye;
    }

    public static SceneObject Sun()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50, 30, 0);
        sun.Add(new Light { Kind = LightKind.Sun, Intensity = 1.1f });
        return sun;
    }

    /// <summary>A drawn box with a collider of its shape, on a layer.</summary>
    public static SceneObject Slab(string name, int layer, Vector3 size, Vector3 centre, string colour) =>
        Slab(name, layer, size, centre, new Material { Name = name, Color = Color.Hex(colour) });

    /// <inheritdoc cref="Slab(string, int, Vector3, Vector3, string)"/>
    public static SceneObject Slab(string name, int layer, Vector3 size, Vector3 centre, Material material)
    {
        var slab = Box(name, size, centre, material);
        slab.Add(new BoxCollider { Size = size, Center = centre });
        slab.Layer = layer;
        return slab;
    }

    /// <summary>A drawn box, about a centre of the object's own.</summary>
    public static SceneObject Box(string name, Vector3 size, Vector3 centre, Material material)
    {
        var box = new SceneObject(name);
        box.Add(new MeshRenderer { Mesh = Mesh.Box(size, centre), SharedMaterial = material });
        return box;
    }
}
