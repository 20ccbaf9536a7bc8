/*
 * Maps rectangles in metres on a level or upright plane into space. Fill makes a mesh of them,
 * while Chart and Glow pass a rectangle through Span to describe a light chart or an area light.
 * All rest on PointAt, and IsReversed turns the facing without moving the plane.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Light;

namespace Halvora.Samples.Homes.Building;

/// <summary>A plane of the building with axes of its own in metres, as seen from its front.</summary>
internal readonly record struct Facet(Vector3 Origin, Vector3 Right, Vector3 Up, bool IsReversed = false)
{
    public Facet Reversed => this with { IsReversed = !IsReversed };

    /// <summary>Faces up, with the plan's own axes.</summary>
    public static Facet Level(float height) => new(new(0, height, 0), Vector3.Right, Vector3.Forward);

    /// <summary>The wall's face at a spot.</summary>
    public static Facet Upright(Spot spot, float floorHeight) =>
        new(new(spot.X, floorHeight, spot.Z), new(spot.Right.X, 0, spot.Right.Y), Vector3.Up);

    public Shape Fill(params IEnumerable<Rect> areas)
    {
        var writer = new ShapeWriter();
        var (facet, normal) = (this, Vector3.Cross(Up, Right) * (IsReversed ? -1 : 1));
        // Rounding to millimetres makes edges computed as 2.4999998 and 2.5 coincide, so
        // neighbouring areas meet without cracks.
        foreach (var area in areas)
            writer.Grid(
                1,
                1,
                (i, j) => Vertex(Vector2.Round((area.Min + area.Size * new Vector2(i, j)) * 1000) / 1000)
            );
        return writer.ToShape();

        int Vertex(Vector2 at) => writer.Vertex(facet.PointAt(at), normal, new(at.X, -at.Y));
    }

    public LightChart Chart(Rect area, float texel, Vector3 tint)
    {
        var (corner, across, down) = Span(area);
        return new LightChart(corner, across, down, texel) { Tint = tint };
    }

    public AreaLight Glow(Rect area, Vector3 radiance)
    {
        var (corner, across, down) = Span(area);
        return new AreaLight(corner, across, down, radiance);
    }

    /// <summary>
    /// Across × Down must point the way Fill's normal does, hence the two starting corners: a 4 by
    /// 3 area on Level(0) has Down (0, 0, -3), or (0, 0, 3) when reversed.
    /// </summary>
    private (Vector3 Corner, Vector3 Across, Vector3 Down) Span(Rect area) =>
        IsReversed
            ? (PointAt(area.Min), Right * area.Width, Up * area.Height)
            : (PointAt(new(area.X, area.Max.Y)), Right * area.Width, -Up * area.Height);

    private Vector3 PointAt(Vector2 at) => Origin + Right * at.X + Up * at.Y;
}
