using System.Text.Json;

namespace Halvora.Rendering.Drawing;

/// <summary>What a variant of the surface shader does. Each surface gets the cheapest one that can draw it.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    TextureCoordinates = 1 << 0,
    Picture = 1 << 1,
    LightMap = 1 << 2,
    Lit = 1 << 3,

    /// <summary>Light added on top of the colour: emission, or a soft reflection worked out at the vertices.</summary>
    Sheen = 1 << 4,

    /// <summary>Lit at every pixel.</summary>
    Glossy = 1 << 5,
    NormalMap = 1 << 6,
    OcclusionMap = 1 << 7,
    CutOut = 1 << 8,
    Fade = 1 << 9,
    Multiply = 1 << 10,

    /// <summary>glTF's metal and roughness map, read at every pixel.</summary>
    FinishMap = 1 << 11,

    /// <summary>Reflects the room around it, as the probe saw it, rather than an imaginary one.</summary>
    RoomProbe = 1 << 12,
}

internal static class SurfaceFeatureRules
{
    private const float GlossyBelowRoughness = 0.3f;
    private const float MattFromRoughness = 0.75f;
    public const float MetalFrom = 0.3f;

    public static SurfaceFeatures Choose(Material material, Mesh mesh, Texture? lightMap, bool hasProbe)
    {
        var features = material.Blend switch
        {
            BlendMode.CutOut => SurfaceFeatures.CutOut,
            BlendMode.Fade => SurfaceFeatures.Fade,
            BlendMode.Multiply => SurfaceFeatures.Multiply,
            _ => SurfaceFeatures.None,
        };
        if (material.MainTexture != null)
            features |= SurfaceFeatures.TextureCoordinates | SurfaceFeatures.Picture;
        if (material.Unlit)
            return features;
        if (material.OcclusionMap != null)
            features |= SurfaceFeatures.TextureCoordinates | SurfaceFeatures.OcclusionMap;
        if (material.Emission is not { R: 0, G: 0, B: 0 })
            features |= SurfaceFeatures.Sheen;
        if (lightMap != null && mesh.LightMapUvs is not null)
            return features | SurfaceFeatures.LightMap;
        if (material.Blend == BlendMode.Multiply)
            return features;
        var lighting = ChooseLighting(material);
        // Only metal mirrors enough of the room to need the probe; what else shines reflects an imaginary one, which
        // costs no texture read at every pixel.
        var metal = material.Metallic >= MetalFrom || material.MetallicRoughnessMap != null;
        return features
            | lighting
            | (hasProbe && metal && lighting.Has(SurfaceFeatures.Sheen) ? SurfaceFeatures.RoomProbe : 0);
    }

    public static bool Has(this SurfaceFeatures features, SurfaceFeatures wanted) => (features & wanted) != 0;

    /// <summary>The features as the shader knows them: <c>LightMap</c> is <c>LIGHT_MAP</c>.</summary>
    public static string ToDefinitions(this SurfaceFeatures features) =>
        string.Concat(
            Enum.GetValues<SurfaceFeatures>()
                .Where(feature => features.Has(feature))
                .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n")
        );

    private static SurfaceFeatures ChooseLighting(Material material)
    {
        const SurfaceFeatures satin = SurfaceFeatures.Lit | SurfaceFeatures.Sheen;
        const SurfaceFeatures mapped = satin | SurfaceFeatures.Glossy | SurfaceFeatures.TextureCoordinates;
        var finish = material.MetallicRoughnessMap != null ? SurfaceFeatures.FinishMap : 0;
        if (material.NormalMap != null)
            return mapped | SurfaceFeatures.NormalMap | finish;
        if (finish != 0)
            return mapped | finish;
        if (material.Metallic >= MetalFrom || material.Roughness < GlossyBelowRoughness)
            return satin | SurfaceFeatures.Glossy;
        return material.Roughness < MattFromRoughness ? satin : SurfaceFeatures.Lit;
    }
}
