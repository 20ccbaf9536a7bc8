namespace Halvora.Samples.Geometry;

/// <summary>Turned, swept and extruded shapes.</summary>
public static class Solids
{
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// A profile of (radius, height) points turned about the y axis. Going up the outside it faces outwards; sharp
    /// bends become creases.
    /// </summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 20)
    {
        var rings = WithNormals(profile, closed: false);
        var girth = MathF.Tau * profile.Max(point => point.X);
        var writer = new ShapeWriter();
        writer.Grid(
            sides,
            rings.Count - 1,
            (side, row) =>
            {
                var (point, normal, distance) = rings[row];
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                return writer.Vertex(
                    new(point.X * cos, point.Y, point.X * sin),
                    new(normal.X * cos, normal.Y, normal.X * sin),
                    new(distance, girth * side / sides)
                );
            }
        );
        return writer.ToShape();
    }

    /// <summary>A closed cylinder standing on the origin; it tapers when the top's radius is given.</summary>
    public static Shape Cylinder(float radius, float height, float? topRadius = null, int sides = 16) =>
        Lathe([new(0, 0), new(radius, 0), new(topRadius ?? radius, height), new(0, height)], sides);

    /// <summary>A round slab with softened edges and its grain running along x, standing on the origin.</summary>
    public static Shape Disc(float radius, float height, float bevel = 0.004f, int sides = 32) =>
        Extrusion(Curves.Ellipse(radius, radius, sides), height, bevel);

    /// <summary>A sphere about the origin.</summary>
    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(Curves.Arc(Vector2.Zero, radius, -90, 90, Math.Max(4, sides / 2)), sides);

    /// <summary>A round rod from one point to another; it tapers when the end's radius is given.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Tube([from, to], t => float.Lerp(radius, endRadius ?? radius, t), sides);

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) =>
        Tube(path, _ => radius, sides);

    /// <summary>A capped tube along a path, with its radius given from 0 at the start to 1 at the end.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8)
    {
        var last = path.Count - 1;
        var frames = new (Quaternion Turn, float Distance)[path.Count];
        var (turn, distance) = (Quaternion.Identity, 0f);
        for (var i = 0; i <= last; i++)
        {
            var (behind, ahead) = (path[i] - path[Math.Max(0, i - 1)], path[Math.Min(last, i + 1)] - path[i]);
            turn = Quaternion.FromToRotation(turn * Vector3.Up, behind.Normalized + ahead.Normalized) * turn;
            frames[i] = (turn, distance += behind.Length());
        }
        var writer = new ShapeWriter();
        writer.Grid(sides, last, (side, i) => Rim(side, i, 1, 0));
        writer.Grid(sides, 1, (side, reach) => Rim(side, 0, reach, -1));
        writer.Grid(sides, 1, (side, reach) => Rim(side, last, reach, 1));
        return writer.ToShape();

        int Rim(int side, int i, float reach, float cap)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            var (outward, size) = (frames[i].Turn * new Vector3(cos, 0, sin), radius(frames[i].Distance / distance));
            return writer.Vertex(
                path[i] + outward * size * reach,
                cap == 0 ? outward : frames[i].Turn * Vector3.Up * cap,
                new(frames[i].Distance, MathF.Tau * size * side / sides)
            );
        }
    }

    /// <summary>A plan of (x, z) points, running either way round, raised from y = 0 with softened edges.</summary>
    public static Shape Extrusion(IReadOnlyList<Vector2> plan, float height, float bevel = 0.003f)
    {
        Vector2[] outline = Polygons.Area(plan) > 0 ? [.. plan] : [.. plan.Reverse()];
        var rim = WithNormals(outline, closed: true);
        var inset = Polygons.Inset(outline, bevel);
        var writer = new ShapeWriter();
        writer.Grid(
            rim.Count - 1,
            3,
            (i, level) =>
            {
                var (point, normal, distance) = rim[i];
                var y = ((float[])[0, bevel, height - bevel, height])[level];
                if (level is 1 or 2)
                    return writer.Vertex(new(point.X, y, point.Y), new(normal.X, 0, normal.Y), new(distance, y));
                var edge = inset[Array.IndexOf(outline, point)];
                return writer.Vertex(new(edge.X, y, edge.Y), Vector3.Up * (level - 1), new(distance, y));
            }
        );
        writer.Add(Flat(inset).At(0, height, 0) + Flat(inset).Flipped());
        return writer.ToShape();
    }

    /// <summary>An outline of (x, y) points given a thickness along z, centred on z = 0.</summary>
    public static Shape Plate(IReadOnlyList<Vector2> outline, float thickness, float bevel = 0.003f) =>
        Extrusion(outline, thickness, bevel).At(0, -thickness / 2, 0).Turned(x: -90);

    /// <summary>A polygon of (x, z) points lying at y = 0 and facing up.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> plan)
    {
        var writer = new ShapeWriter();
        foreach (var point in plan)
            writer.Vertex(new(point.X, 0, point.Y), Vector3.Up, point);
        foreach (var (a, b, c) in Polygons.Triangulate(plan))
            writer.Triangle(a, b, c);
        return writer.ToShape();
    }

    /// <summary>A smooth surface over s and t from 0 to 1. With s along x and t along y, it faces +z.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> surface)
    {
        var writer = new ShapeWriter();
        var uvs = new Vector2[columns + 1, rows + 1];
        writer.Grid(
            columns,
            rows,
            (i, j) =>
            {
                uvs[i, j] = new(
                    i == 0 ? 0 : uvs[i - 1, j].X + Vector3.Distance(At(i - 1, j), At(i, j)),
                    j == 0 ? 0 : uvs[i, j - 1].Y + Vector3.Distance(At(i, j - 1), At(i, j))
                );
                // A hair inside the border, where a pinched edge still has a direction.
                var (s, t) = (Math.Clamp(i, 0.1f, columns - 0.1f), Math.Clamp(j, 0.1f, rows - 0.1f));
                var normal = Vector3.Cross(At(s + 0.5f, t) - At(s - 0.5f, t), At(s, t + 0.5f) - At(s, t - 0.5f));
                return writer.Vertex(At(i, j), normal, uvs[i, j]);
            }
        );
        return writer.ToShape();

        Vector3 At(float i, float j) => surface(Scalars.Clamp01(i / columns), Scalars.Clamp01(j / rows));
    }

    /// <summary>The points with the normal to their right and their distance along; a crease appears twice.</summary>
    private static List<(Vector2 Point, Vector2 Normal, float Distance)> WithNormals(
        IReadOnlyList<Vector2> points,
        bool closed
    )
    {
        var result = new List<(Vector2, Vector2, float)>();
        var (last, distance) = (closed ? points.Count : points.Count - 1, 0f);
        for (var i = 0; i <= last; i++)
        {
            var behind = i > 0 || closed ? Point(i) - Point(i - 1) : Point(1) - Point(0);
            var ahead = i < last || closed ? Point(i + 1) - Point(i) : behind;
            distance += i > 0 ? behind.Length() : 0;
            // Weighting by length keeps a long flat side flat right up to its rounded corner.
            Vector2[] directions =
                Vector2.Dot(behind.Normalized, ahead.Normalized) > CreaseCosine ? [behind + ahead] : [behind, ahead];
            foreach (var direction in directions)
                result.Add((Point(i), new Vector2(direction.Y, -direction.X).Normalized, distance));
        }
        return result;

        Vector2 Point(int i) => points[(i + points.Count) % points.Count];
    }
}
