namespace Halvora.Module.Viewer.Kit;

/// <summary>A picture of the kit in its panel; its name is its place among the kit's pictures.</summary>
public sealed class KitThumbnail : Component
{
    public void Open()
    {
        if (int.TryParse(SceneObject.Name, out var place))
            UI_VRKitFloorPlan.VRFloorPlan?.ShowGallery(place);
    }
}
