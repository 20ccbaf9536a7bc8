using System.Diagnostics;

namespace Halvora.Bench;

/// <summary>Starts the programs that a launch is timed with: a display of its own, the program, xdotool.</summary>
internal static class Processes
{
    public static Process Start(string file, Dictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true };
        foreach (var (key, value) in environment)
            start.Environment[key] = value;
        return Process.Start(start)!;
    }

    /// <summary>A virtual display that keeps its screen in <paramref name="folder"/>, and its name, such as ":3".</summary>
    public static (Process Server, string Name) Display(string folder)
    {
        var server = Start(
            "Xvfb",
            [],
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1920x1080x24",
            "-nolisten",
            "tcp",
            "-fbdir",
            folder
        );
        return (server, $":{server.StandardOutput.ReadLine()}");
    }
}
