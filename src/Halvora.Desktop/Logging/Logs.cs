/*
 * Opens the log files in one folder and has everything written to them pass through one shared
 * redactor. The two loggers redact for themselves, while host messages are redacted here, since
 * LogFile writes lines as they come. A secret hidden through the redactor during the run is
 * therefore masked in all of them from then on.
 */
using Halvora.Desktop.Host;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvora.Desktop.Logging;

/// <summary>The three files of the logs folder: host messages, backend requests, and the rest.</summary>
public sealed class Logs : IDisposable
{
    private readonly Redactor redactor;
    private readonly LogFile host;

    public Logs(string folder, Settings settings)
    {
        // Must exist before the loggers, which keep this instance. Empty entries are harmless, as
        // the redactor drops them.
        redactor = new Redactor([
            settings.Module.StaticServerSecret,
            settings.Module.BundlePassPhrase,
            settings.SignIn.Password,
            settings.Module.Staff.Password,
            settings.Module.Publisher.Password,
            settings.Module.FirstTester.Password,
            settings.Module.SecondTester.Password,
            .. settings.Accounts.Select(account => account.Password),
        ]);
        host = new LogFile(Path.Combine(folder, "host.jsonl"));
        Backend = new FileLogger(Path.Combine(folder, "backend.log"), LogLevel.Information, redactor);
        Module = new FileLogger(Path.Combine(folder, "module.log"), settings.LogLevel, redactor);
    }

    public FileLogger Backend { get; }

    /// <summary>What the logs mask besides the settings' secrets.</summary>
    public Redactor Redactor => redactor;

    public FileLogger Module { get; }

    public void Write(HostMessage message)
    {
        var line = new JObject
        {
            ["time"] = DateTimeOffset.Now,
            ["to"] = message.IsToModule ? "module" : "host",
            // What cannot be parsed cannot be searched for tokens either.
            ["message"] = message.Body ?? (JToken)"(not a JSON object)",
        };
        // Redacts the finished JSON, because the redactor finds secrets by their quoted keys:
        // "token":"abc" becomes "token":"***". Without indentation, each message stays on one
        // line.
        host.WriteLine(redactor.Redact(line.ToString(Formatting.None)));
    }

    /// <summary>
    /// Each file writes out its waiting lines before it closes; a line logged later is dropped
    /// without an error.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Backend.Dispose();
        Module.Dispose();
    }
}
