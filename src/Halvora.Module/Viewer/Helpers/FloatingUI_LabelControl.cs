/*
 * Each Update projects the target's position plus posOffset to the screen, puts the label there,
 * and then derives the label's size and sideways offset from the camera's distance.
 */
namespace Halvora.Module.Viewer.Helpers;

/// <summary>A label that floats beside a point in the room, and grows as the camera comes nearer.</summary>
public sealed class FloatingUI_LabelControl : Component
{
    public Camera? targetCamera;
    public Transform? targetTrans;

    /// <summary>In metres.</summary>
    public Vector3 posOffset;

    /// <summary>In pixels.</summary>
    public Vector2 uiOffset;

    public RectTransform? buttonImage;
    public bool isDisplay;
    public float minDistance;
    public float maxDistance;
    public float minSize;
    public float maxSize;
    public float minOffsetX;
    public float maxOffsetX;

    protected override void Update()
    {
        SceneObject.SetActive(isDisplay);
        if (!isDisplay || targetCamera == null || targetTrans == null)
            return;
        var point = targetCamera.WorldToScreenPoint(targetTrans.Position + posOffset).XY;
        Transform.Position = new Vector3(point + uiOffset, 0);

        var distance = Vector3.Distance(targetCamera.Transform.Position, targetTrans.Position);
        // Runs from 0 at maxDistance to 1 at minDistance. With distances 1 to 5 and sizes 40 to
        // 80, a camera 2 metres away gives 0.75 and a size of 70.
        var nearness = 1 - Scalars.InverseLerp(minDistance, maxDistance, distance);
        buttonImage?.SizeDelta = new Vector2(Scalars.Lerp(minSize, maxSize, nearness));
        // Set after the label was placed, so it counts from the next Update on, and replaces
        // whatever was entered by hand.
        uiOffset = new Vector2(Scalars.Lerp(minOffsetX, maxOffsetX, nearness), 0);
    }
}
