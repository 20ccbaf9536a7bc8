namespace Halvora.Module.Furniture;

/// <summary>The two ways of looking at a room.</summary>
public enum CameraMode
{
    /// <summary>First person.</summary>
    FP,
    TOP,
}

/// <summary>Where the walker stood, so that leaving the top view can put it back.</summary>
public readonly record struct SwitchCameraHistory(Vector3 playerPos, int currentFloor);
