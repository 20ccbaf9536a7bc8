/*
 * Declares the Xlib calls, event numbers and masks, and libc's poll, that let a caller read the
 * keyboard on a connection of its own. A connection begins with XOpenDisplay, whose handle the
 * display parameters take, and ends with XCloseDisplay. A library is loaded at the first call into
 * it, so a machine that lacks one fails there with DllNotFoundException, which X11ScreenSaver
 * catches around its XOpenDisplay.
 */
using System.Runtime.InteropServices;

namespace Halvora.Rendering.Windowing.X11;

/// <summary>The few calls of the X library that the keyboard reader needs, on a connection of its own.</summary>
internal static unsafe partial class X11Native
{
    private const string Library = "libX11.so.6";

    public const int KeyPress = 2;
    public const int KeyRelease = 3;
    public const int FocusOut = 10;
    public const int MappingNotify = 34;

    public const nint KeyPressMask = 1 << 0;
    public const nint KeyReleaseMask = 1 << 1;
    public const nint FocusChangeMask = 1 << 21;

    public const uint ShiftMask = 1 << 0;
    public const uint ControlMask = 1 << 2;
    public const uint Mod1Mask = 1 << 3;

    public const nint AnyPropertyType = 0;

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    public static partial int XConnectionNumber(nint display);

    /// <summary>
    /// The children come back in an array that Xlib allocates, null when there are none; the caller
    /// hands it to XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint* children,
        out uint count
    );

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(
        nint display,
        string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    /// <summary>
    /// Offset and length count 32-bit units. Items of format 32 arrive as C longs, so on 64-bit
    /// Linux each fills 8 bytes of value, which the caller releases with XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete,
        nint type,
        out nint actualType,
        out int actualFormat,
        out nuint items,
        out nuint bytesAfter,
        out byte* value
    );

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    [LibraryImport(Library)]
    public static partial int XSelectInput(nint display, nint window, nint mask);

    /// <summary>
    /// With detectable repeat a held key sends only presses until it is let go; without it each
    /// repeat also sends a release.
    /// </summary>
    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool XkbSetDetectableAutoRepeat(
        nint display,
        [MarshalAs(UnmanagedType.Bool)] bool detectable,
        out int supported
    );

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    /// <summary>
    /// Events can wait in Xlib's queue while the socket is quiet, so this is asked before a poll on
    /// XConnectionNumber.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, XEvent* e);

    [LibraryImport(Library)]
    public static partial int XRefreshKeyboardMapping(XEvent* e);

    [LibraryImport(Library)]
    public static partial int XLookupString(XEvent* e, byte* buffer, int size, out nuint keysym, nint status);

    [LibraryImport(Library)]
    public static partial nuint XLookupKeysym(XEvent* e, int index);

    [LibraryImport("libc", SetLastError = true)]
    public static partial int poll(PollFd* fds, nuint count, int timeout);

    /// <summary>Xlib's event union: 24 longs, whatever the kind.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>A key event's modifier and button state.</summary>
        [FieldOffset(80)]
        public uint State;

        /// <summary>
        /// Offsets 80 and 84 hold where longs and pointers take 8 bytes, and mean this only for
        /// KeyPress and KeyRelease.
        /// </summary>
        [FieldOffset(84)]
        public uint KeyCode;
    }

    /// <summary>
    /// Poll reads this as it lies in memory, an int and two shorts, so the order of the fields must
    /// stay.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct PollFd
    {
        public int Fd;
        public short Events;
        public short ReturnedEvents;
    }
}
