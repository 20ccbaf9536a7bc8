namespace Halvora.Backend.Staff;

/// <summary>
/// What the staff tools change in the content: uploaded bundles that replace the served ones, and changed generic
/// records. It is kept apart from the sample content, in a folder and a table of its own, so that a reset drops it all.
/// </summary>
internal sealed class StaffContent
{
    /// <summary>Where uploads lie, below the backend's uploads; links to them go through the file server.</summary>
    public const string UploadPath = "uploads/staff/";

    /// <summary>How a posted generic record names a file that was uploaded for generics.</summary>
    public const string GenericFolder = "generic_3d/";

    private const string GenericKind = "generic";

    /// <summary>How the owners' table names an upload's kind: "upload/" and its folder.</summary>
    private const string UploadKind = "upload/";

    private readonly Database database;
    private readonly Records records;
    private readonly int filesPerStaff;

    public StaffContent(BackendOptions options, Database database, Records records)
    {
        (this.database, this.records) = (database, records);
        filesPerStaff = options.StaffUploads.FilesPerStaff;
        Folder = Path.Combine(options.DataFolder, UploadPath);
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS staff_records (kind TEXT NOT NULL, id TEXT NOT NULL, record TEXT NOT NULL, PRIMARY KEY (kind, id))"
        );
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS staff_owners (kind TEXT NOT NULL, id TEXT NOT NULL, owner TEXT NOT NULL, PRIMARY KEY (kind, id))"
        );
        database.Execute($"CREATE INDEX IF NOT EXISTS staff_owners_by_owner ON staff_owners (kind, owner)");
        if (options.ResetStaffContent)
            Reset();
    }

    /// <summary>Where uploads are kept.</summary>
    public string Folder { get; }

    /// <summary>Whether a name can stand for a file of its own: no folders, no way out of one.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 200
        && name.Trim() == name
        && name is not ("." or "..")
        && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && !name.Any(char.IsControl);

    /// <summary>
    /// Keeps an uploaded file under its name, replacing an earlier one whole. A new name counts against what the staff
    /// member who uploads it may keep.
    /// </summary>
    public string Save(StaffFile kind, IFormFile upload, string owner)
    {
        if (!IsPlainName(upload.FileName))
            throw Refusal.Invalid("The file must be named by a plain name.");
        var file = Path.Combine(Folder, kind.Folder, upload.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = $"{file}.{Ids.New()}.draft";
        try
        {
            using (var target = File.Create(draft))
                upload.CopyTo(target);
            database.Atomically(() => Own(UploadKind + kind.Folder, upload.FileName, owner));
            File.Move(draft, file, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
        return LinkOf(kind, upload.FileName);
    }

    /// <summary>Counts a new name against its uploader, in the same turn as the count that it must stay below.</summary>
    private bool Own(string kind, string name, string owner)
    {
        var known = database.Texts($"SELECT owner FROM staff_owners WHERE kind = {kind} AND id = {name}").Count > 0;
        if (known)
            return false;
        var kept = database
            .Query(
                $"SELECT COUNT(*) FROM staff_owners WHERE kind GLOB {UploadKind + "*"} AND owner = {owner}",
                row => row.GetInt32(0)
            )
            .Single();
        if (kept >= filesPerStaff)
            throw Refusal.Forbidden($"You have reached the maximum number of uploaded files ({filesPerStaff}).");
        database.Execute($"INSERT INTO staff_owners VALUES ({kind}, {name}, {owner})");
        return true;
    }

    /// <summary>The stored link to an uploaded file, or null when none was uploaded under that name.</summary>
    public string? Uploaded(StaffFile kind, string name) =>
        IsPlainName(name) && File.Exists(Path.Combine(Folder, kind.Folder, name)) ? LinkOf(kind, name) : null;

    /// <summary>Every generic record as readers see it now: the sample's, with what staff posted over it.</summary>
    public IEnumerable<JsonObject> Generics() => records["generics"].Select(Generic);

    /// <summary>One generic record as readers see it now, or null.</summary>
    public JsonObject? Generic(string id) => records.Find("generics", "id", id) is { } found ? Generic(found) : null;

    /// <summary>Puts a posted record over the sample's for every later reader.</summary>
    public void ChangeGeneric(string id, JsonObject change)
    {
        if (records.Find("generics", "id", id) is null)
            throw Refusal.NotFound("There is no such generic record.");
        string[] keys = ["title", "crc", "hash", "iOSCRC", "iOSHash"];
        var kept = new JsonObject();
        foreach (var key in keys)
            kept[key] = Call.Capped(key, change.Text(key), Caps.Text);
        foreach (var key in (string[])["file", "iOSFile"])
            kept[key] = OwnFile(key, Call.Capped(key, change.Text(key), Caps.Link));
        var text = kept.ToJsonString();
        database.Execute($"REPLACE INTO staff_records VALUES ({GenericKind}, {id}, {text})");
    }

    private JsonObject Generic(JsonObject sample)
    {
        var reply = BundleKeys.Ios.Fill(sample.Copy(), sample);
        var id = sample.Text("id");
        var stored = database.Texts($"SELECT record FROM staff_records WHERE kind = {GenericKind} AND id = {id}");
        if (stored.FirstOrDefault() is not { } text || JsonNode.Parse(text) is not JsonObject change)
            return reply;
        reply["title"] = change.Text("title");
        reply["file"] = Resolved(change.Text("file"), StaffFile.GenericAndroid);
        reply["crc"] = change.Text("crc");
        reply["hash"] = change.Text("hash");
        reply["iOSfile"] = Resolved(change.Text("iOSFile"), StaffFile.GenericIos);
        reply["iOSCRC"] = change.Text("iOSCRC");
        reply["iOSHash"] = change.Text("iOSHash");
        return reply;
    }

    /// <summary>
    /// A path into the generic uploads becomes that upload's link, and a link to one of our own files stays; what names
    /// another host, which every reader would download from, reads as no file.
    /// </summary>
    private static string Resolved(string file, StaffFile kind) =>
        file.StartsWith(GenericFolder, StringComparison.Ordinal) && file[GenericFolder.Length..] is var name
            ? IsPlainName(name)
                ? LinkOf(kind, name)
                : ""
            : file.StartsWith(FileLinks.Stored, StringComparison.Ordinal)
                ? file
                : "";

    /// <summary>A record's file is one of the generic uploads, or another file that this backend serves, or none.</summary>
    private static string OwnFile(string key, string file) =>
        file == "" || Resolved(file, StaffFile.GenericAndroid) != ""
            ? file
            : throw Refusal.Invalid(
                $"'{key}' must name a file of this backend: an upload, as \"{GenericFolder}name\"."
            );

    private static string LinkOf(StaffFile kind, string name) => $"{FileLinks.Stored}{UploadPath}{kind.Folder}/{name}";

    private void Reset()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        database.Execute($"DELETE FROM staff_records");
        database.Execute($"DELETE FROM staff_owners");
    }
}

/// <summary>A kind of file that staff upload, and the folder it is kept in.</summary>
internal sealed record StaffFile(string Folder, string Part)
{
    public static readonly StaffFile ProductAndroid = new("product3d/android", "product3D");
    public static readonly StaffFile ProductIos = new("product3d/ios", "product3D");
    public static readonly StaffFile GenericAndroid = new("generic3d/android", "generic3d");
    public static readonly StaffFile GenericIos = new("generic3d/ios", "generic3d");
}
