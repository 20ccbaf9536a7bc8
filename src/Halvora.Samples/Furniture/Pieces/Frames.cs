/*
 * Builds thin pieces for the wall, a leaning mirror and rugs. Wall pieces are shaped lying flat
 * and turned by 90 degrees about x, so what was height becomes distance from the wall at z = 0.
 * Face makes the surfaces that carry a picture, a mirror or a dial, with coordinates that span the
 * image once, and Canvas offers a rectangular one to other classes. Thin layers are kept a few
 * millimetres apart in z so that the front one shows.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Flat things: pictures, mirrors, a clock and rugs.</summary>
internal static class Frames
{
    // Things on a rug are held 5 cm up, so the pile is thick enough to meet them half-way.
    private const float Pile = 0.026f;

    /// <summary>A rectangle about the origin that shows a whole picture towards +z.</summary>
    public static Shape Canvas(float width, float height) => Face(Rectangle(width, height));

    /// <summary>
    /// The rails stop half-way into each corner and the four small boxes complete it. The print
    /// loses the frame and the mount on both sides: 0.5 wide with a mount of 0.05 leaves 0.5 -
    /// 0.036 - 0.1 = 0.364.
    /// </summary>
    public static Piece Picture(Look print, float width, float height, float mount = 0.05f) =>
        new Piece(Mounting.Wall)
            .Add(
                Legs.Rails(width - 0.018f, height - 0.018f, 0, 0.032f, 0.018f).Turned(x: 90),
                Box(0.018f, 0.032f, 0.018f)
                    .At(width / 2 - 0.009f, 0, height / 2 - 0.009f)
                    .PairedInX()
                    .PairedInZ()
                    .Turned(x: 90)
            )
            .Add(Paper, Box(width - 0.02f, height - 0.02f, 0.018f, cell: 0.2f).At(0, 0.01f - height / 2, 0.01f))
            .Add(print, Canvas(width - 0.036f - 2 * mount, height - 0.036f - 2 * mount).At(0, 0, 0.021f));

    /// <summary>
    /// The glass is 4 mm larger in radius than the rim's opening, so its edge is hidden within the
    /// rim.
    /// </summary>
    public static Piece RoundMirror(float radius) =>
        new Piece(Mounting.Wall)
            .Add(Rim(radius, 0.012f))
            .Add(Prints.Mirror, Face(Curves.Ellipse(radius - 0.008f, radius - 0.008f, 40)).At(0, 0, 0.02f));

    /// <summary>Full length, arched, and propped on a strut.</summary>
    public static Piece StandingMirror()
    {
        Vector2[] arch = [new(-0.3f, 0.015f), new(0.3f, 0.015f), .. Curves.Arc(new(0, 1.4f), 0.3f, 0, 180, 16)];
        // Frame and glass go through the same Lean and so stay parallel, while the strut is given
        // where it finally stands.
        return new Piece()
            .Add(
                Lean(Plate(arch, 0.03f, 0.005f)),
                Tube(
                    Curves.Bends(
                        0.04f,
                        new(0.2f, 1.1f, 0.02f),
                        new(0.2f, 0.01f, -0.2f),
                        new(-0.2f, 0.01f, -0.2f),
                        new(-0.2f, 1.1f, 0.02f)
                    ),
                    0.009f
                )
            )
            .Add(Prints.Mirror, Lean(Face(Polygons.Inset(arch, 0.024f)).At(0, 0, 0.017f)));

        // Tips the top back by 7 degrees, then lowers the foot, which the outline starts 15 mm up,
        // to the floor.
        static Shape Lean(Shape upright) => upright.Turned(x: -7).At(0, -0.012f, 0.17f);
    }

    /// <summary>
    /// Hours are turned into angles by Mark, 30 degrees each. The short hand at 10.15 and the long
    /// one at 1.8, which is 54 degrees or nine minutes, agree on 10:09. The long hand is lifted 3
    /// mm to pass over the other.
    /// </summary>
    public static Piece Clock() =>
        new Piece(Mounting.Wall)
            .Add(Rim(0.17f, 0.016f))
            .Add(Paper, Face(Curves.Ellipse(0.16f, 0.16f)).At(0, 0, 0.016f))
            .Add(Steel, Enumerable.Range(0, 12).Select(hour => Mark(0.005f, 0.118f, 0.14f, hour)))
            .Add(Steel, Mark(0.009f, -0.015f, 0.08f, 10.15f), Mark(0.006f, -0.02f, 0.115f, 1.8f).At(0, 0, 0.003f))
            .Add(Brass, Cylinder(0.008f, 0.009f).Turned(x: 90).At(0, 0, 0.017f));

    public static Piece Rug(float width, float depth) => Rug(Curves.RoundedRectangle(width, depth, 0.04f, 3));

    public static Piece RoundRug(float radius) => Rug(Curves.Ellipse(radius, radius, 56));

    private static Piece Rug(Vector2[] plan)
    {
        var pile = Extrusion(plan, Pile, 0.011f);
        var size = pile.Bounds.Size.XZ;
        // The plan must be centred on the origin: dividing by its size then gives -0.5 to 0.5, and
        // the result stays between 0.005 and 0.995.
        return new Piece(Mounting.Carpet).Add(pile.Mapped((p, _) => p.XZ / size * 0.99f + new Vector2(0.5f)));
    }

    private static Vector2[] Rectangle(float width, float height) =>
        [
            new(-width / 2, -height / 2),
            new(width / 2, -height / 2),
            new(width / 2, height / 2),
            new(-width / 2, height / 2),
        ];

    private static Shape Face(Vector2[] outline)
    {
        // Turning by 90 degrees about x sends z to -y, so y is negated first to keep the outline
        // upright: 0.3 becomes -0.3 and comes back as 0.3.
        var face = Flat([.. outline.Select(point => point with { Y = -point.Y })]).Turned(x: 90);
        var bounds = face.Bounds;
        // Seen from +z, x runs to the left.
        return face.Mapped((p, _) => (bounds.Max - p).XY / bounds.Size.XY * 0.99f + new Vector2(0.005f));
    }

    /// <summary>
    /// The profile ends at the inner wall, 1 cm from the back, without returning to the axis, so
    /// the caller has to cover the middle with a face.
    /// </summary>
    private static Shape Rim(float radius, float width) =>
        Lathe(
                [
                    Vector2.Zero,
                    new(radius, 0),
                    new(radius, 0.034f),
                    new(radius - width, 0.034f),
                    new(radius - width, 0.01f),
                ],
                48
            )
            .CrossGrained()
            .Turned(x: 90);

    /// <summary>
    /// The bar is moved out from the centre before it is turned, so it swings round the dial. A
    /// negative start gives a hand its tail.
    /// </summary>
    private static Shape Mark(float width, float from, float to, float hour) =>
        Box(width, to - from, 0.002f, 0.0005f).At(0, from, 0.019f).Turned(z: hour * 30);
}
