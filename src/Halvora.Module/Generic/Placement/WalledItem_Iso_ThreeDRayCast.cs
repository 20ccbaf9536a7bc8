/*
 * Runs the touch side of placement and the camera's zoom. In each frame Update takes press, drag
 * and release in that order, and LateUpdate then moves the camera. A press clones the armed
 * template and hands it to the manager; a drag moves whatever the manager holds in
 * dragging_DW_Item; a release lets Drop keep the item or Refuse it. The manager's currentState
 * decides which steps apply, and current_SpawnDW carries the item from one step to the next.
 */
namespace Halvora.Module.Generic.Placement;

/// <summary>
/// Turns the finger into a place on a wall: a press with a type armed puts a new door or window there, a drag slides
/// the item along the walls, and a release drops it, or refuses the drop. A pinch moves the camera in and out.
/// </summary>
public sealed class WalledItem_Iso_ThreeDRayCast : Component
{
    public const string OutOfRoom = "Placing out of room area. Please try again";
    public const string Overlapping = "Overlapping placement. Please try again";

    public RayHit hit;
    public Ray ray;
    public Camera? Cam;
    public float zoomOutMin = 21;
    public float zoomOutMax = 50;
    public float desiredDistance = 21;
    public Vector3 position;
    public float currentDistance = 21;
    public float zoomRate = 10;
    public float zoomDampening = 5;
    public float checkingDistance;

    /// <summary>Taken off the position that the zoom works out, which lies along the view from the camera's pivot.</summary>
    public Vector3 targetOffset;
    public SceneObject? current_SpawnDW;
    /// <summary>
    /// 0 runs the zoom, 1 and 2 move the mark out or in, and any other value leaves both alone.
    /// </summary>
    public int adjustingStatus;

    public static WalledItem_Iso_ThreeDRayCast? IsoView => Live<WalledItem_Iso_ThreeDRayCast>.Instance;

    private static WalledItem_PlacementManager? Manager => WalledItem_PlacementManager.instance;

    protected override void Awake() => Live<WalledItem_Iso_ThreeDRayCast>.Claim(this);

    protected override void Start() => position = Cam?.Transform.Position ?? default;

    /// <summary>
    /// The three tests are independent, so a quick tap that begins and ends in one frame is still
    /// placed and dropped. Only the press needs a wall under the finger.
    /// </summary>
    protected override void Update()
    {
        // What is pressed on the interface is not pressed in the room.
        if (Touches.Began && !Touches.IsOverInterface && WallUnderPointer(out _))
            placement_onMouseDown();
        if (Touches.IsDown)
            placement_onMouseDrag();
        if (Touches.Ended)
            placement_onMouseUp();
    }

    /// <summary>How fast the re-adjust steps draw the camera's mark out (1) or in (2), in metres a second.</summary>
    private const float AdjustSpeed = 8;

    protected override void LateUpdate()
    {
        switch (adjustingStatus)
        {
            case 0:
                orbit_LateUpdate();
                break;
            case 1:
                Readjust(checkingDistance + AdjustSpeed * Time.Delta);
                break;
            case 2:
                Readjust(checkingDistance - AdjustSpeed * Time.Delta);
                break;
        }
    }

    /// <summary>Stops the zoom and puts this object 5 metres in front of the camera; nothing in the builder calls it.</summary>
    public void startAdjust()
    {
        // LateUpdate has no case for 4, which is what stops the zoom.
        adjustingStatus = 4;
        (zoomOutMin, zoomOutMax) = (0, 0);
        Readjust(5);
        CallAfter(0.1f, () => Log.Debug("ADJUST STATUS : " + adjustingStatus));
    }

    /// <summary>
    /// Goes the opposite way to orbit_LateUpdate: there the camera is set out from its pivot along
    /// its forward axis, here this object is set back from the camera along it.
    /// </summary>
    private void Readjust(float distance)
    {
        checkingDistance = distance;
        if (Cam is { } camera)
            Transform.Position = camera.Transform.Position - camera.Transform.Forward * checkingDistance - targetOffset;
    }

    public void placement_onMouseDown()
    {
        if (Manager is not { currentState: WalledItem_PlacementManager.WI_state.SPAWNING } manager)
            return;
        if (manager.SuddenCutOff.ActiveSelf || manager.selected_SpawningDW == null)
            return;
        if (IRoomBuilder.Current?.Room is not { } room)
            return;
        var template = manager.selected_SpawningDW;
        // The clone starts at the template's own position, which matters because Raycasting keeps
        // the item's height.
        var clone = template.Instantiate(template.Transform.Position, template.Transform.Rotation, room.Transform);
        // Removes an earlier suffix first, so copies of copies do not collect several.
        clone.Name = template.Name.Replace("(Clone)", "") + "(Clone)";
        current_SpawnDW = clone;
        // Comes before the manager takes the item, so that it is already on the wall by then.
        Raycasting(clone);
        manager.seletecThisForMove(clone);
    }

    /// <summary>
    /// Moves the item to the wall under the finger and turns it to face out of it. With no wall
    /// there, the item and the last hit stay unchanged.
    /// </summary>
    public void Raycasting(SceneObject item)
    {
        if (!WallUnderPointer(out var wall))
            return;
        hit = wall;
        var forward = Vector3.Normalize(item.Transform.Forward);
        // Turns the item by the angle between its forward axis and the wall's normal: facing (0,
        // 0, 1) on a wall with normal (1, 0, 0), it makes a quarter turn about the vertical.
        item.Transform.Rotation = Quaternion.FromToRotation(forward, wall.Normal) * item.Transform.Rotation;
        item.Transform.Position = new Vector3(wall.Point.X, item.Transform.Position.Y, wall.Point.Z);
        // Keeps only the turn about the vertical, so the item cannot end up tilted.
        item.Transform.LocalEulerAngles = new Vector3(0, item.Transform.LocalEulerAngles.Y, 0);
        // Has to follow the item from wall to wall, as WalledItem_CollisionDetection counts
        // contact with any wall but this one as out of the room.
        item.Get<WalledItem_ItemMain>()?.mWall = wall.SceneObject;
    }

    public void placement_onMouseUp()
    {
        if (Manager is not { } manager)
            return;
        if (Enabled && current_SpawnDW is { } item && item.Get<WalledItem_ItemMain>() is { } main)
            Drop(manager, item, main);
        manager.RebuildInstruction();
    }

    public void orbit_LateUpdate()
    {
        if (Cam == null)
            return;
        // The step grows with the distance: a pinch of 10 in a frame of 0.02 s adds 0.2 at
        // distance 40, but 0.1 at 20.
        if (Touches.IsPinching)
            desiredDistance += Touches.PinchDistance * Time.Delta * zoomRate * 0.0025f * MathF.Abs(desiredDistance);
        desiredDistance = Math.Clamp(desiredDistance, zoomOutMin, zoomOutMax);
        // Closes a share of the gap in each frame, a tenth at 0.02 s with a dampening of 5.
        currentDistance = float.Lerp(currentDistance, desiredDistance, Time.Delta * zoomDampening);
        if (Cam.Transform.Parent is { } pivot)
            position = pivot.Position + Cam.Transform.Rotation * Vector3.Forward * currentDistance;
        position -= targetOffset;
        Cam.Transform.Position = position;
    }

    /// <summary>
    /// Hides the notice, despite its name; Refuse shows it and has this called a second later.
    /// </summary>
    public void OutOfHouseWarning() => Manager?.OutOfHouse.SetActive(false);

    public void OverlapWarning() => Manager?.Overlap.SetActive(false);

    private void placement_onMouseDrag()
    {
        if (Manager is not { } manager)
            return;
        if (
            manager.currentState
            is not (WalledItem_PlacementManager.WI_state.SELECTING or WalledItem_PlacementManager.WI_state.SPAWNING)
        )
            return;
        // Taken from the manager in each frame, so an item picked up again is dragged just like a
        // new one.
        current_SpawnDW = manager.dragging_DW_Item;
        if (current_SpawnDW is not { } item)
            return;
        // Starts the marker's growth from zero scale only, so that a long drag does not keep
        // restarting it.
        if (item.Get<WalledItem_ItemMain>()?.Location is { } marker && marker.Transform.LocalScale == Vector3.Zero)
            marker.Transform.TweenScale(Vector3.One, 0.25f);
        Raycasting(item);
    }

    private void Drop(WalledItem_PlacementManager manager, SceneObject item, WalledItem_ItemMain main)
    {
        var detector = item.Get<WalledItem_CollisionDetection>();
        detector?.CheckNow();
        // The wall is tested first, so an item that fails both tests is reported as out of the
        // room.
        if (detector is { isCollideWall: true })
            Refuse(manager, item, main, OutOfRoom, manager.OutOfHouse, OutOfHouseWarning);
        else if (detector is { isCollideWin: true })
            Refuse(manager, item, main, Overlapping, manager.Overlap, OverlapWarning);
        else
        {
            // The overlap test looks for this layer, so other items cannot be dropped onto this
            // one.
            item.Layer = Layers.Window;
            manager.backToIdle();
            // isStick marks an item that has been accepted once; moving it again later skips this
            // step.
            if (!main.isStick)
            {
                main.isStick = true;
                manager.ShowTabsOff();
            }
        }
        // Refuse clears the field when it destroys a new item, so its marker is not touched
        // afterwards.
        if (current_SpawnDW != null)
        {
            main.Location?.Transform.TweenScale(Vector3.Zero, 0.25f);
            current_SpawnDW = null;
        }
    }

    private void Refuse(
        WalledItem_PlacementManager manager,
        SceneObject item,
        WalledItem_ItemMain main,
        string refusal,
        SceneObject warning,
        Action hideWarning
    )
    {
        // A new item has no earlier place to return to, so it is destroyed and the state goes back
        // to SPAWNING, where the next press can try again. An item accepted before returns to the
        // position and angles that the manager holds.
        if (!main.isStick)
        {
            manager.Warn(refusal);
            main.Location?.Transform.LocalScale = Vector3.Zero;
            item.Destroy();
            current_SpawnDW = null;
            manager.dragging_DW_Item = null;
            manager.currentState = WalledItem_PlacementManager.WI_state.SPAWNING;
            return;
        }
        item.Transform.Position = manager.initialpos;
        item.Transform.LocalEulerAngles = manager.initialrot;
        warning.SetActive(true);
        CallAfter(1, hideWarning);
        manager.backToIdle();
    }

    /// <summary>
    /// Only the wall layer is tested, so doors, windows and furniture on other layers do not block
    /// the ray.
    /// </summary>
    private bool WallUnderPointer(out RayHit wall)
    {
        wall = default;
        if (Cam == null)
            return false;
        ray = Cam.ScreenPointToRay(Touches.Position);
        return Cast.Ray(ray, out wall, float.PositiveInfinity, Layers.Mask(Layers.Wall));
    }
}
