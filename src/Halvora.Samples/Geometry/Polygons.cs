/*
 * Measures, shrinks and triangulates polygons given as a loop of points, the last joining the
 * first without being repeated. Cross underlies both Area and the side tests of Triangulate, which
 * takes its turning sense from Area and so accepts either direction. Inset needs anticlockwise
 * points, as it moves them to the left of travel.
 */
namespace Halvora.Samples.Geometry;

/// <summary>Sums on simple polygons without holes.</summary>
public static class Polygons
{
    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> points) =>
        points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() / 2;

    /// <summary>An anticlockwise polygon with every side moved inwards.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> points, float distance) =>
        [
            .. points.Select(
                (point, i) =>
                {
                    var behind = (point - points[(i + points.Count - 1) % points.Count]).Normalized;
                    var ahead = (points[(i + 1) % points.Count] - point).Normalized;
                    // Dividing by 1 plus the dot product moves both sides by the full distance:
                    // corner (1, 0) of a unit square inset by 0.1 goes to (0.9, 0.1). The floor of
                    // 0.3 limits how far a sharp corner can shoot out.
                    var mitre = (behind + ahead) / MathF.Max(0.3f, 1 + Vector2.Dot(behind, ahead));
                    return point + new Vector2(-mitre.Y, mitre.X) * distance;
                }
            ),
        ];

    /// <summary>Triangles that cover the polygon, found by cutting off its narrowest ear again and again.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> points)
    {
        var turn = MathF.Sign(Area(points));
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            // The shortest cut from A to C comes first. When no corner passes as an ear, the one
            // at left[0] is cut anyway, so each round removes a point and n points give n - 2
            // triangles.
            var ear = left.Select(
                    (b, i) => (A: left[(i + left.Count - 1) % left.Count], B: b, C: left[(i + 1) % left.Count])
                )
                .OrderBy(corner => Vector2.DistanceSquared(points[corner.A], points[corner.C]))
                .FirstOrDefault(corner => IsEar(corner.A, corner.B, corner.C), (A: left[^1], B: left[0], C: left[1]));
            left.Remove(ear.B);
            yield return ear;
        }

        // An ear must bend outwards and hold no other remaining point, even on its border.
        bool IsEar(int a, int b, int c) =>
            Side(a, b, c) > 0
            && !left.Any(p =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0
            );

        // Multiplying by turn makes the polygon's inner side positive whichever way its points
        // run.
        float Side(int from, int to, int point) =>
            turn * Cross(points[to] - points[from], points[point] - points[from]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
