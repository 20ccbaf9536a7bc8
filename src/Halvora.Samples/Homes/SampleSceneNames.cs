namespace Halvora.Samples.Homes;

/// <summary>
/// What the bespoke edition's name strip calls the scenes of the sample show units: the project and type, then what
/// the unit is in brackets, as the project table writes its own units.
/// </summary>
/// <remarks>
/// Written out rather than read off the homes: the kit's interior names its furniture, and reaching it makes every
/// sample piece with its pictures, which cost the host's start a second. The sample tests hold the table to the homes.
/// </remarks>
public static class SampleSceneNames
{
    public static IReadOnlyDictionary<string, string> All { get; } =
        new Dictionary<string, string>
        {
            ["apartment"] = "Seri Lumina Residences Type A ( Two bedrooms )",
            ["house"] = "Taman Aruna Type D ( Three bedrooms )",
            // A typical home of no project elsewhere, which the developer's sample menu offers beside the apartment.
            ["condominium"] = "Seri Lumina Residences Type B ( One bedroom )",
            ["kit"] = "Modern Heritage ( Seri Lumina Residences Type A )",
        };
}
