using Halvora.Samples.Homes;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Interiors;

namespace Halvora.Samples.Tests.Homes;

public sealed class SceneNameTests
{
    /// <summary>The table is written out so that the start need not make the homes; it must say what they say.</summary>
    [Fact]
    public void The_show_units_table_names_each_unit_as_its_home_does()
    {
        static string TypeOf(Home home) => $"{home.Project} {home.Title}";
        var kit = HeritageApartment.Interior;
        // It is of no project, and stands in the developer's sample menu beside the apartment, in the apartment's.
        var condominium = GenericHomes.Condominium;

        Assert.Equal(
            new Dictionary<string, string>
            {
                [SampleHomes.Apartment.Key] = $"{TypeOf(SampleHomes.Apartment)} ( {SampleHomes.Apartment.SubTitle} )",
                [SampleHomes.House.Key] = $"{TypeOf(SampleHomes.House)} ( {SampleHomes.House.SubTitle} )",
                [condominium.Key] = $"{SampleHomes.Apartment.Project} {condominium.Title} ( {condominium.SubTitle} )",
                [kit.Key] = $"{kit.Title} ( {TypeOf(kit.Home)} )",
            },
            SampleSceneNames.All
        );
    }
}
