/*
 * Builds the catalogue entries for floor, table and ceiling lamps as an array written out by hand.
 * An entry joins sales data (name, aisle, seller, price, description) to a builder from Lamps and
 * to the looks it is offered in. The bare names come from two static imports: Rimba, Forge and
 * Sinar are the shared Seller instances, while Oak, Brass and the like come from Looks. Nothing is
 * computed or kept between calls, so changing the range means editing the literals.
 */
using Halvora.Samples.Furniture.Pieces;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Furniture.Range.Seller;

namespace Halvora.Samples.Furniture.Range;

/// <summary>The shop's lamps.</summary>
internal static class LightingRange
{
    /// <summary>
    /// Evaluates the whole expression anew on each call, so a caller gets its own array, in the
    /// written order, grouped by aisle. The builders are handed over uncalled, as in Lamps.Tripod,
    /// which suits the parameterless delegate expected here; one that needed arguments would have
    /// to be wrapped in a lambda, as SeatingRange does with Sofas.Slim.
    /// </summary>
    public static Article[] All() =>
        [
            new(
                "Tiga Floor Lamp",
                Aisle.FloorLamp,
                Rimba,
                499,
                Lamps.Tripod,
                [Oak, Walnut],
                "A linen drum on a wooden tripod, for a warm, even glow."
            )
            {
                // Runs after the constructor and sets only what departs from the Article's
                // defaults, so entries without braces keep them all. Percentages need not come to
                // whole ringgit: 20 percent of the Cendawan's 199 is 39.80.
                IsSuggested = true,
            },
            new(
                "Arco Floor Lamp",
                Aisle.FloorLamp,
                Forge,
                899,
                Lamps.Arc,
                [Steel, Brass],
                "Reaches over the sofa from a marble foot, and puts the light where you read."
            )
            {
                ColourSurcharge = 100,
            },
            new(
                "Bulan Floor Lamp",
                Aisle.FloorLamp,
                Sinar,
                559,
                Lamps.Globe,
                [Brass, Steel],
                "A full moon of opal glass, with a foot dimmer."
            ),
            new(
                "Labu Table Lamp",
                Aisle.TableLamp,
                Rimba,
                259,
                Lamps.Gourd,
                [Terracotta, Celadon, Porcelain],
                "A hand-thrown base under a linen shade."
            ),
            new(
                "Cendawan Table Lamp",
                Aisle.TableLamp,
                Sinar,
                199,
                Lamps.Mushroom,
                [Clay, Olive, Brass],
                "A small dome that throws its light downwards, just right for a bedside."
            )
            {
                DiscountPercent = 20,
            },
            new(
                "Axis Desk Lamp",
                Aisle.TableLamp,
                Forge,
                229,
                Lamps.Task,
                [Steel, Olive],
                "Bends at the elbow and at the shade, and stays where you put it."
            ),
            new(
                "Bulan Sconce",
                Aisle.TableLamp,
                Sinar,
                219,
                Lamps.Sconce,
                [Brass, Steel],
                "An opal globe on a bent arm, for a corridor or either side of a bed."
            ),
            new(
                "Kubah Pendant Lamp",
                Aisle.CeilingLamp,
                Sinar,
                329,
                Lamps.DomePendant,
                [Olive, Steel, Chalk],
                "A spun metal dome with an oak cap, made to hang over a table."
            ),
            new(
                "Rotan Pendant Lamp",
                Aisle.CeilingLamp,
                Rimba,
                389,
                Lamps.WovenPendant,
                [Cane],
                "Woven by hand from rattan, so each one is a little different."
            ),
            new(
                "Bulan Chandelier",
                Aisle.CeilingLamp,
                Sinar,
                1190,
                Lamps.Chandelier,
                [Brass, Steel],
                "Six opal globes on two tiers of arms."
            )
            {
                DiscountPercent = 15,
            },
            new(
                "Bayu Ceiling Fan",
                Aisle.CeilingLamp,
                Forge,
                899,
                Lamps.Fan,
                [Walnut, Oak],
                "Three wooden blades and a quiet motor, with a dimmable light and a remote control."
            ),
        ];
}
