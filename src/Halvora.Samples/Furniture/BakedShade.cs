using Halvora.Module.Furniture.Model;
using Halvora.Samples.Light;
using Halvora.Samples.Pictures;

namespace Halvora.Samples.Furniture;

/// <summary>The shade that a piece carries into any room: in its own creases, and on what it stands or hangs on.</summary>
internal static class BakedShade
{
    private const int RaysPerCorner = 14;
    private const float Darkest = 0.3f;
    private const int ShadowSide = 64;
    private const int ShadowRays = 40;

    /// <summary>A brightness for each vertex, pooled from points on the triangles round it.</summary>
    public static byte[] Occlusion(TracedMesh model)
    {
        var (positions, normals) = (model.Mesh.Positions, model.Mesh.Normals!);
        var reach = Math.Clamp(model.Mesh.Bounds.Size.Length() * 0.25f, 0.08f, 0.45f);
        var pools = new Dictionary<(Vector3, Vector3), Vector2>();
        foreach (var (index, (a, b, c, _)) in model.Triangles.Index())
        {
            var middle = (positions[a] + positions[b] + positions[c]) / 3;
            var weight = MathF.Sqrt(Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).Length());
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                var point = Vector3.Lerp(positions[corner], middle, 0.45f) + normals[corner] * TracedMesh.Lift * 2;
                if (Openness(model, point, normals[corner], reach, index + corner) is { } open)
                    pools[Welded(corner)] = pools.GetValueOrDefault(Welded(corner)) + new Vector2(open, 1) * weight;
            }
        }
        return
        [
            .. positions.Select(
                (_, vertex) =>
                    Color.ToByte(
                        float.Lerp(Darkest, 1, pools.TryGetValue(Welded(vertex), out var pool) ? pool.X / pool.Y : 0.4f)
                    )
            ),
        ];

        // Vertices that differ only in their texture coordinates must agree, or the seam would show.
        (Vector3, Vector3) Welded(int vertex) =>
            (Vector3.Round(positions[vertex] * 2000), Vector3.Round(normals[vertex] * 3));
    }

    /// <summary>A PNG of the shadow on a rectangle that faces up, or out of the wall.</summary>
    public static byte[] Shadow(TracedMesh model, Mesh patch)
    {
        var (corners, normal) = (patch.Positions, patch.Normals![0]);
        var map = ShadeMap.Trace(
            ShadowSide,
            (x, y) =>
            {
                var point =
                    corners[0]
                    + ((corners[1] - corners[0]) * (x + 0.5f) + (corners[3] - corners[0]) * (y + 0.5f)) / ShadowSide;
                // Light comes from above, so a picture's shadow drops below it.
                return model.Hidden(
                    point,
                    Vector3.Normalize(normal + Vector3.Up * 0.7f),
                    ShadowRays,
                    x % 2 + y % 2 * 2,
                    reach: 1.2f
                );
            }
        );
        var material = FurnitureShadow.MaterialOf(
            ShadowSide,
            (u, v) => 0.56f * map.At(u * ShadowSide - 0.5f, v * ShadowSide - 0.5f) * Fade(u) * Fade(v)
        );
        return material.MainTexture!.EncodePng();

        static float Fade(float across) => Scalars.SmoothStep(0.49f, 0.36f, MathF.Abs(across - 0.5f));
    }

    /// <summary>From 0 to 1; null for a point inside another part, whose darkness would smear over what is seen.</summary>
    private static float? Openness(TracedMesh model, Vector3 point, Vector3 normal, float reach, int seed)
    {
        var (hidden, insides) = (0f, 0);
        for (var ray = 0; ray < RaysPerCorner; ray++)
        {
            if (!model.MeetSolid(point, Sampling.Hemisphere(normal, Sampling.Point(ray, seed)), reach, out var hit))
                continue;
            hidden += 1 - hit.Distance / reach * hit.Distance / reach;
            insides += hit.IsBackFace && !model.Materials[model.Triangles[hit.Triangle].Slot].DoubleSided ? 1 : 0;
        }
        return insides > RaysPerCorner / 4 ? null : 1 - hidden / RaysPerCorner;
    }
}
