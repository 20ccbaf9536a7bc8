namespace Halvora.Module.Furniture.Model;

/// <summary>The patch of shade that grounds an item: a round blur, until the model's author gives it a better one.</summary>
public static class FurnitureShadow
{
    public static SceneObject Build(string name)
    {
        var shadow = new SceneObject(name);
        var blur = MaterialOf(
            32,
            (u, v) => 0.4f * Scalars.SmoothStep(0.5f, 0, new Vector2(u - 0.5f, v - 0.5f).Length())
        );
        shadow.Add(new MeshRenderer { Mesh = Mesh.Quad(Vector2.One, Vector3.Up), SharedMaterial = blur });
        return shadow;
    }

    /// <summary>A shadow's material, from its darkness (0 to 1) at each (u, v) of a square picture.</summary>
    public static Material MaterialOf(int side, Func<float, float, float> darkness)
    {
        var picture = new Texture(side, side) { Repeats = false };
        for (var i = 0; i < side * side; i++)
            picture.Pixels[i * 4 + 3] = Color.ToByte(darkness((i % side + 0.5f) / side, (i / side + 0.5f) / side));
        return new Material
        {
            Name = nameof(FurnitureShadow),
            MainTexture = picture,
            Unlit = true,
            Blend = BlendMode.Fade,
        };
    }
}
