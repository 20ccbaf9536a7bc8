/*
 * Draws flat artwork and wraps it up as looks. The fixed designs are static fields, drawn once
 * when the type is initialised, while the rug methods draw anew at each call. Pictures go through
 * Art, and patterned rugs through Wool, which repaints the drawing with noise so that it looks
 * tufted. Mirror and Jute are instead computed point by point from u and v. Shapes drawn later
 * cover earlier ones, so the order of the calls is part of each design.
 */
using Halvora.Samples.Textures;
using static Halvora.Samples.Furniture.ColourFamily;

namespace Halvora.Samples.Furniture;

/// <summary>Artwork for pictures, rugs, screens and mirrors, each drawn on a canvas of 100 by 100.</summary>
internal static class Prints
{
    public static readonly Look Arches = Art(
        "Arches",
        288,
        384,
        "#EFE5D4",
        pen =>
        {
            // Each arch is 9 further in and 18 narrower than the last, so the small ones must come
            // later to stay visible. The upright radius is three quarters of the level one because
            // the square canvas is stretched to 288 by 384: 36 and 27 both come to about 104
            // pixels, a true half circle.
            foreach (var (i, colour) in ((string[])["#B9623F", "#DBA274", "#EFE5D4", "#3F4B47"]).Index())
                pen.Path(colour, $"M{14 + i * 9},90 V58 a{36 - i * 9},{27 - i * 6.75f} 0 0 1 {72 - i * 18},0 V90z");
            pen.Path("#DBA33C", $"M60,17 a11,8.25 0 1 0 22,0 a11,8.25 0 1 0 -22,0");
        }
    );

    public static readonly Look Fern = Art(
        "Fern",
        288,
        384,
        "#E9E8DC",
        pen =>
        {
            pen.Path("#D9C8A9", $"M22,42 a33,25 0 1 0 66,0 a33,25 0 1 0 -66,0");
            pen.Path("#3E5A47", $"M46,94 Q44,55 54,16", 0.9f);
            // Leaflets climb the stem from y = 80 to 18.4, with x following its curve. They
            // alternate left and right, shrink from 1.15 to 0.52 and close in on the stem, and the
            // last one points almost straight up as the tip.
            for (var i = 0; i < 15; i++)
                pen.At(
                    45.6f + i * i * 0.04f,
                    80 - i * 4.4f,
                    i == 14 ? 12 : (i % 2 == 0 ? 1 : -1) * (66 - i * 2),
                    1.15f - i * 0.045f,
                    () => pen.Path(i % 3 == 0 ? "#74906F" : "#3E5A47", $"M0,0 Q7,-13 0,-29 Q-7,-13 0,0")
                );
        }
    );

    public static readonly Look Highlands = Art(
        "Highlands",
        512,
        320,
        "#EFE3D1",
        pen =>
        {
            // The radii differ so that the sun is round on a picture of 512 by 320: both come to
            // about 33 pixels.
            pen.Path("#DE9F55", $"M62,27 a6.5,10.4 0 1 0 13,0 a6.5,10.4 0 1 0 -13,0");
            // From the pale, distant ridge to the dark, near one. Each starts 11.5 lower and
            // covers the foot of the one behind.
            foreach (var (i, colour) in ((string[])["#CFCDBE", "#A9B5AB", "#7E958E", "#546F6D", "#334A4E"]).Index())
            {
                // Invariant formatting keeps the decimal point. In a culture that writes a decimal
                // comma, the path would read one number as two. The term i * 5 gives each ridge
                // its own outline.
                var ridge = Enumerable
                    .Range(0, 101)
                    .Select(x =>
                        FormattableString.Invariant(
                            $"L{x},{42 + i * 11.5f + Noise.Clouds(x / 100f, 0, 3, 1, 3, i * 5) * 15}"
                        )
                    );
                pen.Path(colour, $"M0,100 {string.Concat(ridge)} V100z");
            }
        }
    );

    public static readonly Look Pebbles = Art(
        "Pebbles",
        320,
        320,
        "#F0EADF",
        pen =>
        {
            // Painted from the lowest stone upwards, so each one overlaps the top of the stone
            // beneath it.
            pen.Path("#2F4560", $"M18,78 C16,60 80,56 83,75 C85,92 20,94 18,78");
            pen.Path("#C98A5B", $"M29,52 C27,36 72,36 73,50 C74,66 31,67 29,52");
            pen.Path("#A9B7BD", $"M38,30 C38,16 62,18 63,29 C64,43 38,43 38,30");
            pen.Circle("#DBA33C", 52, 14, 6);
        }
    );

    public static readonly Look Screen = Looks.Print(
        "Screen",
        "",
        Black,
        Pen.Picture(
            256,
            144,
            "#1B2838",
            pen =>
            {
                // Each band is filled down to the bottom edge, so the next must be drawn over it
                // to leave only a strip.
                foreach (var (i, colour) in ((string[])["#22384F", "#2C5268", "#3F7580", "#C99A62", "#1A2230"]).Index())
                    pen.Path(colour, $"M0,{28 + i * 15} C30,{i * 17} 55,{62 + i * 9} 100,{14 + i * 18} V100 H0z");
            }
        ),
        roughness: 0.2f
    );

    /// <summary>Nothing is truly reflected, so the glass carries a soft sheen of its own.</summary>
    public static readonly Look Mirror = Looks.Print(
        "Silvered",
        "Glass",
        Grey,
        Tiling
            .Paint(
                128,
                1,
                (u, v) =>
                {
                    // Lines of equal slant run diagonally, which makes the gleams slope across the
                    // glass.
                    var slant = u + v * 0.7f;
                    // The limits are given high to low, so the value falls as the distance grows.
                    // This makes a broad streak about 0.6 and a thin one about 0.84. They do not
                    // overlap, so gleam stays within 1.
                    var gleam =
                        Scalars.SmoothStep(0.14f, 0.1f, MathF.Abs(slant - 0.6f))
                        + Scalars.SmoothStep(0.04f, 0.02f, MathF.Abs(slant - 0.84f));
                    return Color
                        .Lerp(Color.Hex("#DCE6EA"), Color.Hex("#A3B3BC"), v * 0.9f + u * 0.2f)
                        .Shaded(gleam * 0.09f);
                }
            )
            .Texture,
        roughness: 0.08f
    );

    public static readonly Look Jute = Looks.Print(
        "Natural",
        "Jute",
        Beige,
        Tiling
            .Paint(
                512,
                1,
                (u, v) =>
                {
                    // The radius is counted in rounds of braid from the centre: 32 at the middle
                    // of an edge and about 45 in the corners.
                    var (radius, angle) = (
                        new Vector2(u - 0.5f, v - 0.5f).Length() * 64,
                        MathF.Atan2(v - 0.5f, u - 0.5f)
                    );
                    // The first factor dips to zero at whole radii, which draws the grooves
                    // between rounds. Multiplying the angle by a whole number makes the stitches
                    // meet where Atan2 jumps from pi to -pi, and letting that number grow with the
                    // round keeps stitches about equally long. The term radius * 9 slants them.
                    var braid =
                        MathF.Abs(float.SinPi(radius))
                        * (0.8f + 0.2f * MathF.Sin(angle * (int)radius * 7 + radius * 9));
                    // Rounds 22, 26 and 27 form the pale stripes. The hash takes the round's
                    // number, so a whole round shares one slight change of shade.
                    return Color
                        .Hex((int)radius is 22 or 26 or 27 ? "#EBDFC8" : "#C9AA7A")
                        .Shaded(braid * 0.24f - 0.17f + Noise.Hash((int)radius) * 0.06f);
                }
            )
            .Texture
    );

    /// <summary>
    /// A cell is 16.67 by 33.33, and the diamond touches the middle of all four sides, so
    /// neighbours join into an unbroken lattice.
    /// </summary>
    public static Look Trellis(string name, ColourFamily family, string ground, string line) =>
        Wool(
            name,
            family,
            ground,
            pen => pen.Grid(6, 3, (_, _) => pen.Path(line, $"M0,16.67 L8.33,0 L16.67,16.67 L8.33,33.33z", 0.55f))
        );

    public static Look Bordered(string name, ColourFamily family, string ground, string line) =>
        Wool(
            name,
            family,
            ground,
            pen =>
            {
                // The insets of 5 and 7, like the 8 and 11.2 below, come out equal on a rug 1.4
                // times as wide as it is deep.
                pen.Rectangle(line, 5, 7, 90, 86, 1.6f);
                pen.Rectangle(line, 8, 11.2f, 84, 77.6f, 0.4f);
                // Rows 6 to 34 get a line from 11 to 89, and the others collapse to a line of no
                // length. The added "30" is a faint alpha, so the colour must come as six hex
                // digits.
                pen.Grid(
                    1,
                    40,
                    (_, row) =>
                        pen.Line(
                            line + "30",
                            11,
                            0,
                            row is > 5 and < 35 ? 89 : 11,
                            0,
                            row is > 5 and < 35 ? 0.7f : 0.01f
                        )
                );
            }
        );

    public static Look Blocks(string name, ColourFamily family, string bold, string soft) =>
        Wool(
            name,
            family,
            "#E6DCCB",
            pen =>
            {
                pen.Path(soft, $"M0,0 H44 V30 C44,62 24,66 0,66z");
                pen.Path(bold, $"M100,100 H52 V78 C52,40 76,38 100,38z");
                pen.Path("#D2A65A", $"M62,0 C62,34 88,34 88,0z");
                // Nested arches: each starts 4 further in on both sides and peaks lower than the
                // one before.
                for (var i = 0; i < 4; i++)
                    pen.Path(
                        "#4A4744",
                        $"M{14 + i * 4},100 C{14 + i * 4},{52 + i * 7} {70 - i * 4},{52 + i * 7} {70 - i * 4},100",
                        0.6f
                    );
            }
        );

    public static Look Striped(string name, ColourFamily family, string stripe) =>
        Wool(
            name,
            family,
            "#E8E0D0",
            pen =>
                pen.Grid(
                    9,
                    1,
                    (_, _) =>
                    {
                        // The three stripes are centred on the middle of a column 11.11 wide, so
                        // the pattern reads alike from both sides.
                        pen.Rectangle(stripe, 3.3f, 0, 4.5f, 100);
                        pen.Rectangle(stripe, 1.6f, 0, 0.6f, 100);
                        pen.Rectangle(stripe, 8.9f, 0, 0.6f, 100);
                    }
                )
        );

    private static Look Art(string name, int width, int height, string ground, Action<Pen> draw) =>
        Looks.Print(name, "Art Paper", Beige, Pen.Picture(width, height, ground, draw));

    /// <summary>
    /// Works in two passes: the design is drawn cleanly first, then sampled again for each point of
    /// the tile. Both are 384 across, so one step in the tile is one pixel of the design.
    /// </summary>
    private static Look Wool(string name, ColourFamily family, string ground, Action<Pen> draw)
    {
        var design = Pen.Picture(384, 384, ground, draw);
        var tufted = Tiling.Paint(
            384,
            1,
            (u, v) =>
            {
                // Shifts the sampling point by noise, so that drawn edges turn ragged like pile.
                // The y shift has an extra argument of 1 to keep it from following the x shift.
                var (x, y) = (
                    u * 384 + Noise.Smooth(u, v, 150, 150) * 1.2f,
                    v * 384 + Noise.Smooth(u, v, 150, 150, 1) * 1.2f
                );
                // The shift can carry a point past the border, hence the clamp to 0 to 383. Two
                // further noises shade the wool: a fine one for the tufts and a weaker, coarse one
                // for broad patches.
                return design
                    .GetPixel(Math.Clamp((int)x, 0, 383), Math.Clamp((int)y, 0, 383))
                    .Shaded(0.045f * Noise.Smooth(u, v, 200, 200, 2) + 0.02f * Noise.Smooth(u, v, 6, 30, 3));
            }
        );
        return new(name, "Wool", family, new Material { MainTexture = tufted.Texture, Roughness = 1 });
    }
}
