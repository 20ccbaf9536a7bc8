/*
 * Stages the heritage apartment and publishes everything that presents it as a kit: pictures, two
 * enciphered bundles, a portrait, and the records and card that refer to them. Run writes the
 * files first, because the records carry their links, checksums and hashes. The showroom bundle is
 * the furnished kit, while the finished bundle is the unit on which zones are chosen. The home's
 * id serves as the kit's id and links the kits, wetWorks and kitDesigns records. InspirationStep
 * and PresetKitsStep read the first kits record back, and the latter also the first kitDesigns
 * record, so their field names and order matter to them.
 */
using Halvora.Samples.Homes;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pipeline;
using Halvora.Samples.Textures;

namespace Halvora.Samples.Interiors;

/// <summary>Publishes the designer's kit: a finished apartment to walk through, with its information and gallery.</summary>
public sealed class KitStep : SampleStep
{
    private const string Designer = MerchantStep.DesignerName;
    /// <summary>
    /// Added to the price of the furniture to give the kit's budget. With whole-number prices the
    /// division then drops the part below a thousand: furniture at 25,430 makes 43,430, published
    /// as 43,000.
    /// </summary>
    private const int LabourBudget = 18_000;

    private static readonly string[] Styles = ["Mid-century", "Tropical"];
    private static readonly string[] Works =
    [
        "Design and styling",
        "Painting and wallpaper",
        "Timber flooring",
        "Lighting",
        "Delivery and assembly",
    ];

    /// <summary>
    /// The design's own id, distinct from the kit's, which is the home's id. The kitDesigns record
    /// and the card must both use it, or the card would open nothing.
    /// </summary>
    public static string DesignId { get; } = SampleIds.Of("kit-design/kit");

    public override string Title => "Styling the designer's kit";

    public override float Weight => 5;

    public override void Run(SampleOutput output)
    {
        var (interior, home) = (HeritageApartment.Interior, HeritageApartment.Interior.Home);
        var staged = new StagedHome(interior, output);
        // File names count from 1 but the list from 0, so the picture named "4" is at index 3. The
        // first is taken at 1200 instead of 960, as it also serves as the thumbnail of the kit,
        // its design and its card.
        var pictures = output.Map(
            HeritageApartment.Gallery.Index(),
            view => staged.Photograph($"{view.Index + 1}", view.Item, view.Index == 0 ? 1200 : 960)
        );
        // Written once and referred to by both the kits and the kitDesigns records, so that link,
        // checksum and hash agree in the two.
        var bundle = output.Bundle($"designs/{interior.Key}.ab", staged.ShowroomBundle(), enciphered: true);
        var portrait = output.File("designs/designer.png", Portrait());
        // Prices each piece in the colour it was placed in, since the price is asked for by
        // colour.
        var furnishing = staged.Furniture.Entries.Sum(entry => entry.Placement.Article.PriceIn(entry.Placement.Colour));
        output.Record("profiles", new { userId = SampleIds.Of("user/designer"), profile_image = portrait });
        // The information panel asks for the kit by the id of the home that it stands on.
        output.Record(
            "kits",
            new
            {
                uniId = home.Id,
                variantId = home.Id,
                merchantId = MerchantStep.MerchantId,
                title = interior.Title,
                vrkitsFile = bundle.Link,
                crc = bundle.Crc,
                hash = bundle.Hash,
                thumbnail = pictures[0],
                screenShots = pictures,
                ID = Designer,
                IDProfileImg = portrait,
                role = "Interior Designer",
                designerId = SampleIds.Of("user/designer"),
                style = Styles[0],
                styles = Styles,
                // The information line names who designed the kit, as its card does.
                developerTitle = Designer,
                developerIcon = portrait,
                projectThumbnail = pictures[0],
                propertyName = home.Project,
                propertyType = home.ProjectType,
                subPropertyType = home.SubTitle,
                // The panel names the kit as its card does, with the unit it stands in.
                projectTypeTitle = interior.Title,
                unitType = home.Title,
                budget = (furnishing + LabourBudget) / 1000 * 1000,
                builtUpArea = home.SquareFeet,
                unitSize = $"{home.SquareFeet} sq ft",
                estimatedDuration = "6 weeks",
                status = "published",
                bedroom = home.Rooms.Count(room => room.Use == RoomUse.Bedroom),
                bathroom = home.Rooms.Count(room => room.Use == RoomUse.Bathroom),
                rooms = interior.Rooms.Select(room => room.Category.Name).Distinct(),
                productIds = staged.Furniture.Entries.Select(entry => entry.Placement.Article.Id).Distinct(),
                services = new[] { Service("Renovation and styling", Works), Service("Aftercare") },
            }
        );
        // The building work that its bag comes with, and what a unit of no kit comes with.
        output.Record(
            "wetWorks",
            new
            {
                scope = home.Id,
                title = "Renovation works",
                price = 4800,
            }
        );
        output.Record(
            "wetWorks",
            new
            {
                scope = "bare",
                title = "Touch-ups before moving in",
                price = 1250,
            }
        );
        // Its zones are chosen on the unit as the designer finished it, without the furniture that the zones bring.
        var unit = output.Bundle($"designs/{interior.Key}-unit.ab", staged.FinishedBundle(), enciphered: true);
        // Carries both bundles: the floorPlan fields describe the unit without the zones'
        // furniture, while file, crc and hash describe the furnished showroom. Swapping them would
        // put furniture under the zones that bring their own.
        output.Record(
            "kitDesigns",
            new
            {
                id = DesignId,
                fixedPositionId = ShowUnitStep.UnitId,
                floorPlanUrl = unit.Link,
                floorPlanCRC = unit.Crc,
                floorPlanHash = unit.Hash,
                kitId = home.Id,
                key = interior.Key,
                title = interior.Title,
                thumbnail = pictures[0],
                variantId = home.Id,
                file = bundle.Link,
                crc = bundle.Crc,
                hash = bundle.Hash,
            }
        );
        output.Record(
            "cards",
            new HostCard(interior.Key, interior.Title, $"By {Designer} · {home.Project}", pictures[0]).ForKit(DesignId)
        );
    }

    /// <summary>
    /// Ids come from the titles, so equal titles share an id and a renamed one gets a new id. With
    /// no works given, as for Aftercare, the list is empty and not null.
    /// </summary>
    private static object Service(string title, params string[] works) =>
        new
        {
            id = SampleIds.Of("service/" + title),
            title,
            works = works.Select(work => new { id = SampleIds.Of("work/" + work), title = work }),
        };

    private static byte[] Portrait() =>
        Pen.Picture(
                192,
                192,
                "#E8D9BF",
                pen =>
                {
                    // Shapes are drawn from back to front, so their order matters: the hair comes
                    // first and the face later covers its middle. The coordinates run to 100
                    // although the picture is 192 wide, and the two circles mirror each other
                    // about x 50.
                    pen.Path("#33292A", $"M27,66 C20,10 80,10 73,66z");
                    pen.Path("#36646C", $"M14,100 C16,66 84,66 86,100z");
                    pen.Path("#C8946C", $"M43,58 H57 V75 Q50,85 43,75z");
                    pen.Path("#D6A47C", $"M35,42 Q50,40 58,30 Q62,39 65,42 C66,72 34,72 35,42");
                    pen.Circle("#DA9E29", 34, 58, 2.4f);
                    pen.Circle("#DA9E29", 66, 58, 2.4f);
                }
            )
            .EncodePng();
}
