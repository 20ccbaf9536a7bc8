/*
 * Holds placed points and a radius, and lets Jitter2's narrow phase test them for overlap, gaps
 * and rays. Set or SetBox fills the shape and may do so again; the library then sees it only
 * through SupportMap and GetCenter. Two shapes that are compared must have been placed in the same
 * space.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvora.Engine.Physics;

/// <summary>The hull of some points, grown by a radius: a box, a triangle, a capsule or a convex mesh.</summary>
internal sealed class ConvexShape : ISupportMappable
{
    private Vector3[] points = [];
    private Vector3 center;
    private float radius;

    public ReadOnlySpan<Vector3> Points => points;

    public Bounds Bounds { get; private set; }

    public ConvexShape Set(ReadOnlySpan<Vector3> local, in Matrix4x4 pose, float grownBy = 0)
    {
        // The array is reused when the count is unchanged, so a span taken from Points earlier
        // then shows the new values.
        if (points.Length != local.Length)
            points = new Vector3[local.Length];
        (center, radius) = (Vector3.Zero, grownBy);
        // The average of the points lies within their hull; with no points it stays zero.
        for (var i = 0; i < points.Length; i++)
            center += (points[i] = Vector3.Transform(local[i], pose)) / points.Length;
        var tight = Bounds.Around(points);
        // The radius counts on both sides: 0.5 adds 1 to the size on each axis.
        Bounds = tight with { Size = tight.Size + new Vector3(2 * radius) };
        return this;
    }

    public ConvexShape SetBox(Bounds box, in Matrix4x4 pose)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = box.Corner(i);
        return Set(corners, pose);
    }

    /// <summary>
    /// The points already include their poses, hence the identity rotation and zero offset.
    /// </summary>
    public bool Overlaps(ConvexShape other) =>
        Bounds.Intersects(other.Bounds) && NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>The shortest way from <paramref name="other"/> to this shape; zero when they overlap.</summary>
    public Vector3 GapFrom(ConvexShape other) =>
        NarrowPhase.Distance(this, other, JQuaternion.Identity, JVector.Zero, out var here, out var there, out _, out _)
            ? here - there
            : Vector3.Zero;

    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
        normal = found;
        // The library reports a ray that starts inside as a hit without a normal.
        return hit && distance > 0 && normal != Vector3.Zero;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var furthest = Furthest(points, towards);
        // A zero direction cannot be normalized, so the radius is left out for it.
        result = radius > 0 && towards != Vector3.Zero ? furthest + Vector3.Normalize(towards) * radius : furthest;
    }

    public void GetCenter(out JVector point) => point = center;

    public static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 towards)
    {
        // Starting at negative infinity lets a point win even when all lie behind the origin. Ties
        // keep the earlier point, and no points give zero.
        var (best, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
            if (Vector3.Dot(point, towards) is var along && along > reach)
                (best, reach) = (point, along);
        return best;
    }
}
