namespace Halvora.Samples.Light;

/// <summary>A glowing rectangle, such as a window or a lamp. It shines towards the cross product of its edges.</summary>
public readonly record struct AreaLight(Vector3 Corner, Vector3 Across, Vector3 Down, Vector3 Radiance)
{
    public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(Across, Down));

    public float Area { get; } = Vector3.Cross(Across, Down).Length();

    public Vector3 PointAt(Vector2 fractions) => Corner + Across * fractions.X + Down * fractions.Y;

    /// <summary>Whether a ray from the lit side passes through the rectangle.</summary>
    public bool IsCrossedBy(Vector3 origin, Vector3 direction)
    {
        var (height, approach) = (Vector3.Dot(origin - Corner, Normal), -Vector3.Dot(direction, Normal));
        if (height <= 0 || approach <= 0)
            return false;
        var at = origin + direction * (height / approach) - Corner;
        return Vector3.Dot(at, Across) / Across.LengthSquared() is >= 0 and <= 1
            && Vector3.Dot(at, Down) / Down.LengthSquared() is >= 0 and <= 1;
    }
}
