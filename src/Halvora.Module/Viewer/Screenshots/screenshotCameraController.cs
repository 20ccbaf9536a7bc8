namespace Halvora.Module.Viewer.Screenshots;

/// <summary>The camera that photographs the room: its height and focal length follow two sliders.</summary>
public sealed class screenshotCameraController : Component
{
    private const float StandUpDelay = 1;

    public FirstPersonController? playerTrans;
    public Camera theCamera = null!;
    public Camera MainCamera = null!;
    public float defaultHeight;
    public float defaultFocalLength = 50;
    public float minHeight = -1;
    public float maxHeight = 0.7f;
    public float minZoom = 30;
    public float maxZoom = 100;
    public Slider theSlider_Height = null!;
    public Slider theSlider_Zoom = null!;

    /// <summary>The screenshot camera's resting place, beside the walking camera.</summary>
    public Vector3 cameraHeight;

    /// <summary>What the two sliders are set to, as the user reads it.</summary>
    public Text? HeightValue;

    public Text? ZoomValue;

    public void heightSlider(float theValue)
    {
        theCamera.Transform.LocalPosition = cameraHeight + Vector3.Up * theValue;
        playerTrans?.StandUp();
    }

    public void zoomSlider(float theValue) => theCamera.SetFocalLength(theValue);

    /// <summary>Metres above or below eye height, and millimetres of focal length.</summary>
    public static (string Height, string Zoom) Readings(float height, float zoom) =>
        (FormattableString.Invariant($"{height:+0.00;-0.00;0.00} m"), FormattableString.Invariant($"{zoom:0} mm"));

    public void fovSlider(float theValue) => theCamera.FieldOfView = theValue;

    /// <summary>Gives the view back to the walking camera, with the sliders at rest.</summary>
    public void resetCamera()
    {
        theSlider_Height.Value = defaultHeight;
        theSlider_Zoom.Value = defaultFocalLength;
        theCamera.Transform.LocalPosition = cameraHeight;
        theCamera.SceneObject.SetActive(false);
        MainCamera.SceneObject.SetActive(true);
        CallAfter(StandUpDelay, StandUp);
        theCamera.SetFocalLength(defaultFocalLength);
    }

    protected override void Start()
    {
        // The listeners come last, so the start values are not applied to the camera.
        theSlider_Height.SetLimits(minHeight, maxHeight);
        theSlider_Height.Value = defaultHeight;
        theSlider_Zoom.SetLimits(minZoom, maxZoom);
        theSlider_Zoom.Value = defaultFocalLength;
        theSlider_Height.Changed.Add(heightSlider);
        theSlider_Zoom.Changed.Add(zoomSlider);
        theSlider_Height.Changed.Add(_ => ShowReadings());
        theSlider_Zoom.Changed.Add(_ => ShowReadings());
        ShowReadings();
    }

    private void ShowReadings()
    {
        var (height, zoom) = Readings(theSlider_Height.Value, theSlider_Zoom.Value);
        HeightValue?.Value = height;
        ZoomValue?.Value = zoom;
    }

    private void StandUp() => playerTrans?.StandUp();
}
