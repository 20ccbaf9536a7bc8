namespace Halvora.Module.Tools.Harnesses;

/// <summary>Puts one of a few materials on a test surface by number.</summary>
public sealed class AssignMatTest : Component
{
    public MeshRenderer floorTest = null!;
    public Material[] materialTest = [];
    public Text idTxt = null!;

    public void AssignMaterials(int matID)
    {
        if (matID < 0 || matID >= materialTest.Length)
            return;
        floorTest.SharedMaterial = materialTest[matID];
        idTxt.Value = $"{matID}";
    }
}
