/*
 * Resolves one tap into a new support for the item. TryPut takes the first usable hit and goes by
 * its layer: furniture leads to TryStack, the room itself to TryPutDown. Both finish their checks
 * before they change family, parent and pose, in that order. After a refusal the manager stays in
 * stacking mode, so the user can tap again.
 */
using static Halvora.Module.Furniture.Model.FurnitureM_Main;

namespace Halvora.Module.Furniture.Editing;

/// <summary>The tap of stacking mode, which puts an item on another, or back on a floor, wall or ceiling.</summary>
internal static class FurnitureStacking
{
    private static readonly int Targets = Layers.Mask(Layers.Floor, Layers.Wall, Layers.Ceiling, Layers.Furniture);

    /// <summary>
    /// False, and nothing has changed, when the item cannot go where the ray lands. A plain model's box is passed for
    /// its faces.
    /// </summary>
    public static bool TryPut(FurnitureC_Movement mover, Ray tap)
    {
        if (
            Cast.RayAll(tap, mask: Targets).FindAll(hit => hit.Collider.Get<PlainModelBody>() is null)
            is not [var hit, ..]
        )
            return false;
        Log.Debug("Stacking Ray : " + hit.SceneObject.Name);
        var isPut = hit.Layer == Layers.Furniture ? TryStack(mover.m_Main, hit) : TryPutDown(mover.m_Main, hit);
        // isValidPosition later compares this layer with the one found to bear the item.
        if (isPut)
            mover.placingLayer = hit.Layer;
        return isPut;
    }

    private static bool TryStack(FurnitureM_Main item, RayHit hit)
    {
        // An item cannot stand on what it carries.
        if (
            hit.Collider.Get<FurnitureM_Collider>()?.m_Main is not { } carrier
            || hit.Transform.IsChildOf(item.Transform)
        )
            return false;
        // The distance between two unit normals is 0 for a level top, about 1.41 for an upright
        // side and 2 for an underside. The limits 1 and 1.9 thus lie at 60 and roughly 144 degrees
        // from upright.
        var tilt = Vector3.Distance(hit.Normal, Vector3.Up);
        Log.Debug("Stacking Distance : " + tilt);
        var (surface, keyword) = tilt switch
        {
            < 1 => (Surface.FLOOR, FurnitureAuthoring.upKeyWord),
            < 1.9f => (Surface.WALL, FurnitureAuthoring.sideKeyWord),
            _ => (Surface.CEILING, FurnitureAuthoring.dwnKeyWord),
        };
        if (!item.surfaceList.Contains(surface) || !hit.SceneObject.Name.Contains(keyword, StringComparison.Ordinal))
            return false;
        item.joinTo(carrier.familyName);
        // The parent is the carrier's inner transform, the one that ROTATE turns, so the item
        // turns along with its carrier.
        item.Transform.SetParent(carrier.myRotTransform);
        Pose(item.Transform, surface, hit);
        return true;
    }

    private static bool TryPutDown(FurnitureM_Main item, RayHit hit)
    {
        if (!item.checkIsOnTopOffValidLayer(hit.Layer) || FurnitureManager.instance is not { } room)
            return false;
        item.leaveFamily();
        item.Transform.SetParent(room.EachFloorFurnitureParent[room.currentFloor]);
        // Furniture hits went to TryStack, so only the floor is left for the default.
        var surface = hit.Layer switch
        {
            Layers.Wall => Surface.WALL,
            Layers.Ceiling => Surface.CEILING,
            _ => Surface.FLOOR,
        };
        Pose(item.Transform, surface, hit);
        return true;
    }

    private static void Pose(Transform item, Surface surface, RayHit hit)
    {
        if (surface == Surface.WALL)
        {
            item.HangAt(hit, FurnitureC_Movement.wallValue);
            return;
        }
        // A ceiling's normal points down, so it is negated: (0, -1, 0) gives an up of (0, 1, 0),
        // and the item is not turned over.
        var up = surface == Surface.CEILING ? -hit.Normal : hit.Normal;
        // Applies only the tilt from the present up to the new one, so an item already upright
        // keeps its heading.
        item.Rotation = Quaternion.FromToRotation(item.Up, up) * item.Rotation;
        item.Position = hit.Point;
    }
}
