/*
 * Serves a show unit by its uid and lets staff replace its zones and service button. Publish finds
 * the kit's unit through UnitOf, changes a copy of it and stores that through StaffEdits. Zones,
 * buttons and options are rebuilt from named fields, so other fields in them are dropped, while
 * furniture pieces and paintings are copied whole. Prices, pictures and missing file fields are
 * taken from the products at posting, so a later change to a product shows only after the zones
 * are posted again.
 */
using System.Globalization;
using Halvora.Backend.Catalogue;
using Halvora.Backend.Staff;

namespace Halvora.Backend.ShowUnits;

/// <summary>
/// The show units: where each zone's options stand, and the work that comes with the unit. Staff post a kit's zones
/// again; the plan's files and the work stay as they were.
/// </summary>
internal sealed class FixedPositionRoutes(Records records, StaffEdits edits) : IRoutes
{
    private const string Collection = "fixedPositions";

    public void Map(RouteTable routes)
    {
        routes.BespokeV2.Get("/coordinate/fixedPosition/{id}", Unit);
        routes.BespokeV2.Post("/coordinate/fixedPosition", Publish, body: Caps.ShowUnitBody);
    }

    private JsonObject Unit(Call call) =>
        edits.Find(records, Collection, "uid", call.Route("id"))
        ?? throw Refusal.NotFound("This show unit is no longer available.");

    private object Publish(Call call)
    {
        _ = call.Staff;
        var body = call.Body;
        // Comes before anything is built, because paintings and furniture pieces are stored with
        // whatever fields they were posted with.
        StoredJson.Check(body, "body");
        var kit = body.Text("vrId");
        var id = UnitOf(kit) ?? throw Refusal.NotFound("This kit has no show unit to publish to.");
        // A body without zones would replace every stored position of the unit with nothing.
        if (!body.Objects("furnitureZones").Any())
            throw Refusal.Invalid("A show unit needs its zones: collect or fetch them before posting.");
        // A kit's design can name a unit that has no record yet; it then starts with just its two
        // ids. The copy keeps a shared record from being changed in place.
        var unit = (edits.Find(records, Collection, "uid", id) ?? new JsonObject { ["uid"] = id, ["id"] = id }).Copy();
        // Fills a gap only: a unit that already names a kit keeps that name when another kit posts
        // to it.
        unit["vrProId"] ??= kit;
        unit["furnitureZones"] = new JsonArray([.. body.Objects("furnitureZones").Select(Zone)]);
        // Replaced on each post: a body without this field stores a button with empty texts and
        // zero positions, not the previous one.
        unit["serviceButtonData"] = Button(body.Field("serviceButtonData") as JsonObject ?? []);
        edits.Put(Collection, id, unit);
        return new { uid = id };
    }

    /// <summary>The unit that the kit's designs open, or failing that the one recorded for the kit.</summary>
    private string? UnitOf(string kit)
    {
        if (kit == "")
            return null;
        // Only the kit's first design is asked. If it names no unit, the search goes on among the
        // units, not the other designs.
        var design = records["kitDesigns"].FirstOrDefault(design => design.Text("kitId") == kit);
        if (design?.Text("fixedPositionId") is { Length: > 0 } named)
            return named;
        return records[Collection].FirstOrDefault(unit => unit.Text("vrProId") == kit)?.Text("uid");
    }

    /// <summary>
    /// The position goes into the uid so that zones with the same zoneId stay apart: "A" in first
    /// and third place gives "A/0" and "A/2" to Ids.Of. Reordering the zones therefore changes what
    /// their uids are made from.
    /// </summary>
    private JsonObject Zone(JsonObject zone, int index) =>
        new()
        {
            ["uid"] = Ids.Of($"{zone.Text("zoneId")}/{index}"),
            ["zoneId"] = zone.Text("zoneId"),
            ["isTheme"] = zone.Flag("isTheme"),
            ["zoneName"] = zone.Text("zoneName"),
            ["roomId"] = zone.Text("roomId"),
            ["areaId"] = zone.Text("areaId"),
            ["zoneType"] = zone.Text("zoneType"),
            ["zoneButtons"] = new JsonArray([.. zone.Objects("zoneButtons").Select(Button)]),
            ["zoneOptions"] = new JsonArray([.. zone.Objects("zoneOptions").Select(Option)]),
        };

    private static JsonObject Button(JsonObject button) =>
        new()
        {
            ["zoneId"] = button.Text("zoneId"),
            ["iconUrl"] = button.Text("iconUrl"),
            ["roomId"] = button.Text("roomId"),
            ["roomTitle"] = button.Text("roomTitle"),
            ["basePos_x"] = button.Number("basePos_x"),
            ["basePos_y"] = button.Number("basePos_y"),
            ["basePos_z"] = button.Number("basePos_z"),
        };

    /// <summary>An option shows its product's picture and price, and its pieces carry their products' files.</summary>
    private JsonObject Option(JsonObject option)
    {
        // An unknown product does not stop the post: the option is kept with an empty picture and
        // price.
        var product = records.Product(option.Text("productUid"));
        var furniture = new JsonArray([.. option.Objects("optionFurnitures").Select(WithFiles)]);
        return new()
        {
            ["optionIndex"] = option.Text("optionIndex"),
            ["optionName"] = option.Text("optionName"),
            ["isPainting"] = option.Flag("isPainting"),
            ["optionFurnitures"] = furniture,
            ["optionPainting"] = option.Field("optionPainting")?.DeepClone() ?? new JsonArray(),
            ["productUid"] = option.Text("productUid"),
            ["thumbnailUrl"] = product?.Texts("thumbnail").FirstOrDefault("") ?? "",
            ["price"] = product is null ? "" : Price(product),
        };
    }

    private JsonObject WithFiles(JsonObject furniture)
    {
        // The copy is needed because a JSON node can have only one parent, and this piece still
        // belongs to the request body.
        var copy = furniture.Copy();
        if (records.Product(furniture.Text("furniture_id")) is not { } product)
            return copy;
        // Each key is filled by itself, and only where the piece has no text for it, so a posted
        // value wins over the product's.
        foreach (var key in (string[])["file", "crc", "hash", "iOSfile", "iOSCRC", "iOSHash"])
            if (copy.Text(key) == "" && product.Text(key) is { Length: > 0 } value)
                copy[key] = value;
        return copy;
    }

    private static string Price(JsonObject product)
    {
        // A missing discount reads as 0 and so gives way to the retail price: 1234.5 without a
        // discount becomes "1,234.50", and a product with neither price "0.00".
        var discounted = product.Number("discountPrice");
        var price = discounted > 0 ? discounted : product.Number("retail_price");
        return price.ToString("#,0.00", CultureInfo.InvariantCulture);
    }
}
