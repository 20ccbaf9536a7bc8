namespace Halvora.Engine.Bundles;

/// <summary>glTF is right-handed and we are not: x is mirrored. Each conversion is its own inverse.</summary>
internal static class Handedness
{
    public static Vector3 Flip(Vector3 vector) => vector with { X = 0 - vector.X };

    public static Quaternion Flip(Quaternion turn) => new(turn.X, 0 - turn.Y, 0 - turn.Z, turn.W);

    public static int[] FlipWinding(int[] triangles)
    {
        var flipped = new int[triangles.Length / 3 * 3];
        for (var i = 0; i < flipped.Length; i += 3)
            (flipped[i], flipped[i + 1], flipped[i + 2]) = (triangles[i], triangles[i + 2], triangles[i + 1]);
        return flipped;
    }
}
