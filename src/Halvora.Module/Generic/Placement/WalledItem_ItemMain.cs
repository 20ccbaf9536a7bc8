namespace Halvora.Module.Generic.Placement;

/// <summary>
/// A placed door or window under the finger: a long press picks it up to move it, a double tap selects it. While it is
/// pressed or dragged, a marker and a ring follow it on the screen.
/// </summary>
public sealed class WalledItem_ItemMain : Component, IColliderPointerListener
{
    private const float MarkerRise = 70;

    public SceneObject? TopImage;

    /// <summary>Shows while the item is the selected one.</summary>
    public SceneObject? SelectedCube;
    public bool touching;
    public WalledItem_CollisionDetection? mCollision;

    /// <summary>The wall that the item was last put on.</summary>
    public SceneObject? mWall;
    public float touchingTimeCount;
    public float touchingTimeLimit = 0.25f;
    public int clickCount;
    public float notTouchingTimeCount;
    public float notTouchingTimeLimit = 1;
    public bool isStick;

    /// <summary>The marker over the pressed item; the placement canvas has one for all items.</summary>
    public SceneObject? Location;

    /// <summary>How much the item counts for when the side that faces the light is chosen.</summary>
    public int marks;
    public Image? LoadingCircle;

    /// <summary>The item's own markers, if it brings any; they go when the room is finished.</summary>
    public SceneObject? Markers;

    private static WalledItem_PlacementManager? Manager => WalledItem_PlacementManager.instance;

    protected override void Start()
    {
        TopImage?.SetActive(false);
        mCollision ??= Get<WalledItem_CollisionDetection>();
        mCollision?.m_Main = this;
        isStick = false;
        Location ??= Manager?.ItemMarker;
        LoadingCircle ??= Manager?.ItemRing;
    }

    public void OnColliderPress()
    {
        if (Manager is not { } manager)
            return;
        (manager.initialpos, manager.initialrot) = (Transform.Position, Transform.LocalEulerAngles);
        if (!manager.running)
            return;
        if (manager.currentState == WalledItem_PlacementManager.WI_state.SPAWNING || manager.isBlock)
        {
            clickCount = 0;
            return;
        }
        (notTouchingTimeCount, touching, touchingTimeCount) = (0, true, 0);
        Location?.Transform.TweenScale(Vector3.One, 0.25f);
    }

    public void OnColliderRelease()
    {
        if (Manager is not { running: true } manager)
            return;
        touching = false;
        LoadingCircle?.TweenAlpha(0, 1);
        LoadingCircle?.FillAmount = 0;
        clickCount++;
        Log.Debug("Tap Plus : " + clickCount);
        if (clickCount > 1)
        {
            clickCount = 0;
            Log.Debug("Double Clicked Selected Action");
            manager.hardSelectThis(SceneObject);
        }
        (notTouchingTimeCount, touchingTimeCount) = (0, 0);
        Location?.Transform.TweenScale(Vector3.Zero, 0.25f);
    }

    public void OnColliderExit()
    {
        if (Manager is { running: true })
            (touchingTimeCount, touching) = (0, false);
    }

    public void check() => SelectedCube?.SetActive(Manager?.hardSelected_DW == SceneObject);

    public void hitWall(SceneObject wall) => mWall = wall;

    protected override void Update()
    {
        if (Manager is not { } manager)
            return;
        if (touching)
            CountPress(manager);
        else if (clickCount > 0 && (notTouchingTimeCount += Time.Delta) > notTouchingTimeLimit)
        {
            (clickCount, notTouchingTimeCount) = (0, 0);
            LoadingCircle?.FillAmount = 0;
        }
        check();
        if (touching && IsOverStrip(manager, Touches.Position))
        {
            (touching, clickCount, notTouchingTimeCount, touchingTimeCount) = (false, 0, 0, 0);
            Location?.Transform.LocalScale = Vector3.Zero;
        }
        if (touching || manager.dragging_DW_Item == SceneObject)
            FollowOnScreen();
    }

    private void CountPress(WalledItem_PlacementManager manager)
    {
        touchingTimeCount += Time.Delta;
        if (LoadingCircle is { } ring)
        {
            if (ring.FillAmount != 1)
            {
                ring.Color = ring.Color.WithAlpha(1);
                ring.FillAmount = MathF.Min(1, touchingTimeCount / touchingTimeLimit);
            }
            else
                ring.TweenAlpha(0, 1);
        }
        if (touchingTimeCount < touchingTimeLimit)
            return;
        (touchingTimeCount, clickCount) = (0, 0);
        if (manager.currentState != WalledItem_PlacementManager.WI_state.SPAWNING)
            manager.seletecThisForMove(SceneObject);
    }

    private static bool IsOverStrip(WalledItem_PlacementManager manager, Vector2 pointer)
    {
        var driver = IRoomBuilder.Current;
        return manager.UIBlocker?.isOnTheRight(pointer.X) == true
            || driver?.BottomStrip?.isUnderHeight(pointer.Y) == true
            || driver?.SideStrip?.isOnTheLeft(pointer.X) == true;
    }

    private void FollowOnScreen()
    {
        if (Camera.Main is not { } camera)
            return;
        var point = camera.WorldToScreenPoint(Transform.Position);
        Location?.Transform.Position = new Vector3(point.X, point.Y + MarkerRise, point.Z);
        LoadingCircle?.Transform.Position = new Vector3(point.X + MarkerRise, point.Y + MarkerRise, point.Z);
    }
}
