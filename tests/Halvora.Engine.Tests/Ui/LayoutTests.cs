/*
 * Checks where the layout puts things: anchors and docking, cards that fit their content, rows
 * that share out space, and grids filled with clones. Expected numbers follow from the scale of
 * 2/3 pixel to the unit, so a margin of 30 units is 20 pixels. RebuildLayout gives sizes at once;
 * otherwise a test lets a frame pass through Show or Step, except where it checks that none is
 * needed.
 */
namespace Halvora.Engine.Tests.Ui;

using Ui = Engine.Ui.Kit.Ui;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Anchors_give_screen_pixels_wherever_the_canvas_hangs_and_follow_the_screen()
    {
        // The canvas hangs under a moved and turned parent, which must have no effect on its
        // screen positions.
        var house = SceneObject.Create("House");
        (house.Transform.Position, house.Transform.EulerAngles) = (new Vector3(5, 1, 2), new Vector3(0, 70, 0));
        var corner = Ui.Box(Color.White).Size(300, 150).Anchor(Align.TopRight, 30, 60).RectTransform;
        var bar = Ui.Box(Color.White).Height(90).Dock(Align.Bottom, 30).RectTransform;
        house.AddChild(Ui.Canvas("Hud", 0, corner, bar));

        // No frame has run yet. 1280 - 30 * 2/3 = 1260 and 720 - 60 * 2/3 = 680.
        AssertNear(new(1260, 680), corner.Position.XY);
        AssertNear(new(20, 20), bar.ScreenRect.Min);
        AssertNear(new(1260, 80), bar.ScreenRect.Max);

        // Setting the pixel position works back to units: 80 pixels from the right edge is 120,
        // and 120 from the top is 180.
        corner.Position = new Vector3(1200, 600, 0);
        AssertNear(new(-120, -180), corner.AnchoredPosition);

        // Upright, the screen is 720 by 1280 pixels. The offset of (-120, -180) units is kept,
        // giving 720 - 80 = 640 and 1280 - 120 = 1160, and the bar spans 1080 - 2 * 30 = 1020
        // units.
        Screen.Orientation = ScreenOrientation.Portrait;
        Step();
        AssertNear(new(640, 1160), corner.Position.XY);
        AssertNear(new(1020, 90), bar.Size);
    }

    [Fact]
    public void A_card_follows_its_content_at_once_when_rebuilt_even_while_hidden()
    {
        var (words, extra) = (Ui.Label("Short"), Ui.Box(Color.White).Height(100));
        var card = Ui.Card(words, extra).Width(400).Hidden();
        Show(card);

        card.RebuildLayout();
        var line = words.RectTransform.Height;
        Assert.Equal(2 * Theme.Margin + line + Theme.Gap + 100, card.RectTransform.Height, 0.01);

        words.Value = "Long enough to need a second line";
        // A hidden child gives up its gap as well as its height, so two lines and the margins are
        // what remains.
        extra.SceneObject.SetActive(false);
        card.RebuildLayout();
        Assert.Equal(2, words.LineCount);
        Assert.Equal(2 * Theme.Margin + 2 * line, card.RectTransform.Height, 1.5);
    }

    [Fact]
    public void A_row_shares_spare_room_and_when_too_full_narrows_its_longest_label()
    {
        SceneObject one = Ui.Spacer(),
            three = Ui.Spacer().Grow(3);
        var (lengthy, brief) = (Ui.Label("A product name that goes on for much too long"), Ui.Label("RM5"));
        // The fixed spacer leaves 800 of 1000, shared 1 to 3 as 200 and 600. In the second row the
        // short label keeps its preferred width and the long one takes what is left.
        Show(Ui.Row(one, Ui.Spacer(200), three).Spacing(0).Width(1000), Ui.Row(lengthy, brief).Width(400));

        Assert.Equal((200, 600), (one.RectTransform.Width, three.RectTransform.Width));
        Assert.Equal(brief.PreferredWidth, brief.RectTransform.Width);
        Assert.Equal(400, lengthy.RectTransform.Width + Theme.Gap + brief.RectTransform.Width, 0.1);
        Assert.False(lengthy.IsTruncated);
    }

    [Fact]
    public void Clones_of_a_template_take_their_own_cells_and_call_their_own_targets()
    {
        // The target is handed over beside a static lambda instead of being captured, so that a
        // clone's button can act on the clone and not on the template.
        var template = Ui.For<CanvasGroup>(own => Ui.Button("Fade").OnClick(own, static it => it.Alpha = 0.5f))
            .Hidden();
        var grid = Ui.Grid(2, template).Width(616).Anchor(Align.TopLeft);
        Show(grid);
        // A clone starts hidden like its template, so it is switched on here. The template stays
        // hidden and takes no cell.
        var clones = Enumerable.Range(0, 3).Select(_ => template.Instantiate(grid.Transform).Hidden(false)).ToList();
        Step();

        Tap(clones[2]);

        Assert.Equal([1, 1, 0.5f], clones.Select(clone => clone.Alpha));
        // Centres measured from the top left: two columns of 300 with a gap of 16 lie at 150 and
        // 466, and the third clone starts a new row 104 lower.
        Assert.Equal(
            [new(150, -44), new(466, -44), new(150, -148)],
            clones.Select(clone => clone.RectTransform.AnchoredPosition)
        );
    }
}
