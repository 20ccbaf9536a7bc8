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

        Assert.Equal(
            new Dictionary<string, string>
            {
                [SampleHomes.Apartment.Key] = $"{TypeOf(SampleHomes.Apartment)} ( {SampleHomes.Apartment.SubTitle} )",
                [SampleHomes.House.Key] = $"{TypeOf(SampleHomes.House)} ( {SampleHomes.House.SubTitle} )",
                [kit.Key] = $"{kit.Title} ( {TypeOf(kit.Home)} )",
            },
            SampleSceneNames.All
        );
    }
}
