/*
 * Tests a virtual list that runs in a circle, where item 0 follows item 6, together with its
 * smooth scrolling and its snapping to the middle. The constructor sets up the same list before
 * each test: seven rows of 100 units in a view that shows five. Drags are given in rows and
 * multiplied by the canvas scale to become pixels. Thirty frames make one second.
 */
namespace Halvora.Engine.Tests.Ui;

using Ui = Engine.Ui.Kit.Ui;

public sealed class LoopingGridTests : InterfaceTest
{
    private const float Row = 100;

    private readonly VirtualGrid grid;

    public LoopingGridTests()
    {
        grid = Ui.VirtualList<VirtualGrid>(Ui.Label(), rowHeight: Row);
        (grid.Loops, grid.Spacing) = (true, 0);
        grid.View.Size(600, Row * 5);
        // Added before SetCount, so that the first cells bound already get their text.
        grid.CellBound.Add(bound => bound.Cell.Require<Text>().Value = $"{bound.Index}");
        Show(grid.View.Anchor(Align.Centre));
        grid.SetCount(7);
        Step();
    }

    [Fact]
    public void Looping_rows_follow_the_last_item_with_the_first_both_ways()
    {
        Assert.Equal([0, 1, 2, 3, 4], grid.VisibleInOrder);

        // Two rows downwards uncovers the two items before 0, which in a circle are 5 and 6.
        Drag(CentreOf(grid.View), new Vector2(0, -Row * 2 * Canvas.ScaleFactor), frames: 20, restFrames: 10);
        Step(30);
        Assert.Equal([5, 6, 0, 1, 2], grid.VisibleInOrder);

        // Far past any end the view has been moved by whole turns, and shows the same items.
        grid.ScrollTo(3);
        for (var turns = 0; turns < 200; turns++)
        {
            // Three whole turns of 7 rows, so the items on show must not change. After 200 rounds
            // the sum is 420,000 units, and the offset has to have been brought back within the
            // content.
            grid.View.Offset += Row * 7 * 3;
            Step();
        }
        Assert.Equal([3, 4, 5, 6, 0], grid.VisibleInOrder);
        Assert.InRange(grid.View.Offset, Row, grid.View.MaxOffset - grid.View.ViewLength);
    }

    [Fact]
    public void A_smooth_scroll_centres_the_item_on_time_and_refuses_one_outside()
    {
        var heard = new List<float>();
        // Valid items are 0 to 6. One outside is refused with false, even though the list loops.
        Assert.False(grid.SmoothScrollTo(7, 1));
        Assert.False(grid.SmoothScrollTo(-1, 1));

        Assert.True(grid.SmoothScrollTo(5, 1, progress: Heard));
        // Half of the one second has passed here; the 16 frames below take it just beyond the end.
        Step(15);
        Assert.True(grid.IsSmoothScrolling);
        Step(16);
        Assert.False(grid.IsSmoothScrolling);
        Assert.Equal([3, 4, 5, 6, 0], grid.VisibleInOrder);
        // Completion is reported once as exactly 1, and no progress follows it.
        Assert.Single(heard, share => share == 1);
        Assert.Equal(1, heard[^1]);

        bool Heard(float share)
        {
            heard.Add(share);
            return true;
        }
    }

    [Fact]
    public void A_drag_ends_with_an_item_snapped_to_the_middle_and_says_so()
    {
        var ends = 0;
        grid.Snaps = true;
        grid.SnapEnded.Add(() => ends++);

        // 1.3 rows leaves the list between two items, so the snap has some way to go.
        Drag(CentreOf(grid.View), new Vector2(0, Row * 1.3f * Canvas.ScaleFactor), frames: 20, restFrames: 10);
        Step(30);

        Assert.Equal(1, ends);
        // A row's centre lies 50 past a multiple of 100, so this remainder holds when some row is
        // exactly in the middle.
        var middle = grid.View.Offset + grid.View.ViewLength / 2;
        Assert.Equal(Row / 2, middle % Row, 0.01f);
    }

    /// <summary>
    /// In the loop the middle starts at item 2 and one notch moves it by two items, to 4 or 0.
    /// Without the loop it starts at item 0: turning back stays there, and 40 notches forward stop
    /// at 6. An end of snapping is reported once in each case, even where the item does not change.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 4)]
    [InlineData(true, 1, 0)]
    [InlineData(false, 3, 0)]
    [InlineData(false, -40, 6)]
    public void A_turn_of_the_wheel_ends_with_an_item_snapped_to_the_middle_and_says_so(
        bool loops,
        int notches,
        int middle
    )
    {
        var ends = 0;
        (grid.Loops, grid.Snaps) = (loops, true);
        // Two rows before the first and after the last let the ends of a list that does not loop reach the middle.
        grid.Padding = loops ? default : new Insets(0, Row * 2, 0, Row * 2);
        grid.SetCount(7);
        grid.ScrollTo(0);
        // Added after the jump to item 0, so that the count is about the wheel.
        grid.SnapEnded.Add(() => ends++);
        Step();
        Assert.Equal(loops ? 2 : 0, grid.ItemAtSnapPoint);

        Input.MovePointer(CentreOf(grid.View));
        Input.TurnWheel(notches);
        Step(60);

        Assert.Equal(1, ends);
        Assert.Equal(middle, grid.ItemAtSnapPoint);
        var centre = grid.View.Offset + grid.View.ViewLength / 2;
        Assert.Equal(Row / 2, centre % Row, 0.01f);
    }
}
