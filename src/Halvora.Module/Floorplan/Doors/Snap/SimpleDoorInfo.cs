namespace Halvora.Module.Floorplan.Doors.Snap;

/// <summary>A door that measures its opening with four rays every frame and stretches itself to it, where it stands.</summary>
public sealed class SimpleDoorInfo : Component
{
    [Transient]
    public RayHit hit;

    public float hit1;
    public float hit2;
    public float hit3;
    public float hit4;
    public float height;
    public float width;
    public MeshRenderer? Bounds;
    public SceneObject? theDoor;
    public SceneObject? Door;
    public float theScaleRatio_X;
    public float theScaleRatio_Y;
    public float theScaleRatio_Z = 1;
    public Bounds theBound;

    // What each ray met last, so that the log tells of a change rather than of every frame.
    [Transient]
    private readonly Transform?[] met = new Transform?[4];

    public void ScaleBound()
    {
        if (theDoor == null || Bounds == null)
            return;
        theDoor.Transform.LocalRotation = Transform.Rotation;
        doorSetUp(theDoor);
    }

    public void getBound()
    {
        if (Bounds == null)
            return;
        theBound = new Bounds(Bounds.Transform.Position, Vector3.Zero).Including(Bounds.Bounds);
    }

    public void doorSetUp(SceneObject theDoorObj)
    {
        var t = theDoorObj.Transform;
        t.LocalScale = Vector3.One;
        getBound();
        var size = theBound.Size;
        // A door with no breadth or height cannot be stretched to anything: it keeps its own size.
        if (size.X > 0 && size.Y > 0)
        {
            (theScaleRatio_X, theScaleRatio_Y) = (width / size.X, height / size.Y);
            t.LocalScale = new Vector3(theScaleRatio_X, theScaleRatio_Y, theScaleRatio_Z);
        }
        t.LocalRotation = Quaternion.Identity;
        Door?.Transform.SetParent(t.Parent);
    }

    protected override void Update()
    {
        var (p, up, right) = (Transform.Position, Transform.Up, Transform.Right);
        Measure(0, up, Layers.Mask(Layers.NumberOf("Wall"), Layers.NumberOf("Ceiling")), ref hit1);
        Measure(1, -up, Layers.DefaultCastMask, ref hit2);
        Measure(2, right, Layers.Mask(Layers.NumberOf("Wall")), ref hit3);
        Measure(3, -right, Layers.Mask(Layers.NumberOf("Wall")), ref hit4);
        (height, width) = (hit1 + hit2, hit3 + hit4);
        ScaleBound();

        void Measure(int ray, Vector3 direction, int mask, ref float distance)
        {
            if (!Cast.Ray(new Ray(p, direction), out hit, mask: mask))
                return;
            distance = hit.Distance;
            if (met[ray] != hit.Transform)
                Log.Debug((met[ray] = hit.Transform).ToString());
        }
    }
}
