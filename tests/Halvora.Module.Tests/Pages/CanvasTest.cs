namespace Halvora.Module.Tests.Pages;

/// <summary>A test of interface parts, which go on a canvas that covers the screen.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Root = Ui.Canvas("Canvas", 0).Spawn();

    protected SceneObject Root { get; }
}
