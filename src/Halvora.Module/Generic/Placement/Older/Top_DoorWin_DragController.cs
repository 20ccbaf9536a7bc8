namespace Halvora.Module.Generic.Placement.Older;

/// <summary>
/// The older door or window: held for a second it can be dragged, a ring counting the hold down meanwhile; dropped, it
/// sticks where it is valid, and otherwise a new one goes and a placed one returns where it was.
/// </summary>
public sealed class Top_DoorWin_DragController : Component, IColliderPointerListener
{
    /// <summary>The layers of an item while it is held and once it is placed.</summary>
    public const int HeldLayer = 13;

    public const int PlacedLayer = 15;

    public Top_DoorWin_MouseDrag? moving;
    public SceneObject? Canvas;
    public bool isHolding;
    public bool isStick;
    public bool isCheck;
    public SceneObject? CircleLoading;
    public Image? fillImage;
    public float waitTime = 1;
    public bool isFull;
    public SceneObject? TopImage;

    [Transient]
    private (Vector3 Position, Quaternion Rotation, SceneObject? Wall) held;

    [Transient]
    private float heldFor;

    public void OnColliderPress()
    {
        isHolding = true;
        heldFor = 0;
        held = (Transform.Position, Transform.Rotation, Get<Top_DoorWin_CollisionDetection>()?.ownWall);
        SceneObject.Layer = HeldLayer;
        CallAfter(1, OnLongPress);
        CircleLoading ??= OlderPlacementPanels.Named("CircleLoading");
        fillImage ??= CircleLoading?.Transform.FindDeep("Fill")?.SceneObject.Get<Image>();
        CircleLoading?.SetActive(true);
        fillImage?.FillAmount = 1;
    }

    public void OnLongPress()
    {
        if (isHolding && moving != null)
            moving.Enabled = true;
    }

    public void OnColliderRelease()
    {
        isHolding = false;
        CancelCalls(OnLongPress);
        CircleLoading?.SetActive(false);
        var dragged = moving is { Enabled: true };
        if (moving != null)
            moving.Enabled = false;
        SceneObject.Layer = PlacedLayer;
        if (dragged || !isStick)
            Settle();
    }

    protected override void Update()
    {
        if (!isHolding)
            return;
        heldFor += Time.Delta;
        // The ring counts 360 degrees down to nothing over the hold.
        isFull = heldFor >= waitTime;
        fillImage?.FillAmount = Math.Clamp(1 - heldFor / waitTime, 0, 1);
    }

    private void Settle()
    {
        var check = Get<Top_DoorWin_CollisionDetection>();
        check?.Check();
        Log.Debug(
            $"Dropped {SceneObject.Name}: on its wall alone {check?.isCollideWall}, over another {check?.isCollideWin}"
        );
        if (check is { isCollideWall: false })
            Refuse(OlderPlacementPanels.OutOfHouse);
        else if (check is { isCollideWin: true })
            Refuse(OlderPlacementPanels.Overlap);
        else
        {
            isStick = true;
            SceneObject.Layer = PlacedLayer;
            Top_WalledItem_MidPointRaycast.Instance?.Ready();
        }
    }

    // A new item that cannot stay goes; one already placed goes back to where it stood.
    private void Refuse(SceneObject? warning)
    {
        OlderPlacementPanels.Flash(warning);
        if (isStick)
        {
            (Transform.Position, Transform.Rotation) = (held.Position, held.Rotation);
            Get<Top_DoorWin_CollisionDetection>()?.ownWall = held.Wall;
            return;
        }
        SceneObject.Destroy();
        Top_WalledItem_MidPointRaycast.Instance?.Ready();
    }
}
