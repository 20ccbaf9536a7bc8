namespace Halvora.Module.Viewer.Helpers;

/// <summary>Gives the materials of its object's renderer their places in the drawing order, slot by slot.</summary>
public sealed class TestSeeThrough : Component
{
    public List<int> m_queues = [3000];

    protected override void Awake()
    {
        if (Get<MeshRenderer>() is not { } renderer)
            return;
        foreach (var (slot, queue) in m_queues.Take(renderer.SharedMaterials.Length).Index())
            renderer.OwnMaterial(slot).Queue = queue;
    }
}
