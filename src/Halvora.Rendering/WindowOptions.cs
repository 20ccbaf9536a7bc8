namespace Halvora.Rendering;

/// <summary>How a <see cref="Window"/> opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Halvora";

    /// <summary>
    /// The size to start at; one that is taller than wide starts in portrait. A visible window is scaled to suit the
    /// desktop, and stands 9:16 as tall as there is room for.
    /// </summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Shows nothing and takes no input, keeps to the exact size, and needs a display only once it draws.</summary>
    public bool Hidden { get; init; }
}
