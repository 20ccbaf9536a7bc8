using Halvora.Module.Furniture.Model;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Interiors;

/// <summary>A home's ground floor, furnished and decorated.</summary>
public sealed record Interior(string Key, string Title, Home Home, params RoomScheme[] Rooms);

/// <summary>What is done to one room.</summary>
/// <param name="Key">The room's key in the home.</param>
public sealed record RoomScheme(string Key, RoomCategory Category)
{
    /// <summary>The name of the paint or covering on the walls; null leaves them as they are.</summary>
    public string? Walls { get; init; }

    /// <summary>Another finish for the walls on some sides of the room.</summary>
    public (Side Side, string Finish)[] Features { get; init; } = [];

    public string? Floor { get; init; }

    public Placement[] Items { get; init; } = [];
}

/// <summary>A place to take a picture from.</summary>
public sealed record Viewpoint(Vector3 Eye, Vector3 Target, float FieldOfView = 58)
{
    /// <summary>Level, from a little below standing height, as interiors are photographed.</summary>
    public static Viewpoint From(float x, float z, float towardsX, float towardsZ, float fieldOfView = 58) =>
        new(new(x, 1.25f, z), new(towardsX, 1.1f, towardsZ), fieldOfView);
}
