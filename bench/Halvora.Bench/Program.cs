using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halvora.Bench;

/// <summary>
/// Runs each group of measurements in a process of its own, so that one group's memory and threads do not colour the
/// next, then prints a table and writes the figures as JSON.
/// </summary>
internal static class Program
{
    private const string FigurePrefix = "figure ";

    /// <summary>
    /// Each group with the keys that it gives, in the order of the table, and the most cores that it may use (none for
    /// all the machine has).
    /// </summary>
    private static readonly (string Group, Func<Figures, Task> Run, int? Cores)[] Groups =
    [
        ("cipher", CipherBench.Run, null),
        ("walk", WalkBench.Run, null),
        ("heavy", HeavyBench.Run, HeavyBench.Cores),
        ("drag", DragBench.Run, null),
        ("open", OpeningBench.Run, null),
        ("grid", GridBench.Run, null),
        ("start", StartBench.Run, null),
        ("menu", MenuBench.Run, null),
        ("menustart", MenuStartBench.Run, null),
        ("leak", LeakBench.Run, null),
        ("backend", BackendBench.Run, null),
    ];

    /// <summary>The figures that bench.json always holds, null where a group failed to give one.</summary>
    private static readonly string[] Keys =
    [
        "frame_ratio",
        "frame_ms",
        "frame_p99_ms",
        "heavy_frame_ms",
        "heavy_frame_p99_ms",
        "heavy_ratio",
        "heavy_open_s",
        "heavy_rss_mb",
        "hd_frame_ratio",
        "drag_cpu_ms",
        "drag_scale_ratio",
        "idle_alloc_bytes",
        "open_work_s",
        "grid_p99_ms",
        "cipher_ratio",
        "start_s",
        "start_ratio",
        "menu_start_s",
        "menu_start_ratio",
        "menu_slide_p99_ms",
        "menu_fling_p99_ms",
        "menu_fling_ratio",
        "rss_mb",
        "leak_ratio",
        "backend_rps",
        "backend_p99_ms",
        "backend_errors",
        "backend_lost",
    ];

    private static async Task<int> Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        if (arguments is [BareStart.Argument])
            return BareStart.Run();
        if (arguments is ["group", var name])
        {
            var figures = new Figures(line => Console.WriteLine(FigurePrefix + line));
            await Groups.Single(group => group.Group == name).Run(figures);
            return 0;
        }
        var output = arguments is ["--out", var file] ? file : Path.Combine("artifacts", "bench.json");
        return RunAll(output);
    }

    private static int RunAll(string output)
    {
        var all = new List<(string Key, double Value, string Unit, string Note)>();
        var failed = 0;
        foreach (var (group, _, cores) in Groups)
        {
            Console.Error.WriteLine($"Measuring {group}…");
            var (lines, status) = RunGroup(group, cores);
            all.AddRange(lines);
            if (status == 0)
                continue;
            failed++;
            Console.Error.WriteLine($"The {group} group failed (exit code {status}).");
        }
        all.AddRange(Derived(all));
        PrintTable(all);
        var json = new JsonObject();
        foreach (var key in Keys)
        {
            var found = all.FindIndex(figure => figure.Key == key);
            json[key] = found >= 0 && double.IsFinite(all[found].Value) ? Math.Round(all[found].Value, 4) : null;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllText(output, json.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
        Console.WriteLine($"Written to {output}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Figures that compare two groups of the same run.</summary>
    private static IEnumerable<(string Key, double Value, string Unit, string Note)> Derived(
        List<(string Key, double Value, string Unit, string Note)> all
    )
    {
        double? Of(string key) => all.FindIndex(figure => figure.Key == key) is >= 0 and var at ? all[at].Value : null;
        if (Of(MenuBench.MedianKey) is { } menu && Of("grid_median_ms") is { } room)
            yield return (
                "menu_fling_ratio",
                menu / room,
                "x",
                "median frame flinging the menu shop's grid, against the room's shop grid in the same run"
            );
    }

    private static (List<(string, double, string, string)> Figures, int Status) RunGroup(string group, int? cores)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (cores < Environment.ProcessorCount && OperatingSystem.IsLinux())
            KeepTo(cores.Value, start);
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(Program).Assembly.Location);
        start.ArgumentList.Add("group");
        start.ArgumentList.Add(group);
        using var process = Process.Start(start)!;
        List<(string, double, string, string)> figures = [];
        for (var line = process.StandardOutput.ReadLine(); line is not null; line = process.StandardOutput.ReadLine())
        {
            if (!line.StartsWith(FigurePrefix, StringComparison.Ordinal))
                continue;
            var parts = line[FigurePrefix.Length..].Split('\t');
            figures.Add((parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture), parts[2], parts[3]));
        }
        process.WaitForExit();
        return (figures, process.ExitCode);
    }

    /// <summary>
    /// Starts the group on the first few cores alone, every thread of it, and has the software rasteriser start as many
    /// threads as there are cores, for it would otherwise start one for each core of the machine.
    /// </summary>
    private static void KeepTo(int cores, ProcessStartInfo start)
    {
        var program = start.FileName;
        start.FileName = "taskset";
        start.ArgumentList.Add("--cpu-list");
        start.ArgumentList.Add($"0-{cores - 1}");
        start.ArgumentList.Add(program);
        start.Environment["LP_NUM_THREADS"] = cores.ToString(CultureInfo.InvariantCulture);
    }

    private static void PrintTable(List<(string Key, double Value, string Unit, string Note)> all)
    {
        var width = all.Select(figure => figure.Key.Length).DefaultIfEmpty(4).Max();
        Console.WriteLine();
        Console.WriteLine($"{"key".PadRight(width)}  {"measured", 12}  {"unit", -8}  what");
        Console.WriteLine(new string('-', width + 60));
        foreach (var (key, value, unit, note) in all)
            Console.WriteLine(
                $"{key.PadRight(width)}  {value.ToString("0.###", CultureInfo.InvariantCulture), 12}  {(unit == Figures.InfoUnit ? "" : unit), -8}  {note}"
            );
        Console.WriteLine();
    }
}
