namespace Halvora.Samples.Geometry;

/// <summary>Collects vertices and triangles, winding each triangle to face the way its normals point.</summary>
public sealed class ShapeWriter
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal.LengthSquared() > 1e-24f ? Vector3.Normalize(normal) : Vector3.Up);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Adds the triangle unless it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (facing.LengthSquared() > 1e-17f)
            indices.AddRange(Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) >= 0 ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A patch of cells; the function adds the vertex at a column and row, the last ones included.</summary>
    public void Grid(int columns, int rows, Func<int, int, int> vertex)
    {
        var corners = new int[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            corners[column, row] = vertex(column, row);
            if (row > 0 && column > 0)
                Quad(
                    corners[column - 1, row - 1],
                    corners[column, row - 1],
                    corners[column, row],
                    corners[column - 1, row]
                );
        }
    }

    public void Add(Shape shape)
    {
        var first = positions.Count;
        positions.AddRange(shape.Positions);
        normals.AddRange(shape.Normals);
        uvs.AddRange(shape.Uvs);
        indices.AddRange(shape.Indices.Select(index => first + index));
    }

    public Shape ToShape() => new([.. positions], [.. normals], [.. uvs], [.. indices]);
}
