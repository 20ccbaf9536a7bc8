namespace Halvora.Module.Legacy;

/// <summary>Where a piece brought into the room stands: on the current floor, far enough ahead to be seen whole.</summary>
public static class InFront
{
    private const float AheadMetres = 2.2f;

    public static Vector3 OfViewer(Camera eye, FurnitureManager floors)
    {
        var ahead = eye.Transform.Forward with { Y = 0 };
        var spot = eye.Transform.Position + ahead.Normalized * AheadMetres;
        var floor = Math.Clamp(floors.currentFloor, 0, Math.Max(0, floors.yPosFloor.Length - 1));
        return spot with { Y = floors.yPosFloor.Length > 0 ? floors.yPosFloor[floor] : spot.Y };
    }
}
