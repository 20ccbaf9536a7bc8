/*
 * Holds the finishes that pieces are made in, one shared instance of each. Builders pick a finish
 * here, and Parts then groups pieces by finish into mesh slots and makes materials from them.
 * Plain finishes have a colour alone, patterned ones add a function that draws their tiling, and
 * the rest name their shading. Some names and instances carry meaning beyond looks, so check who
 * relies on one before changing it.
 */
using Halvora.Samples.Textures;

namespace Halvora.Samples.Homes.Building;

/// <summary>The developer's palette.</summary>
public static class Palette
{
    /// <summary>Paint mode knows the tintable wall material by this name.</summary>
    public static Finish Plaster { get; } = new("Lit_Wall", Color.White);
    /// <summary>
    /// Kept apart from Plaster, so that ceilings get a slot and a material of their own and do not
    /// follow the tintable walls.
    /// </summary>
    public static Finish Ceiling { get; } = new("Ceiling", Color.White);
    public static Finish Facade { get; } = Plain("Facade", "#EFEBE4");
    public static Finish Trim { get; } = new("Trim", Color.White);
    public static Finish Charcoal { get; } = Plain("Charcoal", "#45474A");
    public static Finish Black { get; } = Plain("Black", "#1D1E20");
    public static Finish Ceramic { get; } = Plain("Ceramic", "#FAFBFC");
    public static Finish Sage { get; } = Plain("Sage lacquer", "#9DAA9B");
    public static Finish Navy { get; } = Plain("Navy lacquer", "#4C5D70");
    public static Finish Cream { get; } = Plain("Cream lacquer", "#F3F0E9");
    public static Finish CurtainCloth { get; } = Plain("Curtain cloth", "#E8DFD1");

    /// <summary>A material with "metal" in its name stays as it is when the curtain's cloth is changed.</summary>
    public static Finish CurtainPole { get; } = Plain("Metal pole", "#2B2B2D");
    public static Finish Towelling { get; } = Plain("Towelling", "#C9B9A5");

    /// <summary>
    /// The colour is the pattern's average, written by hand. Nothing here derives it, so change it
    /// along with the timber.
    /// </summary>
    public static Finish OakBoards { get; } = Patterned("Oak boards", "#C8A67A", () => Woods.Planks(OiledOak, 1024));
    public static Finish AshBoards { get; } = Patterned("Ash boards", "#D9C6A8", () => Woods.Planks(Timber.Ash, 1024));
    public static Finish Parquet { get; } = Patterned("Oak parquet", "#C8A67A", () => Woods.Herringbone(OiledOak, 768));
    public static Finish Decking { get; } =
        Patterned("Teak decking", "#977A5D", () => Woods.Planks(new("#A98B6C", "#7D6249")));
    public static Finish Oak { get; } = Patterned("Oak veneer", "#C8A67A", () => Woods.Veneer(Timber.Oak));
    public static Finish Walnut { get; } = Patterned("Walnut veneer", "#755238", () => Woods.Veneer(Timber.Walnut));

    public static Finish Limestone { get; } =
        Patterned(
            "Limestone tiles",
            "#DDD6CA",
            () => Tiles.Grid(Stones.Mottled(Color.Hex("#DDD6CA")), Color.Hex("#B5AD9F"))
        );

    /// <summary>
    /// The average is a little lighter than the stone because the second colour is lighter still:
    /// red goes from A5 to A9, about 7 percent of the way to DE.
    /// </summary>
    public static Finish GreyHexagons { get; } =
        Patterned(
            "Grey hexagons",
            "#A9A8A4",
            () => Tiles.Hexagons(Stones.Mottled(Color.Hex("#A5A5A2")), Color.Hex("#DEDCD7"), 1.3f)
        );

    /// <summary>
    /// Shell puts this on bathroom walls, where it takes the tint for finishes other than Plaster.
    /// </summary>
    public static Finish MarbleTiles { get; } =
        Patterned(
            "Marble wall tiles",
            "#EEECE8",
            () => Tiles.Grid(WhiteMarble, Color.Hex("#C9C6C0"), rows: 4, variety: 0.015f, side: 768)
        );

    /// <summary>
    /// Here the second colour is darker than the stone, so the average falls slightly below it,
    /// from F4 to F1 in red.
    /// </summary>
    public static Finish MetroTiles { get; } =
        Patterned(
            "Metro tiles",
            "#F1EFEA",
            () =>
                Tiles.Grid(
                    Stones.Mottled(Color.Hex("#F4F2ED"), 0.015f),
                    Color.Hex("#C6C2BA"),
                    0.6f,
                    3,
                    8,
                    true,
                    0.02f,
                    side: 256
                )
        );

    /// <summary>
    /// Among the three metals a lower roughness gives a sharper reflection, down to 0.05 for the
    /// mirror.
    /// </summary>
    public static Finish Steel { get; } = new("Steel", Color.Hex("#D9DCDF"), Shading.Metal) { Roughness = 0.35f };
    public static Finish Brass { get; } = new("Brass", Color.Hex("#D9B878"), Shading.Metal) { Roughness = 0.3f };
    public static Finish Mirror { get; } = new("Mirror", Color.Hex("#CDD6D8"), Shading.Metal) { Roughness = 0.05f };
    /// <summary>
    /// Read as CSS reads eight digits, the last pair is opacity: 14 is 20 out of 255, about 8
    /// percent, against 38, about 22 percent, for Screen.
    /// </summary>
    public static Finish Pane { get; } = new("Pane", Color.Hex("#EAF4F814"), Shading.Glass);
    public static Finish Screen { get; } = new("Screen", Color.Hex("#B9D6D438"), Shading.Glass);
    /// <summary>
    /// Flat shading keeps the lamp's disc at its own colour, whatever light falls on it.
    /// </summary>
    public static Finish Lamp { get; } = new("Lamp", Color.Hex("#FFFDF4"), Shading.Flat);
    public static Finish Section { get; } = new("Section", Color.Hex("#3B3C3F"), Shading.Flat);
    public static Finish Plinth { get; } = new("Plinth", Color.Hex("#D8D4CC"), Shading.Flat);
    public static Finish Backing { get; } = new("Backing", Color.White, Shading.Flat);
    /// <summary>
    /// Marks collision shapes. Parts compares against this finish, leaves such pieces out of the
    /// drawn mesh and joins them into a collider, so it must not be used for anything visible.
    /// </summary>
    public static Finish Solid { get; } = new("Solid", Color.Clear, Shading.Collider);

    /// <summary>
    /// A computed property, not a stored one, so the finishes above do not depend on the order in
    /// which static members are initialised. The same goes for WhiteMarble.
    /// </summary>
    private static Timber OiledOak => new("#D9C0A0", "#B3946F");

    private static Stone WhiteMarble => Stones.Marble(Color.Hex("#F6F4F0"), Color.Hex("#C4C1BB"));

    private static Finish Plain(string name, string colour) => new(name, Color.Hex(colour));

    /// <summary>
    /// Takes the pattern as a function, so naming a finish does not draw its texture; that waits
    /// until something calls it.
    /// </summary>
    private static Finish Patterned(string name, string average, Func<Tiling> pattern) =>
        new(name, Color.Hex(average)) { Pattern = pattern, Roughness = 0.55f };
}
