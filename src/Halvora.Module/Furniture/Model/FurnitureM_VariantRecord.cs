namespace Halvora.Module.Furniture.Model;

/// <summary>One colour option of a product: which material goes where. It sits on a template of the option's bundle.</summary>
public sealed class FurnitureM_VariantRecord : Component
{
    public string? variantUID;

    /// <summary>Model swaps; carried, but never applied.</summary>
    public List<FurnitureVariant_PrefabData> thePrefabInfo = [];

    public List<FurnitureVariant_MaterialData> theMaterialInfo = [];

    /// <summary>Recolours the item. When the record names a material or a part that is not there, nothing changes.</summary>
    public bool TryApply(FurnitureM_Main item, IReadOnlyDictionary<string, Material> materialsByName)
    {
        var fits = theMaterialInfo.All(change =>
            change?.materialName is { } name
            && materialsByName.ContainsKey(name)
            && item.fullList_Mesh.ElementAtOrDefault(change.targetMeshIndex) != null
        );
        if (!fits)
            return false;
        foreach (var change in theMaterialInfo)
            item.fullList_Mesh[change.targetMeshIndex]
                .setMaterial(change.materialIndex, materialsByName[change.materialName!]);
        return true;
    }
}
