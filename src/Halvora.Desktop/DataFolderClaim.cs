using System.Diagnostics;

namespace Halvora.Desktop;

/// <summary>
/// Keeps a data folder to one program at a time. The program that holds it takes the links that a later start on the
/// same folder hands over, so that a link of an account mail opens in the window that is open already.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    /// <summary>The file in the data folder that the program holds; it stays empty.</summary>
    public const string LockName = "halvora.lock";
    private const string InboxName = "links";
    private const int LongestLink = 4096;
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(0.5);

    private readonly FileStream held;
    private readonly string inbox;
    private readonly Queue<string> arrived = new();
    private readonly Stopwatch sinceLook = Stopwatch.StartNew();

    private DataFolderClaim(FileStream held, string inbox)
    {
        this.held = held;
        this.inbox = inbox;
        // Links left by a start whose program has closed since are stale.
        foreach (var stale in Directory.GetFiles(inbox))
            File.Delete(stale);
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

    /// <summary>The next link that was handed over. The folder is looked at twice a second, however often this is asked.</summary>
    public bool TryTakeLink(out string link)
    {
        if (arrived.Count == 0 && sinceLook.Elapsed >= LookEvery)
        {
            sinceLook.Restart();
            Collect();
        }
        return arrived.TryDequeue(out link!);
    }

    public void Dispose() => held.Dispose();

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
        foreach (var file in Directory.GetFiles(inbox, "*.link").Order())
        {
            var text = File.ReadAllText(file);
            File.Delete(file);
            if (text.Length <= LongestLink)
                arrived.Enqueue(text.Trim());
        }
    }
}
