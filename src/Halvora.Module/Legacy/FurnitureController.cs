/*
 * Works out where a piece stands and where another goes, by measuring boxes and casting rays. A
 * drag runs from magnetChecking, which picks a side, through snapItByIndex to SnapBeside, which
 * moves the other piece, hangs it under this one's turning child and joins the families. The moves
 * end in getMyPlacementSurface, which hands the surface found to FurnitureCollision;
 * getMyNormalPoint relies on that having happened. duplicatePlacement takes its own path and looks
 * for a side without walls or pieces. Start has to fill snappingIndexList before a snap by index
 * can do anything.
 */
namespace Halvora.Module.Legacy;

/// <summary>
/// A piece's geometry for the older editor: its bounds, the surfaces under and above it, and where another piece
/// goes beside it, on it, or as its copy.
/// </summary>
public sealed class FurnitureController : Component
{
    private const float ProbeLength = 100;

    public FurnitureInfo? mInfor;
    public FurnitureCollision? mainCollision;

    /// <summary>
    /// A zero size means not measured yet: getBounds then measures, and otherwise hands back what
    /// is stored.
    /// </summary>
    [Transient]
    public Bounds mBounds;
    public float snapGap;
    public List<int> snappingIndexList = [];

    // The kinds that decide where a piece looks for its surface, in the order they are asked.
    private static readonly FurnitureInfo.Surface[] Deciding =
    [
        FurnitureInfo.Surface.SURFACE_UP,
        FurnitureInfo.Surface.SURFACE_SIDE,
        FurnitureInfo.Surface.WALL,
        FurnitureInfo.Surface.FLOOR,
        FurnitureInfo.Surface.CEILING,
    ];

    private static readonly int FloorWallCeiling = Layers.Mask(Layers.Floor, Layers.Wall, Layers.Ceiling);

    private FurnitureInfo? Info => mInfor ??= Get<FurnitureInfo>();

    private FurnitureInfo? InfoAbove => GetInParent<FurnitureInfo>();

    /// <summary>The piece's extents as it stands now; the stored bounds are renewed for each measure.</summary>
    private Vector3 Extents
    {
        get
        {
            generateMyBound();
            return mBounds.Extents;
        }
    }

    /// <summary>
    /// Does not follow the piece by itself: once a size is stored, a moved or turned piece needs
    /// generateMyBound first.
    /// </summary>
    public Bounds getBounds()
    {
        Log.Debug("Bound Size: " + mBounds.Size.LengthSquared());
        if (mBounds.Size.LengthSquared() == 0)
            generateMyBound();
        return mBounds;
    }

    public void generateMyBound() => mBounds = FurnitureInfo.BoundsOf(Info?.mainMesh?.SceneObject ?? SceneObject);

    public FurnitureCollision? getMainCollision()
    {
        mInfor ??= Get<FurnitureInfo>();
        mainCollision ??= mInfor?.mainMesh?.Get<FurnitureCollision>();
        Log.Debug("mInfor  : " + mInfor?.mainMesh);
        Log.Debug("Main Collision : " + mainCollision);
        return mainCollision;
    }

    /// <summary>
    /// A start for downward rays that lies above the floor even for flat pieces. With the floor at
    /// 0 and the piece at 0, a half height of 0.05 gives 0.15, and one of 0.4 gives 0.4.
    /// </summary>
    public Vector3 myCurrentFloorMidPoint()
    {
        var point = Transform.Position;
        var y = point.Y + Extents.Y;
        var floor = FloorHeight() + 0.15f;
        return point with { Y = y <= floor ? floor : y };
    }

    public Vector3 getMyNormal()
    {
        var mask = Layers.Mask(Layers.Floor, Layers.Ceiling);
        if (Info?.Has(FurnitureInfo.Surface.SURFACE_UP) == true)
        {
            mask |= Layers.Mask(Layers.SurfaceUp);
            Log.Debug("My Normal");
        }
        if (!Cast.Ray(DownRay(InfoAbove), out var hit, ProbeLength, mask))
            return Transform.Up;
        Log.Debug(hit.SceneObject.Name);
        return hit.Normal;
    }

    public Vector3 getMyNormalPoint()
    {
        var surface = getMainCollision()?.placingSurface;
        if (surface == null || InfoAbove is not { } info)
            return Transform.Position;
        // The ray asks for the surface's layer, not the object itself, so the nearest hit on that
        // layer decides.
        return Cast.Ray(DownRay(info), out var hit, ProbeLength, Layers.Mask(surface.Layer))
            ? hit.Point
            : Transform.Position;
    }

    public Vector3 getCeilNormal() =>
        Cast.Ray(new Ray(Transform.Position, Transform.Up), out var hit, ProbeLength, FloorWallCeiling)
            ? hit.Normal
            : Transform.Up;

    /// <summary>
    /// Turns the normal round, so that without a hit the answer is the piece's down axis.
    /// </summary>
    public Vector3 getCeilNormal_top() => -getCeilNormal();

    public Vector3 getCeilNormalPoint()
    {
        var up = Transform.Up;
        // Starts 0.1 back so that a piece already touching the ceiling still meets it. The full
        // height and a gap of 0.01 come off: a ceiling at 2.5 and a half height of 0.2 give 2.09.
        return Cast.Ray(new Ray(Transform.Position - up * 0.1f, up), out var hit, ProbeLength, FloorWallCeiling)
            ? hit.Point - up * (2 * Extents.Y + 0.01f)
            : Transform.Position;
    }

    public void getMyPlacementSurface()
    {
        var (up, position) = (Transform.Up, Transform.Position);
        var ray = new Ray((mInfor ?? Info)?.Transform.Position ?? position, -up);
        var mask = FloorWallCeiling;
        var surfaces = InfoAbove?.surfaceList ?? [];
        // The cast to a nullable type makes no match come out as null; the plain enum would give
        // 0, which is FLOOR. With null the ray and mask set above stay, going down to floor, wall
        // or ceiling.
        switch (Deciding.Cast<FurnitureInfo.Surface?>().FirstOrDefault(kind => surfaces.Contains(kind!.Value)))
        {
            // Pieces allowed on others also accept the floor, so the ray goes on to it when no
            // raised surface lies below.
            case FurnitureInfo.Surface.SURFACE_UP:
                (ray, mask) = (new Ray(myCurrentFloorMidPoint(), -up), Layers.Mask(Layers.Floor, Layers.SurfaceUp));
                break;
            case FurnitureInfo.Surface.SURFACE_SIDE:
                mask = Layers.Mask(Layers.Wall, Layers.SurfaceSide);
                break;
            // The wall is behind the piece, against its up axis; starting 0.1 out lets a piece
            // flush with the wall still hit it.
            case FurnitureInfo.Surface.WALL:
                (ray, mask) = (new Ray(position + up * 0.1f, -up), Layers.Mask(Layers.Wall));
                break;
            case FurnitureInfo.Surface.FLOOR:
                (ray, mask) = (new Ray(myCurrentFloorMidPoint(), -up), Layers.Mask(Layers.Floor));
                break;
            case FurnitureInfo.Surface.CEILING:
                (ray, mask) = (new Ray(position - up * 0.1f, up), Layers.Mask(Layers.Ceiling));
                break;
        }
        // Without a hit the surface held before stays in place.
        if (Cast.Ray(ray, out var hit, ProbeLength, mask))
            getMainCollision()?.isHoldingObj(hit.SceneObject);
    }

    public int getNearestPoint()
    {
        if (Info?.theRotTransform is not { } rot || Camera.Main is not { } eye)
            return 0;
        var extents = Extents;
        var (p, f, r) = (rot.Position, rot.Forward, rot.Right);
        // Front, left, back, right, numbered as in snapItByIndex. At 1.5 times the half size the
        // points lie outside the box.
        Vector3[] candidates =
        [
            p + f * (extents.Z * 1.5f),
            p - r * (extents.X * 1.5f),
            p - f * (extents.Z * 1.5f),
            p + r * (extents.X * 1.5f),
        ];
        var (best, nearest) = (0, float.PositiveInfinity);
        foreach (var (side, point) in candidates.Index())
        {
            var distance = Vector3.Distance(point, eye.Transform.Position);
            if (distance < nearest)
                (best, nearest) = (side, distance);
        }
        return best;
    }

    /// <summary>Snaps the dragged piece beside this one, on the side that the finger points at.</summary>
    public void magnetChecking(FurnitureController theTarget)
    {
        if (Camera.Main is not { } eye)
            return;
        var box = FurnitureInfo.BoundsOf(Info?.mainMesh?.SceneObject ?? SceneObject);
        var screen = ScreenRect(eye, box);
        var (mx, my) = (Touches.Position.X, Touches.Position.Y);
        var w = screen.Width;
        // The two diagonals split the rectangle into four triangles. On a 100 by 100 rectangle at
        // (0, 0) a finger at (50, 10) lies above neither, giving 0; (90, 50) gives 1, (50, 90)
        // gives 2 and (10, 50) gives 3. A width of 0 counts as above neither.
        var above = w != 0 && my - screen.Y > (mx - screen.X) * screen.Height / w;
        var aboveOther = w != 0 && my - (screen.Y + screen.Height) > (mx - screen.X) * -screen.Height / w;
        var offset = (above, aboveOther) switch
        {
            (false, false) => 0,
            (false, true) => 1,
            (true, true) => 2,
            _ => 3,
        };
        // The camera's side and the finger's triangle add up to 6 at most. A camera at the right
        // (3) and a finger in triangle 1 make 4, which the list maps to 0, the front.
        snapItByIndex(getNearestPoint() + offset, theTarget);
    }

    /// <summary>The rectangle on screen between the projected corners of a world box; depths are ignored.</summary>
    public static Rect ScreenRect(Camera eye, Bounds box, Vector3[]? corners = null)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < 8; i++)
        {
            var point = eye.WorldToScreenPoint(box.Corner(i));
            if (corners is not null)
                corners[i] = point;
            min = Vector2.Min(min, point.XY);
            max = Vector2.Max(max, point.XY);
        }
        return Rect.FromMinMax(min, max);
    }

    public void snapItByIndex(int index, FurnitureController theTarget)
    {
        switch (index >= 0 && index < snappingIndexList.Count ? snappingIndexList[index] : -1)
        {
            case 0:
                snapFront(theTarget);
                break;
            case 1:
                snapLeft(theTarget);
                break;
            case 2:
                snapBack(theTarget);
                break;
            case 3:
                snapRight(theTarget);
                break;
        }
    }

    public void snapFront(FurnitureController theTarget) => SnapBeside(theTarget, Vector3.Forward, along: 2);

    public void snapLeft(FurnitureController theTarget) => SnapBeside(theTarget, Vector3.Left, along: 0);

    public void snapBack(FurnitureController theTarget) => SnapBeside(theTarget, Vector3.Back, along: 2);

    public void snapRight(FurnitureController theTarget) => SnapBeside(theTarget, Vector3.Right, along: 0);

    private void SnapBeside(FurnitureController theTarget, Vector3 localDirection, int along)
    {
        if (Info?.theRotTransform is not { } rot)
            return;
        // Half of each box plus the gap: 0.5 and 0.3 with no gap put the two positions 0.8 apart.
        var distance = Extents[along] + theTarget.Extents[along] + snapGap;
        var target = theTarget.getMainCollision()?.mParents ?? theTarget.Transform;
        theTarget.Transform.Position = rot.Position + rot.TransformDirection(localDirection) * distance;
        target.SetParent(rot);
        theTarget.Info?.theRotTransform?.EulerAngles = rot.EulerAngles;
        Join(theTarget);
        theTarget.getMyPlacementSurface();
        theTarget.getMainCollision()?.setLayerParent("SelectedFurniture");
    }

    public void snapTop(FurnitureController theTarget)
    {
        if (Info?.theRotTransform is not { } rot)
            return;
        // Counts the position as the piece's base: a half height of 0.4 and a gap of 0.01 raise
        // the other by 0.81.
        theTarget.Transform.Position = Transform.Position + Transform.Up * (2 * Extents.Y + snapGap);
        theTarget.getMainCollision()?.setLayerParent("SelectedFurniture");
        theTarget.Transform.SetParent(rot);
        Join(theTarget);
        theTarget.getMyPlacementSurface();
    }

    private void Join(FurnitureController theTarget)
    {
        if (getMainCollision() is { } own)
            theTarget.getMainCollision()?.joinTo(own);
    }

    public void duplicatePlacement(FurnitureInfo theTarget)
    {
        if (Info?.theRotTransform is not { } rot)
            return;
        // a is 2, 3 or 4, so copies vary a little in distance. With b at 1, no gap and a at 2, the
        // ray is 3.5 long and the copy goes 2.5 away; the remaining 1 leaves room for the copy's
        // own half size.
        var a = Random.Shared.Next(2, 5);
        var extents = Extents;
        var b = MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
        var rayDistance = b / a + snapGap + 3 * b;
        var along = rayDistance - b;
        var direction = wallCheckingDir(
            rayDistance,
            way => IsClear(theTarget, rot.Position + way * along - Transform.Position)
        );
        theTarget.Transform.Position = rot.Position + direction * along;
        theTarget.theRotTransform?.EulerAngles = rot.EulerAngles;
        theTarget.Get<FurnitureController>()?.getMyPlacementSurface();
    }

    public Vector3 wallCheckingDir(float rayDistance) => wallCheckingDir(rayDistance, static _ => true);

    /// <summary>
    /// The first side without a wall within reach; of those, the first where <paramref name="isFree"/> says the copy
    /// would stand clear.
    /// </summary>
    private Vector3 wallCheckingDir(float rayDistance, Func<Vector3, bool> isFree)
    {
        var from = myCurrentFloorMidPoint();
        var mask = Layers.Mask(Layers.Floor, Layers.Wall, Layers.Ceiling, Layers.Glass, Layers.Window);
        (Vector3 Direction, string Line)[] ways =
        [
            (-Transform.Right, "Left is good"),
            (Transform.Right, "Right is good"),
            (Transform.Forward, "Front is good"),
            (-Transform.Forward, "Back is good"),
        ];
        var open = ways.Where(way => !Cast.Ray(new Ray(from, way.Direction), out _, rayDistance, mask)).ToList();
        // With walls all round the copy still gets a place, to the front.
        if (open.Count == 0)
            return Transform.Forward;
        // With a wall at the left and another piece at the right, the front is taken. If pieces
        // stand on each open side, the first open one serves anyway.
        var (direction, line) = open.FirstOrDefault(way => isFree(way.Direction), open[0]);
        Log.Debug(line);
        return direction;
    }

    /// <summary>
    /// Whether this piece's box, moved by <paramref name="offset"/>, keeps clear of every other piece's box but those
    /// of <paramref name="copy"/> and of what this piece stands on or carries.
    /// </summary>
    private bool IsClear(FurnitureInfo copy, Vector3 offset)
    {
        // This piece's box stands for the copy's, which assumes both are the same size.
        var box = FurnitureInfo.BoundsOf(Info?.mainMesh?.SceneObject ?? SceneObject);
        return FreeFloor.IsClear(
            box with
            {
                Center = box.Center + offset,
            },
            other =>
                other != Info
                && other != copy
                && !Transform.IsChildOf(other.Transform)
                && !other.Transform.IsChildOf(Transform)
        );
    }

    public void moveToRight(float gapDistance) => MoveBy(rot => rot.Right * gapDistance);

    public void moveToLeft(float gapDistance) => MoveBy(rot => -rot.Right * gapDistance);

    public void moveToFront(float gapDistance) => MoveBy(rot => rot.Forward * gapDistance);

    public Vector3 getCurrentPosition() => Transform.Position;

    public void setToPosition(Vector3 targetPosition)
    {
        Transform.Position = targetPosition;
        getMyPlacementSurface();
    }

    protected override void Start()
    {
        mInfor = Get<FurnitureInfo>();
        mBounds = default;
        snappingIndexList.Clear();
        // The four sides twice over, so that a sum of up to 6 needs no wrapping.
        snappingIndexList.AddRange([0, 1, 2, 3, 0, 1, 2, 3]);
    }

    private void MoveBy(Func<Transform, Vector3> offset)
    {
        if (Info?.theRotTransform is not { } rot)
            return;
        Transform.Position = rot.Position + offset(rot);
        getMyPlacementSurface();
    }

    private Ray DownRay(FurnitureInfo? info) =>
        info?.Has(FurnitureInfo.Surface.WALL) == true
            ? new Ray(Transform.Position + Transform.Up * 0.1f, -Transform.Up)
            : new Ray(myCurrentFloorMidPoint(), -Transform.Up);

    /// <summary>
    /// The floor number is clamped into the list: with three heights, floor 5 reads the third.
    /// Without a manager or heights the floor is at 0.
    /// </summary>
    private static float FloorHeight() =>
        FurnitureManager.instance is { } floors && floors.yPosFloor.Length > 0
            ? floors.yPosFloor[Math.Clamp(floors.currentFloor, 0, floors.yPosFloor.Length - 1)]
            : 0;
}
