using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Interiors;

/// <summary>A product at a point of the plan. Its height follows from how it is mounted and what lies under it.</summary>
/// <param name="Heading">The way that its front faces, in degrees from north towards east.</param>
public sealed record Placement(Article Article, Vector2 Point, float Heading, Look Colour)
{
    /// <summary>How high up the wall a wall item's pivot is.</summary>
    public float Height { get; init; }

    /// <summary>What stands on it. Their points and headings are in its own frame, where +z is its front.</summary>
    public Placement[] Load { get; init; } = [];

    /// <summary>On the floor, on a rug, under the ceiling, or on the item that carries it.</summary>
    /// <param name="colour">The name of a colour option; null for the first.</param>
    public static Placement Put(string title, float x, float z, float heading = 0, string? colour = null)
    {
        var article = Articles.Named(title);
        return new(article, new(x, z), heading, article.Colours.First(look => colour is null || look.Name == colour));
    }

    public static Placement Hang(string title, Spot wall, float height, string? colour = null) =>
        Put(title, wall.X, wall.Z, (wall.Heading + 180) % 360, colour) with
        {
            Height = height,
        };

    public Placement Carrying(params Placement[] load) => this with { Load = load };
}
