using System.Text.RegularExpressions;
using Halvora.Samples.Textures;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Homes;

/// <summary>
/// The developers, projects and unit types that the menus browse. Each unit is one of the published floor plans; the
/// apartment has its mirrored twin, and the generic houses stand in a project of their own.
/// </summary>
public sealed partial class PropertyStep : SampleStep
{
    /// <summary>The client edition's own project; the program's settings name it by this id.</summary>
    public const string DefaultProjectId = "5e0a11c0ffee00000000f001";

    /// <summary>The older generic menu asks for the generic houses' unit types by this project id.</summary>
    public const string GenericProjectId = "5f251ff35572424686c5eab8";

    public override string Title => "Listing the developers";

    public override float Weight => 0.2f;

    public override void Run(SampleOutput output)
    {
        var plans = output.RecordsOf<HomesStep>("floorplans");
        var apartment = Unit(plans, SampleHomes.Apartment.Id, doorSide: "left", mirror: HomesStep.MirroredApartmentId);
        var house = Unit(plans, SampleHomes.House.Id, doorSide: "right");
        var condo = Unit(plans, GenericHomes.Condominium.Id);
        var terrace = Unit(plans, GenericHomes.Terrace.Id);
        var cover = (JObject u) => (string?)u["thumbnail"] ?? "";

        var generic = Developer(output, "Generic Homes", "#5A6B7A");
        var kestrane = Developer(output, "Kestrane Land", "#9A6A0B");
        var aruna = Developer(output, "Aruna Development", "#3E7C59");
        Developer(output, "Northgate Properties", "#7A4E6B");

        // Each project has a picture of its own, and a unit type's size is its plan's number of bedrooms.
        Project(output, DefaultProjectId, kestrane, "The Venlow", "Condominium and terrace homes", cover(terrace));
        Type(output, DefaultProjectId, "Type A", "Condominium", cover(apartment), apartment);
        Type(output, DefaultProjectId, "Type B", "Double storey terrace", cover(house), house);
        Type(output, DefaultProjectId, "Type C", "Service residence", "", condo);

        var lumina = SampleIds.Of("project/seri-lumina");
        Project(output, lumina, kestrane, "Seri Lumina Residences", "Condominium", cover(apartment));
        Type(output, lumina, "Type A", "Condominium", cover(apartment), apartment);

        var tamanAruna = SampleIds.Of("project/taman-aruna");
        Project(output, tamanAruna, aruna, "Taman Aruna", "Terrace link house", cover(house));
        Type(output, tamanAruna, "Corner lot", "Double storey terrace", cover(house), house);
        Type(output, tamanAruna, "Intermediate lot", "Double storey terrace", cover(terrace), terrace);

        // The generic houses are no one's product, and say no size.
        Project(output, GenericProjectId, generic, "Typical homes", "Generic", cover(condo));
        Type(output, GenericProjectId, "Terrace", "terrace house", cover(terrace), terrace, unitSize: "");
        Type(output, GenericProjectId, "Condominium", "condominium", cover(condo), condo, unitSize: "");
    }

    /// <summary>"3 bedrooms", as the plan counts them.</summary>
    public static string Bedrooms(JObject unit) =>
        (int?)unit["bedroom"] is 1 ? "1 bedroom" : $"{(int?)unit["bedroom"] ?? 0} bedrooms";

    /// <summary>A floor plan as a unit of a unit type; a unit with a twin names the twin's plan as its mirror.</summary>
    private static JObject Unit(IReadOnlyList<JObject> plans, string id, string doorSide = "", string? mirror = null)
    {
        var plan = Plan(plans, id);
        var unit = new JObject
        {
            ["id"] = id,
            ["title"] = plan["title"],
            ["_3d"] = plan["file"],
            ["crc"] = plan["crc"],
            ["hash"] = plan["hash"],
            ["iOS3d"] = plan["file"],
            ["iOSCRC"] = plan["crc"],
            ["iOSHash"] = plan["hash"],
            ["builtUpArea"] = Digits().Replace((string?)plan["builtUpArea"] ?? "", ""),
            ["bedroom"] = plan["bedroom"],
            ["bathroom"] = plan["bathroom"],
            ["doorSide"] = doorSide,
            ["hasMirror"] = mirror is not null,
            ["thumbnail"] = plan["thumbnail"],
        };
        if (mirror is not null)
        {
            var twin = Plan(plans, mirror);
            unit["mirrorId"] = mirror;
            unit["mirrorUnit"] = twin["file"];
            unit["mirror_crc"] = twin["crc"];
            unit["mirrorHash"] = twin["hash"];
        }
        return unit;
    }

    private static JObject Plan(IReadOnlyList<JObject> plans, string id) =>
        plans.Single(record => (string?)record["id"] == id);

    private static string Developer(SampleOutput output, string title, string colour)
    {
        var id = SampleIds.Of($"developer/{title}");
        var logo = output.File($"homes/developer-{id}.png", Logo(colour).EncodePng());
        output.Record(
            PropertyCollections.Developers,
            new
            {
                id,
                title,
                thumbnail = logo,
                company_url = $"https://{title.ToLowerInvariant().Replace(' ', '-')}.example.com",
            }
        );
        return id;
    }

    private static void Project(
        SampleOutput output,
        string id,
        string developer,
        string title,
        string buildingType,
        string thumbnail
    ) =>
        output.Record(
            PropertyCollections.Projects,
            new
            {
                id,
                developerId = developer,
                title,
                thumbnail,
                buildingType,
            }
        );

    private static void Type(
        SampleOutput output,
        string project,
        string title,
        string buildingType,
        string thumbnail,
        JObject unit,
        string? unitSize = null
    ) =>
        output.Record(
            PropertyCollections.ProjectTypes,
            new JObject
            {
                ["id"] = SampleIds.Of($"project-type/{project}/{title}"),
                ["projectId"] = project,
                ["title"] = title,
                ["thumbnail"] = thumbnail,
                ["buildingType"] = buildingType,
                ["unitSize"] = unitSize ?? Bedrooms(unit),
                ["variants"] = new JArray(unit.DeepClone()),
            }
        );

    private static Texture Logo(string colour) =>
        Pen.Picture(
            192,
            192,
            "#FAF6EE",
            pen =>
            {
                pen.Path(colour, $"M18,52 L50,22 L82,52 L74,52 L74,80 L26,80 L26,52z");
                pen.Path("#FAF6EE", $"M43,80 L43,60 L57,60 L57,80z");
            }
        );

    [GeneratedRegex("[^0-9.]")]
    private static partial Regex Digits();
}

/// <summary>The collections of the property lists.</summary>
internal static class PropertyCollections
{
    public const string Developers = "developers";
    public const string Projects = "projects";
    public const string ProjectTypes = "projectTypes";
}
