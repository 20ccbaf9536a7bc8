namespace Halvora.Engine.Device;

/// <summary>The screen, in pixels from the bottom left.</summary>
public static class Screen
{
    public static int Width => Application.Platform.ScreenSize.Width;

    public static int Height => Application.Platform.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Setting it reshapes the window.</summary>
    public static ScreenOrientation Orientation
    {
        get => Application.State.Orientation;
        set
        {
            Application.State.Orientation = value;
            Application.Platform.Turn(value is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight);
        }
    }

    /// <summary>How the device itself is held, or null when it cannot tell, as on a desktop.</summary>
    public static ScreenOrientation? DeviceOrientation => Application.Platform.DeviceOrientation;
}

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
