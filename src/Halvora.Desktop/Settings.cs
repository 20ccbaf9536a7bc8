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
        var sources = Beside();
        if (dataFolder is not null)
            sources.AddJsonFile(Path.GetFullPath(FileName, dataFolder), optional: true);
        return Read(sources.AddEnvironmentVariables(VariablePrefix));
    }

    /// <summary>The prefix of the environment variables that settings are given by.</summary>
    public const string VariablePrefix = "HALVORA_";

    /// <summary>
    /// The secrets that a backend serving others holds, and the passwords of its accounts, that still have a sample
    /// value of the settings.json beside the program: each by its path, as "Module.StaticServerSecret", and never by
    /// its value; a password with the e-mail address of its account.
    /// </summary>
    public IReadOnlyList<(string Path, string? Account)> SampleSecrets()
    {
        var sample = Read(Beside());
        var passwords = sample.Accounts.Select(account => account.Password).ToHashSet(StringComparer.Ordinal);
        List<(string, string?)> left = [];
        if (Module.StaticServerSecret == sample.Module.StaticServerSecret)
            left.Add(($"{nameof(Module)}.{nameof(ModuleSettings.StaticServerSecret)}", null));
        if (Module.BundlePassPhrase == sample.Module.BundlePassPhrase)
            left.Add(($"{nameof(Module)}.{nameof(ModuleSettings.BundlePassPhrase)}", null));
        for (var i = 0; i < Accounts.Count; i++)
            if (passwords.Contains(Accounts[i].Password))
                left.Add(($"{nameof(Accounts)}.{i}.{nameof(SeedAccount.Password)}", Accounts[i].Email));
        return left;
    }

    /// <summary>A setting's path, as "Module.BundlePassPhrase", as the environment variable that gives it.</summary>
    public static string VariableOf(string path) => VariablePrefix + path.Replace(".", "__", StringComparison.Ordinal);

    private static IConfigurationBuilder Beside() =>
        new ConfigurationBuilder().AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName));

    private static Settings Read(IConfigurationBuilder sources) => sources.Build().Get<Settings>() ?? new Settings();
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
