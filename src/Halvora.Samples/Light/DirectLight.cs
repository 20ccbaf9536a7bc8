/*
 * Estimates by casting rays how much light reaches a point with nothing in between. Windows and
 * lamps share one method, which aims rays at points spread over the light and adds up the clear
 * ones; the sun gets a narrow bundle of rays and yields a plain share. Both give up early when the
 * first rays are all blocked.
 */
namespace Halvora.Samples.Light;

/// <summary>The light that reaches a point straight from the windows, the lamps and the sun.</summary>
internal sealed class DirectLight(RayTracer tracer, LightRig rig)
{
    private const float RaysPerUnitOfLight = 260;
    private const int MostRays = 48;
    private const int SunRays = 24;
    private const float SunSpread = 0.035f;

    // The land outside is darker than the sky.
    private const float GroundShare = 0.6f;

    public Vector3 FromWindowsAndLamps(Vector3 point, Vector3 normal, int seed)
    {
        var sum = Vector3.Zero;
        foreach (var window in rig.Windows)
            sum += From(window, point, normal, seed, GroundShare);
        foreach (var lamp in rig.Lamps)
            sum += From(lamp, point, normal, seed, 1);
        return sum;
    }

    /// <summary>1 in full sun on a surface that faces it.</summary>
    public float FromSun(Vector3 point, Vector3 normal, int seed)
    {
        var facing = Vector3.Dot(normal, rig.TowardsSun);
        if (facing <= 0)
            return 0;
        var clear = 0;
        // Eight blocked rays settle that the sun is hidden. Stopping then leaves clear at 0, so
        // dividing by all 24 still holds.
        for (var i = 0; i < SunRays && (i < SunRays / 3 || clear > 0); i++)
        {
            var scatter = Sampling.Hemisphere(rig.TowardsSun, Sampling.Point(i, seed));
            clear += tracer.IsBlocked(point, rig.TowardsSun + scatter * SunSpread) ? 0 : 1;
        }
        return facing * clear / SunRays;
    }

    private Vector3 From(in AreaLight light, Vector3 point, Vector3 normal, int seed, float shareFromBelow)
    {
        // Behind the light's plane nothing arrives. The height is the same for every point on the
        // light, so it is worked out once.
        var height = Vector3.Dot(point - light.Corner, light.Normal);
        if (height <= 0)
            return default;
        var distanceSquared = Vector3.DistanceSquared(point, light.PointAt(new Vector2(0.5f)));
        var atMost = light.Radiance.Y * light.Area / (MathF.PI * distanceSquared + light.Area);
        // An estimate of 0.05 gives 13 rays, and from about 0.185 the cap of 48 holds.
        var rays = Math.Clamp((int)(atMost * RaysPerUnitOfLight), 1, MostRays);
        var (sum, patch, tried) = (0f, light.Area / rays, 0);
        // A light that the first rays all miss is in another room.
        for (var i = 0; i < rays && (tried < 8 || sum > 0); i++)
        {
            // Left at full length, so that a reach of 0.999 ends just short of the light.
            var toLight = light.PointAt(Sampling.Point(i, seed)) - point;
            // Facing and height both carry a length, which dividing by squared takes out again.
            var (facing, squared) = (Vector3.Dot(toLight, normal), toLight.LengthSquared());
            if (facing <= 0)
                continue;
            tried++;
            if (!tracer.IsBlocked(point, toLight, 0.999f))
                sum +=
                    facing
                    * height
                    / squared
                    * patch
                    / (MathF.PI * squared + patch)
                    * (toLight.Y < 0 ? shareFromBelow : 1);
        }
        return light.Radiance * sum;
    }
}
