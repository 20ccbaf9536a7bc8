namespace Halvora.Module.Tools.Harnesses;

/// <summary>A button of the material harness: paints its surface with one material of the app's own bundle.</summary>
public sealed class LocalMaterialButton : Component
{
    public string MaterialName = "";
    public MeshRenderer Surface = null!;
    public int Slot = -1;
    public AssignMatTest? Assigner;

    public void Paint() => UI_LocalAssetBundle.instance?.GetMaterialByName(Surface, MaterialName);

    public void Assign() => Assigner?.AssignMaterials(Slot);
}
