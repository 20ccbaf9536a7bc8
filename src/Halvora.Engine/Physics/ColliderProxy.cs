namespace Halvora.Engine.Physics;

/// <summary>A live collider as the physics system holds it.</summary>
internal sealed class ColliderProxy(Collider collider, PhysicsSystem system) : TreeLeaf
{
    private readonly ConvexShape scratch = new();

    public Collider Collider => collider;

    /// <summary>The shape as last placed; null for a mesh that is not convex.</summary>
    public ConvexShape? Convex { get; private set; }

    public Bounds Bounds { get; private set; }

    public bool IsInTree { get; set; }

    public bool AwaitsPlacing { get; set; }

    public bool AwaitsStep { get; set; }

    /// <summary>Whether its contacts must be found anew in the next step.</summary>
    public bool HasMoved { get; set; }

    public List<Contact> Contacts { get; } = [];

    public bool HasBody => collider is CapsuleWalker || collider.GetInParent<RigidBody>() is { Enabled: true };

    public void MarkMoved()
    {
        HasMoved = true;
        system.Notice(this);
    }

    /// <summary>It was enabled or disabled. Off and on again before the next step changes nothing.</summary>
    public void MarkSwitched()
    {
        if (IsInTree)
            system.NoticeForStep(this);
        else
            MarkMoved();
    }

    /// <summary>Takes the collider's present pose. False when that is no place at all.</summary>
    public bool Place()
    {
        Bounds = collider.Bounds;
        WorldBoundingBox = BoxOf(Bounds);
        Convex = collider.PlaceConvex(scratch);
        return Bounds.Center.Length() + Bounds.Size.Length() < 1e6f;
    }

    public bool Matches(int mask, bool triggersToo) =>
        collider.IsActiveAndEnabled
        && Layers.Contains(mask, collider.SceneObject.Layer)
        && (triggersToo || !collider.IsTrigger);

    public bool Overlaps(ColliderProxy other) =>
        Bounds.Intersects(other.Bounds)
        && (other.Convex is { } theirs ? Overlaps(theirs) : Convex is { } ours && other.Overlaps(ours));

    public bool Overlaps(ConvexShape shape) =>
        AnyPiece(shape.Bounds, shape, static (whole, piece) => whole.Overlaps(piece));

    /// <summary>Offers the convex pieces near a box (itself, or its triangles) until <paramref name="visit"/> says true.</summary>
    public bool AnyPiece<T>(Bounds near, T state, Func<T, ConvexShape, bool> visit) =>
        Convex is not null
            ? visit(state, Convex)
            : (collider as MeshCollider)?.Triangles?.AnyNear(near, collider.Transform, state, visit) == true;
}
