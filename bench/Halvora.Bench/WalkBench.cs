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

        using var loop = new BareLoop();
        // The first round puts every mesh that the bare loop draws on the device, as opening the room does for ours.
        Walk(app, window, loop);
        var (ours, bare, triangles) = Walk(app, window, loop);
        figures.Add("frame_ratio", ours.Median() / bare.Median(), "x", "walking frame against a bare Raylib loop");
        figures.Add("frame_ms", ours.Median(), "ms", $"median frame walking through furnished, of {ours.Count}");
        figures.Add("frame_p99_ms", ours.Percentile(99), "ms", "99th percentile of those frames");
        figures.Note("bare_frame_ms", bare.Median(), "median frame of the bare loop");
        figures.Note("bare_triangles", triangles.Median(), "triangles that the bare loop drew, median");
        return Task.CompletedTask;
    }

    /// <summary>Two rounds of the walk, each frame followed by the bare loop's; the figures of the second.</summary>
    public static (List<double> Ours, List<double> Bare, List<double> Triangles) TimedWalk(App app)
    {
        using var loop = new BareLoop();
        var window = (Window)app.Platform;
        Walk(app, window, loop);
        return Walk(app, window, loop);
    }

    private static (List<double> Ours, List<double> Bare, List<double> Triangles) Walk(
        App app,
        Window window,
        BareLoop loop
    )
    {
        var visible = new VisibleMeshes();
        List<double> ours = [],
            bare = [],
            triangles = [];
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
                visible.Gather(camera, app.World.Get<Stage>());
                var clip = new Lens(camera, camera.Aspect).WorldToClip;
                bare.Add(Measure.Milliseconds(() => loop.Draw(visible.Items, clip, (Screen.Width, Screen.Height))));
                triangles.Add(visible.TriangleCount);
                (nearest, idle) = Left() < nearest - 0.002f ? (Left(), 0) : (nearest, idle + 1);
            }
            input.ReleaseKey(Key.W);
            app.Step(2);
        }
        return (ours, bare, triangles);
    }
}
