/*
 * Does vector arithmetic on eight vectors at once, one register for each axis, so that RayTracer
 * can test a ray copied into all lanes against eight different boxes or triangles.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Halvora.Samples.Light;

/// <summary>Eight vectors side by side, so that one ray meets eight boxes or triangles in one go.</summary>
internal readonly record struct Lanes(Vector256<float> X, Vector256<float> Y, Vector256<float> Z)
{
    /// <summary>
    /// A 256-bit register holds eight 32-bit floats. RayTracer also steps through its child and
    /// triangle arrays by this number.
    /// </summary>
    public const int Count = 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes All(Vector3 v) => new(Vector256.Create(v.X), Vector256.Create(v.Y), Vector256.Create(v.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes operator -(in Lanes a, in Lanes b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    /// <summary>
    /// Multiplies axis by axis; Dot is what adds the axes up.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes operator *(in Lanes a, in Lanes b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<float> Dot(in Lanes a, in Lanes b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes Cross(in Lanes a, in Lanes b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>
    /// Returns a changed copy, so the caller must keep the result. A lane outside 0 to 7 throws.
    /// </summary>
    public Lanes With(int lane, Vector3 v) =>
        new(X.WithElement(lane, v.X), Y.WithElement(lane, v.Y), Z.WithElement(lane, v.Z));
}
