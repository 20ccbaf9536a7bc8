namespace Halvora.Module.Core.Overlays;

/// <summary>Shows one short message at a time, which stands for a while and then fades.</summary>
public sealed class ToastCanvas : Component
{
    public static ToastCanvas instance => Live<ToastCanvas>.Instance!;

    /// <summary>The standard error toast, at the bottom.</summary>
    public static void Error(string? text, float seconds = Duration.LONG) => Log.Debug(text);

    /// <summary>The standard confirmation, at the bottom.</summary>
    public static void Success(string? text, float seconds = Duration.LONG) => Log.Debug(text);

    /// <summary>A dark notice at the top of the 3D view.</summary>
    public static void Notice(string? text, float seconds = 1.5f) => Log.Debug(text);

    public void BottomToast(
        Color background,
        Color textColor,
        Texture? icon,
        string? text,
        float time,
        bool ClickToClose = false
    ) { }

    public void TopToast(
        Color background,
        Color textColor,
        Texture? icon,
        string? text,
        float time,
        bool ClickToClose = false
    ) { }

    public void BlockTopToast(
        Color background,
        Color textColor,
        Texture? icon,
        string? text,
        float time,
        bool ClickToClose = false
    ) { }

    public void BlockBottomToast(
        Color background,
        Color textColor,
        Texture? icon,
        string? text,
        float time,
        bool ClickToClose = false
    ) { }
}
