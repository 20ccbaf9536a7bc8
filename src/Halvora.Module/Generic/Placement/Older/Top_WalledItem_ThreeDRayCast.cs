namespace Halvora.Module.Generic.Placement.Older;

/// <summary>
/// Carries a held older item along the walls under the pointer: where the pointer meets the item's height, seen from
/// the room's midpoint, the wall in that direction takes it. Idle while the room has no midpoint.
/// </summary>
public sealed class Top_WalledItem_ThreeDRayCast : Component
{
    public float dragSpeed = 1;
    public SceneObject? SpawnDW;
    public SceneObject? Wall;
    public SceneObject? SpawningDW;
    public Collider? PlacingDW;

    protected override void Update()
    {
        if (Top_WalledItem_MidPointRaycast.Instance is not { } midpoint)
            return;
        SpawningDW = midpoint.SpawningDW;
        if (!Touches.IsDown || Camera.Main is not { } eye)
            return;
        var held = SceneManager
            .FindComponents<Top_DoorWin_MouseDrag>()
            .FirstOrDefault(drag => drag.Enabled && drag.isDragging);
        if (held == null)
            return;
        var item = held.SceneObject;
        var ray = eye.ScreenPointToRay(Touches.Position);
        var height = item.Transform.Position.Y;
        if (!ray.HitsPlane(Vector3.Up, new Vector3(0, height, 0), out var along))
            return;
        var from = midpoint.Transform.Position with { Y = height };
        if (midpoint.Hang(item, from, ray.PointAt(along) - from))
            (Wall, SpawnDW) = (midpoint.Wall, item);
    }
}
