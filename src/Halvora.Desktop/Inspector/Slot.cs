namespace Halvora.Desktop.Inspector;

/// <summary>One value that the inspector shows: a member of a component or record, or an item of a list.</summary>
/// <param name="Set">Null when the value can only be read.</param>
internal sealed record Slot(string Name, Type Type, Func<object?> Get, Action<object?>? Set)
{
    /// <summary>Where it lies below the component, which says whether it is unfolded.</summary>
    public string Path { get; init; } = Name;
}
