/*
 * Describes one apartment as data: the viewpoints to photograph it from, and the finishes and
 * products of each room. KitStep stages and publishes Interior and photographs Gallery,
 * InspirationStep picks from those pictures by their position, and the staff's authoring scene is
 * built on the same home. The order of Gallery therefore matters: moving a viewpoint changes which
 * picture goes with an inspiration title, and the first one is the kit's thumbnail. Product titles
 * are looked up while the class initialises, so a colour name that its product lacks fails on
 * first use of the class, not when a room is staged.
 */
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Homes;
using Halvora.Samples.Homes.Plans;
using static Halvora.Samples.Homes.Plans.Spot;
using static Halvora.Samples.Interiors.Placement;

namespace Halvora.Samples.Interiors;

/// <summary>The designer's take on the apartment: parquet, leather, cane and deep colour.</summary>
public static class HeritageApartment
{
    /// <summary>
    /// Shared by the living room, master and bedroom schemes, so that their floors stay alike.
    /// Decoration looks the name up among the paints first and then among the coverings, so it must
    /// match exactly. The kitchen and balcony schemes set no floor and keep the one that the model
    /// has.
    /// </summary>
    private const string Parquet = "Oak Herringbone";

    /// <summary>The first is the cover.</summary>
    public static IReadOnlyList<Viewpoint> Gallery { get; } =
    [
        Viewpoint.From(3.4f, 3.2f, 0.9f, 5.9f, 52),
        Viewpoint.From(0.9f, 3.3f, 3.6f, 6.2f),
        Viewpoint.From(3.35f, 7.1f, 0.7f, 4.2f),
        Viewpoint.From(3.5f, 3.1f, 0.8f, 1.3f, 50),
        Viewpoint.From(2.4f, 0.9f, 6, 1.9f),
        Viewpoint.From(7.9f, 4.7f, 10.4f, 6.2f),
        Viewpoint.From(6.3f, 4.6f, 5.3f, 7.2f, 64),
        Viewpoint.From(3.9f, 8.7f, 0.8f, 8.2f),
        Viewpoint.From(10.1f, 4.2f, 7.6f, 6.8f),
    ];

    /// <summary>
    /// Each scheme's key must equal the room key in the model's surface names, or its finishes
    /// match nothing. Points are on the plan, but those inside Carrying are in the carrier's own
    /// frame and turn with it. Headings run from north towards east: the sofa at x 0.5 faces 90,
    /// east, and the TV unit at x 3.97 faces 270, back at it. A dining chair at (0.62, 0.87) is
    /// 0.53 west and 0.53 south of the table's centre at (1.15, 1.4), so heading 45 faces the
    /// table. Move a table and its chairs and pendant lamp must move too.
    /// </summary>
    public static Interior Interior { get; } =
        new(
            "kit",
            "Modern Heritage",
            SampleHomes.Apartment,
            new RoomScheme("living", RoomCategory.LivingRoom)
            {
                Walls = "Rice Paper",
                Features = [(Side.West, "Deep Teal"), (Side.East, "Oak Slats")],
                Floor = Parquet,
                Items =
                [
                    Put("Ramme Large Rug", 2.05f, 5.3f, 90),
                    Put("Hudson Leather Sofa", 0.5f, 5.4f, 90),
                    Put("Roma Coffee Table", 1.85f, 5.4f)
                        .Carrying(
                            Put("Coffee Table Books", 0, -0.14f, 80),
                            Put("Botol Vase", 0.05f, 0.17f, 0, "Deep Blue")
                        ),
                    Put("Luna Tub Chair", 1.5f, 7.1f, 180),
                    Put("Bolo Pouf", 2.6f, 6.15f),
                    Put("Bulan Floor Lamp", 0.3f, 6.75f),
                    Put("Batu Side Table", 0.36f, 4.05f).Carrying(Put("Cendawan Table Lamp", 0, 0, 0, "Brushed Brass")),
                    Hang("Arches Framed Print", West(0, 5.05f), 1.6f),
                    Hang("Fern Framed Print", West(0, 5.75f), 1.6f),
                    Put("Linea TV Unit", 3.97f, 5.4f, 270)
                        .Carrying(Put("Television", 0, -0.03f), Put("Amfora Vase", -0.76f, 0, 0, "Sand")),
                    Put("Fiddle-Leaf Fig", 3.8f, 6.85f, 0, "Basalt"),
                    Put("Bulan Chandelier", 1.9f, 5.4f),
                    Put("Girder Shelving Unit", 0.2f, 3.15f, 90),
                ],
            },
            new RoomScheme("kitchen", RoomCategory.KitchenDining)
            {
                Walls = "Rice Paper",
                Items =
                [
                    Put("Roma Round Table", 1.15f, 1.4f).Carrying(Put("Eucalyptus Stems", 0, 0)),
                    Put("Rotan Cane Chair", 0.62f, 0.87f, 45, "Teak"),
                    Put("Rotan Cane Chair", 0.62f, 1.93f, 135, "Teak"),
                    Put("Rotan Cane Chair", 1.68f, 1.93f, 225, "Teak"),
                    Put("Rotan Cane Chair", 1.68f, 0.87f, 315, "Teak"),
                    Put("Kubah Pendant Lamp", 1.15f, 1.4f, 0, "Matt Black"),
                    Hang("Bulan Round Mirror", West(0, 1.4f), 1.55f),
                    Put("Rotan Sideboard", 5.05f, 2.64f, 180)
                        .Carrying(Put("Fruit Bowl", 0.35f, 0), Put("Candlesticks", -0.4f, 0)),
                    Hang("Balance Framed Print", North(5.05f, 2.88f), 1.5f),
                ],
            },
            new RoomScheme("master", RoomCategory.Bedroom)
            {
                Walls = "Oat Milk",
                Features = [(Side.East, "Emerald Fans")],
                Floor = Parquet,
                Items =
                [
                    Put("Rotan King Bed", 9.72f, 5.8f, 270),
                    Put("Como Bedside Chest", 10.56f, 4.54f, 270, "Chalk White")
                        .Carrying(Put("Purnama Vase", 0, 0, 0, "Basalt")),
                    Put("Como Bedside Chest", 10.56f, 7.06f, 270, "Chalk White").Carrying(Put("Money Plant", 0, 0)),
                    Hang("Bulan Sconce", East(10.8f, 4.6f), 1.4f),
                    Hang("Bulan Sconce", East(10.8f, 7), 1.4f),
                    Hang("Highlands Framed Print", East(10.8f, 5.8f), 1.7f),
                    Put("Senja Console Table", 7.43f, 6.1f, 90).Carrying(Put("Labu Table Lamp", 0.32f, 0)),
                    Hang("Bulan Round Mirror", West(7.22f, 6.1f), 1.62f),
                    Put("Snake Plant", 7.5f, 7.05f, 0, "Basalt"),
                    Put("Bayu Ceiling Fan", 9.2f, 5.8f),
                ],
            },
            new RoomScheme("bedroom", RoomCategory.StudyRoom)
            {
                Walls = "Rice Paper",
                Features = [(Side.West, "Terracotta")],
                Floor = Parquet,
                Items =
                [
                    Put("Alva 2-Seater Sofa", 4.82f, 6.1f, 90),
                    Hang("Highlands Framed Print", West(4.32f, 6.1f), 1.55f, "Matt Black"),
                    Put("Tiga Floor Lamp", 4.68f, 7.18f, 90, "Walnut"),
                    Put("Skriva Writing Desk", 6.78f, 6.7f, 270, "Walnut")
                        .Carrying(Put("Laptop", 0, 0.04f), Put("Axis Desk Lamp", 0.45f, -0.12f)),
                    Put("Orla Dining Chair", 6.33f, 6.7f, 90, "Forest Green"),
                    Hang("Lys Wall Shelf", East(7.1f, 6.7f), 1.5f, "Walnut"),
                ],
            },
            new RoomScheme("balcony", RoomCategory.Balcony)
            {
                Items =
                [
                    Put("Areca Palm", 0.6f, 8.5f, 0, "Milk White"),
                    Put("Senja Lounge Chair", 1.45f, 8.45f, 80, "Forest Green"),
                    Put("Tiga Side Table", 2.2f, 8.88f).Carrying(Put("Money Plant", 0, 0)),
                ],
            }
        );
}
