using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Halvora.Journeys.Driver;

/// <summary>The local backend run on its own by the real program's <c>--serve</c>, as other machines would use it.</summary>
public sealed class ServedBackend : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder = Directory.CreateTempSubdirectory("halvora-served-").FullName;
    private readonly Process process;

    /// <param name="inItsOwnSession">
    /// Starts it as a script starts a job in the background, with Ctrl+C ignored, in a session of its own.
    /// </param>
    public ServedBackend(bool inItsOwnSession = false)
    {
        Directory.CreateSymbolicLink(Path.Combine(folder, "content"), Sample.ContentFolder);
        Address = $"http://127.0.0.1:{FreePort()}";
        string[] program = [Programs.Dotnet, Programs.Desktop, "--serve", Address, "--data", folder];
        var start = inItsOwnSession
            ? new ProcessStartInfo("/bin/sh", ["-c", """trap "" INT; exec setsid "$0" "$@" """, .. program])
            : new ProcessStartInfo(program[0], program[1..]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        process = Process.Start(start)!;
        var said = ReadLines().FirstOrDefault(line => line.StartsWith("Serving ", StringComparison.Ordinal));
        if (said is null)
        {
            Dispose();
            Assert.Fail($"The backend did not start serving at {Address}.");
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
