namespace Halvora.Engine.Ui.Drawing;

/// <summary>An image that is given a texture, which may be one that a camera draws into.</summary>
public class RawImage : Image
{
    public Texture? Texture
    {
        get => Picture;
        set
        {
            if (!ReferenceEquals(value, Picture))
                Sprite = value;
        }
    }

    /// <summary>Makes the image as large as its texture, a pixel to a canvas unit; without one it stays as it is.</summary>
    public void SetNativeSize()
    {
        if (Picture is not { } picture)
            return;
        this.RectTransform.Width = picture.Width;
        this.RectTransform.Height = picture.Height;
    }
}
