namespace Halvora.Module.Floorplan.Doors;

/// <summary>Stands in the middle of an opening, with its right axis across it, and fits a door frame into it when it starts.</summary>
public sealed class FP_DoorInfor : Component
{
    private const float NoThickness = 1000;
    private const float ThickestWall = 900;

    /// <summary>A probe that stands on a jamb reaches this far into it, so that its rays cross the wall.</summary>
    private const float IntoJamb = 0.02f;

    private const float ProbeReach = 0.35f;

    public MeshRenderer[] allMyMesh = [];

    /// <summary>The upper, right and left probe; each carries an <see cref="FP_Thicktective"/>.</summary>
    public SceneObject objA = null!;
    public SceneObject objB = null!;
    public SceneObject objC = null!;

    /// <summary>Shows the author which way the door faces.</summary>
    public SceneObject? doorDir;

    /// <summary>From the door's position to the sides of the opening. A side that is not found keeps its stored value.</summary>
    public float leftDistance;
    public float rightDistance;
    public float upDistance;
    public float downDistance;

    public SceneObject? borderObj;

    /// <summary>Shows the left handle instead of the right.</summary>
    public bool leftrightFlip;
    public SceneObject? leftHandler;
    public SceneObject? rightHandler;

    private float floorHeight;

    public bool noThickness { get; private set; }

    public float detectedThickness { get; private set; } = NoThickness;

    /// <summary>The opening's centre, in the middle of the wall; zero when none was found.</summary>
    public Vector3 theMidPoint { get; private set; }

    /// <summary>The frame as it is modelled, unturned and unscaled.</summary>
    public Bounds theBound { get; private set; }

    private Vector2 Opening => new(leftDistance + rightDistance, upDistance + downDistance);

    /// <summary>Measures the opening and fits the frame.</summary>
    public void detecting()
    {
        leftHandler?.SetActive(leftrightFlip);
        rightHandler?.SetActive(!leftrightFlip);
        var walls = FP_Thicktective.Walls;
        upDistance = Measure("up", Transform.Up, walls | Layers.Mask(Layers.Ceiling), objA) ?? upDistance;
        rightDistance = Measure("right", Transform.Right, walls, objB) ?? rightDistance;
        leftDistance = Measure("left", -Transform.Right, walls, objC) ?? leftDistance;
        if (
            Cast.Ray(
                new Ray(Transform.Position, -Transform.Up),
                out var hitDown,
                mask: ~Layers.Mask(Layers.EnvCollider)
            )
        )
            downDistance = hitDown.Distance;
        floorHeight = hitDown.Point.Y;

        getThickness();
        noThickness = !(detectedThickness < ThickestWall);
        if (noThickness)
            doorSetUpSimple(borderObj!);
        else
            doorSetUp(borderObj!);
    }

    public void getBound()
    {
        var frame = borderObj!.Transform;
        (frame.Rotation, frame.LocalScale) = (Quaternion.Identity, Vector3.One);
        var seed = new Bounds(frame.Require<FP_DoorPrefab>().mBorder.Transform.Position, Vector3.Zero);
        theBound = frame.GetAllInChildren<MeshRenderer>().Aggregate(seed, (box, part) => box.Including(part.Bounds));
        frame.Rotation = Transform.Rotation;
    }

    /// <summary>Takes the thinner of the two jambs, or the right one if they are alike.</summary>
    public void getThickness()
    {
        (detectedThickness, theMidPoint) = (NoThickness, Vector3.Zero);
        foreach (var probe in new[] { objB, objC }.Select(jamb => jamb.Require<FP_Thicktective>()))
        {
            if (!probe.IsComplete || probe.distance >= detectedThickness)
                continue;
            detectedThickness = probe.distance;
            theMidPoint = oneSideMidpoint(probe.objA.Transform.Position, probe.objB.Transform.Position);
        }
    }

    /// <summary>The opening's centre as seen from the jamb with those two faces, or zero.</summary>
    public Vector3 oneSideMidpoint(Vector3 poitnA, Vector3 pointB)
    {
        var (middle, along) = ((poitnA + pointB) / 2, Vector3.Cross(poitnA - pointB, Vector3.Up));
        Vector3? nearest = null;
        foreach (var direction in (ReadOnlySpan<Vector3>)[along, -along])
            if (
                Cast.Ray(new Ray(middle, direction), out var hit, mask: FP_Thicktective.Walls)
                && (nearest is not { } other || DistanceTo(hit.Point) <= DistanceTo(other))
            )
                nearest = hit.Point;
        return (nearest + middle) / 2 ?? Vector3.Zero;
    }

    public void doorSetUp(SceneObject theDoorObj)
    {
        if (theMidPoint.Length() < 1e-5f)
            Fit(theDoorObj, theBound.Size, Transform.Position);
        else
            Fit(theDoorObj, new Vector3(Opening, detectedThickness), theMidPoint with { Y = floorHeight });
    }

    /// <summary>For a wall whose thickness is unknown: the frame keeps its own depth.</summary>
    public void doorSetUpSimple(SceneObject theDoorObj) =>
        Fit(theDoorObj, new Vector3(Opening, theBound.Size.Z), Transform.Position with { Y = floorHeight });

    /// <summary>Turns the door square to whatever lies to its right.</summary>
    public void adjustRotation()
    {
        if (Cast.Ray(new Ray(Transform.Position, Transform.Right), out var hit, 100))
            Transform.Rotation = Quaternion.FromToRotation(-Transform.Right, hit.Normal) * Transform.Rotation;
    }

    public void onoffMesh()
    {
        var show = allMyMesh is [{ Enabled: false }, ..];
        foreach (var mesh in allMyMesh)
            mesh.Enabled = show;
    }

    protected override void Start()
    {
        borderObj?.SetActive(false);
        borderObj = Resources
            .Load<SceneObject>(FP_DoorPrefab.Single)!
            .Instantiate(Transform.Position, Transform.Rotation, Transform);
        doorDir?.SetActive(false);
        getBound();
        detecting();
    }

    /// <summary>
    /// Makes <paramref name="door"/>, which stands in the middle of an opening of that size, a fitter with its three
    /// probes, direction marker and handles.
    /// </summary>
    public static FP_DoorInfor AddTo(SceneObject door, Vector2 opening, bool leftrightFlip = false) =>
        door.Add(
            new FP_DoorInfor
            {
                objA = FP_Thicktective.AddTo(door, "Upper probe", Vector3.Up * IntoJamb, ProbeReach),
                objB = FP_Thicktective.AddTo(door, "Right probe", Vector3.Right * IntoJamb, ProbeReach),
                objC = FP_Thicktective.AddTo(door, "Left probe", -Vector3.Right * IntoJamb, ProbeReach),
                doorDir = door.AddChild(new SceneObject("Direction")),
                leftHandler = door.AddChild(new SceneObject("Left handle")),
                rightHandler = door.AddChild(new SceneObject("Right handle")),
                leftrightFlip = leftrightFlip,
                leftDistance = opening.X / 2,
                rightDistance = opening.X / 2,
                upDistance = opening.Y / 2,
                downDistance = opening.Y / 2,
            }
        );

    private float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);

    /// <summary>The distance to one side of the opening, where it also runs that side's probe.</summary>
    private float? Measure(string side, Vector3 direction, int mask, SceneObject probe)
    {
        if (!Cast.Ray(new Ray(Transform.Position, direction), out var hit, mask: mask))
        {
            Log.Debug($"{side} tak kenal");
            return null;
        }
        probe.Transform.Position = hit.Point;
        probe.Require<FP_Thicktective>().detect();
        return hit.Distance;
    }

    // The leaf leaves the frame before it turns, or the frame's uneven scale would shear it.
    private void Fit(SceneObject frame, Vector3 size, Vector3 foot)
    {
        (frame.Transform.LocalScale, frame.Transform.Position) = (size / theBound.Size, foot);
        var leaf = frame.Require<FP_DoorPrefab>().mDoor.Transform;
        leaf.SetParent(frame.Transform.Parent);
        leaf.LocalEulerAngles = new Vector3(leaf.LocalEulerAngles.X, 90, 0);
    }
}
