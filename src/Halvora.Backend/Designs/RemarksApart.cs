namespace Halvora.Backend.Designs;

/// <summary>
/// Brings a database of an earlier build, whose designs held their remarks in their documents, to rows of remarks
/// and a title and floor plan beside each document.
/// </summary>
internal static class RemarksApart
{
    public static void Upgrade(Database database)
    {
        if (database.Texts($"SELECT name FROM pragma_table_info('designs')").Contains("title"))
            return;
        database.Atomically(() =>
        {
            database.Execute($"ALTER TABLE designs ADD COLUMN title TEXT NOT NULL DEFAULT ''");
            database.Execute($"ALTER TABLE designs ADD COLUMN floor_plan_id TEXT NOT NULL DEFAULT ''");
            var stored = database.Query(
                $"SELECT id, owner_id, document FROM designs",
                row => (Id: row.GetString(0), Owner: row.GetString(1), Document: row.GetString(2))
            );
            var taken = new HashSet<string>();
            foreach (var (id, owner, text) in stored)
                if (Parsed(text) is { } document)
                    Move(database, id, owner, document, taken);
            return stored.Count;
        });
    }

    /// <summary>A document that cannot be read stays as it is, and fails as it did when it is asked for.</summary>
    private static JsonObject? Parsed(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>A remark without an id, or with one that another remark has, is given one of its own.</summary>
    private static void Move(Database database, string id, string owner, JsonObject document, HashSet<string> taken)
    {
        foreach (var remark in document.Objects("remarks"))
        {
            if (remark.Text("id") == "" || !taken.Add(remark.Text("id")))
            {
                var fresh = Ids.New();
                remark["id"] = fresh;
                taken.Add(fresh);
            }
            database.Execute(
                $"""
                INSERT INTO remarks (id, design_id, owner_id, remark)
                VALUES ({remark.Text("id")}, {id}, {owner}, {remark.ToJsonString()})
                """
            );
        }
        database.Execute(
            $"""
            UPDATE designs SET document = {DesignStore.StoredText(document)}, title = {document.Text("title")},
                floor_plan_id = {document.Text("floorPlanId")}
            WHERE id = {id}
            """
        );
    }
}
