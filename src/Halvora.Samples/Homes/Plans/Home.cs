using Halvora.Samples.Homes.Fittings;

namespace Halvora.Samples.Homes.Plans;

/// <summary>A home as data: what the builder, the plan drawings and the backend's records are all made from.</summary>
/// <param name="Key">What the command line and other sample steps know it by.</param>
/// <param name="Storeys">Ground floor first.</param>
public sealed record Home(string Key, string Title, params Storey[] Storeys)
{
    public const float RoomHeight = 2.7f;
    public const float SlabDepth = 0.3f;
    public const float StoreyHeight = RoomHeight + SlabDepth;

    private const float SquareFeetPerSquareMetre = 10.764f;

    public string Id => SampleIds.Of($"home/{Key}");

    public string SubTitle { get; init; } = "";

    public string Project { get; init; } = "";

    public string ProjectType { get; init; } = "";

    /// <summary>It looks out on gardens, not over the city.</summary>
    public bool IsGround { get; init; }

    /// <summary>Where the cover picture is taken from on the ground floor, and what it looks at.</summary>
    public (Vector2 From, Vector2 Towards) CoverView { get; init; }

    public IEnumerable<Room> Rooms => Storeys.SelectMany(storey => storey.Rooms);

    /// <summary>The built-up area, walls included, to the nearest ten.</summary>
    public int SquareFeet =>
        10 * (int)MathF.Round(Storeys.Sum(storey => new StoreyPlan(storey).BuiltArea) * SquareFeetPerSquareMetre / 10);

    public static float FloorHeightOf(int storey) => storey * StoreyHeight;

    /// <summary>"gf", "1f" and so on, as the names of a model's parts carry it.</summary>
    public static string TokenOf(int storey) => storey == 0 ? "gf" : $"{storey}f";
}

/// <summary>One floor of a home. Walls are not listed: they fill the gaps between rooms and run round the outside.</summary>
public sealed record Storey
{
    public required Room[] Rooms { get; init; }

    /// <summary>Where the walker arrives.</summary>
    public required Spot Spawn { get; init; }

    public Opening[] Openings { get; init; } = [];

    public Fixture[] Fixtures { get; init; } = [];

    public CabinetSlot[] Cabinets { get; init; } = [];

    /// <summary>The flight up to the next storey, which needs a <see cref="RoomUse.Stairwell"/> over it.</summary>
    public Stair? Stair { get; init; }
}
