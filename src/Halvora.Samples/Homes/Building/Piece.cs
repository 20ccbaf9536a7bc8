using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Light;

namespace Halvora.Samples.Homes.Building;

/// <summary>A shape in one finish. It takes its light from the chart or, without one, in its vertices.</summary>
public sealed record Piece(Finish Finish, Shape Shape, LightChart? Chart = null)
{
    private const float LightSpacing = 0.22f;

    /// <summary>A box between two values of x, of y and of z, with vertices enough to carry its light.</summary>
    public static Piece Box(
        Finish finish,
        (float, float) x,
        (float, float) y,
        (float, float) z,
        float bevel = 0.003f,
        float cell = LightSpacing
    ) => new(finish, Boxes.Between(new(x.Item1, y.Item1, z.Item1), new(x.Item2, y.Item2, z.Item2), bevel, cell));

    /// <summary>An unseen box that things run into.</summary>
    public static Piece Obstacle((float, float) x, (float, float) y, (float, float) z) =>
        Box(Palette.Solid, x, y, z, cell: float.MaxValue);

    public Piece Moved(float x, float y, float z) => this with { Shape = Shape.At(x, y, z) };

    public Piece Turned(float degrees) => this with { Shape = Shape.Turned(y: degrees) };

    public Piece CrossGrained() => this with { Shape = Shape.CrossGrained() };

    public Piece PlacedAt(Spot spot) => this with { Shape = spot.Place(Shape) };
}
