using Halvora.Module.Designs;
using Halvora.Module.Scenes;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Interiors;

/// <summary>Publishes the furnished apartment as a saved design of the sample user, and as one shared with them.</summary>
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
        AddShared(output, design, cover);
    }

    private static void AddShared(SampleOutput output, JObject furnished, string cover)
    {
        const string Title = "An idea for your flat";
        var id = SampleIds.Of("design/shared");
        var design = (JObject)furnished.DeepClone();
        (design["uniId"], design["key"], design["title"]) = (id, "shared", Title);
        design["owner"] = SampleIds.Of("user/designer");
        design["remarks"] = new JArray(
            JObject.FromObject(
                new Remark
                {
                    message = "I kept this corner low, so that the morning light reaches the dining table.",
                    posX = 3.3f,
                    posY = RoomScene.SpawnHeight,
                    posZ = 3.3f,
                    rotX = 10,
                    rotY = 316,
                }
            )
        );
        output.Record("designs", design);
        output.Record("cards", new HostCard("shared", Title, "From your designer", cover).ForSharedDesign(id));
    }
}
