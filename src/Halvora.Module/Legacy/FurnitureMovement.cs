/*
 * Carries one selected piece from selection to Yes or No. FurnitureSelected records the starting
 * pose; Update then reads the touch each frame and, by the shared mode number, runs a drag (2) or
 * a stacking tap (3). A drag goes through BeginDrag, HoldDrag and EndDrag, with gObj non-null from
 * the press until the piece has settled. selectedFurniture outlives single drags, while gObj and
 * furParent name what is held now. UIManager's events lead to placementCheck, which accepts the
 * pose, or CancelPlacement, which restores the recorded one.
 */
namespace Halvora.Module.Legacy;

/// <summary>
/// The older editor's selection, and what it does with it: drags the selected piece (sliding, settling, hanging on
/// walls, snapping beside its twin), stacks it on a tap, walks it back from a colliding place, copies it, and commits
/// or undoes the placement on the HUD's yes and no.
/// </summary>
public sealed class FurnitureMovement : Component
{
    /// <summary>
    /// At most ten places are kept, each more than half a unit from the one stored before it, so a
    /// release in a bad spot can walk back several units rather than a few frames.
    /// </summary>
    private const int HistoryLength = 10;
    private const float HistoryStep = 0.5f;

    public Color invalidMaskColor = Color.Hex("#FF000080");
    public SceneObject? gObj;
    public SceneObject? furParent;
    public SceneObject? selectedFurniture;

    /// <summary>
    /// The plane a drag slides on. Selection sets it facing the camera; BeginDrag replaces it with
    /// one along the piece's own surface.
    /// </summary>
    [Transient]
    public (Vector3 Normal, Vector3 Point) objPlane;

    /// <summary>
    /// Valid places of the piece, oldest first, so the walk back takes from the end.
    /// </summary>
    [Transient]
    public List<Vector3> lastValidPos_List = [];

    /// <summary>
    /// Where the piece stood at the first held frame of this drag; null between drags.
    /// </summary>
    [Transient]
    public Vector3? initialPos;

    /// <summary>
    /// Where No puts the piece back. It spans many drags, moves forward on Yes, and is null after a
    /// deselect, which turns backToInitial into a no-op.
    /// </summary>
    [Transient]
    public Vector3? initialPos_allTime;

    public Vector3 initialRot_allTime;
    public Transform? initialParent_allTime;
    /// <summary>
    /// Offset from the pointer's point on the plane to the piece, so that it doesn't jump to the
    /// finger. Piece at x 2 gripped at x 1.5 gives 0.5; a pointer at x 4 then puts the piece at x
    /// 4.5.
    /// </summary>
    public Vector3 m0;
    public FirstPersonController? input;
    /// <summary>
    /// Worked out anew each held frame; EndDrag reads the value of the last one to decide whether
    /// the piece keeps its parent.
    /// </summary>
    public bool isMagneting;
    /// <summary>
    /// The angle rotCorrection last ended on, kept so that an unturned piece skips the search.
    /// </summary>
    public float angle_pre;

    /// <summary>
    /// Layers the pointer sees in the room. The selected piece is left out so that the ray passes
    /// through it to the wall or floor behind.
    /// </summary>
    private static readonly int Surroundings = ~Layers.Mask(
        Layers.SelectedFurniture,
        Layers.EnvCollider,
        Layers.Minimap,
        Layers.Furniture
    );

    public static FurnitureMovement? instance => Live<FurnitureMovement>.Instance;

    private static int Mode
    {
        get => AppManager.instance?.currentMode ?? 0;
        set => AppManager.instance?.currentMode = value;
    }

    /// <summary>
    /// Clamped to the array: floor 5 with three parents gives the last, index 2. Null without a
    /// manager or parents.
    /// </summary>
    private static Transform? FloorParent =>
        FurnitureManager.instance is { EachFloorFurnitureParent.Length: > 0 } floors
            ? floors.EachFloorFurnitureParent[
                Math.Clamp(floors.currentFloor, 0, floors.EachFloorFurnitureParent.Length - 1)
            ]
            : null;

    /// <summary>
    /// Looked up from the selected part each time, so it works between drags, when furParent may be
    /// null; Dragged depends on furParent being set first.
    /// </summary>
    private FurnitureInfo? Selected => selectedFurniture?.Transform.GetInParent<FurnitureInfo>();

    private FurnitureInfo? Dragged => furParent?.Get<FurnitureInfo>();

    public void FurnitureSelected(SceneObject furniture, FirstPersonController? input, Vector2? mousePosition = null)
    {
        Log.Debug(furniture.Name);
        lastValidPos_List.Clear();
        // The former selection gets its layer back before the field is overwritten, or it would
        // stay on the selected layer.
        selectedFurniture?.Get<FurnitureCollision>()?.setLayerParent("Furniture");
        gObj = selectedFurniture = furniture;
        this.input = input;
        furniture.Get<FurnitureCollision>()?.setLayerParent("SelectedFurniture");
        var piece = furniture.Transform.GetInParent<FurnitureInfo>();
        furParent = piece?.SceneObject;
        if (piece != null)
        {
            // Recorded before Settle runs below, so No returns the piece to where it stood before
            // it was settled.
            initialPos_allTime = piece.Transform.Position;
            initialRot_allTime = piece.theRotTransform?.LocalEulerAngles ?? default;
            initialParent_allTime = piece.Transform.Parent;
        }
        if (Camera.Main is { } eye)
        {
            objPlane = (-eye.Transform.Forward, furniture.Transform.Position);
            if (PointOnPlane() is { } point)
                m0 = furniture.Transform.Position - point;
        }
        furniture.Get<RigidBody>()?.IsKinematic = false;
        // Selecting isn't dragging: BeginDrag runs only while gObj is null, so the piece waits for
        // a fresh press.
        gObj = null;
        ShowSelected(piece);
        Settle(piece);
        furniture.Transform.GetInParent<FurnitureC_VariantControl>()?.activateUI();
    }

    /// <summary>
    /// The layer is restored before the fields are cleared, since the part is reached through
    /// selectedFurniture.
    /// </summary>
    public void FurnitureDeselect()
    {
        UIManager.instance?.backToWalking();
        Mode = 0;
        selectedFurniture?.Get<FurnitureCollision>()?.setLayerParent("Furniture");
        selectedFurniture = gObj = furParent = null;
        initialPos_allTime = null;
    }

    /// <summary>
    /// Lets go of the held piece but keeps the selection.
    /// </summary>
    public void ResetDraggingObj() => (gObj, furParent) = (null, null);

    public void Duplicate()
    {
        if (Selected is not { } source || FloorParent is not { } floor)
            return;
        var copyObject = source.SceneObject.Instantiate(floor);
        copyObject.Transform.LocalScale = Vector3.One;
        var copy = copyObject.Require<FurnitureInfo>();
        // Pieces standing on the source hang under its theRotTransform and were copied along; only
        // the piece itself is wanted. The list is taken first because destroying changes the
        // children being walked, and the removal is immediate so that they are gone before the
        // placement below.
        foreach (
            var stacked in copy.theRotTransform?.Children.Where(child => child.Get<FurnitureInfo>() != null).ToList()
                ?? []
        )
            stacked.SceneObject.DestroyImmediate();
        copy.mPro_Info = source.mPro_Info;
        copy.uniId = source.uniId.Trim();
        var part = copy.MainCollision;
        // Until Yes, the copy is as new as a piece from the shop: No takes it out of the room again.
        part?.firstSpawn = true;
        // Left true, it would make a later Yes or No act on previousFurniture once firstSpawn has
        // been used up.
        part?.replaceSpawn = false;
        part?.leaveFamily();
        source.Get<FurnitureController>()?.duplicatePlacement(copy);
        if (part == null)
            return;
        // Goes through the normal selection, so the copy's present place becomes its recorded
        // start; the mode is set to 2 afterwards so that the next press drags it.
        FurnitureSelected(part.SceneObject, InputManager.instance?.PlayerInput);
        part.generateMyName();
        (gObj, furParent) = (null, null);
        UIManager.instance?.startMoving();
        Mode = 2;
    }

    public void ConfirmPlacement() => placementCheck();

    /// <summary>
    /// Refuses an invalid part and leaves selection and mode as they are, so the user can go on
    /// moving it. Otherwise the present pose becomes the new start and the spawn flags decide what
    /// happens to the selection.
    /// </summary>
    public void placementCheck()
    {
        if (selectedFurniture?.Get<FurnitureCollision>() is not { } part)
            return;
        if (!part.valid)
        {
            UIManager.instance?.inValidPlacement();
            return;
        }
        // Duplicate and ResetDraggingObj leave this null, and Dragged below reads it.
        furParent ??= Selected?.SceneObject;
        if (furParent != null)
        {
            initialPos_allTime = furParent.Transform.Position;
            initialRot_allTime = Dragged?.theRotTransform?.LocalEulerAngles ?? default;
            initialParent_allTime = furParent.Transform.Parent;
        }
        if (part.firstSpawn)
        {
            // From here on the piece belongs to the room: a later No moves it back instead of
            // destroying it.
            part.firstSpawn = false;
            UIManager.instance?.backToWalking();
            FurnitureDeselect();
        }
        else if (part.replaceSpawn)
        {
            // Yes makes the exchange final, so the replaced piece goes for good. The new one stays
            // selected, with the pose recorded above as its start.
            FurnitureManagerController.instance?.previousFurniture?.Destroy();
            part.replaceSpawn = false;
        }
        else
        {
            UIManager.instance?.backToWalking();
            FurnitureDeselect();
        }
        gObj = null;
        Mode = 0;
        MarkChanged();
        Tutorial.Tutorial_ObjectiveManager.instance?.completeObj("confirm");
    }

    /// <summary>
    /// Puts the pose back first, then acts on how the piece came in: a new one is destroyed, a
    /// replacement is destroyed and its predecessor shown again, and one already in the room stays
    /// selected.
    /// </summary>
    public void CancelPlacement()
    {
        if (selectedFurniture?.Get<FurnitureCollision>() is not { } part || Selected is not { } piece)
            return;
        backToInitial();
        gObj = null;
        UIManager.instance?.backToWalking();
        Mode = 0;
        if (part.firstSpawn)
        {
            piece.SceneObject.Destroy();
            FurnitureDeselect();
            UIManager.instance?.backToWalking();
            return;
        }
        if (part.replaceSpawn)
        {
            piece.SceneObject.Destroy();
            FurnitureDeselect();
            if (FurnitureManagerController.instance?.previousFurniture is { } previous)
            {
                previous.SetActive(true);
                selectedFurniture = previous.Get<FurnitureInfo>()?.MainCollision?.SceneObject;
            }
        }
        else
            ShowSelected(piece);
        MarkChanged();
    }

    public void backToInitial()
    {
        if (initialPos_allTime is not { } position || Selected is not { } piece)
            return;
        piece.Transform.Position = position;
        piece.theRotTransform?.LocalEulerAngles = initialRot_allTime;
        piece.Transform.SetParent(initialParent_allTime);
    }

    /// <summary>
    /// Without a main camera it gives a ray from the origin along forward, so callers need no null
    /// check.
    /// </summary>
    public Ray GenerateMouseRay() =>
        Camera.Main?.ScreenPointToRay(Touches.Position) ?? new Ray(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Judged from the held part, so it is false whenever gObj is null.
    /// </summary>
    public bool isOnSurface() =>
        gObj?.Get<FurnitureCollision>()?.placingSurface?.Layer is Layers.SurfaceUp or Layers.SurfaceSide;

    public bool checkIsStackable(Transform inputTrans) =>
        inputTrans
            .GetInParent<FurnitureInfo>()
            ?.theRotTransform?.Children.Any(child => child.SceneObject.Layer == Layers.SurfaceUp) == true;

    /// <summary>
    /// Spins the piece about its own up axis until its forward points as nearly down as it can,
    /// which leaves the side against the wall unchanged. Tries a whole turn in one-degree steps and
    /// keeps the first smallest angle; step 0 is the present heading.
    /// </summary>
    public void rotCorrection(Transform t)
    {
        var h = Vector3.Angle(Vector3.Down, t.Forward);
        if (h == angle_pre)
            return;
        var (best, smallest) = (0, h);
        for (var step = 1; step <= 360; step++)
        {
            t.RotateAround(t.Position, t.Up, 1);
            var angle = Vector3.Angle(Vector3.Down, t.Forward);
            if (angle < smallest)
                (best, smallest) = (step, angle);
        }
        // The 360 steps have brought the piece back to its start, so the best step is also the
        // turn to apply: best 90 means turning 90 degrees.
        t.RotateAround(t.Position, t.Up, best);
        angle_pre = Vector3.Angle(Vector3.Down, t.Forward);
    }

    /// <summary>
    /// The first one awake stays the shared instance.
    /// </summary>
    protected override void Awake() => Live<FurnitureMovement>.Instance ??= this;

    protected override void OnEnable()
    {
        UIManager.ConfirmClick += ConfirmPlacement;
        UIManager.CancelClicked += CancelPlacement;
    }

    /// <summary>
    /// Undoes OnEnable, so a disabled component no longer answers Yes and No and enabling it again
    /// doesn't subscribe twice.
    /// </summary>
    protected override void OnDisable()
    {
        UIManager.ConfirmClick -= ConfirmPlacement;
        UIManager.CancelClicked -= CancelPlacement;
    }

    protected override void Update()
    {
        if (!CoordinateManager.Instance.isEditing || PaintManager.instance?.paintingMode == true)
            return;
        if (Mode == 2)
            PCInput_new();
        else if (Mode == 3)
            StackingInput();
        // While a piece is held the finger moves it, so the look pad is off and the view doesn't
        // turn as well.
        input?.LookPad?.Enabled = gObj == null;
    }

    /// <summary>
    /// Asked only when a touch begins; a drag already under way may cross the controls.
    /// </summary>
    private static bool PointerBusy =>
        InputManager.instance?.isPointerOverjoystick() == true || Touches.IsOverInterface;

    /// <summary>
    /// The frame of the press only begins the drag and holding starts on a later one, so a quick
    /// tap can reach EndDrag without any HoldDrag.
    /// </summary>
    private void PCInput_new()
    {
        if (Touches.Began && !PointerBusy && gObj == null)
            BeginDrag();
        else if (Touches.IsDown && !Touches.Began && gObj != null)
            HoldDrag();
        else if (Touches.Ended && gObj != null)
            EndDrag();
    }

    private void BeginDrag()
    {
        if (!Cast.Ray(GenerateMouseRay(), out var hit, float.PositiveInfinity, Layers.Mask(Layers.SelectedFurniture)))
            return;
        // Only the selected part itself can be gripped; a press on anything else leaves the state
        // untouched.
        if (hit.SceneObject.Get<FurnitureCollision>() is not { } part || hit.SceneObject != selectedFurniture)
            return;
        gObj = hit.SceneObject;
        furParent = part.mParents?.SceneObject ?? hit.Transform.GetInParent<FurnitureInfo>()?.SceneObject;
        if (Dragged is not { } piece)
            return;
        // Stays off for the length of the drag; EndDrag turns it on again.
        piece.meshCollisderActivate(false);
        if (!piece.Enabled || piece.Get<FurnitureController>() is not { } controller)
            return;
        var topView = FurnitureManagerController.instance?.currentCamMode == CameraMode.TOP;
        var normal =
            piece.Has(FurnitureInfo.Surface.CEILING) && !topView
                ? controller.getCeilNormal()
                : controller.getMyNormal();
        // The plane runs through the piece itself, so m0 holds only the sideways distance between
        // grip and piece.
        objPlane = (normal, piece.Transform.Position);
        if (PointOnPlane() is { } point)
            m0 = piece.Transform.Position - point;
    }

    private void HoldDrag()
    {
        if (Dragged is not { } piece)
            return;
        initialPos ??= piece.Transform.Position;
        input?.CanLook = false;
        isMagneting = false;
        // The pointer is over another piece with the same title: that twin's controller places the
        // dragged one, and the pointer's own movement is skipped for this frame. Pieces without a
        // title never match.
        if (
            Cast.Ray(GenerateMouseRay(), out var hit, float.PositiveInfinity, Layers.Mask(Layers.Furniture))
            && hit.Transform.GetInParent<FurnitureInfo>() is { } other
            && other != piece
            && other.mPro_Info?.title is { } title
            && title == piece.mPro_Info?.title
            && piece.Get<FurnitureController>() is { } dragged
        )
        {
            other.Get<FurnitureController>()?.magnetChecking(dragged);
            isMagneting = true;
        }
        if (!piece.Enabled)
            return;
        if (!isMagneting)
            movementUpdate();
        validPosUpdate();
    }

    private void EndDrag()
    {
        input?.CanLook = true;
        if (Dragged is not { } piece)
            return;
        piece.meshCollisderActivate(true);
        // A piece on another's surface, or snapped to its twin, keeps the parent it has; any other
        // goes back under the current floor.
        if (!isOnSurface() && !isMagneting)
        {
            piece.Transform.SetParent(FloorParent);
            gObj?.Get<FurnitureCollision>()?.leaveFamily();
            // Leaving the family forgets the surface too, and the floor it stands on would then count against it.
            piece.Get<FurnitureController>()?.getMyPlacementSurface();
        }
        // The routine clears gObj itself when it finishes, so no new drag can begin while the
        // piece is still walking back.
        if (piece.isNotValidPosition())
            StartRoutine(setToLastValid_IE());
        else
        {
            MarkChanged();
            (gObj, initialPos) = (null, null);
        }
    }

    /// <summary>
    /// Wall pieces follow what the pointer hits; others slide on objPlane, and a floor piece then
    /// takes the point its controller gives.
    /// </summary>
    public void movementUpdate()
    {
        if (Dragged is not { } piece)
            return;
        if (piece.Has(FurnitureInfo.Surface.WALL))
        {
            HangOnWall(piece);
            return;
        }
        if (PointOnPlane() is not { } point)
            return;
        piece.Transform.Position = point + m0;
        if (piece.Has(FurnitureInfo.Surface.FLOOR) && piece.Get<FurnitureController>() is { } controller)
            piece.Transform.Position = controller.getMyNormalPoint();
    }

    private void HangOnWall(FurnitureInfo piece)
    {
        if (!Cast.Ray(GenerateMouseRay(), out var hit, float.PositiveInfinity, Surroundings))
            return;
        if (!piece.checkSurfaceLayer(hit.Layer))
            return;
        TurnOnto(piece.Transform, hit.Normal);
        // Runs after TurnOnto, because it spins about the up axis that has just been laid along
        // the wall's normal.
        rotCorrection(piece.Transform);
        var p = piece.Transform.Position;
        // Covers a share of the remaining gap each frame: a 0.02 s frame closes a fifth of it. The
        // cap at 1 makes frames over 0.1 s land on the point instead of passing it.
        piece.Transform.Position = p + (hit.Point - p) * MathF.Min(1, 10 * Time.Delta);
        var part = gObj?.Get<FurnitureCollision>();
        part?.isHoldingObj(hit.SceneObject);
        if (hit.Layer == Layers.SurfaceSide)
            StandOn(piece, hit, part);
        else
        {
            piece.Transform.SetParent(FloorParent);
            part?.leaveFamily();
        }
    }

    /// <summary>
    /// The turn from up to normal is in world space, so it is multiplied on the left of the present
    /// rotation.
    /// </summary>
    private static void TurnOnto(Transform piece, Vector3 normal) =>
        piece.Rotation = Quaternion.FromToRotation(piece.Up, normal) * piece.Rotation;

    /// <summary>
    /// Hangs the piece under the carrier's theRotTransform, so it moves and turns with the carrier,
    /// then joins the family found beside the surface, unless that is the piece's own part.
    /// </summary>
    private static void StandOn(FurnitureInfo piece, RayHit hit, FurnitureCollision? part)
    {
        if (hit.Transform.GetInParent<FurnitureInfo>()?.theRotTransform is { } carrier)
            piece.Transform.SetParent(carrier);
        var family = hit.Transform.Parent?.GetInChildren<FurnitureCollision>();
        if (family != null && family != part)
            part?.joinTo(family);
    }

    /// <summary>
    /// Marks the piece while its place is invalid, and otherwise remembers the place for the walk
    /// back.
    /// </summary>
    public void validPosUpdate()
    {
        if (Dragged is not { } piece)
            return;
        if (piece.isNotValidPosition())
        {
            piece.invalidBoxActivate(true);
            return;
        }
        var position = piece.Transform.Position;
        if (!lastValidPos_List.Contains(position))
        {
            // Measured from the last stored place, not the last frame, so slow drags add up too:
            // 0.3 away is skipped, 0.6 is stored.
            if (lastValidPos_List.Count == 0 || Vector3.Distance(position, lastValidPos_List[^1]) > HistoryStep)
                lastValidPos_List.Add(position);
        }
        if (lastValidPos_List.Count > HistoryLength)
            lastValidPos_List.RemoveAt(0);
        piece.invalidBoxActivate(false);
    }

    /// <summary>
    /// Steps back from the newest valid place to the oldest until one still holds, then falls back
    /// to where the drag started. Each move is followed by a frame's wait before validity is asked
    /// again.
    /// </summary>
    public IEnumerator setToLastValid_IE()
    {
        if (Dragged is not { } piece)
            yield break;
        while (piece.isNotValidPosition() && lastValidPos_List.Count > 0)
        {
            yield return null;
            piece.Transform.Position = lastValidPos_List[^1];
            lastValidPos_List.RemoveAt(lastValidPos_List.Count - 1);
            yield return null;
        }
        if (piece.isNotValidPosition())
        {
            // A release before any held frame has no start of its own: the place of the selection serves.
            if ((initialPos ?? initialPos_allTime) is { } start)
                piece.Transform.Position = start;
            yield return null;
            // Even the start can be taken; the piece then stays there with its mark showing.
            if (piece.isNotValidPosition())
            {
                Log.Debug("Last Valid");
                piece.invalidBoxActivate(true);
            }
            else
                piece.invalidBoxActivate(false);
        }
        else
            piece.invalidBoxActivate(false);
        yield return null;
        MarkChanged();
        (gObj, initialPos) = (null, null);
    }

    private void StackingInput()
    {
        if (!Touches.Began || gObj != null || PointerBusy || Selected is not { } piece)
            return;
        var ray = GenerateMouseRay();
        var part = piece.MainCollision;
        // The first cast looks only for other pieces and their tops, so these win over walls and
        // floor.
        if (Cast.Ray(ray, out var hit, float.PositiveInfinity, Layers.Mask(Layers.Furniture, Layers.SurfaceUp)))
        {
            Log.Debug("Hit  : " + hit.SceneObject.Name);
            if (hit.Layer == Layers.Furniture)
            {
                if (checkIsStackable(hit.Transform) && piece.Get<FurnitureController>() is { } selected)
                    hit.Transform.GetInParent<FurnitureController>()?.snapTop(selected);
                // Returns even when nothing was stacked, so a tap on an unsuitable piece doesn't
                // put the selection on the floor behind it.
                return;
            }
            if (!piece.checkSurfaceLayer(hit.Layer))
                return;
            Put(piece, hit, part);
            StandOn(piece, hit, part);
            return;
        }
        if (!Cast.Ray(ray, out hit, float.PositiveInfinity, Surroundings))
            return;
        Log.Debug("Hit  : " + hit.SceneObject.Name);
        if (!piece.checkSurfaceLayer(hit.Layer))
            return;
        Put(piece, hit, part);
        piece.Transform.SetParent(FloorParent);
        part?.leaveFamily();
        // Put has already reported the surface, but leaveFamily forgets it, so it is reported once
        // more.
        part?.isHoldingObj(hit.SceneObject);
    }

    private static void Put(FurnitureInfo piece, RayHit hit, FurnitureCollision? part)
    {
        TurnOnto(piece.Transform, hit.Normal);
        piece.Transform.Position = hit.Point;
        part?.isHoldingObj(hit.SceneObject);
    }

    /// <summary>
    /// Null when the ray doesn't meet the plane; callers then leave the position or offset as it
    /// was.
    /// </summary>
    private Vector3? PointOnPlane()
    {
        var ray = GenerateMouseRay();
        return ray.HitsPlane(objPlane.Normal, objPlane.Point, out var distance) ? ray.PointAt(distance) : null;
    }

    private void ShowSelected(FurnitureInfo? piece)
    {
        UIManager.instance?.selectedFurnitureUI(piece?.mPro_Info?.title ?? "");
        UIManager.instance?.stackingUI(piece?.Has(FurnitureInfo.Surface.SURFACE_UP) == true);
    }

    /// <summary>
    /// The ceiling is tested first, so a piece that allows both goes there. One with neither
    /// surface stays where it is.
    /// </summary>
    private static void Settle(FurnitureInfo? piece)
    {
        if (piece?.Get<FurnitureController>() is not { } controller)
            return;
        if (piece.Has(FurnitureInfo.Surface.CEILING))
            piece.Transform.Position = controller.getCeilNormalPoint();
        else if (piece.Has(FurnitureInfo.Surface.FLOOR))
            piece.Transform.Position = controller.getMyNormalPoint();
    }

    private static void MarkChanged()
    {
        if (SaveLoad.instance is { sceneChange: false } saver)
            saver.sceneChange = true;
    }
}
