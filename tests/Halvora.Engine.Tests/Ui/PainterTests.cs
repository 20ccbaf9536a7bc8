/*
 * Tests the painter that turns the interface into RGBA pixels: colours and masks, repainting of
 * changed regions, idle frames and substitute typefaces. Show lays the controls out, Paint brings
 * the pixels up to date and tells whether it painted anything, and PixelAt reads one pixel counted
 * from the top. The painter keeps its picture between calls, so tests about changes paint once
 * beforehand to have something to compare with.
 */
namespace Halvora.Engine.Tests.Ui;

using Ui = Engine.Ui.Kit.Ui;

public sealed class PainterTests : InterfaceTest
{
    private InterfacePainter Painter => World.Get<InterfacePainter>();

    [Fact]
    public void Pixels_are_premultiplied_upright_and_masked()
    {
        // One pixel wide and two high, red above blue. Stretched over 300 units, or 200 pixels,
        // red must be near the top and blue near the bottom.
        var picture = new Texture(1, 2, [255, 0, 0, 255, 0, 0, 255, 255]);
        Show(
            Ui.Picture(picture).Fitted(ImageFit.Stretch).Size(300).Anchor(Align.TopLeft),
            Ui.Node("Window", Ui.Box(Color.White).Size(900).Faded(0.5f)).Size(300).Masked()
        );

        Painter.Paint();

        Assert.Equal([255, 0, 0, 255], PixelAt(100, 10));
        Assert.Equal([0, 0, 255, 255], PixelAt(100, 190));
        // White at half opacity is 128 in the colour channels too, because they are multiplied by
        // alpha. The second point, 120 pixels right of the centre, is inside the large box but
        // outside the 200-pixel window that masks it.
        Assert.Equal([128, 128, 128, 128], PixelAt(640, 360));
        Assert.Equal([0, 0, 0, 0], PixelAt(760, 360));
    }

    [Fact]
    public void Repainting_what_changed_gives_the_picture_that_painting_afresh_does()
    {
        var live = new RenderTexture(4, 4);
        var (label, button, box) = (Ui.Label("Price"), Ui.Button("Buy"), Ui.Box(Theme.Accent, 20).Size(200).Shadow());
        var list = Ui.ScrollList(Enumerable.Range(0, 20).Select(i => Ui.Label($"Row {i}"))).Height(200);
        var panel = Ui.Panel(label, button, list, Ui.RawPicture(live).Height(80)).Width(500);
        Show(panel, box);
        Action[] changes =
        [
            () => label.Value = "A much longer price, which wraps onto another line",
            () => box.RectTransform.AnchoredPosition = new Vector2(211, 97),
            () => box.Transform.SetAsFirstSibling(),
            () => box.Transform.Rotate(new Vector3(0, 0, 30)),
            () => list.Offset = 133,
            () => button.Interactable = false,
            () =>
            {
                // Writing into the array does not tell the painter anything; MarkChanged does.
                Array.Fill(live.Pixels, (byte)200);
                live.MarkChanged();
            },
            () => box.SceneObject.DestroyImmediate(),
        ];
        // The first full picture. Without it the first change would be painted along with
        // everything else, and its region would not be small.
        Painter.Paint();

        // The changes build on one another, so their order matters: the box is removed last
        // because earlier ones use it. After each, a new painter draws the whole scene for
        // comparison.
        foreach (var change in changes)
        {
            change();
            Assert.True(Painter.Paint());
            Assert.All(Painter.ChangedRegions, region => Assert.True(region.Width < Painter.Width / 2));
            using var fresh = new InterfacePainter();
            fresh.Paint();
            // Skia smooths an edge a little differently when a clip cuts through its shape.
            Assert.InRange(fresh.Pixels.Zip(Painter.Pixels, (a, b) => Math.Abs(a - b)).Max(), 0, 24);
        }
        Assert.Equal(panel.RectTransform.ScreenRect.Width, Assert.Single(Painter.FrostedPanels).Box.Width, 1.0);
    }

    [Fact]
    public void An_idle_frame_paints_and_allocates_nothing()
    {
        var grid = Ui.VirtualList<VirtualGrid>(Ui.Label("Row"));
        grid.SetCount(100);
        Show(
            Ui.LookPad(),
            Ui.Joystick(),
            Ui.Panel(Ui.Button("Paint"), Ui.Field("Search"), Ui.Slider(), grid).Size(700)
        );
        // The pointer rests on the list, so hovering is part of the idle state. The frames and the
        // two paints let first-time work finish before anything is measured.
        Input.MovePointer(CentreOf(grid));
        Step(3);
        Painter.Paint();
        Painter.Paint();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        var painted = Painter.Paint();

        // The counter is read while the argument is being built, before the assertion can allocate
        // memory of its own.
        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, painted));
    }

    [Fact]
    public void Letters_that_Inter_lacks_are_drawn_from_a_typeface_of_the_machine()
    {
        // Georgian is in DejaVu Sans, which the test script installs, and not in Inter. Drawn as the missing-glyph box,
        // two letters would look the same.
        var (an, ban) = (Ui.Label("\u10D0", Theme.Display), Ui.Label("\u10D1", Theme.Display));
        Show(an.Anchor(Align.TopLeft), ban.Anchor(Align.TopRight));
        Painter.Paint();

        Assert.NotEqual(InkIn(an), InkIn(ban));
    }

    /// <summary>How many of a label's pixels have ink.</summary>
    private int InkIn(SceneNode node)
    {
        var box = node.RectTransform.ScreenRect;
        var ink = 0;
        // Screen rectangles count Y from the bottom and PixelAt from the top, so the row is turned
        // over. A pixel has ink when its alpha is above 128.
        for (var y = (int)box.Min.Y; y < (int)box.Max.Y; y++)
        for (var x = (int)box.Min.X; x < (int)box.Max.X; x++)
            if (PixelAt(x, Painter.Height - 1 - y)[3] > 128)
                ink++;
        return ink;
    }

    /// <summary>
    /// Four bytes to a pixel, rows from the top. At a width of 1280, pixel (100, 10) starts at (10
    /// * 1280 + 100) * 4 = 51,600. An x beyond the width would read from the next row.
    /// </summary>
    private byte[] PixelAt(int x, int fromTop) => Painter.Pixels.AsSpan((fromTop * Painter.Width + x) * 4, 4).ToArray();
}
