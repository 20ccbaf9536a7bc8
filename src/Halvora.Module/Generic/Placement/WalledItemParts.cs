namespace Halvora.Module.Generic.Placement;

/// <summary>
/// The named parts of a door or window. Its first child holds "floor_glow" (whose children are the glow on the floor),
/// "fake interior" and "GenWindow" for a window, or "door" for a door.
/// </summary>
public static class WalledItemParts
{
    public const string Glow = "floor_glow";
    public const string Interior = "fake interior";
    public const string Pane = "GenWindow";
    public const string Leaf = "door";

    public static bool IsDoor(SceneObject item) => Part(item, Leaf) != null;

    public static SceneObject? Part(SceneObject item, string name) =>
        item.Transform.Children.FirstOrDefault()?.Find(name)?.SceneObject;

    /// <summary>Makes a placed item a finished one: solid, glowing if it lets light onto the floor, and no longer editable.</summary>
    public static void Finish(SceneObject item, bool glows)
    {
        if (glows)
            LightFloor(item);
        SwitchOnColliders(item);
        StripEditing(item);
    }

    public static void LightFloor(SceneObject item)
    {
        foreach (var glow in Part(item, Glow)?.Transform.Children.Take(2) ?? [])
            glow.SceneObject.Get<MeshRenderer>()?.Enabled = true;
        item.Get<WalledItem_Record>()?.isGlowing = true;
    }

    public static void SwitchOnColliders(SceneObject item)
    {
        string[] parts = IsDoor(item) ? [Leaf] : [Interior, Pane];
        foreach (var name in parts)
            Part(item, name)?.Get<Collider>()?.Enabled = true;
    }

    /// <summary>Leaves only the record, which the saved design needs.</summary>
    public static void StripEditing(SceneObject item, bool withCollider = false)
    {
        item.Get<WalledItem_CollisionDetection>()?.myInvalidBox?.Destroy();
        item.Get<WalledItem_ItemMain>()?.SelectedCube?.Destroy();
        item.Get<WalledItem_ItemMain>()?.Markers?.Destroy();
        item.Get<WalledItem_CollisionDetection>()?.DestroyComponentImmediate();
        item.Get<WalledItem_ItemMain>()?.DestroyComponentImmediate();
        item.Get<RigidBody>()?.DestroyComponentImmediate();
        if (withCollider)
            item.Get<Collider>()?.DestroyComponentImmediate();
    }
}
