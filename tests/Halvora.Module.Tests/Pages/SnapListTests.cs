/*
 * Drives snapping lists and a looping spinner through the test canvas and checks where they stop
 * and what they report. The strip tests get twelve cells from one helper, which steps once before
 * handing the strip over. After that, time moves only when a test calls Step, so a glide can be
 * caught halfway or left to finish.
 */
namespace Halvora.Module.Tests.Pages;

public sealed class SnapListTests : CanvasTest
{
    [Fact]
    public void A_list_drops_early_listeners_glides_in_200_ms_whatever_the_distance_and_wraps_round()
    {
        var strip = Strip(wrapAround: true, out var early);
        var (released, glides) = (new List<int>(), 0);
        strip.onRelease.Add(released.Add);
        strip.onLerpComplete.Add(() => glides++);
        Assert.Empty(early);

        foreach (var target in new[] { 1, 5 })
        {
            strip.SnapToIndex(target);
            // Five steps leave the glide running and seven end it, for a distance of one cell (0
            // to 1) as well as four (1 to 5).
            Step(5);
            Assert.True(strip.isLerping, $"The glide to {target} ended early.");
            Step(2);
            Assert.False(strip.isLerping);
        }
        Assert.Equal(2, glides);

        // Before the first cell: the last cell moves to the front, with no jump, and the index goes round.
        strip.MoveToIndex(0);
        var firstCell = strip.content!.GetChild(0);
        strip.SnapToIndex(-1);
        Step(8);
        // The move goes one cell before the first: cellIndex stays 0, while CurrentIndex wraps -1
        // to 11 among twelve cells.
        Assert.Equal((0, 11), (strip.cellIndex, strip.CurrentIndex));
        Assert.Equal(0, strip.content.AnchoredPosition.X, 0.01f);
        Assert.Equal(1, firstCell.SiblingIndex);

        strip.MoveToIndex(40);
        // Each of the five requests is reported once. The snap to -1 is reported as asked, not as
        // 11, and the move to 40 as 0.
        Assert.Equal([1, 5, 0, -1, 0], released);
    }

    [Fact]
    public void A_list_without_wrapping_stops_at_either_end()
    {
        var strip = Strip(wrapAround: false, out _);
        strip.SnapToIndex(-3);
        Assert.Equal(0, strip.cellIndex);
        strip.SnapToIndex(30);
        Assert.Equal(strip.CalculateMaxIndex(), strip.cellIndex);
        // Twelve cells less the five given to SnapRow leave 7 as the last index.
        Assert.Equal(7, strip.cellIndex);
    }

    [Fact]
    public void A_loop_spinner_ignores_a_scroll_to_an_entry_it_lacks()
    {
        var spinner = WidgetKit.LoopWheel(600, 96);
        Root.AddChild(spinner.View.SceneObject);
        var reports = new List<string>();
        spinner.onSelected = reports.Add;
        spinner.SetItems(new[] { "Oak", "Ash", "Elm" }.Select(title => new MyGridItemModel { title = title }));
        Step();

        spinner.smoothTo(-1);
        spinner.smoothTo(3);
        Step(40);
        Assert.Empty(reports);
        Assert.False(spinner.IsSmoothScrolling);

        spinner.smoothTo(1);
        Step(40);
        Assert.Equal(["Ash"], reports);
    }

    private ScrollSnap_X Strip(bool wrapAround, out List<int> early)
    {
        var cells = Enumerable.Range(0, 12).Select(i => Ui.Box(Color.White).Named($"Cell {i}"));
        var strip = WidgetKit.SnapRow<ScrollSnap_X>(new Vector2(200, 200), 5, cells);
        strip.wrapAround = wrapAround;
        // Both names hold one list, so the caller sees whatever is recorded up to and after the
        // return.
        var heard = early = [];
        strip.onRelease.Add(heard.Add);
        Root.AddChild(strip.SceneObject);
        Step();
        return strip;
    }
}
