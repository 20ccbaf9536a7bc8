/*
 * Chooses between a windowed run and a server run, and turns the outcome into the exit code: 0 for
 * a normal end, 1 when it cannot start. Both ways build their services through TryStart, which
 * prints expected failures and returns null. Signals do not end the process directly; they ask the
 * window's world to quit or release the waiting server thread, so that the using declarations
 * still dispose everything in reverse order.
 */
using System.Runtime.InteropServices;
using Halvora.Rendering;

namespace Halvora.Desktop;

/// <summary>Opens the window and runs the app in it until it is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Run);

    private static int Run(LaunchOptions options)
    {
        if (options.Serve is not null)
            return Serve(options);
        // Tried before any services are built: if a run that holds this data folder takes the
        // link, this one has nothing left to do. Otherwise it starts as usual.
        if (options.Link is { } link && DataFolderClaim.HandOver(options.DataFolder, link))
        {
            Console.WriteLine($"Halvora is already open on {options.DataFolder}: the link was handed to it.");
            return 0;
        }
        using var services = TryStart(options);
        if (services is null)
            return 1;
        using var window = new Window(new WindowOptions { Title = "Halvora", Size = (720, 1280) });
        using var app = new DesktopApp(services, window);
        // Declared last and so disposed first: the signal registrations go before the app whose
        // world they post to.
        using var interrupt = QuitOn(PosixSignal.SIGINT, app.World);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app.World);
        window.Run();
        return 0;
    }

    /// <summary>Makes the content and runs the backend until Ctrl+C or the end of the process.</summary>
    private static int Serve(LaunchOptions options)
    {
        // Checked before Ensure, so that a refused run ends without restarting the process.
        if (KeepsSampleSecrets(options))
            return 1;
        // May replace the process, which then begins again at Main with the same arguments. It has
        // to come before the services, as nothing opened earlier would be disposed.
        ServeProcess.Ensure();
        using var services = TryStart(options, backend => backend with { PublicAddress = options.Serve });
        if (services is null)
            return 1;
        try
        {
            // Blocks until the backend is ready, so that the address is announced only then. A
            // failure to start that surfaces here as an IOException ends the run with 1.
            var settings = services.WhenReady().GetAwaiter().GetResult();
            Console.WriteLine($"Serving {settings.ProductionHost} from {options.DataFolder}. Press Ctrl+C to stop.");
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"Halvora cannot serve: {failure.Message}");
            return 1;
        }
        // Declared before the registrations, so that it outlives them and a signal finds it
        // undisposed while they stand.
        using var stopped = new ManualResetEventSlim();
        using var interrupt = StopOn(PosixSignal.SIGINT, stopped);
        using var terminate = StopOn(PosixSignal.SIGTERM, stopped);
        stopped.Wait();
        return 0;
    }

    /// <summary>
    /// Returns null once the failure has been printed, so callers only need to exit. The server
    /// passes adjustBackend to set its public address; a windowed run leaves it out.
    /// </summary>
    private static AppServices? TryStart(
        LaunchOptions options,
        Func<Halvora.Backend.BackendOptions, Halvora.Backend.BackendOptions>? adjustBackend = null
    )
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            return new AppServices(options, adjustBackend);
        }
        catch (Exception failure) when (CannotStart(failure))
        {
            Console.Error.WriteLine($"Halvora cannot start: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The failures that a user can mend, such as a folder without access. Malformed JSON in the
    /// settings arrives as InvalidDataException, and a value that does not fit its type as
    /// InvalidOperationException. Others pass through with their stack trace.
    /// </summary>
    private static bool CannotStart(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or InvalidDataException or InvalidOperationException;

    /// <summary>
    /// Whether the backend would serve other machines with a sample secret or password, which anybody can read in
    /// the program's own settings.json; if so, says which settings to give, and where. This machine alone, on
    /// loopback, is served with the samples.
    /// </summary>
    private static bool KeepsSampleSecrets(LaunchOptions options)
    {
        // Serve is not null here, since Run calls the server path only when it is given. The name
        // localhost counts as loopback too.
        if (new Uri(options.Serve!).IsLoopback)
            return false;
        Settings settings;
        try
        {
            settings = Settings.Load(options.DataFolder);
        }
        catch (Exception failure) when (CannotStart(failure))
        {
            Console.Error.WriteLine($"Halvora cannot start: {failure.Message}");
            // Settings that cannot be read cannot be checked, so this also refuses to serve; the
            // reason is already printed.
            return true;
        }
        if (settings.SampleSecrets() is not [_, ..] left)
            return false;
        Console.Error.WriteLine(
            $"Halvora will not serve other machines at {options.Serve} while these settings keep their sample "
                + $"values, which anybody can read. Give each a value of your own, in "
                + $"{Path.Combine(options.DataFolder, "settings.json")} or as a {Settings.VariablePrefix} variable:"
        );
        // Names each setting in both forms, as Accounts.0.Password and
        // HALVORA_Accounts__0__Password, and adds the account's e-mail address, since an index
        // alone does not say whose password it is.
        foreach (var (path, account) in left)
            Console.Error.WriteLine(
                $"  {path} ({Settings.VariableOf(path)}){(account is null ? "" : $", of {account}")}"
            );
        Console.Error.WriteLine(
            "The machines that use it need the same Module secrets, and a SignIn among its Accounts. "
                + "On a loopback address, such as http://127.0.0.1:5080, it serves this machine alone as it is."
        );
        return true;
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, ManualResetEventSlim stopped) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Cancels the default action, which would end the process before Serve returns and
                // its services are disposed.
                context.Cancel = true;
                stopped.Set();
            }
        );

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                // The handler does not run on the window's thread, so quitting is posted to the
                // world's jobs rather than called here.
                world.Jobs.Post(Application.Quit);
            }
        );
}
