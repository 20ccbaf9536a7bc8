/*
 * Holds a furnished home as plain data: one view for its cover and one interior made of five room
 * schemes. Nothing is arranged or drawn here; a StagedHome given the interior applies the wall
 * finishes, arranges the items and takes the pictures. Both values are built once, when the type
 * is first used, and shared by their callers. Positions are written by hand in one plan that spans
 * the whole home, so a change to the home's walls must be followed here piece by piece.
 */
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Homes;
using Halvora.Samples.Homes.Plans;
using static Halvora.Samples.Homes.Plans.Spot;
using static Halvora.Samples.Interiors.Placement;

namespace Halvora.Samples.Interiors;

/// <summary>The sample user's own design of the apartment: pale oak, linen and sage.</summary>
public static class SunlitApartment
{
    /// <summary>
    /// Uses the same plan as the furniture. The point 1.05, 5.9 lies beside the sofa at 0.5, 5.35,
    /// and 3.45, 3 lies across the living room from it, so moving the sofa group or putting
    /// something tall between the two points changes the cover picture.
    /// </summary>
    public static Viewpoint CoverView { get; } = Viewpoint.From(3.45f, 3, 1.05f, 5.9f, 52);

    /// <summary>
    /// A piece in a room is placed in the plan of the home, but a carried piece is placed from the
    /// middle of its carrier: the books at 0.2, 0 go with the coffee table wherever it moves. A
    /// turn of 90 faces rising x and 270 falling x, so the sofa at x 0.5 looks at the television
    /// unit at 3.97. Groups are spaced about a centre: the bedside tables at 4.68 and 6.92 are 1.12
    /// to either side of the bed at 5.8. Move such a group together. The key, furnished, also names
    /// the showroom scene and the picture files.
    /// </summary>
    public static Interior Interior { get; } =
        new(
            "furnished",
            "Sunlit Apartment",
            SampleHomes.Apartment,
            new RoomScheme("living", RoomCategory.LivingRoom)
            {
                Walls = "Jasmine White",
                Features = [(Side.West, "Sage Green")],
                Items =
                [
                    Put("Atlas Wool Rug", 1.85f, 5.35f, 90),
                    Put("Alva 3-Seater Sofa", 0.5f, 5.35f, 90, "Oatmeal"),
                    Put("Fjord Coffee Table", 1.75f, 5.35f, 90, "Walnut")
                        .Carrying(Put("Coffee Table Books", 0.2f, 0, 10), Put("Eucalyptus Stems", -0.2f, 0)),
                    Put("Luna Tub Chair", 1.55f, 7, 175, "Rust"),
                    Put("Tiga Floor Lamp", 0.36f, 6.82f, 90),
                    Put("Tiga Side Table", 0.36f, 3.98f, 90, "Natural Oak").Carrying(Put("Cendawan Table Lamp", 0, 0)),
                    Hang("Highlands Framed Print", West(0, 5.35f), 1.58f),
                    Put("Linea TV Unit", 3.97f, 5.35f, 270, "Natural Oak")
                        .Carrying(Put("Television", 0, -0.03f), Put("Botol Vase", 0.77f, 0, 0, "Terracotta")),
                    Put("Fiddle-Leaf Fig", 3.8f, 6.85f),
                    Put("Bayu Ceiling Fan", 2.1f, 5.35f),
                    Put("Fjord Bookcase", 0.19f, 3.2f, 90),
                    Put("Fjord Dining Table", 1.15f, 1.45f, 90)
                        .Carrying(Put("Fruit Bowl", 0.15f, 0), Put("Candlesticks", -0.3f, 0)),
                    Put("Rotan Cane Chair", 0.64f, 1.15f, 90),
                    Put("Rotan Cane Chair", 0.64f, 1.75f, 90),
                    Put("Rotan Cane Chair", 1.66f, 1.15f, 270),
                    Put("Rotan Cane Chair", 1.66f, 1.75f, 270),
                    Put("Rotan Pendant Lamp", 1.15f, 1.45f),
                    Hang("Arches Framed Print", West(0, 1.1f), 1.55f),
                    Hang("Fern Framed Print", West(0, 1.8f), 1.55f),
                    Put("Linje Runner", 5.6f, 3.54f, 0, "Rust"),
                    Hang("Bulan Round Mirror", East(8.3f, 3.54f), 1.5f),
                ],
            },
            new RoomScheme("kitchen", RoomCategory.KitchenDining)
            {
                Walls = "Jasmine White",
                Items =
                [
                    Put("Linea Shoe Cabinet", 4.75f, 2.66f, 180, "Chalk White").Carrying(Put("Money Plant", -0.15f, 0)),
                    Hang("Tid Wall Clock", North(5.6f, 2.88f), 1.8f),
                ],
            },
            new RoomScheme("master", RoomCategory.Bedroom)
            {
                Walls = "Warm Linen",
                Features = [(Side.East, "Clay Limewash")],
                Items =
                [
                    Put("Nuvola Queen Bed", 9.66f, 5.8f, 270),
                    Put("Fjord Bedside Table", 10.57f, 4.68f, 270, "Walnut")
                        .Carrying(Put("Labu Table Lamp", 0, 0, 0, "Milk White")),
                    Put("Fjord Bedside Table", 10.57f, 6.92f, 270, "Walnut")
                        .Carrying(Put("Labu Table Lamp", 0, 0, 0, "Milk White")),
                    Hang("Fern Framed Print", East(10.8f, 5.46f), 1.72f),
                    Hang("Arches Framed Print", East(10.8f, 6.14f), 1.72f),
                    Put("Fjord Chest of Drawers", 7.48f, 6.2f, 90)
                        .Carrying(Put("Purnama Vase", 0.36f, 0), Put("Money Plant", -0.38f, 0)),
                    Hang("Bulan Round Mirror", West(7.22f, 6.2f), 1.55f),
                    Put("Snake Plant", 7.5f, 7.1f),
                    Put("Rotan Pendant Lamp", 9.3f, 5.8f),
                ],
            },
            new RoomScheme("bedroom", RoomCategory.Bedroom)
            {
                Walls = "Cotton Cloud",
                Features = [(Side.West, "Harbour Arches")],
                Items =
                [
                    Put("Stav Single Bed", 4.9f, 6.28f, 180),
                    Put("Skriva Writing Desk", 6.78f, 6.55f, 270)
                        .Carrying(Put("Laptop", 0, 0.04f), Put("Axis Desk Lamp", 0.45f, -0.12f, 0, "Olive")),
                    Put("Stav Spindle Chair", 6.35f, 6.55f, 90, "Olive"),
                    Hang("Lys Wall Shelf", East(7.1f, 6.55f), 1.5f),
                    Put("Bakul Basket", 6.85f, 5.62f),
                ],
            },
            new RoomScheme("balcony", RoomCategory.Balcony)
            {
                Items =
                [
                    Put("Areca Palm", 0.62f, 8.5f),
                    Put("Senja Lounge Chair", 1.5f, 8.5f, 80, "Oatmeal"),
                    Put("Batu Side Table", 2.3f, 8.85f),
                ],
            }
        );
}
