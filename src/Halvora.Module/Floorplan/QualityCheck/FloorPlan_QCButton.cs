namespace Halvora.Module.Floorplan.QualityCheck;

/// <summary>The quality-check button that steps through the floors' spawn points.</summary>
public sealed class FloorPlan_QCButton : Component
{
    public void nextSpawnPoint() => FurnitureManager.instance?.nextSpawnpoint_QConly();
}
