namespace Halvora.Module.Generic.Placement.Older;

/// <summary>Whether an older item touches no wall but its own, and whether it overlaps another placed item.</summary>
public sealed class Top_DoorWin_CollisionDetection : Component
{
    /// <summary>The layers of walls and of placed items.</summary>
    public const int WallLayer = 11;

    public const int ItemLayer = 15;

    public bool isCollideWall = true;
    public bool isCollideWin;

    /// <summary>The wall it hangs on.</summary>
    public SceneObject? ownWall;

    public void Check()
    {
        if (Get<Collider>() is not { } volume)
            return;
        var box = volume.Bounds;
        var rotation = Transform.Rotation;
        var walls = Cast.OverlapBox(box.Center, LocalHalfSize(volume), rotation, Layers.Mask(WallLayer));
        isCollideWall = walls.All(wall => wall.SceneObject == ownWall);
        var items = Cast.OverlapBox(box.Center, LocalHalfSize(volume), rotation, Layers.Mask(ItemLayer));
        isCollideWin = items.Any(item => item.SceneObject != SceneObject);
    }

    protected override void Update() => Check();

    private static Vector3 LocalHalfSize(Collider volume) =>
        volume is BoxCollider box ? box.Size * volume.Transform.WorldScale / 2 * 0.98f : volume.Bounds.Extents;
}
