/*
 * Keeps a wanted yaw, pitch and distance apart from the camera's real ones: gestures change the
 * wanted values, and LateUpdate moves the camera part of the way towards them. Init, run by Start
 * and again by setData, reads the angles from the camera's rotation and starts at the farthest
 * zoom. The setters save their offset in initOffset, which ResetTransform puts back, also on
 * disabling. adjustingStatus picks the frame's work: outside Orbiting, gestures are ignored and
 * the camera backs off, closes in or stays put.
 */
namespace Halvora.Module.Viewer.Cameras;

/// <summary>Turns its camera around a target: one finger orbits, a pinch zooms, and both are followed smoothly.</summary>
public sealed class Orbit : Component
{
    public const float RestingYaw = 90;
    public const float RestingPitch = 60;

    private const float DegreesPerPixel = 0.2f;
    private const float MenuDegreesPerPixel = 0.4f;
    private const float LowestPitchInRooms = 30;
    private const float ZoomPerPixel = 0.0025f;
    private const float FramingSpeed = 8;

    private static readonly Color Backdrop = new(0.3464311f, 0.4072942f, 0.4245283f);

    public Transform? target;

    /// <summary>Subtracted from the camera's position, which shifts the whole orbit.</summary>
    public Vector3 targetOffset;

    /// <summary>How far ahead a target is made when none is set.</summary>
    public float distance = 5;

    /// <summary>The farthest zoom, and the one that the camera starts at.</summary>
    public float maxDistance = 20;

    public float minDistance = 5;
    public float yMinLimit = -80;
    public float yMaxLimit = 80;
    public float zoomRate = 10;
    public float zoomDampening = 5;
    public float desiredDistance;
    public OrbitStatus adjustingStatus;

    private float xDeg;
    private float yDeg;
    private float currentDistance;
    private float checkingDistance;
    private Vector3 initOffset;
    private bool isMenu;

    /// <summary>
    /// One full turn at most is added or taken off before clamping: with limits of -80 and 80, 370
    /// becomes 10, but 730 becomes 370 and then 80.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(
            angle < -360 ? angle + 360
                : angle > 360 ? angle - 360
                : angle,
            min,
            max
        );

    /// <summary>Takes a floor's settings and starts again at their farthest zoom. Unreadable settings change nothing.</summary>
    public void setData(CameraConfigData data)
    {
        if (data.getOffsetVecto() is not { } offset || data.Distances() is not var (min, max))
        {
            Log.Warning($"The camera settings of {SceneObject.Name} are not numbers.");
            return;
        }
        (targetOffset, minDistance, maxDistance) = (offset, min, max);
        Init();
    }

    public void setOffsetValue(float x, float y, float z)
    {
        targetOffset = new Vector3(x, y, z);
        saveAsInit();
    }

    public void setDistanceValue(float min, float max)
    {
        (minDistance, maxDistance) = (min, max);
        saveAsInit();
    }

    /// <summary>
    /// The transform is not touched here: Follow eases to the resting angles over the next frames,
    /// and the zoom stays as it was.
    /// </summary>
    public void ResetTransform()
    {
        resetRotation();
        targetOffset = initOffset;
    }

    public void resetRotation() => (xDeg, yDeg) = (RestingYaw, RestingPitch);

    /// <summary>Begins a framing check: the camera holds still, five metres from its target.</summary>
    public void startAdjust()
    {
        adjustingStatus = OrbitStatus.Holding;
        // The zero limits outlast the check: if Orbiting resumes before new ones are set, Follow
        // draws the zoom in to 0.
        maxDistance = minDistance = 0;
        PlaceAt(checkingDistance = 5);
        CallAfter(0.1f, getStatus);
    }

    protected override void Awake()
    {
        if (Get<Camera>() is { } camera)
            (camera.Clear, camera.BackgroundColor) = (ClearMode.Color, Backdrop);
    }

    protected override void Start() => Init();

    protected override void OnDisable() => ResetTransform();

    protected override void LateUpdate()
    {
        switch (adjustingStatus)
        {
            case OrbitStatus.Orbiting:
                ReadGestures();
                Follow();
                break;
            case OrbitStatus.BackingOff:
                PlaceAt(checkingDistance += FramingSpeed * Time.Delta);
                break;
            case OrbitStatus.ClosingIn:
                PlaceAt(checkingDistance -= FramingSpeed * Time.Delta);
                break;
        }
    }

    private void Init()
    {
        // Init can run more than once, so a target is made only when there is none, and later runs
        // keep orbiting the same point.
        if (target == null)
        {
            target = SceneObject.Create("Cam Target").Transform;
            target.Position = Transform.Position + Transform.Forward * distance;
        }
        distance = Vector3.Distance(Transform.Position, target.Position);
        currentDistance = desiredDistance = maxDistance;
        xDeg = Vector3.Angle(Vector3.Right, Transform.Right);
        yDeg = Vector3.Angle(Vector3.Up, Transform.Up);
        isMenu = MenuSceneNames.IsMenu(SceneManager.ActiveScene.Name);
        // Outside the menu this replaces whatever lowest pitch was set on the component.
        if (!isMenu)
            yMinLimit = LowestPitchInRooms;
        initOffset = targetOffset;
    }

    private void saveAsInit()
    {
        // Saved first, because ResetTransform copies initOffset back and would otherwise undo the
        // new offset.
        initOffset = targetOffset;
        ResetTransform();
    }

    private void getStatus()
    {
        if (adjustingStatus == OrbitStatus.ClosingIn)
            checkingDistance = 10;
        Log.Debug($"ADJUST STATUS : {(int)adjustingStatus}");
    }

    private void ReadGestures()
    {
        if (Touches.IsPinching)
        {
            // The step is proportional to the distance: a PinchDistance of 100 in a frame of 1/60
            // second takes about 0.83 off at 20, but only 0.21 off at 5.
            desiredDistance -=
                Touches.PinchDistance * Time.Delta * zoomRate * ZoomPerPixel * MathF.Abs(desiredDistance);
        }
        else if (Touches.Current is { Phase: TouchPhase.Moved } touch && (isMenu || !Touches.IsOverInterface))
        {
            var turn = touch.Delta * (isMenu ? MenuDegreesPerPixel : DegreesPerPixel);
            xDeg += turn.X;
            yDeg = ClampAngle(yDeg - turn.Y, yMinLimit, yMaxLimit);
        }
    }

    private void Follow()
    {
        // Capped at 1 so that a long frame cannot overshoot: at a damping of 5, a frame of 0.2
        // seconds or more goes the whole way.
        var blend = MathF.Min(Time.Delta * zoomDampening, 1);

        // While an item is being moved the view holds still, and catches up afterwards.
        if (FurnitureC_MovementManager.instance.OrNone()?.currentFurniture == null)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.Euler(yDeg, xDeg, 0), blend);
        // If the limits are crossed this gives minDistance, where Math.Clamp would throw.
        desiredDistance = MathF.Max(minDistance, MathF.Min(desiredDistance, maxDistance));
        PlaceAt(currentDistance = float.Lerp(currentDistance, desiredDistance, blend));
    }

    /// <summary>
    /// Uses the camera's present forward direction, so Follow rotates before it places. Looking
    /// straight down at a target at the origin, 20 metres and an offset of (1, 0, 0) give (-1, 20,
    /// 0).
    /// </summary>
    private void PlaceAt(float metres)
    {
        if (target != null)
            Transform.Position = target.Position - Transform.Forward * metres - targetOffset;
    }
}

/// <summary>What an <see cref="Orbit"/> does in each frame.</summary>
public enum OrbitStatus
{
    Orbiting = 0,
    BackingOff = 1,
    ClosingIn = 2,
    Holding = 4,
}
