namespace Halvora.Module.Furniture.Editing;

/// <summary>Finds what an item stands on, or hangs on or from. No probe sees the item itself or what it carries.</summary>
public static class SurfaceProbes
{
    /// <summary>What <see cref="currentNormalLayer"/> answers over nothing.</summary>
    public const int NoLayer = -1;

    private const float Reach = 100;
    private const float StartAbove = 0.15f;
    private const float StartOff = 0.1f;
    private const float CeilingGap = 0.01f;

    private static readonly int Levels = Layers.Mask(Layers.Floor, Layers.Ceiling);
    private static readonly int Shell = Levels | Layers.Mask(Layers.Wall);
    private static readonly int OtherItems = Layers.Mask(Layers.Furniture);

    extension(FurnitureM_Main item)
    {
        public bool GoesOnFloor => item.surfaceList.Contains(FurnitureM_Main.Surface.FLOOR);

        public bool GoesOnWall => item.surfaceList.Contains(FurnitureM_Main.Surface.WALL);

        public bool GoesOnCeiling => item.surfaceList.Contains(FurnitureM_Main.Surface.CEILING);

        public Vector3 myCurrentFloorMidPoint() =>
            item.Transform.Position + Vector3.Up * item.getCurrentBounds().Extents.Y;

        /// <summary>The layer of what bears the item. A carpet counts as floor.</summary>
        public int currentNormalLayer()
        {
            var root = item.Transform;
            var ray = item.GoesOnCeiling
                ? new Ray(root.Position, root.Up)
                : new Ray(root.TransformPoint(Vector3.Up * StartAbove), -root.Up);
            if (item.Probe(ray, Shell | OtherItems) is not { } hit)
            {
                Log.Debug("Hit nothing");
                return NoLayer;
            }
            if (hit.Layer != Layers.Furniture)
                item.collides = hit.Transform;
            return hit.Collider.Get<FurnitureM_Collider>() is { m_Main.isCarpet: true } ? Layers.Floor : hit.Layer;
        }

        /// <summary>Where the item's pivot belongs on its surface, and that surface's normal; null over nothing.</summary>
        public (Vector3 Point, Vector3 Normal)? RestingPlace()
        {
            var (position, up) = (item.Transform.Position, item.Transform.Up);
            var carriers = item.IsStacked ? OtherItems : 0;
            if (item.GoesOnCeiling)
                return item.Probe(new Ray(position - up * StartOff, up), Shell | carriers) is { } ceiling
                    ? (ceiling.Point - up * (item.getCurrentBounds().Size.Y + CeilingGap), ceiling.Normal)
                    : null;
            var origin =
                item.GoesOnWall ? position + up * StartOff
                : item.IsStacked ? position + Vector3.Up * StartAbove
                : item.myCurrentFloorMidPoint();
            return item.Probe(new Ray(origin, -up), Levels | carriers) is { } hit ? (hit.Point, hit.Normal) : null;
        }

        /// <summary>Puts the item on its surface; over nothing it stays where it is.</summary>
        public void Rest()
        {
            if (item.RestingPlace() is { } place)
                item.Transform.Position = place.Point;
        }

        /// <summary>The nearest hit that is not on the item or on anything stacked on it.</summary>
        public RayHit? Probe(Ray ray, int mask)
        {
            foreach (var hit in Cast.RayAll(ray, Reach, mask))
                if (!hit.Transform.IsChildOf(item.Transform))
                    return hit;
            return null;
        }
    }
}
