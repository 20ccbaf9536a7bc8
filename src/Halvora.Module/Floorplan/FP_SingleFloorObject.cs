namespace Halvora.Module.Floorplan;

/// <summary>The objects that belong to one floor; <paramref name="Directory"/> is 0 for the ground floor.</summary>
public sealed record FP_SingleFloorObject(int Directory, List<SceneObject> DirectoryObject);
