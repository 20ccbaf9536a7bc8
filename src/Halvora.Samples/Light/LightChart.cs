namespace Halvora.Samples.Light;

/// <summary>
/// A rectangle of the light map laid over a flat part of the building, facing the cross product of its edges. Its
/// outermost texels sit right on its edges. Surfaces that share a chart show no seam between them.
/// </summary>
public sealed class LightChart(Vector3 corner, Vector3 across, Vector3 down, float texel)
{
    // Keeps the edge texels out of the surfaces that this one meets.
    private const float Inset = 0.004f;

    public int Columns { get; } = (int)MathF.Ceiling(across.Length() / texel) + 1;

    public int Rows { get; } = (int)MathF.Ceiling(down.Length() / texel) + 1;

    public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(across, down));

    /// <summary>A factor on the finished light.</summary>
    public Vector3 Tint { get; init; } = Vector3.One;

    public Vector3 PointAt(int column, int row) => corner + Along(across, column, Columns) + Along(down, row, Rows);

    /// <summary>The column and row at a point, with fractions.</summary>
    public Vector2 TexelAt(Vector3 point)
    {
        var fractions = new Vector2(
            Vector3.Dot(point - corner, across) / across.LengthSquared(),
            Vector3.Dot(point - corner, down) / down.LengthSquared()
        );
        return Vector2.Clamp(fractions, Vector2.Zero, Vector2.One) * new Vector2(Columns - 1, Rows - 1);
    }

    private static Vector3 Along(Vector3 edge, int index, int count)
    {
        var margin = MathF.Min(0.5f, Inset / edge.Length());
        return edge * Math.Clamp(index / (count - 1f), margin, 1 - margin);
    }
}
