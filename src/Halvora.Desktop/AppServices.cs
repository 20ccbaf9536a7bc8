using Halvora.Backend;
using Halvora.Desktop.Logging;
using Halvora.Module;
using Halvora.Samples.Homes;
using Halvora.Samples.Pipeline;

namespace Halvora.Desktop;

/// <summary>
/// What stands behind the window: settings, logs, the sample content and the local backend. The slow parts start on
/// other threads at once, so that they get ready while the window opens.
/// </summary>
public sealed class AppServices : IDisposable
{
    private readonly CancellationTokenSource closing = new();
    private readonly Task<BackendServer>? backend;
    private readonly Task samples;
    private volatile Tuple<SampleProgress>? progress;

    /// <param name="adjustBackend">Has the last word on the local backend's options.</param>
    /// <exception cref="InvalidOperationException">Another program holds the data folder.</exception>
    public AppServices(LaunchOptions options, Func<BackendOptions, BackendOptions>? adjustBackend = null)
    {
        Options = options;
        Claim =
            DataFolderClaim.TryClaim(options.DataFolder)
            ?? throw new InvalidOperationException($"Halvora is already open on {options.DataFolder}.");
        Settings = Settings.Load(options.DataFolder);
        Logs = new Logs(Path.Combine(options.DataFolder, "logs"), Settings);
        // The module's own content (the paint catalogue, swatches, curtains, the tutorial room) ships with the app
        // whichever backend it talks to.
        samples = Task.Run(MakeSamples);
        if (options.Serve is null && (options.Backend is not null || Settings.Module.ProductionHost != ""))
            return;
        backend = Task.Run(() => BackendServer.Start(adjustBackend?.Invoke(LocalBackend()) ?? LocalBackend()));
    }

    public LaunchOptions Options { get; }

    /// <summary>This program's hold on its data folder, which takes the links that later starts hand over.</summary>
    public DataFolderClaim Claim { get; }

    public Settings Settings { get; }

    public Logs Logs { get; }

    /// <summary>Null unless the sample content is being made.</summary>
    public SampleProgress? Progress => progress?.Item1;

    /// <summary>The module's settings, once the backend that they name can answer.</summary>
    public async Task<ModuleSettings> WhenReady()
    {
        await samples;
        var address = backend is null ? Options.Backend : (await backend).Address;
        var module = Settings.Module with
        {
            Edition = Options.Edition ?? Settings.Module.Edition,
            DeveloperKeys = Settings.Module.DeveloperKeys || Options.IsStaffRun,
            SceneNames = SampleSceneNames.All,
        };
        return address is null ? module : module.WithBackend(address);
    }

    public void Dispose()
    {
        // The generator is not waited for: its draft is thrown away by the next run.
        closing.Cancel();
        if (backend is not null && Task.WaitAny(backend) == 0 && backend.IsCompletedSuccessfully)
            backend.Result.Dispose();
        Logs.Dispose();
        Claim.Dispose();
    }

    private void MakeSamples() =>
        SampleContent.Ensure(
            Options.ContentFolder,
            new SampleOptions(Settings.Module.BundlePassPhrase),
            report => progress = Tuple.Create(report),
            closing.Token
        );

    private BackendOptions LocalBackend() =>
        new()
        {
            DataFolder = Path.Combine(Options.DataFolder, "backend"),
            ContentFolder = Options.ContentFolder,
            StaticSecret = Settings.Module.StaticServerSecret,
            ResetStaffContent = Options.ResetContent,
            Accounts = Settings.Accounts,
            Logger = Logs.Backend,
        };
}
