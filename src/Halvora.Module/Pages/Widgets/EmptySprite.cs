namespace Halvora.Module.Pages.Widgets;

/// <summary>One white pixel, shared, for images that need a picture but show only their colour.</summary>
public static class EmptySprite
{
    public static Sprite? instance => World.Current.Get<Shared>().Sprite;

    public static Sprite Get() =>
        World.Current.Get<Shared>().Sprite ??= new Sprite(
            new Texture(1, 1, [255, 255, 255, 255]) { Name = "EmptySprite" }
        );

    private sealed class Shared : WorldSystem
    {
        public Sprite? Sprite { get; set; }
    }
}
