namespace Halvora.Module;

/// <summary>The panel of paint mode.</summary>
public sealed class UI_Paint_Manager : Component
{
    public void startPaintingMode() { }
}
