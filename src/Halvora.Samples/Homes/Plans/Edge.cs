namespace Halvora.Samples.Homes.Plans;

/// <summary>A straight stretch of a room's outline, from its left end as seen from the room.</summary>
/// <param name="Room">Null for the outside.</param>
/// <param name="Beyond">The room on the other side, where no wall stands between.</param>
public sealed record Edge(Spot Start, float Length, Room? Room, Room? Beyond, bool IsWall)
{
    /// <summary>At each end of a wall: -1 at an inside corner, 1 at an outside corner, 0 where it runs straight on.</summary>
    public (int Left, int Right) Corners { get; init; }

    public bool RunsOnInto(Edge next) =>
        (Room, Beyond, IsWall) == (next.Room, next.Beyond, next.IsWall)
        && Vector2.Distance(Start.ToPlan(Length, 0), next.Start.Point) < 0.002f;
}
