namespace Halvora.Samples.Homes.Plans;

/// <summary>Rectangles of a plan, where a rectangle's y is the world's z.</summary>
public static class Areas
{
    public static Rect Area(float west, float south, float east, float north) =>
        Rect.FromMinMax(new(west, south), new(east, north));

    public static Rect Spanning(Vector2 a, Vector2 b) => Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));

    public static Rect Around(IEnumerable<Rect> areas) =>
        areas.Aggregate((a, b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    public static Rect Grown(this Rect area, float by) =>
        Rect.FromMinMax(area.Min - new Vector2(by), area.Max + new Vector2(by));

    /// <summary>The cells that all the rectangles' edges cut their common outline into. Neighbours share whole edges.</summary>
    public static IEnumerable<Rect> Cells(IReadOnlyCollection<Rect> areas)
    {
        var xs = Cuts(areas.SelectMany(area => new[] { area.Min.X, area.Max.X }));
        var ys = Cuts(areas.SelectMany(area => new[] { area.Min.Y, area.Max.Y }));
        return ys.Zip(ys[1..]).SelectMany(y => xs.Zip(xs[1..], (west, east) => Area(west, y.First, east, y.Second)));
    }

    /// <summary>The cells of <paramref name="whole"/> that lie in none of the holes.</summary>
    public static IEnumerable<Rect> Without(this Rect whole, IReadOnlyCollection<Rect> holes) =>
        Cells([whole, .. holes])
            .Where(cell => whole.Contains(cell.Center) && !holes.Any(hole => hole.Contains(cell.Center)));

    private static float[] Cuts(IEnumerable<float> edges) =>
        [.. edges.Select(edge => MathF.Round(edge, 3)).Distinct().Order()];
}
