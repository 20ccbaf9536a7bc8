namespace Halvora.Module.Scenes;

/// <summary>One floor as a room bundle stores it. Its object is that floor's spawn point.</summary>
public sealed class RoomStorey : Component
{
    public float FloorHeight;
    public float CeilingHeight;

    /// <summary>The middle of the floor, which the top view turns around.</summary>
    public Vector3 Centre;

    /// <summary>The footprint along x.</summary>
    public float Width;

    /// <summary>The footprint along z.</summary>
    public float Depth;

    public SceneObject? Minimap;
}
