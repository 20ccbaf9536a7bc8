/*
 * Draws a storey with Skia in plan metres, through a matrix that centres the footprint and turns
 * north up. Minimap and SalesPlan differ in size, scale and background, and both call Draw, which
 * paints in layers: floors, fixtures, stair, balcony rails, walls, then openings. Later layers
 * cover earlier ones, so their order matters. SalesPlan then letters the rooms in pixels. The
 * geometry comes from one StoreyPlan, worked out when the object is made.
 */
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Textures;
using SkiaSharp;

namespace Halvora.Samples.Homes.Pictures;

/// <summary>Draws one storey from above, north at the top: bare for the minimap, or lettered as a sales plan.</summary>
public sealed class PlanDrawing(Home home, int storey)
{
    private const float MinimapSide = 512;
    /// <summary>
    /// In metres, like all widths given to the pen within Draw, so lines scale with the plan.
    /// </summary>
    private const float Line = 0.03f;
    private const string Ink = "#3B3C3F";
    private const string FaintInk = "#8E8B85";
    private const string Paper = "#FFFFFF";

    private readonly StoreyPlan plan = new(home.Storeys[storey]);

    /// <summary>Covers just the storey's footprint, and is clear outside its walls.</summary>
    public Texture Minimap()
    {
        // The longer side gets 512 pixels: a footprint of 10 by 8 m gives 512 by 409.6 at 51.2
        // pixels a metre. Only the texture's size is cut to whole pixels.
        var size = plan.Footprint.Size * MinimapSide / MathF.Max(plan.Footprint.Width, plan.Footprint.Height);
        return Texture.Draw((int)size.X, (int)size.Y, canvas => Draw(canvas, size, size / plan.Footprint.Size));
    }

    public Texture SalesPlan(int width = 1500, int height = 1200)
    {
        var size = new Vector2(width, height);
        // Leaves at least 0.7 m clear on every side. The smaller of the two scales is then used
        // for both axes, so the plan is not stretched.
        var fit = size / plan.Footprint.Grown(0.7f).Size;
        return Texture.Draw(
            width,
            height,
            canvas =>
            {
                canvas.Clear(SKColors.White);
                Draw(canvas, size, new Vector2(MathF.Min(fit.X, fit.Y)));
                // Kept before the reset, because text drawn under the flipped matrix would stand
                // upside down; the labels are placed through it but drawn in plain pixels.
                var toPicture = canvas.TotalMatrix;
                canvas.ResetMatrix();
                foreach (var room in plan.Storey.Rooms.Where(room => room.Use != RoomUse.Stairwell))
                    Letter(canvas, room, toPicture);
            }
        );
    }

    private void Draw(SKCanvas canvas, Vector2 size, Vector2 scale)
    {
        // Points go through these in reverse: the footprint's centre moves to the origin, metres
        // become pixels with y flipped, and the result moves to the picture's middle.
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(scale.X, -scale.Y);
        canvas.Translate(-plan.Footprint.Center.X, -plan.Footprint.Center.Y);
        var pen = new Pen(canvas);
        foreach (var room in plan.Storey.Rooms)
            Fill(pen, TintOf(room.Use), plan.Cells.Where(cell => plan.FloorAt(cell.Center) == room));
        foreach (var fixture in plan.Storey.Fixtures)
            DrawFixture(pen, fixture);
        // A storey without its own flight shows the one arriving from below. On the ground floor
        // the index is -1, which yields null rather than failing.
        if ((plan.Storey.Stair ?? home.Storeys.ElementAtOrDefault(storey - 1)?.Stair) is { } stair)
            DrawStair(pen, stair);
        // Balcony edges open to the outside get a rail. Centred 0.03 m inside the edge and 0.06 m
        // wide, it just touches the edge.
        foreach (
            var edge in plan.Edges.Where(edge => edge is { IsWall: false, Room.Use: RoomUse.Balcony, Beyond: null })
        )
            Stroke(pen, FaintInk, edge.Start.ToPlan(0, -Line), edge.Start.ToPlan(edge.Length, -Line), 2 * Line);
        // Wall cells leave out openings that reach the floor but not windows, so the glass must be
        // painted over the ink afterwards.
        Fill(pen, Ink, plan.WallCells);
        foreach (var opening in plan.Storey.Openings)
            DrawOpening(pen, opening);
    }

    private static void Letter(SKCanvas canvas, Room room, SKMatrix toPicture)
    {
        // Only the first area is lettered and measured, so a room of several areas should list its
        // main one first.
        var area = room.Areas[0];
        // Moves a bathroom's label 0.2 m east and 0.4 m north of the middle.
        var clearOfFixtures = room.Use == RoomUse.Bathroom ? 0.4f : 0;
        var (middle, size) = (
            toPicture.MapPoint(area.Center.X + clearOfFixtures / 2, area.Center.Y + clearOfFixtures),
            0.22f * toPicture.ScaleX
        );
        using var title = new SKFont(Typeface.Of(FontWeight.SemiBold).Skia, size);
        using var small = new SKFont(Typeface.Of(FontWeight.Regular).Skia, size * 0.8f);
        using var ink = new SKPaint { Color = SKColor.Parse(Ink), IsAntialias = true };
        var measures = FormattableString.Invariant($"{area.Width:F1} × {area.Height:F1} m");
        canvas.DrawText(room.Title, middle.X, middle.Y, SKTextAlign.Center, title, ink);
        canvas.DrawText(measures, middle.X, middle.Y + size * 1.2f, SKTextAlign.Center, small, ink);
    }

    private void DrawOpening(Pen pen, Opening opening)
    {
        var (at, half) = (opening.At, opening.Width / 2);
        if (opening.IsGlazed)
        {
            // Ahead of the spot is into the wall, so this line runs along the middle of its
            // thickness.
            var middle = plan.DepthAt(at) / 2;
            Fill(pen, "#CFE4EE", [plan.AreaOf(opening)]);
            Stroke(pen, "#6F9DB5", at.ToPlan(-half, middle), at.ToPlan(half, middle), Line);
            return;
        }
        // The leaf is drawn open at a right angle into the room. For a left-hung door 0.88 m wide
        // at the origin, facing north, the hinge is at (-0.44, 0), the tip at (-0.44, -0.88) and
        // the shut end at (0.44, 0).
        var (hinge, tip, shut) = (
            at.ToPlan(opening.Hinge * half, 0),
            at.ToPlan(opening.Hinge * half, -opening.Width),
            at.ToPlan(-opening.Hinge * half, 0)
        );
        // A quarter circle about the hinge. The sweep flag follows the hinge's side; the wrong one
        // would bend the arc about the opposite corner.
        pen.Path(
            FaintInk,
            $"M{tip.X} {tip.Y} A{opening.Width} {opening.Width} 0 0 {(opening.Hinge < 0 ? 1 : 0)} {shut.X} {shut.Y}",
            Line / 2
        );
        Stroke(pen, Ink, hinge, tip, Line);
    }

    /// <summary>The outlines of a fixture's broad, low pieces, from the floor up: worktops, hobs, basins and trays.</summary>
    private static void DrawFixture(Pen pen, Fixture fixture)
    {
        // Bounds are taken after placing, so heights are above the floor. Sorting by top lets
        // higher pieces cover lower ones.
        var outlines = fixture
            .Pieces.Where(piece => piece.Finish != Palette.Solid && piece.Finish.Shading != Shading.Metal)
            .Select(piece => piece.PlacedAt(fixture.At).Shape)
            .Where(shape => shape.Bounds is { Min.Y: < 1, Size: { X: > 0.17f, Z: > 0.17f } })
            .OrderBy(shape => shape.Bounds.Max.Y);
        foreach (var shape in outlines)
        {
            // Chain relies on this order, by x and then y, with no point twice.
            var corners = Hull([
                .. shape.Positions.Select(point => point.XZ).Distinct().OrderBy(p => p.X).ThenBy(p => p.Y),
            ]);
            var path = string.Join('L', corners.Select(p => FormattableString.Invariant($"{p.X:F3} {p.Y:F3}")));
            // The white fill hides the outlines of lower pieces beneath.
            pen.Path(Paper, $"M{path}Z");
            pen.Path(FaintInk, $"M{path}Z", Line / 2);
        }
    }

    /// <summary>The convex outline of points that are sorted from left to right.</summary>
    private static IEnumerable<Vector2> Hull(Vector2[] points) =>
        [.. Chain(points), .. Chain(Enumerable.Reverse(points))];

    /// <summary>
    /// Builds one side of the hull by dropping the last point while it makes no left turn. From
    /// (0,0), (0,1), (1,0), (1,1) it keeps (0,0), (1,0), (1,1); the reversed run gives the other
    /// side. Points in line are dropped too.
    /// </summary>
    private static List<Vector2> Chain(IEnumerable<Vector2> points)
    {
        var chain = new List<Vector2>();
        foreach (var point in points)
        {
            while (chain is [.., var a, var b] && Vector2.Cross(b - a, point - a) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }
        return chain;
    }

    private static void DrawStair(Pen pen, Stair stair)
    {
        Fill(pen, Paper, [stair.Area]);
        pen.Rectangle(FaintInk, stair.Area.X, stair.Area.Y, stair.Area.Width, stair.Area.Height, Line);
        // With 16 risers this draws 14 lines, from 0.26 to 3.64 m; the outline already marks the
        // first and last risers, at 0 and 3.9 m.
        for (var step = 1; step < Stair.Risers - 1; step++)
            Stroke(
                pen,
                FaintInk,
                stair.Foot.ToPlan(-Stair.Width / 2, step * Stair.Going),
                stair.Foot.ToPlan(Stair.Width / 2, step * Stair.Going),
                Line / 2
            );
    }

    /// <summary>
    /// Balconies and stairwells share the last tint.
    /// </summary>
    private static string TintOf(RoomUse use) =>
        use switch
        {
            RoomUse.Living => "#F1E4CF",
            RoomUse.Bedroom => "#EBD9BC",
            RoomUse.Kitchen => "#E9E6DE",
            RoomUse.Bathroom => "#DDE7EA",
            _ => "#DCE3D2",
        };

    // As one path, so that no hairline shows between the cells.
    private static void Fill(Pen pen, string colour, IEnumerable<Rect> cells) =>
        pen.Path(
            colour,
            $"M0 0{string.Concat(cells.Select(cell => FormattableString.Invariant($"M{cell.X:F3} {cell.Y:F3}H{cell.Max.X:F3}V{cell.Max.Y:F3}H{cell.X:F3}Z")))}"
        );

    private static void Stroke(Pen pen, string colour, Vector2 from, Vector2 to, float width) =>
        pen.Line(colour, from.X, from.Y, to.X, to.Y, width);
}
