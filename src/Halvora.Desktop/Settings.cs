using Halvora.Backend;
using Halvora.Module;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Halvora.Desktop;

/// <summary>
/// Hosts, ids and secrets: settings.json beside the program, then the one in the data folder, then environment
/// variables such as HALVORA_Module__DeveloperKeys.
/// </summary>
public sealed class Settings
{
    private const string FileName = "settings.json";

    public LogLevel LogLevel { get; init; } = LogLevel.Debug;

    /// <summary>While its production host is empty, the local backend is started and stands in for every host.</summary>
    public ModuleSettings Module { get; init; } = new();

    /// <summary>Whom the host app signs in.</summary>
    public Credentials SignIn { get; init; } = new();

    /// <summary>The accounts that the local backend starts with.</summary>
    public List<SeedAccount> Accounts { get; init; } = [];

    public static Settings Load(string? dataFolder = null)
    {
        var sources = new ConfigurationBuilder().AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName));
        if (dataFolder is not null)
            sources.AddJsonFile(Path.GetFullPath(FileName, dataFolder), optional: true);
        return sources.AddEnvironmentVariables("HALVORA_").Build().Get<Settings>() ?? new Settings();
    }
}

/// <summary>An e-mail address and its password.</summary>
public sealed class Credentials
{
    public string Email { get; init; } = "";

    public string Password { get; init; } = "";
}
