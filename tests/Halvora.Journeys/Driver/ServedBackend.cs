using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Halvora.Samples.Pipeline;

namespace Halvora.Journeys.Driver;

/// <summary>The local backend run on its own by the real program's <c>--serve</c>, as other machines would use it.</summary>
public sealed class ServedBackend : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder = Directory.CreateTempSubdirectory("halvora-served-").FullName;
    private readonly Process process;
    private readonly List<string> said = [];

    /// <param name="inItsOwnSession">
    /// Starts it as a script starts a job in the background, with Ctrl+C ignored, in a session of its own.
    /// </param>
    /// <param name="host">The host of the address that it is given, "127.0.0.1" unless set.</param>
    /// <param name="settings">The data folder's settings.json, if it has one.</param>
    /// <param name="variables">Environment variables that it is started with, such as HALVORA_ settings.</param>
    public ServedBackend(
        bool inItsOwnSession = false,
        string host = "127.0.0.1",
        string? settings = null,
        IReadOnlyDictionary<string, string>? variables = null
    )
    {
        variables ??= new Dictionary<string, string>();
        // The content is made with the bundle pass phrase that the settings give, the sample's unless they give one.
        var phrase = Variable(variables, "Module__BundlePassPhrase") ?? PhraseIn(settings);
        Directory.CreateSymbolicLink(
            Path.Combine(folder, "content"),
            phrase is null ? Sample.ContentFolder : SampleContent.Shared(new SampleOptions(phrase))
        );
        if (settings is not null)
            File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        Address = $"http://{host}:{FreePort()}";
        string[] program = [Programs.Dotnet, Programs.Desktop, "--serve", Address, "--data", folder];
        var start = inItsOwnSession
            ? new ProcessStartInfo("/bin/sh", ["-c", """trap "" INT; exec setsid "$0" "$@" """, .. program])
            : new ProcessStartInfo(program[0], program[1..]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (said)
                    said.Add(text);
        };
        process.BeginErrorReadLine();
        Serving = ReadLines().Any(line => line.StartsWith("Serving ", StringComparison.Ordinal));
    }

    /// <summary>Starts it and fails unless it serves.</summary>
    public static ServedBackend Serve(
        string host = "127.0.0.1",
        string? settings = null,
        IReadOnlyDictionary<string, string>? variables = null
    )
    {
        var served = new ServedBackend(host: host, settings: settings, variables: variables);
        if (!served.Serving)
        {
            var errors = served.Errors;
            served.Dispose();
            Assert.Fail($"The backend did not start serving at {served.Address}: {errors}");
        }
        return served;
    }

    /// <summary>Whether it said that it serves, or else ended or kept silent.</summary>
    public bool Serving { get; }

    /// <summary>What it wrote to its standard error until it ended; it is ended when it still runs.</summary>
    public string Errors
    {
        get
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            lock (said)
                return string.Join("\n", said);
        }
    }

    /// <summary>The folder given to it with <c>--data</c>.</summary>
    public string DataFolder => folder;

    /// <summary>What <c>--backend</c> is given to use it.</summary>
    public string Address { get; }

    /// <summary>Sends the program a signal, such as "INT" or "TERM", and says whether it ended within the time.</summary>
    public bool StopsOn(string signal, TimeSpan within)
    {
        using (var kill = Process.Start("kill", ["-" + signal, $"{process.Id}"]))
            kill.WaitForExit();
        return process.WaitForExit(within);
    }

    public int ExitCode => process.ExitCode;

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static string? Variable(IReadOnlyDictionary<string, string> variables, string name) =>
        variables.TryGetValue(Halvora.Desktop.Settings.VariablePrefix + name, out var value) ? value : null;

    private static string? PhraseIn(string? settings) =>
        settings is null ? null : (string?)JObject.Parse(settings)["Module"]?["BundlePassPhrase"];

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private IEnumerable<string> ReadLines()
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; )
        {
            var next = process.StandardOutput.ReadLineAsync();
            if (!next.Wait(Patience - clock.Elapsed) || next.Result is not { } line)
                yield break;
            yield return line;
        }
    }
}
