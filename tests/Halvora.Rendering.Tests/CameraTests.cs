/*
 * Renders small scenes and compares single pixels, or whole pictures, with what the cameras, the
 * sky, the outline and the skipping of hidden things should give. RenderingTest supplies the main
 * Camera and the helpers: Show puts a mesh into the scene, Seen gives the colour drawn at a point,
 * and AssertLooks compares two colours. Several tests change one setting at a time and look again,
 * so their later assertions depend on the state that earlier steps left.
 */
namespace Halvora.Rendering.Tests;

public class CameraTests : RenderingTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Things_are_drawn_where_the_camera_says_they_are(bool orthographic)
    {
        (Camera.Orthographic, Camera.OrthographicSize) = (orthographic, 1);
        // Turned about all three axes, so that a swapped axis or sign in the projection would move
        // the speck off its pixel.
        Camera.Transform.EulerAngles = new Vector3(20, 130, 5);
        var speck = Show(Flat(Red), mesh: Mesh.Box(new Vector3(0.08f)));
        speck.Transform.Position = Camera.ScreenToWorldPoint(new Vector3(200, 100, 3));

        // The window starts ten pixels short of (200, 100), so its pixel (10, 10) is the speck's
        // centre, while (2, 2), eight pixels off both ways, must already be backdrop.
        var around = ScreenCapture.Read(new Rect(190, 90, 20, 20));

        Assert.Equal((20, 20), (around.Width, around.Height));
        AssertLooks(Red, around.GetPixel(10, 10));
        AssertLooks(Backdrop, around.GetPixel(2, 2));
    }

    [Fact]
    public void A_later_camera_draws_only_its_layers_and_only_in_its_viewport()
    {
        var wall = Mesh.Quad(new Vector2(9), Vector3.Back);
        Show(Flat(Red), mesh: wall);
        Show(Flat(Green), z: 1).SceneObject.Layer = Layers.Minimap;
        var inset = AddCamera();
        (inset.Viewport, inset.CullingMask) = (new Rect(0.5f, 0.5f, 0.5f, 0.5f), Layers.Mask(Layers.Minimap));
        // The inset fills the upper right quarter. The point (1.8, 0.5) is inside it but beside
        // the green quad, so it shows the inset's own clear colour; (1, -0.5) lies below it and
        // still shows the wall.
        AssertLooks(Green, Seen(1, 0.5f));
        AssertLooks(Backdrop, Seen(1.8f, 0.5f));
        AssertLooks(Red, Seen(1, -0.5f));

        // With only the depth cleared, the main camera's red stays wherever the inset draws
        // nothing.
        inset.Clear = ClearMode.DepthOnly;
        AssertLooks(Green, Seen(1, 0.5f));
        AssertLooks(Red, Seen(1.8f, 0.5f));

        // The lower depth makes the inset draw first, and the main camera then paints over it.
        inset.Depth = -1;
        AssertLooks(Red, Seen(1, 0.5f));
    }

    [Fact]
    public void A_target_is_filled_upright_and_again_only_when_the_view_changes()
    {
        var card = Show(Flat(Color.White));
        // One pixel wide and four high, with rows from the top: red must land on row 20 of the
        // target and green on row 44, or the picture is upside down.
        card.SharedMaterial!.MainTexture = Picture(1, Red, Red, Green, Green);
        var side = AddCamera();
        var target = side.Target = new RenderTexture(64, 64);
        // Disabled, so that the explicit Render below is what fills the target.
        side.Enabled = false;

        side.Render();
        AssertLooks(Red, target.GetPixel(32, 20));
        AssertLooks(Green, target.GetPixel(32, 44));

        side.Enabled = true;
        var version = target.Version;
        Seen();
        // Nothing in view has changed since Render, so another frame must leave the version alone.
        Assert.Equal(version, target.Version);

        card.Enabled = false;
        Seen();
        AssertLooks(Backdrop, target.GetPixel(32, 20));
    }

    [Fact]
    public void The_sky_lies_behind_everything_and_can_be_swapped()
    {
        Camera.Clear = ClearMode.Sky;
        Show(Flat(Red), z: 400, mesh: Mesh.Quad(new Vector2(50), Vector3.Back));
        Assert.True(Seen(-1, 0.9f) is var daylight && daylight.B > daylight.R);

        Sky.Material = new Material
        {
            MainTexture = Picture(1, [.. Enumerable.Repeat(Blue, 32), .. Enumerable.Repeat(Green, 32)]),
        };

        AssertLooks(Blue, Seen(-1, 0.9f));
        AssertLooks(Green, Seen(-1, -0.9f));
        AssertLooks(Red, Seen());
    }

    [Fact]
    public void A_selected_item_is_outlined_round_its_meshes_and_not_its_shadow()
    {
        var item = SceneObject.Create("Item");
        item.AddChild(Show(Flat(Red)).SceneObject);
        item.AddChild(Show(Flat(Color.White, BlendMode.Multiply), x: 1).SceneObject);
        // The outline hangs on a child that has no mesh, so its shape has to come from the item's
        // other children.
        var part = new SceneObject("Collider");
        item.AddChild(part);
        var outline = part.Add(new Outline { Color = Green, Width = 30 });
        AssertLooks(Backdrop, Seen(0.54f));

        part.Layer = Layers.SelectedFurniture;
        // The red quad ends between 0.45 and 0.54, and the shadow, one unit to the right, begins
        // about there. If the shadow counted towards the shape, 0.54 would lie inside it and show
        // no green.
        AssertLooks(Green, Seen(0.54f));
        AssertLooks(Green, Seen(0, -0.54f));
        AssertLooks(Red, Seen(0.45f));
        AssertLooks(Backdrop, Seen(0.7f));

        outline.Enabled = false;
        AssertLooks(Backdrop, Seen(0.54f));
    }

    [Fact]
    public void Skipping_what_walls_hide_never_changes_the_picture()
    {
        // A fixed seed repeats the same scene and views on each run. Adding or reordering calls to
        // Somewhere changes them all.
        var random = new Random(7);
        // ToList places the twelve walls once, now; a lazy sequence would scatter new ones each
        // time it was enumerated.
        var walls = Enumerable.Range(0, 12).Select(_ => Scatter(Blue, new Vector3(4, 3, 0.1f))).ToList();
        for (var i = 0; i < 150; i++)
            Scatter(Red, new Vector3(0.3f));
        Camera.FieldOfView = 60;
        Seen();

        for (var view = 0; view < 25; view++)
        {
            (Camera.Transform.Position, Camera.Transform.EulerAngles) = (Somewhere(), Somewhere() * 30);
            // Only what carries a light map hides things; being unlit, these look the same either way.
            walls.ForEach(wall => wall.LightMap = null);
            var plain = ScreenCapture.Read().Pixels;
            walls.ForEach(wall => wall.LightMap = Picture(1, Color.White));
            Assert.Equal(plain, ScreenCapture.Read().Pixels);
        }

        // Positions stay within 6 of the origin along x and z and 1.5 along y. Multiplied by 30 as
        // angles, that is up to 180 degrees about x and z and 45 about y.
        Vector3 Somewhere() =>
            new Vector3(random.NextSingle() - 0.5f, (random.NextSingle() - 0.5f) / 4, random.NextSingle() - 0.5f) * 12;

        MeshRenderer Scatter(Color color, Vector3 size)
        {
            var box = Show(Flat(color), mesh: Mesh.Box(size));
            (box.Transform.Position, box.Transform.EulerAngles) = (Somewhere(), Somewhere() * 30);
            return box;
        }
    }
}
