using System.Diagnostics;

namespace Halvora.Bench;

/// <summary>
/// Opens the furnished sample again and again once its content is cached. On the stepped clock a fixed wait costs only
/// its undrawn frames, so what is left is the work of opening.
/// </summary>
internal static class OpeningBench
{
    private const int Openings = 4;

    public static Task Run(Figures figures)
    {
        using var app = App.Start();
        app.EnterCard(Sample.Furnished).Leave();
        List<double> work = [],
            clock = [];
        for (var i = 0; i < Openings; i++)
        {
            var (started, from) = (Stopwatch.GetTimestamp(), app.World.Clock);
            app.TapCard(Sample.Furnished)
                .WaitFor(() => FlyCamera_C.instance != null && !SceneLoader.instance.IsShown, 60, "the room to show");
            work.Add(Stopwatch.GetElapsedTime(started).TotalSeconds);
            clock.Add(app.World.Clock - from);
            app.WaitForRoom().Leave();
        }
        figures.Add("open_work_s", work.Median(), "s", $"opening furnished with a warm cache, median of {Openings}");
        figures.Note("open_clock_s", clock.Median(), "the same openings on the world's clock, waits included");
        return Task.CompletedTask;
    }
}
