/*
 * Measures how the cost of dragging grows with the number of items in a room. Two apps live side
 * by side, each reached only through its own Lane, and take turns at every frame, so that a change
 * in the machine's speed falls on both. Open prepares a room, Grip selects an item and leaves the
 * pointer pressed, Move times one step for each new pointer position, and Close lets go.
 */
namespace Halvora.Bench;

/// <summary>
/// Drags an item about in two rooms at once, one holding the furnished sample's items and one crowded to ten times as
/// many, a frame in each by turns, without drawing.
/// </summary>
internal static class DragBench
{
    private const int Crowded = 500;
    private const int Frames = 400;
    private const float Radius = 60;

    public static Task Run(Figures figures)
    {
        using var few = new Lane("furnished");
        using var many = new Lane("crowded");
        var small = few.Run(() => Open(crowd: null));
        var large = many.Run(() => Open(Crowded));
        var counts = (few.Run(() => small.Items().Count), many.Run(() => large.Items().Count));
        var grips = (few.Run(() => Grip(small)), many.Run(() => Grip(large)));
        // Read after the grips, since Grip is what selects the item.
        var starts = (
            few.Run(() => small.Selected.Transform.Position),
            many.Run(() => large.Selected.Transform.Position)
        );
        var moved = (0f, 0f);
        List<double> smallFrames = [],
            largeFrames = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            // One turn of the circle takes 90 frames, so 400 frames make nearly four and a half.
            var angle = frame * 2 * MathF.PI / 90;
            // The offset is zero at frame 0, so the drag starts without a jump, and furthest at
            // frame 45, at (-120, 0).
            var offset = new Vector2(MathF.Cos(angle) - 1, MathF.Sin(angle)) * Radius;
            smallFrames.Add(few.Run(() => Move(small, grips.Item1 + offset)));
            largeFrames.Add(many.Run(() => Move(large, grips.Item2 + offset)));
            // The furthest distance is kept, because the circle keeps bringing the item back
            // towards its start.
            moved = (
                Math.Max(moved.Item1, few.Run(() => Vector3.Distance(small.Selected.Transform.Position, starts.Item1))),
                Math.Max(moved.Item2, many.Run(() => Vector3.Distance(large.Selected.Transform.Position, starts.Item2)))
            );
        }
        few.Run(() => Close(small));
        many.Run(() => Close(large));
        // The first 30 frames of each room are left out, and the median is over the other 370.
        var (smallCost, largeCost) = (smallFrames.Skip(30).Median(), largeFrames.Skip(30).Median());
        figures.Add("drag_cpu_ms", smallCost, "ms", $"undrawn frame dragging an item among {counts.Item1}");
        figures.Add(
            "drag_scale_ratio",
            largeCost / smallCost,
            "x",
            $"the same among {counts.Item2}, none overlapping, against that"
        );
        // The lesser of the two, so that an item which stayed put in either room shows as a figure
        // near zero.
        figures.Note("drag_moved_m", Math.Min(moved.Item1, moved.Item2), "how far the dragged items went, the lesser");
        figures.Note("drag_crowded_ms", largeCost, $"undrawn frame dragging among {counts.Item2}");
        return Task.CompletedTask;
    }

    private static App Open(int? crowd)
    {
        var app = App.Start();
        // Set before the card is entered, so the design is already enlarged when the room is
        // loaded from it.
        if (crowd is { } count)
            app.Backend.Alter("/floorplan/getbyid", (_, reply) => Crowd.Design(reply, count));
        return app.EnterCard(Sample.Furnished).TopView();
    }

    /// <summary>Selects the largest free-standing item and presses on it, and gives where.</summary>
    private static Vector2 Grip(App app)
    {
        // Size is the diagonal of the footprint: 2 by 1 counts as about 2.24. The room must hold
        // at least one such item.
        var item = app.Items()
            .Where(item => !item.IsStacked && !item.GoesOnWall)
            .MaxBy(item => item.getCurrentBounds().Size.XZ.Length())!;
        app.Hold(app.GripOn(item), 0.8f).Wait(0.5f);
        // Taken anew from the selected item after the hold, rather than reusing the point that was
        // held.
        var grip = app.GripOn(app.Selected);
        app.Press(grip);
        return grip;
    }

    /// <summary>
    /// Only the step is timed; the pointer is moved beforehand.
    /// </summary>
    private static double Move(App app, Vector2 to)
    {
        app.World.Get<InputSystem>().MovePointer(to);
        return Measure.Milliseconds(() => app.Step());
    }

    private static void Close(App app)
    {
        app.Release();
        app.Dispose();
    }
}
