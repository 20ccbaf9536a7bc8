namespace Halvora.Module.Core.Overlays;

/// <summary>The standard display times of toasts, in seconds. A toast then fades for as long again.</summary>
public static class Duration
{
    public const float SHORT = 0.25f;
    public const float LONG = 0.8f;
    public const float VERY_LONG = 1;
    public const float VERY_LONG_LONG = 2;

    /// <summary>
    /// How long an error stands before it fades: longer than the notices, since it says why something did not happen
    /// and is often shown while the user looks at the field that caused it.
    /// </summary>
    public const float Error = 2.5f;

    /// <summary>How long a failure that leaves work undone stays.</summary>
    public const float Failure = 6;
}
