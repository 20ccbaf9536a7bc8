namespace Halvora.Engine.Physics;

/// <summary>
/// An upright capsule that slides along walls and climbs stairs. Its body floats a step's height above the feet and
/// is pushed sideways out of whatever it meets, while the feet follow the ground. Triggers do not stop it.
/// </summary>
public sealed class CapsuleWalker : Collider
{
    private const int PushPasses = 4;

    [Transient]
    private readonly ConvexShape shape = new();

    [Transient]
    private Vector3 deepestPush;

    public float Height { get; set; } = 2;

    public float Radius { get; set; } = 0.25f;

    /// <summary>The capsule's middle, from the object's position.</summary>
    public Vector3 Center { get; set; }

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The layers that block it and bear it.</summary>
    public int Mask { get; set; } = Layers.DefaultCastMask;

    [field: Transient]
    public bool IsGrounded { get; private set; }

    internal override Bounds LocalBounds => new(Center, new Vector3(2 * Radius, Height, 2 * Radius));

    private Vector3 ToFeet => Center + Vector3.Down * Height / 2;

    /// <summary>Moves as far as the surroundings allow. Gravity is the caller's to add.</summary>
    public void Move(Vector3 motion)
    {
        var feet = Transform.Position + ToFeet;
        // Short strides, so that the body never gets past the middle of a thin wall.
        var strides = Math.Clamp((int)MathF.Ceiling(motion.XZ.Length() / (Radius / 2)), 1, 200);
        for (var i = 0; i < strides; i++)
            feet = Settle(Slide(feet, motion with { Y = 0 } / strides), motion.Y / strides);
        if (!feet.Approximately(Transform.Position + ToFeet))
            Transform.Position = feet - ToFeet;
    }

    internal override ConvexShape PlaceConvex(ConvexShape reused) => Capsule(reused, Transform.LocalToWorld);

    private protected override bool CastLocal(
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    ) => Capsule(shape, Matrix4x4.Identity).Cast(origin, direction, out distance, out normal);

    private ConvexShape Capsule(ConvexShape reused, in Matrix4x4 pose)
    {
        var half = Vector3.Up * MathF.Max(0, Height / 2 - Radius);
        return reused.Set([Center - half, Center + half], pose, Radius);
    }

    private Vector3 Slide(Vector3 from, Vector3 stride)
    {
        if (stride == Vector3.Zero)
            return from;
        var feet = from + stride;
        for (var pass = 0; pass < PushPasses; pass++)
        {
            var push = PushOut(feet);
            if (push.Length() < 1e-4f)
                return feet;
            feet += push;
        }
        // Wedged, as in a gap too narrow: stay put, unless that is worse still.
        return PushOut(feet).Length() < MathF.Max(0.01f, PushOut(from).Length()) ? feet : from;
    }

    private Vector3 PushOut(Vector3 feet)
    {
        var low = StepHeight + Radius;
        shape.Set([feet + Vector3.Up * low, feet + Vector3.Up * MathF.Max(low, Height - Radius)], Matrix4x4.Identity);
        var reach = shape.Bounds with { Size = shape.Bounds.Size + new Vector3(2 * Radius) };
        deepestPush = Vector3.Zero;
        foreach (var near in World.Current.Get<PhysicsSystem>().Near(reach))
            if (near.Collider != this && near.Matches(Mask, triggersToo: false))
                near.AnyPiece(reach, this, static (walker, piece) => walker.Weigh(piece));
        return deepestPush;
    }

    private bool Weigh(ConvexShape piece)
    {
        var gap = shape.GapFrom(piece);
        var sideways = gap with { Y = 0 };
        if (gap.Length() >= Radius || sideways.Length() < 1e-3f)
            return false;
        var depth = MathF.Sqrt(Radius * Radius - gap.Y * gap.Y) - sideways.Length();
        if (depth > deepestPush.Length())
            deepestPush = sideways.Normalized * depth;
        return false;
    }

    private Vector3 Settle(Vector3 feet, float rise)
    {
        // On the ground it clings to a stair going down rather than flying off each tread.
        var drop = rise > 0 ? -rise : MathF.Max(-rise, IsGrounded ? StepHeight : 0.001f);
        var ground = GroundUnder(feet, drop);
        IsGrounded = ground is not null;
        return feet with { Y = ground ?? feet.Y + rise };
    }

    // Several probes, so that it does not fall through the crack between two floors.
    private float? GroundUnder(Vector3 feet, float drop)
    {
        float? highest = null;
        var spread = Radius / 4;
        foreach (
            var offset in (ReadOnlySpan<Vector3>)
                [new(spread, 0, spread), new(-spread, 0, -spread), new(spread, 0, -spread), new(-spread, 0, spread)]
        )
        {
            var probe = new Ray(feet + offset + Vector3.Up * StepHeight, Vector3.Down);
            foreach (var near in World.Current.Get<PhysicsSystem>().Along(probe))
                if (
                    near.Collider != this
                    && near.Matches(Mask, triggersToo: false)
                    && near.Collider.Raycast(probe, out var hit, StepHeight + drop)
                )
                    highest = MathF.Max(highest ?? hit.Point.Y, hit.Point.Y);
        }
        return highest;
    }
}
