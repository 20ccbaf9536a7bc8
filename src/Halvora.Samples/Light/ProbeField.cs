/*
 * Numbers the points where light is measured and evens out the values found there. The constructor
 * lays down the texels of each chart row by row, then the vertices of uncharted surfaces, and
 * records which probes are neighbours. Callers keep their values in arrays with the same
 * numbering. Smooth works along the rows and columns of charts, while FillBuried follows the
 * neighbour pairs and so reaches vertices too.
 */
using Halvora.Samples.Geometry;

namespace Halvora.Samples.Light;

/// <summary>Every point whose light is measured: the charts' texels, then the vertices of uncharted surfaces.</summary>
internal sealed class ProbeField
{
    private const float Lift = 0.0012f;
    private const float VertexInset = 0.02f;
    private const int FillRounds = 10;

    private readonly List<(Vector3 Point, Vector3 Normal)> probes = [];
    private readonly List<(int A, int B)> neighbours = [];
    /// <summary>
    /// Keyed by identity, with charts and uncharted surfaces in one table.
    /// </summary>
    private readonly Dictionary<object, int> firstProbes = new(ReferenceEqualityComparer.Instance);

    public ProbeField(IReadOnlyList<BakeSurface> surfaces)
    {
        // Surfaces that share a chart get one set of texels between them.
        Charts = [.. surfaces.Select(surface => surface.Chart).OfType<LightChart>().Distinct()];
        foreach (var chart in Charts)
            AddTexels(chart);
        // Must be read between the two loops: probes below this number are texels, the rest
        // vertices.
        TexelCount = probes.Count;
        foreach (var surface in surfaces.Where(surface => surface.Chart is null))
            AddVertices(surface);
    }

    public LightChart[] Charts { get; }

    public int TexelCount { get; }

    public int Count => probes.Count;

    public (Vector3 Point, Vector3 Normal) this[int probe] => probes[probe];

    public int FirstOf(LightChart chart) => firstProbes[chart];

    public int FirstOf(BakeSurface surface) => firstProbes[surface.Chart ?? (object)surface];

    /// <summary>Gives probes that lie inside something the light of the nearest ones that do not, so that no dark fringe shows.</summary>
    public void FillBuried(Vector4[] values, bool[] buried)
    {
        // Works on a copy, so the caller's buried flags stay as they are.
        var (unknown, sums, counts) = (buried.ToArray(), new Vector4[Count], new int[Count]);
        var open = neighbours.FindAll(pair => buried[pair.A] || buried[pair.B]);
        for (var round = 0; round < FillRounds; round++)
        {
            // Known values move one step a round. In a row of 0.8, three unknowns and 0.4, the
            // first round fills the outer two and the second gives the middle one 0.6.
            foreach (var (a, b) in open.Where(pair => unknown[pair.A] != unknown[pair.B]))
            {
                var (to, from) = unknown[a] ? (a, b) : (b, a);
                sums[to] += values[from];
                counts[to]++;
            }
            // Runs after all pairs are read, so that a probe filled in this round passes nothing
            // on until the next. Sums need no reset, since a probe that received any becomes known
            // here.
            for (var i = 0; i < Count; i++)
                if (unknown[i] && counts[i] > 0)
                    (values[i], unknown[i]) = (sums[i] / counts[i], false);
        }
    }

    /// <summary>Evens out the charts' noise. Light never spreads across a buried texel, so it stays on its side of a wall.</summary>
    public void Smooth(Vector4[] values, bool[] buried, int rounds)
    {
        foreach (var chart in Charts)
        {
            var first = FirstOf(chart);
            for (var round = 0; round < rounds; round++)
            {
                for (var row = 0; row < chart.Rows; row++)
                    SmoothLine(values, buried, first + row * chart.Columns, 1, chart.Columns);
                for (var column = 0; column < chart.Columns; column++)
                    SmoothLine(values, buried, first + column, chart.Columns, chart.Rows);
            }
        }
    }

    /// <summary>
    /// Weighs each texel 0.4 and its two neighbours 0.3 each, in place. A missing or buried
    /// neighbour is replaced by the texel's own value, so 1, 0, 0 becomes 0.7, 0.3, 0.
    /// </summary>
    private static void SmoothLine(Vector4[] values, bool[] buried, int first, int step, int count)
    {
        // Holds the last texel's old value, which the loop has already overwritten in the array.
        var before = values[first];
        for (int i = 0, at = first; i < count; i++, at += step)
        {
            var own = values[at];
            var behind = i > 0 && !buried[at - step] ? before : own;
            var ahead = i < count - 1 && !buried[at + step] ? values[at + step] : own;
            (values[at], before) = (own * 0.4f + (behind + ahead) * 0.3f, own);
        }
    }

    private void AddTexels(LightChart chart)
    {
        firstProbes[chart] = Count;
        for (var row = 0; row < chart.Rows; row++)
        for (var column = 0; column < chart.Columns; column++)
        {
            // Count is the number that the probe added below will get, so the pairs must come
            // first.
            if (column > 0)
                neighbours.Add((Count - 1, Count));
            if (row > 0)
                neighbours.Add((Count - chart.Columns, Count));
            probes.Add((chart.PointAt(column, row) + chart.Normal * Lift, chart.Normal));
        }
    }

    private void AddVertices(BakeSurface surface)
    {
        // Taken before the probes are added; the shape's own vertex numbers start at 0 and are
        // shifted by it.
        var first = firstProbes[surface] = Count;
        neighbours.AddRange(EdgesOf(surface.Shape).Select(edge => (first + edge.From, first + edge.To)));
        probes.AddRange(ProbesOf(surface.Shape));
    }

    /// <summary>A vertex on a rim usually touches another surface, so each is measured a little way into its own.</summary>
    private static IEnumerable<(Vector3 Point, Vector3 Normal)> ProbesOf(Shape shape)
    {
        var (positions, normals, _, _) = shape;
        // The furthest that edges run from each vertex, down and up along each axis.
        var (below, above) = (new Vector3[positions.Length], new Vector3[positions.Length]);
        foreach (var (from, to) in EdgesOf(shape))
        {
            var edge = positions[to] - positions[from];
            (below[from], above[from]) = (Vector3.Min(below[from], edge), Vector3.Max(above[from], edge));
            (below[to], above[to]) = (Vector3.Min(below[to], -edge), Vector3.Max(above[to], -edge));
        }
        return normals.Select(
            (normal, i) => (positions[i] + Inwards(i).ProjectedOnPlane(normal) + normal * Lift, normal)
        );

        // Edges on both sides cancel out, while a rim vertex moves inwards by a third of its edge,
        // at most 0.02 along each axis: 0.9 gives 0.02, 0.03 gives 0.01.
        Vector3 Inwards(int i) =>
            Vector3.Min(above[i] / 3, new(VertexInset)) + Vector3.Max(below[i] / 3, new(-VertexInset));
    }

    /// <summary>
    /// The third corner leads back to the first, so index 5 pairs with index 3.
    /// </summary>
    private static IEnumerable<(int From, int To)> EdgesOf(Shape shape) =>
        shape.Indices.Select((from, i) => (from, shape.Indices[i % 3 == 2 ? i - 2 : i + 1]));
}
