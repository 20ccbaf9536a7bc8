namespace Halvora.Module.Viewer.Cameras;

/// <summary>The room's cameras other than the walker's. <see cref="FlyCamera_C"/> switches between them.</summary>
public sealed class FlyCamera : Component
{
    public Material? WallMaterial;

    /// <summary>One for each floor, each with an <see cref="Orbit"/>.</summary>
    public Camera[] TopViewCameras = [];

    public Camera? CinematicCameras;

    /// <summary>For each floor, where a product added in the top view goes when no floor lies under the screen's centre.</summary>
    public Transform[] TopViewSpawnReferences = [];

    public static FlyCamera? instance => Live<FlyCamera>.Instance;

    public void turnoffMiniMap()
    {
        foreach (var camera in TopViewCameras)
            camera.CullingMask &= ~Layers.Mask(Layers.Minimap);
    }

    /// <summary>Makes that floor's camera the main one and puts the others away; null puts them all away.</summary>
    public void UseTopCamera(int? floor)
    {
        foreach (var (index, camera) in TopViewCameras.Index())
        {
            camera.SceneObject.Tag = index == floor ? Camera.MainTag : SceneObject.Untagged;
            camera.SceneObject.SetActive(index == floor);
        }
    }

    protected override void Awake() => Live<FlyCamera>.Instance ??= this;
}
