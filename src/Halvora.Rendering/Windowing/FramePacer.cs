using System.Diagnostics;

namespace Halvora.Rendering.Windowing;

/// <summary>Keeps frames to a rate, and measures how long each took.</summary>
internal sealed class FramePacer
{
    /// <summary>After a stall the world's clock falls behind, rather than everything jumping.</summary>
    private const double LongestFrame = 0.25;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastStart;
    private double due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting on from when the last frame was due makes up for sleeps that run over.
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), clock.Elapsed.TotalSeconds);
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(due - clock.Elapsed.TotalSeconds, 0)));
        var now = clock.Elapsed.TotalSeconds;
        (var seconds, lastStart) = (now - lastStart, now);
        return (float)Math.Min(seconds, LongestFrame);
    }
}
