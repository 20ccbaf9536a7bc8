namespace Halvora.Module.Generic.Builder;

/// <summary>One way a built room can face the light: the walls that should hold its windows, and the room's turn.</summary>
public sealed class GenericFP_LightChaser : Component
{
    public List<SceneObject> Wall = [];

    /// <summary>Nothing reads it.</summary>
    public float Distance;

    /// <summary>The room's world rotation when this side is chosen.</summary>
    public Quaternion rotation = Quaternion.Identity;
}
