namespace Halvora.Samples.Textures;

/// <summary>Repeatable randomness. The smooth kinds wrap round as u and v go from 0 to 1, so pictures tile.</summary>
public static class Noise
{
    /// <summary>From 0 to under 1, always the same for the same numbers.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)seed * 0xCB1AB31Fu + 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits ^ (bits >> 16)) >> 8) / 16777216f;
    }

    /// <summary>From -1 to 1, with so many bumps across and down.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = (u * across, v * down);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (s, t) = (Ease(x - column), Ease(y - row));
        var (left, top) = (Wrap(column, across), Wrap(row, down));
        var (right, bottom) = (left + 1 == across ? 0 : left + 1, top + 1 == down ? 0 : top + 1);
        var upper = float.Lerp(Hash(left, top, seed), Hash(right, top, seed), s);
        var lower = float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), s);
        return float.Lerp(upper, lower, t) * 2 - 1;
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong; about -1 to 1.</summary>
    public static float Clouds(float u, float v, int across, int down, int layers = 4, int seed = 0)
    {
        var sum = 0f;
        for (var layer = 0; layer < layers; layer++)
            sum +=
                Smooth(u + 0.37f * layer, v + 0.19f * layer, across << layer, down << layer, seed + layer)
                / (1 << layer);
        return sum * 0.6f;
    }

    /// <summary>Scattered cells: a number for the one at the point, and how far inside its border the point lies.</summary>
    public static (float Id, float Depth) Cells(float u, float v, int count, int seed = 0)
    {
        var at = new Vector2(u, v) * count;
        var (nearest, second, id) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = ((int)MathF.Floor(at.X) + i % 3 - 1, (int)MathF.Floor(at.Y) + i / 3 - 1);
            var (x, y) = (Wrap(column, count), Wrap(row, count));
            var distance = Vector2.Distance(at, new(column + Hash(x, y, seed), row + Hash(x, y, seed + 1)));
            if (distance < nearest)
                (nearest, second, id) = (distance, nearest, Hash(x, y, seed + 2));
            else
                second = MathF.Min(second, distance);
        }
        return (id, second - nearest);
    }

    public static int Wrap(int value, int count) => (value % count + count) % count;

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
