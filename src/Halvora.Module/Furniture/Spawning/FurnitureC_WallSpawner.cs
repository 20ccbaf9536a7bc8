namespace Halvora.Module.Furniture.Spawning;

/// <summary>
/// Finds a free spot on the wall along its forward axis: straight ahead, or else from one of a row of points to either
/// side. A spot is told by its number of steps to the right; steps to the left are negative.
/// </summary>
public sealed class FurnitureC_WallSpawner : Component
{
    public const int NoSpot = 99;

    private const float rayLength = 5.3f;
    private const float LeftRayLength = 2;
    private const float spacing = 0.25f;
    private const int PointsInARow = 6;

    private static readonly int Walls = Layers.Mask(Layers.Wall);
    private static readonly int Searched =
        Walls | Layers.Mask(Layers.Floor, Layers.Ceiling, Layers.SelectedFurniture, Layers.Furniture);

    public static FurnitureC_WallSpawner? instance => Live<FurnitureC_WallSpawner>.Instance;

    /// <summary>The best spot, or <see cref="NoSpot"/>.</summary>
    public int getAvailablePoint()
    {
        if (IsMiddleFree())
            return 0;
        var (left, right) = (Sweep(-1, LeftRayLength), Sweep(1, rayLength));

        // The first free point lies at the very edge of whatever is in the way, so the second is the better one.
        switch (left.Count > right.Count ? left : right)
        {
            case [_, var second, ..]:
                return second;
            case [var only]:
                return only;
            default:
                Log.Debug("Totally not available");
                return NoSpot;
        }
    }

    public void setPosition(Transform item, int spot)
    {
        var mask = spot == 0 ? Walls | Layers.Mask(Layers.Furniture) : Walls;
        if (Cast.Ray(RayFrom(spot), out var hit, rayLength, mask))
            item.HangAt(hit);
    }

    protected override void Awake() => Live<FurnitureC_WallSpawner>.Instance = this;

    private static bool isWithinRoom(Vector3 point) => !Cast.Line(Camera.Main!.Transform.Position, point, out _, Walls);

    private Ray RayFrom(int spot) => new(Transform.Position + Transform.Right * spacing * spot, Transform.Forward);

    private bool IsMiddleFree()
    {
        if (!Cast.Ray(RayFrom(0), out var hit, rayLength, Searched))
            return false;
        var name = hit.SceneObject.Name;
        var isSide =
            hit.Layer == Layers.Furniture && name.Contains(FurnitureAuthoring.sideKeyWord, StringComparison.Ordinal);
        if (!isSide && hit.Layer != Layers.Wall)
            return false;
        Log.Debug((isSide ? "I Choose Furniture : " : "I Choose Mid : ") + name);
        return true;
    }

    private List<int> Sweep(int side, float reach) =>
        [
            .. Enumerable
                .Range(1, PointsInARow)
                .Select(steps => side * steps)
                .Where(spot =>
                    Cast.Ray(RayFrom(spot), out var hit, reach, Searched)
                    && hit.Layer == Layers.Wall
                    && isWithinRoom(RayFrom(spot).Origin)
                ),
        ];
}
