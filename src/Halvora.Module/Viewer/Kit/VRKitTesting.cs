namespace Halvora.Module.Viewer.Kit;

/// <summary>Fetches the kit's record when a kit's design opens, and hands it to the kit's panel.</summary>
public sealed class VRKitTesting : Component
{
    public VRKitDataModel? mVRkitData;

    protected override void Start() =>
        KitRecord.Fetch(
            this,
            kit =>
            {
                mVRkitData = kit;
                UI_VRKitFloorPlan.VRFloorPlan?.ReadFullData(kit);
            },
            () => UI_VRKitFloorPlan.VRFloorPlan?.ShowMissing(KitRecord.IsOfNoKit)
        );
}
