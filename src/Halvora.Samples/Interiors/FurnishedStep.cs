/*
 * Stages the sunlit apartment once and publishes it as two designs, each with a card. Run records
 * the showcase first, then hands the same JSON and cover picture to AddShared, which turns a copy
 * into the design with a remark. Both cards therefore show one photograph, while each opens its
 * own design id.
 */
using Halvora.Module.Designs;
using Halvora.Module.Scenes;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Interiors;

/// <summary>
/// Publishes the furnished apartment as the designer's showcase, which a user opens and saves as a design of their own,
/// and as a design that the designer shared with the sample user, with a remark.
/// </summary>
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
        // The scene model becomes JSON first, because the next step adds fields to it by name.
        // Furniture and finishes both come from the one staged home, so they describe what the
        // cover shows.
        var design = JObject.FromObject(
            new SceneDataModel
            {
                title = interior.Title,
                floorPlanId = interior.Home.Id,
                vrType = "floorplan",
                FloorplanFurnitures = staged.Furniture.ToRecords(addedBy: SampleIds.Of("user/designer")),
                FloorplanModules = staged.Finishes,
                _GFPModules = [],
            }
        );
        // Merge keeps the scene's fields and adds these beside them; a name found in both would
        // take the value given here.
        design.Merge(
            JObject.FromObject(
                new
                {
                    uniId = DesignId,
                    owner = SampleIds.Of("user/designer"),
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
        // A deep clone, because the furnished object has already been recorded; writing the new
        // id, key and title into it directly would change the showcase's object too.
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
        // The id is the one written to uniId above, which ties the card to its design.
        output.Record("cards", new HostCard("shared", Title, "From your designer", cover).ForSharedDesign(id));
    }
}
