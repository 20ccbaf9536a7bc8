namespace Halvora.Engine;

/// <summary>The last lines of a world's log, for the developer screens that show them.</summary>
public sealed class RecentLog
{
    /// <summary>How many lines are kept.</summary>
    public const int Capacity = 200;

    private readonly Queue<string> lines = new();

    /// <summary>How many lines were ever written; it moves with each one.</summary>
    public int Version { get; private set; }

    /// <summary>The last <paramref name="count"/> lines at most, oldest first.</summary>
    public IReadOnlyList<string> Last(int count) => [.. lines.Skip(Math.Max(0, lines.Count - count))];

    internal void Add(string line)
    {
        if (lines.Count == Capacity)
            lines.Dequeue();
        lines.Enqueue(line);
        Version++;
    }
}
