using Halvora.Backend.Staff;

namespace Halvora.Backend.ShowUnits;

/// <summary>The product packages of show units, one for each kit and title, as staff send them.</summary>
internal sealed class PackageRoutes(StaffEdits edits) : IRoutes
{
    private const string Collection = "packages";
    private const int MaxPageSize = 100;

    public void Map(RouteTable routes)
    {
        routes.BespokeV2.Post("/product/package", CreateOrUpdate);
        routes.BespokeV2.Get("/product/package/paginate", Page);
        routes.BespokeV2.Get("/product/package/{id}", Package);
    }

    private object CreateOrUpdate(Call call)
    {
        var body = call.Body;
        var (kit, title) = (call.Required("vrkitId"), call.Required("title"));
        var existing = edits
            .All(Collection)
            .FirstOrDefault(package => package.Text("vrkitId") == kit && package.Text("title") == title);
        var id = existing?.Text("_id") ?? Ids.New();
        var package = new JsonObject
        {
            ["_id"] = id,
            ["title"] = title,
            ["vrkitId"] = kit,
            ["merchantId"] = body.Text("merchantId"),
            ["packageItems"] = new JsonArray([
                .. body.Objects("packageItems").Select(item => item.Pick("id", "variantId", "roomId")),
            ]),
        };
        edits.Put(Collection, id, package);
        return new { _id = id };
    }

    private JsonObject Package(Call call) =>
        edits.Find(Collection, call.Route("id")) ?? throw Refusal.NotFound("There is no such package.");

    private object Page(Call call)
    {
        var limit = (int)Math.Clamp(call.QueryNumber("limit") ?? 20, 1, MaxPageSize);
        var page = (int)Math.Max(call.QueryNumber("page") ?? 1, 1);
        var all = edits.All(Collection).ToList();
        return new
        {
            data = all.Skip((page - 1) * limit).Take(limit).ToList(),
            total = all.Count,
            page,
            limit,
        };
    }
}
