namespace Halvora.Engine.Maths;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; Euler angles apply z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The unit rotation; one that is not a rotation at all becomes the identity.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() switch
            {
                > 0.999999f and < 1.000001f => rotation,
                > 1e-12f and < float.PositiveInfinity => Quaternion.Normalize(rotation),
                _ => Quaternion.Identity,
            };

        /// <summary>Each from 0 to under 360. Looking straight up or down, z is 0 and y takes the whole turn.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X,
                    y = rotation.Y,
                    z = rotation.Z,
                    w = rotation.W;
                var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
                return new(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z))
                );
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees)).Normalized;

        /// <summary>The shortest rotation that turns one direction onto another.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return new Quaternion(Vector3.Cross(from, to), 1 + cosine).Normalized;
            var across = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.AngleAxis(180, across.ProjectedOnPlane(from));
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromToRotation(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The size of the turn from one rotation to the other.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Inverse(a) * b;
            return float.RadiansToDegrees(
                2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W))
            );
        }
    }

    // Rounding hides the noise of single precision, so that angles which were stored read back as they were.
    private static float Degrees(double radians) =>
        (float)((Math.Round(double.RadiansToDegrees(radians), 4) % 360 + 360) % 360);
}
