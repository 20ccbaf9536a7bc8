namespace Halvora.Module.Viewer.Helpers;

/// <summary>Keeps its object turned to the main camera.</summary>
public sealed class Billboard3D : Component
{
    /// <summary>Turn by where the camera stands, not by where it looks.</summary>
    public bool UsePosition;

    private Camera? cam;

    protected override void Start() => cam = Camera.Main;

    protected override void Update()
    {
        if (cam != null)
            Transform.Rotation = UsePosition
                ? Quaternion.LookRotation(Transform.Position - cam.Transform.Position)
                : cam.Transform.Rotation;
    }
}
