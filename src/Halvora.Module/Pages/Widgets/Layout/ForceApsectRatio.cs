namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>Letterboxes its camera to an aspect ratio, once, when the camera starts.</summary>
public sealed class ForceApsectRatio : Component
{
    public float width = 16;
    public float height = 9;

    /// <summary>The normalised viewport that shows the wanted aspect on a screen of that size, centred.</summary>
    public static Rect Viewport(Vector2 screen, float width, float height)
    {
        var scale = screen.X / screen.Y / (width / height);
        return scale < 1 ? new Rect(0, (1 - scale) / 2, 1, scale) : new Rect((1 - 1 / scale) / 2, 0, 1 / scale, 1);
    }

    protected override void Start()
    {
        if (Get<Camera>() is { } camera)
            camera.Viewport = Viewport(Screen.Size, width, height);
    }
}
