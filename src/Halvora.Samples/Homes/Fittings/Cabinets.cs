/*
 * Models each cabinet option as a list of pieces, with x centred on the slot, y up from the floor
 * and the room towards -z from the wall at z = 0. Options picks the styles for a kind, and each
 * style lays fronts and handles over the shared Carcass, cut to the given width. Columns supplies
 * the fronts as rectangles in x and y, so carcass, fronts and handles must be given the same
 * heights and face depth to line up.
 */
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Fittings;

/// <summary>The made-to-measure cabinets, in every style that a slot offers.</summary>
internal static class Cabinets
{
    private const float Plinth = 0.08f;
    private const float WardrobeTop = 2.35f;
    /// <summary>
    /// Depths are negative because the cabinet comes out of its wall towards -z: this face stands
    /// 0.56 in front of it.
    /// </summary>
    private const float WardrobeFace = -0.56f;
    private const float SideboardFace = -0.42f;

    /// <summary>
    /// Keeps the backs 2 mm off the plane of the wall.
    /// </summary>
    private const float Back = -0.002f;

    /// <summary>
    /// The names are keys: FittingsStep finds the product by an exact match with its title, and the
    /// uid is made from the name, so rename in FittingRange too. Order matters as well, since a
    /// slot that starts filled shows the first option.
    /// </summary>
    public static FittingOption[] Options(CabinetKind kind, float width) =>
        kind == CabinetKind.Wardrobe
            ?
            [
                new("Shaker Wardrobe", HingedWardrobe(width, Palette.Cream, framed: true)),
                new("Oak Wardrobe", HingedWardrobe(width, Palette.Oak, framed: false)),
                new("Sage Wardrobe", HingedWardrobe(width, Palette.Sage, framed: true)),
                new("Mirrored Sliding Wardrobe", SlidingWardrobe(width)) { IsBulky = true },
            ]
            :
            [
                new("Oak Drawer Chest", Drawers(width)),
                new("Navy Sideboard", Sideboard(width, Palette.Navy)),
                new("Walnut Display Dresser", [.. Sideboard(width, Palette.Walnut), .. Shelves(width)])
                {
                    IsBulky = true,
                },
            ];

    /// <summary>
    /// Lower and loft doors are cut from the same width, so their joints line up; at 1.8 wide there
    /// are four columns of 0.45. Handles alternate sides so that doors open in pairs: door 0 has
    /// its handle at x = -0.48 and door 1 at -0.42, either side of their joint at -0.45. Only the
    /// lower doors get handles.
    /// </summary>
    private static IEnumerable<Piece> HingedWardrobe(float width, Finish finish, bool framed)
    {
        const float loft = 1.92f;
        var doors = Columns(width, 0.45f, Plinth, loft);
        return
        [
            .. Carcass(finish, width, WardrobeTop, WardrobeFace),
            .. doors
                .Concat(Columns(width, 0.45f, loft, WardrobeTop))
                .SelectMany(door => Front(finish, door, WardrobeFace, framed)),
            .. doors.Select(
                (door, i) =>
                    Joinery.Handle(
                        framed ? Palette.Brass : Palette.Black,
                        new(i % 2 == 0 ? door.Max.X - 0.03f : door.X + 0.03f, 1.05f),
                        WardrobeFace - 0.02f,
                        framed ? 0.2f : 0.5f,
                        upright: true
                    )
            ),
        ];
    }

    /// <summary>
    /// Every second door stands 22 mm further out, so that neighbours lie in two planes as on two
    /// runners. A width of 1.8 gives two doors of 0.9.
    /// </summary>
    private static IEnumerable<Piece> SlidingWardrobe(float width) =>
        [
            .. Carcass(Palette.Walnut, width, WardrobeTop, WardrobeFace),
            .. Columns(width, 0.8f, Plinth, WardrobeTop)
                .SelectMany(
                    (door, i) =>
                        Joinery.FramedFront(Palette.Walnut, door, WardrobeFace - i % 2 * 0.022f, Palette.Mirror)
                ),
        ];

    private static IEnumerable<Piece> Drawers(float width)
    {
        const float height = 0.22f;
        // Four rows from 0.08 to 0.96, the height that the carcass below is also given, so a
        // change to the number of rows belongs in both places. The list is kept because fronts and
        // handles each go through it.
        var drawers = Enumerable
            .Range(0, 4)
            .SelectMany(row => Columns(width, 0.75f, Plinth + row * height, Plinth + (row + 1) * height))
            .ToList();
        return
        [
            .. Carcass(Palette.Oak, width, Plinth + 4 * height, SideboardFace),
            .. drawers.Select(drawer => Joinery.FlatFront(Palette.Oak, drawer, SideboardFace)),
            .. drawers.Select(drawer =>
                Joinery.Handle(Palette.Black, drawer.Center, SideboardFace - 0.02f, 0.16f, upright: false)
            ),
        ];
    }

    private static IEnumerable<Piece> Sideboard(float width, Finish finish)
    {
        // Shelves starts its frame at this same height, so the two must change together for the
        // dresser.
        const float top = 0.84f;
        var doors = Columns(width, 0.38f, Plinth, top);
        return
        [
            .. Carcass(finish, width, top, SideboardFace),
            .. doors.SelectMany(door => Joinery.FramedFront(finish, door, SideboardFace)),
            .. doors.Select(
                (door, i) =>
                    Joinery.Handle(
                        Palette.Brass,
                        new(i % 2 == 0 ? door.Max.X - 0.03f : door.X + 0.03f, top - 0.16f),
                        SideboardFace - 0.02f,
                        0.12f,
                        upright: true
                    )
            ),
        ];
    }

    /// <summary>
    /// Stands on a sideboard's body. The shelves fit between the frame's sides, end at the front of
    /// the cream back panel at -0.02 and stay 1 cm behind the frame's front edge.
    /// </summary>
    private static IEnumerable<Piece> Shelves(float width)
    {
        var open = Areas.Area(-width / 2, 0.84f, width / 2, 2.1f);
        return
        [
            .. Joinery.Frame(Palette.Walnut, open, 0.025f, (-0.28f, Back), cell: 0.14f),
            Joinery.Board(Palette.Cream, open.Grown(-0.025f), (-0.02f, Back), 0, 0.11f),
            .. ((float[])[1.28f, 1.68f]).Select(y =>
                Piece.Box(Palette.Walnut, (open.X + 0.025f, open.Max.X - 0.025f), (y, y + 0.022f), (-0.27f, -0.02f))
            ),
        ];
    }

    /// <summary>
    /// Stacks a plinth set back 3 cm, the body, and a top that overhangs by 1 cm at the sides and
    /// 3.5 cm in front. The obstacle is one plain box from the floor to the top, reaching 2 cm past
    /// the face and back to the wall.
    /// </summary>
    private static IEnumerable<Piece> Carcass(Finish finish, float width, float top, float face)
    {
        var half = width / 2;
        return
        [
            Piece.Box(finish, (0.01f - half, half - 0.01f), (0, Plinth), (face + 0.03f, Back), 0, 1),
            Piece.Box(finish, (-half, half), (Plinth, top), (face, Back), 0, 0.6f),
            Piece.Box(finish, (-half - 0.01f, half + 0.01f), (top, top + 0.025f), (face - 0.035f, Back), cell: 0.6f),
            Piece.Obstacle((-half, half), (0, top), (face - 0.02f, 0)),
        ];
    }

    private static IEnumerable<Piece> Front(Finish finish, Rect door, float face, bool framed) =>
        framed ? Joinery.FramedFront(finish, door, face) : [Joinery.FlatFront(finish, door, face)];

    /// <summary>Equal fronts across the cabinet, each near the width asked for.</summary>
    private static List<Rect> Columns(float width, float each, float bottom, float top)
    {
        // At least one front, however narrow the cabinet. A width of 1.2 at 0.75 each gives 1.6,
        // so two fronts of 0.6 that start at -0.6 and 0.
        var count = Math.Max(1, (int)MathF.Round(width / each));
        // The width is multiplied in first to keep this in floats: i / count by itself is an
        // integer division and would put every front at the left edge.
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Rect(width * i / count - width / 2, bottom, width / count, top - bottom)),
        ];
    }
}
