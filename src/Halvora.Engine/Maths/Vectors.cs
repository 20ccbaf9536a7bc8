namespace Halvora.Engine.Maths;

/// <summary>What the engine's space (left-handed, y up, z forward, metres) adds to the standard vectors.</summary>
public static class Vectors
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() > Tolerance ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Equality within 1e-5; <c>==</c> compares exactly.</summary>
        public bool Approximately(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        public Vector3 ProjectedOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        /// <summary>In degrees, from 0 to 180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, stops at the ends.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Scalars.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + Vector3.Normalize(to - from) * maxStep;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() > Tolerance ? Vector2.Normalize(vector) : Vector2.Zero;

        public bool Approximately(Vector2 other) => Vector2.DistanceSquared(vector, other) < Tolerance * Tolerance;
    }
}
