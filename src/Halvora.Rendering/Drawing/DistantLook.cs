using System.Runtime.CompilerServices;

namespace Halvora.Rendering.Drawing;

/// <summary>
/// How a surface is drawn once its pictures' texels are smaller than a pixel: a normal map then only flickers, and a
/// metal-roughness map blurs to its average, so both give way to factors and the surface is lit at its vertices. Only
/// detailed meshes (those with coarser levels) are drawn so, which leaves the look of light pieces as it was.
/// </summary>
internal sealed class DistantLook
{
    /// <summary>A texel under this many pixels is not seen for itself.</summary>
    private const float UnseenTexel = 0.75f;

    // For each mesh, by slot and material: the copy, and the finish map's version that its factors were taken from.
    private readonly ConditionalWeakTable<Mesh, Dictionary<(int, Material), Distant>> copies = [];

    // For each mesh, by slot: metres of surface to a unit of texture coordinates, along one side.
    private readonly ConditionalWeakTable<Mesh, Dictionary<int, float>> stretches = [];

    /// <summary>Whether the maps' texels on that slot, seen at that many pixels a metre, are under a pixel.</summary>
    public bool IsDistant(Material material, Mesh mesh, int slot, float pixelsPerMetre)
    {
        if (
            material.NormalMap is null && material.MetallicRoughnessMap is null
            || mesh is { Levels: [] } or { Uvs: null }
        )
            return false;
        var map = (material.NormalMap ?? material.MetallicRoughnessMap)!;
        var known = stretches.GetOrCreateValue(mesh);
        if (!known.TryGetValue(slot, out var metres))
            known[slot] = metres = Stretch(mesh, slot);
        var texel = metres / (map.Width * MathF.Max(material.TextureScale.X, material.TextureScale.Y));
        return texel * pixelsPerMetre < UnseenTexel;
    }

    /// <summary>
    /// The material without its maps, its factors scaled by the finish map's average over the part of it that the
    /// slot uses (maps are often atlases); kept up to date with the material.
    /// </summary>
    public Material Of(Material material, Mesh mesh, int slot)
    {
        var entry = EntryFor(material, mesh, slot);
        var copy = entry.Copy;
        (copy.Roughness, copy.Metallic) = (material.Roughness * entry.Roughness, material.Metallic * entry.Metal);
        copy.Color = material.Color;
        copy.MainTexture = material.MainTexture;
        copy.TextureScale = material.TextureScale;
        copy.TextureOffset = material.TextureOffset;
        copy.OcclusionMap = material.OcclusionMap;
        copy.Emission = material.Emission;
        copy.Blend = material.Blend;
        copy.AlphaCutoff = material.AlphaCutoff;
        copy.DoubleSided = material.DoubleSided;
        (copy.NormalMap, copy.MetallicRoughnessMap) = (null, null);
        return copy;
    }

    /// <summary>
    /// Whether a detailed mesh's finish map says that the slot holds no metal to speak of, so that, near or far, it
    /// need not mirror the room about it.
    /// </summary>
    public bool ShowsNoMetal(Material material, Mesh mesh, int slot) =>
        material.MetallicRoughnessMap is not null
        && mesh.Levels.Length > 0
        && material.Metallic * EntryFor(material, mesh, slot).Metal < SurfaceFeatureRules.MetalFrom;

    private Distant EntryFor(Material material, Mesh mesh, int slot)
    {
        var known = copies.GetOrCreateValue(mesh);
        var version = material.MetallicRoughnessMap?.Version ?? -1;
        if (known.TryGetValue((slot, material), out var entry) && entry.Version == version)
            return entry;
        var (roughness, metal) = material.MetallicRoughnessMap is { } finish ? Average(finish, mesh, slot) : (1, 1);
        return known[(slot, material)] = new Distant(material.Copy(), version, roughness, metal);
    }

    /// <summary>The square root of the slot's area in metres over its area in texture coordinates.</summary>
    private static float Stretch(Mesh mesh, int slot)
    {
        var (positions, uvs, indices) = (mesh.Positions, mesh.Uvs!, mesh.SubMeshes[slot]);
        var (surface, picture) = (0.0, 0.0);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            surface += Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).Length();
            var (u, v) = (uvs[b] - uvs[a], uvs[c] - uvs[a]);
            picture += MathF.Abs(u.X * v.Y - u.Y * v.X);
        }
        // Without a mapping to speak of, the maps are never dropped.
        return picture > 1e-12 ? (float)Math.Sqrt(surface / picture) : float.PositiveInfinity;
    }

    /// <summary>The finish map's mean roughness (green) and metalness (blue) over the slot's texture coordinates.</summary>
    private static (float Roughness, float Metal) Average(Texture finish, Mesh mesh, int slot)
    {
        if (mesh.Uvs is not { } uvs || mesh.SubMeshes[slot].Length == 0)
            return (1, 1);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in mesh.SubMeshes[slot])
            (least, most) = (Vector2.Min(least, uvs[index]), Vector2.Max(most, uvs[index]));
        var size = new Vector2(finish.Width, finish.Height);
        var (from, to) = (
            Vector2.Clamp(least, Vector2.Zero, Vector2.One) * size,
            Vector2.Clamp(most, Vector2.Zero, Vector2.One) * size
        );
        var pixels = finish.Pixels;
        var (green, blue, count) = (0L, 0L, 0L);
        for (var y = (int)from.Y; y < Math.Max((int)from.Y + 1, (int)to.Y) && y < finish.Height; y++)
        for (var x = (int)from.X; x < Math.Max((int)from.X + 1, (int)to.X) && x < finish.Width; x++)
        {
            var at = (y * finish.Width + x) * 4;
            (green, blue, count) = (green + pixels[at + 1], blue + pixels[at + 2], count + 1);
        }
        finish.DropDecodedPixels();
        return count == 0 ? (1, 1) : (green / (255f * count), blue / (255f * count));
    }

    private sealed record Distant(Material Copy, int Version, float Roughness, float Metal);
}
