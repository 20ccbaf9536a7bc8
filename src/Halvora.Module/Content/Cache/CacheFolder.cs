namespace Halvora.Module.Content.Cache;

/// <summary>One folder of the bundle cache. A file of fewer than <paramref name="MinBytes"/> counts as absent.</summary>
public sealed record CacheFolder(string Name, string Extension, int MinBytes)
{
    public static readonly CacheFolder Furniture = new("FURNITURE", ".halvora", 11);
    public static readonly CacheFolder FloorPlans = new("FLOORPLAN", ".ab", 2);
    public static readonly CacheFolder Generic = new("GENERIC", ".ab", 1001);
    public static readonly CacheFolder PaintSeries = new("MAT", ".ab", 2);

    /// <summary>An unfinished download that has not grown for this long was left by a run that died.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    public static string Root => Path.GetFullPath(Path.Combine(Application.PersistentFolder, "AB"));

    public string FullPath => Path.Combine(Root, Name);

    public FileInfo[] Files => Directory.Exists(FullPath) ? new DirectoryInfo(FullPath).GetFiles() : [];

    public IEnumerable<FileInfo> Bundles => Files.Where(file => file.Extension == Extension);

    /// <summary>Deletes a folder of the cache with its contents. A name that leads anywhere else is ignored.</summary>
    public static void Delete(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Join(Root, name)));
        if (folder.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public string FileNameOf(string? uid, string? crc, string? hash) =>
        FileNameManager.getEnFileName(uid, crc, hash) + Extension;

    public string PathOf(string? uid, string? crc, string? hash) => Path.Combine(FullPath, FileNameOf(uid, crc, hash));

    public bool Holds(string path) => new FileInfo(path) is { Exists: true } file && file.Length >= MinBytes;

    /// <summary>Deletes what can never be opened: files that are too small, and abandoned downloads.</summary>
    public void Sweep()
    {
        foreach (var file in Files.Where(IsUseless))
            file.Delete();
    }

    /// <summary>Once the folder holds <paramref name="threshold"/> files, deletes all that are that old or older.</summary>
    public void Evict(int threshold, TimeSpan age, string logLine)
    {
        var files = Files;
        if (files.Length < threshold)
            return;
        foreach (var file in files.Where(file => DateTime.UtcNow - file.CreationTimeUtc >= age))
        {
            file.Delete();
            Log.Debug(logLine);
        }
    }

    private bool IsUseless(FileInfo file) =>
        file.Extension == ".part"
            ? DateTime.UtcNow - file.LastWriteTimeUtc > AbandonedAfter
            : file.Extension == Extension && file.Length < MinBytes;
}
