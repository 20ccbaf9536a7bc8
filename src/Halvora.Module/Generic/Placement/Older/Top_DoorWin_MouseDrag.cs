namespace Halvora.Module.Generic.Placement.Older;

/// <summary>Switched on while an older item is held long enough to be dragged.</summary>
public sealed class Top_DoorWin_MouseDrag : Component
{
    public float dragSpeed = 1;
    public Vector3 lastMousePos;
    public Vector3 prevPos;
    public Quaternion prevRot = Quaternion.Identity;
    public bool isDragging;
    public SceneObject? Overlap;
    public SceneObject? Canvas;

    protected override void OnEnable() =>
        (isDragging, prevPos, prevRot) = (true, Transform.Position, Transform.Rotation);

    protected override void OnDisable() => isDragging = false;
}
