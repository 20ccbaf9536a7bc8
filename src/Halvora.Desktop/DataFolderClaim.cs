using System.Collections.Concurrent;

namespace Halvora.Desktop;

/// <summary>
/// Keeps a data folder to one program at a time. The program that holds it takes the links that a later start on the
/// same folder hands over, so that a link of an account mail opens in the window that is open already.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    private const string LockName = "halvora.lock";
    private const string InboxName = "links";
    private const int LongestLink = 4096;

    private readonly FileStream held;
    private readonly string inbox;
    private readonly FileSystemWatcher watcher;
    private readonly ConcurrentQueue<string> arrived = new();

    private DataFolderClaim(FileStream held, string inbox)
    {
        this.held = held;
        this.inbox = inbox;
        // Links left by a start whose program has closed since are stale.
        foreach (var stale in Directory.GetFiles(inbox))
            File.Delete(stale);
        watcher = new FileSystemWatcher(inbox, "*.link") { EnableRaisingEvents = true };
        watcher.Created += (_, _) => Collect();
        watcher.Renamed += (_, _) => Collect();
    }

    /// <summary>Holds the folder, or gives null when another program holds it.</summary>
    public static DataFolderClaim? TryClaim(string folder)
    {
        Directory.CreateDirectory(folder);
        if (Lock(folder) is not { } held)
            return null;
        // A link carries a token: the folder of links is its owner's only.
        var inbox = Path.Combine(folder, InboxName);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(inbox);
        else
            Directory.CreateDirectory(inbox, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return new DataFolderClaim(held, inbox);
    }

    /// <summary>Gives the link to the program that holds the folder; false when none does.</summary>
    public static bool HandOver(string folder, string link)
    {
        if (!Directory.Exists(folder))
            return false;
        if (Lock(folder) is { } free)
        {
            free.Dispose();
            return false;
        }
        AtomicFile.WriteText(Path.Combine(folder, InboxName, $"{Guid.NewGuid():N}.link"), link);
        return true;
    }

    /// <summary>The next link that was handed over, on whichever thread asks.</summary>
    public bool TryTakeLink(out string link) => arrived.TryDequeue(out link!);

    public void Dispose()
    {
        watcher.Dispose();
        held.Dispose();
    }

    private static FileStream? Lock(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void Collect()
    {
        foreach (var file in Directory.GetFiles(inbox, "*.link"))
        {
            try
            {
                var text = File.ReadAllText(file);
                File.Delete(file);
                if (text.Length <= LongestLink)
                    arrived.Enqueue(text.Trim());
            }
            catch (IOException)
            {
                // Another event of the same file took it first.
            }
        }
    }
}
