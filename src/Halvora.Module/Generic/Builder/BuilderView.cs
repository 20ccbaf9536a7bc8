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

    /// <summary>
    /// While doors and windows go in, the room shows left of the middle instead, in the middle of what the panel on the
    /// right leaves, so that it grows into the free side as it is zoomed and not under the panel.
    /// </summary>
    private static readonly Vector3 BesideTheRightPanel = new(-1.5f, 0, 0);

    /// <summary>What the zoom takes off the point along the view from the pivot at the origin.</summary>
    public static Vector3 TargetOffset => Forward * Reach + Aside;

    /// <summary>The same for door and window placement, whose panel is on the right.</summary>
    public static Vector3 PlacementTargetOffset => Forward * Reach + BesideTheRightPanel;

    public static Vector3 Position => Forward * StartDistance - TargetOffset;
}
