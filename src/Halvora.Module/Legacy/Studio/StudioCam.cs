namespace Halvora.Module.Legacy.Studio;

/// <summary>The studio's camera: keeps the piece in its sights and measures how much of the screen the piece fills.</summary>
public sealed class StudioCam : Component
{
    public Camera? theCam;
    public FurnitureInfo? targetObject;
    public float fittingRatio = 0.1f;

    [Transient]
    public Vector3[]? screenSpaceCorners;

    public bool adjusting;
    public int adjustingStatus;
    public float checkingDistance;
    public float widthratio = 0.35f;
    public float endDistance = 20;

    private FurnitureController? Placement => targetObject?.Get<FurnitureController>();

    private float Width => Eye?.PixelRect.Width ?? Screen.Width;

    private Camera? Eye => theCam ??= Get<Camera>();

    /// <summary>How far the piece's left edge is from where a piece spanning <paramref name="xRatio"/> would begin.</summary>
    public float fitToScreen(float xRatio, float yRatio)
    {
        var margin = Margin(xRatio);
        var v = (margin - Rect(targetObject!.getCurrentBound()).X) / margin;
        return v > 1 ? v - 1 : MathF.Abs(v);
    }

    /// <summary>How far the share of the screen that the piece covers is from <paramref name="targetRatio"/>.</summary>
    public float screenSpace_Ratio(float targetRatio)
    {
        var rect = Rect(Placement!.getBounds());
        var screen = Eye?.PixelRect.Size ?? Screen.Size;
        var a = rect.Width * rect.Height / ((int)screen.X * (int)screen.Y) / targetRatio;
        return a > 1 ? a - 1 : MathF.Abs(a);
    }

    /// <summary>0 when the piece is framed, 1 when the camera is too near, 2 when it is too far.</summary>
    public int getAdjustingStatus(float ratio) => StatusOf(Rect(targetObject!.getCurrentBound()).X, Margin(ratio));

    public static int StatusOf(float xmin, float margin)
    {
        var s = xmin < 1 ? (margin - xmin) / margin : xmin / margin;
        if (s == 1 || s < 0.05f || (s > 1 && s < 1.05f))
            return 0;
        return xmin < margin ? 1 : 2;
    }

    public void getStatus()
    {
        adjustingStatus = getAdjustingStatus(widthratio);
        if (adjustingStatus == 2)
            checkingDistance = 10;
        Log.Debug("ADJUST STATUS : " + adjustingStatus);
    }

    public void getSize() => Log.Debug(targetObject?.getCurrentBound().Size.Length().ToString() ?? "");

    protected override void Update()
    {
        if (Placement is { } placement)
            Transform.LookAt(placement.getBounds().Center);
    }

    protected override void LateUpdate() => adjusting = adjustingStatus is 1 or 2;

    private float Margin(float ratio) => (Width - Width * ratio) * 0.5f;

    private Rect Rect(Bounds box)
    {
        screenSpaceCorners ??= new Vector3[8];
        return Eye is null ? default : FurnitureController.ScreenRect(Eye, box, screenSpaceCorners);
    }
}
