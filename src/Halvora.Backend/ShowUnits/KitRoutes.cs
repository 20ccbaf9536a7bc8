using Halvora.Backend.Staff;

namespace Halvora.Backend.ShowUnits;

/// <summary>The merchant's kits as staff see them: each kit's floor plan, which staff may point elsewhere.</summary>
internal sealed class KitRoutes(Records records, StaffEdits edits) : IRoutes
{
    public const string Collection = "kits";

    public void Map(RouteTable routes)
    {
        routes.App.Put("/vrkit/{id}", SetFloorPlan);
        routes.App.Get("/vrkit", List);
    }

    private object SetFloorPlan(Call call)
    {
        _ = call.Staff;
        var id = call.Route("id");
        var kit = (
            edits.Find(records, Collection, "uniId", id) ?? throw Refusal.NotFound("This kit is no longer available.")
        ).Copy();
        kit["floorPlanId"] = call.Required("floorPlanId");
        edits.Put(Collection, id, kit);
        return new { uniId = id, floorPlanId = kit.Text("floorPlanId") };
    }

    /// <summary>
    /// One route, three callers that say who they are: the client's staff ("from=admin") get the designer designs of
    /// the merchant's kits; the client's unit page ("from=qrn") the published kits, the merchant's alone when it names
    /// one; and the developer's app, which names the merchant and nothing else, the plan file of each of its kits.
    /// </summary>
    private object List(Call call)
    {
        var merchant = call.Query("merchantId");
        return call.Query("from") switch
        {
            "admin" => new { data = Designs(MerchantKits(merchant)) },
            "" when call.Request.Query.ContainsKey("merchantId") => MerchantPlans(merchant),
            _ => Listing(merchant),
        };
    }

    /// <summary>The plan file of every kit of the merchant, the way the developer's app downloads them ahead.</summary>
    private object MerchantPlans(string merchant)
    {
        var kits = MerchantKits(merchant);
        var plans = kits.Select(kit =>
                Plan(kit.Text("floorPlanId") is { Length: > 0 } plan ? plan : kit.Text("variantId"))
            )
            .DistinctBy(plan => plan["_id"]!.GetValue<string>())
            .ToList();
        return new { data = plans };
    }

    private List<JsonObject> MerchantKits(string merchant) =>
        [
            .. records[Collection]
                .Select(kit => edits.Find(Collection, kit.Text("uniId")) ?? kit)
                .Where(kit => merchant != "" && kit.Text("merchantId") == merchant),
        ];

    private List<JsonObject> Designs(List<JsonObject> kits) =>
        [
            .. records["kitDesigns"]
                .Where(design => kits.Any(kit => kit.Text("uniId") == design.Text("kitId")))
                .Select(design => new JsonObject
                {
                    ["title"] = design.Text("title"),
                    ["_id"] = design.Text("id"),
                    ["file"] = design.Text("file"),
                    ["crc"] = design.Text("crc"),
                    ["hash"] = design.Text("hash"),
                    ["iOSCRC"] = design.Text("crc"),
                    ["iOSHash"] = design.Text("hash"),
                }),
        ];

    /// <summary>Every published kit, or the named merchant's, as the client's unit page lists them.</summary>
    private IEnumerable<JsonObject> Listing(string merchant) =>
        records[Collection]
            .Select(kit => edits.Find(Collection, kit.Text("uniId")) ?? kit)
            .Where(kit => kit.Text("vrkitsFile") != "" && (merchant == "" || kit.Text("merchantId") == merchant))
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
