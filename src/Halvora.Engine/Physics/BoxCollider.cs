/*
 * Gives a collider a box shape, with LocalBounds derived from Center and Size and used both to
 * place the convex shape in the world and to cast rays in local space.
 */
namespace Halvora.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// A negative size is made positive, so Min never exceeds Max.
    /// </summary>
    internal override Bounds LocalBounds => new(Center, Vector3.Abs(Size));

    internal override ConvexShape PlaceConvex(ConvexShape reused) => reused.SetBox(LocalBounds, Transform.LocalToWorld);

    private protected override bool CastLocal(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (box, leave) = (LocalBounds, float.PositiveInfinity);
        (distance, normal) = (float.NegativeInfinity, default);
        // Keeps the latest entry and the earliest exit over the axes. For a unit box at zero, a
        // ray from z = -2 along +z enters at 1.5 and leaves at 2.5, with normal -z.
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (MathF.Abs(direction[axis]) < 1e-12f)
            {
                if (low > 0 || high < 0)
                    return false;
                continue;
            }
            var (one, other) = (low / direction[axis], high / direction[axis]);
            leave = MathF.Min(leave, MathF.Max(one, other));
            if (MathF.Min(one, other) <= distance)
                continue;
            (distance, normal) = (MathF.Min(one, other), Vector3.Zero);
            normal[axis] = direction[axis] > 0 ? -1 : 1;
        }
        // A ray starting inside has a negative entry, so it does not hit.
        return distance >= 0 && distance <= leave;
    }
}
