namespace Halvora.Module.Generic.Placement;

/// <summary>One entry of a category panel: what it looks like, its two buttons, and the template that they arm.</summary>
public sealed record SpawnerDoorWindow(SceneObject Parent, Button spawnBtn, Button ExtendBtn, SceneObject Prefab);
