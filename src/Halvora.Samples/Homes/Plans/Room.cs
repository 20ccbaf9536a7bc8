using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Fixtures;

namespace Halvora.Samples.Homes.Plans;

/// <summary>A room by its clear floor areas. Rooms that touch are open to each other; a gap between two is a wall.</summary>
/// <param name="Name">Goes into its surfaces' names, so it must hold none of the words that they are sorted by.</param>
public sealed record Room(string Name, string Title, RoomUse Use, Finish Floor, params Rect[] Areas)
{
    public bool IsIndoors => Use != RoomUse.Balcony;

    /// <summary>Whether it has skirtings and cornices.</summary>
    public bool IsTrimmed => Use is not (RoomUse.Bathroom or RoomUse.Balcony);

    public float Size => Areas.Sum(area => area.Width * area.Height);

    public bool Contains(Vector2 point) => Areas.Any(area => area.Contains(point));
}

public enum RoomUse
{
    Living,
    Bedroom,
    Kitchen,
    Bathroom,

    /// <summary>Covered, with a rail wherever it has no wall.</summary>
    Balcony,

    /// <summary>It has no floor, and the storey below has no ceiling there.</summary>
    Stairwell,
}
