using Halvora.Backend.Catalogue;

namespace Halvora.Backend.Designs;

/// <summary>Saving, listing, fetching and copying designs. Whoever knows a design's id may read it: that is sharing.</summary>
internal sealed class DesignRoutes(Database database, Records records, FileStore files, AccountStore accounts) : IRoutes
{
    private const int MaxTitleLength = 200;

    private static readonly BundleKeys FloorPlan = new("floorPlanUrl", "crc", "hash");
    private static readonly BundleKeys FloorPlanIos = new("floorPlaniOSUrl", "iOSCRC", "iOSHash");

    private static readonly string[] Lists =
    [
        "FloorplanFurnitures",
        "FloorplanModules",
        "savedZones",
        "remarks",
        "_GFPModules",
    ];

    private readonly DesignStore designs = new(database, records);

    public void Map(RouteTable routes)
    {
        routes.App.Post("/floorplan/save/{scene}", call => Save(call, asNew: false));
        routes.App.Post("/floorplan/saveas/{scene}", call => Save(call, asNew: true));
        routes.App.Post("/floorplan/share/{id}", Copy);
        routes.App.Get("/floorplan/getbyid/{id}", call => new { floorplan = FullRecord(Requested(call)) });
        routes.App.Get("/floorplan/allcoordinate", call => designs.Of(call.User).Select(Card).ToList());
        routes.App.Get("/inventory/shop_filter/room", _ => records["rooms"]);
    }

    private static string TitleIn(Call call) =>
        call.Body.Text("title").Trim() switch
        {
            "" => throw Refusal.Invalid("Please give your design a name."),
            { Length: > MaxTitleLength } => throw Refusal.Invalid("That name is too long."),
            var title => title,
        };

    private object Save(Call call, bool asNew)
    {
        var document = call.Body.Copy();
        document["title"] = TitleIn(call);
        // The older editor's designs open only in the scene that saved them.
        document["scene"] = call.Route("scene");
        if (records.Find("floorplans", "id", call.Required("floorPlanId")) is null)
            throw Refusal.Invalid("This design's floor plan is no longer available.");
        if (Lists.Any(key => document[key] is { } list && (list as JsonArray)?.All(item => item is JsonObject) != true))
            throw Refusal.Invalid("The design is damaged.");
        return Store(call.User, document, document.Text("designerId"), asNew);
    }

    private object Copy(Call call)
    {
        var shared = Requested(call);
        shared.Document["title"] = TitleIn(call);
        shared.Document.Remove("thumbnail");
        return Store(call.User, shared.Document, shared.OriginatorId ?? shared.OwnerId, asNew: true);
    }

    /// <summary>
    /// A save names no design, only a title and a floor plan. Those must therefore tell a user's designs apart, so a
    /// new design whose title is taken gets a number, and the reply says what it is called.
    /// </summary>
    private object Store(User user, JsonObject document, string designerId, bool asNew) =>
        database.Atomically(() =>
        {
            var siblings = designs.Of(user).FindAll(other => other.FloorPlanId == document.Text("floorPlanId"));
            var title = document.Text("title");
            var replaced = asNew ? null : siblings.Find(other => other.Title == title);
            for (var n = 2; replaced is null && siblings.Exists(other => other.Title == document.Text("title")); n++)
                document["title"] = $"{title} ({n})";
            if (replaced?.Document["thumbnail"] is { } samplePicture)
                document["thumbnail"] = samplePicture.DeepClone();

            var originator = designerId == user.Id ? null : accounts.Find(designerId)?.Id;
            var design = new Design(replaced?.Id ?? Ids.New(), user.Id, originator, document);
            IdentifyRemarks(design, replaced);
            designs.Write(design);
            return new
            {
                id = design.Id,
                uniId = design.Id,
                title = design.Title,
                remarks = design.Remarks,
            };
        });

    /// <summary>A remark's id is its own across all designs, so a copy's remarks get new ones.</summary>
    private static void IdentifyRemarks(Design design, Design? replaced)
    {
        foreach (var remark in design.Remarks.OfType<JsonObject>())
        {
            if (remark.Text("id") is "" || replaced?.Remark(remark.Text("id")) is null)
                remark["id"] = Ids.New();
            remark["coordinateId"] = design.Id;
        }
    }

    private object Card(Design design) =>
        new
        {
            _id = design.Id,
            uniId = design.Id,
            title = design.Title,
            scene = design.Document.Text("scene"),
            thumbnail = files.ThumbnailOf(design.Id)
                ?? (design.Document["thumbnail"] ?? PlanOf(design)?["thumbnail"])?.ToString(),
        };

    private JsonObject FullRecord(Design design)
    {
        var record = design.Document;
        record["uniId"] = design.Id;
        record["variantId"] = design.FloorPlanId;
        record["userId"] = Person(design.OwnerId);
        record["originatedBy"] = Person(design.OriginatorId);
        record["specialNotice"] = NoticeFor(design);
        foreach (var key in Lists)
            record[key] ??= new JsonArray();
        FloorPlan.Fill(record, PlanOf(design));
        return FloorPlanIos.Fill(record, PlanOf(design));
    }

    private string? NoticeFor(Design design) =>
        design.Document.Objects("FloorplanFurnitures").Any(item => records.Product(item.Text("furniture_id")) is null)
            ? "Some furniture in this design is no longer available and has been removed."
            : null;

    private JsonObject? Person(string? id) =>
        id is null ? null : new JsonObject { ["_id"] = id, ["full_name"] = accounts.Find(id)?.Name };

    private JsonObject? PlanOf(Design design) => records.Find("floorplans", "id", design.FloorPlanId);

    private Design Requested(Call call) =>
        designs.Find(call.Route("id")) ?? throw Refusal.NotFound("This design no longer exists.");
}
