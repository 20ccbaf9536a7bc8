using System.Runtime.InteropServices;
using Halvora.Rendering;

namespace Halvora.Desktop;

/// <summary>Opens the window and runs the app in it until it is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Run);

    private static int Run(LaunchOptions options)
    {
        using var services = TryStart(options);
        if (services is null)
            return 1;
        using var window = new Window(new WindowOptions { Title = "Halvora", Size = (720, 1280) });
        using var app = new DesktopApp(services, window);
        using var interrupt = QuitOn(PosixSignal.SIGINT, app.World);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app.World);
        window.Run();
        return 0;
    }

    private static AppServices? TryStart(LaunchOptions options)
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            return new AppServices(options);
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or UnauthorizedAccessException
                        or InvalidDataException
                        or InvalidOperationException
            )
        {
            Console.Error.WriteLine($"Halvora cannot start: {failure.Message}");
            return null;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                world.Jobs.Post(Application.Quit);
            }
        );
}
