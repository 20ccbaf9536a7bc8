/*
 * Holds a fixed set of id and name pairs as shared static values, and gathers them in All in the
 * order of their declaration. RoomFurnitureMarker.SetRoom deconstructs such a value into its two
 * strings, so Id must stay ahead of Name.
 */
namespace Halvora.Module.Furniture.Model;

/// <summary>The kinds of room that the backend files furniture under.</summary>
public sealed record RoomCategory(string Id, string Name)
{
    /// <summary>
    /// Records compare by value, so another instance with the same id and name equals this one.
    /// </summary>
    public static readonly RoomCategory LivingRoom = new("5d0b3f9155d63c4f2cfa22a9", "Living Room");
    public static readonly RoomCategory Bedroom = new("5d10975729de2a71d4747cfe", "Bedroom");
    public static readonly RoomCategory Bathroom = new("5d25b39f8af0e81abe699a2c", "Bathroom");
    public static readonly RoomCategory ChildrenRoom = new("5d25b3b61036a31ac936e5e6", "Children's Room");
    public static readonly RoomCategory HomeOffice = new("5d25b3c3ab4d891abde4838e", "Home Office");
    public static readonly RoomCategory KitchenDining = new("5d25b3df1036a31ac936e5e7", "Kitchen & Dining");
    public static readonly RoomCategory Laundry = new("5d25b3ee8af0e81abe699a2e", "Laundry");
    public static readonly RoomCategory CarPorchGarden = new("5d25b3feab4d891abde4838f", "Car Porch & Garden");
    public static readonly RoomCategory Balcony = new("5da448e7209cb6dd36956d71", "Balcony");
    public static readonly RoomCategory HallwayAndEntry = new("5da44ae2209cb6dd36957515", "Hallways & Entry");
    public static readonly RoomCategory StudyRoom = new("5f7c15106fee7f517bfbe3d3", "Study Room");
    public static readonly RoomCategory House = new("5fd1e3d1bb708d331eff6aec", "House");

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the fields; above them it
    /// would gather nulls. A new room must be added here too, or a walk over All misses it.
    /// </summary>
    public static IReadOnlyList<RoomCategory> All { get; } =
    [
        LivingRoom,
        Bedroom,
        Bathroom,
        ChildrenRoom,
        HomeOffice,
        KitchenDining,
        Laundry,
        CarPorchGarden,
        Balcony,
        HallwayAndEntry,
        StudyRoom,
        House,
    ];
}
