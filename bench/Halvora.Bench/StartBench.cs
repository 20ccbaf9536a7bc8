using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Halvora.Bench;

/// <summary>
/// Launches the real program on a display of its own, on one data folder, and times each launch from the process's
/// start until the host's cards show with their pictures. The first launch makes what later ones find.
/// </summary>
internal static class StartBench
{
    private const int Launches = 3;

    /// <summary>The cards' pictures give the screen far more colours than a blank or loading window has.</summary>
    private const int CardColours = 2000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static Task Run(Figures figures)
    {
        var folder = Directory.CreateTempSubdirectory("halvora-bench-").FullName;
        try
        {
            Directory.CreateSymbolicLink(Path.Combine(folder, "content"), Sample.ContentFolder);
            var (server, name) = Processes.Display(folder);
            using var display = server;
            List<double> seconds = [];
            for (var launch = 0; launch < Launches; launch++)
                seconds.Add(Launch(folder, name));
            display.Kill();
            display.WaitForExit();
            figures.Add("start_s", seconds.Skip(1).Median(), "s", "a later launch, from process start to the cards");
            figures.Note("first_start_s", seconds[0], "the first launch on a new data folder");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return Task.CompletedTask;
    }

    private static double Launch(string folder, string display)
    {
        var clock = Stopwatch.StartNew();
        using var program = Processes.Start(
            Programs.Dotnet,
            new() { ["DISPLAY"] = display },
            Programs.Desktop,
            "--data",
            folder
        );
        var screen = Path.Combine(folder, "Xvfb_screen0");
        while (ColourCount(screen) < CardColours)
        {
            if (program.HasExited || clock.Elapsed > Patience)
                throw new TimeoutException("The program never showed its cards.");
            Thread.Sleep(10);
        }
        var seconds = clock.Elapsed.TotalSeconds;
        Process.Start("kill", ["-TERM", $"{program.Id}"])!.WaitForExit();
        if (!program.WaitForExit(Patience))
            program.Kill();
        return seconds;
    }

    private static int ColourCount(string screen)
    {
        var seen = new HashSet<int>();
        foreach (var pixel in MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(screen)))
            if (seen.Add(pixel) && seen.Count >= CardColours)
                break;
        return seen.Count;
    }
}
