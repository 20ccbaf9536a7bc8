using Halvora.Samples.Homes.Building;

namespace Halvora.Samples.Homes.Plans;

/// <summary>Something built in, such as a run of kitchen units or a basin.</summary>
public sealed record Fixture(Spot At, IEnumerable<Piece> Pieces);

/// <summary>A place against a wall, by its middle, where the user chooses a cabinet.</summary>
public sealed record CabinetSlot(string Name, Spot At, float Width, CabinetKind Kind)
{
    /// <summary>The slot next to this one, which its bulkiest option leaves no room for.</summary>
    public string? Neighbour { get; init; }

    /// <summary>Whether its first option stands there to begin with.</summary>
    public bool StartsFilled { get; init; }
}

public enum CabinetKind
{
    Wardrobe,
    Sideboard,
}

/// <summary>A straight flight, by the middle of its lowest riser, faced as one climbs.</summary>
/// <param name="OpenSide">-1 for a balustrade on the left, 1 on the right.</param>
public sealed record Stair(Spot Foot, int OpenSide)
{
    public const int Risers = 16;
    public const float Width = 1;
    public const float Going = 0.26f;
    public const float Rise = Home.StoreyHeight / Risers;
    public const float Length = (Risers - 1) * Going;

    public Rect Area => Areas.Spanning(Foot.ToPlan(-Width / 2, 0), Foot.ToPlan(Width / 2, Length));
}
