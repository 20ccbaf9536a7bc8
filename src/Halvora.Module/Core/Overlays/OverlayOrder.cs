namespace Halvora.Module.Core.Overlays;

/// <summary>The sort orders of what lies over the screens and their modal boxes, back to front.</summary>
public static class OverlayOrder
{
    public const int Pages = 200;

    /// <summary>Questions that the module asks over its pages.</summary>
    public const int Dialogs = 250;
    public const int StartPanel = 300;
    public const int Loading = 400;
    public const int Transition = 500;
    public const int RetryBox = 600;

    /// <summary>The dialogs that stand in for the host's, which lie over the input blocker kept up while they ask.</summary>
    public const int HostDialogs = 650;
    public const int Toasts = 700;
}
