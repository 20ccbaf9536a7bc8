namespace Halvora.Journeys.Driver;

/// <summary>How a journey's app is started.</summary>
public sealed record AppSetup
{
    public Edition? Edition { get; init; }

    /// <summary>The machine's culture, such as "de-DE".</summary>
    public string Culture { get; init; } = "en-US";

    /// <summary>The screen in landscape; the app starts with it turned upright.</summary>
    public (int Width, int Height) Screen { get; init; } = (1280, 720);

    /// <summary>What <c>--open</c> would be given.</summary>
    public string? Open { get; init; }

    /// <summary>In a window on the display, drawn every frame as a user would see it, rather than drawn only for shots.</summary>
    public bool Shown { get; init; }

    /// <summary>What <c>--link</c> would be given.</summary>
    public string? Link { get; init; }

    /// <summary>
    /// What <c>--backend</c> would be given. The app then starts no backend of its own and makes its own content, in its
    /// own data folder, as on a machine of its own.
    /// </summary>
    public string? Backend { get; init; }

    /// <summary>The settings.json that a person puts in the data folder before the first start, if any.</summary>
    public string? Settings { get; init; }

    /// <summary>What <c>--send</c> would be given.</summary>
    public IReadOnlyList<string> Send { get; init; } = [];

    /// <summary>The command line that a person would type for this set-up.</summary>
    public IReadOnlyList<string> Arguments(string dataFolder)
    {
        List<string> arguments = ["--data", dataFolder];
        if (Edition is { } edition)
            arguments.AddRange(["--edition", EditionName(edition)]);
        if (Open is not null)
            arguments.AddRange(["--open", Open]);
        foreach (var message in Send)
            arguments.AddRange(["--send", message]);
        if (Link is not null)
            arguments.AddRange(["--link", Link]);
        if (Backend is not null)
            arguments.AddRange(["--backend", Backend]);
        return arguments;
    }

    private static string EditionName(Edition edition) =>
        edition switch
        {
            Halvora.Module.Edition.ShowUnit => "show-unit",
            Halvora.Module.Edition.DeveloperBespoke => "developer-bespoke",
            _ => edition.ToString().ToLowerInvariant(),
        };
}
