using Halvora.Module;

namespace Halvora.Desktop;

/// <summary>What the command line asks of this run.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    /// <summary>The name of the card to open at once.</summary>
    public string? Open { get; init; }

    /// <summary>Host messages to deliver once the module has started.</summary>
    public IReadOnlyList<string> Send { get; init; } = [];

    public Edition? Edition { get; init; }

    /// <summary>Run only the local backend, for other machines, at this address: no window opens.</summary>
    public string? Serve { get; init; }

    /// <summary>A backend to use in place of the local one.</summary>
    public string? Backend { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(DataFolder, "content");
}
