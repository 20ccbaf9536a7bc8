/*
 * Checks interface panels by reading pixels back from the screen, or by asking the renderer
 * whether it had to draw. Each test puts something in the world, lays panels over it through
 * AddPanel, then changes one thing and looks again. Two measures are in play: a panel's place is
 * in fractions of the screen with y upwards, while Seen takes points of the plane z = 0, where x
 * runs from -2 to 2 and y from -1 to 1.
 */
namespace Halvora.Rendering.Tests;

public class InterfaceTests : RenderingTest
{
    [Fact]
    public void The_interface_lies_over_the_scene_and_leaves_no_trace_when_it_changes()
    {
        Show(Flat(Blue), mesh: Mesh.Quad(new Vector2(9), Vector3.Back));
        // Two fifths of the screen's width is x from -2 to -0.4, and the upper half is y above 0,
        // so (-0.3, 0.5) lies just right of the panel and (-1, -0.5) just below it.
        var panel = AddPanel(new Image { Color = Red }, new Rect(0, 0.5f, 0.4f, 0.5f));
        AssertLooks(Red, Seen(-1, 0.5f));
        AssertLooks(Blue, Seen(-1, -0.5f));
        AssertLooks(Blue, Seen(-0.3f, 0.5f));

        // Half red over blue gives 0.5 of each when the stored colour values are mixed; mixing in
        // linear light would show about 0.74.
        panel.Color = Red.WithAlpha(0.5f);
        AssertLooks(new Color(0.5f, 0, 0.5f), Seen(-1, 0.5f));

        var cover = AddPanel(new Image { Color = Green }, new Rect(0, 0, 1, 1));
        AssertLooks(Green, Seen(1, -0.5f));

        (panel.Enabled, cover.Enabled) = (false, false);
        AssertLooks(Blue, Seen(-1, 0.5f));
    }

    [Fact]
    public void A_frosted_panel_blurs_the_scene_under_itself_alone()
    {
        Camera.BackgroundColor = Color.Black;
        Show(Flat(Color.White), x: 2, mesh: Mesh.Quad(new Vector2(4), Vector3.Back));
        // The white card spans x from 0 to 4, so the point at x = -0.02 is black by itself, a
        // pixel or two from the edge. Only blur can bring white there, and the lower half, without
        // frost, must stay black.
        AddPanel(new Image { Color = Color.Black.WithAlpha(0.01f), IsFrosted = true }, new Rect(0, 0.5f, 1, 0.5f));

        Assert.InRange(Seen(-0.02f, 0.5f).G, 0.1f, 0.5f);
        AssertLooks(Color.Black, Seen(-0.02f, -0.5f));
    }

    [Fact]
    public void Frost_laid_over_the_frame_before_takes_one_frame_more_and_then_rests_whatever_covers_it()
    {
        Show(Flat(Color.White), mesh: Mesh.Quad(new Vector2(2), Vector3.Back));
        AddPanel(new Image { Color = Color.Black.WithAlpha(0.01f), IsFrosted = true }, new Rect(0, 0.5f, 1, 0.5f));
        var renderer = Window.Renderer;
        Assert.True(renderer.DrawWindow(evenIfUnchanged: false));
        // Nothing changed since the last draw, so false here means the renderer left the frame
        // alone.
        Assert.False(renderer.DrawWindow(evenIfUnchanged: false));

        // Walking on: the panels lie over the frame before's blur, so one frame more shows them over their own.
        Camera.Transform.Position += new Vector3(0.2f, 0, 0);
        Assert.True(renderer.DrawWindow(evenIfUnchanged: false));
        Assert.True(renderer.DrawWindow(evenIfUnchanged: false));
        Assert.False(renderer.DrawWindow(evenIfUnchanged: false));

        // And when a page comes to cover the whole room as the walk goes on, nothing waits for the frost any more. The
        // interface's cover is known a frame late, so the room goes from under it in the frame after.
        Camera.Transform.Position += new Vector3(0.2f, 0, 0);
        Assert.True(renderer.DrawWindow(evenIfUnchanged: false));
        AddPanel(new Image { Color = Green }, new Rect(0, 0, 1, 1));
        Camera.Transform.Position += new Vector3(0.2f, 0, 0);
        Assert.True(renderer.DrawWindow(evenIfUnchanged: false));
        Assert.True(renderer.DrawWindow(evenIfUnchanged: false));
        Assert.False(renderer.DrawWindow(evenIfUnchanged: false));
    }

    [Fact]
    public void An_image_of_a_camera_s_target_follows_that_camera()
    {
        var side = AddCamera();
        side.Target = new RenderTexture(32, 32);
        AddPanel(new RawImage { Texture = side.Target }, new Rect(0, 0, 0.5f, 1));

        // The second colour is the real test: a texture drawn once and kept would still show red.
        foreach (var color in new[] { Red, Green })
        {
            side.BackgroundColor = color;
            AssertLooks(color, Seen(-1));
        }
    }

    /// <param name="place">In fractions of the screen.</param>
    private Image AddPanel(Image image, Rect place)
    {
        var canvas = new SceneObject("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        // With no size beyond its anchors, the frame fills just the span between them, so the
        // place needs no conversion to pixels.
        var frame = new RectTransform
        {
            AnchorMin = place.Min,
            AnchorMax = place.Max,
            SizeDelta = Vector2.Zero,
        };
        var panel = new SceneObject("Panel", frame);
        panel.Add(image);
        canvas.AddChild(panel);
        canvas.Spawn();
        World.Step(0.1f);
        return image;
    }
}
