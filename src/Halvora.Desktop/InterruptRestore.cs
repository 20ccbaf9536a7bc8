using System.Runtime.InteropServices;

namespace Halvora.Desktop;

/// <summary>
/// A program that a shell without job control starts in the background comes with Ctrl+C (SIGINT) ignored, and the
/// runtime then leaves it ignored for good. A server wants it to stop the server as SIGTERM does, so it starts itself
/// again in its own place, with the signal's default, which the runtime takes over.
/// </summary>
internal static class InterruptRestore
{
    private const int Interrupt = 2;
    private static readonly IntPtr Default = 0;
    private static readonly IntPtr Ignored = 1;

    /// <summary>Returns only where Ctrl+C is heard already, or where it cannot be restored.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux() || !IsIgnored())
            return;
        var arguments = File.ReadAllText("/proc/self/cmdline").TrimEnd('\0').Split('\0');
        signal(Interrupt, Default);
        execv("/proc/self/exe", [.. arguments, null]);
        // Still here: the program runs on as it was started, and SIGTERM stops it.
        signal(Interrupt, Ignored);
        Console.Error.WriteLine(
            $"Ctrl+C stays ignored, as it was when Halvora was started (error {Marshal.GetLastPInvokeError()})."
        );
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
    private static extern int execv(string path, string?[] arguments);
}
