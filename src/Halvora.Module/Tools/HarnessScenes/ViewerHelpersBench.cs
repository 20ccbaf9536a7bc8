/*
 * Keeps a camera on a circle around a centre point and reports the state of the helpers in text.
 * The button methods change Yaw or Distance and then call Place, which works out the whole camera
 * pose afresh from those two values. The harness must assign the camera, the follower, the glass
 * and the labels before Start runs.
 */
namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>
/// Moves the camera of the viewer helpers' harness around the middle of its stage, and reports what the helpers do.
/// </summary>
public sealed class ViewerHelpersBench : Component
{
    public const float NearestDistance = 3;
    public const float FarthestDistance = 10;
    private const float OrbitStep = 30;
    private const float DistanceStep = 1;
    private const float Height = 1.6f;

    public Camera Eye = null!;
    public Vector3 Centre = new(0, 0.6f, 0);
    public float Yaw;
    public float Distance = 7;
    public UIFollow Follower = null!;
    public MeshRenderer Glass = null!;
    public Text CameraText = null!;
    public Text ModeText = null!;
    public Text PressText = null!;
    public Text QueueText = null!;
    public int Presses;

    public void OrbitLeft() => Orbit(-OrbitStep);

    public void OrbitRight() => Orbit(OrbitStep);

    public void Nearer() => Reach(-DistanceStep);

    public void Farther() => Reach(DistanceStep);

    /// <summary>What the room's 3D button calls.</summary>
    public void CountPress() => PressText.Value = $"Pressed {++Presses} {(Presses == 1 ? "time" : "times")}";

    protected override void Start()
    {
        Place();
        QueueText.Value = $"The glass draws at queue {Glass.OwnMaterial(0).EffectiveQueue}";
    }

    protected override void Update() =>
        ModeText.Value = Follower.mode == 1 ? "Mode 1: the lamp's middle" : "Mode 2: the chair's pivot";

    private void Orbit(float degrees)
    {
        // The remainder keeps the sign: 330 plus 30 gives 0, while a left turn from 0 gives -30,
        // so the yaw stays between -360 and 360, both excluded.
        Yaw = (Yaw + degrees) % 360;
        Place();
    }

    private void Reach(float metres)
    {
        // From the starting 7, three steps farther reach 10, and a fourth leaves the camera where
        // it is.
        Distance = Math.Clamp(Distance + metres, NearestDistance, FarthestDistance);
        Place();
    }

    private void Place()
    {
        // Distance is measured level with the floor and the height is added afterwards, so at
        // distance 7 the straight line to the centre is about 7.2. The rotation is taken last
        // because it needs the finished position.
        var heading = Quaternion.Euler(0, Yaw, 0) * Vector3.Back;
        Eye.Transform.Position = Centre + heading * Distance + new Vector3(0, Height, 0);
        Eye.Transform.Rotation = Quaternion.LookRotation(Centre - Eye.Transform.Position);
        CameraText.Value = $"The camera stands {Distance:0} m away, at {Yaw:0}°";
    }
}
