using Halvora.Backend.Staff;

namespace Halvora.Backend.ShowUnits;

/// <summary>The merchant's kits as staff see them: each kit's floor plan, which staff may point elsewhere.</summary>
internal sealed class KitRoutes(Records records, StaffEdits edits) : IRoutes
{
    public const string Collection = "kits";

    public void Map(RouteTable routes)
    {
        routes.App.Put("/vrkit/{id}", SetFloorPlan);
        routes.App.Get(
            "/vrkit",
            call =>
                call.Query("from") == "admin" ? MerchantDesigns(call)
                : call.Request.Query.ContainsKey("merchantId") ? MerchantPlans(call)
                : Listing()
        );
    }

    private object SetFloorPlan(Call call)
    {
        var id = call.Route("id");
        var kit = (
            edits.Find(records, Collection, "uniId", id) ?? throw Refusal.NotFound("This kit is no longer available.")
        ).Copy();
        kit["floorPlanId"] = call.Required("floorPlanId");
        edits.Put(Collection, id, kit);
        return new { uniId = id, floorPlanId = kit.Text("floorPlanId") };
    }

    /// <summary>The designer designs of a merchant's kits, as staff list them.</summary>
    private Reply MerchantDesigns(Call call)
    {
        var isMerchant =
            records.Find("companies", "id", call.Query("merchantId")) is { } company && company.Flag("isBespoke");
        var designs = isMerchant ? records["kitDesigns"] : [];
        return Reply.Ok(
            new
            {
                data = designs.Select(design => new
                {
                    title = design.Text("title"),
                    _id = design.Text("id"),
                    file = design.Text("file"),
                    crc = design.Text("crc"),
                    hash = design.Text("hash"),
                    iOSCRC = design.Text("crc"),
                    iOSHash = design.Text("hash"),
                }),
            }
        );
    }

    /// <summary>The plan file of every kit of the merchant, the way the developer's app downloads them ahead.</summary>
    private object MerchantPlans(Call call)
    {
        var merchant = call.Query("merchantId");
        var plans = records[Collection]
            .Select(kit => edits.Find(Collection, kit.Text("uniId")) ?? kit)
            .Where(kit => merchant != "" && kit.Text("merchantId") == merchant)
            .Select(kit => Plan(kit.Text("floorPlanId") is { Length: > 0 } plan ? plan : kit.Text("variantId")))
            .DistinctBy(plan => plan["_id"]!.GetValue<string>())
            .ToList();
        return new { data = plans };
    }

    /// <summary>Every published kit, as the client's unit page lists them under its unit types.</summary>
    private IEnumerable<JsonObject> Listing() =>
        records[Collection]
            .Select(kit => edits.Find(Collection, kit.Text("uniId")) ?? kit)
            .Where(kit => kit.Text("vrkitsFile") != "")
            .Select(kit => kit.Pick(ListingKeys));

    private static readonly string[] ListingKeys =
    [
        "uniId",
        "variantId",
        "title",
        "vrkitsFile",
        "crc",
        "hash",
        "thumbnail",
        "ID",
        "IDProfileImg",
        "designerId",
        "style",
        "projectTypeTitle",
        "unitType",
        "unitSize",
    ];

    private JsonObject Plan(string id)
    {
        var plan = records.Find("floorplans", "id", id);
        return new()
        {
            ["_id"] = id,
            ["file"] = plan?.Text("file") ?? "",
            ["crc"] = plan?.Text("crc") ?? "",
            ["hash"] = plan?.Text("hash") ?? "",
            ["iOSfile"] = plan?.Text("iOSfile") ?? "",
            ["iOSCRC"] = plan?.Text("iOSCRC") ?? "",
            ["iOSHash"] = plan?.Text("iOSHash") ?? "",
        };
    }
}
