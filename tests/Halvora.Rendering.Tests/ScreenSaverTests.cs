/*
 * Checks against a live X server that a window can hold the screen saver off, and that the saver
 * starts once the window lets go. SaverWatch has its own connection, through which it shortens the
 * idle timeout and asks for the saver's state. The timeout belongs to the server and not to the
 * connection, so it affects the whole display until Dispose puts it back. The watch is opened
 * before the window and so disposed after it.
 */
using System.Runtime.InteropServices;

namespace Halvora.Rendering.Tests;

public sealed partial class ScreenSaverTests
{
    /// <summary>
    /// The state the extension reports while the saver is active. Off is 0 and disabled is 3, and
    /// the test takes either as held off.
    /// </summary>
    private const int SaverOn = 1;

    [Fact]
    public void A_window_that_keeps_the_screen_on_holds_the_screen_saver_off_until_it_lets_go()
    {
        using var server = SaverWatch.Open();
        using var window = new Window(new WindowOptions { Size = (256, 128) });

        window.KeepsScreenOn = true;
        // Longer than the one-second timeout, so a saver that was not held off would have started
        // by now.
        Thread.Sleep(SaverWatch.Wait);
        Assert.NotEqual(SaverOn, server.State());

        window.KeepsScreenOn = false;
        // A second without input starts it, though a busy machine may take a little longer to get there.
        var until = DateTime.UtcNow + 5 * SaverWatch.Wait;
        // Asks every 100 ms for up to 8 s, five times the wait, and stops early once the saver is
        // on.
        while (server.State() != SaverOn && DateTime.UtcNow < until)
            Thread.Sleep(100);
        Assert.Equal(SaverOn, server.State());
    }

    /// <summary>The test display's screen saver, set to start after a second without input, and set back after.</summary>
    private sealed partial class SaverWatch : IDisposable
    {
        public static readonly TimeSpan Wait = TimeSpan.FromSeconds(1.6);

        private readonly nint display;
        private readonly int timeout;
        private readonly int interval;
        private readonly int blanking;
        private readonly int exposures;

        private SaverWatch(nint display)
        {
            this.display = display;
            XGetScreenSaver(display, out timeout, out interval, out blanking, out exposures);
            // One second of idling, with no periodic change of pattern; blanking and exposures go
            // back as they were read.
            XSetScreenSaver(display, 1, 0, blanking, exposures);
            // Xlib buffers requests, so without this the new timeout could stay in the process
            // until some later call sends it.
            XFlush(display);
        }

        public static SaverWatch Open()
        {
            // A null name makes Xlib take the display from the DISPLAY environment variable.
            var display = XOpenDisplay(0);
            Assert.True(display != 0, "The tests need an X display.");
            return new SaverWatch(display);
        }

        public int State()
        {
            var info = XScreenSaverAllocInfo();
            XScreenSaverQueryInfo(display, XDefaultRootWindow(display), info);
            // The structure starts with a window id, as wide as a pointer here, and the state is
            // the int after it: offset 8 in a 64-bit process.
            var state = Marshal.ReadInt32(info, nint.Size);
            XFree(info);
            return state;
        }

        public void Dispose()
        {
            XSetScreenSaver(display, timeout, interval, blanking, exposures);
            // Closing sends what is still buffered, so the restored settings need no flush of
            // their own.
            XCloseDisplay(display);
        }

        [LibraryImport("libX11.so.6")]
        private static partial nint XOpenDisplay(nint name);

        [LibraryImport("libX11.so.6")]
        private static partial int XCloseDisplay(nint display);

        [LibraryImport("libX11.so.6")]
        private static partial nint XDefaultRootWindow(nint display);

        [LibraryImport("libX11.so.6")]
        private static partial int XFlush(nint display);

        [LibraryImport("libX11.so.6")]
        private static partial int XFree(nint data);

        [LibraryImport("libX11.so.6")]
        private static partial int XGetScreenSaver(
            nint display,
            out int timeout,
            out int interval,
            out int blanking,
            out int exposures
        );

        [LibraryImport("libX11.so.6")]
        private static partial int XSetScreenSaver(
            nint display,
            int timeout,
            int interval,
            int blanking,
            int exposures
        );

        [LibraryImport("libXss.so.1")]
        private static partial nint XScreenSaverAllocInfo();

        [LibraryImport("libXss.so.1")]
        private static partial int XScreenSaverQueryInfo(nint display, nint drawable, nint info);
    }
}
