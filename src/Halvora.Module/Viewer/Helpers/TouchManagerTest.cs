namespace Halvora.Module.Viewer.Helpers;

/// <summary>A trial of touch input: shows how many fingers are down.</summary>
public sealed class TouchManagerTest : Component
{
    public Text? touchCountText;

    protected override void Update() => touchCountText?.Value = $"Touch Count : {Touches.Count}";
}
