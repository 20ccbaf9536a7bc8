/*
 * Lists the wallpapers and draws their patterns, each method taking colours so that one pattern
 * serves several entries. Plaster, Woven, Bricks and Slats work from stone, noise or wood; the
 * others draw shapes with a pen on a square of 100 by 100 units, whatever its size in pixels or
 * metres. HalfDrop and Scattered place a motif drawn about the origin, the first in a strict
 * repeat, the second with turns and shifts taken from a hash. The list holds only functions, so a
 * pattern is drawn when its covering's material is baked.
 */
using Halvora.Samples.Textures;

namespace Halvora.Samples.Finishes;

/// <summary>The wallpapers, each pattern in a few colourways.</summary>
internal static class Wallpapers
{
    private const int Side = 256;

    /// <summary>
    /// No series here is one of Covering's two tile series, so these get WP codes, stay out of the
    /// floor bundle and keep the default roughness of 0.9.
    /// </summary>
    public static Covering[] All() =>
        [
            new("Korean Wallpaper", "Hanji Cream", () => Plaster("#ECE4D3", 0.03f)),
            new("Korean Wallpaper", "Silk Grey", () => Woven("#CFCFCB", 0.025f)),
            new("Korean Wallpaper", "Celadon Lattice", () => Trellis("#CBD8CD", "#EEF1E8")),
            new("Atelier Linen", "Flax Weave", () => Woven("#D8CBB4", 0.05f)),
            new("Atelier Linen", "Indigo Weave", () => Woven("#55688A", 0.09f)),
            new("Atelier Linen", "Reed Weave", () => Woven("#A3AA8E", 0.06f)),
            new("Art", "Sunset Arches", () => Arches("#F0E6D6", "#C77B55", "#E0B27F")),
            new("Art", "Harbour Arches", () => Arches("#E8EAE6", "#55728A", "#A9BDC0")),
            new("Classic", "Ivory Trellis", () => Trellis("#EDE6D6", "#C3AE85")),
            new("Classic", "Navy Trellis", () => Trellis("#33435F", "#C5AB72")),
            new("Classic", "Emerald Fans", () => Fans("#2F5548", "#C9AE6E")),
            new("Floral", "Olive Sprigs", () => Sprigs("#EFEBDF", "#7C9070", "#B3BFA2")),
            new("Floral", "Midnight Garden", () => Sprigs("#283B40", "#6F9484", "#C5B07C")),
            new("Floral", "Blush Blossom", () => Blossom("#E9CFC6", "#FBF5EC")),
            new("Geometric", "Stone Cubes", () => Cubes("#E6E3DD", "#CFCBC3", "#B4B1AB")),
            new("Geometric", "Sage Cubes", () => Cubes("#DCE2D5", "#B9C6B2", "#97A893")),
            new("Geometric", "Pearl Fans", () => Fans("#ECE7DF", "#B9AE9C")),
            new("Graphic", "Ink Dashes", () => Dashes("#F2EFE8", "#3A3C40")),
            new("Graphic", "Ochre Dashes", () => Dashes("#D6A64E", "#F6EEDC")),
            new("Kids", "Little Clouds", () => Clouds("#C3D8E6")),
            new("Kids", "Pink Clouds", () => Clouds("#F0D5D0")),
            new("Kids", "Starry Night", Stars),
            new("Lines", "Blue Ticking", () => Stripes("#F1EEE6", "#7F98B0", 0.12f)),
            new("Lines", "Sand Stripe", () => Stripes("#F1EBDF", "#D9CAB0", 0.3f)),
            new("Lines", "Oak Slats", Slats),
            new("Plain", "Chalk Limewash", () => Plaster("#E9E5DC", 0.04f)),
            new("Plain", "Clay Limewash", () => Plaster("#CFAE96", 0.06f)),
            new("Plain", "Moss Limewash", () => Plaster("#9CA58C", 0.07f)),
            new("Raw", "Red Brick", () => Bricks("#A9614A", "#CFC6B8", 0.13f)),
            new("Raw", "Whitewashed Brick", () => Bricks("#ECE9E3", "#CBC7C0", 0.025f)),
            new("Raw", "Cast Concrete", () => Plaster("#A9A8A4", 0.1f)),
        ];

    /// <summary>
    /// A single slab without joints, mottled in the same way as the bricks and the matt tiles.
    /// </summary>
    private static Tiling Plaster(string colour, float strength) =>
        Stones.Slab(Stones.Mottled(Color.Hex(colour), strength), 1.5f);

    private static Tiling Woven(string colour, float strength)
    {
        // Parsed once here, as the function below runs for the picture's many points. It adds two
        // noises stretched in opposite directions, which read as crossing threads; the second is
        // weaker, at 0.6, so one direction leads.
        var dye = Color.Hex(colour);
        return Tiling.Paint(
            Side,
            0.5f,
            (u, v) => dye.Shaded(strength * (Noise.Smooth(u, v, 8, 110) + 0.6f * Noise.Smooth(u, v, 110, 10, 1)))
        );
    }

    /// <summary>
    /// Four columns and twelve rows over 0.9 m make a brick 0.225 m by 0.075 m, mortar included.
    /// Variety serves twice at full strength, within the brick and in the grid, where Metro halves
    /// the first.
    /// </summary>
    private static Tiling Bricks(string colour, string mortar, float variety) =>
        Tiles.Grid(
            Stones.Mottled(Color.Hex(colour), variety),
            Color.Hex(mortar),
            0.9f,
            4,
            12,
            staggered: true,
            variety,
            joint: 0.01f,
            side: 384
        );

    private static Tiling Slats()
    {
        // Made once, outside the function that runs for each point.
        var oak = Woods.Veneer(Timber.Oak).Texture;
        // Sixteen slats over 0.64 m are 4 cm each. The distance from a slat's middle runs from 0
        // to 0.5: up to 0.34 the oak is untouched, from 0.4 on it is darkened by the full 0.68,
        // which makes the groove. At u = 0.03 the distance is 0.02, plain oak; at 0.06 it is 0.46,
        // groove. Swapping u and v in the lookup turns the veneer a quarter.
        return Tiling.Paint(
            Side,
            0.64f,
            (u, v) =>
                oak.GetPixel((int)(v * Side), (int)(u * Side))
                    .Shaded(-0.68f * Scalars.SmoothStep(0.34f, 0.4f, MathF.Abs(u * 16 % 1 - 0.5f)))
        );
    }

    private static Tiling Stripes(string ground, string stripe, float repeat) =>
        Tiling.Draw(
            64,
            repeat,
            Color.Hex(ground),
            pen =>
            {
                // The stripes start at -1 and run 102 units, past both edges, so no soft end shows
                // where repeats meet. The thin ones at 26 and 70 lie evenly about the broad one,
                // centred on 50.
                pen.Rectangle(stripe, 36, -1, 28, 102);
                pen.Rectangle(stripe, 26, -1, 4, 102);
                pen.Rectangle(stripe, 70, -1, 4, 102);
            }
        );

    private static Tiling Trellis(string ground, string line) =>
        HalfDrop(
            0.3f,
            ground,
            pen =>
            {
                // Only the right half of the ogee is drawn. The copy that HalfDrop puts at 50,50
                // has its right half where the left side of the next ogee belongs, so the two
                // close the lattice.
                pen.Path(line, $"M0,-50 C0,-22 50,-28 50,0 C50,28 0,22 0,50", 1.6f);
                pen.Path(line, $"M0,-9 L5,0 L0,9 L-5,0z");
            }
        );

    private static Tiling Fans(string ground, string line) =>
        HalfDrop(
            0.24f,
            ground,
            pen =>
            {
                // The upper half of a circle of radius 50. Its ends touch those of its neighbours,
                // and the half-dropped copies fill the rows between.
                pen.Path(line, $"M-50,0 A50,50 0 0 1 50,0", 1.8f);
                foreach (var degrees in (int[])[30, 60, 90, 120, 150])
                {
                    // The ribs start at 0,50, where two arcs of the row below meet, and end on
                    // this arc. Y is negated because the picture's y runs downwards. The control
                    // point lies straight above the start, so every rib sets off upright and then
                    // bends to its tip.
                    var tip = Geometry.Curves.Direction(degrees) * 50;
                    pen.Path(line, $"M0,50 Q0,{-tip.Y / 5} {tip.X},{-tip.Y}", 0.8f);
                }
            }
        );

    private static Tiling Arches(string ground, string bold, string soft) =>
        HalfDrop(
            0.45f,
            ground,
            pen =>
            {
                foreach (var (i, colour) in ((string[])[bold, soft, bold]).Index())
                    pen.Path(colour, $"M{i * 8 - 21},20 V2 A{21 - i * 8},{21 - i * 8} 0 0 1 {21 - i * 8},2 V20", 4.5f);
            }
        );

    private static Tiling Cubes(string top, string left, string right) =>
        HalfDrop(
            0.3f,
            top,
            pen =>
            {
                // Only the two side faces are drawn. The ground left between them and the cubes
                // above is the top face, which is why the ground colour is named top; the corners
                // must meet exactly for it to keep its shape.
                pen.Path(left, $"M-50,-16.7 L0,0 V33.4 L-50,16.7z");
                pen.Path(right, $"M50,-16.7 L0,0 V33.4 L50,16.7z");
            }
        );

    private static Tiling Clouds(string sky) =>
        HalfDrop(
            0.5f,
            sky,
            pen =>
            {
                pen.Path("#FCFAF5", $"M-14,7 a6,6 0 0 1 0,-12 a9,9 0 0 1 17,-3 a6,6 0 0 1 10,4 a5.5,5.5 0 0 1 0,11z");
                // Sits about halfway between one cloud and the next in the same column.
                pen.Circle("#E8C36A", 0, 48, 1.6f);
            }
        );

    private static Tiling Sprigs(string ground, string dark, string light) =>
        Scattered(
            0.55f,
            ground,
            3,
            (pen, _) =>
            {
                pen.Path(dark, $"M0,16 Q2,0 0,-12", 0.5f);
                // Leaves climb the stem in steps of 3.5 units, turned by -50 and 50 degrees in
                // turn. The seventh, leaf 6, stands upright at the tip. Leaves 1 and 4 take the
                // light colour.
                for (var leaf = 0; leaf < 7; leaf++)
                    pen.At(
                        0.6f,
                        10 - leaf * 3.5f,
                        leaf == 6 ? 0 : leaf % 2 * 100 - 50,
                        1,
                        () => pen.Path(leaf % 3 == 1 ? light : dark, $"M0,0 Q3.6,-5 0,-11 Q-3.6,-5 0,0")
                    );
            }
        );

    private static Tiling Blossom(string ground, string petals) =>
        Scattered(
            0.45f,
            ground,
            4,
            (pen, _) =>
            {
                pen.Path("#93A283", $"M3,3 Q12,3 12,11 Q4,11 3,3");
                // Petal centres lie about 4.7 units apart with a radius of 3.1, so the petals
                // overlap into one flower. They cover the inner end of the leaf, and the centre
                // goes on top of them.
                for (var petal = 0; petal < 5; petal++)
                    pen.At(0, 0, petal * 72, 1, () => pen.Circle(petals, 0, -4, 3.1f));
                pen.Circle("#D2A247", 0, 0, 1.7f);
            }
        );

    /// <summary>
    /// The number lengthens the dash at one end, from 3.8 to 5.8 units.
    /// </summary>
    private static Tiling Dashes(string ground, string ink) =>
        Scattered(0.5f, ground, 8, (pen, size) => pen.Line(ink, -2.4f, 0, 1.4f + size * 2, 0, 1.3f));

    /// <summary>
    /// One number sets both size and colour: the scale runs from 0.4 to 1.1, and stars above 0.75
    /// take the first colour.
    /// </summary>
    private static Tiling Stars() =>
        Scattered(
            0.6f,
            "#34456A",
            4,
            (pen, size) =>
                pen.At(
                    0,
                    0,
                    0,
                    0.4f + size * 0.7f,
                    () =>
                        pen.Path(
                            size > 0.5f ? "#EBCB7A" : "#F3EFE4",
                            $"M0,-5 L1.4,-1.7 L4.8,-1.5 L2.2,0.8 L2.9,4 L0,2.3 L-2.9,4 L-2.2,0.8 L-4.8,-1.5 L-1.4,-1.7z"
                        )
                )
        );

    /// <summary>A motif about the origin, repeated with every other column dropped by a half.</summary>
    private static Tiling HalfDrop(float metres, string ground, Action<Pen> motif) =>
        Tiling.Draw(
            Side,
            metres,
            Color.Hex(ground),
            pen =>
            {
                // Motifs spread to both sides of the origin, so this copy crosses the square's
                // edges and needs Tiling.Draw to carry it over to the opposite ones.
                motif(pen);
                pen.At(50, 50, 0, 1, () => motif(pen));
            }
        );

    /// <summary>A motif tossed about at all angles; it is given a number from 0 to 1 to vary itself by.</summary>
    private static Tiling Scattered(float metres, string ground, int across, Action<Pen, float> motif) =>
        Tiling.Draw(
            384,
            metres,
            Color.Hex(ground),
            pen =>
                pen.Grid(
                    across,
                    across,
                    (column, row) =>
                    {
                        // The shift is a fraction of a cell, which is 100 / across wide. Across 4
                        // the cell is 25 units: even rows move right by 0 to 6.25, odd rows by
                        // 12.5 to 18.75, half a cell more, which breaks up the columns. Down it is
                        // 0 to 6.25 in every row.
                        var nudge =
                            new Vector2(Noise.Hash(column, row) + row % 2 * 2, Noise.Hash(column, row, 1))
                            * 25
                            / across;
                        // The last argument of each hash differs, so that shift, angle and the
                        // motif's number do not follow one another. They depend on column and row
                        // alone, so a pattern comes out alike each time.
                        pen.At(
                            nudge.X,
                            nudge.Y,
                            Noise.Hash(column, row, 2) * 360,
                            1,
                            () => motif(pen, Noise.Hash(column, row, 3))
                        );
                    }
                )
        );
}
