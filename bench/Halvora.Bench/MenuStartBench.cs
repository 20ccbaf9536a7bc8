using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvora.Bench;

/// <summary>
/// Launches the real program's app edition on a data folder where a member has signed in, and times each launch from
/// the process's start until its home page answers a tap on the bottom bar's shop tab. The taps go on from the start,
/// as an impatient thumb's do, and the first that opens the shop ends the clock. Each launch takes turns with a bare
/// start on the same display.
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
            var (server, name) = Processes.Display(folder);
            using var display = server;
            List<double> seconds = [];
            List<double> bare = [];
            try
            {
                for (var launch = 0; launch < Launches; launch++)
                {
                    seconds.Add(Launch(folder, name));
                    bare.Add(BareStart.Launch(name, Path.Combine(folder, "Xvfb_screen0")));
                }
            }
            finally
            {
                display.Kill();
                display.WaitForExit();
            }
            figures.Add(
                "menu_start_s",
                seconds.Median(),
                "s",
                "a later launch of the app edition with a stored sign-in, from process start to its home page answering"
            );
            figures.Add(
                "menu_start_ratio",
                seconds.Median() / bare.Median(),
                "x",
                "that launch against a bare start (the window opened and one picture drawn) taking turns with it"
            );
            figures.Note("menu_bare_start_s", bare.Median(), "the bare start, from process start to its picture");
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
        using var program = Processes.Start(
            Programs.Dotnet,
            new() { ["DISPLAY"] = display },
            Programs.Desktop,
            "--data",
            folder,
            "--edition",
            "app"
        );
        try
        {
            var window = "";
            while (!Answered(log, before))
            {
                if (program.HasExited || clock.Elapsed > Patience)
                    throw new TimeoutException($"The home page never answered. The module's log ends:\n{Tail(log)}");
                if (window == "")
                    window = Xdotool(display, "search", "--onlyvisible", "--name", "^Halvora").Split('\n')[0];
                else
                    TapShop(display, window, Path.Combine(folder, "Xvfb_screen0"));
                Thread.Sleep(TapEvery);
            }
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            Process.Start("kill", ["-TERM", $"{program.Id}"])!.WaitForExit();
            if (!program.WaitForExit(Patience))
                program.Kill();
        }
    }

    private static string Tail(string log) =>
        File.Exists(log) ? string.Join('\n', File.ReadLines(log).TakeLast(12)) : "(none)";

    private static bool Answered(string log, long before)
    {
        if (!File.Exists(log))
            return false;
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Seek(Math.Min(before, file.Length), SeekOrigin.Begin);
        return new StreamReader(file).ReadToEnd().Contains(ShopOpened, StringComparison.Ordinal);
    }

    /// <summary>
    /// The shop is the fourth of the bottom bar's five tabs, which share the width of the screen that the window shows;
    /// that screen may stand within the window, between bands of black, as a phone's does between its bars.
    /// </summary>
    private static void TapShop(string display, string window, string screen)
    {
        var geometry = Regex.Match(
            Xdotool(display, "getwindowgeometry", window),
            @"(\d+),(\d+).*?(\d+)x(\d+)",
            RegexOptions.Singleline
        );
        if (!geometry.Success)
            return;
        var (left, top, width, height) = (
            Number(geometry, 1),
            Number(geometry, 2),
            Number(geometry, 3),
            Number(geometry, 4)
        );
        var x = width * 7 / 10;
        if (Shown(screen, left + x, top, height) is not var (first, last))
            return;
        var y = last - (last - first) * 45 / 1000;
        Xdotool(display, "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
    }

    private static int Number(Match match, int group) =>
        int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>The first and last rows of the window, counted from its top, where that column of the display is not black.</summary>
    private static (int First, int Last)? Shown(string screen, int column, int top, int height)
    {
        if (!File.Exists(screen))
            return null;
        var bytes = File.ReadAllBytes(screen);
        // An XWD file: a header of big-endian numbers, a colour table of 12 bytes a colour, then the rows.
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(field * 4));
        var (start, perRow) = (Header(0) + Header(19) * 12, Header(12));
        bool IsLit(int row) =>
            (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(start + (top + row) * perRow + column * 4)) & 0xFFFFFF)
            != 0;
        var lit = Enumerable.Range(0, height).Where(IsLit).ToList();
        return lit.Count == 0 ? null : (lit[0], lit[^1]);
    }

    private static string Xdotool(string display, params string[] arguments)
    {
        using var tool = Processes.Start("xdotool", new() { ["DISPLAY"] = display }, arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
