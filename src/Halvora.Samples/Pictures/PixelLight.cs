/*
 * Gathers weighted light samples for each pixel, then averages them with neighbours that lie on
 * the same surface. Add comes first, then Smooth, then At, which throws until Smooth has run.
 * Smooth starts again from the gathered samples, so later additions count once it is called again.
 */
namespace Halvora.Samples.Pictures;

/// <summary>The light that reaches the surface in each pixel, pooled with the neighbours on the same surface.</summary>
internal sealed class PixelLight(int side)
{
    private const int Reach = 4;

    private readonly Patch[] patches = new Patch[side * side];
    private Vector2[] smoothed = [];

    public Vector2 At(int pixel) => smoothed[pixel];

    public void Add(int pixel, Vector3 point, Vector3 normal, Vector2 exposure, float weight)
    {
        ref var patch = ref patches[pixel];
        // Normal and exposure are weighted sums, while the point is simply the last one added.
        patch = new(point, patch.Normal + normal * weight, patch.Exposure + exposure * weight, patch.Weight + weight);
    }

    public void Smooth()
    {
        smoothed = Array.ConvertAll(patches, patch => patch.Weight > 0 ? patch.Exposure / patch.Weight : default);
        var size = Bounds
            .Around([.. patches.Where(patch => patch.Weight > 0).Select(patch => patch.Point)])
            .Size.Length();
        // Along the rows first, then down the columns of that result.
        Pool(1, size / side * 2);
        Pool(side, size / side * 2);
    }

    /// <param name="tolerance">How far out of a pixel's plane a neighbour may lie.</param>
    private void Pool(int step, float tolerance)
    {
        var pooled = new Vector2[smoothed.Length];
        // Leaves out four rows at the top and bottom, where a vertical step could leave the array;
        // they stay zero.
        for (var pixel = Reach * side; pixel < pooled.Length - Reach * side; pixel++)
        {
            if (patches[pixel] is not { Weight: > 0 } own)
                continue;
            // The small share of its own value avoids 0 / 0 when no neighbour is alike.
            var (normal, sum, total) = (own.Normal.Normalized, smoothed[pixel] * 0.01f, 0.01f);
            for (var offset = 1 - Reach; offset < Reach; offset++)
            {
                var other = patches[pixel + offset * step];
                // The other normal is a weighted sum, so its weight belongs on the right. An empty
                // pixel fails, as 0 is not above 0.
                var alike =
                    Vector3.Dot(normal, other.Normal) > 0.75f * other.Weight
                    && MathF.Abs(Vector3.Dot(normal, other.Point - own.Point)) < tolerance;
                // Fades from 4 at the pixel itself to 1 three steps away.
                var weight = alike ? other.Weight * (Reach - Math.Abs(offset)) : 0;
                (sum, total) = (sum + smoothed[pixel + offset * step] * weight, total + weight);
            }
            pooled[pixel] = sum / total;
        }
        smoothed = pooled;
    }

    private readonly record struct Patch(Vector3 Point, Vector3 Normal, Vector2 Exposure, float Weight);
}
