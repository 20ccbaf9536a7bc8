namespace Halvora.Module.Furniture.Model;

/// <summary>A drawn part of a furniture model, whose materials a colour option replaces.</summary>
public sealed class FurnitureM_Mesh : FurniturePart
{
    public MeshRenderer? mMesh;

    /// <summary>Changes this item alone. A slot that the mesh lacks is ignored.</summary>
    public void setMaterial(int index, Material? material)
    {
        if (mMesh != null)
            mMesh.SharedMaterials = [.. mMesh.SharedMaterials.Select((old, slot) => slot == index ? material : old)];
    }
}
