namespace Halvora.Engine.Physics;

/// <summary>
/// Marks the colliders on and below its object as ones that get moved about. Two colliders raise trigger calls when
/// one is a trigger and one has a body. Nothing here falls or bounces.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Kept for what models store; nothing here is moved by forces, so every body behaves as kinematic.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Kept for what models store, like <see cref="IsKinematic"/>.</summary>
    public bool UseGravity { get; set; }

    protected override void OnEnable() => ReconsiderColliders();

    protected override void OnDisable() => ReconsiderColliders();

    private void ReconsiderColliders() => GetAllInChildren<Collider>().ForEach(collider => collider.Reconsider());
}
