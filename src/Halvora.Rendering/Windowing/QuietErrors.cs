using System.Runtime.InteropServices;

namespace Halvora.Rendering.Windowing;

/// <summary>
/// Keeps what native libraries write to the standard error stream off the terminal while a call runs: the sound
/// libraries report every device that they try and fail to open there, a screenful on a machine without sound.
/// </summary>
internal static partial class QuietErrors
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Run(Action call)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            call();
            return;
        }
        Console.Error.Flush();
        var (kept, nowhere) = (dup(StandardError), open("/dev/null", WriteOnly));
        if (kept < 0 || nowhere < 0 || dup2(nowhere, StandardError) < 0)
        {
            Close(kept, nowhere);
            call();
            return;
        }
        try
        {
            call();
        }
        finally
        {
            dup2(kept, StandardError);
            Close(kept, nowhere);
        }
    }

    private static void Close(params ReadOnlySpan<int> descriptors)
    {
        foreach (var descriptor in descriptors)
            if (descriptor >= 0)
                close(descriptor);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);
}
