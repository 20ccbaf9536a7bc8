using Halvora.Module;

namespace Halvora.Desktop;

/// <summary>What the command line asks of this run.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    /// <summary>What <c>--open</c> calls the scene picker, which makes this a staff run.</summary>
    public const string StaffScenes = "bareunit";

    /// <summary>The name of the card to open at once.</summary>
    public string? Open { get; init; }

    /// <summary>Host messages to deliver once the module has started.</summary>
    public IReadOnlyList<string> Send { get; init; } = [];

    public Edition? Edition { get; init; }

    /// <summary>A link of the account mails to open once the module has started.</summary>
    public string? Link { get; init; }

    /// <summary>Run only the local backend, for other machines, at this address: no window opens.</summary>
    public string? Serve { get; init; }

    /// <summary>A backend to use in place of the local one.</summary>
    public string? Backend { get; init; }

    /// <summary>Whether the local backend drops what staff tools changed in its content.</summary>
    public bool ResetContent { get; init; }

    /// <summary>A run for staff: the module's developer keys are on and its menu scene is the scene picker.</summary>
    public bool IsStaffRun => Open == StaffScenes;

    public string ContentFolder { get; init; } = Path.Combine(DataFolder, "content");
}
