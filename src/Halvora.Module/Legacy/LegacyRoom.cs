namespace Halvora.Module.Legacy;

/// <summary>
/// The room made for the older editor: a plain bundle in the streaming folder holding a house, its legacy pieces and
/// the part that brings the older editor in. Opening it edits the house's own floor plan.
/// </summary>
public static class LegacyRoom
{
    /// <summary>The scene's name, and that of its bundle.</summary>
    public const string Name = "LegacyRoom";

    /// <summary>The built-in template that sets the older editor up around the room.</summary>
    public const string Template = "LegacyEditor";

    /// <summary>The controller model that the room's floors bring in: walker, older HUD and editor.</summary>
    public const string Controller = "LegacyController";

    public static void RegisterBundleTypes()
    {
        RoomScene.RegisterBundleTypes();
        BundleTypes.Register<FurnitureInfo>();
        BundleTypes.Register<FurnitureController>();
        BundleTypes.Register<FurnitureCollision>();
        BundleTypes.Register<LegacyRoomStart>();
    }

    /// <summary>The scene's roots, read from its bundle in the streaming folder.</summary>
    public static IEnumerable<SceneObject> Build() => StreamingScene.Roots(Name);

    /// <summary>The editor's roots beside a room's: what opens it, with the floor plan and products it offers.</summary>
    public static SceneObject Author(string floorPlanId, IEnumerable<string> productIds)
    {
        RegisterBundleTypes();
        var start = new SceneObject("LegacyEditor");
        start.Add(new LegacyRoomStart { floorPlanId = floorPlanId, productIds = [.. productIds] });
        start.Add(new BuiltInTemplate { Name = Template });
        return start;
    }
}
