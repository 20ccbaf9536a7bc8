using Halvora.Samples.Geometry;

namespace Halvora.Samples.Homes.Plans;

/// <summary>North is +z and east is +x.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}

/// <summary>
/// A place on the plan and the way one faces there, usually a point on a wall faced from the room. What stands at a
/// spot is modelled as seen from there: x to the right, y up from the floor, the wall at z = 0 and the room before it.
/// </summary>
public readonly record struct Spot(Side Facing, float X, float Z)
{
    public Vector2 Point => new(X, Z);

    public Vector2 Ahead =>
        Facing switch
        {
            Side.North => new(0, 1),
            Side.East => new(1, 0),
            Side.South => new(0, -1),
            _ => new(-1, 0),
        };

    public Vector2 Right => new(Ahead.Y, -Ahead.X);

    /// <summary>In degrees from north towards east.</summary>
    public float Heading => (int)Facing * 90;

    public static Spot North(float x, float z) => new(Side.North, x, z);

    public static Spot East(float x, float z) => new(Side.East, x, z);

    public static Spot South(float x, float z) => new(Side.South, x, z);

    public static Spot West(float x, float z) => new(Side.West, x, z);

    public Vector2 ToPlan(float right, float ahead) => Point + Right * right + Ahead * ahead;

    /// <summary>How far to the right and ahead a point of the plan lies.</summary>
    public Vector2 FromPlan(Vector2 point) => new(Vector2.Dot(point - Point, Right), Vector2.Dot(point - Point, Ahead));

    public Spot Moved(float right, float ahead) => new(Facing, ToPlan(right, ahead).X, ToPlan(right, ahead).Y);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Shape Place(Shape shape) => shape.Transformed(Matrix);

    private Matrix4x4 Matrix => new(Right.X, 0, Right.Y, 0, 0, 1, 0, 0, Ahead.X, 0, Ahead.Y, 0, X, 0, Z, 1);
}
