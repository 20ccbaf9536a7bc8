namespace Halvora.Module.Generic.Placement;

/// <summary>The parts of an entry of a category panel.</summary>
public sealed class SpawnEntry : Component
{
    public Text Title = null!;
    public Image Picture = null!;
    public Button spawnBtn = null!;
    public Button ExtendBtn = null!;
}
