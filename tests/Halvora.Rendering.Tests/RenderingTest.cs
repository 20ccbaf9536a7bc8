// A process has one window at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Halvora.Rendering.Tests;

/// <summary>
/// A world behind a hidden window, whose camera looks along +z and sees x from -2 to 2 and y from -1 to 1 at z = 0.
/// </summary>
public abstract class RenderingTest : IDisposable
{
    protected const int Width = 256;
    protected const int Height = 128;

    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);
    protected static readonly Color Backdrop = Color.Hex("#203040");

    protected RenderingTest()
    {
        World = new World(new WorldOptions { Platform = Window });
        Camera = AddCamera();
    }

    protected Window Window { get; } = new(new WindowOptions { Hidden = true, Size = (Width, Height) });

    protected World World { get; }

    protected Camera Camera { get; }

    public void Dispose()
    {
        World.Dispose();
        Window.Dispose();
    }

    protected static Camera AddCamera()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        (camera.Clear, camera.BackgroundColor) = (ClearMode.Color, Backdrop);
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(1 / 4f));
        camera.Transform.Position = new Vector3(0, 0, -4);
        return camera;
    }

    protected static Material Flat(Color color, BlendMode blend = BlendMode.Opaque) =>
        new()
        {
            Color = color,
            Blend = blend,
            Unlit = true,
        };

    /// <summary>A square metre that faces the camera, unless another mesh is given.</summary>
    protected static MeshRenderer Show(Material material, float x = 0, float z = 0, Mesh? mesh = null)
    {
        var renderer = SceneObject.Create("Card").Add<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial) = (mesh ?? Mesh.Quad(Vector2.One, Vector3.Back), material);
        renderer.Transform.Position = new Vector3(x, 0, z);
        return renderer;
    }

    /// <summary>In rows from the top.</summary>
    protected static Texture Picture(int width, params Color[] pixels) =>
        new(
            width,
            pixels.Length / width,
            [.. pixels.SelectMany(color => new[] { color.R, color.G, color.B, color.A }.Select(Color.ToByte))]
        )
        {
            Repeats = false,
        };

    /// <summary>What the screen shows now where that point of the plane z = 0 lies.</summary>
    protected static Color Seen(float x = 0, float y = 0) =>
        ScreenCapture.Read().GetPixel((int)((x + 2) / 4 * Width), (int)((1 - y) / 2 * Height));

    protected static void AssertLooks(Color expected, Color actual, int levels = 2)
    {
        var gap = Vector4.Abs(expected.ToVector() - actual.ToVector());
        Assert.True(Vector4.LessThanAll(gap, new Vector4((levels + 0.5f) / 255)), $"Saw {actual}, not {expected}.");
    }
}
