using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pipeline;
using Halvora.Samples.Textures;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Homes;

/// <summary>
/// What the developer's own edition shows in its sample menu: the artwork of its two projects, which ships with the
/// app, and a kit of the developer for each bare unit, beside the designer's kit that serves as the showroom.
/// </summary>
public sealed class SampleMenuStep : SampleStep
{
    /// <summary>Where the app finds the artwork, below its streaming folder.</summary>
    public const string Folder = "DevBeSpoke";

    /// <summary>The bare units open as kits of the developer under these ids.</summary>
    public static string BareApartmentKitId { get; } = SampleIds.Of("kit/bare/apartment");

    public static string BareHouseKitId { get; } = SampleIds.Of("kit/bare/house");

    public static string BareCondominiumKitId { get; } = SampleIds.Of("kit/bare/condominium");

    /// <summary>The logos show a pixel to a unit, as large as they are drawn.</summary>
    private const int LogoSize = 160;

    public override string Title => "Drawing the developer's projects";

    public override float Weight => 0.2f;

    public override void Run(SampleOutput output)
    {
        foreach (var (name, colours) in Projects)
        {
            output.StreamingFile($"{Folder}/{name}-landscape.png", Skyline(1080, 560, colours).EncodePng());
            output.StreamingFile($"{Folder}/{name}-portrait.png", Skyline(720, 960, colours).EncodePng());
            output.StreamingFile($"{Folder}/{name}-logo.png", Logo(colours).EncodePng());
        }
        var plans = output.RecordsOf<HomesStep>("floorplans");
        var logo = output.File("designs/developer.png", Logo(Projects[0].Colours).EncodePng());
        output.Record("kits", BareKit(plans, SampleHomes.Apartment, BareApartmentKitId, logo));
        output.Record("kits", BareKit(plans, SampleHomes.House, BareHouseKitId, logo));
        output.Record("kits", BareKit(plans, GenericHomes.Condominium, BareCondominiumKitId, logo));
    }

    private const string Developer = "Kestrane Land";

    /// <summary>What the developer suggests setting aside to fit out a bare unit, a square foot.</summary>
    private const int FitOutPerSquareFoot = 45;

    private static readonly (string Name, Colours Colours)[] Projects =
    [
        ("a", new("#FAF0DA", "#DA9E29", "#9A6A0B", "#2B2926")),
        ("b", new("#E3EEE6", "#6FA883", "#3E7C59", "#1F3A2A")),
    ];

    private static readonly (float X, float Y)[] Windows =
    [
        (47, 38),
        (53, 38),
        (47, 46),
        (53, 46),
        (47, 54),
        (53, 54),
        (47, 62),
        (53, 62),
        (67, 50),
        (74, 50),
        (67, 58),
        (74, 58),
        (67, 66),
        (74, 66),
        (33, 36),
        (33, 46),
    ];

    private sealed record Colours(string Sky, string Near, string Far, string Ink);

    /// <summary>
    /// A unit as the developer publishes it: its plan, unfurnished, under a kit of the developer's own, whose budget
    /// is what the developer suggests for fitting it out, and whose pictures are its cover and its plans.
    /// </summary>
    private static JObject BareKit(IReadOnlyList<JObject> plans, Home home, string kitId, string logo)
    {
        var plan = plans.Single(record => (string?)record["id"] == home.Id);
        var pictures = new JArray(plan["thumbnail"]!, ((JArray)plan["plans"]!).Children());
        return new JObject
        {
            ["uniId"] = kitId,
            ["variantId"] = home.Id,
            ["merchantId"] = MerchantStep.MerchantId,
            ["title"] = $"{home.Title}, bare unit",
            ["vrkitsFile"] = plan["file"],
            ["crc"] = plan["crc"],
            ["hash"] = plan["hash"],
            ["thumbnail"] = plan["thumbnail"],
            ["screenShots"] = pictures,
            ["ID"] = Developer,
            ["IDProfileImg"] = logo,
            ["role"] = "Developer",
            ["developerTitle"] = Developer,
            ["developerIcon"] = logo,
            ["projectThumbnail"] = plan["thumbnail"],
            ["propertyName"] = home.Project,
            ["propertyType"] = KindOf(home),
            ["subPropertyType"] = home.SubTitle,
            ["projectTypeTitle"] = home.ProjectType,
            ["unitType"] = home.Title,
            ["budget"] = home.SquareFeet * FitOutPerSquareFoot / 1000 * 1000,
            ["builtUpArea"] = home.SquareFeet,
            ["unitSize"] = plan["builtUpArea"],
            ["styles"] = new JArray("Contemporary"),
            ["bedroom"] = plan["bedroom"],
            ["bathroom"] = plan["bathroom"],
            ["rooms"] = new JArray(
                home.Rooms.Where(room => room.Use is not (RoomUse.Balcony or RoomUse.Stairwell))
                    .Select(room => room.Title)
                    .Distinct()
            ),
            ["status"] = "published",
        };
    }

    /// <summary>The kind of home in a word or two, as the kit's facts have room for.</summary>
    private static string KindOf(Home home) =>
        home.ProjectType switch
        {
            var type when type.EndsWith("Terrace House", StringComparison.Ordinal) => "Terrace house",
            var type when type.EndsWith("Condominium", StringComparison.Ordinal) => "Condominium",
            var type => type,
        };

    /// <summary>Towers against the sky, with a band of lawn: the project's artwork at either orientation.</summary>
    private static Texture Skyline(int width, int height, Colours colours) =>
        Pen.Picture(
            width,
            height,
            colours.Sky,
            pen =>
            {
                pen.Circle("#FFFFFF", 78, 22, 9);
                pen.Path(
                    colours.Far,
                    $"M0,78 L0,52 L10,52 L10,40 L20,40 L20,58 L30,58 L30,30 L40,30 L40,62 L100,62 L100,78z"
                );
                pen.Path(colours.Near, $"M44,78 L44,34 L52,26 L60,34 L60,78z");
                pen.Path(colours.Near, $"M64,78 L64,44 L80,44 L80,78z");
                pen.Path(colours.Far, $"M84,78 L84,50 L96,50 L96,78z");
                foreach (var (x, y) in Windows)
                    pen.Rectangle("#FFFFFFB0", x, y, 3, 2.4f);
                pen.Rectangle(colours.Ink, 0, 78, 100, 22);
                pen.Path(colours.Near, $"M0,84 Q25,78 50,84 T100,84 L100,100 L0,100z");
            }
        );

    /// <summary>A roof over a door in a ring: the project's mark.</summary>
    private static Texture Logo(Colours colours) =>
        Pen.Picture(
            LogoSize,
            LogoSize,
            "#00000000",
            pen =>
            {
                pen.Circle(colours.Ink, 50, 50, 48);
                pen.Circle(colours.Near, 50, 50, 42, 3);
                pen.Path(colours.Sky, $"M24,52 L50,28 L76,52 L70,52 L70,74 L30,74 L30,52z");
                pen.Path(colours.Ink, $"M44,74 L44,58 L56,58 L56,74z");
            }
        );
}
