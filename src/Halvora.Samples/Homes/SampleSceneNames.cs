using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Interiors;

namespace Halvora.Samples.Homes;

/// <summary>
/// What the bespoke edition's name strip calls the scenes of the sample show units: the project and type, then what
/// the unit is in brackets, as the project table writes its own units.
/// </summary>
public static class SampleSceneNames
{
    public static IReadOnlyDictionary<string, string> All { get; } =
        new Dictionary<string, string>
        {
            [SampleHomes.Apartment.Key] = Unit(SampleHomes.Apartment),
            [SampleHomes.House.Key] = Unit(SampleHomes.House),
            [HeritageApartment.Interior.Key] =
                $"{HeritageApartment.Interior.Title} ( {TypeOf(HeritageApartment.Interior.Home)} )",
        };

    private static string TypeOf(Home home) => $"{home.Project} {home.Title}";

    private static string Unit(Home home) => $"{TypeOf(home)} ( {home.SubTitle} )";
}
