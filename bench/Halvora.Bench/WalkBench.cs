using Halvora.Rendering;
using Halvora.Rendering.Drawing;

namespace Halvora.Bench;

/// <summary>
/// Walks a round through the furnished sample in a real window with its HUD, each frame followed by a bare loop's frame
/// of the same meshes, and times the second round; before that, stands idle in it to count what a frame allocates and
/// how much memory the room holds.
/// </summary>
internal static class WalkBench
{
    private const int IdleFrames = 300;
    private const float CloseEnough = 0.1f;

    // Through the living room to the bedroom door, into the bedroom, and back.
    private static readonly Vector2[] Legs =
    [
        new(3.3f, 3.3f),
        new(7.7f, 3.55f),
        new(7.75f, 5.1f),
        new(7.7f, 3.55f),
        new(3.3f, 3.3f),
        new(1.5f, 3.3f),
    ];

    public static Task Run(Figures figures)
    {
        using var app = App.Enter(Sample.Furnished, new AppSetup { Shown = true });
        var window = (Window)app.Platform;
        app.Wait(2);
        figures.Note("screen_width", Screen.Width, $"the window, {Screen.Width}x{Screen.Height} pixels");

        for (var i = 0; i < 30; i++)
            window.RunFrame(App.FrameSeconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < IdleFrames; i++)
            window.RunFrame(App.FrameSeconds);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        figures.Add("idle_alloc_bytes", (double)allocated / IdleFrames, "B", "allocated per frame, idle in furnished");
        figures.Add("rss_mb", Measure.ResidentMegabytes(), "MB", "resident memory in furnished, with the backend");

        var (ours, baselines) = TimedWalk(app, new Baseline(Choice.Unhidden));
        var (bare, triangles) = baselines[0];
        figures.Add("frame_ratio", ours.Median() / bare.Median(), "x", "walking frame against a bare Raylib loop");
        figures.Add("frame_ms", ours.Median(), "ms", $"median frame walking through furnished, of {ours.Count}");
        figures.Add("frame_p99_ms", ours.Percentile(99), "ms", "99th percentile of those frames");
        figures.Note("bare_frame_ms", bare.Median(), "median frame of the bare loop");
        figures.Note("bare_triangles", triangles.Median(), "triangles that the bare loop drew, median");
        return Task.CompletedTask;
    }

    /// <summary>
    /// Two rounds of the walk, each frame followed by a bare loop's frame for each baseline that is due then; the
    /// figures of the second. The first round puts every mesh that the bare loops draw on the device, as opening the
    /// room does for ours.
    /// </summary>
    public static (List<double> Ours, List<(List<double> Frames, List<double> Triangles)> Bare) TimedWalk(
        App app,
        params Baseline[] baselines
    )
    {
        var loops = baselines
            .Select(baseline => (baseline, new BareLoop(), new VisibleMeshes(baseline.Choice)))
            .ToArray();
        try
        {
            var window = (Window)app.Platform;
            Walk(app, window, loops);
            return Walk(app, window, loops);
        }
        finally
        {
            foreach (var (_, loop, _) in loops)
                loop.Dispose();
        }
    }

    private static (List<double> Ours, List<(List<double> Frames, List<double> Triangles)> Bare) Walk(
        App app,
        Window window,
        (Baseline Baseline, BareLoop Loop, VisibleMeshes Visible)[] loops
    )
    {
        List<double> ours = [];
        var bare = loops.Select(_ => (Frames: new List<double>(), Triangles: new List<double>())).ToList();
        var input = app.World.Get<InputSystem>();
        foreach (var leg in Legs)
        {
            float Left() => Vector2.Distance(app.Walker.Position.XZ, leg);
            app.Face(leg.X, leg.Y);
            input.PressKey(Key.W);
            for (var (nearest, idle) = (Left(), 0); Left() > CloseEnough && idle < 5; )
            {
                ours.Add(Measure.Milliseconds(() => window.RunFrame(App.FrameSeconds)));
                var camera = Camera.Main!;
                var clip = new Lens(camera, camera.Aspect).WorldToClip;
                foreach (var ((baseline, loop, visible), (frames, triangles)) in loops.Zip(bare))
                {
                    if (ours.Count % baseline.Every != 0)
                        continue;
                    visible.Gather(camera, app.World.Get<Stage>());
                    frames.Add(
                        Measure.Milliseconds(() => loop.Draw(visible.Items, clip, (Screen.Width, Screen.Height)))
                    );
                    triangles.Add(visible.TriangleCount);
                }
                (nearest, idle) = Left() < nearest - 0.002f ? (Left(), 0) : (nearest, idle + 1);
            }
            input.ReleaseKey(Key.W);
            app.Step(2);
        }
        return (ours, bare);
    }
}

/// <summary>A bare loop to time beside the walk: what it is given to draw, and after every how many of our frames.</summary>
internal readonly record struct Baseline(Choice Choice, int Every = 1);
