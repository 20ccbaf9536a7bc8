/*
 * Holds fixed homes as static data, made once when the class is first used and then shared by its
 * readers. A flat on one storey and a house on two are written out by hand; the small rooms come
 * from SingleRoom, which works their points out from a width and a depth. A storey lists its rooms
 * as rectangles, and the openings, fixtures and cabinets stand on the edges of those, so whoever
 * moves an edge must move what stands on it. Points are x, then z, growing east and north.
 */
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Fittings;
using Halvora.Samples.Homes.Fixtures;
using Halvora.Samples.Homes.Plans;
using static Halvora.Samples.Homes.Building.Palette;
using static Halvora.Samples.Homes.Plans.Areas;
using static Halvora.Samples.Homes.Plans.Opening;
using static Halvora.Samples.Homes.Plans.Spot;

namespace Halvora.Samples.Homes;

/// <summary>
/// The sample homes. Saved designs name a wall by its room and its number there, and stand their furniture at these
/// coordinates, so moving a room spoils them.
/// </summary>
public static class SampleHomes
{
    /// <summary>
    /// A gap of 0.12 between rooms is a partition: the kitchen ends at z 2.88 and the passage
    /// starts at 3. Kitchen and living room meet at x 4.2 with no gap, which leaves no thickness
    /// for a wall. The south kitchen run starts at x 6.49, 0.61 short of the east wall, because the
    /// corner belongs to the last unit of the east run. It goes west from there, which brings the
    /// sink to between 5.94 and 5.09, at the window about 5.5.
    /// </summary>
    public static Home Apartment { get; } =
        new(
            "apartment",
            "Type A",
            new Storey
            {
                Spawn = North(2.3f, 1.5f),
                Rooms =
                [
                    new(
                        "living",
                        "Living & dining",
                        RoomUse.Living,
                        OakBoards,
                        Area(0, 0, 4.2f, 7.6f),
                        Area(4.2f, 3, 8.3f, 4.08f)
                    ),
                    new("kitchen", "Kitchen", RoomUse.Kitchen, Limestone, Area(4.2f, 0, 7.1f, 2.88f)),
                    new(
                        "master",
                        "Main bedroom",
                        RoomUse.Bedroom,
                        OakBoards,
                        Area(7.22f, 4.2f, 10.8f, 7.6f),
                        Area(8.42f, 3, 10.8f, 4.2f)
                    ),
                    new("bedroom", "Bedroom", RoomUse.Bedroom, OakBoards, Area(4.32f, 4.2f, 7.1f, 7.6f)),
                    new("bath", "Bathroom", RoomUse.Bathroom, GreyHexagons, Area(7.22f, 0.6f, 9.8f, 2.88f)),
                    new("balcony", "Balcony", RoomUse.Balcony, Decking, Area(0, 7.8f, 4.2f, 9.2f)),
                ],
                Openings =
                [
                    FrontDoor(South(3.3f, 0)),
                    SlidingDoor(North(2.1f, 7.6f), 3.2f),
                    Window(South(1.3f, 0), 1.5f),
                    HighWindow(South(5.5f, 0), 1.3f),
                    LeftHungDoor(South(6.52f, 4.2f)),
                    Window(North(5.7f, 7.6f), 1.6f),
                    RightHungDoor(South(7.77f, 4.2f)),
                    Window(North(9, 7.6f), 2.2f),
                    LeftHungDoor(North(7.77f, 2.88f)),
                    HighWindow(South(8.5f, 0.6f), 0.7f, sill: 1.5f),
                ],
                Fixtures =
                [
                    new Kitchen(Sage).Run(
                        East(7.1f, 2.88f),
                        new(UnitKind.Fridge, 0.72f),
                        new(UnitKind.Drawers, 0.5f),
                        new(UnitKind.Hob),
                        new(UnitKind.Cupboard, 0.45f),
                        new(UnitKind.Corner, Kitchen.Depth)
                    ),
                    new Kitchen(Sage).Run(
                        South(6.49f, 0),
                        new(UnitKind.Cupboard, 0.55f, true),
                        new(UnitKind.Sink, 0.85f, true),
                        new(UnitKind.Drawers, 0.6f, true)
                    ),
                    Bathroom.Vanity(South(7.72f, 0.6f)),
                    Bathroom.Toilet(South(8.5f, 0.6f)),
                    Bathroom.Shower(South(9.35f, 0.6f), screenSide: 1),
                    Bathroom.TowelRail(East(9.8f, 2.35f)),
                ],
                Cabinets =
                [
                    new("wardrobe", South(9.25f, 3), 1.6f, CabinetKind.Wardrobe)
                    {
                        // The two cabinets name each other by key, so renaming one means changing
                        // the other. They share a recess from x 8.42 to 10.8: measured about their
                        // middles, the wardrobe covers 8.45 to 10.05 and the dresser 10.07 to
                        // 10.77, which leaves only hundredths to spare.
                        Neighbour = "dresser",
                        StartsFilled = true,
                    },
                    new("dresser", South(10.42f, 3), 0.7f, CabinetKind.Sideboard)
                    {
                        Neighbour = "wardrobe",
                        StartsFilled = true,
                    },
                    new("closet", South(5.05f, 4.2f), 1.4f, CabinetKind.Wardrobe),
                ],
            }
        )
        {
            // SampleMenuStep copies these texts into the kit of the bare unit. SampleSceneNames
            // repeats the project, title and subtitle as a literal, which has to be changed by
            // hand along with them.
            SubTitle = "Two bedrooms",
            Project = "Seri Lumina Residences",
            ProjectType = "Condominium",
            CoverView = (new(1, 2.6f), new(2.7f, 7.6f)),
        };

    /// <summary>
    /// The ground storey comes first, the upper one second. The stair and the well above it have to
    /// agree: the stair stands at x 5.9, the middle of the well's 5.4 to 6.4, and at z 7, the
    /// well's north edge. The well has no title, and its use is what keeps it out of the room list
    /// in SampleMenuStep. Downstairs the south kitchen run takes 3.29 from x 3.9 and ends at 0.61,
    /// leaving the corner to the first unit of the west run.
    /// </summary>
    public static Home House { get; } =
        new(
            "house",
            "Type D",
            new Storey
            {
                Spawn = South(3, 9.6f),
                Stair = new(South(5.9f, 7), OpenSide: 1),
                Rooms =
                [
                    new("living", "Living & dining", RoomUse.Living, Parquet, Area(0, 3.1f, 6.4f, 11)),
                    new("kitchen", "Kitchen", RoomUse.Kitchen, Limestone, Area(0, 0, 3.9f, 3.1f)),
                    new("washroom", "Washroom", RoomUse.Bathroom, GreyHexagons, Area(4.02f, 0.9f, 6.4f, 2.98f)),
                    new("terrace", "Terrace", RoomUse.Balcony, Decking, Area(0, 11.2f, 4.4f, 12.8f)),
                ],
                Openings =
                [
                    FrontDoor(North(5.5f, 11)),
                    SlidingDoor(North(2.2f, 11), 3.2f),
                    Window(West(0, 4.9f), 2),
                    HighWindow(South(1.85f, 0), 1.5f),
                    LeftHungDoor(North(4.6f, 2.98f)),
                    HighWindow(South(5.6f, 0.9f), 0.7f, sill: 1.5f),
                ],
                Fixtures =
                [
                    new Kitchen(Navy).Run(
                        South(3.9f, 0),
                        new(UnitKind.Fridge, 0.75f),
                        new(UnitKind.Drawers, 0.8f, true),
                        new(UnitKind.Sink, 0.9f, true),
                        new(UnitKind.Cupboard, 0.84f, true)
                    ),
                    new Kitchen(Navy).Run(
                        West(0, 0),
                        new(UnitKind.Corner, Kitchen.Depth),
                        new(UnitKind.Cupboard, 0.55f),
                        new(UnitKind.Hob),
                        new(UnitKind.Drawers, 0.7f),
                        new(UnitKind.Larder)
                    ),
                    Bathroom.Vanity(South(4.6f, 0.9f)),
                    Bathroom.Toilet(South(5.6f, 0.9f)),
                    Bathroom.TowelRail(East(6.4f, 2.2f)),
                ],
                Cabinets = [new("sideboard", East(6.4f, 9.2f), 1.4f, CabinetKind.Sideboard) { StartsFilled = true }],
            },
            new Storey
            {
                Spawn = North(4.5f, 2.7f),
                Rooms =
                [
                    new(
                        "landing",
                        "Landing",
                        RoomUse.Living,
                        OakBoards,
                        Area(3.72f, 2.1f, 5.4f, 7),
                        Area(5.4f, 2.1f, 6.4f, 3.1f)
                    ),
                    new("well", "", RoomUse.Stairwell, OakBoards, Area(5.4f, 3.1f, 6.4f, 7)),
                    new("master", "Main bedroom", RoomUse.Bedroom, OakBoards, Area(0, 7.12f, 6.4f, 11)),
                    new("study", "Bedroom 3", RoomUse.Bedroom, OakBoards, Area(0, 3.92f, 3.6f, 7)),
                    new("bedroom", "Bedroom 2", RoomUse.Bedroom, OakBoards, Area(0, 0, 3.6f, 3.8f)),
                    new("bath", "Bathroom", RoomUse.Bathroom, GreyHexagons, Area(3.72f, 0, 6.4f, 1.98f)),
                ],
                Openings =
                [
                    LeftHungDoor(South(4.6f, 7.12f)),
                    Window(North(1.8f, 11), 2.2f),
                    Window(North(4.9f, 11), 1.5f),
                    RightHungDoor(East(3.6f, 4.5f)),
                    Window(West(0, 5.45f), 1.6f),
                    LeftHungDoor(East(3.6f, 3.22f)),
                    Window(South(1.8f, 0), 1.8f),
                    LeftHungDoor(North(4.3f, 1.98f)),
                    HighWindow(South(5.08f, 0), 0.7f, sill: 1.5f),
                    HighWindow(East(6.4f, 5), 1.5f, sill: 0.9f),
                ],
                Fixtures =
                [
                    Bathroom.Vanity(South(4.24f, 0)),
                    Bathroom.Toilet(South(5.08f, 0)),
                    Bathroom.Shower(South(5.95f, 0), screenSide: 1),
                    Bathroom.TowelRail(North(5.6f, 1.98f)),
                ],
                Cabinets =
                [
                    new("wardrobe", East(6.4f, 8.2f), 2, CabinetKind.Wardrobe)
                    {
                        // This pair stands along the east wall, so its widths run in z: the
                        // wardrobe covers 7.2 to 9.2 and the dresser 9.25 to 10.15, within the
                        // room's 7.12 to 11.
                        Neighbour = "dresser",
                        StartsFilled = true,
                    },
                    new("dresser", East(6.4f, 9.7f), 0.9f, CabinetKind.Sideboard) { Neighbour = "wardrobe" },
                ],
            }
        )
        {
            // SampleMenuStep turns this project type into "Terrace house" because it ends in
            // "Terrace House", capitals included; a type with an ending it does not know is shown
            // in full.
            SubTitle = "Three bedrooms",
            Project = "Taman Aruna",
            ProjectType = "Double Storey Terrace House",
            IsGround = true,
            CoverView = (new(2.1f, 8.7f), new(3.6f, 3)),
        };

    /// <summary>Where a newcomer tries the controls.</summary>
    public static Home DemoRoom { get; } = SingleRoom("demo", "Demo room", 4.8f, 5.6f, OakBoards);

    /// <summary>Where a product from the shop is shown.</summary>
    public static Home MyRoom { get; } = SingleRoom("my-room", "My room", 5, 6, Parquet);

    /// <summary>
    /// Must stay below DemoRoom, since static initialisers run in the order they are written and
    /// this one copies the finished value. The room inside keeps the title "Demo room".
    /// TutorialStep writes out a door point that rests on this size: x 1.6 is 4.8 / 2 - 0.8, and z
    /// -2.45 is 0.35 inside the south wall at -2.8, so resizing DemoRoom means changing it too.
    /// </summary>
    public static Home TutorialRoom { get; } = DemoRoom with { Key = "tutorial", Title = "Tutorial room" };

    /// <summary>A room about the origin with its window to the north, its door to the south and both side walls clear.</summary>
    private static Home SingleRoom(string key, string title, float width, float depth, Finish floor) =>
        new(
            key,
            title,
            new Storey
            {
                Spawn = North(0, 0.8f - depth / 2),
                Rooms =
                [
                    new("living", title, RoomUse.Living, floor, Area(-width / 2, -depth / 2, width / 2, depth / 2)),
                ],
                Openings =
                [
                    Window(North(0, depth / 2), 3, sill: 0.45f),
                    FrontDoor(South(width / 2 - 0.8f, -depth / 2)),
                ],
            }
        )
        {
            // For the 4.8 by 5.6 room these points are (1.7, -2.3), half a unit in from the south
            // wall beside the door, and (-0.9, 2.8), on the north wall within the window, which
            // spans x -1.5 to 1.5.
            IsGround = true,
            CoverView = (new(width / 2 - 0.7f, 0.5f - depth / 2), new(-0.9f, depth / 2)),
        };
}
