namespace Halvora.Module.Furniture.Spawning;

/// <summary>Finds a new item its first place: on the floor, wall or ceiling that the user is looking at.</summary>
internal sealed class FirstPlace(FurnitureC_Movement mover, FurnitureManager room, FirstPersonController walker)
{
    private const float Ahead = 2;
    private const float tooNearDistance = 2;
    private const float TurnDegrees = 70;
    private const int MostTurns = 6;
    private const float Reach = 100;

    /// <summary>How far below the view's middle a new item's foot may lie and still be clear of the action bar.</summary>
    private const float LowestDegrees = 19;
    private const float SteepestGlance = 26;
    private const float GlanceSeconds = 0.35f;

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
        if (IsWalking && mover.placingLayer == Layers.Floor)
            GlanceDown();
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
        return StandAt(LineOfSight.PointAt(camera.NearClip + Ahead));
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

    // Two metres ahead the floor is at the screen's bottom edge, where a vase would arrive unseen.
    private void GlanceDown()
    {
        if (walker.Head is not { } head)
            return;
        var bounds = item.getCurrentBounds();
        var toFoot = Vector3.Clamp(head.Position, bounds.Min, bounds.Max) with { Y = bounds.Min.Y } - head.Position;
        var needed = MathF.Min(90 - Vector3.Angle(toFoot, Vector3.Down) - LowestDegrees, SteepestGlance);
        if (Scalars.DeltaAngle(head.LocalEulerAngles.X, needed) > 0)
            Tween.To(
                head,
                "tilt",
                () => Scalars.DeltaAngle(0, head.LocalEulerAngles.X),
                tilt => head.LocalEulerAngles = head.LocalEulerAngles with { X = tilt },
                needed,
                GlanceSeconds
            );
    }
}
