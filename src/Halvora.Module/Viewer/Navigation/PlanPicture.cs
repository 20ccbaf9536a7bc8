namespace Halvora.Module.Viewer.Navigation;

/// <summary>Shows the plan of the floor that is chosen in the plan viewer's row.</summary>
public sealed class PlanPicture : Component
{
    public DirectoryManager Floors = null!;
    public RawImage Picture = null!;

    protected override void OnEnable() => Floors.currentFloorPlan = FurnitureManager.instance?.currentFloor ?? 0;

    protected override void Update()
    {
        var plans = FurnitureManager.instance?.EachFloorMinimap ?? [];
        var plan = plans.ElementAtOrDefault(Floors.currentFloorPlan)?.Get<MeshRenderer>()?.SharedMaterial?.MainTexture;
        if (Picture.Texture != plan)
            Picture.Texture = plan;
    }
}
