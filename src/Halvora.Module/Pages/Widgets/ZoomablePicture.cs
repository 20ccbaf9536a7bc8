namespace Halvora.Module.Pages.Widgets;

/// <summary>A picture of a menu page that opens large in the picture viewer when it is tapped.</summary>
public sealed class ZoomablePicture : Component
{
    public RawImage Picture = null!;

    public void Open()
    {
        if (Picture.Texture is { } texture)
            PictureViewer.Open(new Sprite(texture));
    }
}
