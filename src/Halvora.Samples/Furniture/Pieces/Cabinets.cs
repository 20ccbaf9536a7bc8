/*
 * Builds a cabinet as one Piece from its overall sizes, in metres, and a list of bays. With lays
 * the carcase and feet first, then splits the inner width evenly and hands each bay to Fill, which
 * chooses drawers, a door or open shelves. Drawers and doors both go through Front, so they share
 * one panel, gap and plane. The parts gather in the piece field that With returns, so a second
 * call on the same instance adds to the same cabinet.
 */
using Halvora.Samples.Geometry;
using static Halvora.Samples.Furniture.Looks;
using static Halvora.Samples.Geometry.Boxes;
using static Halvora.Samples.Geometry.Solids;

namespace Halvora.Samples.Furniture.Pieces;

/// <summary>What fills one column of a cabinet.</summary>
internal enum Bay
{
    Door,
    CaneDoor,
    ReededDoor,
    Drawers,
    Open,
    DrawerOverOpen,
}

/// <summary>A carcase on legs, divided into bays: anything from a bedside table to a wardrobe.</summary>
internal sealed class Cabinets(float width, float height, float depth, float clearance)
{
    private const float Board = 0.02f;
    /// <summary>
    /// Taken off the width and height of a front, so 3.5 mm is left at each edge and the full 7 mm
    /// between two neighbours.
    /// </summary>
    private const float Reveal = 0.007f;

    private readonly Piece piece = new();

    /// <summary>A small round handle on the plane z = 0.</summary>
    public static Shape Knob { get; } =
        Lathe([new(0.005f, 0), new(0.005f, 0.012f), new(0.013f, 0.016f), new(0.012f, 0.023f), new(0, 0.025f)], 10)
            .Turned(x: 90);

    public Look Fronts { get; init; } = Look.Chosen;

    public Look Handles { get; init; } = Brass;

    public Look Feet { get; init; } = Look.Chosen;

    private float Bottom => clearance + Board;

    /// <summary>
    /// Clear height between the two boards: a height of 0.8 with a clearance of 0.15 leaves 0.61,
    /// starting at Bottom = 0.17.
    /// </summary>
    private float Inside => height - clearance - 2 * Board;

    /// <summary>
    /// The front surface of doors and drawers, 4 mm behind the edge of the top and bottom boards.
    /// </summary>
    private float Face => depth / 2 - 0.004f;

    public Piece With(params Bay[] bays)
    {
        // The sides run 2 mm into both boards and stop 1 mm short of their front and back edges,
        // so those faces do not coincide.
        piece
            .Add(Box(width, Board, depth).At(0, height - Board, 0), Box(width, Board, depth).At(0, clearance, 0))
            .Add(Box(Board, Inside + 0.004f, depth - 0.002f).At((width - Board) / 2, Bottom - 0.002f, 0).PairedInX())
            .Add(Box(width - Board, Inside, 0.008f).At(0, Bottom, 0.008f - depth / 2))
            .Add(
                Feet,
                clearance > 0.09f
                    ? Legs.Tapered(width - 0.13f, depth - 0.13f, clearance, 0.021f)
                    : Box(width - 0.06f, clearance, depth - 0.06f)
            );
        var pitch = (width - 2 * Board) / bays.Length;
        // Doors pair up with their handles towards each other, and the last bay gets -1 in any
        // case: three doors give 1, -1, -1, centred at -1, 0 and 1 times the pitch.
        foreach (var (i, bay) in bays.Index())
            Fill(
                bay,
                (i + 0.5f - bays.Length / 2f) * pitch,
                pitch,
                handleSide: i % 2 == 0 && i < bays.Length - 1 ? 1 : -1
            );
        return piece.Bearing(onSidesToo: height > 1);
    }

    private void Fill(Bay bay, float x, float span, int handleSide)
    {
        switch (bay)
        {
            case Bay.Drawers:
                // Drawers come out near 20 cm and stretch to fill the height, with at least two of
                // them: 0.61 / 0.2 = 3.05 gives three of 0.203.
                var count = Math.Max(2, (int)MathF.Round(Inside / 0.2f));
                for (var i = 0; i < count; i++)
                    Drawer(x, span, Bottom + i * Inside / count, Inside / count);
                break;
            case Bay.DrawerOverOpen:
                Drawer(x, span, Bottom + Inside / 2, Inside / 2);
                piece.Add(Box(span, 0.012f, depth - 0.03f).At(x, Bottom + Inside / 2 - 0.012f, 0));
                piece.Add(Books.Pile(2), new(x, Bottom, 0.04f), 8);
                break;
            case Bay.Open:
                piece.Add(Box(span, 0.016f, depth - 0.04f).At(x, Bottom + Inside / 2, 0));
                piece.Add(Box(0.016f, Inside, depth - 0.02f).Row(2, new(span - 0.016f, 0, 0)).At(x, Bottom, 0));
                piece.Add(Books.Pile(2), new(x, Bottom, 0.04f), -6);
                break;
            default:
                // The three door kinds land here, and so would a new Bay value without a case of
                // its own.
                Door(bay, x, span, handleSide);
                break;
        }
    }

    private void Drawer(float x, float span, float y, float tall)
    {
        Front(x, span, y, tall, Fronts);
        piece.Add(Handles, Knob.Row(span > 0.65f ? 2 : 1, new(span / 2, 0, 0)).At(x, y + tall / 2, Face));
    }

    private void Door(Bay kind, float x, float span, int handleSide)
    {
        Front(x, span, Bottom, Inside, Fronts);
        if (kind == Bay.CaneDoor)
            piece.Add(
                Cane,
                Plate(Curves.RoundedRectangle(span - 0.12f, Inside - 0.11f, 0.1f), 0.004f, 0.001f)
                    .At(x, Bottom + Inside / 2, Face)
            );
        // Rounded down, then spread over the panel: a span of 0.4 gives 11 reeds, 0.393 / 11 =
        // 0.036 apart.
        var reeds = (int)(span / 0.034f);
        if (kind == Bay.ReededDoor)
            piece.Add(
                Fronts,
                Box(0.022f, Inside - Reveal, 0.016f, 0.006f, cell: 1)
                    .Row(reeds, new((span - Reveal) / reeds, 0, 0))
                    .At(x, Bottom + Reveal / 2, Face)
            );
        // The 1.2 limit is tested again below for the handle's height, so the two must change
        // together.
        var handle =
            Inside > 1.2f
                ? Tube(
                    Curves.Bends(
                        0.012f,
                        new(0, -0.16f, 0),
                        new(0, -0.16f, 0.028f),
                        new(0, 0.16f, 0.028f),
                        new(0, 0.16f, 0)
                    ),
                    0.006f,
                    6
                )
                : Knob;
        piece.Add(
            Handles,
            handle.At(
                x + handleSide * (span / 2 - 0.033f),
                Bottom + Inside * (Inside > 1.2f ? 0.48f : 0.62f),
                Face + 0.002f
            )
        );
    }

    private void Front(float x, float span, float y, float tall, Look look) =>
        piece
            .Add(look, Box(span - Reveal, tall - Reveal, 0.018f).At(x, y + Reveal / 2, Face - 0.009f))
            .Add(Gap, Box(span, tall, 0.004f, 0.001f, cell: 3).At(x, y, Face - 0.006f));
}
