using System.Collections.Concurrent;
using static Halvora.Rendering.Windowing.X11.X11Native;

namespace Halvora.Rendering.Windowing.X11;

/// <summary>
/// Reads the window's keys on a connection and a thread of its own, as each arrives. A program that types a character
/// the keyboard lacks binds it to a spare key for a moment and then unbinds it; the window's own reading, once a frame,
/// comes too late and finds the key bound to nothing. Read at once, every character the server reports arrives, and
/// keys and text come in one stream, in the order they were typed.
/// </summary>
internal sealed unsafe class X11Keyboard : IDisposable
{
    private const short Readable = 1;
    private const int PollMilliseconds = 100;

    private readonly nint display;
    private readonly ConcurrentQueue<(Key? Key, bool Down, string? Text)> strokes = new();
    private readonly Dictionary<uint, Key> held = [];
    private readonly Thread reader;
    private volatile bool isStopping;

    private X11Keyboard(nint display, nint window)
    {
        this.display = display;
        XSelectInput(display, window, KeyPressMask | KeyReleaseMask | FocusChangeMask);
        // Otherwise a held key says it was let go before each repeat.
        XkbSetDetectableAutoRepeat(display, true, out _);
        XFlush(display);
        reader = new Thread(Read) { IsBackground = true, Name = "Keyboard" };
        reader.Start();
    }

    /// <summary>A reader of this process's window, or none where there is no X server or no such window.</summary>
    public static X11Keyboard? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return null;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return null;
            if (OwnWindow(display, XDefaultRootWindow(display), depth: 3) is { } window)
                return new X11Keyboard(display, window);
            XCloseDisplay(display);
        }
        catch (DllNotFoundException) { }
        return null;
    }

    /// <summary>Hands what was typed since the last call to the engine, in order.</summary>
    public void Drain(InputSystem input)
    {
        while (strokes.TryDequeue(out var stroke))
        {
            if (stroke.Text is { } text)
                input.Type(text);
            else if (stroke.Down)
                input.PressKey(stroke.Key!.Value);
            else
                input.ReleaseKey(stroke.Key!.Value);
        }
    }

    public void Dispose()
    {
        isStopping = true;
        reader.Join();
        XCloseDisplay(display);
    }

    /// <summary>The window that says it belongs to this process; a window manager may have put it in a frame.</summary>
    private static nint? OwnWindow(nint display, nint window, int depth)
    {
        if (IsOwn(display, window))
            return window;
        if (depth == 0 || XQueryTree(display, window, out _, out _, out var children, out var count) == 0)
            return null;
        try
        {
            for (var i = 0; i < count; i++)
                if (OwnWindow(display, children[i], depth - 1) is { } own)
                    return own;
            return null;
        }
        finally
        {
            if (children is not null)
                XFree(children);
        }
    }

    private static bool IsOwn(nint display, nint window)
    {
        var pid = XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
        if (pid == 0)
            return false;
        if (
            XGetWindowProperty(
                display,
                window,
                pid,
                0,
                1,
                false,
                AnyPropertyType,
                out _,
                out var format,
                out var items,
                out _,
                out var value
            ) != 0
        )
            return false;
        var isOwn = format == 32 && items == 1 && (int)*(nint*)value == Environment.ProcessId;
        if (value is not null)
            XFree(value);
        return isOwn;
    }

    private void Read()
    {
        var connection = new PollFd { Fd = XConnectionNumber(display), Events = Readable };
        XEvent next;
        while (!isStopping)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, &next);
                Take(&next);
            }
            poll(&connection, 1, PollMilliseconds);
        }
    }

    private void Take(XEvent* happened)
    {
        switch (happened->Type)
        {
            case MappingNotify:
                XRefreshKeyboardMapping(happened);
                break;
            case KeyPress:
                Press(happened);
                break;
            case KeyRelease:
                Release(happened->KeyCode);
                break;
            case FocusOut:
                // The keys let go elsewhere would stay held.
                foreach (var code in held.Keys.ToList())
                    Release(code);
                break;
        }
    }

    private void Press(XEvent* happened)
    {
        if (X11Keys.KeyOf(XLookupKeysym(happened, 0)) is { } key)
        {
            held[happened->KeyCode] = key;
            strokes.Enqueue((key, true, null));
        }
        var buffer = stackalloc byte[32];
        XLookupString(happened, buffer, 32, out var symbol, 0);
        // With Control or Alt a key is a shortcut, not text.
        if ((happened->State & (ControlMask | Mod1Mask)) == 0 && X11Keys.TextOf(symbol) is { } text)
            strokes.Enqueue((null, false, text));
    }

    /// <summary>Both Shift keys are one key to the app, which is let go when the last of them is.</summary>
    private void Release(uint code)
    {
        if (!held.Remove(code, out var key) || held.ContainsValue(key))
            return;
        strokes.Enqueue((key, false, null));
    }
}
