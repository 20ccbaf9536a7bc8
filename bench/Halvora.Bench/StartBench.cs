namespace Halvora.Bench;

/// <summary>
/// Launches the real program on a display of its own, on one data folder, and times each launch from the process's
/// start until the host's cards show with their pictures. The first launch makes what later ones find. Each later
/// launch takes turns with a bare start on the same display, so that the machine's load falls on both alike.
/// </summary>
internal static class StartBench
{
    private const int Launches = 5;

    public static Task Run(Figures figures)
    {
        var folder = Directory.CreateTempSubdirectory("halvora-bench-").FullName;
        try
        {
            Directory.CreateSymbolicLink(Path.Combine(folder, "content"), Sample.ContentFolder);
            var (server, name) = Processes.Display(folder);
            using var display = server;
            var screen = Path.Combine(folder, "Xvfb_screen0");
            string[] program = [Programs.Desktop, "--data", folder];
            List<double> seconds = [];
            List<double> bare = [];
            try
            {
                for (var launch = 0; launch < Launches; launch++)
                {
                    seconds.Add(BareStart.Launch(name, screen, program));
                    if (launch > 0)
                        bare.Add(BareStart.Launch(name, screen));
                }
            }
            finally
            {
                display.Kill();
                display.WaitForExit();
            }
            var start = seconds.Skip(1).Median();
            figures.Add("start_s", start, "s", "a later launch, from process start to the cards");
            figures.Add(
                "start_ratio",
                start / bare.Median(),
                "x",
                "that launch against a bare start (the window opened and one picture drawn) taking turns with it"
            );
            figures.Note("bare_start_s", bare.Median(), "the bare start, from process start to its picture");
            figures.Note("first_start_s", seconds[0], "the first launch on a new data folder");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return Task.CompletedTask;
    }
}
