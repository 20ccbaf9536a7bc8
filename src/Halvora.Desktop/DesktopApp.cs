using Halvora.Desktop.Host;
using Halvora.Samples.Pipeline;

namespace Halvora.Desktop;

/// <summary>The world of this thread with the host app in it, which starts the module. Whoever makes it steps the world.</summary>
public sealed class DesktopApp : IDisposable
{
    public DesktopApp(AppServices services, Platform platform)
    {
        World = new World(
            new WorldOptions
            {
                Platform = platform,
                Logger = services.Logs.Module,
                Redact = services.Logs.Redactor.Redact,
                PersistentFolder = Path.Combine(services.Options.DataFolder, "module"),
                StreamingFolder = Path.Combine(services.Options.ContentFolder, SampleContent.StreamingFolderName),
            }
        );
        Module.Passed += services.Logs.Write;
        HostAppLayout.Build(services, Module).Spawn();
    }

    public World World { get; }

    public ModuleLink Module { get; } = new();

    public void Dispose() => World.Dispose();
}
