namespace Halvora.Backend.Storage;

/// <summary>
/// What the staff tools change in the content: records that stand in for the catalogue's own, kept apart from it so
/// that dropping them all brings the content back as it was made.
/// </summary>
internal sealed class StaffEdits
{
    private readonly Database database;

    public StaffEdits(Database database)
    {
        this.database = database;
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS staff_edits (collection TEXT NOT NULL, id TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (collection, id))"
        );
    }

    public JsonObject? Find(string collection, string id) =>
        database
            .Texts($"SELECT json FROM staff_edits WHERE collection = {collection} AND id = {id}")
            .Select(json => JsonNode.Parse(json) as JsonObject)
            .FirstOrDefault();

    /// <summary>The staff's record where there is one, else the catalogue's; null when neither has the id.</summary>
    public JsonObject? Find(Records records, string collection, string key, string id) =>
        Find(collection, id) ?? records.Find(collection, key, id);

    public IEnumerable<JsonObject> All(string collection) =>
        database
            .Texts($"SELECT json FROM staff_edits WHERE collection = {collection} ORDER BY rowid")
            .Select(json => JsonNode.Parse(json))
            .OfType<JsonObject>();

    public void Put(string collection, string id, JsonObject record) =>
        database.Execute(
            $"REPLACE INTO staff_edits (collection, id, json) VALUES ({collection}, {id}, {record.ToJsonString()})"
        );

    /// <summary>Forgets every change, so that the content is served as it was made.</summary>
    public void Clear() => database.Execute($"DELETE FROM staff_edits");
}
