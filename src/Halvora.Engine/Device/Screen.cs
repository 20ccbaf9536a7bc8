namespace Halvora.Engine.Device;

/// <summary>The screen, in pixels from the bottom left.</summary>
public static class Screen
{
    public static int Width => Application.Platform.ScreenSize.Width;

    public static int Height => Application.Platform.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A <see cref="SleepTimeout"/> that keeps the screen from dimming or its saver from starting.</summary>
    public const int NeverSleep = -1;

    /// <summary>A <see cref="SleepTimeout"/> that leaves dimming to the machine's own setting.</summary>
    public const int SystemSetting = -2;

    /// <summary>
    /// <see cref="NeverSleep"/> keeps the screen awake however long nobody touches it; any other value leaves that to
    /// the machine.
    /// </summary>
    public static int SleepTimeout
    {
        get => Application.State.SleepTimeout;
        set
        {
            Application.State.SleepTimeout = value;
            Application.Platform.KeepsScreenOn = value == NeverSleep;
        }
    }

    /// <summary>
    /// Setting it reshapes the window. <see cref="ScreenOrientation.AutoRotation"/> follows the device among the
    /// orientations that <see cref="Allow"/> permits.
    /// </summary>
    public static ScreenOrientation Orientation
    {
        get => Application.State.Orientation;
        set
        {
            Application.State.Orientation = value;
            Face(value == ScreenOrientation.AutoRotation ? AutoRotated() : value);
        }
    }

    /// <summary>How the device itself is held, or null when it cannot tell, as on a desktop.</summary>
    public static ScreenOrientation? DeviceOrientation => Application.Platform.DeviceOrientation;

    /// <summary>Whether auto-rotation may turn the screen that way.</summary>
    public static bool IsAllowed(ScreenOrientation orientation) => !Application.State.Forbidden.Contains(orientation);

    /// <summary>Permits or forbids auto-rotation to turn the screen that way; an auto-rotating screen follows at once.</summary>
    public static void Allow(ScreenOrientation orientation, bool allowed)
    {
        if (orientation == ScreenOrientation.AutoRotation)
            return;
        var forbidden = Application.State.Forbidden;
        if (allowed)
            forbidden.Remove(orientation);
        else
            forbidden.Add(orientation);
        if (Orientation == ScreenOrientation.AutoRotation)
            Face(AutoRotated());
    }

    private static ScreenOrientation Facing =>
        Width > Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    // The device's way if that is allowed, else the present shape if allowed, else the first allowed way.
    private static ScreenOrientation AutoRotated()
    {
        ScreenOrientation[] ways =
        [
            ScreenOrientation.Portrait,
            ScreenOrientation.PortraitUpsideDown,
            ScreenOrientation.LandscapeLeft,
            ScreenOrientation.LandscapeRight,
        ];
        if (DeviceOrientation is { } held && IsAllowed(held))
            return held;
        var allowed = ways.Where(IsAllowed).ToList();
        var lying = IsLandscape(Facing);
        return allowed.Where(way => IsLandscape(way) == lying).Cast<ScreenOrientation?>().FirstOrDefault()
            ?? allowed.FirstOrDefault(Facing);
    }

    private static bool IsLandscape(ScreenOrientation way) =>
        way is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    private static void Face(ScreenOrientation way) => Application.Platform.Turn(IsLandscape(way));
}

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,

    /// <summary>Follows the device, among the allowed orientations.</summary>
    AutoRotation,
}
