namespace Halvora.Engine.Device;

/// <summary>The running app and the machine under it.</summary>
public static class Application
{
    internal const string DeviceIdKey = "device_id";

    public static Platform Platform => World.Current.Options.Platform;

    public static string PersistentFolder => World.Current.Options.PersistentFolder;

    public static string StreamingFolder => World.Current.Options.StreamingFolder;

    public static bool IsOnline => Platform.IsOnline;

    /// <summary>Frames a second that the window aims for.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>
    /// A random id that stays the same for this installation. It is the machine's, not the app's: deleting every
    /// preference keeps it, as a phone keeps its own id when an app forgets its settings.
    /// </summary>
    public static string DeviceId
    {
        get
        {
            if (!Preferences.HasKey(DeviceIdKey))
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(DeviceIdKey);
        }
    }

    public static bool IsQuitting => State.IsQuitting;

    internal static AppState State => World.Current.Get<AppState>();

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => State.IsQuitting = true;

    internal sealed class AppState : WorldSystem
    {
        public int TargetFrameRate { get; set; } = 60;

        public bool IsQuitting { get; set; }

        public int SleepTimeout { get; set; } = Screen.SystemSetting;

        public ScreenOrientation Orientation { get; set; } =
            Screen.Width > Screen.Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

        /// <summary>The ways that auto-rotation may not turn the screen; by default it may turn every way.</summary>
        public HashSet<ScreenOrientation> Forbidden { get; } = [];
    }
}
