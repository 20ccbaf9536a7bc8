using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Halvora.Engine;

/// <summary>What a world is given by the program that runs it.</summary>
public sealed record WorldOptions
{
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Blanks the secrets out of a log line before a screen may show it.</summary>
    public Func<string, string> Redact { get; init; } = static line => line;

    public Platform Platform { get; init; } = new();

    /// <summary>The writable folder for preferences, caches and saved files.</summary>
    public string PersistentFolder { get; init; } = Path.Combine(Path.GetTempPath(), "halvora");

    /// <summary>The read-only folder of content that ships with the app.</summary>
    public string StreamingFolder { get; init; } = AppContext.BaseDirectory;
}
