namespace Halvora.Samples.Textures;

/// <summary>Small changes to a colour.</summary>
public static class Shades
{
    /// <summary>Lighter by a fraction, or darker by a negative one.</summary>
    public static Color Shaded(this Color colour, float by) =>
        new(colour.R * (1 + by), colour.G * (1 + by), colour.B * (1 + by), colour.A);

    public static Color Grey(float level) => new(level, level, level);
}
