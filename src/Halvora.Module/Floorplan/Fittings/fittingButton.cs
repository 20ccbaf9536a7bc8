namespace Halvora.Module.Floorplan.Fittings;

/// <summary>The marker that floats over a slot while the walker is near it and can see it.</summary>
public sealed class fittingButton : Component, IDragHandler
{
    private const float Reach = 3;

    private static readonly int Occluders = Layers.Mask(
        Layers.Floor,
        Layers.Wall,
        Layers.Ceiling,
        Layers.Glass,
        Layers.Window
    );

    public Transform? target;
    public Fitting_Infor? mInfo;

    /// <summary>The child that is shown, hidden and pressed.</summary>
    public Button Face = null!;

    /// <summary>For empty slots, by their icon id.</summary>
    public List<Sprite> icon = [];

    public Sprite? defaultIcon;

    /// <summary>Takes the drags that begin on the marker, which would otherwise be a dead spot in the view.</summary>
    public LookPad? LookPad;

    public void OnDrag(PointerEvent pointer) => LookPad?.OnDrag(pointer);

    protected override void Start() => target.OrNone()?.Get<BoxCollider>()?.Enabled = false;

    // Late, so that it keeps up with a camera that has moved in this frame.
    protected override void LateUpdate()
    {
        var camera = FurnitureManagerController.instance is { currentCamMode: CameraMode.FP } ? Camera.Main : null;
        if (camera == null || target == null || mInfo == null || !IsInSight(camera.Transform, target.Position))
        {
            Face.SceneObject.SetActive(false);
            return;
        }
        Face.SceneObject.SetActive(true);
        Face.Icon?.Sprite = mInfo.IsEmpty ? icon.ElementAtOrDefault(mInfo.iconId) ?? defaultIcon : defaultIcon;
        Transform.Position = camera.WorldToScreenPoint(target.Position) with { Z = 0 };
        // Under the minimap or another control, or off the edge, it could not be pressed.
        if (!InterfaceProbe.Reaches(Face))
            Face.SceneObject.SetActive(false);
    }

    private static bool IsInSight(Transform eye, Vector3 place) =>
        Vector3.Distance(eye.Position, place) <= Reach
        && Vector3.Dot(place - eye.Position, eye.Forward) > 0
        && !Cast.Line(eye.Position, place, out _, Occluders);
}
