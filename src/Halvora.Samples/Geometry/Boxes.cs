/*
 * Makes box-like shapes, from sharp-edged boards to cushions, by laying grids of vertices over the
 * six faces. Box joins flat faces with bevel strips and corner triangles, while Rounded projects
 * each face's grid onto a rounded surface. Between and Beam place a Box, Cushion bends a Rounded
 * block, and Pillow mirrors a curved sheet. Axes, Lattice and Map let one piece of code serve all
 * three directions by naming a face's axis and the two that follow it. Box and Rounded work
 * centred on the origin and lift the result by half its height at the end.
 */
namespace Halvora.Samples.Geometry;

/// <summary>Boxes, hard and soft. Each stands on the origin, with the texture's u along its longest side.</summary>
public static class Boxes
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>
    /// A box whose edges catch the light. <paramref name="cell"/> is the largest distance between vertices, for
    /// surfaces that carry their shading in them.
    /// </summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.003f, float cell = 0.4f)
    {
        var size = new Vector3(width, height, depth);
        // Stopping at 0.45 of the shortest side leaves at least a tenth of that side flat, so
        // inner stays above zero.
        bevel = MathF.Min(bevel, Shortest(size) * 0.45f);
        var inner = size - new Vector3(2 * bevel);
        // Rounded up, so no cell exceeds the limit: a side of 1 with the default bevel leaves
        // 0.994, which over 0.4 is 2.485 and gives 3 cells.
        var cells = Vector3.Max(Vector3.One, Vector3.Round(inner / cell, MidpointRounding.ToPositiveInfinity));
        var writer = new ShapeWriter();
        var made = new Dictionary<(int, Vector3), int>();
        foreach (var (axis, u, v) in Axes())
        foreach (var side in Signs)
        {
            writer.Grid((int)cells[u], (int)cells[v], (i, j) => On(axis, Lattice(axis, End(axis, side), i, j)));
            // Two strips for each axis and side make the twelve edges. Each runs along the axis
            // with the same cells as the faces beside it, so their vertices coincide.
            foreach (var other in Signs)
                writer.Grid(
                    (int)cells[axis],
                    1,
                    (i, j) => On(j == 0 ? u : v, Lattice(axis, i, End(u, side), End(v, other)))
                );
        }
        // The bits of the number pick the end on x, y and z: corner 5 is far in x, near in y and
        // far in z. The triangle closes the gap between the three faces that meet there.
        for (var corner = 0; corner < 8; corner++)
        {
            var at = cells * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            writer.Triangle(On(0, at), On(1, at), On(2, at));
        }
        return writer.ToShape().At(0, height / 2, 0);

        float End(int axis, int side) => side < 0 ? 0 : cells[axis];

        // Faces, strips and corners ask for vertices by face and lattice point, and the same
        // request gets the same vertex. Strips thus blend from one face's normal to the next while
        // the faces stay flat. Lattice parts are whole numbers, so they compare exactly as keys.
        int On(int face, Vector3 lattice)
        {
            if (made.TryGetValue((face, lattice), out var index))
                return index;
            // The point must lie at one end of the face's axis, since anything other than 0 counts
            // as the far end.
            var normal = Lattice(face, lattice[face] == 0 ? -1 : 1, 0, 0);
            // The inner box is pushed out by the bevel along this face's normal only. For a width
            // of 1 and a bevel of 0.003, the x faces land at 0.497 + 0.003 = 0.5.
            var position = (lattice / cells - new Vector3(0.5f)) * inner + normal * bevel;
            return made[(face, lattice)] = writer.Vertex(position, normal, Map(size, face, position));
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public static Shape Between(Vector3 a, Vector3 b, float bevel = 0.003f, float cell = 0.4f)
    {
        var (size, middle) = (Vector3.Abs(b - a), (a + b) / 2);
        // Box already stands on y = 0, so the lower y is its offset, while x and z take the
        // middle. The corners may come in either order.
        return Box(size.X, size.Y, size.Z, bevel, cell).At(middle.X, MathF.Min(a.Y, b.Y), middle.Z);
    }

    /// <summary>A square-cut bar from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float depth, float bevel = 0.004f) =>
        Box(width, Vector3.Distance(from, to), depth, bevel)
            .Turned(Quaternion.FromToRotation(Vector3.Up, to - from))
            .At(from);

    /// <summary>A box whose edges and corners are rounded off.</summary>
    public static Shape Rounded(float width, float height, float depth, float radius, float cell = 0.25f)
    {
        var size = new Vector3(width, height, depth);
        radius = MathF.Min(radius, Shortest(size) / 2);
        var inner = size / 2 - new Vector3(radius);
        // A stop's offset is the tangent of its normal's angle: 0.414 gives 22.5 degrees and 1
        // gives 45, where the next face takes over. Small radii make do with one step.
        float[] curve = radius > 0.045f ? [0.414f, 1] : [1];
        float[][] stops = [Stops(inner.X), Stops(inner.Y), Stops(inner.Z)];
        var writer = new ShapeWriter();
        foreach (var (axis, u, v) in Axes())
        foreach (var side in Signs)
            writer.Grid(
                stops[u].Length - 1,
                stops[v].Length - 1,
                (i, j) =>
                {
                    var flat = Lattice(axis, side * size[axis] / 2, stops[u][i], stops[v][j]);
                    // The nearest point of the inner box is the centre of the rounding, so flat
                    // parts keep the face's normal and rims turn towards the neighbouring face.
                    // The radius must be above zero, or the difference has no direction.
                    var core = Vector3.Clamp(flat, -inner, inner);
                    var normal = Vector3.Normalize(flat - core);
                    return writer.Vertex(core + normal * radius, normal, Map(size, axis, flat));
                }
            );
        return writer.ToShape().At(0, height / 2, 0);

        float[] Stops(float half)
        {
            // At least one cell, as a half of zero would otherwise divide by zero below. With half
            // 0.3 and cell 0.25 there are 3 cells, with stops at -0.3, -0.1, 0.1 and 0.3 before
            // the rims are added.
            var cells = Math.Max(1, (int)MathF.Ceiling(2 * half / cell));
            var rim = curve.Select(along => half + along * radius).ToArray();
            var flat = Enumerable.Range(0, cells + 1).Select(i => half * (2f * i / cells - 1));
            return [.. Enumerable.Reverse(rim).Select(stop => -stop), .. flat, .. rim];
        }
    }

    /// <summary>An upholstered block whose two broadest faces swell by <paramref name="puff"/>.</summary>
    public static Shape Cushion(float width, float height, float depth, float radius = 0.04f, float puff = 0.025f)
    {
        var size = new Vector3(width, height, depth);
        var (axis, u, v) = Axes().MinBy(axes => size[axes.Axis]);
        var middle = new Vector3(0, height / 2, 0);
        // A quarter of the longest broad side as the cell gives the faces enough vertices to show
        // the swelling.
        return Rounded(width, height, depth, radius, MathF.Max(size[u], size[v]) / 4)
            .Bent(point =>
            {
                var at = (point - middle) / (size / 2);
                // The swelling is full at the middle of each broad face and fades to nothing at
                // its rim; halfway along one side it is 0.75 of the puff. The sign of at[axis]
                // drives the two faces apart.
                return point + Lattice(axis, puff * at[axis] * (1 - at[u] * at[u]) * (1 - at[v] * at[v]), 0, 0);
            });
    }

    /// <summary>A scatter cushion standing on its edge: plump in the middle, pinched at the seam and corners.</summary>
    public static Shape Pillow(float width, float height, float thickness) =>
        Solids
            .Sheet(
                8,
                8,
                (s, t) =>
                {
                    // The cosine crowds vertices towards the seam, where the surface is steepest:
                    // s = 1/8 already gives u = -0.92.
                    var (u, v) = (-MathF.Cos(s * MathF.PI), -MathF.Cos(t * MathF.PI));
                    // Zero at the seam, so the mirrored halves meet at z = 0. Max keeps a negative
                    // rounding error from Pow, which would return NaN.
                    var swell = MathF.Pow(MathF.Max(0, (1 - u * u) * (1 - v * v)), 0.42f);
                    return new(
                        u * width / 2 * (0.92f + 0.08f * v * v),
                        height / 2 * (1 + v * (0.92f + 0.08f * u * u)),
                        swell * thickness / 2
                    );
                }
            )
            .PairedInZ();

    private static float Shortest(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    /// <summary>
    /// The axes follow in cyclic order, which Lattice and Map rely on as well; change all three
    /// together.
    /// </summary>
    private static (int Axis, int U, int V)[] Axes() => [(0, 1, 2), (1, 2, 0), (2, 0, 1)];

    /// <summary>A vector from its part along an axis and its parts along the two that follow.</summary>
    private static Vector3 Lattice(int axis, float along, float u, float v) =>
        axis switch
        {
            0 => new(along, u, v),
            1 => new(v, along, u),
            _ => new(u, v, along),
        };

    private static Vector2 Map(Vector3 size, int face, Vector3 position)
    {
        // On an x face 2 high and 0.5 deep, u runs along y and v along z. Equal sides keep the
        // cyclic order.
        var (u, v) = ((face + 1) % 3, (face + 2) % 3);
        return size[u] >= size[v] ? new(position[u], position[v]) : new(position[v], position[u]);
    }
}
