/*
 * Holds a file open with no sharing, so other attempts to open it fail and retry until the holder
 * disposes the returned stream.
 */
namespace Halvora.Samples.Pipeline;

/// <summary>A lock between threads and processes. The system releases it when its holder dies.</summary>
internal static class FileLock
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(40);

    public static IDisposable Take(string path, CancellationToken cancellation = default)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Reached only after a failed attempt on an existing file; other errors leave Take
                // at once.
                cancellation.ThrowIfCancellationRequested();
                Thread.Sleep(Pause);
            }
        }
    }
}
