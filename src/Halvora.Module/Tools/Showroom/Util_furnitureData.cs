namespace Halvora.Module.Tools.Showroom;

/// <summary>A showroom placeholder's furniture record: the saved item's ids and set, without its model.</summary>
public sealed class Util_furnitureData : Component
{
    public string? addedBy;
    public FurnitureM_Data? m_Data;
    public bool isSet;
    public string? SetID;
    public string SetName = "-1";
    public int sceneDataIndex;
    public int sceneDataIndex_Parent;
    public Transform? myRotTransform;

    /// <summary>The item's product data, added to it on first use.</summary>
    public FurnitureM_Data theFurnitureData() => m_Data ??= SceneObject.GetOrAdd<FurnitureM_Data>();
}
