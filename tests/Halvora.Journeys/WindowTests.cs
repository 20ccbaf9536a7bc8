/*
 * Starts the desktop program as a process of its own, clicks a card in its window and follows the
 * result through the log files. The program works in a temporary data folder, which also holds its
 * logs and is deleted after the test. Since the test cannot look inside the window, a twin app of
 * the same size tells where the card lies.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Halvora.Journeys;

/// <summary>The real program in a real window, worked from outside with xdotool.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private readonly string data = Directory.CreateTempSubdirectory("halvora-window-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Journey]
    public void A_click_on_a_card_opens_its_home_and_the_program_ends_cleanly()
    {
        // The sample content is linked and not copied; the recursive delete in Dispose removes the
        // link and leaves its target alone.
        Directory.CreateSymbolicLink(Path.Combine(data, "content"), Sample.ContentFolder);
        using var program = Process.Start(Programs.Dotnet, [Programs.Desktop, "--data", data]);
        try
        {
            WaitUntil("the cards' pictures are fetched", () => LogHolds("backend.log", ".jpg 200"));
            // With --sync the search itself waits until the window is there, and its output is the
            // window's id.
            var window = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Halvora$").Trim();
            var (width, height) = SizeOf(window);
            var card = WhereTheCardIs(width, height);

            // The twin counts Y from the bottom and xdotool from the top: in a window 800 high,
            // 300 becomes 500.
            Run("xdotool", "mousemove", "--window", window, $"{(int)card.X}", $"{height - (int)card.Y}", "click", "1");

            WaitUntil("the host asks for the home", () => LogHolds("host.jsonl", "LOADBAREUNIT"));
            WaitUntil("the window lies down", () => SizeOf(window) is var size && size.Width > size.Height);
            Run("kill", "-TERM", $"{program.Id}");
            // ExitCode can be read only after the process has ended, so this wait must come first.
            Assert.True(program.WaitForExit(Limit));
            Assert.Equal(0, program.ExitCode);
            Assert.False(LogHolds("module.log", " Critical "));
        }
        finally
        {
            // After a failed step the program would otherwise run on in the folder that Dispose
            // deletes.
            program.Kill();
        }
    }

    /// <summary>
    /// Sets up the twin with the two sides swapped, the window's height first.
    /// </summary>
    private static Vector2 WhereTheCardIs(int width, int height)
    {
        using var twin = App.Start(new() { Screen = (height, width) });
        return twin.Locate(Sample.Apartment, within: "Cards");
    }

    private static (int Width, int Height) SizeOf(string window)
    {
        var size = Regex.Match(Run("xdotool", "getwindowgeometry", window), @"Geometry: (\d+)x(\d+)").Groups;
        return (int.Parse(size[1].Value), int.Parse(size[2].Value));
    }

    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        return process.StandardOutput.ReadToEnd();
    }

    /// <summary>
    /// Asks every 200 milliseconds, and the condition comes first, so one that already holds costs
    /// no wait. After Limit the assertion fails and names what was missing.
    /// </summary>
    private static void WaitUntil(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
            Assert.True(clock.Elapsed < Limit, $"Waited in vain until {what}.");
    }

    /// <summary>
    /// A log that is not there yet counts as not holding the text, so callers can poll from the
    /// start. The pattern with var matches in any case and only gives the path a name.
    /// </summary>
    private bool LogHolds(string file, string text) =>
        Path.Combine(data, "logs", file) is var path && File.Exists(path) && File.ReadAllText(path).Contains(text);
}
