using Halvora.Samples.Geometry;

namespace Halvora.Samples.Furniture;

/// <summary>
/// The form of a product, upright and facing +z. A floor piece stands on the origin, a wall piece has the middle of its
/// back there, and a ceiling piece its lowest point.
/// </summary>
public sealed class Piece(Mounting mounting = Mounting.Floor)
{
    private readonly List<Body> bodies = [];

    public Mounting Mounting => mounting;

    public MeshBuilder<Look> Parts { get; } = new();

    public Bounds Bounds => Parts.Bounds;

    /// <summary>The room that it takes up; one box round it all unless it has been given its own.</summary>
    public IReadOnlyList<Body> Bodies => bodies.Count > 0 ? bodies : [new Body(Bounds)];

    public Piece Add(Look look, params IEnumerable<Shape> shapes)
    {
        Parts.Add(look, shapes);
        return this;
    }

    /// <summary>Adds shapes in the colour that the shopper picks.</summary>
    public Piece Add(params IEnumerable<Shape> shapes) => Add(Look.Chosen, shapes);

    /// <summary>Adds another piece's shapes, turned about y and moved.</summary>
    public Piece Add(Piece other, Vector3 at, float yaw = 0, Look? chosen = null)
    {
        Parts.Add(
            other.Parts,
            shape => shape.Turned(y: yaw).At(at),
            look => look == Look.Chosen ? chosen ?? look : look
        );
        return this;
    }

    /// <summary>Takes up the box round each shape.</summary>
    public Piece Filling(params IEnumerable<Shape> shapes)
    {
        bodies.AddRange(shapes.Select(shape => new Body(shape.Bounds)));
        return this;
    }

    /// <summary>Takes up the box round the shape, and lets things stand on it.</summary>
    public Piece Bearing(Shape shape, bool onSidesToo = false)
    {
        bodies.Add(new Body(shape.Bounds, BearsOnTop: true, onSidesToo));
        return this;
    }

    /// <summary>Takes up the box round all that it has so far, and lets things stand on it.</summary>
    public Piece Bearing(bool onSidesToo = false)
    {
        bodies.Add(new Body(Bounds, BearsOnTop: true, onSidesToo));
        return this;
    }
}

public enum Mounting
{
    Floor,
    Carpet,
    Wall,
    Ceiling,
}

/// <summary>A box that other things keep out of, or are stacked on.</summary>
public sealed record Body(Bounds Box, bool BearsOnTop = false, bool BearsOnSides = false);
