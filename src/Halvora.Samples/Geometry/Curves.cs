/*
 * Computes point lists in the plane and in space. Direction turns an angle into a unit vector,
 * from which Arc, Ellipse and RoundedRectangle build outlines that run anticlockwise and don't
 * repeat their first point when closed. Spline and Bends instead make open paths through or near
 * given points, and keep both ends exactly. The flat Spline goes through the spatial one with z at
 * zero.
 */
namespace Halvora.Samples.Geometry;

/// <summary>Outlines, profiles and paths for <see cref="Solids"/>. Angles are in degrees.</summary>
public static class Curves
{
    /// <summary>
    /// Both ends are included, so there is one point more than steps. Steps must be at least 1, and
    /// a smaller end angle runs clockwise.
    /// </summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => centre + Direction(float.Lerp(from, to, (float)i / steps)) * radius),
        ];

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 32) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(360f * i / sides) * new Vector2(radiusX, radiusY))];

    /// <summary>About the origin; the radius must be under half the shorter side.</summary>
    public static Vector2[] RoundedRectangle(float width, float depth, float radius, int steps = 4) =>
        [
            .. Enumerable
                .Range(0, 4)
                .SelectMany(corner =>
                {
                    // The signs go (1, 1), (-1, 1), (-1, -1), (1, -1), matching arcs that start at
                    // 0, 90, 180 and 270 degrees. The straight sides are the gaps between one
                    // arc's end and the next one's start.
                    var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
                    var centre = side * new Vector2(width / 2 - radius, depth / 2 - radius);
                    return Arc(centre, radius, corner * 90, corner * 90 + 90, steps);
                }),
        ];

    /// <summary>A smooth curve through the points, with so many steps between each two.</summary>
    public static Vector3[] Spline(int steps, params Vector3[] points) =>
        [
            .. Enumerable
                .Range(0, (points.Length - 1) * steps + 1)
                .Select(i =>
                {
                    // With 4 steps, i = 5 is a quarter of the way through the second span. The
                    // last i has t = 0 on the final point, so the curve ends there exactly.
                    var (span, t) = (i / steps, (float)(i % steps) / steps);
                    var (a, b, c, d) = (
                        Knot(points, span - 1),
                        points[span],
                        Knot(points, span + 1),
                        Knot(points, span + 2)
                    );
                    // A Catmull-Rom cubic: it gives b at t = 0 and c at t = 1, with the slope at b
                    // being half of c - a, so neighbouring spans join smoothly.
                    return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                }),
        ];

    public static Vector2[] Spline(int steps, params Vector2[] points) =>
        [.. Spline(steps, [.. points.Select(point => new Vector3(point, 0))]).Select(point => point.XY)];

    /// <summary>Straight runs through the points with each bend rounded, as a bent tube has them.</summary>
    public static Vector3[] Bends(float radius, params Vector3[] points) =>
        [
            points[0],
            .. points[1..^1]
                .SelectMany(
                    (corner, i) =>
                    {
                        // The corner is points[i + 1], as i counts from the second point. The
                        // radius is the length cut from each leg, so a leg between two bends must
                        // be at least twice as long.
                        var from = corner + (points[i] - corner).Normalized * radius;
                        var to = corner + (points[i + 2] - corner).Normalized * radius;
                        return ((float[])[0, 0.33f, 0.67f, 1]).Select(t =>
                            Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t)
                        );
                    }
                ),
            points[^1],
        ];

    /// <summary>
    /// CosPi and SinPi are exact at quarter turns, where converting to radians would leave small
    /// errors.
    /// </summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// Repeats the end points as the missing neighbours of the first and last spans.
    /// </summary>
    private static Vector3 Knot(Vector3[] points, int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
