namespace Halvora.Engine.Graphics;

/// <summary>
/// What lies behind everything. A sky material's picture is a panorama: once round from left to right, starting at +z
/// and turning towards +x, with the zenith at the top and the horizon half-way down. Its colour tints the picture.
/// </summary>
public static class Sky
{
    private const int GradientHeight = 256;

    private static readonly Lazy<Material> Daylight = new(() =>
        Gradient(Color.Hex("#6FA3DC"), Color.Hex("#E6EEF4"), Color.Hex("#9FAA98"))
    );

    /// <summary>The active scene's sky. One that is set here lasts as long as that scene.</summary>
    public static Material Material
    {
        get =>
            World.Current.Get<Stage>().ChosenSky is var (scene, sky) && scene == SceneManager.ActiveScene && sky != null
                ? sky
                : SceneLighting.Current.Sky.OrNone() ?? Daylight.Value;
        set => World.Current.Get<Stage>().ChosenSky = (SceneManager.ActiveScene, value);
    }

    /// <summary>A clear sky over level ground that fades into haze at the horizon.</summary>
    public static Material Gradient(Color zenith, Color horizon, Color ground)
    {
        var pixels = new byte[GradientHeight * 4];
        for (var row = 0; row < GradientHeight; row++)
        {
            var height = 1 - 2 * (row + 0.5f) / GradientHeight;
            var color =
                height > 0
                    ? Color.Lerp(zenith, horizon, MathF.Pow(1 - height, 4))
                    : Color.Lerp(ground, horizon, 0.7f * MathF.Pow(1 + height, 24));
            ReadOnlySpan<byte> pixel = [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), 255];
            pixel.CopyTo(pixels.AsSpan(row * 4));
        }
        return new Material
        {
            Name = "Sky",
            Unlit = true,
            MainTexture = new Texture(1, GradientHeight, pixels) { Repeats = false },
        };
    }
}
