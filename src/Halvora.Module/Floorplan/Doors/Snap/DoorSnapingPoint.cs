/*
 * Turns ray hits in a wall opening into a size and a centre, then scales door models to that size.
 * CalculateDimension runs the whole measurement: height, width, the thickness sweep, then the move
 * to the centre and the resizing of the selection box. The results stay in the public fields,
 * which ScaleFor and Fit read later, so a door follows the last measurement. The fitted door
 * becomes a child of the point, and flipping, switching sides or snapping to a wall therefore
 * carries it along.
 */
namespace Halvora.Module.Floorplan.Doors.Snap;

/// <summary>
/// A snap point in a wall opening: it measures the opening (rays for height and width, a sweep of two detector pairs
/// for the wall's thickness), centres itself in it, sizes its selection box and fits door models to it.
/// </summary>
public sealed class DoorSnapingPoint : Component
{
    /// <summary>How far a sweep carries its detectors along the wall before it gives up on a face.</summary>
    public const float SweepReach = 3;

    /// <summary>The name of a door model's leaf, a direct child of the model.</summary>
    public const string LeafName = "door";

    public SceneObject? selectionCollider;
    public SceneObject? ReferenceDoor;
    /// <summary>
    /// Taken from where the point stood before it was centred, so afterwards only the sums hold:
    /// 0.65 + 0.25 gives a width of 0.9.
    /// </summary>
    public float upDistance;
    public float downDistance;
    public float leftDistance;
    public float rightDistance;
    /// <summary>
    /// World positions, with zero standing for a side that was not found. The lower one also gives
    /// the floor height for a door.
    /// </summary>
    public Vector3 upHitPoint;
    public Vector3 downHitPoint;
    public Vector3 leftHitPoint;
    public Vector3 rightHitPoint;
    public SceneObject? cube_detectorA;
    public SceneObject? cube_detectorB;
    public SceneObject? sphere_detectorA;
    public SceneObject? sphere_detectorB;
    /// <summary>
    /// How far one sweep step moves the detectors in local X. At 0.005 a reach of 3 takes about 600
    /// steps; at zero or below no step is made.
    /// </summary>
    public float thicknessSpeed = 0.005f;
    /// <summary>
    /// Zero means that the face has not been found yet, and SweepStep relies on this to know when
    /// to stop.
    /// </summary>
    public Vector3 thick_pointA;
    public Vector3 thick_pointB;
    public float detectedThickness;
    /// <summary>
    /// True while a sweep still seeks a face. SweepStep clears it, which ends the loop in
    /// CalculateDimension.
    /// </summary>
    public bool thicknessChecking;
    public bool doorOpen;
    /// <summary>
    /// The leaf inside currentDoorObj; the two are set and cleared together.
    /// </summary>
    public SceneObject? theDooooor;
    public SceneObject? doorprefab;
    public SceneObject? currentDoorObj;
    public SceneObject? testObj;

    private static int AllLayers => Layers.DefaultCastMask;

    private static int WallLayer => Layers.Mask(Layers.NumberOf("Wall"));

    public void CUBE_calculateDimension() => CalculateDimension(cube_detectorA, cube_detectorB, 1);

    public void SPHERE_calculateDimension() => CalculateDimension(sphere_detectorA, sphere_detectorB, -1);

    /// <summary>
    /// Casts on the default layers, not just walls, so that the floor counts too. From a height of
    /// 0.9 under a 2.1 m lintel it stores 1.2 up and 0.9 down.
    /// </summary>
    public void determineHeight()
    {
        var (p, u) = (Transform.Position, Transform.Up);
        // A lintel not found says nothing of the floor either: both start again from nothing.
        (downDistance, downHitPoint) = (0, Vector3.Zero);
        if (!Cast.Ray(new Ray(p, u), out var up, mask: AllLayers))
        {
            (upDistance, upHitPoint) = (0, Vector3.Zero);
            return;
        }
        Log.Debug("Up Kenal " + up.SceneObject.Name);
        (upDistance, upHitPoint) = (Vector3.Distance(p, up.Point), up.Point);
        if (Cast.Ray(new Ray(p, -u), out var down, mask: AllLayers))
        {
            Log.Debug("Down Kenal " + down.SceneObject.Name);
            (downDistance, downHitPoint) = (Vector3.Distance(p, down.Point), down.Point);
        }
    }

    /// <summary>
    /// Casts on walls alone, right side first. If the right is missed, the left is not tried and
    /// both become zero; if only the left is missed, the right keeps its result.
    /// </summary>
    public void determineWidth()
    {
        var (p, r) = (Transform.Position, Transform.Right);
        (leftDistance, leftHitPoint) = (0, Vector3.Zero);
        if (!Cast.Ray(new Ray(p, r), out var right, mask: WallLayer))
        {
            (rightDistance, rightHitPoint) = (0, Vector3.Zero);
            return;
        }
        Log.Debug("Right Kenal " + right.SceneObject.Name);
        (rightDistance, rightHitPoint) = (Vector3.Distance(p, right.Point), right.Point);
        if (Cast.Ray(new Ray(p, -r), out var left, mask: WallLayer))
        {
            Log.Debug("Left Kenal " + left.SceneObject.Name);
            (leftDistance, leftHitPoint) = (Vector3.Distance(p, left.Point), left.Point);
        }
    }

    /// <summary>
    /// Must run before a sweep: points left from an earlier one are not zero, and would end the new
    /// sweep at its first step.
    /// </summary>
    public void RESET_determineThickness()
    {
        SetLocalX(cube_detectorA, 1);
        SetLocalX(cube_detectorB, 1);
        SetLocalX(sphere_detectorA, -1);
        SetLocalX(sphere_detectorB, -1);
        (thick_pointA, thick_pointB, detectedThickness, thicknessChecking) = (Vector3.Zero, Vector3.Zero, 0, false);
    }

    public void determineThicknessUpdate_Cube() => SweepStep(cube_detectorA, cube_detectorB, 1);

    public void determineThicknessUpdate_Sphere() => SweepStep(sphere_detectorA, sphere_detectorB, -1);

    public void createNewDoor()
    {
        if (doorprefab == null || doorprefab.Transform.Find(LeafName) == null)
        {
            Log.Warning(
                doorprefab == null
                    ? "No door model to make a door from; the door stays as it is."
                    : $"The door model '{doorprefab.Name}' has no leaf named '{LeafName}'; the door stays as it is."
            );
            return;
        }
        // Models wait hidden in the scene; the copy comes to life as it is made.
        var made = doorprefab.Instantiate();
        made.SetActive(true);
        var leaf = made.Transform.Find(LeafName)!.SceneObject;
        // The copy is checked while the old door still stands, so a refusal discards only the
        // copy. It has to be active by now, as hidden renderers add nothing to its size.
        if (ScaleFor(made, leaf) is not { } scale)
        {
            made.DestroyImmediate();
            return;
        }
        if (currentDoorObj != null)
            currentDoorObj.DestroyImmediate();
        (theDooooor, currentDoorObj) = (leaf, made);
        // Comes after the leaf is stored, because Fit ends by turning that leaf to the open or
        // closed state.
        Fit(made, scale);
    }

    public void changeDoor(SceneObject doorObj)
    {
        doorprefab = doorObj;
        createNewDoor();
    }

    public void testSetNewDoor()
    {
        doorprefab = testObj;
        createNewDoor();
    }

    /// <summary>
    /// The chosen model and doorOpen are kept, so the next new door is the same model in the same
    /// state.
    /// </summary>
    public void deleteDoor()
    {
        if (currentDoorObj != null)
            currentDoorObj.DestroyImmediate();
        (currentDoorObj, theDooooor) = (null, null);
    }

    public void doorSetup_TEST()
    {
        if (currentDoorObj != null)
            doorSetUp(currentDoorObj);
    }

    /// <summary>Fits a door to the opening, stood on the floor and turned with the point; refused when it has no size.</summary>
    public void doorSetUp(SceneObject theDoorObj)
    {
        if (ScaleFor(theDoorObj, theDooooor) is { } scale)
            Fit(theDoorObj, scale);
    }

    public void door_OnOFF()
    {
        doorOpen = !doorOpen;
        doorRotation_SetUp();
    }

    /// <summary>
    /// Closed is 0 degrees and open is -90 about the hinge. While the door is open the selection
    /// box is a trigger, so it does not block the way; this is applied even when no door stands.
    /// </summary>
    public void doorRotation_SetUp()
    {
        if (theDooooor != null)
        {
            var x = theDooooor.Transform.LocalEulerAngles.X;
            theDooooor.Transform.LocalEulerAngles = new Vector3(x, doorOpen ? -90 : 0, 0);
        }
        if (selectionCollider?.Get<Collider>() is { } box)
            box.IsTrigger = doorOpen;
    }

    public void door_Flip() => Transform.LocalEulerAngles = new Vector3(0, Transform.LocalEulerAngles.Y + 180, 0);

    /// <summary>
    /// Mirrors the point and its children through the wall by negating Z, so a second call restores
    /// them.
    /// </summary>
    public void door_SwitchSide()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { Z = -scale.Z };
    }

    public void adjustRotation()
    {
        var r = Transform.Right;
        if (!Cast.Ray(new Ray(Transform.Position, r), out var hit, 100, AllLayers))
            return;
        // Turns the point until its right axis runs straight into the surface. If it already does,
        // the turn is nothing and only the position changes, to 0.02 m above the hit.
        Transform.Rotation = Quaternion.FromToRotation(-r, hit.Normal) * Transform.Rotation;
        Transform.Position = hit.Point + Transform.Up * 0.02f;
    }

    protected override void Start() => ReferenceDoor?.SetActive(false);

    private void CalculateDimension(SceneObject? a, SceneObject? b, int way)
    {
        var box = selectionCollider?.Get<Collider>();
        // The selection box surrounds the spot that the rays start from, so its collider is off
        // until the measuring is done.
        box?.Enabled = false;
        determineHeight();
        determineWidth();
        RESET_determineThickness();
        thicknessChecking = true;
        var steps = thicknessSpeed > 0 ? (int)MathF.Ceiling(SweepReach / thicknessSpeed) : 0;
        for (var step = 0; thicknessChecking && step < steps; step++)
            SweepStep(a, b, way);
        if (thicknessChecking)
        {
            thicknessChecking = false;
            Log.Warning(
                $"The sweep found no wall thickness within {SweepReach} m; the thickness stays {detectedThickness}."
            );
        }

        // Each midpoint supplies only the axis it was measured along. Jambs at -1.95 and -1.05,
        // floor and lintel at 0 and 2.1, and faces at 0.1 and -0.1 give (-1.5, 1.05, 0). The
        // midpoints must be made local before the point moves, since moving changes its local
        // space.
        var local = Transform.InverseTransformPoint;
        var height = local((upHitPoint + downHitPoint) / 2);
        var width = local((leftHitPoint + rightHitPoint) / 2);
        var depth = local((thick_pointA + thick_pointB) / 2);
        Transform.Position = Transform.TransformPoint(new Vector3(width.X, height.Y, depth.Z));

        if (selectionCollider == null)
            return;
        var own = Transform.LocalScale;
        var selection = selectionCollider.Transform;
        selection.SetParent(Transform);
        // Divided by the point's own scale, which the child inherits, so that a unit box ends up
        // with the opening's size in the world.
        selection.LocalScale = new Vector3(
            (leftDistance + rightDistance) / own.X,
            (downDistance + upDistance) / own.Y,
            detectedThickness / own.Z
        );
        (selection.Position, selection.Rotation) = (Transform.Position, Transform.Rotation);
        box?.Enabled = true;
    }

    /// <summary>
    /// Moves both detectors one step outwards, then casts from each towards the other. A missing
    /// detector ends the sweep without a result.
    /// </summary>
    private void SweepStep(SceneObject? a, SceneObject? b, int way)
    {
        if (a == null || b == null)
        {
            thicknessChecking = false;
            return;
        }
        thicknessChecking = true;
        SetLocalX(a, a.Transform.LocalPosition.X + way * thicknessSpeed);
        SetLocalX(b, b.Transform.LocalPosition.X + way * thicknessSpeed);
        var f = Transform.Forward;
        // Meeting the other detector means that no wall lay between them, so such a hit is not a
        // face.
        if (Cast.Ray(new Ray(a.Transform.Position, -f), out var front, 3, WallLayer) && front.SceneObject != b)
            thick_pointA = front.Point;
        if (Cast.Ray(new Ray(b.Transform.Position, f), out var back, 3, WallLayer) && back.SceneObject != a)
            thick_pointB = back.Point;
        // The faces may turn up on different steps; a point once found is kept until its partner
        // is found.
        if (thick_pointA != Vector3.Zero && thick_pointB != Vector3.Zero)
        {
            detectedThickness = Vector3.Distance(thick_pointA, thick_pointB);
            thicknessChecking = false;
        }
    }

    /// <summary>The scale that fits the door to the opening, or null (logged) when the door or the opening has no size.</summary>
    private Vector3? ScaleFor(SceneObject door, SceneObject? leaf)
    {
        // An open leaf would stick out and make the door seem deeper, so it is shut for measuring.
        // Fit brings the open state back.
        if (leaf != null)
        {
            var x = leaf.Transform.LocalEulerAngles.X;
            leaf.Transform.LocalEulerAngles = new Vector3(x, 0, leaf.Transform.LocalEulerAngles.Z);
        }
        // Without this, a refit would measure the door as already scaled and not the model's own
        // size.
        door.Transform.LocalScale = Vector3.One;
        var size = RenderedBounds(door).Size;
        var opening = new Vector3(leftDistance + rightDistance, downDistance + upDistance, detectedThickness);
        if (size.X <= 0 || size.Y <= 0 || size.Z <= 0)
        {
            Log.Warning($"The door '{door.Name}' has no size ({size}); the door stays as it is.");
            return null;
        }
        // Only a warning: a side that was not measured gives a scale of zero on that axis.
        if (opening.X <= 0 || opening.Y <= 0 || opening.Z <= 0)
            Log.Warning($"The opening is not measured in full ({opening}); the door takes that size.");
        return opening / size;
    }

    private void Fit(SceneObject door, Vector3 scale)
    {
        var t = door.Transform;
        t.LocalScale = scale;
        // X and Z come from the centred point, but the height comes from the floor hit, because a
        // model stands on its origin.
        t.Position = new Vector3(Transform.Position.X, downHitPoint.Y, Transform.Position.Z);
        t.Rotation = Transform.Rotation;
        t.SetParent(Transform);
        // Keeps the door's own depth scale positive, so that mirroring is left to the point's
        // scale, where door_SwitchSide sets it.
        t.LocalScale = t.LocalScale with { Z = MathF.Abs(t.LocalScale.Z) };
        door.SetActive(true);
        doorRotation_SetUp();
    }

    /// <summary>A box from the object's position around every active renderer on it and below it, as it stands.</summary>
    public static Bounds RenderedBounds(SceneObject root)
    {
        // Starting from a box of no size means that an object without renderers comes out as zero,
        // which ScaleFor refuses.
        var box = new Bounds(root.Transform.Position, Vector3.Zero);
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
            box = box.Including(renderer.Bounds);
        return box;
    }

    private static void SetLocalX(SceneObject? detector, float x)
    {
        if (detector != null)
            detector.Transform.LocalPosition = detector.Transform.LocalPosition with { X = x };
    }
}
