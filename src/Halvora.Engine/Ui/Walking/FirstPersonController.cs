namespace Halvora.Engine.Ui.Walking;

/// <summary>
/// Walks its object's <see cref="CapsuleWalker"/> by the joystick and turns it by the look pad. Heading and tilt live
/// in the transforms alone, so other code may set them. It does not walk or fall while the capsule is disabled.
/// </summary>
public sealed class FirstPersonController : Component
{
    private const float Gravity = 9.81f;
    private const float SteepestLook = 75;
    private const float LongestFall = 20;
    private const float LongestStep = 0.1f;

    [Transient]
    private float fallSpeed;

    public Joystick? Joystick { get; set; }

    public LookPad? LookPad { get; set; }

    /// <summary>The child that tilts and carries the camera. Setting it takes its height as the standing one.</summary>
    public Transform? Head
    {
        get;
        set
        {
            field = value;
            StandingHeight = value?.LocalPosition.Y ?? 0;
        }
    }

    public float StandingHeight { get; set; }

    /// <summary>Metres a second with the stick pushed all the way.</summary>
    public float WalkSpeed { get; set; } = 1.6f;

    public bool CanLook { get; set; } = true;

    public bool CanMove { get; set; } = true;

    /// <summary>How fast the look pad is being dragged, in canvas units a second.</summary>
    public Vector2 LookInput => LookPad != null && Time.Delta > 0 ? LookPad.Drag / Time.Delta : Vector2.Zero;

    /// <summary>The stick, with x to the right and z forwards.</summary>
    public Vector3 MoveInput => Joystick != null ? new Vector3(Joystick.Value.X, 0, Joystick.Value.Y) : Vector3.Zero;

    /// <summary>The stick is held, or the user walks and looks at once: the touch is not meant for the room.</summary>
    public bool IsBusy =>
        Joystick.OrNone()?.IsPressed == true || (LookInput != Vector2.Zero && MoveInput != Vector3.Zero);

    /// <summary>Puts the head back at its standing height.</summary>
    public void StandUp() => Head?.LocalPosition = Head.LocalPosition with { Y = StandingHeight };

    /// <summary>
    /// Turns the body towards a place and tilts the head to look at it, as looking around would: the head never
    /// turns or rolls on its own, so later drags still turn and tilt the view as they should. A place far below the
    /// eyes is looked at no steeper than <paramref name="steepest"/> degrees, keeping the room in view around it.
    /// </summary>
    public void Face(Vector3 place, float steepest = SteepestLook)
    {
        var eye = Head ?? Transform;
        var to = place - eye.Position;
        var level = new Vector3(to.X, 0, to.Z);
        if (level.LengthSquared() > 1e-8f)
            Transform.Rotation = Quaternion.LookRotation(level);
        if (Head == null)
            return;
        var tilt = -MathF.Atan2(to.Y, level.Length()) * 180 / MathF.PI;
        Head.LocalEulerAngles = new Vector3(Math.Clamp(tilt, -SteepestLook, Math.Min(steepest, SteepestLook)), 0, 0);
    }

    protected override void Update()
    {
        if (CanLook && LookPad != null && LookPad.Turn != Vector2.Zero)
            Look(LookPad.Turn);
        if (Get<CapsuleWalker>() is { IsActiveAndEnabled: true } walker)
            Walk(walker, MathF.Min(Time.Delta, LongestStep));
    }

    private void Look(Vector2 turn)
    {
        Transform.Rotation = Quaternion.Euler(0, turn.X, 0) * Transform.Rotation;
        if (Head == null)
            return;
        var angles = Head.LocalEulerAngles;
        var tilt = Math.Clamp(Scalars.DeltaAngle(0, angles.X) - turn.Y, -SteepestLook, SteepestLook);
        Head.LocalEulerAngles = angles with { X = tilt };
    }

    private void Walk(CapsuleWalker walker, float seconds)
    {
        // With nothing below, as before a room has its floors, it hovers rather than falls for ever.
        var falls =
            !walker.IsGrounded
            && Cast.Ray(new Ray(Transform.Position + walker.Center, Vector3.Down), out _, LongestFall, walker.Mask);
        fallSpeed = falls ? fallSpeed + Gravity * seconds : 0;
        var heading = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
        var pace = CanMove ? heading * MoveInput * WalkSpeed : Vector3.Zero;
        walker.Move((pace + Vector3.Down * fallSpeed) * seconds);
    }
}
