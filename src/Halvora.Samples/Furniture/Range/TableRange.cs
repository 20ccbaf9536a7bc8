/*
 * Builds the catalogue entries for dining tables, coffee and side tables, desks and the dining set
 * as a hand-written array. Sizes are given here, as arguments in the lambdas, while the shapes
 * come from the builders in Tables, so one shape can serve several articles. The dining set closes
 * the list and refers by name to a table from this array and a chair from SeatingRange, which ties
 * its entry to both.
 */
using Halvora.Samples.Furniture.Pieces;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Furniture.Range.Seller;

namespace Halvora.Samples.Furniture.Range;

/// <summary>The shop's tables and desks.</summary>
internal static class TableRange
{
    /// <summary>
    /// Returns a new array on each call, with the model builders passed on but not run. A lambda
    /// fixes an article's dimensions: Tables.Pedestal makes the Roma dining table from 0.58 and
    /// 0.75 and the Roma coffee table from 0.42 and 0.38, and Tables.Desk serves both the Skriva
    /// desk and the shallower Senja console. A change inside such a builder therefore reaches more
    /// than one article, while a change to the numbers here stays with one.
    /// </summary>
    public static Article[] All() =>
        [
            new(
                "Fjord Dining Table",
                Aisle.DiningTable,
                Norvik,
                1990,
                () => Tables.Dining(1.6f, 0.88f),
                [Oak, Walnut],
                "Solid wood with rounded corners and turned legs. Seats four with ease and six at a squeeze."
            )
            {
                // Settings left out keep the Article's defaults. IsWholeSet is given to the dining
                // set alone, whose pieces are placed together as one; the lounge sets in
                // SeatingRange list Parts without it. Tables.DiningSet receives no sizes from this
                // list, so resizing the Fjord Compact Table's lambda does not pass the new size on
                // to the set. Its price is separate as well: 1590 + 4 x 349 = 2986 for the parts,
                // 2690 for the set.
                Angles = 3,
                ColourSurcharge = 250,
            },
            new(
                "Fjord Compact Table",
                Aisle.DiningTable,
                Norvik,
                1590,
                () => Tables.Dining(1.4f, 0.8f),
                [Ash],
                "A table for four that fits an apartment's dining corner."
            ),
            new(
                "Girder Dining Table",
                Aisle.DiningTable,
                Forge,
                2790,
                () => Tables.Trestle(1.9f, 0.92f),
                [Walnut, Oak],
                "A thick plank top on two welded steel frames, with room for six."
            ),
            new(
                "Roma Round Table",
                Aisle.DiningTable,
                Merano,
                3490,
                () => Tables.Pedestal(0.58f, 0.75f, Walnut),
                [Marble, Nero],
                "A honed marble top on a reeded walnut column, with no legs to knock knees against."
            )
            {
                DiscountPercent = 20,
            },
            new(
                "Fjord Coffee Table",
                Aisle.CoffeeTable,
                Norvik,
                749,
                Tables.Coffee,
                [Oak, Walnut],
                "A soft oval top, and a cane shelf beneath for magazines."
            )
            {
                IsSuggested = true,
            },
            new(
                "Roma Coffee Table",
                Aisle.CoffeeTable,
                Merano,
                1490,
                () => Tables.Pedestal(0.42f, 0.38f, Oak),
                [Travertine, Marble],
                "A disc of natural stone on a reeded oak drum. No two tops are alike."
            ),
            new(
                "Prisma Glass Coffee Table",
                Aisle.CoffeeTable,
                Sinar,
                1090,
                () => Tables.Glazed(1.05f, 0.55f, 0.42f),
                [Brass, Steel],
                "Tempered glass over a marble shelf, in a fine metal frame."
            ),
            new(
                "Tiga Side Table",
                Aisle.CoffeeTable,
                Rimba,
                289,
                () => Tables.Tripod(0.24f, 0.5f),
                [Walnut, Oak, Clay],
                "Three legs never wobble. Just the height for a cup beside the sofa."
            ),
            new(
                "Batu Side Table",
                Aisle.CoffeeTable,
                Sinar,
                459,
                Tables.Hourglass,
                [Sand, Terracotta, Basalt],
                "A teak top on sculpted stoneware, as much at home on the balcony as indoors."
            ),
            new(
                "Skriva Writing Desk",
                Aisle.Desk,
                Norvik,
                1090,
                () => Tables.Desk(1.2f, 0.58f, Chalk),
                [Oak, Walnut],
                "Two shallow drawers clear the desk at the end of the day."
            )
            {
                DiscountPercent = 10,
            },
            new(
                "Senja Console Table",
                Aisle.Desk,
                Rimba,
                890,
                () => Tables.Desk(1.1f, 0.34f, Cane),
                [Walnut, Teak],
                "Narrow enough for an entrance, with cane-fronted drawers for keys and post."
            ),
            new(
                "Fjord Dining Set",
                Aisle.DiningSet,
                Norvik,
                2690,
                Tables.DiningSet,
                [Ash],
                "The compact Fjord table with four Stav chairs, placed together as one."
            )
            {
                Parts = [("Fjord Compact Table", 1), ("Stav Spindle Chair", 4)],
                IsWholeSet = true,
                Angles = 3,
            },
        ];
}
