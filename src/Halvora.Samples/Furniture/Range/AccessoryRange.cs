/*
 * Lists the shop's rugs, cushions, framed prints, mirrors, clocks, plants, vases, baskets and
 * display props as Article values. Each entry joins an aisle, a seller, a price and a list of
 * colours to a function that builds the model. Articles spreads the result into its own list,
 * after the other ranges, and ProductRecord later derives prices, ids and labels from the entries.
 * Nothing is modelled while the list is made, as a form runs only when its Form delegate is
 * called. Entries priced at 0 can be placed in a design but not bought.
 */
using Halvora.Samples.Furniture.Pieces;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Furniture.Range.Seller;

namespace Halvora.Samples.Furniture.Range;

/// <summary>The shop's rugs, pictures, plants and props.</summary>
internal static class AccessoryRange
{
    /// <summary>
    /// Each call builds new articles; Articles.All calls it once and keeps them. A title is also an
    /// identity: "Atlas Wool Rug" becomes the key "atlas-wool-rug", from which the product and
    /// colour ids are made, so a new title means a new id, and saved designs hold the old one.
    /// Titles must also differ by more than case, or a space against a hyphen, or their keys
    /// collide. The first colour is the default, so the order within the brackets matters. Colour
    /// names must be unique within an article, because option ids are built from them.
    /// </summary>
    public static Article[] All() =>
        [
            new(
                "Atlas Wool Rug",
                Aisle.Rug,
                Rimba,
                1190,
                () => Frames.Rug(2.3f, 1.6f),
                [
                    Prints.Trellis("Ivory", ColourFamily.White, "#EDE6D8", "#57524C"),
                    Prints.Trellis("Ash Grey", ColourFamily.Grey, "#8E8E8B", "#EAE5DA"),
                ],
                "A deep, hand-knotted pile with a simple diamond trellis."
            )
            {
                // Settings left out keep Article's defaults: one angle, no discount, not
                // suggested. This flag goes out as addToDesign. A discount applies to every
                // colour, so the Forma Rug at 1390 less 30 percent sells for 973.00, and the
                // Highlands print at 459 less 10 percent for 413.10. The Bud Vase asks for 0
                // angles; a ProductRecord with an empty gallery leaves "vr" out of whereToShow and
                // has an empty thumbnail link.
                IsSuggested = true,
            },
            new(
                "Forma Rug",
                Aisle.Rug,
                Merano,
                1390,
                () => Frames.Rug(2.3f, 1.6f),
                [
                    Prints.Blocks("Terracotta", ColourFamily.Red, "#B86C4B", "#CDBBA0"),
                    Prints.Blocks("Ocean", ColourFamily.Blue, "#4D6780", "#AFBDB8"),
                ],
                "Bold, hand-tufted shapes in pure wool."
            )
            {
                DiscountPercent = 30,
            },
            new(
                "Ramme Large Rug",
                Aisle.Rug,
                Norvik,
                1690,
                () => Frames.Rug(2.8f, 2),
                [
                    Prints.Bordered("Sand", ColourFamily.Beige, "#D9CDB9", "#A08F76"),
                    Prints.Bordered("Mist Blue", ColourFamily.Blue, "#93A5B1", "#E8E4DA"),
                ],
                "A quiet border on thick wool, big enough to go under a bed."
            ),
            new(
                "Bulat Jute Rug",
                Aisle.Rug,
                Rimba,
                459,
                () => Frames.RoundRug(0.7f),
                [Prints.Jute],
                "One long braid of natural jute, coiled and stitched by hand."
            ),
            new(
                "Linje Runner",
                Aisle.Rug,
                Norvik,
                389,
                () => Frames.Rug(2, 0.7f),
                [
                    Prints.Striped("Indigo", ColourFamily.Blue, "#56698A"),
                    Prints.Striped("Rust", ColourFamily.Red, "#B4704E"),
                ],
                "A striped runner for a corridor, a kitchen or the side of a bed."
            ),
            new(
                "Lin Cushion",
                Aisle.Cushion,
                Norvik,
                69,
                Ornaments.Cushion,
                [Mustard, Rust, Sage, Blush],
                "A washed linen cover over a plump feather pad."
            ),
            new(
                "Arches Framed Print",
                Aisle.Picture,
                Sinar,
                229,
                () => Frames.Picture(Prints.Arches, 0.6f, 0.76f),
                [Oak, Steel],
                "Warm, sun-baked shapes, printed on cotton paper and ready to hang."
            ),
            new(
                "Fern Framed Print",
                Aisle.Picture,
                Rimba,
                229,
                () => Frames.Picture(Prints.Fern, 0.6f, 0.76f),
                [Oak, Steel],
                "A single frond from the forest floor, printed on cotton paper and ready to hang."
            ),
            new(
                "Highlands Framed Print",
                Aisle.Picture,
                Sinar,
                459,
                () => Frames.Picture(Prints.Highlands, 1.2f, 0.76f, mount: 0),
                [Oak, Steel],
                "Ridge behind ridge in the morning mist. Wide enough for a sofa or a bed."
            )
            {
                DiscountPercent = 10,
            },
            new(
                "Balance Framed Print",
                Aisle.Picture,
                Sinar,
                159,
                () => Frames.Picture(Prints.Pebbles, 0.5f, 0.5f),
                [Steel, Oak],
                "Three river stones and a sun, printed on cotton paper and ready to hang."
            ),
            new(
                "Bulan Round Mirror",
                Aisle.Mirror,
                Sinar,
                399,
                () => Frames.RoundMirror(0.38f),
                [Brass, Steel],
                "A clear circle in a deep, thin rim."
            ),
            new(
                "Gerbang Standing Mirror",
                Aisle.Mirror,
                Rimba,
                749,
                Frames.StandingMirror,
                [Oak, BlackAsh],
                "A full-length arch that stands by itself."
            ),
            new(
                "Tid Wall Clock",
                Aisle.Mirror,
                Norvik,
                129,
                Frames.Clock,
                [Oak, Steel],
                "A plain face and a silent movement."
            ),
            new(
                "Fiddle-Leaf Fig",
                Aisle.Plant,
                Rimba,
                329,
                Plants.Fig,
                [Cane, Sand, Basalt],
                "Broad, glossy leaves for a bright corner. Water it once a week; the pot is included."
            )
            {
                IsSuggested = true,
            },
            new(
                "Areca Palm",
                Aisle.Plant,
                Rimba,
                259,
                Plants.Palm,
                [Terracotta, Porcelain],
                "Feathery fronds that love a shaded balcony. The pot is included."
            ),
            new(
                "Snake Plant",
                Aisle.Plant,
                Rimba,
                119,
                Plants.Snake,
                [Porcelain, Basalt],
                "Puts up with dim light and a forgetful owner. The pot is included."
            ),
            new(
                "Money Plant",
                Aisle.Plant,
                Rimba,
                49,
                Plants.Pilea,
                [Terracotta, Celadon],
                "Coin-shaped leaves for a desk or a shelf. The pot is included."
            ),
            new(
                "Botol Vase",
                Aisle.Vase,
                Sinar,
                89,
                () => Ornaments.Bottle(0.32f),
                [Celadon, Terracotta, Cobalt],
                "A narrow neck that makes one stem look intended."
            ),
            new(
                "Purnama Vase",
                Aisle.Vase,
                Sinar,
                139,
                () => Ornaments.Moon(0.24f),
                [Cobalt, Porcelain, Basalt],
                "Round and full, and handsome with nothing in it."
            ),
            new(
                "Amfora Vase",
                Aisle.Vase,
                Merano,
                159,
                Ornaments.Amphora,
                [Terracotta, Sand],
                "Unglazed stoneware with two pulled handles."
            ),
            new(
                "Bakul Basket",
                Aisle.Vase,
                Rimba,
                99,
                () => Ornaments.Basket(0.2f, 0.34f),
                [Cane],
                "Hand-woven, for blankets, toys or laundry."
            ),
            new(
                "Television",
                Aisle.Gadget,
                Forge,
                0,
                Ornaments.Television,
                [Steel],
                "A 55-inch screen, to see how yours would fit. For display only."
            ),
            new(
                "Laptop",
                Aisle.Gadget,
                Forge,
                0,
                Ornaments.Laptop,
                [Aluminium],
                "Makes a desk look worked at. For display only."
            ),
            new(
                "Coffee Table Books",
                Aisle.Trinket,
                Sinar,
                0,
                () => Books.Pile(3).Bearing(),
                [Paper],
                "A pile of three, on which something small can stand. For display only."
            ),
            new(
                "Eucalyptus Stems",
                Aisle.Trinket,
                Rimba,
                0,
                Ornaments.Posy,
                [Porcelain],
                "A few fresh stems in a white vase. For display only."
            ),
            new(
                "Fruit Bowl",
                Aisle.Trinket,
                Rimba,
                0,
                Ornaments.FruitBowl,
                [Porcelain],
                "Oranges and limes for the dining table. For display only."
            ),
            new(
                "Candlesticks",
                Aisle.Trinket,
                Merano,
                0,
                Ornaments.Candlesticks,
                [Brass],
                "Three tapers at three heights. For display only."
            ),
            new(
                "Bud Vase",
                Aisle.Trinket,
                Sinar,
                0,
                () => Ornaments.Bottle(0.16f),
                [Sand],
                "A small vase that has yet to be photographed. For display only."
            )
            {
                Angles = 0,
            },
        ];
}
