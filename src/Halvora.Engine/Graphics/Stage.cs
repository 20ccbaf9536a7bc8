namespace Halvora.Engine.Graphics;

/// <summary>What there is to draw: the enabled cameras, renderers and lights, in the order they were enabled.</summary>
public sealed class Stage : WorldSystem
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Renderers { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Outline> Outlines { get; } = [];

    internal List<SceneLighting> Lightings { get; } = [];

    internal (Scene Scene, Material Sky)? ChosenSky { get; set; }
}
