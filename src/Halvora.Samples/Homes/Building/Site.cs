using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Light;

namespace Halvora.Samples.Homes.Building;

/// <summary>One storey while it is being built: its plan, and the named parts and lights that it has so far.</summary>
internal sealed class Site
{
    public Site(Home home, int index)
    {
        (Index, Token, FloorHeight) = (index, Home.TokenOf(index), Home.FloorHeightOf(index));
        var above = home.Storeys.ElementAtOrDefault(index + 1)?.Rooms ?? [];
        OpenAbove = [.. above.Where(room => room.Use == RoomUse.Stairwell).SelectMany(room => room.Areas)];
        Plan = new StoreyPlan(home.Storeys[index], OpenAbove);
    }

    public int Index { get; }

    public string Token { get; }

    public float FloorHeight { get; }

    public float CeilingHeight => FloorHeight + Home.RoomHeight;

    public StoreyPlan Plan { get; }

    /// <summary>Where the storey has no ceiling.</summary>
    public Rect[] OpenAbove { get; }

    public List<(string Part, Piece Piece)> Pieces { get; } = [];

    public List<AreaLight> Windows { get; } = [];

    public List<AreaLight> Lamps { get; } = [];

    public bool HasCeilingAt(Vector2 point) => !OpenAbove.Any(area => area.Contains(point));

    public string NameOf(Room room, string kind) => $"fp_{Token}_{room.Name}_{kind}";

    /// <summary>Adds a piece that is already in its place in the world.</summary>
    public void Add(string part, Piece piece) => Pieces.Add((part, piece));

    /// <summary>Adds pieces that are modelled as seen from a spot.</summary>
    public void Add(string part, Spot spot, params IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
            Add(part, piece.PlacedAt(spot).Moved(0, FloorHeight, 0));
    }
}
