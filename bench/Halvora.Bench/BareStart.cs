using System.Diagnostics;
using System.Runtime.InteropServices;
using Halvora.Rendering;

namespace Halvora.Bench;

/// <summary>
/// The least that a start of the program can cost on our engine: a process of the runtime that opens the program's
/// window, draws one picture over its whole screen through the interface, as the first screen is drawn, and closes
/// when told to. A launch is timed as the real program's are, until the picture shows.
/// </summary>
internal static class BareStart
{
    public const string Argument = "bare-start";

    /// <summary>The picture gives the screen far more colours than a blank window has, as the cards do.</summary>
    public const int ShownColours = 2000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Runs in the launched process, until it is sent a SIGTERM.</summary>
    public static int Run()
    {
        using var window = new Window(new WindowOptions { Title = "Halvora", Size = (720, 1280) });
        using var world = new World(new WorldOptions { Platform = window });
        Ui.Canvas("BareStart", 0, Ui.RawPicture(Spectrum(Screen.Width, Screen.Height)).Fill()).Spawn();
        using var terminate = PosixSignalRegistration.Create(
            PosixSignal.SIGTERM,
            context =>
            {
                context.Cancel = true;
                world.Jobs.Post(Application.Quit);
            }
        );
        window.Run();
        return 0;
    }

    /// <summary>Launches a bare start on <paramref name="display"/> and gives the seconds until its picture showed.</summary>
    public static double Launch(string display, string screen) =>
        Launch(display, screen, [typeof(BareStart).Assembly.Location, Argument]);

    /// <summary>
    /// Launches a program on <paramref name="display"/>, whose screen the server keeps in the file
    /// <paramref name="screen"/>, and gives the seconds from its start until the screen shows
    /// <see cref="ShownColours"/> colours; then ends it as a desktop's closing does.
    /// </summary>
    public static double Launch(string display, string screen, string[] arguments)
    {
        var clock = Stopwatch.StartNew();
        using var program = Processes.Start(Programs.Dotnet, new() { ["DISPLAY"] = display }, arguments);
        try
        {
            while (ColourCount(screen) < ShownColours)
            {
                if (program.HasExited || clock.Elapsed > Patience)
                    throw new TimeoutException(
                        $"The program never showed its first screen: {string.Join(' ', arguments)}"
                    );
                Thread.Sleep(10);
            }
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            Process.Start("kill", ["-TERM", $"{program.Id}"])!.WaitForExit();
            if (!program.WaitForExit(Patience))
                program.Kill();
            WaitForBlank(screen);
        }
    }

    /// <summary>Waits until the window has gone from the screen, so that the next launch starts on a blank one.</summary>
    private static void WaitForBlank(string screen)
    {
        var clock = Stopwatch.StartNew();
        while (ColourCount(screen) >= ShownColours && clock.Elapsed < Patience)
            Thread.Sleep(10);
    }

    private static int ColourCount(string screen)
    {
        if (!File.Exists(screen))
            return 0;
        var seen = new HashSet<int>();
        foreach (var pixel in MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(screen)))
            if (seen.Add(pixel) && seen.Count >= ShownColours)
                break;
        return seen.Count;
    }

    /// <summary>A picture of the screen's size whose red grows to the right and green downwards.</summary>
    private static Texture Spectrum(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = (y * width + x) * 4;
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
                (byte)(x * 255 / Math.Max(1, width - 1)),
                (byte)(y * 255 / Math.Max(1, height - 1)),
                128,
                255
            );
        }
        return new Texture(width, height, pixels);
    }
}
