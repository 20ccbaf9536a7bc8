using SkiaSharp;

namespace Halvora.Engine.Graphics;

/// <summary>Opaque pictures of the screen, interface included. Wait for the end of the frame before taking one.</summary>
public static class ScreenCapture
{
    public static Texture Read() => Application.Platform.DrawScreen() ?? DrawWithoutDisplay();

    /// <summary>A part of the screen, in pixels from the bottom left, cut to whole pixels and to the screen.</summary>
    public static Texture Read(Rect area)
    {
        var screen = Read();
        var left = Math.Clamp((int)area.X, 0, screen.Width - 1);
        var bottom = Math.Clamp((int)area.Y, 0, screen.Height - 1);
        var width = Math.Clamp((int)area.Width, 1, screen.Width - left);
        var height = Math.Clamp((int)area.Height, 1, screen.Height - bottom);
        using var image = screen.ToImage();
        var top = screen.Height - bottom - height;
        return Texture.Draw(width, height, canvas => canvas.DrawImage(image, -left, -top, SKSamplingOptions.Default));
    }

    private static Texture DrawWithoutDisplay()
    {
        var (r, g, b, _) = Camera.Main?.BackgroundColor ?? Color.Black;
        var painter = World.Current.Get<InterfacePainter>();
        painter.Paint();
        var layout = new SKImageInfo(painter.Width, painter.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var painted = SKImage.FromPixelCopy(layout, painter.Pixels);
        return Texture.Draw(
            painter.Width,
            painter.Height,
            canvas =>
            {
                canvas.Clear(new SKColorF(r, g, b));
                canvas.DrawImage(painted, 0, 0, SKSamplingOptions.Default);
            }
        );
    }
}
