using System.ComponentModel;
using System.Diagnostics;
using Halvora.Rendering.Windowing.X11;
using Raylib_cs;

namespace Halvora.Rendering;

/// <summary>
/// The desktop window, as a world's platform. Make it, use it and dispose of it on the world's thread. With no display
/// or no OpenGL 3.3 it says so in one line and ends the program.
/// </summary>
/// <example>
/// <code>
/// using var window = new Window(new WindowOptions());
/// using var world = new World(new WorldOptions { Platform = window });
/// window.Run();
/// </code>
/// </example>
public class Window : Platform, IDisposable
{
    /// <summary>An unchanged picture is still shown again this often, in case another window has wiped it.</summary>
    private static readonly TimeSpan RefreshEvery = TimeSpan.FromSeconds(0.5);

    private readonly WindowOptions options;
    private readonly WindowShape? shape;
    private readonly WindowInput input = new();
    private readonly FramePacer pacer = new();
    private readonly Speakers speakers = new();
    private readonly Lazy<X11ScreenSaver?> screenSaver = new(X11ScreenSaver.TryOpen);
    private Renderer? renderer;
    private long shownAt;

    public Window(WindowOptions options)
    {
        this.options = options;
        if (!options.Hidden)
        {
            renderer = Open();
            shape = new WindowShape(options.Size);
        }
        base.ScreenSize = shape?.Pixels ?? options.Size;
    }

    /// <summary>Whether the user has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>How many meshes and pictures the graphics device holds.</summary>
    public int UploadedAssetCount => renderer?.UploadedAssetCount ?? 0;

    public override string Clipboard
    {
        get => options.Hidden ? base.Clipboard : Raylib.GetClipboardText_();
        set
        {
            if (options.Hidden)
                base.Clipboard = value;
            else
                Raylib.SetClipboardText(value);
        }
    }

    internal Renderer Renderer => renderer ??= Open();

    /// <summary>Runs this thread's world until the window is closed or the app quits.</summary>
    public void Run()
    {
        while (RunFrame()) { }
    }

    /// <summary>Runs one frame at the app's target rate. False once it is time to stop.</summary>
    public bool RunFrame() => RunFrame(pacer.WaitForFrame(Application.TargetFrameRate));

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> on the world's clock, without waiting.</summary>
    public bool RunFrame(float seconds)
    {
        var world = World.Current;
        if (shape is not null)
        {
            input.Poll(world.Get<InputSystem>(), ScreenSize.Height);
            ScreenSize = shape.Pixels;
            IsClosing |= Raylib.WindowShouldClose();
            world.Get<Painter>().Window = this;
        }
        world.Step(seconds);
        return !IsClosing && !Application.IsQuitting;
    }

    public override void Turn(bool landscape)
    {
        if (shape is null)
        {
            base.Turn(landscape);
            return;
        }
        shape.Turn(landscape);
        ScreenSize = shape.Pixels;
    }

    public override void OpenLink(string url)
    {
        if (options.Hidden || !Uri.TryCreate(url, UriKind.Absolute, out var link))
            return;
        // The desktop would run a file, or hand any other scheme to whatever program claims it.
        if (link.Scheme is not ("http" or "https" or "mailto" or "tel"))
        {
            Log.Warning($"A link of the kind '{link.Scheme}' is not opened.");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Error($"No program could open the link: {failure.Message}");
        }
    }

    /// <summary>A desktop window's status bar is its frame: full screen takes the title bar away, and keeps the size.</summary>
    protected override void ShowSystemBars(bool shown)
    {
        if (shape is null)
            return;
        if (shown)
            Raylib.ClearWindowState(ConfigFlags.UndecoratedWindow);
        else
            Raylib.SetWindowState(ConfigFlags.UndecoratedWindow);
    }

    public override Texture DrawScreen() => Renderer.Capture();

    public override void DrawToTarget(Camera camera) => Renderer.DrawToTarget(camera);

    /// <summary>A shown window holds the desktop's screen saver off while this is set.</summary>
    public override bool KeepsScreenOn
    {
        get => base.KeepsScreenOn;
        set
        {
            base.KeepsScreenOn = value;
            if (!options.Hidden)
                screenSaver.Value?.Hold(value);
        }
    }

    public override void Play(SoundClip clip, float volume)
    {
        if (!options.Hidden)
            speakers.Play(clip, volume);
    }

    public void Dispose()
    {
        speakers.Dispose();
        input.Dispose();
        if (screenSaver.IsValueCreated)
            screenSaver.Value?.Dispose();
        // Whatever the renderer made goes with the window's context.
        if (renderer is not null)
            Raylib.CloseWindow();
        renderer = null;
        GC.SuppressFinalize(this);
    }

    private Renderer Open()
    {
        NativeWindow.Open(options.Title);
        var gl = OpenGl.Load();
        if (gl.IsSoftware())
            NativeHeap.KeepFreedMemory();
        return new Renderer(gl);
    }

    private void Paint()
    {
        var isDue = shape!.IsTurning || Stopwatch.GetElapsedTime(shownAt) > RefreshEvery;
        if (Raylib.IsWindowMinimized() || !Renderer.DrawWindow(evenIfUnchanged: isDue))
            return;
        Raylib.SwapScreenBuffer();
        Renderer.Shown();
        shownAt = Stopwatch.GetTimestamp();
    }

    private sealed class Painter : WorldSystem
    {
        public Window? Window { get; set; }

        protected override void Run(FramePhase phase)
        {
            if (phase == FramePhase.Paint)
                Window?.Paint();
        }
    }
}
