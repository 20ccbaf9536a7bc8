namespace Halvora.Module.Content.Cache;

/// <summary>Prunes the cache whenever the start scene opens. Generic scenes and paint series are never evicted.</summary>
public sealed class VR_CheckFileList : Component
{
    public void DeleteFurniture()
    {
        Log.Debug("Checking Furniture");
        CacheFolder.Furniture.Evict(120, TimeSpan.FromDays(7), "7 Days Expired, Deleting furniture....");
    }

    public void DeleteFloorPlan()
    {
        Log.Debug("Checking Floorplan");
        CacheFolder.FloorPlans.Evict(10, TimeSpan.FromDays(3), "3 Days Expired, Deleting floorplan....");
    }

    protected override void Start()
    {
        DeleteFurniture();
        DeleteFloorPlan();
    }
}
