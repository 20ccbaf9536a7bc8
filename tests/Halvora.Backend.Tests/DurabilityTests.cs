using Microsoft.Data.Sqlite;

namespace Halvora.Backend.Tests;

/// <summary>What the next start makes of the files that a kill of the backend leaves.</summary>
public sealed class DurabilityTests : IDisposable
{
    private readonly TestBackend killed = new TestBackend().WithRecords("floorplans", new { id = "flat" });
    private readonly TestBackend next = new TestBackend().WithRecords("floorplans", new { id = "flat" });

    public void Dispose()
    {
        killed.Dispose();
        next.Dispose();
    }

    [Fact]
    public void A_journal_that_a_kill_left_is_copied_in_and_cut_before_the_next_start_serves()
    {
        const int Size = 1 << 20;
        var ann = killed.TokenOf("ann");
        // A reader that stays keeps the journal from starting again at its beginning, as the backend's own checkpoint
        // would let it between two saves, so that it holds every save as a busy backend's journal does.
        using var reader = new SqliteConnection(
            $"Data Source={Path.Combine(killed.Folder, "backend", "backend.db")};Pooling=false"
        );
        reader.Open();
        using var held = reader.BeginTransaction(deferred: true);
        using (var look = reader.CreateCommand())
        {
            look.Transaction = held;
            look.CommandText = "SELECT count(*) FROM sqlite_master";
            look.ExecuteScalar();
        }
        var saved = Enumerable
            .Range(0, 12)
            .Select(i =>
                (string)
                    killed
                        .Post(
                            "/app/floorplan/save/Flat",
                            ann,
                            new
                            {
                                title = $"Home {i}",
                                floorPlanId = "flat",
                                x = new string('x', Size),
                            }
                        )
                        .Data["id"]!
            )
            .ToList();

        // The files as a kill leaves them, the backend still running: the journal holds every write.
        var (from, to) = (Path.Combine(killed.Folder, "backend"), Path.Combine(next.Folder, "backend"));
        Directory.CreateDirectory(to);
        foreach (var name in (string[])["backend.db", "backend.db-wal"])
            File.Copy(Path.Combine(from, name), Path.Combine(to, name));
        var journal = new FileInfo(Path.Combine(to, "backend.db-wal"));
        Assert.True(journal.Length > 12 * Size, $"{journal.Length} bytes");

        var token = next.TokenOf("ann");
        journal.Refresh();
        Assert.True(journal.Length < Size, $"{journal.Length} bytes");
        Assert.All(
            saved,
            id =>
                Assert.Equal(
                    Size,
                    ((string)next.Get($"/app/floorplan/getbyid/{id}", token).Data["floorplan"]!["x"]!).Length
                )
        );
    }
}
