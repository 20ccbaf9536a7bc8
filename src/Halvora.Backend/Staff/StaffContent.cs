namespace Halvora.Backend.Staff;

/// <summary>
/// What the staff tools change in the content: uploaded files that replace the served ones, and changed records. It
/// is kept apart from the sample content, in a folder and tables of its own, so that a reset drops it all.
/// </summary>
internal sealed class StaffContent
{
    public StaffContent(BackendOptions options, Database database)
    {
        Folder = Path.Combine(options.DataFolder, "staff");
        Database = database;
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS staff_records (kind TEXT NOT NULL, id TEXT NOT NULL, record TEXT NOT NULL, PRIMARY KEY (kind, id))"
        );
        if (options.ResetStaffContent)
            Reset();
        Directory.CreateDirectory(Folder);
    }

    /// <summary>Where uploads are kept.</summary>
    public string Folder { get; }

    public Database Database { get; }

    private void Reset()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        Database.Execute($"DELETE FROM staff_records");
    }
}
