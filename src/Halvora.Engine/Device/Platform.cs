namespace Halvora.Engine.Device;

/// <summary>What the machine does for the engine. This base is a machine without a display; the window overrides it.</summary>
public class Platform
{
    public virtual bool IsOnline { get; set; } = true;

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Hands a link to the machine, such as "tel:" for the dialler. A machine without one only notes it.</summary>
    public virtual void OpenUrl(string url) => Log.Debug("Open URL : " + url);

    public virtual ScreenOrientation? DeviceOrientation { get; set; }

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
}
