namespace Halvora.Module.Tools.Harnesses;

/// <summary>Holds the sets that the list-driven set display lists.</summary>
public sealed class FurnitureSet_Tester2 : Component
{
    public List<FurnituresSet> SeperateFurniture = [];
}
