namespace Halvora.Module.Scenes;

/// <summary>What a room bundle stores about its room. The objects below it carry the <see cref="RoomStorey"/>s.</summary>
public sealed class RoomPlan : Component
{
    /// <summary>The floor-plan model, whose direct children are the walls, floors and other parts.</summary>
    public SceneObject? Model;
}
