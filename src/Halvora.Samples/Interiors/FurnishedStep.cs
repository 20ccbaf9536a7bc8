using Halvora.Module.Designs;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Interiors;

/// <summary>Publishes the furnished apartment as a saved design of the sample user.</summary>
public sealed class FurnishedStep : SampleStep
{
    public static string DesignId { get; } = SampleIds.Of("design/furnished");

    public override string Title => "Furnishing the apartment";

    public override float Weight => 2;

    public override void Run(SampleOutput output)
    {
        var interior = SunlitApartment.Interior;
        var staged = new StagedHome(interior, output);
        var cover = staged.Photograph("cover", SunlitApartment.CoverView, 1200);
        var design = JObject.FromObject(
            new SceneDataModel
            {
                title = interior.Title,
                floorPlanId = interior.Home.Id,
                vrType = "floorplan",
                FloorplanFurnitures = staged.Furniture.ToRecords(addedBy: SampleIds.Of("user/shopper")),
                FloorplanModules = staged.Finishes,
                _GFPModules = [],
            }
        );
        design.Merge(
            JObject.FromObject(
                new
                {
                    uniId = DesignId,
                    key = interior.Key,
                    thumbnail = cover,
                }
            )
        );
        output.Record("designs", design);
        var subtitle = $"{interior.Home.Project} · {staged.Furniture.Entries.Count} pieces";
        output.Record("cards", new HostCard(interior.Key, interior.Title, subtitle, cover).ForDesign(DesignId));
    }
}
