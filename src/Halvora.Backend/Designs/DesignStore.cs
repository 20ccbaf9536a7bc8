using Microsoft.Data.Sqlite;

namespace Halvora.Backend.Designs;

/// <summary>
/// The saved designs. A design's remarks are rows of their own, so that a remark is written without its design, and
/// a design's title and floor plan stand beside its document, so that a save's checks read no document. The
/// catalogue's samples count among their owner's designs until the owner saves over one.
/// </summary>
internal sealed class DesignStore
{
    private readonly Database database;
    private readonly Records records;

    public DesignStore(Database database, Records records)
    {
        (this.database, this.records) = (database, records);
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS designs (
                id TEXT PRIMARY KEY, owner_id TEXT NOT NULL, originator_id TEXT, document TEXT NOT NULL,
                title TEXT NOT NULL DEFAULT '', floor_plan_id TEXT NOT NULL DEFAULT '', saved INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS remarks (
                id TEXT PRIMARY KEY, design_id TEXT NOT NULL, owner_id TEXT NOT NULL, remark TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS remarks_by_design ON remarks (design_id);
            CREATE INDEX IF NOT EXISTS remarks_by_owner ON remarks (owner_id, design_id)
            """
        );
        RemarksApart.Upgrade(database);
        NumberSaves(database);
        // What a save checks is in the index, for the document comes before the title and floor plan in a row.
        database.Execute(
            $"""
            DROP INDEX IF EXISTS designs_by_owner;
            CREATE INDEX IF NOT EXISTS designs_of_owner ON designs (owner_id, floor_plan_id, title, id);
            CREATE INDEX IF NOT EXISTS designs_by_save ON designs (owner_id, saved)
            """
        );
    }

    /// <summary>A design with its remarks.</summary>
    public Design? Find(string id)
    {
        var stored = database
            .Query($"SELECT id, owner_id, originator_id, document FROM designs WHERE id = {id}", Read)
            .FirstOrDefault();
        if (stored is null)
            return Samples((sample, _) => sample == id).FirstOrDefault();
        JsonNode?[] remarks = [.. RemarksOf(id)];
        if (remarks.Length > 0 || stored.Document.ContainsKey("remarks"))
            stored.Document["remarks"] = new JsonArray(remarks);
        return stored;
    }

    /// <summary>The user's designs, without their remarks; the one saved last comes first.</summary>
    public List<Design> Of(User user) =>
        [
            .. database.Query(
                $"""
                SELECT id, owner_id, originator_id, document FROM designs
                WHERE owner_id = {user.Id} ORDER BY saved DESC
                """,
                Read
            ),
            .. UnstoredSamples(user.Id),
        ];

    /// <summary>Who owns the design, null when there is none.</summary>
    public string? OwnerOf(string id) =>
        database.Texts($"SELECT owner_id FROM designs WHERE id = {id}").FirstOrDefault()
        ?? Samples((sample, _) => sample == id).FirstOrDefault()?.OwnerId;

    /// <summary>The user's design of that floor plan with that id, which a save may replace.</summary>
    public Replaced? Replaceable(User user, string floorPlanId, string id) =>
        database
            .Query(
                $"""
                SELECT document -> '$.thumbnail' FROM designs
                WHERE owner_id = {user.Id} AND floor_plan_id = {floorPlanId} AND id = {id}
                """,
                row => new Replaced(id, row.IsDBNull(0) ? null : JsonNode.Parse(row.GetString(0)))
            )
            .FirstOrDefault()
        ?? UnstoredSamples(user.Id)
            .Where(sample => sample.Id == id && sample.FloorPlanId == floorPlanId)
            .Select(sample => new Replaced(id, sample.Document["thumbnail"]))
            .FirstOrDefault();

    /// <summary>The titles of the user's designs of that floor plan, but for the one with that id.</summary>
    public HashSet<string> TitlesBeside(User user, string floorPlanId, string id) =>
        [
            .. database.Texts(
                $"""
                SELECT title FROM designs WHERE owner_id = {user.Id} AND floor_plan_id = {floorPlanId} AND id <> {id}
                """
            ),
            .. UnstoredSamples(user.Id)
                .Where(sample => sample.FloorPlanId == floorPlanId && sample.Id != id)
                .Select(sample => sample.Title),
        ];

    /// <summary>How many designs, and remarks in them, the user keeps beside the one with that id.</summary>
    public (int Designs, int Remarks) CountsBeside(User user, string id)
    {
        var designs = database.Query(
            $"SELECT COUNT(*) FROM designs WHERE owner_id = {user.Id} AND id <> {id}",
            row => row.GetInt32(0)
        )[0];
        var remarks = database.Query(
            $"SELECT COUNT(*) FROM remarks WHERE owner_id = {user.Id} AND design_id <> {id}",
            row => row.GetInt32(0)
        )[0];
        var samples = UnstoredSamples(user.Id).Where(sample => sample.Id != id).ToList();
        return (designs + samples.Count, remarks + samples.Sum(sample => sample.Remarks.Count));
    }

    /// <summary>The ids of the user's stored designs.</summary>
    public List<string> IdsOf(User user) => database.Texts($"SELECT id FROM designs WHERE owner_id = {user.Id}");

    /// <summary>The bytes of the documents of the user's designs but that one, which are not read for it.</summary>
    public long DocumentBytesBeside(User user, string id) =>
        database.Query(
            $"SELECT coalesce(sum(octet_length(document)), 0) FROM designs WHERE owner_id = {user.Id} AND id <> {id}",
            row => row.GetInt64(0)
        )[0];

    /// <summary>The ids of the design's remarks.</summary>
    public HashSet<string> RemarkIds(string designId) =>
        [
            .. database.Texts($"SELECT id FROM remarks WHERE design_id = {designId}"),
            .. Samples((sample, _) => sample == designId && !IsStored(sample))
                .SelectMany(sample => sample.Remarks.OfType<JsonObject>())
                .Select(remark => remark.Text("id")),
        ];

    public int RemarkCount(string designId) =>
        database.Query($"SELECT COUNT(*) FROM remarks WHERE design_id = {designId}", row => row.GetInt32(0))[0];

    /// <summary>
    /// Writes a design whose <paramref name="document"/> is the text of its document without its remarks, and its
    /// remarks in the place of those it had. Only inside <see cref="Database.Atomically"/>.
    /// </summary>
    public void Write(Design design, string document)
    {
        // A design saved again is changed where it stands, so that SQLite writes only the pages of its document that
        // differ, which for a design saved as it was is few of them; its number of saves puts it first in its list.
        database.Execute(
            $"""
            INSERT INTO designs (id, owner_id, originator_id, document, title, floor_plan_id, saved)
            VALUES ({design.Id}, {design.OwnerId}, {design.OriginatorId}, {document}, {design.Title}, {design.FloorPlanId},
                (SELECT coalesce(max(saved), 0) + 1 FROM designs WHERE owner_id = {design.OwnerId}))
            ON CONFLICT (id) DO UPDATE SET owner_id = excluded.owner_id, originator_id = excluded.originator_id,
                document = excluded.document, title = excluded.title, floor_plan_id = excluded.floor_plan_id,
                saved = excluded.saved
            """
        );
        database.Execute($"DELETE FROM remarks WHERE design_id = {design.Id}");
        foreach (var remark in design.Remarks.OfType<JsonObject>())
            AddRemark(design.Id, design.OwnerId, remark);
    }

    /// <summary>
    /// Gives the designs of a database of an earlier build, which kept them in the order of their rows, their place
    /// in their owner's list.
    /// </summary>
    private static void NumberSaves(Database database)
    {
        if (database.Texts($"SELECT name FROM pragma_table_info('designs')").Contains("saved"))
            return;
        database.Atomically(() =>
        {
            database.Execute($"ALTER TABLE designs ADD COLUMN saved INTEGER NOT NULL DEFAULT 0");
            return database.Execute($"UPDATE designs SET saved = rowid");
        });
    }

    /// <summary>The text of a document as it is stored: its remarks are kept apart, and its list of them empty.</summary>
    public static string StoredText(JsonObject document)
    {
        if (document["remarks"] is not { } remarks)
            return document.ToJsonString();
        document["remarks"] = new JsonArray();
        try
        {
            return document.ToJsonString();
        }
        finally
        {
            document["remarks"] = remarks;
        }
    }

    /// <summary>
    /// Stores the user's sample of that id, if it is one that is not stored yet, so that its remarks can change.
    /// Only inside <see cref="Database.Atomically"/>.
    /// </summary>
    public void KeepSample(User user, string id)
    {
        foreach (var sample in UnstoredSamples(user.Id).Where(sample => sample.Id == id))
        {
            var taken = new HashSet<string>();
            foreach (var remark in sample.Remarks.OfType<JsonObject>())
                if (!taken.Add(remark.Text("id")) || remark.Text("id") == "" || IsRemark(remark.Text("id")))
                    remark["id"] = Ids.New();
            Write(sample, StoredText(sample.Document));
        }
    }

    /// <summary>A remark of the user's, with the design it is in; null when the user has no remark of that id.</summary>
    public (string DesignId, JsonObject Remark)? RemarkOf(User user, string id) =>
        database
            .Query(
                $"SELECT design_id, remark FROM remarks WHERE id = {id} AND owner_id = {user.Id}",
                row => ((string DesignId, JsonObject Remark)?)(row.GetString(0), ParseObject(row.GetString(1)))
            )
            .FirstOrDefault();

    /// <summary>The user's sample that is not stored yet and holds a remark of that id.</summary>
    public string? SampleWithRemark(User user, string id) =>
        UnstoredSamples(user.Id)
            .FirstOrDefault(sample => sample.Remarks.OfType<JsonObject>().Any(remark => remark.Text("id") == id))
            ?.Id;

    public void AddRemark(string designId, string ownerId, JsonObject remark) =>
        database.Execute(
            $"""
            INSERT INTO remarks (id, design_id, owner_id, remark)
            VALUES ({remark.Text("id")}, {designId}, {ownerId}, {remark.ToJsonString()})
            """
        );

    public void ChangeRemark(string id, JsonObject remark) =>
        database.Execute($"UPDATE remarks SET remark = {remark.ToJsonString()} WHERE id = {id}");

    public void RemoveRemark(string id) => database.Execute($"DELETE FROM remarks WHERE id = {id}");

    private bool IsRemark(string id) => database.Texts($"SELECT id FROM remarks WHERE id = {id}").Count > 0;

    private bool IsStored(string id) => database.Texts($"SELECT id FROM designs WHERE id = {id}").Count > 0;

    private IEnumerable<JsonObject> RemarksOf(string designId) =>
        database.Texts($"SELECT remark FROM remarks WHERE design_id = {designId} ORDER BY rowid").Select(ParseObject);

    /// <summary>Copies of the samples that pass the test, which sees each sample's id and owner.</summary>
    private IEnumerable<Design> Samples(Func<string, string, bool> test) =>
        records["designs"]
            .Select(sample =>
                (
                    Record: sample,
                    Id: sample.Text("uniId"),
                    Owner: sample.Text("owner") is { Length: > 0 } owner ? owner : Ids.Of("user/shopper")
                )
            )
            .Where(sample => test(sample.Id, sample.Owner))
            .Select(sample => new Design(sample.Id, sample.Owner, null, sample.Record.Copy()));

    /// <summary>The user's samples that the user has not saved over.</summary>
    private List<Design> UnstoredSamples(string userId) =>
        [.. Samples((id, owner) => owner == userId && !IsStored(id))];

    private static JsonObject ParseObject(string text) => JsonNode.Parse(text)!.AsObject();

    private static Design Read(SqliteDataReader row)
    {
        var text = row.GetString(3);
        return new(row.GetString(0), row.GetString(1), row.IsDBNull(2) ? null : row.GetString(2), ParseObject(text))
        {
            StoredText = text,
        };
    }
}

/// <summary>The design that a save replaces, and the picture that it keeps from it, if any.</summary>
internal sealed record Replaced(string Id, JsonNode? Thumbnail);
