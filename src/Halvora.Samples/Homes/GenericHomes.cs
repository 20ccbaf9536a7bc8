/*
 * Describes two homes as plain data and lists them in menu order. The two properties build their
 * homes once, when the class is first used, while Menu makes a new list of those same two objects
 * at each read. HomesStep turns the homes into bundles, pictures and floor plan records, and
 * GenericStep then goes through Menu and looks those records up by the home's id. A home added to
 * Menu must therefore be published by HomesStep as well, or GenericStep finds no plan for it.
 */
using Halvora.Samples.Homes.Fittings;
using Halvora.Samples.Homes.Fixtures;
using Halvora.Samples.Homes.Plans;
using static Halvora.Samples.Homes.Building.Palette;
using static Halvora.Samples.Homes.Plans.Areas;
using static Halvora.Samples.Homes.Plans.Opening;
using static Halvora.Samples.Homes.Plans.Spot;

namespace Halvora.Samples.Homes;

/// <summary>The typical homes that the generic menu offers to people whose own is not in the catalogue.</summary>
public static class GenericHomes
{
    /// <summary>
    /// Rooms, openings and fixtures share one set of plan coordinates, so moving a room's edge
    /// means moving what stands on it: the bedroom ends at x 3.4 and its door sits at (3.4, 2.88).
    /// Rooms with a wall between them leave a gap of 0.12, as from the bathroom's 2.6 to the
    /// kitchen's 2.72. The kitchen's second area, from y 2.18 to 2.3, fills that gap towards the
    /// living room, so the two join without a wall. The bathroom's high window shares x 1.33 with
    /// the toilet, which is why its sill is raised to 1.5.
    /// </summary>
    public static Home Condominium { get; } =
        new(
            "condominium",
            "Type B",
            new Storey
            {
                Spawn = North(5.2f, 1.6f),
                Rooms =
                [
                    new("living", "Living & dining", RoomUse.Living, AshBoards, Area(3.52f, 2.3f, 7.6f, 7)),
                    new(
                        "kitchen",
                        "Kitchen",
                        RoomUse.Kitchen,
                        Limestone,
                        Area(2.72f, 0, 7.6f, 2.18f),
                        Area(3.52f, 2.18f, 7.6f, 2.3f)
                    ),
                    new("master", "Bedroom", RoomUse.Bedroom, AshBoards, Area(0, 2.3f, 3.4f, 7)),
                    new("bath", "Bathroom", RoomUse.Bathroom, GreyHexagons, Area(0, 0, 2.6f, 2.18f)),
                    new("balcony", "Balcony", RoomUse.Balcony, Decking, Area(3.52f, 7.2f, 7.6f, 8.6f)),
                ],
                Openings =
                [
                    FrontDoor(South(3.5f, 0)),
                    SlidingDoor(North(5.56f, 7), 3),
                    Window(East(7.6f, 4.6f), 1.6f),
                    HighWindow(South(5.9f, 0), 1.3f),
                    RightHungDoor(East(3.4f, 2.88f)),
                    Window(North(1.7f, 7), 2),
                    LeftHungDoor(East(2.6f, 1.62f)),
                    HighWindow(South(1.33f, 0), 0.7f, sill: 1.5f),
                ],
                Fixtures =
                [
                    new Kitchen(Cream).Run(
                        East(7.6f, 2.26f),
                        new(UnitKind.Drawers, 0.55f),
                        new(UnitKind.Hob),
                        new(UnitKind.Cupboard, 0.5f),
                        new(UnitKind.Corner, Kitchen.Depth)
                    ),
                    new Kitchen(Cream).Run(
                        South(6.99f, 0),
                        new(UnitKind.Cupboard, 0.6f, true),
                        new(UnitKind.Sink, 0.9f, true),
                        new(UnitKind.Drawers, 0.5f, true),
                        new(UnitKind.Fridge, 0.72f)
                    ),
                    Bathroom.Vanity(South(2.12f, 0)),
                    Bathroom.Toilet(South(1.33f, 0)),
                    Bathroom.Shower(South(0.45f, 0), screenSide: -1),
                    Bathroom.TowelRail(North(0.8f, 2.18f)),
                ],
                Cabinets = [new("wardrobe", South(1.05f, 2.3f), 2, CabinetKind.Wardrobe) { StartsFilled = true }],
            }
        )
        {
            // GenericStep joins ProjectType and Title into the variant's title, here "Service
            // Residence/Condominium Type B", and puts SubTitle before the area. CoverView holds
            // where the cover's camera stands and what it looks at: from (4, 6.4) in the living
            // room towards (6.6, 1) in the kitchen. Both points must stay in open space if the
            // rooms change.
            SubTitle = "One bedroom",
            ProjectType = "Service Residence/Condominium",
            CoverView = (new(4, 6.4f), new(6.6f, 1)),
        };

    /// <summary>
    /// The ground storey comes first, and both storeys use the same coordinates over a footprint of
    /// 5.4 by 9.6. The stair at (0.5, 6.9) rises into the upper storey's well, which spans x 0 to 1
    /// and y 3 to 6.9, so the stair and the well must move together. The landing and both bedrooms
    /// are made of two touching areas to get their L shapes. Kitchen widths have to fit the wall:
    /// from x 4.79 the second run takes 0.5 + 0.9 + 0.62 + 0.73 = 2.75 and ends at 2.04, just
    /// inside the room's edge at 2.02.
    /// </summary>
    public static Home Terrace { get; } =
        new(
            "terrace",
            "Type E",
            new Storey
            {
                Spawn = South(3.2f, 8.2f),
                Stair = new(South(0.5f, 6.9f), OpenSide: -1),
                Rooms =
                [
                    new("living", "Living & dining", RoomUse.Living, Limestone, Area(0, 2.9f, 5.4f, 9.6f)),
                    new("kitchen", "Kitchen", RoomUse.Kitchen, Limestone, Area(2.02f, 0, 5.4f, 2.9f)),
                    new("washroom", "Washroom", RoomUse.Bathroom, GreyHexagons, Area(0, 0.8f, 1.9f, 2.78f)),
                ],
                Openings =
                [
                    FrontDoor(North(0.9f, 9.6f)),
                    Window(North(3.5f, 9.6f), 2.6f, sill: 0.45f),
                    Window(East(5.4f, 4.6f), 1.8f),
                    HighWindow(South(3.85f, 0), 1.3f),
                    LeftHungDoor(East(1.9f, 2.2f)),
                    HighWindow(South(0.5f, 0.8f), 0.6f, sill: 1.5f),
                ],
                Fixtures =
                [
                    new Kitchen(Sage).Run(
                        East(5.4f, 2.86f),
                        new(UnitKind.Larder),
                        new(UnitKind.Drawers, 0.55f),
                        new(UnitKind.Hob),
                        new(UnitKind.Cupboard, 0.5f),
                        new(UnitKind.Corner, Kitchen.Depth)
                    ),
                    new Kitchen(Sage).Run(
                        South(4.79f, 0),
                        new(UnitKind.Cupboard, 0.5f, true),
                        new(UnitKind.Sink, 0.9f, true),
                        new(UnitKind.Drawers, 0.62f, true),
                        new(UnitKind.Fridge, 0.73f)
                    ),
                    Bathroom.Vanity(South(1.42f, 0.8f)),
                    Bathroom.Toilet(South(0.5f, 0.8f)),
                ],
            },
            new Storey
            {
                Spawn = North(1.6f, 2.6f),
                Rooms =
                [
                    new("landing", "Landing", RoomUse.Living, AshBoards, Area(1, 2, 2.2f, 6.9f), Area(0, 2, 1, 3)),
                    new("well", "", RoomUse.Stairwell, AshBoards, Area(0, 3, 1, 6.9f)),
                    new(
                        "master",
                        "Main bedroom",
                        RoomUse.Bedroom,
                        AshBoards,
                        Area(2.32f, 5.4f, 5.4f, 9.6f),
                        Area(0, 7.02f, 2.32f, 9.6f)
                    ),
                    new(
                        "bedroom",
                        "Bedroom 2",
                        RoomUse.Bedroom,
                        AshBoards,
                        Area(2.32f, 2, 5.4f, 5.28f),
                        Area(2.82f, 0, 5.4f, 2)
                    ),
                    new("bath", "Bathroom", RoomUse.Bathroom, GreyHexagons, Area(0, 0, 2.7f, 1.88f)),
                ],
                Openings =
                [
                    RightHungDoor(South(1.6f, 7.02f)),
                    Window(North(3.5f, 9.6f), 2.6f),
                    RightHungDoor(West(2.32f, 4.7f)),
                    Window(East(5.4f, 3.2f), 1.8f),
                    Window(South(4.1f, 0), 1.5f),
                    RightHungDoor(North(1.62f, 1.88f)),
                    HighWindow(South(1.35f, 0), 0.7f, sill: 1.5f),
                    HighWindow(West(0, 5), 1.5f, sill: 0.9f),
                ],
                Fixtures =
                [
                    Bathroom.Vanity(South(2.2f, 0)),
                    Bathroom.Toilet(South(1.35f, 0)),
                    Bathroom.Shower(South(0.45f, 0), screenSide: -1, depth: 1.1f),
                ],
                Cabinets = [new("wardrobe", West(0, 8.3f), 2.4f, CabinetKind.Wardrobe) { StartsFilled = true }],
            }
        )
        {
            // IsGround goes into the floor plan record and also makes HomesStep photograph the
            // cover against gardens instead of the city. The camera height is the same for any
            // home and takes no account of storeys, so these two points are read on the ground
            // storey: from (3.7, 8.4) by the front window towards (2.4, 3) at the kitchen's edge.
            SubTitle = "Two bedrooms",
            ProjectType = "Double Storey Terrace House",
            IsGround = true,
            CoverView = (new(3.7f, 8.4f), new(2.4f, 3)),
        };

    /// <summary>The homes of the generic menu, in its order.</summary>
    public static IReadOnlyList<Home> Menu => [Condominium, Terrace];
}
