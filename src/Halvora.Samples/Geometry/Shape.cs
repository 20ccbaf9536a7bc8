namespace Halvora.Samples.Geometry;

/// <summary>Triangles with normals and texture coordinates in metres. Every operation gives a new shape.</summary>
public sealed record Shape(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, int[] Indices)
{
    public Bounds Bounds => Bounds.Around(Positions);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var writer = new ShapeWriter();
        foreach (var shape in shapes)
            writer.Add(shape);
        return writer.ToShape();
    }

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => this with { Positions = Array.ConvertAll(Positions, p => p + offset) };

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its mirror image on the other side of x = 0.</summary>
    public Shape PairedInX() => this + Scaled(-1, 1, 1);

    /// <summary>This shape and its mirror image on the other side of z = 0.</summary>
    public Shape PairedInZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(y: 360f * i / count)));

    /// <summary>Copies a step apart, centred on where this one stands.</summary>
    public Shape Row(int count, Vector3 step) =>
        Join(Enumerable.Range(0, count).Select(i => At(step * (i - (count - 1) / 2f))));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return this with
        {
            Positions = Array.ConvertAll(Positions, p => Vector3.Transform(p, matrix)),
            Normals = Array.ConvertAll(Normals, n => Vector3.Normalize(Vector3.TransformNormal(n, forNormals))),
            Indices = matrix.GetDeterminant() < 0 ? [.. Enumerable.Reverse(Indices)] : Indices,
        };
    }

    /// <summary>Bent by a smooth function of space; the normals follow, so creases stay creases.</summary>
    public Shape Bent(Func<Vector3, Vector3> bend)
    {
        const float step = 0.001f;
        return this with { Positions = [.. Positions.Select(bend)], Normals = [.. Positions.Zip(Normals, Follow)] };

        Vector3 Follow(Vector3 at, Vector3 normal)
        {
            var along = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
            var bent = Vector3.Cross(Slope(at, along), Slope(at, Vector3.Cross(normal, along))).Normalized;
            return bent == Vector3.Zero ? normal : bent;
        }

        Vector3 Slope(Vector3 at, Vector3 direction) =>
            (bend(at + direction * step) - bend(at - direction * step)) / step;
    }

    /// <summary>With x wrapped round a circle about the y axis; its middle ends up that far along -z.</summary>
    public Shape Curved(float radius) =>
        Bent(p => new(MathF.Sin(p.X / radius) * (radius - p.Z), p.Y, -MathF.Cos(p.X / radius) * (radius - p.Z)));

    /// <summary>The same surface, seen from its other side.</summary>
    public Shape Flipped() =>
        this with
        {
            Normals = Array.ConvertAll(Normals, n => -n),
            Indices = [.. Enumerable.Reverse(Indices)],
        };

    /// <summary>With texture coordinates worked out from each vertex's position and present coordinates.</summary>
    public Shape Mapped(Func<Vector3, Vector2, Vector2> map) => this with { Uvs = [.. Positions.Zip(Uvs, map)] };

    /// <summary>With the texture turned a quarter, so that wood grain runs the other way.</summary>
    public Shape CrossGrained() => Mapped((_, uv) => new(uv.Y, uv.X));
}
