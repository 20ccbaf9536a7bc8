/*
 * Holds the paints as compact colour cards and expands them once into a flat list. Card splits a
 * string into names and hex digits and numbers the colours by their place; the code made from that
 * number then gives the Uid. FinishesStep turns the list into catalogue entries and products.
 */
namespace Halvora.Samples.Finishes;

/// <summary>A tin of paint. Designs store it by its code.</summary>
public sealed record Paint(string Brand, string Series, string Name, string Code, string Hex)
{
    /// <summary>
    /// Follows from the code alone, so renaming a paint keeps its uid, while a new code changes it.
    /// </summary>
    public string Uid => Pipeline.SampleIds.Of("paint/" + Code);
}

/// <summary>The colour cards of three paint makers.</summary>
public static class Paints
{
    /// <summary>
    /// Card cuts at a comma and one space, takes the last six characters as the hex and drops the
    /// space before them. "Deep Teal 36646C", seventh on card TW-1, becomes "Deep Teal" with code
    /// TW-107. Since codes count places, a colour added in the middle shifts the codes after it,
    /// and designs store those; add new ones at the end of a card.
    /// </summary>
    public static IReadOnlyList<Paint> All { get; } =
    [
        .. Card(
            "Lumora",
            "Calm Naturals",
            "LU-1",
            "Sage Green A9B8A0, Warm Linen EAE1D2, Oat Milk E3D7C3, Soft Clay D3B39C, Morning Mist D5DBD8, Pebble Path C4BDB2, Sea Salt C5D3D4, Dusty Rose D8B7B0, Driftwood A99A88, Olive Leaf 8F9876"
        ),
        .. Card(
            "Lumora",
            "Whites",
            "LU-2",
            "Pure White FAFAF8, Jasmine White F7F3E8, Cotton Cloud F2F0EB, Coconut Cream F3EBDA, Porcelain ECEEED, Rice Paper EFE9DF, Moonlight E7E9EC, Almond Blossom F3E7E0"
        ),
        .. Card(
            "Lumora",
            "Greys",
            "LU-3",
            "Silver Lining DCDDDD, Dove Wing CDCAC5, River Stone B4B3AF, Monsoon Sky 9FA7AD, Pewter 8A8C8C, Wet Slate 6B7176, Graphite 505357, Charcoal 3A3C3F"
        ),
        .. Card(
            "Tintwell",
            "Coastal Blues",
            "TW-1",
            "Sea Breeze DAE6EA, Powder Blue BFD2DF, Lagoon 9CC2C4, Harbour Haze 9DB0BF, Cornflower 86A1C4, Straits Blue 5F84A2, Deep Teal 36646C, Midnight Tide 2F4058"
        ),
        .. Card(
            "Tintwell",
            "Garden Greens",
            "TW-2",
            "Mint Frost DDE8DC, Young Bamboo C7D2A9, Eucalyptus 9FB6A8, Pandan 93AE7E, Tea Terrace 7A9271, Fern Gully 5C7A5F, Moss Stone 6F7556, Rainforest 38523F"
        ),
        .. Card(
            "Tintwell",
            "Soft Pastels",
            "TW-3",
            "Peach Sorbet F4D6C2, Lemon Chiffon F4EBBF, Pink Guava F0CBCB, Lavender Haze D5CDE2, Baby Blue D0E0EF, Pistachio D6E2C1, Orchid Whisper E6D2DE, Apricot F0C7A0"
        ),
        .. Card(
            "Warna Rumah",
            "Spice Market",
            "WR-1",
            "Turmeric D9A441, Terracotta C2714F, Cinnamon A3673F, Chilli Red A9402F, Ginger Root D8B98A, Saffron DE8A3A, Nutmeg 85624B, Star Anise 5B3F35"
        ),
        .. Card(
            "Warna Rumah",
            "Shophouse",
            "WR-2",
            "Nyonya Pink DD9A9B, Jade Tile 6FA99A, Indigo Shutter 3F5185, Kaya Gold C9A24E, Mangosteen 633A52, Lime Wash E8E3C6, Brick Lane 9C5545, Peacock 247078"
        ),
    ];

    /// <summary>
    /// Matches the name exactly, case included, and throws when no paint has it; of two with one
    /// name the earlier card wins.
    /// </summary>
    public static Paint Named(string name) => All.First(paint => paint.Name == name);

    /// <param name="colours">Each a name and its hex digits, with commas between.</param>
    private static IEnumerable<Paint> Card(string brand, string series, string codePrefix, string colours) =>
        colours
            .Split(", ")
            .Select((colour, i) => new Paint(brand, series, colour[..^7], $"{codePrefix}{i + 1:00}", colour[^6..]));
}
