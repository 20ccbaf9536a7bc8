/*
 * Builds a fitted kitchen as one fixture from a list of units. Each unit is made with its left
 * edge at x = 0, then moved right by the widths of the units before it, and last its texture
 * coordinates are taken from its place in the run. Fridge and larder are built whole to full
 * height; the other kinds stack a base, fronts, a counter and whatever hangs above. The height and
 * depth constants are shared by these parts, so that neighbouring units line up. Here y is up from
 * the floor, and z is 0 at the wall and negative into the room.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Fixtures;

/// <summary>One unit of a kitchen run. The wall behind it has cupboards unless it is <paramref name="UnderWindow"/>.</summary>
public sealed record KitchenUnit(UnitKind Kind, float Width = 0.6f, bool UnderWindow = false);

public enum UnitKind
{
    Cupboard,
    Drawers,
    Sink,

    /// <summary>With an oven under it and a hood over it.</summary>
    Hob,

    /// <summary>Has no front, because another run meets it.</summary>
    Corner,
    Fridge,
    Larder,
}

/// <summary>A fitted kitchen along one wall.</summary>
public sealed class Kitchen(Finish lacquer)
{
    /// <summary>
    /// Reaches 0.04 past the fronts at Face, which makes the worktop's overhang.
    /// </summary>
    public const float Depth = 0.61f;

    private const float Face = -0.57f;
    private const float Kick = 0.1f;
    private const float CarcassTop = 0.87f;
    private const float Worktop = 0.9f;
    private const float UpperBottom = 1.47f;
    private const float UpperFace = -0.33f;
    private const float Top = 2.25f;
    private const float WindowSill = 1.17f;

    /// <summary>The units from left to right, starting at the spot.</summary>
    public Fixture Run(Spot start, params KitchenUnit[] units) => new(start, Pieces(units));

    /// <summary>
    /// With widths 0.6, 0.8 and 0.6 the units move by 0, 0.6 and 1.4. The mapping has to follow the
    /// move, because it reads the point's final x; mapped first, each unit would start its pattern
    /// afresh.
    /// </summary>
    private IEnumerable<Piece> Pieces(KitchenUnit[] units) =>
        units
            .SelectMany((unit, i) => Unit(unit).Select(piece => piece.Moved(units[..i].Sum(u => u.Width), 0, 0)))
            .Select(MappedAlongRun);

    /// <summary>Carries the worktop's grain and the tiles' joints from one unit into the next.</summary>
    private static Piece MappedAlongRun(Piece piece) =>
        piece with
        {
            Shape = piece.Shape.Mapped((point, _) => new(point.X, Worktop - point.Y + point.Z)),
        };

    /// <summary>
    /// Fridge and larder fill the height to Top themselves, so they take no counter or upper
    /// cupboard.
    /// </summary>
    private IEnumerable<Piece> Unit(KitchenUnit unit) =>
        unit.Kind switch
        {
            UnitKind.Fridge => Fridge(unit.Width),
            UnitKind.Larder => Larder(unit.Width),
            _ => [.. Base(unit), .. Fronts(unit), .. Counter(unit), .. Above(unit)],
        };

    /// <summary>
    /// The kick board stands 0.05 behind the fronts. A sink's carcass ends at 0.7 instead of 0.87
    /// to leave room for the bowl. The obstacle reaches out to the worktop's edge rather than to
    /// the fronts.
    /// </summary>
    private IEnumerable<Piece> Base(KitchenUnit unit) =>
        [
            Piece.Box(Palette.Charcoal, (0, unit.Width), (0, Kick), (Face + 0.05f, 0), 0, 0.7f),
            Piece.Box(
                lacquer,
                (0, unit.Width),
                (Kick, unit.Kind == UnitKind.Sink ? 0.7f : CarcassTop),
                (Face, 0),
                0,
                0.4f
            ),
            Piece.Obstacle((0, unit.Width), (0, Worktop), (-Depth, 0)),
        ];

    /// <summary>
    /// A hob gets an oven from 0.28 up with a drawer from 0.1 to 0.28 below it. Cupboard and sink
    /// share the last case, with handles at 0.73.
    /// </summary>
    private IEnumerable<Piece> Fronts(KitchenUnit unit) =>
        unit.Kind switch
        {
            UnitKind.Corner => [],
            UnitKind.Hob => Appliances
                .Oven(Areas.Area(0, 0.28f, unit.Width, CarcassTop), Face)
                .Concat(Drawer(unit.Width, Kick, 0.28f)),
            UnitKind.Drawers =>
            [
                .. Drawer(unit.Width, Kick, 0.4f),
                .. Drawer(unit.Width, 0.4f, 0.69f),
                .. Drawer(unit.Width, 0.69f, CarcassTop),
            ],
            _ => Cupboard(lacquer, Areas.Area(0, Kick, unit.Width, CarcassTop), Face, CarcassTop - 0.14f),
        };

    /// <summary>
    /// The rectangles here are plans seen from above, so their Y is the room's z. A sink cuts the
    /// bowl out of the top, and each rectangle that is left becomes its own slab. The bowl keeps
    /// 0.12 from both sides: a width of 0.6 puts it from 0.12 to 0.48, and a sink unit must be
    /// wider than 0.24 to have a bowl.
    /// </summary>
    private static IEnumerable<Piece> Counter(KitchenUnit unit)
    {
        var top = Areas.Area(0, -Depth, unit.Width, 0);
        var bowl = Areas.Area(0.12f, -0.52f, unit.Width - 0.12f, -0.13f);
        var stone = top.Without(unit.Kind == UnitKind.Sink ? [bowl] : []);
        return
        [
            .. stone.Select(slab =>
                Slab(Palette.Oak, (slab.X, slab.Max.X), (CarcassTop, Worktop), (slab.Y, slab.Max.Y))
            ),
            .. unit.Kind switch
            {
                UnitKind.Sink => Appliances.Sink(bowl, Worktop),
                UnitKind.Hob => Appliances.Hob(unit.Width / 2, Worktop),
                _ => [],
            },
        ];
    }

    private static IEnumerable<Piece> Above(KitchenUnit unit)
    {
        // The window is tested first, so a hob under a window is tiled only to the sill and gets
        // no hood. Any other hob is tiled up to Top behind its hood.
        var tiledTo =
            unit.UnderWindow ? WindowSill
            : unit.Kind == UnitKind.Hob ? Top
            : UpperBottom;
        yield return Slab(Palette.MetroTiles, (0, unit.Width), (Worktop, tiledTo), (-0.008f, 0));
        // The order of cases matches the tiles above; keep both in step, or cupboards and tiles
        // will not meet. A corner unit also gets an upper cupboard, though it has no front below.
        var hung =
            unit.UnderWindow ? []
            : unit.Kind == UnitKind.Hob ? Appliances.Hood(unit.Width)
            :
            [
                Piece.Box(Palette.Cream, (0, unit.Width), (UpperBottom, Top), (UpperFace, 0), 0, 0.3f),
                Piece.Obstacle((0, unit.Width), (UpperBottom, Top), (UpperFace, 0)),
                .. Cupboard(Palette.Cream, Areas.Area(0, UpperBottom, unit.Width, Top), UpperFace, UpperBottom + 0.13f),
            ];
        foreach (var piece in hung)
            yield return piece;
    }

    /// <summary>
    /// Two cupboards, one above the other, meet at CarcassTop so that the joint lines up with the
    /// carcasses beside it. Handles are at 0.73 on the lower doors and 1.1 on the upper.
    /// </summary>
    private IEnumerable<Piece> Larder(float width) =>
        [
            Piece.Box(Palette.Charcoal, (0, width), (0, Kick), (Face + 0.05f, 0), 0, 0.7f),
            Piece.Box(lacquer, (0, width), (Kick, Top), (Face, 0), 0),
            .. Cupboard(lacquer, Areas.Area(0, Kick, width, CarcassTop), Face, CarcassTop - 0.14f),
            .. Cupboard(lacquer, Areas.Area(0, CarcassTop, width, Top), Face, 1.1f),
            Piece.Obstacle((0, width), (0, Top), (-Depth, 0)),
        ];

    /// <summary>
    /// Side panels 0.02 thick carry a cupboard from 1.86 up. The appliance keeps 0.01 from each
    /// panel and 0.02 from the cupboard, and the obstacle is 0.03 deeper than that of other units.
    /// </summary>
    private IEnumerable<Piece> Fridge(float width) =>
        [
            Piece.Box(lacquer, (0, 0.02f), (0, Top), (-Depth, 0)),
            Piece.Box(lacquer, (width - 0.02f, width), (0, Top), (-Depth, 0)),
            Piece.Box(lacquer, (0.02f, width - 0.02f), (1.86f, Top), (Face, 0), 0, 0.7f),
            .. Cupboard(lacquer, Areas.Area(0.02f, 1.86f, width - 0.02f, Top), Face, 1.98f),
            .. Appliances.Fridge(Areas.Area(0.03f, 0, width - 0.03f, 1.84f), Face),
            Piece.Obstacle((0, width), (0, Top), (-Depth - 0.03f, 0)),
        ];

    private IEnumerable<Piece> Drawer(float width, float bottom, float top) =>
        [
            .. Joinery.FramedFront(lacquer, Areas.Area(0, bottom, width, top), Face),
            Joinery.Handle(Palette.Brass, new(width / 2, top - 0.028f), Face - 0.02f, 0.16f, upright: false),
        ];

    /// <summary>One door, or a pair where one would be too wide.</summary>
    private static IEnumerable<Piece> Cupboard(Finish finish, Rect area, float z, float handleHeight)
    {
        // A width of 0.6 stays one door, while 0.8 becomes two of 0.4.
        var door = area with { Width = area.Width > 0.62f ? area.Width / 2 : area.Width };
        // The handle sits 0.03 from the door's right edge, which in a pair is the edge where the
        // doors meet.
        Piece[] leaf =
        [
            .. Joinery.FramedFront(finish, door, z),
            Joinery.Handle(Palette.Brass, new(door.Max.X - 0.03f, handleHeight), z - 0.02f, 0.14f, upright: true),
        ];
        // The door equals the area only when it was not halved. Otherwise the left leaf is
        // mirrored about the area's middle: between 0 and 0.8 a handle at 0.37 gets its twin at
        // 0.43.
        return door == area
            ? leaf
            : leaf.Concat(
                leaf.Select(piece => piece with { Shape = piece.Shape.Scaled(-1, 1, 1).At(2 * area.Center.X, 0, 0) })
            );
    }

    /// <summary>A part of a surface that runs on through the next unit without a joint.</summary>
    private static Piece Slab(Finish finish, (float, float) x, (float, float) y, (float, float) z) =>
        Piece.Box(finish, x, y, z, 0, 0.15f);
}
