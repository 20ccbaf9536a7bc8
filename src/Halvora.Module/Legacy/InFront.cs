namespace Halvora.Module.Legacy;

/// <summary>Where a piece brought into the room stands: on free floor of the current storey, where it is seen.</summary>
public static class InFront
{
    private const float AheadMetres = 2.2f;

    /// <summary>
    /// How far a taken spot gives way along the view, in metres: further first, then nearer, as when a wall stands
    /// between; and to either side, in the piece's own sizes.
    /// </summary>
    private static readonly float[] Along =
    [
        0,
        0.3f,
        0.6f,
        0.9f,
        1.2f,
        1.5f,
        1.8f,
        2.1f,
        2.4f,
        -0.3f,
        -0.6f,
        -0.9f,
        -1.2f,
    ];

    private static readonly float[] Sides = [0, 0.6f, -0.6f, 1.2f, -1.2f];

    private static readonly int Surroundings = Layers.Mask(Layers.Floor, Layers.Wall, Layers.Window, Layers.Glass);

    private static bool IsTopView => FurnitureManagerController.instance?.currentCamMode == CameraMode.TOP;

    /// <summary>
    /// The spot ahead of the viewer on the current floor: walking, a few steps ahead; from above, the floor in the
    /// middle of the view.
    /// </summary>
    public static Vector3 OfViewer(Camera eye, FurnitureManager floors)
    {
        var floor = Math.Clamp(floors.currentFloor, 0, Math.Max(0, floors.yPosFloor.Length - 1));
        var height = floors.yPosFloor.Length > 0 ? floors.yPosFloor[floor] : eye.Transform.Position.Y;
        var sight = new Ray(eye.Transform.Position, eye.Transform.Forward);
        if (IsTopView && sight.HitsPlane(Vector3.Up, Vector3.Up * height, out var distance))
            return sight.PointAt(distance);
        var ahead = eye.Transform.Forward with { Y = 0 };
        var spot = eye.Transform.Position + ahead.Normalized * AheadMetres;
        return spot with { Y = height };
    }

    /// <summary>
    /// Stands the piece at the spot ahead, or, when another piece or a wall takes it, at the nearest free floor along
    /// the view or to either side of it; where there is none, at the spot ahead.
    /// </summary>
    public static void Stand(FurnitureInfo piece, Camera eye, FurnitureManager floors)
    {
        var first = OfViewer(eye, floors);
        var along = (eye.Transform.Forward with { Y = 0 }).Normalized;
        if (along == Vector3.Zero)
            along = (eye.Transform.Up with { Y = 0 }).Normalized;
        var aside = Vector3.Cross(Vector3.Up, along);
        piece.Transform.Position = first;
        var box = piece.getCurrentBound();
        var offset = box.Center - first;
        var size = MathF.Max(0.4f, box.Size.XZ.Length());
        foreach (var further in Along)
        foreach (var side in Sides)
        {
            var spot = first + along * further + aside * side * size;
            if (IsFree(piece, box with { Center = spot + offset }, spot, eye))
            {
                piece.Transform.Position = spot;
                return;
            }
        }
    }

    private static bool IsFree(FurnitureInfo piece, Bounds box, Vector3 spot, Camera eye) =>
        StandsOnFloor(spot)
        && (IsTopView || InSight(eye, spot + Vector3.Up * (box.Size.Y / 2)))
        && FreeFloor.IsClear(box, other => other != piece && !other.Transform.IsChildOf(piece.Transform));

    /// <summary>The first thing under the spot is a floor, and not a wall that it would stand in.</summary>
    private static bool StandsOnFloor(Vector3 spot) =>
        Cast.Ray(new Ray(spot + Vector3.Up * 1.2f, Vector3.Down), out var hit, 1.5f, Surroundings)
        && hit.Layer == Layers.Floor;

    /// <summary>No wall or window lies between the eye and the spot, so the piece stays in the room that is seen.</summary>
    private static bool InSight(Camera eye, Vector3 middle)
    {
        var from = eye.Transform.Position;
        var to = middle - from;
        return !Cast.Ray(new Ray(from, to.Normalized), out _, to.Length(), Surroundings & ~Layers.Mask(Layers.Floor));
    }
}
