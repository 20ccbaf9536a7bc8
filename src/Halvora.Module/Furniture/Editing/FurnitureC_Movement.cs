namespace Halvora.Module.Furniture.Editing;

/// <summary>Judges where its item stands, remembers the valid places that it passed, and brings it back to one.</summary>
public sealed class FurnitureC_Movement : Component
{
    /// <summary>The gap between a wall item's pivot and the wall that it is dragged over.</summary>
    public const float wallValue = 0.01f;

    public const float ToastSeconds = 1.5f;

    private const int HistoryLength = 30;
    private const float HistoryStep = 0.12f;
    private const float WallFollowRate = 10;

    private static readonly int Levels = Layers.Mask(Layers.Floor, Layers.Ceiling);
    private static readonly int RoomShell = Levels | Layers.Mask(Layers.Glass, Layers.Window, Layers.Door, Layers.Wall);

    // In widths and depths of the item, along the world's x and z.
    private static readonly Vector2[] Neighbours =
    [
        new(1, 0),
        new(1, 1),
        new(1, -1),
        new(-1, 0),
        new(-1, 1),
        new(-1, -1),
        new(0, 1),
        new(0, -1),
    ];

    /// <summary>The layer that whatever bears the item must be on.</summary>
    public int placingLayer;

    [Transient]
    private readonly List<RotPos> validPositionList = [];

    [Transient]
    private readonly List<FurnitureM_Collider> partsBelow = [];

    [Transient]
    private readonly List<Collider> touched = [];

    [Transient]
    private Routine? release;

    private Vector3 preValidPosition;
    private Vector3? lastTested;
    private Vector3? checkedInvalidSurroundPos;

    public FurnitureM_Main m_Main => field ??= Require<FurnitureM_Main>();

    /// <summary>False for an item that is merely current, as in a design that is only being viewed.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>It has been let go, and has not yet found its place.</summary>
    public bool IsSettling => release is { IsDone: false };

    public void init()
    {
        setLayer_select(false);
        resetState();
    }

    public void resetState()
    {
        validPositionList.Clear();
        (preValidPosition, lastTested) = (Transform.Position, null);
    }

    public void setLayer_select(bool select)
    {
        IsSelected = select;
        foreach (var part in m_Main.fullList_Collider)
            part.SceneObject.Layer = select ? Layers.SelectedFurniture : Layers.Furniture;
        if (select)
            return;
        StopSettling();
        m_Main.onOffInvalidBox(false);
    }

    public bool isStackable() => !m_Main.isCarpet;

    /// <summary>One step of a drag over a wall: it glides along the wall after the pointer, but never off it.</summary>
    public void updatePosition_Wall(RayHit hit)
    {
        Log.Debug("Wall Hit :  " + hit.SceneObject.Name);
        if (!m_Main.checkIsOnTopOffValidLayer(hit.Layer))
            return;
        Transform.TurnOnto(hit.Normal);
        var target = hit.Point + Transform.Up * wallValue;
        var onTheWall = target + (Transform.Position - target).ProjectedOnPlane(hit.Normal);
        Transform.Position = Vector3.LerpClamped(onTheWall, target, WallFollowRate * Time.Delta);
        Log.Debug("Wall Update Position : " + target);
    }

    /// <summary>
    /// Whether the item, or anything that it carries, touches what it must not. Trigger reports come a physics step
    /// late and leave out what is carried, so this looks now, and shows or hides the invalid box to match.
    /// </summary>
    public bool Collides()
    {
        CollectInChildren(partsBelow);
        var collides = false;
        foreach (var part in partsBelow)
            collides = collides || TouchesForbidden(part);
        partsBelow.Clear();
        m_Main.onOffInvalidBox(collides);
        return collides;
    }

    public bool isValidPosition()
    {
        // First, because it also notes the wall that a wall item may touch.
        var isBorne = m_Main.currentNormalLayer() == placingLayer;
        return !Collides() && isBorne && isWithinRoom();
    }

    /// <summary>Whether the walker can see the item without looking through a wall. From above, all is in the room.</summary>
    public bool isWithinRoom()
    {
        if (VR_UI_MainManager.instance is { isTop: true } || Camera.Main is not { } eye)
            return true;
        var mask = m_Main.GoesOnWall ? Levels : RoomShell;
        if (!Cast.Line(eye.Transform.Position, m_Main.myCurrentFloorMidPoint(), out var hit, mask))
            return true;
        Log.Debug($"{SceneObject.Name} Out of Room : {hit.SceneObject.Name}");
        return false;
    }

    /// <summary>For every frame in which the item is selected: remembers a valid place every few centimetres.</summary>
    public void UpdateValidPoint()
    {
        if (lastTested != Transform.Position && Vector3.Distance(preValidPosition, Transform.Position) > HistoryStep)
            RememberIfValid();
        else
            Collides();
    }

    public void RememberIfValid()
    {
        lastTested = Transform.Position;
        if (!isValidPosition())
            return;
        validPositionList.Add(GetRotPosNow());
        if (validPositionList.Count > HistoryLength)
            validPositionList.RemoveAt(0);
        preValidPosition = Transform.Position;
    }

    /// <summary>For a release: brings the item back to a valid place, and records the move for undo.</summary>
    public void checkValidPos()
    {
        StopSettling();
        if (IsSelected)
            release = StartRoutine(checkValidPos_IE());
    }

    public void StopSettling() => release?.Stop();

    /// <summary>Tries the eight places round an invalid one. When none will do, the item stays and a toast says why.</summary>
    public void checkSurroundValidPos()
    {
        if (isValidPosition())
            return;
        Log.Debug("check Surround Valid Pos");
        var start = Transform.Position;
        if (checkedInvalidSurroundPos == start)
            Log.Debug("Already Checked Surrounding invalid");
        else if (!m_Main.GoesOnWall && TryNeighboursOf(start))
            return;
        checkedInvalidSurroundPos = start;
        if (Collides())
            ToastCanvas.Error("Selected furniture are colliding somethings", ToastSeconds);
        else if (!isWithinRoom())
            ToastCanvas.Error("Selected furniture is out of your sight", ToastSeconds);
    }

    public RotPos GetRotPosNow() =>
        new(
            Transform.LocalPosition,
            Transform.Rotation,
            m_Main.myRotTransform.Rotation,
            Transform.Parent,
            m_Main.familyName,
            placingLayer
        );

    public void ReadRotPos(RotPos read)
    {
        if (Transform.Parent != read.Parent)
            ToastCanvas.Error("You collide the wall");
        Transform.SetParent(read.Parent);
        m_Main.WeAreFamily(read.FamilyName);
        m_Main.shadowOnOff(!m_Main.IsStacked);
        placingLayer = read.placingLayer;
        Transform.LocalPosition = read.position;
        Transform.Rotation = read.parentrotation;
        m_Main.myRotTransform.Rotation = read.childrotation;
    }

    // The waits let a carpet lift or lower the item before its place is judged and recorded.
    private IEnumerator checkValidPos_IE()
    {
        yield return Wait.Frames(2);
        while (!isValidPosition() && validPositionList is [.., var newest])
        {
            ReadRotPos(newest);
            validPositionList.RemoveAt(validPositionList.Count - 1);
        }
        yield return null;
        checkSurroundValidPos();
        var placement = GetRotPosNow();
        if (FurnitureC_MovementManager.instance?.History is { } history && history.IsMove(placement))
            history.Push(placement);
    }

    private bool TryNeighboursOf(Vector3 start)
    {
        var size = m_Main.getCurrentBounds().Size;
        foreach (var step in Neighbours)
        {
            Transform.Position = start + new Vector3(step.X * size.X, 0, step.Y * size.Z);
            if (isValidPosition())
                return true;
        }
        Transform.Position = start;
        return false;
    }

    private bool TouchesForbidden(FurnitureM_Collider part)
    {
        touched.Clear();
        for (var i = 0; i < part.SceneObject.Components.Count; i++)
            (part.SceneObject.Components[i] as Collider)?.CollectOverlapping(touched);
        foreach (var other in touched)
            if (!part.MayTouch(other))
                return true;
        return false;
    }
}
