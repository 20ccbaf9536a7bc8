namespace Halvora.Backend.Files;

/// <summary>The files that the server hands out: the catalogue's, and under "uploads/" those that users sent.</summary>
internal sealed class FileStore(BackendOptions options)
{
    private const string Uploads = "uploads/";
    private const string Thumbnails = Uploads + "VR/";
    private const string Bytes = "application/octet-stream";

    public static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8, 0xFF];

    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Where a file lies on disk: an upload, the content's, or else one of the data folder's own files; null when
    /// there is none, or the path leads out of our folders.
    /// </summary>
    public string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        if (path.StartsWith(Uploads, StringComparison.Ordinal))
            return Within(Path.Combine(options.DataFolder, Uploads), path[Uploads.Length..]);
        return Within(Path.Combine(options.ContentFolder, "files/"), path)
            ?? Within(Path.Combine(options.DataFolder, "files/"), path);
    }

    private static string? Within(string folder, string path)
    {
        var root = Path.GetFullPath(folder);
        var file = Path.GetFullPath(Path.Combine(root, path));
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    /// <summary>Answers a download route with the file behind a stored link.</summary>
    public IResult Serve(string link)
    {
        var path = link.StartsWith(FileLinks.Stored, StringComparison.Ordinal) ? link[FileLinks.Stored.Length..] : link;
        var file = Locate(path) ?? throw Refusal.NotFound("There is no such file.");
        return TypedResults.PhysicalFile(file, FileLinks.IsPicture(path) ? PictureType(file) : Bytes);
    }

    /// <summary>What the file's first bytes say it is, whatever its name says: uploads are named by their senders.</summary>
    private static string PictureType(string file)
    {
        Span<byte> start = stackalloc byte[8];
        using (var stream = File.OpenRead(file))
            start = start[..stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)];
        return start.StartsWith(PngStart) ? "image/png"
            : start.StartsWith(JpegStart) ? "image/jpeg"
            : Bytes;
    }

    /// <summary>The stored link to a design's uploaded thumbnail, or null. It changes with the picture, for caches' sake.</summary>
    public string? ThumbnailOf(string designId) =>
        Locate($"{Thumbnails}{designId}.jpg") is { } file
            ? $"{FileLinks.Stored}{Thumbnails}{designId}.jpg?v={File.GetLastWriteTimeUtc(file).Ticks}"
            : null;

    /// <summary>The size of a design's uploaded thumbnail, or 0.</summary>
    public long ThumbnailBytes(string designId) =>
        Locate($"{Thumbnails}{designId}.jpg") is { } file ? new FileInfo(file).Length : 0;

    public void SaveThumbnail(string designId, byte[] jpeg)
    {
        if (!Ids.IsValid(designId))
            throw Refusal.Invalid("The picture must be named after its design.");
        var file = Path.Combine(options.DataFolder, $"{Thumbnails}{designId}.jpg");
        var draft = $"{file}.{Ids.New()}";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(draft, jpeg);
        File.Move(draft, file, overwrite: true);
    }
}
