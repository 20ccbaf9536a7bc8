using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Halvora.Desktop;
using Halvora.Desktop.Host;
using Halvora.Journeys.Staff;
using Halvora.Rendering;
using Microsoft.Extensions.Logging;
using Xunit.Sdk;

namespace Halvora.Journeys.Driver;

/// <summary>
/// The whole program on a fresh data folder and a stepped clock. This class starts it and lets time pass; what a
/// person does to it is in extension methods, to which each feature adds its own.
/// </summary>
public sealed class App : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    /// <summary>How long the verbs wait by default, in seconds on the world's clock.</summary>
    public const float Patience = 15;

    /// <summary>The smallest type, in canvas units, that may show on any screen.</summary>
    public const float LeastTextSize = 24;

    private static readonly TimeSpan JobLimit = TimeSpan.FromSeconds(90);
    private static readonly string? ShotFolder = Environment.GetEnvironmentVariable("HALVORA_SHOTS")
        is { Length: > 0 } folder
        ? folder
        : null;

    private AppSetup setup;
    private readonly ConcurrentQueue<string> log = new();
    private readonly ConcurrentQueue<string> exceptions = new();
    private readonly ConcurrentQueue<string> errors = new();
    private AppServices services;
    private DesktopApp desktop;
    private Platform platform;
    private bool hasFailed;

    private App(AppSetup setup)
    {
        this.setup = setup;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = new CultureInfo(setup.Culture);
        if (setup.Settings is { } settings)
            File.WriteAllText(Path.Combine(DataFolder, "settings.json"), settings);
        (services, platform, desktop) = Boot();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("halvora-journey-").FullName;

    public BackendSpy Backend { get; } = new();

    /// <summary>Every message between host and module so far, in order.</summary>
    public List<HostMessage> Messages { get; } = [];

    /// <summary>The lines of module.log so far.</summary>
    public IEnumerable<string> LogLines => log;

    /// <summary>The lines of module.log so far that were written as errors, or worse.</summary>
    public IEnumerable<string> ErrorLines => errors;

    public World World => desktop.World;

    /// <summary>The machine: its clipboard, its screen, and whether it is online.</summary>
    public Platform Platform => platform;

    /// <summary>Starts the program and stops before its first frame, so that routes can be broken first.</summary>
    public static App Launch(AppSetup? setup = null) => new(setup ?? new AppSetup());

    /// <summary>Starts the program and waits for the host's cards, or for the developer's edition's sample menu.</summary>
    public static App Start(AppSetup? setup = null) => Launch(setup).WaitForStart();

    /// <summary>Starts the program, taps one of the cards of <see cref="Sample"/> and waits until its scene is ready.</summary>
    public static App Open(string card, AppSetup? setup = null) => Start(setup).OpenCard(card);

    /// <summary>Runs frames. Before each, downloads and other jobs finish, except the requests that are stalled.</summary>
    public App Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (!SpinWait.SpinUntil(() => World.Jobs.Running <= Backend.Stalled, JobLimit))
                throw Failure("A background job never ended.");
            Backend.WorldClock = World.Clock + FrameSeconds;
            if (setup.Shown && platform is Window window)
                window.RunFrame(FrameSeconds);
            else
                World.Step(FrameSeconds);
            ThrowLoggedException();
        }
        return this;
    }

    public App Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails if it never does.</summary>
    public App WaitFor(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => TryWaitFor(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for: {what}");

    public bool TryWaitFor(Func<bool> condition, float seconds = Patience)
    {
        for (var end = World.Clock + seconds; !condition(); Step())
        {
            if (World.Clock >= end)
                return false;
        }
        return true;
    }

    /// <summary>Delivers a host message: a JSON text, or an object to write as one.</summary>
    public App Send(object message)
    {
        WaitFor(() => desktop.Module.IsStarted);
        desktop.Module.Send(message as string ?? JsonConvert.SerializeObject(message));
        return Step();
    }

    /// <summary>Opens a link as the phone hands one to the app, such as the link of an account mail.</summary>
    public App OpenLink(string link)
    {
        WaitFor(() => desktop.Module.IsStarted);
        desktop.Module.OpenLink(link);
        return Step();
    }

    /// <summary>
    /// Saves a picture of the screen when the tests run with --shots, and changes nothing. Every shot also holds the
    /// screen to the least text size that the look allows.
    /// </summary>
    public App Shot(string name)
    {
        if (Sight.TextsSmallerThan(LeastTextSize) is [_, ..] small)
            throw Failure($"Text smaller than {LeastTextSize} units in \"{name}\": {string.Join(", ", small)}");
        if (ShotFolder is not null)
            AtomicFile.WriteBytes(Path.Combine(ShotFolder, $"{name}.png"), ScreenCapture.Read().EncodePng());
        return this;
    }

    /// <summary>Lets go of the messages, log lines and requests seen so far, which a long run would pile up.</summary>
    public App ForgetHistory()
    {
        Messages.Clear();
        log.Clear();
        errors.Clear();
        Backend.Forget();
        return this;
    }

    /// <summary>Closes the program and starts it again on the same data folder, up to the cards.</summary>
    public App Restart()
    {
        Close();
        (services, platform, desktop) = Boot();
        return WaitForStart();
    }

    /// <summary>Closes the program and starts it again on the same data folder with another command line.</summary>
    public App Restart(Func<AppSetup, AppSetup> change)
    {
        setup = change(setup);
        return Restart();
    }

    /// <summary>Like <see cref="Restart"/> after a power cut: nothing that closing would write reaches the disk.</summary>
    public App KillAndRestart()
    {
        // The hold on the data folder is the one thing that a power cut lets go of; its file is empty.
        var files = Directory
            .GetFiles(DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != DataFolderClaim.LockName)
            .ToDictionary(path => path, ReadWhileOpen);
        Close();
        Directory.Delete(DataFolder, recursive: true);
        foreach (var (path, bytes) in files)
            AtomicFile.WriteBytes(path, bytes);
        (services, platform, desktop) = Boot();
        return WaitForStart();
    }

    // The editions with menus of their own have no cards to wait for, and a staff run starts in its scene picker.
    private App WaitForStart() =>
        setup.Edition switch
        {
            Edition.Client or Edition.App => this,
            Edition.DeveloperBespoke => this.WaitForSampleMenu(),
            _ when setup.Open == LaunchOptions.StaffScenes => this.WaitForPicker(),
            _ => this.WaitForCards(),
        };

    /// <summary>An exception to throw, which tells what was on screen, what was requested and what was logged last.</summary>
    public Exception Failure(string message)
    {
        hasFailed = true;
        Shot($"failure-{Environment.ProcessId}");
        return new XunitException(
            $"""
            {message}
            Scene: {SceneManager.ActiveScene.Name}, at {World.Clock:F1} s
            {Sight.Describe()}
            Last requests: {string.Join(", ", Backend.Requests().TakeLast(8))}
            Last log lines:
              {string.Join("\n  ", log.TakeLast(15).Select(line => line.Length > 240 ? line[..240] + "…" : line))}
            """
        );
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(DataFolder, recursive: true);
        if (!hasFailed && exceptions.TryDequeue(out var logged))
            throw new XunitException($"An exception was logged while closing:\n{logged}");
    }

    /// <summary>
    /// A file as a power cut would leave it. The data folder's lock is held for the program alone and holds nothing: it
    /// stays behind empty, and the system lets go of it.
    /// </summary>
    private static byte[] ReadWhileOpen(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (IOException) when (Path.GetFileName(path) == "halvora.lock")
        {
            return [];
        }
    }

    private (AppServices, Platform, DesktopApp) Boot()
    {
        // The options go through the program's own parser, as a person's command line does.
        var (parsed, errors) = CommandLine.Parse(setup.Arguments(DataFolder));
        var options = parsed ?? throw new XunitException($"The command line is refused: {string.Join(", ", errors)}");
        if (setup.Backend is null)
            options = options with { ContentFolder = Sample.ContentFolder };
        var started = new AppServices(options, Backend.Attach);
        // The content of its own is made on other threads, which the stepped clock would outrun.
        if (setup.Backend is not null)
            started.WhenReady().Wait();
        started.Logs.Module.Written += (_, line) => log.Enqueue(line);
        started.Logs.Module.Written += NoteException;
        started.Logs.Module.Written += NoteError;
        started.Logs.Backend.Written += NoteException;
        var upright = (setup.Screen.Height, setup.Screen.Width);
        var screen =
            setup.Shown ? new Window(new() { Size = upright })
            : ShotFolder is null ? new Platform { ScreenSize = upright }
            : new Window(new() { Hidden = true, Size = upright });
        var app = new DesktopApp(started, screen);
        app.Module.Passed += Messages.Add;
        return (started, screen, app);
    }

    private void Close()
    {
        desktop.Dispose();
        (platform as IDisposable)?.Dispose();
        services.Dispose();
    }

    private void NoteException(LogLevel level, string text)
    {
        if (level == LogLevel.Critical)
            exceptions.Enqueue(text);
    }

    private void NoteError(LogLevel level, string text)
    {
        if (level >= LogLevel.Error)
            errors.Enqueue(text);
    }

    private void ThrowLoggedException()
    {
        if (exceptions.TryDequeue(out var logged))
            throw Failure($"An exception was logged:\n{logged}");
    }
}
