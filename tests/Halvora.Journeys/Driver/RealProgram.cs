using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Halvora.Journeys.Driver;

/// <summary>The program as a user starts it, on a virtual display of its own, worked with xdotool.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("halvora-program-").FullName;
    private readonly Process server;
    private readonly Process program;
    private readonly string display = "";
    private string window = "";

    public RealProgram()
    {
        Directory.CreateSymbolicLink(Path.Combine(folder, "content"), Sample.ContentFolder);
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset", "-fbdir", folder);
        display = $":{server.StandardOutput.ReadLine()}";
        program = Start(Programs.Dotnet, Programs.Desktop, "--data", folder);
    }

    public (int Width, int Height) Size
    {
        get
        {
            WaitFor(
                () => window != "" || (window = Xdotool("search", "--onlyvisible", "--name", "^Halvora")) != "",
                "a window"
            );
            var size = Regex.Match(Xdotool("getwindowgeometry", window), @"(\d+)x(\d+)").Groups;
            return (int.Parse(size[1].Value), int.Parse(size[2].Value));
        }
    }

    /// <summary>How many different colours the display shows; a blank window has a handful.</summary>
    public int ColourCount =>
        MemoryMarshal
            .Cast<byte, int>(File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")))
            .ToArray()
            .Distinct()
            .Count();

    public string Log(string name) =>
        Path.Combine(folder, "logs", name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Presses and lets go at once, at a point in pixels from the window's bottom left.</summary>
    public void Click(Vector2 point)
    {
        var (x, y) = ((int)point.X, Size.Height - (int)point.Y);
        Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
    }

    /// <summary>
    /// Types on the display's keyboard, into the window that has the keys, at a quick typist's pace. A character the
    /// keyboard lacks is bound to a spare key for the moment of typing it, as it is when a person types it through a
    /// compose key or a keyboard of another language.
    /// </summary>
    public void Type(string text) => Xdotool("type", "--delay", "80", text);

    /// <summary>Presses keys one after another, as quickly as the display takes them, e.g. "BackSpace", "Return".</summary>
    public void Press(params string[] keys) => Xdotool(["key", "--delay", "0", .. keys]);

    /// <param name="meanwhile">Done between two looks.</param>
    public void WaitFor(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(250))
        {
            if (program.HasExited || clock.Elapsed > Patience)
                Assert.Fail(
                    $"Waited in vain for {what}.\n{string.Join('\n', Log("module.log").Split('\n').TakeLast(30))}"
                );
            meanwhile?.Invoke();
        }
    }

    /// <summary>Asks the program to end, and gives its exit code.</summary>
    public int Quit()
    {
        AskToEnd(program);
        return program.ExitCode;
    }

    public void Dispose()
    {
        program.Kill();
        program.WaitForExit();
        AskToEnd(server);
        Directory.Delete(folder, recursive: true);
    }

    private void AskToEnd(Process process)
    {
        Start("sh", "-c", $"kill {process.Id}").WaitForExit();
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private Process Start(string file, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(file, arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display },
            }
        )!;
}
