namespace Halvora.Engine.Physics;

/// <summary>
/// Questions to the colliders as they stand right now. They hit triggers, and pass back faces, disabled colliders and
/// a solid that they start inside.
/// </summary>
public static class Cast
{
    private static PhysicsSystem System => World.Current.Get<PhysicsSystem>();

    /// <summary>The nearest hit along the ray.</summary>
    public static bool Ray(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = Layers.DefaultCastMask,
        bool hitTriggers = true
    )
    {
        hit = default;
        var found = false;
        foreach (var candidate in System.Along(ray))
        {
            if (!candidate.Matches(mask, hitTriggers) || !candidate.Collider.Raycast(ray, out var next, maxDistance))
                continue;
            (hit, maxDistance, found) = (next, next.Distance, true);
        }
        return found;
    }

    /// <summary>The first hit on the way from one point to another.</summary>
    public static bool Line(Vector3 from, Vector3 to, out RayHit hit, int mask = Layers.DefaultCastMask) =>
        Ray(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask);

    /// <summary>One hit for each collider along the ray, nearest first.</summary>
    public static List<RayHit> RayAll(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        int mask = Layers.DefaultCastMask
    )
    {
        var hits = new List<RayHit>();
        foreach (var candidate in System.Along(ray))
            if (candidate.Matches(mask, true) && candidate.Collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>The colliders that overlap a box.</summary>
    public static List<Collider> OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion? rotation = null,
        int mask = Layers.DefaultCastMask
    )
    {
        var pose = Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) with { Translation = center };
        var box = new ConvexShape().SetBox(new Bounds(default, halfSize * 2), pose);
        return
        [
            .. System
                .Near(box.Bounds)
                .Where(near => near.Matches(mask, true) && near.Overlaps(box))
                .Select(near => near.Collider),
        ];
    }
}
