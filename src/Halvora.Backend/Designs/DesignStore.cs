using Microsoft.Data.Sqlite;

namespace Halvora.Backend.Designs;

/// <summary>The saved designs. The catalogue's samples count among them until their owner saves over one.</summary>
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
                id TEXT PRIMARY KEY, owner_id TEXT NOT NULL, originator_id TEXT, document TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS designs_by_owner ON designs (owner_id)
            """
        );
    }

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

    public Design? Find(string id) =>
        database.Query($"SELECT * FROM designs WHERE id = {id}", Read).FirstOrDefault()
        ?? Samples((sample, _) => sample == id).FirstOrDefault();

    /// <summary>The one written last comes first.</summary>
    public List<Design> Of(User user) =>
        [
            .. database
                .Query($"SELECT * FROM designs WHERE owner_id = {user.Id} ORDER BY rowid DESC", Read)
                .Concat(Samples((_, owner) => owner == user.Id))
                .DistinctBy(design => design.Id),
        ];

    public void Write(Design design) =>
        database.Execute(
            $"""
            REPLACE INTO designs
            VALUES ({design.Id}, {design.OwnerId}, {design.OriginatorId}, {design.Document.ToJsonString()})
            """
        );

    private static Design Read(SqliteDataReader row) =>
        new(
            (string)row["id"],
            (string)row["owner_id"],
            row["originator_id"] as string,
            JsonNode.Parse((string)row["document"])!.AsObject()
        );
}
