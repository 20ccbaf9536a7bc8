/*
 * Solves a building's light once, caches it as bytes and serves it as a texture or as vertex
 * colours. The constructor numbers the probes, places the charts on the map and then fetches or
 * solves the light. Probes of chart texels come before those of vertices, and both the encoding
 * and the lookups count on that split. Chart places are not cached but worked out anew each time,
 * so the layout must come out the same for the same surfaces.
 */
namespace Halvora.Samples.Light;

/// <summary>A building's light: one map for its charted surfaces, and colours for the vertices of the rest.</summary>
public sealed class BakedLight
{
    private const int MapWidth = 512;
    private const int Gutter = 2;

    private readonly ProbeField field;
    private readonly Dictionary<LightChart, (int X, int Y)> places = [];
    private readonly int mapHeight;
    private readonly byte[] vertexLight;

    public BakedLight(IReadOnlyList<BakeSurface> surfaces, LightRig rig, BakeCache cache, CancellationToken stop)
    {
        field = new ProbeField(surfaces);
        mapHeight = PlaceCharts();
        var key = new BakeKey("light").Code("Light/").Add(rig.Windows).Add(rig.Lamps).Add(rig.TowardsSun);
        foreach (var (shape, albedo, chart) in surfaces)
        {
            key.Add(shape.Positions).Add(shape.Normals).Add(shape.Indices).Add(albedo);
            key.Add((chart?.Columns ?? 0, chart?.Rows ?? 0)).Add(chart?.Tint ?? default);
        }
        Digest = key.Digest;
        // The bytes hold three for each vertex and then the map as a PNG: with 100 vertices the
        // PNG starts at byte 300. Encode must write them in that same order.
        var baked = cache.Get(key, () => Encode(new LightSolver(surfaces, field, rig, stop).Solve()));
        var vertexBytes = (field.Count - field.TexelCount) * 3;
        vertexLight = baked[..vertexBytes];
        Map = Texture.Decode(baked[vertexBytes..])!;
        (Map.Name, Map.Repeats) = ("Light", false);
    }

    public Texture Map { get; }

    /// <summary>Changes whenever the building's shape or light does.</summary>
    public string Digest { get; }

    /// <summary>
    /// The half moves the point to the middle of its texel, so the first texel of a chart placed at
    /// 2, 2 is read at 2.5 / 512 across.
    /// </summary>
    public Vector2 MapCoordinates(LightChart chart, Vector3 point) =>
        (chart.TexelAt(point) + new Vector2(places[chart].X + 0.5f, places[chart].Y + 0.5f))
        / new Vector2(MapWidth, mapHeight);

    public IEnumerable<Vector4> VertexColours(BakeSurface surface) =>
        Enumerable
            .Range(field.FirstOf(surface) - field.TexelCount, surface.Shape.Positions.Length)
            .Select(i => new Vector4(vertexLight[i * 3], vertexLight[i * 3 + 1], vertexLight[i * 3 + 2], 255) / 255);

    /// <summary>Lays the charts out in rows, tallest first, and gives the height that they take.</summary>
    private int PlaceCharts()
    {
        // Charts of 300 by 40, 200 by 30 and 100 by 20 take 304, 204 and 104 columns with gutters.
        // The first two fill 508 of 512, so the third starts a row at 44 and the map is 68 high. A
        // chart may have at most 508 columns.
        var (x, y, bottom) = (0, 0, 0);
        foreach (var chart in field.Charts.OrderByDescending(chart => chart.Rows))
        {
            if (x + chart.Columns + 2 * Gutter > MapWidth)
                (x, y) = (0, bottom);
            places[chart] = (x + Gutter, y + Gutter);
            x += chart.Columns + 2 * Gutter;
            bottom = Math.Max(bottom, y + chart.Rows + 2 * Gutter);
        }
        return bottom;
    }

    private byte[] Encode(Vector3[] light)
    {
        var map = new Texture(MapWidth, mapHeight);
        // Also makes the map opaque, as Paint writes only the first three channels.
        map.Pixels.AsSpan().Fill(255);
        foreach (var chart in field.Charts)
            Paint(map, chart, light.AsSpan(field.FirstOf(chart)));
        var vertices = light[field.TexelCount..].Select(RolledOff);
        return [.. vertices.SelectMany(c => new[] { c.X, c.Y, c.Z }).Select(Color.ToByte), .. map.EncodePng()];
    }

    /// <summary>Vertex colours end at 1, so highlights ease towards it, keeping their hue and some of their shape.</summary>
    private static Vector3 RolledOff(Vector3 light)
    {
        const float shoulder = 0.75f;
        var peak = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        // A peak of 1.05 gives 0.75 + 0.25 * tanh(1) = 0.94, and the other channels shrink by the
        // same ratio.
        return peak <= shoulder ? light : light / peak * float.Lerp(shoulder, 1, MathF.Tanh((peak - shoulder) / 0.3f));
    }

    private void Paint(Texture map, LightChart chart, ReadOnlySpan<Vector3> light)
    {
        var (left, top) = places[chart];
        for (var row = -Gutter; row < chart.Rows + Gutter; row++)
        for (var column = -Gutter; column < chart.Columns + Gutter; column++)
        {
            // Clamping repeats the edge texels in the gutter, so filtering at a chart's border
            // does not blend in its neighbour. With 10 columns, row -1 and column 11 read texel 9.
            var texel = Math.Clamp(row, 0, chart.Rows - 1) * chart.Columns + Math.Clamp(column, 0, chart.Columns - 1);
            var stored = light[texel] * chart.Tint / MeshRenderer.LightMapRange;
            var pixel = map.Pixels.AsSpan(((top + row) * MapWidth + left + column) * 4, 3);
            for (var channel = 0; channel < 3; channel++)
                pixel[channel] = Color.ToByte(Color.Encode(stored[channel]));
        }
    }
}
