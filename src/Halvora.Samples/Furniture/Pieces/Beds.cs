/*
 * Builds beds from a headboard, shared bedding and a frame. Each public method shapes its
 * headboard first and passes it to MadeUp, directly or through Wooden, which only reserves the
 * room it takes up; the method must then add the headboard itself for it to be seen. Shapes added
 * without a look take the colour that the shopper picks.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Beds, made up, with the head towards -z.</summary>
internal static class Beds
{
    private const float Length = 2;
    private const float MattressTop = 0.52f;

    public static Piece Upholstered(float width, Look blanket, Look cushions)
    {
        // The panels together span 0.08 past each side: a width of 1.6 gives 5 panels at a pitch
        // of 0.352. A width of 0.15 or less would round to no panels and divide by zero.
        var panels = (int)MathF.Round(width / 0.3f);
        var pitch = (width + 0.16f) / panels;
        var head = Rounded(pitch + 0.008f, 1.05f, 0.11f, 0.04f, cell: 0.35f)
            .Row(panels, new(pitch, 0, 0))
            .At(0, 0.1f, -Length / 2 - 0.05f);
        return MadeUp(width, blanket, cushions, head)
            .Add(head, Rounded(width + 0.12f, 0.24f, Length + 0.08f, 0.04f, cell: 0.5f).At(0, 0.1f, 0.03f))
            .Add(Walnut, Legs.Tapered(width - 0.08f, Length - 0.1f, 0.11f, 0.032f, 0.1f));
    }

    public static Piece Spindled(float width, Look blanket, Look cushions)
    {
        // Rounds down, so a width of 1.6 gives 16 spindles, spaced 1.54 / 16 = 0.096 apart.
        var spindles = (int)(width / 0.095f);
        var head = Shape
            .Join(
                Tube(
                    Curves.Bends(
                        0.14f,
                        new(width / 2 + 0.02f, 0, 0),
                        new(width / 2 + 0.02f, 1.08f, 0),
                        new(-width / 2 - 0.02f, 1.08f, 0),
                        new(-width / 2 - 0.02f, 0, 0)
                    ),
                    0.024f,
                    10
                ),
                Cylinder(0.009f, 0.78f, sides: 6).Row(spindles, new((width - 0.06f) / spindles, 0, 0)).At(0, 0.29f, 0)
            )
            .At(0, 0, -Length / 2 - 0.025f);
        return Wooden(width, blanket, cushions, head).Add(head);
    }

    /// <summary>With two panels of cane in the headboard.</summary>
    public static Piece Caned(float width, Look blanket, Look cushions)
    {
        var head = Shape
            .Join(
                Box(0.055f, 1.1f, 0.04f, 0.008f).At(width / 2 + 0.01f, 0, 0).PairedInX(),
                Box(width, 0.055f, 0.036f, 0.006f).Row(2, new(0, 0.55f, 0)).At(0, 0.768f, 0),
                Box(0.045f, 0.52f, 0.032f).At(0, 0.53f, 0)
            )
            .At(0, 0, -Length / 2 - 0.025f);
        // The cane runs from 0.53 to 1.05 in height, so its edges end within the rails, which
        // cover 0.493 to 0.548 and 1.043 to 1.098.
        return Wooden(width, blanket, cushions, head)
            .Add(head)
            .Add(Cane, Box(width, 0.52f, 0.01f).At(0, 0.53f, -Length / 2 - 0.025f));
    }

    /// <summary>
    /// Adds legs at the foot only. The head end rests on the headboard's own posts, so the head
    /// passed in must reach the floor.
    /// </summary>
    private static Piece Wooden(float width, Look blanket, Look cushions, Shape head) =>
        MadeUp(width, blanket, cushions, head)
            .Add(Legs.Rails(width + 0.05f, Length + 0.05f, 0.19f, 0.12f, 0.03f))
            .Add(Cylinder(0.018f, 0.315f, 0.031f, 10).At(width / 2 + 0.018f, 0, Length / 2 + 0.018f).PairedInX());

    private static Piece MadeUp(float width, Look blanket, Look cushions, Shape head)
    {
        // Above 1.2 there are two sleepers: a width of 1.6 puts pillows 0.72 wide at a spacing of
        // 0.78. At exactly 1.2 there is one.
        var places = width > 1.2f ? 2 : 1;
        var across = new Vector3(width / places - 0.02f, 0, 0);
        var pillow = Pillow(MathF.Min(0.72f, across.X - 0.02f), 0.46f, 0.19f);
        // Each cover has its own loft and overhang, so the blanket, at 0.066, lies over the 0.045
        // cover beneath it and hangs outside it. The explicit bodies replace the single box round
        // the whole piece, and only the mattress box bears things.
        return new Piece()
            .Add(Cotton, Rounded(width, 0.25f, Length, 0.045f, cell: 0.5f).At(0, MattressTop - 0.25f, 0))
            .Add(
                Cotton,
                Cover(width + 0.07f, 0.25f, -0.42f, Length / 2 + 0.035f, 0.045f),
                Cover(width + 0.1f, 0.25f, -0.48f, -0.16f, 0.075f)
            )
            .Add(blanket, Cover(width + 0.115f, 0.31f, 0.28f, 0.86f, 0.066f))
            .Add(Cotton, pillow.Turned(x: -38).Row(places, across).At(0, MattressTop, -0.67f))
            .Add(
                cushions,
                Pillow(0.5f, 0.34f, 0.15f).Turned(x: -33).Row(places, across * 0.85f).At(0, MattressTop + 0.01f, -0.5f)
            )
            .Bearing(Box(width + 0.1f, MattressTop + 0.05f, Length + 0.06f).At(0, 0, 0.03f))
            .Filling(head);
    }

    /// <summary>Bedding that lies across the mattress and hangs down its sides, a little rumpled.</summary>
    private static Shape Cover(float width, float drop, float fromZ, float toZ, float loft) =>
        Rounded(width, drop, toZ - fromZ, 0.07f, cell: 0.16f)
            .At(0, MattressTop + loft - drop, (fromZ + toZ) / 2)
            .Bent(p =>
            {
                // Goes from 0 at height 0.55 to 1 at 0.32. These are heights in the finished bed,
                // so the cover must be moved into place before it is bent.
                var hang = Scalars.InverseLerp(MattressTop + 0.03f, MattressTop - 0.2f, p.Y);
                // Depends on x and z only, so covers lying over each other rise and fall together.
                var swell = MathF.Sin(p.X * 7 + MathF.Sin(p.Z * 5) * 2) * MathF.Sin(p.Z * 8 + p.X * 3);
                // The sideways push is at most 0.5 * 0.022 * 2 = 0.022 at the hem, and 1 + sin
                // keeps it from turning inwards.
                return p + new Vector3(p.X / width * 0.022f * hang * (1 + MathF.Sin(p.Z * 17)), swell * 0.008f, 0);
            });
}
