namespace Halvora.Engine.Graphics;

/// <summary>Triangles that never change once made. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }

    /// <summary>Three indices a triangle, one array for each material slot.</summary>
    public required int[][] SubMeshes { get; init; }

    public Vector3[]? Normals { get; init; }

    /// <summary>(0, 0) is a picture's top-left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    public Vector2[]? LightMapUvs { get; init; }

    /// <summary>Linear factors on the material's colour: baked occlusion or light.</summary>
    public Vector4[]? Colors { get; init; }

    /// <summary>Coarser versions for when it is seen from afar, finest first; see <see cref="MeshSimplifier"/>.</summary>
    public MeshLevel[] Levels { get; init; } = [];

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>A box with a flat normal and the whole picture on each face.</summary>
    public static Mesh Box(Vector3 size, Vector3 center = default)
    {
        Vector3[] faces = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        return FromFaces("Box", faces, (normal, corner) => center + (normal / 2 + corner) * size);
    }

    /// <summary>A rectangle about the origin that faces <paramref name="normal"/>.</summary>
    public static Mesh Quad(Vector2 size, Vector3 normal)
    {
        var (right, up) = FaceAxes(normal);
        return FromFaces(
            "Quad",
            [normal],
            (_, corner) => right * Vector3.Dot(corner, right) * size.X + up * Vector3.Dot(corner, up) * size.Y
        );
    }

    private static Mesh FromFaces(string name, Vector3[] faces, Func<Vector3, Vector3, Vector3> place)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        return new Mesh
        {
            Name = name,
            Positions = [.. faces.SelectMany(normal => corners.Select(uv => place(normal, OnFace(normal, uv))))],
            Normals = [.. faces.SelectMany(normal => corners.Select(_ => normal))],
            Uvs = [.. faces.SelectMany(_ => corners)],
            SubMeshes =
            [
                [.. faces.SelectMany((_, face) => ((int[])[0, 1, 2, 0, 2, 3]).Select(i => face * 4 + i))],
            ],
        };

        static Vector3 OnFace(Vector3 normal, Vector2 uv)
        {
            var (right, up) = FaceAxes(normal);
            return right * (uv.X - 0.5f) + up * (0.5f - uv.Y);
        }
    }

    private static (Vector3 Right, Vector3 Up) FaceAxes(Vector3 normal)
    {
        var right = Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.99f ? Vector3.Forward : Vector3.Up).Normalized;
        return (right, Vector3.Cross(right, normal));
    }
}
