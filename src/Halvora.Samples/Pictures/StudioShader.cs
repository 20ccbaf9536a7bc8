using Halvora.Samples.Textures;

namespace Halvora.Samples.Pictures;

/// <summary>How a material looks in a white studio with one large soft box, which lies towards <paramref name="key"/>.</summary>
internal sealed class StudioShader(Material material, Vector3 key)
{
    private const float Shoulder = 0.72f;

    private readonly Vector3 tint = material.Color.ToLinear().AsVector3();
    private readonly Vector3 glow = material.Emission.ToLinear().AsVector3();
    private readonly TextureSampler? pattern = material.MainTexture is { } texture ? new(texture) : null;
    private readonly float gloss = 1 - material.Roughness;

    /// <param name="exposure">How much of the sky (x) and of the soft box (y) the point sees.</param>
    public Vector3 Shade(Vector3 normal, Vector3 sight, Vector2 uv, Vector2 exposure)
    {
        var albedo = pattern is null ? tint : tint * pattern.At(uv * material.TextureScale).AsVector3();
        // What hides the sky is mostly more of the same stuff, which passes some light on.
        var ambient =
            Vector3.Lerp(albedo * 0.4f + new Vector3(0.1f), Vector3.One, exposure.X)
            * (0.6f + 0.06f * normal.Y + 0.1f * normal.X);
        var direct = 0.6f * exposure.Y * MathF.Max(0, Vector3.Dot(normal, key));
        var grazing = 1 - MathF.Abs(Vector3.Dot(normal, sight));
        var nap = 1 + 0.3f * material.Roughness * grazing * grazing;
        var matt = albedo * (ambient + new Vector3(direct)) * nap * (1 - material.Metallic);
        var fresnel = new Vector3(gloss * (0.05f + 0.45f * gloss * grazing * grazing * grazing * grazing));
        var mirrored =
            Vector3.Lerp(fresnel, albedo, material.Metallic) * Surroundings(Vector3.Reflect(sight, normal), exposure);
        return Compress(matt + mirrored + glow);
    }

    /// <summary>Rolls highlights off instead of clipping them.</summary>
    private static Vector3 Compress(Vector3 light)
    {
        var over = Vector3.Max(Vector3.Zero, light - new Vector3(Shoulder)) / (1 - Shoulder);
        return Vector3.Min(light, new(Shoulder)) + over / (Vector3.One + over) * (1 - Shoulder);
    }

    private float Surroundings(Vector3 direction, Vector2 exposure)
    {
        var walls = (0.55f + 0.3f * direction.Y + 0.22f * Vector3.Dot(direction, key)) * (0.35f + 0.65f * exposure.X);
        var softBox = Scalars.SmoothStep(0.2f + 0.75f * gloss, 1 - 0.06f * gloss, Vector3.Dot(direction, key));
        return walls + softBox * exposure.Y * (1 + 9 * gloss * gloss) * (1 - 0.7f * material.Metallic);
    }
}
