using System.Runtime.InteropServices;
using static Halvora.Rendering.Windowing.X11.X11Native;

namespace Halvora.Rendering.Windowing.X11;

/// <summary>
/// Holds off the X server's screen saver and its power saving while asked, on a connection of its own: the server
/// lifts the hold when asked, or when the connection closes, so a program that ends, however it ends, leaves none.
/// </summary>
internal sealed partial class X11ScreenSaver : IDisposable
{
    private const string SaverLibrary = "libXss.so.1";

    private readonly nint display;
    private bool isHolding;

    private X11ScreenSaver(nint display) => this.display = display;

    /// <summary>A hold on this machine's X server, or none where there is no server or it cannot hold its saver.</summary>
    public static X11ScreenSaver? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return null;
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        if (display == 0)
            return null;
        try
        {
            if (XScreenSaverQueryExtension(display, out _, out _))
                return new X11ScreenSaver(display);
        }
        catch (DllNotFoundException)
        {
            Log.Warning("The screen may dim through a walk: this machine has no screen saver library to hold it off.");
        }
        XCloseDisplay(display);
        return null;
    }

    /// <summary>Holds the saver off, or lets it come again after the usual time without input.</summary>
    public void Hold(bool held)
    {
        if (held == isHolding)
            return;
        isHolding = held;
        XScreenSaverSuspend(display, held);
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport(SaverLibrary)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XScreenSaverQueryExtension(nint display, out int eventBase, out int errorBase);

    [LibraryImport(SaverLibrary)]
    private static partial void XScreenSaverSuspend(nint display, [MarshalAs(UnmanagedType.Bool)] bool suspend);
}
