using System.Collections;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Halvora.Desktop;

/// <summary>
/// What a server wants of its process and only the process's start gives: Ctrl+C (SIGINT) heard, though a shell
/// without job control that starts it in the background hands it on ignored, and the runtime then keeps it so; and
/// the server's garbage collector, whose pauses stay short under many requests at once. Where either is missing,
/// the program starts itself again in its own place, with the signal's default and that collector.
/// </summary>
internal static class ServeProcess
{
    private const int Interrupt = 2;
    private const string ServerCollector = "DOTNET_gcServer";
    private static readonly IntPtr Default = 0;
    private static readonly IntPtr Ignored = 1;

    /// <summary>Returns only where the process has both already, or where it cannot start again.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var deaf = IsIgnored();
        if (!deaf && (GCSettings.IsServerGC || Environment.GetEnvironmentVariable(ServerCollector) == "1"))
            return;
        var arguments = File.ReadAllText("/proc/self/cmdline").TrimEnd('\0').Split('\0');
        var environment = Environment
            .GetEnvironmentVariables()
            .Cast<DictionaryEntry>()
            .Where(entry => (string)entry.Key != ServerCollector)
            .Select(entry => $"{entry.Key}={entry.Value}")
            .Append($"{ServerCollector}=1");
        if (deaf)
            signal(Interrupt, Default);
        execve("/proc/self/exe", [.. arguments, null], [.. environment, null]);
        // Still here: the program runs on as it was started, and SIGTERM stops it.
        if (deaf)
            signal(Interrupt, Ignored);
        Console.Error.WriteLine($"Halvora serves as it was started (error {Marshal.GetLastPInvokeError()}).");
    }

    private static bool IsIgnored()
    {
        // Of the action that sigaction reports, the handler comes first, on every architecture that Linux runs .NET on.
        var action = Marshal.AllocHGlobal(512);
        try
        {
            return sigaction(Interrupt, 0, action) == 0 && Marshal.ReadIntPtr(action) == Ignored;
        }
        finally
        {
            Marshal.FreeHGlobal(action);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int sigaction(int signal, IntPtr action, IntPtr previous);

    [DllImport("libc")]
    private static extern IntPtr signal(int signal, IntPtr handler);

    [DllImport("libc", SetLastError = true)]
    private static extern int execve(string path, string?[] arguments, string?[] environment);
}
