namespace Halvora.Module.Furniture.Spawning;

/// <summary>Finds a new item its first place: on the floor, wall or ceiling that the user is looking at.</summary>
internal sealed class FirstPlace(FurnitureC_Movement mover, FurnitureManager room, FirstPersonController walker)
{
    private const float Ahead = 2;
    private const float tooNearDistance = 2;
    private const float TurnDegrees = 70;
    private const int MostTurns = 6;
    private const float Reach = 100;

    /// <summary>How far a new floor item may go along the line of sight, beyond its first spot, to be seen whole.</summary>
    private const float FarthestFurther = 3;
    private const float Step = 0.25f;

    /// <summary>The lowest share of the screen's height that a new item may reach: above the selected item's bar.</summary>
    private const float LowestOnScreen = 0.2f;
    private const float ScreenMargin = 0.02f;

    /// <summary>The spacing of the spots on the floor in view that a new floor item may go to, in shares of the screen.</summary>
    private const float ScreenStep = 0.05f;

    /// <summary>How far two boxes may overlap and still count as touching, in metres.</summary>
    private const float Touching = 0.01f;

    /// <summary>Where beside the line of sight a new floor item may go, in halves of its own size.</summary>
    private static readonly float[] Sides = [0, 0.5f, -0.5f, 1, -1];

    private static readonly int Floors = Layers.Mask(Layers.Floor);

    private static readonly int Obstacles = Layers.Mask(
        Layers.Floor,
        Layers.Wall,
        Layers.Ceiling,
        Layers.Window,
        Layers.Glass
    );

    private readonly FurnitureM_Main item = mover.m_Main;
    private readonly Camera camera = Camera.Main!;
    private readonly int floor = room.currentFloor;

    private static bool IsWalking => FurnitureManagerController.instance?.currentCamMode is null or CameraMode.FP;

    /// <summary>The my-room scene, while it has yet to show its product.</summary>
    private static ShowInMyRoom_Manage? Showing =>
        ShowInMyRoom_Manage.instance is { isSpawnFinish: false } myRoom ? myRoom : null;

    private Ray LineOfSight => new(camera.Transform.Position, camera.Transform.Forward);

    /// <summary>False when there is no wall or ceiling for the item; the user has then been told where to face.</summary>
    public bool TryPlace()
    {
        var isPlaced = (item.GoesOnFloor, item.GoesOnWall, item.GoesOnCeiling) switch
        {
            (false, true, _) => IsWalking ? spawnPosition_Wall_FP() : spawnPosition_Wall_TOP(),
            (false, false, true) => IsWalking ? spawnPosition_Ceiling_FP() : spawnPosition_Ceiling_TOP(),
            _ => IsWalking ? spawnPosition_Floor_FP() : spawnPosition_Floor_TOP(),
        };
        if (!isPlaced)
            return false;

        // Before it is selected, so that undoing or resetting never leads back to a place that was taken.
        mover.checkSurroundValidPos();
        if (IsWalking)
            Showing?.FinishSpawn(item.Transform);
        return true;
    }

    private static void FaceStage(Func<ShowInMyRoom_Manage, SceneObject?> stage)
    {
        if (Showing is not { } myRoom)
            return;
        myRoom.LookPoint = stage(myRoom)?.Transform;
        myRoom.ChangePosition();
    }

    private static bool Refuse(string advice)
    {
        ToastCanvas.Error(advice);
        return false;
    }

    private bool spawnPosition_Floor_FP()
    {
        FaceStage(static myRoom => myRoom.FurnitureSpawnPoint);
        for (var turns = 0; turns < MostTurns && tooNearWall(); turns++)
            walker.Transform.LocalEulerAngles += Vector3.UnitY * TurnDegrees;
        StandAt(LineOfSight.PointAt(camera.NearClip + Ahead));
        // The my-room scene looked down at its stage for the item; the view it ends with is level, so the item is
        // sought from there, or it would lie at the walker's feet.
        Showing?.FaceLevel(item.Transform);
        SeekFreeFloor();
        return true;
    }

    /// <summary>
    /// Seeks free floor in view, and where the floor in view is all taken, turns the walker as it would from a wall
    /// until some is in view. In a room with no free floor at all it faces as it did, the item at its first spot for
    /// the neighbour search.
    /// </summary>
    private void SeekFreeFloor()
    {
        var (first, heading) = (item.Transform.Position, walker.Transform.Rotation);
        var taken = TakenBoxes();
        List<Collider> others = [.. Others().SelectMany(Parts)];
        for (var turns = 0; turns < MostTurns; turns++)
        {
            if (SeekInView(taken, others))
                return;
            walker.Transform.LocalEulerAngles += Vector3.UnitY * TurnDegrees;
            StandAt(LineOfSight.PointAt(camera.NearClip + Ahead));
        }
        walker.Transform.Rotation = heading;
        item.Transform.Position = first;
        mover.isValidPosition();
    }

    /// <summary>
    /// Two metres ahead, a large piece's front lies below the screen's edge, and the spot may be taken. The view stays
    /// as it is: the piece goes on along the line of sight and to either side of it, and where all of that is taken,
    /// to the free floor in view that is nearest its first spot. Of those spots it takes the first from where it is
    /// seen whole, or else the one where most of it is seen. False when no free spot is in view.
    /// </summary>
    private bool SeekInView(List<Bounds> taken, List<Collider> others)
    {
        var first = item.Transform.Position;
        return SeekAmong(AlongTheSight(first), taken, others) || SeekAmong(FloorInView(first), taken, others);
    }

    private bool SeekAmong(IEnumerable<Vector3> spots, List<Bounds> taken, List<Collider> others)
    {
        var (best, bestSeen) = ((Vector3?)null, float.MinValue);
        foreach (var spot in spots)
        {
            item.Transform.Position = spot;
            var seen = LowestSeen();
            if (seen <= bestSeen || !IsFree(taken) || !IsInSight(others) || !mover.isValidPosition())
                continue;
            if (seen >= LowestOnScreen)
                return true;
            (best, bestSeen) = (spot, seen);
        }
        if (best is not { } place)
            return false;
        item.Transform.Position = place;
        mover.isValidPosition();
        return true;
    }

    private IEnumerable<Vector3> AlongTheSight(Vector3 first)
    {
        var along = Vector3.Normalize(camera.Transform.Forward with { Y = 0 });
        var aside = Vector3.Cross(Vector3.UnitY, along) * item.getCurrentBounds().Size.XZ.Length() / 2;
        for (var further = 0f; further <= FarthestFurther; further += Step)
            foreach (var side in Sides)
                yield return first + along * further + aside * side;
    }

    /// <summary>The floor under a grid over the screen, above the selected item's bar, nearest the first spot first.</summary>
    private List<Vector3> FloorInView(Vector3 first)
    {
        List<Vector3> spots = [];
        for (var height = LowestOnScreen; height <= 0.5f; height += ScreenStep)
        for (var across = ScreenMargin; across <= 1 - ScreenMargin; across += ScreenStep)
            if (
                Cast.Ray(camera.ScreenPointToRay(Screen.Size * new Vector2(across, height)), out var hit, Reach, Floors)
            )
                spots.Add(hit.Point with { Y = room.yPosFloor[floor] });
        return [.. spots.OrderBy(spot => Vector3.DistanceSquared(spot, first))];
    }

    /// <summary>The boxes of the other pieces, which a new piece stands clear of. A rug's box is floor to stand on.</summary>
    private List<Bounds> TakenBoxes() =>
        [.. Others().Where(other => !other.isCarpet).Select(other => other.getCurrentBounds())];

    private IEnumerable<FurnitureM_Main> Others() =>
        SceneManager
            .FindComponents<FurnitureM_Main>()
            .Where(other => other != item && other.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Clear of every other piece's box, not merely of its parts: a table that another fits under still takes the
    /// floor below its top. Boxes that only touch leave it free.
    /// </summary>
    private bool IsFree(List<Bounds> taken)
    {
        var mine = item.getCurrentBounds();
        return !taken.Exists(box => mine.Overlaps(box, Touching));
    }

    /// <summary>
    /// Whether the eye sees the middle of the item's broadest part, where it is held, with none of the other pieces in
    /// front of it.
    /// </summary>
    private bool IsInSight(List<Collider> others)
    {
        var broadest = Parts(item).MaxBy(part => part.Bounds.Size.XZ.Length());
        if (broadest is null)
            return true;
        var (eye, middle) = (camera.Transform.Position, broadest.Bounds.Center);
        var sight = new Ray(eye, Vector3.Normalize(middle - eye));
        var distance = Vector3.Distance(eye, middle);
        return !others.Exists(other => other.Raycast(sight, out _, distance));
    }

    private static IEnumerable<Collider> Parts(FurnitureM_Main piece) =>
        piece.fullList_Collider.Select(part => part.Get<Collider>()).OfType<Collider>();

    /// <summary>
    /// The lowest share of the screen's height that the item reaches, or less than nothing where a corner of it is
    /// off the screen's sides or top or behind the eye.
    /// </summary>
    private float LowestSeen()
    {
        var (bounds, screen, lowest) = (item.getCurrentBounds(), Screen.Size, float.MaxValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreenPoint(
                new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                )
            );
            var share = point.XY / screen;
            if (point.Z <= 0 || share.X < ScreenMargin || share.X > 1 - ScreenMargin || share.Y > 1 - ScreenMargin)
                return -1;
            lowest = MathF.Min(lowest, share.Y);
        }
        return lowest;
    }

    private bool spawnPosition_Floor_TOP() =>
        StandAt(Sighted(Layers.Floor)?.Point ?? FlyCamera.instance!.TopViewSpawnReferences[floor].Position);

    private bool spawnPosition_Wall_FP()
    {
        FaceStage(static myRoom => myRoom.WallFurnitureSpawnPoint);
        return infrontOfMe_Wall();
    }

    private bool spawnPosition_Wall_TOP()
    {
        if (Sighted(Layers.Wall) is not { } wall)
            return infrontOfMe_Wall();
        mover.placingLayer = Layers.Wall;
        item.Transform.HangAt(wall);
        return true;
    }

    private bool spawnPosition_Ceiling_FP()
    {
        FaceStage(static myRoom => myRoom.CeilingFurnitureSpawnPoint);
        return Sighted(Layers.Ceiling) is { } ceiling ? HangFrom(ceiling) : Refuse("Please face against the ceiling");
    }

    private bool spawnPosition_Ceiling_TOP()
    {
        var below = Sighted(Layers.Floor)?.Point ?? room.EachFloorPlayerSpawnPoint[floor].Position;
        return item.Probe(new Ray(below, Vector3.Up), Layers.DefaultCastMask) is { } above
            ? HangFrom(above)
            : spawnPosition_Floor_FP();
    }

    private bool infrontOfMe_Wall()
    {
        mover.placingLayer = Layers.Wall;
        var spot = FurnitureC_WallSpawner.instance?.getAvailablePoint() ?? FurnitureC_WallSpawner.NoSpot;
        if (spot == FurnitureC_WallSpawner.NoSpot)
            return Refuse("Please face against the wall");
        FurnitureC_WallSpawner.instance!.setPosition(item.Transform, spot);
        return true;
    }

    private bool tooNearWall() =>
        Cast.Ray(
            new Ray(camera.Transform.Position, walker.Transform.Forward),
            out _,
            tooNearDistance + item.getCurrentBounds().Extents.X,
            Obstacles
        );

    private RayHit? Sighted(int layer) => Cast.Ray(LineOfSight, out var hit, Reach, Layers.Mask(layer)) ? hit : null;

    private bool StandAt(Vector3 point)
    {
        mover.placingLayer = Layers.Floor;
        item.Transform.Position = point with { Y = room.yPosFloor[floor] };
        return true;
    }

    private bool HangFrom(RayHit ceiling)
    {
        mover.placingLayer = Layers.Ceiling;
        item.Transform.Position = ceiling.Point - item.Transform.Up * WallHanging.ArrivalGap;
        item.Rest();
        return true;
    }
}
