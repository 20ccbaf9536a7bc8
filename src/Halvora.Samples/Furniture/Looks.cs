/*
 * Holds the shared coverings and finishes, each built once when the class is first used. Textured
 * looks take a tiling through Wood, Linen, Stoneware, Rock or Of, while Plain, Trimming, Foliage
 * and Glowing set a flat colour. The fields are initialised from top to bottom, so a look built
 * from another must come after it. An exception while building any one of them makes the whole
 * class unusable. Look.ToMaterial joins name and stuff into the material's name, so that pair must
 * differ between looks.
 */
using Halvora.Samples.Textures;
using static Halvora.Samples.Furniture.ColourFamily;

namespace Halvora.Samples.Furniture;

/// <summary>The range's palette. Every product draws on it, so any two look well together.</summary>
public static class Looks
{
    /// <summary>
    /// Woods pass no dye, so their colour comes from the Timber alone; the family has to be chosen
    /// to match it by hand.
    /// </summary>
    public static readonly Look Oak = Wood("Natural Oak", Beige, Timber.Oak);
    public static readonly Look Ash = Wood("Pale Ash", Beige, Timber.Ash);
    public static readonly Look Walnut = Wood("Walnut", Brown, Timber.Walnut);
    public static readonly Look Teak = Wood("Teak", Brown, Timber.Teak);
    public static readonly Look BlackAsh = Wood("Black Ash", Black, Timber.Ebonised);

    /// <summary>
    /// The family is stated separately from the hex colour and nothing here checks one against the
    /// other, so change both together.
    /// </summary>
    public static readonly Look Oatmeal = Linen("Oatmeal", Beige, "#DDD2C0");
    public static readonly Look Pebble = Linen("Pebble Grey", Grey, "#B3B2AE");
    public static readonly Look Charcoal = Linen("Charcoal", Grey, "#5C5F64");
    public static readonly Look Sage = Linen("Sage", Green, "#9CAB94");
    public static readonly Look Denim = Linen("Denim Blue", Blue, "#6F89A3");
    public static readonly Look Rust = Linen("Rust", Red, "#C0714C");
    public static readonly Look Mustard = Linen("Mustard", Yellow, "#DCA944");
    public static readonly Look Blush = Linen("Blush", Red, "#DDB3A6");
    /// <summary>
    /// Goes through Plain and not Linen, so it sets no texture; Beds uses it for the mattress,
    /// covers and pillows.
    /// </summary>
    public static readonly Look Cotton = Plain("Soft White", "Cotton", White, "#F3F0EA", 0.95f);
    public static readonly Look Ivory = Of("Ivory", "Bouclé", White, Fabrics.Boucle, "#F5EEE1", 1);
    public static readonly Look Mocha = Of("Mocha", "Bouclé", Brown, Fabrics.Boucle, "#AE9379", 1);
    public static readonly Look Forest = Of("Forest Green", "Velvet", Green, Fabrics.Velvet, "#416350", 0.75f);
    public static readonly Look Midnight = Of("Midnight Blue", "Velvet", Blue, Fabrics.Velvet, "#384C70", 0.75f);
    public static readonly Look Ochre = Of("Ochre", "Velvet", Yellow, Fabrics.Velvet, "#CB9438", 0.75f);
    public static readonly Look Cognac = Of("Cognac", "Leather", Brown, Fabrics.Leather, "#AE6B3A", 0.42f);
    public static readonly Look Espresso = Of("Espresso", "Leather", Brown, Fabrics.Leather, "#523B30", 0.42f);
    public static readonly Look Cane = Of("Natural Cane", "Rattan", Beige, Fabrics.Wicker, "#EBCB98", 0.7f);

    public static readonly Look Chalk = Plain("Chalk White", "Lacquer", White, "#EFECE6", 0.45f);
    public static readonly Look Olive = Plain("Olive", "Lacquer", Green, "#7C8668", 0.45f);
    public static readonly Look Slate = Plain("Slate Blue", "Lacquer", Blue, "#55687A", 0.45f);
    public static readonly Look Clay = Plain("Clay", "Lacquer", Red, "#BC7558", 0.5f);
    /// <summary>
    /// The metals are the looks that pass a metallic value; the rest of the Plain ones keep the
    /// default of 0.
    /// </summary>
    public static readonly Look Steel = Plain("Matt Black", "Steel", Black, "#3A3B3F", 0.45f, metallic: 0.9f);
    public static readonly Look Brass = Plain("Brushed Brass", "Metal", Yellow, "#D8B56E", 0.3f, metallic: 1);
    public static readonly Look Aluminium = Plain("Satin", "Aluminium", Grey, "#C9CBCE", 0.3f, metallic: 1);

    public static readonly Look Porcelain = Plain("Milk White", "Ceramic", White, "#F1EDE4", 0.25f);
    public static readonly Look Celadon = Plain("Celadon", "Ceramic", Green, "#9DB8A8", 0.2f);
    public static readonly Look Cobalt = Plain("Deep Blue", "Ceramic", Blue, "#35527D", 0.18f);
    public static readonly Look Terracotta = Stoneware("Terracotta", Red, "#C57F5A");
    public static readonly Look Sand = Stoneware("Sand", Beige, "#D9CBB4");
    public static readonly Look Basalt = Stoneware("Basalt", Black, "#48474A");

    /// <summary>
    /// The name alone is just a colour, and the stuff completes it: this becomes "White Marble" and
    /// the next "Black Marble".
    /// </summary>
    public static readonly Look Marble = Rock("White", "Marble", White, Stones.Marble(Hex("#F3F1ED"), Hex("#85878C")));
    public static readonly Look Nero = Rock("Black", "Marble", Black, Stones.Marble(Hex("#232427"), Hex("#A5A29B")));
    public static readonly Look Travertine = Rock("Cream", "Travertine", Beige, Stones.Banded(Hex("#DFD0B6")));

    /// <summary>
    /// Written out in full because Plain has no parameter for Blend. Its colour also has eight hex
    /// digits where the other looks have six.
    /// </summary>
    public static readonly Look Glass = new(
        "Clear",
        "Glass",
        White,
        new Material
        {
            Color = Hex("#A9CBC655"),
            Roughness = 0.05f,
            Blend = BlendMode.Fade,
        }
    );

    /// <summary>A lampshade with the lamp on.</summary>
    public static readonly Look Shade = Glowing("Linen", "#E6D8C0", "#6B5A3E");

    /// <summary>
    /// Shares the name "Lit" with Shade, so only the stuff keeps their material names apart: "Lit
    /// Opal Glass" and "Lit Linen".
    /// </summary>
    public static readonly Look Opal = Glowing("Opal Glass", "#E2D9C8", "#8A7A5E");

    // Trimmings have no stuff of their own, which keeps them off the product's list of materials.
    public static readonly Look Gap = Trimming("Gap", "#2A2420");
    /// <summary>
    /// With an empty stuff the joined name ends in a space, which Look.ToMaterial trims, leaving
    /// "Soil".
    /// </summary>
    public static readonly Look Soil = Trimming("Soil", "#3D3028");
    public static readonly Look Bark = Trimming("Bark", "#6E5A43");
    public static readonly Look Paper = Trimming("Paper", "#F4F1EA");
    public static readonly Look Leaf = Foliage("Leaf", "#3F6B3C");
    public static readonly Look YoungLeaf = Foliage("Young Leaf", "#6B9150");
    public static readonly Look GreyLeaf = Foliage("Grey Leaf", "#7F9C86");

    /// <summary>
    /// Books picks from this array by position, modulo its length, so reordering or adding cloths
    /// recolours the existing piles and rows.
    /// </summary>
    public static readonly Look[] BookCloths =
    [
        Trimming("Cream Cloth", "#E4DAC6"),
        Trimming("Ink Cloth", "#3B4A5C"),
        Trimming("Brick Cloth", "#B2664A"),
        Trimming("Moss Cloth", "#86937A"),
    ];

    /// <summary>
    /// The family is White whatever the colour, so even Soil at #3D3028 counts as White; don't read
    /// a trimming's family as its colour.
    /// </summary>
    public static Look Trimming(string name, string colour, float roughness = 0.8f) =>
        Plain(name, "", White, colour, roughness);

    /// <summary>A picture shown once over a surface that is mapped from 0 to 1.</summary>
    public static Look Print(string name, string stuff, ColourFamily family, Texture picture, float roughness = 0.9f) =>
        new(name, stuff, family, new Material { MainTexture = Tiling.Compressed(picture), Roughness = roughness });

    private static Color Hex(string colour) => Color.Hex(colour);

    /// <summary>
    /// The roughness of 0.55 is shared by all the woods, so changing it here alters each of them.
    /// </summary>
    private static Look Wood(string name, ColourFamily family, Timber timber) =>
        new(name, "Wood", family, Woods.Veneer(timber).ToMaterial(name, 0.55f));

    private static Look Linen(string name, ColourFamily family, string colour) =>
        Of(name, "Linen", family, Fabrics.Linen, colour, 0.95f);

    /// <summary>
    /// Borrows the velvet tiling for its surface, so a change to Fabrics.Velvet also shows on
    /// Terracotta, Sand and Basalt. Only the stuff and the roughness, 0.8 against 0.75, set it
    /// apart from the velvets.
    /// </summary>
    private static Look Stoneware(string name, ColourFamily family, string colour) =>
        Of(name, "Stoneware", family, Fabrics.Velvet, colour, 0.8f);

    /// <summary>
    /// Each stone is cut with the same slab size argument and roughness; only the Stone itself
    /// varies.
    /// </summary>
    private static Look Rock(string name, string stuff, ColourFamily family, Stone stone) =>
        new(name, stuff, family, Stones.Slab(stone, 1.1f).ToMaterial(name, 0.25f));

    /// <summary>
    /// One undyed tiling serves several looks, with the dye giving each its colour: Ivory and Mocha
    /// are both Fabrics.Boucle.
    /// </summary>
    private static Look Of(
        string name,
        string stuff,
        ColourFamily family,
        Tiling undyed,
        string dye,
        float roughness
    ) => new(name, stuff, family, undyed.ToMaterial(name, roughness, Hex(dye)));

    private static Look Plain(
        string name,
        string stuff,
        ColourFamily family,
        string colour,
        float roughness,
        float metallic = 0
    ) =>
        new(
            name,
            stuff,
            family,
            new Material
            {
                Color = Hex(colour),
                Roughness = roughness,
                Metallic = metallic,
            }
        );

    /// <summary>
    /// Sets no roughness, so Material's own default applies. Being double-sided matters to the
    /// baked shade too: BakedShade.Openness does not take a hit on the back of such a surface as a
    /// sign of being inside a solid.
    /// </summary>
    private static Look Glowing(string stuff, string colour, string glow) =>
        new(
            "Lit",
            stuff,
            White,
            new Material
            {
                Color = Hex(colour),
                Emission = Hex(glow),
                DoubleSided = true,
            }
        );

    /// <summary>
    /// Leaves are double-sided for the same reason as lampshades. With a single-sided material,
    /// four back-face hits among the 14 rays would make BakedShade drop the point.
    /// </summary>
    private static Look Foliage(string name, string colour) =>
        new(
            name,
            "",
            Green,
            new Material
            {
                Color = Hex(colour),
                Roughness = 0.45f,
                DoubleSided = true,
            }
        );
}
