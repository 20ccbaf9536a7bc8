using System.Globalization;
using Halvora.Backend.Catalogue;
using Halvora.Backend.ShowUnits;

namespace Halvora.Backend.Designs;

/// <summary>Saving, listing, fetching and copying designs. Whoever knows a design's id may read it: that is sharing.</summary>
internal sealed class DesignRoutes(
    Database database,
    DesignStore designs,
    Records records,
    FileStore files,
    AccountStore accounts
) : IRoutes
{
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
            { Length: > Caps.Title } => throw Refusal.Invalid("That name is too long."),
            var title => title,
        };

    private object Save(Call call, bool asNew)
    {
        var document = call.Body;
        document["title"] = TitleIn(call);
        // The older editor's designs open only in the scene that saved them.
        document["scene"] = call.Route("scene");
        if (records.Find("floorplans", "id", call.Required("floorPlanId")) is null)
            throw Refusal.Invalid("This design's floor plan is no longer available.");
        if (Lists.Any(key => document[key] is { } list && (list as JsonArray)?.All(item => item is JsonObject) != true))
            throw Refusal.Invalid("The design is damaged.");
        if (document.WrittenLength() > Caps.Document)
            throw Refusal.Invalid("The design is too large to save.");
        foreach (var remark in document.Objects("remarks"))
            Call.Capped("message", remark.Text("message"), Caps.Remark);
        return Store(call.User, document, CreditedIn(call.User, document), asNew);
    }

    /// <summary>
    /// Who a saved design is credited to, other than the one who saves it: the designer that the module names under
    /// "designerId" when the design was opened from another's design, named under "CoordinateID", or from a kit, and
    /// that design or kit bears that name. Any other name is not taken: the one who saves it is its designer.
    /// </summary>
    private string? CreditedIn(User user, JsonObject document)
    {
        var named = document.Text("designerId");
        if (named == "" || named == user.Id)
            return null;
        var source = document.Text("CoordinateID") is { Length: > 0 } id ? designs.Find(id) : null;
        var kit = (string[])[document.Text("vrkitId"), document.Text("floorPlanId")];
        return
            named == (source?.OriginatorId ?? source?.OwnerId)
            || kit.Any(id => id != "" && records.Find(KitRoutes.Collection, "uniId", id).Text("designerId") == named)
            ? named
            : null;
    }

    private object Copy(Call call)
    {
        var shared = Requested(call);
        shared.Document["title"] = TitleIn(call);
        shared.Document.Remove("thumbnail");
        return Store(call.User, shared.Document, shared.OriginatorId ?? shared.OwnerId, asNew: true);
    }

    /// <summary>
    /// A save replaces only the user's own design whose id it carries under "CoordinateID"; any other save makes a new
    /// design. A user's designs of one floor plan are told apart by their titles, so a new design whose title is taken
    /// gets a number, and the reply says what it is called. The document is made ready before the save's turn to
    /// write, and made again in its turn only if another save took its title meanwhile.
    /// </summary>
    private object Store(User user, JsonObject document, string? designerId, bool asNew)
    {
        var (title, floorPlan) = (document.Text("title"), document.Text("floorPlanId"));
        var replacedId = document.Text("CoordinateID");
        document["CoordinateID"] = "";
        var replaced = asNew || replacedId == "" ? null : designs.Replaceable(user, floorPlan, replacedId);
        if (replaced?.Thumbnail is { } samplePicture)
            document["thumbnail"] = samplePicture;

        // When it was saved, which the host's card of the design shows.
        document["savedAt"] = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        var originator = designerId == user.Id ? null : accounts.Find(designerId)?.Id;
        if (originator is not null || document.Text("designerId") != user.Id)
            document["designerId"] = originator;
        var design = new Design(replaced?.Id ?? Ids.New(), user.Id, originator, document);
        var remarks = design.Remarks;
        Entitle(document, title, designs.TitlesBeside(user, floorPlan, design.Id));
        var text = DesignStore.StoredText(document);
        // A guest's pictures are counted before the turn to write, which they are not written in, and the documents in it.
        var pictures = user.IsGuest ? Limits.PicturesBeside(designs, files, user, id: "") : 0;
        return database.Atomically(() =>
        {
            if (Entitle(document, title, designs.TitlesBeside(user, floorPlan, design.Id)))
                text = DesignStore.StoredText(document);
            Limits.Check(user, designs.CountsBeside(user, design.Id), remarks.Count);
            if (user.IsGuest)
                Limits.CheckGuest(user, designs.DocumentBytesBeside(user, design.Id) + text.Length + pictures);
            IdentifyRemarks(design, replaced is null ? [] : designs.RemarkIds(replaced.Id));
            designs.Write(design, text);
            return new
            {
                id = design.Id,
                uniId = design.Id,
                title = design.Title,
                remarks,
            };
        });
    }

    /// <summary>Gives the document the first of its title and the numbered ones that no other has; says if it changed.</summary>
    private static bool Entitle(JsonObject document, string title, HashSet<string> others)
    {
        var was = document.Text("title");
        document["title"] = title;
        for (var n = 2; others.Contains(document.Text("title")); n++)
            document["title"] = $"{title} ({n})";
        return document.Text("title") != was;
    }

    /// <summary>
    /// A remark's id is its own across all designs, so a copy's remarks get new ones, and so does a second remark of
    /// the same id.
    /// </summary>
    private static void IdentifyRemarks(Design design, HashSet<string> kept)
    {
        var given = new HashSet<string>();
        foreach (var remark in design.Remarks.OfType<JsonObject>())
        {
            if (remark.Text("id") is "" || !kept.Contains(remark.Text("id")) || !given.Add(remark.Text("id")))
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
            vrType = design.Document.Text("vrType"),
            savedAt = design.Document.Text("savedAt"),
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
        design.FurnitureIds.Any(id => records.Product(id) is null)
            ? "Some furniture in this design is no longer available."
            : null;

    private JsonObject? Person(string? id) =>
        id is null ? null : new JsonObject { ["_id"] = id, ["full_name"] = accounts.Find(id)?.Name };

    private JsonObject? PlanOf(Design design) => records.Find("floorplans", "id", design.FloorPlanId);

    private Design Requested(Call call) =>
        designs.Find(call.Route("id")) ?? throw Refusal.NotFound("This design no longer exists.");
}
