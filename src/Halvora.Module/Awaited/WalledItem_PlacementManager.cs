namespace Halvora.Module;

/// <summary>Places the room builder's doors and windows.</summary>
public sealed class WalledItem_PlacementManager : Component
{
    public SceneObject? MFPOBJ;

    public static WalledItem_PlacementManager? instance => Live<WalledItem_PlacementManager>.Instance;

    public void initializedFloorplan() { }

    public void enterPlacementMode() { }
}
