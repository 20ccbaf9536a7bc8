namespace Halvora.Module.Floorplan.Doors;

/// <summary>The root of a door frame's model.</summary>
public sealed class FP_DoorPrefab : Component
{
    /// <summary>The single door among the resources.</summary>
    public const string Single = "FP_DOOR_SINGLE";

    public SceneObject mBorder = null!;

    /// <summary>The leaf, with its origin on the hinges.</summary>
    public SceneObject mDoor = null!;
}
