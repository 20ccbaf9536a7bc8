/*
 * Builds the catalogue entries for sofas, armchairs, footstools, chairs and lounge sets as a
 * hand-written array. An entry pairs its sales data with a delegate that makes the model, drawn
 * from Sofas, Chairs or Sets, and with the looks on offer. Single pieces stand on their own, but
 * the two sets at the end also list their contents by article name, and some of those names belong
 * to TableRange. The two ranges therefore have to be edited together: renaming the Tiga Side Table
 * or the Fjord Coffee Table there leaves a stale string here that the compiler can't notice.
 */
using Halvora.Samples.Furniture.Pieces;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Furniture.Range.Seller;

namespace Halvora.Samples.Furniture.Range;

/// <summary>The shop's sofas and chairs.</summary>
internal static class SeatingRange
{
    /// <summary>
    /// Makes a new array on each call, yet runs no builder itself: the lambdas hold back calls that
    /// need arguments, and without "() =&gt;" the model would be built at once and its result
    /// passed where a delegate belongs. Looks inside a lambda are fixed parts of the model, whereas
    /// the bracketed list after it holds the ones on offer. One builder can serve several articles:
    /// the Alva sofas and armchair all call Sofas.Slim, with 2.14 and 3 for the three-seater, 1.56
    /// and 2 for the two-seater, and 0.86 and 1 for the armchair.
    /// </summary>
    public static Article[] All() =>
        [
            new(
                "Alva 3-Seater Sofa",
                Aisle.Sofa,
                Norvik,
                3299,
                () => Sofas.Slim(2.14f, 3, Oak, Mustard, Ivory),
                [Sage, Oatmeal, Charcoal],
                "Slim arms and tall oak legs keep a roomy sofa light on its feet. The covers come off for washing."
            )
            {
                // These settings are independent, and an entry names just those it needs: the Lago
                // has both a discount and a colour surcharge, the Vesper neither. A discount can
                // carry a price across a seller's threshold: 3299 less 20 percent is 2639.20,
                // under the 3000 of Norvik's offer, though the full price is over it. For the
                // sets, Parts pairs an article's exact name with a quantity, and the price is a
                // separate literal. The reading corner's parts come to 2 x 1890 + 289 = 4069
                // before discounts, against 3790 for the set, so repricing a part calls for a look
                // at the set too.
                Angles = 3,
                DiscountPercent = 20,
                IsSuggested = true,
            },
            new(
                "Milo Deep Sofa",
                Aisle.Sofa,
                Merano,
                4590,
                () => Sofas.Block(2.2f, 2, Rust, Sage, Oatmeal),
                [Ivory, Mocha, Pebble],
                "Low, deep and rounded, with feather-topped cushions and arms wide enough to perch on."
            )
            {
                Angles = 3,
                ColourSurcharge = 300,
            },
            new(
                "Hudson Leather Sofa",
                Aisle.Sofa,
                Forge,
                5890,
                () => Sofas.Tailored(2.05f, 2, Oatmeal),
                [Cognac, Espresso],
                "Full-grain leather on a steel frame. It softens and darkens a little more every year."
            )
            {
                Angles = 3,
            },
            new(
                "Lago Chaise Sofa",
                Aisle.Sofa,
                Merano,
                5290,
                () => Sofas.Chaise(2.5f, Denim, Ivory, Mustard),
                [Pebble, Denim, Oatmeal],
                "Three wide seats and a chaise to stretch out on, in a hard-wearing linen blend."
            )
            {
                Angles = 3,
                DiscountPercent = 15,
                ColourSurcharge = 200,
            },
            new(
                "Vesper Velvet Sofa",
                Aisle.Sofa,
                Merano,
                3890,
                () => Sofas.Channelled(1.9f),
                [Forest, Midnight, Ochre],
                "Deep upright channels in stain-resistant velvet, on slender brass legs. Two bolsters are included."
            ),
            new(
                "Alva 2-Seater Sofa",
                Aisle.Sofa,
                Norvik,
                2499,
                () => Sofas.Slim(1.56f, 2, Oak, Rust),
                [Oatmeal, Sage, Denim],
                "The Alva's easy comfort, in a size for a studio or a study."
            ),
            new(
                "Alva Armchair",
                Aisle.Armchair,
                Norvik,
                1399,
                () => Sofas.Slim(0.86f, 1, Oak),
                [Mustard, Sage, Oatmeal],
                "A generous seat with loose cushions, made to sit beside the Alva sofas."
            ),
            new(
                "Luna Tub Chair",
                Aisle.Armchair,
                Merano,
                1590,
                () => Chairs.Tub(Walnut),
                [Ivory, Rust, Forest],
                "One soft curve wraps round from arm to arm. Small enough for a bedroom corner."
            )
            {
                Angles = 3,
                IsSuggested = true,
            },
            new(
                "Senja Lounge Chair",
                Aisle.Armchair,
                Rimba,
                1890,
                () => Chairs.Lounge(Walnut),
                [Cognac, Oatmeal, Forest],
                "A solid walnut frame, raked back for long evenings with a book."
            )
            {
                Angles = 3,
                DiscountPercent = 10,
            },
            new(
                "Bolo Pouf",
                Aisle.Footstool,
                Sinar,
                399,
                Chairs.Pouf,
                [Rust, Ivory, Midnight],
                "A footstool, a spare seat or, with a tray on top, a table."
            ),
            new(
                "Alva Bench",
                Aisle.Footstool,
                Norvik,
                690,
                () => Chairs.Bench(1.2f, Oak),
                [Oatmeal, Cognac],
                "A padded bench for the foot of the bed or just inside the door."
            ),
            new(
                "Stav Spindle Chair",
                Aisle.Chair,
                Norvik,
                349,
                Chairs.Spindle,
                [Oak, BlackAsh, Olive],
                "The farmhouse classic, pared down and made of solid wood throughout."
            ),
            new(
                "Orla Dining Chair",
                Aisle.Chair,
                Merano,
                459,
                () => Chairs.Padded(Steel),
                [Oatmeal, Cognac, Forest],
                "A curved, padded back that stays comfortable well after dessert."
            )
            {
                ColourSurcharge = 60,
                DiscountPercent = 15,
            },
            new(
                "Rotan Cane Chair",
                Aisle.Chair,
                Rimba,
                529,
                Chairs.Woven,
                [BlackAsh, Teak],
                "A steam-bent frame with a hand-woven seat and back that stay cool in the heat."
            ),
            new(
                "Rivet Counter Stool",
                Aisle.Chair,
                Forge,
                389,
                Chairs.BarStool,
                [Cognac, Charcoal],
                "A padded seat at counter height, with a low back and a ring for your feet."
            ),
            new(
                "Axis Office Chair",
                Aisle.DeskChair,
                Forge,
                1190,
                Chairs.Office,
                [Charcoal, Cognac],
                "Swivels, tilts and rises, on castors that are kind to wooden floors."
            ),
            new(
                "Senja Reading Corner Set",
                Aisle.LoungeSet,
                Rimba,
                3790,
                Sets.ReadingCorner,
                [Cognac],
                "Two Senja lounge chairs and a side table to share. Arrange each piece as you like."
            )
            {
                Parts = [("Senja Lounge Chair", 2), ("Tiga Side Table", 1)],
            },
            new(
                "Alva Living Room Set",
                Aisle.LoungeSet,
                Norvik,
                4390,
                Sets.LivingRoom,
                [Oatmeal],
                "A two-seater, an armchair and a coffee table: a whole living room in one go."
            )
            {
                Parts = [("Alva 2-Seater Sofa", 1), ("Alva Armchair", 1), ("Fjord Coffee Table", 1)],
                DiscountPercent = 10,
            },
        ];
}
