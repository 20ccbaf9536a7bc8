/*
 * Lists the shop's beds, bedside tables, wardrobes, sideboards and shelves as Article values. Beds
 * and shelves come from ready-made builders, while cabinets are put together from measurements and
 * a row of bays. Articles spreads the list into its own, between the tables and the lighting.
 * Every entry has a price above 0, so all of them count as selling, and none has parts, so
 * ProductRecord sends each as a "single" product that lists itself in its box.
 */
using Halvora.Samples.Furniture.Pieces;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Furniture.Range.Seller;

namespace Halvora.Samples.Furniture.Range;

/// <summary>The shop's beds, cabinets and shelves.</summary>
internal static class BedAndStorageRange
{
    /// <summary>
    /// Form takes no arguments, so it cannot know which colour the shopper picks. Looks named
    /// inside it, such as Sage and Rust on the Nuvola bed or the Brass feet of the Como chest, are
    /// fixed parts of the model; only those in the square brackets are choices, the first being the
    /// default. For cabinets, the braces set Feet, Fronts or Handles before With receives the bays.
    /// Titles and descriptions repeat facts of the form, as the 3-Door Wardrobe does with its three
    /// Bay.Door arguments, so change them together. Retitling an article also changes its id.
    /// </summary>
    public static Article[] All() =>
        [
            new(
                "Nuvola Queen Bed",
                Aisle.Bed,
                Merano,
                3190,
                () => Beds.Upholstered(1.52f, Sage, Rust),
                [Oatmeal, Pebble, Midnight],
                "A tall, padded headboard to sit up against. Shown made up; the mattress and bedding are not included."
            )
            {
                // Three is the most angles an article may have, and the default is one. The
                // discount applies to every colour: 3190 less 15 percent is 2711.50, and further
                // down the Linea TV Unit at 1690 less 25 percent is 1267.50. No entry here sets
                // ColourSurcharge, so all colours of an article cost the same and its lowest and
                // highest prices are equal. This bed is the only one in the list marked as
                // suggested, which ProductRecord sends as addToDesign.
                Angles = 3,
                DiscountPercent = 15,
                IsSuggested = true,
            },
            new(
                "Rotan King Bed",
                Aisle.Bed,
                Rimba,
                3690,
                () => Beds.Caned(1.82f, Rust, Oatmeal),
                [Teak, BlackAsh],
                "Solid wood with two panels of hand-woven cane. The mattress and bedding are not included."
            )
            {
                Angles = 3,
            },
            new(
                "Stav Queen Bed",
                Aisle.Bed,
                Norvik,
                2290,
                () => Beds.Spindled(1.52f, Denim, Pebble),
                [Oak, Walnut],
                "An airy spindle headboard on a slatted base. The mattress and bedding are not included."
            ),
            new(
                "Stav Single Bed",
                Aisle.Bed,
                Norvik,
                1390,
                () => Beds.Spindled(0.92f, Mustard, Denim),
                [Oak, Chalk],
                "For a child's room or a guest's. The mattress and bedding are not included."
            ),
            new(
                "Fjord Bedside Table",
                Aisle.Bedside,
                Norvik,
                429,
                () => new Cabinets(0.45f, 0.54f, 0.38f, 0.2f).With(Bay.DrawerOverOpen),
                [Oak, Walnut],
                "A drawer for small things and a nook for the books you are reading."
            ),
            new(
                "Como Bedside Chest",
                Aisle.Bedside,
                Merano,
                549,
                () => new Cabinets(0.48f, 0.54f, 0.4f, 0.15f) { Feet = Brass }.With(Bay.Drawers),
                [Slate, Chalk, Olive],
                "Two soft-closing drawers in satin lacquer, on brass legs."
            ),
            new(
                "Sora Bedside Cabinet",
                Aisle.Bedside,
                Merano,
                689,
                () => new Cabinets(0.7f, 0.56f, 0.4f, 0.15f) { Feet = Oak }.With(Bay.Door, Bay.Drawers),
                [Clay, Olive],
                "A door on one side and two drawers on the other, in satin lacquer on oak legs."
            )
            {
                // Exported from the maker's modelling tool as it stands, to show that such a file is enough.
                IsPlainModel = true,
            },
            new(
                "Fjord 3-Door Wardrobe",
                Aisle.Wardrobe,
                Norvik,
                2890,
                () => new Cabinets(1.5f, 2.05f, 0.58f, 0.07f) { Handles = Steel }.With(Bay.Door, Bay.Door, Bay.Door),
                [Oak, Chalk],
                "A full-width rail behind two doors, and five shelves behind the third."
            ),
            new(
                "Rotan Wardrobe",
                Aisle.Wardrobe,
                Rimba,
                2590,
                () => new Cabinets(1, 1.9f, 0.55f, 0.16f).With(Bay.CaneDoor, Bay.CaneDoor),
                [Teak, BlackAsh],
                "Cane doors let clothes breathe in humid weather."
            )
            {
                DiscountPercent = 10,
            },
            new(
                "Fjord Chest of Drawers",
                Aisle.Wardrobe,
                Norvik,
                1490,
                () => new Cabinets(1.2f, 0.8f, 0.45f, 0.16f).With(Bay.Drawers, Bay.Drawers),
                [Walnut, Oak],
                "Six deep drawers on full-extension runners."
            ),
            new(
                "Rotan Sideboard",
                Aisle.Sideboard,
                Rimba,
                2190,
                () => new Cabinets(1.5f, 0.78f, 0.42f, 0.18f).With(Bay.CaneDoor, Bay.Drawers, Bay.CaneDoor),
                [Walnut, BlackAsh, Oak],
                "Room for a whole dinner service, behind cane doors and in three drawers."
            )
            {
                Angles = 3,
            },
            new(
                "Linea TV Unit",
                Aisle.Sideboard,
                Merano,
                1690,
                () => new Cabinets(1.8f, 0.5f, 0.4f, 0.15f).With(Bay.ReededDoor, Bay.Open, Bay.ReededDoor),
                [Walnut, Oak],
                "Reeded doors hide the clutter, and cables pass out through the back. For screens up to 75 inches."
            )
            {
                DiscountPercent = 25,
            },
            new(
                "Blok Media Bench",
                Aisle.Sideboard,
                Sinar,
                990,
                () =>
                    new Cabinets(1.6f, 0.48f, 0.4f, 0.14f) { Fronts = Chalk, Handles = Steel }.With(
                        Bay.Door,
                        Bay.DrawerOverOpen,
                        Bay.Door
                    ),
                [Ash],
                "Pale ash and white lacquer, long and low."
            ),
            new(
                "Linea Shoe Cabinet",
                Aisle.Sideboard,
                Merano,
                890,
                () => new Cabinets(0.8f, 1.05f, 0.36f, 0.15f) { Feet = Oak }.With(Bay.ReededDoor, Bay.ReededDoor),
                [Olive, Chalk, Clay],
                "Keeps sixteen pairs out of sight, and gives your keys somewhere to land."
            ),
            new(
                "Fjord Bookcase",
                Aisle.Shelving,
                Norvik,
                1190,
                () => Shelves.Bookcase(0.85f, 5),
                [Oak, Walnut, Chalk],
                "Five shelves tall enough for art books. The books and ornaments are not included."
            ),
            new(
                "Girder Shelving Unit",
                Aisle.Shelving,
                Forge,
                1290,
                () => Shelves.Etagere(0.9f),
                [Walnut, Oak],
                "Open on every side, so it can divide a room too. The books and ornaments are not included."
            ),
            new(
                "Lys Wall Shelf",
                Aisle.Shelving,
                Sinar,
                169,
                () => Shelves.Wall(0.9f),
                [Oak, Walnut],
                "One solid board on brass brackets. The books and vase are not included."
            ),
        ];
}
