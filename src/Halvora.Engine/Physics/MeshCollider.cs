namespace Halvora.Engine.Physics;

/// <summary>A mesh's triangles or, when convex, the hull around them.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Left empty, it is the mesh of the object's renderer.</summary>
    public Mesh? Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A convex collider is solid, and only a convex one can touch another mesh.</summary>
    public bool Convex
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override Bounds LocalBounds => UsedMesh?.Bounds ?? default;

    internal CollisionMesh? Triangles => UsedMesh is { } mesh ? CollisionMesh.Of(mesh) : null;

    private Mesh? UsedMesh => Mesh ?? Get<MeshRenderer>()?.Mesh;

    internal override ConvexShape? PlaceConvex(ConvexShape reused) =>
        Convex && Triangles is { } mesh ? reused.Set(mesh.Hull.Points, Transform.LocalToWorld) : null;

    private protected override bool CastLocal(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        return Triangles is { } mesh
            && (
                Convex
                    ? mesh.Hull.Cast(origin, direction, out distance, out normal)
                    : mesh.Cast(origin, direction, out distance, out normal)
            );
    }
}
