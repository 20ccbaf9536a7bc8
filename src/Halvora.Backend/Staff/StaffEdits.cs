namespace Halvora.Backend.Staff;

/// <summary>
/// What the staff tools change in the content: records that stand in for the catalogue's own, kept apart from it so
/// that dropping them all brings the content back as it was made.
/// </summary>
internal sealed class StaffEdits
{
    private readonly Database database;

    /// <summary>
    /// Its records live in the staff content's table, which a reset of the content empties; taking the staff content
    /// makes sure that the table exists, and that a reset has run, before the first read.
    /// </summary>
    public StaffEdits(StaffContent content, Database database)
    {
        _ = content;
        this.database = database;
    }

    public JsonObject? Find(string collection, string id) =>
        database
            .Texts($"SELECT record FROM staff_records WHERE kind = {collection} AND id = {id}")
            .Select(json => JsonNode.Parse(json) as JsonObject)
            .FirstOrDefault();

    /// <summary>The staff's record where there is one, else the catalogue's; null when neither has the id.</summary>
    public JsonObject? Find(Records records, string collection, string key, string id) =>
        Find(collection, id) ?? records.Find(collection, key, id);

    public IEnumerable<JsonObject> All(string collection) =>
        database
            .Texts($"SELECT record FROM staff_records WHERE kind = {collection} ORDER BY rowid")
            .Select(json => JsonNode.Parse(json))
            .OfType<JsonObject>();

    /// <summary>Records whose staff member made a record, which counts against what that member may keep.</summary>
    public void Own(string collection, string id, string owner) =>
        database.Execute($"INSERT OR IGNORE INTO staff_owners VALUES ({collection}, {id}, {owner})");

    /// <summary>How many records of the collection the staff member made.</summary>
    public int Owned(string collection, string owner) =>
        database
            .Query(
                $"SELECT COUNT(*) FROM staff_owners WHERE kind = {collection} AND owner = {owner}",
                row => row.GetInt32(0)
            )
            .Single();

    public void Put(string collection, string id, JsonObject record) =>
        database.Execute(
            $"REPLACE INTO staff_records (kind, id, record) VALUES ({collection}, {id}, {record.ToJsonString()})"
        );
}
