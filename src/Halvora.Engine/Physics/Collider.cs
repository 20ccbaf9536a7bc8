namespace Halvora.Engine.Physics;

/// <summary>A shape that casts hit. A trigger reports what it overlaps instead of blocking the walker.</summary>
public abstract class Collider : Component
{
    [Transient]
    private ColliderProxy? proxy;

    private protected Collider() { }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The box along the world's axes that holds the shape.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal abstract Bounds LocalBounds { get; }

    /// <summary>Casts a ray against this collider alone, enabled or not.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;
        // The direction keeps the transform's scale, so that distances along it stay in metres.
        var (origin, direction) = (
            Vector3.Transform(ray.Origin, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        if (!CastLocal(origin, direction, out var distance, out var normal) || distance > maxDistance)
            return false;
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        hit = new RayHit(this, ray.PointAt(distance), normal, distance);
        return true;
    }

    /// <summary>Adds the other colliders that overlap this one right now, without waiting for a physics step.</summary>
    public void CollectOverlapping(List<Collider> found)
    {
        if (proxy is null || !IsActiveAndEnabled)
            return;
        foreach (var near in World.Current.Get<PhysicsSystem>().Near(Bounds))
            if (near != proxy && near.Collider.IsActiveAndEnabled && proxy.Overlaps(near))
                found.Add(near.Collider);
    }

    /// <summary>The shape in the world, or null when it is not convex.</summary>
    internal abstract ConvexShape? PlaceConvex(ConvexShape reused);

    /// <summary>The nearest front face along a ray in local space; nothing for a ray that starts inside a solid.</summary>
    private protected abstract bool CastLocal(
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    );

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        proxy?.MarkMoved();
    }

    protected override void OnEnable()
    {
        if (proxy is null)
        {
            proxy = new ColliderProxy(this, World.Current.Get<PhysicsSystem>());
            Transform.Moved += proxy.MarkMoved;
        }
        proxy.MarkSwitched();
    }

    protected override void OnDisable() => proxy?.MarkSwitched();

    protected override void OnDestroy()
    {
        if (proxy is not null)
            Transform.Moved -= proxy.MarkMoved;
    }

    internal void Reconsider() => proxy?.MarkMoved();
}
