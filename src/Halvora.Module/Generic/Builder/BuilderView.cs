namespace Halvora.Module.Generic.Builder;

/// <summary>How the builder's camera looks at the room, which stands about the origin.</summary>
public static class BuilderView
{
    public const float FieldOfView = 16;
    public const float Pitch = 55;

    /// <summary>How far the zoom starts from the pivot; the camera stands <see cref="Reach"/> less this from it.</summary>
    public const float StartDistance = 21;
    public const float Reach = 60;

    /// <summary>The room shows right of the middle, clear of the panel on the left.</summary>
    private static readonly Vector3 Aside = new(2.4f, 0, 0);

    public static Quaternion Rotation => Quaternion.Euler(Pitch, 0, 0);

    public static Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>What the zoom takes off the point along the view from the pivot at the origin.</summary>
    public static Vector3 TargetOffset => Forward * Reach + Aside;

    public static Vector3 Position => Forward * StartDistance - TargetOffset;
}
