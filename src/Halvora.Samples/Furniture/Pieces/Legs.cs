using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>What furniture stands on. Widths and depths are measured between the legs' tops.</summary>
internal static class Legs
{
    /// <summary>Four turned legs that narrow and splay towards the floor.</summary>
    public static Shape Tapered(float width, float depth, float height, float radius = 0.022f, float splay = 0.12f) =>
        Cylinder(radius * 0.58f, height, radius, sides: 10)
            .Bent(p => p + new Vector3(1, 0, 1) * (height - p.Y) * splay)
            .At(width / 2, 0, depth / 2)
            .PairedInX()
            .PairedInZ();

    public static Shape Square(float width, float depth, float height, float side) =>
        Box(side, height, side).At(width / 2, 0, depth / 2).PairedInX().PairedInZ();

    /// <summary>Four rails round a rectangle, with their undersides at <paramref name="y"/>.</summary>
    public static Shape Rails(float width, float depth, float y, float height, float thickness) =>
        Box(width, height, thickness).At(0, y, depth / 2).PairedInZ()
        + Box(thickness, height, depth).At(width / 2, y, 0).PairedInX();

    /// <summary>Three rods that lean in from the floor to a ring.</summary>
    public static Shape Tripod(float footRadius, float topRadius, float height, float thickness) =>
        Cylinder(thickness * 0.65f, height, thickness, sides: 10)
            .Bent(p => p + Vector3.Back * float.Lerp(footRadius, topRadius, p.Y / height))
            .Around(3)
            .Turned(y: 18);

    /// <summary>The room that each of four legs takes up, which leaves a chair free to tuck in between them.</summary>
    public static IEnumerable<Shape> Corners(float width, float depth, float height, float side) =>
        from x in (float[])[-0.5f, 0.5f]
        from z in (float[])[-0.5f, 0.5f]
        select Box(side, height, side).At(x * width, 0, z * depth);
}
