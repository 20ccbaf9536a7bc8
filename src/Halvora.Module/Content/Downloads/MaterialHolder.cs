namespace Halvora.Module.Content.Downloads;

/// <summary>A named set of materials, carried by the template of a material bundle.</summary>
public sealed class MaterialHolder : Component
{
    public string uid = "";
    public List<Material> matList = [];
    public Dictionary<string, Material> matDictionary = [];

    public void readyDictionary()
    {
        matDictionary.Clear();
        foreach (var material in matList)
            matDictionary.TryAdd(material.Name, material);
    }

    public void getMatByName(string inputName, Action<Material?> theResultHandlr) =>
        theResultHandlr(matDictionary.GetValueOrDefault(inputName));

    /// <summary>The material of that name, or none when the holder lacks it.</summary>
    public Material? getMatByName(string inputName)
    {
        Log.Debug("Try to get : " + inputName);
        return matDictionary.GetValueOrDefault(inputName);
    }
}
