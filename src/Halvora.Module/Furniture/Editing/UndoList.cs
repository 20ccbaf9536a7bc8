namespace Halvora.Module.Furniture.Editing;

/// <summary>The selected item's placements, from the one that it had when it was selected.</summary>
public sealed class UndoList
{
    private const double SmallestMove = 0.05;

    private readonly List<RotPos> entries = [];

    public IReadOnlyList<RotPos> PosRotData => entries;

    /// <summary>Which entry the item shows, counted from 1; 0 while there is none.</summary>
    public int currentPRIndex { get; private set; }

    public bool CanUndo => currentPRIndex > 1;

    public bool CanRedo => currentPRIndex < entries.Count;

    public void Clear()
    {
        entries.Clear();
        currentPRIndex = 0;
    }

    /// <summary>Adds a placement in place of all that could have been redone.</summary>
    public void Push(RotPos placement)
    {
        entries.RemoveRange(currentPRIndex, entries.Count - currentPRIndex);
        entries.Add(placement);
        currentPRIndex++;
    }

    /// <summary>Whether the placement is somewhere else than the current entry.</summary>
    public bool IsMove(RotPos placement) =>
        entries.ElementAtOrDefault(currentPRIndex - 1) is { } current
        && (
            current.Parent != placement.Parent || Vector3.Distance(current.position, placement.position) > SmallestMove
        );

    public RotPos? Undo() => CanUndo ? entries[--currentPRIndex - 1] : null;

    public RotPos? Redo() => CanRedo ? entries[currentPRIndex++] : null;

    /// <summary>Forgets all but the first placement, and returns that.</summary>
    public RotPos? Reset()
    {
        if (entries is not [var first, ..])
            return null;
        Clear();
        Push(first);
        return first;
    }
}
