/*
 * Keeps packages as JSON in the staff_records table under one kind. A post is matched by kit and
 * title: IdOf looks for a stored id, and the package is written whole under that id or a new one,
 * so items left out of a later post are gone. Single packages are read through StaffEdits, pages
 * by SQL on the same table.
 */
using Halvora.Backend.Staff;

namespace Halvora.Backend.ShowUnits;

/// <summary>The product packages of show units, one for each kit and title, as staff send them.</summary>
internal sealed class PackageRoutes : IRoutes
{
    private const string Collection = "packages";
    private const int MaxPageSize = 100;
    private const int MostPages = 100_000;

    private readonly StaffEdits edits;
    private readonly Database database;

    /// <summary>A package is found by its kit and title through an index, however many there are.</summary>
    public PackageRoutes(StaffEdits edits, Database database)
    {
        (this.edits, this.database) = (edits, database);
        // SQLite uses an index on expressions only for a query that repeats them, so the
        // json_extract calls here and in IdOf must stay alike. The staff_records table must exist
        // by now.
        database.Execute(
            $"CREATE INDEX IF NOT EXISTS staff_records_by_kit ON staff_records (kind, json_extract(record, '$.vrkitId'), json_extract(record, '$.title'))"
        );
    }

    public void Map(RouteTable routes)
    {
        routes.BespokeV2.Post("/product/package", CreateOrUpdate, body: Caps.PackageBody);
        // The fixed word "paginate" outranks {id} in routing, so this path does not end up in
        // Package.
        routes.BespokeV2.Get("/product/package/paginate", Page);
        routes.BespokeV2.Get("/product/package/{id}", Package);
    }

    private object CreateOrUpdate(Call call)
    {
        var staff = call.Staff;
        var (kit, title) = (call.Required("vrkitId"), call.Required("title"));
        // Anything but a list reads as an empty one. The cap counts all entries, including those
        // that are not objects and are dropped further down.
        var items = call.Body.Field("packageItems") as JsonArray ?? [];
        if (items.Count > Caps.ListItems)
            throw Refusal.Invalid($"'packageItems' has too many entries: at most {Caps.ListItems}.");
        var package = new JsonObject
        {
            ["_id"] = "",
            ["title"] = title,
            ["vrkitId"] = kit,
            ["merchantId"] = call.Optional("merchantId"),
            ["packageItems"] = new JsonArray([.. items.OfType<JsonObject>().Select(Item)]),
        };
        // Lookup, count and writes belong together: done apart, two posts of the same new kit and
        // title could both find nothing and store two packages.
        return database.Atomically(() =>
        {
            var existing = IdOf(kit, title);
            // The limit holds for new packages only, so a user who has reached it can still update
            // an existing one.
            if (existing is null && edits.Owned(Collection, staff.Id) >= Caps.PackagesPerUser)
                throw Refusal.Declined($"You have reached the maximum number of packages ({Caps.PackagesPerUser}).");
            var id = existing ?? Ids.New();
            package["_id"] = id;
            edits.Put(Collection, id, package);
            edits.Own(Collection, id, staff.Id);
            return new { _id = id };
        });
    }

    /// <summary>The keys of an item that it gives, each a text or null.</summary>
    private static JsonObject Item(JsonObject item) =>
        new(
            ((string[])["id", "variantId", "roomId"])
                .Where(item.ContainsKey)
                .Select(key =>
                    KeyValuePair.Create<string, JsonNode?>(
                        key,
                        item[key] is null ? null : Call.Capped(key, item.Text(key), Caps.Text)
                    )
                )
        );

    /// <summary>
    /// Returns null when nothing matches. The comparison is exact, case included, so "Oak" and
    /// "oak" are two packages.
    /// </summary>
    private string? IdOf(string kit, string title) =>
        database
            .Texts(
                $"""
                SELECT id FROM staff_records WHERE kind = {Collection}
                AND json_extract(record, '$.vrkitId') = {kit} AND json_extract(record, '$.title') = {title}
                """
            )
            .FirstOrDefault();

    private JsonObject Package(Call call) =>
        edits.Find(Collection, call.Route("id")) ?? throw Refusal.NotFound("There is no such package.");

    private object Page(Call call)
    {
        var limit = call.QueryWhole("limit", 20, 1, MaxPageSize);
        var page = call.QueryWhole("page", 1, 1, MostPages);
        // Page 3 with a limit of 20 skips 40 rows. The bounds above keep the product at 9,999,900
        // or less, well within an int.
        var skipped = (page - 1) * limit;
        // Without a fixed order, LIMIT and OFFSET could repeat or miss packages from one page to
        // the next.
        var records = database
            .Texts(
                $"SELECT record FROM staff_records WHERE kind = {Collection} ORDER BY rowid LIMIT {limit} OFFSET {skipped}"
            )
            .Select(text => JsonNode.Parse(text))
            .ToList();
        // Counts every package, not just this page, so a caller can work out how many pages there
        // are.
        var total = database
            .Query($"SELECT COUNT(*) FROM staff_records WHERE kind = {Collection}", row => row.GetInt32(0))
            .Single();
        return new
        {
            data = records,
            total,
            page,
            limit,
        };
    }
}
