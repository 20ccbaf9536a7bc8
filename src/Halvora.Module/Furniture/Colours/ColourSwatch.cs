namespace Halvora.Module.Furniture.Colours;

/// <summary>One button of the colour strip, named after its option's uid.</summary>
public sealed class ColourSwatch : Component
{
    public const float FullSize = 60;

    private const float ChosenSize = 45;

    public RemoteImage Picture = null!;
    public SceneObject Ring = null!;

    /// <summary>The chosen swatch shrinks to make room for its ring.</summary>
    public void Mark(bool chosen)
    {
        if (Ring.ActiveSelf == chosen)
            return;
        Ring.SetActive(chosen);
        Picture.Size(chosen ? ChosenSize : FullSize);
    }
}
