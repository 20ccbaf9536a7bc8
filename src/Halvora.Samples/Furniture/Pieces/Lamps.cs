/*
 * Builds lamps from turned profiles, tubes and spheres, with the glowing parts added in the Opal
 * or Shade look. Floor and table lamps stand on y = 0, while hanging ones start at their lowest
 * point and rise to the ceiling. Hung supplies the cord and ceiling plate for two of the pendants,
 * and Dome and Drum make the shades. Where a shell can be seen from below, a slightly smaller,
 * flipped copy serves as its inside.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>Lamps for the floor, a table, the wall and the ceiling, all shown lit.</summary>
internal static class Lamps
{
    /// <summary>
    /// The brass collar hides where the legs meet: at the top they reach 0.025 + 0.016 = 0.041 from
    /// the axis, just inside its radius of 0.042.
    /// </summary>
    public static Piece Tripod() =>
        new Piece()
            .Add(Legs.Tripod(0.27f, 0.025f, 1.2f, 0.016f))
            .Add(Brass, Cylinder(0.042f, 0.05f).At(0, 1.17f, 0), Cylinder(0.012f, 0.12f).At(0, 1.2f, 0))
            .Add(Shade, Drum(0.23f, 0.2f, 0.29f).At(0, 1.25f, 0));

    /// <summary>Reaches forward over a seat; only its foot and stem take up room.</summary>
    public static Piece Arc()
    {
        var foot = Disc(0.17f, 0.04f, 0.006f);
        // Begins inside the foot, which is 0.04 high, and ends just under the crown of the dome at
        // 1.77, so neither end of the tube is seen.
        var stem = Curves.Spline(
            5,
            new Vector3(0, 0.03f, 0),
            new(0, 0.8f, 0),
            new(0, 1.5f, 0.08f),
            new(0, 1.9f, 0.42f),
            new(0, 1.92f, 0.82f),
            new(0, 1.76f, 1.02f)
        );
        var dome = Dome(0.18f, 0.17f).At(0, 1.6f, 1.03f);
        // The filling box is as wide as the foot and 1.5 high, where the stem starts to bend
        // forward. The dome is given as well, but the arm between them is left out, so a seat can
        // stand below it.
        return new Piece()
            .Add(Marble, foot)
            .Add(Tube(stem, 0.011f), dome)
            .Add(Opal, Sphere(0.05f).At(0, 1.64f, 1.03f))
            .Filling(Box(0.34f, 1.5f, 0.34f), dome);
    }

    /// <summary>
    /// The globe's lowest point, 1.41 - 0.15 = 1.26, is exactly the top of the pole, and the small
    /// cup covers the joint.
    /// </summary>
    public static Piece Globe() =>
        new Piece()
            .Add(Disc(0.14f, 0.02f), Cylinder(0.01f, 1.26f, sides: 8), Cylinder(0.025f, 0.035f, 0.05f).At(0, 1.24f, 0))
            .Add(Opal, Sphere(0.15f, 20).At(0, 1.41f, 0));

    /// <summary>A pot-bellied base under a linen shade.</summary>
    public static Piece Gourd() =>
        new Piece()
            .Add(
                Ornaments.Turned(
                    new(0.055f, 0),
                    new(0.1f, 0.07f),
                    new(0.095f, 0.15f),
                    new(0.035f, 0.22f),
                    new(0.022f, 0.25f)
                )
            )
            .Add(Brass, Cylinder(0.012f, 0.07f).At(0, 0.24f, 0))
            .Add(Shade, Drum(0.155f, 0.115f, 0.2f).At(0, 0.28f, 0));

    /// <summary>
    /// The opal disc closes the cap from below, 4 mm above its rim and 1 cm smaller in radius.
    /// </summary>
    public static Piece Mushroom() =>
        new Piece()
            .Add(
                Ornaments.Turned(new(0.07f, 0), new(0.055f, 0.03f), new(0.03f, 0.14f), new(0.026f, 0.24f)),
                Dome(0.15f, 0.125f).At(0, 0.22f, 0)
            )
            .Add(Opal, Disc(0.14f, 0.006f, 0.001f, 20).At(0, 0.224f, 0));

    public static Piece Task()
    {
        var (elbow, head) = (new Vector3(0.07f, 0.3f, 0), new Vector3(-0.13f, 0.46f, 0));
        // Drawn about the joint at the origin, with the mouth below it at -0.13, so that it can be
        // tilted there before it is moved to the head.
        var shade = Lathe([
            new(0.07f, -0.13f),
            new(0.058f, -0.07f),
            new(0.028f, -0.035f),
            new(0.026f, 0.01f),
            new(0, 0.018f),
        ]);
        // The shade and the bulb take the same tilt and the same move, which keeps the bulb on the
        // axis of the shade. Both arms end at the elbow, where the small sphere covers the joint.
        return new Piece()
            .Add(Disc(0.08f, 0.018f), (shade + shade.Scaled(0.97f).Flipped()).Turned(z: -24).At(head))
            .Add(Brass, Tube([new(0, 0.01f, 0), elbow], 0.006f), Tube([elbow, head], 0.006f), Sphere(0.014f).At(elbow))
            .Add(Opal, Sphere(0.03f).At(0, -0.105f, 0).Turned(z: -24).At(head));
    }

    /// <summary>
    /// Heights are measured from the bottom of the globe, whose radius and centre are both 0.085.
    /// The tube ends there, inside the cup.
    /// </summary>
    public static Piece Sconce() =>
        new Piece(Mounting.Wall)
            .Add(
                Disc(0.06f, 0.018f).Turned(x: 90).At(0, -0.08f, 0),
                Tube(Curves.Bends(0.05f, new(0, -0.08f, 0), new(0, -0.08f, 0.12f), new(0, 0, 0.12f)), 0.008f)
            )
            .Add(Cylinder(0.02f, 0.025f, 0.035f).At(0, -0.012f, 0.12f))
            .Add(Opal, Sphere(0.085f, 20).At(0, 0.085f, 0.12f));

    /// <summary>
    /// The cord starts at 0.25, inside the wooden cap that spans 0.21 to 0.27, so its end is
    /// hidden.
    /// </summary>
    public static Piece DomePendant() =>
        Hung(0.25f, 0.78f)
            .Add(Dome(0.22f, 0.2f).At(0, 0.02f, 0))
            .Add(Oak, Cylinder(0.035f, 0.06f, 0.022f).At(0, 0.21f, 0))
            .Add(Opal, Sphere(0.055f).At(0, 0.055f, 0));

    public static Piece WovenPendant()
    {
        // The curve stops at a radius of 0.02 instead of closing, which leaves a small hole for
        // the cord that starts at 0.33.
        var bell = Lathe(
                Curves.Spline(
                    3,
                    new Vector2(0.24f, 0),
                    new(0.255f, 0.1f),
                    new(0.2f, 0.24f),
                    new(0.09f, 0.32f),
                    new(0.02f, 0.34f)
                ),
                28
            )
            .CrossGrained();
        return Hung(0.33f, 0.62f).Add(bell, bell.Scaled(0.985f).Flipped()).Add(Opal, Sphere(0.06f).At(0, 0.08f, 0));
    }

    /// <summary>Six globes on crossed arms.</summary>
    public static Piece Chandelier()
    {
        var arm = Rod(new(0, 0, 0), new(0, 0, 0.3f), 0.007f) + Rod(new(0, 0, 0.27f), new(0, 0, 0.31f), 0.016f, 0.028f);
        // The inner edge of the globe lies at 0.37 - 0.075 = 0.295, so it sits in the holder that
        // ends at 0.31.
        var globe = Sphere(0.075f, 14).At(0, 0, 0.37f);
        return new Piece(Mounting.Ceiling)
            .Add(
                Tiers(arm),
                Cylinder(0.009f, 0.44f, sides: 8).At(0, 0.07f, 0),
                Cylinder(0.022f, 0.14f).At(0, 0.055f, 0),
                Cylinder(0.06f, 0.025f).At(0, 0.5f, 0)
            )
            .Add(Opal, Tiers(globe));

        // Three copies are 120 degrees apart, so turning the upper three by 60 puts them midway
        // between the lower ones. Arms and globes both go through here, which is what keeps them
        // together.
        static Shape Tiers(Shape one) => one.Around(3).At(0, 0.075f, 0) + one.Around(3).Turned(y: 60).At(0, 0.17f, 0);
    }

    public static Piece Fan()
    {
        // The blade lies along +x and starts at 0.08, inside the motor housing of radius 0.1, so
        // its root is hidden.
        Vector2[] blade =
        [
            new(0.08f, -0.03f),
            new(0.28f, -0.07f),
            .. Curves.Arc(new(0.56f, 0), 0.058f, -85, 85, 5),
            new(0.28f, 0.07f),
            new(0.08f, 0.03f),
        ];
        // The pitch of 10 degrees must come before Around, while the blade's length still lies on
        // the x axis; afterwards it would tip the whole rotor. The light is squashed to a
        // half-height of 0.092 * 0.45 = 0.0414 and raised by as much, so it ends at y = 0.
        return new Piece(Mounting.Ceiling)
            .Add(Extrusion(blade, 0.01f).Turned(x: 10).Around(3).Turned(y: -54).At(0, 0.085f, 0))
            .Add(
                Steel,
                Lathe([
                    new(0, 0.04f),
                    new(0.1f, 0.04f),
                    new(0.11f, 0.11f),
                    new(0.04f, 0.16f),
                    new(0.013f, 0.17f),
                    new(0.013f, 0.27f),
                    new(0.06f, 0.3f),
                    new(0.065f, 0.34f),
                    new(0, 0.34f),
                ])
            )
            .Add(Opal, Sphere(0.092f, 16).Scaled(1, 0.45f, 1).At(0, 0.0414f, 0));
    }

    /// <summary>
    /// Both heights are measured from the bottom of the lamp, and the ceiling plate hangs 25 mm
    /// down from the upper one. The caller chooses the lower one so that the cord ends inside its
    /// shade.
    /// </summary>
    private static Piece Hung(float from, float ceiling) =>
        new Piece(Mounting.Ceiling).Add(
            Steel,
            Rod(new(0, from, 0), new(0, ceiling, 0), 0.004f, sides: 6),
            Cylinder(0.05f, 0.025f).At(0, ceiling - 0.025f, 0)
        );

    /// <summary>
    /// The profile is a bare wall that never meets the axis, so the drum is open at both ends.
    /// </summary>
    private static Shape Drum(float radius, float topRadius, float height) =>
        Lathe([new(radius, 0), new(topRadius, height)], 28);

    /// <summary>Open below, with an inside of its own.</summary>
    private static Shape Dome(float radius, float height)
    {
        // A quarter circle is turned into a half sphere and then stretched to the wanted height:
        // 0.22 by 0.2 scales y by 0.91. The rim stays at y = 0.
        var outside = Lathe(Curves.Arc(Vector2.Zero, radius, 0, 90, 7), 28).Scaled(1, height / radius, 1);
        // Scaling about the origin leaves both rims level at y = 0 and puts the inner wall 2%
        // further in.
        return outside + outside.Scaled(0.98f).Flipped();
    }
}
