using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Halvora.Bench;

/// <summary>
/// Launches the real program's app edition on a data folder where a member has signed in, and times each launch from
/// the process's start until its home page answers a tap on the bottom bar's shop tab. The taps go on from the start,
/// as an impatient thumb's do, and the first that opens the shop ends the clock.
/// </summary>
internal static class MenuStartBench
{
    private const int Launches = 3;

    /// <summary>What the menu shop's page logs as it opens.</summary>
    private const string ShopOpened = "TOGGLE LOADING-----------ShopMenu  True";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan TapEvery = TimeSpan.FromMilliseconds(50);

    public static Task Run(Figures figures)
    {
        var folder = Directory.CreateTempSubdirectory("halvora-bench-").FullName;
        try
        {
            SignIn(folder);
            Directory.CreateSymbolicLink(Path.Combine(folder, "content"), Sample.ContentFolder);
            using var display = Start(
                "Xvfb",
                [],
                "-displayfd",
                "1",
                "-screen",
                "0",
                "1920x1080x24",
                "-nolisten",
                "tcp"
            );
            var name = $":{display.StandardOutput.ReadLine()}";
            List<double> seconds = [];
            for (var launch = 0; launch < Launches; launch++)
                seconds.Add(Launch(folder, name));
            display.Kill();
            display.WaitForExit();
            figures.Add(
                "menu_start_s",
                seconds.Median(),
                "s",
                "a later launch of the app edition with a stored sign-in, from process start to its home page answering"
            );
            figures.Note("menu_start_first_s", seconds[0], "the first of those launches");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return Task.CompletedTask;
    }

    /// <summary>A member signs in through the menu, and the program's folder is kept as that run left it.</summary>
    private static void SignIn(string folder)
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).WaitForPage(MenuState.UnitPage).Settle();
        // The lock is the running program's, which the launches take for themselves.
        foreach (var file in Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories))
        {
            if (file.EndsWith(".lock", StringComparison.Ordinal))
                continue;
            var copy = Path.Combine(folder, Path.GetRelativePath(app.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            using var from = new FileStream(
                file,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            using var to = File.Create(copy);
            from.CopyTo(to);
        }
    }

    private static double Launch(string folder, string display)
    {
        var log = Path.Combine(folder, "logs", "module.log");
        var before = File.Exists(log) ? new FileInfo(log).Length : 0;
        var clock = Stopwatch.StartNew();
        using var program = Start(
            Programs.Dotnet,
            new() { ["DISPLAY"] = display },
            Programs.Desktop,
            "--data",
            folder,
            "--edition",
            "app"
        );
        var window = "";
        while (!Answered(log, before))
        {
            if (program.HasExited || clock.Elapsed > Patience)
                throw new TimeoutException("The home page never answered.");
            if (window == "")
                window = Xdotool(display, "search", "--onlyvisible", "--name", "^Halvora").Split('\n')[0];
            else
                TapShop(display, window);
            Thread.Sleep(TapEvery);
        }
        var seconds = clock.Elapsed.TotalSeconds;
        Process.Start("kill", ["-TERM", $"{program.Id}"])!.WaitForExit();
        if (!program.WaitForExit(Patience))
            program.Kill();
        return seconds;
    }

    private static bool Answered(string log, long before)
    {
        if (!File.Exists(log))
            return false;
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Seek(Math.Min(before, file.Length), SeekOrigin.Begin);
        return new StreamReader(file).ReadToEnd().Contains(ShopOpened, StringComparison.Ordinal);
    }

    /// <summary>The shop is the fourth of the bottom bar's five tabs, which share its width.</summary>
    private static void TapShop(string display, string window)
    {
        var size = Regex.Match(Xdotool(display, "getwindowgeometry", window), @"(\d+)x(\d+)").Groups;
        if (
            size.Count < 3
            || !int.TryParse(size[1].Value, out var width)
            || !int.TryParse(size[2].Value, out var height)
        )
            return;
        Xdotool(display, "mousemove", "--window", window, $"{width * 7 / 10}", $"{height * 955 / 1000}", "click", "1");
    }

    private static string Xdotool(string display, params string[] arguments)
    {
        using var tool = Start("xdotool", new() { ["DISPLAY"] = display }, arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    private static Process Start(string file, Dictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true };
        foreach (var (key, value) in environment)
            start.Environment[key] = value;
        return Process.Start(start)!;
    }
}
