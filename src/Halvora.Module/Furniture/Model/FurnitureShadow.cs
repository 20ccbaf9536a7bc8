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

    /// <summary>
    /// Gives a shadow a patch that covers the outline of <paramref name="bounds"/> (in the patch's own space) as seen
    /// along <paramref name="support"/>, the normal of what the item stands or hangs on, with a margin for its blur.
    /// </summary>
    public static Mesh Fit(SceneObject shadow, Bounds bounds, Vector3 support, float lift)
    {
        var (middle, size) = bounds;
        var (cover, depth) = support == Vector3.Forward ? (size.XY, size.Z * 2) : (size.XZ, size.Y);
        var quad = Mesh.Quad(cover * 1.15f + new Vector2(MathF.Min(0.36f, depth * 0.6f + 0.04f)), support);
        var centre = middle.ProjectedOnPlane(support) + support * lift;
        var patch = new Mesh
        {
            Name = shadow.Name,
            Positions = [.. quad.Positions.Select(corner => corner + centre)],
            Normals = quad.Normals,
            Uvs = quad.Uvs,
            SubMeshes = quad.SubMeshes,
        };
        shadow.Require<MeshRenderer>().Mesh = patch;
        return patch;
    }

    /// <summary>Shade under a box: dark over its footprint, fading out over the patch's margin.</summary>
    public static Material Footprint() =>
        MaterialOf(
            48,
            (u, v) =>
            {
                var edge = MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f));
                return 0.42f * Scalars.SmoothStep(0.5f, 0.3f, edge);
            }
        );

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
