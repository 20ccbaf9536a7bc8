using Halvora.Samples.Homes;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Interiors;

/// <summary>
/// Copies of the designer's kit under the ids that the publishing panel's presets post to, each with its own plan and
/// show unit, and a kit of the merchant whose plan has no file yet.
/// </summary>
public sealed class PresetKitsStep : SampleStep
{
    /// <summary>The kits and floor plans that the publishing panel's presets name.</summary>
    public static readonly (string Kit, string Plan)[] Presets =
    [
        ("605d34bd6f0f0f0d057ebd74", "6077a82198f1e85d57057978"),
        ("605d39c46f0f0f0d057ebd7a", "6077a91c98f1e85d5705798c"),
        ("605d3a146f0f0f0d057ebd80", "6077a8b398f1e85d57057982"),
        ("606412416f0f0f0d057ebe13", "6077a8e398f1e85d57057987"),
    ];

    public override string Title => "Copying the kit for staff";

    public override float Weight => 0.2f;

    public override void Run(SampleOutput output)
    {
        var home = HeritageApartment.Interior.Home;
        var kit = output.RecordsOf<KitStep>("kits")[0];
        var design = output.RecordsOf<KitStep>("kitDesigns")[0];
        var plan = output.RecordsOf<HomesStep>("floorplans").Single(record => (string?)record["id"] == home.Id);
        var unit = output.RecordsOf<ShowUnitStep>("fixedPositions")[0];
        foreach (var ((kitId, planId), letter) in Presets.Zip("ABCD"))
        {
            var unitId = SampleIds.Of($"show-unit/preset/{kitId}");
            output.Record("kits", With(kit, ("uniId", kitId), ("variantId", planId)));
            output.Record("floorplans", With(plan, ("id", planId)));
            output.Record(
                "kitDesigns",
                With(
                    design,
                    ("id", SampleIds.Of($"kit-design/preset/{kitId}")),
                    ("kitId", kitId),
                    ("variantId", planId),
                    ("fixedPositionId", unitId),
                    // Each copy has its own title, so that staff tell the designs in a list apart.
                    ("title", $"{design["title"]} (preset {letter})")
                )
            );
            output.Record(
                "fixedPositions",
                With(unit, ("id", unitId), ("uid", unitId), ("vrProId", kitId), ("floorPlanId", planId))
            );
        }
        output.Record(
            "kits",
            With(
                kit,
                ("uniId", SampleIds.Of("kit/coming-soon")),
                ("variantId", SampleIds.Of("floorplan/coming-soon")),
                ("title", "Tower B show flat (coming soon)")
            )
        );
    }

    private static JObject With(JObject record, params (string Key, string Value)[] changes)
    {
        var copy = (JObject)record.DeepClone();
        foreach (var (key, value) in changes)
            copy[key] = value;
        return copy;
    }
}
