/*
 * Joins each home of the generic menu to the floor plan already recorded for it, and writes a
 * variant and a generic record that point to the same bundle. It builds no bundle or picture
 * itself: file, checksum, hash and thumbnails come from the records of HomesStep and MyRoomStep,
 * which must exist by then. Two host cards follow, and both open the same menu.
 */
using Halvora.Samples.Homes.Generic;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Homes;

/// <summary>Publishes the generic homes as the generic menu's variants, and the host's cards that open the menu.</summary>
public sealed class GenericStep : SampleStep
{
    public override string Title => "Listing the typical homes";

    public override void Run(SampleOutput output)
    {
        var plans = output.RecordsOf<HomesStep>("floorplans");
        foreach (var home in GenericHomes.Menu)
        {
            // Single throws if the plan is missing or recorded twice, so a menu home that was not
            // published stops the run here.
            var plan = plans.Single(record => (string?)record["id"] == home.Id);
            // This id ties the pair together: the variant carries it as generic3DId and the
            // generic record as its own id. It is made from the key, so renaming a key changes it.
            var record = SampleIds.Of($"generic-home/{home.Key}");
            output.Record(
                "genericVariants",
                new
                {
                    // Opened, the variant is the floor plan of the same id.
                    id = home.Id,
                    title = $"{home.ProjectType} {home.Title}",
                    genType = "gen_house",
                    generic3DId = record,
                    variantTypeId = plan["variantTypeId"],
                    typeTitle = home.Title,
                    bedroom = plan["bedroom"],
                    bathroom = plan["bathroom"],
                    builtUpArea = plan["builtUpArea"],
                    builtAreaDimension = $"{home.SubTitle} · {plan["builtUpArea"]}",
                    file = plan["file"],
                    crc = plan["crc"],
                    hash = plan["hash"],
                }
            );
            output.Record(
                "generics",
                new
                {
                    id = record,
                    title = home.Title,
                    _3dType = "gen_house",
                    file = plan["file"],
                    crc = plan["crc"],
                    hash = plan["hash"],
                }
            );
        }
        // The card borrows the condominium's cover, so no picture is made for the menu.
        var cover = plans.First(record => (string?)record["id"] == GenericHomes.Condominium.Id)["thumbnail"];
        output.Record(
            "cards",
            new HostCard(
                "generic",
                "Typical homes",
                "A condominium, a terrace house, or a room you build",
                (string)cover!
            ).ForGenericMenu()
        );
        // No host message opens the room builder itself: the card opens the typical homes, whose menu leads there.
        var room = output.RecordsOf<MyRoomStep>("floorplans")[0]["thumbnail"];
        output.Record(
            "cards",
            new HostCard(
                "builder",
                "Typical homes, to build a room",
                "Opens the typical homes, where “Build a room” takes a shape, a size, then doors and windows",
                (string)room!
            ).ForGenericMenu()
        );
    }
}
