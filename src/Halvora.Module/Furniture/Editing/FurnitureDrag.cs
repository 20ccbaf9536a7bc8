namespace Halvora.Module.Furniture.Editing;

/// <summary>One drag of an item over its floor, wall or ceiling, from the press that takes hold of it.</summary>
internal sealed class FurnitureDrag
{
    private const float TremblePixels = 4;

    private static readonly int WallTargets =
        Layers.DefaultCastMask
        & ~Layers.Mask(Layers.SelectedFurniture, Layers.EnvCollider, Layers.Minimap, Layers.Furniture);

    private readonly FurnitureC_Movement mover;
    private readonly Vector3 planeNormal;
    private readonly Vector3 planePoint;

    /// <summary>From the pointer's place on the plane to the item's pivot.</summary>
    private readonly Vector3 m0;

    /// <summary>From the pointer to the screen point that steers the item.</summary>
    private readonly Vector2 aim;

    private readonly Vector2 pressedAt = Touches.Position;
    private bool hasSetOff;

    public FurnitureDrag(FurnitureC_Movement mover, Camera camera)
    {
        this.mover = mover;
        mover.StopSettling();
        mover.RememberIfValid();
        Item.shadowOnOff(!Item.IsStacked);
        var bounds = Item.getCurrentBounds();
        (planeNormal, planePoint) = (Item.RestingPlace()?.Normal ?? Vector3.Up, bounds.Center);
        Item.Rest();

        // The top of a wardrobe lies above the horizon, where the pointer meets the plane far away or not at all.
        // Such a grip steers by the item's middle instead.
        if (OnPlane(camera) is not { } grip || Vector3.Distance(grip, planePoint) > bounds.Extents.Length())
            (aim, grip) = (camera.WorldToScreenPoint(planePoint).XY - Touches.Position, planePoint);
        m0 = Item.Transform.Position - grip;
    }

    private FurnitureM_Main Item => mover.m_Main;

    public void FollowPointer(Camera camera)
    {
        if (Item.GoesOnWall)
            FollowOverWall(camera);
        else if (Item.GoesOnFloor || Item.GoesOnCeiling)
            FollowOverPlane(camera);
    }

    private void FollowOverPlane(Camera camera)
    {
        if (OnPlane(camera) is not { } point)
            return;
        Item.Transform.Position = point + m0;

        // Past the table's edge a vase stays in the air, so that it can be brought back.
        if (!Item.IsStacked || Item.currentNormalLayer() == mover.placingLayer)
            Item.Rest();
    }

    private void FollowOverWall(Camera camera)
    {
        // A wall item goes to the pointer, so merely selecting it would move it, and from above even to another wall.
        hasSetOff |= Vector2.Distance(pressedAt, Touches.Position) > TremblePixels;
        if (!hasSetOff)
            return;
        var mask =
            Item.IsStacked ? Layers.Mask(Layers.Furniture)
            : VR_UI_MainManager.instance is { isTop: true } ? WallTargets & ~Layers.Mask(Layers.Ceiling)
            : WallTargets;
        if (Item.Probe(camera.ScreenPointToRay(Touches.Position), mask) is { } hit)
            mover.updatePosition_Wall(hit);
    }

    private Vector3? OnPlane(Camera camera)
    {
        var ray = camera.ScreenPointToRay(Touches.Position + aim);
        return ray.HitsPlane(planeNormal, planePoint, out var distance) && distance < camera.FarClip
            ? ray.PointAt(distance)
            : null;
    }
}
