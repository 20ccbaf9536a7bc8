/*
 * Plays a clip where there may be no sound device, and checks that the native sound library writes
 * nothing to the terminal and that the log gets a single line. WithErrorsIn points file descriptor
 * 2 at a temporary file while the clips play, because native code writes there without passing
 * through Console. Lines gathers the log's messages in a list. The terminal is checked on every
 * machine, the log only where no sound card is found.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Halvora.Rendering.Tests;

/// <summary>Sounds where there may be no sound card, as on a server that runs the benchmark.</summary>
public sealed class SoundTests
{
    private readonly Lines lines = new();

    [Fact]
    public void Without_a_sound_device_sounds_are_silent_the_terminal_stays_clean_and_the_log_says_so_once()
    {
        var terminal = Path.GetTempFileName();
        using (var window = new Window(new WindowOptions { Size = (64, 64) }))
        using (new World(new WorldOptions { Platform = window, Logger = lines }))
        {
            var clip = new SoundClip { Samples = new float[4410] };
            // Three plays, so that a message logged for each one would fail the check for a single
            // line.
            WithErrorsIn(terminal, () => Enumerable.Range(0, 3).ToList().ForEach(_ => clip.Play(0.1f)));
        }
        var written = File.ReadAllText(terminal);
        File.Delete(terminal);

        Assert.DoesNotContain("ALSA", written);
        // With a card present there is no missing device to report, so the check of the log is
        // left out.
        if (File.Exists("/proc/asound/cards") && !File.ReadAllText("/proc/asound/cards").Contains("no soundcards"))
            return;
        Assert.Single(lines, line => line.StartsWith("No sound:", StringComparison.Ordinal));
    }

    /// <summary>Sends the process's own standard error, where native libraries write, to a file while it runs.</summary>
    private static void WithErrorsIn(string path, Action run)
    {
        // Flag 1 opens for writing only and does not create the file, so the path must exist
        // already, as GetTempFileName sees to.
        var (kept, file) = (dup(2), open(path, 1));
        dup2(file, 2);
        try
        {
            run();
        }
        finally
        {
            // Runs even when the action throws; otherwise the rest of the test run would go on
            // writing its errors to the file.
            dup2(kept, 2);
            close(file);
            close(kept);
        }
    }

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int descriptor, int replaced);

    [DllImport("libc")]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int close(int descriptor);

    private sealed class Lines : List<string>, ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) => Add(formatter(state, exception));
    }
}
