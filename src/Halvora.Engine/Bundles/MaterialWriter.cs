/*
 * Adds engine materials and their textures to a glTF model, and returns the existing entry when
 * the same one is asked for again. A material is first initialised as lit or unlit, which creates
 * its channels; colour, pictures and blending are then set through those. Unless the output is
 * plain, extras follow with what glTF has no place for, and MaterialReader uses them to restore
 * the material.
 */
using Gltf = SharpGLTF.Schema2;

namespace Halvora.Engine.Bundles;

/// <summary>Writes each material and picture once, as glTF's own.</summary>
internal sealed class MaterialWriter(Gltf.ModelRoot model, bool plain)
{
    private readonly Dictionary<Material, Gltf.Material> materials = [];
    private readonly Dictionary<Texture, Gltf.Texture> textures = [];

    public Gltf.Texture Add(Texture texture)
    {
        if (textures.TryGetValue(texture, out var known))
            return known;
        var image = model.CreateImage(texture.Name);
        // The picture's encoded bytes are reused where it has them; a PNG is made only when it has
        // none.
        image.Content = texture.Encoded ?? texture.EncodePng();
        var wrap = texture.Repeats ? Gltf.TextureWrapMode.REPEAT : Gltf.TextureWrapMode.CLAMP_TO_EDGE;
        var sampler = model.UseTextureSampler(
            wrap,
            wrap,
            Gltf.TextureMipMapFilter.LINEAR_MIPMAP_LINEAR,
            Gltf.TextureInterpolationFilter.LINEAR
        );
        return textures[texture] = model.UseTexture(image, sampler);
    }

    public Gltf.Material Add(Material source)
    {
        if (materials.TryGetValue(source, out var known))
            return known;
        var material = materials[source] = model.CreateMaterial(source.Name);
        // This must come before FindChannel: the channels exist only once the material is
        // initialised, and the lookups below take them for granted.
        if (source.Unlit)
            material.InitializeUnlit();
        else
            WriteLit(source, material);

        var baseColor = material.FindChannel("BaseColor")!.Value;
        // glTF allows base colour factors only from 0 to 1, so brighter values are cut to 1.
        baseColor.Color = Vector4.Clamp(source.Color.ToLinear(), Vector4.Zero, Vector4.One);
        Attach(baseColor, source.MainTexture, source);
        material.DoubleSided = source.DoubleSided;
        // Fade and Multiply both become BLEND; the flag in the extras is what tells them apart on
        // reading.
        material.Alpha = source.Blend switch
        {
            BlendMode.Opaque => Gltf.AlphaMode.OPAQUE,
            BlendMode.CutOut => Gltf.AlphaMode.MASK,
            _ => Gltf.AlphaMode.BLEND,
        };
        if (source.Blend == BlendMode.CutOut)
            material.AlphaCutoff = source.AlphaCutoff;
        if (plain)
            return material;
        // Tiling normally travels as the transform of a picture's channel. Without a main picture
        // there is no such transform on the base colour, so a scale of 2 by 3 is stored here as
        // [2, 3], which MaterialReader prefers over any transform.
        material.SetExtras(
            new MaterialExtras(
                source.ShaderName,
                source.Queue,
                source.Blend == BlendMode.Multiply,
                source.MainTexture is null && IsTiled(source) ? [source.TextureScale.X, source.TextureScale.Y] : null
            )
        );
        return material;
    }

    private void WriteLit(Material source, Gltf.Material material)
    {
        material.InitializePBRMetallicRoughness();
        var finish = material.FindChannel("MetallicRoughness")!.Value;
        finish.SetFactor("MetallicFactor", Scalars.Clamp01(source.Metallic));
        finish.SetFactor("RoughnessFactor", Scalars.Clamp01(source.Roughness));
        Attach(finish, source.MetallicRoughnessMap, source);
        var emissive = material.FindChannel("Emissive")!.Value;
        // Emission has no alpha in glTF, so W is fixed at 1 after the clamp.
        emissive.Color = Vector4.Clamp(source.Emission.ToLinear(), Vector4.Zero, Vector4.One) with { W = 1 };
        Attach(material.FindChannel("Normal")!.Value, source.NormalMap, source);
        Attach(material.FindChannel("Occlusion")!.Value, source.OcclusionMap, source);
    }

    /// <summary>
    /// Hangs a picture on a channel, adding it to the model on first use. The material's one scale
    /// and offset apply to each map, and a transform is written only when they differ from 1 and 0.
    /// The channel writes through to its material, so nothing needs storing back.
    /// </summary>
    private void Attach(Gltf.MaterialChannel channel, Texture? texture, Material source)
    {
        if (texture is null)
            return;
        channel.SetTexture(0, Add(texture));
        if (IsTiled(source))
            channel.SetTransform(source.TextureOffset, source.TextureScale);
    }

    private static bool IsTiled(Material source) =>
        source.TextureScale != Vector2.One || source.TextureOffset != Vector2.Zero;
}
