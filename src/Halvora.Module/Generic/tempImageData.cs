namespace Halvora.Module.Generic;

/// <summary>A thumbnail of the generic scenes' libraries, found by its title.</summary>
public sealed class tempImageData
{
    public string title = "";
    public Texture? theThumbnail;

    /// <summary>The first entry of that exact title, or else <paramref name="fallback"/>.</summary>
    public static Sprite? Find(IEnumerable<tempImageData> library, string? title, Texture? fallback)
    {
        if (library.FirstOrDefault(entry => entry.title == title) is { theThumbnail: { } found })
        {
            Log.Debug("Found Thumbnail : " + title);
            return new Sprite(found);
        }
        return fallback is null ? null : new Sprite(fallback);
    }
}
