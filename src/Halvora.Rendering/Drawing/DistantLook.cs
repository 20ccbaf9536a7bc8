using System.Runtime.CompilerServices;

namespace Halvora.Rendering.Drawing;

/// <summary>
/// How a surface is drawn once its pictures' texels are smaller than a pixel. A map whose coarser levels are all alike
/// over the slot (a cushion's weave, a leg's brushed steel) then gives way to factors: a normal map only flickers, and a
/// metal-roughness map is as good as its average, so the surface is lit at its vertices. A map that still tells parts
/// apart there (chrome beside paint in one texture set, grooves pressed into a panel) stays, read from its coarser
/// levels. Only detailed meshes (those with coarser levels) are drawn so, which leaves the look of light pieces as it was.
/// </summary>
internal sealed class DistantLook
{
    /// <summary>A texel under this many pixels is not seen for itself.</summary>
    private const float UnseenTexel = 0.75f;

    // For each mesh, by slot and material: the copy, and the maps' versions that it was taken from.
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
    /// The material without the maps that are alike all over the slot (maps are often atlases), its factors scaled by
    /// the finish map's average where that goes; kept up to date with the material.
    /// </summary>
    public Material Of(Material material, Mesh mesh, int slot)
    {
        var entry = EntryFor(material, mesh, slot);
        var (finish, normals) = (entry.Finish, entry.Normals);
        if (finish.Varies && (normals.Varies || material.NormalMap is null))
            return material;
        var copy = entry.Copy;
        (copy.Roughness, copy.Metallic) = finish.Varies
            ? (material.Roughness, material.Metallic)
            : (material.Roughness * finish.Roughness, material.Metallic * finish.Metal);
        copy.Color = material.Color;
        copy.MainTexture = material.MainTexture;
        copy.TextureScale = material.TextureScale;
        copy.TextureOffset = material.TextureOffset;
        copy.OcclusionMap = material.OcclusionMap;
        copy.Emission = material.Emission;
        copy.Blend = material.Blend;
        copy.AlphaCutoff = material.AlphaCutoff;
        copy.DoubleSided = material.DoubleSided;
        copy.NormalMap = normals.Varies ? material.NormalMap : null;
        copy.MetallicRoughnessMap = finish.Varies ? material.MetallicRoughnessMap : null;
        return copy;
    }

    /// <summary>
    /// Whether a detailed mesh's finish map says that no part of the slot holds metal to speak of, so that, near or far,
    /// it need not mirror the room about it.
    /// </summary>
    public bool ShowsNoMetal(Material material, Mesh mesh, int slot) =>
        material.MetallicRoughnessMap is not null
        && mesh.Levels.Length > 0
        && material.Metallic * EntryFor(material, mesh, slot).Finish.MostMetal < SurfaceFeatureRules.MetalFrom;

    private Distant EntryFor(Material material, Mesh mesh, int slot)
    {
        var known = copies.GetOrCreateValue(mesh);
        var versions = (material.MetallicRoughnessMap?.Version ?? -1, material.NormalMap?.Version ?? -1);
        if (known.TryGetValue((slot, material), out var entry) && entry.Versions == versions)
            return entry;
        var area = AreaOf(mesh, slot);
        var finish = material.MetallicRoughnessMap is { } finishMap
            ? CoarseMaps.Finish(finishMap, area)
            : CoarseFinish.None;
        var normals = material.NormalMap is { } normalMap ? CoarseMaps.Normals(normalMap, area) : CoarseNormals.Flat;
        return known[(slot, material)] = new Distant(material.Copy(), versions, finish, normals);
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

    /// <summary>The box of texture coordinates that the slot uses, within the picture; none without any.</summary>
    private static (Vector2 Least, Vector2 Most)? AreaOf(Mesh mesh, int slot)
    {
        if (mesh.Uvs is not { } uvs || mesh.SubMeshes[slot].Length == 0)
            return null;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in mesh.SubMeshes[slot])
            (least, most) = (Vector2.Min(least, uvs[index]), Vector2.Max(most, uvs[index]));
        return (Vector2.Clamp(least, Vector2.Zero, Vector2.One), Vector2.Clamp(most, Vector2.Zero, Vector2.One));
    }

    private sealed record Distant(Material Copy, (int, int) Versions, CoarseFinish Finish, CoarseNormals Normals);
}
