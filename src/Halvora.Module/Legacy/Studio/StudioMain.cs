namespace Halvora.Module.Legacy.Studio;

/// <summary>
/// The studio's rig: a drag turns it about the piece, a pinch (the wheel) zooms, and after a reset it drives in or out
/// until the piece fills its share of the screen, then keeps the zoom near that distance.
/// </summary>
public sealed class StudioMain : Component
{
    public StudioCam? mCam;
    public Transform? theHolder;
    public Vector3 oriPos;
    public Quaternion oriRot = Quaternion.Identity;
    public float xSpeed = 200;
    public float ySpeed = 200;
    public float xDeg;
    public float yDeg;
    public float yMinLimit = -80;
    public float yMaxLimit = 80;
    public Quaternion desiredRotation = Quaternion.Identity;
    public Quaternion rotation = Quaternion.Identity;
    public float zoomDampening = 5;
    public Vector3 deltaPos;
    public Vector3 prevPos;
    public int adjustingStatus;
    public float widthratio = 0.35f;
    public float heightratio = 0.7f;
    public float adjustSpeed = 5;
    public float desiredDistance = 15;
    public float currentDistance = 15;
    public float minDistance;
    public float maxDistance = 100;
    public float zoomRate = 5;
    public bool dragging;
    public float preDiff;

    public void resetTransform()
    {
        Transform.Position = oriPos;
        Transform.Rotation = rotation = oriRot;
        (desiredDistance, currentDistance, minDistance, maxDistance) = (15, 15, 0, 100);
        CallAfter(0.2f, startAdjust);
    }

    public void startAdjust()
    {
        preDiff = 0;
        adjustingStatus = mCam?.getAdjustingStatus(widthratio) ?? 0;
        Log.Debug("Adjusting Status : " + adjustingStatus);
    }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    protected override void Start() => (oriPos, oriRot) = (Transform.Position, Transform.Rotation);

    protected override void LateUpdate()
    {
        if (mCam?.targetObject == null)
            return;
        var dt = Time.Delta;
        if (adjustingStatus == 2)
            Frame(-1, mCam.screenSpace_Ratio(0.15f));
        else if (adjustingStatus == 1)
            Frame(1, mCam.fitToScreen(widthratio, heightratio));
        else
            Steer(dt);
        desiredDistance = Math.Clamp(desiredDistance, minDistance, maxDistance);
        currentDistance = Scalars.Lerp(currentDistance, desiredDistance, dt * zoomDampening);
        theHolder?.LocalPosition = new Vector3(0, currentDistance, 0);
    }

    private void Steer(float dt)
    {
        // The wheel stands in for two fingers: spreading them (turning it forward) brings the camera closer.
        if (Touches.IsPinching)
        {
            dragging = false;
            desiredDistance -= Touches.PinchDistance * dt * zoomRate * 0.0025f * MathF.Abs(desiredDistance);
            return;
        }
        var pointer = new Vector3(Touches.Position, 0);
        if (Touches.Began)
            (prevPos, dragging) = (pointer, true);
        else if (Touches.IsDown && dragging)
        {
            deltaPos = prevPos - pointer;
            prevPos = pointer;
            xDeg -= deltaPos.X * xSpeed * 0.002f;
            yDeg = ClampAngle(yDeg - deltaPos.Y * ySpeed * 0.002f, yMinLimit, yMaxLimit);
            desiredRotation = Quaternion.Euler(Transform.EulerAngles.X, xDeg, 0);
            rotation = Quaternion.Slerp(Transform.Rotation, desiredRotation, Math.Clamp(dt * zoomDampening, 0, 1));
            Transform.Rotation = rotation;
        }
        if (Touches.Ended)
            dragging = false;
    }

    /// <summary>One step of driving in (-1) or out (1) until the measure stops falling.</summary>
    private void Frame(int way, float measure)
    {
        desiredDistance += way * Time.Delta * adjustSpeed;
        // At a limit the distance no longer changes, so neither would the measure: it is as framed as it can be.
        var atLimit = desiredDistance <= minDistance || desiredDistance >= maxDistance;
        if (preDiff > measure || atLimit)
        {
            adjustingStatus = 0;
            (minDistance, maxDistance) = (0.7f * currentDistance, 1.3f * currentDistance);
        }
        preDiff = measure;
    }
}
