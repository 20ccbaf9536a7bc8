namespace Halvora.Module.Core.Overlays;

/// <summary>The standard display times of toasts, in seconds. A toast then fades for as long again.</summary>
public static class Duration
{
    public const float SHORT = 0.25f;
    public const float LONG = 0.8f;
    public const float VERY_LONG = 1;
    public const float VERY_LONG_LONG = 2;

    /// <summary>How long a failure that leaves work undone stays.</summary>
    public const float Failure = 6;
}
