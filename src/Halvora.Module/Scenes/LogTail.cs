namespace Halvora.Module.Scenes;

/// <summary>Shows the last lines of the log, newest at the bottom, as they come.</summary>
public sealed class LogTail : Component
{
    public Text Lines = null!;

    public int Count = DeveloperScene.LogLines;

    [Transient]
    private int shown = -1;

    protected override void Update()
    {
        var log = World.Current.RecentLog;
        if (log.Version == shown)
            return;
        shown = log.Version;
        Lines.Value = string.Join('\n', log.Last(Count).Select(Shorten));
    }

    private static string Shorten(string line)
    {
        var first = line.Split('\n', 2)[0];
        return first.Length > 160 ? first[..160] + "…" : first;
    }
}
