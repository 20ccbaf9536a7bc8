namespace Halvora.Engine.Device;

/// <summary>What the machine does for the engine. This base is a machine without a display; the window overrides it.</summary>
public class Platform
{
    private ScreenOrientation? held;
    private bool isHeld;

    public virtual bool IsOnline { get; set; } = true;

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Hands a link to the machine, such as "tel:" for the dialler. A machine without one only notes it.</summary>
    public virtual void OpenUrl(string url) => Log.Debug("Open URL : " + url);

    /// <summary>
    /// How the device is held. A machine without a sensor is held as its screen stands (a lying screen with its top to
    /// the left), until it is told otherwise; null means not known.
    /// </summary>
    public virtual ScreenOrientation? DeviceOrientation
    {
        get =>
            isHeld ? held
            : ScreenSize.Width > ScreenSize.Height ? ScreenOrientation.LandscapeLeft
            : ScreenOrientation.Portrait;
        set => (held, isHeld) = (value, true);
    }

    /// <summary>The size of what is drawn, in pixels.</summary>
    public virtual (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    /// <summary>Reshapes the screen to stand or lie as asked.</summary>
    public virtual void Turn(bool landscape)
    {
        var (width, height) = ScreenSize;
        if (width > height != landscape)
            ScreenSize = (height, width);
    }

    public virtual void OpenLink(string url) { }

    /// <summary>The current world as the screen shows it, or null when this machine cannot draw.</summary>
    public virtual Texture? DrawScreen() => null;

    /// <summary>Fills the camera's target with its view, if this machine can draw.</summary>
    public virtual void DrawToTarget(Camera camera) { }

    public virtual void Play(SoundClip clip, float volume) { }

    /// <summary>Whether the screen is kept from dimming and its saver from starting; see <see cref="Screen.SleepTimeout"/>.</summary>
    public virtual bool KeepsScreenOn { get; set; }

    /// <summary>The window's flags, as a phone's activity keeps them: see <see cref="WindowFlag"/>.</summary>
    public int WindowFlags { get; private set; }

    /// <summary>Whether the system's bars (the status bar, or a desktop window's frame) are hidden.</summary>
    public bool IsFullScreen =>
        (WindowFlags & WindowFlag.FullScreen) != 0 && (WindowFlags & WindowFlag.ForceNotFullScreen) == 0;

    /// <summary>Runs work on the machine's own interface thread. A desktop has only the one, so it runs at once.</summary>
    public virtual void RunOnUiThread(Action work) => work();

    /// <summary>Sets the bits of <paramref name="flags"/> that <paramref name="mask"/> names, and keeps the others.</summary>
    public void SetWindowFlags(int flags, int mask)
    {
        var wasFullScreen = IsFullScreen;
        WindowFlags = (WindowFlags & ~mask) | (flags & mask);
        if (IsFullScreen != wasFullScreen)
            ShowSystemBars(!IsFullScreen);
    }

    /// <summary>Shows or hides what the system draws round the app. A machine without a display has nothing to hide.</summary>
    protected virtual void ShowSystemBars(bool shown) { }
}

/// <summary>The window flags that the app sets.</summary>
public static class WindowFlag
{
    /// <summary>The app takes the whole screen: the status bar goes.</summary>
    public const int FullScreen = 1024;

    /// <summary>Overrides <see cref="FullScreen"/>: the status bar shows.</summary>
    public const int ForceNotFullScreen = 2048;
}
