/*
 * Turns a glTF model's textures and materials into the engine's own while the constructor runs, so
 * both lists are complete once it returns. Pictures are decoded first, because each material then
 * looks up its maps by index in the finished texture list. Values that glTF cannot hold come from
 * the extras that MaterialWriter adds; a file without them gets defaults.
 */
using Gltf = SharpGLTF.Schema2;

namespace Halvora.Engine.Bundles;

/// <summary>Reads all of a file's pictures and materials, in the file's order.</summary>
internal sealed class MaterialReader
{
    /// <summary>
    /// 128 &lt;&lt; 20 is 134,217,728 pixels: eight pictures of 4096 by 4096 just pass, since only
    /// a larger sum is refused.
    /// </summary>
    private const long MaxPixels = 128 << 20;

    public MaterialReader(Gltf.ModelRoot model)
    {
        Textures = [.. model.LogicalTextures.Select(ReadTexture)];
        if (Textures.Sum(texture => (long)texture.Width * texture.Height) > MaxPixels)
            throw new InvalidDataException("The pictures are absurdly large.");
        Materials = [.. model.LogicalMaterials.Select(ReadMaterial)];
    }

    public List<Texture> Textures { get; }

    public List<Material> Materials { get; }

    private static Texture ReadTexture(Gltf.Texture source)
    {
        var image = source.PrimaryImage;
        var texture =
            Texture.Decode(image.Content.Content.ToArray())
            ?? throw new InvalidDataException($"The picture '{image.Name}' cannot be read.");
        texture.Name = image.Name ?? "";
        // Only the horizontal wrap is consulted. A texture without a sampler repeats, because null
        // is not CLAMP_TO_EDGE, and so does a mirrored one.
        texture.Repeats = source.Sampler?.WrapS != Gltf.TextureWrapMode.CLAMP_TO_EDGE;
        return texture;
    }

    private Material ReadMaterial(Gltf.Material source)
    {
        var extras = source.GetExtras<MaterialExtras>();
        var baseColor = source.FindChannel("BaseColor") ?? source.FindChannel("Diffuse");
        var finish = source.FindChannel("MetallicRoughness");
        // Tiling in the extras wins over the channel's transform, but only when it has exactly two
        // numbers. Emission is taken only from a channel without a picture; a textured glow reads
        // as black. The blend extra matters only for glTF's BLEND mode.
        return new Material
        {
            Name = source.Name ?? "",
            Color = ToColor(baseColor?.Color ?? Vector4.One),
            MainTexture = TextureOf(baseColor),
            TextureScale = extras?.Tiling is [var x, var y]
                ? new(x, y)
                : baseColor?.TextureTransform?.Scale ?? Vector2.One,
            TextureOffset = baseColor?.TextureTransform?.Offset ?? Vector2.Zero,
            NormalMap = TextureOf(source.FindChannel("Normal")),
            OcclusionMap = TextureOf(source.FindChannel("Occlusion")),
            MetallicRoughnessMap = TextureOf(finish),
            Metallic = Scalars.Clamp01(finish?.GetFactor("MetallicFactor") ?? 0),
            Roughness = Scalars.Clamp01(finish?.GetFactor("RoughnessFactor") ?? 0.7f),
            Emission = source.FindChannel("Emissive") is { Texture: null } glow ? ToColor(glow.Color) : Color.Black,
            Unlit = source.Unlit,
            DoubleSided = source.DoubleSided,
            Blend = source.Alpha switch
            {
                Gltf.AlphaMode.OPAQUE => BlendMode.Opaque,
                Gltf.AlphaMode.MASK => BlendMode.CutOut,
                _ => extras is { Multiply: true } ? BlendMode.Multiply : BlendMode.Fade,
            },
            AlphaCutoff = source.AlphaCutoff,
            Queue = extras?.Queue,
            ShaderName = extras?.Shader ?? "",
        };
    }

    /// <summary>
    /// LogicalIndex is the place in the model's own texture list, which Textures mirrors one for
    /// one; filtering or sorting Textures would hand out the wrong pictures.
    /// </summary>
    private Texture? TextureOf(Gltf.MaterialChannel? channel) =>
        channel?.Texture is { } used ? Textures[used.LogicalIndex] : null;

    private static Color ToColor(Vector4 linear)
    {
        // Byte steps lie about 0.0039 apart, so the 0.00001 tolerance absorbs rounding error
        // without pulling in a colour that truly falls between two bytes.
        var color = Color.FromLinear(linear);
        return new Color(Snap(color.R), Snap(color.G), Snap(color.B), Snap(color.A));

        // A colour written in hexadecimal comes back exactly, despite its trip through linear light.
        static float Snap(float channel) =>
            Color.ToByte(channel) / 255f is var exact && MathF.Abs(exact - channel) < 1e-5f ? exact : channel;
    }
}
