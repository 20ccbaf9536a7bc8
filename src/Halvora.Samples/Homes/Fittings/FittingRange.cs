/*
 * Holds the names, prices and looks of the curtain cloths and the cabinets, and turns them into
 * products and materials. Names tie everything together: UidOf derives a product's uid from the
 * option's name, and both FittingsStep, which publishes the products, and SlotAuthoring, which
 * refers to them, go through it. Cloths and cabinets share that one name space, so a name must be
 * unique across both.
 */
using Halvora.Samples.Finishes;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pipeline;
using Halvora.Samples.Textures;

namespace Halvora.Samples.Homes.Fittings;

/// <summary>What the fitting options are sold as. A cabinet costs the same at any width.</summary>
internal static class FittingRange
{
    /// <summary>The curtain that comes with every home. It is no product, so an untouched design's bag is empty.</summary>
    public static Cloth Included { get; } = new("Natural Linen", "#E8DFD1", () => Fabrics.Linen);

    /// <summary>Sold only behind a cloth, as the second product of its option.</summary>
    public static Cloth Lining { get; } = new("Blackout Lining", "#F1EFEA", () => Fabrics.Linen, 159);

    /// <summary>
    /// FittingsStep ships each of these as a material, a catalogue entry and a product.
    /// </summary>
    public static IReadOnlyList<Cloth> Cloths { get; } =
    [
        new("Sage Linen", "#A5B39B", () => Fabrics.Linen, 389),
        new("Terracotta Linen", "#C07A5A", () => Fabrics.Linen, 389) { DiscountPercent = 15 },
        new("Dove Linen", "#B4B3B0", () => Fabrics.Linen, 349),
        new("Ochre Velvet", "#C79A3E", () => Fabrics.Velvet, 549),
        new("Blush Velvet", "#D6ADA5", () => Fabrics.Velvet, 549),
        new("Midnight Velvet", "#384A68", () => Fabrics.Velvet, 589) { IsLined = true },
    ];

    /// <summary>
    /// Each title must equal the name of exactly one option in Cabinets.Options; publishing looks
    /// products up by title and throws if there is none or more than one.
    /// </summary>
    public static IReadOnlyList<TradeProduct> Cabinets { get; } =
    [
        Cabinet("Shaker Wardrobe", 2890, "Framed doors in soft cream with brass handles, and loft cupboards above."),
        Cabinet("Oak Wardrobe", 3290, "Flush oak doors with long black handles, and loft cupboards above."),
        Cabinet("Sage Wardrobe", 2990, "Framed doors, hand-painted in sage, with brass handles.") with
        {
            DiscountPercent = 10,
        },
        Cabinet(
            "Mirrored Sliding Wardrobe",
            4190,
            "Full-height mirrors on walnut runners. It needs the wall to itself."
        ),
        Cabinet("Oak Drawer Chest", 1190, "Four tiers of soft-closing drawers in oak."),
        Cabinet("Navy Sideboard", 1390, "Framed navy doors with brass handles, and a shelf inside."),
        Cabinet("Walnut Display Dresser", 2290, "Open shelves over a walnut cupboard. It needs the wall to itself."),
    ];

    /// <summary>
    /// Depends on the name alone, so renaming an option gives it another uid.
    /// </summary>
    public static string UidOf(string optionName) => SampleIds.Of("fitting/" + optionName);

    private static TradeProduct Cabinet(string name, int price, string words) =>
        new(UidOf(name), name, Seller.Norvik, price, $"{words} Made to measure and fitted.");

    /// <summary>A curtain's cloth. Its material is named as its option.</summary>
    public sealed record Cloth(string Name, string Hex, Func<Tiling> Weave, int Price = 0)
    {
        public int DiscountPercent { get; init; }

        /// <summary>
        /// Adds the lining's uid to the cloth's own in the catalogue, so that choosing the cloth
        /// stands for two products.
        /// </summary>
        public bool IsLined { get; init; }

        /// <summary>
        /// The uid comes from the bare name and not from the title: Sage Linen is sold as Sage
        /// Linen Curtains, but its uid is that of Sage Linen.
        /// </summary>
        public TradeProduct Product =>
            new(UidOf(Name), $"{Name} Curtains", Seller.Sinar, Price, "A floor-length pair, made to measure and hung.")
            {
                DiscountPercent = DiscountPercent,
            };

        /// <summary>
        /// The weave is a function, so its tiling is fetched only when a material is made. The
        /// material bears the cloth's name, which the catalogue gives as resourceName.
        /// </summary>
        public Material ToMaterial() => Weave().ToMaterial(Name, 0.9f, Color.Hex(Hex));
    }
}
