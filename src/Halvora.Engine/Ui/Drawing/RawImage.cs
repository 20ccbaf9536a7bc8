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
}
