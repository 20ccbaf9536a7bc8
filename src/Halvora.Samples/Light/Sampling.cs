namespace Halvora.Samples.Light;

/// <summary>Evenly spread sample points that are the same on every run.</summary>
public static class Sampling
{
    /// <summary>Point <paramref name="index"/> of an endless even pattern in the unit square, shifted by the seed.</summary>
    public static Vector2 Point(int index, int seed)
    {
        var x = Scramble((uint)seed);
        var y = Scramble(x);
        return new Vector2((x + (uint)index * 3242174889u) >> 8, (y + (uint)index * 2447445414u) >> 8) / (1 << 24);
    }

    /// <summary>A direction about the unit normal, as likely as a matt surface is to be lit from it.</summary>
    public static Vector3 Hemisphere(Vector3 normal, Vector2 point)
    {
        var sign = MathF.CopySign(1, normal.Z);
        var a = -1 / (sign + normal.Z);
        var b = normal.X * normal.Y * a;
        var tangent = new Vector3(1 + sign * normal.X * normal.X * a, sign * b, -sign * normal.X);
        var bitangent = new Vector3(b, sign + normal.Y * normal.Y * a, -normal.Y);
        var (sin, cos) = MathF.SinCos(point.Y * MathF.Tau);
        return (tangent * cos + bitangent * sin) * MathF.Sqrt(point.X) + normal * MathF.Sqrt(1 - point.X);
    }

    private static uint Scramble(uint x)
    {
        x = (x ^ (x >> 16) ^ 0x9E3779B9) * 0x7FEB352D;
        x = (x ^ (x >> 15)) * 0x846CA68B;
        return x ^ (x >> 16);
    }
}
