namespace Halvora.Module.Pages;

/// <summary>A full-screen rectangle that the <see cref="PageManager"/> above it brings in by name.</summary>
public sealed class Page : Component
{
    public MenuState PageTitle;
}
