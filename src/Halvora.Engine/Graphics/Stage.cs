namespace Halvora.Engine.Graphics;

/// <summary>What there is to draw: the enabled cameras and renderers, in the order they were enabled.</summary>
public sealed class Stage : WorldSystem
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Renderers { get; } = [];
}
