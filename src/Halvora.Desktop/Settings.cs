using Halvora.Backend;
using Halvora.Module;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json.Linq;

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

    /// <summary>The phone's notch and gesture bar that the host reports to the module.</summary>
    public PhonePaddings Paddings { get; init; } = new();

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

/// <summary>
/// The unsafe margins of a phone with a notch and a gesture bar, in the module's units, which the host reports as a
/// phone's host does. Unset, they are reported in the editions whose menus stand upright, and zero elsewhere.
/// </summary>
public sealed class PhonePaddings
{
    public bool? Reported { get; init; }

    public float Top { get; init; } = 132;

    public float Bottom { get; init; } = 102;

    /// <summary>The message that tells the module of them, or of none.</summary>
    public JObject Message(Edition edition) =>
        Reported ?? edition is Edition.App or Edition.Client
            ? new JObject { ["viewPaddingTop"] = Top, ["viewPaddingBottom"] = Bottom }
            : new JObject { ["viewPaddingTop"] = 0, ["viewPaddingBottom"] = 0 };
}
