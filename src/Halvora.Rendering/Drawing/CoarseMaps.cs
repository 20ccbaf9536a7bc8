namespace Halvora.Rendering.Drawing;

/// <summary>
/// What a map's coarser levels show over part of it, in blocks of texels, each about what one pixel of a distant
/// surface reads.
/// </summary>
internal static class CoarseMaps
{
    private const int Block = 16;

    /// <summary>The share of the blocks that must stand out before the map is seen to tell parts apart.</summary>
    private const float StandingOut = 1 / 400f;

    /// <summary>How far a block's metalness or roughness may lie from the average unseen.</summary>
    private const float FinishTolerance = 0.15f;

    /// <summary>The tangent of about 10 degrees: a block's normal leaning further than that shows.</summary>
    private const float SeenLean = 0.18f;

    /// <summary>A metal-roughness map (green is roughness, blue metalness) over an area of texture coordinates.</summary>
    public static CoarseFinish Finish(Texture map, (Vector2 Least, Vector2 Most)? area)
    {
        var blocks = Blocks(map, area);
        if (blocks.Count == 0)
            return CoarseFinish.None;
        var total = blocks.Sum(block => block.Texels);
        var mean = blocks.Aggregate(Vector3.Zero, (sum, block) => sum + block.Mean * block.Texels) / total;
        var standing = blocks
            .Where(block =>
                MathF.Abs(block.Mean.Y - mean.Y) > FinishTolerance || MathF.Abs(block.Mean.Z - mean.Z) > FinishTolerance
            )
            .Sum(block => block.Texels);
        return new CoarseFinish(mean.Y, mean.Z, blocks.Max(block => block.Mean.Z), standing >= total * StandingOut);
    }

    /// <summary>
    /// A normal map over an area of texture coordinates. What it does alike all over (a weave's even lean) is lost
    /// with it from afar, as its fine detail is; what leans one part of the surface apart from the rest is not.
    /// </summary>
    public static CoarseNormals Normals(Texture map, (Vector2 Least, Vector2 Most)? area)
    {
        var blocks = Blocks(map, area);
        if (blocks.Count == 0)
            return CoarseNormals.Flat;
        var total = blocks.Sum(block => block.Texels);
        var mean = Vector3.Normalize(
            blocks.Aggregate(Vector3.Zero, (sum, block) => sum + (block.Mean * 2 - Vector3.One) * block.Texels)
        );
        var leaning = blocks
            .Where(block => LeansFrom(mean, Vector3.Normalize(block.Mean * 2 - Vector3.One)))
            .Sum(block => block.Texels);
        return new CoarseNormals(leaning >= total * StandingOut);

        static bool LeansFrom(Vector3 mean, Vector3 normal) =>
            Vector3.Cross(mean, normal).Length() > SeenLean * MathF.Max(Vector3.Dot(mean, normal), 0.1f);
    }

    /// <summary>The mean red, green and blue of each block of the area, from 0 to 1, and the texels it holds.</summary>
    private static List<(Vector3 Mean, int Texels)> Blocks(Texture map, (Vector2 Least, Vector2 Most)? area)
    {
        List<(Vector3, int)> blocks = [];
        if (area is not var (least, most))
            return blocks;
        var size = new Vector2(map.Width, map.Height);
        var (from, to) = (least * size, most * size);
        var (left, top) = ((int)from.X, (int)from.Y);
        var (right, bottom) = (
            Math.Min(Math.Max(left + 1, (int)to.X), map.Width),
            Math.Min(Math.Max(top + 1, (int)to.Y), map.Height)
        );
        var pixels = map.Pixels;
        for (var y = top; y < bottom; y += Block)
        for (var x = left; x < right; x += Block)
            blocks.Add(Mean(pixels, map.Width, x, y, Math.Min(x + Block, right), Math.Min(y + Block, bottom)));
        map.DropDecodedPixels();
        return blocks;
    }

    private static (Vector3, int) Mean(byte[] pixels, int width, int left, int top, int right, int bottom)
    {
        var (red, green, blue) = (0L, 0L, 0L);
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
        {
            var at = (y * width + x) * 4;
            (red, green, blue) = (red + pixels[at], green + pixels[at + 1], blue + pixels[at + 2]);
        }
        var texels = (right - left) * (bottom - top);
        return (new Vector3(red, green, blue) / (255f * texels), texels);
    }
}
