using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Halvora.Rendering.Windowing;

/// <summary>Opens Raylib's window, of which a process has one at a time.</summary>
internal static unsafe class NativeWindow
{
    /// <summary>GLFW's errors for a missing API, version and pixel format, and Raylib's own summary.</summary>
    private static readonly string[] NoOpenGlWarnings =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    /// <summary>Opens it unseen, with its OpenGL context current on this thread, or ends the program.</summary>
    public static void Open(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        // Elsewhere a window is measured in real pixels already, and WindowShape scales it.
        var highDpi = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | highDpi
        );
        Raylib.InitWindow(320, 240, title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    // Raylib goes on after failing to open a window, and crashes. Its warning is the last chance to say why, and an
    // exception cannot cross native code.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady())
            return;
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason =
            warning.Contains("Failed to initialize GLFW") ? "there is no display"
            : NoOpenGlWarnings.Any(warning.Contains) ? "this display has no OpenGL 3.3"
            : null;
        if (reason is null)
            return;
        Console.Error.WriteLine($"Halvora cannot open its window: {reason}.");
        Environment.Exit(1);
    }
}
