namespace Halvora.Module.Generic.Placement.Older;

/// <summary>
/// The room's midpoint in the older placement: a press on it makes a copy of its item and hangs it on the wall that
/// the midpoint faces, where a ray along its forward axis meets it.
/// </summary>
public sealed class Top_WalledItem_MidPointRaycast : Component, IColliderPointerListener
{
    public float dragSpeed = 1;
    public bool isSelectR;
    public SceneObject? TopViewCamera;
    public SceneObject? ThreeDViewCamera;
    public SceneObject? SpawnDW;
    public SceneObject? theCube;
    public SceneObject? Wall;
    public SceneObject? SpawningDW;
    public Collider? PlacingDW;
    public float distance;
    public bool isPlacing;

    public static Top_WalledItem_MidPointRaycast? Instance => Live<Top_WalledItem_MidPointRaycast>.Instance;

    public void OnColliderPress()
    {
        if (!Enabled || SpawningDW == null)
            return;
        var made = SpawningDW.Instantiate(Transform.Parent);
        made.SetActive(true);
        var height = made.Transform.Position.Y;
        if (Camera.Main is { } eye)
        {
            var ray = eye.ScreenPointToRay(Touches.Position);
            if (ray.HitsPlane(Vector3.Up, new Vector3(0, height, 0), out var along))
                made.Transform.Position = ray.PointAt(along) with { Y = height };
        }
        Hang(made, Transform.Position, Transform.Forward);
        SpawnDW = made;
        PlacingDW = made.Get<Collider>();
        isPlacing = true;
        if (Get<Collider>() is { } own)
            own.Enabled = false;
        OlderPlacementPanels.Instruction?.SetActive(false);
    }

    /// <summary>Puts the item where a ray from the point along the direction meets a wall, facing out of it, its height kept.</summary>
    public bool Hang(SceneObject item, Vector3 from, Vector3 direction)
    {
        direction = direction with { Y = 0 };
        if (direction.Length() < 1e-4f)
            return false;
        if (!Cast.Ray(new Ray(from, direction), out var hit, mask: Layers.Mask(Layers.Wall)))
            return false;
        var height = item.Transform.Position.Y;
        item.Transform.Rotation = Quaternion.LookRotation(hit.Normal with { Y = 0 });
        item.Transform.Position = new Vector3(hit.Point.X, height, hit.Point.Z);
        Wall = hit.SceneObject;
        item.Get<Top_DoorWin_CollisionDetection>()?.ownWall = hit.SceneObject;
        return true;
    }

    /// <summary>Lets the point make another item once the last one is settled.</summary>
    public void Ready()
    {
        isPlacing = false;
        if (Get<Collider>() is { } own)
            own.Enabled = true;
    }

    protected override void Awake() => Live<Top_WalledItem_MidPointRaycast>.Instance ??= this;

    protected override void OnDestroy()
    {
        if (Live<Top_WalledItem_MidPointRaycast>.Instance == this)
            Live<Top_WalledItem_MidPointRaycast>.Instance = null;
    }
}
