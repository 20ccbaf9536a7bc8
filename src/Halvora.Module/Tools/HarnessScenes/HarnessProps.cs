namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>The plain blocks, labels and floors that the harness scenes stand their components on.</summary>
public static class HarnessProps
{
    /// <summary>A box of <paramref name="size"/> whose middle is at <paramref name="at"/>, with a collider to hit.</summary>
    public static SceneObject Block(string name, Vector3 at, Vector3 size, Color colour, int layer = Layers.Default)
    {
        var block = new SceneObject(name) { Layer = layer };
        block.Transform.Position = at;
        block.Add(new MeshRenderer { Mesh = Mesh.Box(size), SharedMaterial = Paint(name, colour) });
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    public static Material Paint(string name, Color colour) => new() { Name = name, Color = colour };

    /// <summary>What a section says about the component it shows: its name, then what to look for.</summary>
    public static SceneObject Names(string component, string hint) =>
        Ui.Column(Ui.Label(component, Theme.Strong with { Color = Theme.AccentInk }), Ui.Label(hint, Theme.Detail))
            .Named($"About {component}");
}
