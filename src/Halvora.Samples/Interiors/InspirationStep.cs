/*
 * Turns chosen pictures of the designer's kit into inspiration records, reading pictures, designer
 * name and portrait from the record that KitStep published, so that step's output must exist
 * first.
 */
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Interiors;

/// <summary>Publishes rooms from the designer's kit as the cards of the shop's inspire tab.</summary>
public sealed class InspirationStep : SampleStep
{
    /// <summary>Each names a picture of <see cref="HeritageApartment.Gallery"/>.</summary>
    private static readonly (string Title, int Picture)[] Rooms =
    [
        ("Deep Teal Living Room", 0),
        ("Heritage Dining Corner", 3),
        ("Calm Main Bedroom", 5),
        ("Oak Slat Media Wall", 1),
        ("A Room of One's Own", 6),
        ("Green Balcony", 7),
    ];

    public override string Title => "Choosing inspiration";

    public override void Run(SampleOutput output)
    {
        var kit = output.RecordsOf<KitStep>("kits")[0];
        // Ids and like counts derive from the title, so renaming a room changes both. For a
        // non-negative seed the count lies between 40 and 299: a seed of 1000 leaves 220 and gives
        // 260.
        output.Records(
            "inspirations",
            Rooms.Select(room => new
            {
                id = SampleIds.Of("inspiration/" + room.Title),
                title = room.Title,
                thumbnail = (string?)kit["screenShots"]![room.Picture],
                designer = (string?)kit["ID"],
                desginerImage = (string?)kit["IDProfileImg"],
                likeCount = 40 + SampleIds.Seed(room.Title) % 260,
            })
        );
    }
}
