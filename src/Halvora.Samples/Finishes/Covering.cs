using Halvora.Samples.Textures;

namespace Halvora.Samples.Finishes;

/// <summary>A finish that is a material rather than a colour: a wallpaper, a tile or a wooden floor.</summary>
/// <param name="Series">The title of the series bundle that holds it.</param>
public sealed record Covering(string Series, string Name, Func<Tiling> Pattern, float Roughness = 0.9f)
{
    public const string StoneSeries = "Atelier Stone";
    public const string TimberSeries = "Atelier Timber";

    public static IReadOnlyList<Covering> All { get; } = [.. Floorings.All(), .. Wallpapers.All()];

    /// <summary>Tiles go on floors and walls, wallpaper on walls alone.</summary>
    public bool IsTile => Series is StoneSeries or TimberSeries;

    public string Brand =>
        Series switch
        {
            _ when Series.StartsWith("Atelier", StringComparison.Ordinal) => "Atelier",
            "Korean Wallpaper" => "Sodam Wallpaper",
            _ => "Folio Papers",
        };

    public string MaterialName => Name.ToLowerInvariant().Replace(' ', '_');

    /// <summary>Designs store the finish by this.</summary>
    public string Code => $"{(IsTile ? "TL" : "WP")}-{Pipeline.SampleIds.Of(Name)[..5].ToUpperInvariant()}";

    public static Covering Named(string name) => All.First(covering => covering.Name == name);
}
