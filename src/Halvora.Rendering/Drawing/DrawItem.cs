using System.Runtime.InteropServices;

namespace Halvora.Rendering.Drawing;

/// <summary>One slot of one mesh, ready to draw.</summary>
internal readonly record struct DrawItem(Mesh Mesh, int Slot, Material Material, Matrix4x4 ToWorld)
{
    public Texture? LightMap { get; init; }

    public Bounds Bounds { get; init; }

    /// <summary>Its finish map says that there is no metal in it, so it does without the room probe.</summary>
    public bool ShowsNoMetal { get; init; }

    /// <summary>0 for the mesh itself, else one of its coarser levels.</summary>
    public int Level { get; init; }

    public int[] Triangles => Level == 0 ? Mesh.SubMeshes[Slot] : Mesh.Levels[Level - 1].SubMeshes[Slot];

    /// <summary>A mirrored pose turns the triangles' corners the other way round.</summary>
    public bool IsMirrored => ToWorld.GetDeterminant() < 0;

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>Adds everything that decides how the item looks.</summary>
    public void AddTo(ref HashCode fingerprint)
    {
        var (pose, look) = (ToWorld, Material);
        fingerprint.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in pose)));
        fingerprint.Add((Mesh.GetHashCode(), Slot, Level, Stamp(LightMap)));
        fingerprint.Add((Stamp(look.MainTexture), Stamp(look.NormalMap), Stamp(look.OcclusionMap)));
        fingerprint.Add(Stamp(look.MetallicRoughnessMap));
        fingerprint.Add((look.Color, look.Emission, look.TextureScale, look.TextureOffset));
        fingerprint.Add((look.Metallic, look.Roughness, look.Unlit, look.DoubleSided, look.Blend, look.AlphaCutoff));
    }

    private static int Stamp(Texture? texture) =>
        texture == null ? 0 : HashCode.Combine(texture.GetHashCode(), texture.Version, texture.Repeats);
}
