/*
 * Defines the fixed set of aisles that articles are filed under, each with a category, a name of
 * its own and the room it belongs to. The two ids are worked out from the names whenever they are
 * read, and ProductRecord sends them along with the names and the room. Aisles of one category
 * take its text from the first of them, so the spelling, and with it the category id, stays the
 * same across the group.
 */
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Pipeline;
using static Halvora.Module.Furniture.Model.RoomCategory;

namespace Halvora.Samples.Furniture.Range;

/// <summary>
/// A sub-category of the shop. The shop picks out its special rows by the words "all", "prop" and "decor", so no other
/// name may hold one of them, not even inside "wall".
/// </summary>
public sealed record Aisle(string Category, string Name, RoomCategory Room)
{
    /// <summary>
    /// Static fields are set from top to bottom, and the first aisle of each category lends its
    /// Category to those below. It must stay above them: were Armchair set before Sofa, Sofa would
    /// still be null and loading the type would fail.
    /// </summary>
    public static readonly Aisle Sofa = new("Sofas & Armchairs", "Sofas", LivingRoom);
    public static readonly Aisle Armchair = new(Sofa.Category, "Armchairs", LivingRoom);
    public static readonly Aisle Footstool = new(Sofa.Category, "Poufs & Benches", LivingRoom);
    public static readonly Aisle DiningTable = new("Tables & Desks", "Dining Tables", KitchenDining);
    /// <summary>
    /// The room belongs to the aisle, not to the category: this one is for the living room, though
    /// it shares its category with the dining tables.
    /// </summary>
    public static readonly Aisle CoffeeTable = new(DiningTable.Category, "Coffee & Side Tables", LivingRoom);
    public static readonly Aisle Desk = new(DiningTable.Category, "Desks & Consoles", StudyRoom);
    public static readonly Aisle Chair = new("Chairs", "Dining Chairs & Stools", KitchenDining);
    public static readonly Aisle DeskChair = new(Chair.Category, "Office Chairs", HomeOffice);
    public static readonly Aisle Bed = new("Beds", "Bed Frames", Bedroom);
    public static readonly Aisle Bedside = new(Bed.Category, "Bedside Tables", Bedroom);
    public static readonly Aisle Wardrobe = new("Storage", "Wardrobes & Chests", Bedroom);
    public static readonly Aisle Sideboard = new(Wardrobe.Category, "Sideboards & TV Units", LivingRoom);
    public static readonly Aisle Shelving = new(Wardrobe.Category, "Shelving", LivingRoom);
    public static readonly Aisle FloorLamp = new("Lighting", "Floor Lamps", LivingRoom);
    public static readonly Aisle TableLamp = new(FloorLamp.Category, "Table Lamps & Sconces", Bedroom);
    public static readonly Aisle CeilingLamp = new(FloorLamp.Category, "Ceiling Lights & Fans", KitchenDining);
    public static readonly Aisle Rug = new("Rugs & Textiles", "Rugs", LivingRoom);
    public static readonly Aisle Cushion = new(Rug.Category, "Cushions", LivingRoom);
    public static readonly Aisle Picture = new("Art & Mirrors", "Framed Prints", LivingRoom);
    public static readonly Aisle Mirror = new(Picture.Category, "Mirrors & Clocks", HallwayAndEntry);
    public static readonly Aisle Plant = new("Plants & Vases", "Plants", Balcony);
    public static readonly Aisle Vase = new(Plant.Category, "Vases & Baskets", LivingRoom);
    public static readonly Aisle DiningSet = new("Furniture Sets", "Dining Sets", KitchenDining);
    public static readonly Aisle LoungeSet = new(DiningSet.Category, "Lounge Sets", LivingRoom);
    /// <summary>
    /// This category holds two of the words kept for the shop's special rows, "prop" and "decor",
    /// and Trinket shares it. The articles that AccessoryRange files under these two aisles are its
    /// unpriced ones.
    /// </summary>
    public static readonly Aisle Gadget = new("Props & Decor", "Electronics", LivingRoom);
    public static readonly Aisle Trinket = new(Gadget.Category, "Finishing Touches", LivingRoom);

    /// <summary>
    /// Made from both names, so two aisles may share a name if their categories differ. Changing
    /// either text changes the id; changing the room does not.
    /// </summary>
    public string Id => SampleIds.Of($"category/{Category}/{Name}");

    /// <summary>
    /// Leaves out the aisle's name, so Sofa and Armchair give the same value, from "category/Sofas
    /// &amp; Armchairs". Rewording a category changes this id and the Id of every aisle in it.
    /// </summary>
    public string CategoryId => SampleIds.Of("category/" + Category);
}
