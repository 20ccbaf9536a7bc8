using System.Diagnostics;
using Raylib_cs;

namespace Halvora.Rendering.Windowing;

/// <summary>Sizes and places the window, and remembers the size it last had lying and standing.</summary>
internal sealed class WindowShape
{
    /// <summary>Room for a title bar and a task bar.</summary>
    private const int DesktopFurniture = 80;
    private const int TallestPortrait = 960;
    private const int ShortestSide = 320;

    /// <summary>How long a window manager may take to grant a new size before we take it as refused.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    private Vector2 lying;
    private Vector2 standing;
    private bool isLandscape;
    private long askedAt;

    public WindowShape((int Width, int Height) size)
    {
        var (longer, shorter) = (Math.Max(size.Width, size.Height), Math.Min(size.Width, size.Height));
        var scale = OperatingSystem.IsMacOS() ? 1 : Math.Max(Raylib.GetWindowScaleDPI().Y, 1);
        lying = Fit(new Vector2(longer, shorter) * scale, Desktop.Size);
        var headroom = new Vector2(Desktop.Width, Desktop.Height - DesktopFurniture * scale);
        standing = Fit(new Vector2(9f / 16, 1) * Math.Max(TallestPortrait, shorter) * scale, headroom);
        isLandscape = size.Width > size.Height;
        Raylib.SetWindowMinSize(ShortestSide, ShortestSide);
        Apply(Desktop.Center);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Pixels to one of the desktop's own units, in which windows and the mouse are measured.</summary>
    public static float PixelsPerUnit =>
        OperatingSystem.IsMacOS() ? Raylib.GetRenderWidth() / Math.Max(Actual.X, 1) : 1;

    /// <summary>What to draw at. Just after a turn it is the size that the window is about to have.</summary>
    public (int Width, int Height) Pixels
    {
        get
        {
            var size = (IsTurning ? Wanted : Actual) * PixelsPerUnit;
            return (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        }
    }

    public bool IsTurning => Stopwatch.GetElapsedTime(askedAt) < Patience;

    private Vector2 Wanted => isLandscape ? lying : standing;

    private static Vector2 Actual => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private static Rect Desktop
    {
        get
        {
            var monitor = Raylib.GetCurrentMonitor();
            var corner = Raylib.GetMonitorPosition(monitor);
            return new Rect(corner.X, corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        }
    }

    public void Turn(bool landscape)
    {
        if (landscape == isLandscape)
            return;
        var centre = Raylib.GetWindowPosition() + Actual / 2;
        if (Raylib.IsWindowMaximized())
            Raylib.RestoreWindow();
        else if (!IsTurning && Actual.X > Actual.Y == isLandscape)
            (isLandscape ? ref lying : ref standing) = Actual;
        isLandscape = landscape;
        Apply(centre);
    }

    private static Vector2 Fit(Vector2 size, Vector2 room) =>
        room is { X: > 0, Y: > 0 }
            ? Vector2.Round(size * Math.Min(1, Math.Min(room.X / size.X, room.Y / size.Y)))
            : Vector2.Round(size);

    private void Apply(Vector2 centre)
    {
        var corner = Vector2.Max(Desktop.Min, Vector2.Min(centre - Wanted / 2, Desktop.Max - Wanted));
        Raylib.SetWindowSize((int)Wanted.X, (int)Wanted.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        askedAt = Stopwatch.GetTimestamp();
    }
}
