namespace Halvora.Module.FixedPosition;

/// <summary>
/// The marker over a zone: it grows as the walker comes near, hides when the zone is out of reach, behind the walker
/// or behind a wall, floor, ceiling, glass or window, and opens the zone's choices when tapped.
/// </summary>
public sealed class UI_FPEZoneButton : Component, IDragHandler
{
    public const float Reach = 5;

    public static readonly Color SelectedTint = new(0.153f, 0.694f, 0.98f, 1);

    private static readonly int Occluders = Layers.Mask(
        Layers.Floor,
        Layers.Wall,
        Layers.Ceiling,
        Layers.Glass,
        Layers.Window
    );

    public FPE_ZoneController? mController;

    /// <summary>Set instead of a zone on the marker of the unit's services.</summary>
    public FPE_ServiceController? service;
    public Camera? targetCamera;
    public Transform? targetTrans;
    public Vector3 posOffset;
    public Vector3 uiOffset;

    /// <summary>The marker's face, which carries its button.</summary>
    public Button buttonImage = null!;

    /// <summary>The icon on the face, shown and hidden with it.</summary>
    public Image extendImage = null!;

    public bool isDisplay = true;
    public float distance;
    public float minDistance = 1.5f;
    public float maxDistance = Reach;
    public float minSize = Theme.TouchSize;
    public float maxSize = 120;
    public float currentSize;
    public float minOffsetX;
    public float maxOffsetX;
    public float currentOffset;

    /// <summary>Takes the drags that begin on the marker, which would otherwise be a dead spot in the view.</summary>
    public LookPad? LookPad;

    /// <summary>The zone is selected, and the marker shows it.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>The size and the sideways offset for a distance: the largest within the near end, the smallest past the far.</summary>
    public static (float Size, float Offset) Scale(float distance, Vector2 distances, Vector2 sizes, Vector2 offsets)
    {
        if (distance < distances.X)
            return (sizes.Y, offsets.Y);
        if (distance > distances.Y)
            return (sizes.X, offsets.X);
        var near = 1 - (distance - distances.X) / (distances.Y - distances.X);
        return (sizes.X + near * (sizes.Y - sizes.X), offsets.X + near * (offsets.Y - offsets.X));
    }

    public void OnDrag(PointerEvent pointer) => LookPad?.OnDrag(pointer);

    public void Selected(bool on)
    {
        IsSelected = on;
        buttonImage.IsChosen = on;
        buttonImage.Background?.Color = on ? SelectedTint : Theme.Ink.WithAlpha(0.55f);
    }

    public void buttonOnClick()
    {
        if (mController.OrNone() is { } zone)
            zone.selected();
        else
            service.OrNone()?.Click();
    }

    public void setController(FPE_ZoneController zone) => (mController, targetTrans) = (zone, zone.Transform);

    // Late, so that it keeps up with a camera that has moved in this frame.
    protected override void LateUpdate()
    {
        var shows = CanShow() && !Cast.Line(targetCamera!.Transform.Position, targetTrans!.Position, out _, Occluders);
        if (shows)
        {
            buttonImage.SceneObject.SetActive(true);
            UpdatePosition();
            // Under the minimap or another control, or off the edge, it could not be pressed.
            shows = InterfaceProbe.Reaches(buttonImage);
        }
        buttonImage.SceneObject.SetActive(shows);
        extendImage.Enabled = shows;
    }

    private bool CanShow()
    {
        if (VR_UI_MainManager.instance is { isTop: true } || targetTrans == null || targetCamera == null || !isDisplay)
            return false;
        if (Camera.Main is not { } eye)
            return false;
        var towards = targetTrans.Position - eye.Transform.Position;
        return towards.Length() <= Reach && Vector3.Dot(towards, eye.Transform.Forward) > 0;
    }

    private void UpdatePosition()
    {
        var point = targetCamera!.WorldToScreenPoint(targetTrans!.Position + posOffset).XY + uiOffset.XY;
        distance = Vector3.Distance(targetCamera.Transform.Position, targetTrans.Position);
        if (Transform.Position.XY != point)
            Transform.Position = new Vector3(point, 0);
        (currentSize, currentOffset) = Scale(
            distance,
            new(minDistance, maxDistance),
            new(minSize, maxSize),
            new(minOffsetX, maxOffsetX)
        );
        buttonImage.RectTransform.Width = buttonImage.RectTransform.Height = currentSize;
        uiOffset = new Vector3(currentOffset, 0, 0);
    }
}
