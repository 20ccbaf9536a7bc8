using Halvora.Module.Content.Cache;

namespace Halvora.Samples.Pipeline;

/// <summary>
/// A folder of sample content: records/*.json and files/** for the backend, streaming/** for the module. It is made
/// beside its place and moved there whole, so an interrupted run leaves nothing that passes for finished.
/// </summary>
public static class SampleContent
{
    public const string StreamingFolderName = "streaming";

    private const string StampName = "stamp";

    private static readonly TimeSpan KeepUnusedCopiesFor = TimeSpan.FromMinutes(15);

    /// <summary>Whether <paramref name="folder"/> holds what this build of the generator makes.</summary>
    public static bool IsCurrent(string folder, SampleOptions options) =>
        Path.Combine(folder, StampName) is var stamp && File.Exists(stamp) && File.ReadAllText(stamp) == Stamp(options);

    /// <summary>Makes the content unless it is current. <paramref name="report"/> is called on this thread.</summary>
    public static void Ensure(
        string folder,
        SampleOptions options,
        Action<SampleProgress>? report = null,
        CancellationToken cancellation = default
    )
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        using var turn = FileLock.Take(folder + ".lock", cancellation);
        if (IsCurrent(folder, options))
            return;
        var draft = folder + ".draft";
        Delete(draft);
        new SampleGenerator(draft, options, cancellation).Run(report);
        AtomicFile.WriteText(Path.Combine(draft, StampName), Stamp(options));
        Delete(folder);
        Directory.Move(draft, folder);
        options.Bakes.Trim();
    }

    /// <summary>The one read-only copy that every run of this build shares, such as the tests; made on first use.</summary>
    public static string Shared(SampleOptions options)
    {
        var copies = Path.Combine(BakeCache.SharedRoot, "content");
        var folder = Path.Combine(copies, Stamp(options));
        var wasCurrent = IsCurrent(folder, options);
        if (!wasCurrent)
            Ensure(folder, options);
        Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
        if (!wasCurrent)
            DeleteUnusedCopies(copies);
        return folder;
    }

    // Builds are deterministic, so an assembly's id changes exactly when its code does.
    private static string Stamp(SampleOptions options) =>
        new BakeKey(options.PassPhrase)
            .Add(typeof(SampleStep).Module.ModuleVersionId)
            .Add(typeof(SeekableAesStream).Module.ModuleVersionId)
            .Add(typeof(World).Module.ModuleVersionId)
            .Digest;

    private static void DeleteUnusedCopies(string copies)
    {
        using var turn = FileLock.Take(copies + ".lock");
        foreach (var copy in new DirectoryInfo(copies).GetDirectories())
        {
            if (!copy.Exists || DateTime.UtcNow - copy.LastWriteTimeUtc < KeepUnusedCopiesFor)
                continue;
            Delete(copy.FullName);
            File.Delete(copy.FullName + ".lock");
        }
    }

    private static void Delete(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        File.Delete(Path.Combine(folder, StampName));
        Directory.Delete(folder, recursive: true);
    }
}
